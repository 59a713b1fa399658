namespace Fennomar.Engine;

/// <summary>The controls that every screen is made of, in the one look.</summary>
public static class Widgets
{
    private const float LipHeight = 14;

    /// <summary>Makes the rectangle a chunky button with an icon, a text or both. Its content sits on its child "Face".</summary>
    public static UiButton Button(this UiRect rect, ButtonStyle style, string? text = null, string? icon = null, Action? onClick = null)
    {
        var button = rect.Add(new UiButton());
        button.Clicked += onClick;

        rect.Inset("Lip", top: LipHeight).Image("Ui/button-lip", style.Lip);
        var face = rect.Inset("Face", bottom: LipHeight);
        face.Image(style.Face);
        rect.Add(new ButtonLook(button, face, LipHeight));

        var iconSize = MathF.Min(face.Area.Width, face.Height) * 0.6f;
        if (icon is not null)
        {
            var spot = text is null ? face.Box("Icon", iconSize, iconSize) : face.Box("Icon", iconSize, iconSize, iconSize, 0, Anchor.Left);
            spot.Image("Icons/" + icon);
        }

        if (text is not null)
            face.Inset("Text", left: icon is null ? 28 : iconSize * 1.6f, top: 8, right: 28, bottom: 8).Heading(text, Theme.ButtonTextSize);
        return button;
    }

    /// <summary>Makes the rectangle an on/off switch with a sliding knob.</summary>
    public static UiToggle Switch(this UiRect rect, bool isOn = false)
    {
        var toggle = rect.Add(new UiToggle { IsOn = isOn });
        var track = rect.Box("Track", 132, 72);
        var look = new SwitchLook(toggle, track.Image("Ui/pill"), track.Box("Knob", 68, 68));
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

    /// <summary>Darkens the whole window and catches the presses that would reach the controls beneath.</summary>
    public static UiImage Shade(this SceneObject parent)
    {
        var shade = parent.WholeWindow("Shade");
        shade.Add(new UiControl());
        return shade.Add(new UiImage { Color = Theme.Dim });
    }

    /// <summary>Moves a button's face: up a little under the pointer, down onto its lip when pressed; and dims it when it is off.</summary>
    private sealed class ButtonLook(UiButton button, UiRect face, float travel) : Component
    {
        private const float HoverLift = 4;
        private const float Speed = 260;

        private readonly float _restY = face.Offset.Y;
        private UiGroup? _fading;

        protected override void OnWake() => _fading = Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup());

        protected override void OnBeforeDraw()
        {
            var lift = button.IsPressed ? 2 - travel : button.IsHovered && button.IsInteractable ? HoverLift : 0;
            face.Offset = face.Offset with { Y = MathTools.MoveToward(face.Offset.Y, _restY + lift, Speed * Clock.RealFrameSeconds) };
            _fading!.Alpha = button.Interactable ? 1 : 0.45f;
        }
    }

    private sealed class SwitchLook(UiToggle toggle, UiImage track, UiRect knob) : Component
    {
        private const float Travel = 30;
        private const float SlideSeconds = 0.12f;

        private float _onness;

        public UiRect Knob => knob;

        protected override void OnEnabled() => _onness = toggle.IsOn ? 1 : 0;

        protected override void OnBeforeDraw()
        {
            _onness = MathTools.MoveToward(_onness, toggle.IsOn ? 1 : 0, Clock.RealFrameSeconds / SlideSeconds);
            track.Color = Color.Mix(Color.Hex(0x4A4885), Color.Hex(0x3FCB62), _onness).WithAlpha(toggle.Interactable ? 1 : 0.5f);
            knob.Offset = new(float.Lerp(-Travel, Travel, _onness), 0);
            knob.LocalScale = new(toggle.IsPressed ? 0.92f : toggle.IsHovered && toggle.IsInteractable ? 1.08f : 1);
        }
    }
}
