using System.Collections.Concurrent;
using Client.Framework;

namespace Client.Tests.Net.Game.Support;

/// <summary>A log sink the connection's threads may write to while the test reads.</summary>
public sealed class ConcurrentSink : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> entries = new();

    public IReadOnlyCollection<LogEntry> Entries => entries;

    public void Write(in LogEntry entry) => entries.Enqueue(entry);
}
