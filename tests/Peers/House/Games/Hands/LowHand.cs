using Common.Protocol;

namespace Peers.House.Games.Hands;

/// <summary>
/// The best low hand in up to seven cards (the low half of hi-lo): the lowest five distinct ranks, the ace
/// counting one, so A-2-3-4-5 is the best; with fewer distinct ranks the least paired five. A better (lower)
/// hand compares greater, as in every other hand here; equal hands compare 0 and split.
/// </summary>
public sealed class LowHand : IComparable<LowHand>
{
    private const int HandSize = 5;
    private const int MaxCards = 7;

    private readonly int[] key;

    private LowHand(LowHandClass handClass, CCard[] cards, int[] key)
    {
        Class = handClass;
        Cards = cards;
        this.key = key;
    }

    public LowHandClass Class { get; }

    /// <summary>The cards of the hand, paired ranks first, then from the highest down; fewer than five while fewer are dealt.</summary>
    public IReadOnlyList<CCard> Cards { get; }

    public static LowHand Best(IReadOnlyList<CCard> cards)
    {
        if (cards.Count is < 1 or > MaxCards)
            throw new ArgumentException($"a low hand is made from 1 to 7 cards, not {cards.Count}", nameof(cards));
        return Combinations.Of(cards, Math.Min(HandSize, cards.Count)).Select(Of).Max()!;
    }

    public int CompareTo(LowHand? other) => other is null ? 1 : RankKey.Compare(other.key, key);

    private static LowHand Of(CCard[] chosen)
    {
        var ordered = chosen.OrderByDescending(c => chosen.Count(o => CardValue.Low(o) == CardValue.Low(c)))
            .ThenByDescending(CardValue.Low).ToArray();
        var values = RankKey.ByGroups(chosen.Select(CardValue.Low));
        var shape = values.GroupBy(v => v).Select(g => g.Count()).OrderDescending().ToArray();
        var handClass = shape switch
        {
            [4, ..] => LowHandClass.FourOfAKind,
            [3, 2, ..] => LowHandClass.FullHouse,
            [3, ..] => LowHandClass.ThreeOfAKind,
            [2, 2, ..] => LowHandClass.TwoPair,
            [2, ..] => LowHandClass.OnePair,
            _ => LowHandClass.NoPair,
        };
        return new LowHand(handClass, ordered, [(int)handClass, .. values]);
    }
}
