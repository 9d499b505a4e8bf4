/*
 * Takes the answer to a room change and redraws the table for the new room. The old table is
 * cleared first; then come the room's info, the seats with their bets and hands, the dealer's
 * cards and the step for the current round state, in that order. How much is drawn depends on the
 * round state and the seconds left in it.
 */
using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

// The move answer: the table rebuilt from the new room as it stands.
public static partial class PacketHandler_BJ
{
    public static void Handler_G2C_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            ChannelTest(_packet.m_eResult);
            return;
        }

        if (Table is not { } table)
        {
            return;
        }

        table.ClearOldTable();
        table.PlayGreeting();
        table.StopAllRoutines();
        // Switched off before the room data is checked, so an answer dropped below does not leave
        // the loading panel up.
        Connection?.SetActive_LoadingUI(false);
        if (_packet.m_MoveRoomData is not CBlackjackRoomData room)
        {
            Debug.Write(LogSeverity.Warning, "blackjack move answer without blackjack room data: dropped");
            return;
        }

        table.ReLoad_GameInfo(room, false);
        // The count stands at a full shoe while the cards are drawn and takes the room's own
        // number at the end, so that number is what ShowDeckCount finds.
        table.MyRoomData.DeckCount = BJRoom.FullShoe;
        float left = TableEntries.SecondsLeft(room);
        // A result is shown only with more than JoinResultSeconds left; at exactly that value or
        // below, no hands are drawn for the seats and RemoveObjects runs instead.
        bool resultShown = room.m_eRoundState == eBlackjackRoundState.Result && left > BJ_manager.JoinResultSeconds;
        foreach (var (entry, player) in TableEntries.Playable(_packet.m_PlayerInfoList, "move answer"))
        {
            table.Seat(player.m_Position, entry.m_BaseUserData!, player.m_bClone, true);
            table.inGameObjs.UserInfoUIs.ElementAtOrDefault(player.m_Position)?.SetInfoData(player);
            if (room.m_eRoundState == eBlackjackRoundState.Betting)
            {
                table.DrawBets(player, false);
            }
            else if (resultShown || TableEntries.InPlay(room.m_eRoundState))
            {
                table.DrawBets(player, false);
                table.DrawHands(player, room);
                table.DrawRoundExtras(player, room, left, rebuilt: false);
            }
        }

        table.DealDealer(room);
        if (room.m_eRoundState == eBlackjackRoundState.Result)
        {
            if (resultShown)
            {
                table.Steps.ShowResult(room.m_vResult ?? [], left, false);
            }
            else
            {
                table.Steps.RemoveObjects();
            }
        }
        else if (room.m_eRoundState == eBlackjackRoundState.Betting)
        {
            table.Steps.BettingStart(left, false);
        }

        table.MyRoomData.DeckCount = room.m_nDeckCount;
        table.ShowDeckCount();
    }
}
