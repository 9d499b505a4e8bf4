using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;

namespace Client.Games.Baccarat;

// The app sent to the background (the window minimised) and back. A short stay is bridged by reading the room again
// and drawing the round as it stands; a long one costs the game link, as the server has long given the seat up.
public sealed partial class BaccaratMgr
{
    /// <summary>A pause of at least this many whole Unix seconds gives the link up.</summary>
    public const int PauseGiveUpSeconds = 10;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            GoToBackground();
        }
        else
        {
            ComeBack();
        }
    }

    /// <summary>Stops the table's work and asks the server for the room as it stands.</summary>
    public void SetAppFocus_SendRoominfo()
    {
        StopTableRoutines();
        World.Tweens().KillAll();
        cardMgr?.ResetAppFocus();
        bettingMgr?.ResetAppFocus();
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);
    }

    /// <summary>The room read again after a pause: applied with my watch state kept, then the round state drawn as it stands.</summary>
    public void Recv_ResetAppFocus(CBaccaratRoomData _data, List<CRoomUserData> list)
    {
        ArgumentNullException.ThrowIfNull(_data);
        ArgumentNullException.ThrowIfNull(list);
        bettingMgr?.ResetBettingChip();
        bettingMgr?.timeLabel?.Node.Transform.LocalScale = System.Numerics.Vector3.One;
        var state = _data.m_eRoundState;
        Recv_JoinRoom(_data, list, true);
        float seconds = TickSpan.Seconds(_data.m_CurrentTime, _data.m_NextUpdateTime);
        switch (state)
        {
            case eBaccaratRoundState.Wait:
            case eBaccaratRoundState.Ready:
                on_state_wait(false);
                break;
            case eBaccaratRoundState.Betting:
                on_state_wait(false);
                on_state_betting(seconds, true);
                slotMgr?.SetRoomUserData(list);
                break;
            case eBaccaratRoundState.Play when _data.m_Play is { } play:
                ResyncPlay(play, list, seconds);
                break;
            case eBaccaratRoundState.Result:
                Recv_ResultInfo(_data, null);
                break;
        }
    }

    /// <summary>The deal as it stands: the cards at rest, the scores, each row's effects, and the squeeze I was opening reported done.</summary>
    private void ResyncPlay(CBaccaratPlay play, List<CRoomUserData> list, float seconds)
    {
        bgMgr?.ResetInit();
        slotMgr?.SetRoomUserData(list);
        var step = play.m_ePlayState;
        if (step is >= eBaccaratPlayState.OpenPlayer1_2 and <= eBaccaratPlayState.EndPlay)
        {
            cardInfo.playerCard = play.m_PlayerCards ?? [];
            cardInfo.bankerCard = play.m_BankerCards ?? [];
            for (int n = 1; n <= BC_PlayerCard.CardMax; n++)
            {
                cardMgr?.SyncInitCard(isPlayer: true, n, resume: true, cardInfo.playerCard, cardBackSprName);
                cardMgr?.SyncInitCard(isPlayer: false, n, resume: true, cardInfo.bankerCard, cardBackSprName);
            }
        }

        if (step is eBaccaratPlayState.OpenPlayer2 or eBaccaratPlayState.OpenBanker2 or >= eBaccaratPlayState.SpreadPlayer3 || play.m_iPlayerScore >= 1 || play.m_iBankerScore >= 1)
        {
            cardMgr?.SetScore(play.m_iPlayerScore, play.m_iBankerScore, isResult: false, isQuick: true);
        }
        else
        {
            cardMgr?.Row(banker: false)?.HideScore();
            cardMgr?.Row(banker: true)?.HideScore();
        }

        if (Dealt(play.m_PlayerCards) >= 2 && play.m_iPlayerScore != 0)
        {
            SetCardEffect(bPlayer: true, play.m_iPlayerScore, play.m_bPlayerNatural, play.m_bPlayerPair);
        }

        if (Dealt(play.m_BankerCards) >= 2 && play.m_iBankerScore != 0)
        {
            SetCardEffect(bPlayer: false, play.m_iBankerScore, play.m_bBankerNatural, play.m_bBankerPair);
        }

        if (isSqueezeTweenTime)
        {
            isSqueezeTweenTime = false;
            Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_SQUEZEE_REQ { x = 0, y = 0, z = -1, m_bCompleteOpen = true }, false);
        }

        squeezeMgr?.ResetAppFocus(seconds, play.m_SqueezeUser != 0);
    }

    private static int Dealt(CBaccaratCard?[]? row) => row?.Count(card => card is not null) ?? 0;

    private void GoToBackground()
    {
        m_Pause_App_time = Utility.GetUnixTime();
        Tcp_Manager.Instance?.Send_Ping();
        Tcp_Manager.Instance?.m_AppPaused = true;
    }

    private void ComeBack()
    {
        if (Tcp_Manager.Instance is not { } link)
        {
            return;
        }

        ClearQueues(link);
        if (!link.m_AppPaused)
        {
            return;
        }

        link.m_AppPaused = false;
        m_Pause_App_time = Utility.GetUnixTime() - m_Pause_App_time;
        if (m_Pause_App_time < PauseGiveUpSeconds)
        {
            Resynchronise();
        }
        else
        {
            GiveUpLink(link);
        }
    }

    private void Resynchronise()
    {
        cardMgr?.SetStart();
        bettingMgr?.bettingTimeObj?.SetActive(false);
        uiMgr?.ResetInit();
        slotMgr?.ResetInit();
        mytotalBettingMoney = 0;
        gamePairValue = eGamePairValue.NONE;
        cardMgr?.SetPlayEndPairAni();
        uiMgr?.ScoreAutoOpen();
        SetAppFocus_SendRoominfo();
    }

    private void GiveUpLink(Tcp_Manager link)
    {
        StopTableRoutines();
        World.Tweens().KillAll();
        squeezeMgr?.DisableSqueeze_ResetAppFocus();
        ClearQueues(link);
        link.Stop_KeepAlive();
        link.CloseSocket(false);
        link.obj_loadingPanel_network = null;
        var screens = World.Client().Screens.Game;
        screens.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1277, "네트워크 오류"),
            Localize_manager.Localize(1278, "서버 접속에 실패하였습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?"),
            Localize_manager.Localize(333, "확인"),
            () => screens.LoadAsyncScene(SceneNameRules.Title),
            isFullDim: true));
    }

    /// <summary>The link's three queues emptied, each under the lock its thread takes.</summary>
    private static void ClearQueues(Tcp_Manager link)
    {
        _ = link.TakeReceivedRecords();
        link.ClearSendQueue();
    }
}
