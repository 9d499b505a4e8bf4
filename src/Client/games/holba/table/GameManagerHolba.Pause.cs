using Client.Framework;
using Client.Games.Common;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;

namespace Client.Games.Holba;

// The app sent to the background (the window minimised) and back. A short stay is bridged by reading the room and my
// cards again, keeping my first betting request that came meanwhile; a long one costs the game link and leads to the
// title. The to-observer notice goes through the same two steps at once to redraw the table as a watcher's.
public sealed partial class GameManagerHolba
{
    /// <summary>A stay in the background shorter than this many whole Unix seconds is bridged.</summary>
    public const int PauseBridgedSeconds = 10;

    public const string TitleScene = "1.Title";

    protected override void OnAppPause(bool paused) => OnApplicationPause(paused);

    public void OnApplicationPause(bool pause)
    {
        if (Tcp_Manager.Instance is not { } link)
        {
            return;
        }

        if (pause)
        {
            GoToBackground(link);
        }
        else if (link.m_AppPaused)
        {
            // A return with no pause recorded would measure the stay from 0 and drop a healthy link.
            ComeBack(link);
        }
    }

    private void GoToBackground(Tcp_Manager link)
    {
        link.m_AppPaused = true;
        UI_JoinRoomLoading(true);
        m_Pause_App_time = Utility.GetUnixTime();
        link.Send_Ping();
        m_Join_Room_Draw_Check = false;
    }

    private void ComeBack(Tcp_Manager link)
    {
        link.m_AppPaused = false;
        m_Up_App_time = Utility.GetUnixTime() - m_Pause_App_time;
        isAppFocus = true;
        StopTableRoutines();
        World.Tweens().KillAll();
        ResetAppFocus();
        if (uiManager?.slotManagerHolba?.GetMySlot() is { bSqueeze: true } mine)
        {
            // The backs the player had not peeled yet would otherwise cover his new cards and hold back their made hand.
            mine.DisableSqueeze();
            mine.SetSqueeze(false);
        }

        if (m_Up_App_time >= PauseBridgedSeconds)
        {
            GiveUpLink(link);
        }
        else
        {
            Resume(link);
        }
    }

    private void Resume(Tcp_Manager link)
    {
        link.StartAliveCheck_TexasHoldem();
        var received = link.TakeReceivedRecords();
        AppPause_RecvBettingReqPacket = Array.Find(received, record => record.GetType() == typeof(PROTOCOL_BH2C_BETTING_REQ)) as PROTOCOL_BH2C_BETTING_REQ
            ?? AppPause_RecvBettingReqPacket;
        foreach (var record in received)
        {
            ApplyWhileAway(record);
        }

        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
        HolbaPacket_Send.Send_ReadCardList();
    }

    /// <summary>What the dropped records still tell, in their order: whether the round's checks are over, and whether I still go to watching.</summary>
    private void ApplyWhileAway(PROTOCOL_BASE record)
    {
        switch (record)
        {
            case PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange }:
                bettingHoldemCtrl.isCheckBetEnd = true;
                break;
            case PROTOCOL_BH2C_ROOM_STATE_NTF { m_BettingData.m_eBetting: eBetting.Check }:
                bettingHoldemCtrl.isCheckBetEnd = false;
                break;
            case PROTOCOL_BH2C_PLAY2OBSERVER_NTF:
                m_bReserveObserve = false;
                break;
        }
    }

    private void GiveUpLink(Tcp_Manager link)
    {
        _ = link.TakeReceivedRecords();
        link.ClearSendQueue();
        link.Stop_KeepAlive();
        link.CloseSocket(false);
        UI_JoinRoomLoading(false);
        link.obj_loadingPanel_network = null;
        var screens = ClientContext.Current.Screens.Game;
        screens.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1277, "네트워크 오류"),
            Localize_manager.Localize(1278, "서버 접속에 실패하였습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?"),
            Localize_manager.Localize(326, "확인"),
            () => screens.LoadAsyncScene(TitleScene),
            isFullDim: true,
            name: LinkLostBox.Name));
    }

    /// <summary>Everything a pause or a room change leaves half-drawn goes: the card view, the created-room window, popups, the community card and the queued arrivals.</summary>
    public void ResetAppFocus()
    {
        tableObj?.cardOpenTh?.EndCardOpenInstant();
        if (uiManager?.createRoomNotify is { IsOpen: true } notify)
        {
            notify.Hide(null, true);
            if (notify.IsActiveRoomAlarmOn)
            {
                notify.ResetAlarm();
            }
        }

        isInvalidityResult = false;
        uiManager?.ActiveChairChangePopup(false);
        RemoveAllCommunityCard();
        dealer?.ResetPlayAnim();
        uiManager?.ShowWinInfoPopup(false, null, 0, false, 0, 0, null);
        uiManager?.CloseMenuPopup();
        dealer?.SetUpdateIdleAni(false);
        uiManager?.CloseEmoticonPopupInstant();
        joinPlayerQueue.Clear();
        CheckDestoryPopup();
        ShowDownProc_Handle = GameResult_Handle = PlayTimerSound_Handle = DealerCard_Handle = null;
        PlayerCards_Handle = PlayerCards_HandleReal = JoinCheckPlayer_Handle = CRStartBettingTimer = null;
        if (uiManager?.bettingMgr?.GetAutoBettingToggle() is { } armed && armed != Client.Games.Holdem.AutoBettingType.None)
        {
            uiManager.ShowAutoCancelToast();
        }
    }

    /// <summary>The forced-exit ticket's box goes with the table it was about, one box level with it.</summary>
    public void CheckDestoryPopup()
    {
        var box = uiManager?.ObjForceOutItemPopup
            ?? MessageManager.obj_MessageBoxPanel?.FindChild(UIPlayerSlotInfoPopup.ForceOutBoxName)
            ?? MessageManager.obj_MessageBoxPanel?.FindChild(PROTOCOL_H_Holba.ForceOutBoxName);
        if (box is null)
        {
            return;
        }

        box.Destroy();
        uiManager?.ObjForceOutItemPopup = null;
        MessageManager.Instance?.DestoryMessageBox();
    }

    /// <summary>Stops the table's routines and forgets their handles; the loading page's watchdog runs on the link and stays.</summary>
    private void StopTableRoutines()
    {
        var watchdog = CheckRemoveLoading_Handle;
        StopAllRoutines();
        ClearRoutineHandles();
        CheckRemoveLoading_Handle = watchdog;
    }
}
