using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using static Client.Games.Common.TableEntryBoxes;
using static Client.Games.Stud.StudEntryAnswers;

namespace Client.Games.HiLo;

// Entering a room: the join and create answers and the room notice seat the players and pick the hand up where
// it stands. Each join sends the join-complete notice once: a watching player's from the join answer itself, a
// seated player's from the completion of the drawing.
public static partial class PacketHandler_HighLow
{
    /// <summary>The tip page of a room move stays up this long after the answer.</summary>
    public const float TipPageSeconds = 1f;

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

        Connection?.SetActive_LoadingUI(false);
        if (_packet.m_JoinRoomData is not { } joined)
        {
            return;
        }

        if (Client.Links.LobbyLink is { } lobby)
        {
            lobby.m_MaxBetAmount = joined.m_MaxBetAmount;
        }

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
        if (joined is not CHighLowRoomData room)
        {
            return;
        }

        if (room.m_iMemberCount == 0 || (_packet.m_PlayerInfoList is not null && seats.Count == 0))
        {
            Screens.LoadAsyncScene(SceneNameRules.Lobby);
            return;
        }

        table.m_RoundState = room.m_eRoundState;
        for (int slot = 0; slot < HL_manager.SeatCount; slot++)
        {
            table.Draw_AllIn_icon(slot, false);
            table.m_AllIn_List[slot] = false;
            table.Draw_SideBetting_icon(slot, false);
        }

        var players = PlayersOf(seats);
        table.Set_MySlotIndex(players);
        StartBetPass(table, room, seats);
        table.vacancySlot = room.m_iMaxMember - room.m_iMemberCount;
        table.Draw_UpdateRoomInfo(true, room, players, drawn => JoinCompleted(table, room, drawn), false);
        bool watching = !table.IsSeated();
        if (watching)
        {
            StartLoadRoomCardInfo(table);
            CCommonPokerPacket_Send.Send_JoinComplete();
        }

        UserRecordPass(table, seats, (player, slot) => MasterIcon(table, player, slot));
        table.m_RoomJoinDraw = true;
        if (watching)
        {
            table.isOBtoPlay = false;
            table.RestartWatchRoutines();
        }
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
    /// The server moved the player to another room: the old room is cleared under the tip page, the new one is
    /// drawn and the hand picked up where it stands there.
    /// </summary>
    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        var table = TableFor(_packet);
        if (!MoveAccepted(_packet.m_eResult, table) || table is null)
        {
            return;
        }

        var seats = SeatsOf(_packet.m_PlayerInfoList);
        if (_packet.m_MoveRoomData is not CHighLowRoomData room)
        {
            return;
        }

        if (room.m_iMemberCount == 0 || (_packet.m_PlayerInfoList is not null && seats.Count == 0))
        {
            Screens.LoadAsyncScene(SceneNameRules.Lobby);
            return;
        }

        if (room.m_iMemberCount == 1)
        {
            table.ui_StartGame(false);
        }

        table.World.FindWithTag("UI_Root")?.FindChild("loading")?.Destroy(TipPageSeconds);
        table.m_CurrentRoomID = room.m_RoomId;
        var players = PlayersOf(seats);
        table.Set_MySlotIndex(players);
        StartBetPass(table, room, seats);
        table.m_RoundState = room.m_eRoundState;
        table.vacancySlot = room.m_iMaxMember - room.m_iMemberCount;
        if (!table.Is_FriendWar_Room())
        {
            table.Active_Move_Room_Btn(false, room.m_eRoundState <= eHighLowRoundState.CompleteHighLow && !table.m_GameStart);
        }

