namespace Fennomar.Engine;

/// <summary>An axis-aligned rectangle, given by its smallest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The smallest rectangle that holds all the points; empty when there are none.</summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;

        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max - min);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The largest rectangle of those proportions that is centred in this one.</summary>
    public Rect Fitting(Vector2 proportions) =>
        Around(Center, proportions * MathF.Min(Width / proportions.X, Height / proportions.Y));

    public Rect Union(Rect other) => IsEmpty ? other : other.IsEmpty ? this : Enclosing(Min, Max, other.Min, other.Max);

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest axis-aligned rectangle around this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Enclosing(
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new(Min.X, Max.Y), matrix),
        Vector2.Transform(new(Max.X, Min.Y), matrix));
}
