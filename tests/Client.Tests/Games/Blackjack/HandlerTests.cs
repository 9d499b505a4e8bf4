/*
 * Delivers server records to a loaded table and checks what the handlers do with them. Most of the
 * evidence is the rig's list of recorded step calls, compared with its exact text and order; the
 * rest is seats, flags, toasts and message boxes. The join, room information and move answers all
 * rebuild a table from a room and a list of players, but they differ in what they draw and in how
 * much time a result still needs to be shown. The theories therefore stand right at those limits.
 */
using Client.Games.Blackjack;
using Client.Services;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>The room and connection handlers, each with the records that reach it and what it hands on to the table.</summary>
public sealed class HandlerTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public HandlerTests() => table = rig.LoadTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Steps asked of the table are only recorded here, not carried out, so a call such as
    /// UpdateLeaveUserSlot leaves the seat as it was.
    /// </summary>
    private List<string> Calls => rig.Steps.Calls;

    /// <summary>
    /// A refused login must release the two waiting flags just as a good one does, or whatever
    /// waits on them would never go on. Only the entered flag and the toast tell the two results
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(eResult_Game.SUCCESS, true)]
    [InlineData(eResult_Game.ERR_TOO_MUCH_BET, false)]
    public void A_login_answer_releases_the_waiting_create_road_whatever_its_result(eResult_Game result, bool entered)
    {
        rig.Deliver(new PROTOCOL_G2C_LOGIN_RESP { m_eResult = result, m_UserData = new CUserData { m_UserSeq = Me, m_GameMoney = 7 } });

        Assert.True(table.login_rdy);
        Assert.True(rig.Link.m_drawingCompleted);
        Assert.Equal(entered, rig.Lobby.m_isBlackJackRoomEntered);
        Assert.Equal(entered ? 0 : 1, rig.Screens.Toasts.Count);
    }

    /// <summary>
    /// The limit is the selected channel's number: 9,999 still gets the message box, and 10,000 is
    /// the first to get the toast. In neither case may the table be touched.
    /// </summary>
    [Theory]
    [InlineData(9_999u, false)]
    [InlineData(10_000u, true)]
    public void A_failed_join_is_the_in_game_error_below_the_stadium_channels_and_the_join_toast_from_them_on(uint channel, bool toast)
    {
        rig.Lobby.m_SelectBaccaratChannelID = channel;
        rig.Deliver(new PROTOCOL_BJ2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_EXISTED_ROOM });

        Assert.Equal(toast, rig.Screens.Toasts.Contains("방 참가에 실패하였습니다.\r\n다시 시도해주세요."));
        Assert.Equal(!toast, rig.Screens.Boxes.Count == 1);
        Assert.Empty(Calls);
    }

    [Fact]
    public void A_create_answer_refused_in_a_round_is_a_toast_and_any_other_refusal_the_create_failure_box()
    {
        rig.Deliver(new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE });
        // The refusal during a round must show only the toast; the empty box list proves that it
        // does not also fall through to the general failure.
        Assert.Equal(["게임중 방을 만들수 없습니다."], rig.Screens.Toasts);
        Assert.Empty(rig.Screens.Boxes);

        rig.Deliver(new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = eResult_Game.ERR_CREATE_ROOM });
        Assert.Equal("방 생성", Assert.Single(rig.Screens.Boxes).title);
    }

    [Fact]
    public void A_created_room_from_inside_a_table_clears_the_old_one_and_reloads()
    {
        table.ReLoad_GameInfo(Room(), true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        // This flag marks a room created while sitting at a table. It makes the answer clear the
        // old table first, and it must be down again afterwards so that the next answer does not
        // clear anything.
        table.isIngameCreate = true;

        var created = Room();
        created.m_RoomId = "10001-c1";
        rig.Deliver(new PROTOCOL_G2C_CREATE_ROOM_RESP { m_CreateRoomData = created });

        // The order counts: the player leaves his old seat, the betting panel and its timer go,
        // and the objects are removed last, before the new room is read in.
        Assert.Equal([$"UpdateLeaveUserSlot(seq {Me})", "SetBottomUIWindow(BettingPhaseUI, False, False)", "HideBettingTimer()", "RemoveObjects()"], Calls);
        Assert.False(table.isIngameCreate);
        Assert.Equal("10001-c1", table.MyRoomData.ID);
    }

    /// <summary>
    /// A result needs more than 5 s to be shown: at exactly 5.0 the table is only cleared, at 5.1
    /// the result appears. The other rows show that bets are drawn only while betting, and that
    /// waiting and ready states draw nothing.
    /// </summary>
    public static TheoryData<eBlackjackRoundState, double, string[]> JoinStates => new()
    {
        { eBlackjackRoundState.Betting, 12.5, ["DrawBettingEff(1, 10000, 0, 0, 0, False)", "DrawMoneyLabel(1)", "BettingStart(12.5, False)"] },
        { eBlackjackRoundState.Result, 5.0, ["RemoveObjects()"] },
        { eBlackjackRoundState.Result, 5.1, ["ShowResult(1, 5.1, False)"] },
        { eBlackjackRoundState.Wait, 3, [] },
        { eBlackjackRoundState.Ready, 3, [] },
    };

    [Theory]
    [MemberData(nameof(JoinStates))]
    public void A_join_answer_draws_bets_results_and_the_betting_clock_by_the_round_state(eBlackjackRoundState state, double left, string[] calls)
    {
        // The player comes with two cards, yet none of the rows expects a CardSupply call: in
        // these states a join answer does not draw hands.
        rig.Deliver(new PROTOCOL_BJ2C_JOIN_ROOM_RESP { m_JoinRoomData = Room(state, left), m_PlayerInfoList = [Entry(Bot, 1, games: Hand(Card(10), Card(7)))] });

        Assert.Equal(calls, Calls);
        Assert.Equal(Bot, table.inGameObjs.UserInfoUIs[1].seq);
        Assert.Equal("200", table.inGameObjs.DeckCardCount!.Text);
    }

    [Fact]
    public void A_join_answer_during_play_holds_back_the_second_card_of_a_split_hand_still_to_come_and_adds_the_dealers_hidden_card()
    {
        var room = Room(eBlackjackRoundState.Play, 8, 0, 1, 0, Card(9, eCardSuits.Heart));
        // Three hands from a split pair of eights. The first and third are drawn in full, but of
        // the second only the 8 of clubs is dealt.
        var split = Entry(Me, 2, pair: 500, games: [Hand(Card(8), Card(3)), Hand(Card(8, eCardSuits.Club), Card(5)), Hand(Card(1), Card(4))]);
        rig.Deliver(new PROTOCOL_BJ2C_JOIN_ROOM_RESP { m_JoinRoomData = room, m_PlayerInfoList = [split] });

        Assert.Equal(
            ["CardSupply(2, 8S, False, False, 0, False)", "CardSupply(2, 3S, False, False, 0, False)", "CardSupply(2, 8C, False, False, 1, False)",
             "CardSupply(2, 1S, False, False, 2, False)", "CardSupply(2, 4S, False, False, 2, False)"],
            rig.Steps.Named("CardSupply").Take(5));
        // The 5 of spades must wait in Split_NextCard. If it were dealt now, the table would show
        // a card that the round has not yet given out, and it would come a second time later.
        Assert.Equal([(eCardRank.Five, eCardSuits.Spade)], table.Split_NextCard.Select(card => (card.m_eRank, card.m_eCardSuits)));
        // The dealer's cards follow all of the players' cards. The room carries only his open 9,
        // so the second card is added without a rank or suit and face down.
        Assert.Equal(["CardSupply(-1, 9H, False, False, -1, False)", "CardSupply(-1, 0N, False, True, -1, False)"], rig.Steps.Named("CardSupply").Skip(5));
        Assert.Contains("TurnInfoUISet(8)", Calls);
        // The pair bet of 500 is rebuilt as already settled, with no hand or player passed along,
        // and its mark at the seat is lit.
        Assert.Contains("ConsumePairChips(2, True, none, none)", Calls);
        Assert.True(table.inGameObjs.UserInfoUIs[2].pairbet_eff!.ActiveSelf);
    }

    /// <summary>
    /// This answer needs more time than a join: 7.0 s is too short and 7.1 s is enough. The table
    /// is cleared first and both cards are drawn either way; with too little time left the objects
    /// are removed once more at the end.
    /// </summary>
    [Theory]
    [InlineData(7.0, "RemoveObjects()")]
    [InlineData(7.1, "ShowResult(1, 7.1, False)")]
    public void A_room_information_answer_in_the_result_draws_every_hand_and_needs_more_than_seven_seconds_for_the_result(double left, string last)
    {
        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = Room(eBlackjackRoundState.Result, left), m_PlayerInfoList = [Entry(Bot, 0, games: Hand(Card(10), Card(9)))], m_UserSeq = Me });

        Assert.Equal(["RemoveObjects()", "CardSupply(0, 10S, False, False, 0, False)", "CardSupply(0, 9S, False, False, 0, False)", last], Calls);
        Assert.False(table.inGameObjs.obj_wait!.ActiveSelf);
    }

    /// <summary>
    /// A negative time means that the state ended before the answer came, so -3 reaches the betting
    /// clock as 0. For a result the limit is again 5 s, not included: 5.0 clears the table, while
    /// 6.0 draws the cards and shows the result.
    /// </summary>
    [Theory]
    [InlineData(eBlackjackRoundState.Betting, 4.0, "BettingStart(4, False)")]
    [InlineData(eBlackjackRoundState.Betting, -3.0, "BettingStart(0, False)")]
    [InlineData(eBlackjackRoundState.Result, 5.0, "RemoveObjects()")]
    [InlineData(eBlackjackRoundState.Result, 6.0, "ShowResult(1, 6, False)")]
    public void A_move_answer_rebuilds_the_table_and_a_state_already_over_has_no_time_left(eBlackjackRoundState state, double left, string last)
    {
        rig.Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = Room(state, left), m_PlayerInfoList = [Entry(Bot, 3, games: Hand(Card(2), Card(3)))] });

        // Only the last call is compared in full, since the rebuilding before it differs by state.
        Assert.Equal(last, Calls[^1]);
        Assert.Equal(state == eBlackjackRoundState.Result && left > 5, Calls.Any(call => call.StartsWith("CardSupply(3", StringComparison.Ordinal)));
        Assert.Equal(Bot, table.inGameObjs.UserInfoUIs[3].seq);
    }

    [Fact]
    public void Player_entries_of_another_kind_at_no_seat_or_with_more_than_four_hands_are_skipped_and_the_rest_drawn()
    {
        // Three entries that must not be drawn: one whose player information is not the blackjack
        // kind, one at position 5 when 4 is a valid seat, and one with five hands. Each has its
        // own number from 5 to 7, so a seat that took one of them is easy to find.
        var plain = new CRoomUserData { m_BaseUserData = new CBaseUserData { m_UserSeq = 5 }, m_PlayerInfo = new CPlayerInfo { m_UserSeq = 5 } };
        var outside = Entry(6, 5);
        var tooMany = Entry(7, 0, games: [Hand(), Hand(), Hand(), Hand(), Hand()]);
        // Every record puts the good entry last, so a handler that stopped or threw at a bad one
        // would never reach it.
        var records = new PROTOCOL_BASE[]
        {
            new PROTOCOL_BJ2C_JOIN_ROOM_RESP { m_JoinRoomData = Room(), m_PlayerInfoList = [plain, outside, tooMany, Entry(Bot, 4)] },
            new PROTOCOL_G2C_ROOM_NTF { m_ChangePlayer = [plain, outside, tooMany, Entry(Bot + 1, 3)] },
            new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = Room(), m_PlayerInfoList = [plain, outside, tooMany, Entry(Bot, 4)] },
            new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = Room(), m_PlayerInfoList = [plain, outside, tooMany, Entry(Bot, 4)] },
        };

        foreach (var record in records)
        {
            // All four go to the same table one after the other, so a bad entry seated by an
            // earlier record would also be seen later.
            rig.Deliver(record);
            Assert.DoesNotContain(table.inGameObjs.UserInfoUIs, seat => seat.seq is 5 or 6 or 7);
            Assert.Contains(table.inGameObjs.UserInfoUIs, seat => seat.seq >= Bot);
        }
    }

    [Fact]
    public void A_reserved_leave_marks_only_the_players_ordinary_seat_and_a_cancel_takes_the_mark_away()
    {
        table.ReLoad_GameInfo(Room(), true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        // The player now holds two seats under one number, the second seated with the flag that
        // marks it as a copy.
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, true, true);
        var seats = table.inGameObjs.UserInfoUIs;

        rig.Deliver(Leave(Me, eRoomLeaveState.ReserveLeave));
        // Matching by number alone would mark both seats, so the handler has to leave out the copy
        // at seat 1.
        Assert.Equal((true, false), (seats[2].ExitReserve!.Node.ActiveSelf, seats[1].ExitReserve!.Node.ActiveSelf));
        rig.Lobby.m_isBlackJackCreateRoom = true;
        rig.Deliver(Leave(Me, eRoomLeaveState.CancelLeave));
        // The cancel also drops the wish to create a room, which was set just before it.
        Assert.Equal((false, false), (seats[2].ExitReserve!.Node.ActiveSelf, rig.Lobby.m_isBlackJackCreateRoom));
        Assert.Empty(Calls);

        rig.Deliver(Leave(Bot, eRoomLeaveState.CompleteLeave));
        // A copy leaves by its position, because its number is the same as that of the player's
        // ordinary seat.
        rig.Deliver(new PROTOCOL_BJ2C_LEAVE_CLONE_NTF { m_nPosition = 1 });
        Assert.Equal([$"UpdateLeaveUserSlot(seq {Bot})", "UpdateLeaveUserSlot(pos 1)"], Calls);
    }

    /// <summary>
    /// In a round the refusal shows only as the table's small toast, and the leave steps must not
    /// be started.
    /// </summary>
    [Theory]
    [InlineData(eResult_Game.SUCCESS, "Leave_Reserve(False)", null)]
    [InlineData(eResult_Game.ERR_INVALID_GAME_STATE, null, "게임중에는 방을 \n나갈 수 없습니다.")]
    public void A_leave_answer_goes_to_the_leave_road_or_in_a_round_to_the_small_toast(eResult_Game result, string? call, string? toast)
    {
        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = result });
        rig.Net.Host.Step();

        Assert.Equal(call is null ? [] : [call], Calls);
        // The toast's text counts only while its parent node is visible; a hidden toast reads as
        // empty, whatever text it still holds.
        Assert.Equal(toast ?? string.Empty, table.inGameObjs.SmallToast!.Node.Parent!.ActiveSelf ? table.inGameObjs.SmallToast.Text : string.Empty);
    }

    /// <summary>
    /// A refusal because of a running round is not the end of the wish: watching is reserved for
    /// later. Another error does nothing, and only success empties the seats and takes the emoticon
    /// button away.
    /// </summary>
    [Theory]
    [InlineData(eResult_Game.ERR_INVALID_GAME_STATE, "Reserve_Observe()")]
    [InlineData(eResult_Game.SUCCESS, "UpdateLeaveUserSlot(seq 700001)")]
    [InlineData(eResult_Game.ERR_UNDEFINE, null)]
    public void A_watch_answer_reserves_watching_in_a_round_or_empties_the_players_seats(eResult_Game result, string? call)
    {
        table.btn_Emoticon!.Node.SetActive(true);
        rig.Deliver(new PROTOCOL_BJ2C_OBSERVE_RESP { m_eResult = result });

        Assert.Equal(call is null ? [] : [call], Calls);
        Assert.Equal(result != eResult_Game.SUCCESS, table.btn_Emoticon.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(eResult_Game.ERR_ALREADY_SEATED, "이미 다른 유저가\n앉아 있습니다.", -1L)]
    [InlineData(eResult_Game.SUCCESS, "", Me)]
    public void A_seat_answer_seats_the_player_or_tells_him_the_seat_is_taken(eResult_Game result, string toast, long seq)
    {
        table.ReLoad_GameInfo(Room(), true);
        // The answer names only the position. The seat must still get the player's own number, so
        // that comes from the client and not from the record. A seat that stays empty reads -1.
        rig.Deliver(new PROTOCOL_BJ2C_JOIN_PLAY_RESP { m_eResult = result, m_PlayerInfo = new CBlackjackPlayerInfo { m_Position = 3 } });

        Assert.Equal(seq, table.inGameObjs.UserInfoUIs[3].seq);
        Assert.Equal(toast, table.inGameObjs.SmallToast!.Node.Parent!.ActiveSelf ? table.inGameObjs.SmallToast.Text : string.Empty);
    }

    [Fact]
    public void Emoticons_and_withdrawal_notices_reach_the_table_and_a_refused_withdrawal_is_a_toast()
    {
        // Three separate records in a row; the refusal must add a toast and no third call to the
        // table.
        rig.Deliver(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = Bot, m_iEmoticonID = 1004 });
        rig.Deliver(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_Withdraw = 200_000 });
        rig.Deliver(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_eResult = eResult_Game.ERR_UNDEFINE });

        Assert.Equal([$"ShowEmoticon({Bot}, 1004)", "ReserveWithdrawEvent(200000)"], Calls);
        Assert.Equal(["금고 출금을 할 수 없습니다."], rig.Screens.Toasts);
    }

    /// <summary>
    /// The forced leave must wait behind its box, or the player would land in the lobby without
    /// learning why. The box is not clicked here, so the table has to be alive still. The second
    /// notice, with another reason, then takes it down without asking.
    /// </summary>
    [Fact]
    public void A_player_sent_out_for_sitting_out_leaves_only_after_his_click_and_any_other_completion_at_once()
    {
        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.ForceLeave });
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("알림", "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다.", MESSAGE_TYPE.S), (box.title, box.body, box.type));
        Assert.True(table.IsAlive);

        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });
        // The table goes only with the next step of the host, so it is checked after one.
        rig.Net.Host.Step();
        Assert.False(table.IsAlive);
        Assert.True(rig.Link.m_Complete_Leave_Safe);
    }

    /// <summary>
    /// Wraps a single player and his leave state in the list form in which the server sends them.
    /// </summary>
    private static PROTOCOL_G2C_LEAVE_NTF Leave(long seq, eRoomLeaveState state) => new() { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = seq, m_LeaveState = state }] };
}
