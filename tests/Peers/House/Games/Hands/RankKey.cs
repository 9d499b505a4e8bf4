namespace Peers.House.Games.Hands;

/// <summary>
/// A hand's strength as numbers compared left to right (its class first, then the ranks that break ties), so
/// equal keys are a split pot and nothing else is.
/// </summary>
internal static class RankKey
{
    public static int Compare(IReadOnlyList<int> a, IReadOnlyList<int> b)
    {
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return a.Count.CompareTo(b.Count);
    }

    /// <summary>Values by how often they occur, then by value, both descending: the order pairs and kickers are read in.</summary>
    public static int[] ByGroups(IEnumerable<int> values) =>
        values.GroupBy(v => v).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).SelectMany(g => g).ToArray();
}
