using System.Net;
using System.Net.Sockets;

namespace Client.Net;

/// <summary>The lobby link's connections of a run: TCP sockets without Nagle's delay.</summary>
internal sealed class SocketLobbyTransport : ILobbyTransport
{
    public static readonly SocketLobbyTransport Instance = new();

    private SocketLobbyTransport()
    {
    }

    public ILobbyConnection Open() => new Connection();

    /// <summary>One TCP socket.</summary>
    internal sealed class Connection : ILobbyConnection
    {
        public Socket Socket { get; } = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

        public bool Connected => Socket.Connected;

        public async Task ConnectAsync(IPEndPoint server)
        {
            await Socket.ConnectAsync(server).ConfigureAwait(false);
            Socket.NoDelay = true;
            Socket.ReceiveBufferSize = LobbyTcpManager.m_rData_buffer_Capacity;
        }

        public int Receive(Span<byte> buffer) => Socket.Receive(buffer);

        public int Send(ReadOnlySpan<byte> bytes) => Socket.Send(bytes);

        public void Close()
        {
            try
            {
                Socket.Shutdown(SocketShutdown.Both);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                // A socket that never connected, or one the peer reset, cannot be shut down; it is closed all the same.
            }

            Socket.Close();
        }
    }
}
