/*
 * Tracks one press at a time in static state, from Press through Move to Release. Press stores the
 * frontmost control that covers the position, if it is interactable, and the scroll view found
 * from it. Move refreshes the hover and, past the threshold, gives the press up for a drag.
 * Release clicks only when the control still held is also the one hovered.
 */
namespace Fennomar.Engine;

/// <summary>
/// Hands the pointer to the control under it, and turns a press that wanders inside a scrolling view into a drag.
/// </summary>
public static class UiPointer
{
    private const float DragThreshold = 16;

    private static Vector2 _position;
    private static Vector2 _pressedAt;
    private static UiScroll? _scroll;

    internal static UiControl? Hovered { get; private set; }

    internal static UiControl? Pressed { get; private set; }

    /// <summary>The control that a press at the window position would land on.</summary>
    public static UiControl? ControlAt(Vector2 position)
    {
        var world = Camera.Main.ScreenToWorld(position);
        return UiControl.BackToFront.LastOrDefault(control => control.Covers(world));
    }

    internal static void Move(Vector2 position)
    {
        var rise = (_position.Y - position.Y) / Window.PixelsPerCanvasUnit;
        _position = position;
        Hovered = ControlAt(position);
        if (_scroll is not { IsRunning: true, CanScroll: true })
            return;

        if (_scroll.IsDragged)
        {
            _scroll.Drag(rise);
        }
        else if (MathF.Abs(position.Y - _pressedAt.Y) > DragThreshold * Window.PixelsPerCanvasUnit)
        {
            // Clears Pressed, so the coming Release finds nothing to click.
            EndPress();
            _scroll.IsDragged = true;
            // Counts from the press, not the last move, so the distance spent reaching the
            // threshold still scrolls.
            _scroll.Drag((_pressedAt.Y - position.Y) / Window.PixelsPerCanvasUnit);
        }
    }

    /// <returns>Whether the press also reaches the world.</returns>
    internal static bool Press(Vector2 position)
    {
        EndDrag();
        EndPress();
        // The scroll view is already null here, so this only updates position and hover.
        Move(_pressedAt = position);

        var hit = Hovered;
        // Settled before OnPointerDown, whose handler may open or close a modal.
        var reachesWorld = UiModal.Topmost is null && UiCanvas.LayerOf(hit?.Owner) <= UiLayer.Screen;
        _scroll = hit?.Owner.FindAbove<UiScroll>();
        Pressed = hit is { IsInteractable: true } ? hit : null;
        Pressed?.OnPointerDown(new(position));
        return reachesWorld;
    }

    internal static void Release(Vector2 position)
    {
        Move(position);
        EndDrag();
        var pressed = Pressed;
        EndPress();
        if (pressed is { IsRunning: true, IsInteractable: true } && pressed == Hovered)
            pressed.OnClick(new(position));
        // The click may have changed what lies under the pointer.
        Hovered = ControlAt(position);
    }

    internal static void TurnWheel(float notches) => ControlAt(_position)?.Owner.FindAbove<UiScroll>()?.TurnWheel(notches);

    private static void EndPress()
    {
        var pressed = Pressed;
        // Cleared before the callback, so IsPressed is already false inside OnPointerUp.
        Pressed = null;
        if (pressed.IsAlive())
            pressed.OnPointerUp(new(_position));
    }

    private static void EndDrag()
    {
        _scroll?.IsDragged = false;
        _scroll = null;
    }
}
