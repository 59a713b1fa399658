using VantorelGames.Utilities;
using static VantorelGames.VibrationModule.CommonClasses;

namespace VantorelGames.VibrationModule;

/// <summary>The haptic feedback of the view that shows the game.</summary>
public static class HapticFeedback
{
    private const string Method = "performHapticFeedback";
    private const int IgnoreGlobalSetting = 2;

    /// <returns>Whether the call was made; the view's own answer is ignored.</returns>
    public static bool Feedback(int key)
    {
        try
        {
            PlayerView.Call<bool>(Method, SupportOverrideGlobalSetting ? [key, IgnoreGlobalSetting] : [key]);
            return true;
        }
        catch (Exception exception)
        {
            exception.Log($"Error occurred while calling \"{Method}\"");
            return false;
        }
    }
}
