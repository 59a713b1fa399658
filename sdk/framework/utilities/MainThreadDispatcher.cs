namespace VantorelGames.Gantrel.Utilities;

/// <summary>
/// Takes work from any thread and runs it on the main thread, in order. Work queued by such work runs in the same frame.
/// </summary>
public sealed class MainThreadDispatcher : SingletonBehaviour<MainThreadDispatcher>
{
    private static readonly Queue<IEnumerable<Wait>> ExecutionQueue = new();

    public void Enqueue(IEnumerable<Wait> routine)
    {
        lock (ExecutionQueue)
            ExecutionQueue.Enqueue(routine);
    }

    public void Enqueue(Action action) => Enqueue(AsRoutine(action));

    /// <returns>Completes when the action has run; its exception goes here instead of to the log.</returns>
    public Task<bool> EnqueueAsync(Action action)
    {
        var outcome = new TaskCompletionSource<bool>();
        Enqueue(() =>
        {
            try
            {
                action();
                outcome.TrySetResult(true);
            }
            catch (Exception exception)
            {
                outcome.TrySetException(exception);
            }
        });
        return outcome.Task;
    }

    protected override void OnFrame()
    {
        lock (ExecutionQueue)
        {
            while (ExecutionQueue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    private static IEnumerable<Wait> AsRoutine(Action action)
    {
        action();
        yield return Wait.Frame;
    }
}
