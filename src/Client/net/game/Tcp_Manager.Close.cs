using System.Net.Sockets;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    // Serialises the socket's swap and release so it is shut down and closed once and never read half-replaced.
    // It is held only for the swap: the threads it would wait for take it on their way out.
    private readonly Lock closeLock = new();

    /// <summary>
    /// Closes the link: the socket is released, both threads are stopped, the queues are emptied.
    /// <paramref name="isForceQuit"/> false leaves <see cref="isReconnect_loading"/> set, true clears it.
    /// </summary>
    public void CloseSocket(bool isForceQuit)
    {
        if (client.Links.LobbyLink is { } lobby)
        {
            lobby.Is_tournament_login = false;
        }

        Socket? closing;
        lock (closeLock)
        {
            closing = Session.Socket;
            if (closing is null)
            {
                return;
            }

            state = ClientState.DISCONNECTED;
            Session.Socket = null;
        }

        Release(closing);
        Stop_NetworkThread();
        EmptyQueues();
        isReconnect_loading = !isForceQuit;
    }

    /// <summary>Stops the receive and send threads; a thread calling it is never waited for by itself.</summary>
    public void Stop_NetworkThread()
    {
        if (b_ThreadDoWorkRun_Receive)
        {
            b_ThreadDoWorkRun_Receive = false;
            if (m_ReceiveThread is not null && state == ClientState.CONNECTED)
            {
                CloseSocket(true);
            }
        }

        if (b_ThreadDoWorkRun_Send)
        {
            b_ThreadDoWorkRun_Send = false;
            JoinUnlessCurrent(m_SendThread);
        }

        // The next link must not start while this one's receive thread can still write the link flags.
        JoinUnlessCurrent(m_ReceiveThread);
    }

    private static void JoinUnlessCurrent(Thread? thread)
    {
        if (thread is { IsAlive: true } && thread != Thread.CurrentThread)
        {
            thread.Join(ThreadJoinBound);
        }
    }

    private static void Release(Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // A socket that never connected or is already down has nothing to shut.
        }

        socket.Close();
    }

    /// <summary>Makes <paramref name="socket"/> the link's socket, releasing any socket it replaces.</summary>
    private void ReplaceSocket(Socket socket)
    {
        Socket? previous;
        lock (closeLock)
        {
            previous = Session.Socket;
            Session.Socket = socket;
        }

        if (previous is not null && !ReferenceEquals(previous, socket))
        {
            Release(previous);
        }
    }

    private void EmptyQueues()
    {
        lock (m_Send_lockObject)
        {
            m_Send_packet_queue.Clear();
        }

        lock (m_Receive_lockObject_instancly)
        {
            m_Recv_packet_instancly_queue.Clear();
        }

        lock (m_Receive_lockObject)
        {
            m_Recv_packet_queue.Clear();
        }
    }
}
