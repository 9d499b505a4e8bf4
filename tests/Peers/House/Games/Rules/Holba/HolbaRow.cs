using System.Globalization;
using Common.Util;
using Peers.House.Content;

namespace Peers.House.Games.Rules.Holba;

/// <summary>One channel of the content's Holba room table as the house's Holba rooms play it: its base bet, entry minimum, seats and rake-back percent.</summary>
public sealed record HolbaRow(uint Id, string Name, eGameSubType SubType, long BaseBet, long EnterMin, int MaxMember, int RakeBack)
{
    private const string Table = "RoomInfo_BadugiHoldemTemplate";

    /// <summary>Every row of the Holba room table, in table order.</summary>
    public static IReadOnlyList<HolbaRow> All { get; } = Load();

    private static HolbaRow[] Load()
    {
        var source = HouseContent.Source(Table);
        string[] Column(string name) => [.. TableText.Column(source, name)];
        long Number(string text) => long.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        var ids = Column("m_ID");
        var names = Column("m_RoomName");
        var subTypes = Column("m_GameSubType");
        var bases = Column("m_BaseBetMoney");
        var enterMins = Column("m_EnterMoneyMin");
        var members = Column("m_MaxMember");
        var rakeBacks = Column("m_RakeBack");
        return [.. ids.Select((id, i) => new HolbaRow(
            (uint)Number(id), names[i], (eGameSubType)Number(subTypes[i]), Number(bases[i]), Number(enterMins[i]), (int)Number(members[i]), (int)Number(rakeBacks[i])))];
    }
}
