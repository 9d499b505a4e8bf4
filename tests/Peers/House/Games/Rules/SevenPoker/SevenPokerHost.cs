using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Stud;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>
/// The house's Seven Poker tables: two of five chairs, each with two regulars, a 1,000 start bet and a dealer that plays
/// hand after hand; the first takes the channel's quick entry, and a move leads from one to the other. They have no room master.
/// </summary>
public static class SevenPokerHost
{
    public const long StartBet = 1_000;

    public static HouseGame Game { get; } = new(eGameType.SevenPoker, "세븐포커 즐겜하실 분", 5, 2, StartBet,
        () => new CSevenPokerRoomData { m_eRoundState = eSevenPokerRoundState.Wait, m_LastWinMadeList = [], m_MaxBetAmount = 100_000_000 },
        chair => new CSevenPokerPlayerInfo { m_iChair = chair })
    {
        Rooms = [new RoomPlan(5, 2), new RoomPlan(5, 2)],
        NewRules = table => new StudTalkTable(table, new SevenPokerDealer(table)),
        RulesCategory = ePROTOCOL_CATEGORY.CSP_GAME,
        TableTalk = true,
    };
}
