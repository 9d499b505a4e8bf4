using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Hands;

/// <summary>
/// The best badugi hand in a few cards (low badugi, holba): the most cards of distinct suits and distinct ranks,
/// four down to one, and among those the lowest, the ace counting one. A better hand compares greater; equal
/// hands compare 0 and split.
/// </summary>
public sealed class BadugiHand : IComparable<BadugiHand>
{
    private const int MaxSize = 4;

    private readonly int[] key;

    private BadugiHand(CCard[] cards, int[] key)
    {
        Cards = cards;
        this.key = key;
    }

    /// <summary>The cards that make the hand, highest first.</summary>
    public IReadOnlyList<CCard> Cards { get; }

    public int Size => Cards.Count;

    /// <summary>The made class the badugi tables name: golf A-2-3-4, second A-2-3-5, third A-2-4-5, then any four-card made hand, base (three), two-base (two), none (one).</summary>
    public eMadeList Made => (Size, Cards.Select(CardValue.Low).ToArray()) switch
    {
        (4, [4, 3, 2, 1]) => eMadeList.Golf,
        (4, [5, 3, 2, 1]) => eMadeList.Second,
        (4, [5, 4, 2, 1]) => eMadeList.Third,
        (4, _) => eMadeList.Made,
        (3, _) => eMadeList.Base,
        (2, _) => eMadeList.TwoBase,
        _ => eMadeList.NONE,
    };

    public static BadugiHand Best(IReadOnlyList<CCard> cards)
    {
        if (cards.Count == 0) throw new ArgumentException("a badugi hand needs at least one card", nameof(cards));
        for (var size = Math.Min(MaxSize, cards.Count); ; size--)
        {
            var hands = Combinations.Of(cards, size).Where(IsBadugi).Select(Of).ToArray();
            if (hands.Length > 0) return hands.Max()!;
        }
    }

    public int CompareTo(BadugiHand? other) => other is null ? 1 : RankKey.Compare(key, other.key);

    private static bool IsBadugi(CCard[] chosen) =>
        chosen.Select(c => c.m_eCardSuits).Distinct().Count() == chosen.Length &&
        chosen.Select(CardValue.Low).Distinct().Count() == chosen.Length;

    /// <summary>More cards win first; then the lower top card, and so on down, which the negated values turn into "greater wins".</summary>
    private static BadugiHand Of(CCard[] chosen)
    {
        var ordered = chosen.OrderByDescending(CardValue.Low).ToArray();
        return new BadugiHand(ordered, [ordered.Length, .. ordered.Select(c => -CardValue.Low(c))]);
    }
}
