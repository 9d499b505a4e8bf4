namespace Client.Games.Holdem;

/// <summary>
/// The starting-hand table: 84 names in the game's notation (two rank letters, "s" for suited) with their scores
/// 10 to 3. A pair of hole cards that no name matches scores 2.
/// </summary>
public static class PocketRankTable
{
    public const int UnlistedScore = 2;

    private static readonly string[][] ByScore =
    [
        ["AA", "KK", "QQ", "JJ", "AKs"],
        ["TT", "AQs", "AJs", "AK", "KQs"],
        ["ATs", "KJs", "AQ", "99", "QJs", "KTs"],
        ["88", "QTs", "A9s", "AJ", "JTs", "KQ", "A8s", "AT"],
        ["K9s", "A7s", "KJ", "A5s", "Q9s", "T9s", "77", "J9s", "A6s", "QJ", "A4s", "KT", "QT", "A3s", "K8s", "JT", "A2s", "Q8s"],
        ["T8s", "K7s", "98s", "66", "J8s", "A9", "K6s", "K5s", "A8"],
        ["87s", "97s", "K4s", "Q7s", "T7s", "K9", "J7s", "T9", "55", "Q6s", "Q9", "K3s", "J9", "A7", "Q5s", "A5", "K2s"],
        ["Q4s", "A6", "T6s", "J6s", "A4", "J5s", "K8", "Q3s", "44", "T8", "A3", "J8", "Q8", "K7", "A2", "K6"],
    ];

    /// <summary>The names that score <paramref name="score"/>, in the table's order; none below 3.</summary>
    public static string[] Names(int score) => score is >= 3 and <= 10 ? ByScore[10 - score] : [];
}
