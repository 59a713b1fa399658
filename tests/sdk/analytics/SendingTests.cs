/*
 * Checks what leaves the device for the analytics services, by sending events in a launch and
 * reading each service's outbox. A send passes through the Ombrin services, which hold, forward or
 * drop it depending on network, consent and start-up state. SendToBoth and SendEverything supply
 * the traffic, and ThrowingUntilReady makes a send that comes too early visible. Some outboxes are
 * read after the launch has ended, so that what is written late counts too.
 */
using Fennomar.Platform;
using Fennomar.Platform.Analytics;
using Fennomar.Tests.Harness;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.OmbrinModule;

namespace Fennomar.Tests.AnalyticsTests;

public sealed class SendingTests : DeviceTest
{
    private static readonly string[] Outboxes = ["analytics", "attribution", "crashes", "ad-network", "game-services"];

    /// <summary>
    /// Looked up at each use, because every launch registers its own services. Before a launch
    /// there may be none to return.
    /// </summary>
    private static IAdjustAnalyticsService Attribution => Ombrin.Service<IAdjustAnalyticsService>()!;
    private static IFirebaseAnalyticsService Product => Ombrin.Service<IFirebaseAnalyticsService>()!;

    [Fact]
    public void Events_of_an_offline_launch_are_held_and_arrive_in_order_when_the_network_returns()
    {
        // The assignment applies to the device that Configure returns, so the table entry and the
        // offline state are both set before the launch.
        Device.Configure("OmbrinConfig", """{ "events": { "e2": { "token": "e2_plain", "adjustToken": "e2_token" } } }""")
            .Online = false;
        Device.LaunchSdk(game =>
        {
            // ThrowingUntilReady may throw into the log, which must not end the run by itself: the
            // outboxes decide the test.
            game.ExpectsExceptions = true;
            game.StartAnalytics();
            Array.ForEach(["e1", "e2", "e3"], SendToBoth);
            game.Wait(5);
            // Five seconds offline must leave each outbox empty, so the events are held rather
            // than written early.
            Assert.Empty(Outboxes.SelectMany(Device.Outbox));

            game.Online = true;
            game.WaitUntil(() => Ombrin.Instance.Ready);
            Assert.Equal(6, game.TimesLogged("initialization result"));
        }, () => PlatformServices.FirebaseAnalytics = new ThrowingUntilReady(PlatformServices.FirebaseAnalytics));

        // The event e2 goes out under a different token for each service, while e1 and e3 have no
        // entry here and keep their names.
        Assert.Equal(["consent", "e1", "e2_plain", "e3"], Device.SentEvents("analytics"));
        // Sharing and session records come from the attribution service itself and are taken out
        // before the order is compared.
        Assert.Equal(["e1", "e2_token", "e3"], Device.SentEvents("attribution").Except(["sharing", "session"]));
    }

    [Fact]
    public void After_deny_all_nothing_is_written_in_that_launch_or_in_a_later_one_that_starts_offline()
    {
        Device.BeforeConsent("DE").Launch(game =>
        {
            game.DenyConsent();
            game.WaitUntil(() => Ombrin.Instance.Ready);
            // Sends only once the hub is ready, so an empty outbox is due to the denial and not to
            // a service that has yet to start.
            SendEverything(game);
        });

        Device.Online = false;
        Device.Launch(game =>
        {
            game.Wait(5);
            // These sends are made before the services can start. When the network returns they
            // must be dropped, as the denial of the earlier launch still holds.
            SendEverything(game);
            game.Online = true;
            game.WaitUntil(() => Ombrin.Instance.Ready);
            SendEverything(game);
        });

        Assert.Empty(Outboxes.SelectMany(Device.SentEvents));
    }

    [Fact]
    public void Withdrawing_consent_closes_the_outboxes_at_once() => Device.BeforeConsent("DE").Launch(game =>
    {
        game.AcceptConsent();
        game.WaitUntil(() => Ombrin.Instance.Ready);
        SendEverything(game);
        // Shows that the same traffic does get written under consent. Without this, the equal
        // counts at the end would prove nothing.
        Assert.All(Outboxes.Except(["ad-network", "game-services"]), service => Assert.NotEmpty(Device.Outbox(service)));
        Assert.Contains(Device.Outbox("attribution"), line => (string?)line["google_dma.eea"] == "1");

        DataUsageConsentManager.ShowBasicConsentForm();
        game.DenyConsent();
        // Counted after the denial, so records that the change of consent itself writes do not
        // disturb the comparison.
        var written = Outboxes.SelectMany(Device.Outbox).Count();
        SendEverything(game);
        Assert.Equal(written, Outboxes.SelectMany(Device.Outbox).Count());
    });

    [Fact]
    public void Product_events_carry_their_own_parameters_and_then_the_usable_extra_ones() => Device.LaunchSdk(game =>
    {
        game.StartAnalytics();
        // Of the extra parameters, the boolean c and the null e are left out. The largest uint,
        // 4294967295, arrives as -1 because its 32 bits are read as a signed number.
        Product.SendLevelEnd("12", true, new() { ["a"] = 5, ["b"] = 2.5f, ["c"] = true, ["d"] = uint.MaxValue, ["e"] = null });
        Product.SendSpendVirtualCurrency("gems", "undo", 3);
        Product.SendTutorialEnd();
        Product.SendCustom("");

        Assert.Equal(
            [
                """level_end {"level_name":"12","success":"True","a":5,"b":2.5,"d":-1}""",
                """spend_virtual_currency {"item_name":"undo","virtual_currency_name":"gems","value":3}""",
                "tutorial_complete {}",
            ],
            Device.Outbox("analytics").Skip(1).Select(line => $"{line["event"]} {line["parameters"]!.ToJsonString()}"));
        Assert.Equal(2, game.TimesLogged("Thus it won't be sent"));
        Assert.True(game.Logged("SendTutorialEnd (tutorial_complete)"));
    });

