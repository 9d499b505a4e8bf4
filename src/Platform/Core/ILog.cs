namespace Platform.Core;

/// <summary>
/// Where the platform reports faults it contains instead of crashing: a hook that threw, a routine step that
/// threw, a refused request. The client routes it to its own log; tests read it back from a <see cref="RecordingLog"/>.
/// </summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
