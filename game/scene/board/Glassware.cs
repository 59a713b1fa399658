using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Screens;

/// <summary>The measures of a bottle in its own space, which the artwork in "Art/Board" is drawn to.</summary>
/// <remarks>
/// A pouring bottle's origin goes to the target's lip, so its own lip ends up over the target's middle, <see cref="MouthY"/>
/// above the mouth. That is why the origin lies high in the glass.
/// </remarks>
public static class Glassware
{
    public const int Capacity = 4;
    public const float MouthY = 0.42f;
    public const float FloorY = -0.72f;
    public const float HalfWidth = 0.13f;
    public const float LayerHeight = 0.245f;
    public const float FullFillAmount = 0.5f;

    /// <summary>Half the height of a level surface, as it is seen from a little above.</summary>
    public const float SurfaceDepth = 0.024f;

    private const int FloorSegments = 14;

    /// <summary>What the pictures of the glass cover: 500 of their units are one of the bottle's.</summary>
    public static Rect ArtArea { get; } = new(-0.18f, -0.76f, 0.36f, 1.24f);

    /// <summary>The hollow of the glass, anticlockwise from the left lip.</summary>
    public static Vector2[] Hollow { get; } =
    [
        new(-HalfWidth, MouthY),
        .. from i in Enumerable.Range(0, FloorSegments + 1)
           let turn = (float)i / FloorSegments
           select new Vector2(-HalfWidth * float.CosPi(turn), FloorY + HalfWidth * (1 - float.SinPi(turn))),
        new(HalfWidth, MouthY),
    ];

    /// <summary>The height of the surface of so many layers, in an upright bottle.</summary>
    public static float SurfaceY(float layers) => FloorY + layers * LayerHeight;

    public static float FillAmountOf(float layers) => float.Lerp(Bottle.EmptyFillAmount, FullFillAmount, layers / Capacity);

    public static float LayersAt(float fillAmount) =>
        MathTools.Progress(Bottle.EmptyFillAmount, FullFillAmount, fillAmount) * Capacity;
}
