using VantorelGames.Localization.Utility;

namespace VantorelGames.Localization.Scriptables;

/// <summary>An asset that holds every text of a view in every language.</summary>
public abstract class BaseDataStore : SettingsAsset
{
    /// <summary>By key, then by language code.</summary>
    public Dictionary<string, Dictionary<string, string>>? Data;

    // The sheets are the source and the store is made from them, so there is nothing to export.
    public void ExportActiveLanguagesAsSheet() { }
    public void ExportAllLanguagesAsSheet() { }
    public void ExportAsSheet(bool isOnlyActiveLanguages) { }
}

/// <summary>A data store that authors fill from tab-separated sheets.</summary>
public sealed class RawDataStore : BaseDataStore
{
    /// <summary>The sheets' paths, separated by commas.</summary>
    public string importPaths = "";

    /// <param name="folder">Where relative paths start.</param>
    public void Import(string folder = "")
    {
        var paths = importPaths.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (paths is [])
            return;

        Data = null;
        foreach (var path in paths)
            DataUtility.Parse(Path.Combine(folder, path), '\t', onlyActiveLanguages: false, ref Data);
    }

    public void Delete() => Data = [];
}
