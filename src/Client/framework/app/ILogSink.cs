namespace Client.Framework;

/// <summary>A destination of log lines: the platform's log, the run's log file, a test recorder.</summary>
public interface ILogSink
{
    /// <summary>Called from any thread; implementations serialise their own writes.</summary>
    void Write(in LogEntry entry);
}
