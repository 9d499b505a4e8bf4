using Client.Framework;
using Common.Protocol;
using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private Func<bool>? hasImmediateRecord;
    private Func<bool>? hasGatedRecordToDraw;

    public Routine? m_CheckReceivePacketCR { get; private set; }

    public Routine? m_CheckReceivePacketInstanclyCR { get; private set; }

    /// <summary>Replaces both dispatch routines with new ones, as each connect does once its table is in place.</summary>
    private void RestartDispatchRoutines()
    {
        m_CheckReceivePacketCR?.Stop();
        m_CheckReceivePacketCR = StartRoutine(Cor_CheckReceivePacket(), nameof(Cor_CheckReceivePacket));
        m_CheckReceivePacketInstanclyCR?.Stop();
        m_CheckReceivePacketInstanclyCR = StartRoutine(Cor_CheckReceiveInstanclyPacket(), nameof(Cor_CheckReceiveInstanclyPacket));
    }

    /// <summary>Hands the immediate queue's records to the table, one per frame.</summary>
    private IEnumerator<Wait> Cor_CheckReceiveInstanclyPacket()
    {
        hasImmediateRecord ??= () => Count(m_Recv_packet_instancly_queue, m_Receive_lockObject_instancly) > 0;
        // Records that arrived before the server closed are still handed on; then the routine ends.
        while (state == ClientState.CONNECTED || hasImmediateRecord())
        {
            yield return Wait.Until(hasImmediateRecord);
            Dispatch(Take(m_Recv_packet_instancly_queue, m_Receive_lockObject_instancly));
        }

        m_CheckReceivePacketInstanclyCR = null;
    }

    /// <summary>Hands the gated queue's records to the table one per frame, each only once the table has drawn the one before.</summary>
    private IEnumerator<Wait> Cor_CheckReceivePacket()
    {
        hasGatedRecordToDraw ??= () => m_drawingCompleted && Count(m_Recv_packet_queue, m_Receive_lockObject) > 0;
        while (state == ClientState.CONNECTED || Count(m_Recv_packet_queue, m_Receive_lockObject) > 0)
        {
            yield return Wait.Until(hasGatedRecordToDraw);
            if (Take(m_Recv_packet_queue, m_Receive_lockObject) is { } record)
            {
                m_drawingCompleted = false;
                Dispatch(record);
            }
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

    private static PROTOCOL_BASE? Take(Queue<PROTOCOL_BASE> queue, Lock guard)
    {
        lock (guard)
        {
            return queue.TryDequeue(out var record) ? record : null;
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
