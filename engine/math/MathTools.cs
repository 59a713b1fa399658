namespace Fennomar.Engine;

public static class MathTools
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The turn, from −180 to 180 degrees, that leads from one angle to the other.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float MoveToward(float value, float goal, float step) => value + Math.Clamp(goal - value, -step, step);

    /// <summary>The point in the picture's plane.</summary>
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);
}
