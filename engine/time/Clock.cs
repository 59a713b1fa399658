namespace Fennomar.Engine;

/// <summary>The only source of time. Real time follows the host; game time follows it at <see cref="TimeScale"/>.</summary>
public static class Clock
{
    /// <summary>Moments closer than this are one moment, so that rounding never costs a frame.</summary>
    internal const double Tolerance = 1e-5;

    private static double _hostSeconds;

    public static float TimeScale { get; set; } = 1;

    /// <summary>The number of the running frame; 0 during the launch.</summary>
    public static long Frame { get; private set; }

    /// <summary>Seconds from the launch to the start of this frame.</summary>
    public static double RealTime { get; private set; }

    public static double GameTime { get; private set; }

    /// <summary>The game time between the previous frame and this one.</summary>
    public static float FrameSeconds { get; private set; }

    public static float RealFrameSeconds { get; private set; }

    public static DateTime UtcNow => Runtime.Host.UtcNow;

    /// <summary>The time on the device's own clock face.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Runtime.Host.TimeZone), DateTimeKind.Local);

    internal static void Start() => _hostSeconds = Runtime.Host.Seconds;

    internal static void Advance()
    {
        var now = Runtime.Host.Seconds;
        var passed = now - _hostSeconds;
        _hostSeconds = now;

        Frame++;
        RealTime += passed;
        GameTime += passed * TimeScale;
        RealFrameSeconds = (float)passed;
        FrameSeconds = (float)passed * TimeScale;
    }
}
