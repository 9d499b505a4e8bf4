using System.Net.Sockets;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>
    /// Closes the link: nothing when there is no socket. Clears <see cref="m_isAlive"/>, closes and forgets the socket,
    /// sets <see cref="m_isReconnect_loading"/> to the opposite of <paramref name="isForceQuit"/>, stops the link
    /// threads and empties both queues. Safe from any thread and from two at once: one of them closes.
    /// </summary>
    public void CloseSocket(bool isForceQuit) => CloseSocket(isForceQuit, keepReceived: false);

    /// <summary>
    /// Stops the receive, send and connect threads and waits for each to end, except the calling one, which ends by
    /// itself. The keep-alive thread ends at its next wake-up, as the link is no longer alive.
    /// </summary>
    public void Stop_NetworkThread()
    {
        runReceive = false;
        Join(m_ReceiveThread);
        runSend = false;
        Join(m_SendThread);
        runConnect = false;
        Join(m_ConnectSocketThread);
    }

    private void CloseSocket(bool isForceQuit, bool keepReceived)
    {
        // Only the taking of the socket is under the lock: the joins below wait for threads that may be closing too.
        lock (closeLock)
        {
            var closing = Session.Socket;
            if (closing is null)
            {
                return;
            }

            m_isAlive = false;
            Release(closing);
            Session.Socket = null;
            CountSessionReset();
            m_isReconnect_loading = !isForceQuit;
        }

        Stop_NetworkThread();
        if (!keepReceived)
        {
            m_Recv_packet_queue.Clear();
        }

        m_Send_packet_queue.Clear();
    }

    private static void Release(Socket closing)
    {
        try
        {
            closing.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // A socket that never connected, or one the peer reset, cannot be shut down; it is closed all the same.
        }

        closing.Close();
    }

    private static void Join(Thread? thread)
    {
        if (thread is { IsAlive: true } && !ReferenceEquals(thread, Thread.CurrentThread))
        {
            thread.Join();
        }
    }
}
