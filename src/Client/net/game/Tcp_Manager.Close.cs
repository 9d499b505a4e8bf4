namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>
    /// Closes the link: the socket is released, both threads are stopped, the queues are emptied.
    /// <paramref name="isForceQuit"/> false leaves <see cref="isReconnect_loading"/> set, true clears it.
    /// </summary>
    public void CloseSocket(bool isForceQuit) => link.Close(isForceQuit);

    /// <summary>Stops the receive and send threads; a thread calling it is never waited for by itself.</summary>
    public void Stop_NetworkThread() => link.StopThreads();
}
