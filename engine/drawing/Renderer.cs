using SkiaSharp;

namespace Fennomar.Engine;

/// <summary>
/// Keeps a canvas showing the scene. It compares each visual with how it was last shown and repaints only where they differ.
/// </summary>
public static class Renderer
{
    private const float FaintestAlpha = 1 / 255f;
    private const float EdgePixels = 2;
    private const float ScaleTolerance = 1e-4f;

    private static readonly SKColor Emptiness = new(0x12, 0x10, 0x2C);
    private static readonly Painter Painter = new();
    private static List<(long Rank, Visual Visual)> _shown = [];
    private static List<(long Rank, Visual Visual)> _shownBefore = [];
    private static Rect _damage;

    /// <summary>Counts the passes that painted something.</summary>
    internal static long Pass { get; private set; }

    private static long Survey { get; set; }

    private static Rect WholeWindow => new(Vector2.Zero, Window.Size);

    /// <summary>The canvas no longer holds what was drawn last: it is a new one, or has a new size.</summary>
    public static void Invalidate() => _damage = WholeWindow;

    /// <summary>Brings the canvas up to date and returns the pixels that changed: none when the scene stands still.</summary>
    public static SKRectI Draw(SKCanvas canvas)
    {
        FindDamage();
        var damage = _damage.Intersection(WholeWindow);
        _damage = default;
        if (damage.IsEmpty)
            return SKRectI.Empty;

        Pass++;
        _shown.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        canvas.Save();
        canvas.ClipRect(damage.ToSkia());
        canvas.Clear(Emptiness);
        foreach (var (_, visual) in _shown)
        {
            if (!visual.Shown.Area.Intersection(damage).IsEmpty)
                Painter.Paint(canvas, visual);
        }

        canvas.Restore();
        return SKRectI.Round(damage.ToSkia());
    }

    private static void FindDamage()
    {
        Survey++;
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();

        var world = new Surroundings(Camera.Main.WorldToScreenMatrix, 1, WholeWindow, UiLayer.World, Camera.Main.PixelsPerUnit);
        foreach (var root in Scene.RootList)
            Visit(root, world);

        foreach (var (_, visual) in _shownBefore)
        {
            if (visual.ShownInSurvey != Survey)
                _damage = _damage.Union(visual.Shown.Area);
        }

        _shownBefore.Clear();
    }

    private static void Visit(SceneObject node, Surroundings around)
    {
        if (!node.Active)
            return;

        var fading = node.Get<UiGroup>()?.Alpha ?? 1;
        around = around with { Matrix = node.LocalMatrix * around.Matrix, Alpha = around.Alpha * fading };
        if (around.Alpha < FaintestAlpha)
            return;
        if (node is UiCanvas canvas)
            around = around with { Layer = canvas.Layer };

        // Also for a rectangle that stands in the world: its pictures would be made hundreds of times too large.
        if (node is UiRect)
            around = around with { RestingScale = Window.PixelsPerCanvasUnit };

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true, Alpha: >= FaintestAlpha } visual)
                Show(visual, around);
        }

        if (node is UiRect { ClipsChildren: true } frame)
            around = around with { Clip = around.Clip.Intersection(ToWholePixels(frame.Area.Transformed(around.Matrix))) };
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], around);
    }

    private static void Show(Visual visual, in Surroundings around)
    {
        var bounds = BoundsOf(visual);
        var onScreen = bounds.Transformed(around.Matrix);
        var area = ToWholePixels(onScreen.Grown(EdgePixels)).Intersection(around.Clip);
        if (onScreen.IsEmpty || area.IsEmpty)
            return;

        var before = visual.ShownInSurvey == Survey - 1 ? visual.Shown : default;
        var revisions = (visual.Revision, visual.Material?.Revision ?? 0);
        var now = new Appearance(around.Matrix, bounds, area, around.Alpha, visual.DrawOrder, revisions, around.RestingScale);
        now = now with { IsSteady = IsSame(now.Scale, before.Scale) || IsSame(now.Scale, new(around.RestingScale)) };
        if (now != before)
            _damage = _damage.Union(before.Area).Union(area);

        (visual.Shown, visual.ShownInSurvey) = (now, Survey);
        _shown.Add((((long)around.Layer << 48) + ((long)visual.DrawOrder << 24) + _shown.Count, visual));
    }

    private static Rect BoundsOf(Visual visual)
    {
        try
        {
            return visual.Bounds;
        }
        catch (Exception exception)
        {
            visual.GiveUp(exception);
            return default;
        }
    }

    private static bool IsSame(Vector2 scale, Vector2 other) => Vector2.Distance(scale, other) <= scale.X * ScaleTolerance;

    private static Rect ToWholePixels(Rect area) => Rect.Between(
        Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
        Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity));

    /// <summary>What a node hands down to those below it.</summary>
    private readonly record struct Surroundings(Matrix3x2 Matrix, float Alpha, Rect Clip, UiLayer Layer, float RestingScale);

    /// <summary>Everything that decides a visual's pixels: while it stays the same, they do.</summary>
    /// <param name="Area">The window pixels that the visual may touch.</param>
    /// <param name="RestingScale">The pixels in one of its units when nothing above it is scaled.</param>
    internal readonly record struct Appearance(
        Matrix3x2 Matrix, Rect Bounds, Rect Area, float Alpha, int DrawOrder, (int, int) Revisions, float RestingScale)
    {
        /// <summary>It is neither growing nor shrinking.</summary>
        public bool IsSteady { get; init; }

        public Vector2 Scale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());
    }
}
