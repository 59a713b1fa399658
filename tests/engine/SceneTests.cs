/*
 * Pins down the order in which scene objects, routines, scheduled work and errors are handled.
 * Several tests attach a Diary, a component that writes each callback it receives into a list
 * owned by the test, and compare the list with the expected sequence. The others check placement
 * after reparenting, and which clock or thread waiting work resumes on. Many expectations depend
 * on exact frame counts, so an extra step changes the result.
 */
namespace Fennomar.Tests.EngineTests;

public class SceneTests : DeviceTest
{
    [Fact]
    public void A_component_hears_its_whole_life_in_order() => Device.LaunchEngine(game =>
    {
        List<string> heard = [];
        var parent = new SceneObject("Parent") { Active = false };
        var child = new SceneObject("Child", parent);
        child.Add(new Diary(heard));
        // An inactive parent keeps the child from even waking, though a frame passes.
        game.Step();
        Assert.Empty(heard);

        parent.Active = true;
        game.Step(2);
        game.SetFocus(false);
        // Switching off and on is heard at once, but brings no second wake or start.
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        // Destruction waits for the frame to end: the child still hears one more frame, then
        // disabled and destroyed.
        Assert.True(child.IsAlive());
        game.Step(2);

        Assert.Equal(
            "wake enabled start frame frame focus:False frame disabled enabled frame disabled destroyed",
            string.Join(' ', heard));
        Assert.False(child.IsAlive());
        Assert.Null(Scene.Find<Diary>(includeInactive: true));
    });

    [Fact]
    public void Hooks_run_on_either_side_of_the_scene_waking()
    {
        List<string> heard = [];
        // The launch plays no frame, so neither start nor frame is heard. BeforeWake already finds
        // the Diary, because the scene is built by then but not yet awake.
        Device.Launch(game => { }, null, game => new(game.Name, game.Identifier, game.Version)
        {
            BuildScene = () => new SceneObject("In the scene").Add(new Diary(heard)),
            BeforeWake = [() => heard.Add($"before:{Scene.Find<Diary>() is not null}")],
            AfterWake = [() => heard.Add("after")],
        });

        Assert.Equal(["before:True", "wake", "enabled", "after", "quit"], heard);
    }

    [Fact]
    public void A_template_wakes_inside_the_call_once_it_is_whole() => Device.LaunchEngine(game =>
    {
        List<string> heard = [];
        // Under an active parent, "built" still precedes "wake": waking is held back until the
        // whole copy exists, but happens before Instantiate returns.
        var template = new Template<Diary>(parent =>
        {
            var diary = new SceneObject("Copy", parent).Add(new Diary(heard));
            heard.Add("built");
            return diary;
        });
        var holder = new SceneObject("Holder");

        Assert.Same(holder, template.Instantiate(holder).Owner.Parent);
        Assert.Equal(["built", "wake", "enabled"], heard);
    });

    [Fact]
    public void Reparenting_keeps_the_placement_in_the_world() => Device.LaunchEngine(game =>
    {
        var turned = new SceneObject("Turned") { LocalPosition = new(1, 2, 3), LocalAngle = 90, LocalScale = new(2) };
        var thing = new SceneObject("Thing") { LocalPosition = new(1, 4, 5), LocalAngle = 30 };

        thing.SetParent(turned);

        // The world offset (0, 2, 2) turned back by 90 degrees is (2, 0, 2), and halved by the
        // scale of 2 it is (1, 0, 1). Likewise the angle is 30 - 90 = -60 and the scale 1 / 2.
        Assert.True(Vector3.Distance(new(1, 0, 1), thing.LocalPosition) < 1e-5);
        Assert.True(Vector3.Distance(new(1, 4, 5), thing.WorldPosition) < 1e-5);
        Assert.Equal((-60f, new Vector3(0.5f)), (thing.LocalAngle, thing.LocalScale));
        // An object cannot go under its own child, as that would close a loop.
        Assert.Throws<ArgumentException>(() => turned.SetParent(thing));
    });

