/*
 * Connects three buttons to the answers that the base class takes. The clicks are connected only
 * once AskForRating is called, and the base class then keeps the first answer, closes the prompt
 * and reports it.
 */
namespace VantorelGames.RovelleModule.Views;

/// <summary>A prompt with a button for each answer.</summary>
public class SimpleRatingPrompt : RatingPromptBase
{
    public required UiButton rateButton;
    public required UiButton askLaterButton;
    public required UiButton dontAskMeAgainButton;

    public override void OnValidate()
    {
        base.OnValidate();
        Require(rateButton, "rateButton cannot be null.");
        Require(askLaterButton, "askLaterButton cannot be null.");
        Require(dontAskMeAgainButton, "dontAskMeAgainButton cannot be null.");
    }

    public override void AskForRating(Action<UserResponse> userResultCallback)
    {
        base.AskForRating(userResultCallback);
        // The handler is virtual, so a subclass that overrides OnWantToRate decides what this
        // button does.
        rateButton.Clicked += OnWantToRate;
        askLaterButton.Clicked += OnDontWantToRate;
        dontAskMeAgainButton.Clicked += OnDontAskMeAgain;
    }
}
