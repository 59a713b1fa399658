/*
 * Builds the settings card and the two document pages it opens, and returns the SettingsPanel that
 * controls them. Switch and Entry make the rows, whose clicks go to the panel. State comes back
 * the other way: the panel turns faces on or off, and a Binding moves the knob to match. Document
 * wraps a markdown page in a card of its own, on the same canvas.
 */
using Fennomar.Scripts.UI;
using VantorelGames.PrivacyPolicyPopup;

namespace Fennomar.Scripts.Screens;

/// <summary>The settings card: two switches, and the ways to the rating prompt, the documents and the consent form.</summary>
internal static class SettingsScreen
{
    private const float RowHeight = 132;
    private const string PolicyTitle = "Privacy Policy";
    private const string TermsTitle = "Terms & Conditions";

    public static SettingsPanel Build(UiRect canvas)
    {
        // The card and rows need callbacks before the panel can be created from them. Lambdas put
        // off reading the variable until a click, whereas a bare panel.HidePanel here would fail
        // at once on null.
        SettingsPanel panel = null!;
        var (settings, card) = CardScreen.Build(canvas, "Settings panel", "Settings", 900, () => panel.HidePanel());
        var column = card.Box("Column", 740, 0, y: -30);
        column.Add(new UiColumn { Spacing = 22 });
        column.Row("Logo", 290).Image("Brand/logo");

        var switches = column.Row("Switches");
        switches.Image("Ui/well");
        switches.Add(new UiColumn { Padding = 8 });
        var sound = Switch(switches, "Sound", "sound-on", "sound-off", isOn => panel.ToggleSound(isOn));
        switches.Row("Rule", 3, margin: 36).Add(new UiImage { Color = Theme.SoftText.WithAlpha(0.14f) });
        // Both faces use the same icon, so colour alone tells on from off.
        var vibration = Switch(switches, "Vibration", "vibration", "vibration", isOn => panel.ToggleVibrate(isOn));

        Entry(column, "Rate Us", ButtonStyle.Orange, "heart", () => panel.OpenRateUs());
        var policy = Entry(column, PolicyTitle, ButtonStyle.Blue, "shield", () => panel.ShowPrivacyPolicyPanel());
        var terms = Entry(column, TermsTitle, ButtonStyle.Blue, "document", () => panel.ShowTermConditionsPanel());
        // Like the policy and terms entries, this rect is handed to the panel, which can then show
        // or hide the row. Rate Us isn't handed over.
        var consent = Entry(column, "Privacy Settings", ButtonStyle.Purple, "sliders", () => panel.OpenCMPSecondLayer());
        column.Row("Version", 40).Label($"Version {App.Version}", Theme.SmallSize, Theme.SoftText.WithAlpha(0.7f));

        return panel = settings.Add(new SettingsPanel
        {
            container = card,
            _soundOnContainer = sound.On,
            _soundOffContainer = sound.Off,
            _vibrateOnContainer = vibration.On,
            _vibrateOffContainer = vibration.Off,
            _privacyPolicyContainer = policy,
            _termsAndConditionsContainer = terms,
            cmpContainer = consent,
            privacyPolicyPanel = Document(canvas, PolicyTitle, () => PrivacyPolicy.PrivacyPolicyText),
            termConditionsPanel = Document(canvas, TermsTitle, () => PrivacyPolicy.TermsAndConditionsText),
        });
    }

    /// <param name="markdown">Asked while the page is up, since a download may have replaced the shipped text.</param>
    private static UIPanel Document(UiRect canvas, string title, Func<string> markdown)
    {
        // The panel needs nothing from the card, so it can come first and its HidePanel can be
        // passed directly.
        var panel = new UIPanel();
        var (screen, card) = CardScreen.Build(canvas, title + " panel", title, 980, panel.HidePanel);
        var page = card.Inset("Well", left: 48, top: 130, right: 48, bottom: 52).MarkdownPage();
        // The page starts without text and is filled by the first run of this binding. Later runs
        // compare first, so Source is set again only when the text has changed.
        card.Add(new Binding(() =>
        {
            if (page.Source != markdown())
                page.Source = markdown();
        }));
        return screen.Add(panel);
    }

    private static UiRect Entry(UiRect column, string text, ButtonStyle style, string icon, Action onClick) =>
        column.Row(text, RowHeight).Button(style, text, icon, onClick).WithHaptic().OwnerRect;

    /// <summary>A row with a bright face and a dull one. The panel picks the face, and the knob follows it.</summary>
    private static (UiRect On, UiRect Off) Switch(UiRect switches, string name, string onIcon, string offIcon, Action<bool> set)
    {
        // A tap reports the knob's IsOn to the panel, and the panel's choice of face then decides
        // where the knob stays. If the panel leaves the On face active, the binding turns the knob
        // back on before the next frame is drawn.
        var row = switches.Row(name + " row", RowHeight);
        var (on, off) = (Face("On", onIcon, Theme.Gold, Theme.Text), Face("Off", offIcon, Theme.SoftText, Theme.SoftText));
        // Agrees with the knob's starting isOn: true, so the row is consistent until the panel
        // sets the stored state.
        off.Active = false;

        var toggle = row.Box(name, 200, RowHeight, x: -110, anchor: Anchor.Right).Switch(isOn: true);
        toggle.Clicked += () => set(toggle.IsOn);
        toggle.WithHaptic();
        // Sits on the row, since either face may be inactive. It reads the face's own Active flag,
        // so a closed settings screen doesn't count as off.
        row.Add(new Binding(() => toggle.IsOn = on.Active));
        return (on, off);

        // Both faces fill the same row, so one has to be off. The name stops 220 from the right
        // edge, clear of the knob, which takes up 10 to 210.
        UiRect Face(string state, string icon, Color iconColor, Color textColor)
        {
            var face = row.Inset($"{name} {state}");
            face.Box("Icon", 72, 72, x: 76, anchor: Anchor.Left).Image("Icons/" + icon, iconColor);
            face.Inset("Name", left: 140, right: 220).Heading(name, Theme.ButtonTextSize, textColor).Align = TextAlign.Left;
            return face;
        }
    }
}
