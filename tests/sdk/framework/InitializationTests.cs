/*
 * Checks the start-up states shared by modules, bridges, services and singletons, using probes
 * whose work the test decides. A test writes the settings before the launch, gives the probe its
 * work and listeners, and then calls Initialize or lets the module start itself. Game time moves
 * only through Wait and WaitUntil, so durations and time-outs can be compared with exact numbers.
 * The outcome is read from the state, the failure reason, the callbacks in the order they came,
 * and the log.
 */
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using static VantorelGames.Gantrel.InitializationResult;

namespace Fennomar.Tests.FrameworkTests;

public class InitializationTests : DeviceTest
{
    [Fact]
    public void A_module_publishes_its_states_and_logs_its_result_before_the_waiters_hear() => Device
        .Configure("ProbeConfig", "{}")
        .LaunchEngine(game =>
        {
            List<string> heard = [];
            // The result comes after 1.5 seconds, inside the two-second wait below, so the module
            // stays in Initializing long enough to be asked again.
            Probe.Instance.Work = report => Scheduler.After(1.5, () => report(Initialized));
            Probe.Instance.State.Subscribe((init, state) => heard.Add($"{state}/{init}"));
            Probe.Instance.WhenReady(result => heard.Add($"ready/{game.Logged("Initialization completed in 1.5 seconds.")}"));

            Probe.Instance.Initialize();
            // The second call is refused with an error and does not restart the work. The duration
            // is still 0 because it is set only when a result is in.
            Probe.Instance.Initialize();
            Assert.Equal(0, Probe.Instance.InitializationDuration);
            game.Wait(2);

            // Subscribing reports the current state at once, with True as its first argument;
            // later changes come with False. "ready/True" shows that the result was already in the
            // log when the waiter ran.
            Assert.Equal(["NotInitialized/True", "Initializing/False", "Initialized/False", "ready/True"], heard);
            Assert.StartsWith("Initialization already started or done!", Assert.Single(game.Errors).Text);
        });

    [Theory]
    [InlineData(null, FailureReason.InvalidConfig)]
    [InlineData("""{ "Enabled": false }""", FailureReason.Disabled)]
    public void A_module_without_usable_settings_fails_for_good(string? settings, FailureReason reason)
    {
        // The device starts offline and gets its network back after the failure. A module that
        // failed for lack of internet would then start late, but bad or disabled settings must
        // stay failed, and their reason must win over NoInternet.
        Device.Online = false;
        Device.WriteAsset("Config/ProbeConfig.json", settings).LaunchEngine(game =>
        {
            InternetConnectionManager.Inject();
            Probe.Inject();
            Assert.Equal(NotInitialized, Probe.Instance.State);

            Probe.Instance.Initialize();
            game.Online = true;
            game.Wait(5);

            Assert.Equal((FailedToInitialize, reason), (Probe.Instance.State.Value, Probe.Instance.FailureReason));
            Assert.True(game.Logged($"Initialization failed with reason: {reason}. It took 0 seconds."));
        });
    }

