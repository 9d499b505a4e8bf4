/*
 * Checks the chart that marks the player's hand, and the short effect shown when a hand is made.
 * Each case calls the table directly, lets the movement finish, then reads which row is lit and
 * where the chart stands. The table needs a seat but no joined room.
 */
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Util;
using M = Common.Util.eSevenPokerMadeList;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The hand chart: the player's current hand highlighted and scrolled into its window.</summary>
public sealed class HandChartTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public HandChartTests() => table = rig.SeatAtTable();

    public void Dispose() => rig.Dispose();

    /// <summary>The hand, the highlighted row (-1: none; row 0 is the royal straight flush) and where the chart scrolls to.</summary>
    [Theory]
    [InlineData(M.NONE, -1, 181f)]
    [InlineData(M.Top, 9, 181f)]
    [InlineData(M.TwoPair, 7, 181f)]
    [InlineData(M.Triple, 6, 153f)]
    [InlineData(M.Straight, 5, 125f)]
    [InlineData(M.Flush, 4, 97f)]
    [InlineData(M.FullHouse, 3, 69f)]
    [InlineData(M.FourCard, 2, 41f)]
    [InlineData(M.LoyalStraightFlush, 0, 41f)]
    public void The_chart_highlights_the_hand_and_scrolls_to_it(M made, int row, float y)
    {
        table.Move_HandTitle(made);
        rig.Pass(0.5f);

        var rows = table.obj_hand_scroll!.GetChildAt(0)!.Children;
        Assert.Equal(10, rows.Count);
        Assert.Equal([.. Enumerable.Range(0, 10).Select(r => r == row)], rows.Select(r => r.GetChildAt(0)!.ActiveSelf));
        // The two children of a row are its lit and unlit looks, and exactly one of them may be
        // active.
        Assert.All(rows, r => Assert.NotEqual(r.GetChildAt(0)!.ActiveSelf, r.GetChildAt(1)!.ActiveSelf));
        Assert.Equal(y, table.obj_hand_scroll.Transform.LocalPosition.Y, 0.5f);
    }

    [Fact]
    public void The_own_made_hand_effect_shows_for_two_and_a_half_seconds_and_not_for_the_hand_noted_at_the_last_pause()
    {
        table.Active_My_MadeEffect(eSevenPokerMadeList.Flush);
        Assert.True(table.obj_my_made[0]!.ActiveSelf);
        rig.Pass(2.6f);
        Assert.False(table.obj_my_made[0]!.ActiveSelf);

        // The same hand was already noted at the pause, so its effect must not play a second time.
        table.m_PauseMadeMax = eSevenPokerMadeList.FourCard;
        table.Active_My_MadeEffect(eSevenPokerMadeList.FourCard);
        Assert.False(table.obj_my_made[1]!.ActiveSelf);
    }
}
