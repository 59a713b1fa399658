/*
 * Keeps settings in memory as one sorted map and mirrors it to a JSON file, with a backup to fall
 * back on. Load sets the folder that the paths are built from, so it has to come before the first
 * flush. Setters and Remove change only the map and set a deadline in _flushAt; Flush, or
 * FlushWhenDue once that deadline has passed, writes the whole map out. Getters look only at the
 * map.
 */
using System.Text.Json;

namespace Fennomar.Engine;

/// <summary>
/// Numbers and texts by key, kept between launches. A change reaches the disk on a flush, or by itself within a second.
/// </summary>
public static class Preferences
{
    private const double AutoFlushSeconds = 0.5;

    private static readonly HashSet<string> ReportedKeys = [];
    /// <summary>
    /// Holds only doubles and strings, which Serialize relies on when it casts.
    /// </summary>
    private static SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private static string _folder = "";
    /// <summary>
    /// Null while nothing waits to be written.
    /// </summary>
    private static double? _flushAt;

    private static string MainPath => Path.Combine(_folder, "preferences.json");
    private static string BackupPath => Path.Combine(_folder, "preferences.backup.json");
    private static string DamagedPath => Path.Combine(_folder, "preferences.damaged.json");

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Numbers are stored as doubles, so 3 set as a float reads back as the int 3, while 2.5 or
    /// 3000000000 gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        double number when double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        var other => Fallback(key, other, fallback),
    };

    public static float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        double number when float.IsFinite((float)number) => (float)number,
        var other => Fallback(key, other, fallback),
    };

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) switch
    {
        string text => text,
        var other => Fallback(key, other, fallback),
    };

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>
    /// JSON has no form for NaN or infinity, so they are refused here, before they can make a later
    /// flush throw.
    /// </summary>
    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? (double)value : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key)
    {
        if (_values.Remove(key))
            FlushSoon();
    }

    public static void Flush()
    {
        if (_flushAt is null)
            return;

        // Cleared before the write, because FlushSoon keeps a deadline that is already set: after
        // a failure it must find null to set a new one.
        _flushAt = null;
        var content = Serialize();
        // The backup follows only once the main file is replaced, so a failed write leaves the
        // earlier backup alone.
        if (DataFiles.TryReplace(MainPath, content))
            DataFiles.TryReplace(BackupPath, content);
        else
            FlushSoon();
    }

    internal static void FlushWhenDue()
    {
        // Comparing with a null deadline gives false, so nothing is written while nothing has
        // changed.
        if (Clock.RealTime >= _flushAt)
            Flush();
    }

    internal static void Load(string folder)
    {
        _folder = folder;
        if (!Path.Exists(MainPath) || TryLoad(MainPath))
            return;

        // Copied before the flush below overwrites the main file.
        DataFiles.TryWrite(DamagedPath, () => File.Copy(MainPath, DamagedPath, overwrite: true));
        var outcome = TryLoad(BackupPath) ? "the last good copy is used" : "there is no good copy to use";
        EngineLog.Warning($"The preferences are damaged and kept aside as {Path.GetFileName(DamagedPath)}; {outcome}.");
        // Flush does nothing without a deadline, so one is set first.
        FlushSoon();
        Flush();
    }

    private static bool TryLoad(string path)
    {
        if (DataFiles.TryRead(path) is not { } content)
            return false;

        try
        {
            using var document = JsonDocument.Parse(content);
            // Filled apart from _values and swapped in at the end, so a file that fails halfway
            // changes nothing. Of duplicate names, the last usable one wins.
            var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    values[entry.Name] = entry.Value.GetDouble();
                else
                    EngineLog.Warning($"The preference \"{entry.Name}\" is neither a number nor a text, and is dropped.");
            }

            _values = values;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // A root that is not an object, such as a list, also ends here, through
            // InvalidOperationException.
            return false;
        }
    }

    private static byte[] Serialize()
    {
        using var content = new MemoryStream();
        // Disposing the writer passes its buffered bytes on to the stream, so it has to happen
        // before ToArray.
        using (var writer = new Utf8JsonWriter(content, FieldJson.WriterOptions with { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return content.ToArray();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        FlushSoon();
    }

    /// <summary>
    /// Keeps the earliest deadline, so steady changes cannot put the write off: changes at 10.0 and
    /// 10.4 are both due at 10.5.
    /// </summary>
    private static void FlushSoon() => _flushAt ??= Clock.RealTime + AutoFlushSeconds;

    /// <summary>
    /// A missing key stays silent. A value of the wrong kind or range is logged once per key,
    /// however often it is read.
    /// </summary>
    private static T Fallback<T>(string key, object? stored, T fallback)
    {
        if (stored is not null && ReportedKeys.Add(key))
            EngineLog.Warning($"The preference \"{key}\" does not hold a usable {typeof(T).Name}; its default is used.");
        return fallback;
    }
}
