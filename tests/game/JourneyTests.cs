/*
 * Runs the complete game from launch to play and follows a player through consent, levels, ads,
 * undos and restarts. A test sets up the `Device` first (region, network, missing assets, failing
 * services), then drives a `RunningGame` by taps and waits. Game state is read through the
 * singletons and `PlayerData`, and analytics are read from the device after the launch has ended.
 * The two theories on faults share `ReachTheBoard`, which asks only that a level can be reached
 * and won.
 */
using Fennomar.Scripts;
using VantorelGames.BellwickModule;
using VantorelGames.CarneloModule;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.KitmoorModule;
using VantorelGames.OmbrinModule;
using VantorelGames.PinnockModule;
using VantorelGames.PrivacyPolicyPopup;
using VantorelGames.RovelleModule;
using VantorelGames.SkeldaModule;
using VantorelGames.VibrationModule;

namespace Fennomar.Tests.GameTests;

/// <summary>The whole program, as it is shipped, from the launch on.</summary>
public class JourneyTests : DeviceTest
{
    /// <summary>
    /// Lists the config folder, so a newly added settings asset is covered without touching the
    /// tests.
    /// </summary>
    public static TheoryData<string> SettingsAssets =>
        [.. Directory.GetFiles(Path.Combine(Repository.Assets, "Config")).Select(file => Path.GetFileName(file))];

    /// <summary>
    /// The order matters: the first launch compares it with the order in which modules start. The
    /// first two are the ones that may start before consent is given.
    /// </summary>
    private static Initializable[] Modules =>
    [
        PrivacyPolicy.Instance, DataUsageConsentManager.Instance, Skelda.Instance, Kitmoor.Instance, Vibrator.Instance,
        Pinnock.Instance, Bellwick.Instance, Rovelle.Instance, Ombrin.Instance, Carnelo.Instance,
    ];

    [Fact]
    public void A_first_launch_in_Europe_waits_for_the_form_and_then_starts_everything_without_an_error_or_a_request()
    {
        Device.BeforeConsent(region: "DE").Launch(game =>
        {
            List<Initializable> started = [];
            HashSet<float> barStates = [];
            // Subscribing comes before the first wait, so that no change of state during the start
            // is missed.
            foreach (var module in Modules)
                module.State.Subscribe((_, state) => Note(module, state));
            game.Wait(60);
            // Even after a minute without an answer, nothing beyond the two consent modules may
            // have started.
            Assert.Equal(Modules[..2], started);

            game.AcceptConsent();
            game.WaitForLevel();
            game.Win();
            game.GoOn();
            game.Wait(10);

            Assert.Equal(Modules, started);
            Assert.All(Modules, module => Assert.True(module.Ready, module.GetType().Name));
            // The set drops repeated fill amounts, so this is the second lowest distinct one: the
            // bar's first step is a ninth.
            Assert.Equal(1 / 9f, barStates.Order().ElementAt(1));
            Assert.True(game.Sees("LEVEL 2") && game.SeesBanner);
            Assert.Empty(game.Errors);
            Assert.Empty(game.Host.WebRequests);

            void Note(Initializable module, InitializationResult state)
            {
                // Recorded at every change of state, while `started` takes only the beginning of
                // an initialization.
                barStates.Add(GameManager.Instance.UIManager.splashScreenController.fillBar.FillAmount);
                if (state == InitializationResult.Initializing)
                    started.Add(module);
            }
        });

        // Winning level 1 and going on starts level 2, hence the second start.
        Assert.Equal(
            ["Level_Started", "Level_Complete", "Level_Started"],
            Device.SentEvents("analytics").Where(name => name!.StartsWith("Level_")));
    }

    [Fact]
    public void An_offline_launch_is_playable_at_once_and_its_ads_come_with_the_network()
    {
        Device.Online = false;
        Device.Launch(game =>
        {
            game.StartAt(level: 3);
            // Being offline must not make the splash wait for any network timeout.
            Assert.InRange(Clock.RealTime, 0.8, 1.1);
            game.Win();
            game.GoOn();
            game.Tap("Rewarded skip");
            // Without a network there is no ad to show, and the tap must not skip the level
            // either: the final count below would be too high.
            Assert.False(game.SeesFullScreenAd);

            game.Online = true;
            // The ad must load by itself once the network is back, with no new launch.
            game.WaitUntil(() => Carnelo.RewardedVideo.IsLoaded, limitSeconds: 8);
            game.Tap("Rewarded skip");
            game.WatchAd();

            // Level 3 was won and level 4 skipped for the ad, which leads to 5.
            Assert.Equal(5, PlayerData.CurrentLevelId);
            Assert.True(Carnelo.Instance.LateInitialized && game.SeesBanner);

            // Consent alone does not start again: its answer stands, and only the lookup of the region has failed.
            Assert.Equal([DataUsageConsentManager.Instance], Modules.Where(module => !module.Ready));
        });
    }

