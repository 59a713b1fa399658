/*
 * Plays haptic effects through static calls that pick the mechanism of the current system at run
 * time. Vibrate looks a type up in the settings' table for that system, and VibratePreset does the
 * same for presets, except that on Android a preset becomes a timed sequence whose steps come back
 * through Vibrate. On a phone, a type or preset absent from its table plays nothing. These calls
 * do not wait for the module's start-up; they test the Enabled switch instead.
 */
using Fennomar.Platform.Native;
using VantorelGames.Gantrel;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.VibrationModule;

/// <summary>The haptics module. It plays short effects on a phone and logs them elsewhere, started or not.</summary>
public sealed class Vibrator : Module<Vibrator, VibratorConfig, VibratorDebugger>
{
    /// <summary>
    /// Null until first read or set. The first read copies the setting, so later changes to the
    /// settings asset no longer reach it.
    /// </summary>
    private static bool? _enabled;

    /// <summary>The switch of all haptics. It begins as the settings have it, and is not saved.</summary>
    public static bool Enabled
    {
        get => _enabled ??= Settings.Enabled;
        set => _enabled = value;
    }

    public static bool CanVibrate => NativeBridge.System switch
    {
        NativeSystem.Android => VibrationEffect.CanVibrate,
        NativeSystem.IOS => TapticEngine.CanVibrate,
        _ => false,
    };

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Vibrator));

    /// <summary>
    /// Default settings stand in when there is no asset, so the effect calls still have tables to
    /// consult although the module itself then fails to start.
    /// </summary>
    private static VibratorConfig Settings => field ??= Config ?? new();

    public static void Inject() => RunHook();

    public static void Vibrate(VibrationType type)
    {
        if (!Enabled)
            return;

        switch (NativeBridge.System)
        {
            case NativeSystem.IOS when Settings.IOSImpactFeedbacks.TryGetValue(type, out var impact):
                TapticEngine.Impact(impact);
                break;
            case NativeSystem.Android when Settings.AndroidVibrationEffectFallbacks.TryGetValue(type, out var effect):
                VibrateOnAndroid(effect);
                break;
            case NativeSystem.Desktop:
                Instance.Logger.Debug("Vibrated: " + type);
                break;
        }
    }

    public static void VibratePreset(VibrationPreset preset)
    {
        if (!Enabled)
            return;

        switch (NativeBridge.System)
        {
            case NativeSystem.IOS when Settings.IOSNotificationFeedbacks.TryGetValue(preset, out var notification):
                TapticEngine.Notify(notification);
                break;
            case NativeSystem.Android when Settings.AndroidVibrationPresetFallbacks.TryGetValue(preset, out var steps):
                VibrateSequence([.. steps]);
                break;
            case NativeSystem.Desktop:
                Instance.Logger.Debug("Vibration preset: " + preset);
                break;
        }
    }

    /// <summary>Each step tests <see cref="Enabled"/> again as it plays.</summary>
    public static void VibrateSequence(VibrationSequence[] sequence)
    {
        if (!Enabled)
            return;

        // The loop works backwards from the full length: delays of 0, 0.1 and 0.2 put the last
        // step at 0.3, the middle one at 0.1 and the first at 0.
        var total = sequence.Sum(step => (double)step.Delay);
        foreach (var step in Enumerable.Reverse(sequence))
        {
            // Repeated subtraction can leave a tiny negative remainder, which Max turns into 0.
            Scheduler.After(Math.Max(total, 0), () => Vibrate(step.VibrationType));
            total -= step.Delay;
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);

    private static void VibrateOnAndroid(VibrationEffectConstants effect)
    {
        // The fallback table is consulted only when the predefined effect returns false.
        if (VibrationEffect.VibratePredefined((int)effect))
            return;
        if (Settings.AndroidHapticFeedbackFallbacks.TryGetValue(effect, out var key) && HapticFeedback.Feedback((int)key))
            VibrationEffect.VibrateOneShot(Settings.DefaultVibrationDuration, VibrationEffect.DEFAULT_AMPLITUDE);
    }
}
