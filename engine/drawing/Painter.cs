using SkiaSharp;

namespace Fennomar.Engine;

/// <summary>
/// What a visual draws with: a canvas set up for its owner's space (y up), and paints that honour the fading above it.
/// </summary>
public sealed class Painter
{
    private const float LargePicturePixels = 450_000;
    private const float RasterStep = 1.5f;
    private const float LargestEnlargement = 1.25f;
    private const float LargestReduction = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private Renderer.Appearance _appearance;

    internal Painter() { }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The window pixels in one unit of the owner's space.</summary>
    public float PixelsPerUnit => _appearance.Scale.X;

    /// <summary>A smooth, filling paint of the colour. It is the same object each time, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * _appearance.Alpha).ToSkia();
        return _paint;
    }

    /// <summary>As <see cref="Fill"/>, for lines with round ends and joints.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public void DrawPicture(
        Picture? picture, Rect area, Color tint, PictureFit fit = PictureFit.Stretch, Material? material = null)
    {
        if (picture is not { IsDisposed: false } || area.IsEmpty)
            return;
        if (fit == PictureFit.Contain)
            area = area.Fitting(picture.Size);

        var scale = _appearance.IsSteady ? _appearance.Scale : new Vector2(PassingScale());
        var pixels = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        var border = fit == PictureFit.Stretch ? (int)MathF.Round(picture.Slice * scale.X) : 0;
        DrawImage(RasterCache.Get(new(picture, (int)pixels.X, (int)pixels.Y, fit, border)), area, tint, material);
    }

    public void DrawImage(SKImage image, Rect area, Color tint, Material? material = null)
    {
        var paint = Fill(Color.White.WithAlpha(tint.A));
        using var tinting = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        using var both = tinting is not null && material?.Filter is { } inner
            ? SKColorFilter.CreateCompose(tinting, inner)
            : null;
        paint.ColorFilter = both ?? tinting ?? material?.Filter;

        var onScreen = area.Transformed(_appearance.Matrix);
        Canvas.Save();
        if (_appearance.Matrix is { M11: > 0, M12: 0, M21: 0, M22: < 0 }
            && Vector2.Round(onScreen.Size) == new Vector2(image.Width, image.Height))
        {
            // Upright and at its own size: a plain copy to whole pixels is both the sharpest and the quickest.
            Canvas.ResetMatrix();
            paint.IsAntialias = false;
            Canvas.DrawImage(image, MathF.Round(onScreen.Min.X), MathF.Round(onScreen.Min.Y), PixelForPixel, paint);
        }
        else
        {
            // Smoothing a large picture takes most of a frame, and is not missed while the picture grows or shrinks.
            var isRushed = !_appearance.IsSteady && onScreen.Width * onScreen.Height > LargePicturePixels;
            var flipped = SKRect.Create(area.Min.X, -area.Max.Y, area.Width, area.Height);
            Canvas.Scale(1, -1);
            Canvas.DrawImage(image, flipped, isRushed ? PixelForPixel : Smooth, paint);
        }

        Canvas.Restore();
    }

    internal void Paint(SKCanvas canvas, Visual visual)
    {
        (Canvas, _appearance) = (canvas, visual.Shown);
        var restorePoint = canvas.Save();
        try
        {
            canvas.ClipRect(_appearance.Area.ToSkia());
            canvas.Concat(_appearance.Matrix.ToSkia());
            visual.Draw(this);
        }
        catch (Exception exception)
        {
            visual.GiveUp(exception);
        }

        canvas.RestoreToCount(restorePoint);
    }

    /// <summary>
    /// While a picture grows or shrinks, it is resampled from one of a few sizes rather than made anew in every frame.
    /// </summary>
    private float PassingScale()
    {
        var (scale, needed) = (_appearance.RestingScale, MathF.Max(_appearance.Scale.X, _appearance.Scale.Y));
        while (scale * LargestEnlargement < needed)
            scale *= RasterStep;

        // Canvas artwork that is scaled down into the world would otherwise be made hundreds of times too large.
        while (scale > needed * LargestReduction)
            scale /= LargestReduction;
        return scale;
    }
}

public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
