namespace Fennomar.Engine;

/// <summary>The window's measures, in pixels from its top left corner.</summary>
public static class Window
{
    public static Vector2 Size => Vector2.Max(Runtime.Host.WindowSize, Vector2.One);

    /// <summary>The largest rectangle of the canvas's proportions, centred in the window.</summary>
    public static Rect PlayArea => Rect.Around(Size / 2, UiCanvas.DesignSize * PixelsPerCanvasUnit);

    /// <summary>The part of the window that controls may use.</summary>
    public static Rect SafeArea => PlayArea;

    public static float PixelsPerCanvasUnit => MathF.Min(Size.X / UiCanvas.DesignSize.X, Size.Y / UiCanvas.DesignSize.Y);
}
