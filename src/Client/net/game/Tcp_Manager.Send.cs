using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private const int SendPollMilliseconds = 10;

    /// <summary>Records waiting for the send thread; every access holds <see cref="m_Send_lockObject"/>, the tables' too.</summary>
    public readonly Queue<PROTOCOL_BASE> m_Send_packet_queue = new();

    public readonly Lock m_Send_lockObject = new();

    /// <summary>True while the send thread is meant to run.</summary>
    public volatile bool b_ThreadDoWorkRun_Send;

    /// <summary>
    /// Queues one record for the game server. While the link is not up the record is dropped; the loading flag
    /// shows nothing here (callers that want the panel show it themselves).
    /// </summary>
    public void SendDataToServer(PROTOCOL_BASE packet, bool isLoadingUI)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (Session.Socket is not null && state == ClientState.CONNECTED)
        {
            lock (m_Send_lockObject)
            {
                m_Send_packet_queue.Enqueue(packet);
            }

            return;
        }

        if (m_CheckPingPongCR is not null)
        {
            isReconnect_loading = false;
            m_PacketError = false;
        }
    }

    /// <summary>
    /// Body of the send thread: one record every 10 ms at most. A record that cannot be encoded is dropped and the
    /// thread goes on; a failed write closes the link, since the server can no longer be reached through it.
    /// </summary>
    private void CheckSendPacket_Thread()
    {
        try
        {
            while (b_ThreadDoWorkRun_Send)
            {
                PROTOCOL_BASE? head;
                lock (m_Send_lockObject)
                {
                    m_Send_packet_queue.TryPeek(out head);
                }

                if (head is null)
                {
                    Thread.Sleep(SendPollMilliseconds);
                    continue;
                }

                var frame = Encode(head);
                if (frame is not null)
                {
                    var socket = Session.Socket;
                    if (socket is null)
                    {
                        return;
                    }

                    if (!Write(socket, frame))
                    {
                        return;
                    }
                }

                RemoveHead(head);
                Thread.Sleep(SendPollMilliseconds);
            }
        }
        finally
        {
            b_ThreadDoWorkRun_Send = false;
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

    private bool Write(Socket socket, byte[] frame)
    {
        try
        {
            int sent = 0;
            while (sent < frame.Length)
            {
                sent += socket.Send(frame, sent, frame.Length - sent, SocketFlags.None);
            }

            return true;
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            if (ReferenceEquals(Session.Socket, socket))
            {
                Debug.LogWarning($"Writing to the game server failed ({exception.Message}); the link is closed.");
                CloseSocket(false);
            }

            return false;
        }
    }

    private void RemoveHead(PROTOCOL_BASE head)
    {
        lock (m_Send_lockObject)
        {
            // A close may have emptied the queue meanwhile; only the record just sent leaves it.
            if (m_Send_packet_queue.TryPeek(out var current) && ReferenceEquals(current, head))
            {
                m_Send_packet_queue.Dequeue();
            }
        }
    }
}
