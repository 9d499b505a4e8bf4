/*
 * Turns the game server's hand records into calls on the table. Each handler rejects a null
 * record, and those that draw need a table, from TableFor or from HL_manager.Instance. The table's
 * m_RoundState then decides how cards are drawn and whether Send_SpreadCard_RESP answers the
 * server. Longer drawing runs as table routines, and the betting request is kept on the table so
 * that the room-information handler can replay it.
 */
using Client.Framework;
using Common.Protocol;
using Common.Util;
using static Client.Games.Stud.StudEntryAnswers;

namespace Client.Games.HiLo;

// The records of the hand (category 71): dealt cards, the card list, betting turns, the other players' open
// cards, the result, the room state and the declarations.
public static partial class PacketHandler_HighLow
{
    /// <summary>A betting turn whose request names no end lasts this long.</summary>
    public const int DefaultTurnSeconds = 10;

    /// <summary>
    /// The number of cards picks the drawing: none starts the back-card deal, four go to
    /// Draw_OpenDiscard_Start, and one is a later single card. Other counts draw nothing, yet the
    /// server is still answered when the round state allows it.
    /// </summary>
    public static void Handler_CHL_SPREAD_CARD_REQ(PROTOCOL_HL2C_SPREAD_CARD_REQ _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        var cards = _packet.m_CardList ?? [];
        switch (cards.Count)
        {
            case 0:
                table.obj_ui_popup?.FindChild("wait")?.SetActive(false);
                table.Draw_Start_BackCard();
                break;
            case 4:
                table.Draw_OpenDiscard_Start(cards, _packet.m_HighLowMadeInfo);
                break;
            case 1:
                // The hidden card is replaced only past CompleteThirdSpread; a single card that
                // comes earlier updates just the made info below.
                if (table.m_RoundState > eHighLowRoundState.CompleteThirdSpread)
                {
                    table.m_Hidden_Card = cards[0];
                }

                table.m_Current_MadeInfo = _packet.m_HighLowMadeInfo;
                break;
        }

        // The answer depends on the round state alone, not on the card count, so a deal up to
        // ThrowNOpenCard goes unanswered here.
        if (table.m_RoundState > eHighLowRoundState.ThrowNOpenCard)
        {
            CHighLowPacket_Send.Send_SpreadCard_RESP();
        }
    }

    /// <summary>
    /// Redraws the hand from a card list in three parts: open cards, own cards and results. A part
    /// that is null is skipped. The round state is read once at the start, so a drawing call that
    /// changes it does not alter the later branches.
    /// </summary>
    public static void Handler_CHL_GAME_READ_CARD_LIST_RESP(PROTOCOL_HL2C_CARD_LIST_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (!Succeeded(_packet.m_eResult) || TableFor(_packet) is not { } table)
        {
            return;
        }

        var state = table.m_RoundState;
        if (_packet.m_OpenCardList is { } open)
        {
            if (state < eHighLowRoundState.Result)
            {
                // With results present, or while waiting, the open cards are just added. Otherwise
                // Draw_Read_OpenCard must accept them; when it returns false the handler ends
                // there, and own cards and the reply to the server are left out.
                if (_packet.m_GameResultList is not null || state == eHighLowRoundState.Wait)
                {
                    table.Add_OpenCard(open);
                }
                else if (!table.Draw_Read_OpenCard(open))
                {
                    return;
                }
            }
            else if (_packet.m_GameResultList is not null)
            {
                table.Add_OpenCard(open);
            }
        }

        if (_packet.m_CardList is { } own)
        {
            // Count and state decide together: four cards while dealing go to ui_OpenCardCheck,
            // three while dealing are drawn along with the open ones, and four in FirstBetting
            // fall to the last branch, which can also start the made-hand display.
            bool dealing = state is eHighLowRoundState.Start or eHighLowRoundState.Spread or eHighLowRoundState.ThrowNOpenCard;
            if (own.Count == 4 && dealing)
            {
                table.ui_OpenCardCheck(own);
            }
            else if (own.Count == 3 && dealing)
            {
                table.Draw_OpenDisCard_My(own, _packet.m_OpenCardList);
            }
            else if (own.Count > 3 && state != eHighLowRoundState.Wait)
            {
                table.Draw_OpenDisCard_My(own, _packet.m_OpenCardList);
                if (_packet.m_MadeInfo is { } made)
                {
                    // The previous display routine is stopped first so that two do not run side by
                    // side.
                    table.m_Draw_CardStatMeCoroutine?.Stop();
                    table.m_Draw_CardStatMeCoroutine = table.StartRoutine(table.Draw_Card_Stat_Me(made), nameof(HL_manager.Draw_Card_Stat_Me));
                }
            }
        }

        if (_packet.m_GameResultList is { } results)
        {
            table.m_GameResultCoroutine = table.StartRoutine(table.ui_GameResult(results, 0, 0, true), nameof(HL_manager.ui_GameResult));
        }

        HideNetworkLoadingPanel();
        if (state > eHighLowRoundState.Spread)
        {
            CHighLowPacket_Send.Send_SpreadCard_RESP();
        }
    }

