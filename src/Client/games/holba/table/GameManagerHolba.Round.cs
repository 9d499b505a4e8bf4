using Client.Games.Holdem;
using Client.Framework;
using Client.Games.Texas;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Holba;

// What the handlers hand to the round: room states, deals, betting and exchange turns, results, room changes and
// the pause. The round's routines fill these in; until then a record that reaches them changes only what is kept here.
public sealed partial class GameManagerHolba
{
    /// <summary>
    /// One routine per room-state notice; it waits for the drawn table and applies the notice: the state and its
    /// marks, the waiting popup, and the turn gauges of the seat whose turn begins or has just ended.
    /// </summary>
    public IEnumerator<Wait> UpdateRoomStateCR(PROTOCOL_BH2C_ROOM_STATE_NTF notice)
    {
        while (!m_Join_Room_Draw_Check)
        {
            yield return Wait.NextFrame;
        }

        var previous = m_CurrentRoundState;
        curTurnUserSeq = notice.m_TurnUserSeq;
        isMyturn = IsMyUserSeq(notice.m_TurnUserSeq);
        Tcp_Manager.Instance?.StartCheckServerTime(notice.m_ServerTime);
        ObserverCount = notice.m_nObserverCount;
        uiManager?.gameObserve?.UpdateUI_ChangeObserver();
        uiManager?.UpdateCallMoney(notice.m_BettingData?.m_UserBetMoney ?? 0);
        if (notice.m_eRoundState == eBadugiHoldemRoundState.Start)
        {
            isPlayerGame = true;
        }
        else if (notice.m_eRoundState == eBadugiHoldemRoundState.Wait)
        {
            TakeBettingOptionChosenInTheGame();
            isPlayerGame = false;
            uiManager?.UpdatePotMoney(0);
        }

        if (notice.m_eRoundState == eBadugiHoldemRoundState.Start && previous == eBadugiHoldemRoundState.Result)
        {
            ResetWait();
            ResetBetsBetweenGames();
        }

        m_CurrentRoundState = notice.m_eRoundState;
        uiManager?.UpdateTableTurnEff(notice.m_eRoundState);
        if (notice.m_StartBetMoneyList is { } startBets)
        {
            TakeStartBets(startBets, notice.m_DealerChair);
        }

        int secondsLeft = notice.m_TurnEndTime - notice.m_ServerTime;
        ApplyTurns(notice, secondsLeft);
        if (!IsCallPending(RoomButtonCall))
        {
            UI_CheckRoomOutButton();
        }

        var entry = EnterState(notice, previous);
        while (entry.MoveNext())
        {
            yield return entry.Current;
        }
    }

    /// <summary>What a state does on its arrival; only a one-member room's re-read waits.</summary>
    private IEnumerator<Wait> EnterState(PROTOCOL_BH2C_ROOM_STATE_NTF notice, eBadugiHoldemRoundState previous)
    {
        switch (notice.m_eRoundState)
        {
            case eBadugiHoldemRoundState.Wait:
                if (previous != eBadugiHoldemRoundState.Wait)
                {
                    EnterWait();
                }

                // Withdrawals the server carried out at the game's end reach the seats between games.
                uiManager?.ReserveWithdrawAction();
                break;
            case eBadugiHoldemRoundState.Ready or eBadugiHoldemRoundState.Start:
                isMyChangeEnd = false;
                uiManager?.cardChange?.ForgetChoice();
                SoundManager.Instance?.PlaySound(GameStartVoice, 1f, 1f, false);
                MarkSeatsInTheGame(notice);
                EnterDeal(notice);
                break;
            case eBadugiHoldemRoundState.Blind or eBadugiHoldemRoundState.Blind_Betting:
                isMyChangeEnd = false;
                break;
            case eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange:
                AllDisableBetting(RoundBetsOffSeconds);
                bettingHoldemCtrl.isCheckBetEnd = true;
                break;
            case eBadugiHoldemRoundState.Result:
                AllDisableBetting(RoundBetsOffSeconds);
                bettingHoldemCtrl.isCheckBetEnd = true;
                BetThControl_Holba.ResultCheckSqueeze();
                ResetResult();
                isMyChangeEnd = false;
                break;
        }

        if (notice.m_eRoundState is eBadugiHoldemRoundState.Blind_Betting or eBadugiHoldemRoundState.Result
            && m_CurrentMemberCount == 1 && !isTryReqRoomInfo)
        {
            // A game left with one member cannot go on: the server is asked how the room stands, once a game.
            isTryReqRoomInfo = true;
            yield return Wait.ForSeconds(LoneMemberReadSeconds);
            CTexasHoldemPacket_Send.Send_ReadRoomInfo();
        }
    }

