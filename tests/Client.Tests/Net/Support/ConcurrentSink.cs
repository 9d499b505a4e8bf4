using System.Collections.Concurrent;
using Client.Framework;

namespace Client.Tests.Net.Support;

/// <summary>Keeps every log line, from any thread: the link threads log as well as the main loop.</summary>
internal sealed class ConcurrentSink : ILogSink
{
    private readonly ConcurrentQueue<string> lines = new();

    public IEnumerable<string> Lines => lines;

    public string All => string.Join("\n", lines);

    public void Write(in LogEntry entry) => lines.Enqueue(entry.ToText());
}
