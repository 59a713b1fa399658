using Fennomar.Platform.Consent;

namespace VantorelGames.DataUsageConsent.Services.Usercentrics;

/// <summary>What the consent platform is started with. The local platform needs neither of the two ids.</summary>
public sealed class UsercentricsDataUsageConsentServiceConfig : SettingsAsset, IDataUsageConsentServiceConfig
{
    public string _settingsIdIos = "";
    public string _settingsIdAndroid = "";
    public string _rulesetIdIos = "";
    public string _rulesetIdAndroid = "";
    public ConsentOptions Options = new();

    public string? SettingsID => ForThisSystem(_settingsIdIos, _settingsIdAndroid);

    public string? RulesetID => ForThisSystem(_rulesetIdIos, _rulesetIdAndroid);

    private static string? ForThisSystem(string ios, string android) =>
        OperatingSystem.IsIOS() || OperatingSystem.IsTvOS() ? ios : OperatingSystem.IsAndroid() ? android : null;
}
