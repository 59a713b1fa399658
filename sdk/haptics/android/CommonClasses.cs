/*
 * Gives the other Android classes their shared native handles and the API level checks that guard
 * each call. The SDK version is read once and kept, and the Support flags derive from it. Handles
 * kept here are shared by all callers, so a caller must not dispose them.
 */
using Fennomar.Platform.Native;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.VibrationModule;

/// <summary>The Android handles, each fetched on first use and kept, and what the device's API level allows.</summary>
public static class CommonClasses
{
    internal const string VibrationEffectClassName = "android.os.VibrationEffect";

    /// <summary>
    /// Nullable so that null can mean not read yet.
    /// </summary>
    private static int? _sdkVersion;

    public static INativeObject CurrentActivity => field ??= NativeBridge.CurrentActivity();

    public static INativeObject PlayerView => field ??= NativeBridge.PlayerView(CurrentActivity);

    public static INativeObject VibratorService => field ??= CurrentActivity.Call<INativeObject>("getSystemService", "vibrator");

    /// <summary>Null on a device that is too old to have it.</summary>
    public static INativeObject? VibrationEffectClass =>
        field ??= SupportVibrationEffect ? NativeBridge.Class(VibrationEffectClassName) : null;

    public static int SDKVersion => _sdkVersion ??= ReadSdkVersion();

    public static bool SupportVibrationEffect => SDKVersion >= 26;
    public static bool SupportPredefinedEffect => SDKVersion >= 29;
    public static bool SupportVibrationCompositionEffect => SDKVersion >= 30;
    /// <summary>
    /// An upper bound, unlike its neighbours: from 33 on, HapticFeedback passes the key without the
    /// flag.
    /// </summary>
    public static bool SupportOverrideGlobalSetting => SDKVersion <= 32;

    public static bool HasVibrator => VibratorService.Call<bool>("hasVibrator");

    /// <summary>
    /// The order matters: hasAmplitudeControl exists only from API 26, so the version check has to
    /// come first.
    /// </summary>
    public static bool HasAmplitudeControl =>
        SupportVibrationEffect && HasVibrator && VibratorService.Call<bool>("hasAmplitudeControl");

    private static int ReadSdkVersion()
    {
        // Only the number is kept, so this class handle can be released at once.
        using var version = NativeBridge.Class("android.os.Build$VERSION");
        return version.Get<int>("SDK_INT");
    }
}
