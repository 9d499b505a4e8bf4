using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private const int WouldBlock = 10035;
    private const int ConnectionReset = 10054;
    private const int EmptyReadsBeforeClose = 2;
    private const int OtherFailuresBeforeGivingUp = 10;
    private const int FrameBoundaryPauseMilliseconds = 1;
    private const int FailurePauseMilliseconds = 10;
    private const int WouldBlockPauseMilliseconds = 30;

    private static readonly int[] DisconnectErrors = [10050, 10054, 10057, 10058, 10060, 10064, 11001, 10101];

    /// <summary>The immediate queue; every access holds <see cref="m_Receive_lockObject_instancly"/>.</summary>
    public readonly Queue<PROTOCOL_BASE> m_Recv_packet_instancly_queue = new();

    public readonly Lock m_Receive_lockObject_instancly = new();

    /// <summary>The drawing-gated queue; every access holds <see cref="m_Receive_lockObject"/>.</summary>
    public readonly Queue<PROTOCOL_BASE> m_Recv_packet_queue = new();

    public readonly Lock m_Receive_lockObject = new();

    /// <summary>True while the receive thread is meant to run.</summary>
    public volatile bool b_ThreadDoWorkRun_Receive;

    /// <summary>An end of the link by the server is expected now (the player's leave was confirmed).</summary>
    public volatile bool m_Complete_Leave_Safe = true;

    /// <summary>The link ended as a completed leave.</summary>
    public volatile bool m_CompleteLeave;

    /// <summary>The link ended unexpectedly.</summary>
    public volatile bool isReceivePakcetLength_0;

    /// <summary>Set by the tables on their own errors; cleared when the receive thread ends.</summary>
    public volatile bool m_PacketError;

    /// <summary>The table has finished drawing the last gated record.</summary>
    public volatile bool m_drawingCompleted = true;

    private volatile int readByteZeroCount;

    /// <summary>Empty reads in a row.</summary>
    public int read_byte_zero_count
    {
        get => readByteZeroCount;
        private set => readByteZeroCount = value;
    }

    /// <summary>True for the socket errors that mean the link is gone.</summary>
    public static bool IsDisconnect_Error(int error) => Array.IndexOf(DisconnectErrors, error) >= 0;

    /// <summary>
    /// Whether a record of <paramref name="packet_type"/> goes to the immediate queue under the current game type,
    /// marking the leave safe for the records that confirm it in that game.
    /// </summary>
    public bool IsInstanclyParsingPacket(Type packet_type)
    {
        switch (Session.GameType)
        {
            case GAME_TYPE.LOW_BADUKI:
                if (packet_type == typeof(PROTOCOL_G2C_LEAVE_NTF))
                {
                    m_Complete_Leave_Safe = true;
                }

                return true;
            case GAME_TYPE.SEVEN_POKER or GAME_TYPE.HIGH_LOW or GAME_TYPE.TEXASHOLDEM or GAME_TYPE.OMAHAHOLDEM or GAME_TYPE.BADUKI_HOLDEM:
                if (packet_type == typeof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF) || packet_type == typeof(PROTOCOL_G2C_ROOM_LIST_RESP))
                {
                    m_Complete_Leave_Safe = true;
                }

                return true;
            case GAME_TYPE.BACCARAT or GAME_TYPE.BLACKJACK:
                return true;
            case GAME_TYPE.HOLDEM_TOURNAMENT:
                m_Complete_Leave_Safe = true;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Body of the receive thread of one connection: gathers frames, queues their records and records how the link ended.</summary>
    private void CheckReceivePacket_Thread(Socket socket)
    {
        read_byte_zero_count = 0;
        isReceivePakcetLength_0 = false;
        var reader = new LinkReader(this, socket);
        bool unexpected = false;
        try
        {
            unexpected = reader.Run();
        }
        finally
        {
            EndReceive(socket, unexpected);
        }
    }

    private void EndReceive(Socket socket, bool unexpected)
    {
        lock (closeLock)
        {
            // A new link has begun meanwhile: its flags are not this thread's to set.
            if (Session.Socket is not null && !ReferenceEquals(Session.Socket, socket))
            {
                return;
            }

            b_ThreadDoWorkRun_Receive = false;
            state = ClientState.DISCONNECTED;
            m_PacketError = false;
            m_CompleteLeave = !unexpected;
            m_Complete_Leave_Safe = !unexpected;
            if (unexpected)
            {
                isReceivePakcetLength_0 = true;
            }
        }
    }

    /// <summary>Decodes one whole frame and queues its record; a frame that does not decode is dropped alone.</summary>
    private void EndRead(ReadOnlySpan<byte> frame)
    {
        PROTOCOL_BASE? record;
        try
        {
            record = CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
        }
        catch (CodecException exception)
        {
            Debug.LogWarning($"A game frame of {frame.Length} bytes was dropped: {exception.Message}");
            return;
        }

        if (record is null)
        {
            return;
        }

        if (IsInstanclyParsingPacket(record.GetType()))
        {
            lock (m_Receive_lockObject_instancly)
            {
                m_Recv_packet_instancly_queue.Enqueue(record);
            }
        }
        else
        {
            lock (m_Receive_lockObject)
            {
                m_Recv_packet_queue.Enqueue(record);
            }
        }
    }

    /// <summary>The read loop of one connection, apart from the manager's fields so its local state stays together.</summary>
    private sealed class LinkReader(Tcp_Manager manager, Socket socket)
    {
        private readonly FrameAccumulator accumulator = new(manager.client.Settings.MaxFrameLength);
        private readonly byte[] buffer = new byte[rData_buffer_Capacity];
        private int otherFailures;
        private bool unexpected;

        /// <summary>Reads until the link ends; true when it ended unexpectedly.</summary>
        public bool Run()
        {
            while (manager.b_ThreadDoWorkRun_Receive)
            {
                try
                {
                    if (!ReadOnce())
                    {
                        break;
                    }
                }
                catch (Exception exception) when (exception is not (OutOfMemoryException or ThreadInterruptedException))
                {
                    if (!OtherFailure(exception.Message))
                    {
                        break;
                    }
                }
            }

            return unexpected;
        }

        /// <summary>One read and what follows from it; false ends the thread.</summary>
        private bool ReadOnce()
        {
            int read;
            try
            {
                read = socket.Receive(buffer, 0, buffer.Length, SocketFlags.None);
            }
            catch (SocketException exception)
            {
                return SocketFailed((int)exception.SocketErrorCode);
            }
            catch (ObjectDisposedException)
            {
                // The client closed the socket itself: a completed leave.
                return false;
            }

            if (read == 0)
            {
                return EmptyRead();
            }

            manager.read_byte_zero_count = 0;
            accumulator.Append(buffer.AsSpan(0, read));
            return TakeFrames();
        }

        private bool TakeFrames()
        {
            while (true)
            {
                switch (accumulator.TryTake(out var frame))
                {
                    case FrameStatus.Frame:
                        manager.EndRead(frame.Span);
                        break;
                    case FrameStatus.BadLength:
                        return OtherFailure("a frame length outside the accepted range");
                    default:
                        if (accumulator.Buffered == 0)
                        {
                            Thread.Sleep(FrameBoundaryPauseMilliseconds);
                        }

                        return true;
                }
            }
        }

        private bool EmptyRead()
        {
            // Our own shutdown of the socket also ends a blocked read with nothing: that is the client leaving.
            if (ClosedByUs)
            {
                return false;
            }

            MarkUnexpectedUnlessLeaveIsSafe();
            if (manager.read_byte_zero_count >= EmptyReadsBeforeClose)
            {
                manager.isReceivePakcetLength_0 = true;
                manager.CloseSocket(false);
                return false;
            }

            manager.read_byte_zero_count++;
            Thread.Sleep(FailurePauseMilliseconds);
            return true;
        }

        private bool SocketFailed(int error)
        {
            if (ClosedByUs)
            {
                return false;
            }

            if (IsDisconnect_Error(error))
            {
                if (error == ConnectionReset)
                {
                    MarkUnexpectedUnlessLeaveIsSafe();
                }

                Debug.LogWarning($"The game link ended with socket error {error}.");
                return false;
            }

            if (error == WouldBlock)
            {
                Thread.Sleep(WouldBlockPauseMilliseconds);
                return true;
            }

            // Any other code is what a blocked read gets when the client closes the socket: a completed leave.
            return false;
        }

        /// <summary>Starts a fresh frame; false once the thread has failed too often to go on.</summary>
        private bool OtherFailure(string what)
        {
            if (ClosedByUs)
            {
                return false;
            }

            accumulator.Clear();
            otherFailures++;
            Debug.LogWarning($"Game receive failure {otherFailures}: {what}");
            if (otherFailures >= OtherFailuresBeforeGivingUp)
            {
                return false;
            }

            Thread.Sleep(FailurePauseMilliseconds);
            return true;
        }

        private bool ClosedByUs => !ReferenceEquals(manager.Session.Socket, socket);

        private void MarkUnexpectedUnlessLeaveIsSafe()
        {
            if (!manager.m_Complete_Leave_Safe)
            {
                unexpected = true;
            }
        }
    }
}
