namespace VantorelGames.Localization;

/// <summary>A language that the game knows.</summary>
public sealed record Locale(LocaleIdentifier Identifier, string EnglishName, string NativeName);

/// <param name="Code">Such as "en".</param>
public sealed record LocaleIdentifier(string Code)
{
    /// <summary>The identifier for a language as a system names it: "de", "de-AT" and "DE_ch" are all "de".</summary>
    public static LocaleIdentifier Of(string systemLanguage) => new(systemLanguage.Split('-', '_')[0].ToLowerInvariant());
}

/// <summary>What the module reads of a locale; the empty string where there is none.</summary>
public static class Extensions
{
    public static string Code(this Locale? locale) => locale?.Identifier.Code ?? "";

    public static string Name(this Locale? locale) => locale?.EnglishName ?? "";

    public static string NativeName(this Locale? locale) => locale?.NativeName ?? "";
}
