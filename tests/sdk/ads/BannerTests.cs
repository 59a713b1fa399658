/*
 * Plays the ads module in a headless launch and checks how banners take turns on the screen, what
 * other formats wait for meanwhile, and how hiding, destroying, payment and placement behave.
 * Settings go through Mediation or Module before the launch, because they are written to the
 * device's copy of the assets. The arrange callbacks change the simulated ad units inside the
 * launch, before the module starts. Waits count game time, frame by frame, so the expected seconds
 * are figures of the simulated clock.
 */
using System.Reflection;
using VantorelGames.CarneloModule;
using VantorelGames.CarneloModule.Services.Applovin;
using VantorelGames.KitmoorModule;

namespace Fennomar.Tests.AdsTests;

public sealed class BannerTests : AdsTest
{
    /// <summary>
    /// The seventh index is the first letter after "banner-", so this reads "F", "M", "FM" when
    /// both show, or empty when neither does. It relies on New handing back the existing view for
    /// an id.
    /// </summary>
    private static string OnScreen => string.Concat(
        from id in (string[])["banner-fast", "banner-main"]
        where UnitBannerAd.New(id).IsShowing
        select char.ToUpperInvariant(id[7]));

    /// <summary>
    /// A fast banner that needs 2 s holds the others for 2 s; one that needs 20 s is given up on
    /// after 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(20, 5)]
    public void Other_formats_wait_until_the_fast_banner_shows_or_times_out(float latency, double heldSeconds) => Run(game =>
    {
        // Requested twice while held, yet the log must show a single load after the release. The
        // app open ad is not held and starts at once.
        Carnelo.Mrec.Load();
        Carnelo.Mrec.Load();
        Carnelo.AppOpen.Load();
        Assert.True(Carnelo.AppOpen.IsLoading);

        Assert.Equal(heldSeconds, game.WaitUntil(() => Carnelo.Mrec.IsLoading), tolerance: 0.1);
        game.Wait(1);
        Assert.Equal(1, game.TimesLogged("OnMrecAdLoaded"));
        Assert.Equal(1, game.TimesLogged("[INTERBUSINESS] Load was requested while blocked, will load now..."));
    }, arrange: () => Unit("banner-fast").LatencySeconds = latency);

    [Fact]
    public void A_retry_of_the_fast_banner_hands_over_only_once() => Run(game =>
    {
        // The first load fails, so the fast banner becomes current twice, but the handover and the
        // selection routine may start only once.
        game.Wait(8);
        Assert.Equal(2, game.TimesLogged("Current banner is fast banner"));
        Assert.Equal(1, game.TimesLogged("Switch to mutli banner"));
        Assert.Equal(1, game.TimesLogged("Start select banner routine"));
        Assert.True(game.SeesBanner);
    }, arrange: () => Unit("banner-fast").FailedLoads = 1);

    [Fact]
    public void No_ads_bought_during_the_fast_phase_releases_the_rewarded_video_and_brings_no_banner_back() => Run(game =>
    {
        // Bought in the first frame of play, while the fast phase still holds the rewarded video.
        // The wait outlasts the 5 s hold, so a banner brought up by a later step would be noticed.
        Kitmoor.AddItem("it-removeads", 1);
        game.Wait(10);
        Assert.False(game.SeesBanner);
        Assert.True(game.Logged("[REWARDEDBUSINESS] Load was requested while blocked, load now..."));
    });

