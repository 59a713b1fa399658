/*
 * Plays keyframed clips on a two-bone figure in a launched engine and checks where the child bone
 * ends up. `Show` builds the figure from the `Arm` rig and a clip, then hands back the hand's
 * node, whose world position also shows what its parent does. Malformed key strings are tried
 * without an engine.
 */
namespace Fennomar.Tests.EngineTests;

public sealed class SkeletonTests : DeviceTest
{
    private const string Arm =
        """{ "Bones": [{ "Name": "arm", "X": 10, "Bones": [{ "Name": "hand", "X": 100, "Scale": 0 }] }] }""";

    private static SkeletonClip Clip(string bones) => FieldJson.Read<SkeletonClip>($$"""{ "Bones": {{bones}} }""");

    private static (Skeleton Figure, SceneObject Hand) Show(string bones)
    {
        var figure = new UiRect("Figure").Add(new Skeleton(FieldJson.Read<SkeletonRig>(Arm)) { Clip = Clip(bones) });
        return (figure, figure.Owner.Subtree().Single(node => node.Name == "hand"));
    }

    [Theory]
    [InlineData(0.5, 110, 10, 1)]
    [InlineData(1.5, 110, 20, 2)]
    [InlineData(2.5, 80.7, 75.7, 2)]
    [InlineData(9, 10, 90, 2)]
    public void Keys_lead_to_the_last_pose(double seconds, double x, double y, float scale) => Device.LaunchEngine(game =>
    {
        // At 2.5 the move is halfway from 20 to -10, so 5, and the turn is at 45 degrees: x = 10 +
        // 70.7, y = 5 + 70.7. The "1-2" key holds its 20 until second 2.
        var (figure, hand) = Show("""
            { "arm": { "Move": "1-2: 0 20 Linear | 3: 0 -10", "Turn": "2: 0 | 3: 90" }, "hand": { "Scale": "1: 2" } }
            """);
        game.Wait(seconds);

        Assert.Equal(3, figure.Clip!.EndTime);
        Assert.Equal(x, hand.WorldPosition.X, 0.1);
        Assert.Equal(y, hand.WorldPosition.Y, 0.1);
        Assert.Equal(scale, hand.LocalScale.Y, 0.01);
    });

    [Fact]
    public void A_clip_waits_while_frozen_or_hidden_and_the_next_starts_from_rest() => Device.LaunchEngine(game =>
    {
        var (figure, hand) = Show("""{ "hand": { "Scale": "1: 1 Linear" } }""");
        figure.IsFrozen = true;
        game.Wait(1);
        (figure.IsFrozen, figure.Owner.Active) = (false, false);
        game.Wait(1);
        // Neither of the two seconds so far may count, so half a second more gives a scale of 0.5.
        figure.Owner.Active = true;
        game.Wait(0.5);
        Assert.Equal(0.5, hand.LocalScale.X, 0.01);

        figure.Clip = Clip("""{ "arm": { "Turn": "1: 90" } }""");
        // The new clip has no key for the hand, which must be back at the rig's scale of 0 before
        // another frame runs.
        Assert.Equal(0, hand.LocalScale.X);
    });

    /// <summary>
    /// In turn: no colon after the time, times that run backwards, an unknown easing, and three
    /// numbers for a turn.
    /// </summary>
    [Theory]
    [InlineData("1 90")]
    [InlineData("2: 0 | 1: 90")]
    [InlineData("1: 90 Wobbly")]
    [InlineData("1: 1 2 3")]
    public void Malformed_keys_are_refused(string keys) =>
        Assert.Throws<FormatException>(() => Clip($$"""{ "arm": { "Turn": "{{keys}}" } }""").EndTime);
}
