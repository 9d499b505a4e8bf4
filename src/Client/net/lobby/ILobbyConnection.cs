using System.Net;

namespace Client.Net;

/// <summary>
/// One connection of the lobby link, as its threads use it: a socket in a run, a scripted server in screen tests.
/// Reads and writes block their thread; a closed or reset connection throws as a socket does.
/// </summary>
internal interface ILobbyConnection
{
    bool Connected { get; }

    Task ConnectAsync(IPEndPoint server);

    /// <summary>Bytes read into <paramref name="buffer"/>; 0 when the server has closed its side.</summary>
    int Receive(Span<byte> buffer);

    /// <summary>Bytes of <paramref name="bytes"/> written, at least one.</summary>
    int Send(ReadOnlySpan<byte> bytes);

    /// <summary>Shuts both directions down where it can, and closes; a blocked read ends.</summary>
    void Close();
}
