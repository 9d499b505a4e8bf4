namespace Client.Framework;

/// <summary>Writes log lines to standard error, for runs started from a terminal; stack frames go to the log file only.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Detail)
        {
            return;
        }

        var text = StackFrames.Strip(entry.ToText());
        Console.Error.WriteLine(text);
    }
}
