namespace Platform.Core;

/// <summary>How serious a platform log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
