namespace Fennomar.Engine;

/// <summary>
/// Plays a video file, without sound, into a <see cref="RenderTarget"/>. It stops when it is disabled and when the game quits.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const double FrameSeconds = 1.0 / VideoDecoder.FramesPerSecond;

    // A player that has fallen further behind than this goes on from where it is, instead of rushing.
    private const double LongestCatchUp = 0.1;

    private VideoDecoder? _decoder;
    private VideoFrame? _frame;
    private double _nextFrameAt;

    /// <summary>The size is known and the first frame is at hand.</summary>
    public event Action<VideoPlayer>? Prepared;

    public event Action<VideoPlayer, string>? Failed;

    /// <summary>Looked for on the PATH.</summary>
    public string DecoderProgram { get; init; } = "ffmpeg";

    /// <summary>Another file has to be prepared anew.</summary>
    public string? FilePath
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Counts from the next <see cref="Prepare"/>.</summary>
    public bool Loops { get; set; }

    public RenderTarget? Target { get; set; }

    public bool IsPrepared => _frame is not null;
    public bool IsPlaying { get; private set; }
    public int Width => _frame?.Width ?? 0;
    public int Height => _frame?.Height ?? 0;

    public void Prepare()
    {
        if (!File.Exists(FilePath))
            Fail($"There is no video file \"{FilePath}\".");
        else
            _decoder ??= new(DecoderProgram, FilePath, Loops);
    }

    /// <summary>For a player that is prepared.</summary>
    public void Play()
    {
        if (_frame is null || IsPlaying)
            return;

        (IsPlaying, _nextFrameAt) = (true, Clock.RealTime + FrameSeconds);
        Target?.Show(_frame);
    }

    /// <summary>Also ends the decoder, so the player is no longer prepared.</summary>
    public void Stop()
    {
        _decoder?.Dispose();
        (_decoder, _frame, IsPlaying) = (null, null, false);
    }

    protected override void OnDisabled() => Stop();

    protected internal override void OnQuit() => Stop();

    protected override void OnFrame()
    {
        if (_decoder is { HasEnded: true, Error: { } error })
            Fail(error);
        else if (_decoder is { HasEnded: true } && IsPlaying)
            Stop();
        else if (IsPlaying)
            ShowDueFrame();
        else if (!IsPrepared && (_frame = _decoder?.TakeFrame()) is not null)
            Prepared?.Invoke(this);
    }

    private void ShowDueFrame()
    {
        var shown = _frame;
        _nextFrameAt = Math.Max(_nextFrameAt, Clock.RealTime - LongestCatchUp);
        while (_nextFrameAt <= Clock.RealTime + Clock.Tolerance && _decoder?.TakeFrame() is { } frame)
            (_frame, _nextFrameAt) = (frame, _nextFrameAt + FrameSeconds);
        if (!ReferenceEquals(_frame, shown))
            Target?.Show(_frame!);
    }

    private void Fail(string message)
    {
        Stop();
        Failed?.Invoke(this, message);
    }
}
