using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Screens;

/// <summary>Lets the player feel the game's buttons.</summary>
internal static class Haptics
{
    public static T WithHaptic<T>(this T button) where T : UiButton
    {
        button.Owner.Add(new ButtonHapticHandler());
        return button;
    }
}
