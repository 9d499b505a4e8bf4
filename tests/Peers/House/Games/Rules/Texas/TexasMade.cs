using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;

namespace Peers.House.Games.Rules.Texas;

/// <summary>The made hand a hold'em record names for a player's cards so far: the best five of five to seven, or the pair or top card of the two hole cards.</summary>
public static class TexasMade
{
    public static CTexasHoldemMadeInfo Of(IReadOnlyList<CCard> cards)
    {
        if (cards.Count >= 5)
        {
            var best = HighHand.Best(cards);
            return new CTexasHoldemMadeInfo { m_eMade = (eTexasHoldemMadeList)(int)best.Class, m_MadeCardList = [.. best.Cards] };
        }
        var byValue = cards.OrderByDescending(CardValue.High).ToArray();
        var pair = byValue.GroupBy(CardValue.High).FirstOrDefault(g => g.Count() >= 2);
        return pair is null
            ? new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.Top, m_MadeCardList = [byValue[0]] }
            : new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.OnePair, m_MadeCardList = [.. pair] };
    }

    /// <summary>A bot's view of its chances, 0 to 1: the made class of its cards so far, a pocket pair or high cards counting before the flop.</summary>
    public static double Strength(IReadOnlyList<CCard> cards)
    {
        if (cards.Count >= 5) return (int)HighHand.Best(cards).Class / 10.0;
        var values = cards.Select(CardValue.High).ToArray();
        return values.Distinct().Count() < values.Length ? 0.75 : values.Max() >= 12 ? 0.5 : 0.25;
    }
}
