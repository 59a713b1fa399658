namespace Fennomar.Engine;

/// <summary>
/// All live objects. There is one scene, for the life of the process; components are called in the order in which they woke.
/// </summary>
public static class Scene
{
    private static readonly List<Component> Awake = [];
    private static readonly Queue<SceneObject> Doomed = new();
    private static List<Component>? _sleepers;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of the type, in the tree's order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>
    /// Runs the building code without waking what it adds, and returns those components for <see cref="Wake"/>.
    /// </summary>
    internal static List<Component> BuildAsleep(Action build)
    {
        var outer = _sleepers;
        var sleepers = _sleepers = [];
        try
        {
            build();
            return sleepers;
        }
        finally
        {
            _sleepers = outer;
        }
    }

    internal static void Wake(List<Component> sleepers) => sleepers.ForEach(component => component.Refresh());

    internal static bool KeepsAsleep(Component component)
    {
        _sleepers?.Add(component);
        return _sleepers is not null;
    }

    internal static void Enlist(Component component) => Awake.Add(component);

    internal static void DestroyLater(SceneObject node) => Doomed.Enqueue(node);

    internal static void RunFrame()
    {
        TellRunning(static component => component.StartOnce());
        TellRunning(static component => component.RunFrame());
    }

    internal static void FinishFrame()
    {
        if (Doomed.Count > 0)
        {
            while (Doomed.TryDequeue(out var node))
                node.DestroyNow();
            Awake.RemoveAll(static component => component.IsDestroyed);
        }

        TellRunning(static component => component.PrepareToDraw());
    }

    /// <summary>Passes a signal of the application to every component whose object is active.</summary>
    internal static void Tell(Action<Component> signal)
    {
        foreach (var component in Awake.Where(component => component.Owner.IsActiveInScene).ToList())
            EngineLog.Guard(signal, component);
    }

    private static void TellRunning(Action<Component> call)
    {
        // By index: the list grows when a call wakes further components.
        for (var i = 0; i < Awake.Count; i++)
        {
            if (Awake[i].IsRunning)
                EngineLog.Guard(call, Awake[i]);
        }
    }
}
