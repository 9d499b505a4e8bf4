/*
 * Checks that a new deck is complete, how it is shuffled and that it cannot be overdrawn.
 * RecordingSource stands in for the random source: it notes each bound it is asked for and answers
 * by a given rule, which makes the shuffle predictable.
 */
using Common.Util;
using Peers.House.Games.Cards;

namespace Peers.Tests.House.Games;

public class DeckTests
{
    [Fact]
    public void Holds_every_card_once()
    {
        var cards = new Deck(SecureRandomSource.Instance).Deal(52);

        Assert.Equal(52, cards.Select(c => (c.m_eRank, c.m_eCardSuits)).Distinct().Count());
        Assert.All(cards.GroupBy(c => c.m_eCardSuits), suit => Assert.Equal(13, suit.Count()));
        Assert.All(cards, c => Assert.InRange(c.m_eRank, eCardRank.Ace, eCardRank.King));
    }

    [Fact]
    public void Shuffles_by_one_uniform_draw_per_position_from_the_top_down()
    {
        var source = new RecordingSource(bound => bound - 1);
        _ = new Deck(source);

        // The bounds run 52, 51, down to 2, which is 51 draws; the last remaining card has no
        // other place to go, so no draw is made for it.
        Assert.Equal(Enumerable.Range(2, 51).Reverse(), source.Bounds);
    }

    [Fact]
    public void Each_draw_swaps_that_card_into_its_place()
    {
        // Drawing the position itself leaves every card where it is; drawing 0 for the last position only
        // moves the first card to the bottom.
        var unmoved = new Deck(new RecordingSource(bound => bound - 1)).Deal(52);
        // Only the first draw, with bound 52, differs: it swaps the first card, As, with the last,
        // Kc.
        var oneSwap = new Deck(new RecordingSource(bound => bound == 52 ? 0 : bound - 1)).Deal(52);

        Assert.Equal("As 2s 3s", CardText.Write(unmoved.Take(3)));
        Assert.Equal("Kc", CardText.Write(unmoved.TakeLast(1)));
        Assert.Equal("Kc 2s 3s", CardText.Write(oneSwap.Take(3)));
        Assert.Equal("As", CardText.Write(oneSwap.TakeLast(1)));
    }

    [Fact]
    public void Dealing_past_the_last_card_fails()
    {
        var deck = new Deck(SecureRandomSource.Instance);
        deck.Deal(52);

        // Taking all 52 is allowed and leaves zero; only the next card fails.
        Assert.Equal(0, deck.Count);
        Assert.Throws<InvalidOperationException>(() => deck.Deal());
    }

    private sealed class RecordingSource(Func<int, int> draw) : IRandomSource
    {
        public List<int> Bounds { get; } = [];

        public int Next(int toExclusive)
        {
            Bounds.Add(toExclusive);
            return draw(toExclusive);
        }
    }
}
