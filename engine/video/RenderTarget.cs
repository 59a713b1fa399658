using SkiaSharp;

namespace Fennomar.Engine;

/// <summary>Pixels that a video player writes and a <see cref="UiScreen"/> shows.</summary>
public sealed class RenderTarget(int width, int height) : IDisposable
{
    public int Width => width;
    public int Height => height;

    internal SKImage? Image { get; private set; }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    internal void Show(VideoFrame frame)
    {
        Image?.Dispose();
        Image = SKImage.FromPixelCopy(new(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), frame.Pixels);
    }
}

/// <summary>Shows a render target in its rectangle, whole and in proportion.</summary>
public sealed class UiScreen : Visual
{
    private SKImage? _image;

    public RenderTarget? Source { get; set; }

    public override Rect Bounds => _image is null ? default : OwnerRect.Area.Fitting(new(_image.Width, _image.Height));

    protected override void OnBeforeDraw() => Change(ref _image, Source?.Image);

    protected internal override void Draw(Painter painter) => painter.DrawImage(_image!, Bounds, Color);
}
