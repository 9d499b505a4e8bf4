using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>The keep-alive's first wait after the link is up, and its period.</summary>
    public static readonly TimeSpan KeepAliveFirstWait = TimeSpan.FromSeconds(2);

    public static readonly TimeSpan KeepAlivePeriod = TimeSpan.FromSeconds(30);

    /// <summary>The send thread's pause after each record and while the queue is empty: at most one record per pause.</summary>
    private static readonly TimeSpan SendPause = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Queues a record for the send thread. Without a socket the record waits for a reconnect; on a socket that is not
    /// connected it is dropped. With <paramref name="isLoadingUI"/> the answer is awaited behind the manual loading panel.
    /// </summary>
    public void SendDataToServer(PROTOCOL_BASE packet, bool isLoadingUI)
    {
        var current = Session.Socket;
        if (current is null)
        {
            StartRoutine(Wait_SendDataToServerCR(packet, isLoadingUI), nameof(Wait_SendDataToServerCR));
        }
        else if (current is { IsBound: true, Connected: true })
        {
            Queue(packet, isLoadingUI);
        }
    }

    private IEnumerator<Wait> Wait_SendDataToServerCR(PROTOCOL_BASE packet, bool isLoadingUI)
    {
        ReConnect_Socket();
        yield return Wait.Until(() => Session.Socket is { Connected: true });
        if (Session.Socket is { IsBound: true, Connected: true })
        {
            Queue(packet, isLoadingUI);
        }
    }

    private void Queue(PROTOCOL_BASE packet, bool isLoadingUI)
    {
        m_Send_packet_queue.Enqueue(packet);
        if (isLoadingUI && NetworkManager.Instance is not null && Presenter.Loading_Panel_Manual is { IsAlive: true } panel)
        {
            m_loadingPacket += 1;
            panel.SetActive(true);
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
                if (!m_Send_packet_queue.TryPeek(out var record))
                {
                    Thread.Sleep(SendPause);
                    continue;
                }

                if (!TryEncode(record, out var frame))
                {
                    m_Send_packet_queue.RemoveHead(record);
                    continue;
                }

                var current = Session.Socket;
                if (current is null)
                {
                    return;
                }

                if (!TryWrite(current, frame))
                {
                    CloseOwn(current);
                    return;
                }

                m_Send_packet_queue.RemoveHead(record);
                Thread.Sleep(SendPause);
            }
        }
        finally
        {
            runSend = false;
        }
    }

    /// <summary>The keep-alive thread: a keep-alive record after <see cref="KeepAliveFirstWait"/>, then every <see cref="KeepAlivePeriod"/>, while the link is up.</summary>
    private void SendKeepAlive_Thread()
    {
        try
        {
            LinkClock.Sleep(KeepAliveFirstWait);
            while (runKeepAlive && m_isAlive)
            {
                if (Session.Socket is not { Connected: true })
                {
                    return;
                }

                m_Send_packet_queue.Enqueue(new PROTOCOL_C2L_KEEP_ALIVE_NTF { m_UserSeq = Session.UserSeq });
                LinkClock.Sleep(KeepAlivePeriod);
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

    /// <summary>Writes the logout straight to the socket as the app quits, past the queue, then closes the link.</summary>
    private void LogOutOnQuit()
    {
        if (TryEncode(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = Session.UserSeq }, out var frame) && Session.Socket is { Connected: true } current)
        {
            TryWrite(current, frame);
        }

        CloseSocket(true);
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
    private bool TryWrite(Socket target, byte[] frame)
    {
        lock (m_Write_lockObject)
        {
            try
            {
                for (int sent = 0; sent < frame.Length;)
                {
                    sent += target.Send(frame, sent, frame.Length - sent, SocketFlags.None);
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
