/*
 * Checks what the engine draws, decodes and plays by looking at real pixels and audio samples.
 * Each test builds its own small scene inside a launched engine. The repaint test compares partial
 * drawing with a full redraw, the layering test reads one pixel under overlapping shapes, and the
 * sound test mixes samples by hand.
 */
using SkiaSharp;

namespace Fennomar.Tests.EngineTests;

public class DrawingTests : DeviceTest
{
    [Fact]
    public void Repainting_only_what_changed_gives_the_same_pixels_as_repainting_everything() => Device.LaunchEngine(game =>
    {
        var dialog = new Dialog("Dialog", 800, 900);
        var label = dialog.Card.Box("Label", 600, 100, y: 300).Heading("First");
        var bar = dialog.Card.Box("Bar", 600, 60).Image("Ui/pill");
        var star = dialog.Card.Box("Star", 120, 120, -200, -200).Image("Icons/star");
        var confetti = dialog.Card.Box("Confetti", 0, 0).Add(new ParticleEmitter(
            new ParticleBurst(30, ParticleShape.Slip, [Theme.Gold])
            {
                Seconds = new(0.2f, 0.5f),
                Size = new(20, 40),
                Speed = new(200, 900),
            }));
        // The changes pile up in one scene, so their order matters: the bar must fill before it is
        // destroyed, and the label must change its text before it is hidden.
        Action[] changes =
        [
            () => label.Text = "The second, and longer",
            () => bar.TweenFill(0.2f, 0.3f),
            () => star.OwnerRect.TweenOffsetX(300, 0.3f),
            () => star.Owner.TweenTurn(100, 0.3f),
            confetti.Play,
            () => star.DrawOrder = -1,
            () => label.Owner.Active = false,
            bar.Owner.Destroy,
        ];

        foreach (var change in changes)
        {
            change();
            // Twelve waits of 0.05 make 0.6 seconds, longer than the 0.3 second tweens and the 0.5
            // second particles, so the scene is still afterwards. Drawing after each wait makes
            // the partial repaints build on one another.
            for (var frame = 0; frame < 12; frame++)
            {
                game.Wait(0.05);
                game.Draw();
            }

            Assert.True(game.Draw().IsEmpty, "A still scene was repainted.");
            var pieceByPiece = game.TakePicture().Bytes;
            // The next picture is painted from nothing, so the first one must be taken before
            // this.
            Renderer.Invalidate();
            var differences = pieceByPiece.Zip(game.TakePicture().Bytes, (a, b) => Math.Abs(a - b));
            // A difference of up to 2 in a colour byte is accepted as rounding; a stale or missing
            // piece would differ by more.
            Assert.InRange(differences.Max(), 0, 2);
        }
    });

    [Fact]
    public void Layers_come_first_then_the_draw_order_then_the_tree() => Device.LaunchEngine(game =>
    {
        var center = Camera.Main.Center.WithZ();
        var screen = Plain(new UiCanvas("Screen", UiLayer.Screen), 0x0000FF);
        var red = Dot(0xFF0000);
        // Covers the red dot because it was created later with the same draw order.
        Dot(0x00FF00);
        // Created last and yet beneath everything, since the layer outranks the order of creation.
        Plain(new UiCanvas("Backdrop", UiLayer.Backdrop), 0xFFFFFF);
        Assert.Equal(SKColors.Blue, game.ColorAt(center));

        screen.Owner.Add(new UiGroup { Alpha = 0 });
        // Lime is the pure 0x00FF00 in Skia; its Green is darker.
        Assert.Equal(SKColors.Lime, game.ColorAt(center));

        red.DrawOrder = 1;
        Assert.Equal(SKColors.Red, game.ColorAt(center));

        static UiImage Plain(UiRect rect, uint color) => rect.Add(new UiImage { Color = Color.Hex(color) });

        Sprite Dot(uint color) => new SceneObject("Dot") { LocalPosition = center }
            .Add(new Sprite { Picture = Picture.Art("Ui/circle"), Area = new(-1, -1, 2, 2), Color = Color.Hex(color) });
    });

    [Fact]
    public void Every_shipped_drawing_loads_and_shows_something() => Device.LaunchEngine(game =>
    {
        var folder = Path.Combine(App.AssetFolder, "Art");
        Assert.All(Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories), file =>
        {
            // Art names are relative to the folder and have no extension, as in "Ui/circle".
            using var image = Picture.Art(Path.ChangeExtension(Path.GetRelativePath(folder, file), null)).ToImage(32, 32);
            using var pixels = SKBitmap.FromImage(image);
            Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
        });
    });

    [Fact]
    public void Only_whole_images_decode() => Device.LaunchEngine(game =>
    {
        using var png = Picture.Art("icon").ToImage(64, 48).Encode();

        Assert.Equal(new Vector2(64, 48), Picture.Decode(png.ToArray())?.Size);
        // The first 200 bytes still hold the PNG header with a valid size, so reading the header
        // alone would not reveal the cut.
        Assert.Null(Picture.Decode(png.ToArray()[..200]));
        Assert.Null(Picture.Decode("not an image"u8.ToArray()));
        Assert.Null(Picture.Decode([]));
    });

    [Fact]
    public void A_source_plays_for_the_length_of_its_clip_and_the_overall_volume_silences_it() => Device.LaunchEngine(game =>
    {
        var clip = Assets.Require<AudioClip>("Sounds/WaterPouring");
        var source = new SceneObject("Speaker").Add(new AudioSource { Clip = clip });
        source.Play();
        Assert.InRange(Loudest(), 0.01, 1);

        AudioMixer.Volume = 0;
        Assert.Equal(0, Loudest());
        // A muted source still runs for its full length, and the samples already mixed by hand do
        // not shorten it.
        Assert.Equal(clip.Seconds, game.WaitUntil(() => !source.IsPlaying), 0.02);

        static float Loudest()
        {
            var samples = new float[AudioMixer.SampleRate / 4];
            AudioMixer.Mix(samples);
            return samples.Max();
        }
    });
}
