/*
 * Registers a template for a plain and a starred rating prompt under the asset paths that settings
 * can name. Provide has to run before a prompt is looked up by its path. Both builders get their
 * dialog and shared buttons from Card, add their own stars to its stage, and let Lead connect the
 * prompt to the dialog.
 */
using Fennomar.Scripts.Controllers;
using VantorelGames.RovelleModule.Views;

namespace Fennomar.Scripts.Screens;

/// <summary>The two prompts that the rating module's settings can name.</summary>
public static class RatingScreens
{
    public const string SimplePath = "Templates/SimpleRatingPrompt";
    public const string StarredPath = "Templates/StarredRatingPrompt";

    public static void Provide()
    {
        // What is registered is a factory, so no dialog is built until the template is used.
        Assets.Provide(SimplePath, new Template<RatingPromptBase>(_ => Simple()));
        Assets.Provide(StarredPath, new Template<RatingPromptBase>(_ => Starred()));
    }

    private static SimpleRatingPrompt Simple()
    {
        var (dialog, stage, rate, later, never) = Card("A rating helps other players find the apothecary.");
        stage.Box("Glow", 420, 300).Image("Ui/glow", Theme.Gold.WithAlpha(0.4f));
        // The large middle star is built last, after its neighbours, but the delays below still
        // run from left to right: 0.13, 0.2 and 0.27 seconds.
        foreach (var side in (int[])[-1, 1, 0])
        {
            var size = side == 0 ? 220 : 150;
            var star = stage.Box("Star", size, size, side * 190, side == 0 ? 0 : -26);
            star.LocalAngle = side * -16;
            star.PopsIn(delay: 0.2f + side * 0.07f, from: 0.3f).Image("Icons/star");
        }

        return Lead(dialog, new SimpleRatingPrompt
        {
            animator = dialog.Animator,
            rateButton = rate,
            askLaterButton = later,
            dontAskMeAgainButton = never,
        });
    }

    private static StarredRatingPrompt Starred()
    {
        var (dialog, stage, rate, later, never) = Card("Tap a star to tell us how much.");
        // The prompt has to exist before the stars, because each StarRatingButton points back to
        // it. It joins the dialog with starButtons still empty, and the loop then fills the list
        // in the order of StarRow.
        var prompt = Lead(dialog, new StarredRatingPrompt
        {
            animator = dialog.Animator,
            rateButton = rate,
            askLaterButton = later,
            dontAskMeAgainButton = never,
        });
        foreach (var (button, fill) in stage.Box("Stars", 780, 150, y: 10).StarRow())
            prompt.starButtons.Add(button.Owner.Add(new StarRatingButton { prompt = prompt, button = button, fill = fill }));
        return prompt;
    }

    private static (Dialog Dialog, UiRect Stage, UiButton Rate, UiButton Later, UiButton Never) Card(string plea)
    {
        var dialog = new Dialog("Rating prompt", 900, 1060);
        var card = dialog.Card;
        card.TitleRibbon("Rate Us");
        card.Box("Question", 780, 80, y: 345).Heading($"Enjoying {App.Name}?", 62);
        card.Box("Plea", 800, 60, y: 272).Label(plea, Theme.SmallSize, Theme.SoftText);

        // This choice is a line of underlined text without a button face. The UiButton added in
        // the return makes the same box clickable.
        var never = card.Box("Don't ask again", 520, Theme.ControlSize, y: -432);
        never.Label("<u>Don't ask again</u>", Theme.BodySize, Theme.SoftText);
        return (
            dialog,
            card.Box("Stage", 780, 260, y: 95),
            card.Box("Rate", 620, 140, y: -135).Button(ButtonStyle.Green, "Rate"),
            card.Box("Later", 620, 140, y: -295).Button(ButtonStyle.Blue, "Later"),
            never.Add(new UiButton()));
    }

    /// <summary>
    /// Backing out of the dialog counts as not wanting to rate, and its closing is passed on to the
    /// prompt. The generic type lets the caller keep its own kind of prompt, which Starred needs to
    /// reach starButtons.
    /// </summary>
    private static T Lead<T>(Dialog dialog, T prompt) where T : RatingPromptBase
    {
        dialog.Modal.Back += prompt.OnDontWantToRate;
        dialog.Closed += prompt.OnClosed;
        dialog.Root.Add(new InputCloser());
        return dialog.Root.Add(prompt);
    }
}
