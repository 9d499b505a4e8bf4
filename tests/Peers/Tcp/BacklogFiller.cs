using System.Net;
using System.Net.Sockets;

namespace Peers.Tcp;

/// <summary>
/// Fills a listener's accept queue with connections of its own, so that the kernel drops further
/// connection requests and a client's connect hangs instead of being refused.
/// </summary>
internal sealed class BacklogFiller(IPEndPoint target)
{
    private static readonly TimeSpan ConnectWait = TimeSpan.FromMilliseconds(100);
    private const int MostFillers = 16;

    private readonly List<Socket> fillers = [];
    private readonly HashSet<IPEndPoint> ends = [];

    public bool IsFilling
    {
        get { lock (fillers) return fillers.Count > 0; }
    }

    /// <summary>Connects until a connect no longer completes: then the queue is full.</summary>
    public void Fill()
    {
        for (var i = 0; i < MostFillers; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
            if (!ConnectsWithin(socket, ConnectWait))
            {
                socket.Close();
                if (i == 0) throw new InvalidOperationException("the accept queue did not take even one connection");
                return;
            }
            lock (fillers)
            {
                fillers.Add(socket);
                ends.Add((IPEndPoint)socket.LocalEndPoint!);
            }
        }
        throw new InvalidOperationException($"the accept queue took {MostFillers} connections without filling up");
    }

    // A non-blocking connect and a poll: on loopback the kernel completes a connect into a queue with room
    // at once, so the wait measures the queue and not the thread pool.
    private bool ConnectsWithin(Socket socket, TimeSpan wait)
    {
        try
        {
            socket.Connect(target);
            return true;
        }
        catch (SocketException e) when (e.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            return socket.Poll(wait, SelectMode.SelectWrite) && socket.Connected;
        }
    }

    /// <summary>True for a connection the filler itself made; the listener drops those when it accepts again.</summary>
    public bool Owns(IPEndPoint remote)
    {
        lock (fillers) return ends.Contains(remote);
    }

    public void Release()
    {
        lock (fillers)
        {
            foreach (var socket in fillers) socket.Close();
            fillers.Clear();
        }
    }
}
