namespace Fennomar.Engine;

/// <summary>
/// A piece of behaviour or appearance on a scene object. An exception in any of its hooks is logged, and the frame goes on.
/// </summary>
public abstract class Component : IDestructible
{
    private SceneObject? _owner;
    private bool _isAwake;
    private bool _hasStarted;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>The owner, for a component that belongs on a UI rectangle.</summary>
    public UiRect OwnerRect => (UiRect)Owner;

    public bool IsDestroyed => _owner is { IsDestroyed: true };

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>It is awake and enabled, and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Runs the first step at once and the others in later frames, for as long as this component's object stays active.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time that the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after tweens and routines have moved things and before they are drawn.</summary>
    protected virtual void OnBeforeDraw() { }

    /// <summary>Each time that the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");

    /// <summary>Brings the component in line with its switch and its object's state.</summary>
    internal void Refresh()
    {
        if (!_isAwake)
        {
            if (!Owner.IsActiveInScene || Scene.KeepsAsleep(this))
                return;
            _isAwake = true;
            Scene.Enlist(this);
            EngineLog.Guard(OnWake);
        }

        if (IsRunning == (Enabled && Owner.IsActiveInScene))
            return;
        IsRunning = !IsRunning;
        EngineLog.Guard(IsRunning ? OnEnabled : OnDisabled);
    }

    internal void StartOnce()
    {
        if (_hasStarted)
            return;
        _hasStarted = true;
        OnStart();
    }

    internal void RunFrame()
    {
        if (_hasStarted)
            OnFrame();
    }

    internal void PrepareToDraw() => OnBeforeDraw();

    internal void Dismiss()
    {
        if (_isAwake)
            EngineLog.Guard(OnDestroyed);
    }
}
