/*
 * Checks who sits where at a joined table and what happens when the local player sits, watches or
 * leaves. A joined rig starts with the player watching and seats 1 and 4 taken; Seated() then puts
 * him in seat 2 through a server answer. Most tests deliver one server message and read the seat
 * states, the flags on the table and the requests that went out. The watch and leave flags matter
 * most, since the same answer does different things depending on which of them is set when it
 * arrives.
 */
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>The seats and the watcher: their looks, taking a seat, going to watch in its three cases, and the leave answers.</summary>
public sealed class SeatTests : IDisposable
{
    private readonly BaccaratRig rig = new();

    public SeatTests() => Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Player_entries_that_are_no_baccarat_players_or_sit_outside_the_seven_seats_are_passed_over_and_the_rest_drawn()
    {
        var table = rig.Joined();
        // Four of the five entries must be skipped: a plain CPlayerInfo, positions 7 and -1, and a
        // null player. Valid positions run from 0 to 6, so only the last one is drawn.
        List<CRoomUserData> list =
        [
            new() { m_PlayerInfo = new CPlayerInfo { m_UserSeq = 11, m_sNickname = "남의게임" } },
            BaccaratRig.Seat(12, "바깥자리", 7),
            BaccaratRig.Seat(13, "음수자리", -1),
            new() { m_PlayerInfo = null },
            BaccaratRig.Seat(14, "제자리", 6),
        ];

        table.SetPlayerList(list);

        Assert.Equal((BC_PlayerSlot.eState.ON, 14L), table.Seats().ElementAt(6));
        // The three are seat 6 and the two already taken at the join, so setting a list does not
        // clear seats it leaves out.
        Assert.Equal(3, table.Seats().Count(s => s.State == BC_PlayerSlot.eState.ON));
    }

    /// <summary>
    /// Seat 0 is free and seat 1 is taken; 7 and -1 lie just outside the table on either side.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(-1, false)]
    public void A_press_asks_only_for_a_free_seat_of_the_table(int seat, bool sent)
    {
        rig.Joined();

        rig.Seats.Send_SeatSlot(seat);
        // For a press that must send nothing the pump below ends at once, so this is the time in
        // which a wrong request could arrive.
        rig.Net.StepSeconds(0.1f);

        rig.Pump(() => !sent || rig.Received<PROTOCOL_C2BC_JOIN_PLAY_REQ>().Count == 1, "the seat request");
        Assert.Equal(sent ? [seat] : [], rig.Received<PROTOCOL_C2BC_JOIN_PLAY_REQ>().Select(r => r.m_nPosition));
    }

    [Fact]
    public void Taking_a_seat_by_mouse_makes_it_mine_locks_the_free_seats_and_hides_the_watcher_panel()
    {
        var table = rig.Joined();

        // A real click on the empty seat's node, with no answer delivered by hand: the press has
        // to send the request, and the seat is mine only once the answer has been read.
        rig.Net.Host.ClickNode(table.slotMgr!.slot[2].emptyObj!);
        rig.Pump(() => table.myslot == 2, "my seat");

        // Seats 1 and 4 were taken and 2 is mine; the other four turn from EMPTY to OFF, because a
        // seated player may not take a second seat.
        Assert.Equal(
            [BC_PlayerSlot.eState.OFF, BC_PlayerSlot.eState.ON, BC_PlayerSlot.eState.ON, BC_PlayerSlot.eState.OFF, BC_PlayerSlot.eState.ON, BC_PlayerSlot.eState.OFF, BC_PlayerSlot.eState.OFF],
            table.Seats().Select(s => s.State));
        Assert.Equal((false, true), (table.playerWait, table.playerJoinSlot));
        Assert.False(table.slotMgr.waitSlot!.Node.ActiveSelf);
        Assert.True(table.btn_ReserveWithdraw!.Node.ActiveSelf);
        Assert.True(table.slotMgr.slot[2].My_effect_pos!.ActiveSelf);
        Assert.True(table.slotMgr.slot[3].Disable_dim!.ActiveSelf);
    }

