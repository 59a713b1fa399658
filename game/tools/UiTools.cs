using Fennomar.Scripts.UI;

namespace Fennomar.Tools;

/// <summary>Shorthand for showing a custom button and greying it out.</summary>
public static class UiTools
{
    public static Material? GrayScaleMat => GenericTools.GrayScaleMat;

    public static Material? SpriteDefault => GenericTools.LoadMaterial("SpriteDefault");

    public static void Activate(this CustomButton customButton) => customButton.SetActive(true);

    public static void SetState(this CustomButton customButton, bool isEnabled)
    {
        customButton.SetEnabled(isEnabled);
        customButton.Image?.Material = isEnabled ? null : GrayScaleMat;
    }

    /// <summary>Hands the action to a function that subscribes it to an event.</summary>
    public static void SetStatusOnFiredEvent<TAction>(
        this CustomButton customButton, Action<TAction> _eventManager, TAction action) => _eventManager(action);
}
