namespace VantorelGames.Gantrel;

/// <summary>
/// The one instance of a component: the one in the scene, or else one made on first use, on an object of its own.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? _instance;
    private static bool _isResolved;
    private static bool _shuttingDown;

    /// <summary>Null only if it is first asked for after the shutdown has begun.</summary>
    public static T? Instance
    {
        get
        {
            // Not a Lazy, since a component may well ask for its own instance while it wakes.
            lock (Gate)
            {
                if (!_isResolved)
                    Resolve();
                return _instance;
            }
        }
    }

    protected override void OnQuit() => _shuttingDown = true;

    protected override void OnDestroyed() => _shuttingDown = true;

    private static void Resolve()
    {
        _isResolved = true;
        if (_shuttingDown || App.HasQuit)
        {
            EngineLog.Warning(typeof(T).Name + " has already destroyed, returning null.");
            return;
        }

        _instance = Scene.Find<T>();
        if (_instance is null)
            new SceneObject($"[{typeof(T).Name}]").Add(_instance = new());
    }
}
