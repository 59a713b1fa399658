namespace Fennomar.Engine;

/// <summary>Where a rectangle holds on to its parent, as shares of the parent from (0, 0) at its bottom left to (1, 1).</summary>
/// <remarks>Where <paramref name="Min"/> and <paramref name="Max"/> differ, the rectangle stretches with its parent.</remarks>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);
    public static Anchor AcrossTop => new(Vector2.UnitY, Vector2.One);
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}

/// <summary>
/// A scene object that is a rectangle, placed by its anchor within the rectangle above it. Lengths are canvas units.
/// </summary>
public class UiRect(string name, SceneObject? parent = null) : SceneObject(name, parent)
{
    private float _depth;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point that the rectangle is placed by, turns around and grows from, as shares of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size; along a stretched axis, what it adds to the anchors' span.</summary>
    public Vector2 Size { get; set; }

    public float Height
    {
        get => Area.Height;
        set => Size = Size with { Y = value - AnchorArea.Height };
    }

    /// <summary>It anchors to the whole window instead of its parent's rectangle. For things centred in the play area.</summary>
    public bool AnchorsToWindow { get; set; }

    /// <summary>Nothing below it shows or is hit outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            var size = AnchorArea.Size + Size;
            return new(-Pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + Offset).WithZ(_depth);
        set => (Offset, _depth) = (value.XY() - AnchorPoint, value.Z);
    }

    private Vector2 AnchorPoint
    {
        get
        {
            var area = AnchorArea;
            return area.Min + area.Size * Pivot;
        }
    }

    private Rect AnchorArea
    {
        get
        {
            var outer = AnchorsToWindow
                ? Rect.Around(default, Window.Size / Window.PixelsPerCanvasUnit)
                : (Parent as UiRect)?.Area ?? default;
            return new(outer.Min + outer.Size * Anchor.Min, outer.Size * (Anchor.Max - Anchor.Min));
        }
    }

    public bool Contains(Vector3 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Area.Contains(Vector2.Transform(world.XY(), inverse));
}
