/*
 * Holds the active language code and drives the switch from one language to another. SetService
 * stores the one service and starts the module, which empties the language folder on the first run
 * and then picks a language. ChangeLanguageByCode checks a code against the config, and
 * InvokeLanguageChange(string) records it, passes it to the registered helpers and then notifies
 * the service. The overload without parameters is what raises OnLanguageChange.
 */
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.Localization.Helpers;
using VantorelGames.Localization.Utility;
using VantorelGames.Utilities;

namespace VantorelGames.Localization;

/// <summary>
/// Localization: chooses the player's language, has every localizer load it, and tells the views when it changes.
/// </summary>
public sealed class Polyglen : AsyncSingletonBehaviour<Polyglen>
{
    /// <summary>Gives the new language's code.</summary>
    public static event Action<string?>? OnLanguageChange;

    /// <summary>
    /// Helpers add themselves in their base constructor, so creating one is enough to register it.
    /// </summary>
    public static List<BaseLocalizeHelper> ActiveHelpers { get; } = [];

    public static LanguageConfig? Config => field ??= VGUtility.LoadConfig<LanguageConfig>();

    public static string? ActiveLanguageCode { get; private set; }

    public static IReadOnlyList<Locale> ActiveLocales => Config?.ActiveLocales ?? [];

    /// <summary>The font of the active language; null while there is no such language.</summary>
    public static FontAsset? SpecialFont => Config?.GetLocale(ActiveLanguageCode) is { } locale
        ? Config.SpecialFonts.GetValueOrDefault(locale.Name()) ?? Config.DefaultFont
        : null;

    public ILocalizeService? MainService { get; private set; }

    public static void InjectDefault() => Instance?.SetService(nameof(DefaultLocalizeService), new DefaultLocalizeService());

    public static void InvokeLanguageChange() => OnLanguageChange?.Invoke(ActiveLanguageCode);

    /// <summary>Registers the sole service and starts the module.</summary>
    public void SetService(string name, ILocalizeService service)
    {
        if (MainService is not null)
        {
            this.Error($"Cannot register {name}, localization service has already been initialized.");
            return;
        }

        MainService = service;
        this.Debug(name + " is registered as sole service Polyglen");
        Initialize();
    }

    /// <summary>Switches to the language saved last, or else to the device's, or else to the default.</summary>
    public void InitializeDefault()
    {
        // A saved code that is no longer among the locales makes the call return false, and the
        // choice moves on to the device's language.
        if (LocalizationUtility.SavedLanguage is { } saved && ChangeLanguageByCode(saved))
            return;

        // A device set to "de-AT" looks up "de"; if the config has no such locale, the default
        // code is used.
        ChangeLanguageByCode(
            Config?.GetLocale(LocaleIdentifier.Of(App.Device.Language))?.Code() ?? Config?.DefaultLanguageCode ?? "");
    }

    public bool ChangeLanguageByCode(string languageCode)
    {
        // Looks at all listed locales, not just active ones. A helper handed an inactive language
        // turns to the default itself.
        if (Config?.GetLocale(languageCode) is null)
        {
            this.Error($"Cannot find a {languageCode} in existing locales.");
            return false;
        }

        InvokeLanguageChange(languageCode);
        return true;
    }

    public void InvokeLanguageChange(string newLanguage)
    {
        if (newLanguage == ActiveLanguageCode)
            return;

        ActiveLanguageCode = newLanguage;
        // Loops over a copy, because a helper created during a switch joins the list, and changing
        // a list while enumerating it throws.
        foreach (var helper in ActiveHelpers.ToArray())
            helper.Change(newLanguage);
        MainService?.InvokeLanguageChangeWhenReady();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (IsReady)
            return;

        if (Config is null)
            this.Error("LanguageConfig does not exist.");
        // The service has to be set first, which is why SetService assigns it before calling
        // Initialize.
        if (Config is null || MainService is null)
        {
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        // Has to precede InitializeDefault, which makes the helpers load their data. The flag is
        // set only after the clearing, so a run that is cut short repeats it.
        if (!LocalizationUtility.IsFirstLangInitialization)
        {
            LocalizationUtility.ClearRootDirectory();
            LocalizationUtility.IsFirstLangInitialization = true;
        }

        InitializeDefault();
        setResult(InitializationResult.Initialized);
    }
}
