/*
 * Checks the timing, values and callbacks of tweens by letting game time pass in a launched
 * engine. Expected values follow from start, end and easing at a chosen moment, mostly with
 * `Ease.Linear` so that they can be worked out by hand. `Tween.PlayingCount` shows whether
 * finished or orphaned tweens have left the engine's shared list of running ones.
 */
namespace Fennomar.Tests.EngineTests;

public class TweenTests : DeviceTest
{
    /// <summary>
    /// For example, OutQuad gives 1 - 0.75 * 0.75 = 0.4375. InBack is below zero because it first
    /// pulls back.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25)]
    [InlineData(Ease.InSine, 0.0761)]
    [InlineData(Ease.OutSine, 0.3827)]
    [InlineData(Ease.InOutSine, 0.1464)]
    [InlineData(Ease.OutQuad, 0.4375)]
    [InlineData(Ease.InBack, -0.0641)]
    [InlineData(Ease.OutBack, 0.8174)]
    public void Easings_have_their_known_values_a_quarter_of_the_way(Ease ease, double expected) =>
        Assert.Equal(expected, ease.At(0.25f), 4);

    [Fact]
    public void The_start_value_is_read_when_the_tween_begins_unless_it_is_given() => Device.LaunchEngine(game =>
    {
        float read = 0, given = 0;
        Tween.To(() => read, value => read = value, 20, 1).After(1);
        Tween.To(() => given, value => given = value, 20, 1).From(4).Eased(Ease.Linear).After(1);
        // `From` writes its value at once, even though the tween itself is still delayed.
        Assert.Equal(4, given);

        // Changed during the delay, so the tween must start from 10 and not from the 0 it was
        // created with.
        read = 10;
        game.Wait(1.5);

        // Without `Eased` the default easing applies: halfway, OutQuad gives 0.75, so 10 + 0.75 *
        // 10 = 17.5. The linear one is at 4 + 0.5 * 16 = 12.
        Assert.Equal(17.5, read, 3);
        Assert.Equal(12, given, 3);
    });

    /// <summary>
    /// One pass goes from 10 to 20. At 1.25 the second pass is a quarter of the way back, 17.5; at
    /// 2.25 Incremental has added two full passes and a quarter, 10 + 22.5.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.BackAndForth, 1.25, 17.5)]
    [InlineData(LoopStyle.BackAndForth, 2.25, 12.5)]
    [InlineData(LoopStyle.Incremental, 2.25, 32.5)]
    public void Loops_go_on_without_end(LoopStyle style, double seconds, double expected) => Device.LaunchEngine(game =>
    {
        var value = 10f;
        Tween.To(() => value, next => value = next, 10, 1).Relative().Eased(Ease.Linear).Looping(style);
        game.Wait(seconds);
        Assert.Equal(expected, value, 3);
    });

    /// <summary>
    /// A 30-second frame swallows the whole 2.5-second sequence, so callbacks must still fire in
    /// time order and see the values of their own moment.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(30)]
    public void A_sequence_tells_the_same_story_at_any_frame_length(double frameSeconds) => Device.LaunchEngine(game =>
    {
        List<string> story = [];
        var value = 0f;
        game.FrameSeconds = frameSeconds;
        var sequence = Tween.Sequence()
            .Call(() => story.Add("begin"))
            .Interval(0.5f)
            .Append(Tween.To(() => value, next => value = next, 8, 2).Eased(Ease.Linear).Then(() => story.Add("moved")))
            .Join(Tween.Sequence().Interval(0.5f).Call(() => story.Add($"inner at {value}")))
            .Call(() => story.Add($"end at {value}"))
            .Then(() => story.Add("complete"));

        game.WaitUntil(() => !sequence.IsActive);

        Assert.Equal(["begin", "inner at 2", "moved", "end at 8", "complete"], story);
        Assert.Equal(0, Tween.PlayingCount);
    });

    [Theory]
    [InlineData(false, 0.5, 0)]
    [InlineData(true, 1, 1)]
    public void Stopping_by_id_completes_only_on_request(bool complete, double expectedX, int expectedCalls) =>
        Device.LaunchEngine(game =>
    {
        var (thing, other, calls) = (new SceneObject("Thing"), new SceneObject("Other"), 0);
        Tween.Sequence().Append(thing.TweenWorldPosition(Vector3.UnitX, 1).Eased(Ease.Linear)).Call(() => calls++).WithId(thing);
        other.TweenWorldY(1, 1).WithId(other);
        game.Wait(0.5);

        // Completing jumps to the end of the sequence, which includes its call; plain stopping
        // leaves the object at 0.5. The tween with the other id runs on either way.
        Tween.StopAll(thing, complete);
        game.Wait(1);

        Assert.Equal(expectedX, thing.WorldPosition.X, 3);
        Assert.Equal((expectedCalls, 1f), (calls, other.WorldPosition.Y));
    });

    [Fact]
    public void The_later_tween_wins_and_one_on_a_destroyed_object_ends_quietly() => Device.LaunchEngine(game =>
    {
        var thing = new SceneObject("Thing");
        thing.TweenWorldY(10, 2).Then(() => Assert.Fail("It completed."));
        thing.TweenWorldY(-4, 2).From(0).Eased(Ease.Linear);
        game.Wait(1);
        // Both tweens write Y in the same frame, and the later one shows: halfway from 0 to -4.
        Assert.Equal(-2, thing.WorldPosition.Y, 3);

        thing.Destroy();
        game.Step(2);
        Assert.Equal(0, Tween.PlayingCount);
    });

    [Fact]
    public void Only_real_time_tweens_run_while_game_time_stands_still() => Device.LaunchEngine(game =>
    {
        var frozen = new SceneObject("Frozen");
        var turned = new SceneObject("Turned") { LocalAngle = 350 };
        var punched = new SceneObject("Punched") { LocalAngle = 5 };
        Clock.TimeScale = 0;
        frozen.TweenScale(2, 1);
        turned.TweenAngle(10, 1).InRealTime();
        punched.PunchAngle(12, 1, oscillations: 8, elasticity: 1).InRealTime();

        // `ToList` runs the 60 steps here, before the final values are checked; they must cover
        // the full second of both tweens.
        var swings = Enumerable.Range(0, 60).Select(_ =>
        {
            game.Step();
            return punched.LocalAngle - 5;
        }).ToList();

        // Turning from 350 to 10 takes the short way up to 370, and the angle is not wrapped back
        // to 10.
        Assert.Equal((1f, 370f, 5f), (frozen.LocalScale.X, turned.LocalAngle, punched.LocalAngle));
        Assert.InRange(swings.Max(), 11, 12.5);
        Assert.InRange(swings.Min(), -12, -9);
    });
}
