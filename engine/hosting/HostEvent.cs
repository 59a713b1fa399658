namespace Fennomar.Engine;

/// <summary>Something that the player or the system did. Positions are window pixels from the top left corner.</summary>
public abstract record HostEvent
{
    public sealed record PointerMoved(Vector2 Position) : HostEvent;

    public sealed record PointerPressed(Vector2 Position) : HostEvent;

    public sealed record PointerReleased(Vector2 Position) : HostEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches) : HostEvent;

    public sealed record KeyPressed(Key Key) : HostEvent;

    public sealed record TextTyped(string Text) : HostEvent;

    public sealed record FocusChanged(bool HasFocus) : HostEvent;

    public sealed record PauseChanged(bool IsPaused) : HostEvent;

    public sealed record DeepLinkOpened(string Address) : HostEvent;
}
