/*
 * Turns one SDL event into a HostEvent, or null for those the engine is not told about. Positions
 * are scaled to pixels, so (100, 50) at a density of 2 becomes (200, 100). A pointer that leaves
 * the window is reported at (-1, -1), outside it at any density. A held key counts once, except
 * Backspace, which repeats so that holding it goes on deleting.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Fennomar.Desktop;

/// <summary>SDL's events in the engine's terms. SDL itself turns touches into mouse events.</summary>
internal static class SdlInput
{
    /// <param name="pixelDensity">SDL gives positions in points.</param>
    public static HostEvent? Translate(in SDL_Event e, float pixelDensity) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new HostEvent.PointerMoved(new Vector2(e.motion.x, e.motion.y) * pixelDensity),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new HostEvent.PointerMoved(-Vector2.One),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new HostEvent.PointerPressed(new Vector2(e.button.x, e.button.y) * pixelDensity),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new HostEvent.PointerReleased(new Vector2(e.button.x, e.button.y) * pixelDensity),
        SDL_EVENT_MOUSE_WHEEL => new HostEvent.WheelTurned(e.wheel.y),
        SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace) =>
            new HostEvent.KeyPressed(key),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new HostEvent.TextTyped(text),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new HostEvent.FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new HostEvent.FocusChanged(false),
        SDL_EVENT_WINDOW_MINIMIZED => new HostEvent.PauseChanged(true),
        SDL_EVENT_WINDOW_RESTORED => new HostEvent.PauseChanged(false),
        _ => null,
    };

    /// <summary>
    /// A null here makes the key pattern in Translate fail, so the press is dropped; a new shortcut
    /// needs its own arm. Typed text does not depend on this list, since it arrives as separate
    /// text events.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };
}
