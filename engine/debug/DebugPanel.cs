namespace Fennomar.Engine;

/// <summary>What the testers' panel has to show.</summary>
public static class DebugPanel
{
    private static readonly DebugOptionContainer MainList = new();
    private static readonly List<DebugOptionContainer> Containers = [MainList];

    /// <summary>The panel has been installed.</summary>
    public static bool IsReady { get; private set; }

    /// <summary>Everything on the panel, by category (the game's own first) and then by priority.</summary>
    public static IEnumerable<DebugOption> Options => Containers
        .SelectMany(container => container.Options)
        .OrderBy(option => option.Category != App.Name)
        .ThenBy(option => option.Category, StringComparer.Ordinal)
        .ThenBy(option => option.SortPriority);

    /// <summary>Grows whenever <see cref="Options"/> may have changed.</summary>
    internal static int Revision { get; private set; }

    /// <summary>From now on F1 opens and closes the panel.</summary>
    public static void Install()
    {
        new SceneObject("Debug key").Add(new DebugPanelKey());
        IsReady = true;
    }

    public static void Add(DebugOption option) => MainList.Add(option);

    public static void AddContainer(DebugOptionContainer container)
    {
        if (!Containers.Contains(container))
            Containers.Add(container);
        MarkChanged();
    }

    public static void RemoveContainer(DebugOptionContainer container)
    {
        Containers.Remove(container);
        MarkChanged();
    }

    internal static void MarkChanged() => Revision++;
}
