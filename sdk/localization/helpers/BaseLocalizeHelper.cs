using System.Diagnostics.CodeAnalysis;
using VantorelGames.Localization.Utility;
using VantorelGames.Utilities;

namespace VantorelGames.Localization.Helpers;

/// <summary>Base of every localizer. From its construction on it follows the module's language switches.</summary>
public abstract class BaseLocalizeHelper : ILocalizeHelper
{
    protected BaseLocalizeHelper() => Polyglen.ActiveHelpers.Add(this);

    public string? ActiveLanguage { get; private set; }

    /// <summary>
    /// A language is loading, and further switches are ignored. <see cref="LoadData"/> clears it when it is done.
    /// </summary>
    public bool IsBusy { get; protected set; }

    protected static string DefaultLanguageCode => Polyglen.Config?.DefaultLanguageCode ?? "en";

    public virtual void InitializeDefault()
    {
        if (LocalizationUtility.SavedLanguage is { } saved)
            Change(saved);
        else
            ChangeBySystemLanguage(App.Device.Language);
    }

    public void ChangeBySystemLanguage(string systemLanguage) => Change(LocaleIdentifier.Of(systemLanguage).Code);

    public void Change(string newLanguage)
    {
        if (newLanguage == ActiveLanguage)
            return;

        if (Polyglen.ActiveLocales.All(locale => locale.Code() != newLanguage))
        {
            var fallback = DefaultLanguageCode;
            this.Warn($"Selected Language {newLanguage} is not among active locales, resetting to default {fallback}.");
            newLanguage = fallback;
        }

        if (IsBusy)
            return;

        IsBusy = true;
        LoadData(newLanguage);
        if (newLanguage == ActiveLanguage)
            return;

        ActiveLanguage = newLanguage;
        Preferences.SetString(LocalizationUtility.PrefActiveLanguage, newLanguage);
    }

    public string Get(string key, string fallback) => TryGet(key, out var text) ? text : fallback;

    public abstract bool TryGet(string key, [NotNullWhen(true)] out string? value);

    public abstract void LoadData(string targetLanguageCode);

    /// <summary>For a localizer that holds something worth releasing.</summary>
    public virtual void UnloadData() { }
}