    [Fact]
    public void A_routine_steps_at_once_waits_on_the_right_clock_and_ends_with_its_host() => Device.LaunchEngine(game =>
    {
        List<string> steps = [];
        var host = new SceneObject("Host").Add(new Diary([]));
        Clock.TimeScale = 0.5f;
        var routine = host.StartRoutine(Steps());
        Assert.Equal(["first"], steps);

        // The real clock ignores the time scale, and the condition that already holds adds no
        // noticeable delay. The game second that follows takes two real ones at half speed.
        Assert.Equal(1, game.WaitUntil(() => steps.Count == 2), 3);
        Assert.Equal(2, game.WaitUntil(() => steps.Count == 3), 3);
        host.Owner.Active = false;
        // Switching the host back on does not revive the routine, so "never" is not reached.
        host.Owner.Active = true;
        game.Step(2);
        Assert.Equal((3, false), (steps.Count, routine.IsRunning));

        IEnumerable<Wait> Steps()
        {
            steps.Add("first");
            yield return Wait.RealSeconds(1);
            yield return Wait.Until(() => true);
            steps.Add("real");
            yield return Wait.Seconds(1);
            steps.Add("game");
            yield return Wait.Frame;
            steps.Add("never");
        }
    });

    [Fact]
    public void Awaited_and_background_work_comes_back_to_the_main_thread() => Device.LaunchEngine(game =>
    {
        List<(string, bool)> steps = [];
        // Cancelled before it is due; if it ran, its entry would come first in the list.
        Scheduler.After(0.5, () => steps.Add(("cancelled", true))).Cancel();
        Scheduler.InBackgroundAfter(1, () => steps.Add(("background", Scheduler.IsMainThread)));
        var work = Work();

        Assert.Equal(2, game.WaitUntil(() => work.IsCompleted), 1);
        Assert.Equal([("background", false), ("resumed", true)], steps);

        async Task Work()
        {
            await Scheduler.Delay(2);
            // The continuation must also return to the main thread after a plain yield, not only
            // after the scheduler's own delay.
            await Task.Yield();
            steps.Add(("resumed", Scheduler.IsMainThread));
        }
    });

    [Fact]
    public void An_exception_anywhere_is_logged_and_the_frame_goes_on() => Device.LaunchEngine(game =>
    {
        // Lets the harness accept the logged exceptions this test causes on purpose.
        game.ExpectsExceptions = true;
        List<string> heard = [];
        var faulty = new SceneObject("Faulty").Add(new Animator { Entry = new(0, _ => { }) { Ended = Fail } });
        // The exception is thrown when the routine takes its first step, not when the sequence is
        // composed.
        faulty.StartRoutine(Enumerable.Range(0, 1).Select<int, Wait>(_ => throw new InvalidOperationException("Boom")));
        Tween.Sequence().Call(Fail).Call(() => heard.Add("next callback"));
        Scheduler.Post(Fail);
        var button = new UiCanvas("Canvas", UiLayer.Screen).Box("Button", 200, 200).Add(new UiButton());
        button.Clicked += Fail;
        new SceneObject("Healthy").Add(new Diary(heard));

        game.Tap("Button");

        // One each from the animator, the routine, the tween, the posted call and the click.
        Assert.Equal(5, game.TimesLogged("Boom"));
        // The healthy component still gets its frame, and the tween's second callback runs despite
        // the first one's failure.
        Assert.Equal(["wake", "enabled", "start", "frame", "next callback"], heard);

        static void Fail() => throw new InvalidOperationException("Boom");
    });

    /// <summary>
    /// The list is shared with the test, so its own entries, such as "built", fall in true order
    /// among the callbacks.
    /// </summary>
    private sealed class Diary(List<string> heard) : Component
    {
        protected override void OnWake() => heard.Add("wake");
        protected override void OnEnabled() => heard.Add("enabled");
        protected override void OnStart() => heard.Add("start");
        protected override void OnFrame() => heard.Add("frame");
        protected override void OnDisabled() => heard.Add("disabled");
        protected override void OnDestroyed() => heard.Add("destroyed");
        protected override void OnFocusChanged(bool hasFocus) => heard.Add($"focus:{hasFocus}");
        protected override void OnQuit() => heard.Add("quit");
    }
}
