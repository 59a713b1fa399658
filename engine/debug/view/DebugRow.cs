/*
 * Shows one option as a button, a read-only text, a switch or an editable field, chosen by its
 * kind, its setter and its type. Before each draw the row works out whether it is in view, builds
 * its controls if it has none yet, and reads the value again when the last reading is stale.
 * Clicks go through the shared editor, so a draft in another row is settled before the action
 * runs. The editor's count of edits in turn tells the row to refresh early.
 */
namespace Fennomar.Engine;

/// <summary>One option. Its controls are built when it first scrolls into view, and run only while it is there.</summary>
internal sealed class DebugRow(DebugOption option, UiScroll list, DebugEditor editor) : Component
{
    public const float LeastHeight = 88;

    private const float NameWidth = 500;
    private const float Margin = 24;
    private const float StepWidth = 84;
    private const double ReadSeconds = 0.2;
    private const int LongestText = 600;

    private static readonly Color Good = Color.Hex(0x7BE495);
    private static readonly Color Bad = Color.Hex(0xFF8E9E);

    private UiRect? _content;
    private TextLabel? _text;
    private UiImage? _field;
    private UiToggle? _switch;
    /// <summary>
    /// Negative infinity makes the first reading due at once.
    /// </summary>
    private (double Time, int Edits) _lastRead = (double.NegativeInfinity, 0);

    private bool IsInView
    {
        get
        {
            // The distance from the top of the visible list down to the row's top, negative once
            // the row has begun to scroll out. With an offset of -300 and a position of 350 it is
            // -50, so a row 88 high still shows its last 38 units; at position 400 it is -100 and
            // the row is out of view.
            var top = -OwnerRect.Offset.Y - list.Position;
            return top < list.OwnerRect.Height && top + OwnerRect.Height > 0;
        }
    }

    protected override void OnBeforeDraw()
    {
        var isInView = IsInView;
        if (isInView)
            _content ??= Build();
        _content?.Active = isInView;

        // A getter may be slow, so it is asked a few times a second, and whenever the tester has done something.
        var isStale = Clock.RealTime >= _lastRead.Time + ReadSeconds || editor.Edits != _lastRead.Edits;
        if (isInView && isStale && option is DebugValue value)
        {
            _lastRead = (Clock.RealTime, editor.Edits);
            Show(value);
        }
    }

    private UiRect Build()
    {
        var content = Owner.Inset("Content");
        switch (option)
        {
            case DebugButton { Name: var name, Press: var press }:
                Button(content.Inset(name, top: 2), ButtonStyle.Blue, Markup.Escape(name), () => editor.Run(press));
                break;
            case DebugValue value:
                BuildValue(content, value);
                break;
        }

        return content;
    }

    private void BuildValue(UiRect content, DebugValue value)
    {
        content.Image("Ui/rounded", Color.White.WithAlpha(0.06f));
        content.Box("Name", NameWidth - Margin, LeastHeight - 8, (NameWidth + Margin) / 2, -LeastHeight / 2, Anchor.TopLeft)
            .Label(Markup.Escape(DebugText.Wrapped(value.Name)), Theme.SmallSize, Theme.SoftText, TextAlign.Left);

        var side = content.Inset("Value", left: NameWidth + 12, right: Margin);
        if (value.Set is null)
        {
            _text = side.Box("Text", side.Area.Width, 0).Label("", Theme.SmallSize, align: TextAlign.Right);
            (_text.Bold, _text.SetsHeight) = (true, true);
        }
        else if (value.Type == typeof(bool))
        {
            _switch = side.Box(value.Name, 150, LeastHeight, x: -70, anchor: Anchor.Right).Switch();
            _switch.Clicked += () => editor.Run(() => value.Set(_switch.IsOn));
        }
        else
        {
            BuildField(side, value);
        }
    }

    private void BuildField(UiRect side, DebugValue value)
    {
        var canStep = DebugText.CanStep(value.Type);
        // Leaves 84 units for a step button and a gap of 8 on both sides, or the whole width to a
        // type that cannot be stepped.
        var inset = canStep ? StepWidth + 8 : 0;
        var field = side.Inset(value.Name, inset, 9, inset, 9);
        field.Add(new UiButton()).Clicked += () => editor.Begin(value);
        _field = field.Image("Ui/rounded");
        // Covers all but a rim of 3 units of the image behind it, so the colour that Show gives to
        // that image appears as a border.
        field.Inset("Inside", 3, 3, 3, 3).Image("Ui/rounded", Theme.Night);
        _text = field.Box("Text", field.Area.Width - 32, 0).Label("", Theme.SmallSize);
        (_text.Bold, _text.SetsHeight) = (true, true);
        if (!canStep)
            return;

        Stepper(" down", "–", -1, Anchor.Left);
        Stepper(" up", "+", 1, Anchor.Right);

        // Run finishes the draft before the getter is asked, so the step starts from a number just
        // typed: a draft of 5 followed by + sets 6, provided the getter returns what was set. The
        // sign of the direction moves each button inwards from its own edge.
        void Stepper(string name, string sign, int direction, Anchor anchor) => Button(
            side.Box(value.Name + name, StepWidth, 78, -direction * StepWidth / 2, 0, anchor), ButtonStyle.Slate, sign,
            () => editor.Run(() => value.Set!(DebugText.Step(value.Get(), value.Type, direction))));
    }

    private static void Button(UiRect rect, ButtonStyle style, string text, Action onClick)
    {
        rect.Button(style, text, onClick: onClick);
        rect.Find<TextLabel>()!.FontSize = Theme.SmallSize + 2;
    }

    private void Show(DebugValue value)
    {
        // Records compare by their contents, so the reference is what tells this very option from
        // an equal one.
        var isEdited = ReferenceEquals(editor.Edited, value);
        var reading = DebugText.Read(value);
        _switch?.IsOn = reading is true;
        _field?.Color = !isEdited ? Theme.SoftText.WithAlpha(0.35f) : editor.IsRefused ? Bad : Theme.Gold;
        if (_text is null)
            return;

        var text = isEdited ? editor.Draft : DebugText.Of(reading);
        // Cut before escaping, so that the cut cannot split an escape sequence.
        text = Markup.Escape(text.Length > LongestText ? text[..LongestText] + "…" : text);
        // The tags are added after escaping and so work as markup. A selected draft is underlined;
        // an empty or unselected one ends in a cursor.
        _text.Text = !isEdited ? text : editor.IsAllSelected && text != "" ? $"<u>{text}</u>" : text + "|";
        _text.Color = isEdited ? Theme.Gold : reading switch { true => Good, false or Exception => Bad, _ => Theme.Text };
        _text.FitHeight();
        // Text up to 52 units high keeps the row at 88, and text of 100 makes it 136.
        OwnerRect.Height = MathF.Max(LeastHeight, _text.OwnerRect.Height + 1.5f * Margin);
    }
}
