/*
 * Brings the table in line with the room the server describes, even in the middle of a hand.
 * Handler_CSC_READ_ROOM_INFO_RESP drives it: the room is drawn, MarkSeats finds the turn and boss
 * slots, ResumeOwnTurn uses both to reopen the player's own betting, and ResumeState restores
 * timers and effects for the round state. When the table wants user data only, the handler fills
 * the player popups and stops. An own turn travels through the connection's queue to
 * Handler_CHL_GAME_BETTING_REQ instead of being drawn here.
 */
using Common.Protocol;
using Common.Util;
using static Client.Games.Stud.StudEntryAnswers;

namespace Client.Games.HiLo;

// The room-information answer: the table catches up with a hand under way, the own betting turn included.
public static partial class PacketHandler_HighLow
{
    /// <summary>The open-card choice never counts down longer than this.</summary>
    public const int OpenCardSeconds = 10;

    public static void Handler_CSC_READ_ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (!Succeeded(_packet.m_eResult) || TableFor(_packet) is not { } table)
        {
            return;
        }

        var seats = SeatsOf(_packet.m_PlayerInfoList);
        // In this mode the answer only feeds the statistics popup of seated entries that have user
        // data; room, marks and round state stay as they are.
        if (table.m_Read_Room_Info_Only_UserData)
        {
            foreach (var (seat, _, slot) in Seated(table, seats))
            {
                if (seat.User is { } user)
                {
                    table.Draw_PlayerInfo_popup(slot, user.m_iTodayWinCount, user.m_iTodayLoseCount, user.m_TodayWinMoney, user.m_iAllinCount, user.m_iMadeCount);
                }
            }

            return;
        }

        if (_packet.m_RoomData is not CHighLowRoomData room)
        {
            return;
        }

        table.Draw_UpdateRoomInfo(false, room, PlayersOf(seats), _ => { }, false);
        // Free seats follow from the two counts: 5 allowed and 3 present leave 2.
        table.vacancySlot = room.m_iMaxMember - room.m_iMemberCount;
        var (turnSlot, bossSlot) = MarkSeats(table, room, seats);
        StartBetPass(table, room, seats);
        UserRecordPass(table, seats, null);
        var state = room.m_eRoundState;
        // Stored before the own turn is resumed, since the deal and card-list handlers choose
        // their branches by the table's round state.
        table.m_RoundState = state;
        bool resumed = ResumeOwnTurn(table, state, turnSlot, bossSlot, _packet.m_iTurnEndTimeStamp);
        if (resumed || state != eHighLowRoundState.Wait)
        {
            table.ui_Popup_Start(false);
            // The pot is put back only when money has been bet and the hand has not reached
            // Result.
            if (room.m_TotalBetMoney > 0 && state != eHighLowRoundState.Result)
            {
                RestorePot(table, room.m_TotalBetMoney);
            }
        }

        int remaining = Remaining(_packet.m_iTurnEndTimeStamp);
        // Past ThirdBetting the flag is set; in earlier states it keeps the value it had.
        if (state > eHighLowRoundState.ThirdBetting)
        {
            table.intrusion_hiddenCard = true;
        }

        ResumeState(table, state, turnSlot, remaining);
        if (table.Is_FriendWar_Room())
        {
            table.Draw_Friend_Room_Num(room.m_RoomId);
            table.obj_invite_friend?.SetActive(true);
            if (table.isPermission_Invite)
            {
                table.Refresh_Invite_Friend_UI();
            }
        }

