using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Client.Net.Game;

public sealed partial class GameLink
{
    /// <summary>Size of each receive buffer.</summary>
    public const int ReceiveBufferCapacity = 65535;

    private const int WouldBlock = 10035;
    private const int ConnectionReset = 10054;
    private const int EmptyReadsBeforeClose = 2;
    private const int OtherFailuresBeforeGivingUp = 10;
    private const int FrameBoundaryPauseMilliseconds = 1;
    private const int FailurePauseMilliseconds = 10;
    private const int WouldBlockPauseMilliseconds = 30;

    private static readonly int[] DisconnectErrors = [10050, 10054, 10057, 10058, 10060, 10064, 11001, 10101];

    private readonly Func<Type, bool> routesImmediately;
    private readonly Action<bool> recordQueued;

    private volatile int emptyReadsInARow;

    /// <summary>Whether the server has stopped talking; the receive thread feeds it, the main loop ticks it.</summary>
    public ReadIdleRule ReadIdle { get; } = new();

    /// <summary>What the table waits on the server for, which makes its silence a fault.</summary>
    public ServerWait Wait { get; } = new();

    /// <summary>The immediate queue; every access holds <see cref="ImmediateLock"/>.</summary>
    public Queue<PROTOCOL_BASE> ImmediateQueue { get; } = new();

    public Lock ImmediateLock { get; } = new();

    /// <summary>The drawing-gated queue; every access holds <see cref="GatedLock"/>.</summary>
    public Queue<PROTOCOL_BASE> GatedQueue { get; } = new();

    public Lock GatedLock { get; } = new();

    /// <summary>True while the receive thread is meant to run.</summary>
    public volatile bool RunReceive;

    public Thread? ReceiveThread { get; private set; }

    /// <summary>An end of the link by the server is expected now (the player's leave was confirmed).</summary>
    public volatile bool LeaveSafe = true;

    /// <summary>The link ended as a completed leave.</summary>
    public volatile bool CompletedLeave;

    /// <summary>The link ended unexpectedly.</summary>
    public volatile bool EndedUnexpectedly;

    /// <summary>Set by the tables on their own errors; cleared when the receive thread ends.</summary>
    public volatile bool PacketError;

    /// <summary>The table has finished drawing the last gated record.</summary>
    public volatile bool DrawingCompleted = true;

    /// <summary>Empty reads in a row.</summary>
    public int EmptyReadsInARow
    {
        get => emptyReadsInARow;
        private set => emptyReadsInARow = value;
    }

    /// <summary>True for the socket errors that mean the link is gone.</summary>
    public static bool IsDisconnectError(int error) => Array.IndexOf(DisconnectErrors, error) >= 0;

    /// <summary>Body of the receive thread of one connection: gathers frames, queues their records and records how the link ended.</summary>
    private void ReceiveLoop(IGameTransport mine)
    {
        EmptyReadsInARow = 0;
        EndedUnexpectedly = false;
        bool unexpected = false;
        try
        {
            unexpected = new LinkReader(this, mine).Run();
        }
        finally
        {
            EndReceive(mine, unexpected);
        }
    }

    private void EndReceive(IGameTransport mine, bool unexpected)
    {
        lock (closeLock)
        {
            // A new link has begun meanwhile: its flags are not this thread's to set.
            if (transport is not null && !ReferenceEquals(transport, mine))
            {
                return;
            }

            unexpected |= ReferenceEquals(lostTransport, mine);
            RunReceive = false;
            state = Tcp_Manager.ClientState.DISCONNECTED;
            PacketError = false;
            CompletedLeave = !unexpected;
            LeaveSafe = !unexpected;
            if (unexpected)
            {
                EndedUnexpectedly = true;
            }
        }
    }

    /// <summary>Closes the link as lost, never as a completed leave: its server has stopped talking or floods it.</summary>
    public void CloseAsLost(string reason, bool keepReceived)
    {
        if (transport is { } mine)
        {
            Debug.LogWarning($"The game link was lost: {reason}.");
            lostTransport = mine;
            Close(false, keepReceived);
        }
    }