    public const string GameStartVoice = "V_DW03_game_start";

    /// <summary>The seats' action icons of a finished round stay this long before they go.</summary>
    public const float RoundBetsOffSeconds = 0.3f;

    /// <summary>Seconds a one-member room waits in the blind round or the result before reading the room again.</summary>
    public const float LoneMemberReadSeconds = 0.5f;

    /// <summary>Back to Wait from a game: the table reset, the seated player's room buttons locked a while, a watcher's reservation kept, a game without a winner read again.</summary>
    private void EnterWait()
    {
        ResetWait();
        ResetBetsBetweenGames();
        ClearTableCards();
        isTryReqRoomInfo = false;
        if (!isObserveMode)
        {
            RestartWaitForReady(WaitLockDelaySeconds);
            if (uiManager?.gameObserve is { IsObserveReserved: true } observe)
            {
                observe.UpdateUI_ObserveReserve(false);
            }

            uiManager?.bettingWidgetMgr?.Init();
        }

        if (isInvalidityResult)
        {
            CTexasHoldemPacket_Send.Send_ReadRoomInfo();
        }
    }

    /// <summary>A betting option chosen during a game takes effect between games.</summary>
    private void TakeBettingOptionChosenInTheGame()
    {
        if (isChangeBattingOptoin)
        {
            battingOption = nextBattingOption;
            isChangeBattingOptoin = false;
        }
    }

    /// <summary>
    /// The start bets: a seat whose bet reaches the room's minimum is in the game with its order (the dealer's by
    /// his chair), one below it sits the game out. A user the table does not hold is noted, and the room is read
    /// again once after the list.
    /// </summary>
    private void TakeStartBets(List<CStartBettingData> startBets, int dealerChair)
    {
        GameStartBettingMoneyList = startBets;
        LivePlayerSeqList.Clear();
        bool unknown = false;
        foreach (var bet in startBets)
        {
            if (GetUserData(bet.m_UserSeq) is not { } user)
            {
                Debug.Write(LogSeverity.Warning, $"Holba start bet of user {bet.m_UserSeq}, who is not at the table");
                unknown = true;
                continue;
            }

            bool inGame = bet.m_BetMoney >= MinBetMoney;
            if (inGame)
            {
                LivePlayerSeqList.Add(new AliveUserData { m_iOrder = bet.m_iOrder, userSeq = bet.m_UserSeq });
                user.iOrder = bet.m_iOrder;
                if (user.iChair == dealerChair)
                {
                    dealerUserSeq = bet.m_UserSeq;
                }
            }

            user.player?.statusInfo.isDie = !inGame;
        }

        if (unknown)
        {
            m_Join_Room_Draw_Check = false;
            CTexasHoldemPacket_Send.Send_ReadRoomInfo();
        }
    }

    /// <summary>
    /// At Ready and Start: the seats in the game lose their dim and waiting marks and show their antes, those sitting
    /// it out get the marks; my ante unlocks my betting and offers my toggles.
    /// </summary>
    private void MarkSeatsInTheGame(PROTOCOL_BH2C_ROOM_STATE_NTF notice)
    {
        if (!isObserveMode)
        {
            uiManager?.SetRoomOutButtons(false);
            uiManager?.bettingWidgetMgr?.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eBettingWidget);
        }

        LivePlayerSeqList.Clear();
        foreach (var bet in notice.m_StartBetMoneyList ?? [])
        {
            if (bet.m_BetMoney < MinBetMoney || GetUserData(bet.m_UserSeq)?.player is not { } player || GetPlayerArea(bet.m_UserSeq) is not { } panel)
            {
                continue;
            }

            panel.ShowSlotDim(false);
            panel.ShowWaitObject(false);
            if (IsMyUserSeq(bet.m_UserSeq))
            {
                uiManager?.DisableBettingLock();
                uiManager?.bettingMgr?.EnableAutoBettingToggle(true);
                MyTotalBetMoney = bet.m_BetMoney;
            }

            bettingHoldemCtrl.AnteBet(bet.m_UserSeq, bet.m_BetMoney);
            LivePlayerSeqList.Add(new AliveUserData { m_iOrder = bet.m_iOrder, userSeq = bet.m_UserSeq });
            player.statusInfo.isDie = false;
        }

