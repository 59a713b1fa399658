using Fennomar.Scripts.Controllers;

namespace Fennomar.Scripts.UI;

/// <summary>A view that is made when it is needed and destroyed when it has gone. It closes the input gate meanwhile.</summary>
public abstract class Popup : Component
{
    public required string id;
    public GameManager? GameManager;

    /// <summary>Gives the popup's id.</summary>
    public event Action<string>? onDisappearComplete;

    public string Id => id;

    public void Appear() => InputController.IsInputDeactivated = true;

    /// <summary>A popup calls this itself, at the end of its animation.</summary>
    public void Disappear()
    {
        InputController.IsInputDeactivated = false;
        onDisappearComplete?.Invoke(id);
    }
}
