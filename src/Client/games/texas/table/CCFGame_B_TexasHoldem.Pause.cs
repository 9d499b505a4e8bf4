using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;

namespace Client.Games.Texas;

// The app sent to the background (the window minimised) and back. A short stay is bridged by reading the room again,
// keeping the first betting request that came meanwhile; a long one costs the game link.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>A pause shorter than this many whole Unix seconds is bridged.</summary>
    public const int PauseBridgedSeconds = 10;

    public int m_Pause_App_time;
    public int m_Up_App_time;
    public bool isAppFocus;

    protected override void OnAppPause(bool paused)
    {
        widget?.ResetAutoBettingToggle();
        Tcp_Manager.Instance?.m_AppPaused = paused;
        if (paused)
        {
            GoToBackground();
        }
        else
        {
            ComeBack();
        }
    }

    /// <summary>Everything a pause or a room change leaves half-drawn goes: card view, popups, board, pot and the queued arrivals.</summary>
    public void ResetAppFocus()
    {
        env_Holdem?.cardOpenTh?.EndCardOpenInstant();
        if (widget?.createRoomNotify is { isOpen: true } notify)
        {
            notify.Hide(null, true);
        }

        isInvalidityResult = false;
        widget?.ActiveChairChangePopup(false);
        RemoveAllCommunityCard();
        if (dealer is { } deal)
        {
            deal.ResetPlayAnim();
            deal.AllClearObjPotChip();
            deal.dealerInfo?.SetPotMoney(0);
            deal.UpdateUIPotMoney();
        }

        widget?.ShowWinInfoPopup(false, null, 0, false, 0, 0);
        widget?.CloseMenuPopup();
        dealer?.SetUpdateIdleAni(false);
        joinPlayerQueue.Clear();
        CheckDestoryPopup();
        widget?.obj_INFO_EmoticonPopup?.SetActive(false);
    }

    /// <summary>The forced-exit ticket's box goes with the table it was about.</summary>
    public static void CheckDestoryPopup()
    {
        if (MessageManager.obj_MessageBoxPanel?.FindChild(PROTOCOL_H_TexasHoldem.ForceOutBoxName) is not { } box)
        {
            return;
        }

        box.Destroy();
        MessageManager.Instance?.DestoryMessageBox();
    }

    private void GoToBackground()
    {
        UI_JoinRoomLoading(true);
        m_Pause_App_time = Utility.GetUnixTime();
        Tcp_Manager.Instance?.Send_Ping();
        m_Join_Room_Draw_Check = false;
    }

    private void ComeBack()
    {
        isAppFocus = true;
        m_Up_App_time = Utility.GetUnixTime() - m_Pause_App_time;
        StopTableRoutines();
        World.Tweens().KillAll();
        ResetAppFocus();
        if (Tcp_Manager.Instance is not { } link)
        {
            return;
        }

        if (m_Up_App_time < PauseBridgedSeconds)
        {
            Resume(link);
        }
        else
        {
            GiveUpLink(link);
        }
    }

    private void Resume(Tcp_Manager link)
    {
        link.StartAliveCheck_TexasHoldem();
        var received = link.TakeReceivedRecords();
        KeepFirstBettingRequest(received);
        foreach (var record in received)
        {
            ApplyWhileAway(record);
        }

        SendReadRoomInfo();
    }

    /// <summary>The first betting request of the game being played is kept for the room's answer to draw my turn again.</summary>
    private void KeepFirstBettingRequest(PROTOCOL_BASE[] received)
    {
        if (IsOmaha)
        {
            AppPause_RecvBettingReqPacket_Omaha = FirstExactly<PROTOCOL_OH2C_BETTING_REQ>(received) ?? AppPause_RecvBettingReqPacket_Omaha;
        }
        else
        {
            AppPause_RecvBettingReqPacket = FirstExactly<PROTOCOL_TH2C_BETTING_REQ>(received) ?? AppPause_RecvBettingReqPacket;
        }
    }

    /// <summary>What the thrown-away records still tell, in their order: whether the street's checks ended and whether I still go to watching.</summary>
    private void ApplyWhileAway(PROTOCOL_BASE record)
    {
        switch (record)
        {
            case PROTOCOL_TH2C_ROOM_STATE_NTF texas when !IsOmaha:
                ApplyStreetCheck(texas.m_eRoundState, texas.m_BettingData);
                break;
            case PROTOCOL_OH2C_ROOM_STATE_NTF omaha when IsOmaha:
                ApplyStreetCheck(getTexasEnum((eTexasHoldemRoundState)omaha.m_eRoundState), omaha.m_BettingData);
                break;
            case PROTOCOL_TH2C_PLAY2OBSERVER_NTF when !IsOmaha:
            case PROTOCOL_OH2C_PLAY2OBSERVER_NTF when IsOmaha:
                m_bReserveObserve = false;
                break;
        }
    }

    private void ApplyStreetCheck(eTexasHoldemRoundState state, CBettingData? betting)
    {
        if (state is eTexasHoldemRoundState.Flop_Spread or eTexasHoldemRoundState.Turn_Spread or eTexasHoldemRoundState.River_Spread)
        {
            bettingHoldemCtrl.isCheckBetEnd = true;
        }
        else if (betting is { m_eBetting: eBetting.Check })
        {
            bettingHoldemCtrl.isCheckBetEnd = false;
        }
    }

    private void GiveUpLink(Tcp_Manager link)
    {
        link.TakeReceivedRecords();
        link.ClearSendQueue();
        link.Stop_KeepAlive();
        link.CloseSocket(false);
        UI_JoinRoomLoading(false);
        link.obj_loadingPanel_network = null;
        var screens = ClientContext.Current.Screens.Game;
        screens.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1277, "네트워크 오류"),
            Localize_manager.Localize(1303, "서버 접속에 실패하였습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?"),
            Localize_manager.Localize(326, "확인"),
            () => screens.LoadAsyncScene(SceneNameRules.Title),
            isFullDim: true));
    }

    /// <summary>Stops the routines running on the table and forgets their handles; the loading page's give-up runs on the link and stays.</summary>
    private void StopTableRoutines()
    {
        var loadingGiveUp = CheckRemoveLoading_Coroutine;
        StopAllRoutines();
        ClearRoutineHandles();
        CheckRemoveLoading_Coroutine = loadingGiveUp;
    }

    private static T? FirstExactly<T>(PROTOCOL_BASE[] records)
        where T : PROTOCOL_BASE => Array.Find(records, record => record.GetType() == typeof(T)) as T;
}
