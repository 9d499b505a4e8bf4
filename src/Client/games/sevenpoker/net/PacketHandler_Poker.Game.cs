/*
 * Applies the records of a running round to the table: dealt and re-read cards, betting requests,
 * the result and room state changes. The handlers mostly choose by m_RoundState and by the number
 * of cards, and leave the display to PokerManager routines. Routines that can be replaced are kept
 * in m_GameResultCR and m_MadeInfoCR so that they can be stopped. The last betting request is kept
 * in m_My_Betting_syn_packet, from which the room-information handler can replay it.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.SevenPoker;

// The records of the round (category 21): cards, betting, throw-and-open, the result and the room state.
public static partial class PacketHandler_Poker
{
    /// <summary>A betting request without an end time gives the player this long.</summary>
    public const int DefaultTurnSeconds = 10;

    public static void Handler_CSP_GAME_READ_CARD_LIST_RESP(PROTOCOL_SP2C_CARD_LIST_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
            return;
        }

        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        // False means the open cards are being read again, so the own cards and results in this
        // answer are dropped in favour of the next one.
        if (!ApplyOpenCards(table, _packet))
        {
            return;
        }

        if (_packet.m_CardList is { } cards)
        {
            ApplyOwnCards(table, _packet, cards);
        }

        if (_packet.m_GameResultList is { } results)
        {
            // The final argument is true and the event values are 0 here, while a live result
            // passes false and the packet's event values.
            table.m_GameResultCR = table.StartRoutine(table.ui_GameResult(results, 0, 0, true), nameof(PokerManager.ui_GameResult));
        }

        if (Screens.NetworkLoadingPanelShown == true)
        {
            Screens.SetNetworkLoadingPanel(false);
        }
    }

    /// <summary>The other players' open cards of a card-list answer; false when a re-read replaces the answer.</summary>
    private static bool ApplyOpenCards(PokerManager table, PROTOCOL_SP2C_CARD_LIST_RESP packet)
    {
        // No open-card list is not a failure: true lets the caller go on with the own cards.
        if (packet.m_OpenCardList is not { } open)
        {
            return true;
        }

        if (table.m_RoundState < eSevenPokerRoundState.Result)
        {
            // With results attached, or in Wait, the cards are only added. In the other states
            // before Result, Draw_Read_OpenCard decides whether the answer can be used.
            if (packet.m_GameResultList is not null || table.m_RoundState == eSevenPokerRoundState.Wait)
            {
                table.Add_OpenCard(open);
                return true;
            }

            return table.Draw_Read_OpenCard(open);
        }

        // From Result on, open cards matter only together with a result list; without one they are
        // ignored and the answer still counts as handled.
        if (packet.m_GameResultList is not null)
        {
            table.Add_OpenCard(open);
        }

        return true;
    }

    private static void ApplyOwnCards(PokerManager table, PROTOCOL_SP2C_CARD_LIST_RESP packet, List<CCard> cards)
    {
        // In the opening phase four cards go to the open-card check and three are drawn directly.
        // Five or more fall through to the last branch, as four or more do in later states. Fewer
        // than three cards, or three outside this phase, change nothing.
        bool openPhase = table.m_RoundState is eSevenPokerRoundState.Start or eSevenPokerRoundState.Spread or eSevenPokerRoundState.ThrowNOpenCard;
        if (openPhase && cards.Count == 4)
        {
            table.ui_OpenCardCheck(cards);
        }
        else if (openPhase && cards.Count == 3)
        {
            table.Draw_OpenDisCard_My(cards, packet.m_OpenCardList);
        }
        else if (cards.Count >= 4 && table.m_RoundState != eSevenPokerRoundState.Wait)
        {
            table.Draw_OpenDisCard_My(cards, packet.m_OpenCardList);
            if (packet.m_MadeInfo is { } made)
            {
                // The earlier hand-information routine is stopped before its handle is replaced,
                // so that two do not run at once.
                table.m_MadeInfoCR?.Stop();
                table.m_MadeInfoCR = table.StartRoutine(table.Draw_Card_Stat_Me(made), nameof(PokerManager.Draw_Card_Stat_Me));
            }
        }
    }

    public static void Handler_CSP_GAME_BETTING_REQ(PROTOCOL_SP2C_BETTING_REQ _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        // Kept so that ResumeOwnTurn can hand the same request back after a room-information
        // answer.
        table.m_My_Betting_syn_packet = _packet;
        int now = Tcp_Manager.m_ServerTime;
        // With server time 1000, an end of 0 becomes 1010 and leaves 10 seconds, an end of 1007
        // leaves 7, and an end of 1000 leaves 0, which sends the player to the lobby instead of
        // opening the betting controls.
        int end = _packet.m_BettingEndTime == 0 ? now + DefaultTurnSeconds : _packet.m_BettingEndTime;
        int remaining = end - now;
        if (remaining < 1)
        {
            table.Force_Go_Lobby(true);
            return;
        }

        table.Draw_My_Betting_Info(remaining, _packet.m_bIsOnlyCall, _packet.m_RaiseMoney, _packet.m_CallMoney);
    }

    public static void Handler_CSP_OPEN_CARD_USER_SEQ_REQ(PROTOCOL_SP2C_OPEN_CARD_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (PokerManager.Instance is { } table)
        {
            table.StartRoutine(table.ui_Other_player_cardLeave(_packet.m_OpenUserSeq), nameof(PokerManager.ui_Other_player_cardLeave));
        }
    }

    public static void Handler_CSP_READY_RESP(PROTOCOL_SP2C_READY_RESP _packet) => ResultOnly(_packet?.m_eResult);

    public static void Handler_CSP_SPREAD_CARD_REQ(PROTOCOL_SP2C_SPREAD_CARD_REQ _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        // A missing list counts as empty and so takes the card-back case. Counts other than 0, 1
        // and 4 draw nothing but can still be answered below.
        var cards = _packet.m_CardList ?? [];
        switch (cards.Count)
        {
            case 0:
                table.obj_ui_popup?.FindChild("wait")?.SetActive(false);
                table.Draw_Start_BackCard();
                break;
            case 4:
                table.Draw_OpenDiscard_Start(cards, _packet.m_SevenPokerMadeInfo);
                break;
            case 1:
                // A single card is held as the hidden card only from ThirdBetting on; before that
                // only the hand information is updated.
                if (table.m_RoundState >= eSevenPokerRoundState.ThirdBetting)
                {
                    table.m_Hidden_Card = cards[0];
                }

                table.m_Current_MadeInfo = _packet.m_SevenPokerMadeInfo;
                break;
        }

        // The deal is acknowledged only from ThrowComplete on; in the opening states no reply is
        // sent from here.
        if (table.m_RoundState >= eSevenPokerRoundState.ThrowComplete)
        {
            CPokerPacket_Send.Send_SpreadCard_RESP();
        }
    }

    public static void Handler_CSP_BETTING_FIN(PROTOCOL_SP2C_BETTING_NTF _packet) => ResultOnly(_packet?.m_eResult);

    public static void Handler_CSP_THROW_AND_OPEN_CARD_RESP(PROTOCOL_SP2C_THROW_OPEN_CARD_RESP _packet) => ResultOnly(_packet?.m_eResult);

    private static void ResultOnly(eResult_Game? result)
    {
        // A null packet arrives as a null result and fails the pattern, so only an actual error
        // code is reported.
        if (result is { } code and not eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(code);
        }
    }

    public static void Handler_CSP_RESULT_REQ(PROTOCOL_SP2C_RESULT_REQ _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // A result for another room, such as one the player has just left, is dropped by comparing
        // room numbers exactly.
        if (TableFor(_packet) is not { } table || !string.Equals(_packet.m_sRoomID, table.m_CurrentRoomID, StringComparison.Ordinal))
        {
            return;
        }

        // Without a record for the own seat the result is still shown, but saved gold, level-up
        // and the money limit are skipped.
        var own = table.m_CBaseUserData_dict.GetValueOrDefault(PokerManager.MySlot);
        if (own is not null)
        {
            table.m_GetSaveGold = _packet.m_iGetSaveGold > 0;
        }

        // Stopping the running result first keeps a re-read result and a live one from playing
        // over each other.
        table.m_GameResultCR?.Stop();
        table.m_GameResultCR = table.StartRoutine(
            table.ui_GameResult(_packet.m_GameResultList ?? [], _packet.m_iEventPlayCount, _packet.m_iEventGold, false), nameof(PokerManager.ui_GameResult));
        if (own is not null && _packet.m_bIsLevelUp && table.m_CBaseUserData_dict.ContainsKey(PokerManager.MySlot))
        {
            // The packet only says that a level was gained, so the new level is counted from the
            // seat record: 7 becomes 8, and the popup and the icon both use 8.
            own.m_iLevel++;
            table.Active_levelUp_popup(true, own.m_iLevel);
            table.UpdateUI_PlayerLevelIcon(PokerManager.MySlot, own.m_iLevel);
        }

        if (own is not null && _packet.m_OverMaxMoney != 0)
        {
            table.Active_OverMaxMoney_popup(true, own.m_iMembers != 0);
        }
    }

    public static void Handler_CSP_UPDATE_ROOM_STATE_REQ(PROTOCOL_SP2C_ROOM_STATE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // The lobby is loaded only when no table exists to take the state change.
        if (PokerManager.Instance is { } table)
        {
            table.StartRoutine(table.Draw_Update_Room_State(_packet), nameof(PokerManager.Draw_Update_Room_State));
            return;
        }

        Screens.LoadAsyncScene(SceneNameRules.Lobby);
    }
}
