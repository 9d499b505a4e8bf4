using Common.Protocol;
using Peers.House.Games.Cards;

namespace Peers.Tests.House.Games;

/// <summary>
/// Chance that stacks every deck a hand shuffles: a shuffle starts with a draw below 52, and its 51 draws are
/// answered so the deck deals the cards <paramref name="pinned"/> names at that moment by their places in the deal,
/// the rest in an order drawn from <paramref name="inner"/>. With nothing pinned, and for every other draw (the
/// bots' choices), the draws are <paramref name="inner"/>'s.
/// </summary>
internal sealed class StackedDeckSource(IRandomSource inner, Func<IReadOnlyDictionary<int, CCard>> pinned) : IRandomSource
{
    private const int DeckSize = 52;

    private readonly object gate = new();
    private readonly Queue<int> shuffle = new();

    public int Next(int toExclusive)
    {
        lock (gate)
        {
            if (toExclusive == DeckSize && shuffle.Count == 0 && pinned() is { Count: > 0 } wanted) Stack(wanted);
            return shuffle.Count > 0 ? shuffle.Dequeue() : inner.Next(toExclusive);
        }
    }

    /// <summary>The answers that turn the unshuffled deck into the wanted one: each step swaps the wanted card into place.</summary>
    private void Stack(IReadOnlyDictionary<int, CCard> wanted)
    {
        var cards = new Deck(new NoSwaps()).Deal(DeckSize).ToList();
        var rest = new Queue<CCard>(cards.Where(c => !wanted.Values.Any(w => Same(w, c))).OrderBy(_ => inner.Next(1_000_000)));
        var order = Enumerable.Range(0, DeckSize).Select(place => wanted.TryGetValue(place, out var card) ? card : rest.Dequeue()).ToArray();
        for (var i = DeckSize - 1; i > 0; i--)
        {
            var j = cards.FindIndex(c => Same(c, order[i]));
            (cards[i], cards[j]) = (cards[j], cards[i]);
            shuffle.Enqueue(j);
        }
    }

    private static bool Same(CCard a, CCard b) => a.m_eCardSuits == b.m_eCardSuits && a.m_eRank == b.m_eRank;

    /// <summary>Leaves the deck in its own order.</summary>
    private sealed class NoSwaps : IRandomSource
    {
        public int Next(int toExclusive) => toExclusive - 1;
    }
}
