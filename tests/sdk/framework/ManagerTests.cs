/*
 * Checks the managers that run for the whole game: the main thread queue, the save and back key
 * events, the network poll and the named time-outs. Each test launches the engine or the SDK,
 * causes an event through the game or its host, and compares what the listeners recorded. Several
 * tests make a listener, a job or the log throw, to show that the rest of the work still runs.
 * Game time moves only by Step and Wait, so the moments of the calls are exact.
 */
using VantorelGames.Gantrel.Managers;
using VantorelGames.Gantrel.Utilities;

namespace Fennomar.Tests.FrameworkTests;

public class ManagerTests : DeviceTest
{
    [Fact]
    public void Work_from_another_thread_runs_in_order_within_one_frame_despite_failures() => Device.LaunchEngine(game =>
    {
        List<string> ran = [];
        var dispatcher = MainThreadDispatcher.Instance!;
        Task<bool>? failing = null;
        game.Host.RunInBackground(() =>
        {
            // The inner job is queued while the queue is being emptied. It goes behind the two
            // that already wait, so "nested" comes last but still in the same frame.
            dispatcher.Enqueue(() => dispatcher.Enqueue(() => ran.Add("nested")));
            // The exception ends in the returned task and does not stop the job queued after it.
            failing = dispatcher.EnqueueAsync(() => throw new InvalidOperationException("Boom"));
            dispatcher.Enqueue(() => ran.Add($"main:{Scheduler.IsMainThread}"));
        });

        game.Step();

        Assert.Equal(["main:True", "nested"], ran);
        Assert.Equal("Boom", failing?.Exception?.InnerException?.Message);
    });

    [Fact]
    public void The_save_event_follows_each_change_of_the_pause_state_and_the_quit()
    {
        var saves = 0;
        Device.LaunchSdk(game =>
        {
            GlobalEventsManager.Save.Subscribe(() => saves++);
            game.SetFocus(false);
            // Losing the focus has already paused the game and saved once. The pause message
            // changes nothing, so the count stays at 1; regaining the focus makes it 2.
            game.Send(new HostEvent.PauseChanged(true));
            Assert.Equal((1, true), (saves, PauseStateManager.Paused.Value));
            game.SetFocus(true);
            Assert.Equal(2, saves);
        });

        // The third save comes from the quit at the end of the launch, so it can be checked only
        // here.
        Assert.Equal(3, saves);
    }

    [Fact]
    public void The_back_key_names_the_active_screen() => Device.LaunchSdk(game =>
    {
        List<string?> screens = [];
        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid += screens.Add;

        game.Press(Key.Escape);
        GlobalEventsManager.ActiveUI = "Shop";
        game.Press(Key.Escape);
        game.Step();

        Assert.Equal([null, "Shop"], screens);
        Assert.Equal("Global Events Manager", Assert.Single(Scene.FindAll<GlobalEventsManager>()).Owner.Name);
    });

    [Fact]
    public void The_network_is_polled_every_two_seconds_whatever_its_listeners_do() => Device.LaunchEngine(game =>
    {
        game.ExpectsExceptions = true;
        List<NetworkReachability> changes = [];
        InternetConnectionManager.NetworkReachabilityChanged += _ => throw new InvalidOperationException("Boom");
        InternetConnectionManager.NetworkReachabilityChanged += changes.Add;
        InternetConnectionManager.Inject();

        game.Online = false;
        // One second is shorter than the poll interval, so the offline moment is over before it is
        // seen and NotReachable is missing from the changes. The longer wait below covers more
        // polls, which report nothing while the value stays the same.
        game.Wait(1);
        game.Host.Reachability = NetworkReachability.CarrierData;
        game.Wait(5);

        Assert.Equal([NetworkReachability.LocalNetwork, NetworkReachability.CarrierData], changes);
    });

    [Fact]
    public void A_log_that_fails_on_a_change_of_network_stops_neither_the_poll_nor_the_late_starts() => Device
        .Configure("ProbeConfig", "{}")
        .LaunchEngine(game =>
        {
            List<NetworkReachability> changes = [];
            InternetConnectionManager.NetworkReachabilityChanged += changes.Add;
            InternetConnectionManager.Inject();
            var isDiskFull = true;
            EngineLog.Written += entry =>
            {
                if (!isDiskFull || !entry.Text.StartsWith("Internet Reachability changed to", StringComparison.Ordinal))
                    return;

                // Cleared before the throw, so that only the first message of this kind fails and
                // later changes are logged normally.
                isDiskFull = false;
                throw new IOException("No space left on device");
            };

            game.Online = false;
            game.Wait(3);
            // Started while offline, the module fails for now. It can become ready only if the
            // poll survived the exception and notices that the network is back.
            Probe.Instance.Initialize();
            game.Online = true;
            game.Wait(3);

            Assert.Equal([NetworkReachability.LocalNetwork, NetworkReachability.NotReachable, NetworkReachability.LocalNetwork], changes);
            Assert.True(Probe.Instance.Ready && Probe.Instance.LateInitialized);
        });

    [Fact]
    public void A_time_out_is_shared_by_name_and_calls_each_listener_once() => Device.LaunchEngine(game =>
    {
        List<string> calls = [];
        Action twice = () => calls.Add($"twice@{Clock.RealTime:F0}"), leaving = () => calls.Add("left");
        var timeouts = TimeoutManager.Instance!;
        timeouts.StartListeningForTimeout("Shared", twice);
        game.Wait(3);
        timeouts.StartListeningForTimeout("Shared", twice);
        timeouts.StartListeningForTimeout("Shared", leaving);
        timeouts.StopListeningForTimeout("Shared", leaving);
        // Created at 3 seconds with a limit of 5, so the listener is called at 8. It was added
        // twice but hears once, and the one that left does not hear.
        timeouts.CreateContext("Shared", 5);
        game.Wait(6);

        // The time-out has already passed, so this listener is called at once, at 9. After the
        // reset a new listener has to wait again, and the earlier ones are not called a second
        // time.
        timeouts.StartListeningForTimeout("Shared", () => calls.Add($"late@{Clock.RealTime:F0}"));
        timeouts.ResetTimeout("Shared");
        timeouts.StartListeningForTimeout("Shared", () => calls.Add($"again@{Clock.RealTime:F0}"));
        game.Wait(20);

        Assert.Equal(["twice@8", "late@9", "again@10"], calls);
    });

    [Fact]
    public void A_manager_first_asked_for_after_the_quit_is_not_made_and_its_callers_cope() => Device.LaunchEngine(game =>
    {
        Runtime.Quit();
        // Setting the screen after the quit must not throw although there is no manager to hold
        // it. The value is lost, so reading it back gives null.
        GlobalEventsManager.ActiveUI = "Shop";

        Assert.Null(RoutineManager.Instance);
        Assert.Null(GlobalEventsManager.ActiveUI);
        Assert.True(game.Logged("RoutineManager has already destroyed, returning null."));
        Assert.True(game.Logged("GlobalEventsManager has already destroyed, returning null."));
    });
}
