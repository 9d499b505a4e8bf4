/*
 * Drives the seat manager through SeatRig, which supplies the table, a host that records hidden
 * chairs and the player's own turns, a log and a clock moved by Run. Most tests seat a room with
 * SetPlayerListInfo, then send a notice such as AddPlayerInfo, StartTurnGauge or DeleteSlot and
 * read the seats back by user number. Gauges and the leaver's fold advance only with the clock, so
 * a test must call Run before it looks at their effect.
 */
using System.Numerics;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using static Client.Tests.Games.Tournament.Table.Support.SeatRig;

namespace Client.Tests.Games.Tournament.Table.Seats;

/// <summary>The seat manager: who sits where, in which widget, the chairs behind the seats, turns, leavers and my own seat.</summary>
public sealed class SeatManagerTests
{
    public static TheoryData<bool, int> FullTables => new()
    {
        // seat count six, my chair
        { false, 0 },
        { false, 7 },
        { true, 5 },
        { true, 0 },
    };

    /// <summary>
    /// Fills the table completely, so that the slots, widget kinds and hidden chairs are checked
    /// together for a first, a late and a last chair of the local player.
    /// </summary>
    [Theory]
    [MemberData(nameof(FullTables))]
    public void Every_player_sits_at_his_chairs_slot_in_that_slots_widget_and_scale_with_the_chair_behind_him_hidden(bool six, int myChair)
    {
        using var rig = new SeatRig(six);
        var count = six ? 6 : 9;
        var players = Enumerable.Range(0, count).Select(chair => Player(chair == myChair ? Me : 8000 + chair, chair)).ToList();

        rig.Slots.SetPlayerListInfo(players, 0, 0);

        var mine = six ? 3 : 4;
        Assert.Equal(mine, rig.Seat(Me).playerInfo!.slotIndex);
        var places = six ? rig.Slots.slotPos!.slotPos_6 : rig.Slots.slotPos!.slotPos_9;
        foreach (var player in players)
        {
            var seat = rig.Seat(player.user_seq);
            // Adding count keeps the dividend from going negative, since the C# remainder keeps
            // the sign. At a nine-seat table with my chair 7, chair 0 would otherwise give -3 % 9
            // = -3 where slot 6 is meant.
            var slot = (player.m_iChair - myChair + mine + count) % count;
            Assert.Equal(slot, seat.playerInfo!.slotIndex);
            Assert.Equal(places[slot].Transform.LocalPosition, seat.Node.Transform.LocalPosition);
            var (template, scale) = slot == mine ? (TournamentSeatTemplate.Mine, 0.8f) : slot < mine ? (TournamentSeatTemplate.Right, 0.6f) : (TournamentSeatTemplate.Left, 0.6f);
            Assert.Equal(template + slot, seat.Node.Name);
            Assert.Equal(new Vector3(scale, scale, 1f), seat.Node.Transform.LocalScale);
            Assert.Equal(slot >= mine, seat.isCardLeft);
        }

        // HiddenChairs holds screen slots, not server chairs, which a full table can't show
        // because both run from 0 to count - 1. The leaver test below tells them apart.
        Assert.Equal(Enumerable.Range(0, count), rig.Host.HiddenChairs);
        Assert.True(rig.Seat(Me).bMySlot);
    }

    /// <summary>
    /// With no local player in the record the offset is two: chair 0 goes to slot 2, while chairs 7
    /// and 8 wrap round to slots 0 and 1.
    /// </summary>
    [Fact]
    public void A_watchers_first_room_seats_each_chair_two_slots_on()
    {
        using var rig = new SeatRig(sixSeats: false);

        rig.Slots.SetPlayerListInfo([Player(8001, 0), Player(8002, 7), Player(8003, 8)], 0, 0);

        Assert.Equal([2, 0, 1], new long[] { 8001, 8002, 8003 }.Select(u => rig.Seat(u).playerInfo!.slotIndex));
    }

