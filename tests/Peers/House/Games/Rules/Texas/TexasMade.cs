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

    /// <summary>A bot's view of its chances, 0 to 1, from its made hand so far: a pocket pair counts for something before the board comes.</summary>
    public static double Strength(CTexasHoldemMadeInfo made) => made.m_eMade switch
    {
        eTexasHoldemMadeList.OnePair when made.m_MadeCardList!.Count == 2 => 0.75,
        var kind => (int)kind / 10.0,
    };
}
