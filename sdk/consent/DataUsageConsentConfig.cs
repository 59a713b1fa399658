using VantorelGames.Gantrel;
using VantorelGames.Localization.Scriptables;

namespace VantorelGames.DataUsageConsent;

public sealed class DataUsageConsentConfig : ModuleConfig
{
    public GeoLocationDetectionURL GeoLocationDetectionMethod;

    // Scheme and host of each lookup. With an empty one the lookup fails without sending anything.
    public string GoogleGeoLocationHost = "";
    public string EngineVendorGeoLocationHost = "";

    public Template<ConsentPromptViewBase>? DefaultPopupTemplate;
    public int AgeRestriction = 16;
    public RawDataStore? LocalizationDataStore;

    /// <summary>The popup shows its one short paragraph and "OK", rather than the long text with the age check.</summary>
    public bool UseNativeTexts = true;

    public bool PreATTPopupEnabled = true;
    public string UsageDescription = "Your data will only be used to deliver personalized ads and content to you";

    public enum GeoLocationDetectionURL
    {
        Google,
        EngineVendor,
    }

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
