/*
 * Converts between JSON text and objects by reflection. Reading parses the whole text, then
 * descends through it with the wanted type in hand, carrying a path such as "$.Bones[2].X" so that
 * an error can say where it arose. Writing goes by the runtime type of each value instead. Both
 * directions take their member names from the cached maps of FieldsOf, and turn to Assets to
 * exchange shared assets for their paths.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fennomar.Engine;

/// <summary>JSON to objects and back, by the exact names of their fields (private ones too) and automatic properties.</summary>
/// <remarks>
/// A member that the JSON leaves out or gives as null keeps its default. Enumerations are names or numbers, colours "#RRGGBB",
/// maps objects. A picture, sound, template or other settings asset is given by its path. The JSON never names a type.
/// </remarks>
public static class FieldJson
{
    /// <summary>
    /// The default encoder would escape accented letters and signs such as "&lt;"; this one leaves
    /// them readable.
    /// </summary>
    internal static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    /// <summary>
    /// Concurrent, so that several threads may read and write JSON at once. A finished inner map is
    /// not changed again; a derived type starts from a copy of its base's.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> FieldsByType = new();

    /// <exception cref="JsonException">The text is malformed or does not fit the type; the message says where.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}(string)"/>
    /// <param name="strict">Also refuse names that the type does not have.</param>
    public static object Read(string json, Type type, bool strict = false)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        // Null at the top level is refused, as there is no default to fall back on.
        return Read(document.RootElement, type, "$", strict) ?? throw Misfit("$", type);
    }

    /// <summary>
    /// Null text is read as empty text, which is not valid JSON, and so gives false. Exceptions
    /// other than JsonException pass through.
    /// </summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(json ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Enumerations are written as numbers.</summary>
    public static string Write(object? value, bool indented = false)
    {
        using var text = new MemoryStream();
        // The writer buffers its output, so it has to be disposed before the stream is read.
        using (var writer = new Utf8JsonWriter(text, WriterOptions with { Indented = indented }))
            Write(writer, value);
        return Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>
    /// Gives null for a JSON null and for an asset path that leads to nothing. ReadRecord then
    /// leaves the member alone, while ReadItem refuses it.
    /// </summary>
    private static object? Read(JsonElement json, Type type, string at, bool strict)
    {
        // A nullable value is boxed as its plain type, so "int?" can be read as "int".
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return json.ValueKind switch
            {
                JsonValueKind.Null => null,
                JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
                JsonValueKind.Number when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
                JsonValueKind.Number when IsNumber(type) => ReadNumber(json.GetRawText(), type),
                JsonValueKind.String => ReadText(json.GetString()!, type),
                JsonValueKind.Array when ItemType(type) is { } itemType => ReadList(json, type, itemType, at, strict),
                JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(json, type, at, strict),
                JsonValueKind.Object when IsRecord(type) => ReadRecord(json, type, at, strict),
                _ => throw Misfit(at, type),
            };
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or ArgumentException or InvalidOperationException)
        {
            // A JsonException from deeper down is not caught here, so the innermost path survives:
            // a bad number is reported at "$.Bones[2].X", not at "$".
            throw Misfit(at, type);
        }
    }

    /// <summary>
    /// Converts the digits as written, without a detour through double, so a large long or a
    /// decimal keeps its precision. 1.5 for an int fails as a bad format and 300 for a byte as an
    /// overflow. A float given as 1e999 becomes infinity, which the finite check refuses.
    /// </summary>
    private static object ReadNumber(string digits, Type type)
    {
        var number = Convert.ChangeType(digits, type, CultureInfo.InvariantCulture);
        return double.IsFinite(Convert.ToDouble(number, CultureInfo.InvariantCulture)) ? number : throw new OverflowException();
    }

    /// <summary>
    /// Also reads the keys of maps. A colour that cannot be parsed fails its condition and falls
    /// through to the FormatException at the end. A missing asset gives null rather than an error.
    /// </summary>
    private static object? ReadText(string text, Type type) => type switch
    {
        _ when type == typeof(string) => text,
        { IsEnum: true } => Enum.Parse(type, text),
        _ when type == typeof(Color) && Color.TryParse(text, out var color) => color,
        _ when type == typeof(DateTime) => ReadDateTime(text),
        _ when type == typeof(TimeSpan) => TimeSpan.Parse(text, CultureInfo.InvariantCulture),
        _ when Assets.IsNamedByPath(type) || type.IsAssignableTo(typeof(SettingsAsset)) => Assets.Load(type, text),
        _ => throw new FormatException(),
    };

    // A local time is written as its clock face and an "L", so it comes back unchanged whatever the machine's zone is.
    private static DateTime ReadDateTime(string text) => text.EndsWith('L')
        ? DateTime.SpecifyKind(ReadDateTime(text[..^1]), DateTimeKind.Local)
        : DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>
    /// A local half past nine ends in "09:30:00.0000000L": making the kind unspecified first keeps
    /// the zone offset out. ReadDateTime takes the "L" off and restores the kind.
    /// </summary>
    private static string WriteDateTime(DateTime time) => time.Kind == DateTimeKind.Local
        ? WriteDateTime(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)) + "L"
        : time.ToString("O", CultureInfo.InvariantCulture);

    private static IList ReadList(JsonElement json, Type type, Type itemType, string at, bool strict)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadItem(item, itemType, $"{at}[{index}]", strict), index++);
        // The filled array serves as it is, or as the one argument of the List constructor that
        // copies a sequence.
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static IDictionary ReadMap(JsonElement json, Type type, string at, bool strict)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // The types come from the interface, so a class derived from Dictionary works as well.
        var (keyType, valueType) = type.GetInterface("IDictionary`2")!.GenericTypeArguments is [var k, var v] ? (k, v) : default;
        foreach (var entry in json.EnumerateObject())
        {
            // JSON keys are text, so "7" is converted for a map keyed by int. A bad key is
            // reported at the path of the map itself. A repeated key keeps its last value.
            var key = IsNumber(keyType) ? ReadNumber(entry.Name, keyType) : ReadText(entry.Name, keyType)!;
            map[key] = ReadItem(entry.Value, valueType, $"{at}.{entry.Name}", strict);
        }

        return map;
    }

    /// <summary>
    /// An item of a list or map has no default to keep, so null is an error here, unlike in a
    /// record.
    /// </summary>
    private static object ReadItem(JsonElement json, Type type, string at, bool strict) =>
        Read(json, type, at, strict) ?? throw Misfit(at, type);

    private static object ReadRecord(JsonElement json, Type type, string at, bool strict)
    {
        const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // A parameterless constructor, private or not, runs so that the initialisers set the
        // defaults. A type without one, such as a positional record, is made with no constructor
        // run, and its fields start as zero or null. A struct stays boxed, so SetValue changes
        // this very copy.
        var record = type.GetConstructor(AnyConstructor, Type.EmptyTypes)?.Invoke(null)
            ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var entry in json.EnumerateObject())
        {
            if (FieldNamed(type, entry.Name) is { } field)
            {
                // Skipping null is what lets the member keep its default.
                if (Read(entry.Value, field.FieldType, $"{at}.{entry.Name}", strict) is { } value)
                    field.SetValue(record, value);
            }
            else if (strict)
            {
                throw new JsonException($"{at}.{entry.Name} is not a member of {type.Name}.");
            }
        }

        return record;
    }

    /// <summary>
    /// The order of the cases matters: text and maps are also IEnumerable, and would be written as
    /// arrays if that case came first. Values should form a tree, since an object reached by two
    /// routes is written twice and reads back as two.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case Enum member:
                writer.WriteNumberValue(Convert.ToInt64(member, CultureInfo.InvariantCulture));
                break;
            case IConvertible number when IsNumber(number.GetType()):
                // The raw digits keep a float of 0.1 as 0.1, without the longer tail it would gain
                // as a double. The writer checks raw text, so NaN and infinity are refused.
                writer.WriteRawValue(number.ToString(CultureInfo.InvariantCulture));
                break;
            case string or Color or TimeSpan:
                // TimeSpan's plain text is the same in every culture, which suits the invariant
                // parsing in ReadText.
                writer.WriteStringValue(value.ToString());
                break;
            case DateTime time:
                writer.WriteStringValue(WriteDateTime(time));
                break;
            case var asset when Assets.IsNamedByPath(asset.GetType()):
                // An asset that Assets does not hold has no path and is written as null, so
                // reading it back keeps the member's default.
                writer.WriteStringValue(Assets.PathOf(asset));
                break;
            case IDictionary map:
                // Invariant formatting gives a key of 0.5 a point in every culture. An enumeration
                // as a key is written by name, not as a number, and ReadText accepts that.
                WriteObject(writer, map.Keys.Cast<object>().Select(key => (FormattableString.Invariant($"{key}"), map[key])));
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteObject(writer, FieldsOf(value.GetType()).Select(field => (field.Key, field.Value.GetValue(value))));
                break;
        }
    }

    private static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Name, object? Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            Write(writer, value);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// The current name wins; the search through former names runs only when it is not found.
    /// </summary>
    private static FieldInfo? FieldNamed(Type type, string name) => FieldsOf(type).GetValueOrDefault(name)
        ?? FieldsOf(type).Values.FirstOrDefault(field => field.GetCustomAttribute<FormerlyStoredAsAttribute>()?.Name == name);

    /// <summary>
    /// Reflection does not list the private fields of base types, so each type adds its own to a
    /// copy of its base's map. A field with the same name as an inherited one replaces it.
    /// Delegates are left out, as code cannot be stored.
    /// </summary>
    private static Dictionary<string, FieldInfo> FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Dictionary<string, FieldInfo> fields = type.BaseType is null ? [] : new(FieldsOf(type.BaseType));
        foreach (var field in type.GetFields(Own))
        {
            // The compiler calls the field behind a property "<Name>k__BackingField".
            if (!field.IsDefined(typeof(NotStoredAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
                fields[field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name] = field;
        }

        return fields;
    });

    /// <summary>
    /// The type code of an enumeration is that of its underlying number, so enumerations are ruled
    /// out first. The range leaves out bool, char, DateTime and string.
    /// </summary>
    internal static bool IsNumber(Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>
    /// Abstract types and interfaces are refused because the JSON cannot say which concrete type to
    /// make.
    /// </summary>
    private static bool IsRecord(Type type) =>
        Type.GetTypeCode(type) == TypeCode.Object && !type.IsAbstract
            && !type.IsAssignableTo(typeof(IEnumerable)) && !Assets.IsNamedByPath(type);

    /// <summary>
    /// Null for other collections, such as a HashSet, so a JSON array does not fit them.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    private static JsonException Misfit(string at, Type type) => new($"{at} is not a valid {type.Name}.");
}
