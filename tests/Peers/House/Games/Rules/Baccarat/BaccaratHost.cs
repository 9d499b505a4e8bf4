using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>The house's baccarat server: its rooms are its own, so its rules see every record after the login, the shared room and common records included.</summary>
public static class BaccaratHost
{
    public static HouseGame Game { get; } = new(eGameType.Baccarat, "바카라 한판 승부", BaccaratRoom.SeatCount, 3, 1_000,
        () => new CBaccaratRoomData { m_eRoundState = eBaccaratRoundState.Wait },
        chair => new CBaccaratPlayerInfo { m_Position = chair })
    {
        NewRules = table => new BaccaratRooms(table),
        RulesCategory = ePROTOCOL_CATEGORY.CBC_GAME,
        RulesSeatPlayers = true,
    };
}
