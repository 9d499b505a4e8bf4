using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private const float ConnectTimeoutSeconds = 5f;
    private const float LoginDelaySeconds = 0.2f;

    public Routine? m_ConnectToTcpServerCR { get; private set; }

    public Routine? m_ConnectFailCheckCR { get; private set; }

    public Routine? IE_connect_interrupt { get; private set; }

    /// <summary>
    /// Starts the connect routine for <paramref name="game_type"/> in place of any running one: it replaces the
    /// previous connection, connects, installs the game's table, logs in and starts the game's keep-alive.
    /// </summary>
    public Routine Cor_ConnectToTcpServer(GAME_TYPE game_type) =>
        RegisterConnectRoutine(ConnectSteps(game_type), nameof(Cor_ConnectToTcpServer));

    /// <summary>
    /// The hold'em table's connect routine, for a server the room directory has just assigned: it connects at once,
    /// without closing first, and makes a second attempt if the first link is gone by the time the table is in place.
    /// </summary>
    public Routine Cor_ConnectToTcpServer_holdem(GAME_TYPE game_type) =>
        RegisterConnectRoutine(HoldemConnectSteps(game_type), nameof(Cor_ConnectToTcpServer_holdem));

    /// <summary>Starts the connect thread and the connect time-out; the argument is not used.</summary>
    public void ConnectToSocket(GAME_TYPE game_type)
    {
        Stop_ConnectCheck();
        Stop_NetworkThread();
        link.StartConnectThread();
        if (state == ClientState.CONNECTED)
        {
            return;
        }

        m_ConnectFailCheckCR?.Stop();
        m_ConnectFailCheckCR = StartRoutine(ConnectFailCheckSteps(), "Cor_ConnectFailCheck");
    }

    public void ConnectToSocket_holdem(GAME_TYPE game_type) => ConnectToSocket(game_type);

    public void Stop_ConnectCheck()
    {
        m_ConnectFailCheckCR?.Stop();
        m_ConnectFailCheckCR = null;
    }

    public void stop_all_connect()
    {
        Stop_KeepAlive();
        Stop_ConnectCheck();
        Stop_NetworkThread();
    }

    private Routine RegisterConnectRoutine(IEnumerator<Wait> steps, string name)
    {
        m_ConnectToTcpServerCR?.Stop();
        m_ConnectToTcpServerCR = StartRoutine(steps, name);
        return m_ConnectToTcpServerCR;
    }

    private IEnumerator<Wait> ConnectSteps(GAME_TYPE game_type)
    {
        current_t = game_type;
        stop_all_connect();
        yield return Wait.Until(() => state == ClientState.DISCONNECTED);

        ConnectToSocket(game_type);
        yield return Wait.Until(IsConnected);

        InstallTable(game_type);
        yield return Wait.ForSeconds(LoginDelaySeconds);

        LogIn(game_type);
    }

    private IEnumerator<Wait> HoldemConnectSteps(GAME_TYPE game_type)
    {
        current_t = game_type;
        ConnectToSocket_holdem(game_type);
        yield return Wait.Until(IsConnected);

        InstallTable(game_type);
        yield return Wait.ForSeconds(LoginDelaySeconds);

        if (state != ClientState.CONNECTED)
        {
            ConnectToSocket(game_type);
            yield return Wait.Until(IsConnected);

            InstallTable(game_type);
            yield return Wait.ForSeconds(LoginDelaySeconds);
        }

        LogIn(game_type);
    }

    private bool IsConnected() => state == ClientState.CONNECTED;

    private void InstallTable(GAME_TYPE game_type)
    {
        client.GameSession.GameType = game_type;
        Set_PacketHandler(game_type);
        RestartDispatchRoutines();
        RestartReadIdleWatch();
    }

    private void LogIn(GAME_TYPE game_type)
    {
        SendDataToServer(GameLogin.Record(game_type), false);
        StartKeepAlive(game_type);
    }

    /// <summary>The connect time-out: after 5 scaled seconds without a link, close and tell the player.</summary>
    private IEnumerator<Wait> ConnectFailCheckSteps()
    {
        IE_connect_interrupt?.Stop();
        IE_connect_interrupt = StartRoutine(ConnectInterruptSteps(), nameof(IE_connect_interrupt));
        if (state != ClientState.CONNECTED)
        {
            yield return Wait.ForSeconds(ConnectTimeoutSeconds);
        }

        if (state == ClientState.CONNECTED)
        {
            yield break;
        }

        CloseSocket(false);
        link.JoinConnectThread();
        client.Screens.Game.HideManualLoadingPanel();
        client.Screens.Game.CreateMessageBox(GameLinkBoxes.ConnectFailed(() => client.Screens.Game.LoadAsyncScene("1.Title")));
        client.Screens.RoomList?.Refresh_Room_info();
    }

    private IEnumerator<Wait> ConnectInterruptSteps()
    {
        yield return Wait.Until(IsConnected);
        Stop_ConnectCheck();
    }
}
