namespace Fennomar.Engine;

/// <summary>An orthographic view of the world, whose viewport is the play area.</summary>
/// <param name="Width">World units across the play area.</param>
public sealed record Camera(Vector2 Center, float Width)
{
    public static Camera Main { get; } = new(new(0, -0.6f), 3.2f);

    public float PixelsPerUnit => Window.PlayArea.Width / Width;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Window.Size / 2);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    public Vector3 ScreenToWorld(Vector2 pixel) =>
        (Center + (pixel - Window.Size / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit)).WithZ();

    /// <summary>From (0, 0) at the play area's bottom left corner to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector3 world) =>
        new Vector2(0.5f) + (world.XY() - Center) / (UiCanvas.DesignSize * (Width / UiCanvas.DesignSize.X));
}
