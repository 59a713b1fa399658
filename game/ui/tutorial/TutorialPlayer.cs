/*
 * Leads the player through a pour between the level's first two bottles. Init must come before
 * PlayTutorial, which locks the second bottle, bounces the hand at the first and listens for its
 * selection. That selection unlocks the second bottle, moves the hand there and starts a wait,
 * which ends in a fade and the destruction of the hand's object.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.UI;

/// <summary>The hand that teaches the first pour: it points at one bottle, then at the other, and leaves.</summary>
public sealed class TutorialPlayer : Component
{
    private const float BounceHeight = 100;
    private const float BounceSeconds = 0.7f;
    private const float MoveSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;

    /// <summary>From a bottle's position to the hand's, in canvas units.</summary>
    public static readonly Vector2 HandOffset = new(20, -500);

    public required UiImage handIcon;
    public required TextLabel tutorialTMP;

    /// <summary>A spare rectangle beside the hand, to measure its next place with.</summary>
    public required UiRect tmp;
    public required UiGroup canvasGroup;
    public required string firstTutorialText;
    public required string secondTutorialText;

    private GameManager _gameManager = null!;
    private Bottle? _firstBottle;
    private Bottle? _secondBottle;
    private Tween? _fade;

    public void Init(GameManager gameManager) => _gameManager = gameManager;

    public void PlayTutorial()
    {
        if (_gameManager.LevelManager.SpawnedBottles is not [var first, var second, ..])
        {
            Owner.Destroy();
            return;
        }

        (_firstBottle, _secondBottle) = (first, second);
        second.Lock();
        PlaceAt(first, handIcon.OwnerRect);
        Bounce();
        tutorialTMP.Text = firstTutorialText;
        first.OnSelected += OnBottleSelected;
    }

    /// <summary>
    /// The stored tween makes repeat calls harmless: the level's finish and the wait below can both
    /// ask, and one fade runs.
    /// </summary>
    public void FadeOut() => _fade ??= canvasGroup.TweenAlpha(0, FadeSeconds).Then(Owner.Destroy);

    protected override void OnDestroyed() => _firstBottle?.OnSelected -= OnBottleSelected;

    private static void PlaceAt(Bottle bottle, UiRect rect)
    {
        // The world position comes first, since it sets the offset that is then shifted: an offset
        // of (100, 300) ends as (120, -200).
        rect.WorldPosition = bottle.Owner.WorldPosition;
        rect.Offset += HandOffset;
    }

    private void Bounce() => handIcon.OwnerRect.TweenOffsetY(BounceHeight, BounceSeconds)
        .Relative().Eased(Ease.InOutSine).Looping(LoopStyle.BackAndForth).WithId(this);

    private void OnBottleSelected(bool isSelected)
    {
        if (!isSelected)
            return;

        _secondBottle!.Unlock();
        PlaySecondSequence(_secondBottle);
    }

    private void PlaySecondSequence(Bottle second)
    {
        PlaceAt(second, tmp);
        // The endless bounce would fight the move over the same offset. Bounce is relative, so it
        // restarts only after the hand has arrived.
        Tween.StopAll(this);
        handIcon.OwnerRect.TweenOffset(tmp.Offset, MoveSeconds).WithId(this).Then(Bounce);
        tutorialTMP.Text = secondTutorialText;
        StartRoutine(WaitSecondBottlePress());
    }

    private IEnumerable<Wait> WaitSecondBottlePress()
    {
        // Waits for either bottle to be Complete, not for a tap, as the pour may go either way.
        yield return Wait.Until(
            () => _secondBottle?.Condition == BottleCondition.Complete || _firstBottle?.Condition == BottleCondition.Complete);
        FadeOut();
    }
}
