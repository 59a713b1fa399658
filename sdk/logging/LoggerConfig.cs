namespace VantorelGames.Utilities;

/// <summary>Fixed levels for loggers, by name.</summary>
public sealed class LoggerConfig : SettingsAsset
{
    public Dictionary<string, LogLevel> Loggers = [];
}

public readonly record struct LoggerSettings(LogLevel ConsoleLogLevel, LogLevel FileLogLevel, LogLevel ReportLogLevel);

/// <summary>Declares the logger of a class and the levels meant for it. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AddToLoggerConfigAttribute(
    string name, LogLevel consoleLogLevel, LogLevel fileLogLevel, LogLevel reportLogLevel)
    : Attribute
{
    public string Name => name;

    public LoggerSettings LoggerSettings => new(consoleLogLevel, fileLogLevel, reportLogLevel);
}
