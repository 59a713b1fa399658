using Fennomar.Scripts.Behaviours.BottleSystem;
using SkiaSharp;

namespace Fennomar.Scripts.Screens;

/// <summary>Paints a bottle's layers from its fill level and slot colours. They stay level as it tilts.</summary>
/// <remarks>The scale value, over the bottle's own scale, shrinks that volume: a full bottle would brim over too early.</remarks>
public sealed class LiquidMaterial : Material
{
    /// <summary>A layer reaches this far beneath the one above it, or the backdrop would show in the seam.</summary>
    private const float Overlap = 0.006f;

    private static readonly int[] SlotColors = [.. Enumerable.Range(0, Glassware.Capacity).Select(Bottle.ColorProperty)];

    private static readonly SKColor[] Stripes =
        [new(0x008D7BF0), new(0x008D7BF0), new(0x508D7BF0), new(0x508D7BF0), new(0x008D7BF0)];
    private static readonly SKPoint StripeStep = new(-0.055f, 0.075f);
    private static readonly float[] StripeStops = [0, 0.44f, 0.5f, 0.94f, 1];

    public LiquidMaterial() => SetNumber(Bottle.ScaleAndRotationValue, 1);

    /// <summary>A layer of this colour is striped, so that nobody takes it for a liquid or for an empty slot.</summary>
    public static Color HiddenColor { get; } = Color.Hex(0x231A5E);

    protected override void Draw(Sprite sprite, Painter painter)
    {
        var layers = Glassware.LayersAt(GetNumber(Bottle.FillAmount));
        var squeeze = GetNumber(Bottle.ScaleAndRotationValue) / sprite.Owner.WorldScale.X;
        var hollow = new TiltedHollow(sprite.Owner.WorldAngle);
        var slots = (int)MathF.Ceiling(layers - 1e-3f);

        var floor = float.MinValue;
        for (var slot = 0; slot < slots; slot++)
        {
            var color = GetColor(SlotColors[slot]);
            var isTop = slot == slots - 1;
            if (!isTop && GetColor(SlotColors[slot + 1]) == color)
                continue;

            var level = hollow.LevelOf(Glassware.SurfaceY(MathF.Min(slot + 1, layers) * squeeze));
            DrawRun(painter, hollow, color, floor, isTop ? level : level + Overlap);
            if (isTop)
                DrawSurface(painter, hollow, color, level);
            floor = level;
        }
    }

    private static void DrawRun(Painter painter, TiltedHollow hollow, Color color, float low, float high)
    {
        ReadOnlySpan<Vector2> slab = hollow.Slab(low, high, stackalloc Vector2[TiltedHollow.MostCorners]);
        if (slab.IsEmpty)
            return;

        using var shading = color.Column(-Glassware.HalfWidth, Glassware.HalfWidth);
        var paint = painter.Fill(Color.White);
        paint.Shader = shading;
        using var body = slab.ToPath();
        painter.Canvas.DrawPath(body, paint);
        if (color == HiddenColor)
        {
            using var stripes = SKShader.CreateLinearGradient(default, StripeStep, Stripes, StripeStops, SKShaderTileMode.Repeat);
            paint.Shader = stripes;
            painter.Canvas.DrawPath(body, paint);
            return;
        }

        // Seen from a little above, the run's underside bulges over the one below.
        using var underside = Disc(hollow, low, 1);
        if (underside is not null)
            painter.Canvas.DrawPath(underside, paint);
    }

    /// <summary>The liquid climbs the wall a little, which shows as a bright ring round the surface.</summary>
    private static void DrawSurface(Painter painter, TiltedHollow hollow, Color color, float level)
    {
        using var meniscus = Disc(hollow, level, 1);
        using var pool = Disc(hollow, level + 0.002f, 0.84f);
        if (meniscus is not null)
            painter.Canvas.DrawPath(meniscus, painter.Fill(color.Lit.Lit));
        if (pool is not null)
            painter.Canvas.DrawPath(pool, painter.Fill(color.Lit));
    }

    /// <summary>A level's cut through the glass, in perspective. It is flatter the more the bottle tilts.</summary>
    private static SKPath? Disc(TiltedHollow hollow, float level, float size)
    {
        if (hollow.Waterline(level) is not var (from, to))
            return null;

        var (center, along) = ((from + to) / 2, (to - from) / 2);
        var narrowing = MathF.Min(1, along.Length() / Glassware.HalfWidth);
        var across = hollow.Up * Glassware.SurfaceDepth * narrowing * size * float.Lerp(0.3f, 1, hollow.Up.Y * hollow.Up.Y);
        using var circle = new SKPathBuilder();
        circle.AddCircle(0, 0, size);
        var disc = circle.Detach();
        disc.Transform(new Matrix3x2(along.X, along.Y, across.X, across.Y, center.X, center.Y).ToSkia());
        return disc;
    }
}
