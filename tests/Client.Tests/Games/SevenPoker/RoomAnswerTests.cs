/*
 * Checks what the client does with the server's answers about a room: joining, moving, creating,
 * being refused and reading the room's state again. Most tests seat a table through the rig, hand
 * it one answer and compare the seats, the room fields and the packets sent in return. An accepted
 * answer first draws the room and then runs a completion, which sends the join complete and any
 * follow-up request the round state calls for. Betting turns are read from the manager's immediate
 * queue, so those tests call the packet handler directly. The clock, the handler and the user data
 * are statics, so a test that depends on one sets it itself or has the rig do so.
 */
using Client.Games.SevenPoker;
using Client.Services;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The join, move and create answers, the errors that refuse a room, and the room-information answer.</summary>
public sealed class RoomAnswerTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The arguments are user, chair and nickname. The chairs are given explicitly because the
    /// seating test depends on how they map to slots.
    /// </summary>
    private static readonly SeatSpec[] Five =
    [
        Player, Opponent, new(3003, 1, "셋째"), new(4004, 2, "넷째"), new(5005, 3, "다섯째"),
    ];

    /// <summary>
    /// Gives null when the node, the path or the label is missing, so a wrong path shows up as a
    /// failed comparison and not as an exception.
    /// </summary>
    private static string? Text(Node? root, string path) => root?.FindByPath(path)?.GetBehaviour<Label>()?.Text;

    [Fact]
    public void A_join_with_five_players_seats_them_around_the_own_chair_and_sends_the_join_complete()
    {
        var table = rig.SeatAtTable();
        int before = rig.Entries.Count;

        rig.Handle(Join(Room(members: 5), Five));

        // Looks each player up by user number. Single throws when someone is missing or seated
        // twice.
        var slots = Five.Select(seat => table.m_PlayerInfo_dict.Single(entry => entry.Value.m_UserSeq == seat.UserSeq).Key);
        // The own player is drawn at slot 2 and the others keep their order around it. Chairs 1, 2
        // and 3 land on slots 4, 0 and 1, which is (chair + 3) mod 5.
        Assert.Equal([2L, 3L, 4L, 0L, 1L], slots);
        var next = Assert.IsType<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(Assert.Single(rig.SentAfter(before)));
        Assert.Equal(PlayerSeq, next.m_UserSeq);
        Assert.True(table.m_RoomJoinDraw);
        Assert.Equal(RoomId, table.m_CurrentRoomID);
        Assert.Equal(50_000_000UL, rig.Link.LobbyLink.m_MaxBetAmount);
        Assert.Equal(5, table.m_CBaseUserData_dict.Count);
        // Amounts are shown in units of 만 (10,000), so "125만" stands for 1,250,000.
        Assert.Equal(("새내기", "셋째", "125만"),
            (Text(table.obj_player_infos[2], "user_info/plate/username"), Text(table.obj_player_infos[4], "user_info/plate/username"), Text(table.obj_player_infos[0], "user_info/plate/money")));
        Assert.All(Enumerable.Range(0, 5), slot => Assert.True(table.obj_player_infos[slot]!.ActiveSelf));
    }

    /// <summary>
    /// A move carries its room in m_MoveRoomData instead of m_JoinRoomData, but must end in the
    /// same place as a join: room drawn, room id stored and one join complete sent.
    /// </summary>
    [Fact]
    public void The_move_answer_sends_the_join_complete_from_its_completion_and_shows_the_wait_notice()
    {
        var table = rig.SeatAtTable();
        int before = rig.Entries.Count;

        rig.Handle(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = Room(), m_PlayerInfoList = [SeatOf(Player), SeatOf(Opponent)] });

        Assert.IsType<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(Assert.Single(rig.SentAfter(before)));
        Assert.True(table.obj_ui_popup!.FindChild("wait")!.ActiveSelf);
        Assert.True(table.m_RoomJoinDraw);
        Assert.Equal(RoomId, table.m_CurrentRoomID);
    }

    /// <summary>The room state of a join and what its completion asks for: the card list at 6, the room read again from 7, the hidden card past 16.</summary>
    public static TheoryData<eSevenPokerRoundState, Type[], bool> JoinStates => new()
    {
        { eSevenPokerRoundState.Wait, [typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)], false },
        { eSevenPokerRoundState.Spread, [typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)], false },
        { eSevenPokerRoundState.ThrowNOpenCard, [typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2SP_CARD_LIST_REQ)], false },
        { eSevenPokerRoundState.ThirdBetting, [typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)], false },
        { eSevenPokerRoundState.FourthSpread, [typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)], true },
    };

    /// <summary>
    /// Runs once per row of JoinStates. The sent types are compared in order, so the join complete
    /// has to go out before any follow-up request.
    /// </summary>
    [Theory]
    [MemberData(nameof(JoinStates))]
    public void The_join_completion_picks_the_game_up_where_the_room_stands(eSevenPokerRoundState state, Type[] sent, bool hiddenCard)
    {
        var table = rig.SeatAtTable();
        int before = rig.Entries.Count;
        var room = Room(state);
        // A pot that is not zero shows whether the table took the amount from the join answer.
        room.m_TotalBetMoney = 24_000;

        rig.Handle(Join(room, Player, Opponent));

        Assert.Equal(sent, rig.SentAfter(before).Select(record => record.GetType()));
        Assert.Equal(hiddenCard, table.intrusion_hiddenCard);
        // Of the listed states, Spread and ThrowNOpenCard take the pot from the join answer. The
        // two that ask for the room again leave it at 0, as does Wait.
        Assert.Equal(state is eSevenPokerRoundState.Wait or eSevenPokerRoundState.ThirdBetting or eSevenPokerRoundState.FourthSpread ? 0 : 24_000, table.m_PotMoney);
    }

    /// <summary>Result, channel sub type and the body of the box.</summary>
    public static TheoryData<eResult_Game, eGameSubType, string> RefusedEntries => new()
    {
        { eResult_Game.ERR_KICKED_ROOM, eGameSubType.Normal, "강퇴 당한 방입니다.\r\n입장할 수 없습니다." },
        { eResult_Game.ERR_PLAYED_ROOM, eGameSubType.Normal, "진행 중이던 경기가 아직 끝나지 않았습니다.\r\n잠시후 다시 시도해주세요." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, eGameSubType.GoldGame, "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, eGameSubType.FriendGold, "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, eGameSubType.Normal, "보유 칩금액이 부족합니다.\r\n보유하신 칩을 확인해 주세요." },
    };

    /// <summary>
    /// The shortage text depends on the channel as well as the result: GoldGame and FriendGold
    /// speak of gold, Normal of chips.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedEntries))]
    public void A_refused_join_shows_its_box_whose_button_marks_the_leave_safe_and_loads_the_lobby(eResult_Game result, eGameSubType sub, string body)
    {
        var table = rig.SeatAtTable();
        // Has to be set before the answer is handled, because the wording is chosen when the box
        // opens.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub };

        rig.Handle(new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = result, m_JoinRoomData = Room(), m_PlayerInfoList = [SeatOf(Player)] });

        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "알림", body, "확인", true), (box.type, box.title, box.body, box.btn_title[0], box.isFullDim));
        // The refused answer still carries a room and a seat, and neither may reach the table.
        Assert.Empty(table.m_PlayerInfo_dict);
        // The flag and the scene change belong to the button. Showing the box alone must not mark
        // the leave as safe.
        Assert.False(rig.Link.Manager.m_Complete_Leave_Safe);
        rig.Link.Screens.Press(0);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
    }

    [Fact]
    public void Other_refusals_go_to_the_shared_errors_and_an_empty_room_returns_to_the_lobby()
    {
        var table = rig.SeatAtTable();

        rig.Handle(new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_DB, m_JoinRoomData = Room(), m_PlayerInfoList = [SeatOf(Player)] });
        Assert.False(table.m_RoomJoinDraw);
        // Looks for the words for "kicked" and "short of", which appear in the room's own boxes. A
        // box from the shared error handling would still be allowed.
        Assert.DoesNotContain(rig.Link.Screens.Boxes, box => box.body.Contains("강퇴", StringComparison.Ordinal) || box.body.Contains("부족", StringComparison.Ordinal));

        // A room can be empty in two ways: a member count of 0 although a seat is listed, or, in
        // the move answer below, a normal room with an empty seat list. Either one loads the
        // lobby.
        rig.Handle(Join(Room(members: 0), Player));
        rig.Handle(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = Room(), m_PlayerInfoList = [] });

        // Exactly two loads also shows that the ERR_DB refusal before them did not leave the
        // table.
        Assert.Equal(["2.Lobby", "2.Lobby"], rig.Link.Screens.SceneLoads);
        Assert.Empty(table.m_PlayerInfo_dict);
    }

    [Fact]
    public void A_create_answer_draws_the_room_then_completes_and_the_room_notice_after_it_offers_the_start()
    {
        var table = rig.SeatAtTable();
        int before = rig.Entries.Count;

        rig.Handle(Create());
        Assert.True(table.m_RoomJoinDraw);
        Assert.Equal(RoomId, table.m_CurrentRoomID);
        Assert.Equal(2, table.m_Real_Slot);
        // A gold room's bets are bounded by it: left at 0 the turn offers only Die and Call.
        Assert.Equal(50_000_000UL, rig.Link.LobbyLink.m_MaxBetAmount);
        Assert.IsType<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(Assert.Single(rig.SentAfter(before)));
        // Creating a room does not offer the start by itself. The offer comes with the room notice
        // that brings the second player.
        Assert.False(table.m_Master_Active_Start);

        rig.Handle(OpponentArrives());

        Assert.True(table.m_Master_Active_Start);
        Assert.Equal([2L, 3L], table.m_PlayerInfo_dict.Keys.Order());
    }

    [Fact]
    public void A_room_notice_with_one_player_seated_offers_no_start()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Create());

        // The notice lists just the own player, so the handler runs its start check with one seat
        // filled and has to decline.
        rig.Handle(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = Room(), m_ChangePlayer = [SeatOf(Player)] });

        Assert.False(table.m_Master_Active_Start);
    }

    /// <summary>A seat entry without a chair is passed over: the later seats, the room texts and the completion still come.</summary>
    [Fact]
    public void A_seat_entry_with_chair_minus_one_is_skipped_and_the_create_still_completes()
    {
        var table = rig.SeatAtTable();
        var answer = Create();
        // The entry without a chair comes first, so a handler that stopped at it would lose both
        // real seats and the completion.
        answer.m_PlayerInfoList = [SeatOf(new SeatSpec(7007, -1, "관전")), SeatOf(Player), SeatOf(Opponent)];

        rig.Handle(answer);

        Assert.True(table.isDrawRoomInfo);
        Assert.True(table.m_RoomJoinDraw);
        Assert.Equal([2L, 3L], table.m_PlayerInfo_dict.Keys.Order());
        Assert.Equal("4구룰 / 1000 칩", table.m_GameSetting!.obj_rule_body!.Text);
    }

    [Fact]
    public void A_room_answer_without_a_table_is_dropped_with_a_log_line()
    {
        // Registers a packet handler for the game without seating a table. The user is then set by
        // hand, since SeatAtTable is not called here.
        rig.Link.UseTable(GAME_TYPE.SEVEN_POKER, () => new CPoker_PacketH());
        rig.Connect();
        userData = new CUserData { m_UserSeq = PlayerSeq };
        int before = rig.Entries.Count;

        rig.Handle(Join(), new PROTOCOL_G2C_ROOM_NTF { m_RoomData = Room(), m_ChangePlayer = [SeatOf(Player)] }, RoomInfo(eSevenPokerRoundState.Wait, 0));

        Assert.Empty(rig.SentAfter(before));
        // One log line for each of the three packets shows that every handler checks for the table
        // itself and that the first drop does not stop the rest.
        Assert.Equal(3, rig.Link.Log.Entries.Count(entry => entry.Line.Contains("without a table; dropped", StringComparison.Ordinal)));
    }

    /// <summary>Room state, the turn's end from the server clock, and the open-card countdown.</summary>
    public static TheoryData<eSevenPokerRoundState, int, int> Countdowns => new()
    {
        { eSevenPokerRoundState.Spread, 25, 20 },
        { eSevenPokerRoundState.Spread, -3, 7 },
        { eSevenPokerRoundState.Start, 12, 12 },
        { eSevenPokerRoundState.ThrowNOpenCard, -4, 0 },
    };

    /// <summary>
    /// An end 25 ahead gives 20 and one 12 ahead gives 12. Once the end has passed, the state
    /// decides: Spread at -3 still gives 7, while ThrowNOpenCard at -4 gives 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_room_information_resets_the_clock_and_sets_the_open_card_countdown(eSevenPokerRoundState state, int endAhead, int countdown)
    {
        var table = rig.SeatAtTable();
        // A wrong clock on purpose. The countdown must be measured from the time in the packet, so
        // a table that still used 3 would get a different result.
        m_ServerTime = 3;

        rig.Handle(RoomInfo(state, ServerTime + endAhead));

        Assert.Equal(ServerTime, m_ServerTime);
        Assert.Equal(countdown, table.m_OpenCard_EndTime);
        Assert.True(table.isDrawRoomInfo);
    }

    [Fact]
    public void The_own_turn_of_a_game_under_way_goes_to_the_immediate_queue_as_a_call_only_request_with_the_turn_end()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(eSevenPokerRoundState.Wait), Player, Opponent));
        // The turn names an order and not a user. The player has order 2 here, so SecondPlayer
        // means the own seat.
        var seats = new[] { Player with { Order = 2 }, Opponent with { Order = 1 } };

        // Straight to the table: a frame would let the dispatch routine take the queued request at once.
        packetHandler!._ParseRequest(RoomInfo(eSevenPokerRoundState.SecondBetting, ServerTime + 9, turn: eRoundTurn.SecondPlayer, seats: seats));

        var queued = Assert.IsType<PROTOCOL_SP2C_BETTING_REQ>(Assert.Single(rig.Link.Manager.m_Recv_packet_instancly_queue));
        // With no stored request to repeat, one is built that allows a call only: both amounts are
        // 0 and the end time is that of the room information.
        Assert.Equal((true, ServerTime + 9, 0L, 0L), (queued.m_bIsOnlyCall, queued.m_BettingEndTime, queued.m_CallMoney, queued.m_RaiseMoney));
        Assert.True(table.m_Intrusion_Betting_turn);
        Assert.Null(table.m_My_Betting_syn_packet);
    }

    [Fact]
    public void A_stored_betting_request_is_the_one_replayed_and_another_seats_turn_queues_nothing()
    {
        var table = rig.SeatAtTable();
        // The amounts and the end time differ from what a built request would hold, so the two
        // cannot be confused.
        var stored = new PROTOCOL_SP2C_BETTING_REQ { m_CallMoney = 5_000, m_RaiseMoney = 20_000, m_BettingEndTime = 77 };
        table.m_My_Betting_syn_packet = stored;

        packetHandler!._ParseRequest(RoomInfo(eSevenPokerRoundState.FirstBetting, ServerTime + 9, turn: eRoundTurn.FirstPlayer, seats: [Player with { Order = 1 }, Opponent with { Order = 2 }]));
        // Same compares the reference: the stored packet itself is queued, with its own end time
        // of 77 and not the one from the room information.
        Assert.Same(stored, Assert.Single(rig.Link.Manager.m_Recv_packet_instancly_queue));

        // Emptied so that the next check sees just what the second answer adds.
        rig.Link.Manager.m_Recv_packet_instancly_queue.Clear();
        packetHandler!._ParseRequest(RoomInfo(eSevenPokerRoundState.FirstBetting, ServerTime + 9, turn: eRoundTurn.SecondPlayer, seats: [Player with { Order = 1 }, Opponent with { Order = 2 }]));
        Assert.Empty(rig.Link.Manager.m_Recv_packet_instancly_queue);
        // The first answer was for the own turn, so the flag must follow the newest room
        // information and not stay set.
        Assert.False(table.m_Intrusion_Betting_turn);
    }
}