    [Fact]
    public void With_optimization_switched_off_meanwhile_the_default_banner_replaces_the_fast_one() => Run(game =>
    {
        // Changes the live settings object, since a setting made before the launch would prevent
        // the fast phase altogether. The field is found by its name, so renaming it breaks this
        // test.
        typeof(ApplovinMediationServiceConfig)
            .GetField("_enableAndroidExtraBannerFeatures", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(ApplovinMediationService.Instance.ServiceConfig, false);
        game.WaitUntil(() => OnScreen == "F");
        game.Wait(2);

        Assert.Equal(("M", "banner-main"), (OnScreen, Carnelo.Banner.Data!.Id));
        // The padded id has to lead to the same view as the plain one.
        Assert.True(UnitBannerAd.New(" banner-fast ").IsDestroyed);
        Assert.Equal(2, Carnelo.BannerImpressionCount);
    });

    [Fact]
    public void With_the_fast_banner_switched_off_nothing_is_held_even_if_it_shares_the_main_id()
    {
        Mediation("""{ "_enableAndroidExtraBannerFeatures": false, "androidFastBannerAdUnitId": "banner-main" }""");
        Run(game =>
        {
            // No frame runs between the request and the check, so even a brief hold would fail the
            // test.
            Carnelo.Mrec.Load();
            Assert.True(Carnelo.Mrec.IsLoading);
        });
    }

    [Fact]
    public void A_show_during_the_pre_bid_puts_the_banner_up_once_it_has_loaded()
    {
        // Blank fast ids leave only the main units, and with automatic loading off the Load below
        // is the banner's first. Show follows in the same frame, before anything can be displayed,
        // so the request has to be remembered.
        Mediation(MainUnitsOnly);
        Module("""{ "AutoLoadBannerAfterInit": false }""");
        Run(game =>
        {
            Carnelo.Banner.Load();
            Carnelo.Banner.Show();
            game.Wait(2);
            Assert.True(game.SeesBanner);
        });
    }

    [Fact]
    public void A_banner_that_is_hidden_while_it_loads_again_after_a_failed_refresh_leaves_the_screen()
    {
        Mediation(MainUnitsOnly);
        RunLoaded(game =>
        {
            game.FrameSeconds = 0.05;
            // Set only after the first banner has loaded, so that one stays up while every later
            // load fails. The 40 s leave time for a refresh to fail and loading to begin again.
            Unit("banner-main").FailedLoads = int.MaxValue;
            game.Wait(40);
            Carnelo.Banner.Hide();
            // Four frames of 0.05 s, so the banner must go promptly and not at some later load
            // result.
            game.Wait(0.2);
            Assert.False(game.SeesBanner);
        });
    }

    [Fact]
    public void A_view_that_is_destroyed_at_any_moment_of_its_load_stays_destroyed()
    {
        Mediation(MainUnitsOnly);
        RunLoaded(game =>
        {
            game.FrameSeconds = 0.05;
            IAdPartialScreen[] views = [UnitBannerAd.New("banner-main"), ApplovinMediationService.Instance.Mrec];
            foreach (var view in views)
            {
                // Destroys the view from 0 to 23 frames after Load, which is 0 to 1.15 s in steps
                // of 0.05 s. The first Destroy clears what the previous round left, and the last
                // wait gives a late load result a second to arrive.
                for (var frames = 0; frames < 24; frames++)
                {
                    view.Destroy();
                    view.Load();
                    game.Wait(frames * game.FrameSeconds);
                    view.Destroy();
                    game.Wait(1);
                    Assert.False(view.IsLoaded, $"{view} destroyed after {frames} frames");
                }
            }
        });
    }

    /// <summary>
    /// With polls 10 s apart and a limit of 19 s, the better earner keeps the screen for two polls
    /// and gives way at the third, 20 s on. On equal revenue the fast banner, first in the list,
    /// takes that role.
    /// </summary>
    [Theory]
    [InlineData(0.9, "FMMFMM")]
    [InlineData(0.1, "FFMFFM")]
    public void The_best_earner_has_two_polls_in_three_and_equal_earners_go_by_list_order(double mainRevenue, string expected)
    {
        Mediation("""{ "bannerInitialPollDelay": 5, "bannerRevenuePollInterval": 10, "bannerForceSwitchInterval": 19 }""");
        RunLoaded(game =>
        {
            game.FrameSeconds = 0.05;
            game.Wait(55);
            var polls = "";
            // Samples as often as the module polls, so each letter stands for one poll.
            for (; polls.Length < expected.Length; game.Wait(10))
                polls += OnScreen;
            Assert.Equal(expected, polls);
        }, arrange: () => (Unit("banner-fast").Revenues, Unit("banner-main").Revenues) = ([0.1], [mainRevenue]));
    }

    [Fact]
    public void A_banner_pays_at_each_refresh_and_rests_while_hidden()
    {
        Mediation(MainUnitsOnly);
        Run(game =>
        {
            game.FrameSeconds = 0.1;
            List<AdRevenueDTO> paid = [];
            // Subscribed before the first banner has loaded, so its payment is counted too.
            Carnelo.Banner.RevenueDataObtained += (_, revenue) => paid.Add(revenue);
            game.Wait(70);
            Assert.Equal([0.0008, 0.0009, 0.0007], paid.Select(revenue => revenue.Revenue));
            Assert.False(game.Logged("Blocking loading"));

            Carnelo.Banner.Hide();
            // As long again as the stretch that brought three payments, so the unchanged count
            // shows that refreshing has stopped.
            game.Wait(70);
            Assert.Equal((false, 3), (game.SeesBanner, Carnelo.BannerImpressionCount));
        });
    }

    /// <summary>
    /// The window is 960 pixels high and the banner 75, so the bottom placement starts at 885 and
    /// the centred one at 442.5. An offset moves the banner away from its edge: 885 - 50 = 835 at
    /// the bottom, 0 + 30 = 30 at the top.
    /// </summary>
    [Theory]
    [InlineData("BottomCenter", 0, 885)]
    [InlineData("BottomLeft", 50, 835)]
    [InlineData("TopCenter", 0, 0)]
    [InlineData("TopRight", 30, 30)]
    [InlineData("Centered", 0, 442.5)]
    public void The_banner_honours_its_placement_offset_and_colour(string placement, int offset, float topPixel)
    {
        Mediation($$"""
            { "androidBannerPlacement": "{{placement}}", "androidBannerVerticalOffset": {{offset}},
              "AdaptiveBanner": false, "BannerBackgroundColor": "#FF0000" }
            """);
        RunLoaded(game =>
        {
            var banner = game.Control("Banner ad").OwnerRect;
            // World Y grows upwards and screen Y downwards, so the area's largest Y is the top
            // edge.
            var corner = Camera.Main.WorldToScreen(banner.ToWorld(new(banner.Area.Min.X, banner.Area.Max.Y, 0)));
            Assert.Equal(topPixel, corner.Y, tolerance: 0.1);
            // 37 pixels down is about half the banner's height, well clear of its upper and lower
            // edges.
            Assert.Equal(SkiaSharp.SKColors.Red, game.TakePicture().GetPixel(20, (int)topPixel + 37));
        });
    }
}
