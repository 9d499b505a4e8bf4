using Common.Protocol;

namespace Peers.House.Games.Cards;

/// <summary>
/// The cards of one draw game (low badugi, holba): a shuffled deck dealt from the top, and the exchanged cards kept
/// aside; exchange rounds at a full table need more cards than a deck holds, so once it runs out the discards are
/// shuffled and dealt on.
/// </summary>
internal sealed class DiscardStock(IRandomSource random)
{
    private readonly List<CCard> discards = [];
    private Deck deck = new(random);
    private Queue<CCard>? reshuffled;

    /// <summary>How often the discards were shuffled back; a table tells its players each time.</summary>
    public int Reshuffles { get; private set; }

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
        Reshuffles++;
    }
}
