using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Blackjack;

/// <summary>
/// The side bets' outcomes and what they pay: Perfect Pairs on a hand's first two cards, 21+3 on them with the dealer's
/// up card, Bust It by how many cards the dealer busts with. A win pays its multiple of the bet beside the bet itself.
/// </summary>
public static class SideBets
{
    public static eBJPair Pair(IReadOnlyList<CCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (cards.Count < 2 || Rank(cards[0]) != Rank(cards[1]))
        {
            return eBJPair.NONE;
        }

        if (cards[0].m_eCardSuits == cards[1].m_eCardSuits)
        {
            return eBJPair.Perpect;
        }

        return IsRed(cards[0]) == IsRed(cards[1]) ? eBJPair.Coloured : eBJPair.Mixed;
    }

    public static int PairTimes(eBJPair pair) => pair switch
    {
        eBJPair.Mixed => 5,
        eBJPair.Coloured => 10,
        eBJPair.Perpect => 30,
        _ => 0,
    };

    public static e21Plus3Rank TwentyOnePlusThree(IReadOnlyList<CCard> cards, CCard upCard)
    {
        ArgumentNullException.ThrowIfNull(cards);
        ArgumentNullException.ThrowIfNull(upCard);
        if (cards.Count < 2)
        {
            return e21Plus3Rank.NONE;
        }

        CCard[] three = [cards[0], cards[1], upCard];
        bool flush = three.All(card => card.m_eCardSuits == three[0].m_eCardSuits);
        bool trips = three.All(card => Rank(card) == Rank(three[0]));
        var ranks = three.Select(Rank).Order().ToArray();
        // An ace runs high or low: A-2-3 and Q-K-A are both straights.
        bool straight = (ranks[1] == ranks[0] + 1 && ranks[2] == ranks[1] + 1) || ranks.SequenceEqual([1, 12, 13]);
        return (trips, straight, flush) switch
        {
            (true, _, true) => e21Plus3Rank.SUITED_THREE_OF_A_KIND,
            (_, true, true) => e21Plus3Rank.STRAIGHT_FLUSH,
            (true, _, _) => e21Plus3Rank.THREE_OF_A_KIND,
            (_, true, _) => e21Plus3Rank.STRAIGHT,
            (_, _, true) => e21Plus3Rank.FLUSH,
            _ => e21Plus3Rank.NONE,
        };
    }

    public static int TwentyOnePlusThreeTimes(e21Plus3Rank rank) => rank switch
    {
        e21Plus3Rank.FLUSH => 5,
        e21Plus3Rank.STRAIGHT => 10,
        e21Plus3Rank.THREE_OF_A_KIND => 30,
        e21Plus3Rank.STRAIGHT_FLUSH => 40,
        e21Plus3Rank.SUITED_THREE_OF_A_KIND => 100,
        _ => 0,
    };

    /// <summary>The Bust It multiple for a dealer who ends with <paramref name="cards"/> cards and <paramref name="total"/>: nothing unless he busted.</summary>
    public static int BustItTimes(int cards, int total) => total <= 21 ? 0 : cards switch
    {
        <= 3 => 1,
        4 => 2,
        5 => 9,
        6 => 50,
        7 => 100,
        _ => 250,
    };

    private static int Rank(CCard card) => card.m_eRank == eCardRank.HighAce ? 1 : (int)card.m_eRank;

    private static bool IsRed(CCard card) => card.m_eCardSuits is eCardSuits.Heart or eCardSuits.Diamon;
}
