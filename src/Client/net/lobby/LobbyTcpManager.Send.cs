using Common.Protocol;
using Platform.Routines;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>The keep-alive's first wait after the link is up, and its period.</summary>
    public static readonly TimeSpan KeepAliveFirstWait = TimeSpan.FromSeconds(2);

    public static readonly TimeSpan KeepAlivePeriod = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Queues a record for the send thread. Without a socket the record waits for a reconnect; on a socket that is not
    /// connected it is dropped. With <paramref name="isLoadingUI"/> the answer is awaited behind the manual loading panel.
    /// </summary>
    public void SendDataToServer(PROTOCOL_BASE packet, bool isLoadingUI)
    {
        if (Link.Connection is null)
        {
            StartRoutine(Wait_SendDataToServerCR(packet, isLoadingUI), nameof(Wait_SendDataToServerCR));
        }
        else if (Link.IsConnected)
        {
            Queue(packet, isLoadingUI);
        }
    }

    private IEnumerator<Wait> Wait_SendDataToServerCR(PROTOCOL_BASE packet, bool isLoadingUI)
    {
        ReConnect_Socket();
        yield return Wait.Until(() => Link.IsConnected);
        if (Link.IsConnected)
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

    /// <summary>Writes the logout straight to the socket as the app quits, past the queue, then closes the link.</summary>
    private void LogOutOnQuit()
    {
        Link.WriteNow(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = m_userSeq });
        CloseSocket(true);
    }
}
