using Common.Protocol;

namespace Peers.House.Games.Hands;

/// <summary>
/// The best five-card high hand in five to seven cards (seven poker, hold'em, the high half of hi-lo). A
/// stronger hand compares greater; equal hands compare 0 and split the pot.
/// </summary>
public sealed class HighHand : IComparable<HighHand>
{
    private const int HandSize = 5;
    private const int MaxCards = 7;

    private readonly int[] key;

    private HighHand(HighHandClass handClass, CCard[] cards, int[] key)
    {
        Class = handClass;
        Cards = cards;
        this.key = key;
    }

    public HighHandClass Class { get; }

    /// <summary>The five cards of the hand, most significant first (a wheel lists the ace last).</summary>
    public IReadOnlyList<CCard> Cards { get; }

    public static HighHand Best(IReadOnlyList<CCard> cards)
    {
        if (cards.Count is < HandSize or > MaxCards)
            throw new ArgumentException($"a high hand is made from 5 to 7 cards, not {cards.Count}", nameof(cards));
        return Combinations.Of(cards, HandSize).Select(OfFive).Max()!;
    }

    public int CompareTo(HighHand? other) => other is null ? 1 : RankKey.Compare(key, other.key);

    private static HighHand OfFive(CCard[] five)
    {
        var ordered = five.OrderByDescending(c => five.Count(o => CardValue.High(o) == CardValue.High(c)))
            .ThenByDescending(CardValue.High).ToArray();
        var values = RankKey.ByGroups(five.Select(CardValue.High));
        var flush = five.All(c => c.m_eCardSuits == five[0].m_eCardSuits);
        var straightHigh = StraightHigh(values);
        if (straightHigh == 5) ordered = [.. ordered[1..], ordered[0]];

        var handClass = (flush, straightHigh, Shape(values)) switch
        {
            (true, CardValue.HighAce, _) => HighHandClass.RoyalFlush,
            (true, > 0, _) => HighHandClass.StraightFlush,
            (_, _, [4, 1]) => HighHandClass.FourOfAKind,
            (_, _, [3, 2]) => HighHandClass.FullHouse,
            (true, _, _) => HighHandClass.Flush,
            (_, > 0, _) => HighHandClass.Straight,
            (_, _, [3, 1, 1]) => HighHandClass.ThreeOfAKind,
            (_, _, [2, 2, 1]) => HighHandClass.TwoPair,
            (_, _, [2, 1, 1, 1]) => HighHandClass.OnePair,
            _ => HighHandClass.HighCard,
        };
        // A straight is decided by its top card alone, so the wheel's ace must not count as 14.
        int[] tieBreak = straightHigh > 0 ? [straightHigh] : values;
        return new HighHand(handClass, ordered, [(int)handClass, .. tieBreak]);
    }

    /// <summary>The top card of a straight in these five values (5 for A-2-3-4-5), or 0 when they are none.</summary>
    private static int StraightHigh(int[] values)
    {
        var distinct = values.Distinct().OrderDescending().ToArray();
        if (distinct.Length != HandSize) return 0;
        if (distinct[0] - distinct[^1] == HandSize - 1) return distinct[0];
        return distinct is [CardValue.HighAce, 5, 4, 3, 2] ? 5 : 0;
    }

    private static int[] Shape(int[] values) =>
        values.GroupBy(v => v).Select(g => g.Count()).OrderDescending().ToArray();
}
