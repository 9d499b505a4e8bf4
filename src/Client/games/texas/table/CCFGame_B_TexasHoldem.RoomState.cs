using Client.Framework;
using Client.Games.Holdem;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Texas;

// The room as the server reports it: the room-state routine that follows each room-state notice, and the reset of
// the table between hands. The client keeps no transition table of its own: every notice names the state.
public sealed partial class CCFGame_B_TexasHoldem
{
    private const float ReadyWaitSeconds = 1.0f;
    private const float LoadReadyWaitSeconds = 0.5f;
    private const float OneMemberWaitSeconds = 0.5f;
    private const string AllinLockText = "올인으로 더이상 베팅 불가";
    private const string MaxBetLockText = "최대 베팅 초과하여 베팅 불가";

    /// <summary>The room-state routine now running; a newer notice stops it first.</summary>
    public Routine? UpdateRoomState_Coroutine
    {
        get => update_cr;
        set => update_cr = value;
    }

    /// <summary>The round state as the table knows it: a value outside the list counts as Wait.</summary>
    public static eTexasHoldemRoundState getTexasEnum(eTexasHoldemRoundState state) =>
        Enum.IsDefined(state) ? state : eTexasHoldemRoundState.Wait;

    /// <summary>Starts the room-state routine for <paramref name="notice"/>, stopping the one still running wherever it waits.</summary>
    public void post_UpdateRoomStateCR(PROTOCOL_TH2C_ROOM_STATE_NTF notice, Action? completed)
    {
        ArgumentNullException.ThrowIfNull(notice);
        update_cr?.Stop();
        update_cr = Running(StartRoutine(UpdateRoomStateCR(notice, completed), nameof(UpdateRoomStateCR)));
    }

    /// <summary>A routine's handle while it runs: one that ended within its first step leaves none.</summary>
    private static Routine? Running(Routine routine) => routine.IsRunning ? routine : null;

    /// <summary>One notice applied to the table, step by step; <paramref name="completed"/> runs at its normal end.</summary>
    public IEnumerator<Wait> UpdateRoomStateCR(PROTOCOL_TH2C_ROOM_STATE_NTF notice, Action? completed)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (!m_Join_Room_Draw_Check)
        {
            yield return Wait.Until(() => m_Join_Room_Draw_Check);
        }

        // The result's switch of the betting bar, the show-cards offer and the hand's bookkeeping of Wait and Start
        // are Texas's: an Omaha table has no shown hand and keeps its betting option.
        if (!IsOmaha)
        {
            ShowResultBar(notice.m_eRoundState);
        }

        GameStartBettingMoneyList = notice.m_StartBetMoneyList ?? [];
        Tcp_Manager.Instance?.StartCheckServerTime(notice.m_ServerTime);
        ObserverCount = Math.Clamp(notice.m_nObserverCount, 0, MaxObservers);
        int remaining = notice.m_TurnEndTime - Tcp_Manager.m_ServerTime;
        // A betting turn owes the next state by its end; outside the betting rounds nothing is awaited.
        bool turnInPlay = notice.m_TurnUserSeq != 0 && notice.m_eRoundState is >= eTexasHoldemRoundState.Blind_Betting and <= eTexasHoldemRoundState.River;
        Tcp_Manager.Instance?.ExpectStateWithin(turnInPlay ? remaining : null);
        if (!IsOmaha)
        {
            TakeHandBookkeeping(notice.m_eRoundState);
        }

        WatchPanel?.UpdateUI_ChangeObserver();

        var previous = m_CurrentRoundState;
        if (previous >= eTexasHoldemRoundState.Result && notice.m_eRoundState == eTexasHoldemRoundState.Start)
        {
            ResetWait();
        }

        m_CurrentRoundState = getTexasEnum(notice.m_eRoundState);
        widget?.widgetBettings?.Node.SetActive(MyPlayer is not null);
        if (notice.m_StartBetMoneyList is { } startBets)
        {
            TakeStartBets(startBets, notice.m_DealerChair);
        }