        RefreshJackpot();
        HideNetworkLoadingPanel();
    }

    /// <summary>The marks of every seated entry; returns the slot whose turn it is and the boss's, -1 for none.</summary>
    private static (int Turn, int Boss) MarkSeats(HL_manager table, CHighLowRoomData room, List<Seat> seats)
    {
        // Stays -1 when no seated entry matches, which ResumeOwnTurn treats as a slot other than
        // the player's own.
        int turnSlot = -1;
        int bossSlot = -1;
        foreach (var (_, player, slot) in Seated(table, seats))
        {
            // The own entry is recognised by its user number, not by its slot, and the slot found
            // is kept in m_Real_Slot.
            bool me = table.IsMyUserSeq(player.m_UserSeq);
            if (me)
            {
                table.m_Real_Slot = slot;
                if (player.m_bIsDie)
                {
                    table.m_GameStart = false;
                }
            }

            if (player.m_bRoomMaster)
            {
                table.Active_MasterIcon(slot);
            }

            if (player.m_bIsBoss)
            {
                table.Active_BossIcon(slot);
                bossSlot = slot;
            }

            table.Active_player_wait(slot, Waiting(room, player));
            // The marks below are drawn only for a slot that has an entry in m_PlayerInfo_dict;
            // the master, boss and waiting marks above do not ask for one.
            if (table.m_PlayerInfo_dict.ContainsKey(slot))
            {
                if (player.m_bSideMoney && room.m_eRoundState > eHighLowRoundState.Start)
                {
                    table.Draw_AllIn_icon(slot, true);
                    table.m_AllIn_List[slot] = true;
                    table.Draw_SideBetting_icon(slot, true);
                }

                // Only a negative bonus is shown; zero and positive values leave the display
                // alone.
                if (player.m_SwingBonus < 0)
                {
                    table.Active_ExtraMoney(true, slot, player.m_SwingBonus);
                }

                if (player.m_bReserveLeave && me)
                {
                    table.obj_poker_area[slot]?.FindChild("exit")?.SetActive(true);
                    if (slot == HL_manager.MySlot)
                    {
                        table.Active_bt_close(true);
                    }
                }
            }

            // The server gives the turn as an order number, not as a slot: when m_eRoundTurn has
            // the value 2, the slot of the entry whose m_iOrder is 2 becomes the turn slot.
            if (player.m_iOrder == (int)room.m_eRoundTurn)
            {
                turnSlot = slot;
            }
        }

        return (turnSlot, bossSlot);
    }

    /// <summary>
    /// The own betting turn of a hand under way is handed to the betting handler as the server's request would
    /// be, on the instant receive queue: the request kept from before, or one that only allows a call until the
    /// turn's end when the boss sits elsewhere. True when a turn was resumed.
    /// </summary>
    private static bool ResumeOwnTurn(HL_manager table, eHighLowRoundState state, int turnSlot, int bossSlot, int turnEnd)
    {
        bool betting = state is eHighLowRoundState.FirstBetting or eHighLowRoundState.SecondBetting or eHighLowRoundState.ThirdBetting
            or eHighLowRoundState.FourthBetting;
        // The player must be seated, hold the turn and be in a betting state. The outcome is
        // stored on the table as well, so a false replaces an earlier true.
        table.m_Intrusion_Betting_turn = table.IsSeated() && turnSlot == HL_manager.MySlot && betting;
        if (!table.m_Intrusion_Betting_turn)
        {
            return false;
        }

        // A kept request comes first because it still holds the amounts it arrived with, which the
        // room information is not used to rebuild.
        if (table.m_My_Betting_syn_packet is { } kept)
        {
            Connection?.EnqueueImmediate(kept);
        }
        else if (bossSlot != HL_manager.MySlot)
        {
            // Call-only keeps the betting handler from turning a raise of 0 into the call amount.
            // If turnEnd is 0, that handler gives the turn DefaultTurnSeconds.
            var request = new PROTCOL_HL2C_BETTING_REQ { m_bIsOnlyCall = true, m_BettingEndTime = turnEnd };
            table.m_My_Betting_syn_packet = request;
            Connection?.EnqueueImmediate(request);
        }

        // Also true when nothing was queued, as when the player is the boss and no request was
        // kept.
        return true;
    }

    /// <summary>
    /// Restores what each round state shows on the table; a state without a case, such as Wait,
    /// changes nothing.
    /// </summary>
    private static void ResumeState(HL_manager table, eHighLowRoundState state, int turnSlot, int remaining)
    {
        switch (state)
        {
            case eHighLowRoundState.Start or eHighLowRoundState.Spread or eHighLowRoundState.ThrowNOpenCard:
                if (!table.IsSeated())
                {
                    table.Draw_Start_BackCard();
                }

                // The server's remaining time is held within the range of the choice: 25 becomes
                // 10, and -3 becomes 0.
                table.m_OpenCard_EndTime = Math.Clamp(remaining, 0, OpenCardSeconds);
                break;
            case eHighLowRoundState.FirstSpread:
                // The flag is cleared along with the call, so another room answer in FirstSpread
                // does not repeat LeaveCard_All unless the flag is set again.
                if (table.IsSeated() && table.m_Intrusion_Game)
                {
                    table.m_Intrusion_Game = false;
                    table.LeaveCard_All(false, false);
                }

                CloseCardChoice(table);
                break;
            case eHighLowRoundState.CompleteFirstSpread or eHighLowRoundState.CompleteSecondSpread or eHighLowRoundState.CompleteThirdSpread
                or eHighLowRoundState.CompleteFourthSpread:
                for (int slot = 0; slot < HL_manager.SeatCount; slot++)
                {
                    // Between betting rounds the bet display is switched off at every slot,
                    // occupied or not.
                    table.UpdateUI_PlayerBetMoney(slot, false, 0);
                }

                CloseCardChoice(table);
                break;
            case eHighLowRoundState.FirstBetting or eHighLowRoundState.SecondBetting or eHighLowRoundState.ThirdBetting or eHighLowRoundState.FourthBetting:
                // The player's own turn is left out because ResumeOwnTurn deals with it; a turn
                // whose time has run out gets no effect.
                if (turnSlot != HL_manager.MySlot && remaining > 0)
                {
                    table.Active_TurnEffect(turnSlot, remaining);
                }

                break;
            case eHighLowRoundState.SelectHighLow:
                table.ui_Off_TurnEffect();
                table.Active_All_HighLow_Choice_Before(true);
                break;
            case eHighLowRoundState.Result:
                table.ui_Off_TurnEffect();
                break;
        }
    }

    /// <summary>
    /// Ends the open-card choice: the countdown is stopped before its panel is hidden, and the
    /// cleared field shows that no timer is held any more.
    /// </summary>
    private static void CloseCardChoice(HL_manager table)
    {
        table.m_CardOpenTimerCoroutine?.Stop();
        table.m_CardOpenTimerCoroutine = null;
        table.obj_poker_cardchoice?.SetActive(false);
    }
}
