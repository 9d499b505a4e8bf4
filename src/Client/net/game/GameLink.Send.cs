using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Net.Game;

public sealed partial class GameLink
{
    private const int SendPollMilliseconds = 10;

    // The transport whose write failed while the leave was not safe: its end is unexpected whatever the read saw.
    private volatile IGameTransport? lostTransport;

    /// <summary>Records waiting for the send thread; every access holds <see cref="SendLock"/>, the tables' too.</summary>
    public Queue<PROTOCOL_BASE> SendQueue { get; } = new();

    public Lock SendLock { get; } = new();

    /// <summary>True while the send thread is meant to run.</summary>
    public volatile bool RunSend;

    public Thread? SendThread { get; private set; }

    /// <summary>Queues <paramref name="record"/> for the server; false (and nothing queued) while the link is not up.</summary>
    public bool TrySend(PROTOCOL_BASE record)
    {
        if (transport is null || state != Tcp_Manager.ClientState.CONNECTED)
        {
            return false;
        }

        lock (SendLock)
        {
            SendQueue.Enqueue(record);
        }

        return true;
    }

    /// <summary>
    /// Body of the send thread: one record every 10 ms at most. A record that cannot be encoded is dropped and the
    /// thread goes on; a failed write closes the link, since the server can no longer be reached through it.
    /// </summary>
    private void SendLoop(IGameTransport mine)
    {
        try
        {
            while (RunSend)
            {
                PROTOCOL_BASE? head;
                lock (SendLock)
                {
                    SendQueue.TryPeek(out head);
                }

                if (head is null)
                {
                    Thread.Sleep(SendPollMilliseconds);
                    continue;
                }

                if (Encode(head) is { } frame && (!ReferenceEquals(transport, mine) || !Write(mine, frame)))
                {
                    return;
                }

                RemoveHead(head);
                Thread.Sleep(SendPollMilliseconds);
            }
        }
        finally
        {
            RunSend = false;
        }
    }

    private static byte[]? Encode(PROTOCOL_BASE record)
    {
        try
        {
            return CEncryptor.Serialize(record);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The class name is enough to find the fault; the record's fields may hold a session key.
            Debug.Write(LogSeverity.Error, $"A {record.GetType().Name} could not be encoded and was dropped.");
            return null;
        }
    }

    private bool Write(IGameTransport mine, byte[] frame)
    {
        try
        {
            mine.Send(frame);
            return true;
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            if (ReferenceEquals(transport, mine))
            {
                Debug.LogWarning($"Writing to the game server failed ({exception.Message}); the link is closed.");
                if (!LeaveSafe)
                {
                    // The close below ends the blocked read as if the client left; the link was lost instead.
                    lostTransport = mine;
                }

                Close(false);
            }

            return false;
        }
    }

    private void RemoveHead(PROTOCOL_BASE head)
    {
        lock (SendLock)
        {
            // A close may have emptied the queue meanwhile; only the record just sent leaves it.
            if (SendQueue.TryPeek(out var current) && ReferenceEquals(current, head))
            {
                SendQueue.Dequeue();
            }
        }
    }
}
