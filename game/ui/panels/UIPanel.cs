using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Scripts.UI;

/// <summary>A screen that lives in the scene and is switched on and off. Showing it closes the input gate.</summary>
public class UIPanel : BaseBehaviour
{
    public SceneObject? _renderCam;
    public SceneObject? _light;

    /// <summary>Raised while the panel's object is still active.</summary>
    public event Action? OnHide;

    public UIManager UIManager { get; private set; } = null!;

    public virtual void Initialize(UIManager uiManager) => (UIManager, GameManager) = (uiManager, uiManager.GameManager);

    public virtual void ShowPanel()
    {
        Owner.Active = true;
        InputController.IsInputDeactivated = true;
        CanvasGroup?.Open();
    }

    public virtual void HidePanel()
    {
        CanvasGroup?.Close();
        InputController.IsInputDeactivated = false;
        OnHide?.Invoke();
        Owner.Active = false;
    }

    public virtual void ToggleRelatedCamera(bool isActive) => _renderCam?.Active = isActive;

    public virtual void ToggleRelatedLight(bool isActive) => _light?.Active = isActive;

    /// <summary>Called when the panel has been brought to the front.</summary>
    public virtual void RefreshProps() { }
}

/// <summary>A panel for telling the player that there is no connection.</summary>
public sealed class NoInternetPanel : UIPanel;
