namespace Fennomar.Tools;

/// <summary>The pure colours in which debug marks are drawn.</summary>
internal static class DebugColors
{
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
}
