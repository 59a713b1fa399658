/*
 * Plays real clips through an `ffmpeg` decoder process and checks picture, pace, looping, errors
 * and the end of that process. `RedThenBlue` encodes a one-second film whose colour tells which
 * half is on screen, and `Player` wraps a file in a looping player. Since decoding happens outside
 * the engine, tests wait with `WaitOnOtherProcess` instead of counting frames. Running decoders
 * are recognised by their command lines under `/proc`, which needs Linux.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Fennomar.Tests.EngineTests;

public class VideoTests : DeviceTest
{
    [Theory]
    [InlineData("mp4")]
    [InlineData("webm")]
    public void A_video_plays_no_faster_than_its_pace_loops_and_takes_its_decoder_with_it(string format) =>
        Device.LaunchEngine(game =>
    {
        var player = Player(RedThenBlue(format));
        var screen = new UiCanvas("Canvas", UiLayer.Screen).Add(new UiScreen());
        player.Prepare();
        game.WaitOnOtherProcess(() => player.IsPrepared);
        // The size is known only once the player is prepared, so the target cannot be made
        // earlier.
        screen.Source = player.Target = new(player.Width, player.Height);
        player.Play();
        game.Step();
        Assert.Equal((64, 36, true), (player.Width, player.Height, Shown().Red > 200));

        // Red lasts half a second, so blue may not come before about 0.45. The upper limit is wide
        // because a busy machine may slow the decoder.
        Assert.InRange(game.WaitOnOtherProcess(() => Shown().Blue > 200), 0.45, 60);
        // Red can return only if the film has started over.
        game.WaitOnOtherProcess(() => Shown().Red > 200);

        Assert.True(IsBeingDecoded(player.FilePath!));
        player.Owner.Destroy();
        game.WaitOnOtherProcess(() => !IsBeingDecoded(player.FilePath!));

        SKColor Shown() => game.ColorAt(screen.Owner.WorldPosition);
    });

    /// <summary>
    /// The second and third contents are playlists that name `clip.mp4`. They must be refused
    /// although that clip exists; null content stands for no file.
    /// </summary>
    [Theory]
    [InlineData("ffmpeg", "not a video", "cannot be decoded")]
    [InlineData("ffmpeg", "ffconcat version 1.0\nfile clip.mp4\n", "cannot be decoded")]
    [InlineData("ffmpeg", "#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXT-X-MEDIA-SEQUENCE:0\n#EXTINF:1,\nclip.mp4\n#EXT-X-ENDLIST\n",
        "cannot be decoded")]
    [InlineData("ffmpeg", null, "no video file")]
    [InlineData("no-such-decoder", "anything", "not installed")]
    public void What_cannot_be_played_by_itself_raises_the_error_event(string decoder, string? content, string error) => Device
        .WriteData("suspect", content)
        .LaunchEngine(game =>
        {
            List<string> events = [];
            // Puts the clip next to the suspect file, so that a playlist cannot fail merely for
            // want of it.
            RedThenBlue("mp4");
            var player = Player(DataFiles.PathOf("suspect"), decoder);
            player.Prepared += _ => events.Add("prepared");
            player.Failed += (_, message) => events.Add(message);

            player.Prepare();
            game.WaitOnOtherProcess(() => events.Count > 0);

            // One event in total: the failure is reported once, and "prepared" is not raised as
            // well.
            Assert.Contains(error, Assert.Single(events));
        });

    private static VideoPlayer Player(string file, string decoder = "ffmpeg") =>
        new SceneObject("Player").Add(new VideoPlayer { FilePath = file, Loops = true, DecoderProgram = decoder });

    private static string RedThenBlue(string format)
    {
        const string Film = "color=red:size=64x36:duration=0.5[a];color=blue:size=64x36:duration=0.5[b];[a][b]concat";
        var file = DataFiles.PathOf("clip." + format);
        using var encoder = Process.Start("ffmpeg", ["-nostdin", "-loglevel", "error", "-filter_complex", Film, file]);
        // Waiting ensures a finished file, and that the encoder, whose command line also names it,
        // is not taken for a decoder.
        encoder.WaitForExit();
        return file;
    }

    private static bool IsBeingDecoded(string file) =>
        Process.GetProcessesByName("ffmpeg").Any(process => CommandLineOf(process).Contains(file));

    private static string CommandLineOf(Process process)
    {
        try
        {
            // The process may end between being listed and being read, which makes this read fail.
            return File.ReadAllText($"/proc/{process.Id}/cmdline");
        }
        catch (IOException)
        {
            return ""; // It has just ended.
        }
    }
}
