namespace Platform.Core;

/// <summary>How serious a platform log line is.</summary>
public enum LogLevel
{
    /// <summary>For the run's log file alone: a fact a developer reads afterwards and a player cannot act on.</summary>
    Detail,
    Info,
    Warning,
    Error,
}