    [Fact]
    public void Ad_revenue_needs_an_amount_and_a_known_source() => Device.LaunchSdk(game =>
    {
        game.StartAnalytics();
        // Five sends, two records: the zero amount is refused for its value, and both other and
        // null for their source. A source need only mention AppLovin, as the first one does.
        foreach (var (revenue, source) in new[] { (0.5, "admost via AppLovin"), (0, "AdMob"), (0.5, "other"), (0.5, null),
            (0.5, "AdMob") })
            Attribution.SendAdRevenue(revenue, "network", "unit", "placement", source, "USD");

        // OfType drops the null that a line without a source gives, such as a session record.
        Assert.Equal(["applovin_max_sdk", "admob_sdk"], Device.Outbox("attribution").Select(line =>
            (string?)line["source"]).OfType<string>());
        Assert.Equal((1, 2), (game.TimesLogged("Revenue value is invalid."), game.TimesLogged("source is invalid!")));
    });

    [Fact]
    public void Without_an_app_token_attribution_fails_and_holds_its_sends_while_the_hub_goes_on()
    {
        Device.Configure("AdjustAnalyticsServiceConfig", """{ "androidAppToken": "" }""").LaunchSdk(game =>
        {
            // Sent before the services are started, this event reaches neither outbox: the product
            // list below begins with consent and then has later.
            SendToBoth("early");
            game.StartAnalytics();
            SendToBoth("later");
            // One failed service does not keep the hub from becoming ready.
            Assert.True(Ombrin.Instance.Ready);
            Assert.Equal(FailureReason.InvalidConfig, AdjustAnalyticsService.Instance.FailureReason);
        });

        Assert.Empty(Device.Outbox("attribution"));
        Assert.Equal(["consent", "later"], Device.SentEvents("analytics"));
    }

    [Fact]
    public void Services_that_timed_out_still_start_when_their_bridges_do()
    {
        // Both bridges need 15 seconds, longer than the services wait for them, so each service
        // has given up before its bridge is there.
        Device.Configure(
            "LocalServicesConfig", """{ "AppPlatform": { "DelaySeconds": 15 }, "AdNetwork": { "DelaySeconds": 15 } }""");
        Device.LaunchSdk(game =>
        {
            game.StartAnalytics();
            Assert.Equal(FailureReason.Timeout, FirebaseAnalyticsService.Instance.FailureReason);
            Assert.False(AdmostAnalyticsService.Instance.Ready);
            // A timeout is not final: the services become ready once their bridges have started.
            game.WaitUntil(() => Product.Ready && AdmostAnalyticsService.Instance.Ready);
        });
    }

    [Fact]
    public void An_absent_back_end_only_warns() => Device.LaunchSdk(game =>
    {
        var service = Ombrin.Service<IGameAnalyticsService>()!;
        // The same service is registered a second time, which only logs that it is already there.
        Ombrin.RegisterService(service);
        service.SendDesignEvent("level1_start");

        Assert.True(game.Logged("NullGameAnalyticsService is already added to Ombrin"));
        Assert.Equal(1, game.TimesLogged("You are using game analytics service without importing it! Is this intentional?"));
    });

    private static void SendToBoth(string name)
    {
        Attribution.SendCustom(name);
        Product.SendCustom(name);
    }

    /// <summary>
    /// Touches each kind of traffic: custom events, ad revenue, a user property and a crash. A new
    /// kind belongs here too, or the consent tests will not cover it.
    /// </summary>
    private static void SendEverything(RunningGame game)
    {
        SendToBoth("level1_start");
        Attribution.SendAdRevenue(0.5, "network", "unit", "placement", "AppLovin", "USD");
        Product.SetUserProperty("mood", "calm");
        // The exception logged next is part of the traffic and must not fail the run.
        game.ExpectsExceptions = true;
        EngineLog.Exception(new InvalidOperationException("A crash"));
        // Lets services that write with a delay finish before the outboxes are read.
        game.Wait(3);
    }

    /// <summary>
    /// Wraps the real product analytics and refuses events until the app platform has an instance.
    /// A held event that is released too early thus throws and is missing from the outbox, instead
    /// of passing unnoticed.
    /// </summary>
    private sealed class ThrowingUntilReady(IFirebaseAnalytics inner) : IFirebaseAnalytics
    {
        public void LogEvent(string? name, params Parameter[] parameters)
        {
            if (PlatformServices.FirebaseApp.DefaultInstance is null)
                throw new InvalidOperationException("The app platform has not started.");
            inner.LogEvent(name, parameters);
        }

        public void SetUserId(string? userId) => inner.SetUserId(userId);
        public void SetUserProperty(string property, string? value) => inner.SetUserProperty(property, value);
        public void SetAnalyticsCollectionEnabled(bool enabled) => inner.SetAnalyticsCollectionEnabled(enabled);
        public void SetConsent(IDictionary<ConsentType, ConsentStatus> consents) => inner.SetConsent(consents);
    }
}
