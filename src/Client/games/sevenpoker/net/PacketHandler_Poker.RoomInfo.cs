/*
 * Rebuilds the table from a room-information answer. The handler takes over the server clock,
 * redraws the room, marks the seats and finds whose turn it is, then resumes the own turn and the
 * display that belongs to the round state. MarkSeats supplies the turn slot that both
 * ResumeOwnTurn and ResumeState need, so it must run before them. The own turn goes back through
 * the connection as a betting request, while another player's turn only gets a countdown effect.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using static Client.Games.Stud.StudEntryAnswers;

namespace Client.Games.SevenPoker;

// The room-information answer: the table catches up with a game under way, the own turn included.
public static partial class PacketHandler_Poker
{
    /// <summary>The open-card countdown never runs longer than this.</summary>
    public const int OpenCardSeconds = 20;

    /// <summary>The seconds the spread state adds to the turn's end for the open-card choice.</summary>
    public const int SpreadExtraSeconds = 10;

    public static void Handler_CSC_READ_ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
            return;
        }

        if (TableFor(_packet) is not { } table || _packet.m_RoomData is not CSevenPokerRoomData room)
        {
            return;
        }

        // The clock is set first because the remaining time below and the betting handler both
        // measure against it; a stale value would lengthen or shorten the turn.
        Tcp_Manager.m_ServerTime = _packet.m_CurrentServerTime;
        var seats = SeatsOf(_packet.m_PlayerInfoList);
        table.Draw_UpdateRoomInfo(false, room, PlayersOf(seats), null, false);
        int turnSlot = MarkSeats(table, room, seats);
        TakeSeats(table, room, seats);
        StatisticsPass(table, seats, null);
        ResumeOwnTurn(table, turnSlot, _packet.m_iTurnEndTimeStamp);

        table.m_RoundState = room.m_eRoundState;
        // In Wait and Result there is no running pot to put back.
        if (room.m_eRoundState is not (eSevenPokerRoundState.Wait or eSevenPokerRoundState.Result))
        {
            RestorePot(table, room);
        }

        // With a turn end of 1015 and server time 1000 this gives 15 seconds, or 25 in Spread,
        // which ResumeState then cuts to the 20 of OpenCardSeconds. A turn end already past gives
        // a negative number.
        int remaining = _packet.m_iTurnEndTimeStamp - Tcp_Manager.m_ServerTime + (room.m_eRoundState == eSevenPokerRoundState.Spread ? SpreadExtraSeconds : 0);
        if (room.m_eRoundState > eSevenPokerRoundState.ThirdBetting)
        {
            table.intrusion_hiddenCard = true;
        }

        ResumeState(table, room.m_eRoundState, turnSlot, remaining);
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

    /// <summary>The per-seat marks of a game under way; returns the slot whose turn it is (the last in list order), or -1.</summary>
    private static int MarkSeats(PokerManager table, CSevenPokerRoomData room, List<Seat> seats)
    {
        // -1 stays when no seated player's order matches the round's turn, and callers take it as
        // nobody's turn.
        int turnSlot = -1;
        foreach (var (seat, player, slot) in Seated(table, seats))
        {
            OwnSeatRecord(table, seat, player, slot);
            // A player who has already folded takes no further part, so the own game is marked as
            // not running.
            if (table.IsMyUserSeq(player.m_UserSeq) && player.m_bIsDie)
            {
                table.m_GameStart = false;
            }

            if (player.m_bRoomMaster)
            {
                table.Active_MasterIcon(slot);
            }

            if (player.m_bIsBoss)
            {
                table.Active_BossIcon(slot);
            }

            table.Active_player_wait(slot, Waiting(room, player));
            // The all-in and exit marks are applied only to slots that have an entry in
            // m_PlayerInfo_dict.
            if (table.m_PlayerInfo_dict.ContainsKey(slot))
            {
                // All-in means nothing left to bet but a side stake present: side money 500 with
                // game money 0 is marked, while 500 with 200 left is not.
                if (player.m_SideMoney != 0 && player.m_GameMoney == 0)
                {
                    table.Draw_AllIn_icon(slot, true);
                    table.m_AllIn_List[slot] = true;
                    table.Draw_SideBetting_icon(slot, true);
                }

                if (player.m_bReserveLeave)
                {
                    table.obj_poker_area[slot]?.FindChild("exit")?.SetActive(true);
                    if (slot == PokerManager.MySlot)
                    {
                        table.Active_bt_close(true);
                    }
                }
            }

            // m_iOrder is compared with the numeric value of m_eRoundTurn, so the turn follows the
            // playing order and not the slot number.
            if (player.m_iOrder == (int)room.m_eRoundTurn)
            {
                turnSlot = slot;
            }
        }

        return turnSlot;
    }

    /// <summary>
    /// The own turn of a game under way is handed to the betting handler as the server's request would be: the one
    /// kept from before, or one that only allows a call until the turn's end.
    /// </summary>
    private static void ResumeOwnTurn(PokerManager table, int turnSlot, int turnEnd)
    {
        // The flag is written on both outcomes, so one left from an earlier answer is cleared when
        // it is not the own turn.
        table.m_Intrusion_Betting_turn = turnSlot == PokerManager.MySlot;
        if (!table.m_Intrusion_Betting_turn)
        {
            return;
        }

        // The betting handler checks the end time again: an end of 0 gets DefaultTurnSeconds, and
        // one already reached sends the player to the lobby.
        var request = table.m_My_Betting_syn_packet ?? new PROTOCOL_SP2C_BETTING_REQ { m_bIsOnlyCall = true, m_BettingEndTime = turnEnd };
        // Emptied before the hand-over so the same request is not replayed by a later answer; the
        // betting handler stores it again when it runs.
        table.m_My_Betting_syn_packet = null;
        Connection?.EnqueueImmediate(request);
    }

    private static void ResumeState(PokerManager table, eSevenPokerRoundState state, int turnSlot, int remaining)
    {
        switch (state)
        {
            case eSevenPokerRoundState.Start or eSevenPokerRoundState.Spread or eSevenPokerRoundState.ThrowNOpenCard:
                // The clamp keeps an expired choice at 0 instead of a negative time.
                table.m_OpenCard_EndTime = Math.Clamp(remaining, 0, OpenCardSeconds);
                break;
            case eSevenPokerRoundState.FirstSpread:
                // The flag is cleared before LeaveCard_All, so the cards are cleared once per
                // intrusion, not on each further answer in this state.
                if (table.m_Intrusion_Game)
                {
                    table.m_Intrusion_Game = false;
                    table.LeaveCard_All(false);
                }

                CloseCardChoice(table);
                break;
            case eSevenPokerRoundState.CompleteFirstSpread or eSevenPokerRoundState.CompleteSecondSpread or eSevenPokerRoundState.CompleteThirdSpread
                or eSevenPokerRoundState.CompleteFourthSpread:
                for (int slot = 0; slot < PokerManager.SeatCount; slot++)
                {
                    // A dealing step has just ended, so the bets shown at every seat are reset to
                    // 0, including seats without a player.
                    table.UpdateUI_PlayerBetMoney(slot, false, 0);
                }

                CloseCardChoice(table);
                break;
            case eSevenPokerRoundState.FirstBetting or eSevenPokerRoundState.SecondBetting or eSevenPokerRoundState.ThirdBetting or eSevenPokerRoundState.FourthBetting:
                // The own slot is left out because its countdown comes from the betting request
                // that ResumeOwnTurn enqueues. Without a known turn or time left, no effect is
                // started.
                if (turnSlot != -1 && turnSlot != PokerManager.MySlot && remaining > 0)
                {
                    table.Active_TurnEffect(turnSlot, remaining);
                }

                break;
            case eSevenPokerRoundState.Result:
                table.ui_Off_TurnEffect();
                break;
        }
    }

    private static void CloseCardChoice(PokerManager table)
    {
        // The choice is over, so the timer is stopped along with hiding the panel; otherwise the
        // countdown would go on behind it.
        if (table.m_OpenCardTimerCR is { } timer)
        {
            timer.Stop();
        }

        table.obj_poker_cardchoice?.SetActive(false);
    }
}
