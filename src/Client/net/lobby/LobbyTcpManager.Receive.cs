using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>Empty reads in a row that are retried before the link counts as closed by the server.</summary>
    public const int EmptyReadRetries = 3;

    /// <summary>Failures of the receive thread after which it gives up and closes the link.</summary>
    public const int ReceiveFailureLimit = 10;

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan FrameBoundaryPause = TimeSpan.FromMilliseconds(1);

    // Counts the receive threads started: each one reads a link of its own, which the link watch reports lost once.
    private int linkGeneration;

    /// <summary>Empty reads in a row.</summary>
    public int m_read_byte_zero_count => Volatile.Read(ref readByteZeroCount);

    /// <summary>Whether a socket error means the link is gone rather than one read failed.</summary>
    public static bool IsDisconnect_Error(SocketError error) => error is SocketError.NetworkDown
        or SocketError.ConnectionReset
        or SocketError.NotConnected
        or SocketError.Shutdown
        or SocketError.TimedOut
        or SocketError.HostDown
        or SocketError.Disconnecting
        or SocketError.HostNotFound;

    /// <summary>
    /// The receive thread: cuts frames from the byte stream, decodes them and queues the records. A server that
    /// closes its side (the fourth empty read in a row) or a disconnect error closes the link but leaves the records
    /// already received for the main loop, so a last notice before the close is still dispatched.
    /// </summary>
    private void CheckReceivePacket_Thread()
    {
        runReceive = true;
        m_isReceivePakcetLength_0 = false;
        Volatile.Write(ref readByteZeroCount, 0);
        Interlocked.Increment(ref linkGeneration);
        var mine = Session.Socket;
        var accumulator = new FrameAccumulator(client.Settings.MaxFrameLength);
        var buffer = new byte[m_rData_buffer_Capacity];
        int failures = 0;
        try
        {
            while (runReceive && mine is not null && ReferenceEquals(Session.Socket, mine))
            {
                try
                {
                    int read = mine.Receive(buffer);
                    if (read == 0)
                    {
                        if (!OnEmptyRead(mine))
                        {
                            return;
                        }

                        continue;
                    }

                    Volatile.Write(ref readByteZeroCount, 0);
                    accumulator.Append(buffer.AsSpan(0, read));
                    if (!TakeFrames(accumulator))
                    {
                        if (GiveUp(ref failures, accumulator, mine, "a frame length out of range"))
                        {
                            return;
                        }

                        continue;
                    }

                    if (accumulator.Buffered == 0)
                    {
                        Thread.Sleep(FrameBoundaryPause);
                    }
                }
                catch (SocketException e) when (IsDisconnect_Error(e.SocketErrorCode))
                {
                    Debug.Write(LogSeverity.Warning, "lobby link lost: " + e.SocketErrorCode);
                    CloseOwn(mine);
                    return;
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
                {
                    // Our own close of this socket ends the read; anything else is one failure of this thread.
                    if (!ReferenceEquals(Session.Socket, mine) || GiveUp(ref failures, accumulator, mine, e.Message))
                    {
                        return;
                    }
                }
            }
        }
        finally
        {
            runReceive = false;
            m_isAlive = false;
        }
    }

    /// <summary>False when the link is to be left: the socket is gone or the server has closed its side.</summary>
    private bool OnEmptyRead(Socket mine)
    {
        if (!ReferenceEquals(Session.Socket, mine))
        {
            return false;
        }

        if (m_read_byte_zero_count < EmptyReadRetries)
        {
            Interlocked.Increment(ref readByteZeroCount);
            Thread.Sleep(RetryPause);
            return true;
        }

        CloseOwn(mine);
        m_isReceivePakcetLength_0 = true;
        return false;
    }

    /// <summary>Decodes every whole frame held; false when the stream holds a length no frame may have.</summary>
    private bool TakeFrames(FrameAccumulator accumulator)
    {
        while (true)
        {
            switch (accumulator.TryTake(out var frame))
            {
                case FrameStatus.Frame:
                    EndRead(frame.Span);
                    break;
                case FrameStatus.NeedMore:
                    return true;
                default:
                    return false;
            }
        }
    }

    private void EndRead(ReadOnlySpan<byte> frame)
    {
        PROTOCOL_BASE? record;
        try
        {
            record = CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
        }
        catch (CodecException e)
        {
            Debug.Write(LogSeverity.Warning, $"lobby frame of {frame.Length} bytes dropped: {e.Message}");
            return;
        }

        if (record is not null)
        {
            m_Recv_packet_queue.Enqueue(record);
        }
    }

    /// <summary>Drops the bytes held and counts one failure; true when this was the last one allowed and the link is closed.</summary>
    private bool GiveUp(ref int failures, FrameAccumulator accumulator, Socket mine, string reason)
    {
        accumulator.Clear();
        failures++;
        Debug.Write(LogSeverity.Warning, $"lobby receive failure {failures} of {ReceiveFailureLimit}: {reason}");
        if (failures >= ReceiveFailureLimit)
        {
            CloseOwn(mine);
            return true;
        }

        Thread.Sleep(RetryPause);
        return false;
    }

    /// <summary>Closes the link from a link thread, when it is still the given socket's, keeping the records received.</summary>
    private void CloseOwn(Socket? mine)
    {
        if (mine is not null && ReferenceEquals(Session.Socket, mine))
        {
            CloseSocket(true, keepReceived: true);
        }
    }
}
