using Common.Protocol;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>Records waiting for the send thread; every access holds <see cref="m_Send_lockObject"/>, the tables' too.</summary>
    public Queue<PROTOCOL_BASE> m_Send_packet_queue => link.SendQueue;

    public Lock m_Send_lockObject => link.SendLock;

    /// <summary>Drops every record still waiting for the send thread, under the lock that thread takes.</summary>
    public void ClearSendQueue()
    {
        lock (m_Send_lockObject)
        {
            m_Send_packet_queue.Clear();
        }
    }

    /// <summary>True while the send thread is meant to run.</summary>
    public bool b_ThreadDoWorkRun_Send => link.RunSend;

    /// <summary>
    /// Queues one record for the game server. While the link is not up the record is dropped; the loading flag
    /// shows nothing here (callers that want the panel show it themselves).
    /// </summary>
    public void SendDataToServer(PROTOCOL_BASE packet, bool isLoadingUI) => Queue(packet);

    /// <summary>Queues <paramref name="request"/>, which the server answers: until anything is heard, the table waits on it.</summary>
    public void SendAwaitingAnswer(PROTOCOL_BASE request)
    {
        if (Queue(request))
        {
            link.Wait.AnswerOwed(link.ReadIdle.Reads);
        }
    }

    private bool Queue(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (link.TrySend(packet))
        {
            return true;
        }

        if (m_CheckPingPongCR is not null)
        {
            isReconnect_loading = false;
            m_PacketError = false;
        }

        return false;
    }
}
