/*
 * Lays out the HUD, which starts inactive, and returns the InGamePanel that runs it. Corner places
 * the two top buttons and Help the ones on the counter, while CountBadge and WithVideoBadge mark
 * the helps that are counted or paid for. Clicks go to the panel's methods, and the panel in turn
 * receives the buttons, labels and group it has to change. The gift button leaves through the out
 * parameter, for the gift manager.
 */
using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Screens;

/// <summary>What surrounds the board: the level's plaque above it, and the three helps on the counter below.</summary>
internal static class HudScreen
{
    /// <summary>
    /// Positions count from the middle of the screen, with y growing upwards, so the counter's is
    /// negative.
    /// </summary>
    private const float TopRowY = 846;
    private const float CornerX = 436;
    private const float CounterY = -722;
    private const float HelpSpacing = 222;

    public static InGamePanel Build(UiRect canvas, SettingsPanel settings, out UiButton giftButton)
    {
        var hud = canvas.Inset("HUD");
        hud.Active = false;
        var plaque = hud.Box("Plaque", 440, 124, y: TopRowY).SlidesIn(60);
        plaque.Image("Hud/plaque");

        // The buttons are needed to create the panel, yet their clicks call it. The lambdas read
        // this variable when clicked, by which time the return below has set it, so nothing may
        // click them before that.
        InGamePanel panel = null!;
        var buttons = hud.Inset("Buttons");
        Corner(buttons, "Settings", -CornerX).Button(ButtonStyle.Slate, icon: "settings", onClick: () => panel.ToggleSettings());
        giftButton = GiftViews.PanelButton(Corner(buttons, "Gifts", CornerX), () => panel.OpenGiftProgressPanel());

        var counter = buttons.Box("Counter", 0, 0, y: CounterY).SlidesIn(-40);
        var restart = Help(counter, "Restart", -1, ButtonStyle.Blue, "restart", () => panel.LevelRestartButtonClicked());
        var undo = Help(counter, "Undo", 0, ButtonStyle.Green, "undo", () => panel.UndoClicked());
        // Shares slot 0 with the plain undo and covers the same spot, as the two skips do in slot
        // 1. The panel gets both of a pair, to show whichever applies.
        var rewardedUndo = Help(counter, "Rewarded undo", 0, ButtonStyle.Green, "undo", () => panel.GetUndoRewardClicked());
        var skip = Help(counter, "Skip", 1, ButtonStyle.Purple, "skip", () => panel.LevelSkipButtonClicked());
        var rewardedSkip =
            Help(counter, "Rewarded skip", 1, ButtonStyle.Purple, "skip", () => panel.LevelSkipRewardButtonClicked());

        return panel = hud.Add(new InGamePanel
        {
            _levelTMP = plaque.Box("Level", 310, 70, y: 3).Heading("", 56),
            _settingsPanel = settings,
            _restartButton = restart,
            _undoButton = undo,
            _undoCountText = CountBadge(undo),
            _rewardedUndoButton = WithVideoBadge(rewardedUndo),
            _skipLevelButton = skip,
            _skipLevelCountText = CountBadge(skip),
            _rewardedSkipLevelButton = WithVideoBadge(rewardedSkip),
            buttonCanvasGroup = buttons.Add(new UiGroup()),
            tutorialPlayerTemplate = TutorialScreen.Template,
        });
    }

    /// <summary>
    /// The haptic handler goes on the bare box, because the caller turns it into a button
    /// afterwards.
    /// </summary>
    private static UiRect Corner(UiRect buttons, string name, float x) =>
        buttons.Box(name, 124, 136, x, TopRowY).SlidesIn(60).Add(new ButtonHapticHandler()).OwnerRect;

    private static UiButton Help(UiRect counter, string name, int slot, ButtonStyle style, string icon, Action onClick)
    {
        // Slots -1, 0 and 1 land at x -222, 0 and 222, which leaves 62 between buttons 160 wide.
        var help = counter.Box(name, 160, 156, slot * HelpSpacing);
        help.Box("Shadow", 280, 80, y: -74).Image("Ui/glow", Theme.Night).Fit = PictureFit.Stretch;
        return help.Button(style, icon: icon, onClick: onClick).WithHaptic();
    }

    private static TextLabel CountBadge(UiButton button)
    {
        var badge = Badge(button, 66);
        badge.Image("Ui/badge");
        return badge.Inset("Count", 7, 6, 7, 6).Heading("", 40);
    }

    /// <summary>Says that the help is paid for by watching a video.</summary>
    private static UiButton WithVideoBadge(UiButton button)
    {
        Badge(button, 80).Image("Hud/video-badge");
        return button;
    }

    /// <summary>
    /// The badge hangs on the button's Face child, not on the outer box that also holds the shadow.
    /// Single throws unless exactly one child has that name.
    /// </summary>
    private static UiRect Badge(UiButton button, float width) =>
        button.Owner.Children.Single(child => child.Name == "Face").Box("Badge", width, 66, -8, -6, Anchor.TopRight);
}
