/*
 * Gives fixed ids and delays as compile-time constants, whose values are copied into the code that
 * uses them, so another assembly must be rebuilt to see a change.
 */
namespace Fennomar.Scripts;

/// <summary>The game's fixed ids and delays.</summary>
public static class Constants
{
    public const string IT_Undo = "it-undo";
    public const string IT_Skip = "it-skip";
    public const string IT_Tube = "it-tube";
    public const string IT_Restart = "it-restart";
    public const string IT_Removeads = "it-removeads";

    public const string Popup_Gift = "popup-gift";
    public const string Popup_GiftV2 = "popup-giftv2";

    public const float WinPanelDelayTime = 2;
    public const float LosePanelDelayTime = 2;
}
