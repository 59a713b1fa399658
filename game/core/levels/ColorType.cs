namespace Fennomar.Scripts.Utilities;

/// <summary>The colour id of one liquid layer. The level file stores these numbers, so they never change.</summary>
public enum ColorType
{
    Blue = 0,
    Orange = 1,
    Aqua = 2,
    Purple = 3,
    Red = 4,
    DarkSalmon = 5,
    Pink = 6,
    Black = 7,
    Yellow = 8,
    LightGreen = 9,
    White = 10,
    Brown = 11,
    None = 12,
    Gray = 13,
    DarkGreen = 14,
    VeryDarkGreen = 15,
}
