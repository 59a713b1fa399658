using Fennomar.Platform.Native;
using static VantorelGames.VibrationModule.CommonClasses;

namespace VantorelGames.VibrationModule;

/// <summary>Android's vibration effects, falling back on the plain timed calls where a device has none.</summary>
public static class VibrationEffect
{
    public const int DEFAULT_AMPLITUDE = -1;

    private const int MaxAmplitude = 255;

    public static bool CanVibrate => HasVibrator;

    /// <returns>Whether the API level has predefined effects, even on a device without a vibrator.</returns>
    public static bool VibratePredefined(int effectID)
    {
        if (SupportPredefinedEffect)
            VibrateInternal("createPredefined", effectID);
        return SupportPredefinedEffect;
    }

    public static bool VibrateOneShot(long milliseconds, int amplitude)
    {
        CheckAmplitude(amplitude);
        return VibrateInternal("createOneShot", milliseconds, HasAmplitudeControl ? amplitude : MaxAmplitude)
            || LegacyVibration.VibrateInternal(milliseconds);
    }

    public static bool VibrateWaveform(long[] timings, int repeat) =>
        VibrateInternal("createWaveform", timings, repeat) || LegacyVibration.VibrateInternal(timings, repeat);

    public static bool VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (!HasAmplitudeControl)
            return VibrateWaveform(timings, repeat);

        Array.ForEach(amplitudes, CheckAmplitude);
        return VibrateInternal("createWaveform", timings, amplitudes, repeat);
    }

    public static void Cancel() => VibratorService.Call("cancel");

    /// <summary>Plays the effect that the named factory of the effect class makes.</summary>
    public static bool VibrateInternal(string function, params object[] args)
    {
        if (VibrationEffectClass is not { } factories || !HasVibrator)
            return false;

        using var effect = factories.Call<INativeObject>(function, args);
        VibratorService.Call("vibrate", effect);
        return true;
    }

    private static void CheckAmplitude(int amplitude)
    {
        if (amplitude is < DEFAULT_AMPLITUDE or > MaxAmplitude)
            throw new ArgumentOutOfRangeException(nameof(amplitude), "amplitude must be between -1 and 255");
    }
}
