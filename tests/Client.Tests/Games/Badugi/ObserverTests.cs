/*
 * Drives the watch panel of a gold room in three ways: by drawing it with ui_Watcing_Popup, by
 * clicking its buttons, and by handing server answers to the packet handlers through the rig.
 * GoldTable puts the table into a known state first, and tests that need another channel, round or
 * flag change it afterwards. Three fields carry the outcome: UserState (playing or watching),
 * UserState_Change (what the panel offers) and m_Observer_Play_Res (the pending change, −1 for
 * none). Time moves only through rig.Pass, and requests are counted from the rig's record of what
 * was sent.
 */
using Client.Framework;
using Client.Services;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>Watching and playing in a gold room: the watch panel, its requests, the answers' moves, the queue inquiry and the change of side.</summary>
public sealed class ObserverTests : IDisposable
{
    /// <summary>
    /// Base number for the other users. GoldTable adds the list index, so a watcher's list of three
    /// holds 77, 78 and 79, while a seated player takes the first entry and leaves 78 and 79.
    /// </summary>
    private const int Other = 77;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public ObserverTests()
    {
        table = rig.Start();
        // The panel needs the gold channel, so it is the default here and tests of other channels
        // overwrite it.
        rig.Link.Manager.EtcChannel = ETCChannelState.Gold;
    }

    public void Dispose()
    {
        // The flag is static and would carry over into the next test if left set.
        Util.Change_Room = false;
        rig.Dispose();
    }

    private Node Panel => table.Obj_watch_mode!;

    /// <summary>
    /// Looks at the whole chain of parents, so a part that is itself on still counts as hidden
    /// while the panel is off.
    /// </summary>
    private bool Shown(string name) => Panel.FindDescendant(name)!.ActiveInHierarchy;

    private string Text(string name) => Panel.FindDescendant(name)!.GetBehaviour<Label>()!.Text;

    /// <summary>
    /// Counts from the very first request, so the numbers expected within one test add up and do
    /// not start over after each step.
    /// </summary>
    private int Sent<T>() => rig.SentAfter(0).OfType<T>().Count();

    /// <summary>A gold table in its second betting round, five chairs, the player at <paramref name="mySeat"/> (−1 watching) and <paramref name="players"/> listed.</summary>
    private void GoldTable(int mySeat, int players = 3, OBSERVER_STATE state = OBSERVER_STATE.InGamePLAYER, int pending = -1, eGameSubType room = eGameSubType.GoldGame)
    {
        // The mySeat argument decides the seat, the first list entry and UserState together, but
        // state and pending are taken as given. That lets a test start from a pair that disagrees,
        // such as a watcher's state with a change already pending, and see how the panel settles
        // it.
        rig.Seat(mySeat, room);
        table.room_Data = new CLowBadugiRoomData { m_iMaxMember = 5, m_iMemberCount = players, m_RoomId = "9" };
        table.m_PlayerInfoList = [.. Enumerable.Range(0, players).Select(i => Entry(i == 0 && mySeat >= 0 ? BadugiTableRig.PlayerSeq : Other + i))];
        // Calling this again in the same test also puts the round back to the second betting, so a
        // later Wait notice is a real change of round.
        table.RoundState = eRoundState.SecondBetting;
        table.UserState = mySeat >= 0 ? PLAY_OBSERVER.PLAY : PLAY_OBSERVER.OBSERVER;
        table.UserState_Change = state;
        table.m_Observer_Play_Res = pending;
    }

