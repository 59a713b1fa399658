/*
 * Puts a row of stars in front of the three answers and lets the number chosen decide what the
 * rate button means. A clicked star calls Toggle, which turns its place in the list into a count;
 * Choose then updates the button, the permission to review and the stars.
 */
namespace VantorelGames.RovelleModule.Views;

/// <summary>A prompt that asks for stars first. Rating with too few of them counts as "don't ask me again".</summary>
public sealed class StarredRatingPrompt : SimpleRatingPrompt
{
    private const int UsualStarCount = 5;

    public List<StarRatingButton> starButtons = [];

    private bool _allowReview;

    public override void OnValidate()
    {
        base.OnValidate();
        Require(starButtons, "starButtons cannot be null.");
        if (starButtons is { Count: not UsualStarCount })
            EngineLog.Warning("starButtons count is 5 by default, is there a missing reference?");
    }

    public override void AskForRating(Action<UserResponse> userResultCallback)
    {
        base.AskForRating(userResultCallback);
        // Starts with no star chosen, which also disables the rate button until one is clicked.
        Choose(0);
    }

    public override void OnWantToRate()
    {
        if (_allowReview)
            base.OnWantToRate();
        else
            OnDontAskMeAgain();
    }

    public void Toggle(StarRatingButton button)
    {
        // The list order sets the value: the third star has index 2 and counts as 3. With the
        // default minimum of 4, rating then answers DontAskMeAgain; the fourth star leads to the
        // store.
        if (starButtons.IndexOf(button) is >= 0 and var index)
            Choose(index + 1);
        else
            LogFault("Toggled StarRatingButton is not listed under starButtons.");
    }

    private void Choose(int stars)
    {
        rateButton.Interactable = stars > 0;
        // The first test matters when the minimum is set to 0 or less: no stars would otherwise
        // allow a review.
        _allowReview = stars > 0 && stars >= Rovelle.Settings.MinimumStarsRequired;
        foreach (var (index, star) in starButtons.Index())
            star.Toggle(index < stars);
    }
}
