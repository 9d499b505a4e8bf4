using Client.Games.Common;
using Common.Protocol;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>The immediate queue; every access holds <see cref="m_Receive_lockObject_instancly"/>.</summary>
    public Queue<PROTOCOL_BASE> m_Recv_packet_instancly_queue => link.ImmediateQueue;

    public Lock m_Receive_lockObject_instancly => link.ImmediateLock;

    /// <summary>The drawing-gated queue; every access holds <see cref="m_Receive_lockObject"/>.</summary>
    public Queue<PROTOCOL_BASE> m_Recv_packet_queue => link.GatedQueue;

    public Lock m_Receive_lockObject => link.GatedLock;

    /// <summary>
    /// Puts a record on the immediate queue from the main loop, under the lock the receive thread takes, and tells
    /// the dispatch routine as a received record does: a table replays a record it kept this way.
    /// </summary>
    public void EnqueueImmediate(PROTOCOL_BASE record)
    {
        lock (m_Receive_lockObject_instancly)
        {
            m_Recv_packet_instancly_queue.Enqueue(record);
        }

        immediateWaiting = true;
    }

    /// <summary>
    /// Takes every record off the immediate queue, in order, and empties the gated queue, each under the lock its
    /// thread takes: a record the receive thread adds meanwhile is either among those returned or still queued.
    /// </summary>
    public PROTOCOL_BASE[] TakeReceivedRecords()
    {
        PROTOCOL_BASE[] taken;
        lock (m_Receive_lockObject_instancly)
        {
            taken = [.. m_Recv_packet_instancly_queue];
            m_Recv_packet_instancly_queue.Clear();
        }

        lock (m_Receive_lockObject)
        {
            m_Recv_packet_queue.Clear();
        }

        return taken;
    }

    /// <summary>True while the receive thread is meant to run.</summary>
    public bool b_ThreadDoWorkRun_Receive => link.RunReceive;

    /// <summary>An end of the link by the server is expected now (the player's leave was confirmed).</summary>
    public bool m_Complete_Leave_Safe
    {
        get => link.LeaveSafe;
        set => link.LeaveSafe = value;
    }

    /// <summary>The link ended as a completed leave; the tables also set it around a reserved leave.</summary>
    public bool m_CompleteLeave
    {
        get => link.CompletedLeave;
        set => link.CompletedLeave = value;
    }

    /// <summary>The link ended unexpectedly; a table forcing the player out on an error also sets it.</summary>
    public bool isReceivePakcetLength_0
    {
        get => link.EndedUnexpectedly;
        set => link.EndedUnexpectedly = value;
    }

    /// <summary>Set by the tables on their own errors; cleared when the receive thread ends.</summary>
    public bool m_PacketError
    {
        get => link.PacketError;
        set => link.PacketError = value;
    }

    /// <summary>The table has finished drawing the last gated record.</summary>
    public bool m_drawingCompleted
    {
        get => link.DrawingCompleted;
        set => link.DrawingCompleted = value;
    }

    /// <summary>Empty reads in a row.</summary>
    public int read_byte_zero_count => link.EmptyReadsInARow;

    /// <summary>True for the socket errors that mean the link is gone.</summary>
    public static bool IsDisconnect_Error(int error) => GameLink.IsDisconnectError(error);

    /// <summary>
    /// Whether a record of <paramref name="packet_type"/> goes to the immediate queue under the current game type
    /// (every game's records do), marking the leave safe for the records that confirm it in that game.
    /// </summary>
    public bool IsInstanclyParsingPacket(Type packet_type)
    {
        if (GameKinds.Find(client.GameSession.GameType) is not { } game)
        {
            return false;
        }

        if (game.LeaveSafe.Marks(packet_type))
        {
            m_Complete_Leave_Safe = true;
        }

        return true;
    }
}
