using System.Text;
using System.Text.Json;

namespace Fennomar.Platform.RemoteConfig;

/// <summary>
/// The hand-written file in the data folder that stands for a server's values: one flat JSON object, key to value.
/// </summary>
internal static class RemoteConfigFile
{
    private const string Name = "remote-config.json";

    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <returns>Nothing when there is no file. An array or object stands for its JSON text, and null for no value.</returns>
    /// <exception cref="InvalidDataException">The file is malformed.</exception>
    public static Dictionary<string, object?> Read()
    {
        Dictionary<string, object?> values = [];
        if (DataFiles.TryRead(DataFiles.PathOf(Name)) is not { } bytes)
            return values;

        try
        {
            using var document = JsonDocument.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), Lenient);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The parser's own message quotes the text at the fault, which may be a secret.
            var place = exception is JsonException { LineNumber: { } line } ? $" (line {line + 1})" : "";
            throw new InvalidDataException($"{Name} is not a well-formed JSON object{place}.");
        }
    }

    private static object? ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.String => json.GetString(),
        _ => json.GetRawText(),
    };
}
