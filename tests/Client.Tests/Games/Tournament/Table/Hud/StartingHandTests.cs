/*
 * Checks C_DataPokerRank by itself, without a rig: its dictionary as a whole, the letter of each
 * rank, and the name and score found for two hole cards. The expected table groups the names by
 * score and is flattened into pairs, so that order counts as well as content.
 */
using Client.Games.Tournament.Table;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Hud;

/// <summary>The starting-hand table: its 84 entries in order with their scores, the rank letters, and two hole cards named and scored in either order.</summary>
public sealed class StartingHandTests
{
    /// <summary>
    /// Names are split at single spaces, so a doubled space would produce an empty name. The order
    /// of the groups and of the names inside them is the order the dictionary must enumerate in.
    /// </summary>
    private static readonly (int Score, string Names)[] Table =
    [
        (10, "AA KK QQ JJ AKs"),
        (9, "TT AQs AJs AK KQs"),
        (8, "ATs KJs AQ 99 QJs KTs"),
        (7, "88 QTs A9s AJ JTs KQ A8s AT"),
        (6, "K9s A7s KJ A5s Q9s T9s 77 J9s A6s QJ A4s KT QT A3s K8s JT A2s Q8s"),
        (5, "T8s K7s 98s 66 J8s A9 K6s K5s A8"),
        (4, "87s 97s K4s Q7s T7s K9 J7s T9 55 Q6s Q9 K3s J9 A7 Q5s A5 K2s"),
        (3, "Q4s A6 T6s J6s A4 J5s K8 Q3s 44 T8 A3 J8 Q8 K7 A2 K6"),
    ];

    [Fact]
    public void The_table_holds_the_84_starting_hands_in_their_order_with_their_scores()
    {
        var expected = Table.SelectMany(t => t.Names.Split(' ').Select(name => KeyValuePair.Create(name, t.Score))).ToList();

        // Guards the expected table itself, so a name lost or added while editing it shows up
        // before the comparison.
        Assert.Equal(84, expected.Count);
        Assert.Equal(expected, C_DataPokerRank.PokerRankDict.ToList());
    }

    [Theory]
    [InlineData(eCardRank.Ace, "A")]
    [InlineData(eCardRank.Two, "2")]
    [InlineData(eCardRank.Nine, "9")]
    [InlineData(eCardRank.Ten, "T")]
    [InlineData(eCardRank.Jack, "J")]
    [InlineData(eCardRank.Queen, "Q")]
    [InlineData(eCardRank.King, "K")]
    [InlineData(eCardRank.HighAce, "")]
    [InlineData((eCardRank)0, "")]
    public void Each_rank_has_its_letter_and_a_high_ace_none(eCardRank rank, string letter) => Assert.Equal(letter, C_DataPokerRank.GetPoketRankUnit(rank));

    /// <summary>
    /// Both orders of the letters are tried: the two and ace of clubs are not found as 2As but as
    /// A2s, for 6. Seven and two of different suits have no entry either way, and a high ace has no
    /// letter to form a name with.
    /// </summary>
    [Theory]
    [InlineData(eCardRank.Ace, eCardSuits.Spade, eCardRank.King, eCardSuits.Spade, "AKs", 10)]
    [InlineData(eCardRank.King, eCardSuits.Spade, eCardRank.Ace, eCardSuits.Spade, "AKs", 10)]
    [InlineData(eCardRank.King, eCardSuits.Heart, eCardRank.Ace, eCardSuits.Spade, "AK", 9)]
    [InlineData(eCardRank.Ten, eCardSuits.Club, eCardRank.Ten, eCardSuits.Heart, "TT", 9)]
    [InlineData(eCardRank.Two, eCardSuits.Club, eCardRank.Ace, eCardSuits.Club, "A2s", 6)]
    [InlineData(eCardRank.Two, eCardSuits.Club, eCardRank.Ace, eCardSuits.Heart, "A2", 3)]
    [InlineData(eCardRank.Seven, eCardSuits.Club, eCardRank.Two, eCardSuits.Diamon, null, 0)]
    [InlineData(eCardRank.HighAce, eCardSuits.Spade, eCardRank.King, eCardSuits.Spade, null, 0)]
    public void Two_hole_cards_take_the_first_of_their_two_names_the_table_holds(eCardRank firstRank, eCardSuits firstSuit, eCardRank secondRank, eCardSuits secondSuit, string? name, int score)
    {
        var found = C_DataPokerRank.Score(new CCard(firstRank, firstSuit), new CCard(secondRank, secondSuit));

        // Without a name the whole result must be null, and the score column of that case is not
        // looked at.
        Assert.Equal(name is null ? null : (name, score), found);
    }
}
