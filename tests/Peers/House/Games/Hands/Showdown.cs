namespace Peers.House.Games.Hands;

/// <summary>Who takes a pot: every seat whose hand no other beats, so equal best hands split it.</summary>
public static class Showdown
{
    public static IReadOnlyList<TSeat> Winners<TSeat, THand>(IEnumerable<(TSeat Seat, THand Hand)> hands)
        where THand : IComparable<THand>
    {
        var all = hands.ToArray();
        if (all.Length == 0) return [];
        var best = all.Select(h => h.Hand).Max()!;
        return all.Where(h => h.Hand.CompareTo(best) == 0).Select(h => h.Seat).ToArray();
    }
}
