using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Threading.Channels;

namespace Fennomar.Engine;

/// <summary>Four bytes a pixel: red, green, blue and alpha.</summary>
internal sealed record VideoFrame(int Width, int Height, byte[] Pixels);

/// <summary>
/// Turns one MP4 or WebM file into frames through ffmpeg, off the main thread, and never more than a few frames ahead.
/// </summary>
/// <remarks>Should the game be killed, the child finds its pipe closed and ends by itself.</remarks>
internal sealed class VideoDecoder : IDisposable
{
    public const int FramesPerSecond = 30;

    private const int FramesAhead = 3;
    private const int LongestSide = 1920;

    private readonly Channel<VideoFrame> _frames = Channel.CreateBounded<VideoFrame>(FramesAhead);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task<string?> _outcome;
    private readonly Lock _gate = new();
    private Process? _process;

    public VideoDecoder(string program, string file, bool loops)
    {
        var command =
            new ProcessStartInfo(program, Arguments(file, loops)) { RedirectStandardOutput = true, RedirectStandardError = true };
        _outcome = Task.Run(() => DecodeAsync(command));
    }

    /// <summary>Every frame has been taken, and no more will come.</summary>
    public bool HasEnded => _outcome.IsCompleted && _frames.Reader.Count == 0;

    /// <summary>Once it has ended: why, unless the file had simply been played through.</summary>
    public string? Error => _outcome.Result;

    public VideoFrame? TakeFrame() => _frames.Reader.TryRead(out var frame) ? frame : null;

    /// <summary>The child is on its way out when this returns.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _process?.Kill();
            _stop.Cancel();
        }
    }

    private static string[] Arguments(string file, bool loops) =>
    [
        "-nostdin", "-loglevel", "error",

        // The file may come from anywhere. These two containers cannot name other files or addresses, as a playlist can.
        "-protocol_whitelist", "file", "-format_whitelist", "mov,matroska",
        "-threads", "2", "-stream_loop", loops ? "-1" : "0", "-i", "file:" + Path.GetFullPath(file),
        "-map", "0:v:0", "-vf",
        $"fps={FramesPerSecond},scale='min(iw,{LongestSide})':'min(ih,{LongestSide})':force_original_aspect_ratio=decrease",

        // Each frame comes as a picture with its size in a short header, so nothing has to be asked beforehand.
        "-f", "image2pipe", "-codec:v", "pam", "-pix_fmt", "rgba", "pipe:1",
    ];

    private static VideoFrame? ReadFrame(Stream pipe)
    {
        Dictionary<string, string> header = [];
        while (ReadLine(pipe) is { } line)
        {
            if (line.Split(' ') is [var name, var value])
                header[name] = value;
            if (line != "ENDHDR")
                continue;

            var width = int.Parse(header["WIDTH"], CultureInfo.InvariantCulture);
            var height = int.Parse(header["HEIGHT"], CultureInfo.InvariantCulture);
            var frame = new VideoFrame(width, height, new byte[width * height * 4]);
            pipe.ReadExactly(frame.Pixels);
            return frame;
        }

        return null;
    }

    private static string? ReadLine(Stream pipe)
    {
        var line = new StringBuilder();
        for (int next; (next = pipe.ReadByte()) >= 0; line.Append((char)next))
        {
            if (next == '\n')
                return line.ToString();
        }

        return null;
    }

    private async Task<string?> DecodeAsync(ProcessStartInfo command)
    {
        try
        {
            var process = StartUnlessStopped(command);
            using StreamReader output = process.StandardOutput, errors = process.StandardError;
            var complaints = errors.ReadToEndAsync();
            var frameCount = 0;
            for (; ReadFrame(output.BaseStream) is { } frame; frameCount++)
                await _frames.Writer.WriteAsync(frame, _stop.Token);

            await process.WaitForExitAsync();
            return process.ExitCode == 0 && frameCount > 0 ? null : $"The video cannot be decoded: {(await complaints).Trim()}";
        }
        catch (Win32Exception)
        {
            return $"Playing a video needs {command.FileName}, which is not installed.";
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            return $"The video broke off: {exception.Message}";
        }
        finally
        {
            lock (_gate)
            {
                _process?.Dispose();
                _process = null;
            }
        }
    }

    private Process StartUnlessStopped(ProcessStartInfo command)
    {
        lock (_gate)
        {
            _stop.Token.ThrowIfCancellationRequested();
            return _process = Process.Start(command)!;
        }
    }
}
