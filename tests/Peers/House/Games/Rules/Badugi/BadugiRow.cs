using System.Globalization;
using Common.Util;
using Peers.House.Content;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// One channel of the content's low badugi room table: its sub type, base bet and entry range, the made bonuses of a
/// third, a second and a golf (the golf's is the jackpot) and the rake-back rate in percent of a player's stake.
/// </summary>
public sealed record BadugiRow(uint Id, eGameSubType SubType, long BaseBet, long EnterMin, long EnterMax, long ThirdBonus = 0, long SecondBonus = 0, long GolfJackpot = 0, int RakeBack = 0)
{
    private const string Table = "RoomInfo_LowBadugiTemplate";

    /// <summary>Every row of the low badugi room table, in table order.</summary>
    public static IReadOnlyList<BadugiRow> All { get; } = Load();

    /// <summary>The channel's row; null for a channel the table does not have.</summary>
    public static BadugiRow? Of(uint id) => All.FirstOrDefault(row => row.Id == id);

    /// <summary>A range whose upper end is 0 has no upper end: a friend channel takes any money from its minimum up.</summary>
    public bool Fits(long money) => money >= EnterMin && (EnterMax == 0 || money <= EnterMax);

    /// <summary>The first channel of a sub type: the one whose bonuses and rake-back a house table of that sub type pays.</summary>
    public static BadugiRow? First(eGameSubType subType) => All.FirstOrDefault(row => row.SubType == subType);

    /// <summary>The made bonus of a showdown hand: a third's, a second's, or a golf's jackpot; 0 below a third.</summary>
    public long Bonus(eMadeList made) => made switch
    {
        eMadeList.Third => ThirdBonus,
        eMadeList.Second => SecondBonus,
        eMadeList.Golf => GolfJackpot,
        _ => 0,
    };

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
        var thirds = Column("m_ThirdJackpot");
        var seconds = Column("m_SecondFlushJackpot");
        var golfs = Column("m_GolfJackpot");
        var rakeBacks = Column("m_RakeBack");
        return [.. ids.Select((id, i) => new BadugiRow((uint)Number(id), (eGameSubType)Number(subTypes[i]), Number(bases[i]), Number(mins[i]), Number(maxes[i]),
            Number(thirds[i]), Number(seconds[i]), Number(golfs[i]), (int)Number(rakeBacks[i])))];
    }
}
