/*
 * Fills the module's debug panel with one status view and four groups of buttons. Each group goes
 * through AddButtons, which numbers its buttons upwards from a starting priority. The first two
 * groups call Vibrator, while the last two call the Android classes directly.
 */
using VantorelGames.Gantrel;
using static VantorelGames.VibrationModule.HapticFeedbackConstants;
using static VantorelGames.VibrationModule.VibrationEffectConstants;

namespace VantorelGames.VibrationModule;

/// <summary>A button for every effect and preset, and for each of Android's own effects, which ignore the switch.</summary>
public sealed class VibratorDebugger : ModuleDebugger<VibratorDebugger, Vibrator, VibratorConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Stays just above the lowest possible int, far below the button priorities, which start
        // at 1.
        AddRequiredView("CanVibrate", () => Vibrator.CanVibrate, null, int.MinValue + 5);
    }

    protected override void InitializeOptionalParameters()
    {
        // The groups start at 1, 10, 20 and 30, so more than nine effect types would run into the
        // presets' numbers.
        AddButtons(1, Enum.GetValues<VibrationType>(), type => $"Vibrate{type}", Vibrator.Vibrate);
        AddButtons(10, [VibrationPreset.Success, VibrationPreset.Warning, VibrationPreset.Error],
            preset => $"VibratePreset{preset}", Vibrator.VibratePreset);
        AddButtons(20, [EFFECT_CLICK, EFFECT_TICK, EFFECT_HEAVY_CLICK, EFFECT_DOUBLE_CLICK],
            effect => effect.ToString(), effect => VibrationEffect.VibratePredefined((int)effect));

        // By name, because two of the constants share a value.
        string[] keys =
        [
            nameof(LONG_PRESS), nameof(VIRTUAL_KEY), nameof(CONTEXT_CLICK), nameof(KEYBOARD_TAP), nameof(CLOCK_TICK),
            nameof(KEYBOARD_RELEASE), nameof(TEXT_HANDLE_MOVE), nameof(GESTURE_START), nameof(GESTURE_END), nameof(CONFIRM),
            nameof(REJECT), nameof(VIRTUAL_KEY_RELEASE),
        ];
        // The twelve keys take priorities 30 to 41, and Enum.Parse turns each name back into its
        // number on the click.
        AddButtons(30, keys, key => "HF_" + key, key => HapticFeedback.Feedback((int)Enum.Parse<HapticFeedbackConstants>(key)));
    }

    private void AddButtons<T>(int firstPriority, T[] items, Func<T, string> name, Action<T> play)
    {
        foreach (var (index, item) in items.Index())
            AddOptionalButton(name(item), () => play(item), firstPriority + index);
    }
}
