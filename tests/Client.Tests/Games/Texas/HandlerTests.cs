/*
 * Drives the Texas packet handlers on a table that has logged in and joined over a live link to a
 * scripted peer. The constructor performs the whole join and clears the recorded screens, so each
 * test starts from a joined table in a waiting room. A test then sets the few flags or objects its
 * handler depends on, delivers a record, and checks table state, shown screens and requests
 * received by the peer. State is checked right after Deliver, whereas link closing, reloads and
 * sent requests need pumping. Requests are measured against a count taken beforehand, because the
 * join itself has already sent some.
 */
using Client.Framework;
using Client.Games.Texas;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Games.Holdem.Support;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas;

/// <summary>Each Texas handler's own work on a table joined over a live link: what it keeps, shows and sends.</summary>
public sealed class HandlerTests : IDisposable
{
    private const int ServerTime = 1_800_000_000;

    private readonly TexasRig rig = new();
    /// <summary>
    /// The table as first joined; a test that makes the client build another one must read
    /// CCFGame_B_TexasHoldem.ins instead.
    /// </summary>
    private readonly CCFGame_B_TexasHoldem table;

    /// <summary>
    /// The create flag and the room number must be set before the login, since the join follows
    /// from it. The wait needs both the peer's join request and the drawn mark, and the extra steps
    /// let late effects settle before the recorded boxes and toasts are emptied.
    /// </summary>
    public HandlerTests()
    {
        rig.Lobby.m_isHoldemCreateRoom = false;
        rig.Link.roomID = TexasRoom.RoomId;
        rig.ConnectAndLogIn();
        rig.Pump(() => rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>().Count == 1 && CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true }, "the table's join and room information");
        table = rig.Table;
        rig.Net.Host.Step(5);
        rig.Screens.Boxes.Clear();
        rig.Screens.TimedToasts.Clear();
    }

    public void Dispose() => rig.Dispose();

    private int Count<T>()
        where T : PROTOCOL_BASE => rig.Received<T>().Count;

    /// <summary>
    /// Stops as soon as at least this many have arrived, so it does not rule out extra requests; a
    /// test that needs the exact number asserts Count afterwards.
    /// </summary>
    private void PumpUntilReceived<T>(int count)
        where T : PROTOCOL_BASE => rig.Pump(() => Count<T>() >= count, typeof(T).Name);

    [Theory]
    [InlineData(Game_SubMode.None, false)]
    [InlineData(Game_SubMode.AMF, true)]
    public void A_login_at_the_table_keeps_the_clock_the_player_and_the_answer_and_readies_the_room_creation(Game_SubMode subMode, bool amf)
    {
        ProjectManager.Instance.game_SubMode = subMode;
        // Lowered so that the login has to raise it again for the check below to pass.
        rig.Link.m_drawingCompleted = false;
        var login = TexasRoom.Login(ServerTime);

        rig.Deliver(login);

        Assert.True(table.login_rdy);
        // One second of slack, as the server clock may tick on after the login set it.
        Assert.InRange(Tcp_Manager.m_ServerTime, ServerTime, ServerTime + 1);
        Assert.Same(login, Tcp_Manager.user_game_login_data);
        Assert.Equal(TexasRoom.PlayerSeq, Tcp_Manager.userData.m_UserSeq);
        Assert.Equal((true, amf), (rig.Lobby.m_isHoldemRoomEntered, rig.Lobby.m_isAMFHoldem));
        Assert.True(rig.Link.m_drawingCompleted);
        // Time passes so that a wrongly started reload would show; without a trespass move the
        // same table must stay.
        rig.Net.Host.StepSeconds(1.5f);
        Assert.Same(table, CCFGame_B_TexasHoldem.ins);
    }

    [Fact]
    public void A_login_after_a_move_to_a_room_on_a_new_link_loads_the_table_again()
    {
        // This flag alone separates the case from the plain login above, which keeps its table.
        table.widget!.is_trespass_move = true;

        rig.Deliver(TexasRoom.Login(ServerTime));

        rig.Pump(() => CCFGame_B_TexasHoldem.ins is { } next && next != table, "the table built again");
    }

    [Fact]
    public void A_refused_login_still_releases_the_drawing_gate_and_the_missing_gold_one_closes_the_link()
    {
        rig.Link.m_drawingCompleted = false;
        var panel = rig.World.CreateRoot("manual_loading");
        // A root made here is active, so the inactive state checked below comes from the handler.
        rig.Network.obj_Loading_panel_Not_Auto_TurnOFF = panel;

        rig.Deliver(new PROTOCOL_G2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_GAME_MONEY_NOT_MATCHED });

        Assert.True(rig.Link.m_drawingCompleted);
        Assert.False(panel.ActiveSelf);
        // Closing ends outside the record's handling, so the state is pumped for rather than
        // asserted at once.
        rig.Pump(() => rig.Link.state != Tcp_Manager.ClientState.CONNECTED, "the link to close");
    }

    [Fact]
    public void A_room_list_on_the_table_link_closes_it()
    {
        // Set so that the handler's reset of the observe request can be seen.
        rig.Lobby.m_isObserveJoin = true;

        rig.Deliver(new PROTOCOL_G2C_ROOM_LIST_RESP());

        Assert.False(rig.Lobby.m_isObserveJoin);
        Assert.Empty(rig.Screens.TimedToasts);
        rig.Pump(() => rig.Link.state != Tcp_Manager.ClientState.CONNECTED, "the link to close");
    }

    [Theory]
    [InlineData(eRoomLeaveState.CompleteLeave)]
    [InlineData(eRoomLeaveState.ForceLeave)]
    public void A_leave_complete_during_a_room_change_only_lets_the_change_go_on(eRoomLeaveState reason)
    {
        // Both flags mark a room change in progress. The leave then only releases move_wait: even
        // ForceLeave, which otherwise opens a box, must stay silent.
        table.widget!.Is_Move_room = true;
        table.widget.move_wait = true;

        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = reason });

        Assert.False(table.widget.move_wait);
        Assert.Empty(rig.Screens.Boxes);
    }

    [Theory]
    [InlineData(eRoomLeaveState.ForceLeave, 1)]
    [InlineData(eRoomLeaveState.CompleteLeave, 0)]
    [InlineData(eRoomLeaveState.Kicked, 0)]
    public void Only_a_forced_leave_waits_for_its_box(eRoomLeaveState reason, int boxes)
    {
        // No room change is pending here, so the reason alone decides: ForceLeave opens one box
        // with one callback, while CompleteLeave and Kicked open none.
        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = reason });

        Assert.Equal(boxes, rig.Screens.Boxes.Count);
        if (boxes == 1)
        {
            var box = rig.Screens.Boxes[0];
            Assert.Equal((MESSAGE_TYPE.S, "알림", "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다.", 1), (box.type, box.title, box.body, box.calls.Count));
        }
    }

    [Fact]
    public void A_used_time_card_says_so_with_the_dealers_voice()
    {
        var sounds = new HoldemSounds(rig.World);
        // The voice clip has to be installed before the record arrives, or there would be nothing
        // to find among the playing sounds.
        sounds.InstallVoices(PROTOCOL_H_TexasHoldem.TimeCardVoice);

        rig.Deliver(new PROTOCOL_TH2C_TIMECARD_RESP());

        Assert.Equal(("타임카드를 사용하였습니다.", 0.5f, 500), Assert.Single(rig.Screens.TimedToasts));
        Assert.EndsWith("P1_holdem_TimeCard", Assert.Single(sounds.Playing), StringComparison.Ordinal);
    }

    [Fact]
    public void A_reserved_withdrawal_is_stored_and_its_payment_waits_for_the_hands_end()
    {
        var withdrawals = new HoldemTableRig.RecordingWithdraw();
        // Replaces the context's withdrawal store with a recorder, so the calls can be compared as
        // text.
        rig.Context.Games.ReserveWithdraw = withdrawals;
        var paid = new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = TexasRoom.PlayerSeq, m_Withdraw = 70_000 };

        rig.Deliver(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_Withdraw = 70_000 });
        rig.Deliver(paid);

        // A single call shows that only the answer reached the store; the payment notice was put
        // in the widget's list as the same object.
        Assert.Equal(["set 70000 True"], withdrawals.Calls);
        Assert.Same(paid, Assert.Single(table.widget!.list_reservewithdraw));
    }

    [Fact]
    public void A_used_forced_exit_ticket_before_the_ticket_count_arrived_leaves_a_count_of_none_never_below()
    {
        // With no count object yet, the handler has to create one, and using up a ticket must
        // leave 0 rather than -1.
        rig.Lobby.m_UserItemCnt = null;
        table.kickUserSeq = TexasRoom.Bots[0].Seq;

        rig.Deliver(new PROTOCOL_G2C_USER_KICK_RESP());

        Assert.Equal(0, rig.Lobby.m_UserItemCnt!.m_iForceoutItemCnt);
        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void A_betting_request_without_an_end_time_changes_nothing_and_one_after_the_river_only_the_minimum_raise()
    {
        var slider = table.widget!.sliderBetting!;
        // A marker value: still 1 after the first request means it was ignored, 4000 after the
        // second means it was applied.
        slider.min_raise = 1;

        rig.Deliver(new PROTOCOL_TH2C_BETTING_REQ { m_BettingEndTime = 0, m_RaiseMoney = 4_000 });
        Assert.Equal(1, slider.min_raise);

        // Result lies past the river, yet the request with an end time must still update the
        // minimum raise.
        table.m_CurrentRoundState = eTexasHoldemRoundState.Result;
        rig.Deliver(new PROTOCOL_TH2C_BETTING_REQ { m_BettingEndTime = ServerTime, m_RaiseMoney = 4_000 });
        Assert.Equal(4_000, slider.min_raise);
    }

    [Fact]
    public void Room_info_in_wait_hides_the_join_loading_and_asks_for_nothing_while_a_hand_in_its_result_asks_for_the_cards()
    {
        var panel = rig.Link.obj_loadingPanel_network!;
        panel.SetActive(true);
        // Baseline for the requests; the waiting-room information must not start one, which
        // isRequestEnterGame shows below.
        int cardLists = Count<PROTOCOL_C2TH_CARD_LIST_REQ>();

        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = TexasRoom.Room(), m_PlayerInfoList = TexasRoom.Players(), m_CurrentServerTime = ServerTime });

        Assert.False(panel.ActiveSelf);
        Assert.True(table.m_Join_Room_Draw_Check);
        Assert.False(table.isRequestEnterGame);

        // Raised by hand so that the second room information has something to clear.
        table.isShowDown = true;
        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = TexasRoom.Room(eTexasHoldemRoundState.Result), m_PlayerInfoList = TexasRoom.Players(), m_CurrentServerTime = ServerTime });

        Assert.False(table.isShowDown);
        Assert.True(table.isRequestEnterGame);
        PumpUntilReceived<PROTOCOL_C2TH_CARD_LIST_REQ>(cardLists + 1);
        // The pump accepts more than one, so the exact count is asserted separately.
        Assert.Equal(cardLists + 1, Count<PROTOCOL_C2TH_CARD_LIST_REQ>());
    }

    [Fact]
    public void Room_info_on_my_turn_replays_the_betting_request_kept_from_a_pause()
    {
        var room = TexasRoom.Room(eTexasHoldemRoundState.Flop);
        // The room's turn and the order given to the third player entry are both 2, and that match
        // is what makes it my turn.
        room.m_eRoundTurn = (eRoundTurn)2;
        var players = TexasRoom.Players();
        ((CTexasHoldemPlayerInfo)players[2].m_PlayerInfo!).m_iOrder = 2;
        table.AppPause_RecvBettingReqPacket = new PROTOCOL_TH2C_BETTING_REQ { m_BettingEndTime = ServerTime + 5, m_RaiseMoney = 8_000 };

        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = room, m_PlayerInfoList = players, m_CurrentServerTime = ServerTime, m_iTurnEndTimeStamp = ServerTime + 5 });

        // The kept request is dropped at once, but its handling comes later, so the slider's 8000
        // is pumped for.
        Assert.Null(table.AppPause_RecvBettingReqPacket);
        rig.Pump(() => table.widget!.sliderBetting!.min_raise == 8_000, "the kept request to be handled again");
    }

    [Fact]
    public void An_accepted_switch_to_watching_with_an_exit_reserved_sends_the_leave_at_once()
    {
        int leaves = Count<PROTOCOL_C2G_LEAVE_ROOM_REQ>();
        // With the exit already reserved, the accepted switch must not wait for a further step
        // before the leave goes out.
        table.WatchFlags.Is_reserve_exit = true;

        rig.Deliver(new PROTOCOL_TH2C_PLAY2OBSERVER_RESP { m_bReserveObserve = true });

        Assert.True(table.m_bReserveObserve && table.WatchFlags.Is_reserve_observe);
        PumpUntilReceived<PROTOCOL_C2G_LEAVE_ROOM_REQ>(leaves + 1);
    }

    [Fact]
    public void Becoming_a_watcher_reads_the_room_again_and_a_seat_from_watching_completes_the_join()
    {
        int roomInfos = Count<PROTOCOL_C2G_ROOM_INFO_REQ>();
        int completes = Count<PROTOCOL_C2G_JOIN_COMPLETE_NTF>();
        // Both flags start raised, so the two records below have to clear them: the switch to
        // watching and the seat taken from watching.
        table.m_bReserveObserve = true;
        table.WatchFlags.join_lock = true;

        rig.Deliver(new PROTOCOL_TH2C_PLAY2OBSERVER_NTF());
        rig.Deliver(new PROTOCOL_TH2C_PLAY_JOIN_RESP());

        Assert.False(table.m_bReserveObserve);
        Assert.False(table.WatchFlags.join_lock);
        PumpUntilReceived<PROTOCOL_C2G_ROOM_INFO_REQ>(roomInfos + 1);
        PumpUntilReceived<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(completes + 1);
    }

    [Fact]
    public void Refills_of_other_seats_are_applied_and_mine_and_unseated_ones_are_skipped()
    {
        var bot = new Client.Games.Holdem.HoldemUserInfo { userInfo = { UserSeq = TexasRoom.Bots[0].Seq, Money = 10 } };
        var me = new Client.Games.Holdem.HoldemUserInfo { userInfo = { UserSeq = TexasRoom.PlayerSeq, Money = 10 } };
        // The handler finds players by sequence number in this dictionary; the number 12345 in the
        // record has no entry and must be passed over without failing.
        table.userDatas[bot.userInfo.UserSeq] = bot;
        table.userDatas[me.userInfo.UserSeq] = me;

        rig.Deliver(new PROTOCOL_TH2C_AMF_REFILL_NTF { m_vRefill = [(TexasRoom.PlayerSeq, 900), (TexasRoom.Bots[0].Seq, 500_000), (12345, 1)] });

        // The refill is the new balance, not an addition: the bot goes from 10 to 500000, while my
        // 10 ignores the 900 sent for me.
        Assert.Equal((500_000L, 10L), (bot.userInfo.Money, me.userInfo.Money));
    }

    [Fact]
    public void The_join_answer_reads_the_room_and_its_waiting_room_information_marks_the_table_drawn()
    {
        // Nothing is delivered here, as the constructor's join is what is being checked: one room
        // request, then three members of nine seats.
        Assert.Equal(1, Count<PROTOCOL_C2G_ROOM_INFO_REQ>());
        Assert.True(table.m_Join_Room_Draw_Check);
        Assert.Equal((false, false, 3, 9), (table.isObserveMode, table.can_observe, table.m_CurrentMemberCount, table.m_iMaxMember));
        Assert.False(rig.Link.obj_loadingPanel_network!.ActiveSelf);
    }

    [Fact]
    public void A_join_into_a_full_gold_room_watches_with_my_entry_taken_out_of_the_room()
    {
        var room = TexasRoom.Room(seats: 6);
        room.m_eGameSubType = eGameSubType.GoldGame;
        room.m_iMemberCount = 6;
        var players = TexasRoom.Players();
        ((CTexasHoldemPlayerInfo)players[2].m_PlayerInfo!).m_iChair = -1;

        rig.Deliver(new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_JoinRoomData = room, m_PlayerInfoList = players });

        Assert.Equal((true, true, 6, 6), (table.isObserveMode, table.can_observe, table.m_CurrentMemberCount, table.m_iMaxMember));
        // Looks at the very list put into the record, so the handler has to remove my entry in
        // place.
        Assert.DoesNotContain(players, user => user.m_PlayerInfo!.m_UserSeq == TexasRoom.PlayerSeq);
        // The constructor left this true; a new join lowers it until room information arrives
        // again.
        Assert.False(table.m_Join_Room_Draw_Check);
    }

    [Fact]
    public void A_join_answer_starts_the_tables_jackpot_ticker_over_on_the_lobbys_amount_and_a_chip_room_hides_it()
    {
        // Fetched before the join so the check below can prove that this same ticker is reused,
        // not replaced.
        var ticker = table.widget!.goldJackpot!;
        LobbyTcpManager.m_goldJackPotMoney = 123_456_789;
        rig.Lobby.current_sub_t = eGameSubType.Normal;

        rig.Deliver(new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_JoinRoomData = TexasRoom.Room(seats: 9), m_PlayerInfoList = TexasRoom.Players() });

        Assert.Same(ticker, ClientContext.Current.Games.HoldemGame?.goldJackpot);
        Assert.Equal(123_456_789UL, ticker.jackpotMoney);
        // The handler may hide a surrounding parent, so the ticker's own node is looked at only
        // when there is none.
        Assert.False((ticker.parent ?? ticker.Node).ActiveSelf);
    }
}
