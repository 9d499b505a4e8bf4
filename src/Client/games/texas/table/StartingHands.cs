using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>
/// The star rating of two Texas hole cards before the flop. A key is the two rank letters, the higher first, with
/// "s" when both cards share a suit; every one of the 169 starting hands has its score, 2 for those the chart
/// does not name.
/// </summary>
public static class StartingHands
{
    public const int UnratedScore = 2;

    private const string RankLetters = "AKQJT98765432";

    private static readonly (int Score, string[] Keys)[] Rated =
    [
        (10, ["AA", "KK", "QQ", "JJ", "AKs"]),
        (9, ["TT", "AQs", "AJs", "AK", "KQs"]),
        (8, ["ATs", "KJs", "AQ", "99", "QJs", "KTs"]),
        (7, ["88", "QTs", "A9s", "AJ", "JTs", "KQ", "A8s", "AT"]),
        (6, ["K9s", "A7s", "KJ", "A5s", "Q9s", "T9s", "77", "J9s", "A6s", "QJ", "A4s", "KT", "QT", "A3s", "K8s", "JT", "A2s", "Q8s"]),
        (5, ["T8s", "K7s", "98s", "66", "J8s", "A9", "K6s", "K5s", "A8"]),
        (4, ["87s", "97s", "K4s", "Q7s", "T7s", "K9", "J7s", "T9", "55", "Q6s", "Q9", "K3s", "J9", "A7", "Q5s", "A5", "K2s"]),
        (3, ["Q4s", "A6", "T6s", "J6s", "A4", "J5s", "K8", "Q3s", "44", "T8", "A3", "J8", "Q8", "K7", "A2", "K6"]),
    ];

    /// <summary>A fresh table of every starting hand and its score.</summary>
    public static Dictionary<string, int> NewTable()
    {
        var table = new Dictionary<string, int>(169, StringComparer.Ordinal);
        for (int high = 0; high < RankLetters.Length; high++)
        {
            for (int low = high; low < RankLetters.Length; low++)
            {
                string key = $"{RankLetters[high]}{RankLetters[low]}";
                table[key] = UnratedScore;
                if (low != high)
                {
                    table[key + "s"] = UnratedScore;
                }
            }
        }

        foreach (var (score, keys) in Rated)
        {
            foreach (string key in keys)
            {
                table[key] = score;
            }
        }

        return table;
    }

    /// <summary>Only the starting hands the chart names, with their scores; a lookup there scores any other hand as unrated.</summary>
    public static Dictionary<string, int> NewRatedTable()
    {
        var table = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (score, keys) in Rated)
        {
            foreach (string key in keys)
            {
                table[key] = score;
            }
        }

        return table;
    }

    /// <summary>The letter of a rank: "A", the digit, "T", "J", "Q", "K"; empty for anything else.</summary>
    public static string Unit(eCardRank rank) => (int)rank switch
    {
        1 => "A",
        >= 2 and <= 9 => ((int)rank).ToString(System.Globalization.CultureInfo.InvariantCulture),
        10 => "T",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => string.Empty,
    };

    /// <summary>The key and score of two hole cards: looked up in dealt order, then the other way round; neither found keeps the dealt order with the lowest score.</summary>
    public static (string Key, int Score) Rate(IReadOnlyDictionary<string, int> table, CCard first, CCard second)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(second);
        string suited = first.m_eCardSuits == second.m_eCardSuits ? "s" : string.Empty;
        string dealt = Unit(first.m_eRank) + Unit(second.m_eRank) + suited;
        string turned = Unit(second.m_eRank) + Unit(first.m_eRank) + suited;
        if (table.TryGetValue(dealt, out int score))
        {
            return (dealt, score);
        }

        return table.TryGetValue(turned, out score) ? (turned, score) : (dealt, UnratedScore);
    }
}
