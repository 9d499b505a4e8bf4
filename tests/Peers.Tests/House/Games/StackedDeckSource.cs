using Common.Protocol;
using Peers.House.Games.Cards;

namespace Peers.Tests.House.Games;

/// <summary>
/// Chance that stacks every deck a hand shuffles: a shuffle starts with a draw below 52, and its 51 draws are
/// answered so the deck deals the cards <paramref name="pinned"/> names at that moment by their places in the deal,
/// the rest in an order drawn from <paramref name="inner"/>. With nothing pinned, and for every other draw (the
/// bots' choices), the draws are <paramref name="inner"/>'s. A shoe of several decks is stacked the same way when
/// <paramref name="decks"/> says how many it holds.
/// </summary>
/// <remarks>
/// The house's games share one chance and shuffle on their own threads. A bigger shoe's shuffle passes through a
/// draw below 52 on its way down (the baccarat rooms shuffle eight decks as the house starts): that is no deck of
/// its own, so it neither takes the pinned cards nor asks for them. The stacked answers go only to the thread whose
/// shuffle asked for them: a regular's choice drawn meanwhile on another thread would take one and shift the rest.
/// </remarks>
internal sealed class StackedDeckSource(IRandomSource inner, Func<IReadOnlyDictionary<int, CCard>> pinned, int decks = 1) : IRandomSource
{
    // The draw each thread made last: a shuffle's next draw is one below it.
    [ThreadStatic]
    private static int lastDraw;

    private readonly int size = 52 * decks;

    private readonly object gate = new();
    private readonly Queue<int> shuffle = new();
    private int shuffler;

    public int Next(int toExclusive)
    {
        var partOfBiggerShoe = lastDraw == toExclusive + 1;
        lastDraw = toExclusive;
        var thread = Environment.CurrentManagedThreadId;
        lock (gate)
        {
            if (toExclusive == size && !partOfBiggerShoe && shuffle.Count == 0 && pinned() is { Count: > 0 } wanted)
            {
                Stack(wanted);
                shuffler = thread;
            }
            return shuffle.Count > 0 && shuffler == thread ? shuffle.Dequeue() : inner.Next(toExclusive);
        }
    }

    /// <summary>The answers that turn the unshuffled deck into the wanted one: each step swaps the wanted card into place.</summary>
    private void Stack(IReadOnlyDictionary<int, CCard> wanted)
    {
        var cards = new Deck(new NoSwaps(), decks).Deal(size).ToList();
        // A shoe holds each card once a deck: every pinned card takes one copy out of the rest.
        var spare = cards.ToList();
        foreach (var card in wanted.Values)
        {
            spare.RemoveAt(spare.FindIndex(c => Same(c, card)));
        }

        var rest = new Queue<CCard>(spare.OrderBy(_ => inner.Next(1_000_000)));
        var order = Enumerable.Range(0, size).Select(place => wanted.TryGetValue(place, out var card) ? card : rest.Dequeue()).ToArray();
        for (var i = size - 1; i > 0; i--)
        {
            var j = cards.FindIndex(0, i + 1, c => Same(c, order[i]));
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
