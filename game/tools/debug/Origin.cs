namespace Fennomar.Tools.Origin;

/// <summary>Draws its object's three axes, while debug drawing is on.</summary>
public sealed class Origin : Component
{
    public float measure = 1;

    protected override void OnFrame()
    {
        DrawAxis(Vector3.UnitX, DebugColors.Red);
        DrawAxis(Vector3.UnitY, DebugColors.Green);
        // Seen end on it is only a dot, so it goes on top.
        DrawAxis(Vector3.UnitZ, DebugColors.Blue);
    }

    private void DrawAxis(Vector3 axis, Color color) => Owner.DrawRay(Owner.WorldPosition, measure * axis, color);
}
