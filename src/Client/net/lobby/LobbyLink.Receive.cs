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
                    int held = accumulator.Buffered;
                    bool goOn = TakeFrames(accumulator, ref failures, mine);
                    ReadIdle.Heard(accumulator.Buffered, accumulator.Buffered < held);
                    if (!goOn)
                    {
                        return;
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
                catch (Exception e) when (e is not ThreadInterruptedException)
                {
                    // Our own close of this connection ends the read; anything else, whatever a server sent to cause
                    // it, is one failure of this thread: no byte from a server may end the thread or the process.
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

    /// <summary>
    /// Decodes every whole frame held. A frame that does not decode and a length no frame may have each count one
    /// failure; false when that was the last one allowed and the link is closed.
    /// </summary>
    private bool TakeFrames(FrameAccumulator accumulator, ref int failures, ILobbyConnection mine)
    {
        int queued = 0;
        try
        {
            while (true)
            {
                switch (accumulator.TryTake(out var frame))
                {
                    case FrameStatus.Frame:
                        if (EndRead(frame.Span, out string? refusal))
                        {
                            queued++;
                        }
                        else if (!ReferenceEquals(current, mine) || (refusal is not null && Failed(ref failures, mine, refusal)))
                        {
                            return false;
                        }

                        break;
                    case FrameStatus.NeedMore:
                        return true;
                    default:
                        accumulator.Clear();
                        if (Failed(ref failures, mine, "a frame length out of range"))
                        {
                            return false;
                        }

                        return true;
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

    /// <summary>Queues the frame's record; false with the reason when the frame does not decode.</summary>
    private bool EndRead(ReadOnlySpan<byte> frame, out string? refusal)
    {
        refusal = null;
        PROTOCOL_BASE? record;
        try
        {
            record = CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
        }
        catch (CodecException e)
        {
            refusal = $"a frame of {frame.Length} bytes that does not decode ({e.Message})";
            return false;
        }

        if (record is null)
        {
            return false;
        }

        if (!Received.TryEnqueue(record, DispatchBudget.QueueBound))
        {
            // What is queued came from a server that floods us: none of it is worth the wait.
            CloseAsLost(DispatchBudget.FloodReason, keepReceived: false);
            return false;
        }

        return true;
    }

    /// <summary>Drops the bytes held and counts one failure; true when this was the last one allowed and the link is closed.</summary>
    private bool GiveUp(ref int failures, FrameAccumulator accumulator, ILobbyConnection mine, string reason)
    {
        accumulator.Clear();
        return Failed(ref failures, mine, reason);
    }

    /// <summary>Counts one failure; true when this was the last one allowed and the link is closed.</summary>
    private bool Failed(ref int failures, ILobbyConnection mine, string reason)
    {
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

    /// <summary>Closes the link as lost, which the link watch reports with its box.</summary>
    public void CloseAsLost(string reason, bool keepReceived)
    {
        if (current is not null)
        {
            Debug.Write(LogSeverity.Warning, $"lobby link lost: {reason}");
            Close(true, keepReceived);
            receivedLength0 = true;
        }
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
