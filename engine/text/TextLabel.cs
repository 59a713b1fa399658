using SkiaSharp;

namespace Fennomar.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Wrapped text with <see cref="Markup"/>, centred in the height of its rectangle. Text that does not fit is set smaller.
/// </summary>
public sealed class TextLabel : Visual, IFitsHeight
{
    private const float ShrinkStep = 0.93f;
    private const float SmallestShare = 0.4f;

    private (TextLayout Layout, (string, float, bool, FontAsset?, Vector2) MadeFor)? _cached;

    public string Text { get; set => Change(ref field, value); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 44;
    public bool Bold { get; set => Change(ref field, value); }
    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    /// <summary>Null for the standard typeface.</summary>
    public FontAsset? Font { get; set => Change(ref field, value); }

    /// <summary>The colour of a copy set a little lower, behind the text.</summary>
    public Color Shadow { get; set => Change(ref field, value); }

    /// <summary>The colour of a rim around the letters.</summary>
    public Color Outline { get; set => Change(ref field, value); }

    /// <summary>The rectangle takes the text's height, instead of the text fitting the rectangle.</summary>
    public bool SetsHeight { get; set; }

    /// <summary>The width of the longest line.</summary>
    public float TextWidth => Layout.LineWidths.Max();

    public override Rect Bounds => Text.Length == 0
        ? default
        : Rect.Around(OwnerRect.Area.Center, new(OwnerRect.Area.Width, Layout.Height)).Grown(FontSize / 4);

    private TextLayout Layout
    {
        get
        {
            var room = SetsHeight ? OwnerRect.Area.Size with { Y = float.PositiveInfinity } : OwnerRect.Area.Size;
            var wanted = (Text, FontSize, Bold, Font, room);
            if (_cached is null || _cached.Value.MadeFor != wanted)
                _cached = (Fit(room), wanted);
            return _cached.Value.Layout;
        }
    }

    /// <summary>The id of the link under a window position, or null.</summary>
    public string? LinkAt(Vector2 screenPosition)
    {
        var point = Owner.ToLocal(Camera.Main.ScreenToWorld(screenPosition)).XY();
        return Layout.Runs.Find(run => run.Style.Link is not null && AreaOf(run).Contains(point)).Style?.Link;
    }

    /// <summary>Each stretch of linked text, with the world position of its middle.</summary>
    public IEnumerable<(string Id, Vector3 Position)> Links() =>
        Layout.Runs.Where(run => run.Style.Link is not null)
            .Select(run => (run.Style.Link!, Owner.ToWorld(AreaOf(run).Center.WithZ())));

    public void FitHeight()
    {
        if (SetsHeight)
            OwnerRect.Height = Layout.Height;
    }

    protected override void OnBeforeDraw() => FitHeight();

    protected internal override void Draw(Painter painter)
    {
        var size = Layout.FontSize;
        var (drop, rim) = (size * 0.07f, size * 0.16f);
        painter.Canvas.Scale(1, -1);
        if (Shadow.A > 0)
            DrawRuns(painter, drop, _ => Outline.A > 0 ? painter.Stroke(Faded(Shadow), rim) : painter.Fill(Faded(Shadow)));
        if (Outline.A > 0)
            DrawRuns(painter, 0, _ => painter.Stroke(Faded(Outline), rim));
        DrawRuns(painter, 0, style => painter.Fill(style.Color is { } own ? Faded(own) : Color));
    }

    private void DrawRuns(Painter painter, float drop, Func<TextStyle, SKPaint> paintFor)
    {
        var size = Layout.FontSize;
        foreach (var run in Layout.Runs)
        {
            var area = AreaOf(run);
            var baseline = drop - area.Center.Y + size * Fonts.CapHeight / 2;
            var paint = paintFor(run.Style);
            painter.Canvas.DrawText(run.Text, area.Min.X, baseline, SKTextAlign.Left, Fonts.For(run.Style, size), paint);
            if (run.Style.Underline)
                painter.Canvas.DrawRect(area.Min.X, baseline + size * 0.12f, run.Width, size * 0.06f, paint);
        }
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private Rect AreaOf(TextLayout.Run run)
    {
        var (layout, area) = (Layout, OwnerRect.Area);
        var indent = (area.Width - layout.LineWidths[run.Line]) * (int)Align / 2;
        var bottom = area.Center.Y + layout.Height / 2 - (run.Line + 1) * layout.LineHeight;
        return new(area.Min.X + indent + run.X, bottom, run.Width, layout.LineHeight);
    }

    private TextLayout Fit(Vector2 room)
    {
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            var layout = new TextLayout(Text, new(Bold) { Font = Font }, size, room.X);
            var fits = !layout.BrokeAWord && layout.Height - layout.LineHeight + size <= room.Y;
            if (fits || SetsHeight || size <= FontSize * SmallestShare)
                return layout;
        }
    }
}
