namespace Fennomar.Platform.Local;

/// <summary>
/// Where a local service puts what a real one would upload: a file under outbox/, a JSON object a line. It remembers across
/// launches whether the player allows that, and drops everything while they do not.
/// </summary>
/// <param name="consentOf">The service whose consent counts, for one that is never told any of its own.</param>
internal sealed class Outbox(string service, bool isOpenUntilTold, string? consentOf = null)
{
    private const long MaxBytes = 512 * 1024;

    private readonly BoundedTextFile _file = new(DataFiles.PathOf(Path.Combine("outbox", service + ".jsonl")), MaxBytes);
    private readonly string _consentKey = $"local.{consentOf ?? service}.consent";

    public bool IsOpen
    {
        get => Preferences.GetInt(_consentKey, isOpenUntilTold ? 1 : 0) != 0;
        set
        {
            if (value == IsOpen)
                return;

            // A refusal must outlive even a crash.
            Preferences.SetInt(_consentKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    /// <param name="details">Those without a value are left out.</param>
    public void Append(string? eventName, params IEnumerable<(string Name, object? Value)> details)
    {
        if (!IsOpen)
            return;

        Dictionary<string, object?> line = new() { ["time"] = Clock.UtcNow, ["event"] = eventName };
        foreach (var (name, value) in details.Where(detail => detail.Value is not null))
            line[name] = Writable(value);
        lock (_file)
        {
            _file.AppendLine(FieldJson.Write(line));
            _file.Flush();
        }
    }

    /// <summary>JSON has no form for a number that is not finite.</summary>
    private static object? Writable(object? value) => value switch
    {
        double number when !double.IsFinite(number) => null,
        Dictionary<string, object?> map => map.ToDictionary(entry => entry.Key, entry => Writable(entry.Value)),
        _ => value,
    };
}
