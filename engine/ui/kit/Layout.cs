namespace Fennomar.Engine;

/// <summary>Short ways to make rectangles and fill them, so that a template reads like a description of its screen.</summary>
public static class Layout
{
    /// <summary>A rectangle whose centre lies at (x, y) from the anchor, by default the parent's centre.</summary>
    public static UiRect Box(
        this SceneObject? parent, string name, float width, float height, float x = 0, float y = 0, Anchor? anchor = null) =>
        new(name, parent) { Size = new(width, height), Offset = new(x, y), Anchor = anchor ?? Anchor.Center };

    /// <summary>A rectangle that fills its parent, less the margins.</summary>
    public static UiRect Inset(
        this SceneObject? parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(name, parent)
        {
            Anchor = Anchor.Fill,
            Size = new(-left - right, -top - bottom),
            Offset = new Vector2(left - right, bottom - top) / 2,
        };

    /// <summary>A rectangle that fills the whole window, beyond the play area.</summary>
    public static UiRect WholeWindow(this SceneObject? parent, string name) =>
        new(name, parent) { Anchor = Anchor.Fill, AnchorsToWindow = true };

    /// <summary>A rectangle across its parent that hangs from the top: a row of a <see cref="UiColumn"/>.</summary>
    public static UiRect Row(this SceneObject parent, string name, float height = 0, float margin = 0) =>
        new(name, parent) { Anchor = Anchor.AcrossTop, Pivot = new(0.5f, 1), Size = new(-2 * margin, height) };

    /// <summary>Shows artwork in the rectangle: stretched if it is sliced, and whole and in proportion if not.</summary>
    public static UiImage Image(this UiRect rect, string art, Color? tint = null)
    {
        var picture = Picture.Art(art);
        var fit = picture.Slice > 0 ? PictureFit.Stretch : PictureFit.Contain;
        return rect.Add(new UiImage { Picture = picture, Fit = fit, Color = tint ?? Color.White });
    }

    /// <summary>Bold, centred text with a soft shadow.</summary>
    public static TextLabel Heading(this UiRect rect, string text, float size = Theme.TitleSize, Color? color = null) =>
        rect.Add(
            new TextLabel { Text = text, FontSize = size, Bold = true, Color = color ?? Theme.Text, Shadow = Theme.TextShadow });

    /// <summary>Bold, centred text with a rim, which reads on anything bright or busy.</summary>
    public static TextLabel Lettering(this UiRect rect, string text, float size, Color rim, Color? color = null) =>
        rect.Add(new TextLabel
        {
            Text = text,
            FontSize = size,
            Bold = true,
            Color = color ?? Theme.Text,
            Outline = rim,
            Shadow = rim,
        });

    public static TextLabel Label(
        this UiRect rect, string text, float size = Theme.BodySize, Color? color = null, TextAlign align = TextAlign.Center) =>
        rect.Add(new TextLabel { Text = text, FontSize = size, Color = color ?? Theme.Text, Align = align });
}
