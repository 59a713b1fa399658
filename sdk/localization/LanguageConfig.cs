namespace VantorelGames.Localization;

/// <summary>The languages of the game. The maps are keyed by a language's English name, except for the hashes.</summary>
public sealed class LanguageConfig : SettingsAsset
{
    public List<Locale> locales = [];
    public Dictionary<string, bool> ActiveLocaleSettings = [];
    public Dictionary<string, FontAsset> SpecialFonts = [];

    /// <summary>The MD5 of each language file, by language code. A changed hash makes the game copy the file again.</summary>
    public Dictionary<string, string> Md5Hashes = [];

    public FontAsset? DefaultFont;
    public string DefaultLanguage = "English";
    public string DefaultLanguageCode = "en";
    public string validationError = "";

    public IReadOnlyList<Locale> Locales => locales;

    public IReadOnlyList<Locale> ActiveLocales =>
        locales.FindAll(locale => ActiveLocaleSettings.GetValueOrDefault(locale.Name()));

    /// <summary>The choices for <see cref="DefaultLanguage"/>.</summary>
    public static IEnumerable<(string Text, string Value)> GetLanguageNames() =>
        (Polyglen.Config?.locales ?? []).Select(locale => (locale.Name(), locale.Name()));

    // Nothing to do for either: the locales are listed in the asset, and the shipped sheets serve as samples.
    public void Initialize() { }
    public void CreateSampleLanguageSheet() { }

    public Locale? GetLocale(string? code) => locales.Find(locale => locale.Code() == code);

    public Locale? GetLocale(LocaleIdentifier identifier) => GetLocale(identifier.Code);

    public Locale? GetLocaleByName(string key) => locales.Find(locale => locale.Name() == key);

    public void AddLocale(Locale locale) => ActiveLocaleSettings.TryAdd(locale.Name(), false);

    public bool RemoveLocale(Locale locale) => ActiveLocaleSettings.Remove(locale.Name());

    /// <summary>
    /// Brings the derived fields in line with the locales, and leaves what it cannot mend in <see cref="validationError"/>.
    /// </summary>
    public void OnValidate()
    {
        try
        {
            Validate();
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception.ToString());
        }
    }

    private void Validate()
    {
        if (GetLocaleByName(DefaultLanguage) is not { } defaultLocale)
        {
            validationError = "Default Language Does Not Exist!";
            return;
        }

        DefaultLanguageCode = defaultLocale.Code();
        ActiveLocaleSettings = locales.Select(Extensions.Name).ToDictionary(name => name, ActiveLocaleSettings.GetValueOrDefault);
        var strayFonts = SpecialFonts.Keys.Where(name => GetLocaleByName(name) is null);
        validationError = string.Concat(strayFonts.Select(name => $"Font {name} does not exist\n"));
        if (!ActiveLocaleSettings[DefaultLanguage])
        {
            EngineLog.Warning("Default Language Set to Active.");
            ActiveLocaleSettings[DefaultLanguage] = true;
        }
    }
}
