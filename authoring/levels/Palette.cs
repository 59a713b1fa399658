using Fennomar.Scripts.Data;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Authoring.Levels;

/// <summary>
/// Chooses a level's colours so that its two most alike are still easy to tell apart, with colour blindness too.
/// </summary>
public static class Palette
{
    /// <summary>The opening levels keep to bright colours and search longest; later ones take variety over distance.</summary>
    private const int OpeningLevels = 40;
    private const int OpeningDraws = 40;
    private const int LaterDraws = 6;

    /// <summary>Linear red, green and blue as seen with full colour vision, without red cones, and without green ones.</summary>
    private static readonly Func<Vector3, Vector3>[] Visions =
    [
        rgb => rgb,
        rgb => Dichromat(rgb, redShare: 0.11238f, blueLeak: 0.00401f),
        rgb => Dichromat(rgb, redShare: 0.29275f, blueLeak: -0.02234f),
    ];

    private static readonly Dictionary<ColorType, Vector3[]> Appearances = LiquidColors.Table.ToDictionary(
        row => row.ColorType, row => Visions.Select(vision => ToOkLab(vision(ToLinear(row.RelatedColor)))).ToArray());

    private static readonly ColorType[] Muted =
        [ColorType.Black, ColorType.Gray, ColorType.VeryDarkGreen, ColorType.Brown, ColorType.White, ColorType.DarkSalmon];

    /// <summary>The colours nearest to that of a hidden layer.</summary>
    private static readonly ColorType[] Shadowy = [ColorType.Black, ColorType.Gray];

    public static ColorType[] Choose(LevelPlan plan, Random random)
    {
        var isOpening = plan.Entry is > 0 and <= OpeningLevels;
        var pool = Appearances.Keys.Except(isOpening ? Muted : plan.Role == LevelRole.QuestionMark ? Shadowy : []).ToArray();
        return Enumerable.Range(0, isOpening ? OpeningDraws : LaterDraws).Select(_ => Draw()).MaxBy(ClosestPair)!;

        ColorType[] Draw()
        {
            random.Shuffle(pool);
            return pool[..plan.Colors];
        }
    }

    private static float ClosestPair(ColorType[] colors) =>
        colors.SelectMany((color, i) => colors[..i].Select(other => Distance(color, other))).DefaultIfEmpty().Min();

    /// <summary>How far apart most players see two colours, plus how far apart they are for those who see it least.</summary>
    private static float Distance(ColorType a, ColorType b) =>
        Vector3.Distance(Appearances[a][0], Appearances[b][0]) + Appearances[a].Zip(Appearances[b], Vector3.Distance).Min();

    private static Vector3 Dichromat(Vector3 rgb, float redShare, float blueLeak)
    {
        var yellow = float.Lerp(rgb.Y, rgb.X, redShare);
        return new(yellow, yellow, rgb.Z + blueLeak * (rgb.X - rgb.Y));
    }

    private static Vector3 ToLinear(Color color) => new(ToLinear(color.R), ToLinear(color.G), ToLinear(color.B));

    private static float ToLinear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static Vector3 ToOkLab(Vector3 rgb)
    {
        var cones = new Vector3(
            MathF.Cbrt(Vector3.Dot(rgb, new(0.4122215f, 0.5363325f, 0.0514460f))),
            MathF.Cbrt(Vector3.Dot(rgb, new(0.2119035f, 0.6806995f, 0.1073970f))),
            MathF.Cbrt(Vector3.Dot(rgb, new(0.0883025f, 0.2817188f, 0.6299787f))));
        return new(
            Vector3.Dot(cones, new(0.2104543f, 0.7936178f, -0.0040720f)),
            Vector3.Dot(cones, new(1.9779985f, -2.4285922f, 0.4505937f)),
            Vector3.Dot(cones, new(0.0259040f, 0.7827718f, -0.8086758f)));
    }
}
