namespace Client.Framework;

/// <summary>Writes log lines to standard error, for runs started from a terminal.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Detail)
        {
            return;
        }

        var text = entry.ToText();
        Console.Error.WriteLine(text);
    }
}
