/*
 * Checks the calculations behind a seven-card showdown and the routine that rolls a won amount up
 * on a label. The card cases name cards by their position in one shared hand, so made cards and
 * expected marks are both lists of indexes. The boss and amount cases call their functions
 * directly, while the rolling case advances an enumerator by hand and counts its pauses.
 */
using Client.Games.Common;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Stud;

/// <summary>The showdown's arithmetic: the five marked cards, the next boss, the centre amount and the rolling count.</summary>
public sealed class StudShowdownTests
{
    private static CCard C(eCardRank rank, eCardSuits suit = eCardSuits.Spade) => new() { m_eRank = rank, m_eCardSuits = suit };

    // Seven positions: 4♠ 4♥ K♠ 10♠ 10♥ 10♦ A♣.
    private static readonly CCard[] Seven =
    [
        C(eCardRank.Four), C(eCardRank.Four, eCardSuits.Heart), C(eCardRank.King), C(eCardRank.Ten), C(eCardRank.Ten, eCardSuits.Heart),
        C(eCardRank.Ten, eCardSuits.Diamon), C(eCardRank.Ace, eCardSuits.Club),
    ];

    /// <summary>Made cards by position, and the marks: made positions in position order, then kickers highest first (ace high).</summary>
    public static TheoryData<int[], int[]> Marks => new()
    {
        { [0, 1, 3, 4, 5], [0, 1, 3, 4, 5] },
        { [3, 4, 5, 0], [0, 3, 4, 5, 6] },
        { [3, 4], [3, 4, 6, 2, 5] },
        { [6], [6, 2, 3, 4, 5] },
    };

    /// <summary>
    /// The made cards are built anew from rank and suit, so their positions are found by those
    /// values. For made [3, 4] the two tens come first, then the ace at 6, the king at 2 and the
    /// third ten at 5, which outranks both fours.
    /// </summary>
    [Theory]
    [MemberData(nameof(Marks))]
    public void A_hand_marks_its_made_cards_then_the_highest_kickers_up_to_five(int[] made, int[] marked) =>
        Assert.Equal(marked, StudShowdown.MarkedPositions(Seven, [.. made.Select(position => C(Seven[position].m_eRank, Seven[position].m_eCardSuits))]));

    /// <summary>
    /// The repeated ace must not use up two of the five marks, so four kickers still follow
    /// position 6.
    /// </summary>
    [Fact]
    public void A_made_card_named_twice_marks_its_position_once() =>
        Assert.Equal([6, 2, 3, 4, 5], StudShowdown.MarkedPositions(Seven, [C(eCardRank.Ace, eCardSuits.Club), C(eCardRank.Ace, eCardSuits.Club)]));

    /// <summary>
    /// With winner 4 and live seats 1 and 4, the search wraps past the fifth seat, skips 0 and
    /// stops at 1. A winner who is the only live seat comes round to himself.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 1, 2, 3, 4 }, 3)]
    [InlineData(4, new[] { 1, 4 }, 1)]
    [InlineData(3, new[] { 3 }, 3)]
    [InlineData(1, new int[0], 2)]
    public void The_next_boss_is_the_first_live_seat_after_the_winner_wrapping_or_the_seat_after_it(int winner, int[] live, int boss) =>
        Assert.Equal(boss, StudShowdown.NextBoss(winner, 5, live.Contains));

    /// <summary>
    /// Amounts split at 10,000 and 100,000,000, and a group of zeros is dropped: 350,000,000 gives
    /// 3 and 5000 with nothing after them.
    /// </summary>
    public static TheoryData<long, int, string[], string?[], float?> Amounts => new()
    {
        { 9_999, 0, ["9999"], [null], null },
        { 50_000, 1, ["5"], [CentreAmountLayout.Man], null },
        { 12_345, 2, ["1", "2345"], [CentreAmountLayout.Man, null], -230f },
        { 350_000_000, 2, ["3", "5000"], [CentreAmountLayout.Eok, CentreAmountLayout.Man], -230f },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void A_won_amount_picks_its_centre_object_groups_units_and_place(long amount, int shown, string[] groups, string?[] units, float? x)
    {
        var centre = CentreAmountLayout.Of(amount)!;

        Assert.Equal((shown, x), (centre.Object, centre.X));
        Assert.Equal(groups, centre.Groups);
        Assert.Equal(units, centre.Units);
    }

    [Fact]
    public void Nothing_won_shows_no_centre_amount() => Assert.Null(CentreAmountLayout.Of(0));

    [Theory]
    [InlineData("2345", 10, 21)]
    [InlineData("0", 1, 1)]
    public void The_rolling_count_starts_at_half_and_ends_on_its_target(string target, int leastPauses, int mostPauses)
    {
        var label = new Node("money").AddBehaviour(new Label());
        var roll = MoneyRolling.Roll(label, target, new Random(7));
        Assert.True(roll.MoveNext());
        Assert.Equal((int.Parse(target, System.Globalization.CultureInfo.InvariantCulture) / 2).ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);
        // The count starts at one because the MoveNext above already reached a pause; target 0 has
        // no other.
        int pauses = 1;
        while (roll.MoveNext())
        {
            pauses++;
        }

        Assert.Equal(target, label.Text);
        Assert.InRange(pauses, leastPauses, mostPauses);
    }
}
