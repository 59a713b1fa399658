namespace Fennomar.Engine;

/// <summary>Options that are put on the debug panel, and taken off it, together.</summary>
public sealed class DebugOptionContainer
{
    private readonly List<DebugOption> _options = [];

    public IReadOnlyList<DebugOption> Options => _options;

    public void Add(DebugOption option)
    {
        _options.Add(option);
        DebugPanel.MarkChanged();
    }

    public void Remove(DebugOption option)
    {
        _options.Remove(option);
        DebugPanel.MarkChanged();
    }
}
