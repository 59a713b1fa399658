namespace Fennomar.Engine;

/// <summary>Scrolls a taller rectangle up and down behind its own, by wheel and by drag.</summary>
public sealed class UiScroll : UiControl
{
    private const float NotchLength = 170;
    private const float GlideDecayPerSecond = 9;
    private const float ShortestThumb = 80;

    private float _glideLeft;

    /// <summary>A child that hangs from the top edge by its own top edge.</summary>
    public required UiRect Content { get; init; }

    /// <summary>Shows the position, if there is one; it hangs from the top like the content.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>How far the content has moved up, from 0 to <see cref="Range"/>.</summary>
    public float Position
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0, Range) };
    }

    public float Range => MathF.Max(0, Content.Height - OwnerRect.Height);

    public bool CanScroll => Range > 0;

    internal bool IsDragged { get; set; }

    internal void Drag(float rise)
    {
        Position += rise;

        // Were the pointer let go now, the content would glide on at this speed.
        var speed = rise / MathF.Max(Clock.RealFrameSeconds, 1 / 60f);
        _glideLeft = float.Lerp(_glideLeft, speed / GlideDecayPerSecond, 0.5f);
    }

    internal void TurnWheel(float notches) => _glideLeft -= notches * NotchLength;

    protected override void OnBeforeDraw()
    {
        var step = MathF.Abs(_glideLeft) < 1
            ? _glideLeft
            : _glideLeft * (1 - MathF.Exp(-GlideDecayPerSecond * Clock.RealFrameSeconds));
        _glideLeft -= step;
        Position += IsDragged ? 0 : step;
        if (Thumb is null)
            return;

        var view = OwnerRect.Height;
        Thumb.Active = CanScroll;
        Thumb.Height = MathF.Max(ShortestThumb, view * view / (view + Range));
        Thumb.Offset = Thumb.Offset with { Y = (Thumb.Height - view) * MathTools.Progress(0, Range, Position) };
    }
}