    /// <summary>
    /// Opens the player's own betting turn. Requests that ResumeOwnTurn puts on the connection's
    /// queue arrive here too, so part of the turn may already be over.
    /// </summary>
    public static void Handler_CHL_GAME_BETTING_REQ(PROTCOL_HL2C_BETTING_REQ _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        // Stored before the time is checked, because ResumeOwnTurn replays this request when room
        // information arrives during the turn.
        table.m_My_Betting_syn_packet = _packet;
        bool testMode = StaticStrings.ins?.HIGHLOW_TEST_MODE == true;
        int end = testMode ? int.MaxValue : _packet.m_BettingEndTime;
        // An end time of 0 means the request names none; the turn then ends DefaultTurnSeconds
        // after the server's current time, which leaves 10 seconds.
        if (end == 0)
        {
            end = testMode ? int.MaxValue : ServerNow + DefaultTurnSeconds;
        }

        // A raise of 0 is replaced by the call amount unless only a call is allowed: raise 0 and
        // call 500 give 500, while the same amounts with m_bIsOnlyCall give 0.
        long raise = _packet.m_RaiseMoney == 0 && !_packet.m_bIsOnlyCall ? _packet.m_CallMoney : _packet.m_RaiseMoney;
        int remaining = Remaining(end);
        // With no whole second left the turn cannot be played, so the player goes to the lobby
        // instead of seeing the betting choices.
        if (remaining < 1)
        {
            table.Force_Go_Lobby(true);
            return;
        }

        table.Draw_My_Betting_Info(remaining, _packet.m_bIsOnlyCall, raise, _packet.m_CallMoney);
    }

    public static void Handler_CHL_OPEN_CARD_USER_SEQ_REQ(PROTOCOL_HL2C_OPEN_CARD_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // Without a table nothing is due: the next room information redraws the open cards.
        if (HL_manager.Instance is { } table)
        {
            table.StartRoutine(table.ui_Other_player_cardLeave(_packet.m_OpenUserSeq), nameof(HL_manager.ui_Other_player_cardLeave));
        }
    }

    /// <summary>
    /// Starts the result display for the current room; a result for another room is ignored. A
    /// viewer without an entry under MySlot gets the display only, without the level-up and
    /// money-limit popups.
    /// </summary>
    public static void Handler_CHL_RESULT_REQ(PROTOCOL_HL2C_RESULT_REQ _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table || _packet.m_sRoomID != table.m_CurrentRoomID)
        {
            return;
        }

        table.m_CBaseUserData_dict.TryGetValue(HL_manager.MySlot, out var own);
        if (own is not null)
        {
            table.m_GetSaveGold = _packet.m_iGetSaveGold > 0;
        }

