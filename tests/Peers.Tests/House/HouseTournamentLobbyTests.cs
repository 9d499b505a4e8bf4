using Common.Protocol;
using Common.Util;
using Peers.House.Answers;
using Peers.House.Tournaments;
using Peers.Log;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

public sealed class HouseTournamentLobbyTests
{
    private const long Player = 7001;
    private const long Other = 7002;

    /// <summary>A Monday at 12:01:00 on the house's clock.</summary>
    private static readonly DateTimeOffset Noon = new(2026, 3, 2, 12, 1, 0, TimeSpan.Zero);

    private readonly MovingTime time = new(Noon);
    private readonly TournamentCalendar calendar;
    private readonly HouseTournamentLobby lobby;

    public HouseTournamentLobbyTests()
    {
        calendar = new TournamentCalendar(time);
        lobby = new HouseTournamentLobby(calendar, new StandInGameServers(eGameType.Tournament_TexasHoldem), new RequestLog());
    }

    private static DateTime At(int hour, int minute, int second = 0) => new(2026, 3, 2, hour, minute, second);

    public static TheoryData<int, eTournamentStatus> Statuses => new()
    {
        { -61, eTournamentStatus.Regist },
        { -60, eTournamentStatus.PreOpen },
        { -1, eTournamentStatus.PreOpen },
        { 0, eTournamentStatus.Open },
        { (20 * 60) - 1, eTournamentStatus.Open },
        { 20 * 60, eTournamentStatus.End },
        { (25 * 60) - 1, eTournamentStatus.End },
        { 25 * 60, eTournamentStatus.Rewarded },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void A_scheduled_tournament_takes_registrations_until_a_minute_before_its_start_plays_twenty_minutes_and_then_stands_over(int secondsAfterStart, eTournamentStatus status)
    {
        var start = At(12, 0);

        Assert.Equal(status, TournamentCalendar.StatusAt(start, start.AddSeconds(secondsAfterStart)));
    }

    [Fact]
    public void Chip_tournaments_start_every_five_minutes_and_gold_ones_every_ten_from_half_an_hour_back_to_forty_minutes_ahead()
    {
        var chips = calendar.List(eMoneyType.Chip).Where(t => !t.title!.Contains("싯앤고", StringComparison.Ordinal)).ToList();
        var gold = calendar.List(eMoneyType.Gold).Where(t => !t.title!.Contains("싯앤고", StringComparison.Ordinal)).ToList();

        Assert.Equal(Enumerable.Range(0, 14).Select(i => At(11, 35).AddMinutes(5 * i)), chips.Select(t => t.start_date));
        Assert.Equal(Enumerable.Range(0, 7).Select(i => At(11, 32, 30).AddMinutes(10 * i)), gold.Select(t => t.start_date));
        Assert.All(chips.Concat(gold), t => Assert.Equal((HouseTournament.TableSeats, t.status == eTournamentStatus.Regist), (t.player_cnt, t.start_date > Noon.DateTime.AddMinutes(1))));
        Assert.Equal(3, chips.Select(t => t.reward_type).Distinct().Count());
        Assert.Equal(chips.Count, chips.Select(t => t.tid).Distinct().Count());
        Assert.Contains(chips, t => t.status == eTournamentStatus.End);
        Assert.Contains(chips, t => t.status == eTournamentStatus.Open);
        Assert.All(chips, t => Assert.Equal((eMoneyType.Chip, 1_000_000L), (t.money, t.buyin_cash)));
    }

    [Fact]
    public void A_sit_and_go_fills_with_a_bot_every_45_seconds_starts_at_six_and_the_next_of_its_title_opens()
    {
        var open = SitAndGos(eMoneyType.Chip).Single();
        Assert.Equal((eTournamentStatus.Regist, 0, HouseTournament.SitAndGoSeats), (open.status, open.m_nMemberCount, open.player_cnt));

        time.Advance(TimeSpan.FromSeconds(45));
        Assert.Equal(1, SitAndGos(eMoneyType.Chip).Single().m_nMemberCount);

        time.Advance(TimeSpan.FromSeconds(45 * 5));
        var both = SitAndGos(eMoneyType.Chip);
        Assert.Equal([(open.tid, eTournamentStatus.Open, 6), (open.tid + 1, eTournamentStatus.Regist, 0)], both.Select(t => (t.tid, t.status, t.m_nMemberCount)));
        Assert.Single(both.Select(t => t.title).Distinct());
        Assert.Single(SitAndGos(eMoneyType.Gold));
    }

    [Fact]
    public void A_player_who_registers_fills_a_seat_so_the_sit_and_go_starts_sooner_and_keeps_his_registration_once_it_runs()
    {
        var open = SitAndGos(eMoneyType.Gold).Single();
        Assert.True(calendar.Register(open.tid, Player));
        Assert.False(calendar.Register(open.tid, Player));

        time.Advance(TimeSpan.FromSeconds(45 * 5));

        Assert.Equal([eTournamentStatus.Open, eTournamentStatus.Regist], SitAndGos(eMoneyType.Gold).Select(t => t.status));
        Assert.Equal([open.tid], calendar.RegistrationsOf(Player));
        Assert.False(calendar.Cancel(open.tid, Player));
    }

    public static TheoryData<eMoneyType, eMoneyType> Monies => new()
    {
        { eMoneyType.NONE, eMoneyType.Chip },
        { eMoneyType.Chip, eMoneyType.Chip },
        { eMoneyType.Gold, eMoneyType.Gold },
    };

    [Theory]
    [MemberData(nameof(Monies))]
    public void A_list_request_gets_every_tournament_of_its_money_and_the_askers_registrations(eMoneyType asked, eMoneyType listed)
    {
        var chip = calendar.List(eMoneyType.Chip).First(t => t.status == eTournamentStatus.Regist && t.player_cnt == HouseTournament.TableSeats);
        var gold = calendar.List(eMoneyType.Gold).First(t => t.status == eTournamentStatus.Regist && t.player_cnt == HouseTournament.TableSeats);
        calendar.Register(chip.tid, Player);
        calendar.Register(gold.tid, Player);
        calendar.Register(chip.tid, Other);

        var answer = lobby.List(new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = Player, m_eMoney = asked });

        Assert.Equal(eResult_Lobby.SUCCESS, answer.m_eResult);
        Assert.All(answer.m_Tournaments!, t => Assert.Equal(listed, t.money));
        Assert.Contains(answer.m_Tournaments!, t => t.player_cnt == HouseTournament.SitAndGoSeats);
        Assert.Equal([chip.tid, gold.tid], answer.m_MyTournaments);
        Assert.Equal(chip.m_nMemberCount + 2, calendar.List(eMoneyType.Chip).Single(t => t.tid == chip.tid).m_nMemberCount);
    }

