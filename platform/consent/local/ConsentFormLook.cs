/*
 * Builds the widgets of the consent form and returns them, leaving what they do to ConsentForm.
 * Both layers start from NewFrame, which makes the dialog with its title, twin buttons and close
 * button; they then add their own content and one wide button below the twins. The second layer's
 * switches come back keyed by purpose and by service, so that the caller can read them on saving.
 */
namespace Fennomar.Platform.Consent;

/// <summary>
/// What the form's two layers look like. Accepting and denying are twin buttons, so that neither is the easier way out.
/// </summary>
internal sealed class ConsentFormLook(string name, string language)
{
    private const float CardWidth = 980;
    private const float Margin = 56;
    private const float InnerWidth = CardWidth - 2 * Margin;
    private const float ButtonHeight = 136;
    private const float ButtonGap = 24;
    /// <summary>
    /// Kept free at the card's foot: 56 + 2 * (136 + 24) = 376, for the margin and two rows of
    /// buttons, each with a gap above it.
    /// </summary>
    private const float ButtonsHeight = Margin + 2 * (ButtonHeight + ButtonGap);
    private const float SwitchWidth = 170;

    /// <summary>
    /// Without the asset an empty table serves, and each text shows as its key.
    /// </summary>
    private readonly ConsentFormTexts _texts = Assets.Load<ConsentFormTexts>("Localization/ConsentForm") ?? new();

    public First FirstLayer()
    {
        var frame = NewFrame("FirstTitle", height: 1500);
        var card = frame.Dialog.Card;
        // Boxes are placed by their centres, measured from the card's top: this one covers 140 to
        // 370, the summary 390 to 870 and the outro 895 to 1095. The buttons' area begins at 1500
        // - 376 = 1124, so little room is left to grow.
        var intro = card.Box("Intro", InnerWidth - 30, 230, y: -255, anchor: Anchor.Top);
        intro.Label(Text("Intro").Replace("{0}", App.Name));

        var summary = card.Box("Summary", InnerWidth, 480, y: -630, anchor: Anchor.Top);
        summary.Image("Ui/well");
        AddPoint(summary, "Ads", "video", ButtonStyle.Orange, y: 148);
        AddPoint(summary, "Statistics", "sliders", ButtonStyle.Purple, y: 0);
        AddPoint(summary, "Crashes", "shield", ButtonStyle.Green, y: -148);

        var outro = card.Box("Outro", InnerWidth - 30, 200, y: -995, anchor: Anchor.Top);
        // The translation's {0} decides where the link stands. ConsentForm opens the policy for a
        // click on any link here, whatever its id, so a second link would need the id to be
        // checked there.
        var link = $"<link=\"privacy\"><color={Theme.Link}><b><u>{Text("PrivacyPolicy")}</u></b></color></link>";
        outro.Label(Text("Outro").Replace("{0}", link), Theme.SmallSize + 2, Theme.SoftText);
        return new(frame, WideButton(card, "More Options", ButtonStyle.Slate, "MoreOptions"), outro.Add(new UiLinks()));
    }

    public Second SecondLayer(LocalConsentPlatformConfig config, ConsentChoice choice)
    {
        var frame = NewFrame("SecondTitle", height: 1600);
        var well = frame.Dialog.Card.Inset("Well", Margin, top: 130, Margin, bottom: ButtonsHeight);
        well.Image("Ui/well");
        var list = well.Inset("List", top: 14, right: 6, bottom: 14).ScrollingColumn(spacing: 16, padding: 34).Content;

        AddHeading(list, "Purposes");
        // ToDictionary runs at once and in the config's order, so these rows are in the list
        // before the next heading. An id listed twice would throw.
        var purposes = config.Purposes
            .ToDictionary(id => id, id => AddSwitch(list, $"Purpose{id}", $"Purpose{id}About", choice.Allows(id)));
        list.Row("Gap", 16);
        AddHeading(list, "Services");
        var services = config.Services
            .ToDictionary(item => item, item => AddSwitch(list, item.Name, item.About, choice.Allows(item)));
        return new(frame, WideButton(frame.Dialog.Card, "Save Choices", ButtonStyle.Green, "Save"), purposes, services);
    }

