using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rules.Stud;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>The made hand a Seven Poker record names for a player's cards so far.</summary>
internal static class SevenPokerMade
{
    public static CSevenPokerMadeInfo Of(IReadOnlyList<CCard> cards)
    {
        var (made, shown) = StudMade.High(cards);
        return new CSevenPokerMadeInfo { m_eMade = (eSevenPokerMadeList)made, m_MadeCardList = [.. shown] };
    }
}
