/*
 * Checks the starting-hand chart from the finished table down to single letters. The table is
 * tested by size and score range, then by sample keys, and Rate is given pairs of cards and must
 * return both the key it settled on and its score. Unit, tested last, gives the rank letters that
 * such keys are written in.
 */
using Client.Games.Texas;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Texas;

/// <summary>The pocket rank of two hole cards by the starting-hand chart.</summary>
public sealed class StartingHandTests
{
    /// <summary>
    /// Static, so one table serves every test case; a test that changed it would alter what the
    /// others see.
    /// </summary>
    private static readonly Dictionary<string, int> Table = StartingHands.NewTable();

    /// <summary>
    /// Ranks are plain numbers from 1 for the ace to 13 for the king; the cast also lets through a
    /// number outside them, such as 14.
    /// </summary>
    private static CCard Card(int rank, eCardSuits suit) => new() { m_eRank = (eCardRank)rank, m_eCardSuits = suit };

    [Fact]
    public void The_chart_holds_every_one_of_the_169_starting_hands_and_names_84_of_them_above_two_stars()
    {
        // 13 pairs, 78 suited and 78 unsuited combinations make 169.
        Assert.Equal(169, Table.Count);
        // With the range check below, the other 85 hands must score exactly 2.
        Assert.Equal(84, Table.Values.Count(score => score > 2));
        Assert.All(Table.Values, score => Assert.InRange(score, 2, 10));
        // Two cards of one rank cannot share a suit, so a key like "AAs" must not exist.
        Assert.DoesNotContain(Table.Keys, key => key.Length == 3 && key[0] == key[1]);
    }

    public static TheoryData<string, int> Scores => new()
    {
        { "AA", 10 }, { "AKs", 10 }, { "AK", 9 }, { "KQs", 9 }, { "KTs", 8 }, { "AT", 7 }, { "Q8s", 6 },
        { "K5s", 5 }, { "K2s", 4 }, { "K6", 3 }, { "44", 3 }, { "33", 2 }, { "72", 2 }, { "T2s", 2 },
    };

    [Theory]
    [MemberData(nameof(Scores))]
    public void Each_key_scores_as_the_chart_gives_it(string key, int score) => Assert.Equal(score, Table[key]);

    public static TheoryData<CCard, CCard, string, int> Hands => new()
    {
        // found only with the second card first
        { Card(13, eCardSuits.Heart), Card(1, eCardSuits.Heart), "AKs", 10 },
        { Card(1, eCardSuits.Spade), Card(13, eCardSuits.Diamon), "AK", 9 },
        { Card(7, eCardSuits.Club), Card(2, eCardSuits.Diamon), "72", 2 },
        { Card(10, eCardSuits.Spade), Card(9, eCardSuits.Spade), "T9s", 6 },
        { Card(11, eCardSuits.Club), Card(11, eCardSuits.Heart), "JJ", 10 },
        // a rank outside the cards has no letter and no place in the chart: the dealt order with two stars
        { Card(14, eCardSuits.Club), Card(5, eCardSuits.Heart), "5", 2 },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void Two_hole_cards_are_rated_in_either_order_with_s_only_for_one_suit(CCard first, CCard second, string key, int score) =>
        Assert.Equal((key, score), StartingHands.Rate(Table, first, second));

    [Fact]
    public void Each_rank_has_its_letter()
    {
        // The two empty strings at the end belong to ranks 14 and 0, just outside the cards on
        // either side.
        Assert.Equal(
            ["A", "2", "3", "4", "5", "6", "7", "8", "9", "T", "J", "Q", "K", "", ""],
            Enumerable.Range(1, 14).Append(0).Select(rank => StartingHands.Unit((eCardRank)rank)));
    }
}
