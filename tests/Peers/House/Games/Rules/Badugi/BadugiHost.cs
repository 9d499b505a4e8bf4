using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// The house's low badugi tables: two chip tables of five chairs (the first takes the chip channels' quick entry), a
/// gold table, a one-to-one table of two chairs, a gold friend table, a chip friend table and a full gold table whose
/// five chairs its regulars hold, each with regulars seated; the longest-seated human is each table's room master.
/// A player who finds every chair of a gold table taken watches. The others at a table hear each leave reserved or
/// cancelled during a game, and a player whose link closes keeps his seat to the game's end.
/// </summary>
public static class BadugiHost
{
    public const long BaseBet = 1_000;

    /// <summary>The friend tables' numbers: five digits, as the friend panels' keypads take.</summary>
    public const string GoldFriendRoom = "41014", ChipFriendRoom = "41013";

    /// <summary>How many may watch a gold table beside its players; the other tables have no watchers.</summary>
    public const int Watchers = 10;

    /// <summary>The content's chip friend channel, which the chip friend panel and the pushed invitation name.</summary>
    public const uint ChipFriendChannel = 10013;

    public static HouseGame Game { get; } = new(eGameType.LowBadugi, "로우바둑이 초보방 환영합니다", 5, 2, BaseBet,
        () => new CLowBadugiRoomData { m_eRoundState = eRoundState.Wait, m_eBetType = eRoomBetType.BadugiMorning, m_LastWinMadeList = [] },
        chair => new CLowBadugiPlayerInfo { m_iChair = chair + 1, m_CardExchangeCountList = [] })
    {
        Rooms =
        [
            new RoomPlan(5, 3, Money: TableMoney.Chip),
            new RoomPlan(5, 2, Money: TableMoney.Chip),
            new RoomPlan(5, 2, SubType: eGameSubType.GoldGame),
            new RoomPlan(2, 1, RoomKind.OneToOne, eGameSubType.GoldGame),
            new RoomPlan(5, 2, RoomKind.Friend, eGameSubType.FriendGold, RoomId: GoldFriendRoom),
            new RoomPlan(5, 2, RoomKind.Friend, eGameSubType.Friend, TableMoney.Chip, ChipFriendRoom),
            new RoomPlan(5, 5, RoomKind.Full, eGameSubType.GoldGame),
        ],
        NewRules = table => new BadugiTable(table),
        RulesCategory = ePROTOCOL_CATEGORY.CLB_GAME,
        KeepsMasters = true,
        TableTalk = true,
        TellsLeaveReservations = true,
        KeepsClosedSeatsToHandEnd = true,
    };
}