    /// <summary>
    /// The local player on chair 0 sits in slot 3, so chair 2 gives slot 5 and chair 4 gives (4 +
    /// 3) % 6 = 1. The seated player must keep the same seat object, with its chips and position
    /// updated in place, and the count of 3 shows that no second seat was made for him.
    /// </summary>
    [Fact]
    public void A_new_player_notice_for_a_seated_player_refreshes_and_moves_his_seat_and_a_newcomers_seat_is_named_by_its_slot()
    {
        using var rig = new SeatRig(sixSeats: true);
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1)], 0, 0);
        var seat = rig.Seat(8001);

        var moved = Player(8001, 2);
        moved.chip = 777;
        rig.Slots.AddPlayerInfo(moved);
        rig.Slots.AddPlayerInfo(Player(8002, 4));

        Assert.Same(seat, rig.Seat(8001));
        Assert.Equal((5, 777L), (seat.playerInfo!.slotIndex, seat.playerInfo.userMoney));
        Assert.Equal(rig.Slots.slotPos!.slotPos_6[5].Transform.LocalPosition, seat.Node.Transform.LocalPosition);
        Assert.Equal("PlayerSlot_1", rig.Seat(8002).Node.Name);
        Assert.Equal(3, rig.Slots.SeatCount);
    }

    [Theory]
    [InlineData(8001L, true)]
    [InlineData(8009L, false)]
    public void A_room_records_turn_runs_the_turn_users_gauge_only_when_he_has_a_seat(long turnUser, bool gauge)
    {
        using var rig = new SeatRig(sixSeats: true);

        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1)], turnUser, 10);
        rig.Run(0.05f);

        Assert.Equal(gauge, rig.Seat(8001).objTimeGauge!.ActiveSelf);
        Assert.False(rig.Seat(Me).objTimeGauge!.ActiveSelf);
        Assert.Empty(rig.Host.MyTurns);
    }

    /// <summary>
    /// The host is told the time the gauge really runs, which is the turn less four tenths: 10 -
    /// 0.4 = 9.6 seconds.
    /// </summary>
    [Fact]
    public void My_own_turn_in_a_room_record_tells_the_table_how_long_the_gauge_runs()
    {
        using var rig = new SeatRig(sixSeats: true);

        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1)], Me, 10);
        rig.Run(0.05f);

        Assert.Equal([9.6f], rig.Host.MyTurns);
    }

    /// <summary>
    /// The return value tells whether the user has a seat, not whether a gauge started: the player
    /// with no chips gives true although his gauge stays off, and only the unseated user gives
    /// false.
    /// </summary>
    [Fact]
    public void A_turn_notices_gauge_runs_on_a_player_with_chips_and_not_on_one_all_in()
    {
        using var rig = new SeatRig(sixSeats: true);
        var allIn = Player(8002, 2);
        allIn.chip = 0;
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1), allIn], 0, 0);

        Assert.Equal((true, true, false), (rig.Slots.StartTurnGauge(8001, 10, null), rig.Slots.StartTurnGauge(8002, 10, null), rig.Slots.StartTurnGauge(8009, 10, null)));
        rig.Run(0.05f);

        Assert.Equal((true, false), (rig.Seat(8001).objTimeGauge!.ActiveSelf, rig.Seat(8002).objTimeGauge!.ActiveSelf));
    }

    /// <summary>
    /// A chair with nobody on it gives 0 as the dealer's user number.
    /// </summary>
    [Fact]
    public void The_dealer_is_looked_up_by_chair_and_an_unknown_user_counts_as_out()
    {
        using var rig = new SeatRig(sixSeats: true);
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 4)], 0, 0);

        Assert.Equal((8001L, 0L), (rig.Slots.GetDealerSeq(4), rig.Slots.GetDealerSeq(2)));
        Assert.True(rig.Slots.IsDie(8009));
        Assert.False(rig.Slots.IsDie(8001));
    }

    /// <summary>
    /// Deleting a user without a seat must change nothing. The real leaver sits on chair 1, which
    /// is slot 4, so that slot stays hidden at 0.3 s and leaves the list by 0.45 s, when only my
    /// slot 3 remains.
    /// </summary>
    [Fact]
    public void A_leaver_folds_away_in_four_tenths_of_a_second_before_his_seat_goes_and_his_chair_shows()
    {
        using var rig = new SeatRig(sixSeats: true);
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1)], 0, 0);
        rig.Run(0.5f);

        rig.Slots.DeleteSlot(8009);
        rig.Slots.DeleteSlot(8001);
        rig.Run(0.3f);
        Assert.True(rig.Slots.HasSeat(8001));
        Assert.Contains(4, rig.Host.HiddenChairs);

        rig.Run(0.15f);
        Assert.False(rig.Slots.HasSeat(8001));
        Assert.Equal([3], rig.Host.HiddenChairs);
    }

    /// <summary>
    /// The record arrives 0.2 s into the fold, and the clock then runs to 0.7 s, well past the 0.4
    /// s at which the fold would have removed the seat. A removal left pending from the fold would
    /// therefore take the new seat away and fail here.
    /// </summary>
    [Fact]
    public void A_room_record_inside_a_leavers_fold_keeps_the_seat_it_made()
    {
        using var rig = new SeatRig(sixSeats: true);
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1)], 0, 0);
        rig.Run(0.5f);

        rig.Slots.DeleteSlot(8001);
        rig.Run(0.2f);
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1)], 0, 0);
        rig.Run(0.5f);

        Assert.True(rig.Slots.HasSeat(8001));
        Assert.True(rig.Seat(8001).Node.ActiveSelf);
    }

    /// <summary>
    /// GetMySlot depends on the hand and gives null once m_bIsDie is set, so callers that need the
    /// seat itself during that time use GetMySlotInfo.
    /// </summary>
    [Fact]
    public void My_slot_is_none_while_I_am_out_of_the_hand_but_my_slots_record_stays()
    {
        using var rig = new SeatRig(sixSeats: true);
        var me = Player(Me, 0);
        me.m_bIsDie = true;

        rig.Slots.SetPlayerListInfo([me, Player(8001, 1)], 0, 0);

        Assert.Null(rig.Slots.GetMySlot());
        Assert.Same(rig.Seat(Me), rig.Slots.GetMySlotInfo());
    }

    /// <summary>
    /// Chairs 0 and 2 fill slots 3 and 5. Slot 4 is missing from the hidden list, so the refused
    /// player leaves no trace on the table.
    /// </summary>
    [Fact]
    public void A_player_with_a_negative_chair_is_not_seated_and_is_logged_while_the_rest_of_the_room_sits()
    {
        using var rig = new SeatRig(sixSeats: true);

        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, -1), Player(8002, 2)], 0, 0);

        Assert.False(rig.Slots.HasSeat(8001));
        Assert.Equal(2, rig.Slots.SeatCount);
        Assert.Equal([3, 5], rig.Host.HiddenChairs);
        Assert.Contains(rig.Log.Entries, entry => entry.Line.Contains("tournament player 8001 has chair -1", StringComparison.Ordinal));
    }
}
