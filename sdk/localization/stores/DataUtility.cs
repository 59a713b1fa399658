using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace VantorelGames.Localization.Utility;

/// <summary>What authors need to prepare the texts: the hash of a language file, and the sheet reader.</summary>
public static class DataUtility
{
    /// <returns>32 lowercase hexadecimal digits; the empty string when there is no such file.</returns>
    public static string Md5(string absolutePath) => File.Exists(absolutePath) ? Md5(File.ReadAllBytes(absolutePath)) : "";

    public static string Md5(byte[] content) => Convert.ToHexStringLower(MD5.HashData(content));

    /// <summary>
    /// Adds a sheet's texts: a header of the languages' English names, then a line for each key. Faults are logged and skipped.
    /// </summary>
    public static void Parse(
        string path,
        char seperator,
        bool onlyActiveLanguages,
        [NotNull] ref Dictionary<string, Dictionary<string, string>>? output)
    {
        var languages = onlyActiveLanguages ? Polyglen.ActiveLocales : Polyglen.Config?.Locales ?? [];
        Dictionary<int, string> codes = [];
        output ??= [];
        foreach (var cells in File.ReadLines(path).Select(line => line.Split(seperator)))
        {
            if (codes.Count == 0)
                codes = ReadHeader(cells, languages);
            else if (!output.TryAdd(cells[0], TextsOf(cells, codes)))
                EngineLog.Error(cells[0] + " key not unique.");
        }
    }

    private static Dictionary<string, string> TextsOf(string[] cells, Dictionary<int, string> codes) =>
        codes.Where(column => column.Key < cells.Length).ToDictionary(column => column.Value, column => cells[column.Key]);

    private static Dictionary<int, string> ReadHeader(string[] cells, IReadOnlyList<Locale> languages)
    {
        Dictionary<int, string> codes = [];
        foreach (var (column, title) in cells.Index().Skip(1))
        {
            if (languages.FirstOrDefault(locale => locale.Name() == title) is not { } language)
                EngineLog.Error(title + " title is not a valid language.");
            else if (codes.ContainsValue(language.Code()))
                EngineLog.Error(title + " title not unique.");
            else
                codes[column] = language.Code();
        }

        return codes;
    }
}
