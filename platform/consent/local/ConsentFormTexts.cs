namespace Fennomar.Platform.Consent;

/// <summary>The words of the consent form, by key and then by language code.</summary>
public sealed class ConsentFormTexts : SettingsAsset
{
    private const string FallbackLanguage = "en";

    public Dictionary<string, Dictionary<string, string>> Data = [];

    /// <returns>The key itself when it has no text.</returns>
    public string Get(string key, string language) =>
        Data.GetValueOrDefault(key) is { } texts
            ? texts.GetValueOrDefault(language) ?? texts.GetValueOrDefault(FallbackLanguage, key)
            : key;
}
