using Common.Protocol;
using Peers.Http;

namespace Peers.Log;

/// <summary>
/// One thing a client did to a peer, stamped with the time since the log started. Scripts match on it and
/// tests assert on it.
/// </summary>
public sealed record LogEntry(long Sequence, TimeSpan At, string Peer, int Connection, EntryKind Kind)
{
    /// <summary>The whole frame as received, prefix included (TCP frames and framed HTTP bodies).</summary>
    public byte[]? Frame { get; init; }

    /// <summary>The decoded record, or null when the frame did not decode.</summary>
    public PROTOCOL_BASE? Record { get; init; }

    public HttpRequestData? Http { get; init; }

    /// <summary>What went wrong, for <see cref="EntryKind.ScriptFailed"/>; what was noted, for <see cref="EntryKind.Note"/>.</summary>
    public string? Error { get; init; }

    public override string ToString()
    {
        var what = Kind switch
        {
            EntryKind.Frame => Record?.GetType().Name ?? $"undecodable frame of {Frame?.Length} bytes",
            EntryKind.Http => $"{Http?.Method} {Http?.Path}" + (Record is null ? "" : $" ({Record.GetType().Name})"),
            EntryKind.BadStream => $"dropped stream ({Frame?.Length} bytes pending)",
            EntryKind.ScriptFailed => $"script failed: {Error}",
            EntryKind.Note => $"note: {Error}",
            _ => Kind.ToString(),
        };
        return $"#{Sequence} {At.TotalMilliseconds:0}ms {Peer}/{Connection}: {what}";
    }
}
