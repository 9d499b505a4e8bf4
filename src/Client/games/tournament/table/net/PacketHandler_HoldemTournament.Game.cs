/*
 * Translates the records of a running hand into calls on the table's controller. Each handler gets
 * the controller from TableFor, which logs and returns null when no table is loaded, so the record
 * is then dropped. Answers to the player's own requests check their result code first, while
 * notices are passed on directly. The start notice marks the table as initiated and asks for the
 * in-game information, whose answer comes back through Handler_TG2C_INGAME_UI_INFO_RESP.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>The records of a hand and of the table around it, each handed to the table's controller.</summary>
public static partial class PacketHandler_HoldemTournament
{
    /// <summary>
    /// Opens the player's own betting turn with the minimum raise, the call amount and the time
    /// left.
    /// </summary>
    public static void Handler_TG2C_BETTING_REQ(PROTOCOL_TG2C_BETTING_REQ packet)
    {
        // An end time of 0 means there is no turn to open; it is tested first, so such a record is
        // dropped without TableFor's log line.
        if (packet.m_BettingEndTime == 0 || TableFor(packet) is not { } table)
        {
            return;
        }

        // Stored before the betting call, so the controller already has this turn's minimum when
        // it sets up the choices.
        table.raise_min_money = packet.m_MinRaiseMoney;
        // The record carries an end stamp, not a duration: an end of 1015 against a table
        // serverTime of 1000 passes 15. The join and move handlers set serverTime, so both values
        // must be on the same clock.
        table.Recv_SetMyBettingInfo(packet.m_bIsOnlyCall, packet.m_CallMoney, packet.m_BettingEndTime - table.serverTime);
    }

    /// <summary>
    /// The server's confirmation of the player's own bet; only success turns the auto-betting
    /// toggle back on.
    /// </summary>
    public static void Handler_TG2C_BETTING_DONE(PROTOCOL_TG2C_BETTING_DONE packet)
    {
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            TableFor(packet)?.EnableAutoBettingToggle(true);
        }
    }

    public static void Handler_TG2C_BETTING_NTF(PROTOCOL_TG2C_BETTING_NTF packet) => TableFor(packet)?.Recv_BettingInfo(packet);

    /// <summary>
    /// A missing list becomes an empty one, so LeavePlayer is never handed null.
    /// </summary>
    public static void Handler_G2C_LEAVE_NTF(PROTOCOL_G2C_LEAVE_NTF packet) => TableFor(packet)?.LeavePlayer(packet.m_LeavePlayerDataList ?? []);

    /// <summary>
    /// Answers the player's own emoticon request; the emoticon itself is shown from
    /// Handler_G2C_EMOTICON_NTF.
    /// </summary>
    public static void Handler_G2C_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP packet)
    {
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            // A refusal goes to the shared error display and needs no table, so it is reported
            // even when none is loaded.
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        TableFor(packet)?.ActiveEmoticonBtn();
    }

    public static void Handler_G2C_EMOTICON_NTF(PROTOCOL_G2C_EMOTICON_NTF packet) => TableFor(packet)?.UpdateEmoticon(packet.m_SendUserSeq, packet.m_iEmoticonID);

    public static void Handler_TG2C_WAIT_STATE_NTF(PROTOCOL_TG2C_WAIT_STATE_NTF packet) => TableFor(packet)?.Recv_SetWaitRoomPopup(packet.m_eRoundState, packet.m_bFinal);

    public static void Handler_TG2C_BREAK_STATE_NTF(PROTOCOL_TG2C_BREAK_STATE_NTF packet) => TableFor(packet)?.Recv_SetBreakTime(packet.m_eRoundState, packet.m_BreakEndTime);

    /// <summary>
    /// Starts the game at the table, for players and observers alike.
    /// </summary>
    public static void Handler_TG2C_START_STATE_NTF(PROTOCOL_TG2C_START_STATE_NTF packet)
    {
        if (TableFor(packet) is not { } table)
        {
            return;
        }

        table.Recv_StartGameState(packet);
        if (table.is_observe)
        {
            // Done for observers alone, and after Recv_StartGameState has taken in the new state.
            table.SetThrowCards();
        }

        table.is_initiate = true;
        // Sends nothing while the lobby link marks the player as a tournament observer; otherwise
        // the answer fills in the table's information.
        HTPacket_Send.Send_UITournament();
    }

    /// <summary>The own cards of a deal; a card missing from the record is passed as an empty card, which shows its back.</summary>
    public static void Handler_TG2C_SPREAD_CARD_REQ(PROTOCOL_TG2C_SPREAD_CARD_REQ packet) =>
        TableFor(packet)?.Recv_SetSpreadCard(Array.ConvertAll(packet.m_CardList ?? [], card => card ?? new CCard()), packet.m_CommunityCard, packet.m_MadeInfo);

    public static void Handler_TG2C_TURN_ORDER_NTF(PROTOCOL_TG2C_TURN_ORDER_NTF packet) => TableFor(packet)?.Recv_SetTurnOrder(packet);

    /// <summary>
    /// Completes the request sent after a join or a start; a failed answer leaves the displayed
    /// information as it was.
    /// </summary>
    public static void Handler_TG2C_INGAME_UI_INFO_RESP(PROTOCOL_TG2C_INGAME_UI_INFO_RESP packet)
    {
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            TableFor(packet)?.Recv_SetUITournament(packet);
        }
    }

    /// <summary>
    /// Sets the named seat's chips to the value in the record, so it replaces the count instead of
    /// adding to it. The player's own re-buy result arrives separately, in
    /// Handler_TG2C_RE_BUY_RESP.
    /// </summary>
    public static void Handler_TG2C_RE_BUY_NTF(PROTOCOL_TG2C_RE_BUY_NTF packet) => TableFor(packet)?.SetSeatChips(packet.m_UserSeq, packet.m_Chip);

    /// <summary>
    /// Confirms Send_OpenHands; a refusal is ignored without a message.
    /// </summary>
    public static void Handler_TG2C_OPEN_HANDS_RESP(PROTOCOL_TG2C_OPEN_HANDS_RESP packet)
    {
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            TableFor(packet)?.Recv_OpenMyHandCard();
        }
    }

    /// <summary>
    /// Cards opened by the user named in the record. A null card becomes an empty one so that the
    /// positions in the hand are kept, and a null list becomes an empty hand.
    /// </summary>
    public static void Handler_TG2C_OPEN_HANDS_NTF(PROTOCOL_TG2C_OPEN_HANDS_NTF packet) =>
        TableFor(packet)?.Recv_OpenHands(packet.m_UserSeq, [.. (packet.m_Hands ?? []).Select(card => card ?? new CCard())]);

    /// <summary>
    /// The option follows the server's m_bReserve, not the button press, so it can be switched on
    /// or off by the answer.
    /// </summary>
    public static void Handler_TG2C_STRADDLE_RESP(PROTOCOL_TG2C_STRADDLE_RESP packet)
    {
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            TableFor(packet)?.Recv_StraddleOption(packet.m_bReserve);
        }
    }

    public static void Handler_TG2C_ADDON_NTF(PROTOCOL_TG2C_ADDON_NTF packet) => TableFor(packet)?.Recv_AddonNTF(packet.m_UserSeq, packet.m_Chip);

    public static void Handler_TG2C_SEATED_NTF(PROTOCOL_TG2C_SEATED_NTF packet) => TableFor(packet)?.JoinGamePlayer(packet.m_UserSeq, packet.m_bSeated);

    public static void Handler_TG2C_COMMUNITY_NTF(PROTOCOL_TG2C_COMMUNITY_NTF packet) => TableFor(packet)?.Recv_SetCommunityCard(packet.m_eRoundState, packet.m_CommunityCard);

    public static void Handler_TG2C_RESULT_NTF(PROTOCOL_TG2C_RESULT_NTF packet) => TableFor(packet)?.Recv_ResultInfo(packet);

    /// <summary>The player is out of the tournament.</summary>
    public static void Handler_TG2C_LEAVE_NTF(PROTOCOL_TG2C_LEAVE_NTF packet) => TableFor(packet)?.TournamentEnd(packet.m_MyRank, packet.m_RewardChip, false);

    public static void Handler_TG2C_SHOWDOWN_NTF(PROTOCOL_TG2C_SHOWDOWN_NTF packet) => TableFor(packet)?.Recv_SHOWDOWN_info(packet);

    public static void Handler_TG2C_NEW_PLAYER_NTF(PROTOCOL_TG2C_NEW_PLAYER_NTF packet)
    {
        // AddPlayer needs a player to seat, so a notice without one is logged and dropped before
        // the table is looked up.
        if (packet.m_Player is not { } player)
        {
            Debug.LogWarning("a tournament new-player notice without its player; dropped");
            return;
        }

        TableFor(packet)?.AddPlayer(player);
    }

    public static void Handler_TG2C_SELECT_REWARD_REQ(PROTOCOL_TG2C_SELECT_REWARD_REQ packet) => TableFor(packet)?.init_select_reward(packet);

    /// <summary>A give-up answered, or refused as already given up: the table is left in the same way.</summary>
    public static void TG2C_GIVEUP_RESP(PROTOCOL_TG2C_GIVEUP_RESP packet)
    {
        // Any other refusal keeps the player at the table.
        if (packet.m_eResult is eResult_Game.SUCCESS or eResult_Game.ERR_TMT_GIVENUP_USER)
        {
            TableFor(packet)?.EXIT_GAME();
        }
    }
}
