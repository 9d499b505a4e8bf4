using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.SevenPoker;

// The names of the made hands and of one game's result, as the seats, the history and the results write them.
public sealed partial class PokerManager
{
    /// <summary>
    /// The Korean name of a made hand, by its made cards; null without made info, and for a hand below four of a
    /// kind that has no made cards; empty text for a value the table does not know.
    /// </summary>
    public static string? GetString_ResultMade(CSevenPokerMadeInfo? madeInfo)
    {
        if (madeInfo is null)
        {
            return null;
        }

        var cards = madeInfo.m_MadeCardList ?? [];
        if (cards.Count == 0)
        {
            return madeInfo.m_eMade switch
            {
                eSevenPokerMadeList.LoyalStraightFlush => "로얄스트레이트플러쉬",
                eSevenPokerMadeList.StraightFlush => "스트레이트플러쉬",
                eSevenPokerMadeList.FourCard => "포카드",
                > eSevenPokerMadeList.LoyalStraightFlush => string.Empty,
                _ => null,
            };
        }

        return madeInfo.m_eMade switch
        {
            eSevenPokerMadeList.NONE => "None",
            eSevenPokerMadeList.Top => Highest(cards) + " 탑",
            eSevenPokerMadeList.OnePair => RankAt(cards, 0) + " 원페어",
            eSevenPokerMadeList.TwoPair => TwoPair(cards) + " 투페어",
            eSevenPokerMadeList.Triple => RankAt(cards, 0) + " 트리플",
            eSevenPokerMadeList.Straight => Highest(cards) + " 스트레이트",
            eSevenPokerMadeList.Flush => Highest(cards) + " 플러쉬",
            eSevenPokerMadeList.FullHouse => ThreeOfFullHouse(cards) + " 풀하우스",
            eSevenPokerMadeList.FourCard => RankAt(cards, 0) + " 포카드",
            eSevenPokerMadeList.StraightFlush => "스트레이트플러쉬",
            eSevenPokerMadeList.LoyalStraightFlush => "로얄스트레이트플러쉬",
            _ => string.Empty,
        };
    }

    /// <summary>One game's result word for the history: the winning hand, a draw, a walkover, or "-".</summary>
    public static string OutUserinfo(eOutcome m_eOutcome, CSevenPokerMadeInfo? m_MadeInfo) => m_eOutcome switch
    {
        eOutcome.Win when m_MadeInfo is not null && (m_MadeInfo.m_eMade > eSevenPokerMadeList.FullHouse || m_MadeInfo.m_MadeCardList is { Count: > 0 }) =>
            GetString_ResultMade(m_MadeInfo) ?? "-",
        eOutcome.Win or eOutcome.Walkover => "기권승",
        eOutcome.Draw => "무승부",
        eOutcome.None or eOutcome.Lose or eOutcome.SideWin => GetString_ResultMade(m_MadeInfo) ?? "-",
        eOutcome.NotPlay => "-",
        _ => string.Empty,
    };

    private static eCardRank Rank(List<CCard> cards, int index) => index < cards.Count ? cards[index]?.m_eRank ?? eCardRank.NONE : eCardRank.NONE;

    private static string RankAt(List<CCard> cards, int index) => Utility.GetCardRankToString(Rank(cards, index));

    private static int AceHigh(eCardRank rank) => rank == eCardRank.Ace ? (int)eCardRank.HighAce : (int)rank;

    // The first made card counts an ace high; a later card only beats it with a higher rank value.
    private static string Highest(List<CCard> cards)
    {
        int highest = AceHigh(Rank(cards, 0));
        for (int i = 1; i < cards.Count; i++)
        {
            highest = Math.Max(highest, (int)Rank(cards, i));
        }

        return Utility.GetCardRankToString((eCardRank)highest);
    }

    private static string TwoPair(List<CCard> cards)
    {
        var first = Rank(cards, 0);
        var second = Rank(cards, 2);
        var (high, low) = AceHigh(first) > AceHigh(second) ? (first, second) : (second, first);
        return Utility.GetCardRankToString(high) + "," + Utility.GetCardRankToString(low);
    }

    private static string ThreeOfFullHouse(List<CCard> cards)
    {
        var first = Rank(cards, 0);
        return RankAt(cards, cards.Count(card => card?.m_eRank == first) == 2 ? 3 : 0);
    }
}
