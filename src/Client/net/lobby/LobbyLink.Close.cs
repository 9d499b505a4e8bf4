namespace Client.Net;

internal sealed partial class LobbyLink
{
    /// <summary>
    /// Closes the link: nothing when there is no connection. Clears the alive flag, closes and forgets the connection,
    /// sets the reconnect flag to the opposite of <paramref name="isForceQuit"/>, stops the link threads and empties
    /// the send queue, and the received records unless <paramref name="keepReceived"/>. Safe from any thread and from
    /// two at once: one of them closes.
    /// </summary>
    public void Close(bool isForceQuit, bool keepReceived)
    {
        // Only the taking of the connection is under the lock: the joins below wait for threads that may be closing too.
        lock (closeLock)
        {
            var closing = current;
            if (closing is null)
            {
                return;
            }

            alive = false;
            closing.Close();
            current = null;
            client.LobbySession.CountReset();
            reconnectLoading = !isForceQuit;
        }

        StopThreads();
        if (!keepReceived)
        {
            Received.Clear();
        }

        ToSend.Clear();
    }

    /// <summary>Lets the connection in use go without the close's flags, before a new connect.</summary>
    public void Drop()
    {
        if (current is { } old)
        {
            old.Close();
            current = null;
            client.LobbySession.CountReset();
        }

        StopThreads();
    }

    /// <summary>
    /// Stops the receive, send and connect threads and waits for each to end, except the calling one, which ends by
    /// itself. The keep-alive thread ends at its next wake-up, as the link is no longer alive.
    /// </summary>
    public void StopThreads()
    {
        runReceive = false;
        Join(receiveThread);
        runSend = false;
        Join(sendThread);
        runConnect = false;
        Join(connectThread);
    }

    private static void Join(Thread? thread)
    {
        if (thread is { IsAlive: true } && !ReferenceEquals(thread, Thread.CurrentThread))
        {
            thread.Join();
        }
    }
}
