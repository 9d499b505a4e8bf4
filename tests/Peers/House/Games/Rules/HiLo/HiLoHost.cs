using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>
/// The house's Hi-Lo table: five chairs, four of them taken by regulars from the start, so the first player
/// to come finds one chair free and anyone after him watches until a chair frees up. Hi-Lo is the one stud game
/// where a full table still takes watchers.
/// </summary>
public static class HiLoHost
{
    public const int Chairs = 5;
    public const int Bots = 4;
    public const int Watchers = 10;

    public static HouseGame Game { get; } = new(eGameType.HighLow, "하이로우 스윙 한방", Chairs, Bots, 1_000,
        () => new CHighLowRoomData { m_eRoundState = eHighLowRoundState.Wait, m_LastWinMadeList = [] },
        chair => new CHighLowPlayerInfo { m_iChair = chair })
    {
        Watchers = Watchers,
    };
}
