using VantorelGames.Localization.Helpers;
using VantorelGames.Utilities;

namespace VantorelGames.Localization;

/// <summary>Base of the components that show localized texts. A view follows language switches while it is enabled.</summary>
public abstract class LocalizedViewBase : Component
{
    protected ILocalizeHelper? localizer;

    private bool _isInitialized;

    /// <summary>The code that was applied last.</summary>
    public string? ActiveLanguage { get; private set; }

    /// <summary>Runs on the first enabling, and sets <see cref="localizer"/>.</summary>
    protected abstract void Initialize();

    protected abstract void OnLanguageChange();

    protected abstract void OnFontChange(FontAsset newFont);

    protected override void OnEnabled()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            Initialize();
        }

        Polyglen.OnLanguageChange += CheckLanguageChange;
        if (localizer is null)
            this.Error("localizer is null.");
        else
            CheckLanguageChange(localizer.ActiveLanguage);
    }

    protected override void OnDisabled() => Polyglen.OnLanguageChange -= CheckLanguageChange;

    private void CheckLanguageChange(string? newLanguage)
    {
        ActiveLanguage = newLanguage;
        OnLanguageChange();
        if (Polyglen.SpecialFont is { } font)
            OnFontChange(font);
    }
}
