namespace VantorelGames.Gantrel.Managers;

/// <summary>Time-outs by name, in real time. Several parties may listen to one, and each is called back once.</summary>
public sealed class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    public const float DefaultTimeout = 10;

    /// <summary>Shared by everything that bounds its start-up.</summary>
    public const string InitializationContext = "InitializationContext";

    private readonly Dictionary<string, TimeoutContext> _contexts = [];

    /// <summary>Arms the context. A wait that is already running on it goes on, and strikes as well.</summary>
    public void CreateContext(string context, float timeoutIn)
    {
        _contexts.TryAdd(context, new());
        ResetTimeout(context);
        StartRoutine(_contexts[context].RaiseAfter(timeoutIn));
    }

    /// <summary>
    /// Arms an unknown context with <see cref="DefaultTimeout"/>, and calls back at once on one that has timed out.
    /// </summary>
    public void StartListeningForTimeout(string context, Action? callback)
    {
        if (!_contexts.ContainsKey(context))
            CreateContext(context, DefaultTimeout);
        if (callback is null)
            return;

        if (HasTimedOut(context))
            callback();
        else if (!_contexts[context].Callbacks.Contains(callback))
            _contexts[context].Callbacks.Add(callback);
    }

    public void StopListeningForTimeout(string context, Action callback) =>
        _contexts.GetValueOrDefault(context)?.Callbacks.Remove(callback);

    public bool HasTimedOut(string context) => _contexts.GetValueOrDefault(context) is { TimedOut: true };

    /// <summary>Clears the mark without starting a wait.</summary>
    public void ResetTimeout(string context) => _contexts.GetValueOrDefault(context)?.TimedOut = false;

    private sealed class TimeoutContext
    {
        public bool TimedOut { get; set; }

        public List<Action> Callbacks { get; } = [];

        public IEnumerable<Wait> RaiseAfter(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
            TimedOut = true;

            // Over a copy, since callbacks commonly stop listening when they are called.
            foreach (var callback in Callbacks.ToArray())
                callback();
            Callbacks.Clear();
        }
    }
}
