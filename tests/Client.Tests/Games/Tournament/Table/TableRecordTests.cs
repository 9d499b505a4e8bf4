/*
 * Feeds server records one at a time through a link rig to a tournament table that logs its
 * operations as text, then compares that log, order included, with the expected lines. Fields such
 * as the server clock, the observer flag and the loading panel are checked beside the log. The
 * join and start-notice tests first log in over the link, because they wait for records to arrive
 * at its other end. The rest only need the rig's table, which the constructor sets up.
 */
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The records that (re)build the table and the hand's records, as the controller receives them, in order.</summary>
public sealed class TableRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own rig and an empty call log, and Dispose ends that rig afterwards.
    /// </summary>
    private readonly TournamentLinkRig rig = new();

    public TableRecordTests()
    {
        rig.WithTable();
        // The panel starts shown so that finding it hidden after a join proves the join hid it.
        rig.Screens.NetworkLoadingPanelShown = true;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Built anew on each read, so two records in one test never share a room object. Its index is
    /// the "room 3" in the expected lines.
    /// </summary>
    private static CTournamentRoomData Room => new() { m_iRoomIdx = 3 };

    private static List<CTournamentPlayer> Players => [new() { user_seq = 1 }, new() { user_seq = 2 }];

    /// <summary>
    /// The remaining time is the turn's end minus the record's server time, held at zero: 1015 -
    /// 1000 gives 15, while 990 - 1000 would be -10 and gives 0.
    /// </summary>
    public static TheoryData<int, int> Remains => new()
    {
        // turn end stamp, remaining seconds, with the record's server time 1000
        { 1015, 15 },
        { 1000, 0 },
        { 990, 0 },
    };

    [Theory]
    [MemberData(nameof(Remains))]
    public void A_join_sets_the_clock_and_the_user_hides_the_loading_panel_applies_the_room_and_asks_for_the_information(int turnEnd, int remain)
    {
        rig.Link.Manager.Cor_ConnectToTcpServer(Client.Net.Game.Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT);
        // The login runs as a coroutine, so the link is pumped until it has finished; the
        // information request at the end of the test travels over this connection.
        rig.Link.PumpUntil(() => rig.Link.Manager.m_ConnectToTcpServerCR is { IsFinished: true }, "the tournament login");

        rig.Receive(new PROTOCOL_TG2C_JOIN_RESP { m_RoomData = Room, m_vPlayer = Players, m_TurnUserSeq = 2, m_iTurnEndTimeStamp = turnEnd, m_ServerTime = 1000 });

        // The user is set before the room is applied, and comparing the whole list fails on a
        // swapped, missing or extra call.
        Assert.Equal(["hard_set_user_info player", $"Recv_SetRoomInfo player room 3 players 2 turn 2 remain {remain}"], rig.Table.Calls);
        Assert.Equal(1000, rig.Table.serverTime);
        Assert.True(rig.Table.is_initiate);
        Assert.False(rig.Screens.NetworkLoadingPanelShown);
        // The request has to cross the link, so the test pumps until it arrives instead of
        // asserting straight away.
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_INGAME_UI_INFO_REQ>().Count == 1, "the information request");
    }

    [Fact]
    public void An_observer_join_marks_the_observer_applies_the_room_without_own_cards_and_sends_no_information_request()
    {
        rig.Receive(new PROTOCOL_TG2C_OBSERVE_JOIN_RESP { m_RoomData = Room, m_vPlayer = Players, m_TurnUserSeq = 1, m_iTurnEndTimeStamp = 1010, m_ServerTime = 1000 });

        Assert.True(rig.LobbyLink.Is_tournament_observe);
        // An observer's join takes the same two steps as a player's, in observer form, with 1010 -
        // 1000 = 10 seconds remaining.
        Assert.Equal(["hard_set_user_info observer", "Recv_SetRoomInfo observer room 3 players 2 turn 1 remain 10"], rig.Table.Calls);
        Assert.True(rig.Table.is_initiate);
        Assert.Empty(rig.Link.Received<PROTOCOL_C2TG_INGAME_UI_INFO_REQ>());
    }

    [Fact]
    public void A_move_toasts_clears_the_hand_resets_the_panels_then_applies_the_new_table()
    {
        rig.Receive(new PROTOCOL_TG2C_MOVE_NTF { m_RoomData = Room, m_vPlayer = Players, m_ServerTime = 500, m_iTurnEndTimeStamp = 0 });
        rig.Receive(new PROTOCOL_TG2C_OBSERVE_MOVE_NTF { m_RoomData = Room, m_vPlayer = Players, m_ServerTime = 600 });
        // A move without a room is dropped whole: it adds no calls, and its server time of 700
        // does not reach the clock.
        rig.Receive(new PROTOCOL_TG2C_OBSERVE_MOVE_NTF { m_RoomData = null, m_ServerTime = 700 });

        string[] steps = ["SetToastPopup 테이블 이동중 입니다.", "ResetIngameLogic", "SetComeBackBtn True", "SetStraddleOption False", "UpdateAllOffBettingButtons True"];
        // The five clearing steps come before the room in both forms of the move, so the new table
        // is never wiped by its own reset. Neither record names a turn user, hence turn 0, and
        // both remaining times come out as 0.
        Assert.Equal([.. steps, "Recv_SetRoomInfo player room 3 players 2 turn 0 remain 0", .. steps, "Recv_SetRoomInfo observer room 3 players 2 turn 0 remain 0"], rig.Table.Calls);
        Assert.Equal(600, rig.Table.serverTime);
    }

    [Theory]
    [InlineData(GameLinkRig.LobbyUserSeq, true)]
    [InlineData(42L, false)]
    public void A_re_read_applies_the_room_and_opens_the_own_turn_when_it_is_his_without_touching_the_clock(long turnUser, bool myTurn)
    {
        // A value unlike the record's 1000 shows whether the re-read wrote the clock.
        rig.Table.serverTime = 77;

        // The remaining 12 seconds come from the record's own stamps, 1012 - 1000. Measured
        // against the table's clock of 77 they would be 935.
        rig.Receive(new PROTOCOL_TG2C_READ_ROOM_RESP
        {
            m_RoomData = Room, m_vPlayer = Players, m_TurnUserSeq = turnUser, m_iTurnEndTimeStamp = 1012, m_ServerTime = 1000,
            m_TurnUser_bIsOnlyCall = true, m_TurnUser_CallMoney = 400,
        });
        // A refused re-read is ignored even though it carries a room, so the expected calls come
        // from the first record alone.
        rig.Receive(new PROTOCOL_TG2C_READ_ROOM_RESP { m_eResult = eResult_Game.ERR_TMT_NOT_FIND_ROOM, m_RoomData = Room });

        string[] expected = [$"Recv_SetRoomInfo player room 3 players 2 turn {turnUser} remain 12", .. myTurn ? ["Recv_SetMyBettingInfo True 400 12"] : Array.Empty<string>()];
        Assert.Equal(expected, rig.Table.Calls);
        Assert.Equal(77, rig.Table.serverTime);
    }

    [Fact]
    public void A_betting_request_passes_its_time_unclamped_and_one_without_an_end_is_ignored()
    {
        // A betting request brings no server time here, so its remaining time is measured from the
        // table's clock.
        rig.Table.serverTime = 1000;

        // An end time of zero drops the request, so its call money of 5 appears nowhere in the
        // log.
        rig.Receive(new PROTOCOL_TG2C_BETTING_REQ { m_BettingEndTime = 0, m_CallMoney = 5 });
        rig.Receive(new PROTOCOL_TG2C_BETTING_REQ { m_BettingEndTime = 990, m_CallMoney = 300, m_MinRaiseMoney = 600 });

        // 990 - 1000 stays -10 here, unlike a join, where the same stamps give 0.
        Assert.Equal(["Recv_SetMyBettingInfo False 300 -10"], rig.Table.Calls);
        Assert.Equal(600, rig.Table.raise_min_money);
    }

    [Theory]
    [InlineData(false, new[] { "Recv_StartGameState" }, 1)]
    [InlineData(true, new[] { "Recv_StartGameState", "SetThrowCards" }, 0)]
    public void A_start_notice_starts_the_hand_throws_an_observers_cards_and_asks_a_players_information(bool observer, string[] calls, int requests)
    {
        rig.Link.Manager.Cor_ConnectToTcpServer(Client.Net.Game.Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT);
        rig.Link.PumpUntil(() => rig.Link.Manager.m_ConnectToTcpServerCR is { IsFinished: true }, "the tournament login");
        // The table's flag and the lobby link's flag are set alike, so the case is consistently an
        // observer's or a player's.
        rig.Table.is_observe = observer;
        rig.LobbyLink.Is_tournament_observe = observer;

        rig.Receive(new PROTOCOL_TG2C_START_STATE_NTF());
        rig.Receive(new PROTOCOL_TG2C_SEATED_NTF { m_UserSeq = 9 });
        // The marker is sent after the start notice was handled. The connection keeps its order,
        // so once the marker has arrived, an information request sent earlier has arrived too, and
        // a count of zero really means none was sent.
        rig.Link.Manager.SendDataToServer(new PROTOCOL_C2TG_SEATED_NTF(), false);
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_SEATED_NTF>().Count == 1, "the marker record behind any information request");

        Assert.Equal([.. calls, "JoinGamePlayer 9 False"], rig.Table.Calls);
        Assert.True(rig.Table.is_initiate);
        Assert.Equal(requests, rig.Link.Received<PROTOCOL_C2TG_INGAME_UI_INFO_REQ>().Count);
    }

    /// <summary>
    /// Pairs a record with the exact calls it must cause; an empty list means the table is left
    /// alone. Records without a result set count as accepted, and refused ones cause nothing,
    /// except that a give-up refused with ERR_TMT_GIVENUP_USER still exits the game. Missing
    /// content matters too: a leave notice without a list counts 0, a null card is still counted in
    /// the spread's 2, and a new-player notice without a player is ignored.
    /// </summary>
    public static TheoryData<PROTOCOL_BASE, string[]> Handed => new()
    {
        { new PROTOCOL_TG2C_BETTING_DONE(), ["EnableAutoBettingToggle True"] },
        { new PROTOCOL_TG2C_BETTING_DONE { m_eResult = eResult_Game.ERR_TMT_WRONG_STATUS }, [] },
        { new PROTOCOL_TG2C_BETTING_NTF(), ["Recv_BettingInfo"] },
        { new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new(), new()] }, ["LeavePlayer 2"] },
        { new PROTOCOL_G2C_LEAVE_NTF(), ["LeavePlayer 0"] },
        { new PROTOCOL_G2C_EMOTICON_RESP(), ["ActiveEmoticonBtn"] },
        { new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = 4, m_iEmoticonID = 1003 }, ["UpdateEmoticon 4 1003"] },
        { new PROTOCOL_TG2C_WAIT_STATE_NTF { m_eRoundState = eTournamentRoundState.Wait, m_bFinal = true }, ["Recv_SetWaitRoomPopup Wait True"] },
        { new PROTOCOL_TG2C_BREAK_STATE_NTF { m_eRoundState = eTournamentRoundState.Wait_BreakTime }, ["Recv_SetBreakTime Wait_BreakTime"] },
        { new PROTOCOL_TG2C_SPREAD_CARD_REQ { m_CardList = [new CCard(), null] }, ["Recv_SetSpreadCard 2"] },
        { new PROTOCOL_TG2C_TURN_ORDER_NTF(), ["Recv_SetTurnOrder"] },
        { new PROTOCOL_TG2C_INGAME_UI_INFO_RESP(), ["Recv_SetUITournament"] },
        { new PROTOCOL_TG2C_INGAME_UI_INFO_RESP { m_eResult = eResult_Game.ERR_TMT_NOT_FIND_MEMBER }, [] },
        { new PROTOCOL_TG2C_RE_BUY_NTF { m_UserSeq = 6, m_Chip = 12_000 }, ["SetSeatChips 6 12000"] },
        { new PROTOCOL_TG2C_OPEN_HANDS_RESP(), ["Recv_OpenMyHandCard"] },
        { new PROTOCOL_TG2C_OPEN_HANDS_RESP { m_eResult = eResult_Game.ERR_TMT_WRONG_STATUS }, [] },
        { new PROTOCOL_TG2C_OPEN_HANDS_NTF { m_UserSeq = 6 }, ["Recv_OpenHands 6 2"] },
        { new PROTOCOL_TG2C_STRADDLE_RESP { m_bReserve = true }, ["Recv_StraddleOption True"] },
        { new PROTOCOL_TG2C_STRADDLE_RESP { m_eResult = eResult_Game.ERR_TMT_WRONG_STATUS }, [] },
        { new PROTOCOL_TG2C_ADDON_NTF { m_UserSeq = 6, m_Chip = 9 }, ["Recv_AddonNTF 6 9"] },
        { new PROTOCOL_TG2C_SEATED_NTF { m_UserSeq = 6, m_bSeated = true }, ["JoinGamePlayer 6 True"] },
        { new PROTOCOL_TG2C_COMMUNITY_NTF { m_eRoundState = eTournamentRoundState.Start }, ["Recv_SetCommunityCard Start"] },
        { new PROTOCOL_TG2C_RESULT_NTF(), ["Recv_ResultInfo"] },
        { new PROTOCOL_TG2C_LEAVE_NTF { m_MyRank = 4, m_RewardChip = 1_000 }, ["TournamentEnd 4 1000 False"] },
        { new PROTOCOL_TG2C_SHOWDOWN_NTF(), ["Recv_SHOWDOWN_info"] },
        { new PROTOCOL_TG2C_NEW_PLAYER_NTF { m_Player = new CTournamentPlayer { user_seq = 8 } }, ["AddPlayer 8"] },
        { new PROTOCOL_TG2C_NEW_PLAYER_NTF(), [] },
        { new PROTOCOL_TG2C_SELECT_REWARD_REQ(), ["init_select_reward"] },
        { new PROTOCOL_TG2C_GIVEUP_RESP(), ["EXIT_GAME"] },
        { new PROTOCOL_TG2C_GIVEUP_RESP { m_eResult = eResult_Game.ERR_TMT_GIVENUP_USER }, ["EXIT_GAME"] },
        { new PROTOCOL_TG2C_GIVEUP_RESP { m_eResult = eResult_Game.ERR_TMT_NOT_FIND_MEMBER }, [] },
    };

    [Theory]
    [MemberData(nameof(Handed))]
    public void Each_table_record_reaches_its_operation(PROTOCOL_BASE record, string[] calls)
    {
        rig.Receive(record);

        Assert.Equal(calls, rig.Table.Calls);
    }

    [Fact]
    public void A_refused_emoticon_goes_to_the_shared_in_game_errors_and_not_to_the_table()
    {
        // The accepted form of this response calls ActiveEmoticonBtn; the refused one must bypass
        // the table and show up only as the manager's packet error.
        rig.Receive(new PROTOCOL_G2C_EMOTICON_RESP { m_eResult = eResult_Game.ERR_EMOTICON_DELAY });

        Assert.Empty(rig.Table.Calls);
        Assert.True(rig.Link.Manager.m_PacketError);
    }
}
