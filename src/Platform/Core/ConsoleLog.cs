namespace Platform.Core;

/// <summary>The default log: one line per entry on standard error, so contained faults stay visible.</summary>
public sealed class ConsoleLog : ILog
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"[{level}] {message}");
}
