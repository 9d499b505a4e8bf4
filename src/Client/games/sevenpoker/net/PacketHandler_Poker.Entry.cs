/*
 * Handles the server's answers to joining, moving to and creating a Seven Poker room. A handler
 * checks the result, finds the table, takes the room and seats from the packet, then calls
 * Draw_UpdateRoomInfo with JoinCompleted, MoveCompleted or CreateCompleted as its callback. These
 * do nothing when their drawn flag is false. After a join or move the callback picks the next step
 * by comparing round states, so it depends on the order of the eSevenPokerRoundState values.
 */
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using static Client.Games.Common.TableEntryBoxes;
using static Client.Games.Stud.StudEntryAnswers;

namespace Client.Games.SevenPoker;

// Entering a room: the join, move and create answers seat the players and then pick the game up where it stands.
public static partial class PacketHandler_Poker
{
    public static void Handler_CSC_ROOM_JOIN_RESP(PROTOCOL_G2C_JOIN_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (!JoinAccepted(_packet.m_eResult))
        {
            return;
        }

        if (TableFor(_packet) is not { } table)
        {
            return;
        }

        // The loading display goes away before the room data is checked, so an accepted answer
        // without data still removes it.
        Connection?.SetActive_LoadingUI(false);
        if (_packet.m_JoinRoomData is not { } joined)
        {
            return;
        }

        if (Client.Links.LobbyLink is { } lobby)
        {
            lobby.m_MaxBetAmount = joined.m_MaxBetAmount;
        }

        // A join reports completion here, before the seats are drawn; a move or a creation reports
        // it from the drawing callback instead.
        CCommonPokerPacket_Send.Send_JoinComplete();
        table.m_CurrentRoomID = joined.m_RoomId;
        PlayIntroVoice();
        HideNetworkLoadingPanel();
        if (!table.isPermission_Invite && table.Is_FriendWar_Room())
        {
            table.DeActive_Invite_Friend_Slot();
            table.Draw_Friend_Room_Num(joined.m_RoomId);
            table.Active_FriendWar_popup(true);
        }

        RefreshJackpot();
        var seats = SeatsOf(_packet.m_PlayerInfoList);
        // The steps above need only the common room data. Seating needs the Seven Poker type and a
        // room that EmptyRoom does not reject.
        if (joined is not CSevenPokerRoomData room || EmptyRoom(room, seats))
        {
            return;
        }

        // The round state and the own slot index are set before the seats are taken and the room
        // is drawn.
        table.m_RoundState = room.m_eRoundState;
        var players = PlayersOf(seats);
        table.Set_MySlotIndex(players);
        TakeSeats(table, room, seats);
        table.Draw_UpdateRoomInfo(true, room, players, drawn => JoinCompleted(table, room, drawn), false);
        StatisticsPass(table, seats, (player, slot) => MasterIcon(table, player, slot));
        table.m_RoomJoinDraw = true;
    }

    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        var table = TableFor(_packet);
        // MoveAccepted comes first and accepts a null table, so the result is judged even when
        // there is no table to update.
        if (!MoveAccepted(_packet.m_eResult, table) || table is null)
        {
            return;
        }

        var seats = SeatsOf(_packet.m_PlayerInfoList);
        if (_packet.m_MoveRoomData is not CSevenPokerRoomData room || EmptyRoom(room, seats))
        {
            return;
        }

        if (table.World.FindWithTag("UI_Root")?.FindChild("loading") is { } loading)
        {
            // The loading object stays for one more second while the new room is drawn beneath it.
            loading.Destroy(1f);
        }

        table.m_CurrentRoomID = room.m_RoomId;
        var players = PlayersOf(seats);
        table.Set_MySlotIndex(players);
        TakeSeats(table, room, seats);
        table.m_RoundState = room.m_eRoundState;
        if (!table.Is_FriendWar_Room())
        {
            // The second argument is true only up to FourthBetting and while m_GameStart is false:
            // at FourthBetting with no game started it is !(false || false), so true; in any later
            // state it is false.
            table.Active_Move_Room_Btn(false, !(room.m_eRoundState > eSevenPokerRoundState.FourthBetting || table.m_GameStart));
        }