    [Fact]
    public void A_detail_names_the_tournament_server_the_shared_rules_and_the_players_stack_while_he_is_registered()
    {
        var chip = calendar.List(eMoneyType.Chip).First(t => t.status == eTournamentStatus.Regist && t.player_cnt == HouseTournament.TableSeats);
        var before = lobby.Detail(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = chip.tid, m_UserSeq = Player });
        calendar.Register(chip.tid, Player);

        var after = lobby.Detail(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = chip.tid, m_UserSeq = Player });

        var server = StandInGameServers.EndPointFor(eGameType.Tournament_TexasHoldem);
        var detail = after.m_kTournament!;
        Assert.Equal((server.Address.ToString(), server.Port), (detail.m_sIp, detail.m_nPort));
        var info = detail.m_kTournament!;
        // One-minute levels and a one-minute break every sixth level; the two lengths are minutes.
        Assert.Equal((chip.tid, chip.title, eTournamentStatus.Regist, 1, 1, 6, (byte)2, (byte)1, (byte)1), (info.tid, info.title, info.status, info.blind_lvup_time, info.breake_time, info.breake_time_cycle, info.re_buy, info.re_entry, info.addon));
        Assert.Equal(chip.start_date.AddMinutes(-1), detail.m_dtEndRegist);
        Assert.Equal((0L, HouseTournament.StartingStack), (before.m_chip, after.m_chip));
        Assert.Equal(eResult_Lobby.ERR_NOT_FIND_CHANNEL, lobby.Detail(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = 12345, m_UserSeq = Player }).m_eResult);
    }

    [Fact]
    public void The_tournaments_the_game_servers_run_are_listed_with_their_registrations_and_answered_with_their_own_server()
    {
        var served = Peers.House.Games.Rules.Tournament.HouseTournaments.For(Noon.DateTime);
        var entries = new Peers.House.Games.Rules.Tournament.TournamentEntries();
        var beginner = served[0];
        entries.Add(Player, beginner.Tid);
        var withServers = new HouseTournamentLobby(calendar, new ServedTournaments(), new RequestLog(), served, entries);

        var chips = withServers.List(new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = Player, m_eMoney = eMoneyType.NONE });
        var detail = withServers.Detail(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = beginner.Tid, m_UserSeq = Player });

        Assert.Equal(beginner.Tid, chips.m_Tournaments![0].tid);
        Assert.DoesNotContain(chips.m_Tournaments, t => served.Any(s => s.Tid == t.tid && s.IsGold));
        Assert.Equal([beginner.Tid], chips.m_MyTournaments);
        Assert.Equal((ServedTournaments.Port, beginner.Info.buyin_offer_chip), (detail.m_kTournament!.m_nPort, detail.m_chip));
    }

    private List<CTournamentSimple> SitAndGos(eMoneyType money) => [.. calendar.List(money).Where(t => t.player_cnt == HouseTournament.SitAndGoSeats)];

    private sealed class ServedTournaments : Peers.House.Games.IHouseGameServers
    {
        public const int Port = 41_001;

        public System.Net.IPEndPoint? EndPointOf(eGameType game) => null;

        public System.Net.IPEndPoint? TournamentEndPoint(long tid) => new(System.Net.IPAddress.Loopback, Port);

        public void Dispose()
        {
        }
    }

    private sealed class MovingTime(DateTimeOffset now) : TimeProvider
    {
        private DateTimeOffset now = now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;

        public void Advance(TimeSpan by) => now += by;
    }
}
