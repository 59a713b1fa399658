/*
 * Covers the general helpers: canvas positions, list copying and comparison, random picks, and
 * timed callbacks. The timed tests collect what was called in a list and let game time run on past
 * the last expected call, so that a late or repeated callback would show up.
 */
using Fennomar.Scripts.Utilities;
using Fennomar.Tools;
using Fennomar.Tools.StepAction;

namespace Fennomar.Tests.ToolTests;

public class HelperTests : DeviceTest
{
    [Fact]
    public void A_world_point_becomes_an_offset_from_the_centre_of_the_canvas() => Device.LaunchEngine(_ =>
    {
        var canvas = new UiCanvas("Canvas", UiLayer.Screen);
        var topRight = Camera.Main.ScreenToWorld(new(Window.Size.X, 0));

        Assert.Equal(Vector2.Zero, canvas.WorldToCanvasPosition(new(0, -0.6f, 0)));
        Assert.Equal(new(540, 960), Vector2.Round(canvas.WorldToCanvasPosition(topRight)));
        // With a width of 4 the camera sees 2 units to either side of x = 1, so x = 2 is halfway
        // to the edge: half of 540.
        Assert.Equal(new(270, 0), canvas.WorldToCanvasPosition(new(2, 0, 0), new Camera(Vector2.UnitX, Width: 4)));
    });

    [Fact]
    public void A_cloned_list_shares_no_item_with_its_source()
    {
        List<int[]> source = [[1], [2]];

        var copy = source.Clone();
        copy[0][0] = 9;

        Assert.Equal([[1], [2]], source);
        Assert.Equal([[9], [2]], copy);
    }

    /// <summary>
    /// Null equals null but not an empty list, and repeats count: "aa" has the length of "ab" and
    /// no foreign letter, yet differs.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData(null, "", false)]
    [InlineData("", null, false)]
    [InlineData("ab", "ba", true)]
    [InlineData("ab", "abb", false)]
    [InlineData("ab", "aa", false)]
    public void Lists_are_the_same_whatever_their_order(string? first, string? second, bool same) =>
        Assert.Equal(same, (first?.ToList()).SameWith(second?.ToList()));

    [Fact]
    public void Random_picks_reach_every_element_and_random_points_keep_to_their_sectors() => Device.LaunchEngine(_ =>
    {
        // Fifty picks miss one of three letters with a chance of about 5 in a billion.
        Assert.Equal("abc", string.Concat(Enumerable.Range(0, 50).Select(_ => "abc".Random()).Distinct().Order()));
        for (var round = 0; round < 20; round++)
        {
            Assert.All(Vector3.One.RandomPointOnRange(radius: 2, waveCount: 4), (point, sector) =>
            {
                Assert.Equal(2, point.Length(), tolerance: 1e-4f);
                // Angles run clockwise from +Y, and points stay 10 degrees clear of their sector's
                // edges: sector 2 allows 190 to 260.
                Assert.InRange((float.RadiansToDegrees(MathF.Atan2(point.X, point.Y)) + 360) % 360 - 90 * sector, 10, 80);
            });
        }
    });

    [Fact]
    public void A_stepped_action_starts_steps_at_its_interval_and_completes_once() => Device.LaunchEngine(game =>
    {
        List<string> heard = [];
        var owner = new SceneObject("Owner");
        // The condition holds at counts 1 and 2 and fails at 3, giving two steps and then the end,
        // after three intervals.
        owner.FullStep(
            () => heard.Add("start"), () => heard.Add("step"), () => heard.Count < 3, () => heard.Add("end"), interval: 0.5f);

        Assert.Equal(1.5, game.WaitUntil(() => owner.Get<StepActionMono>()!.isTriggered), tolerance: 0.02);
        game.Wait(2);
        Assert.Equal(["start", "step", "step", "end"], heard);
    });

    [Fact]
    public void Waits_and_delays_call_back_when_their_time_has_passed() => Device.LaunchEngine(game =>
    {
        List<double> calledAt = [];
        new SceneObject("Owner").WaitComplete(1, () => calledAt.Add(Clock.GameTime));
        // Registered second but due first, so the list's order shows that calls follow their due
        // time.
        GenericTools.Delay(() => calledAt.Add(Clock.GameTime), 0.5f);

        game.Wait(3);

        Assert.Equal([0.5, 1], calledAt, (expected, actual) => Math.Abs(expected - actual) < 0.04);
    });
}
