using SkiaSharp;

namespace Fennomar.Scripts.Screens;

/// <summary>The stream of a pour: it runs along the glass to the lip, and thins as it falls from there.</summary>
/// <remarks>It is drawn behind the liquid of both bottles, which hides its two ends.</remarks>
public sealed class LiquidStream(SceneObject glass) : Line
{
    private const float FallSeconds = 0.07f;
    private const float Thinning = 0.72f;
    private const int GlintCount = 4;
    private const float GlintRounds = 2.6f;

    private double _startedAt;

    public override Rect Bounds => base.Bounds.Union(Rect.Around(Vector2.Zero, new(2 * Glassware.ArtArea.Height)));

    private float Age => (float)(Clock.GameTime - _startedAt);

    protected override void OnEnabled() => _startedAt = Clock.GameTime;

    protected override void OnBeforeDraw() => Redraw();

    protected override void DrawInWorld(Painter painter, Vector2 start, Vector2 end)
    {
        DrawRunnel(painter);

        var head = Vector2.Lerp(start, end, MathTools.Clamp01(0.2f + Age / FallSeconds));
        var (top, foot) = (StartWidth / 2, StartWidth / 2 * Thinning);
        using var outline = new SKPathBuilder();
        outline.MoveTo(start.X - top * 1.3f, start.Y);
        outline.QuadTo(start.X, start.Y + top * 3, start.X + top * 1.3f, start.Y);
        outline.QuadTo(start.X + foot, start.Y - StartWidth * 2, head.X + foot, head.Y);
        outline.QuadTo(head.X, head.Y - foot, head.X - foot, head.Y);
        outline.QuadTo(start.X - foot, start.Y - StartWidth * 2, start.X - top * 1.3f, start.Y);
        using var fall = outline.Detach();
        using var shading = StartColor.Column(start.X - top, start.X + top);
        var paint = painter.Fill(Color.White);
        paint.Shader = shading;
        painter.Canvas.DrawPath(fall, paint);

        var glint = painter.Stroke(StartColor.Lit.Lit.WithAlpha(0.8f), StartWidth * 0.18f);
        var aside = new Vector2(-foot * 0.3f, 0);
        for (var i = 0; i < GlintCount; i++)
        {
            var way = (Age * GlintRounds + (float)i / GlintCount) % 1;
            painter.Canvas.DrawLine(At(way).ToSkia(), At(MathF.Min(1, way + 0.08f)).ToSkia(), glint);
        }

        Vector2 At(float way) => Vector2.Lerp(start, head, way * way) + aside;
    }

    /// <summary>The tilt stays the same while the level sinks, so this is what keeps the liquid joined to the lip.</summary>
    private void DrawRunnel(Painter painter)
    {
        var wall = -MathF.Sign(glass.WorldAngle) * Glassware.HalfWidth;
        var foot = Glassware.FloorY + Glassware.HalfWidth;
        ReadOnlySpan<Vector2> runnel =
        [
            InWorld(wall, Glassware.MouthY), InWorld(wall * 0.72f, Glassware.MouthY),
            InWorld(wall * 0.86f, foot), InWorld(wall, foot),
        ];
        using var path = runnel.ToPath();
        painter.Canvas.DrawPath(path, painter.Fill(StartColor));

        Vector2 InWorld(float x, float y) => glass.ToWorld(new(x, y, 0)).XY();
    }
}
