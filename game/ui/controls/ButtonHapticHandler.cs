using VantorelGames.VibrationModule;

namespace Fennomar.Scripts.UI;

/// <summary>Plays a haptic pulse on every click of the button on its object.</summary>
public sealed class ButtonHapticHandler : Component
{
    public VibrationType hapticType = VibrationType.Light;

    private UiButton? _button;

    public void OnClick() => Vibrator.Vibrate(hapticType);

    protected override void OnEnabled()
    {
        _button = Owner.Get<UiButton>();
        _button?.Clicked += OnClick;
    }

    protected override void OnDisabled() => _button?.Clicked -= OnClick;
}
