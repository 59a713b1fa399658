/*
 * Turns log calls into entries of the engine's log. The public methods only fix a level and hand
 * over to Write or WriteFormat, where LogMethod's calls with a context also arrive. Both test
 * IsEnabled, append the application identifier on a second line and give the text to Emit, which
 * chooses the kind of entry and sends it. Thresholds are read anew at each test, so a change of
 * LogManager.GlobalLevel takes effect with the next call.
 */
using System.Globalization;

namespace VantorelGames.Utilities;

/// <summary>Writes to the engine's log under its name, when both the global level and its own let the entry pass.</summary>
/// <param name="levelFunc">Asked at every test; without one, the logger follows the global level.</param>
public sealed class Logger(string name, Func<LogLevel>? levelFunc = null) : ILog
{
    /// <summary>
    /// Fixes the logger's own threshold, but the global level still applies: a logger at Warn stays
    /// silent for warnings while the global level is Error.
    /// </summary>
    public Logger(string name, LogLevel level) : this(name, () => level) { }

    /// <summary>
    /// Read from App on first use and then kept, as the identifier is added to every entry.
    /// </summary>
    public static string ApplicationIdentifier => field ??= App.Identifier;

    public string Name => name;
    /// <summary>
    /// The default reads GlobalLevel inside the lambda, not once at construction, so such a logger
    /// follows later changes.
    /// </summary>
    public Func<LogLevel> LevelFunc { get; } = levelFunc ?? (() => LogManager.GlobalLevel);
    public LogLevel Level => LevelFunc();

    public bool IsDebugEnabled => IsEnabled(LogLevel.Debug);
    public bool IsInfoEnabled => IsEnabled(LogLevel.Info);
    public bool IsWarnEnabled => IsEnabled(LogLevel.Warn);
    public bool IsErrorEnabled => IsEnabled(LogLevel.Error);
    public bool IsFatalEnabled => IsEnabled(LogLevel.Fatal);

    public void Debug(object? message) => Write(LogLevel.Debug, message);
    public void Debug(object? message, Exception exception) => Write(LogLevel.Debug, message, exception);
    public void Debug(object? message, IDestructible context) => Write(LogLevel.Debug, message, null, context);
    public void Debug(object? message, Exception exception, IDestructible context) =>
        Write(LogLevel.Debug, message, exception, context);
    public void DebugFormat(string format, params object?[] args) => WriteFormat(LogLevel.Debug, null, format, args);
    public void DebugFormat(IDestructible context, string format, params object?[] values) =>
        WriteFormat(LogLevel.Debug, context, format, values);

    public void Info(object? message) => Write(LogLevel.Info, message);
    public void Info(object? message, Exception exception) => Write(LogLevel.Info, message, exception);
    public void Info(object? message, IDestructible context) => Write(LogLevel.Info, message, null, context);
    public void Info(object? message, Exception exception, IDestructible context) =>
        Write(LogLevel.Info, message, exception, context);
    public void InfoFormat(string format, params object?[] args) => WriteFormat(LogLevel.Info, null, format, args);
    public void InfoFormat(IDestructible context, string format, params object?[] values) =>
        WriteFormat(LogLevel.Info, context, format, values);

    public void Warn(object? message) => Write(LogLevel.Warn, message);
    public void Warn(object? message, Exception exception) => Write(LogLevel.Warn, message, exception);
    public void Warn(object? message, IDestructible context) => Write(LogLevel.Warn, message, null, context);
    public void Warn(object? message, Exception exception, IDestructible context) =>
        Write(LogLevel.Warn, message, exception, context);
    public void WarnFormat(string format, params object?[] args) => WriteFormat(LogLevel.Warn, null, format, args);
    public void WarnFormat(IDestructible context, string format, params object?[] values) =>
        WriteFormat(LogLevel.Warn, context, format, values);

    public void Error(object? message) => Write(LogLevel.Error, message);
    public void Error(object? message, Exception exception) => Write(LogLevel.Error, message, exception);
    public void Error(object? message, IDestructible context) => Write(LogLevel.Error, message, null, context);
    public void Error(object? message, Exception exception, IDestructible context) =>
        Write(LogLevel.Error, message, exception, context);
    public void ErrorFormat(string format, params object?[] args) => WriteFormat(LogLevel.Error, null, format, args);
    public void ErrorFormat(IDestructible context, string format, params object?[] values) =>
        WriteFormat(LogLevel.Error, context, format, values);

    public void Fatal(object? message) => Write(LogLevel.Fatal, message);
    public void Fatal(object? message, Exception exception) => Write(LogLevel.Fatal, message, exception);
    public void Fatal(object? message, IDestructible context) => Write(LogLevel.Fatal, message, null, context);
    public void Fatal(object? message, Exception exception, IDestructible context) =>
        Write(LogLevel.Fatal, message, exception, context);
    public void FatalFormat(string format, params object?[] args) => WriteFormat(LogLevel.Fatal, null, format, args);
    public void FatalFormat(IDestructible context, string format, params object?[] values) =>
        WriteFormat(LogLevel.Fatal, context, format, values);

    /// <summary>
    /// The level is tested here although LogMethod's callers have passed a gate, because the public
    /// methods can be called without one.
    /// </summary>
    internal void Write(LogLevel level, object? message, Exception? exception = null, IDestructible? context = null)
    {
        if (!IsEnabled(level))
            return;

        // The invariant culture keeps numbers alike on all devices: 1.5 is written as "1.5" even
        // where a comma is usual. A null message becomes an empty first line.
        Emit(level, $"{Convert.ToString(message, CultureInfo.InvariantCulture)}\n[{ApplicationIdentifier}]", context);
        // The exception follows as a separate entry, which receives neither the logger's name nor
        // the context.
        if (exception is not null)
            EngineLog.Exception(exception);
    }

    internal void WriteFormat(LogLevel level, IDestructible? context, string format, object?[] values)
    {
        // Formatting waits for the level test. A format that does not fit its values therefore
        // throws only while the level is enabled.
        if (IsEnabled(level))
            Emit(level, $"{string.Format(CultureInfo.InvariantCulture, format, values)}\n[{ApplicationIdentifier}] ", context);
    }

    /// <summary>
    /// An entry must reach both thresholds. With the global level at Info (1) and the logger at
    /// Error (3), Warn (2) passes the first test and fails the second, while Fatal (4) passes both.
    /// Off is excluded by name, since it would otherwise satisfy a threshold of Off.
    /// </summary>
    private bool IsEnabled(LogLevel level) => level != LogLevel.Off && LogManager.GlobalLevel <= level && Level <= level;

    private void Emit(LogLevel level, string text, IDestructible? context)
    {
        // Five levels fold into three kinds: Debug and Info become Info, Error and Fatal become
        // Error.
        var kind = level switch
        {
            < LogLevel.Warn => LogKind.Info,
            LogLevel.Warn => LogKind.Warning,
            _ => LogKind.Error,
        };
        // The prefix keeps Fatal distinguishable from Error, with which it shares a kind.
        EngineLog.Write(new(kind, level == LogLevel.Fatal ? "[!] " + text : text, Name, context));
    }
}
