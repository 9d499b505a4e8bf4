namespace Client.Framework;

/// <summary>The levels a client log line can carry.</summary>
public enum LogSeverity
{
    Information,
    Warning,
    Error,
    Exception,
}
