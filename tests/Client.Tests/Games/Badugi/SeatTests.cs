/*
 * Feeds hand-built player records to User_Data_Set and checks the seat state they leave, then
 * checks how SeatSlot turns a seat into a screen slot. Most tests start a table, set the own seat
 * through rig.Seat (−1 for a watcher) and only then store records or ask for slots, because slots
 * are counted from the own seat. Seat indexes run from 0 to 4, while the chair in the records used
 * here is one higher.
 */
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.Badugi;

/// <summary>Seats from the server's player records and the screen slot of each: the player's own always at the bottom.</summary>
public sealed class SeatTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The flags depend on the chair: chair 3 has a reserved leave but is neither dealer nor room
    /// master, so the first test expects User_Exit true and Boss false.
    /// </summary>
    private static CLowBadugiPlayerInfo Player(long seq, int chair, long bet = 0, bool die = false) => new()
    {
        m_UserSeq = seq, m_iChair = chair, m_sNickname = "p" + seq, m_GameMoney = 40_000, m_BetMoney = bet, m_SideMoney = 300, m_sNation = "KR",
        m_bIsDealer = chair == 2, m_bRoomMaster = chair == 1, m_bReserveLeave = chair == 3, m_Costume = 7, m_bIsDie = die,
    };

    /// <summary>
    /// Before Start a seat is in the game without a bet; from Start on it needs one, so Start with
    /// 0 gives InGame false. A dead hand that has bet 500 stays in the game but is not alive, and
    /// its 500 still counts in the total.
    /// </summary>
    [Theory]
    [InlineData(eRoundState.Wait, 0, false, true, true, 0)]
    [InlineData(eRoundState.Ready, 0, false, true, true, 0)]
    [InlineData(eRoundState.Start, 0, false, false, false, 0)]
    [InlineData(eRoundState.SecondBetting, 500, false, true, true, 500)]
    [InlineData(eRoundState.SecondBetting, 500, true, true, false, 500)]
    public void A_seat_plays_before_the_game_starts_and_during_one_only_when_it_has_bet(eRoundState round, long bet, bool die, bool inGame, bool alive, long total)
    {
        var table = rig.Start();
        rig.Seat(-1);
        table.RoundState = round;

        table.User_Data_Set(2, Player(88, 3, bet, die));

        var seat = table.User[2];
        Assert.Equal((inGame, alive, total), (seat.InGame, seat.Room_User_Data!.User_Live_State, seat.Room_User_Data.total_Betting_moeny));
        Assert.Equal(round >= eRoundState.Start ? 300 : 0, seat.Room_User_Data.Side_money);
        Assert.Equal(("p88", 40_000L, 3, 88L, true, false, 7L, "KR"), (seat.User_Name, seat.User_Money, seat.turn_ID, seat.User_Seq, seat.User_Exit, seat.Boss, seat.Avatar, seat.nation));
        Assert.True(seat.Room_User_Data.Wait_Popup);
        Assert.Equal(new long[7], seat.Room_User_Data.Button_money);
        Assert.Equal(-1, table.Me_Index);
    }

    [Fact]
    public void The_players_own_record_names_his_seat_and_a_seat_off_the_table_is_ignored()
    {
        var table = rig.Start();
        rig.Seat(-1);

        table.User_Data_Set(4, Player(BadugiTableRig.PlayerSeq, 5));
        // Index 5 is one past the last seat: the call must neither throw nor make user 99
        // findable.
        table.User_Data_Set(5, Player(99, 6));

        Assert.Equal(4, table.Me_Index);
        Assert.True(table.User[4].Me);
        Assert.Equal(4, table.return_Index(BadugiTableRig.PlayerSeq));
        Assert.Equal(-1, table.return_Index(99));
    }

    /// <summary>
    /// The slot is (seat − own + 5) mod 5: with own seat 3, seat 0 gets 2 and seat 3 gets 0.
    /// </summary>
    public static TheoryData<int, int[]> OwnSeats => new()
    {
        { 0, [0, 1, 2, 3, 4] },
        { 1, [4, 0, 1, 2, 3] },
        { 2, [3, 4, 0, 1, 2] },
        { 3, [2, 3, 4, 0, 1] },
        { 4, [1, 2, 3, 4, 0] },
    };

    [Theory]
    [MemberData(nameof(OwnSeats))]
    public void Every_seat_is_counted_round_the_table_from_the_players_own(int mine, int[] slots)
    {
        var table = rig.Start();
        rig.Seat(mine);

        Assert.Equal(slots, Enumerable.Range(0, 5).Select(table.SeatSlot));
    }

    [Fact]
    public void A_watcher_keeps_the_slots_of_the_panels_shown_and_with_none_a_seat_is_its_own_slot()
    {
        var table = rig.Start();
        rig.Seat(-1);
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, 5).Select(table.SeatSlot));

        // Chair 3 (seat 2) is drawn in slot 4: every seat moves two slots on.
        table.User[2].turn_ID = 3;
        // Without an own seat, a shown panel fixes the shift: slot 4 less seat 2 is 2, so seat 3
        // gets (3 + 2) mod 5 = 0.
        table.User_UI[2].Player_UI_Area = new Node("panel", table.ui_root!);
        table.User_UI[2].obj_player_index = 4;

        Assert.Equal([2, 3, 4, 0, 1], Enumerable.Range(0, 5).Select(table.SeatSlot));
    }

    [Fact]
    public void The_bottom_slot_is_named_player3()
    {
        var table = rig.Start();

        Assert.Equal("player3", table.obj_player_ui[0]!.Name);
        Assert.True(table.obj_player_ui[0]!.Transform.LocalPosition.Y < table.obj_player_ui[1]!.Transform.LocalPosition.Y);
    }
}
