using Client.Framework;
using Client.Lobby;
using Common.Protocol;
using Platform.Routines;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    private readonly Func<bool> checkReceiveWait;

    /// <summary>Installs a new lobby packet table with every lobby handler registered.</summary>
    public static void Set_PacketHandler() => m_LobbyPacketHandler = new CLobbyPROTOCOL_H();

    public static void Reset_PacketHandler() => m_LobbyPacketHandler = null;

    /// <summary>Shows or hides the network loading panel, when the scene has one.</summary>
    public void SetActive_LoadingUI(bool active)
    {
        if (Presenter.Networkd_Loading_Panel is { IsAlive: true } panel)
        {
            panel.SetActive(active);
        }
    }

    /// <summary>
    /// The dispatch routine: woken by the link's posted news, hands the received records, in order and as many as
    /// <see cref="DispatchBudget.PerFrame"/> allows each frame, to the lobby packet table. Records left from
    /// before it started are dropped; records received before the link went down are still handed on, then it ends.
    /// An error of a handler is logged and the next record goes on.
    /// </summary>
    private IEnumerator<Wait> CheckReceivePacketCR()
    {
        m_Recv_packet_queue.Clear();
        while (m_isAlive || m_Recv_packet_queue.Count > 0)
        {
            yield return Wait.Until(checkReceiveWait);
            double start = World.Time.RealTimeNow;
            while (m_Recv_packet_queue.TryDequeue(out var record))
            {
                Dispatch(record);
                if (DispatchBudget.Spent(World.Time, start))
                {
                    break;
                }
            }

            // Records queued after this look post news of their own.
            if (m_Recv_packet_queue.Count == 0)
            {
                linkNews = false;
            }
        }

        Cor_m_CheckReceivePacket = null;
    }

    private static void Dispatch(PROTOCOL_BASE record)
    {
        m_LobbyPacketHandler ??= new CLobbyPROTOCOL_H();
        try
        {
            m_LobbyPacketHandler._ParseRequest(record);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Write(LogSeverity.Error, $"lobby handler of {record.GetType().Name} threw: {e}");
        }
    }
}
