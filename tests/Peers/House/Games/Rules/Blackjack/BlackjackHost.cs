using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;

namespace Peers.House.Games.Rules.Blackjack;

/// <summary>The house's blackjack server: its rooms are its own, so its rules see every record after the login.</summary>
public static class BlackjackHost
{
    public static HouseGame Game { get; } = new(eGameType.BlackJack, "블랙잭 딜러를 이겨라", 5, 2, 1_000,
        () => new CBlackjackRoomData { m_eRoundState = eBlackjackRoundState.Wait },
        chair => new CBlackjackPlayerInfo { m_Position = chair })
    {
        NewRules = table => new BlackjackRooms(table),
        RulesCategory = ePROTOCOL_CATEGORY.CBJ_GAME,
        RulesSeatPlayers = true,
    };
}
