/*
 * Steps an iterator of waits. Start runs it at once up to its first unfinished wait and lists it;
 * ResumeAll, called once a frame, moves on those whose wait is over and then sweeps out the ended
 * ones. Stopping only marks a routine, so it stays listed and counted until that sweep.
 */
namespace Fennomar.Engine;

/// <summary>
/// Code that waits across frames. It ends with its last step, an exception, <see cref="Stop"/>, or its host's object leaving the
/// scene.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly SceneObject _host;
    /// <summary>
    /// The host's count at the start. A host switched off and on again has a higher count, so the
    /// routine still ends.
    /// </summary>
    private readonly int _hostDeactivations;
    private readonly IEnumerator<Wait> _steps;
    private long _suspendedInFrame;
    private bool _hasEnded;

    private Routine(SceneObject host, IEnumerable<Wait> steps) =>
        (_host, _hostDeactivations, _steps) = (host, host.Deactivations, steps.GetEnumerator());

    public static int RunningCount => Running.Count;

    public bool IsRunning => !_hasEnded && _host.Deactivations == _hostDeactivations;

    public void Stop() => _hasEnded = true;

    internal static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host.Owner, steps);
        if (host.Owner.IsActiveInScene)
        {
            Running.Add(routine);
            routine.Resume(isFirstStep: true);
        }
        else
        {
            EngineLog.Error($"A routine cannot start on {host}: its object is not active.");
            routine.Stop();
        }

        return routine;
    }

    internal static void ResumeAll()
    {
        // By index, because a resumed step may start routines and lengthen the list. Those have
        // already run in this frame, so the frame check passes over them.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning && Running[i]._suspendedInFrame < Clock.Frame)
                Running[i].Resume(isFirstStep: false);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool isFirstStep)
    {
        try
        {
            // Before the first MoveNext there is no current wait to test.
            if (!isFirstStep && !_steps.Current.IsOver)
                return;

            // Goes straight through conditions that already hold, but stops at any wait that takes
            // a frame, even one whose time is up.
            do
            {
                if (!_steps.MoveNext())
                    Stop();
            }
            while (IsRunning && _steps.Current is { TakesAFrame: false, IsOver: true });
            _suspendedInFrame = Clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }
}
