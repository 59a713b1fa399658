/*
 * Lets code log by calling a method on whatever object it has at hand. Gate picks the logger that
 * fits the source and asks it whether the level is open, which yields either a LogMethod bound to
 * that level or null. With null the call ends there; otherwise Write, or CallFormat for the format
 * variants, passes the message on with its context.
 */
namespace VantorelGames.Utilities;

/// <summary>
/// Logging without holding a logger. A scene object or component logs under the object's name, with itself as the context unless
/// another is given; a logger logs through itself; anything else logs under the name of its type.
/// </summary>
public static class Extensions
{
    extension(object? src)
    {
        public void Debug(object? message) => Write(Gate(src, LogManager.Debug), src as IDestructible, message);
        public void Info(object? message) => Write(Gate(src, LogManager.Info), src as IDestructible, message);
        public void Warn(object? message) => Write(Gate(src, LogManager.Warn), src as IDestructible, message);
        public void Error(object? message) => Write(Gate(src, LogManager.Error), src as IDestructible, message);
        public void Fatal(object? message) => Write(Gate(src, LogManager.Fatal), src as IDestructible, message);

        // Here the source still decides the logger, and with it the name and level. The context
        // only replaces the object attached to the entry.
        public void Debug(IDestructible context, object? message) => Write(Gate(src, LogManager.Debug), context, message);
        public void Info(IDestructible context, object? message) => Write(Gate(src, LogManager.Info), context, message);
        public void Warn(IDestructible context, object? message) => Write(Gate(src, LogManager.Warn), context, message);
        public void Error(IDestructible context, object? message) => Write(Gate(src, LogManager.Error), context, message);
        public void Fatal(IDestructible context, object? message) => Write(Gate(src, LogManager.Fatal), context, message);

        // The null-conditional call leaves the text unformatted when the level is closed, though
        // the caller has already built the arguments.
        public void DebugFormat(IDestructible context, string format, params object?[] args) =>
            Gate(src, LogManager.Debug)?.CallFormat(context, format, args);

        public void InfoFormat(IDestructible context, string format, params object?[] args) =>
            Gate(src, LogManager.Info)?.CallFormat(context, format, args);

        public void WarnFormat(IDestructible context, string format, params object?[] args) =>
            Gate(src, LogManager.Warn)?.CallFormat(context, format, args);

        public void ErrorFormat(IDestructible context, string format, params object?[] args) =>
            Gate(src, LogManager.Error)?.CallFormat(context, format, args);

        public void FatalFormat(IDestructible context, string format, params object?[] args) =>
            Gate(src, LogManager.Fatal)?.CallFormat(context, format, args);
    }

    /// <summary>
    /// The source is passed on twice, once to choose the logger and once as the context.
    /// </summary>
    extension(IDestructible src)
    {
        public void DebugFormat(string format, params object?[] args) => src.DebugFormat(src, format, args);
        public void InfoFormat(string format, params object?[] args) => src.InfoFormat(src, format, args);
        public void WarnFormat(string format, params object?[] args) => src.WarnFormat(src, format, args);
        public void ErrorFormat(string format, params object?[] args) => src.ErrorFormat(src, format, args);
        public void FatalFormat(string format, params object?[] args) => src.FatalFormat(src, format, args);
    }

    extension(Exception exception)
    {
        // Source is null for an exception that was never thrown, so the type's name stands in as
        // the logger's name.
        public void Log(object? message) =>
            LogManager.Fatal(LogManager.GetLogger(exception.Source ?? exception.GetType().Name))?.Call(message, exception);

        // Uses the context's logger instead of the exception's source. A null context logs
        // nothing.
        public void Log(object? message, IDestructible context) =>
            Gate(context, LogManager.Fatal)?.Call(context, message, exception);
    }

    /// <summary>
    /// Extension methods can be called on null, which is why null is a case of its own and logs
    /// nothing. For example, a LocalizedView on an object named "Title" logs as "Title", while a
    /// DefaultLocalizeService logs under its type's name. Components of one object thus share a
    /// logger.
    /// </summary>
    private static LogMethod? Gate(object? src, Func<ILog, LogMethod?> gate) => src switch
    {
        null => null,
        ILog log => gate(log),
        SceneObject node => gate(LogManager.GetLogger(node.Name)),
        Component component => gate(LogManager.GetLogger(component.Owner.Name)),
        _ => gate(LogManager.GetLogger(src.GetType().Name)),
    };

    /// <summary>
    /// Without a context the entry goes through the ILog methods, so a logger of another class
    /// still writes it.
    /// </summary>
    private static void Write(LogMethod? method, IDestructible? context, object? message)
    {
        if (context is null)
            method?.Call(message);
        else
            method?.Call(context, message);
    }
}
