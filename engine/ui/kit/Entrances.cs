namespace Fennomar.Engine;

/// <summary>Short animations that a rectangle plays each time it becomes active. None of them loops.</summary>
public static class Entrances
{
    private const float FadeSeconds = 0.2f;
    private const float MoveSeconds = 0.34f;

    public static UiRect FadesIn(this UiRect rect, float delay = 0) => rect.Enters(FadeSeconds, delay, _ => { });

    /// <summary>Fades in while it grows to its size, and a little beyond.</summary>
    public static UiRect PopsIn(this UiRect rect, float delay = 0, float from = 0.85f) =>
        rect.Enters(MoveSeconds, delay, t => rect.LocalScale = new(float.Lerp(from, 1, Ease.OutBack.At(t))));

    /// <summary>Fades in while it comes to its place from that far above it, or below for a negative height.</summary>
    public static UiRect SlidesIn(this UiRect rect, float height, float delay = 0)
    {
        var place = rect.Offset;
        return rect.Enters(MoveSeconds, delay, t => rect.Offset = place + new Vector2(0, height * (1 - Ease.OutBack.At(t))));
    }

    /// <summary>Fades in while the pose runs from 0 to 1.</summary>
    private static UiRect Enters(this UiRect rect, float seconds, float delay, Action<float> pose)
    {
        var fading = rect.Add(new UiGroup());
        var clip = new AnimatorClip(delay + seconds, progress =>
        {
            var t = MathTools.Progress(delay / (delay + seconds), 1, progress);
            fading.Alpha = Ease.OutQuad.At(t * seconds / MathF.Min(seconds, FadeSeconds));
            pose(t);
        });
        rect.Add(new Animator { UsesRealTime = true, Entry = clip });
        return rect;
    }
}
