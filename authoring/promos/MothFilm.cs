/*
 * Draws a looping film of 150 frames and hands them out one at a time as PNG data. A single
 * number, the lap, runs from 0 to just under 1 and sets the moth's place, tilt, size, wing beat
 * and trail. All frames share one surface, so they are drawn strictly in turn.
 */
using SkiaSharp;
using Svg.Skia;

namespace Fennomar.Authoring.Promos;

/// <summary>The one promo video: a moth that flies a figure of eight between the lanterns, and ends where it began.</summary>
internal static class MothFilm
{
    public const string AssetPath = "Promos/lantern-moth.mp4";
    public const int FramesPerSecond = 30;

    private const int FrameCount = 5 * FramesPerSecond;
    /// <summary>
    /// Has to be a whole number, or the wings would jump where the film starts over.
    /// </summary>
    private const int WingBeats = 11;
    private const int TrailSparks = 16;

    public static IEnumerable<SKData> Frames(Workspace workspace)
    {
        using SKSvg night = Load("night"), wings = Load("moth-wings"), body = Load("moth-body");
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        var canvas = surface.Canvas;
        for (var frame = 0; frame < FrameCount; frame++)
        {
            // The last lap is 149/150: a frame at lap 1 would repeat the first one.
            var lap = (float)frame / FrameCount;
            canvas.ResetMatrix();
            // Positions below are in the units of a picture 960 wide; this shrinks them by a third
            // to the 640 of the surface.
            canvas.Scale(640 / 960f);
            canvas.DrawPicture(night.Picture);
            DrawTrail(canvas, lap);

            canvas.Translate(PositionAt(lap));
            canvas.RotateDegrees(22 * float.CosPi(2 * lap));
            canvas.Scale(0.8f + 0.1f * float.CosPi(2 * lap));
            // Save and Restore confine the sideways squeeze, between 0.44 and 1, to the wings; the
            // body keeps its width.
            canvas.Save();
            canvas.Scale(0.72f + 0.28f * float.CosPi(2 * WingBeats * lap), 1);
            canvas.DrawPicture(wings.Picture, -200, -200);
            canvas.Restore();
            canvas.DrawPicture(body.Picture, -200, -200);

            using var image = surface.Snapshot();
            using var png = image.Encode();
            // The image and its data are disposed when the next frame is asked for, so the caller
            // must use each frame before moving on.
            yield return png;
        }

        SKSvg Load(string name) => SKSvg.CreateFromFile(Path.Combine(workspace.Root, "authoring", "promos", name + ".svg"));
    }

    /// <summary>
    /// Height swings twice while the sideways motion swings once, which makes the eight. At laps 0
    /// and 0.5 the moth crosses (470, 270); at 0.125 it is near (611, 200). Laps below 0 work too,
    /// and the trail relies on that.
    /// </summary>
    private static SKPoint PositionAt(float lap) => new(470 + 200 * float.SinPi(2 * lap), 270 - 70 * float.SinPi(4 * lap));

    private static void DrawTrail(SKCanvas canvas, float lap)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var spark = 1; spark <= TrailSparks; spark++)
        {
            var age = (float)spark / TrailSparks;
            paint.Color = new SKColor(0xFF, 0xE9, 0xA0, (byte)(230 * (1 - age)));
            // Drift depends on the spark alone, never on the frame, so the trail closes its loop
            // as well.
            var drift = new SKPoint(18 * MathF.Sin(spark * 2.4f), 70 + 70 * age + 14 * MathF.Cos(spark * 1.7f));
            canvas.DrawCircle(PositionAt(lap - 0.3f * age) + drift, 7 - 4 * age, paint);
        }
    }
}
