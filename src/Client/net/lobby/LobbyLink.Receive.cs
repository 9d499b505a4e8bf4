using System.Net.Sockets;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Common.Util.Codec;

namespace Client.Net;

internal sealed partial class LobbyLink
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan FrameBoundaryPause = TimeSpan.FromMilliseconds(1);

    // Counts the receive threads started: each one reads a link of its own, which the link watch reports lost once.
    private int linkGeneration;

    /// <summary>Which receive thread's link this is; the link watch reports each one lost once.</summary>
    public int Generation => Volatile.Read(ref linkGeneration);

    /// <summary>
    /// The receive thread: cuts frames from the byte stream, decodes them and queues the records. A server that
    /// closes its side (the fourth empty read in a row) or a disconnect error closes the link but leaves the records
    /// already received for the main loop, so a last notice before the close is still dispatched.
    /// </summary>
    private void CheckReceivePacket_Thread()
    {
        runReceive = true;
        receivedLength0 = false;
        Volatile.Write(ref readByteZeroCount, 0);
        Interlocked.Increment(ref linkGeneration);
        var mine = current;
        var accumulator = new FrameAccumulator(client.Settings.MaxFrameLength);
        var buffer = new byte[LobbyTcpManager.m_rData_buffer_Capacity];
        int failures = 0;
        try
        {
            while (runReceive && mine is not null && ReferenceEquals(current, mine))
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
                catch (SocketException e) when (LobbyTcpManager.IsDisconnect_Error(e.SocketErrorCode))
                {
                    Debug.Write(LogSeverity.Warning, "lobby link lost: " + e.SocketErrorCode);
                    CloseOwn(mine);
                    return;
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
                {
                    // Our own close of this connection ends the read; anything else is one failure of this thread.
                    if (!ReferenceEquals(current, mine) || GiveUp(ref failures, accumulator, mine, e.Message))
                    {
                        return;
                    }
                }
            }
        }
        finally
        {
            runReceive = false;
            alive = false;
            postNews();
        }
    }

    /// <summary>False when the link is to be left: the connection is gone or the server has closed its side.</summary>
    private bool OnEmptyRead(ILobbyConnection mine)
    {
        if (!ReferenceEquals(current, mine))
        {
            return false;
        }

        if (EmptyReads < LobbyTcpManager.EmptyReadRetries)
        {
            Interlocked.Increment(ref readByteZeroCount);
            Thread.Sleep(RetryPause);
            return true;
        }

        CloseOwn(mine);
        receivedLength0 = true;
        return false;
    }

    /// <summary>Decodes every whole frame held; false when the stream holds a length no frame may have.</summary>
    private bool TakeFrames(FrameAccumulator accumulator)
    {
        int queued = 0;
        try
        {
            while (true)
            {
                switch (accumulator.TryTake(out var frame))
                {
                    case FrameStatus.Frame:
                        queued += EndRead(frame.Span) ? 1 : 0;
                        break;
                    case FrameStatus.NeedMore:
                        return true;
                    default:
                        return false;
                }
            }
        }
        finally
        {
            if (queued > 0)
            {
                postNews();
            }
        }
    }

    private bool EndRead(ReadOnlySpan<byte> frame)
    {
        PROTOCOL_BASE? record;
        try
        {
            record = CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
        }
        catch (CodecException e)
        {
            Debug.Write(LogSeverity.Warning, $"lobby frame of {frame.Length} bytes dropped: {e.Message}");
            return false;
        }

        if (record is null)
        {
            return false;
        }

        Received.Enqueue(record);
        return true;
    }

    /// <summary>Drops the bytes held and counts one failure; true when this was the last one allowed and the link is closed.</summary>
    private bool GiveUp(ref int failures, FrameAccumulator accumulator, ILobbyConnection mine, string reason)
    {
        accumulator.Clear();
        failures++;
        Debug.Write(LogSeverity.Warning, $"lobby receive failure {failures} of {LobbyTcpManager.ReceiveFailureLimit}: {reason}");
        if (failures >= LobbyTcpManager.ReceiveFailureLimit)
        {
            CloseOwn(mine);
            return true;
        }

        Thread.Sleep(RetryPause);
        return false;
    }

    /// <summary>Closes the link from a link thread, when it is still the given connection's, keeping the records received.</summary>
    private void CloseOwn(ILobbyConnection? mine)
    {
        if (mine is not null && ReferenceEquals(current, mine))
        {
            Close(true, keepReceived: true);
        }
    }
}
