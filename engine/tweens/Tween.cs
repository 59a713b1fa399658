namespace Fennomar.Engine;

/// <summary>
/// A change over time. It starts by itself when it is made, unless it is placed in a <see cref="TweenSequence"/>.
/// </summary>
/// <remarks>Tweens advance in the order in which they were made, so of two on one value the later wins.</remarks>
public abstract class Tween
{
    private static readonly List<Tween> Playing = [];

    private readonly double _madeAtGameTime = Clock.GameTime;
    private readonly double _madeAtRealTime = Clock.RealTime;
    private bool _hasEnded;

    private protected Tween() => Playing.Add(this);

    public static int PlayingCount => Playing.Count;

    /// <summary>It has neither completed nor been stopped, and its target still exists.</summary>
    public bool IsActive => !_hasEnded && Target is not { IsDestroyed: true };

    internal object? Id { get; set; }
    internal IDestructible? Target { get; set; }
    internal double Delay { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsInSequence { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Seconds from its start to its end, the delay included.</summary>
    internal double TotalSeconds => Delay + Seconds;

    private protected abstract double Seconds { get; }

    private double Age => UsesRealTime ? Clock.RealTime - _madeAtRealTime : Clock.GameTime - _madeAtGameTime;

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(get, set, end, seconds, float.Lerp, (a, b) => a + b);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(get, set, end, seconds, Vector2.Lerp, Vector2.Add);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, end, seconds, Vector3.Lerp, Vector3.Add);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(get, set, end, seconds, Color.Mix, (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    public static TweenSequence Sequence() => new();

    /// <summary>Stops every tween that has the id. One inside a sequence answers only to that sequence.</summary>
    public static void StopAll(object id, bool complete = false)
    {
        foreach (var tween in Playing.FindAll(tween => !tween.IsInSequence && Equals(tween.Id, id)))
            tween.Stop(complete);
    }

    /// <param name="complete">Jump to the end first, with all callbacks on the way. An endless tween stops where it is.</param>
    public void Stop(bool complete = false)
    {
        if (complete && double.IsFinite(TotalSeconds))
            AdvanceTo(TotalSeconds);
        _hasEnded = true;
    }

    internal static void AdvanceAll()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsInSequence: false } tween)
                tween.AdvanceTo(tween.Age);
        }

        Playing.RemoveAll(static tween => tween.IsInSequence || !tween.IsActive);
    }

    /// <summary>Moves forward to the given number of seconds after its start.</summary>
    internal void AdvanceTo(double time)
    {
        if (!IsActive || time < Delay - Clock.Tolerance)
            return;

        var isAtEnd = time >= TotalSeconds - Clock.Tolerance;
        try
        {
            Apply(isAtEnd ? Seconds : Math.Max(0, time - Delay));
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            EngineLog.Exception(exception);
        }

        if (isAtEnd && IsActive)
        {
            _hasEnded = true;
            EngineLog.Guard(Completed);
        }
    }

    /// <summary>The times, from its start, at which something begins or ends.</summary>
    internal virtual IEnumerable<double> Moments() => [Delay, TotalSeconds];

    private protected abstract void Apply(double time);
}

/// <summary>The settings that every kind of tween has. Give them before the tween is placed in a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Names the tween for <see cref="Tween.StopAll"/>.</summary>
        public T WithId(object id) => tween.Set(() => tween.Id = id);

        /// <summary>Makes the tween end quietly when the target is destroyed.</summary>
        public T BoundTo(IDestructible target) => tween.Set(() => tween.Target = target);

        public T After(float delaySeconds) => tween.Set(() => tween.Delay = delaySeconds);

        /// <summary>Makes the tween ignore the game's time scale.</summary>
        public T InRealTime() => tween.Set(() => tween.UsesRealTime = true);

        /// <summary>Runs the callback when the tween completes.</summary>
        public T Then(Action callback) => tween.Set(() => tween.Completed += callback);

        private T Set(Action change)
        {
            change();
            return tween;
        }
    }
}
