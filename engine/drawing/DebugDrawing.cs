/*
 * Collects marks as an area and a paint action, and shows them through one overlay visual that is
 * created when the first mark is accepted. Marks wait in Coming until the overlay's OnBeforeDraw
 * takes them over, and Draw then paints that batch. Depth is ignored, as only X and Y are used.
 */
namespace Fennomar.Engine;

/// <summary>Marks that a developer draws over the world, in world units. Each shows for one frame.</summary>
public static class DebugDrawing
{
    private const float LineWidth = 0.01f;

    /// <summary>Above anything that the world draws.</summary>
    private const int OverlayOrder = 1 << 20;

    /// <summary>While it is off, marks are dropped.</summary>
    public static bool IsOn { get; set; }

    private static Overlay Sheet => field ??= new SceneObject("[DebugDrawing]").Add(new Overlay { DrawOrder = OverlayOrder });

    /// <summary>
    /// The painting uses the two points and not the area, because both diagonals of a rectangle
    /// have the same area.
    /// </summary>
    public static void Line(Vector3 from, Vector3 to, Color color) => Add(
        Rect.Between(from.XY(), to.XY()),
        (painter, _) => painter.Canvas.DrawLine(from.XY().ToSkia(), to.XY().ToSkia(), painter.Stroke(color, LineWidth)));

    public static void Sphere(Vector3 center, float radius, Color color) => Add(
        Rect.Around(center.XY(), new(2 * radius)),
        (painter, area) => painter.Canvas.DrawOval(area.ToSkia(), painter.Fill(color)));

    public static void Cube(Vector3 center, float side, Color color) => Add(
        Rect.Around(center.XY(), new(side)),
        (painter, area) => painter.Canvas.DrawRect(area.ToSkia(), painter.Fill(color)));

    private static void Add(Rect area, Action<Painter, Rect> paint)
    {
        if (IsOn)
            Sheet.Coming.Add(new(area, paint));
    }

    private readonly record struct Mark(Rect Area, Action<Painter, Rect> Paint);

    private sealed class Overlay : Visual
    {
        private Mark[] _marks = [];

        public List<Mark> Coming { get; } = [];

        public override Rect Bounds =>
            _marks.Aggregate(default(Rect), (bounds, mark) => bounds.Union(mark.Area.Grown(LineWidth)));

        protected internal override void Draw(Painter painter) => Array.ForEach(_marks, mark => mark.Paint(painter, mark.Area));

        protected override void OnBeforeDraw()
        {
            // Copying and then emptying the list gives each mark one batch. The redraw is asked
            // for even when the batch is empty, or the previous marks would stay on screen.
            _marks = [.. Coming];
            Coming.Clear();
            Redraw();
        }
    }
}
