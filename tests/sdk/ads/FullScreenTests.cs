/*
 * Plays interstitials and rewarded videos against the simulated network and checks event order,
 * outcomes, the choice between the fast and the main unit, and which units carry a bid. Settings
 * go in through Module and Mediation before a launch, since the game reads them as it starts. The
 * tests then record events, move the game's clock with Wait, and compare what was heard.
 */
using VantorelGames.CarneloModule;

namespace Fennomar.Tests.AdsTests;

public sealed class FullScreenTests : AdsTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from NoCaps and a test
    /// may then add its own settings.
    /// </summary>
    public FullScreenTests() => Module(NoCaps);

    [Fact]
    public void An_interstitial_raises_its_events_in_order_while_the_banner_makes_way()
    {
        Mediation(MainUnitsOnly);
        RunLoaded(game =>
        {
            var heard = Carnelo.Interstitial.Record();
            // Added after Record has subscribed, so its entry follows Closed in the list and tells
            // whether the banner is already back at that moment.
            Carnelo.Interstitial.Closed += _ => heard.Add($"Banner({game.SeesBanner})");
            // Keeps the first ad's data, because the reload after closing replaces Data: the first
            // ad is a pre-bid one, its successor comes from the waterfall.
            var first = Carnelo.Interstitial.Data!;
            Carnelo.Interstitial.Show("level");
            game.Wait(1);
            Assert.False(game.SeesBanner);
            game.Tap("Visit");
            game.CloseAd("Back to the game");
            game.Wait(1);

            Assert.Equal(
                ["Shown", "Revenue", "Clicked", "Closed(True)", "Banner(True)", "Status", "Loaded", "Status", "Data"], heard);
            Assert.EndsWith(".example/", Assert.Single(game.Host.OpenedUrls));
            Assert.Equal(("interstitial-main", "INTER", "AppLovin", "House", "US", 600),
                (first.Id, first.Format, first.MediationSource, first.Source, first.Country, first.WaterfallLatency));
            Assert.Equal(("pre-bid", "waterfall"), (first.NetworkPlacement, Carnelo.Interstitial.Data!.NetworkPlacement));
        });
    }

    /// <summary>
    /// The reward is earned somewhere between 4.5 and 5.1 seconds of watching. An ad that fails to
    /// show counts as aborted, however long the wait.
    /// </summary>
    [Theory]
    [InlineData(4.5, false, "aborted")]
    [InlineData(5.1, false, "watched")]
    [InlineData(5.1, true, "aborted")]
    public void A_rewarded_video_has_exactly_one_outcome(double seconds, bool failsToShow, string outcome) => RunLoaded(game =>
    {
        List<string> heard = [];
        Unit("rewarded-main").FailsToShow = failsToShow;
        Carnelo.RewardedVideo.Show(() => heard.Add("watched"), () => heard.Add("aborted"));
        game.Wait(seconds);
        game.Press(Key.Escape);
        // Leaves time for a late second callback, which would break the single outcome, and for
        // the next video to load.
        game.Wait(6);

        Assert.Equal([outcome], heard);
        Assert.True(game.SeesBanner && Carnelo.RewardedVideo.IsLoaded);
    });

    /// <summary>
    /// The main unit is chosen from second 0, so at 62 its interval of about a minute has run out
    /// and the fast unit gets one turn. The show at 65 starts a new interval, and 124 is only 59
    /// seconds later, so main is chosen again.
    /// </summary>
    [Fact]
    public void A_show_goes_to_the_best_earner_until_that_has_been_the_choice_for_the_interval() => RunLoaded(game =>
    {
        game.FrameSeconds = 0.05;
        List<string> shown = [];
        Carnelo.Interstitial.RevenueDataObtained += (ad, _) => shown.Add(ad.Id["interstitial-".Length..]);
        var start = Clock.RealTime;
        foreach (var second in (int[])[0, 30, 59, 62, 65, 124])
        {
            // Waits up to an absolute second, so the time spent showing and closing ads does not
            // add up over the loop.
            game.Wait(start + second - Clock.RealTime);
            Carnelo.Interstitial.Show();
            game.CloseAd();
        }

        Assert.Equal(["main", "main", "main", "fast", "main", "main"], shown);
    });

    [Fact]
    public void A_fast_id_that_repeats_the_main_id_reports_each_ad_once()
    {
        // With one id for both units, handling the network's callbacks once per unit would double
        // the events below.
        Mediation("""{ "_androidFastInterstitialAdUnitId": "interstitial-main" }""");
        RunLoaded(game =>
        {
            var heard = Carnelo.Interstitial.Record();
            Carnelo.Interstitial.Show();
            game.CloseAd();
            Assert.Equal(["Shown", "Revenue", "Closed(True)"], heard.Where(name => name != "Status"));
        });
    }

    [Fact]
    public void The_selection_never_falls_back_from_a_unit_without_an_ad() => RunLoaded(game =>
    {
        // The main unit cannot reload in time after the first show. IsLoaded is still true, yet
        // the next show ends in a display error instead of using another unit's ad.
        Unit("rewarded-main").LatencySeconds = 30;
        Carnelo.RewardedVideo.Show();
        game.CloseAd();
        Assert.True(Carnelo.RewardedVideo.IsLoaded);

        var heard = Carnelo.RewardedVideo.Record();
        Carnelo.RewardedVideo.Show();
        game.Wait(1);
        Assert.Equal(["FailedToShow", "Error(Display -3)"], heard);
    });

    /// <summary>
    /// The fast unit's answer, be it an ad or a failure, releases the main unit after 3 seconds.
    /// With a latency of 30 the limit of 10 seconds releases it first.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 3)]
    [InlineData(30, 0, 10)]
    public void The_first_unit_loads_alone_until_it_answers_or_times_out(float latency, int failedLoads, double aloneSeconds)
    {
        Module("""{ "AutoLoadInterstitialAfterInit": false }""");
        Run(game =>
        {
            game.FrameSeconds = 0.05;
            Assert.Equal(aloneSeconds, game.WaitUntil(() => game.Logged("Starting load for interstitial-main")), tolerance: 0.2);
            // Runs past the fast unit's late answer at 30 seconds, which must not release the main
            // unit a second time.
            game.Wait(35);
            Assert.Equal(1, game.TimesLogged("[MULTIINTERAD] Continue after first ad..."));
        }, arrange: () => Ads.Network.Units["interstitial-fast"] = new() { LatencySeconds = latency, FailedLoads = failedLoads });
    }

    /// <summary>
    /// Each row removes bids but no loads: six ads arrive whatever the settings. The third row's id
    /// with a leading space, for example, costs interstitial-main its bid.
    /// </summary>
    [Theory]
    [InlineData("{}", "banner-main interstitial-main rewarded-fast rewarded-main")]
    [InlineData("""{ "_amazonAndroidBannerId": "unknown", "AmazonRewardedVideoEnabled": false }""", "interstitial-main")]
    [InlineData("""{ "_androidInterstitialAdUnitID": " interstitial-main", "AmazonBannerEnabled": false }""",
        "rewarded-fast rewarded-main")]
    [InlineData("""{ "AmazonAdapterEnabled": false }""", "")]
    public void Every_unit_loads_and_those_that_may_carry_a_bid(string settings, string bidders)
    {
        Mediation(settings);
        Run(game =>
        {
            List<AdDTO> loaded = [];
            foreach (var ad in (IAd[])[Carnelo.Banner, Carnelo.Interstitial, Carnelo.RewardedVideo])
                ad.AdDataObtained += loaded.Add;
            game.Wait(3);

            Assert.Equal(6, loaded.Count);
            Assert.Equal(
                bidders, string.Join(' ', loaded.Where(ad => ad.NetworkPlacement == "pre-bid").Select(ad => ad.Id).Order()));
        });
    }
}
