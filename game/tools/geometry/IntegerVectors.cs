namespace Fennomar.Tools.Structs;

/// <summary>Two whole numbers, with arithmetic that works on each by itself.</summary>
public record struct V2(int x, int y)
{
    public static V2 zero => new(0, 0);
    public static V2 one => new(1, 1);
    public static V2 up => new(0, 1);
    public static V2 right => new(1, 0);

    public static V2 operator +(V2 a, V2 b) => new(a.x + b.x, a.y + b.y);

    public static V2 operator -(V2 a, V2 b) => new(a.x - b.x, a.y - b.y);

    public static V2 operator *(V2 a, V2 b) => new(a.x * b.x, a.y * b.y);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}

/// <summary>Three whole numbers.</summary>
public record struct V3(int a, int b, int c);
