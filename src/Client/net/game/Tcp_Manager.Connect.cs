using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Client.Framework;
using Client.Services;
using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private const float ConnectTimeoutSeconds = 5f;
    private const float LoginDelaySeconds = 0.2f;
    private const int ExtraConnectThreadStarts = 3;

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

        for (int start = 0; start <= ExtraConnectThreadStarts; start++)
        {
            var thread = new Thread(Debug.Routed(client, TR_Connect)) { IsBackground = true, Name = "game connect" };
            m_ConnectThread = thread;
            thread.Start();
            if (thread.IsAlive)
            {
                break;
            }
        }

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
        Session.GameType = game_type;
        Set_PacketHandler(game_type);
        RestartDispatchRoutines();
    }

    private void LogIn(GAME_TYPE game_type)
    {
        SendDataToServer(GameLogin.Record(game_type), false);
        StartKeepAlive(game_type);
    }

    /// <summary>Body of the connect thread: one attempt at the address the room choice left.</summary>
    private void TR_Connect()
    {
        if (state != ClientState.DISCONNECTED)
        {
            return;
        }

        try
        {
            var endpoint = ParseEndpoint(client.Links.Network?.m_Res_ServerInfo);
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            state = ClientState.CONNECTING;
            ReplaceSocket(socket);
            socket.Connect(endpoint);
            socket.NoDelay = true;
            if (!BeginConnection(socket))
            {
                return;
            }

            StartLinkThreads(socket);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or FormatException or InvalidOperationException)
        {
            Debug.LogWarning($"Game connect failed: {exception.Message}");
            CloseSocket(false);
        }
    }

    /// <summary>Only a dotted IPv4 literal and a decimal port are accepted; host names are never resolved.</summary>
    private static IPEndPoint ParseEndpoint(GameServerEndpoint? address)
    {
        var ip = address?.serverIP;
        if (ip is null || ip.Count(c => c == '.') != 3 || !IPAddress.TryParse(ip, out var parsed) || parsed.AddressFamily != AddressFamily.InterNetwork)
        {
            throw new FormatException($"'{ip}' is not a dotted IPv4 address.");
        }

        if (!int.TryParse(address!.serverPort, NumberStyles.None, CultureInfo.InvariantCulture, out int port) || port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            throw new FormatException($"'{address.serverPort}' is not a port number.");
        }

        return new IPEndPoint(parsed, port);
    }

    /// <summary>Marks the new link up, unless it was closed while connecting.</summary>
    private bool BeginConnection(Socket socket)
    {
        lock (closeLock)
        {
            if (!ReferenceEquals(Session.Socket, socket))
            {
                return false;
            }

            m_CompleteLeave = false;
            m_Complete_Leave_Safe = false;
            read_byte_zero_count = 0;
            m_drawingCompleted = true;
            state = ClientState.CONNECTED;
            isReconnect_loading = socket.Connected;
        }

        EmptyQueues();
        return true;
    }

    private void StartLinkThreads(Socket socket)
    {
        if (!b_ThreadDoWorkRun_Receive)
        {
            b_ThreadDoWorkRun_Receive = true;
            m_ReceiveThread = new Thread(Debug.Routed(client, () => CheckReceivePacket_Thread(socket))) { IsBackground = true, Name = "game receive" };
            m_ReceiveThread.Start();
        }

        if (!b_ThreadDoWorkRun_Send)
        {
            b_ThreadDoWorkRun_Send = true;
            m_SendThread = new Thread(Debug.Routed(client, CheckSendPacket_Thread)) { IsBackground = true, Name = "game send" };
            m_SendThread.Start();
        }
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
        m_ConnectThread?.Join(ThreadJoinBound);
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
