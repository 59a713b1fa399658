using Fennomar.Scripts.Gifts;

namespace Fennomar.Scripts.UI;

/// <summary>Knows the game's panels, and brings one of them to the front.</summary>
public sealed class UIManager : BaseBehaviour
{
    public required InGamePanel InGamePanel;
    public required FinishPanel finishPanel;
    public required SettingsPanel settingsPanel;
    public required UIPanel privacyPolicyPanel;
    public required UIPanel termConditionsPanel;
    public required GiftPanel giftPanel;
    public required SplashScreenController splashScreenController;

    /// <summary>In the order in which they hear the level events.</summary>
    public List<UIPanel> UIPanels { get; private set; } = [];

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        UIPanels = [finishPanel, settingsPanel, InGamePanel, privacyPolicyPanel, termConditionsPanel, giftPanel];
        foreach (var panel in UIPanels)
        {
            panel.Initialize(this);
            SwitchOff(panel);
        }

        finishPanel.ShowPanel();
        InGamePanel.ShowPanel();
        ToggleCameraAndLight(InGamePanel, true);
    }

    /// <summary>Switches the objects directly: the panels' own showing and hiding, with its input gate, plays no part.</summary>
    public void CloseAllPanelsAndActivateDesiredOne(UIPanel desiredPanel)
    {
        UIPanels.ForEach(SwitchOff);

        // It only hosts the win and lose views, and has to be active to show them.
        finishPanel.Owner.Active = true;
        desiredPanel.Owner.Active = true;
        desiredPanel.RefreshProps();
        ToggleCameraAndLight(desiredPanel, true);
    }

    private static void SwitchOff(UIPanel panel)
    {
        panel.Owner.Active = false;
        ToggleCameraAndLight(panel, false);
    }

    private static void ToggleCameraAndLight(UIPanel panel, bool isActive)
    {
        panel.ToggleRelatedCamera(isActive);
        panel.ToggleRelatedLight(isActive);
    }
}