        table.m_GameResultCoroutine?.Stop();
        table.m_GameResultCoroutine = table.StartRoutine(
            table.ui_GameResult(_packet.m_GameResultList ?? [], _packet.m_iEventPlayCount, _packet.m_iEventGold, false), nameof(HL_manager.ui_GameResult));
        if (own is null)
        {
            return;
        }

        if (_packet.m_bIsLevelUp)
        {
            // The flag carries no level, so the level is counted up locally first; popup and icon
            // then both show the new value, 8 after 7.
            own.m_iLevel++;
            table.Active_levelUp_popup(true, own.m_iLevel);
            table.UpdateUI_PlayerLevelIcon(HL_manager.MySlot, own.m_iLevel);
        }

        if (_packet.m_OverMaxMoney != 0)
        {
            table.Active_OverMaxMoney(true, own.m_iMembers != 0);
        }
    }

    /// <summary>The round state; without a table the player is sent back to the lobby.</summary>
    public static void Handler_CHL_UPDATE_ROOM_STATE_REQ(PROTOCOL_HL2C_ROOM_STATE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (HL_manager.Instance is not { } table)
        {
            Debug.LogWarning("The Hi-Lo room state arrived without a table; back to the lobby");
            Screens.LoadAsyncScene(SceneNameRules.Lobby);
            return;
        }

        table.WatchPlayerUpdate(_packet.m_nObserverCount);
        table.StartRoutine(table.Draw_Update_Room_State(_packet), nameof(HL_manager.Draw_Update_Room_State));
    }

    public static void Handler_CHL_RESULT_SELECT_USER_SEQ_REQ(PROTOCOL_HL2C_RESULT_CHOICE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        int slot = table.Find_Mapping_PlayerInfo(_packet.m_SelectedUserSeq);
        // The order of the tests matters: -1 means the user has no slot and must be ruled out
        // before the dictionary is indexed. A seat with m_bIsDie set, or a viewer without an own
        // entry, gets no display.
        if (slot == -1 || table.m_PlayerInfo_dict[slot].m_bIsDie || !table.m_PlayerInfo_dict.ContainsKey(HL_manager.MySlot))
        {
            return;
        }

        table.Active_HighLow_Choice_After(slot);
    }

    /// <summary>
    /// The Boolean from Succeeded is dropped here and in the similar answers below; these handlers
    /// make no call on the table themselves.
    /// </summary>
    public static void Handler_CHL_READY_RESP(PROTOCOL_HL2C_READY_RESP _packet) => Succeeded(Checked(_packet).m_eResult);

    public static void Handler_CHL_BETTING_FIN(PROTOCOL_HL2C_BETTING_NTF _packet) => Succeeded(Checked(_packet).m_eResult);

    public static void Handler_CHL_THROW_AND_OPEN_CARD_RESP(PROTOCOL_HL2C_THROW_OPEN_CARD_RESP _packet) => Succeeded(Checked(_packet).m_eResult);

    public static void Handler_CHL_SELECT_HIGHLOW_RESP(PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP _packet) => Succeeded(Checked(_packet).m_eResult);

    public static void Handler_CSC_SEND_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP _packet) => Succeeded(Checked(_packet).m_eResult);

    public static void Handler_CSC_INVITE_FRIEND_RESP(PROTOCOL_G2C_INVITE_FRIEND_RESP _packet) => Succeeded(Checked(_packet).m_eResult);

    public static void Handler_CSC_KEEP_ALIVE_REQ(PROTOCOL_C2G_KEEP_ALIVE_NTF _packet) => Checked(_packet);

    public static void Handler_G2C_USER_KICK_NTF(PROTOCOL_BASE _packet) => Checked(_packet);

    /// <summary>
    /// Lets the one-line handlers test for null inside an expression: the same reference comes
    /// back, and null throws before a member is read.
    /// </summary>
    private static T Checked<T>(T packet)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(packet);
        return packet;
    }
}
