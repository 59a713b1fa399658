/*
 * Checks debug drawing by sampling pixel colours at world points, first for components that draw
 * themselves and then for event listeners. A change shows up in the samples after the next
 * game.Step, so a step stands between changing a switch or listener and looking again.
 */
using Fennomar.Tools;
using Fennomar.Tools.Debug;
using Fennomar.Tools.Origin;
using SkiaSharp;

namespace Fennomar.Tests.ToolTests;

public class DebugDrawingTests : DeviceTest
{
    [Fact]
    public void Axes_and_normals_turn_with_their_object_and_show_only_while_debug_drawing_is_on()
    {
        Device.WindowSize = new(1080, 1920);
        Device.LaunchEngine(game =>
        {
            var thing = new SceneObject("Thing") { LocalAngle = 90, LocalScale = new(2) };
            thing.Add(new Origin { measure = 0.5f });
            thing.Add(new MeshHolder { Mesh = new([new(0.5f, 0, 0)], []) }).Mesh.Normals[0] = -Vector3.UnitY;
            thing.Add(new ShowNormals { ny = 0.5f });
            // The quarter turn points the red axis up and the green one left. The vertex at 0.5 is
            // scaled to 1 and turned to (0, 1, 0), its normal to the right. The normal's line is
            // 0.5 long despite the scale of 2, so it covers x = 0.4 but not 0.6.
            Vector3[] spots = [new(0, 0.4f, 0), new(-0.4f, 0, 0), Vector3.Zero, new(0.4f, 1, 0), new(0.6f, 1, 0)];
            SKColor[] Seen() => [.. spots.Select(game.ColorAt)];

            game.Step();
            var blank = Assert.Single(Seen().Distinct());
            DebugDrawing.IsOn = true;
            game.Step();
            Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Red, blank], Seen());
            DebugDrawing.IsOn = false;
            game.Step();
            Assert.All(Seen(), color => Assert.Equal(blank, color));
        });
    }

    [Fact]
    public void The_manager_is_made_once_and_draws_for_listeners_until_they_are_removed() => Device.LaunchEngine(game =>
    {
        DebugDrawing.IsOn = true;
        var blank = game.ColorAt(Vector3.Zero);
        Vector3.Zero.DrawGreenCube();
        Assert.Empty(Scene.Roots);
        Vector3.Zero.DrawRedCube();
        Vector3.Zero.DrawRedCube();
        Assert.Equal("__Gizmos__", Assert.Single(Scene.Roots).Name);

        GizmosFromEveryWhereManager.gizmosDrawingEvents.Drawing += () => DisplayTools.DrawSphere(Vector3.UnitX, Color.White);
        DrawingEvent.SharedDrawing += () => DisplayTools.DrawSphere(Vector3.UnitY, Color.Black);
        SKColor[] Seen() => [game.ColorAt(Vector3.Zero), game.ColorAt(Vector3.UnitX), game.ColorAt(Vector3.UnitY)];
        game.Step();
        Assert.Equal([blank, SKColors.White, SKColors.Black], Seen());

        // One call must empty both events, the manager's own and the shared one, or a sphere would
        // remain.
        GizmosFromEveryWhereManager.RemoveAllListeners();
        game.Step();
        Assert.Equal([blank, blank, blank], Seen());
    });
}
