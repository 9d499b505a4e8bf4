using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Tournaments;
using Peers.Http;
using Peers.Log;

namespace Peers.House.Answers;

/// <summary>
/// The house's tournament lobby service at "/tournament", over its calendar: a list request (90:0) is answered
/// with every tournament of the money asked for (0 counts as chips), sit-and-gos and scheduled ones alike, and the
/// asking account's registrations; a detail request (90:2) with the tournament as it stands, the address of the
/// game server the house opens for that tournament alone on first asking (the shared tournament server only when
/// the game servers do not run the calendar), its prizes by paid place and, once it has started, its ranking
/// (<see cref="TournamentStanding"/>), and the player's own stack while he is registered. The tournaments the
/// game servers run each on a server of their own (<paramref name="served"/>, registered in
/// <paramref name="entries"/>) are listed with the calendar's and answered with their own server. Other records get
/// the catalogue's empty answer.
/// </summary>
public sealed class HouseTournamentLobby(TournamentCalendar calendar, IHouseGameServers games, RequestLog log,
    IReadOnlyList<Games.Rules.Tournament.TournamentPlan>? served = null, Games.Rules.Tournament.TournamentEntries? entries = null,
    Func<long, string?>? nicknameOf = null)
{
    public const string PeerName = "tournament";

    public void Apply(ScriptedService service)
    {
        service.Script
            .When(_ => true, Fallback)
            .On<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(request => HttpAnswer.Record(List(request)))
            .On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(request => HttpAnswer.Record(Detail(request)));
    }

    public PROTOCOL_TL2C_TOURNAMENT_LIST_RESP List(PROTOCOL_C2TL_TOURNAMENT_LIST_REQ request)
    {
        var money = request.m_eMoney == eMoneyType.Gold ? eMoneyType.Gold : eMoneyType.Chip;
        return new()
        {
            m_Tournaments = [.. (served ?? []).Where(t => t.Info.money == money).Select(Simple), .. calendar.List(money)],
            m_MyTournaments = [.. entries?.Of(request.m_UserSeq) ?? [], .. calendar.RegistrationsOf(request.m_UserSeq)],
        };
    }

    public PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Detail(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request)
    {
        if (served?.FirstOrDefault(t => t.Tid == request.m_Tid) is { } own)
        {
            return ServedDetail(own, request.m_UserSeq);
        }

        if (calendar.Find(request.m_Tid) is not { } found)
        {
            return new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL, m_user_seq = request.m_UserSeq };
        }

        var (tournament, status, members) = found;
        var server = games.TournamentEndPoint(tournament.Tid) ?? games.EndPointOf(eGameType.Tournament_TexasHoldem);
        var registered = calendar.IsRegistered(tournament.Tid, request.m_UserSeq);
        return new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
        {
            m_kTournament = new CTournamentDetail
            {
                m_kTournament = tournament.ToInfo(status, members),
                m_sIp = server?.Address.ToString(),
                m_nPort = server?.Port ?? 0,
                m_nMemberCount = members,
                m_dtEndRegist = tournament.Start - TournamentCalendar.PreOpenAhead,
                m_vRank = TournamentStanding.Ranking(tournament, status, members, [.. calendar.RegisteredIn(tournament.Tid)
                    .Select(seq => (seq, nicknameOf?.Invoke(seq) ?? seq.ToString(System.Globalization.CultureInfo.InvariantCulture)))]),
                m_RewardChip = TournamentStanding.Prizes(tournament, members),
                m_RewardTicket = TournamentStanding.Tickets(tournament, members),
            },
            m_user_seq = request.m_UserSeq,
            m_chip = registered ? HouseTournament.StartingStack : 0,
        };
    }

    /// <summary>The blind tables of the house's tournaments, by blind type, as the lobby sends them after its login.</summary>
    public static PROTOCOL_TL2C_BLIND_TABLE_RESP BlindTables() => new()
    {
        m_tblBlind = new() { [HouseTournament.BlindType] = [.. Games.Rules.Tournament.HouseTournaments.Blinds] },
    };

    private static CTournamentSimple Simple(Games.Rules.Tournament.TournamentPlan tournament) => new()
    {
        tid = tournament.Tid,
        headline = tournament.Info.headline,
        color_headline = tournament.Info.color_headline,
        title = tournament.Info.title,
        color_title = tournament.Info.color_title,
        reward_type = tournament.Info.reward_type,
        reward = tournament.Info.reward,
        buyin_cash = tournament.Info.buyin_cash,
        start_date = tournament.Info.start_date,
        entry_max = tournament.Info.entry_max,
        status = tournament.Info.status,
        money = tournament.Info.money,
        player_cnt = tournament.Seats,
    };

    private PROTOCOL_TL2C_TOURNAMENT_INFO_RESP ServedDetail(Games.Rules.Tournament.TournamentPlan tournament, long userSeq)
    {
        var server = games.TournamentEndPoint(tournament.Tid);
        var registered = entries?.Of(userSeq).Contains(tournament.Tid) == true;
        return new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
        {
            m_kTournament = new CTournamentDetail
            {
                m_kTournament = tournament.Info,
                m_sIp = server?.Address.ToString(),
                m_nPort = server?.Port ?? 0,
                m_dtEndRegist = tournament.Info.start_date,
                m_vRank = [],
                m_RewardChip = [],
                m_RewardTicket = [],
            },
            m_user_seq = userSeq,
            m_chip = registered ? tournament.Info.buyin_offer_chip : 0,
        };
    }

    private HttpAnswer Fallback(LogEntry entry)
    {
        var answer = entry.Record is { } request ? CatalogueAnswers.AnswerTo(request) : null;
        log.Add(PeerName, entry.Connection, EntryKind.Note, error: answer is null
            ? "a tournament-lobby request the catalogue has no answer for: refused"
            : $"{entry.Record!.GetType().Name}: the house has no rule yet; answered with the catalogue's empty {answer.GetType().Name}");
        return answer is null ? HttpAnswer.Text("no answer in the catalogue", 404) : HttpAnswer.Record(answer);
    }
}
