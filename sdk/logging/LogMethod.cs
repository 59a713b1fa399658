/*
 * Carries a logger together with the level it was opened for, so that the caller need not name the
 * level again. Calls without a context are mapped to the matching ILog method, and calls with one
 * go directly to Logger's internal writers.
 */
namespace VantorelGames.Utilities;

/// <summary>A logger bound to one level. The calls with a context write only through a <see cref="Logger"/>.</summary>
public readonly struct LogMethod(ILog log, LogLevel logType)
{
    /// <summary>
    /// The delegate types in Operations select the overloads, which is how one method name can fill
    /// two slots. Off has no operations, so the plain calls then do nothing.
    /// </summary>
    private Operations? Bound => logType switch
    {
        LogLevel.Debug => new(log.Debug, log.Debug, log.DebugFormat),
        LogLevel.Info => new(log.Info, log.Info, log.InfoFormat),
        LogLevel.Warn => new(log.Warn, log.Warn, log.WarnFormat),
        LogLevel.Error => new(log.Error, log.Error, log.ErrorFormat),
        LogLevel.Fatal => new(log.Fatal, log.Fatal, log.FatalFormat),
        _ => null,
    };

    public void Call(object? message) => Bound?.Plain(message);

    public void Call(object? message, Exception exception) => Bound?.WithException(message, exception);

    public void CallFormat(string format, params object?[] args) => Bound?.Formatted(format, args);

    /// <summary>
    /// ILog has no method that takes a context, hence the cast.
    /// </summary>
    public void Call(IDestructible context, object? message) => (log as Logger)?.Write(logType, message, null, context);

    public void Call(IDestructible context, object? message, Exception exception) =>
        (log as Logger)?.Write(logType, message, exception, context);

    public void CallFormat(IDestructible context, string format, params object?[] args) =>
        (log as Logger)?.WriteFormat(logType, context, format, args);

    private readonly record struct Operations(
        Action<object?> Plain, Action<object?, Exception> WithException, Action<string, object?[]> Formatted);
}
