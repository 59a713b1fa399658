/*
 * Builds the default consent popup in code and offers it as a template under Path. Build lays out
 * the card with empty labels, then hands the same labels to DataConsentLocalizedView, which fills
 * them, and to DetailedConsentView, which handles the clicks and the closing.
 */
using VantorelGames.Localization;
using VantorelGames.Localization.Scriptables;

namespace VantorelGames.DataUsageConsent;

/// <summary>The look of the default consent popup, which is the first thing that a new player sees.</summary>
public static class ConsentPopupTemplate
{
    public const string Path = "Templates/ConsentPopup";

    private const float CardWidth = 920;
    private const float InnerWidth = CardWidth - 112;

    public static void Provide() => Assets.Provide(Path, new Template<ConsentPromptViewBase>(_ => Build()));

    private static DetailedConsentView Build()
    {
        // Only a config that turns native texts off gets the taller well; with no config it is
        // 380. The dialog is then 1480 or 1260 high.
        var textHeight = DataUsageConsentManager.Config is { UseNativeTexts: false } ? 600 : 380;
        var dialog = new Dialog("Consent Popup", CardWidth, 880 + textHeight);
        var card = dialog.Card;
        card.Add(new LocalizedView { localizedTexts = { ["Welcome"] = card.TitleRibbon("") } });
        AddEmblem(card.Box("Emblem", 260, 260, y: -270, anchor: Anchor.Top));
        var thanks = card.Box("Thanks", InnerWidth, 150, y: -510, anchor: Anchor.Top).Heading("", 56, Theme.Gold);

        // Half the height is added to 260, so y is 560 for the taller well and 450 for the shorter
        // one, and the space below it stays the same.
        var well = card.Box("Well", InnerWidth, textHeight, y: 260 + textHeight / 2f, anchor: Anchor.Bottom);
        well.Image("Ui/well");
        var consent = well.Inset("Consent Text", 40, 28, 40, 28).Label("", Theme.BodySize - 2);
        var ok = card.Box("Confirm Consent", 720, 156, y: 144, anchor: Anchor.Bottom).Button(ButtonStyle.Green, "OK");

        card.Add(new DataConsentLocalizedView
        {
            dataStore = Assets.Load<RawDataStore>("Localization/ConsentPopup"),
            ThanksForDownloadingText = thanks,
            DataConsentCheckText = consent,
            ConfirmAndPlayText = ok.Owner.Find<TextLabel>(),
        });
        var view = dialog.Root.Add(new DetailedConsentView
        {
            popupAnimator = dialog.Animator,
            thanksForDownloadingText = thanks,
            consentText = consent,
            okButton = ok,
        });
        // Links the end of the dialog to OnPromptDismissed; without it, whoever waits for the
        // popup wouldn't hear that it has closed.
        dialog.Closed += view.OnClose;
        return view;
    }

    private static void AddEmblem(UiRect emblem)
    {
        emblem.Box("Glow", 620, 440).Image("Ui/glow", Theme.Gold.WithAlpha(0.45f)).Fit = PictureFit.Stretch;
        emblem.Inset("Icon").PopsIn(delay: 0.1f, from: 0.5f).Image("icon");
        (float X, float Y, float Size)[] sparkles = [(-215, 50, 72), (-265, -50, 40), (210, -55, 64), (255, 60, 44)];
        // The sparkles follow one another, with delays of 0.2, 0.26, 0.32 and 0.38.
        foreach (var (index, (x, y, size)) in sparkles.Index())
            emblem.Box("Sparkle", size, size, x, y).PopsIn(delay: 0.2f + index * 0.06f, from: 0).Image("Ui/sparkle", Theme.Gold);
    }
}
