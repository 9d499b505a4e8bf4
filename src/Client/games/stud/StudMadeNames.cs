using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Stud;

/// <summary>The rank parts of a made hand's name, read from its made cards as both stud tables write them.</summary>
public static class StudMadeNames
{
    /// <summary>The rank text of made card <paramref name="index"/>; empty past the list's end.</summary>
    public static string RankAt(List<CCard> cards, int index) => Utility.GetCardRankToString(Rank(cards, index));

    /// <summary>The two pairs' ranks, the higher first (ace high), as "K,7".</summary>
    public static string TwoPair(List<CCard> cards)
    {
        var first = Rank(cards, 0);
        var second = Rank(cards, 2);
        var (high, low) = StudCards.Get_RealCardRank(first) > StudCards.Get_RealCardRank(second) ? (first, second) : (second, first);
        return Utility.GetCardRankToString(high) + "," + Utility.GetCardRankToString(low);
    }

    /// <summary>The three of a full house: card 0's rank, or card 3's when card 0's rank occurs exactly twice.</summary>
    public static string ThreeOfFullHouse(List<CCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        var first = Rank(cards, 0);
        return RankAt(cards, cards.Count(card => card?.m_eRank == first) == 2 ? 3 : 0);
    }

    private static eCardRank Rank(List<CCard> cards, int index)
    {
        ArgumentNullException.ThrowIfNull(cards);
        return index < cards.Count ? cards[index]?.m_eRank ?? eCardRank.NONE : eCardRank.NONE;
    }
}
