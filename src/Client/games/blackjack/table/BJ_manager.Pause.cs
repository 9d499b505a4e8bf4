using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Tweens;

namespace Client.Games.Blackjack;

// The window minimised and restored: back within 10 s the table asks for the room again; later, the link is given up.
public sealed partial class BJ_manager
{
    /// <summary>A return within this many seconds of the local clock only asks for the room again.</summary>
    public const int ShortPauseSeconds = 10;

    public const string LinkLostBoxName = "dont_destory_popup";
    public const string TitleScene = "1.Title";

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
        World.Client().Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1277, "네트워크 오류"),
            Localize_manager.Localize(1750, "게임서버와 네트워크 연결이 끊겼습니다. \r\n네트워크 연결 상태를 확인 부탁드립니다.\r\n타이틀로 이동하시겠습니까?"),
            Localize_manager.Localize(326, "확인"),
            () => World.Client().Screens.Game.LoadAsyncScene(TitleScene),
            isFullDim: false,
            name: LinkLostBoxName));
    }
}
