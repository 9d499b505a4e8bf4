using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Badugi;

// Watching and playing in a gold room: the watch panel by the state the server's answers leave, its requests, the
// queue number asked for every few seconds, the watcher count and the table rebuilt when the player changes side.
public sealed partial class badugi_manager
{
    /// <summary>How often the queue number is asked for while the panel stands.</summary>
    public const float InquirySeconds = 3f;

    public const float LoneWatchToastSeconds = 1f;

    private const int ReserveWatch = 0, CancelWatch = 1, Join = 2, QueueJoin = 3, CancelQueue = 4;

    /// <summary>
    /// Shows the watch panel for the current state, or hides it where watching has no place: outside gold rooms, on
    /// a one-to-one channel, during the result and, for a player, between games.
    /// </summary>
    public void ui_Watcing_Popup()
    {
        Obj_watch_mode ??= obj_Ui_Popup?.FindChild("watchgame");
        if (!WatchingOffered || RoundState == eRoundState.Result || obj_User_result_Ui is { ActiveSelf: true }
            || (RoundState == eRoundState.Wait && UserState == PLAY_OBSERVER.PLAY))
        {
            Obj_watch_mode?.SetActive(false);
            return;
        }

        // The clear empties the handle, so the inquiry comes back after a pause or a change of side.
        INQUIRY_RESERVE_Coroutine ??= StartRoutine(Packet_Send_InQuiry_Reserve(), nameof(Packet_Send_InQuiry_Reserve));
        switch (UserState_Change)
        {
            case OBSERVER_STATE.InGameOBSERVER when !RoomFull:
                ShowWatchButtons((Join, true), (QueueJoin, false), (CancelQueue, false));
                break;
            case OBSERVER_STATE.InGameOBSERVER or OBSERVER_STATE.OBSERVER_TO_PLAY_RES:
                bool queued = m_Observer_Play_Res == 3;
                UserState_Change = queued ? OBSERVER_STATE.OBSERVER_TO_PLAY_RES : OBSERVER_STATE.InGameOBSERVER;
                ShowWatchButtons((Join, false), (QueueJoin, !queued), (CancelQueue, queued));
                break;
            case OBSERVER_STATE.InGamePLAYER or OBSERVER_STATE.PLAY_TO_OBSERVER_RES when Me_Index >= 0:
                bool reserved = m_Observer_Play_Res == 1;
                UserState_Change = reserved ? OBSERVER_STATE.PLAY_TO_OBSERVER_RES : OBSERVER_STATE.InGamePLAYER;
                ShowWatchButtons((ReserveWatch, !reserved), (CancelWatch, reserved));
                break;
        }

        bool seated = Me_Index != -1;
        WatchChild("notWatching")?.SetActive(seated);
        WatchChild("watching")?.SetActive(!seated);
        WatchChild("watching_p")?.SetActive(true);
        // The queue number means something only while the watcher waits in the queue.
        WatchChild("res_label")?.SetActive(UserState_Change == OBSERVER_STATE.OBSERVER_TO_PLAY_RES);
        Obj_watch_mode?.SetActive(true);
    }

