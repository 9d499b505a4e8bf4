using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;
using Peers.House.Games.Rules.Texas;

namespace Peers.House.Games.Rules.Omaha;

/// <summary>
/// Omaha hands: exactly two of the four hole cards with exactly three of the board, the best of every such
/// choice by the house's high-hand evaluator (sixty with a full board). Before the flop the hole cards alone
/// name a pair or a top card.
/// </summary>
public static class OmahaMade
{
    private const int FromHole = 2;
    private const int FromBoard = 3;

    /// <summary>The best hand; the board must hold at least three cards.</summary>
    public static HighHand Best(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board) =>
        (from two in Combinations.Of(hole, FromHole)
         from three in Combinations.Of(board, FromBoard)
         select HighHand.Best([.. two, .. three])).Max()!;

    public static CTexasHoldemMadeInfo Of(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board)
    {
        if (board.Count < FromBoard) return TexasMade.Of(PairOrTop(hole));
        var best = Best(hole, board);
        return new CTexasHoldemMadeInfo { m_eMade = (eTexasHoldemMadeList)(int)best.Class, m_MadeCardList = [.. best.Cards] };
    }

    /// <summary>The two hole cards that name the hand before the flop: a pair when there is one, else the two highest.</summary>
    private static CCard[] PairOrTop(IReadOnlyList<CCard> hole)
    {
        var pair = hole.GroupBy(CardValue.High).Where(g => g.Count() >= 2).OrderByDescending(g => g.Key).FirstOrDefault();
        return pair is not null ? [.. pair.Take(2)] : [.. hole.OrderByDescending(CardValue.High).Take(2)];
    }
}
