using Common.Protocol;
using R = Common.Util.eCardRank;
using U = Common.Util.eCardSuits;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The places in the house's deal of a full six-seat table that a stacked deck pins.</summary>
internal static class SixSeatDeal
{
    /// <summary>
    /// The hole cards by place (the first card of every seat round from the dealer's left, then the second) and the
    /// board; six seats deal twelve cards, then burn one before the flop, the turn and the river.
    /// </summary>
    public static Dictionary<int, CCard> Stacked((R Rank, U Suit)[] hole, (R Rank, U Suit)[] board)
    {
        var places = Enumerable.Range(0, hole.Length).Concat([13, 14, 15, 17, 19]);
        return places.Zip(hole.Concat(board), (place, card) => (place, card: new CCard(card.Rank, card.Suit))).ToDictionary(p => p.place, p => p.card);
    }
}