    private static void AddLine(UiRect row, string text, float size, Color color, bool bold)
    {
        var label = row.Label(text, size, color, TextAlign.Left);
        (label.Bold, label.SetsHeight) = (bold, true);
    }

    private Frame NewFrame(string titleKey, float height)
    {
        const float Width = (InnerWidth - ButtonGap) / 2;
        const float X = (Width + ButtonGap) / 2;
        // The centre of the upper row: 56 + 204 + 24 = 284, so the twins cover 216 to 352 and stay
        // one gap above the wide button, which covers 56 to 192.
        const float Y = Margin + ButtonHeight * 1.5f + ButtonGap;

        var dialog = new Dialog(name, CardWidth, height);
        var card = dialog.Card;
        card.TitleRibbon(Text(titleKey));
        return new(
            dialog,
            card.Box("Deny All", Width, ButtonHeight, -X, Y, Anchor.Bottom).Button(ButtonStyle.Blue, Text("DenyAll")),
            card.Box("Accept All", Width, ButtonHeight, X, Y, Anchor.Bottom).Button(ButtonStyle.Blue, Text("AcceptAll")),
            card.CloseButton());
    }

    private UiButton WideButton(UiRect card, string buttonName, ButtonStyle style, string textKey) =>
        card.Box(buttonName, InnerWidth, ButtonHeight, y: Margin + ButtonHeight / 2, anchor: Anchor.Bottom)
            .Button(style, Text(textKey));

    private void AddPoint(UiRect summary, string key, string icon, ButtonStyle style, float y)
    {
        var point = summary.Box(key, InnerWidth - 72, 130, y: y);
        var badge = point.Box("Badge", 104, 104, x: 52, anchor: Anchor.Left);
        badge.Image(style.Face);
        badge.Box("Icon", 64, 64).Image("Icons/" + icon);
        point.Inset("Text", left: 136).Label(Text(key + "Point"), Theme.SmallSize + 4, align: TextAlign.Left);
    }

    private void AddHeading(UiRect list, string key) =>
        AddLine(list.Row(key), Text(key), Theme.BodySize + 4, Theme.Gold, bold: true);

    private UiToggle AddSwitch(UiRect list, string nameKey, string aboutKey, bool isOn)
    {
        list.Row("Rule", height: 3).Add(new UiImage { Color = Theme.SoftText.WithAlpha(0.12f) });

        // The words set the row's height. They leave room on their right for the switch, which hangs on the title beside them.
        var words = list.Row("Row", margin: SwitchWidth / 2);
        // The margin takes 85 from each side and this shift moves the row 85 to the left, so 170
        // stay free on the right.
        words.Offset = new(-SwitchWidth / 2, 0);
        words.Add(new UiColumn { Spacing = 2, Padding = 4 });
        var title = words.Row("Title");
        AddLine(title, Text(nameKey), Theme.SmallSize + 4, Theme.Text, bold: true);
        AddLine(words.Row("About"), Text(aboutKey), Theme.SmallSize - 2, Theme.SoftText, bold: false);
        // The centre lies 85 + 8 beyond the title's right edge, which keeps the switch 8 clear of
        // the words.
        return title.Box(nameKey, SwitchWidth, Theme.ControlSize, SwitchWidth / 2 + 8, -46, Anchor.TopRight).Switch(isOn);
    }

    private string Text(string key) => _texts.Get(key, language);

    /// <summary>What both layers have.</summary>
    public sealed record Frame(Dialog Dialog, UiButton DenyAll, UiButton AcceptAll, UiButton Close);

    public sealed record First(Frame Frame, UiButton MoreOptions, UiLinks Links);

    public sealed record Second(
        Frame Frame, UiButton Save, Dictionary<int, UiToggle> Purposes, Dictionary<ConsentService, UiToggle> Services);
}