    [Theory]
    [InlineData(false, LogKind.Warning)]
    [InlineData(true, LogKind.Error)]
    public void Offline_it_fails_and_starts_late_when_the_network_returns(bool isBridge, LogKind offlineKind)
    {
        Device.Online = false;
        Device.Configure("ProbeConfig", "{}").LaunchEngine(game =>
        {
            List<string> heard = [];
            LateInitializable probe = isBridge ? ProbeBridge.Instance : Probe.Instance;
            InternetConnectionManager.Inject();
            // WhenReady hears the first result only, which is the failure. WhenInitialized keeps
            // waiting through that failure and is called by the late start.
            probe.WhenReady(result => heard.Add($"{result}/{probe.FailureReason}"));
            probe.WhenInitialized(() => heard.Add("success"));
            probe.Initialize();
            game.Wait(5);
            Assert.Equal(["FailedToInitialize/NoInternet"], heard);

            game.Online = true;
            // Two seconds are enough because the network is polled at that interval. After the
            // late success the failure reason is back to Unknown.
            game.Wait(2);

            Assert.Equal(["FailedToInitialize/NoInternet", "success"], heard);
            Assert.Equal((true, FailureReason.Unknown), (probe.LateInitialized, probe.FailureReason));
            Assert.Equal(
                offlineKind, game.Log.Single(entry => entry.Text.StartsWith("App is offline, will initialize again")).Kind);
            Assert.True(game.Logged("LateInitializing...") && game.Logged("Late Initialization completed in"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_up_work_that_throws_fails_the_module_instead_of_leaving_it_hanging(bool afterAWait) => Device
        .Configure("ProbeConfig", """{ "AutoInitialize": true }""")
        .LaunchEngine(game =>
        {
            game.ExpectsExceptions = true;
            var required = ProbeBridge.Instance;
            // With a required module the work runs only when that module is ready, so the
            // exception is thrown inside its Initialize call below. Without one it is thrown
            // during Inject, because the settings ask for an automatic start.
            Probe.Instance.Requires = afterAWait ? required : null;
            Probe.Instance.Work = _ => throw new InvalidOperationException("Boom");

            Probe.Inject();
            required.Initialize();

            // The module that was waited for must still end as Initialized: the exception of its
            // waiter may not spread to it.
            Assert.Equal((FailedToInitialize, Initialized), (Probe.Instance.State.Value, required.State.Value));
            Assert.True(game.Logged("Auto Initializing") && game.Logged("Boom"));
            Assert.True(game.Logged("Initialization failed with reason: Unknown."));
        });

    [Fact]
    public void A_service_holds_calls_and_runs_them_in_order_once_it_is_ready() => Device.LaunchEngine(game =>
    {
        var service = ProbeService.Instance;
        // ProbeService only stores the callback, so the service stays in Initializing until Report
        // is called. Calls made before that are held.
        service.Initialize();
        service.StartTimeout(TimeoutManager.InitializationContext, abortInitializationOnTimeout: true);
        service.WhenInitialized(() => EngineLog.Info("first"), "Send");
        service.WhenInitialized(() => EngineLog.Info("second"), "");
        service.StopTimeout(TimeoutManager.InitializationContext);
        service.Report(Initialized);
        service.WhenInitialized(() => EngineLog.Info("third"), "Send");
        // Waits past the ten-second limit to show that the stopped time-out neither fails the
        // service nor logs anything.
        game.Wait(11);

        // A held call with a name is logged twice, when it is held and after it has run. The one
        // with an empty name is not logged, and "third" runs at once without those lines because
        // the service is ready by then.
        Assert.Equal(
            [
                "Initializing...", "Send will be invoked after successful initialization",
                "Initialization completed in 0 seconds.",
                "first", "Send invoked after successful initialization", "second", "third",
            ],
            game.Log.Skip(1).Select(entry => entry.Text.Split('\n')[0]));
    });

    [Theory]
    [InlineData(true, FailedToInitialize)]
    [InlineData(false, Initializing)]
    public void A_time_out_gives_its_reason_and_fails_the_service_only_if_told_to(bool abort, InitializationResult expected) =>
        Device.LaunchEngine(game =>
        {
            var service = ProbeService.Instance;
            service.Initialize();
            service.StartTimeout(TimeoutManager.InitializationContext, abort);

            // The time-out comes after ten seconds, compared to one decimal place. Without the
            // abort flag the reason is set but the service stays in Initializing, so a late result
            // can still arrive.
            Assert.Equal(10, game.WaitUntil(() => service.FailureReason == FailureReason.Timeout), 1);
            Assert.Equal(expected, service.State);
        });

    [Fact]
    public void A_singletons_waiters_only_hear_its_first_result() => Device.LaunchEngine(game =>
    {
        List<string> heard = [];
        var singleton = ProbeSingleton.Instance!;
        singleton.WhenReady(result => heard.Add($"{result}"));
        singleton.WhenInitialized(() => heard.Add("success"));
        singleton.WhenFailedToInitialize(() => heard.Add("failure"));

        // The singleton is started twice, first failing and then succeeding. Its state follows the
        // second result, but its waiters were used up by the first, so "success" is not heard,
        // unlike with the late start of a module.
        foreach (var result in new[] { FailedToInitialize, Initialized })
        {
            singleton.Result = result;
            singleton.Initialize();
        }

        Assert.Equal(["FailedToInitialize", "failure"], heard);
        Assert.Equal(("[ProbeSingleton]", Initialized), (singleton.Owner.Name, singleton.State.Value));
    });

    /// <summary>
    /// The Initialize button is missing when the module starts itself, and without settings the
    /// Enabled option is missing too.
    /// </summary>
    [Theory]
    [InlineData("{}", "Enabled Ready State FailureReason Initialize InitializationDuration")]
    [InlineData("""{ "AutoInitialize": true }""", "Enabled Ready State FailureReason InitializationDuration")]
    [InlineData(null, "Ready State FailureReason InitializationDuration")]
    public void The_debug_page_comes_after_five_seconds_and_swaps_its_group(string? settings, string required) => Device
        .WriteAsset("Config/ProbeConfig.json", settings)
        .LaunchSdk(game =>
        {
            Probe.Inject();
            Assert.Equal(5, game.WaitUntil(() => Page() != ""), 1);
            Assert.Equal($"{required} ExpandOptions", Page());

            // Refreshing while the group is folded must not show its options. Only the button does
            // that, and it is then replaced by its counterpart.
            ProbeDebugger.Instance.RefreshOptionalContainer();
            DebugPanel.Options.OfType<DebugButton>()
                .Single(button => button is { Category: "Probe", Name: "ExpandOptions" }).Press();
            Assert.Equal($"{required} CollapseOptions Answer", Page());

            static string Page() =>
                string.Join(' ', DebugPanel.Options.Where(option => option.Category == "Probe").Select(option => option.Name));
        });
}
