/*
 * Puts the game together in one pass: backdrop, board, screens, then the controllers, which
 * GameManager receives as its properties. What one step makes, a later one takes: the board's
 * LevelManager goes to the finish screen's buttons, and the HUD's gift button to the GiftManager.
 * Controllers live on the root object, while panels live on the canvas. Work that depends on the
 * loaded settings waits for OnInitialize.
 */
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
        Backdrop.Build();
        var root = new SceneObject("Game");
        var canvas = new UiCanvas("Screens", UiLayer.Screen);
        var levelManager = BoardView.Build(root);
        // The initialiser runs from top to bottom, and the GameManager joins the root after its
        // last line. UIManager has to stay above GiftManager, since BuildScreens is what assigns
        // giftButton. With no config to load, a default FennomarConfig takes its place.
        var game = root.Add(new GameManager
        {
            UIManager = BuildScreens(canvas, levelManager, out var giftButton),
            AdvertisementManager = root.Add(new AdvertisementManager()),
            AnalyticsManager = root.Add(new AnalyticsManager()),
            RateUsUtilityController = root.Add(new RateUsUtilityController()),
            GameNotificationManager = root.Add(new GameNotificationManager()),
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

        // Only then is it known which collections the settings have left in play. The first of them is completed last.
        game.OnInitialize += () =>
            game.UIManager.giftPanel.backupGiftCollection = game.GiftManager.giftCollections.FirstOrDefault();
    }

    /// <summary>
    /// A sound is found by the name of its SoundID, so a new one needs an enum value and an asset
    /// of the same name under Sounds. An id without a clip is left out of the list and doesn't stop
    /// the build.
    /// </summary>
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

    private static UIManager BuildScreens(UiCanvas canvas, LevelManager levelManager, out UiButton giftButton)
    {
        // The HUD and the finish views go in the first layer, the settings, gift and splash
        // screens in the second.
        var (aroundBoard, overBoard) = (canvas.Inset("Around the board"), canvas.Inset("Over the board"));
        // Settings come first because the HUD needs the panel, and because the policy and terms
        // panels below are read from it.
        var settings = SettingsScreen.Build(overBoard);
        return canvas.Add(new UIManager
        {
            InGamePanel = HudScreen.Build(aroundBoard, settings, out giftButton),
            settingsPanel = settings,
            privacyPolicyPanel = settings.privacyPolicyPanel,
            termConditionsPanel = settings.termConditionsPanel,
            giftPanel = GiftViews.Panel(overBoard),
            finishPanel = FinishScreen.Build(aroundBoard, levelManager),
            splashScreenController = SplashScreen.Build(overBoard),
        });
    }
}
