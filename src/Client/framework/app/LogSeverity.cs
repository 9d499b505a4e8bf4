namespace Client.Framework;

/// <summary>The levels a client log line can carry.</summary>
public enum LogSeverity
{
    /// <summary>For the log file alone: the console carries a summary of such lines instead.</summary>
    Detail,
    Information,
    Warning,
    Error,
    Exception,
}
