using System.Globalization;

namespace Fennomar.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="Tag">Who wrote the entry; null for the engine and the game.</param>
/// <param name="Context">The object that the entry is about.</param>
public sealed record LogEntry(LogKind Kind, string Text, string? Tag = null, object? Context = null)
{
    public override string ToString() =>
        $"{Kind,-9} {(Tag is null ? "" : $"{Tag}: ")}{Text}{(Context is null ? "" : $" (on {Context})")}";
}

/// <summary>The log of this launch, kept in the data folder. Any thread may write to it.</summary>
public static class EngineLog
{
    private const long MaxFileBytes = 2 * 1024 * 1024;

    private static readonly Lock Gate = new();
    private static BoundedTextFile? _file;

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new(LogKind.Info, text));

    public static void Warning(string text) => Write(new(LogKind.Warning, text));

    public static void Error(string text) => Write(new(LogKind.Error, text));

    public static void Exception(Exception exception) => Write(new(LogKind.Exception, exception.ToString()));

    public static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            _file?.AppendLine(string.Create(
                CultureInfo.InvariantCulture, $"{Clock.RealTime,9:F3} {entry.ToString().ReplaceLineEndings("\n          ")}"));
            Written?.Invoke(entry);
        }
    }

    /// <summary>Runs someone else's code: an exception is logged and goes no further.</summary>
    /// <remarks>
    /// Each listener of an event is guarded by itself, so one that fails does not keep the others from hearing.
    /// </remarks>
    public static void Guard(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Guard(static listener => listener(), listener);
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Open(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        DataFiles.TryWrite(path, () =>
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
        });
        _file = new(path, MaxFileBytes);
    }

    internal static void Flush()
    {
        lock (Gate)
            _file?.Flush();
    }

    internal static void Close()
    {
        lock (Gate)
        {
            _file?.Flush();
            _file = null;
        }
    }
}
