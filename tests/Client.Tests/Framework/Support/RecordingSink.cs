using Client.Framework;

namespace Client.Tests.Framework.Support;

/// <summary>Keeps every log entry it is given.</summary>
public sealed class RecordingSink : ILogSink
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public void Write(in LogEntry entry) => entries.Add(entry);
}
