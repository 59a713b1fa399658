namespace Fennomar.Engine;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public const float TitleSize = 72;
    public const float ButtonTextSize = 54;
    public const float BodySize = 42;
    public const float SmallSize = 34;

    /// <summary>No control is smaller than this either way.</summary>
    public const float ControlSize = 110;

    /// <summary>The strip at the bottom of the play area that is kept free for a banner.</summary>
    public const float BannerHeight = 150;

    public static Color Text => Color.White;
    public static Color SoftText => Color.Hex(0xC9C6F2);
    public static Color Gold => Color.Hex(0xFFD36B);
    public static Color Link => Color.Hex(0x7FD8FF);
    public static Color Night => Color.Hex(0x0B0920);
    public static Color TextShadow => Night.WithAlpha(0.4f);
    public static Color Dim => Night.WithAlpha(0.72f);
}

/// <summary>A button's colour: the artwork of its face, and the darker lip beneath.</summary>
public sealed record ButtonStyle(string Face, Color Lip)
{
    public static ButtonStyle Blue { get; } = new("Ui/button-blue", Color.Hex(0x14509E));
    public static ButtonStyle Green { get; } = new("Ui/button-green", Color.Hex(0x177433));
    public static ButtonStyle Purple { get; } = new("Ui/button-purple", Color.Hex(0x56279F));
    public static ButtonStyle Orange { get; } = new("Ui/button-orange", Color.Hex(0xAC5408));
    public static ButtonStyle Red { get; } = new("Ui/button-red", Color.Hex(0x951C36));
    public static ButtonStyle Slate { get; } = new("Ui/button-slate", Color.Hex(0x272A63));
}
