/*
 * Draws a line whose ends are given in world space, although a visual is painted in its owner's
 * space. Bounds and Draw both go through the inverse of the owner's matrix, so moving or turning
 * the owner leaves the line in place. Subclasses change the look in DrawInWorld, which gets two
 * distinct points.
 */
using SkiaSharp;

namespace Fennomar.Engine;

/// <summary>A straight, round-ended line between two world points, whose width and colour may change along it.</summary>
public class Line : Visual
{
    public Vector3 Start { get; set => Change(ref field, value); }
    public Vector3 End { get; set => Change(ref field, value); }

    /// <summary>In world units.</summary>
    public float StartWidth { get; set => Change(ref field, value); }

    public float EndWidth { get; set => Change(ref field, value); }
    public Color StartColor { get; set => Change(ref field, value); } = Color.White;
    public Color EndColor { get; set => Change(ref field, value); } = Color.White;

    public override Rect Bounds =>
        Rect.Between(Start.XY(), End.XY()).Grown(MathF.Max(StartWidth, EndWidth)).Transformed(WorldToLocal);

    /// <summary>
    /// A matrix without an inverse, such as one with a scale of zero, gives all zeros here instead
    /// of the NaN that Invert leaves.
    /// </summary>
    private Matrix3x2 WorldToLocal => Matrix3x2.Invert(Owner.WorldMatrix, out var inverse) ? inverse : default;

    protected internal sealed override void Draw(Painter painter)
    {
        painter.Canvas.Concat(WorldToLocal.ToSkia());
        // Equal points have no direction, and normalizing their difference would give NaN.
        if (Start.XY() != End.XY())
            DrawInWorld(painter, Start.XY(), End.XY());
    }

    protected virtual void DrawInWorld(Painter painter, Vector2 start, Vector2 end)
    {
        var along = Vector2.Normalize(end - start);
        // Half a unit long, so multiplying by a width reaches from the middle to the edge: a width
        // of 1 along X puts the corners at -0.5 and 0.5.
        var across = new Vector2(-along.Y, along.X) / 2;
        using var outline = new SKPathBuilder();
        outline.AddPoly([
            (start - across * StartWidth).ToSkia(), (end - across * EndWidth).ToSkia(),
            (end + across * EndWidth).ToSkia(), (start + across * StartWidth).ToSkia()]);
        // The circles run the same way round as the corners above, so the overlaps fill instead of
        // cancelling out.
        outline.AddCircle(start.X, start.Y, StartWidth / 2);
        outline.AddCircle(end.X, end.Y, EndWidth / 2);

        using var path = outline.Detach();
        using var colors = SKShader.CreateLinearGradient(
            start.ToSkia(), end.ToSkia(), [StartColor.ToSkia(), EndColor.ToSkia()], SKShaderTileMode.Clamp);
        // Fill resets the shared paint, so the shader is set after it. With a shader, only the
        // alpha of this colour still counts.
        var paint = painter.Fill(Color);
        paint.Shader = colors;
        painter.Canvas.DrawPath(path, paint);
    }
}
