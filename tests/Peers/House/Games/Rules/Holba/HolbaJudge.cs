using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;

namespace Peers.House.Games.Rules.Holba;

/// <summary>How the house judges a Holba hand: the best badugi of the three hole cards and the community card.</summary>
public static class HolbaJudge
{
    /// <summary>
    /// A hand judged as the best badugi of the hole cards and the community card: its made class with the cards that
    /// make it, lowest first, and the hole cards it leaves out, in their places.
    /// </summary>
    public static (CMadeInfo Made, List<CCard> Recommend) Judge(IReadOnlyList<CCard> hole, CCard? community)
    {
        List<CCard> cards = [.. hole];
        if (community is not null) cards.Add(community);
        if (cards.Count == 0) return (new CMadeInfo { m_eMade = eMadeList.NONE }, []);
        var best = BadugiHand.Best(cards);
        var made = new CMadeInfo { m_eMade = best.Made, m_eMadeRankList = [.. best.Cards.Reverse().Select(card => new CCard(card))] };
        return (made, [.. hole.Where(card => !best.Cards.Any(m => Same(m, card))).Select(card => new CCard(card))]);
    }

    /// <summary>The same card, a high ace being the ace; a client's card of no suit or rank matches nothing.</summary>
    public static bool Same(CCard a, CCard b) => a.m_eCardSuits == b.m_eCardSuits && Rank(a) == Rank(b);

    private static eCardRank Rank(CCard card) => card.m_eRank == eCardRank.HighAce ? eCardRank.Ace : card.m_eRank;
}