        table.Draw_UpdateRoomInfo(true, room, players, drawn => MoveCompleted(table, room, drawn), false);
        UserRecordPass(table, seats, (player, slot) => MasterIcon(table, player, slot));
        RefreshJackpot();
        table.m_RoomJoinDraw = true;
    }

    /// <summary>The players changed: the seated ones are drawn again; observers are not drawn.</summary>
    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_G2C_ROOM_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (TableFor(_packet) is not { } table || _packet.m_RoomData is not CHighLowRoomData room)
        {
            return;
        }

        table.vacancySlot = room.m_iMaxMember - room.m_iMemberCount;
        var seats = SeatsOf(_packet.m_ChangePlayer).Where(seat => seat.Player is { m_iChair: not -1 }).ToList();
        foreach (var (seat, player, slot) in Seated(table, seats))
        {
            if (table.IsMyUserSeq(player.m_UserSeq))
            {
                table.m_OneDay_MaxLoseMoney = seat.User?.m_TodayProfitNLoseChip ?? 0;
            }

            table.Active_invite_friend_slot_UI(false, slot);
        }

        table.Draw_UpdateRoomInfo(false, room, PlayersOf(seats), null, true);
        if (table.isPermission_Invite && table.Is_FriendWar_Room())
        {
            table.Refresh_Invite_Friend_UI();
        }

        UserRecordPass(table, seats, (player, slot) =>
        {
            table.Active_UserOut(slot);
            table.Active_player_wait(slot, Waiting(room, player));
        });
        if (table.m_CBaseUserData_dict.Count > 1)
        {
            table.m_Master_Active_Start = true;
            table.ui_Popup_Start(true);
        }

        // No card list is asked for here: the room-state notices and the join's own completion keep the cards.
        if (!table.IsSeated())
        {
            table.RestartWatchRoutines();
        }
    }

    private static void RoomCreated(PROTOCOL_BASE record, eResult_Game result, CRoomData? created, List<CRoomUserData>? list)
    {
        var table = TableFor(record);
        if (!EntryAccepted(result, () => table?.m_RoomJoinDraw = true) || table is null || created is not CHighLowRoomData room)
        {
            return;
        }

        // A created room bounds the bets by its maximum as a joined one does; kept at 0, a gold turn could only call.
        if (Client.Links.LobbyLink is { } lobby)
        {
            lobby.m_MaxBetAmount = room.m_MaxBetAmount;
        }

        var seats = SeatsOf(list);
        table.vacancySlot = room.m_iMaxMember - room.m_iMemberCount;
        table.m_RoundState = room.m_eRoundState;
        table.Draw_UpdateRoomInfo(true, room, PlayersOf(seats), drawn => CreateCompleted(table, room, drawn), false);
        table.Draw_MakeRoomInfo(room);
        UserRecordPass(table, seats, (player, slot) =>
        {
            if (table.IsMyUserSeq(player.m_UserSeq))
            {
                table.m_Real_Slot = slot;
            }

            MasterIcon(table, player, slot);
        });
        RefreshJackpot();
    }

    /// <summary>
    /// A seated player's join is picked up by the room's state: waiting for a hand, dealing (the pot restored, the
    /// back cards dealt or in the throw-and-open state the cards asked for) or later (room and cards read again).
    /// A watching player's join was completed by the join answer itself.
    /// </summary>
    private static void JoinCompleted(HL_manager table, CHighLowRoomData room, bool drawn)
    {
        if (!drawn || !table.IsSeated())
        {
            return;
        }

        if (room.m_eRoundState == eHighLowRoundState.Wait)
        {
            table.MY_JOIN_WAIT = true;
            StopResultSequence(table);
        }
        else
        {
            PickUpHand(table, room);
        }

        CCommonPokerPacket_Send.Send_JoinComplete();
    }

    /// <summary>
    /// The moved player's new room: any result of the old one ended, the bar hidden, then the hand picked up as a
    /// join's is, a waiting room showing its notice.
    /// </summary>
    private static void MoveCompleted(HL_manager table, CHighLowRoomData room, bool drawn)
    {
        if (!drawn)
        {
            return;
        }

        StopResultSequence(table);
        table.BottomBtn_Visible_ALL(false);
        if (room.m_eRoundState == eHighLowRoundState.Wait)
        {
            table.MY_JOIN_WAIT = true;
            table.Init_Variables();
            table.obj_ui_popup?.FindChild("wait")?.SetActive(true);
        }
        else
        {
            PickUpHand(table, room);
        }

        CCommonPokerPacket_Send.Send_JoinComplete();
        RefreshJackpot();
    }

    private static void StopResultSequence(HL_manager table)
    {
        if (table.m_GameResultCoroutine is { } result)
        {
            result.Stop();
            table.m_GameResultCoroutine = null;
            table.Init_Game(false);
        }
    }

    /// <summary>A hand under way: while dealing the pot is restored and the back cards dealt (or, at the throw-and-open, the cards asked for); later the room and cards are read again.</summary>
    private static void PickUpHand(HL_manager table, CHighLowRoomData room)
    {
        var state = room.m_eRoundState;
        if (state is >= eHighLowRoundState.Ready and <= eHighLowRoundState.ThrowNOpenCard)
        {
            if (room.m_TotalBetMoney > 0)
            {
                RestorePot(table, room.m_TotalBetMoney);
            }

            if (state < eHighLowRoundState.ThrowNOpenCard)
            {
                table.Draw_Start_BackCard();
            }
            else
            {
                CHighLowPacket_Send.Send_ReadCardList();
            }

            return;
        }

        if (state > eHighLowRoundState.ThirdBetting)
        {
            table.intrusion_hiddenCard = true;
        }

        StartLoadRoomCardInfo(table);
    }

    private static void CreateCompleted(HL_manager table, CHighLowRoomData room, bool drawn)
    {
        if (!drawn)
        {
            return;
        }

        Connection?.SetActive_LoadingUI(false);
        HideNetworkLoadingPanel();
        table.m_RoomJoinDraw = true;
        table.m_CurrentRoomID = room.m_RoomId;
        PlayIntroVoice();
        CCommonPokerPacket_Send.Send_JoinComplete();
    }

    private static void StartLoadRoomCardInfo(HL_manager table) =>
        table.StartRoutine(table.Load_Room_Card_Info(), nameof(HL_manager.Load_Room_Card_Info));
}
