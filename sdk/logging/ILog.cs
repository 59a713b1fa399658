/*
 * Defines the severity scale and the contract of a logger, whose IsEnabled properties are the
 * gates that LogManager asks before it hands out a LogMethod.
 */
namespace VantorelGames.Utilities;

/// <summary>From the most talkative to silence.</summary>
public enum LogLevel : byte
{
    /// <summary>
    /// The order of the members carries meaning, since Logger compares levels by value: a threshold
    /// of Warn (2) lets Error (3) pass and stops Info (1).
    /// </summary>
    Debug,
    Info,
    Warn,
    Error,
    Fatal,
    /// <summary>
    /// Works as a threshold only, as Logger refuses to write an entry of this level.
    /// </summary>
    Off,
}

/// <summary>A named source of log entries. Formats have numbered placeholders.</summary>
public interface ILog
{
    LogLevel Level { get; }

    bool IsDebugEnabled { get; }
    bool IsInfoEnabled { get; }
    bool IsWarnEnabled { get; }
    bool IsErrorEnabled { get; }
    bool IsFatalEnabled { get; }

    void Debug(object? message);
    void Debug(object? message, Exception exception);
    void DebugFormat(string format, params object?[] args);

    void Info(object? message);
    void Info(object? message, Exception exception);
    void InfoFormat(string format, params object?[] args);

    void Warn(object? message);
    void Warn(object? message, Exception exception);
    void WarnFormat(string format, params object?[] args);

    void Error(object? message);
    void Error(object? message, Exception exception);
    void ErrorFormat(string format, params object?[] args);

    void Fatal(object? message);
    void Fatal(object? message, Exception exception);
    void FatalFormat(string format, params object?[] args);
}