    [Fact]
    public void A_winning_pour_leads_through_the_interstitial_to_the_road_map_and_a_promotion()
    {
        Device.Launch(game =>
        {
            game.StartAt(level: 7);
            // Lets enough play time pass for an interstitial to be due; the second win below comes
            // too soon for one.
            game.Wait(180);
            game.Win();
            // Progress counts from the win itself, before the ad and the road map are shown.
            Assert.Equal(8, PlayerData.CurrentLevelId);

            Assert.Equal(1.85, game.WaitUntil(() => game.SeesFullScreenAd), tolerance: 0.05);
            game.CloseAd();
            game.Wait(1);
            Assert.True(game.Has("Get it") && Scene.Find<Scripts.UI.RoadMapController>() is not null);
            game.Tap("Get it");
            game.Wait(1);
            Assert.StartsWith("https://vantorel.example/games/", Assert.Single(game.Host.OpenedUrls));

            // Too soon for another interstitial, and not a level with a promotion.
            game.Tap("Next");
            game.Win();
            game.Wait(3);
            Assert.Equal((true, false, false), (game.Has("Next"), game.Has("Get it"), game.SeesFullScreenAd));
        });

        var completions = Device.Outbox("analytics").Where(line => (string?)line["event"] == "Level_Complete");
        // Each win is reported under the level that was played, not the one that follows.
        Assert.Equal(["7", "8"], completions.Select(line => $"{line["parameters"]!["Level"]}"));
    }

    [Fact]
    public void A_player_who_runs_out_of_undos_watches_an_ad_for_five_more_and_keeps_them()
    {
        Device.Launch(game =>
        {
            game.StartAt(level: 3);
            var (from, to) = game.Solution()[0];
            // Undoing restores the board, so the same pour is possible five times and uses up the
            // five undos.
            for (var i = 0; i < 5; i++)
            {
                game.Pour(from, to);
                game.Tap("Undo");
            }

            game.Tap("Rewarded undo");
            game.Wait(1);
            // The ad is still running: nothing is earned yet, and the banner is hidden beneath it.
            Assert.Equal((0, false), (PlayerData.UndoCount, game.SeesBanner));
            game.WatchAd();
            Assert.True(game.Has("Undo") && game.SeesBanner);
            // Killed right after the reward, so the next launch shows whether the five had already
            // been saved.
            game.Kill();
        });

        Device.Launch(game =>
        {
            game.WaitForLevel();
            Assert.Equal(5, PlayerData.UndoCount);
        });
        Assert.Contains(Device.Outbox("analytics"), line => line.ToJsonString().Contains("rewarded-"));
    }

    [Fact]
    public void The_level_events_reach_their_listeners_in_the_order_that_the_game_relies_on() => Device.Launch(game =>
    {
        game.StartAt(level: 2);
        // Delegates call their listeners in the order of subscription, so changing when a class
        // subscribes changes these lists and can break classes that rely on one before them.
        var events = GameManager.Instance.EventManager;

        Assert.Equal(
            "FinishPanel InGamePanel AnalyticsManager RateUsUtilityController LevelManager InputController "
            + "RetryLevelUtilityController SkipLevelUtilityController UndoUtilityController GameManager",
            Listeners(events.OnLevelStarted));
        Assert.Equal("BonusBottleUtilityController GiftManager", Listeners(events.OnLevelCreated));
        Assert.Equal(
            "FinishPanel InGamePanel AdvertisementManager AnalyticsManager LevelManager InputController AudioManager",
            Listeners(events.OnLevelFinished));

        // A listener whose target is of a nested type is named after the class around it. An event
        // without listeners, or a static listener, would throw here.
        static string Listeners(Delegate? heard) => string.Join(' ', heard!.GetInvocationList()
            .Select(listener => listener.Target!.GetType())
            .Select(type => (type.DeclaringType ?? type).Name));
    });

    /// <summary>
    /// Writing null removes the asset before the launch.
    /// </summary>
    [Theory]
    [MemberData(nameof(SettingsAssets))]
    public void No_missing_settings_asset_keeps_the_player_on_the_splash(string asset) =>
        Device.WriteAsset("Config/" + asset, null).Launch(ReachTheBoard);

    /// <summary>
    /// Services fail or answer after 30 seconds, alone or in pairs, and the level must still be
    /// reached.
    /// </summary>
    [Theory]
    [InlineData("LocalServicesConfig", """{ "AppPlatform": { "Fails": true } }""")]
    [InlineData("LocalServicesConfig", """{ "RemoteConfig": { "Fails": true }, "AdNetwork": { "Fails": true } }""")]
    [InlineData("LocalServicesConfig", """{ "GameServices": { "Fails": true }, "Attribution": { "Fails": true } }""")]
    [InlineData("LocalServicesConfig", """{ "AppPlatform": { "DelaySeconds": 30 }, "Attribution": { "DelaySeconds": 30 } }""")]
    [InlineData("LocalServicesConfig", """{ "RemoteConfig": { "DelaySeconds": 30 }, "AdNetwork": { "DelaySeconds": 30 } }""")]
    [InlineData("LocalConsentPlatformConfig", """{ "FailsToStart": true }""")]
    [InlineData("LocalAdNetworkConfig", """{ "FailsToStart": true }""")]
    public void No_failing_or_slow_service_keeps_the_player_on_the_splash(string service, string conduct) =>
        Device.Configure(service, conduct).Launch(ReachTheBoard);

    private static void ReachTheBoard(RunningGame game)
    {
        (game.ExpectsExceptions, game.FrameSeconds) = (true, 0.1);
        game.StartAt(level: 2);
        game.Win();
    }
}
