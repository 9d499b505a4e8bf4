using Platform.Core;

namespace Client.Framework;

/// <summary>Hands the platform's contained faults to the client's log, so they are timed, masked and kept in the run's file.</summary>
public sealed class PlatformLogBridge : ILog
{
    public void Write(LogLevel level, string message) =>
        Debug.Write(level switch
        {
            LogLevel.Detail => LogSeverity.Detail,
            LogLevel.Warning => LogSeverity.Warning,
            LogLevel.Error => LogSeverity.Error,
            _ => LogSeverity.Information,
        }, message);
}
