/*
 * Checks the payout arithmetic of TournamentStanding on its own, then the same figures inside a
 * full detail answer from the lobby. The calendar runs on a pinned clock, so moving that clock is
 * what turns an open registration into a running tournament. The last test depends on its order:
 * register, read the detail, advance the clock, read again.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Answers;
using Peers.House.Tournaments;
using Peers.Log;
using Peers.Tests.House.Support;

namespace Peers.Tests.House.Tournaments;

/// <summary>What the house's tournament detail tells of a tournament as it stands: paid places, prizes, bonus tickets and the ranking.</summary>
public sealed class TournamentDetailStandingTests
{
    private const long Player = 77;

    private readonly PinnedTime clock = new(new DateTimeOffset(2026, 12, 29, 11, 50, 0, TimeSpan.Zero));
    private readonly TournamentCalendar calendar;
    private readonly HouseTournamentLobby lobby;

    public TournamentDetailStandingTests()
    {
        calendar = new TournamentCalendar(clock);
        // Just the registered player resolves to a nickname here; every other sequence gives null.
        lobby = new HouseTournamentLobby(calendar, new StandInGameServers(eGameType.Tournament_TexasHoldem), new RequestLog(),
            nicknameOf: seq => seq == Player ? "하우스손님" : null);
    }

    /// <summary>
    /// The cases sit at the edges of the steps: 6 members pay 2 places and 7 pay 3, 9 pay 3 and 10
    /// pay 4. At 90 members 10 places are still paid, while 91 pays none.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(46, 10)]
    [InlineData(90, 10)]
    [InlineData(91, 0)]
    public void The_places_paid_come_from_the_first_member_count_of_the_content_at_least_the_members(int members, int places) =>
        Assert.Equal(places, TournamentStanding.PaidPlaces(members));

    [Fact]
    public void A_guarantee_shares_its_prize_by_falling_steps_and_gives_each_paid_place_a_ticket()
    {
        var guarantee = new HouseTournament(1, eMoneyType.Chip, HouseTournamentKind.Guarantee, "칩 터보 토너먼트", clock.Now.DateTime, SitAndGo: false);

        // The three places share 50,000,000 in the ratio 3:2:1, each rounded down, so the prizes
        // add up to 49,999,999.
        Assert.Equal([25_000_000, 16_666_666, 8_333_333], TournamentStanding.Prizes(guarantee, 9));
        Assert.Equal([(4001, 1), (4001, 1), (4001, 1)], TournamentStanding.Tickets(guarantee, 9).Select(t => (t.ticket_id, t.ticket_count)));
    }

    [Fact]
    public void A_seed_ticket_tournament_shares_half_its_buy_ins_and_gives_no_ticket()
    {
        var seed = new HouseTournament(1, eMoneyType.Gold, HouseTournamentKind.SeedTicket, "골드 시드권 토너먼트", clock.Now.DateTime, SitAndGo: false);

        // Six members pay two places, which split 30,000 in the ratio 2:1.
        Assert.Equal([20_000, 10_000], TournamentStanding.Prizes(seed, 6));
        Assert.Empty(TournamentStanding.Tickets(seed, 6));
    }

    [Fact]
    public void A_running_tournaments_detail_ranks_its_members_by_stack_with_the_registered_player_at_his_starting_stack()
    {
        var tid = calendar.List(eMoneyType.Chip).First(t => t.status == eTournamentStatus.Regist && t.start_date > clock.Now.DateTime.AddMinutes(2)).tid;
        Assert.True(calendar.Register(tid, Player));
        var before = Detail(tid);
        // Registering alone puts nobody in the ranking; it stays empty until the tournament runs.
        Assert.Empty(before.m_kTournament!.m_vRank!);

        // Lands two minutes past the start: from 11:50, a 12:00 start moves the clock 12 minutes
        // to 12:02. The calendar holds this same clock object, so it sees the change at once.
        clock.Now += calendar.Find(tid)!.Value.Tournament.Start - clock.Now.DateTime + TimeSpan.FromMinutes(2);
        var detail = Detail(tid);

        var ranking = detail.m_kTournament!.m_vRank!;
        Assert.Equal(eTournamentStatus.Open, detail.m_kTournament.m_kTournament!.status);
        Assert.Equal(detail.m_kTournament.m_nMemberCount, ranking.Count);
        // Compares the stacks with their own sorted copy, so equal stacks are allowed.
        Assert.Equal(ranking.Select(r => r.chip).OrderDescending(), ranking.Select(r => r.chip));
        Assert.Contains(ranking, r => (r.user_seq, r.nickname, r.chip) == (Player, "하우스손님", 10_000));
        // Rooms are numbered from 1 with nine ranks each: indexes 0 to 8 give room 1, index 9
        // gives room 2.
        Assert.Equal(ranking.Select((_, i) => (i / 9) + 1), ranking.Select(r => r.roomidx));
        Assert.Equal(TournamentStanding.PaidPlaces(ranking.Count), detail.m_kTournament.m_RewardChip!.Count);
        Assert.Equal(10_000, detail.m_chip);
    }

    private PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Detail(long tid) => lobby.Detail(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = tid, m_UserSeq = Player });

    /// <summary>
    /// The local zone is fixed to UTC so that local times don't vary with the machine running the
    /// tests.
    /// </summary>
    private sealed class PinnedTime(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
