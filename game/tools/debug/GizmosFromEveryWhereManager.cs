namespace Fennomar.Tools.Debug;

/// <summary>
/// Lets code that is no component draw debug marks: it raises the drawing events in every frame of debug drawing.
/// </summary>
public sealed class GizmosFromEveryWhereManager : Component
{
    public static readonly DrawingEvent gizmosDrawingEvents = new();

    private static GizmosFromEveryWhereManager? _instance;

    public static void CreateInstanceIfClassInstanceNotExist()
    {
        if (_instance.IsAlive())
            return;

        _instance = Scene.Find<GizmosFromEveryWhereManager>();
        _instance ??= new SceneObject("__Gizmos__").Add(new GizmosFromEveryWhereManager());
    }

    public static void RemoveAllListeners() => gizmosDrawingEvents.Clear();

    protected override void OnFrame()
    {
        if (DebugDrawing.IsOn)
            gizmosDrawingEvents.Invoke();
    }
}

/// <summary>
/// The moment to draw debug marks, told to this event's own listeners and to those that all drawing events share.
/// </summary>
public sealed class DrawingEvent
{
    public static event Action? SharedDrawing;

    public event Action? Drawing;

    /// <summary>
    /// Drops the listener, so that a stray debug call in shipped code piles nothing up. Use the events to be called.
    /// </summary>
    public void AddListener(Action listener) { }

    public void Invoke()
    {
        Drawing?.Invoke();
        SharedDrawing?.Invoke();
    }

    internal void Clear() => Drawing = SharedDrawing = null;
}
