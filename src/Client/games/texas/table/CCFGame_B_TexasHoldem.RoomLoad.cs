/*
 * Turns a room record from the server into table state and drawing. Both loads store the round
 * state first, because IsWaiting and UpdateRoomInfo choose their branches from it, and set my slot
 * from all the records before anything is placed. SetPlayerAndRoom then seats each record and,
 * once a hand is running, passes it to TakeLoadedBet, which refills the live-player and start-bet
 * lists that both loads empty. SetPlayerAndRoom_Wait leaves seats and bets alone. Both finish with
 * UpdateRoomInfo for pot, chips and popup, then the dealer mark.
 */
using System.Globalization;
using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// Room loads: the join, create and room-info answers rebuild seats, start bets, live players, dealer and pot from
// the server's view of the room; later notices go to the room-state routine.
public sealed partial class CCFGame_B_TexasHoldem
{
    public long RaiseMoney;

    /// <summary>
    /// Loads the room and seats its players. <paramref name="isInstant"/> marks the room-info answer, which
    /// draws a table already shown again: everyone stands up at once and sits down from the answer.
    /// </summary>
    public void SetPlayerAndRoom(List<CRoomUserData>? players, CTexasHoldemRoomData room, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(room);
        var users = players ?? [];
        m_CurrentRoundState = room.m_eRoundState;
        if (IsWaiting && !IsOmaha)
        {
            widget?.ActiveRoomPopupWait(true);
        }

        // JoinComplete goes out once per room entry: the flag drops here, and ChangeRoomSuccess
        // raises it again for the next room.
        if (isJoinFirst)
        {
            isJoinFirst = false;
            Sends.JoinComplete();
        }

        if (isInstant)
        {
            StandEveryoneUp();
        }

        m_RoomMasterUserSeq = 0;
        m_CurrentMemberCount = Math.Clamp(room.m_iMemberCount, 0, SeatCount);
        // Watching holds until my own record turns up with a chair above 0; a record of mine with
        // chair 0 still counts as watching.
        bool watching = true;
        var records = users.Select(user => user.m_PlayerInfo).OfType<CTexasHoldemPlayerInfo>().ToList();
        foreach (var record in records)
        {
            if (IsMyUserSeq(record.m_UserSeq) && record.m_iChair > 0)
            {
                watching = false;
                foreach (var panel in all_users)
                {
                    panel.set_sit_table(false, false);
                }
            }

            if (record.m_bRoomMaster)
            {
                m_RoomMasterUserSeq = record.m_UserSeq;
            }
        }

        Set_MySlotIndex(records);
        LivePlayerSeqList.Clear();
        GameStartBettingMoneyList = [];
        bool reserveObserve = false;
        // Holds a user sequence, 0 until a dealer is found, and hides the dealer member that
        // UpdateRoomInfo draws with.
        long dealer = 0;
        foreach (var user in users)
        {
            if (user.m_PlayerInfo is not CTexasHoldemPlayerInfo record)
            {
                continue;
            }

            SitPlayer(record, user.m_BaseUserData, isInstant);
            if (IsMyUserSeq(record.m_UserSeq))
            {
                MyTotalBetMoney = record.m_BetMoney;
                if (isInstant)
                {
                    // Picked up only when the answer holds a record of mine, and applied again
                    // below once the observer mode has been set.
                    reserveObserve = m_bReserveObserve;
                    if (record.m_bReserveLeave)
                    {
                        MyReserveExitRoom(true, false);
                    }
                }
            }

            // Wait and Ready have no hand in play, so the two lists stay empty in those states.
            if (m_CurrentRoundState > eTexasHoldemRoundState.Ready)
            {
                TakeLoadedBet(record, room.m_MinBetMoney);
            }

            // The first record marked as dealer wins; with none, dealerUserSeq becomes 0.
            if (dealer == 0 && record.m_IsDealer)
            {
                dealer = record.m_UserSeq;
            }
        }

        dealerUserSeq = dealer;
        // From here ChangeGameRoom may send a move request; before this it only refreshes the
        // buttons.
        m_Join_Room_Draw_Check = true;
        if (isInstant)
        {
            ObserveMode = watching;
            widget?.SetObserverMode(watching);
            if (reserveObserve)
            {
                UpdateUI_ObserveReserve(true);
            }

            UpdateRoomInfo(room);
            TweenDealerMark(dealerUserSeq);
            // With isAppFocus set the ready wait is not restarted; the room-out buttons are
            // switched on directly, and only in Wait.
            if (isAppFocus)
            {
                if (m_CurrentRoundState == eTexasHoldemRoundState.Wait)
                {
                    SetRoomOutButtons(true);
                }

                return;
            }

            RestartWaitForReady(LoadReadyWaitSeconds);
            return;
        }

        UpdateRoomInfo(room);
        TweenDealerMark(dealerUserSeq);
        UI_JoinRoomLoading(false);
        if (m_CurrentRoundState == eTexasHoldemRoundState.Wait)
        {
            RestartWaitForReady(LoadReadyWaitSeconds);
        }
    }

    private bool IsWaiting => m_CurrentRoundState is eTexasHoldemRoundState.Wait or eTexasHoldemRoundState.Ready;

