/*
 * Keeps a colour as four floats, built from numbers, a packed integer or hex text, and written
 * back as hex text. Channels are stored as given and clamped only when ToByte makes bytes of them.
 * Mixing and comparing treat alpha like the other three channels.
 */
using System.Globalization;

namespace Fennomar.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1. Equality is exact; see <see cref="IsCloseTo"/>.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Compared with a squared distance, so colours count as close when about 0.00001 apart over
    /// all four channels together.
    /// </summary>
    private const float SquaredTolerance = 9.99999944e-11f;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    private Vector4 Channels => new(R, G, B, A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        // The length check leaves six or eight digits, which always fit a uint; the hex style
        // refuses signs and spaces.
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // "#FF800040" gives 0xFF8000 for the colour after the shift, and 0x40 / 255, about 0.25,
        // for alpha.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Mix(Color from, Color to, float amount)
    {
        // The amount is not clamped: below 0 or above 1 it runs past the two ends.
        var mixed = Vector4.Lerp(from.Channels, to.Channels, amount);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Equal but for rounding.</summary>
    public bool IsCloseTo(Color other) => Vector4.DistanceSquared(Channels, other.Channels) < SquaredTolerance;

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
