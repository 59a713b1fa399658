namespace Fennomar.Tools.Debug;

/// <summary>Offers a lasting cube at a point to <see cref="DrawingEvent.AddListener"/>, which keeps none.</summary>
public static class DebugExtentions
{
    private const float CubeSide = 0.1f;

    public static void DrawGreenCube(this Vector3 pos) => OfferCube(pos, DebugColors.Green);

    public static void DrawRedCube(this Vector3 pos)
    {
        GizmosFromEveryWhereManager.CreateInstanceIfClassInstanceNotExist();
        OfferCube(pos, DebugColors.Red);
    }

    private static void OfferCube(Vector3 pos, Color color) =>
        GizmosFromEveryWhereManager.gizmosDrawingEvents.AddListener(() => DebugDrawing.Cube(pos, CubeSide, color));
}
