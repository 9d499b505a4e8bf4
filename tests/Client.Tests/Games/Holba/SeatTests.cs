/*
 * Checks how the table turns chairs into slots and how users enter, hold and leave those slots.
 * Every test starts from a joined table and either calls its seating methods directly or delivers
 * server records through the rig. The outcome is then read from two places that have to agree, the
 * table's user data and the slot manager's panels. Tests that deliver notices also step frames or
 * pump, because queued arrivals and room reads finish later than the delivery.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>
/// Who sits where: the chair-to-slot turn that keeps me at the bottom centre, the panels the three templates make,
/// seat money, the count bounds, a chair the room lacks, and stand-ups by leave state. The scripted room seats me
/// in chair 3 of seven, with bots in chairs 1 and 6.
/// </summary>
public sealed class SeatTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public SeatTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    private UISlotManagerHolba Slots => table.uiManager!.slotManagerHolba!;

    /// <summary>
    /// Columns are seats, offset, chairs and expected slots. The rows with real chairs agree with
    /// slot = (chair - 1 + offset) % seats: with 7 seats and offset 2, chair 3 gives (2 + 2) % 7 =
    /// 4 and chair 6 gives (5 + 2) % 7 = 0. A chair of -1 stays -1 and is not wrapped into a slot.
    /// </summary>
    public static TheoryData<int, int, int[], int[]> Turns => new()
    {
        // Me in chair 3 of seven: offset 2.
        { 7, 2, [3, 4, 5, 6, 7, 1, 2], [4, 5, 6, 0, 1, 2, 3] },
        // Not seated in a room of five: chair c in slot c - 1.
        { 5, 0, [5, 1, 3], [4, 0, 2] },
        // Me in chair 1 of five: offset 4.
        { 5, 4, [1, 2, 5], [4, 0, 3] },
        { 7, 0, [-1], [-1] },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Chairs_turn_so_that_my_chair_shows_in_slot_4_and_the_others_follow_in_chair_order(int seats, int offset, int[] chairs, int[] slots)
    {
        table.m_iMaxMember = seats;
        table.m_iChar_offset = offset;

        Assert.Equal(slots, chairs.Select(table.GetReal_PlayerCharIndex));
    }

    [Fact]
    public void The_room_read_seats_me_bottom_centre_in_my_own_panel_and_the_others_in_the_panels_of_their_side()
    {
        var me = table.GetUserData(HolbaRoom.PlayerSeq)!;
        Assert.Equal((2, 4, 3), (table.m_iChar_offset, me.slot, me.iChair));
        // The keys are sorted first because the panels' order in the collection is not part of
        // what is checked.
        Assert.Equal([0, 2, 4], Slots.uiSlots.Keys.Order());

        var mine = Slots.GetMySlot()!;
        Assert.True(mine.mySlot);
        Assert.Equal("PlayerSlot4", mine.Node.Parent!.Name);
        Assert.Equal(UISlotManagerHolba.MyScale, mine.Node.Parent.Transform.LocalScale);
        Assert.Equal("홀바손님", mine.usernameLabel!.Text);

        // Chair 6 turns to slot 0, a left-hand seat of seven; chair 1 to slot 2, a right-hand one.
        var left = Slots.GetPlayerSlot(0)!;
        var right = Slots.GetPlayerSlot(2)!;
        Assert.Equal((HolbaRoom.Bots[1].Seq, 6, true), (left.userSeq, left.ori_chair, left.isCardLeft));
        Assert.Equal((HolbaRoom.Bots[0].Seq, 1, false), (right.userSeq, right.ori_chair, right.isCardLeft));
        Assert.Equal(UISlotManagerHolba.OtherScale, left.Node.Parent!.Transform.LocalScale);
        Assert.True(left.Node.FindChild("plate")!.Transform.LocalPosition.X > 0f, "a left-hand seat's plate faces the felt on its right");
        Assert.True(right.Node.FindChild("plate")!.Transform.LocalPosition.X < 0f, "a right-hand seat's plate faces the felt on its left");
        // The expected place comes from a fresh position table asked for slot 0 of a seven-seat
        // room, so the panel's place depends on the room size as well as on the slot.
        Assert.Equal(new UISlotPos().GetSlotPos(0, 7), left.Node.Parent.Transform.LocalPosition);
        Assert.Equal("7인방", table.uiManager!.labelPlayerCount!.Text);
    }

    /// <summary>
    /// Columns are money, round bet and shown money. A bet of 500 on 1,000 shows 1,500, while -200
    /// is ignored and not subtracted, so 1,000 stays.
    /// </summary>
    public static TheoryData<long, long, long> Money => new()
    {
        { 1_000, 500, 1_500 },
        { 1_000, 0, 1_000 },
        { 1_000, -200, 1_000 },
    };

    /// <summary>The record's money and bet; the seat's money.</summary>
    [Theory]
    [MemberData(nameof(Money))]
    public void A_seat_shows_its_money_with_the_round_bet_added_only_when_it_is_above_0(long money, long bet, long shown)
    {
        // Chair 5 is free in the scripted room and turns to slot (4 + 2) % 7 = 6, so no occupied
        // slot can turn this user away.
        var user = HolbaRoom.Seat(9_000_000_301, "새손님", 5, bet);
        ((CBadugiHoldemPlayerInfo)user.m_PlayerInfo!).m_GameMoney = money;

        table.SitPlayer(user.m_PlayerInfo, user.m_BaseUserData, false);

        Assert.Equal(shown, table.GetUserData(9_000_000_301)!.userInfo.Money);
    }

    [Fact]
    public void The_seated_count_stays_at_9_or_below_and_at_0_or_above()
    {
        // The count is forced to each bound by hand and no longer matches the seats. Without the
        // bounds, sitting down at 9 would give 10 and leaving at 0 would give -1.
        table.m_CurrentMemberCount = GameManagerHolba.MaxSeatedCount;
        var user = HolbaRoom.Seat(9_000_000_301, "새손님", 5);
        table.SitPlayer(user.m_PlayerInfo, user.m_BaseUserData, false);
        Assert.Equal(9, table.m_CurrentMemberCount);

        table.m_CurrentMemberCount = 0;
        table.LeaveRoomPlayer(9_000_000_301, false);
        Assert.Equal(0, table.m_CurrentMemberCount);
    }

    [Fact]
    public void A_taken_slot_or_a_user_already_seated_seats_nobody_again()
    {
        // The two calls meet one obstacle each. This one is a new user in chair 6, whose slot 0 a
        // bot holds; the next is a seated bot asking for the free chair 5.
        var twin = HolbaRoom.Seat(9_000_000_301, "겹친손님", 6);
        table.SitPlayer(twin.m_PlayerInfo, twin.m_BaseUserData, false);
        var again = HolbaRoom.Seat(HolbaRoom.Bots[0].Seq, "달빛바둑이", 5);
        table.SitPlayer(again.m_PlayerInfo, again.m_BaseUserData, false);

        Assert.Null(table.GetUserData(9_000_000_301));
        // The bot keeps slot 2 and does not move to slot 6, which chair 5 would have given it.
        Assert.Equal(2, table.GetPlayerSlotID(HolbaRoom.Bots[0].Seq));
        Assert.Equal(3, table.userDatas.Count);
    }

    [Fact]
    public void A_chair_the_room_does_not_have_is_left_out_and_the_rest_of_the_room_is_seated()
    {
        var players = HolbaRoom.Players();
        // Chair 20 lies outside the seven-seat room. The whole room is read again with this record
        // added at the end, and the same three slots must be filled afterwards.
        players.Add(HolbaRoom.Seat(9_000_000_301, "먼손님", 20));

        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = HolbaRoom.Room(), m_PlayerInfoList = players, m_CurrentServerTime = Tcp_Manager.m_ServerTime });

        Assert.Null(table.GetUserData(9_000_000_301));
        Assert.Equal([0, 2, 4], Slots.uiSlots.Keys.Order());
        Assert.All(Slots.uiSlots.Values, panel => Assert.InRange(panel!.slotIndex, 0, table.m_iMaxMember - 1));
    }

    /// <summary>
    /// Columns are the state, whether the seat stays, and whether its mark is on. CancelLeave is
    /// the one row that keeps the seat but clears the mark. Go by the rows and not by the names:
    /// ForceLeave and PlayerCountZero leave both seat and mark as they were.
    /// </summary>
    public static TheoryData<eRoomLeaveState, bool, bool> Leaves => new()
    {
        { eRoomLeaveState.ReserveLeave, true, true },
        { eRoomLeaveState.CancelLeave, true, false },
        { eRoomLeaveState.CompleteLeave, false, false },
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, false, false },
        { eRoomLeaveState.ForceLeaveUserNotControl, false, false },
        { eRoomLeaveState.Kicked, false, false },
        { eRoomLeaveState.PlayerCountZero, true, true },
        { eRoomLeaveState.ForceLeave, true, true },
    };

    /// <summary>A leave state reaching a seat whose leave mark is on; whether the seat stays and its mark after.</summary>
    [Theory]
    [MemberData(nameof(Leaves))]
    public void A_leave_reserves_or_cancels_the_seats_mark_frees_it_on_a_completed_or_forced_leave_and_else_changes_nothing(eRoomLeaveState state, bool stays, bool marked)
    {
        long bot = HolbaRoom.Bots[0].Seq;
        // The mark is switched on first so that a cancel has something to clear and the states
        // that change nothing can be seen to keep it.
        table.GetPlayerArea(bot)!.ShowReaveIcon(true);

        table.StandUpOtherPlayer(bot, state, false);

        Assert.Equal(stays, Slots.GetPlayerSlot(2) is not null);
        Assert.Equal(stays, table.GetUserData(bot) is not null);
        // A freed slot has no panel, so the lookup gives null and counts as unmarked; that is why
        // the rows that free the seat expect false.
        Assert.Equal(marked, Slots.GetPlayerSlot(2)?.leaveReserveSpr!.ActiveSelf ?? false);
    }

    [Fact]
    public void Moving_to_watching_lets_my_seat_go_and_hides_the_withdrawal_button()
    {
        // The button has to be showing beforehand, or finding it hidden at the end would prove
        // nothing.
        Assert.True(table.uiManager!.btn_ReserveWithdraw!.ActiveSelf);

        table.SuccessObserveMyPlayer();

        // Without a seat my sequence number is -1 and my player object is null, so code that runs
        // while watching cannot count on either.
        Assert.Equal((-1L, (PlayerObject_Holba?)null, true), (table.myPlayerSeq, table.MyPlayer, table.isObserveMode));
        Assert.Null(Slots.GetMySlot());
        Assert.False(table.uiManager.btn_ReserveWithdraw.ActiveSelf);
        Assert.Equal(1, table.ObserverCount);
    }

    [Fact]
    public void A_new_master_alone_shows_the_masters_mark()
    {
        table.ChangeRoomMaster(HolbaRoom.Bots[1].Seq);

        // Bots[1] sits in chair 6, which is slot 0, so the first flag alone is on; slots 2 and 4
        // belong to the other bot and me.
        Assert.Equal([true, false, false], new[] { 0, 2, 4 }.Select(slot => Slots.GetPlayerSlot(slot)!.roomMasterIcon!.ActiveSelf));
    }

    [Fact]
    public void A_seat_out_of_the_game_waits_or_shows_folded_by_its_start_bet_and_the_round()
    {
        // This record is not delivered to the table. It goes straight to the panel, which takes
        // the bet from it and the round from the table, so both are set for each case.
        var bot = (CBadugiHoldemPlayerInfo)HolbaRoom.Seat(HolbaRoom.Bots[0].Seq, "달빛바둑이", 1).m_PlayerInfo!;
        var panel = table.GetPlayerArea(bot.m_UserSeq)!;
        bot.m_bIsDie = true;
        (eBadugiHoldemRoundState State, long Bet, bool Waits, bool Folded)[] cases =
        [
            (eBadugiHoldemRoundState.Ready, 0, false, false),
            (eBadugiHoldemRoundState.Blind_Betting, 0, true, false),
            (eBadugiHoldemRoundState.Ready, 10_000, true, false),
            (eBadugiHoldemRoundState.Start, 10_000, false, true),
        ];

        foreach (var (state, bet, waits, folded) in cases)
        {
            // One panel serves all the cases, so the folded and waiting marks are reset each time;
            // otherwise the wait shown in one case would carry over into the next.
            panel.Init_UI();
            panel.ShowWaitObject(false);
            table.m_CurrentRoundState = state;
            bot.m_BetMoney = bet;

            panel.SetNonPlayerState(bot);

            Assert.Equal((waits, folded), (panel.waitingObj!.ActiveSelf, panel.bettingLabel!.objBetNowList[0]!.ActiveSelf));
        }
    }

    [Fact]
    public void Arrivals_of_one_frame_are_seated_one_notice_a_frame_and_none_twice()
    {
        PROTOCOL_G2C_ROOM_NTF Arrival(long seq, string name, int chair) => new() { m_RoomData = HolbaRoom.Room(), m_ChangePlayer = [HolbaRoom.Seat(seq, name, chair)] };
        rig.Deliver(Arrival(9_000_000_301, "첫손님", 5));
        rig.Deliver(Arrival(9_000_000_302, "둘째손님", 7));
        // The third notice names a bot that is already seated. It has to leave the queue without
        // adding a user.
        rig.Deliver(Arrival(HolbaRoom.Bots[0].Seq, "달빛바둑이", 1));

        var seatedAfter = new List<int>();
        for (int frame = 0; frame < 6; frame++)
        {
            rig.Net.Host.Step(1);
            seatedAfter.Add(table.userDatas.Count);
        }

        // Three seated before; the two newcomers sit in frames of their own, and the bot already seated never again.
        Assert.Contains(4, seatedAfter);
        // Pairs each frame's count with the next one: it may stay or grow by one, never jump by
        // two or fall.
        Assert.All(seatedAfter.Zip(seatedAfter.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.Equal(5, seatedAfter[^1]);
        // With offset 2, chair 5 turns to slot 6 and chair 7 to (6 + 2) % 7 = 1.
        Assert.Equal([6, 1], new[] { 9_000_000_301L, 9_000_000_302L }.Select(table.GetPlayerSlotID));
        Assert.Empty(table.joinPlayerQueue);
    }

    [Fact]
    public void A_watcher_granted_a_chair_sits_there_and_reads_the_room_again_to_enter_the_hand()
    {
        table.SuccessObserveMyPlayer();
        table.sit_btn_init(7);
        // The chair button is made visible by hand so that its hiding after the grant can be
        // observed.
        table.sit_btn_7_pos!.SetActive(true);
        // Joining has already read the room, so the test looks for one request more than this
        // count.
        int reads = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;

        rig.Deliver(new PROTOCOL_BH2C_PLAY_JOIN_RESP { m_MyInfo = HolbaRoom.Seat(HolbaRoom.PlayerSeq, "홀바손님", 5) });

        Assert.Equal((HolbaRoom.PlayerSeq, false, 0), (table.myPlayerSeq, table.isObserveMode, table.ObserverCount));
        Assert.False(table.sit_btn_7_pos.ActiveSelf);
        Assert.NotNull(table.GetPlayerArea(HolbaRoom.PlayerSeq));
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == reads + 1, "the room read again");
        rig.Pump(() => table.m_Join_Room_Draw_Check, "the room drawn again");
        // The slot is read only after the new request has been seen and the room drawn again,
        // since the redraw seats everybody anew.
        Assert.Equal(4, table.GetPlayerSlotID(HolbaRoom.PlayerSeq));
    }
}