    /// <summary>A seated player's bet of the hand in play: a start bet when it reached the room's minimum, live unless folded.</summary>
    private void TakeLoadedBet(CTexasHoldemPlayerInfo record, long minBet)
    {
        // Needs SitPlayer to have run first: without user data the record gives no bet, no live
        // entry and no fold state.
        if (GetUserData(record.m_UserSeq) is not { } user)
        {
            return;
        }

        // With a minimum of 100, a folded bet of 100 is listed as a start bet but not as live,
        // while an unfolded bet of 50 enters neither list.
        if (record.m_BetMoney >= minBet)
        {
            GameStartBettingMoneyList.Add(new CStartBettingData { m_UserSeq = record.m_UserSeq, m_BetMoney = record.m_BetMoney, m_iOrder = record.m_iOrder });
            if (!record.m_bIsDie)
            {
                AddAlivePlayerSeq(record.m_UserSeq, record.m_iOrder);
                if (IsMyUserSeq(record.m_UserSeq))
                {
                    widget?.DisableBettingLock();
                }
            }
        }

        user.player?.statusInfo.isDie = record.m_bIsDie;
    }

    /// <summary>Everyone off the table at once, and every empty seat still shown fades out.</summary>
    private void StandEveryoneUp()
    {
        // The keys are copied so that standing players up can change userDatas during the loop.
        foreach (long userSeq in userDatas.Keys.ToList())
        {
            if (userSeq == myPlayerSeq && MyPlayer is not null)
            {
                StandUpMyPlayer(true);
            }
            else
            {
                StandUpOtherPlayer(userSeq, eRoomLeaveState.CompleteLeave, true);
            }
        }

        foreach (var panel in all_users)
        {
            // A panel without rootInfo compares as false and is skipped, as is one already below
            // full alpha.
            if (panel.objectPlayer is null && panel.rootInfo?.Alpha >= 1f)
            {
                panel.PlayTweenUserProfile(false, null, true);
            }
        }
    }

    /// <summary>The lighter load of a join into a waiting room: the rotation, the dealer and the room's numbers; the arrivals seat the players.</summary>
    public void SetPlayerAndRoom_Wait(List<CRoomUserData>? players, CTexasHoldemRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        m_CurrentRoundState = room.m_eRoundState;
        var records = (players ?? []).Select(user => user.m_PlayerInfo).OfType<CTexasHoldemPlayerInfo>().ToList();
        Set_MySlotIndex(records);
        widget?.widgetBettings?.Node.SetActive(MyPlayer is not null);
        LivePlayerSeqList.Clear();
        GameStartBettingMoneyList = [];
        // Here the last marked dealer wins, and with none the previous dealerUserSeq stays, unlike
        // the full load.
        if (records.LastOrDefault(record => record.m_IsDealer) is { } dealerRecord)
        {
            dealerUserSeq = dealerRecord.m_UserSeq;
        }

        UpdateRoomInfo(room);
        TweenDealerMark(dealerUserSeq);
    }

    /// <summary>The room record's numbers on the table: room number, raise, members, pot, the seat-count label and the popup.</summary>
    public void UpdateRoomInfo(CTexasHoldemRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        widget?.setRoomNum(room.m_RoomId ?? string.Empty);
        RaiseMoney = room.m_RaiseMoney;
        m_CurrentMemberCount = Math.Clamp(room.m_iMemberCount, 0, SeatCount);
        // A total bet of 500 shows as 0 in Wait or Ready and as 500 in any other state.
        long pot = IsWaiting ? 0 : room.m_TotalBetMoney;
        dealer?.dealerInfo?.SetPotMoney(pot);
        // The count comes from m_iMaxMember, which is not read from the room here, so it must be
        // set before this call.
        widget?.playerCountLabel?.Text = Localize_manager.Localize(2138, "{0}인방", m_iMaxMember.ToString(CultureInfo.InvariantCulture));
        widget?.RePostionUserInfo();
        if (m_CurrentRoundState is >= eTexasHoldemRoundState.Start and <= eTexasHoldemRoundState.River)
        {
            // Old chips are cleared before new ones are made, so a repeated load does not pile
            // them up.
            dealer?.AllClearObjPotChip();
            dealer?.CreatePotChips(pot);
            dealer?.UpdateUIPotMoney();
            if (RaiseMoney > 0)
            {
                bettingHoldemCtrl.isCheckBetEnd = false;
            }
        }
        else
        {
            widget?.UpdatePotMoney(pot);
        }

        if (m_CurrentRoundState == eTexasHoldemRoundState.Result)
        {
            ShowDownProc_Coroutine?.Stop();
            ShowDownProc_Coroutine = null;
        }

        if (m_CurrentRoundState is eTexasHoldemRoundState.Result or eTexasHoldemRoundState.Showdown)
        {
            widget?.UpdateAllOffBettingButtons(true);
            widget?.ActiveHandNumber(0);
        }

        // Omaha is not excluded here as it is at the start of SetPlayerAndRoom, and this call also
        // hides the popup once a hand runs.
        widget?.ActiveRoomPopupWait(IsWaiting);
        UpdateRoomInfoPopup(room);
    }
}
