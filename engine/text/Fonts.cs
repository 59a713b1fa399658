using System.Collections.Concurrent;
using SkiaSharp;

namespace Fennomar.Engine;

/// <summary>The font files in use, each loaded once.</summary>
internal static class Fonts
{
    public const float CapHeight = 0.705f;

    private const float ItalicSlant = -0.2f;

    private static readonly FontAsset Standard = new();
    private static readonly ConcurrentDictionary<string, SKFont> Loaded = new();

    /// <summary>A shared font, good until the next call.</summary>
    public static SKFont For(TextStyle style, float size)
    {
        var typeface = style.Font ?? Standard;
        var font = Loaded.GetOrAdd(style.Bold ? typeface.Bold : typeface.Regular, Load);
        (font.Size, font.SkewX) = (size, style.Italic ? ItalicSlant : 0);
        return font;
    }

    // Unhinted, so that a text measures the same at every window size and can be laid out in canvas units.
    private static SKFont Load(string path) =>
        new(SKTypeface.FromFile(Assets.FindFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.")))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
