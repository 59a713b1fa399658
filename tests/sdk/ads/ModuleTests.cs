/*
 * Follows the ad module through whole launches: start-up and its failures, remote settings, load
 * retries, the rests between interstitials, and the item that removes ads. Tests with two launches
 * rely on the device keeping its state between them, such as impression counts, owned items and
 * the next show time. Device settings are changed before a launch, while changes through the game
 * act on the one that is running. Time passes only as the game waits, so long intervals can be
 * compared with exact numbers.
 */
using Fennomar.Platform;
using Fennomar.Platform.Ads;
using VantorelGames.CarneloModule;
using VantorelGames.CarneloModule.Services.Applovin;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.KitmoorModule;

namespace Fennomar.Tests.AdsTests;

public sealed class ModuleTests : AdsTest
{
    [Fact]
    public void The_shipped_module_has_its_ads_ready_within_seconds_of_a_start_on_the_main_thread() => Device.LaunchSdk(game =>
    {
        var startedOnMainThread = false;
        Carnelo.Instance.WhenInitialized(() => startedOnMainThread = Scheduler.IsMainThread);
        // A show before the start must be harmless: it logs that the format is disabled.
        Carnelo.Interstitial.Show();
        Assert.True(game.Logged("Interstitial is disabled"));

        game.StartAds();
        game.Wait(2);

        Assert.True(startedOnMainThread && game.SeesBanner);
        Assert.True(Carnelo.Banner.IsLoaded && Carnelo.Interstitial.IsLoaded && Carnelo.RewardedVideo.IsLoaded);
        Assert.False(Carnelo.AppOpen.IsLoaded || Carnelo.Mrec.IsLoaded);
        var told = ((LocalAdNetwork)PlatformServices.MaxSdk).Options;
        Assert.Equal((true, true), (told["User consent"], told["Muted"]));
        Assert.Equal("""{"app_version":"1.0.0","device_model":"Test device","os_version":"Test system"}""", told["Custom data"]);
        Assert.DoesNotContain(game.Errors, entry => entry.Tag?.StartsWith("Carnelo", StringComparison.Ordinal) == true);
    });

    /// <summary>
    /// The rows that spoil the mediation service's own asset end in InvalidConfig. A network that
    /// fails to start by itself is reported as Unknown.
    /// </summary>
    [Theory]
    [InlineData("ApplovinMediationServiceConfig", null, "InvalidConfig")]
    [InlineData("ApplovinMediationServiceConfig", """{ "_maxSdkKey": "" }""", "InvalidConfig")]
    [InlineData("LocalAdNetworkConfig", """{ "FailsToStart": true }""", "Unknown")]
    public void A_service_that_cannot_start_leaves_every_format_disabled(string asset, string? content, string reason)
    {
        Device.WriteAsset($"Config/{asset}.json", content);
        RunLoaded(game =>
        {
            Assert.Equal(reason, ApplovinMediationService.Instance.FailureReason.ToString());
            Assert.Equal(InitializationResult.FailedToInitialize, Carnelo.Instance.State.Value);
            Assert.True(game.Logged("ApplovinMediationService Service initialization failed."));
            Assert.False(Carnelo.Banner.Enabled || Carnelo.AppOpen.Enabled || Carnelo.RewardedVideo.IsLoaded || game.SeesBanner);
        });
    }

    [Fact]
    public void Remote_settings_can_switch_all_ads_off()
    {
        Device.ServeRemotely("""{ "adsEnabled": false }""");
        RunLoaded(game =>
        {
            Assert.Equal(FailureReason.Disabled, Carnelo.Instance.FailureReason);
            Assert.False(Carnelo.RewardedVideo.IsLoaded || game.SeesBanner);
        });
    }

    /// <summary>
    /// The id is not known beforehand, so the first launch fetches it and the second is served a
    /// list that contains it. This works because the device keeps its advertising id between
    /// launches.
    /// </summary>
    [Fact]
    public void A_device_becomes_a_tester_when_the_remote_list_names_its_advertising_id()
    {
        string? adId = null;
        RunLoaded(game =>
        {
            AdIdUtility.FetchAndDo(id => adId = id);
            // The id arrives through a callback, so the game must run until it is there.
            game.WaitUntil(() => adId is not null);
            Assert.False(Carnelo.IsTesterDevice);
        });

        Device.ServeRemotely($$"""{ "adsTestDevices": ["another device", "{{adId}}"] }""");
        RunLoaded(game => Assert.True(Carnelo.IsTesterDevice && game.Logged("Ad ID is in the testers list.")));
    }

    [Fact]
    public void After_an_offline_launch_ads_start_when_the_network_returns()
    {
        Device.Online = false;
        Device.Launch(game =>
        {
            game.StartAt(level: 3);
            Assert.Equal(FailureReason.NoInternet, Carnelo.Instance.FailureReason);

            game.Online = true;
            game.WaitUntil(() => game.SeesBanner && Carnelo.RewardedVideo.IsLoaded, limitSeconds: 10);
            // The cooldown is still close to 180 seconds, so the rest of a first session has only
            // just begun.
            Assert.InRange(Carnelo.Interstitial.Cooldown, 170, 180);
        });
    }