        bool iFolded = false;
        if (IsBettingState(m_CurrentRoundState))
        {
            var outcome = ApplyBettingData(notice, remaining);
            if (outcome == BettingOutcome.Left)
            {
                yield break;
            }

            iFolded = outcome == BettingOutcome.MyFold;
        }

        widget?.ActiveRoomPopupWait(m_CurrentRoundState is eTexasHoldemRoundState.Wait or eTexasHoldemRoundState.Ready);
        if (iFolded && m_CurrentRoundState > eTexasHoldemRoundState.Ready)
        {
            WaitForChangeRoom_Coroutine?.Stop();
            WaitForChangeRoom_Coroutine = Running(StartRoutine(AutoActiveRoomButtonCR(ReadyWaitSeconds, () => WaitForChangeRoom_Coroutine = null), nameof(AutoActiveRoomButtonCR)));
        }
        else if (WaitForChangeRoom_Coroutine is null)
        {
            UI_CheckRoomOutButton();
        }

        var stateWork = StateWork(notice, previous);
        while (stateWork.MoveNext())
        {
            yield return stateWork.Current;
        }

        CheckSendInQuiryReserve();
        UpdateUI_ObserveMode();
        completed?.Invoke();
        update_cr = null;
    }

    private void ShowResultBar(eTexasHoldemRoundState state)
    {
        if (state == eTexasHoldemRoundState.Result)
        {
            widget?.UpdateAllOffBettingButtons(true);
        }
        else
        {
            widget?.show_cards_parent?.SetActive(false);
        }
    }

    /// <summary>A new hand takes a pending change of the betting option and a reserved withdrawal; the table is in play from Start.</summary>
    private void TakeHandBookkeeping(eTexasHoldemRoundState state)
    {
        if (state == eTexasHoldemRoundState.Wait)
        {
            if (isChangeBattingOptoin)
            {
                battingOption = nextBattingOption;
                isChangeBattingOptoin = false;
            }

            isPlayerGame = false;
            widget?.ReserveWithdrawAction();
        }
        else if (state == eTexasHoldemRoundState.Start)
        {
            isPlayerGame = true;
        }
    }

    private static bool IsBettingState(eTexasHoldemRoundState state) => state is eTexasHoldemRoundState.Blind_Betting
        or eTexasHoldemRoundState.Flop or eTexasHoldemRoundState.Turn or eTexasHoldemRoundState.River;

    /// <summary>The players dealt into the hand, from the start bets; a bet naming nobody at this table reads the room again.</summary>
    private void TakeStartBets(List<CStartBettingData> startBets, int dealerChair)
    {
        LivePlayerSeqList.Clear();
        foreach (var bet in startBets)
        {
            if (GetUserData(bet.m_UserSeq) is not { } user)
            {
                m_Join_Room_Draw_Check = false;
                Sends.ReadRoomInfo();
                return;
            }

            if (bet.m_BetMoney < MinBetMoney)
            {
                user.player?.statusInfo.isDie = true;
                continue;
            }

            AddAlivePlayerSeq(bet.m_UserSeq, bet.m_iOrder);
            user.iOrder = bet.m_iOrder;
            user.player?.statusInfo.isDie = false;
            if (user.iChair == dealerChair)
            {
                dealerUserSeq = bet.m_UserSeq;
            }
        }
    }

    private enum BettingOutcome
    {
        None,
        MyFold,
        Left,
    }

    /// <summary>The acting seat's action, the pot and the next seat's turn.</summary>
    private BettingOutcome ApplyBettingData(PROTOCOL_TH2C_ROOM_STATE_NTF notice, int remaining)
    {
        long turnSeq = notice.m_TurnUserSeq;
        if (notice.m_BettingData is not { } betting)
        {
            if (m_CurrentRoundState != eTexasHoldemRoundState.Blind_Betting && turnSeq > 0)
            {
                if (!IsMyUserSeq(turnSeq))
                {
                    OtherBettingTurn(turnSeq, remaining, remaining, null);
                }

                AskCardsIfMissing(turnSeq);
            }

            return BettingOutcome.None;
        }

        var action = betting.m_eBetting;
        switch (action)
        {
            case eBetting.Check:
                bettingHoldemCtrl.isCheckBetEnd = false;
                break;
            case eBetting.Max:
                bettingHoldemCtrl.isMaxBetEnd = true;
                break;
            case eBetting.AllIn:
                bettingHoldemCtrl.isCheckBetEnd = false;
                bettingHoldemCtrl.isAllinBetEnd = true;
                break;
            case eBetting.Die or eBetting.Die_PB:
                GetPlayer(turnSeq)?.statusInfo.isDie = true;
                break;
        }

        var outcome = BettingOutcome.None;
        if (IsMyUserSeq(turnSeq))
        {
            MyTotalBetMoney = betting.m_UserBetMoney;
            if (betting.m_UserGameMoney == 0)
            {
                widget?.ActiveAllinLock(Localize_manager.Localize(1274, AllinLockText));
            }
            else if (ChannelData is { } room && MyTotalBetMoney >= 0 && (ulong)MyTotalBetMoney >= room.m_MaxBetMoney)
            {
                widget?.ActiveAllinLock(Localize_manager.Localize(727, MaxBetLockText));
            }

            if (IsOmaha)
            {
                AppPause_RecvBettingReqPacket_Omaha = null;
            }
            else
            {
                AppPause_RecvBettingReqPacket = null;
            }

            if (action is eBetting.Die or eBetting.Die_PB)
            {
                widget?.CloseSliderBetting();
                widget?.UpdateAllOffBettingButtons(true);
                if (exit_reserve_state)
                {
                    ExitGame(eRoomLeaveState.CompleteLeave);
                    return BettingOutcome.Left;
                }

                outcome = BettingOutcome.MyFold;
            }
        }
        else
        {
            isMyBettingTurn = false;
            widget?.UpdateOtherTurn();
            if (IsRaise(action) && betting.m_UserBetMoney != MyTotalBetMoney && widget?.GetAutoBettingToggle() == AutoBettingType.Call)
            {
                widget.ResetAutoBettingToggle();
                widget.EnableAutoBettingToggle(false);
            }
        }

        if (turnSeq > 0)
        {
            bettingHoldemCtrl.Bet(turnSeq, action, notice.m_TotalBetMoney, betting.m_UserGameMoney);
            act_time_card_eff(false, turnSeq);
        }

        ShowPot(notice.m_TotalBetMoney);
        long next = betting.m_NextUserSeq;
        if (next > 0 && !IsMyUserSeq(next) && action != eBetting.SmallBlind)
        {
            OtherBettingTurn(next, remaining, remaining, null);
            if (action == eBetting.BigBlind)
            {
                AskCardsIfMissing(next);
            }
        }

        return outcome;
    }

    private static bool IsRaise(eBetting action) => action is eBetting.Bbing or eBetting.Quarter or eBetting.Harf
        or eBetting.Max or eBetting.AllIn or eBetting.Full or eBetting.Bet or eBetting.Raise;

    /// <summary>
    /// A seat whose turn starts with fewer card objects on the table than a hand has makes the table ask for the
    /// card list. The card values are no measure: other seats' stay unknown until the result.
    /// </summary>
    private void AskCardsIfMissing(long userSeq)
    {
        if (GetPlayer(userSeq) is { } player && (player.CardInfo?.objCardList.Count ?? 0) < HoleCardCount)
        {
            Sends.ReadCardList();
        }
    }

    private int HoleCardCount => IsOmaha ? 4 : 2;

    private void ShowPot(long pot)
    {
        dealer?.dealerInfo?.SetPotMoney(pot);
        dealer?.UpdateUIPotMoney();
    }

    /// <summary>The work that belongs to the notice's state.</summary>
    private IEnumerator<Wait> StateWork(PROTOCOL_TH2C_ROOM_STATE_NTF notice, eTexasHoldemRoundState previous)
    {
        switch (m_CurrentRoundState)
        {
            case eTexasHoldemRoundState.Wait:
                if (previous != eTexasHoldemRoundState.Wait)
                {
                    ResetWait();
                    if (!isObserveMode)
                    {
                        RestartWaitForReady(ReadyWaitSeconds);
                    }
                }

                if (isInvalidityResult)
                {
                    Sends.ReadRoomInfo();
                }

                break;
            case eTexasHoldemRoundState.Start:
                StartHand(notice);
                break;
            case eTexasHoldemRoundState.Flop_Spread:
                AllDisableBetting(0.8f);
                bettingHoldemCtrl.isCheckBetEnd = true;
                break;
            case eTexasHoldemRoundState.Turn_Spread or eTexasHoldemRoundState.River_Spread:
                AllDisableBetting(0.3f);
                bettingHoldemCtrl.isCheckBetEnd = true;
                break;
            case eTexasHoldemRoundState.Blind_Betting:
                if (OneMemberReadPending())
                {
                    yield return Wait.ForSeconds(OneMemberWaitSeconds);
                    Sends.ReadRoomInfo();
                }

                break;
            case eTexasHoldemRoundState.Result:
                ResetResult();
                dealer?.SetCardInfo(notice.m_CommunityCard);
                if (OneMemberReadPending())
                {
                    yield return Wait.ForSeconds(OneMemberWaitSeconds);
                    Sends.ReadRoomInfo();
                }

                break;
            case eTexasHoldemRoundState.Showdown:
                ResetResult();
                isShowDown = true;
                dealer?.SetCardInfo(notice.m_CommunityCard);
                ShowDownProc_Coroutine?.Stop();
                ShowDownProc_Coroutine = Running(StartRoutine(ShowDownProcCR(), nameof(ShowDownProcCR)));
                break;
        }
    }

    /// <summary>A room that holds only me is read again once per hand; the flag is taken before the wait.</summary>
    private bool OneMemberReadPending()
    {
        if (m_CurrentMemberCount != 1 || isTryReqRoomInfo)
        {
            return false;
        }

        isTryReqRoomInfo = true;
        return true;
    }

    /// <summary>A new hand: the antes of the players dealt in, the others dimmed as waiting, the pot and the dealer mark.</summary>
    private void StartHand(PROTOCOL_TH2C_ROOM_STATE_NTF notice)
    {
        SoundManager.Instance?.PlaySound("V_DW03_game_start");
        if (!isObserveMode)
        {
            widget?.ActiveButtonChangeRoom(false);
            widget?.ActiveButtonExitRoom(false);
        }

        LivePlayerSeqList.Clear();
        foreach (var bet in notice.m_StartBetMoneyList ?? [])
        {
            if (GetUserData(bet.m_UserSeq) is not { player: { } player } user || bet.m_BetMoney < MinBetMoney)
            {
                continue;
            }

            user.uiCtrUerInfo?.ActiveDimFold(false);
            user.uiCtrUerInfo?.SetBetStatus(EPlayerStatusTh.NONE);
            if (IsMyUserSeq(bet.m_UserSeq))
            {
                widget?.DisableBettingLock();
                widget?.EnableAutoBettingToggle(true);
                MyTotalBetMoney = bet.m_BetMoney;
            }

            bettingHoldemCtrl.AnteBet(bet.m_UserSeq, bet.m_BetMoney);
            AddAlivePlayerSeq(bet.m_UserSeq, bet.m_iOrder);
            player.statusInfo.isDie = false;
        }

        foreach (var user in userDatas.Values)
        {
            if (user.player is { statusInfo.isDie: true })
            {
                user.uiCtrUerInfo?.ActiveDimFold(true);
                user.uiCtrUerInfo?.SetBetStatus(EPlayerStatusTh.Wait);
            }
        }

        ShowPot(notice.m_TotalBetMoney);
        TweenDealerMark(dealerUserSeq);
        if (isObserveMode)
        {
            ObserveSpreadPlayerCards();
        }
    }

    /// <summary>Clears the table for a new hand.</summary>
    public void ResetWait()
    {
        foreach (var player in players)
        {
            if (player is null)
            {
                continue;
            }

            player.statusInfo.isDie = true;
            player.isChangeMade = false;
            player.playerCards = new CardTH?[ProjectManager.Instance.Poker_Game_Mode == Poker_Game_Mode.Holdem ? 2 : 4];
            player.madeInfo = null;
        }

        foreach (var user in userDatas.Values)
        {
            user.betMoney = 0;
        }

        dealer?.SetCardInfo([]);
        dealer?.dealerInfo?.SetPotMoney(0);
        LivePlayerSeqList.Clear();
        bettingHoldemCtrl.isCheckBetEnd = bettingHoldemCtrl.isMaxBetEnd = bettingHoldemCtrl.isAllinBetEnd = false;
        DealerCard_Coroutine?.Stop();
        DealerCard_Coroutine = null;
        MyTotalBetMoney = 0;
        isTryReqRoomInfo = false;
        isShowDown = false;
        allChipCount = 0;
        GameResult_Coroutine?.Stop();
        GameResult_Coroutine = null;
        widget?.ResetWait();
        foreach (var user in userDatas.Values)
        {
            if (user.uiCtrUerInfo is not { } panel)
            {
                continue;
            }

            panel.SetUserMoney(unchecked((ulong)user.userInfo.Money));
            if (panel.texasHoldemInfo is { } part)
            {
                part.Reset();
                part.HideBetMoney(true);
                part.AllDisableBettingIcon();
                part.ResetCardsWidget();
                part.SetLabelMadeInfo(eTexasHoldemMadeList.NONE, null);
                part.SetRePosCards(panel.chairSlot);
            }

            panel.SetLabelMyMadeInfo(eTexasHoldemMadeList.NONE, null);
            panel.ActiveWinEffect(false);
            panel.ActiveDimFold(false);
            panel.SetBetStatus(EPlayerStatusTh.NONE);
        }

        dealer?.AllClearObjPotChip();
        HidePoketRank();
        RemoveAllCommunityCard();
    }

    /// <summary>Restarts the routine that governs the change-room and exit buttons while the room waits.</summary>
    private void RestartWaitForReady(float seconds)
    {
        WaitForReady_Coroutine?.Stop();
        WaitForReady_Coroutine = Running(StartRoutine(WaitForReady(seconds), nameof(WaitForReady)));
    }

    /// <summary>While the room waits: a watcher's buttons come on; a player's go off for 2 s and back on if the room still waits.</summary>
    public IEnumerator<Wait> WaitForReady(float wait)
    {
        yield return Wait.ForSeconds(wait);
        if (isObserveMode)
        {
            SetRoomOutButtons(true);
        }
        else if (WaitForChangeRoom_Coroutine is null && m_CurrentRoundState == eTexasHoldemRoundState.Wait)
        {
            SetRoomOutButtons(false);
            yield return Wait.ForSeconds(2f);
            if (m_CurrentRoundState == eTexasHoldemRoundState.Wait)
            {
                SetRoomOutButtons(true);
            }
        }

        WaitForReady_Coroutine = null;
    }

    private void SetRoomOutButtons(bool active)
    {
        widget?.ActiveButtonChangeRoom(active);
        widget?.ActiveButtonExitRoom(active);
    }
}
