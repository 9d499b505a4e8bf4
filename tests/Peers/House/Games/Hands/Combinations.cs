namespace Peers.House.Games.Hands;

/// <summary>Every way to choose <c>k</c> of a few cards; seven cards give at most 35 choices, so trying them all is cheap and plainly right.</summary>
internal static class Combinations
{
    public static IEnumerable<T[]> Of<T>(IReadOnlyList<T> items, int k)
    {
        var chosen = new int[k];
        for (var i = 0; i < k; i++) chosen[i] = i;
        while (true)
        {
            yield return chosen.Select(i => items[i]).ToArray();
            var at = k - 1;
            while (at >= 0 && chosen[at] == items.Count - k + at) at--;
            if (at < 0) yield break;
            chosen[at]++;
            for (var i = at + 1; i < k; i++) chosen[i] = chosen[i - 1] + 1;
        }
    }
}
