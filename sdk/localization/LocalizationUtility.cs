/*
 * Builds the paths of the language files and reads and writes the preferences kept about them. A
 * language has the same file name in two folders, the local one under the app's assets and the
 * persistent one under its data folder. Hashes are stored per language code, and the folder
 * methods prepare or empty the persistent side only.
 */
namespace VantorelGames.Localization.Utility;

/// <summary>Where the language files are, and what the preferences remember of them.</summary>
public static class LocalizationUtility
{
    public const string PrefActiveLanguage = "PrefActiveLanguage";
    public const string PlayerPrefsFirstLangInitialization = "PlayerPrefsFirstLangInitialization";

    public static string LocalLanguagesFolder { get; } = App.AssetFolder + "/Languages";

    public static string PersistentLanguagesFolder { get; } = App.DataFolder + "/Languages";

    /// <summary>The first run's reset has taken place.</summary>
    public static bool IsFirstLangInitialization
    {
        get => Preferences.Has(PlayerPrefsFirstLangInitialization);
        set => Preferences.SetInt(PlayerPrefsFirstLangInitialization, value ? 1 : 0);
    }

    /// <summary>
    /// Null means that no language was ever saved, which sends callers on to the device's language.
    /// </summary>
    internal static string? SavedLanguage =>
        Preferences.Has(PrefActiveLanguage) ? Preferences.GetString(PrefActiveLanguage) : null;

    /// <summary>
    /// An empty hash counts as none, so the result is false.
    /// </summary>
    public static bool TryGetHash(string code, out string md5) => (md5 = Preferences.GetString(HashKey(code))).Length > 0;

    public static void SetHash(string code, string md5) => Preferences.SetString(HashKey(code), md5);

    public static string LocalLanguageFilePath(string code) => $"{LocalLanguagesFolder}/{code}.txt";

    public static string PersistentLanguageFilePath(string code) => $"{PersistentLanguagesFolder}/{code}.txt";

    public static void CheckRootDirectory() =>
        DataFiles.TryWrite(PersistentLanguagesFolder, () => Directory.CreateDirectory(PersistentLanguagesFolder));

    internal static void ClearRootDirectory()
    {
        // Directory.Delete throws when the folder is missing, hence the check. The folder is then
        // created again, ready for new files.
        if (Directory.Exists(PersistentLanguagesFolder))
            DataFiles.TryWrite(PersistentLanguagesFolder, () => Directory.Delete(PersistentLanguagesFolder, recursive: true));
        CheckRootDirectory();
    }

    private static string HashKey(string code) => "PlayerPrefsLangImported_" + code;
}
