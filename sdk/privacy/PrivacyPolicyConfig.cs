/*
 * Holds the addresses, texts, templates and mode that PrivacyPolicy works from. Mode decides which
 * of them matter: the popup uses the fetch addresses, texts and templates, the web page only the
 * two HTML addresses.
 */
using VantorelGames.Gantrel;

namespace VantorelGames.PrivacyPolicyPopup;

public enum RedirectMode
{
    InGamePopup,
    OpenWebpage,
}

public sealed class PrivacyPolicyConfig : ModuleConfig
{
    public HtmlUrl privacyPolicyURL = new();
    public HtmlUrl termsAndConditionsURL = new();
    /// <summary>
    /// Defaults to InGamePopup, the enum's first value.
    /// </summary>
    public RedirectMode Mode;

    /// <summary>In seconds, for both downloads together.</summary>
    public float fetchRequestTimeout = 2.5f;

    public MarkdownUrl privacyPolicyTextFetchURL = new();
    public MarkdownUrl termsAndConditionsTextFetchURL = new();

    // Markdown. A download replaces them for the rest of the launch.
    public string privacyPolicyText = "";
    public string termsAndConditionsText = "";

    /// <summary>
    /// PrivacyPolicy picks one by the window's shape; if that one is null, it logs an error and
    /// shows nothing.
    /// </summary>
    public Template<PrivacyPolicyView>? portraitTemplate;
    public Template<PrivacyPolicyView>? wideScreenTemplate;
    public bool _androidSystemBackButtonEnabled = true;

    public override bool Enabled { get; set; } = true;

    /// <summary>
    /// Only the popup downloads texts during start-up, so only that mode asks for a connection.
    /// </summary>
    public override bool InternetRequired => ShouldShowInGamePopupConfig;

    public bool ShouldShowInGamePopupConfig => Mode == RedirectMode.InGamePopup;
}
