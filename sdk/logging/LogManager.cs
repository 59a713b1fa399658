using System.Collections.Concurrent;

namespace VantorelGames.Utilities;

/// <summary>The named loggers and the level above them all.</summary>
public static class LogManager
{
    private static readonly ConcurrentDictionary<string, Logger> Loggers = new();

    static LogManager()
    {
        foreach (var (name, level) in Assets.Load<LoggerConfig>("Config/LoggerConfig")?.Loggers ?? [])
            CreateLogger(name, level);
    }

    public static LogLevel GlobalLevel { get; set; } = LogLevel.Debug;

    /// <param name="levelFunc">Only counts for a name that has no logger yet.</param>
    public static Logger GetLogger(string name, Func<LogLevel>? levelFunc = null) =>
        Loggers.GetOrAdd(name, static (name, levelFunc) => new(name, levelFunc), levelFunc);

    // The gates: a caller that gets nothing need not build its message.
    public static LogMethod? Debug(ILog logger) => logger.IsDebugEnabled ? new(logger, LogLevel.Debug) : null;
    public static LogMethod? Info(ILog logger) => logger.IsInfoEnabled ? new(logger, LogLevel.Info) : null;
    public static LogMethod? Warn(ILog logger) => logger.IsWarnEnabled ? new(logger, LogLevel.Warn) : null;
    public static LogMethod? Error(ILog logger) => logger.IsErrorEnabled ? new(logger, LogLevel.Error) : null;
    public static LogMethod? Fatal(ILog logger) => logger.IsFatalEnabled ? new(logger, LogLevel.Fatal) : null;

    private static void CreateLogger(string name, LogLevel level) => Loggers.TryAdd(name, new(name, level));
}
