/*
 * Handles the default popup from its creation to its dismissal. Initialize connects the button and
 * the text's links; a click on the button stores Yes and starts the closing animation, and OnClose
 * then tells the popup's owner through OnPromptDismissed.
 */
using VantorelGames.PrivacyPolicyPopup;

namespace VantorelGames.DataUsageConsent;

/// <summary>The default consent popup: a text with links to the policy and the terms, and one button that says yes.</summary>
public sealed class DetailedConsentView : ConsentPromptViewBase
{
    public Animator? popupAnimator;
    public TextLabel? thanksForDownloadingText;
    public TextLabel? consentText;
    public UiButton? okButton;

    /// <summary>
    /// DataConsentLocalizedView writes these ids into the text's links, and OnPointerClick compares
    /// against them, so both sides must use the same constants.
    /// </summary>
    internal const string PrivacyLink = "privacy";
    internal const string TermsLink = "terms";

    private static readonly int CloseFlag = Animator.ParameterId("close");

    public static void OpenPrivacyPolicy() => PrivacyPolicy.DisplayPrivacyPolicy();

    public static void OpenTermsAndConditions() => PrivacyPolicy.DisplayTermsAndConditions();

    public override void Initialize()
    {
        okButton?.Clicked += OnOkClick;
        consentText?.Owner.Add(new UiLinks()).Clicked += OnPointerClick;
        // Replaces the placeholder only if the text is already there; texts set later by
        // DataConsentLocalizedView bring the name with them.
        thanksForDownloadingText?.Text = thanksForDownloadingText.Text.Replace("{0}", App.Name);
    }

    /// <summary>The closing animation calls this when it ends.</summary>
    public void OnClose() => NotifyPromptDismissed();

    /// <summary>For authors: logs the references that the template has left out.</summary>
    public void OnValidate()
    {
        if (thanksForDownloadingText is null)
            EngineLog.Warning("thanksForDownloadingText is null, is there a missing reference?");
        if (consentText is null)
            EngineLog.Error("consentText cannot be null.");
        if (okButton is null)
            EngineLog.Error("okButton; 'Confirm Button' cannot be null.");
        if (popupAnimator is null)
            EngineLog.Error("popupAnimator component is missing.");
    }

    protected override void OnDisabled() => DisposeConsentPage();

    /// <summary>
    /// An id other than these two does nothing.
    /// </summary>
    private static void OnPointerClick(string linkId)
    {
        if (linkId == PrivacyLink)
            OpenPrivacyPolicy();
        else if (linkId == TermsLink)
            OpenTermsAndConditions();
    }

    private void DisposeConsentPage() => okButton?.Clicked -= OnOkClick;

    private void OnOkClick()
    {
        // Stored and flushed before the animation starts, so the answer is kept even if the game
        // is closed while the popup is still closing.
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
        popupAnimator?.SetFlag(CloseFlag, true);
    }
}
