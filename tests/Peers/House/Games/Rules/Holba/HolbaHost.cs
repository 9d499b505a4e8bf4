using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;

namespace Peers.House.Games.Rules.Holba;

/// <summary>The house's Holba server: its rooms are its own, so its rules see every record after the login, the shared room records included.</summary>
public static class HolbaHost
{
    public static HouseGame Game { get; } = new(eGameType.BadugiHoldem, "홀바 고수만 오세요", 7, 3, 10_000,
        () => new CBadugiHoldemRoomData { m_eRoundState = eBadugiHoldemRoundState.Wait, m_LastWinMadeList = [] },
        chair => new CBadugiHoldemPlayerInfo { m_iChair = chair, m_CardExchangeCountList = [] })
    {
        NewRules = table => new HolbaRooms(table),
        RulesCategory = ePROTOCOL_CATEGORY.CBH_GAME,
        RulesSeatPlayers = true,
    };
}
