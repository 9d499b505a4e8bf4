using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Cards;

/// <summary>One 52-card deck for one hand, or a shoe of several decks: shuffled once as a whole, then dealt from the top.</summary>
public sealed class Deck
{
    private static readonly eCardSuits[] Suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];

    private readonly CCard[] cards;
    private int next;

    /// <summary>A fresh deck (or <paramref name="decks"/> decks one after another) in suit order (spades ace to king, then diamonds, hearts, clubs), shuffled from <paramref name="random"/>.</summary>
    public Deck(IRandomSource random, int decks = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(decks);
        cards = [.. Enumerable.Range(0, decks).SelectMany(_ => InOrder())];
        Shuffle(cards, random);
    }

    /// <summary>Cards not dealt yet.</summary>
    public int Count => cards.Length - next;

    /// <summary>The top card; a table that deals more than the deck holds has a fault of its own.</summary>
    public CCard Deal()
    {
        if (Count == 0) throw new InvalidOperationException("the deck is empty");
        return cards[next++];
    }

    public IReadOnlyList<CCard> Deal(int count) => Enumerable.Range(0, count).Select(_ => Deal()).ToArray();

    private static IEnumerable<CCard> InOrder() =>
        from suit in Suits
        from rank in Enumerable.Range((int)eCardRank.Ace, 13)
        select new CCard((eCardRank)rank, suit);

    /// <summary>Fisher-Yates: every order equally likely when each draw is uniform.</summary>
    private static void Shuffle(CCard[] cards, IRandomSource random)
    {
        for (var i = cards.Length - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
    }
}
