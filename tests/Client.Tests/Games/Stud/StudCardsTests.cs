/*
 * Checks the stud card helpers without a host or a table: face names from a card's suit and rank,
 * the sort that puts aces high, and the tap rule that picks a throw card and then an open card.
 * The tap rule keeps its state in two indexes passed by reference, where -1 means no card.
 */
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Stud;

/// <summary>Card faces, the ace-high order and the throw-and-open tap rule.</summary>
public sealed class StudCardsTests
{
    private static CCard Card(eCardSuits suit, eCardRank rank) => new() { m_eCardSuits = suit, m_eRank = rank };

    [Fact]
    public void A_card_whose_value_is_not_known_shows_the_back()
    {
        // A null card gives the caller's back name; a known card gives suit number, then rank
        // number, and HighAce takes 1.
        Assert.Equal("card_back", StudCards.FaceOrBack(null, "card_back"));
        Assert.Equal("card_3_2", StudCards.FaceOrBack(Card(eCardSuits.Club, eCardRank.Two), "card_back"));
        Assert.Equal("card_0_1", StudCards.FaceOrBack(Card(eCardSuits.Spade, eCardRank.HighAce), "card_back"));
    }

    [Fact]
    public void Sorting_puts_aces_high_and_rewrites_them_in_their_records()
    {
        // Kept in a variable so the last check can see that the sort changed this very object.
        var ace = Card(eCardSuits.Heart, eCardRank.Ace);
        var cards = new List<CCard> { ace, Card(eCardSuits.Club, eCardRank.Five), Card(eCardSuits.Spade, eCardRank.King) };

        StudCards.Card_Sort(cards);

        Assert.Equal([eCardRank.Five, eCardRank.King, eCardRank.HighAce], cards.Select(card => card.m_eRank));
        Assert.Equal(eCardRank.HighAce, ace.m_eRank);
        Assert.Equal((14, 9), (StudCards.Get_RealCardRank(eCardRank.Ace), StudCards.Get_RealCardRank(eCardRank.Nine)));
    }

    /// <summary>Taps in order, then the throw and open cards chosen (-1: none) and what the last tap did.</summary>
    [Theory]
    [InlineData(new[] { 1 }, 1, -1, StudOpenChoice.Outcome.ThrowChosen)]
    [InlineData(new[] { 1, 1 }, -1, -1, StudOpenChoice.Outcome.ThrowTakenBack)]
    [InlineData(new[] { 1, 1, 3 }, 3, -1, StudOpenChoice.Outcome.ThrowChosen)]
    [InlineData(new[] { 1, 1, 3, 0 }, 3, 0, StudOpenChoice.Outcome.OpenChosen)]
    [InlineData(new[] { 2, 0, 1 }, 2, 0, StudOpenChoice.Outcome.Ignored)]
    [InlineData(new[] { 2, 0, 2 }, 2, 0, StudOpenChoice.Outcome.Ignored)]
    public void The_first_tap_names_the_throw_card_the_next_other_one_the_open_card_and_ends_the_choice(int[] taps, int throwCard, int openCard, StudOpenChoice.Outcome last)
    {
        int throwIndex = -1;
        int openIndex = -1;
        var outcome = StudOpenChoice.Outcome.Ignored;
        foreach (int tap in taps)
        {
            // Only the last outcome is kept. Taps 1, 1, 3, 0 set throw 1, clear it, set throw 3,
            // then open 0; once both are set, even the throw card is ignored.
            outcome = StudOpenChoice.Tap(ref throwIndex, ref openIndex, tap);
        }

        Assert.Equal((throwCard, openCard, last), (throwIndex, openIndex, outcome));
    }
}
