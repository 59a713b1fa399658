using System.Diagnostics.CodeAnalysis;

namespace VantorelGames.Localization.Helpers;

/// <summary>A localizer: a source of texts in one language at a time.</summary>
public interface ILocalizeHelper
{
    string? ActiveLanguage { get; }

    /// <summary>Changes to the language saved last, or else to the device's.</summary>
    void InitializeDefault();

    void Change(string newLanguage);

    void ChangeBySystemLanguage(string systemLanguage);

    string Get(string key, string fallback);

    bool TryGet(string key, [NotNullWhen(true)] out string? value);
}

/// <summary>The module's own localizer, which says when a switch may be announced.</summary>
public interface ILocalizeService : ILocalizeHelper
{
    void InvokeLanguageChangeWhenReady();
}
