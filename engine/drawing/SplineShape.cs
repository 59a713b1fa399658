/*
 * Draws a closed outline as one cubic curve per point, each ending at the next point and the last
 * one back at the first. Bounds and Draw both work from the current points through Handle, so
 * SetPosition has nothing else to update. Draw needs at least one point.
 */
using SkiaSharp;

namespace Fennomar.Engine;

/// <param name="IsCorner">The outline turns sharply here instead of passing through smoothly.</param>
public readonly record struct SplinePoint(Vector2 Position, bool IsCorner = false);

/// <summary>A filled shape whose closed outline runs through movable points.</summary>
public class SplineShape(IEnumerable<SplinePoint> points) : Visual
{
    private readonly SplinePoint[] _points = [.. points];

    public int PointCount => _points.Length;

    public override Rect Bounds
    {
        get
        {
            // A curve stays within its points and their handles.
            Span<Vector2> hull = stackalloc Vector2[PointCount * 2];
            // The points themselves can be left out, as each lies midway between its two handle
            // ends.
            for (var i = 0; i < PointCount; i++)
                (hull[2 * i], hull[2 * i + 1]) = (GetPosition(i) + Handle(i), GetPosition(i) - Handle(i));
            return Rect.Enclosing(hull);
        }
    }

    protected virtual Color FillColor => Color;

    public Vector2 GetPosition(int index) => _points[index].Position;

    public void SetPosition(int index, Vector2 position) =>
        Change(ref _points[index], _points[index] with { Position = position });

    protected internal override void Draw(Painter painter)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(GetPosition(0).ToSkia());
        for (var i = 0; i < PointCount; i++)
        {
            var next = (i + 1) % PointCount;
            outline.CubicTo(
                (GetPosition(i) + Handle(i)).ToSkia(), (GetPosition(next) - Handle(next)).ToSkia(), GetPosition(next).ToSkia());
        }

        using var path = outline.Detach();
        painter.Canvas.DrawPath(path, painter.Fill(FillColor));
    }

    /// <summary>
    /// A sixth of the way from the previous point to the next, the Catmull-Rom tangent in Bézier
    /// form: neighbours at (0, 0) and (6, 0) give (1, 0). Adding PointCount - 1 keeps the index
    /// from going negative at point 0.
    /// </summary>
    private Vector2 Handle(int index) => _points[index].IsCorner
        ? Vector2.Zero
        : (GetPosition((index + 1) % PointCount) - GetPosition((index + PointCount - 1) % PointCount)) / 6;
}
