/*
 * Puts localized texts and fonts into the labels that the template assigned. Initialize sets up
 * the localizer over dataStore, and a language change then rewrites the thanks, the button and the
 * consent text. The consent text is put together from several entries, with links whose ids
 * DetailedConsentView recognises when they are clicked.
 */
using System.Globalization;
using VantorelGames.Localization;
using VantorelGames.Localization.Helpers;
using VantorelGames.Localization.Scriptables;
using VantorelGames.Utilities;

namespace VantorelGames.DataUsageConsent;

/// <summary>Fills the consent popup's texts in the player's language, and builds the consent text with its two links.</summary>
public sealed class DataConsentLocalizedView : LocalizedViewBase
{
    public BaseDataStore? dataStore;
    public TextLabel? ThanksForDownloadingText;
    public TextLabel? DataConsentCheckText;
    public TextLabel? ConfirmAndPlayText;

    private static ILog Log => DataUsageConsentManager.Instance.Logger;

    /// <summary>
    /// Default settings stand in when the module has no config, so the texts can still be chosen.
    /// </summary>
    private static DataUsageConsentConfig Config => DataUsageConsentManager.Config ?? new();

    /// <summary>For authors: logs the references that the template has left out.</summary>
    public void OnValidate()
    {
        if (dataStore is null)
            Log.Fatal("dataStore is needed for localization, cannot be null.");
        if (ThanksForDownloadingText is null)
            Log.Warn("ThanksForDownloadingText is null.");
        if (ConfirmAndPlayText is null)
            Log.Warn("ConfirmAndPlayText is null.");
        if (DataConsentCheckText is null)
            Log.Fatal("DataConsentCheckText is needed for localization, cannot be null.");
    }

    protected override void Initialize()
    {
        localizer = new BasicLocalizeHelper(dataStore);
        localizer.InitializeDefault();
    }

    protected override void OnLanguageChange()
    {
        // The name goes in here as well, since the popup puts it in only once and the language may change after that.
        ThanksForDownloadingText?.Text = Text(Keys.ThanksForDownloading).Replace("{0}", App.Name);
        // The key must suit the text chosen in SetConsentCheckText, which goes by the same
        // setting.
        ConfirmAndPlayText?.Text = Text(Config.UseNativeTexts ? Keys.OK : Keys.ConfirmAndPlay);
        SetConsentCheckText();
    }

    protected override void OnFontChange(FontAsset newFont)
    {
        foreach (var label in (TextLabel?[])[ThanksForDownloadingText, ConfirmAndPlayText, DataConsentCheckText])
            label?.Font = newFont;
    }

    /// <summary>
    /// The id isn't shown to the player; it is what DetailedConsentView.OnPointerClick compares.
    /// </summary>
    private static string Link(string id, string text) => $"<link=\"{id}\"><color=#00C000><b>{text}</b></color></link>";

    /// <summary>
    /// The invariant culture keeps numbers such as the age limit the same whatever the device's
    /// region.
    /// </summary>
    private static string Fill(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    /// <summary>
    /// Changes the label only when all the parts are there; otherwise the earlier text stays.
    /// </summary>
    private void SetConsentCheckText()
    {
        var (paragraph, check) = (Text(Keys.DataConsentParagraph), Text(Keys.DataConsentCheck));
        var (privacy, terms) = (Text(Keys.DataConsentCheckPP), Text(Keys.DataConsentCheckToS));
        // Text gives "" for an entry that it can't find, so one absent part is enough to stop
        // here.
        if (paragraph is "" || check is "" || privacy is "" || terms is "")
            return;

        (privacy, terms) = (Link(DetailedConsentView.PrivacyLink, privacy), Link(DetailedConsentView.TermsLink, terms));
        try
        {
            // The placeholders differ between the two texts: here {0} is the app, {1} the policy
            // and {2} the terms, while below {0} is the policy, {1} the terms, {2} the company and
            // {3} the age. Translations must keep to the order of their own text.
            var native = Fill(Text(Keys.NativeConsentParagraph), App.Name, privacy, terms);
            DataConsentCheckText?.Text = Config.UseNativeTexts
                ? native
                : Fill(paragraph + "\n\n" + check, privacy, terms, App.Company, Config.AgeRestriction);
        }
        catch (FormatException exception)
        {
            // A stray brace or a number with no value, such as {4}, ends here, and the label keeps
            // its earlier text.
            Log.Fatal("Format error in: " + check, exception);
        }
    }

    private string Text(string key) => localizer?.Get(key, "") ?? "";

    /// <summary>
    /// Each value is the constant's own name, so renaming a constant also changes the key that is
    /// looked up in the data store.
    /// </summary>
    public static class Keys
    {
        public const string ThanksForDownloading = nameof(ThanksForDownloading);
        public const string NativeConsentParagraph = nameof(NativeConsentParagraph);
        public const string DataConsentParagraph = nameof(DataConsentParagraph);
        public const string DataConsentCheck = nameof(DataConsentCheck);
        public const string DataConsentCheckPP = nameof(DataConsentCheckPP);
        public const string DataConsentCheckToS = nameof(DataConsentCheckToS);
        public const string ConfirmAndPlay = nameof(ConfirmAndPlay);
        public const string OK = nameof(OK);
    }
}
