namespace Peers.Log;

/// <summary>
/// What a peer saw: a connection opening or closing, one frame, a stream it had to drop, or an HTTP request;
/// or that its own script failed while answering, which is a fault of the test, not of the client; or a note
/// of how a stateful server (the house) dealt with a request it could not serve as asked.
/// </summary>
public enum EntryKind
{
    Connected,
    Frame,
    BadStream,
    Closed,
    Http,
    ScriptFailed,
    Note,
}
