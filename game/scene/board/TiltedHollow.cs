namespace Fennomar.Scripts.Screens;

/// <summary>The hollow of a bottle at some tilt, and where liquid lies in it. Levels are measured against gravity.</summary>
/// <param name="degrees">The bottle's angle in the world.</param>
internal readonly struct TiltedHollow(float degrees)
{
    /// <summary>Each of a slab's two cuts adds a corner at most.</summary>
    public static readonly int MostCorners = Glassware.Hollow.Length + 2;

    private const int Halvings = 14;
    private const float Reach = 1;

    /// <summary>The world's upward direction in the bottle's space.</summary>
    public Vector2 Up { get; } = new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    /// <summary>The level of the liquid that would stand at the given height if the bottle were upright.</summary>
    public float LevelOf(float uprightY)
    {
        if (degrees == 0)
            return uprightY;

        var volume = new TiltedHollow(0).VolumeBelow(uprightY);
        var (low, high) = (-Reach, Reach);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = VolumeBelow(middle) < volume ? (middle, high) : (low, middle);
        }

        return high;
    }

    /// <summary>The outline of the hollow between two levels.</summary>
    public Span<Vector2> Slab(float low, float high, Span<Vector2> buffer) =>
        Cut(Cut(Glassware.Hollow, Up, high, stackalloc Vector2[MostCorners]), -Up, -low, buffer);

    /// <summary>Where a level meets the two walls; null when it misses the hollow.</summary>
    public (Vector2 From, Vector2 To)? Waterline(float level)
    {
        Vector2? first = null;
        var previous = Glassware.Hollow[^1];
        foreach (var corner in Glassware.Hollow)
        {
            if (Crossing(previous, corner, Up, level) is { } crossing)
            {
                if (first is { } from)
                    return (from, crossing);
                first = crossing;
            }

            previous = corner;
        }

        return null;
    }

    private static Vector2? Crossing(Vector2 from, Vector2 to, Vector2 up, float level)
    {
        var (start, end) = (Vector2.Dot(from, up) - level, Vector2.Dot(to, up) - level);
        return start <= 0 == end <= 0 ? null : Vector2.Lerp(from, to, start / (start - end));
    }

    /// <summary>What lies below the level of a convex polygon.</summary>
    private static Span<Vector2> Cut(scoped ReadOnlySpan<Vector2> polygon, Vector2 up, float level, Span<Vector2> buffer)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            if (Vector2.Dot(polygon[i], up) <= level)
                buffer[count++] = polygon[i];
            if (Crossing(polygon[i], polygon[(i + 1) % polygon.Length], up, level) is { } crossing)
                buffer[count++] = crossing;
        }

        return buffer[..count];
    }

    private float VolumeBelow(float level)
    {
        var wet = Cut(Glassware.Hollow, Up, level, stackalloc Vector2[MostCorners]);
        var twiceTheArea = 0f;
        for (var i = 0; i < wet.Length; i++)
            twiceTheArea += Vector2.Cross(wet[i], wet[(i + 1) % wet.Length]);
        return twiceTheArea / 2;
    }
}
