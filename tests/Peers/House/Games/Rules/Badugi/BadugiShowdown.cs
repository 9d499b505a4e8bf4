using Common.Util;
using Peers.House.Games.Hands;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>What one player put into a low badugi game and holds at its end: his stake, whether he folded, and his hand (none for a folded one).</summary>
public readonly record struct BadugiStake(long Bet, bool Folded, BadugiHand? Hand);

/// <summary>
/// The end of a low badugi game. A lone player left wins everything by walkover. Otherwise the pot is cut at
/// every all-in level: each part goes to the best hand among the players still in who staked that far, equal
/// hands splitting it and the odd unit going to the first of them in the game's order; a part nobody still in
/// staked that far joins the part below it. The best hand of all wins (a draw when it is shared); another player
/// who takes some other player's money in a side part has a side win; the rest lose.
/// </summary>
public static class BadugiShowdown
{
    /// <summary>Each player's money change and outcome, in the order of <paramref name="stakes"/> (the game's order).</summary>
    public static (long Change, eOutcome Outcome)[] Settle(IReadOnlyList<BadugiStake> stakes)
    {
        ArgumentNullException.ThrowIfNull(stakes);
        var won = new long[stakes.Count];
        var sideWin = new bool[stakes.Count];
        var live = Enumerable.Range(0, stakes.Count).Where(i => !stakes[i].Folded && stakes[i].Hand is not null).ToList();
        if (live.Count == 0)
        {
            return [.. stakes.Select(stake => (0L, eOutcome.Lose))];
        }

        if (live.Count == 1)
        {
            won[live[0]] = stakes.Sum(stake => stake.Bet);
            return [.. stakes.Select((stake, i) => (won[i] - stake.Bet, i == live[0] ? eOutcome.Walkover : eOutcome.Lose))];
        }

        long below = 0;
        List<int>? lastTakers = null;
        foreach (long level in stakes.Select(stake => stake.Bet).Where(bet => bet > 0).Distinct().Order())
        {
            long part = stakes.Sum(stake => Math.Min(stake.Bet, level) - Math.Min(stake.Bet, below));
            var staked = live.Where(i => stakes[i].Bet >= level).ToList();
            if (staked.Count == 0)
            {
                // Folded money beyond every hand still in: it goes with the part below.
                Share(part, lastTakers ?? live, won);
                below = level;
                continue;
            }

            var best = staked.Select(i => stakes[i].Hand!).Max()!;
            var takers = staked.Where(i => stakes[i].Hand!.CompareTo(best) == 0).ToList();
            bool others = stakes.Where((stake, i) => !takers.Contains(i)).Any(stake => stake.Bet > below);
            Share(part, takers, won);
            foreach (int taker in takers)
            {
                sideWin[taker] |= others;
            }

            (lastTakers, below) = (takers, level);
        }

        var top = live.Select(i => stakes[i].Hand!).Max()!;
        var winners = live.Where(i => stakes[i].Hand!.CompareTo(top) == 0).ToList();
        return [.. stakes.Select((stake, i) => (won[i] - stake.Bet,
            winners.Contains(i) ? (winners.Count > 1 ? eOutcome.Draw : eOutcome.Win) : sideWin[i] ? eOutcome.SideWin : eOutcome.Lose))];
    }

    // Equal shares, the odd units to the first in the game's order.
    private static void Share(long part, List<int> takers, long[] won)
    {
        foreach (int taker in takers)
        {
            won[taker] += part / takers.Count;
        }

        won[takers[0]] += part % takers.Count;
    }
}
