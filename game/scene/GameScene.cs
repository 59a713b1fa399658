using Fennomar.Scripts.CommandSystem;
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.UI;
using VantorelGames.Gantrel.Utilities;

namespace Fennomar.Scripts.Screens;

/// <summary>The one scene: the board, the screens over it, and the controllers that join them.</summary>
public static class GameScene
{
    private const int EffectSourceCount = 6;

    public static void Build()
    {
        var root = new SceneObject("Game");
        var canvas = new UiCanvas("Screens", UiLayer.Screen);
        var levelManager = BoardView.Build(root);
        root.Add(new GameManager
        {
            UIManager = BuildScreens(canvas, levelManager.ContinueToNextLevel, out var giftButton),
            EventManager = root.Add(new EventManager()),
            LevelManager = levelManager,
            InputController = root.Add(new InputController()),
            RetryLevelUtilityController = root.Add(new RetryLevelUtilityController()),
            SkipLevelUtilityController = root.Add(new SkipLevelUtilityController()),
            UndoUtilityController = root.Add(new UndoUtilityController()),
            BonusBottleUtilityController = root.Add(new BonusBottleUtilityController()),
            GiftManager = GiftViews.Manager(root, giftButton),
            AudioManager = BuildAudio(new("Audio", root)),
            CommandController = root.Add(new CommandController()),
            PopupController = canvas.Inset("Popups").Add(new PopupController { popups = GiftPopups.Templates }),
            FennomarConfig = VGUtility.LoadConfig<FennomarConfig>() ?? new(),
        });
    }

    private static AudioManager BuildAudio(SceneObject node) => node.Add(new AudioManager
    {
        effectSources = [.. Enumerable.Range(0, EffectSourceCount).Select(_ => node.Add(new AudioSource()))],
        sounds =
        [
            .. from id in Enum.GetValues<SoundID>()
               let clip = Assets.Load<AudioClip>($"Sounds/{id}")
               where clip is not null
               select new SoundIDClipPair(id, clip),
        ],
    });

    private static UIManager BuildScreens(UiCanvas canvas, Action nextLevel, out UiButton giftButton)
    {
        var (policy, terms) = (Hidden("Privacy policy").Add(new UIPanel()), Hidden("Terms").Add(new UIPanel()));
        var box = Hidden("Settings");
        var settings = box.Add(new SettingsPanel
        {
            privacyPolicyPanel = policy,
            termConditionsPanel = terms,
            _vibrateOnContainer = box.Inset("Vibration on"),
            _vibrateOffContainer = box.Inset("Vibration off"),
            _soundOnContainer = box.Inset("Sound on"),
            _soundOffContainer = box.Inset("Sound off"),
            _privacyPolicyContainer = box.Inset("Policy row"),
            _termsAndConditionsContainer = box.Inset("Terms row"),
            container = box.Inset("Card"),
            cmpContainer = box.Inset("Consent row"),
        });

        var hudRect = Hidden("HUD");
        var buttons = hudRect.Inset("Buttons");
        InGamePanel hud = null!;
        hud = hudRect.Add(new InGamePanel
        {
            _levelTMP = hudRect.Box("Level", 600, 110, y: 830).Heading(""),
            _settingsPanel = settings,
            _restartButton = Help("Restart", -240, "restart", () => hud.LevelRestartButtonClicked()),
            _undoButton = Help("Undo", 0, "undo", () => hud.UndoClicked()),
            _rewardedUndoButton = Help("Rewarded undo", 0, "undo", () => hud.GetUndoRewardClicked()),
            _skipLevelButton = Help("Skip", 240, "skip", () => hud.LevelSkipButtonClicked()),
            _rewardedSkipLevelButton = Help("Rewarded skip", 240, "skip", () => hud.LevelSkipRewardButtonClicked()),
            _undoCountText = buttons.Box("Undo count", 80, 60, 70, -660).Heading("", Theme.BodySize),
            _skipLevelCountText = buttons.Box("Skip count", 80, 60, 310, -660).Heading("", Theme.BodySize),
            buttonCanvasGroup = buttons.Add(new UiGroup()),
            tutorialPlayerTemplate = new(BuildTutorial),
        });

        giftButton = GiftViews.PanelButton(buttons.Box("Gifts", 124, 138, 420, 830), hud.OpenGiftProgressPanel);

        var finish = Hidden("Finish");
        var win = finish.Inset("Win");
        var splash = canvas.Inset("Splash");
        return canvas.Add(new UIManager
        {
            InGamePanel = hud,
            settingsPanel = settings,
            privacyPolicyPanel = policy,
            termConditionsPanel = terms,
            giftPanel = GiftViews.Panel(canvas),
            finishPanel = finish.Add(new FinishPanel
            {
                WinPanel = win.Add(new WinPanel
                {
                    defaultNextLevelButton = win.Box("Next", 480, 150).Button(ButtonStyle.Green, "NEXT", onClick: nextLevel),
                    roadMapController = RoadMapView.Build(win.Box("Road map", 1000, 240, y: 250)),
                    finishTextList = ["Well done!"],
                    finishText = win.Box("Praise", 900, 120, y: 500).Heading(""),
                }),
                LosePanel = finish.Inset("Lose"),
            }),
            splashScreenController = splash.Add(new SplashScreenController
            {
                companyLogo = splash.Inset("Logo").Add(new UiGroup()),
                loadingView = splash.Inset("Loading").Add(new UiGroup()),
                fillBar = splash.Box("Bar", 600, 30).Add(new UiImage { FillAmount = 0 }),
            }),
        });

        UiRect Hidden(string name) => new(name, canvas) { Anchor = Anchor.Fill, Active = false };

        UiButton Help(string name, float x, string icon, Action onClick) =>
            buttons.Box(name, 140, 150, x, -730).Button(ButtonStyle.Blue, icon: $"Icons/{icon}", onClick: onClick);
    }

    private static TutorialPlayer BuildTutorial(SceneObject? parent)
    {
        var rect = parent.Inset("Tutorial");
        return rect.Add(new TutorialPlayer
        {
            handIcon = rect.Box("Hand", 220, 260).Image("Tutorial/hand"),
            tutorialTMP = rect.Box("Text", 900, 120, y: -600).Heading(""),
            tmp = rect.Box("Spare", 220, 260),
            canvasGroup = rect.Add(new UiGroup()),
            firstTutorialText = "Tap a bottle to lift it",
            secondTutorialText = "Tap the other to pour",
        });
    }
}
