using System.Diagnostics;
using Common.Protocol;
using Peers.Http;

namespace Peers.Log;

/// <summary>
/// Everything the clients sent to the peers, in arrival order, with timestamps. Peers write from their
/// socket threads; tests read and wait on it from theirs, always with a bound.
/// </summary>
public sealed class RequestLog
{
    private readonly List<LogEntry> entries = [];
    private readonly long started = Stopwatch.GetTimestamp();

    /// <summary>Raised on the peer's thread after each entry is logged; the runnable host prints them.</summary>
    public event Action<LogEntry>? Added;

    /// <summary>Monotonic time since the log started; every entry's <see cref="LogEntry.At"/> is on this clock.</summary>
    public TimeSpan Now => Stopwatch.GetElapsedTime(started);

    public LogEntry Add(string peer, int connection, EntryKind kind,
        byte[]? frame = null, PROTOCOL_BASE? record = null, HttpRequestData? http = null, string? error = null)
    {
        LogEntry entry;
        lock (entries)
        {
            entry = new LogEntry(entries.Count + 1, Now, peer, connection, kind)
            {
                Frame = frame,
                Record = record,
                Http = http,
                Error = error,
            };
            entries.Add(entry);
            Monitor.PulseAll(entries);
        }
        Added?.Invoke(entry);
        return entry;
    }

    public IReadOnlyList<LogEntry> Snapshot()
    {
        lock (entries) return entries.ToArray();
    }

    public IReadOnlyList<LogEntry> Where(Func<LogEntry, bool> match)
    {
        lock (entries) return entries.Where(match).ToArray();
    }

    public IReadOnlyList<T> Records<T>(string? peer = null) where T : PROTOCOL_BASE =>
        Where(e => e.Record is T && (peer is null || e.Peer == peer)).Select(e => (T)e.Record!).ToArray();

    /// <summary>The first entry that matches, already logged or still to come; fails after the time-out.</summary>
    public LogEntry WaitFor(Func<LogEntry, bool> match, TimeSpan timeout) => WaitForCount(match, 1, timeout)[0];

    /// <summary>The first <paramref name="count"/> matching entries; fails after the time-out with what was seen.</summary>
    public IReadOnlyList<LogEntry> WaitForCount(Func<LogEntry, bool> match, int count, TimeSpan timeout)
    {
        var deadline = Now + timeout;
        lock (entries)
        {
            var found = new List<LogEntry>();
            var scanned = 0;
            while (true)
            {
                for (; scanned < entries.Count && found.Count < count; scanned++)
                    if (match(entries[scanned])) found.Add(entries[scanned]);
                if (found.Count == count) return found;
                var left = deadline - Now;
                if (left <= TimeSpan.Zero)
                    throw new TimeoutException(
                        $"waited {timeout.TotalMilliseconds:0} ms for {count} matching entries, found {found.Count}; log:\n" +
                        string.Join("\n", entries.TakeLast(20)));
                Monitor.Wait(entries, left);
            }
        }
    }

    /// <summary>The first record of type <typeparamref name="T"/> a client sent (to one peer, when named).</summary>
    public T WaitForRecord<T>(TimeSpan timeout, string? peer = null) where T : PROTOCOL_BASE =>
        (T)WaitFor(e => e.Record is T && (peer is null || e.Peer == peer), timeout).Record!;
}
