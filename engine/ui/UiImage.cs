namespace Fennomar.Engine;

/// <summary>A picture in a UI rectangle; without a picture, the rectangle in a plain colour.</summary>
public sealed class UiImage : Visual
{
    public Picture? Picture { get; set => Change(ref field, value); }

    public PictureFit Fit { get; set => Change(ref field, value); }

    /// <summary>The share of the image that shows, from its left edge.</summary>
    public float FillAmount { get; set => Change(ref field, MathTools.Clamp01(value)); } = 1;

    public override Rect Bounds
    {
        get
        {
            var area = OwnerRect.Area;
            return area with { Size = area.Size * new Vector2(FillAmount, 1) };
        }
    }

    /// <summary>Gives the rectangle the picture's natural size.</summary>
    public void SizeToPicture() => OwnerRect.Size = Picture?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
        {
            painter.Canvas.DrawRect(Bounds.ToSkia(), painter.Fill(Color));
            return;
        }

        if (FillAmount < 1)
            painter.Canvas.ClipRect(Bounds.ToSkia());
        painter.DrawPicture(Picture, OwnerRect.Area, Color, Fit, Material);
    }
}
