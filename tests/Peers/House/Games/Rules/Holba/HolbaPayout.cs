using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;
using Peers.House.Games.Rules.Texas;

namespace Peers.House.Games.Rules.Holba;

/// <summary>
/// Who takes what at the end of a Holba hand: one seat left takes everything as a walkover; otherwise the pot is
/// split by all-in levels and each part goes to the best badugi among the seats in it, ties shared with the odd
/// chips from the dealer's left. A seat that won the main pot wins; one that took only a side pot has a side win.
/// A part only one seat is in (what nobody could match) goes back to it and wins it nothing.
/// </summary>
public static class HolbaPayout
{
    public sealed record Share(long Won, eOutcome Outcome);

    /// <param name="stakes">Every seat dealt in, in the order of play (from the dealer's left): what it put in, and whether it is still in.</param>
    /// <param name="cardsOf">A live seat's four cards (its hole cards and the community card); not read for a walkover.</param>
    public static Dictionary<T, Share> Pay<T>(IReadOnlyList<(T Seat, long Put, bool Live)> stakes, Func<T, IReadOnlyList<CCard>> cardsOf)
        where T : notnull
    {
        ArgumentNullException.ThrowIfNull(stakes);
        ArgumentNullException.ThrowIfNull(cardsOf);
        var order = stakes.Select(stake => stake.Seat).ToList();
        var won = order.ToDictionary(seat => seat, _ => 0L);
        var live = stakes.Where(stake => stake.Live).Select(stake => stake.Seat).ToList();
        if (live.Count == 1)
        {
            won[live[0]] = stakes.Sum(stake => stake.Put);
            return order.ToDictionary(seat => seat, seat => new Share(won[seat], seat.Equals(live[0]) ? eOutcome.Walkover : eOutcome.Lose));
        }

        var hands = live.ToDictionary(seat => seat, seat => BadugiHand.Best(cardsOf(seat)));
        var mainWinners = new HashSet<T>();
        var sideWinners = new HashSet<T>();
        var pots = TexasPots.Split(stakes);
        for (int i = 0; i < pots.Count; i++)
        {
            var eligible = pots[i].Eligible;
            var best = eligible.Select(seat => hands[seat]).Max()!;
            var winners = eligible.Where(seat => hands[seat].CompareTo(best) == 0).ToList();
            foreach (var (winner, part) in TexasPots.Share(pots[i].Amount, winners, order))
            {
                won[winner] += part;
            }

            if (i == 0)
            {
                mainWinners.UnionWith(winners);
            }
            else if (eligible.Count > 1)
            {
                sideWinners.UnionWith(winners);
            }
        }

        return order.ToDictionary(seat => seat, seat => new Share(won[seat],
            mainWinners.Contains(seat) ? eOutcome.Win : sideWinners.Contains(seat) ? eOutcome.SideWin : eOutcome.Lose));
    }
}
