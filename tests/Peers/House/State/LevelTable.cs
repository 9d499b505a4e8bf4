using System.Globalization;
using Peers.House.Content;

namespace Peers.House.State;

/// <summary>The experience each level needs, from the content's level table; a hand played at a table earns a fixed amount.</summary>
public static class LevelTable
{
    /// <summary>What one hand played earns.</summary>
    public const int HandExp = 10;

    private static readonly Dictionary<int, int> MaxExp = Load();

    /// <summary>Adds experience and moves the account up every level it fills; true when it reached a new one. The last level of the table keeps what it earns.</summary>
    public static bool Gain(HouseAccount account, int exp)
    {
        account.Exp += exp;
        var levelled = false;
        while (MaxExp.TryGetValue(account.Level, out var needed) && MaxExp.ContainsKey(account.Level + 1) && account.Exp >= needed)
        {
            account.Exp -= needed;
            account.Level++;
            levelled = true;
        }
        return levelled;
    }

    private static Dictionary<int, int> Load()
    {
        var source = HouseContent.Source("LevelUpInfoTableTemplate");
        int Number(string text) => int.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        var levels = TableText.Column(source, "m_Level").Select(Number).ToArray();
        var needs = TableText.Column(source, "m_MaxExp").Select(Number).ToArray();
        return levels.Zip(needs).ToDictionary(p => p.First, p => p.Second);
    }
}
