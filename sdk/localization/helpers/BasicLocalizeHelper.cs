using System.Diagnostics.CodeAnalysis;
using VantorelGames.Localization.Scriptables;

namespace VantorelGames.Localization.Helpers;

/// <summary>A localizer over a data store. A text that its language lacks comes in the default language.</summary>
public sealed class BasicLocalizeHelper(BaseDataStore? aDataStore) : BaseLocalizeHelper
{
    public BaseDataStore? DataStore { get; set; } = aDataStore;

    public override void LoadData(string targetLanguageCode) => IsBusy = false;

    public override bool TryGet(string key, [NotNullWhen(true)] out string? value)
    {
        var texts = DataStore?.Data?.GetValueOrDefault(key);
        value = texts?.GetValueOrDefault(ActiveLanguage ?? DefaultLanguageCode) ?? texts?.GetValueOrDefault(DefaultLanguageCode);
        return value is not null;
    }
}
