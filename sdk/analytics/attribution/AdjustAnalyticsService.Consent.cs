/*
 * Translates the answers of the consent platform into the calls of the attribution SDK.
 * ApplyConsents runs at the start and again at each consent update, and reports the whole set
 * every time: first measurement, then the advertising platform's options, then one sharing message
 * for each configured partner. The answers are read afresh on each run, and nothing is remembered
 * between runs.
 */
using Fennomar.Platform.Attribution;
using VantorelGames.DataUsageConsent;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.OmbrinModule;

// The player's consent, as the SDK is told it. An answer that is unknown is not reported at all.
public sealed partial class AdjustAnalyticsService
{
    private const string ADJUST_TEMPLATE_ID = "We8RzzH9";
    private const string MarketsPartner = "google_dma";

    /// <summary>
    /// The kinds of data that each partner's consent is applied to; all of them get the same
    /// answer.
    /// </summary>
    private static readonly string[] SharedData = ["install", "events", "sessions"];

    private void ApplyConsents(AdjustAnalyticsServiceConfig config)
    {
        // The pattern names the answer and filters it in one step, so the body runs only for a
        // known answer.
        if (DataUsageConsentManager.GetConsent(ADJUST_TEMPLATE_ID) is var consent and not UserResponse.Unknown)
        {
            Adjust.TrackMeasurementConsent(consent == UserResponse.Yes);
            Logger.DebugFormat("Track Measurement Consent: {0}", consent);
        }

        ShareWithAdvertisingPlatform();
        foreach (var (partner, templateId) in config.partnerSharingDictonary)
            ShareWithPartner(partner, templateId);
    }

    private void ShareWithAdvertisingPlatform()
    {
        var (personalization, userData) = (AdvertisingConsent.AdPersonalization, AdvertisingConsent.AdUserData);
        var isInEea = DataUsageConsentManager.CurrentArea == Area.EuropeEconomicArea;
        var sharing = new AdjustThirdPartySharing();
        // The area always yields Yes or No, so this option is sent even when both consents are
        // unknown. In the area, with personalization granted and user data unknown, the options
        // are eea "1" and ad_personalization "1".
        Add("eea", isInEea ? UserResponse.Yes : UserResponse.No);
        Add("ad_personalization", personalization);
        Add("ad_user_data", userData);
        Adjust.TrackThirdPartySharing(sharing);
        Logger.DebugFormat(
            "Third Party Sharing Settings has set for Google. Ad Personalization Consent = {0}; Ad User Data Consent = {1}; "
            + "Is EEA User = {2}", personalization, userData, isInEea);

        void Add(string option, UserResponse answer)
        {
            if (answer != UserResponse.Unknown)
                sharing.GranularOptions.Add((MarketsPartner, option, answer == UserResponse.Yes ? "1" : "0"));
        }
    }

    private void ShareWithPartner(string partner, string templateId)
    {
        var consent = DataUsageConsentManager.GetConsent(templateId);
        if (consent == UserResponse.Unknown)
            return;

        var sharing = new AdjustThirdPartySharing();
        // Gives one entry for each kind of data: a Yes for "facebook" adds install, events and
        // sessions, each with true. An answer other than Yes gives false.
        sharing.PartnerSharingSettings.AddRange(SharedData.Select(data => (partner, data, consent == UserResponse.Yes)));
        Adjust.TrackThirdPartySharing(sharing);
        Logger.DebugFormat("Third Party Sharing Settings has set for {0} ({1}). Consent = {2}", partner, templateId, consent);
    }
}
