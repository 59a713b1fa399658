using static VantorelGames.VibrationModule.CommonClasses;

namespace VantorelGames.VibrationModule;

/// <summary>The timed vibration that every Android version has. Each call answers whether there is a vibrator.</summary>
public static class LegacyVibration
{
    public static bool VibrateInternal(long milliseconds) => Vibrate(milliseconds);

    public static bool VibrateInternal(long[] pattern, int repeat) => Vibrate(pattern, repeat);

    private static bool Vibrate(params object[] arguments)
    {
        if (!HasVibrator)
            return false;

        VibratorService.Call("vibrate", arguments);
        return true;
    }
}
