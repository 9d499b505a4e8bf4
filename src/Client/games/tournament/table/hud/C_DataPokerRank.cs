using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The starting-hand scores the tournament seat shows: the hold'em starting-hand table's 84 names, best first, as a
/// look-up from a name to its score, and the letters those names are made of.
/// </summary>
public static class C_DataPokerRank
{
    public static readonly IReadOnlyDictionary<string, int> PokerRankDict = Build();

    private static Dictionary<string, int> Build()
    {
        var table = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var score = 10; score >= 3; score--)
        {
            foreach (var name in PocketRankTable.Names(score))
            {
                table.Add(name, score);
            }
        }

        return table;
    }

    /// <summary>A rank's letter: A, 2 to 9, T, J, Q, K; empty for any other value (a high ace too).</summary>
    public static string GetPoketRankUnit(eCardRank rank) => rank switch
    {
        eCardRank.Ace => "A",
        >= eCardRank.Two and <= eCardRank.Nine => ((int)rank).ToString(System.Globalization.CultureInfo.InvariantCulture),
        eCardRank.Ten => "T",
        eCardRank.Jack => "J",
        eCardRank.Queen => "Q",
        eCardRank.King => "K",
        _ => "",
    };

    /// <summary>The name and score of two hole cards: the first of their two orders the table holds; null when neither is in it.</summary>
    public static (string Name, int Score)? Score(CCard first, CCard second)
    {
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(second);
        var suited = first.m_eCardSuits == second.m_eCardSuits ? "s" : "";
        foreach (var name in (string[])[GetPoketRankUnit(first.m_eRank) + GetPoketRankUnit(second.m_eRank) + suited, GetPoketRankUnit(second.m_eRank) + GetPoketRankUnit(first.m_eRank) + suited])
        {
            if (PokerRankDict.TryGetValue(name, out var score))
            {
                return (name, score);
            }
        }

        return null;
    }
}
