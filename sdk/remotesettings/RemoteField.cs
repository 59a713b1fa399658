/*
 * Finds the marked fields of a settings object by reflection and moves values in and out of them.
 * Stored reads a field in its cached form, Decode turns a cached or remote value into the field's
 * type, and Assign writes the result. Decode leaves the field alone, so a caller can reject a bad
 * value before anything changes.
 */
using System.Reflection;
using VantorelGames.SkeldaModule.Attributes;
using static VantorelGames.SkeldaModule.Attributes.RemoteSettingAttribute;

namespace VantorelGames.SkeldaModule;

/// <summary>One marked field of one settings object.</summary>
public sealed record RemoteField(SettingsAsset Config, FieldInfo Field, RemoteSettingAttribute Mark)
{
    /// <summary>
    /// GetFields leaves out the private fields of base classes whatever the flags, so a mark on one
    /// is not found. FlattenHierarchy adds inherited public and protected statics.
    /// </summary>
    private const BindingFlags Every = BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public Type Type => Field.FieldType;
    public bool IsJson => Mark.ParserType == Parser.JSON;
    public string CacheId => SkeldaUtility.GetCacheId(Mark.Name, Config, Field);

    /// <summary>The field's present value, in the form in which it is cached.</summary>
    public object? Stored => SkeldaUtility.ExtractValue(Config, Field, Mark.ParserType);

    public static IEnumerable<RemoteField> Of(SettingsAsset config) => MarksOf(config.GetType())
        .Select(marked => new RemoteField(config, marked.Field, marked.Mark));

    public static IEnumerable<(FieldInfo Field, RemoteSettingAttribute Mark)> MarksOf(Type configType) =>
        from field in configType.GetFields(Every)
        let mark = field.GetCustomAttribute<RemoteSettingAttribute>()
        where mark is not null
        select (field, mark);

    /// <summary>What the field would hold for a cached or remote value. Throws when the value does not fit.</summary>
    public object? Decode(object? value) => value switch
    {
        null or "" or "null" when IsJson => Field.GetValue(Config),
        _ when IsJson => FieldJson.Read(value!.ToString()!, Type),
        null when Type == typeof(string) => "",
        int or long or Enum when Type.IsEnum => MemberOf(value),
        _ when Type.IsInstanceOfType(value) => value,
        _ => throw new InvalidCastException($"The value of \"{CacheId}\" is not a {Type.Name}."),
    };

    public void Assign(object? decoded) => Field.SetValue(Config, decoded);

    private object MemberOf(object number)
    {
        // A long outside the int range throws here instead of wrapping.
        var member = Enum.ToObject(Type, Convert.ToInt32(number, null));
        // Combined flags, such as 3 made of members 1 and 2, may have no name of their own, so a
        // flags enumeration accepts any number.
        return Enum.IsDefined(Type, member) || Type.IsDefined(typeof(FlagsAttribute))
            ? member
            : throw new OverflowException($"The value of \"{CacheId}\" is not a member of {Type.Name}.");
    }
}
