namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>
    /// Closes the link: nothing when there is no socket. Clears <see cref="m_isAlive"/>, closes and forgets the socket,
    /// sets <see cref="m_isReconnect_loading"/> to the opposite of <paramref name="isForceQuit"/>, stops the link
    /// threads and empties both queues. Safe from any thread and from two at once: one of them closes.
    /// </summary>
    public void CloseSocket(bool isForceQuit) => Link.Close(isForceQuit, keepReceived: false);

    /// <summary>
    /// Stops the receive, send and connect threads and waits for each to end, except the calling one, which ends by
    /// itself. The keep-alive thread ends at its next wake-up, as the link is no longer alive.
    /// </summary>
    public void Stop_NetworkThread() => Link.StopThreads();
}
