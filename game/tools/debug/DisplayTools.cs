namespace Fennomar.Tools;

/// <summary>Marks points and outlines for one frame, while debug drawing is on.</summary>
public static class DisplayTools
{
    private const float PointRadius = 0.05f;
    private const float CornerRadius = 0.01f;

    public static void DrawSphere(Vector3 position, Color color) => DebugDrawing.Sphere(position, PointRadius, color);

    public static void DisplayPolygon(IReadOnlyList<Vector3> vertices, Color color)
    {
        foreach (var (i, vertex) in vertices.Index())
        {
            DebugDrawing.Sphere(vertex, CornerRadius, color);
            DebugDrawing.Line(vertex, vertices[(i + 1) % vertices.Count], color);
        }
    }

    /// <summary>Debug drawing has no text, so this shows nothing.</summary>
    public static void Draw(Vector3 position, string text) { }

    /// <summary>A line from a world point along a direction that turns with the object but keeps its length.</summary>
    internal static void DrawRay(this SceneObject owner, Vector3 from, Vector3 direction, Color color)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(owner.WorldAngle));
        DebugDrawing.Line(from, from + Vector3.Transform(direction, turn), color);
    }
}
