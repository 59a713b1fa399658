using Utilities;
using VantorelGames.Utilities;

namespace VantorelGames.Gantrel;

/// <summary>
/// What modules, services and bridges share: one guarded start, a published state, a logged result, and waits for it.
/// </summary>
public abstract class Initializable : IAsyncInitialize
{
    private readonly StateWaiters _waiters = new();
    private DateTime _startTime;
    private DateTime _endTime;

    public Subject<InitializationResult> State { get; } = new(InitializationResult.NotInitialized);

    public bool Ready => State == InitializationResult.Initialized;

    public FailureReason FailureReason { get; set; }

    /// <summary>The seconds that the last start took; 0 before it has ended.</summary>
    public double InitializationDuration => (_endTime - _startTime).TotalSeconds;

    public abstract ILog Logger { get; }

    private protected virtual bool IsLate => false;

    public void Initialize()
    {
        if (State != InitializationResult.NotInitialized)
        {
            Logger.Error("Initialization already started or done!");
            return;
        }

        FailureReason = FailureReason.Unknown;
        SetState(InitializationResult.Initializing);
        _startTime = _endTime = Clock.UtcNow;
        if (!MayStart())
            return;

        Logger.Info((IsLate ? "Late" : "") + "Initializing...");
        Guarded(() => Initialize(SetState));
    }

    public virtual void WhenReady(Action<InitializationResult>? callback)
    {
        if (IsFinal(State))
            callback?.Invoke(State);
        else
            _waiters.Add(IsFinal, callback);
    }

    /// <summary>Calls back once, on success: at once, or after however many failures.</summary>
    public void WhenInitialized(Action? callback)
    {
        if (Ready)
            callback?.Invoke();
        else
            _waiters.Add(_ => Ready, _ => callback?.Invoke());
    }

    /// <summary>
    /// The start-up work itself. It reports a final result, at once or later, having set the reason for a failure first.
    /// </summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    /// <summary>Goes on with the start-up once another module has a final result, whatever it is.</summary>
    protected void After(Initializable required, Action next)
    {
        var name = required.GetType().Name;
        if (!required.Ready)
            Logger.Warn($"{name} is required for {GetType().Name}. Will continue after {name} initialization");
        WhenAnswered(required, _ => next());
    }

    /// <summary>
    /// Goes on with the start-up once something it has started or waits for has a final result. Like the start itself, work
    /// there that throws fails this start.
    /// </summary>
    protected void WhenAnswered(IAsyncInitialize other, Action<InitializationResult> next) =>
        other.WhenReady(result => Guarded(() => next(result)));

    /// <summary>The tests before the start-up work. One that says no has reported the failure.</summary>
    private protected virtual bool MayStart() => true;

    private protected bool Refuse(FailureReason reason)
    {
        FailureReason = reason;
        SetState(InitializationResult.FailedToInitialize);
        return false;
    }

    private protected void SetState(InitializationResult result)
    {
        if (IsFinal(result))
            FinalizeInitialization(result);
        State.Value = result;
        _waiters.Announce(State);
    }

    private static bool IsFinal(InitializationResult result) => result < InitializationResult.Initializing;

    private void Guarded(Action startUpWork)
    {
        try
        {
            startUpWork();
        }
        catch (Exception exception) when (State == InitializationResult.Initializing)
        {
            // Start-up work that threw will never report, and those who wait for it must not wait for good.
            EngineLog.Exception(exception);
            SetState(InitializationResult.FailedToInitialize);
        }
    }

    private void FinalizeInitialization(InitializationResult result)
    {
        _endTime = Clock.UtcNow;
        var prefix = IsLate ? "Late " : "";
        var seconds = Math.Round(InitializationDuration, 3);
        if (result == InitializationResult.Initialized)
            Logger.InfoFormat("{0}Initialization completed in {1} seconds.", prefix, seconds);
        else
            Logger.ErrorFormat("{0}Initialization failed with reason: {1}. It took {2} seconds.", prefix, FailureReason, seconds);
    }
}
