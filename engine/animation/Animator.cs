namespace Fennomar.Engine;

/// <summary>One animation of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Sets the animated values for a fraction of the clip, from 0 to 1.</param>
public sealed record AnimatorClip(float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Runs once, when a clip that does not loop has reached its end.</summary>
    public Action? Ended { get; init; }
}

/// <summary>
/// Plays one clip at a time: the entry clip whenever it is enabled, then whichever a trigger or a flag calls for.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> _values = [];
    private AnimatorClip? _clip;
    private double _startedAt;

    public AnimatorClip? Entry { get; set; }

    /// <summary>The clip that begins when the trigger of that name fires, or the flag of that name is set.</summary>
    public Dictionary<string, AnimatorClip> Transitions { get; } = [];

    public bool UsesRealTime { get; init; }

    private double Now => UsesRealTime ? Clock.RealTime : Clock.GameTime;

    public static int ParameterId(string name) => NameIds.Of(name);

    public float GetNumber(int parameter) => _values.GetValueOrDefault(parameter);

    public void SetNumber(int parameter, float value) => _values[parameter] = value;

    /// <summary>Raising a flag fires it as a trigger; setting it again while it is up does nothing.</summary>
    public void SetFlag(int parameter, bool value)
    {
        var wasSet = GetNumber(parameter) != 0;
        SetNumber(parameter, value ? 1 : 0);
        if (value && !wasSet)
            Fire(parameter);
    }

    /// <summary>A trigger for the clip that is playing already does not restart it.</summary>
    public void Fire(int trigger)
    {
        if (Transitions.TryGetValue(NameIds.NameOf(trigger), out var clip) && !ReferenceEquals(clip, _clip))
            Play(clip);
    }

    public void Play(AnimatorClip? clip)
    {
        (_clip, _startedAt) = (clip, Now);
        clip?.Pose(0);
    }

    protected override void OnEnabled() => Play(Entry);

    protected override void OnFrame()
    {
        if (_clip is not { } clip)
            return;

        var progress = clip.Seconds > 0 ? (Now - _startedAt + Clock.Tolerance) / clip.Seconds : 1;
        clip.Pose((float)(clip.Loops ? progress % 1 : Math.Min(progress, 1)));
        if (!clip.Loops && progress >= 1)
        {
            _clip = null;
            clip.Ended?.Invoke();
        }
    }
}
