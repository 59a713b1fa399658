namespace Fennomar.Engine;

/// <summary>What a routine yields: the thing that must happen before its next step.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? _isOver;

    private Wait(Func<bool>? isOver, bool takesAFrame) => (_isOver, TakesAFrame) = (isOver, takesAFrame);

    public static Wait Frame => new(null, takesAFrame: true);

    internal bool TakesAFrame { get; }

    internal bool IsOver => _isOver?.Invoke() ?? true;

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(double seconds)
    {
        var end = Clock.GameTime + seconds - Clock.Tolerance;
        return new(() => Clock.GameTime >= end, takesAFrame: true);
    }

    /// <summary>Real time, and at least one frame.</summary>
    public static Wait RealSeconds(double seconds)
    {
        var end = Clock.RealTime + seconds - Clock.Tolerance;
        return new(() => Clock.RealTime >= end, takesAFrame: true);
    }

    /// <summary>The condition is tested at once and then every frame. If it holds already, no frame passes.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, takesAFrame: false);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(WebRequest request) => Until(() => request.IsDone);
}
