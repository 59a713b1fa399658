using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Screens;

/// <summary>The gloved hand and the note that teach the first pour.</summary>
internal static class TutorialScreen
{
    private const float FingerX = 84;

    private static readonly Vector2 HandSize = new(232, 320);

    public static Template<TutorialPlayer> Template { get; } = new(parent =>
    {
        var tutorial = parent.Inset("Tutorial");
        var note = tutorial.Box("Note", 860, 200, y: -450).PopsIn();
        note.Image("Ui/card");

        var hand = tutorial.Box("Hand", HandSize.X, HandSize.Y).FadesIn();

        // The pivot is what gets placed, below and beside the bottle. From the cuff, the fingertip reaches back onto the glass.
        hand.Pivot = new((FingerX + TutorialPlayer.HandOffset.X) / HandSize.X, 0);

        return tutorial.Add(new TutorialPlayer
        {
            handIcon = hand.Image("Tutorial/hand"),
            tutorialTMP = note.Inset("Text", 70, 30, 70, 30).Heading("", Theme.ButtonTextSize),
            tmp = tutorial.Box("Next spot", 0, 0),
            canvasGroup = tutorial.Add(new UiGroup()),
            firstTutorialText = "Tap a bottle to pick it up",
            secondTutorialText = "Tap the other one to pour",
        });
    });
}
