using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>The made hand a Seven Poker record names for a player's cards so far: the best five of five to seven, or the pairs of fewer.</summary>
internal static class SevenPokerMade
{
    public static CSevenPokerMadeInfo Of(IReadOnlyList<CCard> cards)
    {
        if (cards.Count >= 5)
        {
            var best = HighHand.Best(cards);
            return new CSevenPokerMadeInfo { m_eMade = (eSevenPokerMadeList)(int)best.Class, m_MadeCardList = [.. best.Cards] };
        }
        var groups = cards.GroupBy(CardValue.High).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).ToArray();
        var made = groups.Select(g => g.Count()).ToArray() switch
        {
            [4, ..] => eSevenPokerMadeList.FourCard,
            [3, ..] => eSevenPokerMadeList.Triple,
            [2, 2, ..] => eSevenPokerMadeList.TwoPair,
            [2, ..] => eSevenPokerMadeList.OnePair,
            _ => eSevenPokerMadeList.Top,
        };
        var shown = made == eSevenPokerMadeList.Top ? groups.Take(1) : groups.Where(g => g.Count() >= 2);
        return new CSevenPokerMadeInfo { m_eMade = made, m_MadeCardList = [.. shown.SelectMany(g => g)] };
    }

    /// <summary>How strong the open cards look, to find who bets first in a street: more of a rank first, then higher ranks.</summary>
    public static int[] OpenStrength(IEnumerable<CCard> open) =>
        [.. open.GroupBy(CardValue.High).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).SelectMany(g => new[] { g.Count(), g.Key })];
}