    [Fact]
    public void A_seat_answer_naming_a_position_outside_the_table_changes_nothing()
    {
        var table = rig.Joined();

        // Position 9 is past the last seat, 6, so the answer is dropped although it carries my own
        // user sequence.
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 9) });

        // A myslot of -1 means no seat, and no seat may have been locked as it would be after a
        // valid answer.
        Assert.Equal((-1, true), (table.myslot, table.playerWait));
        Assert.DoesNotContain(table.Seats(), s => s.State == BC_PlayerSlot.eState.OFF);
    }

    public static TheoryData<bool, bool, int, int> ObserveCases => new()
    {
        // my own request, part of a move, boxes shown, move requests sent
        { true, false, 0, 0 },
        { false, true, 0, 1 },
        { false, false, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(ObserveCases))]
    public void Going_to_watch_empties_my_seat_and_tells_why_only_when_the_server_moved_me(bool mine, bool move, int boxes, int moves)
    {
        var table = Seated();
        // The flags are set by hand to stand for the request that would have led to this answer;
        // with both false the server has acted on its own.
        table.bSetWatchMode = mine;
        table.bSetWatchMoveMode = move;

        rig.Deliver(new PROTOCOL_BC2C_OBSERVE_RESP());
        rig.Net.StepSeconds(0.1f);
        // Only the move case has a request to wait for; the others rely on the 0.1 s above and the
        // final count.
        if (moves > 0)
        {
            rig.Pump(() => rig.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>().Count == moves, "the move request");
        }

        // An emptied seat holds a user sequence of -1, which the check of the dimmed seats below
        // also uses to tell free from taken.
        Assert.Equal((BC_PlayerSlot.eState.EMPTY, -1L), table.Seats().ElementAt(2));
        Assert.DoesNotContain(table.Seats(), s => s.State == BC_PlayerSlot.eState.OFF);
        // A watcher may take any free seat: only the taken ones are shut.
        Assert.All(table.slotMgr!.slot, s => Assert.Equal(s.userSeq != -1, s.Disable_dim!.ActiveSelf));
        Assert.True(table.playerWait);
        Assert.True(table.slotMgr!.waitSlot!.Node.ActiveSelf);
        Assert.False(table.btn_ReserveWithdraw!.Node.ActiveSelf);
        // Both are cleared after use; a flag left up would hide the notice when the server later
        // moves the player itself.
        Assert.Equal((false, false), (table.bSetWatchMode, table.bSetWatchMoveMode));
        // Counted by its exact text, so another box on the screen does not disturb the result.
        Assert.Equal(boxes, rig.Screens.Boxes.Count(b => b.body == "게임 시작 후 3회 이상 베팅하지 않아 관전 상태로 이동되었습니다."));
        Assert.Equal(moves, rig.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>().Count);
    }

    [Fact]
    public void A_refused_watch_request_on_the_way_to_another_room_calls_the_move_off()
    {
        var table = Seated();
        table.bSetWatchMoveMode = true;

        // The refusal must drop the pending move, or a later watch answer would send the player to
        // another room; he keeps his seat.
        rig.Deliver(new PROTOCOL_BC2C_OBSERVE_RESP { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE });

        Assert.False(table.bSetWatchMoveMode);
        Assert.Equal("게임중에는 방이동을\n할 수 없습니다.", table.uiMgr!.smallToastLabel!.Text);
        Assert.Equal((BC_PlayerSlot.eState.ON, BaccaratRig.PlayerSeq), table.Seats().ElementAt(2));
    }

    [Fact]
    public void The_menus_watch_entry_reserves_and_cancels_with_the_same_request_and_does_nothing_while_watching()
    {
        var table = rig.Joined();
        // Still watching here, so the press must leave the reservation flag down.
        table.TryWatchMode();
        Assert.False(table.observe_reserve_flag);

        // Uses the table joined above, as Seated() does not join again while one is ready.
        table = Seated();
        table.TryWatchMode();
        Assert.Equal((true, "관전 예약\n되었습니다."), (table.observe_reserve_flag, table.uiMgr!.smallToastLabel!.Text));
        table.TryWatchMode();
        Assert.Equal((false, "관전취소"), (table.observe_reserve_flag, table.uiMgr.smallToastLabel.Text));
        // The two seated presses send one request each, reserve and cancel alike; the meaning of
        // the second follows from the flag.
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_OBSERVE_REQ>().Count == 2, "two watch requests");
    }

    [Fact]
    public void A_seated_leave_answer_reserves_and_marks_my_seat_and_its_cancel_clears_the_flags_without_leaving()
    {
        var table = Seated();

        // For a seated player the answer only reserves the leave, so the table stays and the seat
        // is marked.
        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = true });
        Assert.Equal((true, true, "나가기 예약\n되었습니다."), (table.Is_reserv, table.slotMgr!.slot[2].reserve_exit!.ActiveSelf, table.uiMgr!.smallToastLabel!.Text));

        // Set by hand as a pending room change, to show that cancelling the leave cancels that as
        // well.
        table.bChangeRoom = true;
        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = false });
        Assert.Equal((false, false, false), (table.Is_reserv, table.bChangeRoom, table.slotMgr.slot[2].reserve_exit!.ActiveSelf));
        Assert.Equal(BaccaratScene.SceneName, rig.World.Scenes.Active.Name);
    }

    [Fact]
    public void Escape_sends_the_leave_request_when_it_is_released_with_the_leave_marked_reserved_before_the_answer()
    {
        var table = rig.Joined();
        // With no answer scripted, Is_reserv can only have been raised by sending the request.
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_LEAVE_ROOM_REQ>(_ => []);

        rig.Net.Host.PressKey(Platform.Input.Key.Escape);
        // The key is held for two frames without effect; the leave is triggered by the release, in
        // the one frame stepped after it.
        rig.Net.Host.Step(2);
        Assert.False(table.Is_reserv);
        rig.Net.Host.ReleaseKey(Platform.Input.Key.Escape);
        rig.Net.Host.Step();

        Assert.True(table.Is_reserv);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == 1, "the leave request");
        Assert.Equal(BaccaratRig.PlayerSeq, rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>()[0].m_UserSeq);
    }

    [Fact]
    public void A_watchers_leave_answer_leaves_the_table_at_once()
    {
        rig.Joined();

        // The same message cancels a reservation for a seated player, but here nobody was seated,
        // so it means the leave is done.
        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = false });

        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
        Assert.True(rig.Link.m_Complete_Leave_Safe);
    }

    [Fact]
    public void With_my_leave_reserved_another_players_completed_leave_ends_my_table()
    {
        var table = Seated();
        // Raised by hand without a leave request, because the completed leave in the notice below
        // takes the player out only when his own is reserved.
        table.Is_reserv = true;

        rig.Deliver(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new() { m_LeaveUserSeq = 9_000_000_001, m_LeaveState = eRoomLeaveState.CompleteLeave }] });

        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
    }

    [Fact]
    public void An_emoticon_shows_on_its_senders_seat_and_one_from_someone_without_a_seat_changes_nothing()
    {
        var table = rig.Joined();

        // The first sender sits in seat 4; 77 has no seat, so exactly one emoticon may be showing
        // afterwards.
        rig.Deliver(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = 9_000_000_004, m_iEmoticonID = 1003 });
        rig.Deliver(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = 77, m_iEmoticonID = 1001 });

        var shown = table.slotMgr!.slot.Where(s => s.sprEmoticon!.Node.ActiveSelf).ToList();
        Assert.Equal([(4, "emoticon_happy")], shown.Select(s => (s.slotIndex, s.sprEmoticon!.SpriteName)));
        // Runs 0.2 s past the display time so that the hiding frame is surely included.
        rig.Net.StepSeconds(BC_PlayerSlot.EmoticonSeconds + 0.2f);
        Assert.False(table.slotMgr.slot[4].sprEmoticon!.Node.ActiveSelf);
    }

    [Fact]
    public void A_seated_player_record_with_stakes_shows_his_stake_and_an_occupied_seat_shows_his_statistics()
    {
        var table = rig.Joined();
        // The last argument is the seat, so the stake and statistics are looked for in slot 5.
        var player = BaccaratRig.Player(21, "큰손", 5);
        player.m_BetMoney = 6_000;
        player.m_TotalPlayCount = 12;
        player.m_TotalWinRate = 58;

        table.SetPlayerList([new CRoomUserData { m_PlayerInfo = player }]);

        var seat = table.slotMgr!.slot[5];
        Assert.Equal((6_000L, true, "12플레이", "승률 58%"), (seat.curBettingValue, seat.betMoneyObj!.ActiveSelf, seat.playerinfoPlayCount!.Text, seat.playerinfoWinRate!.Text));
    }

    /// <summary>Joined, and seated in seat 2 by the server's answer.</summary>
    private BaccaratMgr Seated()
    {
        // Reuses a table that has finished its join, so a test may call rig.Joined() first and
        // still be seated at that same table; otherwise it joins here.
        var table = BaccaratMgr.Instance is { join_room_rdy: true } ready ? ready : rig.Joined();
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 2) });
        return table;
    }
}
