using System.Globalization;
using Common.Util;
using Peers.House.Content;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// One channel of the content's Texas room table as the house's Texas tables play it: the ante (its base bet),
/// the blinds, the buy-in range, the cap on what one player may bet in a hand, the pot a time card needs, the
/// rake-back percent, and whether the channel plays for gold or chips.
/// </summary>
public sealed record TexasRow(
    uint Id, string Name, eGameSubType SubType, long BaseBet, long MaxBet, long EnterMin, int MaxMember,
    int RakeBack, long SmallBlind, long BigBlind, long BuyInMin, long BuyInMax, long TimeCardPot)
{
    private const string Table = "RoomInfo_TexasHoldemTemplate";

    /// <summary>Every row of the Texas room table the house serves, in table order.</summary>
    public static IReadOnlyList<TexasRow> All { get; } = Load();

    public bool IsGold => SubType is eGameSubType.GoldGame or eGameSubType.FriendGold;

    public TableMoney Money => IsGold ? TableMoney.Gold : TableMoney.Chip;

    /// <summary>A buy-in the channel allows: below its minimum the minimum, above its maximum the maximum.</summary>
    public long BuyIn(long asked) => Math.Clamp(asked, BuyInMin, BuyInMax);

    private static TexasRow[] Load()
    {
        var source = HouseContent.Source(Table);
        string[] Column(string name) => [.. TableText.Column(source, name)];
        long Number(string text) => long.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        var ids = Column("m_ID");
        var names = Column("m_RoomName");
        var subTypes = Column("m_GameSubType");
        var bases = Column("m_BaseBetMoney");
        var maxBets = Column("m_MaxBetMoney");
        var enterMins = Column("m_EnterMoneyMin");
        var members = Column("m_MaxMember");
        var rakeBacks = Column("m_RakeBack");
        var smalls = Column("m_SBChip");
        var bigs = Column("m_BBChip");
        var buyInMins = Column("m_BuyINMin");
        var buyInMaxes = Column("m_BUYINMax");
        var timeCards = Column("m_TimecardPotMoney");
        return [.. ids.Select((id, i) => new TexasRow(
            (uint)Number(id), names[i], (eGameSubType)Number(subTypes[i]), Number(bases[i]), Number(maxBets[i]), Number(enterMins[i]),
            (int)Number(members[i]), (int)Number(rakeBacks[i]), Number(smalls[i]), Number(bigs[i]), Number(buyInMins[i]),
            Number(buyInMaxes[i]), Number(timeCards[i])))];
    }
}
