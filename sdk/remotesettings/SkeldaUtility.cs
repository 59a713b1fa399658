/*
 * Gives a marked field its cache key and its cached form, which RemoteField reads back through
 * Decode.
 */
using System.Globalization;
using System.Reflection;
using static VantorelGames.SkeldaModule.Attributes.RemoteSettingAttribute;

namespace VantorelGames.SkeldaModule;

/// <summary>How a marked field is named and stored in the cache and among the defaults.</summary>
public static class SkeldaUtility
{
    /// <summary>
    /// The enumeration case comes before the JSON one, so a member is stored as its int under
    /// either parser.
    /// </summary>
    public static object? ExtractValue(SettingsAsset config, FieldInfo field, Parser parserType) => field.GetValue(config) switch
    {
        Enum member => Convert.ToInt32(member, CultureInfo.InvariantCulture),
        var value when parserType == Parser.JSON => FieldJson.Write(value),
        null when field.FieldType == typeof(string) => "",
        var value => value,
    };

    /// <summary>
    /// Fields with the same key share one cache entry.
    /// </summary>
    public static string GetCacheId(string? key, SettingsAsset config, FieldInfo field) =>
        string.IsNullOrWhiteSpace(key) ? $"{config.GetType().Name}_{field.Name}" : key;
}
