using Utilities;

namespace VantorelGames.Gantrel;

/// <summary>
/// A singleton component with a start-up to wait for. Unlike a module's, its waiters only ever hear its first result.
/// </summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T>, IAsyncInitialize
    where T : AsyncSingletonBehaviour<T>, new()
{
    private readonly StateWaiters _waiters = new();

    /// <summary>A result has been reported, good or bad.</summary>
    public static bool IsReady { get; private set; }

    public Subject<InitializationResult> State { get; } = new(InitializationResult.FailedToInitialize);

    /// <summary>Not guarded: the subclass decides what a second call does.</summary>
    public void Initialize() => Initialize(SetState);

    public virtual void WhenReady(Action<InitializationResult>? callback) => When(_ => true, callback);

    public void WhenInitialized(Action? callback) =>
        When(_ => State == InitializationResult.Initialized, _ => callback?.Invoke());

    public void WhenFailedToInitialize(Action? callback) =>
        When(_ => State == InitializationResult.FailedToInitialize, _ => callback?.Invoke());

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void When(Predicate<InitializationResult> isAwaited, Action<InitializationResult>? callback)
    {
        if (!IsReady)
            _waiters.Add(isAwaited, callback);
        else if (isAwaited(State))
            callback?.Invoke(State);
    }

    private void SetState(InitializationResult result)
    {
        var isFirst = !IsReady;
        IsReady = true;
        State.Value = result;
        if (isFirst)
            _waiters.Announce(State);
    }
}