        foreach (var user in userDatas.Values)
        {
            if (user.player is { statusInfo.isDie: true } && GetPlayerArea(user.userInfo.UserSeq) is { } sittingOut)
            {
                sittingOut.ShowSlotDim(true);
                sittingOut.ShowWaitObject(true);
            }
        }

        SetDealerPot(notice.m_TotalBetMoney);
    }

    /// <summary>Which gauge a notice starts or stops, the seat's action it reports, and the waiting popup by the state.</summary>
    private void ApplyTurns(PROTOCOL_BH2C_ROOM_STATE_NTF notice, int secondsLeft)
    {
        var state = notice.m_eRoundState;
        if (IsBetting(state))
        {
            isMyChangeEnd = false;
            uiManager?.bettingWidgetMgr?.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eBettingWidget);
            if (notice.m_BettingData is { } acted)
            {
                if (TakeSeatAction(notice, acted, secondsLeft))
                {
                    RecheckRoomButtonsAfterFold();
                }
            }
            else if (notice.m_TurnUserSeq > 0)
            {
                if (!IsMyUserSeq(notice.m_TurnUserSeq))
                {
                    OtherBettingTurn(notice.m_TurnUserSeq, secondsLeft, secondsLeft, null);
                }

                if (state != eBadugiHoldemRoundState.Blind_Betting)
                {
                    AskCardsOfUndealtSeat(notice.m_TurnUserSeq);
                }
            }

            uiManager?.ActiveRoomPopupWait(false);
            return;
        }

        if (IsExchange(state))
        {
            if (notice.m_CardExchangeData is { } exchange)
            {
                ApplyExchangeReport(notice.m_TurnUserSeq, exchange);
            }
            else
            {
                OpenExchangeTurn(notice.m_TurnUserSeq, secondsLeft);
            }

            return;
        }

        if (state == eBadugiHoldemRoundState.Result)
        {
            uiManager?.ActiveRoomPopupWait(false);
            StopAllTimeGuage();
            return;
        }

        uiManager?.ActiveRoomPopupWait(state == eBadugiHoldemRoundState.Wait);
    }

    /// <summary>
    /// A seat's action: the game's betting marks, a fold taking the seat out (mine greys my buttons), my bet kept;
    /// another seat's raise past my own bet cancels my call chosen in advance. The action goes on the seat, the pot
    /// follows, and the next seat's gauge starts, but not after a small blind, which the big blind follows at once.
    /// True when I have just folded.
    /// </summary>
    private bool TakeSeatAction(PROTOCOL_BH2C_ROOM_STATE_NTF notice, CBettingDataEx acted, int secondsLeft)
    {
        long userSeq = notice.m_TurnUserSeq;
        var kind = acted.m_eBetting;
        bool folded = kind is eBetting.Die or eBetting.Die_PB;
        switch (kind)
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
        }

        if (folded && GetUserData(userSeq)?.player is { } player)
        {
            player.statusInfo.isDie = true;
        }

        bool iFolded = false;
        var panel = uiManager?.bettingMgr;
        if (IsMyUserSeq(userSeq))
        {
            MyTotalBetMoney = acted.m_UserBetMoney;
            AppPause_RecvBettingReqPacket = null;
            if (folded)
            {
                panel?.CloseSliderBetting();
                panel?.UpdateOtherTurn();
                iFolded = true;
            }
        }
        else
        {
            panel?.UpdateOtherTurn();
            if (kind is eBetting.Quarter or eBetting.Harf or eBetting.Max or eBetting.AllIn or eBetting.Full or eBetting.Bet or eBetting.Raise
                && acted.m_UserBetMoney != MyTotalBetMoney && panel?.GetAutoBettingToggle() == AutoBettingType.Call)
            {
                panel.ResetAutoBettingToggle();
                panel.EnableAutoBettingToggle(false);
            }
        }

        if (userSeq > 0)
        {
            bettingHoldemCtrl.Bet(userSeq, kind, notice.m_TotalBetMoney, acted.m_UserGameMoney);
        }

        SetDealerPot(notice.m_TotalBetMoney);
        long next = acted.m_NextUserSeq;
        if (next > 0 && !IsMyUserSeq(next) && kind != eBetting.SmallBlind)
        {
            OtherBettingTurn(next, secondsLeft, secondsLeft, null);
            if (kind == eBetting.BigBlind)
            {
                AskCardsOfUndealtSeat(next);
            }
        }

        return iFolded;
    }

    /// <summary>
    /// A seat about to act whose first card was never dealt (the table was drawn after the deal) shows no hand: the
    /// card list is asked for to draw it, once, as the card then counts as dealt.
    /// </summary>
    private void AskCardsOfUndealtSeat(long userSeq)
    {
        if (GetPlayerArea(userSeq)?.playerCard.GetCardObject(0) is { isInit: false } first)
        {
            first.isInit = true;
            HolbaPacket_Send.Send_ReadCardList();
        }
    }

    /// <summary>The dealer's pot and its label.</summary>
    private void SetDealerPot(long pot)
    {
        dealer?.dealerInfo?.SetPotMoney(pot);
        uiManager?.UpdatePotMoney(pot);
    }

    private static bool IsBetting(eBadugiHoldemRoundState state) => state is eBadugiHoldemRoundState.Blind_Betting or eBadugiHoldemRoundState.Morning_Betting
        or eBadugiHoldemRoundState.Afternoon_Betting or eBadugiHoldemRoundState.Evening_Betting;

    private static bool IsExchange(eBadugiHoldemRoundState state) => state is eBadugiHoldemRoundState.Morning_Exchange
        or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange;

    /// <summary>
    /// A seat's exchange turn begins: unless I have exchanged in the round the exchange panel comes up with its
    /// reserve tabs, once a round (set up again at each turn, it would forget a choice I pressed before my turn);
    /// in my turn an armed choice is pressed and the tabs go; another seat's gauge starts.
    /// </summary>
    private void OpenExchangeTurn(long turnUserSeq, int secondsLeft)
    {
        var panel = uiManager?.cardChange;
        if (!isMyChangeEnd && uiManager?.bettingWidgetMgr is { eCurWidget: not UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget } bottom)
        {
            bottom.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget);
            panel?.EnableAutoCardCuttingToggle(true);
        }

        if (IsMyUserSeq(turnUserSeq))
        {
            panel?.AutoButtonAction();
            panel?.EnableAutoCardCuttingToggle(false);
        }
        else if (turnUserSeq > 0)
        {
            SetStartTimeGauge(turnUserSeq, secondsLeft, secondsLeft, false, null);
        }
    }

    /// <summary>My exchange turn's gauge, which ends in nothing: the server decides the time-out and reports it as a pass.</summary>
    public void SetStartCardChangeTime(int remainTime, int totalTime)
    {
        if (GetPlayerArea(myPlayerSeq) is null)
        {
            return;
        }

        SetStartTimeGauge(myPlayerSeq, remainTime, totalTime, true, null);
    }

    /// <summary>My exchange turn on my seat panel: a choice pressed before it goes out.</summary>
    public void SyncMyCardExchange() => GetPlayerArea(myPlayerSeq)?.SetSyncCardExchange();


    /// <summary>A seat's exchange counts of the hand so far, from a snapshot.</summary>
    public void SetPlayerChangeTurnLabel(long userSeq, List<int>? exchangeCounts)
    {
        if (exchangeCounts is not null)
        {
            GetPlayerArea(userSeq)?.SetChangeTurnLabel(exchangeCounts);
        }
    }

    /// <summary>A seat's action label from its last bet, when the seat is drawn.</summary>
    public void SetSeatBettingLabel(long userSeq, CCFBetThControl.BettingState state) => GetPlayerArea(userSeq)?.SetBettingLabel(state);

    /// <summary>The leave answer: my exit is reserved for the hand's end, or cancelled; the exit button and my seat say which.</summary>
    public void MyReserveExitRoom(bool isReserveExit, bool isPlaySound)
    {
        uiManager?.SetExitCaption(isReserveExit
            ? Localize_manager.Localize(1275, "나가기예약")
            : Localize_manager.Localize(574, "나가기"));
        GetPlayerArea(myPlayerSeq)?.ShowLeaveReserve(isReserveExit);
        if (isPlaySound)
        {
            SoundManager.Instance?.PlaySound(ReserveExitSound, 1f, 1f, false);
        }
    }

    public const string ReserveExitSound = "se17_book_out";
}
