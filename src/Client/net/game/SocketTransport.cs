using System.Net;
using System.Net.Sockets;

namespace Client.Net.Game;

/// <summary>The game link's transport over an IPv4 TCP socket, with no-delay on so small records leave at once.</summary>
public sealed class SocketTransport : IGameTransport
{
    public Socket Socket { get; } = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public void Connect(IPEndPoint endpoint)
    {
        Socket.Connect(endpoint);
        Socket.NoDelay = true;
    }

    public int Receive(byte[] buffer) => Socket.Receive(buffer, 0, buffer.Length, SocketFlags.None);

    public void Send(byte[] frame)
    {
        int sent = 0;
        while (sent < frame.Length)
        {
            sent += Socket.Send(frame, sent, frame.Length - sent, SocketFlags.None);
        }
    }

    public void Close()
    {
        try
        {
            Socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // A socket that never connected or is already down has nothing to shut.
        }

        Socket.Close();
    }
}
