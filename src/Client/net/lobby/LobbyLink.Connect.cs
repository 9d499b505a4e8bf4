using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Client.Framework;

namespace Client.Net;

internal sealed partial class LobbyLink
{
    /// <summary>Starts the connect thread towards <paramref name="server"/> unless one runs; true when it was started.</summary>
    public bool StartConnect(NetworkManager.GameServerInfo? server)
    {
        if (runConnect)
        {
            return false;
        }

        runConnect = true;
        connectThread = StartThread(() => ConnectToSocket(server), "lobby connect");
        return true;
    }

    /// <summary>Starts the receive and the send thread, each unless it runs.</summary>
    public void StartReceiveAndSend()
    {
        if (!runReceive)
        {
            runReceive = true;
            receiveThread = StartThread(CheckReceivePacket_Thread, "lobby receive");
        }

        if (!runSend)
        {
            runSend = true;
            sendThread = StartThread(CheckSendPacket_Thread, "lobby send");
        }
    }

    /// <summary>The connect thread: one attempt, bounded by <see cref="LobbyTcpManager.ConnectLimit"/>; any failure closes the link.</summary>
    private void ConnectToSocket(NetworkManager.GameServerInfo? server)
    {
        ILobbyConnection? attempt = null;
        try
        {
            var address = server ?? throw new InvalidOperationException("no lobby address");
            int port = int.Parse(address.serverPort ?? "", NumberStyles.None, CultureInfo.InvariantCulture);
            attempt = transport.Open();
            current = attempt;
            var connecting = attempt.ConnectAsync(new IPEndPoint(ParseIPv4(address.serverIP), port));
            if (!Clock.Wait(connecting, LobbyTcpManager.ConnectLimit) || !ReferenceEquals(current, attempt))
            {
                throw new SocketException((int)SocketError.TimedOut);
            }

            connecting.GetAwaiter().GetResult();
            ResetConnectFailures();
            reconnectLoading = attempt.Connected;
            drawingCompleted = true;
            alive = true;
            Volatile.Write(ref readByteZeroCount, 0);
        }
        catch (Exception e) when (e is SocketException or FormatException or OverflowException or ArgumentException or ObjectDisposedException or InvalidOperationException)
        {
            Debug.Write(LogSeverity.Warning, "lobby connect failed: " + e.Message);
            if (attempt is not null && ReferenceEquals(current, attempt))
            {
                Close(true, keepReceived: false);
            }
            else
            {
                attempt?.Close();
            }
        }
        finally
        {
            // Cleared on every path: an attempt that failed before it had a connection must not block the next one.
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
