namespace Fennomar.Engine;

/// <param name="Position">In window pixels.</param>
public sealed record PointerEvent(Vector2 Position);

/// <summary>Makes its rectangle catch the pointer. By itself it only keeps presses from the controls beneath it.</summary>
public class UiControl : Component
{
    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    public virtual bool IsInteractable => Interactable && UiGroup.AllAbove(Owner, static group => group.Interactable);

    public bool IsHovered => UiPointer.Hovered == this;

    public bool IsPressed => UiPointer.Pressed == this;

    /// <summary>The running controls, from the one furthest back to the one in front.</summary>
    internal static IEnumerable<UiControl> BackToFront =>
        Scene.FindAll<UiControl>().Where(control => control.IsRunning).OrderBy(control => UiCanvas.LayerOf(control.Owner));

    internal virtual bool Covers(Vector3 world)
    {
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (above is UiRect { ClipsChildren: true } frame && !frame.Contains(world))
                return false;
        }

        return OwnerRect.Contains(world) && UiGroup.AllAbove(Owner, static group => group.BlocksPointer);
    }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the press ends.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>A press ended on the control that it began on. A click made by code has no pointer event.</summary>
    protected internal virtual void OnClick(PointerEvent? pointer) { }
}
