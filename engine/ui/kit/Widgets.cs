namespace Fennomar.Engine;

/// <summary>The controls that every screen is made of, in the one look.</summary>
public static class Widgets
{
    private const float LipHeight = 14;

    private static readonly Color VeilTint = Color.Hex(0xA8B4DC, alpha: 0);

    /// <summary>Makes the rectangle a chunky button with an icon, a text or both. Its content sits on its child "Face".</summary>
    public static UiButton Button(
        this UiRect rect, ButtonStyle style, string? text = null, string? icon = null, Action? onClick = null)
    {
        var button = rect.Add(new UiButton());
        button.Clicked += onClick;

        rect.Inset("Lip", top: LipHeight).Image("Ui/button-lip", style.Lip);
        var face = rect.Inset("Face", bottom: LipHeight);
        face.Image(style.Face);
        var shine = face.Inset("Shine").Image("Ui/button-lip", Color.White.WithAlpha(0));
        var veil = face.Inset("Veil", bottom: -LipHeight).Image(ButtonStyle.Slate.Face, VeilTint);
        var content = face.Inset("Content");

        var iconSize = text is null ? MathF.Min(face.Area.Width, face.Height) * 0.64f : face.Height * 0.56f;
        if (icon is not null)
        {
            var spot = text is null
                ? content.Box("Icon", iconSize, iconSize)
                : content.Box("Icon", iconSize, iconSize, iconSize, 0, Anchor.Left);
            spot.Box("Shadow", iconSize, iconSize, y: -iconSize * 0.055f).Image("Icons/" + icon, style.Lip.WithAlpha(0.75f));
            spot.Inset("Glyph").Image("Icons/" + icon);
        }

        if (text is not null)
        {
            content.Inset("Text", left: icon is null ? 28 : iconSize * 1.6f, top: 8, right: 28, bottom: 8)
                .Lettering(text, Theme.ButtonTextSize, style.Lip);
        }

        rect.Add(new ButtonLook(button, face, shine, veil, content.Add(new UiGroup())));
        return button;
    }

    /// <summary>Puts a red "Close" button on a card's top right corner.</summary>
    public static UiButton CloseButton(this UiRect card, Action? onClick = null) =>
        card.Box("Close", Theme.ControlSize, Theme.ControlSize + LipHeight, -30, -30, Anchor.TopRight)
            .Button(ButtonStyle.Red, icon: "close", onClick: onClick);

    /// <summary>Hangs a title on a ribbon across the top edge of a card. It covers the card's top 110 units.</summary>
    public static TextLabel TitleRibbon(this UiRect card, string title) =>
        card.Box("Ribbon", 720, 160, y: -24, anchor: Anchor.Top).Ribbon(title);

    /// <summary>Makes the rectangle, which is 4.5 times as wide as it is high, a ribbon with a title on it.</summary>
    public static TextLabel Ribbon(this UiRect rect, string title)
    {
        var scale = rect.Height / rect.Image("Ui/ribbon").Picture!.Size.Y;
        return rect.Box("Title", 540 * scale, 80 * scale, y: 14 * scale).Lettering(title, 66 * scale, Color.Hex(0x6A1568));
    }

    /// <summary>Makes the rectangle an on/off switch with a sliding knob.</summary>
    public static UiToggle Switch(this UiRect rect, bool isOn = false)
    {
        var toggle = rect.Add(new UiToggle { IsOn = isOn });
        var groove = rect.Box("Groove", 140, 78);
        groove.Image("Ui/pill", Theme.Night.WithAlpha(0.6f));
        var track = groove.Inset("Track", 5, 6, 5, 4);
        var look = new SwitchLook(toggle, track.Image("Ui/pill"), track.Box("Knob", 78, 78));
        look.Knob.Image("Ui/switch-knob");
        rect.Add(look);
        return toggle;
    }

    /// <summary>Makes the rectangle a scrolling column. Add its rows to the returned view's content.</summary>
    public static UiScroll ScrollingColumn(this UiRect rect, float spacing = 0, float padding = 0)
    {
        rect.ClipsChildren = true;
        var content = rect.Row("Content", margin: padding);
        content.Add(new UiColumn { Spacing = spacing, Padding = padding });

        var thumb = rect.Box("Thumb", 10, 0, x: -9, anchor: Anchor.TopRight);
        thumb.Pivot = new(0.5f, 1);
        thumb.Image("Ui/pill", Theme.SoftText.WithAlpha(0.45f));
        return rect.Add(new UiScroll { Content = content, Thumb = thumb });
    }

    /// <summary>Makes the rectangle a sunken, scrolling page of markdown text.</summary>
    public static MarkdownView MarkdownPage(this UiRect rect, string source = "")
    {
        rect.Image("Ui/well");
        var page = rect.Inset("Page", top: 14, right: 6, bottom: 14);
        return page.Add(new MarkdownView(page.ScrollingColumn(spacing: 18, padding: 36)) { Source = source });
    }

    /// <summary>Darkens the whole window and catches the presses that would reach the controls beneath.</summary>
    public static UiImage Shade(this SceneObject parent)
    {
        var shade = parent.WholeWindow("Shade");
        shade.Add(new UiControl());
        return shade.Add(new UiImage { Color = Theme.Dim });
    }

    /// <summary>Lifts a button's face under the pointer, presses it onto its lip, and veils a button that is off.</summary>
    private sealed class ButtonLook(UiButton button, UiRect face, UiImage shine, UiImage veil, UiGroup content) : Component
    {
        private const float HoverLift = 4;
        private const float PressDepth = LipHeight - 3;
        private const float Speed = 260;

        private readonly float _restY = face.Offset.Y;

        protected override void OnBeforeDraw()
        {
            var lift = button.IsPressed ? -PressDepth : button.IsHovered && button.IsInteractable ? HoverLift : 0;
            face.Offset =
                face.Offset with { Y = MathTools.MoveToward(face.Offset.Y, _restY + lift, Speed * Clock.RealFrameSeconds) };
            shine.Alpha = lift > 0 ? 0.12f : 0;
            (veil.Alpha, content.Alpha) = button.Interactable ? (0, 1) : (0.9f, 0.55f);
        }
    }

    private sealed class SwitchLook(UiToggle toggle, UiImage track, UiRect knob) : Component
    {
        private const float Travel = 32;
        private const float SlideSeconds = 0.12f;

        private float _onness;

        public UiRect Knob => knob;

        protected override void OnEnabled() => _onness = toggle.IsOn ? 1 : 0;

        protected override void OnBeforeDraw()
        {
            _onness = MathTools.MoveToward(_onness, toggle.IsOn ? 1 : 0, Clock.RealFrameSeconds / SlideSeconds);
            track.Color = Color.Mix(Color.Hex(0x4A4885), Color.Hex(0x3FCB62), _onness).WithAlpha(toggle.Interactable ? 1 : 0.5f);
            knob.Offset = new(float.Lerp(-Travel, Travel, Ease.InOutSine.At(_onness)), -1);
            knob.LocalScale = new(toggle.IsPressed ? 0.92f : toggle.IsHovered && toggle.IsInteractable ? 1.08f : 1);
        }
    }
}
