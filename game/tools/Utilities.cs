namespace Fennomar.Scripts.Utilities;

/// <summary>Small helpers for screens, lists and chance.</summary>
public static class Utilities
{
    /// <summary>Points of neighbouring sectors keep this many degrees from the border between them.</summary>
    private const int SectorMargin = 10;

    public static void Open(this UiGroup group) => (group.Alpha, group.BlocksPointer, group.Interactable) = (1, true, true);

    public static void Close(this UiGroup group) => (group.Alpha, group.BlocksPointer, group.Interactable) = (0, false, false);

    /// <summary>The offset from the canvas's centre at which the camera, by default the main one, shows a world point.</summary>
    public static Vector2 WorldToCanvasPosition(this UiRect canvas, Vector3 worldPosition, Camera? camera = null) =>
        ((camera ?? Camera.Main).WorldToViewport(worldPosition) - new Vector2(0.5f)) * canvas.Area.Size;

    public static void SetTransparecy(this UiImage? image, float alpha) => image?.Alpha = alpha;

    public static List<T> Clone<T>(this IEnumerable<T> list) where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    /// <summary>Both lists are missing, or they are equally long and every element of the first is in the second.</summary>
    public static bool SameWith<T>(this IReadOnlyCollection<T>? list, IReadOnlyCollection<T>? targetList) =>
        list is null || targetList is null ? list == targetList : list.Count == targetList.Count && list.All(targetList.Contains);

    public static T Random<T>(this IEnumerable<T> sequence) => Chance.OneOf(sequence as IReadOnlyList<T> ?? [.. sequence]);

    /// <summary>A point of the circle, as an offset from its centre: the position is not added.</summary>
    public static Vector2 RandomPointOnCircle(this Vector3 position, float radius) => OnCircle(Chance.Between(0, 360), radius);

    /// <summary>As <see cref="RandomPointOnCircle"/>, with one point in each of so many equal sectors.</summary>
    public static List<Vector2> RandomPointOnRange(this Vector3 position, float radius, int waveCount) =>
    [
        .. from i in Enumerable.Range(0, Math.Max(waveCount, 0))
           let sector = 360 / waveCount
           select OnCircle(Chance.Between(sector * i + SectorMargin, sector * (i + 1) - SectorMargin), radius),
    ];

    private static Vector2 OnCircle(float degreesFromUp, float radius)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degreesFromUp));
        return new Vector2(sin, cos) * radius;
    }
}
