/*
 * Builds a modal dialog around one shared value, the captured star count. Choose changes that
 * count together with the verdict, the filled stars and whether Submit can be pressed, so they
 * stay in step. Submit hands over the count before closing, and Submit, Not now and Back all go
 * through dialog.Close.
 */
namespace Fennomar.Platform.Review;

/// <summary>The store's dialog: five stars, and a button to submit them.</summary>
internal static class ReviewDialog
{
    /// <summary>
    /// Indexed by the number of chosen stars, so entry 0 is the prompt for no choice and the array
    /// needs one entry more than the row has stars.
    /// </summary>
    private static readonly string[] Verdicts = ["Tap a star", "Not for me", "It's okay", "Good", "Great", "Magical!"];

    /// <param name="stars">Those of the player's earlier review, or 0.</param>
    public static void Show(int stars, Action<int> submit, Action closed)
    {
        var dialog = new Dialog("Store review", 900, 860);
        var card = dialog.Card;
        card.TitleRibbon("Your Review");
        card.Box("Question", 780, 80, y: 240).Heading($"How do you like {App.Name}?", Theme.ButtonTextSize);

        var row = card.Box("Stars", 780, 150, y: 80).StarRow();
        var verdict = card.Box("Verdict", 700, 60, y: -54).Heading("", Theme.BodySize);
        card.Box("Note", 780, 50, y: -170).Label("Your review stays on this computer.", Theme.SmallSize, Theme.SoftText);

        card.Box("Not now", 376, 140, -202, -300).Button(ButtonStyle.Slate, "Not now", onClick: dialog.Close);
        var send = card.Box("Submit", 376, 140, 202, -300).Button(ButtonStyle.Green, "Submit", onClick: () =>
        {
            submit(stars);
            dialog.Close();
        });

        foreach (var (index, star) in row.Index())
            star.Button.Clicked += () => Choose(index + 1);
        // Draws the first state. The clamp keeps a stored count such as -1 or 9 from indexing
        // outside Verdicts.
        Choose(Math.Clamp(stars, 0, row.Count));

        dialog.Modal.Back += dialog.Close;
        dialog.Closed += dialog.Root.Destroy;
        dialog.Closed += closed;

        void Choose(int count)
        {
            (stars, send.Interactable) = (count, count > 0);
            (verdict.Text, verdict.Color) = (Verdicts[count], count > 0 ? Theme.Gold : Theme.SoftText);
            foreach (var (index, star) in row.Index())
                star.Fill.Owner.Active = index < count;
        }
    }
}
