/*
 * Builds a composed vibration through Android's own builder and plays it on the shared vibrator
 * service. The steps run in a fixed order: start a composition, add the primitives, compose, then
 * vibrate. The handles created on the way are disposed here, but the shared ones from
 * CommonClasses are not.
 */
using Fennomar.Platform.Native;
using static Fennomar.Platform.PlatformServices;
using static VantorelGames.VibrationModule.CommonClasses;

namespace VantorelGames.VibrationModule;

/// <summary>One primitive of a composition. Its delay, in milliseconds, counts only together with a scale.</summary>
public readonly record struct CompositeVibration(
    VibrationEffectCompositionConstants PrimitiveID, float? scale = null, int? delay = null);

/// <summary>Effects that Android composes from primitives.</summary>
public static class VibrationEffectComposition
{
    public static void VibrateComposite(CompositeVibration[] items)
    {
        // Needs API 30, which also ensures that VibrationEffectClass, null only below 26, can be
        // used without a check.
        if (!SupportVibrationCompositionEffect)
            return;

        using var composition = VibrationEffectClass!.Call<INativeObject>("startComposition");
        // Android's addPrimitive returns the composition for chaining, and that extra handle is
        // released each time.
        foreach (var item in items)
            composition.Call<INativeObject>("addPrimitive", Arguments(item)).Dispose();

        using var composed = composition.Call<INativeObject>("compose");
        using var classes = NativeBridge.Class("java.lang.Class");
        using var effectClass = classes.Call<INativeObject>("forName", VibrationEffectClassName);
        using var effect = effectClass.Call<INativeObject>("cast", composed);
        VibratorService.Call("vibrate", effect);
    }

    /// <summary>
    /// The array's length selects the Java overload: a scale of 0.5 without a delay gives two
    /// arguments, and a delay of 100 without a scale gives only the id.
    /// </summary>
    private static object[] Arguments(CompositeVibration item) => item switch
    {
        (var primitive, { } scale, { } delay) => [(int)primitive, scale, delay],
        (var primitive, { } scale, null) => [(int)primitive, scale],
        _ => [(int)item.PrimitiveID],
    };
}
