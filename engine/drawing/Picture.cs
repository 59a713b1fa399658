using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Fennomar.Engine;

/// <summary>Artwork: a vector drawing or a decoded image.</summary>
public sealed partial class Picture : IDisposable
{
    private const long MaxDecodedPixels = 4096 * 4096;

    private readonly Lazy<SKPicture> _drawing;

    private Picture(Vector2 size, float slice, Func<SKPicture> record) => (Size, Slice, _drawing) = (size, slice, new(record));

    /// <summary>Its natural size in canvas units; for an image, its pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the border that keeps its size when the picture is stretched, from the SVG's "data-slice".</summary>
    public float Slice { get; }

    internal bool IsDisposed { get; private set; }

    internal SKPicture Drawing => _drawing.Value;

    /// <summary>Shipped artwork, by its path under "Art".</summary>
    public static Picture Art(string path) => Assets.Require<Picture>("Art/" + path);

    /// <summary>Null for bytes that are not a whole image of a sensible size.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxDecodedPixels)
            return null;

        using var bitmap =
            new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        var size = new Vector2(image.Width, image.Height);
        var drawing = Record(
            size, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        return new Picture(size, 0, () => drawing).Prepare();
    }

    /// <summary>Does the slow part of the first use now. Any thread may call it.</summary>
    public Picture Prepare()
    {
        _ = Drawing;
        return this;
    }

    /// <summary>The picture as pixels of its own, for use outside the scene.</summary>
    public SKImage ToImage(int width, int height) => RasterCache.Rasterize(new(this, width, height, PictureFit.Stretch, 0));

    /// <summary>
    /// Frees a decoded picture; it draws nothing from here on. Shipped artwork is shared and never disposed of.
    /// </summary>
    public void Dispose()
    {
        IsDisposed = true;
        RasterCache.Forget(this);
        if (_drawing.IsValueCreated)
            Drawing.Dispose();
    }

    // Only the root element is read here, so building a screen does not wait for the SVG library to start.
    internal static Picture Read(string file)
    {
        if (Path.GetExtension(file) != ".svg")
            return Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException("It is not an image.");

        var root = RootElement().Match(File.ReadAllText(file)).Value;
        var numbers = NumberAttribute().Matches(root).ToDictionary(
            match => match.Groups[1].Value, match => float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
        if (!numbers.TryGetValue("width", out var width) || !numbers.TryGetValue("height", out var height))
            throw new InvalidDataException("Its root element gives no width and height.");

        var size = new Vector2(width, height);
        return new(size, numbers.GetValueOrDefault("data-slice"), () => ReadSvg(file, size));
    }

    private static SKPicture ReadSvg(string file, Vector2 size)
    {
        // The library keeps static state, so its type is the lock. Recording the drawing anew lets go of the parsed document.
        lock (typeof(SKSvg))
        {
            using var svg = new SKSvg();
            var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} draws nothing.");
            return Record(size, canvas => canvas.DrawPicture(parsed));
        }
    }

    private static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""\s(width|height|data-slice)="([0-9.]+)""")]
    private static partial Regex NumberAttribute();
}

/// <summary>How a picture takes up a rectangle of other proportions.</summary>
public enum PictureFit
{
    /// <summary>Fills it. A picture with a <see cref="Picture.Slice"/> keeps its corners.</summary>
    Stretch,

    /// <summary>Keeps its proportions and shows all of itself.</summary>
    Contain,

    /// <summary>Keeps its proportions and fills it, losing its edges.</summary>
    Cover,
}
