/*
 * Holds the tables that translate the game's effects and presets into each platform's own haptics.
 * On iOS one lookup is enough. On Android the tables chain: a preset becomes a sequence of effect
 * types, a type becomes a predefined effect, and that effect becomes a view feedback constant. A
 * new effect type therefore needs a row in the type map, and its effect a row in the feedback map,
 * to get through the chain.
 */
using VantorelGames.Gantrel;
using static VantorelGames.VibrationModule.VibrationEffectConstants;
using static VantorelGames.VibrationModule.VibrationType;

namespace VantorelGames.VibrationModule;

/// <summary>What each effect and preset becomes on each system. One that a map lacks is not played.</summary>
public sealed class VibratorConfig : ModuleConfig
{
    private const float BeatSeconds = 0.15f;

    /// <summary>
    /// The cast goes by number, so both enums must keep the same order. Two types sharing one value
    /// would make ToDictionary throw on the duplicate key.
    /// </summary>
    public Dictionary<VibrationType, ImpactFeedback> IOSImpactFeedbacks =
        Enum.GetValues<VibrationType>().ToDictionary(type => type, type => (ImpactFeedback)type);

    /// <summary>
    /// Also cast by number: whichever preset has the value 0 becomes Warning, 1 becomes Error and 2
    /// becomes Success.
    /// </summary>
    public Dictionary<VibrationPreset, NotificationFeedback> IOSNotificationFeedbacks =
        Enum.GetValues<VibrationPreset>().ToDictionary(preset => preset, preset => (NotificationFeedback)preset);

    public Dictionary<VibrationPreset, List<VibrationSequence>> AndroidVibrationPresetFallbacks = new()
    {
        [VibrationPreset.Success] = [new(Light, 0), new(Heavy, BeatSeconds)],
        [VibrationPreset.Warning] = [new(Heavy, 0), new(Light, BeatSeconds)],
        [VibrationPreset.Error] = [new(Heavy, 0), new(Heavy, BeatSeconds), new(Heavy, BeatSeconds)],
    };

    public Dictionary<VibrationType, VibrationEffectConstants> AndroidVibrationEffectFallbacks = new()
    {
        [Soft] = EFFECT_TICK,
        [Selection] = EFFECT_TICK,
        [Light] = EFFECT_TICK,
        [Medium] = EFFECT_CLICK,
        [Rigid] = EFFECT_HEAVY_CLICK,
        [Heavy] = EFFECT_HEAVY_CLICK,
    };

    /// <summary>
    /// Keyed by the values of the map above, so Medium leads to EFFECT_CLICK and from there to
    /// VIRTUAL_KEY.
    /// </summary>
    public Dictionary<VibrationEffectConstants, HapticFeedbackConstants> AndroidHapticFeedbackFallbacks = new()
    {
        [EFFECT_TICK] = HapticFeedbackConstants.LONG_PRESS,
        [EFFECT_DOUBLE_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [EFFECT_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [EFFECT_HEAVY_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
    };

    /// <summary>In milliseconds.</summary>
    public long DefaultVibrationDuration = 150;

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
