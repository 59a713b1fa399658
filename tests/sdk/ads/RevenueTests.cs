/*
 * Checks how the revenue of an impression turns into events in the product-analytics and the
 * attribution outbox. Earn launches the game and shows one interstitial for each amount, then the
 * tests read the outboxes through Sent and Parameters. The totals that cumulative thresholds
 * compare with last from one launch to the next, so a second Earn in a test continues the first.
 */
using System.Text.Json.Nodes;
using VantorelGames.CarneloModule;
using VantorelGames.OmbrinModule;

namespace Fennomar.Tests.AdsTests;

public sealed class RevenueTests : AdsTest
{
    public RevenueTests()
    {
        Module(NoCaps);
        // The banner and the rewarded video must not load by themselves, as their impressions
        // would mix with the interstitial's events.
        Module("""{ "AutoLoadBannerAfterInit": false, "AutoLoadRewardedVideoAfterInit": false }""");
        Mediation(MainUnitsOnly);
    }

    /// <summary>The product-analytics events, but for those about consent and loads.</summary>
    private string Sent =>
        string.Join(' ', Device.SentEvents("analytics").Where(name => name != "consent" && !name!.EndsWith("_loaded")));

    [Fact]
    public void A_paid_impression_reaches_both_outboxes()
    {
        Earn(0.7);

        // 0.7 dollars for one impression is an eCPM of 700 dollars, which passes both 500 and 100,
        // and 70 cents pass the cumulative threshold of 50.
        Assert.Equal("cpmGreaterThan500 cpmGreaterThan100 ad_impression Cpmcumulative50cents ad_revenue_total", Sent);
        Assert.Equal(
            """{"ad_platform":"AppLovin","ad_source":"House","ad_unit_name":"interstitial-main","ad_format":"INTER","value":0.7,"""
            + """ "currency":"USD","ad_tag":"","ad_network_placement":"pre-bid"}""".TrimStart(),
            Parameters("ad_revenue_total").ToJsonString());
        // The same eCPM of 700 dollars, given in cents.
        Assert.Equal("70000", (string?)Parameters("cpmGreaterThan500")["ecpm"]);

        // The two eCPM events, the revenue record, and the two cumulative events, of which the last carries no amount.
        var attribution = Device.Outbox("attribution").TakeLast(5).ToList();
        Assert.Equal([0.7, 0.7, 0.7, 0.7, null], attribution.Select(line => (double?)line["revenue"]));
        Assert.Equal(("ad_revenue", "interstitial-main"), ((string?)attribution[2]["event"], (string?)attribution[2]["unit"]));
    }

    /// <summary>
    /// A threshold is met by an equal value: 0.5 dollars is an eCPM of exactly 500 and a total of
    /// exactly 50 cents. Without CumulativeEcpmEvents just the highest eCPM event is sent, and
    /// cumulative events follow the order of their list, here 200 before 50.
    /// </summary>
    [Theory]
    [InlineData("{}", 0.05, "ad_impression")]
    [InlineData("{}", 0.5, "cpmGreaterThan500 cpmGreaterThan100 ad_impression Cpmcumulative50cents")]
    [InlineData("""{ "CumulativeEcpmEvents": false }""", 0.7, "cpmGreaterThan500 ad_impression Cpmcumulative50cents")]
    [InlineData("""{ "InterstitialCumulativeRevenueEventThresholds": [200, 50] }""", 2.5,
        "ad_impression Cpmcumulative200cents Cpmcumulative50cents")]
    [InlineData("""
        { "SendEcpmEventsToFirebase": false, "SendAdRevenueEventsToFirebase": false, "SendCumulativeRevenueEventsToFirebase": false }
        """, 0.7, "")]
    public void Thresholds_and_switches_decide_what_is_sent(string settings, double revenue, string events)
    {
        Module(settings);
        Earn(revenue);
        // TrimStart serves the row without events, where the text would begin with a space.
        Assert.Equal($"{events} ad_revenue_total".TrimStart(), Sent);
    }

    [Fact]
    public void A_duplicate_is_reported_and_counted_and_a_threshold_fires_once_across_launches()
    {
        // An empty CustomInterstitialRevenueEventsToFirebase takes ad_revenue_total out of the
        // list expected below.
        Module("""{ "InterstitialEcpmEventThresholds": [], "CustomInterstitialRevenueEventsToFirebase": [] }""");
        Earn(0.25, 0.25);
        Earn(0.25);

        // The second 0.25 is reported as a duplicate but still counted, so the total reaches 50
        // cents. The third raises it to 75 in a new launch: the threshold does not fire again, and
        // the equal amount is no duplicate there.
        Assert.Equal("ad_impression ad_error_data ad_impression Cpmcumulative50cents ad_impression", Sent);
        // TimeSpan text drops its seven fraction digits when they are zero, hence the optional
        // group.
        Assert.Matches(@"^00:00:0\d(\.\d{7})?\|0\.25$", (string?)Parameters("ad_error_data")["ad_error_reason"]);
    }

    [Fact]
    public void The_impression_count_event_repeats_while_the_count_stands()
    {
        Device.ServeRemotely("""{ "adImpressionCountEventThresholds": [1] }""");
        RunLoaded(game =>
        {
            ShowInterstitial(game);
            // The banner's impression leaves the interstitial count at 1, so the event is sent
            // again. The second interstitial raises the count to 2, which is no threshold.
            Carnelo.Banner.Load();
            game.Wait(2);
            ShowInterstitial(game);
        });
        Assert.Equal(2, Device.SentEvents("analytics").Count(name => name == "adimpsx1"));
    }

    [Fact]
    public void Without_analytics_services_revenue_is_still_counted() => Device.Launch(game =>
    {
        game.StartAds();
        game.Wait(2);
        ShowInterstitial(game);
        Assert.Null(Ombrin.Service<IAnalyticsService>());
        Assert.Equal(0.014, Carnelo.CumulativeRevenue);
    }, null, game => game with
    {
        BuildScene = null,
        BeforeWake = [.. game.BeforeWake.Where(hook => !hook.Method.DeclaringType!.Name.Contains("AnalyticsService"))],
    });

    /// <summary>
    /// Only 7 is named, since 100 has its event. An empty list is worth a warning, not an error.
    /// </summary>
    [Fact]
    public void Authors_are_told_which_thresholds_have_no_event() => Device.LaunchSdk(_ =>
    {
        Assert.Equal(new(false, "These events are missing in Ombrin.Events:\ncpmGreaterThan7", MessageKind.Error),
            CarneloConfig.ValidateEcpmEvents([100, 7]));
        Assert.Equal(MessageKind.Warning, CarneloConfig.ValidateCumulativeRevenueEvents([]).Kind);
    });

    private static void ShowInterstitial(RunningGame game)
    {
        Carnelo.Interstitial.Show();
        game.CloseAd();
        // Gives the next interstitial time to load, as callers show several in a row.
        game.Wait(1);
    }

    /// <summary>
    /// Single throws unless the event was sent exactly once.
    /// </summary>
    private JsonNode Parameters(string name) =>
        Device.Outbox("analytics").Single(line => (string?)line["event"] == name)["parameters"]!;

    /// <summary>One launch, with an interstitial for each amount.</summary>
    private void Earn(params double[] dollars) => RunLoaded(game =>
    {
        // The loop only sets the number of shows: the amounts reach the game through the unit's
        // Revenues.
        foreach (var _ in dollars)
            ShowInterstitial(game);
    }, arrange: () => Unit("interstitial-main").Revenues = [.. dollars]);
}
