/*
 * Gathers small helpers for materials, random picks and waiting. The waits on a scene object form
 * a chain: WaitComplete calls StartWaitComplete, which counts frame time through FullStep, and
 * that adds a new StepActionMono to the object for each call. Delay needs no object and runs on a
 * tween instead.
 */
using Fennomar.Tools.StepAction;

namespace Fennomar.Tools;

/// <summary>Shorthand for shared materials, random picks and actions that take time.</summary>
public static class GenericTools
{
    public static Material? GrayScaleMat => LoadMaterial("GrayScale");

    public static Material? ColorfulMat => LoadMaterial("Colorful");

    /// <summary>A whole number from 0 to <paramref name="length"/> − 1.</summary>
    public static int RandomLength(int length) => Chance.Below(length);

    /// <summary>Serves lists and arrays alike.</summary>
    public static T RandomElement<T>(this IReadOnlyList<T> list) => Chance.OneOf(list);

    public static bool IsExist<T>(T element, IEnumerable<T> list) => list.Contains(element);

    /// <summary>
    /// The tween changes nothing, since its setter is empty; only its duration and its end matter.
    /// </summary>
    public static Tween Delay(Action onComplete, float duration) => Tween.To(() => 0f, _ => { }, 1, duration).Then(onComplete);

    /// <inheritdoc cref="StepActionMono.SetEvent"/>
    public static void FullStep(
        this SceneObject owner, Action? start, Action? playing, Func<bool> condition, Action? complete, float interval) =>
        owner.Add(new StepActionMono()).SetEvent(start, playing, condition, complete, interval);

    public static void StartWaitComplete(this SceneObject owner, Action? start, float waitDuration, Action? complete)
    {
        var waited = 0f;
        // The condition is tested before each addition. With frames of 0.25 s and a wait of 1 s,
        // four steps bring the count to 1 and the fifth test ends the wait.
        owner.FullStep(start, () => waited += Clock.FrameSeconds, () => waited < waitDuration, complete, interval: 0);
    }

    public static void WaitComplete(this SceneObject owner, float waitDuration, Action? complete) =>
        owner.StartWaitComplete(null, waitDuration, complete);

    internal static Material? LoadMaterial(string name) => Assets.Load<Material>($"Materials/{name}");
}
