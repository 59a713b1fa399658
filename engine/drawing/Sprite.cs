namespace Fennomar.Engine;

/// <summary>A picture on a world object, or whatever its material paints.</summary>
public sealed class Sprite : Visual
{
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>What the picture covers, in the owner's space.</summary>
    public required Rect Area { get; set => Change(ref field, value); }

    public override Rect Bounds => Area;

    internal void DrawPicture(Painter painter) => painter.DrawPicture(Picture, Area, Color, material: Material);

    protected internal override void Draw(Painter painter)
    {
        if (Material is null)
            DrawPicture(painter);
        else
            Material.Draw(this, painter);
    }
}
