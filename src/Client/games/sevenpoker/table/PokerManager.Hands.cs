using Client.Framework;
using Client.Games.Stud;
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
            eSevenPokerMadeList.OnePair => StudMadeNames.RankAt(cards, 0) + " 원페어",
            eSevenPokerMadeList.TwoPair => StudMadeNames.TwoPair(cards) + " 투페어",
            eSevenPokerMadeList.Triple => StudMadeNames.RankAt(cards, 0) + " 트리플",
            eSevenPokerMadeList.Straight => Highest(cards) + " 스트레이트",
            eSevenPokerMadeList.Flush => Highest(cards) + " 플러쉬",
            eSevenPokerMadeList.FullHouse => StudMadeNames.ThreeOfFullHouse(cards) + " 풀하우스",
            eSevenPokerMadeList.FourCard => StudMadeNames.RankAt(cards, 0) + " 포카드",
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

    /// <summary>The first made card counts an ace high; a later card only beats it with a higher rank value.</summary>
    private static string Highest(List<CCard> cards)
    {
        int highest = StudCards.Get_RealCardRank(cards.Count > 0 ? cards[0]?.m_eRank ?? eCardRank.NONE : eCardRank.NONE);
        for (int i = 1; i < cards.Count; i++)
        {
            highest = Math.Max(highest, (int)(cards[i]?.m_eRank ?? eCardRank.NONE));
        }

        return Utility.GetCardRankToString((eCardRank)highest);
    }
}
