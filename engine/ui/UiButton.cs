namespace Fennomar.Engine;

public class UiButton : UiControl
{
    public event Action? Clicked;

    /// <summary>Clicks the button from code, if a player could.</summary>
    public void Click()
    {
        if (IsRunning && IsInteractable)
            OnClick(null);
    }

    protected internal override void OnClick(PointerEvent? pointer) => EngineLog.Guard(Clicked);
}

/// <summary>A button that is on or off, and changes over with each click.</summary>
public sealed class UiToggle : UiButton
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick(PointerEvent? pointer)
    {
        IsOn = !IsOn;
        base.OnClick(pointer);
    }
}

/// <summary>Makes the links in the label on its object clickable.</summary>
public sealed class UiLinks : UiControl
{
    /// <summary>Gives the link's id.</summary>
    public event Action<string>? Clicked;

    protected internal override void OnClick(PointerEvent? pointer)
    {
        if (pointer is not null && Owner.Get<TextLabel>()?.LinkAt(pointer.Position) is { } link)
            Clicked?.Invoke(link);
    }
}
