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
            uiManager?.ResetWait();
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
                SoundManager.Instance?.PlaySound(GameStartVoice, 1f, 1f, false);
                MarkSeatsInTheGame(notice);
                EnterDeal(notice);
                break;
            case eBadugiHoldemRoundState.Blind or eBadugiHoldemRoundState.Blind_Betting:
                isMyChangeEnd = false;
                break;
            case eBadugiHoldemRoundState.Result:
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

    /// <summary>Seconds a one-member room waits in the blind round or the result before reading the room again.</summary>
    public const float LoneMemberReadSeconds = 0.5f;

    /// <summary>Back to Wait from a game: the table reset, the seated player's room buttons locked a while, a watcher's reservation kept, a game without a winner read again.</summary>
    private void EnterWait()
    {
        uiManager?.ResetWait();
        ClearTableCards();
        isTryReqRoomInfo = false;
        if (!isObserveMode)
        {
            RestartWaitForReady(WaitLockDelaySeconds);
            if (uiManager?.gameObserve is { IsObserveReserved: true } observe)
            {
                observe.UpdateUI_ObserveReserve(false);
            }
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

    /// <summary>At Ready and Start: the seats in the game lose their dim and waiting marks, those sitting it out get them; my bet unlocks my betting.</summary>
    private void MarkSeatsInTheGame(PROTOCOL_BH2C_ROOM_STATE_NTF notice)
    {
        if (!isObserveMode)
        {
            uiManager?.SetRoomOutButtons(false);
        }

        foreach (var bet in notice.m_StartBetMoneyList ?? [])
        {
            if (bet.m_BetMoney < MinBetMoney || GetPlayerArea(bet.m_UserSeq) is not { } panel)
            {
                continue;
            }

            panel.ShowSlotDim(false);
            panel.ShowWaitObject(false);
            if (IsMyUserSeq(bet.m_UserSeq))
            {
                uiManager?.DisableBettingLock();
                MyTotalBetMoney = bet.m_BetMoney;
            }
        }

        foreach (var user in userDatas.Values)
        {
            if (user.player is { statusInfo.isDie: true } && GetPlayerArea(user.userInfo.UserSeq) is { } sittingOut)
            {
                sittingOut.ShowSlotDim(true);
                sittingOut.ShowWaitObject(true);
            }
        }

        uiManager?.UpdatePotMoney(notice.m_TotalBetMoney);
    }

    /// <summary>Which gauge a notice starts or stops, and the waiting popup by the state.</summary>
    private void ApplyTurns(PROTOCOL_BH2C_ROOM_STATE_NTF notice, int secondsLeft)
    {
        var state = notice.m_eRoundState;
        if (IsBetting(state))
        {
            uiManager?.ActiveRoomPopupWait(false);
            if (notice.m_BettingData is { } acted)
            {
                TakeSeatAction(notice.m_TurnUserSeq, acted, notice.m_TotalBetMoney);
            }

            long next = notice.m_BettingData is { } data ? data.m_NextUserSeq : notice.m_TurnUserSeq;
            if (notice.m_BettingData is { m_eBetting: eBetting.SmallBlind })
            {
                return;
            }

            if (next > 0 && !IsMyUserSeq(next))
            {
                OtherBettingTurn(next, secondsLeft, secondsLeft, null);
            }
            else if (notice.m_BettingData is not null)
            {
                GetPlayerArea(notice.m_TurnUserSeq)?.StopTimeGuage();
            }

            return;
        }

        if (IsExchange(state))
        {
            if (notice.m_CardExchangeData is { } exchange)
            {
                ApplyExchangeReport(notice.m_TurnUserSeq, exchange);
            }
            else if (notice.m_TurnUserSeq > 0 && !IsMyUserSeq(notice.m_TurnUserSeq))
            {
                SetStartTimeGauge(notice.m_TurnUserSeq, secondsLeft, secondsLeft, false, null);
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

    /// <summary>A seat's action: a fold takes it out of the hand (mine lets the room buttons be checked again soon), my bet is kept, the pot follows.</summary>
    private void TakeSeatAction(long userSeq, CBettingDataEx acted, long pot)
    {
        bool folded = acted.m_eBetting is eBetting.Die or eBetting.Die_PB;
        if (folded && GetUserData(userSeq)?.player is { } player)
        {
            player.statusInfo.isDie = true;
            GetPlayerArea(userSeq)?.playerCard.DieFlip();
        }

        if (IsMyUserSeq(userSeq))
        {
            MyTotalBetMoney = acted.m_UserBetMoney;
            AppPause_RecvBettingReqPacket = null;
            if (folded)
            {
                RecheckRoomButtonsAfterFold();
            }
        }

        uiManager?.UpdatePotMoney(pot);
    }

    private static bool IsBetting(eBadugiHoldemRoundState state) => state is eBadugiHoldemRoundState.Blind_Betting or eBadugiHoldemRoundState.Morning_Betting
        or eBadugiHoldemRoundState.Afternoon_Betting or eBadugiHoldemRoundState.Evening_Betting;

    private static bool IsExchange(eBadugiHoldemRoundState state) => state is eBadugiHoldemRoundState.Morning_Exchange
        or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange;

    /// <summary>Every seated panel's gauge stops.</summary>
    public void StopAllTimeGuage()
    {
        foreach (var seat in SitPlayerIndexList)
        {
            uiManager?.slotManagerHolba?.GetPlayerSlot(seat.slot)?.StopTimeGuage();
        }
    }

    /// <summary>The user's panel runs its gauge; nothing for a user without a panel.</summary>
    public void SetStartTimeGauge(long userSeq, int remainTime, int totalBettingTime, bool isMine, Action? completed) =>
        GetPlayerArea(userSeq)?.StartTimeGuage(remainTime, totalBettingTime, isMine, completed);

    /// <summary>My betting turn: every gauge stops and mine runs. The betting panel that acts on it is still to come.</summary>
    public void MyBettingTurn(bool isOnlyCall, long callMoney, long raiseMoney, int remainTime, int totalBettingTime, bool isBlindBetting)
    {
        isMyBettingTurn = true;
        StopAllTimeGuage();
        SetStartTimeGauge(myPlayerSeq, remainTime, totalBettingTime, true, null);
    }

    public void MyBettingTurnInstant(int remainTime, int totalBettingTime, bool isCheck, long callMoney)
    {
        isMyBettingTurn = true;
        StopAllTimeGuage();
        SetStartTimeGauge(myPlayerSeq, remainTime, totalBettingTime, true, null);
    }

    /// <summary>Another seat's turn: every gauge stops and that seat's runs.</summary>
    public void OtherBettingTurn(long userSeq, int remainTime, int totalBettingTime, Action? onEnd)
    {
        StopAllTimeGuage();
        AppPause_RecvBettingReqPacket = null;
        SetStartTimeGauge(userSeq, remainTime, totalBettingTime, false, onEnd);
    }

    /// <summary>My exchange turn's gauge; the server decides when it ends.</summary>
    public void SetStartCardChangeTime(int remainTime, int totalTime) => SetStartTimeGauge(myPlayerSeq, remainTime, totalTime, true, null);

    /// <summary>My exchange turn on my seat panel: a choice pressed before it goes out.</summary>
    public void SyncMyCardExchange() => GetPlayerArea(myPlayerSeq)?.SetSyncCardExchange();


    public void SetPlayerChangeTurnLabel(long userSeq, List<int>? exchangeCounts)
    {
    }

    /// <summary>A seat's action label from its last bet, when the seat is drawn.</summary>
    public void SetSeatBettingLabel(long userSeq, CCFBetThControl.BettingState state)
    {
    }

    public void GameResultProc(List<CBadugiHoldemGameResult>? gameResults, long reBuyMoney, bool isInstant, bool isLevelup) =>
        isShowGameResult = true;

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

    /// <summary>The server moved me to another room: the table is redrawn from the move's room.</summary>
    public void ChangeRoomSuccess(List<CRoomUserData>? playerList, PROTOCOL_G2C_MOVE_ROOM_RESP answer)
    {
        if (answer.m_MoveRoomData is CBadugiHoldemRoomData room && playerList is not null)
        {
            SetObserveMode(playerList, room);
        }
    }

    /// <summary>The room change's loading screen goes.</summary>
    public void DestoryLoading()
    {
        objLoading?.Destroy();
        objLoading = null;
    }

    public void UpdateEmoticon(long userSeq, int emoticonId)
    {
    }

    /// <summary>Going away and coming back; a return resynchronises the table.</summary>
    public void OnApplicationPause(bool pause)
    {
    }
}
