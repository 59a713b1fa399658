namespace Fennomar.Tools.Trivelle;

/// <summary>Small formulas for indices, ranges, averages and angles.</summary>
public static class Trivelle_MathUtility
{
    public const float EPSILON = 0.00001f;

    /// <summary>Wraps the index round, so that −1 is the last.</summary>
    public static int ClampListIndex(int index, int listSize) => (index % listSize + listSize) % listSize;

    public static bool AreFloatsEqual(float a, float b) => MathF.Abs(a - b) < EPSILON;

    public static float Remap(float value, float r1_low, float r1_high, float r2_low, float r2_high) =>
        (value - r1_low) * (r2_high - r2_low) / (r1_high - r1_low) + r2_low;

    public static float Det2(float x1, float x2, float y1, float y2) => x1 * y2 - x2 * y1;

    public static float AddValueToAverage(float oldAverage, float valueToAdd, float count) =>
        (oldAverage * count + valueToAdd) / (count + 1);

    /// <summary>The nearest multiple of the step; halfway, the even one.</summary>
    public static int RoundValue(float value, float stepValue) => (int)(MathF.Round(value / stepValue) * stepValue);

    /// <summary>
    /// The angle about the y axis, from 0 to 360 degrees, of the shortest turn from one direction to the other.
    /// </summary>
    public static float CalculateAngle(Vector3 from, Vector3 to)
    {
        var turn = ShortestTurn(from, to);
        var (forward, right) = (Vector3.Transform(Vector3.UnitZ, turn), Vector3.Transform(Vector3.UnitX, turn));
        // Pointing straight up or down, the forward axis has no heading; the right one still has.
        var isUpright = AreFloatsEqual(MathF.Abs(forward.Y), 1);
        var radians = isUpright ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        return (float.RadiansToDegrees(radians) + 360) % 360;
    }

    private static Quaternion ShortestTurn(Vector3 from, Vector3 to)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Quaternion.Identity;

        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var cosine = Vector3.Dot(from, to);
        if (!AreFloatsEqual(cosine, -1))
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));

        // Any half turn leads to the opposite direction: take the one whose axis is the most upright.
        var axis = Vector3.UnitY - from.Y * from;
        return new(axis.Length() < EPSILON ? Vector3.UnitZ : Vector3.Normalize(axis), 0);
    }
}
