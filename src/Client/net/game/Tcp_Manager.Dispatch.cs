using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private MainThreadDispatcher? dispatcher;

    // Main loop only: set by the work the receive thread posts for each queued record, cleared once a queue is
    // found empty. The routines wait on these, never on the link's locks.
    private bool immediateWaiting;
    private bool gatedWaiting;

    private Action? markImmediate;
    private Action? markGated;
    private Func<bool>? hasImmediateRecord;
    private Func<bool>? hasGatedRecordToDraw;

    public Routine? m_CheckReceivePacketCR { get; private set; }

    public Routine? m_CheckReceivePacketInstanclyCR { get; private set; }

    /// <summary>On the receive thread: tells the main loop, through the world's dispatcher, that a queue holds a record.</summary>
    private void RecordQueued(bool immediate)
    {
        markImmediate ??= () => immediateWaiting = true;
        markGated ??= () => gatedWaiting = true;
        dispatcher?.Post(immediate ? markImmediate : markGated);
    }

    /// <summary>Replaces both dispatch routines with new ones, as each connect does once its table is in place.</summary>
    private void RestartDispatchRoutines()
    {
        m_CheckReceivePacketCR?.Stop();
        m_CheckReceivePacketCR = StartRoutine(Cor_CheckReceivePacket(), nameof(Cor_CheckReceivePacket));
        m_CheckReceivePacketInstanclyCR?.Stop();
        m_CheckReceivePacketInstanclyCR = StartRoutine(Cor_CheckReceiveInstanclyPacket(), nameof(Cor_CheckReceiveInstanclyPacket));
    }

    /// <summary>
    /// Hands the immediate queue's records to the table in order, as many as <see cref="DispatchBudget.PerFrame"/>
    /// allows each frame. Records that arrived before the link ended
    /// are still handed on; then the routine ends.
    /// </summary>
    private IEnumerator<Wait> Cor_CheckReceiveInstanclyPacket()
    {
        hasImmediateRecord ??= () => immediateWaiting;
        while (state == ClientState.CONNECTED || immediateWaiting || Count(m_Recv_packet_instancly_queue, m_Receive_lockObject_instancly) > 0)
        {
            yield return Wait.Until(hasImmediateRecord);
            double start = World.Time.RealTimeNow;
            do
            {
                Dispatch(Take(m_Recv_packet_instancly_queue, m_Receive_lockObject_instancly, out immediateWaiting));
            }
            while (immediateWaiting && !DispatchBudget.Spent(World.Time, start));
        }

        m_CheckReceivePacketInstanclyCR = null;
    }

    /// <summary>
    /// Hands the gated queue's records to the table within the frame's budget, each only once the table has drawn
    /// the one before: a table that draws over frames still gets one record per draw.
    /// </summary>
    private IEnumerator<Wait> Cor_CheckReceivePacket()
    {
        hasGatedRecordToDraw ??= () => gatedWaiting && m_drawingCompleted;
        while (state == ClientState.CONNECTED || gatedWaiting || Count(m_Recv_packet_queue, m_Receive_lockObject) > 0)
        {
            yield return Wait.Until(hasGatedRecordToDraw);
            double start = World.Time.RealTimeNow;
            do
            {
                if (Take(m_Recv_packet_queue, m_Receive_lockObject, out gatedWaiting) is { } record)
                {
                    m_drawingCompleted = false;
                    Dispatch(record);
                }
            }
            while (hasGatedRecordToDraw() && !DispatchBudget.Spent(World.Time, start));
        }

        m_CheckReceivePacketCR = null;
    }

    private static int Count(Queue<PROTOCOL_BASE> queue, Lock guard)
    {
        lock (guard)
        {
            return queue.Count;
        }
    }

    /// <summary>The head record, or null; <paramref name="moreWaiting"/> tells whether another is queued behind it.</summary>
    private static PROTOCOL_BASE? Take(Queue<PROTOCOL_BASE> queue, Lock guard, out bool moreWaiting)
    {
        lock (guard)
        {
            var record = queue.TryDequeue(out var head) ? head : null;
            moreWaiting = queue.Count > 0;
            return record;
        }
    }

    private static void Dispatch(PROTOCOL_BASE? record)
    {
        if (record is null || packetHandler is not { } table)
        {
            return;
        }

        try
        {
            table._ParseRequest(record);
        }
        catch (Exception exception)
        {
            // One faulty handler must not end dispatch for the rest of the table session.
            Debug.Write(LogSeverity.Error, $"Handling {record.GetType().Name} failed: {exception}");
        }
    }
}
