using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;

namespace Peers.House.Games.Rules.Texas;

/// <summary>The house's Texas hold'em server: its rooms are its own, so its rules see every record after the login, the shared room records included.</summary>
public static class TexasHost
{
    public static HouseGame Game { get; } = new(eGameType.TexasHoldem, "텍사스홀덤 매너 게임", 9, 3, 1_000,
        () => new CTexasHoldemRoomData { m_eRoundState = eTexasHoldemRoundState.Wait, m_LastWinMadeList = [] },
        chair => new CTexasHoldemPlayerInfo { m_iChair = chair })
    {
        NewRules = table => new TexasRooms(table, TexasVariant.Instance),
        RulesCategory = ePROTOCOL_CATEGORY.CTH_GAME,
        RulesSeatPlayers = true,
    };
}
