using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rules.Texas;

namespace Peers.House.Games.Rules.Omaha;

/// <summary>
/// The house's Omaha server: the Texas rooms' rules with Omaha's cards and records. Omaha has no game type of its
/// own, so its server is not in the catalog and no directory answer points at it; a table reaches it by its address.
/// Its hands count as Texas hold'em where the accounts keep records per game.
/// </summary>
public static class OmahaHost
{
    public static HouseGame Game { get; } = new(eGameType.TexasHoldem, "오마하홀덤 한판 승부", 6, 3, 1_000,
        () => new COmahaHoldemRoomData { m_eRoundState = eOmahaHoldemRoundState.Wait, m_LastWinMadeList = [] },
        chair => new COmahaHoldemPlayerInfo { m_iChair = chair })
    {
        NewRules = table => new TexasRooms(table, OmahaVariant.Instance),
        RulesCategory = ePROTOCOL_CATEGORY.COH_GAME,
        RulesSeatPlayers = true,
        Name = "Omaha",
    };
}
