namespace Peers.Log;

/// <summary>What a peer saw: a connection opening or closing, one frame, a stream it had to drop, or an HTTP request.</summary>
public enum EntryKind
{
    Connected,
    Frame,
    BadStream,
    Closed,
    Http,
}
