using System.Diagnostics.CodeAnalysis;
using VantorelGames.Localization.Utility;
using VantorelGames.Utilities;

namespace VantorelGames.Localization.Helpers;

/// <summary>
/// Reads language files of "key = text" lines, from copies in the data folder that it renews when their hash changes.
/// </summary>
public sealed class DefaultLocalizeService : BaseLocalizeHelper, ILocalizeService
{
    private readonly Dictionary<string, string> _translations = [];

    public void InvokeLanguageChangeWhenReady() => Polyglen.InvokeLanguageChange();

    public override bool TryGet(string key, [NotNullWhen(true)] out string? value) => _translations.TryGetValue(key, out value);

    public override void LoadData(string targetLanguageCode)
    {
        // A language without a hash can never be known to be up to date, so it is copied every time.
        var expected = Polyglen.Config?.Md5Hashes.GetValueOrDefault(targetLanguageCode) ?? "";
        var path = LocalizationUtility.PersistentLanguageFilePath(targetLanguageCode);
        if (!LocalizationUtility.TryGetHash(targetLanguageCode, out var stored) || stored != expected || !File.Exists(path))
            ImportLanguage(targetLanguageCode, expected);

        _translations.Clear();
        using var reader = new StreamReader(new MemoryStream(DataFiles.TryRead(path) ?? []));
        while (reader.ReadLine() is { } line)
            ReadEntry(line);
        IsBusy = false;
    }

    private static void ImportLanguage(string code, string md5)
    {
        var shipped = WebRequest.GetFile(LocalizationUtility.LocalLanguageFilePath(code));
        if (shipped.Error is { } error)
            EngineLog.Info(error);
        else if (DataFiles.TryReplace(LocalizationUtility.PersistentLanguageFilePath(code), shipped.Body))
            LocalizationUtility.SetHash(code, md5);
    }

    /// <summary>The one character on either side of the first "=" is dropped, whatever it is. Nothing else is trimmed.</summary>
    private void ReadEntry(string line)
    {
        var equals = line.IndexOf('=');
        if (equals <= 0)
            return;

        if (equals + 2 >= line.Length)
            this.Warn("Empty translation: " + line);
        else if (!_translations.TryAdd(line[..(equals - 1)], line[(equals + 2)..]))
            this.Warn("Repeated key, keeping its first text: " + line);
    }
}
