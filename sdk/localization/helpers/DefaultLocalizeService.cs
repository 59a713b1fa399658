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
        _translations.Clear();
        using var reader = new StreamReader(new MemoryStream(ReadLanguage(targetLanguageCode) ?? []));
        while (reader.ReadLine() is { } line)
            ReadEntry(line);
        IsBusy = false;
    }

    private byte[]? ReadLanguage(string code)
    {
        // A language without a hash can never be known to be up to date, so it is copied every time.
        var expected = Polyglen.Config?.Md5Hashes.GetValueOrDefault(code) ?? "";
        var path = LocalizationUtility.PersistentLanguageFilePath(code);
        var copy = DataFiles.TryRead(path);
        if (copy is not null && LocalizationUtility.TryGetHash(code, out var stored) && stored == expected)
        {
            if (DataUtility.Md5(copy) == expected)
                return copy;
            this.Warn($"{path} does not match its hash, and is copied again.");
        }

        return ImportLanguage(code, expected) ?? copy;
    }

    /// <returns>The shipped file, even if it could not be copied.</returns>
    private static byte[]? ImportLanguage(string code, string md5)
    {
        var shipped = WebRequest.GetFile(LocalizationUtility.LocalLanguageFilePath(code));
        if ((shipped.Error ?? Copy(code, shipped.Body)) is { } error)
            EngineLog.Info(error);
        else
            LocalizationUtility.SetHash(code, md5);
        return shipped.Error is null ? shipped.Body : null;
    }

    /// <returns>Why the copy could not be written; null when it was.</returns>
    private static string? Copy(string code, byte[] content)
    {
        try
        {
            DataFiles.Replace(LocalizationUtility.PersistentLanguageFilePath(code), content);
            return null;
        }
        catch (Exception exception) when (DataFiles.IsFileError(exception))
        {
            return exception.Message;
        }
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