    /// <summary>Asks for a seat: taken at once when one is free, else a place in the queue; asked again, the place is given up.</summary>
    public void Packet_Send_PlayJoin()
    {
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2LB_PLAY_JOIN_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);
        Obj_watch_mode?.SetActive(false);
    }

    /// <summary>
    /// Asks to watch from the end of this game on (<paramref name="reserve"/>) or takes that back; the same request
    /// does both and the answer says which stands. Alone at the table there is no game to watch: a toast, nothing sent.
    /// </summary>
    public void Packet_Send_Observer(bool reserve)
    {
        if (m_PlayerInfoList.Count == 1)
        {
            World.Client().Screens.Game.CreatePopupBox(Localize_manager.Localize(1318, "다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다."), LoneWatchToastSeconds);
        }
        else
        {
            Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2LB_PLAY2OBSERVER_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);
            if (reserve)
            {
                Obj_watch_mode?.SetActive(false);
                return;
            }
        }

        UserState_Change = OBSERVER_STATE.InGamePLAYER;
        UserState = PLAY_OBSERVER.PLAY;
        ui_Watcing_Popup();
    }

    /// <summary>The queue-number inquiry: every few seconds for as long as the table's routines run, in gold rooms only.</summary>
    public IEnumerator<Wait> Packet_Send_InQuiry_Reserve()
    {
        if (!WatchingOffered)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        while (true)
        {
            Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2LB_INQUIRY_RESERVE_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);
            yield return Wait.ForSeconds(InquirySeconds);
        }
    }

    /// <summary>How many watch the table, on both faces of the panel.</summary>
    public void ui_ObserverPlayCount(int count)
    {
        string text = Localize_manager.Localize(1232, "{0}명 관전 중", count);
        SetLabel(WatchChild("l_w_Label"), text);
        SetLabel(WatchChild("p_w_Label"), text);
    }

    /// <summary>The watcher's place in the queue for a seat.</summary>
    public void ui_Observer_to_Play_res(int number) =>
        SetLabel(WatchChild("res_label"), Localize_manager.Localize(1668, "참여 대기 중 (대기 {0}번)", number));

    /// <summary>
    /// Rebuilds the table once the player changed side: a new player has the whole room loaded again, his own seat
    /// among the rest; a new watcher only loses his own seat.
    /// </summary>
    public void OBSERVER_Game_Change_UI(CRoomUserData? user)
    {
        switch (UserState_Change)
        {
            case OBSERVER_STATE.InGamePLAYER:
                BecomePlayer();
                break;
            case OBSERVER_STATE.PLAY_TO_OBSERVER_RES:
                ui_Watcing_Popup();
                break;
            case OBSERVER_STATE.InGameOBSERVER:
                BecomeWatcher();
                break;
        }

        DrawingComplete();
    }

    /// <summary>Back at the wait, a watcher sees his panel again and a player's reservation that the game's end did not carry out is dropped.</summary>
    private void WatchStateAtWait()
    {
        if (UserState == PLAY_OBSERVER.OBSERVER && UserState_Change == OBSERVER_STATE.InGameOBSERVER)
        {
            Obj_watch_mode?.SetActive(true);
        }
        else if (UserState == PLAY_OBSERVER.PLAY && UserState_Change == OBSERVER_STATE.PLAY_TO_OBSERVER_RES)
        {
            UserState_Change = OBSERVER_STATE.InGamePLAYER;
            UserState = PLAY_OBSERVER.PLAY;
            m_Observer_Play_Res = -1;
            ui_Watcing_Popup();
        }
    }

    private void BecomePlayer()
    {
        ui_Watcing_Popup();
        UserState_Change = OBSERVER_STATE.InGamePLAYER;
        UserState = PLAY_OBSERVER.PLAY;
        Obj_watch_mode?.SetActive(false);
        Baduki_ALL_Clear();
        ui_All_Clear();
        for (int seat = 0; seat < User.Length; seat++)
        {
            if (User[seat].User_Seq >= 1)
            {
                PlayerOut(seat, false, true, string.Empty);
            }
        }

        Baduki_Paused();
    }

    private void BecomeWatcher()
    {
        long me = Tcp_Manager.userData.m_UserSeq;
        m_PlayerInfoList.RemoveAll(entry => entry.m_PlayerInfo?.m_UserSeq == me);
        if (Me_Index >= 0)
        {
            PlayerOut(Me_Index, false, false, string.Empty);
            ui_Bottom_Change(false, false, false);
            Me_Index = -1;
        }

        ui_Set_voteKick(0);
        room_Data.m_iMemberCount = m_PlayerInfoList.Count;
        ui_Watcing_Popup();
    }

    /// <summary>
    /// Watching is a gold room's, and never a one-to-one channel's; nor a one-to-one room's reached by the panel's quick
    /// join, which enters through an ordinary channel.
    /// </summary>
    private bool WatchingOffered =>
        Baduki_RoomType == eGameSubType.GoldGame && Tcp_Manager.Instance?.EtcChannel != Tcp_Manager.ETCChannelState.OnetoOne && !OneToOne && !room_Data.m_b1vs1;

    private bool RoomFull => room_Data.m_iMemberCount == room_Data.m_iMaxMember || room_Data.m_iMaxMember == m_PlayerInfoList.Count;

    private Node? WatchChild(string name) => Obj_watch_mode?.FindDescendant(name);

    private void ShowWatchButtons(params (int Button, bool Shown)[] buttons)
    {
        foreach (var (button, shown) in buttons)
        {
            (m_Watch_Button[button]?.Node ?? WatchChild(WatchButtonNames[button]))?.SetActive(shown);
        }
    }
}
