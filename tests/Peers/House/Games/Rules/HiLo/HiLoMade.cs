using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;
using Peers.House.Games.Rules.Stud;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>
/// A player's two made hands at the house's Hi-Lo table. The high hand is Seven Poker's. The low hand is the
/// lowest five distinct ranks, the ace counting one: with five of them it is a top named by its highest card
/// (the one made card; the cards outside the five are the excepted ones), with fewer it is the least paired five.
/// A four of a kind or better counts as the best low too, under its own name, so it can win both ways.
/// </summary>
internal static class HiLoMade
{
    private const int LowHandSize = 5;

    public static CHighLowMadeInfo Of(IReadOnlyList<CCard> cards)
    {
        var (high, highCards) = StudMade.High(cards);
        var made = new CHighLowMadeInfo { m_eMadeHigh = (eHighLowMadeList_High)high, m_MadeCardListHigh = [.. highCards] };
        if (cards.Count == 0) return made;
        if (made.m_eMadeHigh >= eHighLowMadeList_High.FourCard)
        {
            made.m_eMadeLow = (eHighLowMadeList_Low)(int)made.m_eMadeHigh;
            made.m_MadeCardListLow = [.. highCards];
            made.m_ExceptCardLow = [.. cards.Except(highCards)];
            return made;
        }
        var low = LowHand.Best(cards);
        made.m_eMadeLow = low.Class switch
        {
            LowHandClass.NoPair => eHighLowMadeList_Low.Top,
            LowHandClass.OnePair => eHighLowMadeList_Low.OnePair,
            LowHandClass.TwoPair => eHighLowMadeList_Low.TwoPair,
            LowHandClass.ThreeOfAKind => eHighLowMadeList_Low.Triple,
            LowHandClass.FullHouse => eHighLowMadeList_Low.FullHouse,
            _ => eHighLowMadeList_Low.FourCard,
        };
        // A top is named by its highest card alone.
        made.m_MadeCardListLow = made.m_eMadeLow == eHighLowMadeList_Low.Top ? [low.Cards[0]] : [.. low.Cards];
        made.m_ExceptCardLow = [.. cards.Except(low.Cards)];
        return made;
    }

    /// <summary>A low hand's strength at the showdown, a greater key the better low: a four of a kind or better above every other, then the lowest.</summary>
    public sealed class LowKey(IReadOnlyList<CCard> cards) : IComparable<LowKey>
    {
        private readonly HighHand? great = cards.Count >= LowHandSize && HighHand.Best(cards) is { Class: >= HighHandClass.FourOfAKind } best ? best : null;
        private readonly LowHand low = LowHand.Best(cards);

        public int CompareTo(LowKey? other)
        {
            if (other is null) return 1;
            if (great is not null || other.great is not null)
                return great is null ? -1 : other.great is null ? 1 : great.CompareTo(other.great);
            return low.CompareTo(other.low);
        }
    }
}
