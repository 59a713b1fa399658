namespace Fennomar.Engine;

/// <summary>Calls that run in a later frame, counted in real time. Any thread may schedule one.</summary>
public static class Scheduler
{
    private static readonly PriorityQueue<DelayedCall, (double Due, long Number)> Calls = new();
    private static readonly List<DelayedCall> Due = [];
    private static long _scheduledCount;
    private static int _mainThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Runs the action on the main thread. Calls due at the same moment keep their order.</summary>
    public static DelayedCall After(double seconds, Action action)
    {
        var call = new DelayedCall(action);
        lock (Calls)
            Calls.Enqueue(call, (Clock.RealTime + seconds, _scheduledCount++));
        return call;
    }

    /// <summary>Runs the action on the main thread, in the next frame.</summary>
    public static void Post(Action action) => After(0, action);

    /// <summary>Runs the action on the host's worker thread.</summary>
    public static DelayedCall InBackgroundAfter(double seconds, Action action) =>
        After(seconds, () => Runtime.Host.RunInBackground(() => EngineLog.Guard(action)));

    /// <summary>A delay to await, on the engine's clock.</summary>
    public static Task Delay(double seconds)
    {
        var delay = new TaskCompletionSource();
        After(seconds, delay.SetResult);
        return delay.Task;
    }

    internal static void AdoptThisThread()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new MainThreadContext());
    }

    internal static void RunDue()
    {
        // Taken out first: a call that schedules another must not keep the frame from ending.
        lock (Calls)
        {
            while (Calls.TryPeek(out _, out var next) && next.Due <= Clock.RealTime + Clock.Tolerance)
                Due.Add(Calls.Dequeue());
        }

        foreach (var call in Due)
            call.Run();
        Due.Clear();
    }

    /// <summary>Makes an <c>await</c> on the main thread resume there.</summary>
    private sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Scheduler.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}

public sealed class DelayedCall
{
    private Action? _action;

    internal DelayedCall(Action action) => _action = action;

    public bool IsPending => _action is not null;

    public void Cancel() => _action = null;

    internal void Run() => EngineLog.Guard(Interlocked.Exchange(ref _action, null));
}
