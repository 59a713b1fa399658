using Fennomar.Scripts.Controllers;
using VantorelGames.DataUsageConsent;
using VantorelGames.RovelleModule;
using VantorelGames.VibrationModule;

namespace Fennomar.Scripts.UI;

/// <summary>
/// The settings: sound, vibration, rating, the policy and the terms. The bottles take no taps while it is open.
/// </summary>
public sealed class SettingsPanel : UIPanel
{
    private const float HeightWithConsentRow = 1460;
    private const float HeightWithoutConsentRow = 1420;

    public required UIPanel privacyPolicyPanel;
    public required UIPanel termConditionsPanel;
    public required SceneObject _vibrateOnContainer;
    public required SceneObject _vibrateOffContainer;
    public required SceneObject _soundOnContainer;
    public required SceneObject _soundOffContainer;
    public required SceneObject _privacyPolicyContainer;
    public required SceneObject _termsAndConditionsContainer;

    /// <summary>The box that holds the content.</summary>
    public required UiRect container;

    /// <summary>The row of the button that reopens the consent form.</summary>
    public required SceneObject cmpContainer;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        ShowConsentRow(DataUsageConsentManager.IsConsentRequiredInThisLocationFromCmp);
    }

    /// <summary>Brings the switches, and what they control, in line with what is stored.</summary>
    public void OpenPanel()
    {
        ToggleVibrate(PlayerData.IsVibrationActive == 1);
        ToggleSound(PlayerData.IsSoundActive == 1);
    }

    public void ToggleVibrate(bool toggle)
    {
        (_vibrateOnContainer.Active, _vibrateOffContainer.Active) = (toggle, !toggle);
        Vibrator.Enabled = toggle;
        PlayerData.IsVibrationActive = toggle ? 1 : 0;
    }

    public void ToggleSound(bool toggle)
    {
        (_soundOnContainer.Active, _soundOffContainer.Active) = (toggle, !toggle);
        PlayerData.IsSoundActive = toggle ? 1 : 0;
    }

    public void TogglePrivacyPolicy(bool toggle) => _privacyPolicyContainer.Active = toggle;

    public void ToggleTermsAndConditions(bool toggle) => _termsAndConditionsContainer.Active = toggle;

    public void ShowPrivacyPolicyPanel() => privacyPolicyPanel.ShowPanel();

    public void ShowTermConditionsPanel() => termConditionsPanel.ShowPanel();

    public void OpenRateUs()
    {
        Rovelle.RequestJudgement();

        // A prompt opens the gate as it goes, but this panel is still up beneath it.
        Scene.Find<InputCloser>()?.Ignore = true;
    }

    public void OpenCMPSecondLayer() => DataUsageConsentManager.ShowBasicConsentForm();

    protected override void OnEnabled()
    {
        InputController.IsInputDeactivated = true;
        privacyPolicyPanel.OnHide += OnInPanelHide;
        termConditionsPanel.OnHide += OnInPanelHide;
    }

    protected override void OnDisabled()
    {
        privacyPolicyPanel.OnHide -= OnInPanelHide;
        termConditionsPanel.OnHide -= OnInPanelHide;
        InputController.IsInputDeactivated = false;
    }

    // A panel opens the gate as it hides, but this one is still up beneath it.
    private void OnInPanelHide() => InputController.IsInputDeactivated = true;

    private void ShowConsentRow(bool isRequired)
    {
        cmpContainer.Active = isRequired;
        container.Height = isRequired ? HeightWithConsentRow : HeightWithoutConsentRow;
    }
}
