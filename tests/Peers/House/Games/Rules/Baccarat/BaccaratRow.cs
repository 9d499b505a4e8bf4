using System.Globalization;
using Peers.House.Content;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>
/// One channel of the content's baccarat room table as the house's baccarat rooms play it: the room's minimum
/// bet (its base bet), the limits of the player and banker, tie and pair and bonus areas, the money a player needs to enter,
/// and the rakeback, in percent of a round's stakes.
/// </summary>
public sealed record BaccaratRow(uint Id, string Name, long BaseBet, long MaxBet, long MaxTieAndPair, long MaxBonus, long EnterMin, int RakeBack)
{
    private const string Table = "RoomInfo_BaccaratTemplate";

    /// <summary>Every row of the baccarat room table, in table order (ids from 10000 up).</summary>
    public static IReadOnlyList<BaccaratRow> All { get; } = Load();

    private static BaccaratRow[] Load()
    {
        var source = HouseContent.Source(Table);
        string[] Column(string name) => [.. TableText.Column(source, name)];
        long Number(string text) => long.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        var ids = Column("m_ID");
        var names = Column("m_RoomName");
        var bases = Column("m_BaseBetMoney");
        var maxBets = Column("m_MaxBetMoneyPlayerNBanker");
        var tiePairs = Column("m_MaxBetMoneyTieNPair");
        var bonuses = Column("m_MaxBetMoneyBonus");
        var enterMins = Column("m_EnterMoneyMin");
        var rakeBacks = Column("m_RakeBack");
        return [.. ids.Select((id, i) => new BaccaratRow(
            (uint)Number(id), names[i], Number(bases[i]), Number(maxBets[i]), Number(tiePairs[i]), Number(bonuses[i]), Number(enterMins[i]), (int)Number(rakeBacks[i])))];
    }
}