    [Fact]
    public void Failed_loads_are_retried_at_doubling_intervals_until_one_succeeds() => RunLoaded(game =>
    {
        // Short frames keep each retry close to its due time, so that cutting the gap to whole
        // seconds gives the exact interval.
        game.FrameSeconds = 0.02;
        (Unit("app-open").FailedLoads, Unit("app-open").LatencySeconds) = (8, 0);
        List<double> outcomes = [];
        Carnelo.AppOpen.FailedToLoad += () => outcomes.Add(Clock.RealTime);
        Carnelo.AppOpen.Loaded += () => outcomes.Add(Clock.RealTime);

        Carnelo.AppOpen.Load();
        // Eight failures and one success make nine outcomes. The gaps add up to 254 seconds, which
        // the limit of 300 must exceed.
        game.WaitUntil(() => outcomes.Count == 9, limitSeconds: 300);

        // The gaps double from 2 and stop growing at 64, where the sixth, seventh and eighth all
        // stand. A success sets RetryAttempt back to 0.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], outcomes.Skip(1).Zip(outcomes, (next, last) => (int)(next - last)));
        Assert.Equal((true, 0), (Carnelo.AppOpen.IsLoaded, Carnelo.AppOpen.RetryAttempt));
    });

    [Fact]
    public void A_load_that_fails_offline_waits_for_the_network_to_return() => RunLoaded(game =>
    {
        game.Online = false;
        game.Wait(3);
        var heard = Carnelo.Mrec.Record();
        Carnelo.Mrec.Load();
        // Ten seconds would hold retries after 2 and 4 seconds, so the single failure below shows
        // that none is made while offline.
        game.Wait(10);
        Assert.Equal(["Status", "FailedToLoad", "Error(Load -1)"], heard);

        game.Online = true;
        game.Wait(3);
        Assert.True(Carnelo.Mrec.IsLoaded && Carnelo.AppOpen.IsLoaded);
        // The two loads are those of the Mrec, which had failed, and of the app-open ad, which
        // this test never asked for.
        Assert.Equal(2, game.TimesLogged("after being online"));
    });

    [Fact]
    public void The_interstitial_rests_in_the_first_session_and_after_each_close_also_across_a_restart()
    {
        RunLoaded(game =>
        {
            game.FrameSeconds = 0.1;
            var heard = Carnelo.Interstitial.Record();
            Carnelo.Interstitial.Capped += () => heard.Add("Capped");
            // Still short of the 180 seconds that the first session rests, so the show is refused.
            // The 4 seconds added below, with the time already spent on loading, pass that mark.
            game.Wait(175);
            Carnelo.Interstitial.Show();
            Assert.Equal(["FailedToShow", "Capped"], heard);
            Assert.False(game.SeesFullScreenAd);

            game.Wait(4);
            Carnelo.Interstitial.Show();
            game.CloseAd();
            Assert.InRange(Carnelo.Interstitial.Cooldown, 119, 120);
        });

        // Of the 120 seconds that began at the close, 100 pass between the launches. At most 20
        // are left, less the time the second launch takes to load.
        Device.UtcNow = Device.UtcNow.AddSeconds(100);
        RunLoaded(game =>
        {
            Assert.Equal((false, 1), (Carnelo.FirstSession, Carnelo.InterstitialImpressionCount));
            Assert.InRange(Carnelo.Interstitial.Cooldown, 10, 20);
            game.Wait(20);
            Carnelo.Interstitial.Show();
            Assert.True(game.SeesFullScreenAd);
        });
    }

    /// <summary>
    /// The video sets the cooldown to 30 seconds unless more is left: 10 is raised to 30, while 50
    /// just runs on to about 48 during the video.
    /// </summary>
    [Theory]
    [InlineData(10, 30)]
    [InlineData(50, 48)]
    public void A_rewarded_video_postpones_the_interstitial_but_never_brings_it_forward(int cooldown, int afterwards)
    {
        Module("""{ "RewardedVideoInterstitialCap": 30 }""");
        RunLoaded(game =>
        {
            Carnelo.Interstitial.NextShowTime = Clock.UtcNow.AddSeconds(cooldown);
            Carnelo.RewardedVideo.Show();
            game.Wait(1.5);
            game.CloseAd();
            Assert.Equal(afterwards, Carnelo.Interstitial.Cooldown, tolerance: 0.5);
        });
    }

    [Fact]
    public void The_app_open_ad_shows_despite_its_cap_and_leaves_the_banner() => RunLoaded(game =>
    {
        Carnelo.AppOpen.Load();
        game.Wait(1);
        Carnelo.AppOpen.Show();
        game.Wait(0.2);
        // The cap does not stop this format, and the banner stays visible, whereas an interstitial
        // hides it.
        Assert.True(Carnelo.AppOpen is { IsCapped: true, IsShowing: true, Data.NetworkPlacement: "" } && game.SeesBanner);

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(Carnelo.AppOpen is { IsShowing: false, IsLoaded: true });
    });

    [Fact]
    public void The_no_ads_item_ends_every_format_but_the_rewarded_video_for_good()
    {
        Module(NoCaps);
        RunLoaded(game =>
        {
            Carnelo.Mrec.Load();
            Carnelo.Mrec.Show();
            game.Wait(1);
            // An item without meaning for ads must change nothing, so the loss that follows is due
            // to the next item alone.
            Kitmoor.AddItem("it-undo", 1);
            Assert.True(game.SeesBanner && game.Has("MREC ad"));

            Kitmoor.AddItem("it-removeads", 1);
            Carnelo.Interstitial.Show();
            game.FrameSeconds = 0.25;
            // Two minutes leave room for a reload or a banner refresh that could bring an ad back.
            // The longer frames keep this to 480 steps.
            game.Wait(120);
            Assert.False(game.Sees("Ad"));
        });

        RunLoaded(game =>
        {
            Assert.False(Carnelo.Banner.IsLoaded || Carnelo.Interstitial.Enabled);
            Assert.True(Carnelo.RewardedVideo is { Enabled: true, IsLoaded: true });
            // Ownership is looked at while the game runs: taking the item away enables the
            // interstitial again without a restart.
            Kitmoor.RemoveItem("it-removeads", 1);
            Assert.True(Carnelo.Interstitial.Enabled);
        });
    }
}
