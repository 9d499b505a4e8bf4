using Common.Protocol;
using Common.Util;
using Peers.House.Games.Catalog;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// The house's tournament servers, one per tournament (the tournament login names no tournament, so each has its
/// own address, which the lobby service's detail answer hands the client). Their rules keep the tables, so they see
/// every record after the login.
/// </summary>
public static class TournamentHost
{
    public static HouseGame Game(TournamentPlan tournament, TournamentEntries entries) =>
        new(eGameType.Tournament_TexasHoldem, tournament.Info.title ?? "토너먼트", tournament.Seats, 0, tournament.Info.buyin_cash,
            () => new CTexasHoldemRoomData { m_eRoundState = eTexasHoldemRoundState.Wait, m_LastWinMadeList = [] },
            chair => new CTexasHoldemPlayerInfo { m_iChair = chair })
        {
            Name = $"Tournament{tournament.Tid}",
            NewRules = table => new TournamentRules(table, tournament, entries),
            RulesCategory = ePROTOCOL_CATEGORY.TOURNAMENT_GAME,
            RulesSeatPlayers = true,
        };
}
