using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Net;

internal sealed partial class LobbyLink
{
    /// <summary>The send thread's pause after each record and while the queue is empty: at most one record per pause.</summary>
    private static readonly TimeSpan SendPause = TimeSpan.FromMilliseconds(10);

    /// <summary>Starts the keep-alive thread unless it runs.</summary>
    public void StartKeepAlive()
    {
        if (runKeepAlive)
        {
            return;
        }

        runKeepAlive = true;
        StartThread(SendKeepAlive_Thread, "lobby keep-alive");
    }

    /// <summary>Writes <paramref name="record"/> at once, past the queue, when the link is connected.</summary>
    public void WriteNow(PROTOCOL_BASE record)
    {
        // With no link there is nothing to write, so nothing is encoded (a run without a codec key quits quietly).
        if (current is { Connected: true } connection && TryEncode(record, out var frame))
        {
            TryWrite(connection, frame);
        }
    }

    /// <summary>
    /// The send thread: one record every <see cref="SendPause"/>, in queue order. A record that cannot be encoded is
    /// dropped and the thread goes on; a failed write closes the link.
    /// </summary>
    private void CheckSendPacket_Thread()
    {
        runSend = true;
        try
        {
            while (runSend)
            {
                if (!ToSend.TryPeek(out var record))
                {
                    Thread.Sleep(SendPause);
                    continue;
                }

                if (!TryEncode(record, out var frame))
                {
                    ToSend.RemoveHead(record);
                    continue;
                }

                var connection = current;
                if (connection is null)
                {
                    return;
                }

                if (!TryWrite(connection, frame))
                {
                    CloseOwn(connection);
                    return;
                }

                ToSend.RemoveHead(record);
                Thread.Sleep(SendPause);
            }
        }
        finally
        {
            runSend = false;
        }
    }

    /// <summary>
    /// The keep-alive thread: a keep-alive record after <see cref="LobbyTcpManager.KeepAliveFirstWait"/>, then every
    /// <see cref="LobbyTcpManager.KeepAlivePeriod"/>, while the link is up.
    /// </summary>
    private void SendKeepAlive_Thread()
    {
        try
        {
            Clock.Sleep(LobbyTcpManager.KeepAliveFirstWait);
            while (runKeepAlive && alive)
            {
                if (current is not { Connected: true })
                {
                    return;
                }

                ToSend.Enqueue(new PROTOCOL_C2L_KEEP_ALIVE_NTF { m_UserSeq = client.LobbySession.UserSeq });
                Clock.Sleep(LobbyTcpManager.KeepAlivePeriod);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Write(LogSeverity.Warning, "lobby keep-alive ended: " + e.Message);
        }
        finally
        {
            runKeepAlive = false;
        }
    }

    private static bool TryEncode(PROTOCOL_BASE record, out byte[] frame)
    {
        try
        {
            frame = CEncryptor.Serialize(record);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The class name only: the record's fields may carry the session key.
            Debug.Write(LogSeverity.Error, $"lobby record {record.GetType().Name} could not be encoded and is dropped");
            frame = [];
            return false;
        }
    }

    /// <summary>One whole frame onto the wire; the write lock keeps two writers from interleaving their bytes.</summary>
    private bool TryWrite(ILobbyConnection target, byte[] frame)
    {
        lock (writeLock)
        {
            try
            {
                for (int sent = 0; sent < frame.Length;)
                {
                    sent += target.Send(frame.AsSpan(sent));
                }

                return true;
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                Debug.Write(LogSeverity.Warning, "lobby write failed: " + e.Message);
                return false;
            }
        }
    }
}
