using Fennomar.Scripts.Utilities;

namespace Fennomar.Scripts.Data;

/// <summary>The game's colour table. The colours are as far apart as their names allow, for colour-blind players too.</summary>
public static class LiquidColors
{
    public static IReadOnlyList<ColorData> Table { get; } =
    [
        new(ColorType.Blue, Color.Hex(0x0066FF)),
        new(ColorType.Orange, Color.Hex(0xEC9D00)),
        new(ColorType.Aqua, Color.Hex(0x30E5FF)),
        new(ColorType.Purple, Color.Hex(0x8F2FC6)),
        new(ColorType.Red, Color.Hex(0xFF2900)),
        new(ColorType.DarkSalmon, Color.Hex(0xED9FA5)),
        new(ColorType.Pink, Color.Hex(0xFF65DB)),
        new(ColorType.Black, Color.Hex(0x15131C)),
        new(ColorType.Yellow, Color.Hex(0xFFEF00)),
        new(ColorType.LightGreen, Color.Hex(0x6DEC79)),
        new(ColorType.White, Color.Hex(0xFFFFFF)),
        new(ColorType.Brown, Color.Hex(0x8D3C00)),
        new(ColorType.Gray, Color.Hex(0x87909B)),
        new(ColorType.DarkGreen, Color.Hex(0x0B963D)),
        new(ColorType.VeryDarkGreen, Color.Hex(0x00595B)),
    ];

    /// <summary>The colour of the first row with this id, or null when the table has none.</summary>
    public static Color? ColorOf(this IEnumerable<ColorData> table, ColorType colorType) =>
        table.FirstOrDefault(row => row.ColorType == colorType)?.RelatedColor;
}
