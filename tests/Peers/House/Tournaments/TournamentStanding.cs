using System.Globalization;
using Common.Protocol;
using Common.Util;
using Peers.House.Content;

namespace Peers.House.Tournaments;

/// <summary>
/// What a tournament's detail tells of it as it stands: the paid places from the content's constants table (keyed
/// by member count), the prizes by place, the bonus tickets of a guarantee, and, once it has started, the ranking:
/// the players still in by stack, largest first, the registered players among them at their starting stack.
/// </summary>
public static class TournamentStanding
{
    private const string ConstantsTable = "constance_HTTemplate";

    /// <summary>The tournament tickets a guarantee gives each paid place, by money: the daily chip ticket, the weekly gold one.</summary>
    public const int ChipBonusTicket = 4001, GoldBonusTicket = 4002;

    private const int TableSeats = HouseTournament.TableSeats;

    private static readonly string[] BotNames = ["포커왕", "올인맨", "블러퍼", "리버킹", "칩리더", "에이스", "스트레이트", "풀하우스", "로열", "딜러킬러", "승부사", "타짜"];

    /// <summary>The constants table's member keys with their paid places, in file order.</summary>
    public static IReadOnlyList<(int Members, int Places)> PaidPlaceRows { get; } = LoadPaidPlaces();

    /// <summary>The places paid for this many members: the first key at least that many; none past the last key.</summary>
    public static int PaidPlaces(int members) => PaidPlaceRows.FirstOrDefault(row => row.Members >= members).Places;

    /// <summary>
    /// The prize of each paid place, first place first: a guarantee shares its guaranteed prize, any other what the
    /// buy-ins bring in (half of it for a seed-ticket tournament, whose main prize is the seed ticket); each place
    /// gets a share that falls by one step a place (for three places 3/6, 2/6 and 1/6).
    /// </summary>
    public static List<long> Prizes(HouseTournament tournament, int members) => Prizes(tournament.RewardType, tournament.Prize, tournament.BuyIn, members);

    /// <summary>As above, for a tournament of that prize kind, guarantee and buy-in, whoever runs it.</summary>
    public static List<long> Prizes(eTournamentType kind, long guarantee, long buyIn, int members)
    {
        var places = PaidPlaces(members);
        var pool = kind switch
        {
            eTournamentType.Guarantee => guarantee,
            eTournamentType.SeedTicket => buyIn * members / 2,
            _ => buyIn * members,
        };
        var steps = places * (places + 1) / 2;
        return [.. Enumerable.Range(0, places).Select(i => pool * (places - i) / steps)];
    }

    /// <summary>A guarantee gives each paid place one tournament ticket of its money; the others none.</summary>
    public static List<CRewardTournamentTicket> Tickets(HouseTournament tournament, int members) => Tickets(tournament.RewardType, tournament.Money, members);

    public static List<CRewardTournamentTicket> Tickets(eTournamentType kind, eMoneyType money, int members) =>
        kind != eTournamentType.Guarantee ? []
        : [.. Enumerable.Range(0, PaidPlaces(members)).Select(_ => new CRewardTournamentTicket
        {
            ticket_id = money == eMoneyType.Gold ? GoldBonusTicket : ChipBonusTicket,
            ticket_count = 1,
        })];

    /// <summary>
    /// The ranking once the tournament has started (none before): every member by stack, largest first, at tables
    /// of nine in that order. The registered players hold their starting stack; the bots, named in turn, are
    /// spread around it by a pattern of the tournament's id, so each asking sees the same ranking.
    /// </summary>
    public static List<CTournamentRank> Ranking(HouseTournament tournament, eTournamentStatus status, int members,
        IReadOnlyList<(long UserSeq, string Nickname)> registered)
    {
        if (status is not (eTournamentStatus.Open or eTournamentStatus.End or eTournamentStatus.Rewarded))
        {
            return [];
        }

        var players = registered.Select(p => (p.UserSeq, p.Nickname, Chips: HouseTournament.StartingStack)).ToList();
        for (var bot = 0; players.Count < members; bot++)
        {
            var spread = ((tournament.Tid + (bot * 7)) % 11) - 5;
            players.Add((-(bot + 1), BotNames[bot % BotNames.Length] + (bot >= BotNames.Length ? (bot / BotNames.Length).ToString(CultureInfo.InvariantCulture) : ""),
                HouseTournament.StartingStack + (spread * HouseTournament.StartingStack / 10)));
        }

        return [.. players.OrderByDescending(p => p.Chips).Select((p, i) => new CTournamentRank
        {
            user_seq = p.UserSeq,
            nickname = p.Nickname,
            chip = p.Chips,
            roomidx = (i / TableSeats) + 1,
        })];
    }

    private static List<(int Members, int Places)> LoadPaidPlaces()
    {
        var source = HouseContent.Source(ConstantsTable);
        var keys = TableText.Column(source, "m_ID").ToList();
        var ranges = TableText.Column(source, "m_range").ToList();
        return [.. keys.Zip(ranges, (key, range) => (int.Parse(key, CultureInfo.InvariantCulture), int.Parse(range, CultureInfo.InvariantCulture)))];
    }
}