    private static CRoomUserData Entry(long seq) => new() { m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq } };

    // Room kind, entry channel, round, result panel up, plays: whether the panel shows.
    public static TheoryData<eGameSubType, ETCChannelState, eRoundState, bool, bool, bool> PanelPlaces => new()
    {
        { eGameSubType.GoldGame, ETCChannelState.Gold, eRoundState.SecondBetting, false, true, true },
        { eGameSubType.GoldGame, ETCChannelState.Gold, eRoundState.SecondBetting, false, false, true },
        { eGameSubType.GoldGame, ETCChannelState.Gold, eRoundState.Wait, false, false, true },
        { eGameSubType.GoldGame, ETCChannelState.Gold, eRoundState.Wait, false, true, false },
        { eGameSubType.GoldGame, ETCChannelState.Gold, eRoundState.Result, false, false, false },
        { eGameSubType.GoldGame, ETCChannelState.Gold, eRoundState.SecondBetting, true, false, false },
        { eGameSubType.GoldGame, ETCChannelState.OnetoOne, eRoundState.SecondBetting, false, true, false },
        { eGameSubType.Normal, ETCChannelState.Normal, eRoundState.SecondBetting, false, true, false },
        { eGameSubType.Friend, ETCChannelState.FriendMake, eRoundState.SecondBetting, false, true, false },
        { eGameSubType.FriendGold, ETCChannelState.GoldFriend, eRoundState.SecondBetting, false, false, false },
    };

    [Theory]
    [MemberData(nameof(PanelPlaces))]
    public void The_panel_shows_only_in_gold_rooms_off_the_one_to_one_channel_outside_the_result_and_for_a_player_not_between_games(
        eGameSubType room, ETCChannelState channel, eRoundState round, bool resultPanel, bool plays, bool shown)
    {
        // The state is matched to the side, so the place and the round decide the result and not a
        // contradictory start.
        GoldTable(plays ? 0 : -1, room: room, state: plays ? OBSERVER_STATE.InGamePLAYER : OBSERVER_STATE.InGameOBSERVER);
        rig.Link.Manager.EtcChannel = channel;
        // Set after GoldTable, which would put the round back to the second betting.
        table.RoundState = round;
        table.obj_User_result_Ui!.SetActive(resultPanel);

        table.ui_Watcing_Popup();
        // The inquiry is counted only after a short pass of time, because a routine of the table
        // sends it.
        rig.Pass(0.2f);

        Assert.Equal(shown, Panel.ActiveSelf);
        // Where the panel does not show, no inquiry goes either.
        Assert.Equal(shown ? 1 : 0, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
    }

    [Fact]
    public void A_one_to_one_room_reached_by_the_panels_quick_join_through_an_ordinary_channel_shows_no_panel_either()
    {
        GoldTable(0);
        rig.Link.Manager.EtcChannel = ETCChannelState.Normal;
        // The room is a gold one and the channel is not the one-to-one channel, so this flag is
        // what marks the room as one-to-one.
        rig.Link.LobbyLink.m_b1vs1 = true;

        table.ui_Watcing_Popup();
        rig.Pass(0.2f);

        Assert.False(Panel.ActiveSelf);
        Assert.Equal(0, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
    }

    // Seat, players listed, state, pending change: the state the panel settles on and which of its buttons show.
    public static TheoryData<int, int, OBSERVER_STATE, int, OBSERVER_STATE, string[]> PanelButtons => new()
    {
        { -1, 3, OBSERVER_STATE.InGameOBSERVER, -1, OBSERVER_STATE.InGameOBSERVER, ["btn_join", "watching"] },
        { -1, 5, OBSERVER_STATE.InGameOBSERVER, -1, OBSERVER_STATE.InGameOBSERVER, ["btn_join_res", "watching"] },
        { -1, 5, OBSERVER_STATE.InGameOBSERVER, 3, OBSERVER_STATE.OBSERVER_TO_PLAY_RES, ["btn_join_res_cancel", "watching", "res_label"] },
        { -1, 3, OBSERVER_STATE.OBSERVER_TO_PLAY_RES, 3, OBSERVER_STATE.OBSERVER_TO_PLAY_RES, ["btn_join_res_cancel", "watching", "res_label"] },
        { -1, 3, OBSERVER_STATE.OBSERVER_TO_PLAY_RES, -1, OBSERVER_STATE.InGameOBSERVER, ["btn_join_res", "watching"] },
        { 0, 3, OBSERVER_STATE.InGamePLAYER, -1, OBSERVER_STATE.InGamePLAYER, ["btn_reservation", "notWatching"] },
        { 0, 3, OBSERVER_STATE.InGamePLAYER, 1, OBSERVER_STATE.PLAY_TO_OBSERVER_RES, ["btn_reservation_cancel", "notWatching"] },
        { 0, 3, OBSERVER_STATE.PLAY_TO_OBSERVER_RES, -1, OBSERVER_STATE.InGamePLAYER, ["btn_reservation", "notWatching"] },
    };

    [Theory]
    [MemberData(nameof(PanelButtons))]
    public void The_panels_buttons_follow_the_state_and_a_pending_change(int mySeat, int players, OBSERVER_STATE state, int pending, OBSERVER_STATE settles, string[] shown)
    {
        GoldTable(mySeat, players, state, pending);

        table.ui_Watcing_Popup();

        // The pending value wins over the state given: a watcher with 3 pending settles on
        // OBSERVER_TO_PLAY_RES, and a reserved state with −1 pending falls back to plain watching
        // or playing.
        Assert.Equal(settles, table.UserState_Change);
        string[] parts = ["btn_reservation", "btn_reservation_cancel", "btn_join", "btn_join_res", "btn_join_res_cancel", "watching", "notWatching", "res_label"];
        // The filter keeps the order of the parts list, so each row must name its buttons in that
        // same order. The buttons do not follow from the settled state alone: the first and fifth
        // rows both end as InGameOBSERVER with three of five chairs taken, yet one shows btn_join
        // and the other btn_join_res.
        Assert.Equal(shown, parts.Where(part => Panel.FindDescendant(part)!.ActiveInHierarchy));
        Assert.True(Shown("watching_p"));
    }

    /// <summary>
    /// What an answer leads to beyond the three state fields. Plays empties the seats and asks for
    /// the room again, Watches empties the player's own seat and takes him off the list, and Stays
    /// does neither.
    /// </summary>
    public enum Side
    {
        Stays,
        Plays,
        Watches,
    }

    // Record, state before, seated before: the state after (plays or watches, panel state, pending), and what it leads to.
    public static TheoryData<string, PROTOCOL_BASE, bool, PLAY_OBSERVER, OBSERVER_STATE, int, Side> Answers => new()
    {
        { "join: seated", new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_nReserve = 0 }, false, PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, -1, Side.Plays },
        { "join: seated already", new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_ALREADY_SEATED, m_nReserve = -1 }, false, PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, -1, Side.Plays },
        { "join: no place", new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_nReserve = -1 }, false, PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.InGameOBSERVER, -1, Side.Stays },
        { "join: queued", new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_nReserve = 2 }, false, PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.OBSERVER_TO_PLAY_RES, 3, Side.Stays },
        { "join: refused", new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_nReserve = 2 }, false, PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.InGameOBSERVER, -1, Side.Stays },
        { "join notice", new PROTOCOL_LB2C_PLAY_JOIN_NTF(), false, PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, 3, Side.Plays },
        { "watch: reserved", new PROTOCOL_LB2C_PLAY2OBSERVER_RESP { m_bReserveObserve = true }, true, PLAY_OBSERVER.PLAY, OBSERVER_STATE.PLAY_TO_OBSERVER_RES, 1, Side.Stays },
        { "watch: taken back", new PROTOCOL_LB2C_PLAY2OBSERVER_RESP(), true, PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, -1, Side.Stays },
        { "watch: refused", new PROTOCOL_LB2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_bReserveObserve = true }, true, PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, -1, Side.Stays },
        { "watch notice", new PROTOCOL_LB2C_PLAY2OBSERVER_NTF(), true, PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.InGameOBSERVER, 3, Side.Watches },
        { "watch notice: refused", new PROTOCOL_LB2C_PLAY2OBSERVER_NTF { m_eResult = eResult_Game.ERR_NOT_IN_ROOM }, true, PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, 3, Side.Stays },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_answer_moves_the_player_between_playing_and_watching(string name, PROTOCOL_BASE answer, bool seated, PLAY_OBSERVER plays, OBSERVER_STATE state, int pending, Side side)
    {
        // The name takes no part in the outcome and just tells the rows apart in a test report.
        Assert.NotEmpty(name);
        // The pending value before is 3, so an answer that leaves it unchanged shows.
        GoldTable(seated ? 0 : -1, state: seated ? OBSERVER_STATE.InGamePLAYER : OBSERVER_STATE.InGameOBSERVER, pending: 3);
        if (seated)
        {
            // Fills the player's own seat, so that its clearing on a change to watching can be
            // seen.
            rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        }

        // Seat 2 is the marker for how far the clearing goes: 0 there afterwards means the whole
        // table was emptied, 77 means that it was left alone.
        rig.SeatDrawn(2, Other);
        // Lowered by hand so that the check below proves the answer raised it, refused answers
        // included.
        rig.Link.Manager.m_drawingCompleted = false;

        rig.Handle(answer);

        Assert.True(rig.Link.Manager.m_drawingCompleted);
        // A queue place is kept one higher than it arrives: m_nReserve 2 becomes 3 pending. An
        // answer of 0 means seated at once and −1 means no place, and both leave −1 pending. The
        // notices do not touch the value, so the 3 set above remains.
        Assert.Equal((plays, state, pending), (table.UserState, table.UserState_Change, table.m_Observer_Play_Res));
        // Gives the follow-up work time to run before the room request is counted and the seats
        // are read.
        rig.Pass(1f);
        // Becoming a player clears every seat and loads the room again; becoming a watcher clears only his own.
        Assert.Equal(side == Side.Plays, Sent<PROTOCOL_C2G_ROOM_INFO_REQ>() == 1);
        Assert.Equal(side == Side.Plays ? 0L : Other, table.User[2].User_Seq);
        if (side == Side.Watches)
        {
            // The count drops from the three listed to two, and his own index goes to −1 because
            // he no longer has a seat.
            Assert.Equal((-1, 0L, 2), (table.Me_Index, table.User[0].User_Seq, table.room_Data.m_iMemberCount));
            Assert.DoesNotContain(table.m_PlayerInfoList, entry => entry.m_PlayerInfo!.m_UserSeq == BadugiTableRig.PlayerSeq);
        }
    }

    [Fact]
    public void A_queued_answer_and_each_inquiry_answer_write_the_queue_number()
    {
        GoldTable(-1, 5, OBSERVER_STATE.InGameOBSERVER);

        rig.Handle(new PROTOCOL_LB2C_PLAY_JOIN_RESP { m_nReserve = 4 });
        // The label shows the number as it arrived, 4, not the value raised by one that is kept as
        // pending.
        Assert.Equal("참여 대기 중 (대기 4번)", Text("res_label"));
        rig.Handle(new PROTOCOL_LB2C_INQUIRY_RESERVE_RESP { m_nReserve = 2 });
        Assert.Equal("참여 대기 중 (대기 2번)", Text("res_label"));
        rig.Handle(new PROTOCOL_LB2C_INQUIRY_RESERVE_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_nReserve = 9 });
        // The refused answer carries a 9, so a 2 still on the label shows that its number was
        // ignored.
        Assert.Equal("참여 대기 중 (대기 2번)", Text("res_label"));
        Assert.True(Shown("res_label"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_watcher_list_says_so_in_a_box_and_leaves_him_playing(bool notice)
    {
        // The full list can be reported by the notice or by the answer to his own request, and
        // both must end the same way.
        GoldTable(0);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);

        rig.Handle(notice
            ? new PROTOCOL_LB2C_PLAY2OBSERVER_NTF { m_eResult = eResult_Game.ERR_ALREADY_MAX_MEMBER }
            : new PROTOCOL_LB2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_ALREADY_MAX_MEMBER });

        // Exactly one box may open; a second one for the same refusal fails here.
        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "알림", "관전자 인원이 많아 이동할 수 없습니다.", "확인"), (box.type, box.title, box.body, box.btn_title.Single()));
        // He keeps his seat index as well as his state, so play goes on as before the refusal.
        Assert.Equal((PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, 0), (table.UserState, table.UserState_Change, table.Me_Index));
        Assert.True(Shown("btn_reservation"));
    }

    [Fact]
    public void The_queue_number_is_asked_for_every_3_s_and_again_after_the_tables_routines_were_stopped()
    {
        GoldTable(-1, 5, OBSERVER_STATE.InGameOBSERVER);

        table.ui_Watcing_Popup();
        rig.Pass(0.2f);
        // The first inquiry goes out soon after the panel is shown, without waiting out the
        // interval.
        Assert.Equal(1, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
        rig.Pass(2.6f);
        // 2.8 s have passed since the panel was shown, still short of the second inquiry.
        Assert.Equal(1, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
        rig.Pass(0.4f);
        // At 3.2 s the second one has gone out.
        Assert.Equal(2, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
        table.ui_Watcing_Popup();
        rig.Pass(0.2f);
        // Drawing the panel again while the inquiry is running must not start a second one beside
        // it, or requests would double with each redraw.
        Assert.Equal(2, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());

        // A pause or a change of side stops every routine of the table; the panel shown again asks again.
        table.Baduki_ALL_Clear();
        // Longer than one interval, so a routine that survived the clearing would have sent
        // something by now.
        rig.Pass(3.5f);
        Assert.Equal(2, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
        table.ui_Watcing_Popup();
        rig.Pass(0.2f);
        // The restarted inquiry asks at once, as on the first showing, and then keeps to its
        // interval: the fourth follows 3 s later.
        Assert.Equal(3, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
        rig.Pass(3f);
        Assert.Equal(4, Sent<PROTOCOL_C2LB_INQUIRY_RESERVE_REQ>());
    }

    [Fact]
    public void Alone_at_the_table_a_player_cannot_reserve_watching()
    {
        // One listed player means nobody would be left to watch, which is what refuses the
        // reservation.
        GoldTable(0, players: 1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);

        table.m_Watch_Button[0]!.Click();

        // The refusal is a toast shown for 1 s, decided on the client, so no request leaves.
        Assert.Equal(("다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다.", 1f), (rig.Link.Screens.TimedToasts.Single().Body, rig.Link.Screens.TimedToasts.Single().Seconds));
        Assert.Equal(0, Sent<PROTOCOL_C2LB_PLAY2OBSERVER_REQ>());
        Assert.Equal((PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER), (table.UserState, table.UserState_Change));
        // Since no answer will come, the panel has to stay up; a request that was sent would have
        // hidden it.
        Assert.True(Panel.ActiveSelf);
    }

    [Fact]
    public void The_panels_requests_go_with_the_players_number_and_a_reservation_or_a_join_hides_the_panel_until_the_answer()
    {
        GoldTable(0);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        table.ui_Watcing_Popup();

        table.m_Watch_Button[0]!.Click();
        Assert.False(Panel.ActiveSelf);
        // The first click hid the panel, so it is brought back here; otherwise the check after the
        // next click could not tell whether that click leaves it up.
        table.ui_Watcing_Popup();
        table.m_Watch_Button[1]!.Click();
        // Unlike the buttons on either side of it, this one leaves the panel showing while its
        // request is on the way.
        Assert.True(Panel.ActiveSelf);
        table.m_Watch_Button[2]!.Click();
        Assert.False(Panel.ActiveSelf);

        var sent = rig.SentAfter(0);
        // The three clicks come to two watch requests and one join request, each with the player's
        // own number.
        Assert.Equal([BadugiTableRig.PlayerSeq, BadugiTableRig.PlayerSeq], sent.OfType<PROTOCOL_C2LB_PLAY2OBSERVER_REQ>().Select(request => request.m_UserSeq));
        Assert.Equal(BadugiTableRig.PlayerSeq, sent.OfType<PROTOCOL_C2LB_PLAY_JOIN_REQ>().Single().m_UserSeq);
    }

    [Theory]
    [InlineData(0, "0명 관전 중")]
    [InlineData(3, "3명 관전 중")]
    public void Every_room_state_notice_shows_the_watcher_count_on_both_faces(int watchers, string text)
    {
        GoldTable(-1, state: OBSERVER_STATE.InGameOBSERVER);
        // A count of 9 is written first, so the row with 0 watchers passes only if the notice
        // really writes the zero.
        table.ui_ObserverPlayCount(9);

        rig.Handle(new PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState = eRoundState.SecondBetting, m_nObserverCount = watchers });

        // The panel has one label for the watching side and one for the playing side, and both
        // must be kept up to date, since a change of side swaps the face shown.
        Assert.Equal((text, text), (Text("l_w_Label"), Text("p_w_Label")));
    }

    [Fact]
    public void At_the_wait_a_reservation_not_carried_out_is_dropped_and_a_watcher_keeps_his_panel()
    {
        // Starts with a reservation to watch still pending (1) as the round goes to Wait.
        GoldTable(0, state: OBSERVER_STATE.PLAY_TO_OBSERVER_RES, pending: 1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        table.m_Complete_JoinRoom_Raw = true;

        rig.Handle(new PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState = eRoundState.Wait, m_StartBetMoneyList = [] });
        // The reservation lapses, so he goes into the next game as an ordinary player with −1
        // pending.
        Assert.Equal((PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, -1), (table.UserState, table.UserState_Change, table.m_Observer_Play_Res));
        // A player between games has no panel, while the watcher below keeps his in the same
        // round.
        Assert.False(Panel.ActiveSelf);

        // The same table is set up again from the watcher's side, which also takes the round out
        // of Wait before the second notice.
        GoldTable(-1, state: OBSERVER_STATE.InGameOBSERVER);
        rig.Handle(new PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState = eRoundState.Wait, m_StartBetMoneyList = [] });
        Assert.True(Panel.ActiveSelf);
    }
}
