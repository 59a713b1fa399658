namespace Fennomar.Engine;

public enum Key
{
    Escape,
    F1,
    C,
    Enter,
    Backspace,
}

/// <summary>The pointer and the keys as the world sees them in this frame. A <see cref="UiModal"/> keeps them from it.</summary>
public static class Input
{
    private static readonly HashSet<Key> PressedKeys = [];
    private static bool _hasTakenPress;

    /// <summary>The mouse button or a finger went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>In window pixels. In the frame of a press, where that press was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool KeyPressed(Key key) => PressedKeys.Contains(key);

    internal static void BeginFrame()
    {
        (PointerPressed, _hasTakenPress) = (false, false);
        PressedKeys.Clear();
    }

    /// <summary>
    /// A frame takes one press, of the pointer or of a key; the next waits for a frame of its own, so none is lost.
    /// </summary>
    internal static bool HasRoomFor(HostEvent next) =>
        !_hasTakenPress || next is not (HostEvent.PointerPressed or HostEvent.KeyPressed);

    internal static void Take(HostEvent input)
    {
        switch (input)
        {
            case HostEvent.PointerMoved(var position):
                if (!PointerPressed)
                    PointerPosition = position;
                UiPointer.Move(position);
                break;
            case HostEvent.PointerPressed(var position):
                (PointerPosition, _hasTakenPress) = (position, true);
                PointerPressed = UiPointer.Press(position);
                break;
            case HostEvent.PointerReleased(var position):
                UiPointer.Release(position);
                break;
            case HostEvent.WheelTurned(var notches):
                UiPointer.TurnWheel(notches);
                break;
            case HostEvent.KeyPressed(var key):
                _hasTakenPress = true;
                if (UiModal.Topmost?.TakeKey(key) != true)
                    PressedKeys.Add(key);
                break;
            case HostEvent.TextTyped(var text):
                UiModal.Topmost?.TakeText(text);
                break;
        }
    }
}
