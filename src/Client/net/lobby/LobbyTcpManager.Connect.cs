using Platform.Routines;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>How long one connect attempt may take before it fails as timed out.</summary>
    public static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(5);

    /// <summary>The shortest time between two reconnects, in seconds of scaled game time.</summary>
    public const float ReconnectInterval = 5f;

    // No reconnect has been started yet, so the first one may start at any time.
    private float m_socket_connect_time = float.NegativeInfinity;

    private Routine? readIdleWatch;

    /// <summary>
    /// Opens the link to <see cref="m_Login_ServerInfo"/> and waits, without a limit of its own, until it is up; then
    /// starts the dispatch routine and the keep-alive and, on a first connect, sends the lobby login. The connect
    /// failure check reports an attempt that takes too long.
    /// </summary>
    public IEnumerator<Wait> ConnectToTcpServerCR(bool isReconnect)
    {
        Presenter.Loading_Panel_Manual?.SetActive(true);
        yield return Wait.ForRealSeconds(0.1f);
        if (m_Login_ServerInfo is not null && StartRoutine(ThreadStart_CR(), nameof(ThreadStart_CR)).IsFinished)
        {
            yield break;
        }

        if (isReconnect)
        {
            yield return Wait.Until(() => Link.Connection is null);
        }

        yield return Wait.Until(IsLinkUp);
        Cor_m_ConnectFailCheck?.Stop();
        Cor_m_ConnectFailCheck = null;
        Cor_m_CheckReceivePacket?.Stop();
        Cor_m_CheckReceivePacket = StartRoutine(CheckReceivePacketCR(), nameof(CheckReceivePacketCR));
        readIdleWatch?.Stop();
        readIdleWatch = StartRoutine(WatchReadIdle(), nameof(WatchReadIdle));
        StartAliveCheck_Lobby();
        if (!isReconnect)
        {
            ReqLogin();
        }
    }

    /// <summary>Closes the link as lost, which the link watch reports with its box, once the server has stopped talking.</summary>
    private IEnumerator<Wait> WatchReadIdle()
    {
        Link.ReadIdle.Reset();
        while (m_isAlive)
        {
            yield return Wait.ForRealSeconds(ReadIdleRule.TickSeconds);
            if (Link.ReadIdle.Tick(TimeSpan.FromSeconds(ReadIdleRule.TickSeconds)) is { } reason)
            {
                Link.CloseAsLost(reason, keepReceived: true);
            }
        }

        readIdleWatch = null;
    }

    /// <summary>Starts a reconnect unless one was started less than <see cref="ReconnectInterval"/> seconds ago.</summary>
    public void ReConnect_Socket()
    {
        var now = (float)World.Time.Time;
        if (now <= m_socket_connect_time + ReconnectInterval)
        {
            return;
        }

        m_socket_connect_time = now;
        Instance?.Cor_m_ConnectToTcpServer?.Stop();
        Cor_m_ConnectToTcpServer = StartRoutine(ConnectToTcpServerCR(true), nameof(ConnectToTcpServerCR));
    }

    /// <summary>Starts the keep-alive thread unless it runs.</summary>
    public void StartAliveCheck_Lobby() => Link.StartKeepAlive();

    private IEnumerator<Wait> ThreadStart_CR()
    {
        Link.Drop();
        yield return Wait.ForSeconds(0.1f);
        if (Link.StartConnect(m_Login_ServerInfo))
        {
            Cor_m_ConnectFailCheck?.Stop();
            Cor_m_ConnectFailCheck = StartRoutine(ConnectFailCheck(), nameof(ConnectFailCheck));
            yield return Wait.Until(IsLinkUp);
        }

        Link.StartReceiveAndSend();
    }
}
