using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Stud;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>
/// The house's Hi-Lo tables, five of them. The first (the channel's quick entry) has five chairs, four of them taken by
/// regulars from the start, so the first player to come finds one chair free and anyone after him watches until a
/// chair frees up; the second, two regulars and chairs to move into; the third, every chair a regular's, whose longest
/// seated gives his chair to the first watcher in the queue after a hand; a gold friend table; and a one-to-one table
/// where a regular sits down opposite a lone player and each hand waits for the room master's start. Hi-Lo is the one
/// stud game where a full table still takes watchers; its players' emoticons and invitations are answered as at the
/// Seven Poker table. Its dealers play hand after hand with a 1,000 start bet; its rooms bound a hand's bets by 100,000,000.
/// </summary>
public static class HiLoHost
{
    public const int Chairs = 5;
    public const int Bots = 4;
    public const int Watchers = 10;
    public const long StartBet = 1_000;
    public const ulong MaxBetAmount = 100_000_000;

    public static HouseGame Game { get; } = new(eGameType.HighLow, "하이로우 스윙 한방", Chairs, Bots, StartBet,
        () => new CHighLowRoomData { m_eRoundState = eHighLowRoundState.Wait, m_LastWinMadeList = [], m_MaxBetAmount = MaxBetAmount },
        chair => new CHighLowPlayerInfo { m_iChair = chair })
    {
        Watchers = Watchers,
        KeepsMasters = true,
        Rooms =
        [
            new RoomPlan(Chairs, Bots),
            new RoomPlan(Chairs, 2),
            new RoomPlan(Chairs, Chairs, RoomKind.Full),
            new RoomPlan(Chairs, 2, RoomKind.Friend, eGameSubType.FriendGold),
            new RoomPlan(2, 0, RoomKind.OneToOne),
        ],
        NewRules = table => new StudTalkTable(table, new HiLoSeatQueue(table, new HiLoDealer(table))),
        RulesCategory = ePROTOCOL_CATEGORY.CHL_GAME,
        TableTalk = true,
    };
}
