using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Common.Protocol;
using Platform.Tweens;

namespace Client.Games.Blackjack;

// The window minimised and restored: back within 10 s the table asks for the room again; later, the link is given up.
public sealed partial class BJ_manager
{
    /// <summary>A return within this many seconds of the local clock only asks for the room again.</summary>
    public const int ShortPauseSeconds = 10;

    public const string LinkLostBoxName = LinkLostBox.Name;
    public const string TitleScene = LinkLostBox.TitleScene;

    private void Paused(bool paused)
    {
        if (paused)
        {
            World.Tweens().KillAll();
            m_PuasedNowTime = Util.GetNowTime();
            return;
        }

        if (Tcp_Manager.Instance is not { } link)
        {
            return;
        }

        EmptyReceiveQueues(link);
        if (m_PuasedNowTime + ShortPauseSeconds >= Util.GetNowTime())
        {
            link.SendDataToServer(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);
            return;
        }

        GiveUpLink(link);
    }

    private void GiveUpLink(Tcp_Manager link)
    {
        link.m_PacketError = true;
        StopAllRoutines();
        World.Tweens().KillAll();
        EmptyReceiveQueues(link);
        lock (link.m_Send_lockObject)
        {
            link.m_Send_packet_queue.Clear();
        }

        link.Stop_KeepAlive();
        link.CloseSocket(false);
        LinkLostBox.Show();
    }
}
