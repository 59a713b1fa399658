/*
 * Turns pictures into images of an exact pixel size and keeps them for reuse. Get looks a key up
 * and, on a miss, makes room, rasterizes and counts the bytes; it also stamps the entry with the
 * current pass, by which MakeRoomFor picks what to drop. The cache owns the images that Get
 * returns, and eviction or Forget disposes of them, whereas an image straight from Rasterize
 * belongs to its caller.
 */
using SkiaSharp;

namespace Fennomar.Engine;

/// <summary>
/// Pictures as pixels, made once for each size at which they are shown. The longest unused go when memory is short.
/// </summary>
internal static class RasterCache
{
    private const int BytesPerPixel = 4;
    private const int BudgetInWindows = 4;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static long _bytes;

    public static SKImage Get(Key key)
    {
        if (!Entries.TryGetValue(key, out var entry))
        {
            MakeRoomFor(key.Bytes);
            Entries[key] = entry = new(Rasterize(key));
            _bytes += key.Bytes;
        }

        entry.UsedInPass = Renderer.Pass;
        return entry.Image;
    }

    public static void Forget(Picture picture)
    {
        foreach (var key in Entries.Keys.Where(key => key.Picture == picture).ToList())
            Remove(key);
    }

    public static SKImage Rasterize(Key key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var size = key.Picture.Size;
        var target = SKRect.Create(key.Width, key.Height);
        // A border overrides the fit. Cover overshoots and lets the surface cut the rest: a 100 x
        // 50 picture on 100 x 100 is drawn 200 x 100, losing 50 pixels on the left and right.
        // Contain fills the key's size just as Stretch does.
        if (key.Border > 0)
            DrawSliced(surface.Canvas, key);
        else if (key.Fit == PictureFit.Cover)
            DrawPart(surface.Canvas, key.Picture, SKRect.Create(size.X, size.Y), target.AspectFill(new(size.X, size.Y)));
        else
            DrawPart(surface.Canvas, key.Picture, SKRect.Create(size.X, size.Y), target);
        return surface.Snapshot();
    }

    private static void DrawSliced(SKCanvas canvas, Key key)
    {
        var (size, slice) = (key.Picture.Size, key.Picture.Slice);
        // Opposite borders must not overlap, so each gets at most half the shorter side: 16 on a
        // 100 x 21 key becomes 10.
        var border = Math.Min(key.Border, Math.Min(key.Width, key.Height) / 2);
        var (fromX, fromY) = (Cuts(size.X, slice), Cuts(size.Y, slice));
        var (toX, toY) = (Cuts(key.Width, border), Cuts(key.Height, border));
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                var part = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                DrawPart(canvas, key.Picture, part, new(toX[x], toY[y], toX[x + 1], toY[y + 1]));
            }
        }

        // A capsule is all border; its middle is then a sliver of its centre line.
        static float[] Cuts(float length, float border) => [0, border, Math.Max(length - border, border + 0.1f), length];
    }

    private static void DrawPart(SKCanvas canvas, Picture picture, SKRect part, SKRect target)
    {
        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / part.Width, target.Height / part.Height);
        // The transforms reach a point in reverse order: with a part at 10, 20 wide, and a target
        // at 5, 40 wide, x = 20 goes to 10, then 20, then 25. The clip hides the rest of the
        // picture, which is replayed whole.
        canvas.Translate(-part.Left, -part.Top);
        canvas.DrawPicture(picture.Drawing);
        canvas.Restore();
    }

    private static void MakeRoomFor(long bytes)
    {
        var budget = (long)(Window.Size.X * Window.Size.Y) * BytesPerPixel * BudgetInWindows;
        while (_bytes + bytes > budget && Entries.Count > 0)
        {
            var (key, oldest) = Entries.MinBy(entry => entry.Value.UsedInPass);
            // Last pass's images count as on show because this pass may not have reached them yet.
            // The budget can therefore be exceeded.
            if (oldest.UsedInPass >= Renderer.Pass - 1)
                return; // All of it is on show: dropping any would only have it made again.
            Remove(key);
        }
    }

    private static void Remove(Key key)
    {
        Entries.Remove(key, out var entry);
        entry!.Image.Dispose();
        _bytes -= key.Bytes;
    }

    /// <param name="Border">The pixels that a sliced picture's border takes; 0 for any other.</param>
    public readonly record struct Key(Picture Picture, int Width, int Height, PictureFit Fit, int Border)
    {
        public long Bytes => (long)Width * Height * BytesPerPixel;
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long UsedInPass { get; set; }
    }
}
