/*
 * Checks how a table maps the room's chairs to seats on the screen and keeps its user list, member
 * count and seat panels right as users sit down, leave, become master or are kicked. Table loads a
 * table without a login, and the tests then call its methods directly with records made by Player.
 * Set_MySlotIndex fixes the turn of the chairs and therefore comes before SitPlayer where a test
 * uses it; the tests that skip it do not depend on where my own chair lands. Afterwards the tests
 * read the table's collections and the panels' nodes.
 */
using Client.Games.Texas;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas;

/// <summary>Chairs to screen seats, and users sitting down and standing up.</summary>
public sealed class SeatTests : IDisposable
{
    private const long Me = TexasRoom.PlayerSeq;

    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Both settings come before LoadTable, so the table finds its seat count and its own user when
    /// it is loaded. userData is static and outlives a test, so it is replaced here rather than
    /// relied upon.
    /// </summary>
    private CCFGame_B_TexasHoldem Table(int seats)
    {
        rig.Link.etc_roommake_info.m_nMaxMember = seats;
        Tcp_Manager.userData = new CUserData { m_UserSeq = Me };
        return rig.LoadTable();
    }

    /// <summary>
    /// Chairs count from 1, while the screen seats compared below count from 0.
    /// </summary>
    private static CTexasHoldemPlayerInfo Player(long seq, int chair, long money = 100_000) =>
        new() { m_UserSeq = seq, m_iChair = chair, m_sNickname = "u" + seq, m_GameMoney = money };

    /// <summary>
    /// My chair goes to screen seat 4 of 9, 2 of 6 or 1 of 2, and the others follow at the same
    /// distance, wrapping at the seat count. In the first row chair 7 lands on 4, so chair 8 lands
    /// on 5, and chair 2, five places back, on 4 - 5 + 9 = 8.
    /// </summary>
    public static TheoryData<int, int, int[], int[]> Rotations => new()
    {
        // seats, my chair, other chairs, then the screen seats of my chair and the others.
        { 9, 7, [8, 2, 9, 1], [4, 5, 8, 6, 7] },
        { 9, 1, [9, 5], [4, 3, 8] },
        { 6, 6, [1, 3], [2, 3, 5] },
        { 2, 2, [1], [1, 0] },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void My_chair_lands_on_the_layouts_own_seat_and_the_others_keep_their_order_round_the_table(int seats, int myChair, int[] others, int[] screenSeats)
    {
        var table = Table(seats);

        // Another user's record stands first, so my chair has to be found by user number, not by
        // position in the list.
        table.Set_MySlotIndex([Player(9, 3), Player(Me, myChair)]);

        Assert.Equal(screenSeats, new[] { myChair }.Concat(others).Select(table.GetReal_PlayerCharIndex));
        // The value -1, meaning no chair, passes through and is not wrapped round to a real seat.
        Assert.Equal(-1, table.GetReal_PlayerCharIndex(-1));
    }

    [Fact]
    public void Without_my_record_the_chairs_are_not_turned()
    {
        var table = Table(9);

        table.Set_MySlotIndex([Player(5, 4)]);

        // With an offset of 0 the screen seat is simply the chair less one, so chair 4 gives 3.
        Assert.Equal((0, 3), (table.m_iChar_offset, table.GetReal_PlayerCharIndex(4)));
    }

    [Fact]
    public void A_user_on_a_chair_the_room_does_not_have_is_left_out_with_a_log_line_and_the_rest_sit_down()
    {
        var table = Table(6);
        // Chair 7 lies past the last of six and chair 0 below the first, which tests both ends.
        // The two refused users account for the two log lines, and the member count takes in only
        // the two who sat down.
        var players = new[] { Player(Me, 2), Player(11, 7), Player(12, 0), Player(13, 5) };
        table.Set_MySlotIndex(players);

        foreach (var player in players)
        {
            table.SitPlayer(player, new CBaseUserData { m_UserSeq = player.m_UserSeq }, true);
        }

        Assert.Equal([13L, Me], table.userDatas.Keys.Order());
        Assert.Equal(2, table.m_CurrentMemberCount);
        Assert.Equal(2, rig.Net.LogLines.Count(line => line.Contains("the user is not seated", StringComparison.Ordinal)));
        Assert.Same(table.MyPlayer, table.GetPlayer(Me));
        Assert.Equal(Me, table.myPlayerSeq);
    }

    [Fact]
    public void A_taken_seat_or_a_seated_user_is_not_seated_twice_and_the_member_count_stays_within_nine()
    {
        var table = Table(9);
        table.SitPlayer(Player(21, 1), null, true);
        // User 22 is refused because chair 1 is taken, and on the next line user 21 because he
        // already sits there, although chair 2 is free.
        table.SitPlayer(Player(22, 1), null, true);
        table.SitPlayer(Player(21, 2), null, true);
        // The count is set by hand to reach its limits without filling the table. User 23 is
        // seated while the count stays at 9; later a leave at 0 does not take it below zero.
        table.m_CurrentMemberCount = 9;
        table.SitPlayer(Player(23, 3), null, true);

        Assert.Equal([21L, 23L], table.userDatas.Keys.Order());
        Assert.Equal(9, table.m_CurrentMemberCount);

        table.m_CurrentMemberCount = 0;
        table.StandUpOtherPlayer(21, eRoomLeaveState.CompleteLeave, true);
        Assert.Equal(0, table.m_CurrentMemberCount);
    }

    /// <summary>
    /// Reserving and cancelling only switch the mark, and four states free the seat.
    /// PlayerCountZero and ForceLeave leave the user seated and unmarked.
    /// </summary>
    public static TheoryData<eRoomLeaveState, bool, bool> StandUps => new()
    {
        // leave state, still seated, reserved-exit mark shown.
        { eRoomLeaveState.ReserveLeave, true, true },
        { eRoomLeaveState.CancelLeave, true, false },
        { eRoomLeaveState.CompleteLeave, false, false },
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, false, false },
        { eRoomLeaveState.ForceLeaveUserNotControl, false, false },
        { eRoomLeaveState.Kicked, false, false },
        { eRoomLeaveState.PlayerCountZero, true, false },
        { eRoomLeaveState.ForceLeave, true, false },
    };

