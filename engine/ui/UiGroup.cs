namespace Fennomar.Engine;

/// <summary>Fades or switches off its object and everything below it as one.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through the controls below to whatever lies beneath them.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllAbove(SceneObject? node, Predicate<UiGroup> allows) =>
        node is null || ((node.Get<UiGroup>() is not { } group || allows(group)) && AllAbove(node.Parent, allows));
}