    /// <summary>Decodes one whole frame and queues its record; a frame that does not decode gives the reason to drop it alone.</summary>
    private string? EndRead(ReadOnlySpan<byte> frame)
    {
        PROTOCOL_BASE? record;
        try
        {
            record = CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
        }
        catch (CodecException exception)
        {
            return $"a frame of {frame.Length} bytes that does not decode ({exception.Message})";
        }

        if (record is null)
        {
            return null;
        }

        bool immediate = routesImmediately(record.GetType());
        var (queue, guard) = immediate ? (ImmediateQueue, ImmediateLock) : (GatedQueue, GatedLock);
        bool full;
        lock (guard)
        {
            full = queue.Count >= DispatchBudget.QueueBound;
            if (!full)
            {
                queue.Enqueue(record);
            }
        }

        if (full)
        {
            // What is queued came from a server that floods us: none of it is worth the wait.
            CloseAsLost(DispatchBudget.FloodReason, keepReceived: false);
            return DispatchBudget.FloodReason;
        }

        recordQueued(immediate);
        return null;
    }

    /// <summary>The read loop of one connection, apart from the link's fields so its local state stays together.</summary>
    private sealed class LinkReader(GameLink link, IGameTransport mine)
    {
        private readonly FrameAccumulator accumulator = new(link.maxFrameLength());
        private readonly byte[] buffer = new byte[ReceiveBufferCapacity];
        private int otherFailures;
        private bool unexpected;

        private bool ClosedByUs => !ReferenceEquals(link.transport, mine);

        /// <summary>Reads until the link ends; true when it ended unexpectedly.</summary>
        public bool Run()
        {
            while (link.RunReceive)
            {
                try
                {
                    if (!ReadOnce())
                    {
                        break;
                    }
                }
                catch (Exception exception) when (exception is not ThreadInterruptedException)
                {
                    // Whatever a server sent to cause it, this is one failure: no byte may end the thread or the process.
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
                read = mine.Receive(buffer);
            }
            catch (SocketException exception)
            {
                return SocketFailed((int)exception.SocketErrorCode);
            }
            catch (ObjectDisposedException)
            {
                // The client closed the transport itself: a completed leave.
                return false;
            }

            if (read == 0)
            {
                return EmptyRead();
            }

            link.EmptyReadsInARow = 0;
            accumulator.Append(buffer.AsSpan(0, read));
            int held = accumulator.Buffered;
            bool goOn = TakeFrames();
            link.ReadIdle.Heard(accumulator.Buffered, accumulator.Buffered < held);
            return goOn;
        }

        private bool TakeFrames()
        {
            while (true)
            {
                switch (accumulator.TryTake(out var frame))
                {
                    case FrameStatus.Frame:
                        if (link.EndRead(frame.Span) is { } refusal && !OtherFailure(refusal, keepBuffered: true))
                        {
                            return false;
                        }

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
            // Our own shutdown of the transport also ends a blocked read with nothing: that is the client leaving.
            if (ClosedByUs)
            {
                return false;
            }

            MarkUnexpectedUnlessLeaveIsSafe();
            if (link.EmptyReadsInARow >= EmptyReadsBeforeClose)
            {
                link.EndedUnexpectedly = true;

                // The server closed: what it sent before still goes to the table.
                link.Close(false, keepReceived: true);
                return false;
            }

            link.EmptyReadsInARow++;
            Thread.Sleep(FailurePauseMilliseconds);
            return true;
        }

        private bool SocketFailed(int error)
        {
            if (ClosedByUs)
            {
                return false;
            }

            if (IsDisconnectError(error))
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

        /// <summary>
        /// Counts one failure and, unless the frames were cut cleanly, starts a fresh frame; false once the thread
        /// has failed too often to go on.
        /// </summary>
        private bool OtherFailure(string what, bool keepBuffered = false)
        {
            if (ClosedByUs)
            {
                return false;
            }

            if (!keepBuffered)
            {
                accumulator.Clear();
            }

            otherFailures++;
            Debug.LogWarning($"Game receive failure {otherFailures}: {what}");
            if (otherFailures >= OtherFailuresBeforeGivingUp)
            {
                // A server that keeps sending what cannot be read has broken the link: it ends as lost.
                unexpected = true;
                link.Close(false, keepReceived: true);
                return false;
            }

            Thread.Sleep(FailurePauseMilliseconds);
            return true;
        }

        private void MarkUnexpectedUnlessLeaveIsSafe()
        {
            if (!link.LeaveSafe)
            {
                unexpected = true;
            }
        }
    }
}
