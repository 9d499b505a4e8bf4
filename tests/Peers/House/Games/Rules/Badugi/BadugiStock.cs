using Common.Protocol;
using Peers.House.Games.Cards;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// The cards of one low badugi game: a shuffled deck dealt from the top, and the exchanged cards kept aside; three
/// exchange rounds at a full table need more cards than a deck holds, so once it runs out the discards are shuffled
/// and dealt on.
/// </summary>
internal sealed class BadugiStock(IRandomSource random)
{
    private readonly List<CCard> discards = [];
    private Deck deck = new(random);
    private Queue<CCard>? reshuffled;

    public CCard Deal()
    {
        if (reshuffled is { Count: > 0 } again) return again.Dequeue();
        if (deck.Count > 0) return deck.Deal();
        if (discards.Count == 0) deck = new Deck(random);
        else Reshuffle();
        return Deal();
    }

    public List<CCard> Deal(int count) => [.. Enumerable.Range(0, count).Select(_ => Deal())];

    public void Discard(IEnumerable<CCard> cards) => discards.AddRange(cards);

    private void Reshuffle()
    {
        var cards = discards.ToArray();
        discards.Clear();
        for (var i = cards.Length - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
        reshuffled = new Queue<CCard>(cards);
    }
}
