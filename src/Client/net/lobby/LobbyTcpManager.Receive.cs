using System.Net.Sockets;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>Empty reads in a row that are retried before the link counts as closed by the server.</summary>
    public const int EmptyReadRetries = 3;

    /// <summary>Failures of the receive thread after which it gives up and closes the link.</summary>
    public const int ReceiveFailureLimit = 10;

    /// <summary>Empty reads in a row.</summary>
    public int m_read_byte_zero_count => Link.EmptyReads;

    /// <summary>Whether a socket error means the link is gone rather than one read failed.</summary>
    public static bool IsDisconnect_Error(SocketError error) => error is SocketError.NetworkDown
        or SocketError.ConnectionReset
        or SocketError.NotConnected
        or SocketError.Shutdown
        or SocketError.TimedOut
        or SocketError.HostDown
        or SocketError.Disconnecting
        or SocketError.HostNotFound;
}
