/*
 * Opens the SDL window, gathers its input and puts the painted scene on the screen. The
 * constructor starts SDL and Dispose shuts it down, so the calls in between rely on a live window.
 * CollectEvents empties SDL's queue, passing translated events to the caller and handling closing
 * and size changes itself. Present has Renderer draw through a Skia canvas laid directly over
 * SDL's pixels, then shows just the changed rectangle. Measure and Canvas share _paintedInto,
 * which decides when that canvas must be rebuilt and the whole scene drawn again.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fennomar.Desktop;

/// <summary>The game's window. The engine paints straight into its surface, on the CPU.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const int IconPixels = 128;

    private static readonly Vector2 PreferredPoints = new(540, 960);
    private static readonly Vector2 SmallestPoints = new(180, 320);

    private readonly SDL_Window* _window;
    private SKSurface? _canvasSurface;
    /// <summary>
    /// The buffer that _canvasSurface wraps. The default value matches no real buffer, so it forces
    /// Canvas to wrap again.
    /// </summary>
    private (nint Pixels, int Width, int Height) _paintedInto;
    private volatile bool _isClosing;

    public SdlWindow(string title)
    {
        // The hints come before SDL_Init because the signal and driver ones are read while it
        // starts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back to a driver that has no display.
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"there is no display to open a window on ({SDL_GetError()}).");

        // Where the system can take plain pixels, no GPU driver need be loaded to copy them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = StartingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        if (_window is null)
            throw new CannotStartException($"the window cannot be opened ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, (int)SmallestPoints.X, (int)SmallestPoints.Y);
        // SDL sends no typed text for a window until this is called.
        SDL_StartTextInput(_window);
        Measure();
    }

    public Vector2 PixelSize { get; private set; }

    public TimeSpan RefreshInterval { get; private set; }

    public bool IsClosing => _isClosing;

    public static void Sleep(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
            SDL_DelayNS((ulong)time.TotalNanoseconds);
    }

    /// <summary>
    /// The null pointer leaves the event in the queue for CollectEvents. Fractions of a millisecond
    /// are cut off, so 0.9 ms does not wait at all.
    /// </summary>
    public static void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Any thread may call it.</summary>
    public void Close() => _isClosing = true;

    public void SetIcon(Picture icon)
    {
        using var image = icon.ToImage(IconPixels, IconPixels);
        var surface = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // The icon surface holds straight alpha, hence Unpremul, and its rows may be padded, hence
        // the surface's own pitch.
        image.ReadPixels(image.Info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void CollectEvents(Queue<HostEvent> events)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // An event with no translation is not queued, but still reaches the checks below.
            if (SdlInput.Translate(e, SDL_GetWindowPixelDensity(_window)) is { } hostEvent)
                events.Enqueue(hostEvent);

            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Close();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                     or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED)
                Measure();
        }
    }

    /// <summary>Shows what has changed in the scene, unless the window is minimised.</summary>
    /// <returns>Whether anything had.</returns>
    public bool Present()
    {
        if (SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) || Canvas() is not { } canvas)
            return false;

        var changed = Renderer.Draw(canvas);
        if (changed.IsEmpty)
            return false;

        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(_window, &area, 1);
        return true;
    }

    public void Dispose()
    {
        // Skia's surface points into pixels that belong to the window, so it goes first.
        _canvasSurface?.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static Vector2 StartingSize()
    {
        // Where SDL counts in pixels rather than points, the display's scale says how many make a point.
        var display = SDL_GetPrimaryDisplay();
        // A display scale of 2 asks for 1080 by 1920. A failed query gives 0, which Max turns into
        // 1.
        var wanted = PreferredPoints * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) || (wanted.X <= room.w && wanted.Y <= room.h))
            return wanted;

        // The smaller ratio shrinks both sides alike: 540 by 960 in a room of 1280 by 720 is
        // scaled by 0.75, to 405 by 720.
        return Vector2.Round(wanted * MathF.Min(room.w / wanted.X, room.h / wanted.Y));
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        PixelSize = new(width, height);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        // An unknown rate counts as 60 Hz, about 16.7 ms; a 144 Hz display is held to 120, about
        // 8.3 ms.
        RefreshInterval = TimeSpan.FromSeconds(1 / Math.Clamp(mode is null ? 0 : mode->refresh_rate, 60, 120));
        // Even if the buffer stays the same, an exposed window may have lost its picture, so the
        // next Present has to paint everything.
        _paintedInto = default;
    }

    private SKCanvas? Canvas()
    {
        // Asked for at each call, since SDL may replace the surface when the window changes size.
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
            return null;

        if (_paintedInto != (surface->pixels, surface->w, surface->h))
        {
            _paintedInto = (surface->pixels, surface->w, surface->h);
            // SDL names these formats from the highest byte of a 32-bit value, Skia by the order
            // in memory: on a little-endian machine ABGR8888 lies as R, G, B, A.
            var isRedFirst =
                surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var layout = new SKImageInfo(
                surface->w, surface->h, isRedFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvasSurface?.Dispose();
            _canvasSurface = SKSurface.Create(layout, surface->pixels, surface->pitch);
            // The new buffer holds nothing of the scene, so drawing only the latest changes would
            // leave the rest blank.
            Renderer.Invalidate();
        }

        return _canvasSurface?.Canvas;
    }
}
