/*
 * Seats two players and reads the betting icon of seat 8001. Most tests call the icon directly:
 * ShowBettingIcon pops a mark in over time, icon_imediate draws it at once, and two clearings take
 * marks away. The last test goes through the seat, whose forced all-in adds a second mark.
 */
using System.Numerics;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>A seat's betting icon: the icon of each kind, the pop, the marks drawn at once, and what each clearing keeps.</summary>
public sealed class BettingIconTests
{
    [Theory]
    // kind, icon
    [InlineData(eBetting.Die, 0)]
    [InlineData(eBetting.Check, 1)]
    [InlineData(eBetting.Call, 2)]
    [InlineData(eBetting.Quarter, 3)]
    [InlineData(eBetting.Harf, 4)]
    [InlineData(eBetting.Full, 5)]
    [InlineData(eBetting.Max, 6)]
    [InlineData(eBetting.AllIn, 7)]
    [InlineData(eBetting.Raise, 8)]
    [InlineData(eBetting.Bet, 9)]
    [InlineData(eBetting.SmallBlind, 0)]
    [InlineData(eBetting.Straddle, 0)]
    [InlineData(eBetting.Die_PB, 0)]
    [InlineData(eBetting.NONE, 0)]
    public void Each_kind_has_its_icon_and_the_kinds_without_one_take_the_first(eBetting kind, int icon)
    {
        // Index 0 is both the fold's icon and the fallback, so a small blind gives the same number
        // as Die.
        Assert.Equal(icon, HT_UIBettingIcon.IndexOf(kind));
    }

    /// <summary>
    /// The caller owns the returned rig and has to dispose it. The half second of running comes
    /// before the seat is read.
    /// </summary>
    private static (SeatRig Rig, HT_UIBettingIcon Icon) Seated()
    {
        var rig = new SeatRig(sixSeats: false);
        rig.Slots.SetPlayerListInfo([SeatRig.Player(SeatRig.Me, 0), SeatRig.Player(8001, 1)], 0, 0);
        rig.Run(0.5f);
        return (rig, rig.Seat(8001).bettingIcon!);
    }

    /// <summary>
    /// Lists the positions of the lit entries, in the numbering of IndexOf: [2, 7] is a call and an
    /// all-in together.
    /// </summary>
    private static int[] Shown(HT_UIBettingIcon icon) => [.. icon.objBetNowList.Select((entry, i) => entry!.ActiveSelf ? i : -1).Where(i => i >= 0)];

    [Fact]
    public void A_new_action_pops_its_one_icon_in_over_three_tenths_of_a_second()
    {
        var (rig, icon) = Seated();
        using var _ = rig;

        icon.ShowBettingIcon(eBetting.Raise);
        // The icon starts at scale zero before any frame has run; 0.31 seconds then carries it
        // just past the end of the pop.
        Assert.Equal(Vector3.Zero, icon.objBetNow!.Transform.LocalScale);
        rig.Run(0.31f);

        Assert.Equal([8], Shown(icon));
        Assert.Equal(1f, icon.objBetNow.Transform.LocalScale.X, 3);
    }

    [Theory]
    // the icon shown, whether the clearing that keeps fold and all-in keeps it
    [InlineData(eBetting.Die, true)]
    [InlineData(eBetting.AllIn, true)]
    [InlineData(eBetting.Call, false)]
    [InlineData(eBetting.Check, false)]
    public void The_turns_clearing_keeps_a_fold_or_all_in_and_the_full_clearing_keeps_nothing(eBetting kind, bool kept)
    {
        var (rig, icon) = Seated();
        using var _ = rig;
        icon.icon_imediate(kind);

        icon.AllDisableBettingIcon_without_fold_allin();
        Assert.Equal(kept, Shown(icon).Length == 1);
        icon.AllDisableBettingIcon();

        Assert.Empty(Shown(icon));
        // Clearing hides the marks but does not reset current_icon: after an all-in it still reads
        // 7.
        Assert.Equal(HT_UIBettingIcon.IndexOf(kind), icon.current_icon);
    }

    [Fact]
    public void A_forced_all_in_is_drawn_over_the_icon_shown_and_the_seats_next_turn_keeps_it()
    {
        var (rig, icon) = Seated();
        using var _ = rig;
        var seat = rig.Seat(8001);
        icon.ShowBettingIcon(eBetting.Call);

        seat.ForceAllin();
        rig.Run(0.35f);
        // The forced all-in lights icon 7 without putting out the call's icon 2.
        Assert.Equal([2, 7], Shown(icon));
        seat.StartTimeGuage(15f, 15f, mine: false, null);

        // Both marks outlast the start of the turn, even the call, which the clearing that spares
        // fold and all-in removes when it stands alone.
        Assert.Equal([2, 7], Shown(icon));
        Assert.Equal(eBetting.AllIn, seat.eBetting_state);
    }
}