        table.Draw_UpdateRoomInfo(true, room, players, drawn => MoveCompleted(table, room, drawn), false);
        StatisticsPass(table, seats, (player, slot) => MasterIcon(table, player, slot));
        table.m_RoomJoinDraw = true;
    }

    public static void Handler_CSC_CREATE_ROOM_RESP(PROTOCOL_G2C_CREATE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        RoomCreated(_packet, _packet.m_eResult, _packet.m_CreateRoomData, _packet.m_PlayerInfoList);
    }

    public static void Handler_G2C_CREATE_ROOM_RESP(PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        RoomCreated(_packet, _packet.m_eResult, _packet.m_CreateRoomData, _packet.m_PlayerInfoList);
    }

    /// <summary>
    /// Common path of both creation answers, whose packet types differ but carry the same result,
    /// room and player list.
    /// </summary>
    private static void RoomCreated(PROTOCOL_BASE record, eResult_Game result, CRoomData? created, List<CRoomUserData>? list)
    {
        var table = TableFor(record);
        // The lambda tolerates a null table because EntryAccepted is called before the table is
        // tested.
        if (!EntryAccepted(result, () => table?.m_RoomJoinDraw = true) || table is null || created is not CSevenPokerRoomData room)
        {
            return;
        }

        // A created gold room bounds the bets by its maximum as a joined one does; kept at 0, a turn could only call.
        if (Client.Links.LobbyLink is { } lobby)
        {
            lobby.m_MaxBetAmount = room.m_MaxBetAmount;
        }

        var seats = SeatsOf(list);
        table.m_RoundState = room.m_eRoundState;
        table.Draw_UpdateRoomInfo(true, room, PlayersOf(seats), drawn => CreateCompleted(table, room, drawn), false);
        table.Draw_MakeRoomInfo(room);
        StatisticsPass(table, seats, (player, slot) =>
        {
            // The creator's own slot is picked up during the statistics pass, by matching the user
            // sequence; the join and move handlers call Set_MySlotIndex instead.
            if (table.IsMyUserSeq(player.m_UserSeq))
            {
                table.m_Real_Slot = slot;
            }

            MasterIcon(table, player, slot);
        });
        RefreshJackpot();
    }

    private static void JoinCompleted(PokerManager table, CSevenPokerRoomData room, bool drawn)
    {
        if (!drawn)
        {
            return;
        }

        var state = room.m_eRoundState;
        // No round is running, so a result display left from before is stopped and nothing is
        // restored.
        if (state == eSevenPokerRoundState.Wait)
        {
            StopResultSequence(table);
            return;
        }

        // From here to ThrowNOpenCard the pot is put back. At ThrowNOpenCard itself the card list
        // is requested, while the earlier states only need card backs.
        if (state <= eSevenPokerRoundState.ThrowNOpenCard)
        {
            RestorePot(table, room);
            if (state == eSevenPokerRoundState.ThrowNOpenCard)
            {
                CPokerPacket_Send.Send_ReadCardList();
            }
            else
            {
                table.Draw_Start_BackCard();
            }

            return;
        }

        ReadRoomAndCards(table, state);
    }

    private static void MoveCompleted(PokerManager table, CSevenPokerRoomData room, bool drawn)
    {
        if (!drawn)
        {
            return;
        }

        // Unlike a join, a move clears the old result display and the bottom buttons whatever
        // state the new room is in, because the same table object may still show the previous
        // room.
        StopResultSequence(table);
        table.BottomBtn_Visible_ALL(false);
        var state = room.m_eRoundState;
        if (state == eSevenPokerRoundState.Wait)
        {
            table.obj_ui_popup?.FindChild("wait")?.SetActive(true);
            CCommonPokerPacket_Send.Send_JoinComplete();
        }
        else if (state <= eSevenPokerRoundState.ThrowNOpenCard)
        {
            // A move draws card backs for the whole opening phase, ThrowNOpenCard included, and
            // does not request the card list here.
            RestorePot(table, room);
            table.Draw_Start_BackCard();
            CCommonPokerPacket_Send.Send_JoinComplete();
        }
        else
        {
            ReadRoomAndCards(table, state);
            CCommonPokerPacket_Send.Send_JoinComplete();
        }

        RefreshJackpot();
    }

    private static void CreateCompleted(PokerManager table, CSevenPokerRoomData room, bool drawn)
    {
        if (!drawn)
        {
            return;
        }

        Connection?.SetActive_LoadingUI(false);
        HideNetworkLoadingPanel();
        // The table counts as joined only after a successful drawing, and JoinComplete goes out
        // last, once the room number is stored.
        table.m_RoomJoinDraw = true;
        table.m_CurrentRoomID = room.m_RoomId;
        PlayIntroVoice();
        CCommonPokerPacket_Send.Send_JoinComplete();
    }

    private static void StopResultSequence(PokerManager table)
    {
        // The game is reset only if a result routine was stored; a table without one is left
        // untouched.
        if (table.m_GameResultCR is { } result)
        {
            result.Stop();
            table.Init_PokerGame(false);
        }
    }

    /// <summary>A game under way: the room and then the cards are read again; past the third betting the hidden card is already dealt.</summary>
    private static void ReadRoomAndCards(PokerManager table, eSevenPokerRoundState state)
    {
        table.StartRoutine(table.Load_Room_Card_Info(), nameof(PokerManager.Load_Room_Card_Info));
        // The comparison is strict, so ThirdBetting itself does not set the flag. The
        // room-information handler makes the same test with the state in its own answer.
        if (state > eSevenPokerRoundState.ThirdBetting)
        {
            table.intrusion_hiddenCard = true;
        }
    }
}
