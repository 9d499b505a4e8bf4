namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// The pots of a hand by all-in levels: each level of what the players still in have put in makes a pot of
/// everyone's money up to that level, open to the players still in who put in at least as much. A folded
/// player's money feeds the pots up to what he put in and wins none. Money only one player matched comes back
/// to him as a pot of his own.
/// </summary>
public static class TexasPots
{
    public sealed record Pot<T>(long Amount, IReadOnlyList<T> Eligible);

    /// <summary>The pots, main pot first; <paramref name="stakes"/> in seat order, which the eligible lists keep.</summary>
    public static IReadOnlyList<Pot<T>> Split<T>(IReadOnlyList<(T Player, long Put, bool Live)> stakes)
    {
        var levels = stakes.Where(s => s.Live && s.Put > 0).Select(s => s.Put).Distinct().Order().ToArray();
        var pots = new List<Pot<T>>();
        long below = 0;
        foreach (var level in levels)
        {
            var amount = stakes.Sum(s => Math.Min(s.Put, level) - Math.Min(s.Put, below));
            pots.Add(new Pot<T>(amount, [.. stakes.Where(s => s.Live && s.Put >= level).Select(s => s.Player)]));
            below = level;
        }
        // Folded money above every live level cannot happen: a fold above the others' bets would have been a bet
        // no one matched, and the last live bettor then holds the top level. It is still paid out, never lost.
        var rest = stakes.Sum(s => s.Put - Math.Min(s.Put, below));
        if (rest > 0 && pots.Count > 0) pots[^1] = pots[^1] with { Amount = pots[^1].Amount + rest };
        return pots;
    }

    /// <summary>
    /// Shares a pot among its winners: equal parts, the odd chips one each to the winners in
    /// <paramref name="leftOfDealer"/> order, first the one nearest the dealer's left.
    /// </summary>
    public static IReadOnlyDictionary<T, long> Share<T>(long amount, IReadOnlyList<T> winners, IReadOnlyList<T> leftOfDealer)
        where T : notnull
    {
        var ordered = leftOfDealer.Where(winners.Contains).ToArray();
        var part = amount / ordered.Length;
        var odd = amount % ordered.Length;
        return ordered.Select((w, i) => (w, part + (i < odd ? 1 : 0))).ToDictionary(x => x.w, x => x.Item2);
    }
}
