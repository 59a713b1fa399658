using System.Text;
using System.Text.Json;

namespace VantorelGames.HoardelModule;

/// <summary>
/// The kinds of value that a store can hold, and their JSON form: each key maps to a pair of its kind's tag and its value.
/// </summary>
/// <remarks>Stored data only picks among these kinds; it never names a type to load.</remarks>
public static class StoredKinds
{
    private const string NullTag = "null";
    private const string NestedTag = "values";

    private static readonly Dictionary<string, Type> TypesByTag = new()
    {
        ["bool"] = typeof(bool),
        ["int"] = typeof(int),
        ["long"] = typeof(long),
        ["float"] = typeof(float),
        ["double"] = typeof(double),
        ["string"] = typeof(string),
        ["time"] = typeof(DateTime),
        [NestedTag] = typeof(Dictionary<string, object?>),
    };

    /// <summary>
    /// Lets stores hold an enumeration, record or collection. Call it before opening the store, and never change the tag.
    /// </summary>
    public static void Register<T>(string tag) => Register(typeof(T), tag);

    /// <inheritdoc cref="Register{T}(string)"/>
    public static void Register(Type type, string tag)
    {
        if (tag == NullTag || (!TypesByTag.TryAdd(tag, type) && TypesByTag[tag] != type))
            throw new ArgumentException($"The tag \"{tag}\" is taken.", nameof(tag));
    }

    internal static byte[] Serialize(Dictionary<string, object?> values)
    {
        // Read back at once: a value that cannot be, such as a list with a null in it, would cost the whole store later.
        var bytes = Encoding.UTF8.GetBytes(FieldJson.Write(Tagged(values)));
        Deserialize(bytes);
        return bytes;
    }

    internal static Dictionary<string, object?> Deserialize(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        return Untagged(JsonElement.ParseValue(ref reader));
    }

    private static Dictionary<string, object?[]> Tagged(Dictionary<string, object?> values) => values.ToDictionary(
        entry => entry.Key,
        entry => new[] { TagOf(entry.Value), entry.Value is Dictionary<string, object?> nested ? Tagged(nested) : entry.Value });

    private static string TagOf(object? value) => value is null
        ? NullTag
        : TypesByTag.FirstOrDefault(kind => kind.Value == value.GetType()).Key
            ?? throw new NotSupportedException($"{value.GetType().Name} is not a registered kind.");

    private static Dictionary<string, object?> Untagged(JsonElement values) => values.EnumerateObject().ToDictionary(
        entry => entry.Name,
        entry => entry.Value[0].GetString() switch
        {
            NullTag => null,
            NestedTag => Untagged(entry.Value[1]),
            { } tag when TypesByTag.TryGetValue(tag, out var type) => FieldJson.Read(entry.Value[1].GetRawText(), type),
            var tag => throw new JsonException($"\"{tag}\" is not a registered kind."),
        });
}
