using System.Globalization;
using Common.Util;
using Peers.House.Content;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>One channel of the content's low badugi room table: its sub type, base bet and entry range.</summary>
public sealed record BadugiRow(uint Id, eGameSubType SubType, long BaseBet, long EnterMin, long EnterMax)
{
    private const string Table = "RoomInfo_LowBadugiTemplate";

    /// <summary>Every row of the low badugi room table, in table order.</summary>
    public static IReadOnlyList<BadugiRow> All { get; } = Load();

    /// <summary>The channel's row; null for a channel the table does not have.</summary>
    public static BadugiRow? Of(uint id) => All.FirstOrDefault(row => row.Id == id);

    /// <summary>A range whose upper end is 0 has no upper end: a friend channel takes any money from its minimum up.</summary>
    public bool Fits(long money) => money >= EnterMin && (EnterMax == 0 || money <= EnterMax);

    private static BadugiRow[] Load()
    {
        var source = HouseContent.Source(Table);
        string[] Column(string name) => [.. TableText.Column(source, name)];
        long Number(string text) => long.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        var ids = Column("m_ID");
        var subTypes = Column("m_GameSubType");
        var bases = Column("m_BaseBetMoney");
        var mins = Column("m_EnterMoneyMin");
        var maxes = Column("m_EnterMoneyMax");
        return [.. ids.Select((id, i) => new BadugiRow((uint)Number(id), (eGameSubType)Number(subTypes[i]), Number(bases[i]), Number(mins[i]), Number(maxes[i])))];
    }
}
