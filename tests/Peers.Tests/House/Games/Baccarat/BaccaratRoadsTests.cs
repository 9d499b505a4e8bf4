using Common.Util;
using Peers.House.Games.Rules.Baccarat;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>The house's roads over a fixture shoe of results: the bead plate, the big road's runs, ties and turn, the derived roads and the next-hand marks.</summary>
public sealed class BaccaratRoadsTests
{
    private const int B = 1 << (int)eBaccaratBet.Banker, P = 1 << (int)eBaccaratBet.Player, T = 1 << (int)eBaccaratBet.Tie;

    // B B P P P T P B, then seven banker wins in a row: the second banker run goes past the sixth row.
    private static readonly int[] Shoe = [B, B, P, P, P, T, P, B, B, B, B, B, B, B];

    private static BaccaratRoads Played(params int[] results)
    {
        var roads = new BaccaratRoads();
        foreach (var (mask, i) in results.Select((m, i) => (m, i)))
        {
            roads.Add(mask, i % 10);
        }

        return roads;
    }

    private static (int, int)[] Places(IEnumerable<Common.Protocol.CBaccaratDot> dots) => [.. dots.Select(d => (d.m_iX, d.m_iY))];

    [Fact]
    public void The_bead_plate_takes_one_dot_a_round_six_rows_a_column_with_its_mask_and_point()
    {
        var roads = Played(Shoe);

        Assert.Equal([(1, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (2, 1), (2, 2), (2, 3), (2, 4), (2, 5), (2, 6), (3, 1), (3, 2)], Places(roads.BeadPlate));
        Assert.Equal((T, 5), (roads.BeadPlate[5].m_DotInfo!.m_RoundResult, roads.BeadPlate[5].m_DotInfo!.m_iPoint));
    }

    [Fact]
    public void The_big_road_opens_a_column_per_run_keeps_a_tie_under_its_run_and_turns_right_at_the_sixth_row()
    {
        var roads = Played(Shoe);

        Assert.Equal([(1, 1), (1, 2), (2, 1), (2, 2), (2, 3), (2, 4), (2, 5), (3, 1), (3, 2), (3, 3), (3, 4), (3, 5), (3, 6), (4, 6)], Places(roads.BigRoad));
        Assert.Equal(T, roads.BigRoad[5].m_DotInfo!.m_RoundResult);
        Assert.Equal(P, roads.BigRoad[6].m_DotInfo!.m_RoundResult);
    }

    [Fact]
    public void A_tie_before_any_win_opens_the_first_column_and_the_first_win_goes_under_it()
    {
        Assert.Equal([(1, 1), (1, 2), (2, 1)], Places(Played(T, P, B).BigRoad));
    }

    public static TheoryData<int, int[], int> FirstDots => new()
    {
        // road, results, the first dot's colour: each road starts at the second row of column road + 1, or else at
        // the top of column road + 2.
        { 1, [B, P, P], BaccaratRoads.Blue },      // column 1 has no second row: the run stops just above
        { 1, [B, B, P, P], BaccaratRoads.Red },    // column 1 reaches the second row
        { 2, [B, P, B, B], BaccaratRoads.Blue },
        { 3, [B, P, B, P, P], BaccaratRoads.Blue },
        { 1, [B, P, B], BaccaratRoads.Red },       // a new column: the two columns before it are of one length
        { 1, [B, B, P, B], BaccaratRoads.Blue },   // a new column after columns of 2 and 1
    };

    [Theory]
    [MemberData(nameof(FirstDots))]
    public void Each_derived_road_draws_its_first_dot_where_it_has_columns_enough(int road, int[] results, int color)
    {
        var before = Played(results[..^1]);
        var after = Played(results);

        Assert.Empty(before.Derived(road));
        var dot = Assert.Single(after.Derived(road));
        Assert.Equal((color, 1, 1), (dot.m_DotInfo!.m_RoundResult, dot.m_iX, dot.m_iY));
    }

    [Fact]
    public void The_derived_roads_leave_ties_out_and_start_a_new_column_when_the_colour_changes()
    {
        // Big road without ties: B | P P P P | B. Road 1: blue beside a column of one, red twice further down, then
        // blue at the new column after columns of four and one.
        var roads = Played(B, P, P, T, P, P, B);

        Assert.Equal([BaccaratRoads.Blue, BaccaratRoads.Red, BaccaratRoads.Red, BaccaratRoads.Blue], roads.Derived(1).Select(d => d.m_DotInfo!.m_RoundResult));
        Assert.Equal([(1, 1), (2, 1), (2, 2), (3, 1)], Places(roads.Derived(1)));
    }

    [Fact]
    public void The_next_hand_marks_say_what_each_road_would_draw_for_a_banker_and_for_a_player_win()
    {
        Assert.Equal(Enumerable.Repeat(eBaccaratBet.Tie, 6), Played().NextHand());
        // B P: a banker next opens column 3 after equal columns (road 1 red); a player next stands under a column of 1 (blue).
        Assert.Equal([eBaccaratBet.Banker, eBaccaratBet.Tie, eBaccaratBet.Tie, eBaccaratBet.Player, eBaccaratBet.Tie, eBaccaratBet.Tie], Played(B, P).NextHand());
    }
}
