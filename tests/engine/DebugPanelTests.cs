/*
 * Works the debug panel as its user would, with F1, taps, typing and the wheel. Each test hands
 * its options to Open, which installs the panel, adds them and shows it. The getters and setters
 * capture local variables of the test, so an assertion can compare what the panel shows with what
 * it really changed.
 */
namespace Fennomar.Tests.EngineTests;

public class DebugPanelTests : DeviceTest
{
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("4.5", 3)]
    [InlineData("99999999999", 3)]
    [InlineData("abc", 3)]
    public void A_button_sees_a_valid_number_that_was_just_typed(string typed, int expected) => Device.LaunchEngine(game =>
    {
        // The starting values tell failures apart: 3 means that the typed text was rejected and
        // the old level kept, while 0 would mean that the button never ran. 4.5 is no integer and
        // 99999999999 exceeds the int range, so both leave 3.
        var (level, loaded) = (3, 0);
        Open(game,
            DebugValue.Of("Level", () => level, to => level = to, App.Name),
            new DebugButton("Load", () => loaded = level, App.Name));
        game.Tap("Level");
        game.Type(typed);
        // Enter is not pressed, so this tap itself must commit the number before the button's
        // action reads it.
        game.Tap("Load");
        Assert.Equal(expected, loaded);
    });

    [Fact]
    public void Texts_switches_and_steps_are_edited_and_Escape_drops_an_edit_before_it_closes() => Device.LaunchEngine(game =>
    {
        var (name, isOn, day, speed) = ("old", false, DayOfWeek.Sunday, 0.5f);
        Open(game,
            DebugValue.Of("Nick", () => name, to => name = to, App.Name),
            DebugValue.Of("On", () => isOn, to => isOn = to, App.Name),
            DebugValue.Of("Day", () => day, to => day = to, App.Name),
            DebugValue.Of("Speed", () => speed, to => speed = to, App.Name));
        // The switch turns on, Sunday steps down past the start of the week to Saturday, and 0.5
        // steps up to 1.5. Nick comes last because its tap opens the edit that the typing goes to.
        Array.ForEach(["On", "Day down", "Speed up", "Nick"], game.Tap);
        game.Type("<b>news");
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        game.Tap("Nick");
        game.Type("dropped");
        game.Press(Key.Escape);

        Assert.Equal(("<b>new", true, DayOfWeek.Saturday, 1.5f), (name, isOn, day, speed));
        Assert.True(game.Sees("<b>new"));
        game.Press(Key.Escape);
        Assert.Empty(game.Texts);
    });

    [Fact]
    public void The_open_panel_follows_values_and_containers_and_outlives_a_broken_getter() => Device.LaunchEngine(game =>
    {
        var state = "waiting";
        var extras = new DebugOptionContainer();
        // This button removes the container it belongs to while its own click is being handled.
        extras.Add(new DebugButton("Fewer", () => DebugPanel.RemoveContainer(extras), "Module"));
        Open(game,
            DebugValue.Of<int>("Broken", () => throw new TimeoutException(), null, "Module"),
            DebugValue.Of("State", () => state, null, "Module"),
            new DebugButton("More", () => DebugPanel.AddContainer(extras), "Module"));
        // The options stay hidden until their "Module" heading is tapped.
        Assert.False(game.Sees("waiting"));

        game.Tap("Module");
        game.Step();
        Assert.True(game.Sees("waiting") && game.Sees(nameof(TimeoutException)));
        state = "done";
        game.Tap("More");
        game.Wait(0.3);
        Assert.True(game.Sees("done"));
        game.Tap("Fewer");
        game.Step();
        Assert.False(game.Has("Fewer"));
    });

    [Fact]
    public void Only_values_in_view_are_read_and_a_closed_panel_keeps_nothing_but_its_place() => Device.LaunchEngine(game =>
    {
        HashSet<int> read = [];
        Open(game, [.. Enumerable.Range(0, 250)
            .Select(index => DebugValue.Of($"Entry {index}", () => read.Add(index), null, App.Name))]);
        game.TurnWheel(Vector3.Zero, -500);
        game.Wait(2);
        // Reads made while scrolling are forgotten, so only those at the resting place count. A
        // minimum of 225 allows at most the last 25 of the 250 entries.
        read.Clear();
        game.Wait(1);
        Assert.InRange(read.Min(), 225, 249);

        game.Press(Key.F1);
        read.Clear();
        game.Wait(1);
        Assert.Empty(read);
        Assert.Empty(Scene.FindAll<Visual>(includeInactive: true));

        game.Press(Key.F1);
        Assert.True(game.Sees("Entry 249"));
    });

    private static void Open(RunningGame game, params DebugOption[] options)
    {
        DebugPanel.Install();
        Array.ForEach(options, DebugPanel.Add);
        game.Press(Key.F1);
    }
}
