/*
 * Drives the Hi-Lo table's handling of server room answers and checks what the table, the lobby
 * and the sent records look like afterwards. A typical test seats the client with rig.SeatAtTable,
 * passes a record built by the HiLoHand helpers through rig.Handle, then reads fields of the
 * returned HL_manager and the fakes under rig.Link. Two tests call the packet handler directly so
 * that the instant queue can be read right after the parse, and one connects without seating to
 * see what happens when no table exists. Sent records are judged from a mark taken just before the
 * record under test.
 */
using Client.Games.HiLo;
using Client.Services;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>The join, create, room-information and room-notice answers: seats, completions by round state, observers, refusals and the own turn.</summary>
public sealed class RoomAnswerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for every test case, so each theory row starts
    /// with its own rig and Dispose tears that one down.
    /// </summary>
    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The watcher carries the player's own sequence number with chair -1, so the room sees the
    /// local user as an observer and not as a stranger.
    /// </summary>
    private static readonly SeatSpec Watcher = new(PlayerSeq, -1, "새내기");

    private static int Count<T>(IEnumerable<PROTOCOL_BASE> sent) => sent.OfType<T>().Count();

    /// <summary>Own chair, and the slot each chair 0 to 4 is drawn at.</summary>
    public static TheoryData<int, int[]> OwnChairs => new()
    {
        { 0, [2, 3, 4, 0, 1] },
        { 1, [1, 2, 3, 4, 0] },
        { 2, [0, 1, 2, 3, 4] },
        { 3, [4, 0, 1, 2, 3] },
        { 4, [3, 4, 0, 1, 2] },
    };

    /// <summary>
    /// The drawn slot is (chair - own + 2) modulo 5. With own chair 3, chair 0 gives -1, which
    /// wraps to slot 4, and chair 3 itself gives 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnChairs))]
    public void The_own_chair_is_drawn_at_slot_two_and_the_others_follow_in_server_order(int own, int[] slots)
    {
        var table = rig.SeatAtTable();
        // The own chair keeps the player's sequence number and only changes its chair; the bots
        // get 5000 plus their chair, so a seat can be found again by user whatever slot it lands
        // in.
        var seats = Enumerable.Range(0, 5).Select(chair => chair == own ? Player with { Chair = chair } : new SeatSpec(5000 + chair, chair, "봇" + chair)).ToArray();

        rig.Handle(Join(Room(members: 5), seats));

        // Single throws when a user is missing or seated twice, so this checks one slot per user
        // as well as the order. The slots are cast because the dictionary is keyed by long.
        Assert.Equal(slots.Select(slot => (long)slot), seats.Select(seat => table.m_PlayerInfo_dict.Single(entry => entry.Value.m_UserSeq == seat.UserSeq).Key));
        Assert.Equal(0, table.vacancySlot);
    }

    /// <summary>Room state; records the join sends (by index), the pot it restores and whether the hidden card is already dealt.</summary>
    public static TheoryData<eHighLowRoundState, string[], long, bool> JoinStates => new()
    {
        { eHighLowRoundState.Wait, ["2:11"], 0, false },
        { eHighLowRoundState.Ready, ["2:11"], 24_000, false },
        { eHighLowRoundState.Spread, ["2:11"], 24_000, false },
        { eHighLowRoundState.ThrowNOpenCard, ["71:101", "2:11"], 24_000, false },
        { eHighLowRoundState.FirstBetting, ["2:9", "2:11"], 0, false },
        { eHighLowRoundState.ThirdBetting, ["2:9", "2:11"], 0, false },
        { eHighLowRoundState.FourthSpread, ["2:9", "2:11"], 0, true },
        { eHighLowRoundState.Result, ["2:9", "2:11"], 0, true },
    };

    /// <summary>
    /// Rows in a betting state or later send 2:9 ahead of 2:11, the throw-and-open row sends 71:101
    /// first, and the early rows send 2:11 alone. In every row 2:11 comes last.
    /// </summary>
    [Theory]
    [MemberData(nameof(JoinStates))]
    public void A_seated_join_completes_by_the_rooms_state_and_sends_the_join_complete_once(eHighLowRoundState state, string[] sent, long pot, bool hiddenCard)
    {
        var table = rig.SeatAtTable();
        int before = rig.SentAfter(0).Count;
        var room = Room(state);
        // The room carries this pot in every row, so the rows expecting 0 show that the join
        // leaves the pot unrestored in those states, not that there was none to restore.
        room.m_TotalBetMoney = 24_000;

        rig.Handle(Join(room, Player, Opponent));

        Assert.Equal(sent, rig.SentAfter(before).Select(record => $"{(int)record.Category}:{record.PacketIndex}"));
        // The three values are compared as one tuple; the last is true in the Wait row only, where
        // the player has joined between hands.
        Assert.Equal((pot, hiddenCard, state == eHighLowRoundState.Wait), (table.m_PotMoney, table.intrusion_hiddenCard, table.MY_JOIN_WAIT));
        Assert.True(table.m_RoomJoinDraw);
        Assert.Equal(RoomId, table.m_CurrentRoomID);
        Assert.Equal(50_000_000UL, rig.Link.LobbyLink.m_MaxBetAmount);
    }

    [Theory]
    [InlineData(eHighLowRoundState.Wait)]
    [InlineData(eHighLowRoundState.ThrowNOpenCard)]
    [InlineData(eHighLowRoundState.SecondBetting)]
    public void A_join_as_an_observer_seats_the_others_finishes_the_drawing_and_sends_the_join_complete_once(eHighLowRoundState state)
    {
        var table = rig.SeatAtTable();
        int before = rig.SentAfter(0).Count;

        // The list holds five entries while the room counts four members, because the watcher
        // takes no chair. The seat count below must therefore be 4, not 5.
        rig.Handle(Join(Room(state, members: 4), [Watcher, .. FourBots]));

        Assert.Equal(1, Count<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(rig.SentAfter(before)));
        // This matters most in the ThrowNOpenCard row, where a seated join sends one more record
        // before its completion.
        Assert.Equal(0, Count<PROTOCOL_C2HL_CARD_LIST_REQ>(rig.SentAfter(before)));
        Assert.Equal(4, table.m_PlayerInfo_dict.Count);
        Assert.False(table.IsSeated());
        // The drawing finished and the watcher's re-read of the room has begun; the cards wait for its answer.
        Assert.Equal(1, Count<PROTOCOL_C2G_ROOM_INFO_REQ>(rig.SentAfter(before)));
        Assert.True(table.m_RoomJoinDraw);
        // The sit-up object and the running watch coroutine mark observer mode; both have to be
        // there once the drawing is finished.
        Assert.True(table.obj_sitUp!.ActiveSelf);
        Assert.NotNull(table.m_WatchModeCoroutine);
    }

    [Fact]
    public void A_create_answer_with_an_observer_entry_first_still_completes_marks_the_room_drawn_and_keeps_its_maximum_bet()
    {
        var table = rig.SeatAtTable();
        int before = rig.SentAfter(0).Count;

        // The stranger with chair -1 stands before the player, so code that took the first entry
        // for the own seat would leave the player unseated and fail the last assertion.
        rig.Handle(Create(new SeatSpec(7007, -1, "구경꾼"), Player));

        Assert.Equal(50_000_000UL, rig.Link.LobbyLink.m_MaxBetAmount);
        Assert.True(table.m_RoomJoinDraw);
        Assert.Equal(RoomId, table.m_CurrentRoomID);
        Assert.Equal(1, Count<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(rig.SentAfter(before)));
        Assert.True(table.IsSeated());
    }

    /// <summary>Result, answer, channel sub type and the body of the box.</summary>
    public static TheoryData<eResult_Game, bool, eGameSubType, string> RefusedEntries => new()
    {
        { eResult_Game.ERR_KICKED_ROOM, true, eGameSubType.Normal, "강퇴 당한 방입니다.\r\n입장할 수 없습니다." },
        { eResult_Game.ERR_PLAYED_ROOM, true, eGameSubType.Normal, "진행 중이던 경기가 아직 끝나지 않았습니다.\r\n잠시후 다시 시도해주세요." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, true, eGameSubType.GoldGame, "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, true, eGameSubType.Normal, "보유 칩금액이 부족합니다.\r\n보유하신 칩을 확인해 주세요." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, false, eGameSubType.FriendGold, "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, false, eGameSubType.Friend, "보유 칩금액이 부족합니다.\r\n보유하신 칩을 확인해 주세요." },
    };

    /// <summary>
    /// The same ERR_NOT_ENOUGH_GOLD has two wordings: GoldGame and FriendGold speak of gold, Normal
    /// and Friend of chips. Rows with join set to false take the create answer instead, so both
    /// handlers are held to the same texts.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedEntries))]
    public void A_refused_entry_shows_its_box_whose_button_marks_the_leave_safe_and_loads_the_lobby(eResult_Game result, bool join, eGameSubType sub, string body)
    {
        var table = rig.SeatAtTable();
        // The channel has to be set before the answer arrives, since the wording of the box
        // depends on its sub type.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub };

        // The refusal still carries a room and a seat entry. The empty player dictionary below
        // shows that the result decides and that this data is not used.
        rig.Handle(join
            ? new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = result, m_JoinRoomData = Room(), m_PlayerInfoList = [SeatOf(Player)] }
            : new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = result, m_CreateRoomData = Room(), m_PlayerInfoList = [SeatOf(Player)] });

        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "알림", body, "확인", true), (box.type, box.title, box.body, box.btn_title[0], box.isFullDim));
        Assert.Empty(table.m_PlayerInfo_dict);
        // Leaving hangs on the button: the safe-leave mark and the single lobby load are checked
        // only after button 0, the confirm button, is pressed.
        rig.Link.Screens.Press(0);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
    }

    /// <summary>
    /// A room counts as empty in two ways: zero members with two entries listed, or two members
    /// with no entry. Either one alone sends the client back to the lobby.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void A_join_into_an_empty_room_returns_to_the_lobby_at_once(int members, int players)
    {
        var table = rig.SeatAtTable();

        rig.Handle(Join(Room(members: members), [.. new[] { Player, Opponent }.Take(players)]));

        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
        Assert.Empty(table.m_PlayerInfo_dict);
        // Unlike a refused entry, this return shows no box and waits for no button.
        Assert.Empty(rig.Link.Screens.Boxes);
    }

    [Fact]
    public void The_room_information_replays_a_kept_betting_request_on_the_instant_queue()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        var kept = new PROTCOL_HL2C_BETTING_REQ { m_CallMoney = 3_000, m_BettingEndTime = 123 };
        // The request is put in place after the join, so the room information that follows finds
        // it.
        table.m_My_Betting_syn_packet = kept;

        // The player's order 2 matches SecondPlayer, which makes this the own turn. The handler is
        // called directly and the queue is read with nothing run in between.
        packetHandler!._ParseRequest(RoomInfo(eHighLowRoundState.SecondBetting, 456, eRoundTurn.SecondPlayer, Player with { Order = 2 }, Opponent with { Order = 1 }));

        Assert.True(table.m_Intrusion_Betting_turn);
        lock (rig.Link.Manager.m_Receive_lockObject_instancly)
        {
            // Same asks for the very object that was kept, ending at 123. A new request built from
            // the room's end time of 456 would fail here.
            Assert.Same(kept, Assert.Single(rig.Link.Manager.m_Recv_packet_instancly_queue));
        }
    }

    /// <summary>The boss's seat, and whether a call-only request ending at the turn's end is queued.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_kept_request_the_own_turn_resumes_call_only_unless_the_player_is_the_boss(bool ownBoss, bool queued)
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));

        // No request was kept, so the answer has to be rebuilt from the room information. Exactly
        // one of the two players is the boss, and the own turn is the same in both rows, so only
        // the boss flag differs.
        packetHandler!._ParseRequest(RoomInfo(eHighLowRoundState.FourthBetting, 456, eRoundTurn.SecondPlayer,
            Player with { Order = 2, Boss = ownBoss }, Opponent with { Order = 1, Boss = !ownBoss }));

        lock (rig.Link.Manager.m_Receive_lockObject_instancly)
        {
            var replay = rig.Link.Manager.m_Recv_packet_instancly_queue.OfType<PROTCOL_HL2C_BETTING_REQ>().ToList();
            Assert.Equal(queued ? 1 : 0, replay.Count);
            if (queued)
            {
                // The rebuilt request takes its end time, 456, from the room information and
                // allows a call only.
                Assert.Equal((true, 456), (replay[0].m_bIsOnlyCall, replay[0].m_BettingEndTime));
                // The rebuilt request is also stored as the kept one, the field from which the
                // preceding test sees a request replayed.
                Assert.Same(replay[0], table.m_My_Betting_syn_packet);
            }
        }
    }

    [Fact]
    public void The_room_information_for_user_data_only_refreshes_the_day_statistics_and_nothing_else()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        table.m_Read_Room_Info_Only_UserData = true;
        var seats = table.m_PlayerInfo_dict.Count;

        // This record differs from the table in its seats, state and turn: it lists one player and
        // says SecondBetting. With the flag set, the table must still hold its earlier seat count
        // and stay in Wait.
        rig.Handle(RoomInfo(eHighLowRoundState.SecondBetting, 456, eRoundTurn.SecondPlayer, Player with { Wins = 9, Losses = 0 }));

        Assert.Equal(seats, table.m_PlayerInfo_dict.Count);
        Assert.Equal(eHighLowRoundState.Wait, table.m_RoundState);
        // Area 2 is the own slot. Only the start of the label is compared, so text after the wins
        // and losses may vary.
        Assert.StartsWith("9승 0패", table.obj_poker_area[2]!.FindByPath("player_info_popup/record/win_lose")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_room_notice_draws_the_seated_players_only_offers_the_start_and_asks_for_no_card_list()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Create(Player));
        int before = rig.SentAfter(0).Count;

        // Three entries arrive but two have a chair; the entry with chair -1 must get neither a
        // player nor a user-data record.
        rig.Handle(Notice(Room(members: 2), Player, new SeatSpec(7007, -1, "구경꾼"), Opponent));

        Assert.Equal(2, table.m_PlayerInfo_dict.Count);
        Assert.Equal(2, table.m_CBaseUserData_dict.Count);
        Assert.True(table.m_Master_Active_Start);
        // Nothing at all may be sent after the notice, which covers the card list as well.
        Assert.Empty(rig.SentAfter(before));
    }

    [Fact]
    public void Without_a_table_the_room_records_are_dropped_and_logged_the_room_state_returns_to_the_lobby_and_the_open_card_does_nothing()
    {
        // Connecting without SeatAtTable leaves HL_manager.Instance null, the condition the
        // handlers meet below.
        rig.Connect();
        var handlers = new CHighLow_PacketH();

        handlers._ParseRequest(Join(Room(), Player));
        handlers._ParseRequest(Notice(Room(), Player));
        handlers._ParseRequest(RoomInfo(eHighLowRoundState.Wait, 0, default, Player));
        handlers._ParseRequest(new PROTOCOL_HL2C_OPEN_CARD_NTF { m_OpenUserSeq = OpponentSeq });
        handlers._ParseRequest(new PROTOCOL_HL2C_ROOM_STATE_NTF());
        rig.Host.Step(2);

        // The three lines belong to the join, the notice and the room information. The open card
        // adds none, and the room state leads to the one lobby load.
        Assert.Equal(3, rig.Link.Log.Entries.Count(entry => entry.Line.Contains("without a table; dropped", StringComparison.Ordinal)));
        Assert.Empty(rig.SentAfter(0));
        Assert.Null(HL_manager.Instance);
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
    }

    /// <summary>Cards dealt, round state, whether the seventh card is kept and whether the spread answer goes out (the player seated).</summary>
    [Theory]
    [InlineData(1, eHighLowRoundState.ThirdBetting, true, true)]
    [InlineData(1, eHighLowRoundState.CompleteThirdSpread, false, true)]
    [InlineData(0, eHighLowRoundState.Spread, false, false)]
    [InlineData(4, eHighLowRoundState.ThrowNOpenCard, false, false)]
    [InlineData(4, eHighLowRoundState.ThrowComplete, false, true)]
    public void A_spread_request_keeps_the_seventh_card_late_and_is_answered_only_after_the_throw_and_open(int cards, eHighLowRoundState state, bool hidden, bool answered)
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        // The state is set by hand because the join leaves the table in Wait, and the handler's
        // choices depend on it.
        table.m_RoundState = state;
        int before = rig.SentAfter(0).Count;
        var made = new CHighLowMadeInfo();

        // Identical aces are enough here, since the rows vary only the number of cards and the
        // state.
        rig.Handle(new PROTOCOL_HL2C_SPREAD_CARD_REQ { m_CardList = [.. Enumerable.Repeat(new CCard { m_eRank = eCardRank.Ace }, cards)], m_HighLowMadeInfo = made });

        Assert.Equal(hidden, table.m_Hidden_Card is not null);
        // The made hand is taken over only when a single card is dealt; the rows with zero or four
        // cards must leave this object unused.
        Assert.Equal(cards == 1, ReferenceEquals(made, table.m_Current_MadeInfo));
        // The answer follows the state, not the count: four cards are answered in ThrowComplete
        // but not in ThrowNOpenCard.
        Assert.Equal(answered ? 1 : 0, Count<PROTOCOL_C2HL_SPREAD_CARD_RESP>(rig.SentAfter(before)));
    }
}