    [Theory]
    [MemberData(nameof(StandUps))]
    public void Another_users_leave_acts_by_its_state(eRoomLeaveState state, bool seated, bool marked)
    {
        var table = Table(9);
        table.SitPlayer(Player(31, 4), null, true);
        // Panel and chair are fetched before the leave, because afterwards GetUserData may return
        // null and the panel could no longer be reached through it.
        var panel = table.GetUserData(31)!.uiCtrUerInfo!;
        int chair = panel.chairSlot;

        table.StandUpOtherPlayer(31, state, true);

        Assert.Equal((seated, marked), (table.GetUserData(31) is not null, panel.IsActiveReserveExit()));
        Assert.Equal(seated, table.GetPlayer(31) is not null);
        Assert.Equal(seated ? 1 : 0, table.SitPlayerIndexList.Count);
        // The empty chair is shown exactly when nobody sits on it, so its node is the opposite of
        // seated.
        Assert.Equal(!seated, table.env_Holdem!.tfChairs[chair].ActiveSelf);
    }

    [Fact]
    public void The_new_room_master_alone_shows_the_masters_icon()
    {
        var table = Table(9);
        table.SitPlayer(Player(41, 1), null, true);
        table.SitPlayer(Player(42, 2), null, true);

        table.ChangeRoomMaster(42);

        Assert.Equal((false, true), (Icon(41), Icon(42)));
        Assert.True(table.GetPlayer(42)!.isRoomMaster);
        bool Icon(long seq) => table.GetUserData(seq)!.uiCtrUerInfo!.texasHoldemInfo!.spriteRoomMasterIcon!.Node.ActiveSelf;
    }

    /// <summary>
    /// Looks of the profile popups' force-out button, in the order me, 41, 42 (O offered, x marked, - none): it is
    /// offered on the others' seats only while I am master; the kick I asked marks its target.
    /// </summary>
    [Theory]
    [InlineData(Me, "-OO", "-Ox")]
    [InlineData(41L, "---", "--x")]
    public void The_kick_is_offered_on_the_others_seats_while_I_am_master_and_its_target_is_marked(long master, string offered, string marked)
    {
        var table = Table(9);
        rig.Lobby.m_UserItemCnt = new() { m_iForceoutItemCnt = 2 };
        table.SitPlayer(Player(Me, 5), null, true);
        table.SitPlayer(Player(41, 1), null, true);
        table.SitPlayer(Player(42, 2), null, true);

        table.ChangeRoomMaster(master);
        Assert.Equal(offered, Looks());
        // The mark does not depend on who is master: with 41 as master nothing was offered, yet 42
        // still turns to x.
        table.UserKickReserve(42);
        Assert.Equal(marked, Looks());

        table.StandUpMyPlayer(true);
        Assert.Equal("--", Looks()[1..].Replace("x", "-", StringComparison.Ordinal));

        // A missing user, panel, popup or button reads as '-', the same as a button in neither
        // look, so the string keeps its three places even when someone has left.
        string Looks() => string.Concat(new[] { Me, 41L, 42L }.Select(seq => table.GetUserData(seq)?.uiCtrUerInfo?.playerInfoPopup?.objPlayerOut is { } button
            ? button.IsOnActive() ? 'O' : button.IsOffActive() ? 'x' : '-'
            : '-'));
    }

    [Fact]
    public void A_seated_user_hangs_under_his_seats_node_with_the_days_record_on_his_profile_popup()
    {
        var table = Table(9);

        // Three wins and one loss give 3 / 4 = 75%. The user record has no user number set, so the
        // 41 expected on the popup must come from the player record.
        table.SitPlayer(Player(41, 3), new CBaseUserData { m_iTodayWinCount = 3, m_iTodayLoseCount = 1, m_iAllinCount = 2, m_TodayWinMoney = 12_000 }, true);

        var player = table.GetPlayer(41)!;
        Assert.Same(table.RootTexasHoldem!.Players[player.slotIndex], player.Node.Parent);
        var popup = table.GetUserData(41)!.uiCtrUerInfo!.playerInfoPopup!;
        Assert.Equal(("3승 1패\r\n(승률 75%)", "2회"), (popup.labelPlayerScore!.Text, popup.labelAllinCount!.Text));
        Assert.Equal(41, popup.playerSeq);
    }
}
