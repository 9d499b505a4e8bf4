using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Client.Framework;
using Platform.Routines;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>How long one connect attempt may take before it fails as timed out.</summary>
    public static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(5);

    /// <summary>The shortest time between two reconnects, in seconds of scaled game time.</summary>
    public const float ReconnectInterval = 5f;

    private Thread? m_ConnectSocketThread;
    private Thread? m_ReceiveThread;
    private Thread? m_SendThread;
    private Thread? m_KeepAliveThread;

    // No reconnect has been started yet, so the first one may start at any time.
    private float m_socket_connect_time = float.NegativeInfinity;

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
            yield return Wait.Until(() => Session.Socket is null);
        }

        yield return Wait.Until(IsLinkUp);
        Cor_m_ConnectFailCheck?.Stop();
        Cor_m_ConnectFailCheck = null;
        Cor_m_CheckReceivePacket?.Stop();
        Cor_m_CheckReceivePacket = StartRoutine(CheckReceivePacketCR(), nameof(CheckReceivePacketCR));
        StartAliveCheck_Lobby();
        if (!isReconnect)
        {
            ReqLogin();
        }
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
    public void StartAliveCheck_Lobby()
    {
        if (runKeepAlive)
        {
            return;
        }

        runKeepAlive = true;
        m_KeepAliveThread = StartThread(SendKeepAlive_Thread, "lobby keep-alive");
    }

    private IEnumerator<Wait> ThreadStart_CR()
    {
        if (Session.Socket is { } old)
        {
            Release(old);
            Session.Socket = null;
            CountSessionReset();
        }

        Stop_NetworkThread();
        yield return Wait.ForSeconds(0.1f);
        if (!runConnect)
        {
            runConnect = true;
            m_ConnectSocketThread = StartThread(ConnectToSocket, "lobby connect");
            Cor_m_ConnectFailCheck?.Stop();
            Cor_m_ConnectFailCheck = StartRoutine(ConnectFailCheck(), nameof(ConnectFailCheck));
            yield return Wait.Until(IsLinkUp);
        }

        if (!runReceive)
        {
            runReceive = true;
            m_ReceiveThread = StartThread(CheckReceivePacket_Thread, "lobby receive");
        }

        if (!runSend)
        {
            runSend = true;
            m_SendThread = StartThread(CheckSendPacket_Thread, "lobby send");
        }
    }

    /// <summary>The connect thread: one attempt, bounded by <see cref="ConnectLimit"/>; any failure closes the link.</summary>
    private void ConnectToSocket()
    {
        Socket? attempt = null;
        try
        {
            var address = m_Login_ServerInfo ?? throw new InvalidOperationException("no lobby address");
            int port = int.Parse(address.serverPort ?? "", NumberStyles.None, CultureInfo.InvariantCulture);
            attempt = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            Session.Socket = attempt;
            var connecting = attempt.ConnectAsync(new IPEndPoint(ParseIPv4(address.serverIP), port));
            if (!LinkClock.Wait(connecting, ConnectLimit) || !ReferenceEquals(Session.Socket, attempt))
            {
                throw new SocketException((int)SocketError.TimedOut);
            }

            connecting.GetAwaiter().GetResult();
            attempt.NoDelay = true;
            attempt.ReceiveBufferSize = m_rData_buffer_Capacity;
            Interlocked.Exchange(ref connectFailCount, 0);
            m_isReconnect_loading = attempt.Connected;
            drawingCompleted = true;
            m_isAlive = true;
            Volatile.Write(ref readByteZeroCount, 0);
        }
        catch (Exception e) when (e is SocketException or FormatException or OverflowException or ArgumentException or ObjectDisposedException or InvalidOperationException)
        {
            Debug.Write(LogSeverity.Warning, "lobby connect failed: " + e.Message);
            if (attempt is not null && ReferenceEquals(Session.Socket, attempt))
            {
                CloseSocket(true);
            }
            else
            {
                attempt?.Dispose();
            }
        }
        finally
        {
            // Cleared on every path: an attempt that failed before it had a socket must not block the next one.
            runConnect = false;
        }
    }

    private static IPAddress ParseIPv4(string? text)
    {
        var address = IPAddress.Parse(text ?? "");
        return address.AddressFamily == AddressFamily.InterNetwork
            ? address
            : throw new FormatException($"'{text}' is not a dotted IPv4 address");
    }
}
