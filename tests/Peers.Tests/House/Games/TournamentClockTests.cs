using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Tournament;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>The house's tournament by the clock: a sit-and-go filled with bots, its levels on time, a break after its cycle and the wait after it.</summary>
public sealed class TournamentClockTests : IDisposable
{
    // Levels of 3 minutes take 1.5 s, the break of 1 minute 0.5 s, the sit-and-go's fill 83 ms: the break comes 4.5 s after the start,
    // so a join slowed by a loaded machine still lands before the break.
    private const int Hurry = 120;
    private const long UserSeq = 61;
    private const string Key = "key-61";

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public TournamentClockTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(3), new HurriedTime(Hurry));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void The_sit_and_go_seats_the_player_among_bots_raises_its_levels_on_time_and_breaks_after_its_cycle()
    {
        ledger.SignIn(UserSeq, Key, "토너손님");
        using var client = new GameClient(servers.TournamentEndPoint(HouseTournaments.Beginner)!);
        client.Send(new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = UserSeq, m_sKey = Key });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_LOGIN_RESP>().m_eResult);
        client.Send(new PROTOCOL_C2TG_REGIST_REQ());
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_REGIST_RESP>().m_eResult);

        PROTOCOL_TG2C_JOIN_RESP joined;
        var tries = 0;
        do
        {
            Assert.True(tries++ < 100, "the sit-and-go never set its table");
            Thread.Sleep(20);
            client.Send(new PROTOCOL_C2TG_JOIN_REQ());
            joined = client.Next<PROTOCOL_TG2C_JOIN_RESP>();
        }
        while (joined.m_eResult == eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE);

        Assert.Equal(eResult_Game.SUCCESS, joined.m_eResult);
        Assert.Equal(6, joined.m_vPlayer!.Count);
        var room = joined.m_RoomData!;
        // The table deals at once, so the join may land in its first hand; not in a break.
        Assert.NotEqual(eTournamentRoundState.Wait_BreakTime, room.m_eRoundState);
        // A join that a loaded machine slowed past the first level's 1.5 s lands in a later level before the break;
        // the blinds are that level's all the same (the first three: 100/10, 200/20, 300/30).
        var blind = room.m_kBlind!;
        Assert.InRange(blind.level, (short)1, (short)3);
        Assert.Equal((100L * blind.level, 10L * blind.level, true), (blind.bb, blind.ante, room.m_bFinal));
        Assert.True(room.m_NextBlindTime < room.NextBreakTime && room.NextBreakTime < room.NextBreakEndTime);
        Assert.Equal(TimeSpan.FromMinutes(1), room.NextBreakEndTime - room.NextBreakTime);

        var breakState = Awaited<PROTOCOL_TG2C_BREAK_STATE_NTF>(client);
        Assert.Equal(eTournamentRoundState.Wait_BreakTime, breakState.m_eRoundState);
        Assert.NotNull(breakState.m_BreakEndTime);
        Assert.Equal(eTournamentRoundState.Wait, Awaited<PROTOCOL_TG2C_WAIT_STATE_NTF>(client).m_eRoundState);

        client.Send(new PROTOCOL_C2TG_READ_ROOM_REQ());
        var reread = Awaited<PROTOCOL_TG2C_READ_ROOM_RESP>(client);
        Assert.True(reread.m_RoomData!.m_kBlind!.level >= 4, "the level after the break");
        var level = reread.m_RoomData.m_kBlind;
        Assert.Equal((HouseTournaments.Blinds[level.level - 1].sb, HouseTournaments.Blinds[level.level - 1].bb), (level.sb, level.bb));
    }

    /// <summary>The next record of that type, passing over the hands the table deals meanwhile, within a bound of time.</summary>
    private static T Awaited<T>(GameClient client) where T : PROTOCOL_BASE
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (DateTime.UtcNow < deadline)
        {
            if (client.Read() is T found) return found;
        }
        throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} came");
    }
}

/// <summary>The tournaments of the lobby service's calendar, each at a server of its own whose registrations the calendar lists.</summary>
public sealed class CalendarTournamentServerTests : IDisposable
{
    private const long UserSeq = 62;
    private const string Key = "key-62";

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    private readonly Peers.House.Tournaments.TournamentCalendar calendar = new(TimeProvider.System);

    public CalendarTournamentServerTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(4), TimeProvider.System);
        servers.ServeCalendar(calendar);
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_listed_tournament_gets_its_own_server_and_a_registration_there_is_the_calendars()
    {
        var listed = calendar.List(eMoneyType.Chip).First(t => t.status == eTournamentStatus.Regist);
        var endPoint = servers.TournamentEndPoint(listed.tid)!;

        Assert.Equal(endPoint, servers.TournamentEndPoint(listed.tid));
        Assert.NotEqual(servers.TournamentEndPoint(HouseTournaments.Beginner)!.Port, endPoint.Port);
        Assert.Null(servers.TournamentEndPoint(12345));

        ledger.SignIn(UserSeq, Key, "달력손님");
        using var client = new GameClient(endPoint);
        client.Send(new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = UserSeq, m_sKey = Key });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_LOGIN_RESP>().m_eResult);
        client.Send(new PROTOCOL_C2TG_REGIST_REQ());

        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_REGIST_RESP>().m_eResult);
        Assert.Contains(listed.tid, calendar.RegistrationsOf(UserSeq));
        client.Send(new PROTOCOL_C2TG_CANCEL_REGIST_REQ());
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_CANCEL_REGIST_RESP>().m_eResult);
        Assert.DoesNotContain(listed.tid, calendar.RegistrationsOf(UserSeq));
    }

    [Fact]
    public void Two_calendar_tournaments_details_name_different_servers_and_a_registration_lands_in_the_one_it_was_made_at()
    {
        var lobby = new Peers.House.Answers.HouseTournamentLobby(calendar, servers, new RequestLog());
        var (first, second) = calendar.List(eMoneyType.Chip).Where(t => t.status == eTournamentStatus.Regist).Take(2).ToArray() switch
        {
            [var a, var b] => (a, b),
            _ => throw new InvalidOperationException("the calendar lists fewer than two tournaments open for registration"),
        };
        PROTOCOL_TL2C_TOURNAMENT_INFO_RESP DetailOf(long tid) => lobby.Detail(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = tid, m_UserSeq = UserSeq });
        var (firstDetail, secondDetail) = (DetailOf(first.tid).m_kTournament!, DetailOf(second.tid).m_kTournament!);

        Assert.NotEqual(firstDetail.m_nPort, secondDetail.m_nPort);
        Assert.NotEqual(servers.TournamentEndPoint(HouseTournaments.Beginner)!.Port, secondDetail.m_nPort);

        ledger.SignIn(UserSeq, Key, "달력손님");
        using var client = new GameClient(new System.Net.IPEndPoint(System.Net.IPAddress.Parse(secondDetail.m_sIp!), secondDetail.m_nPort));
        client.Send(new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = UserSeq, m_sKey = Key });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_LOGIN_RESP>().m_eResult);
        client.Send(new PROTOCOL_C2TG_REGIST_REQ());

        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_TG2C_REGIST_RESP>().m_eResult);
        Assert.Equal([second.tid], calendar.RegistrationsOf(UserSeq));
        Assert.Equal((0L, Peers.House.Tournaments.HouseTournament.StartingStack), (DetailOf(first.tid).m_chip, DetailOf(second.tid).m_chip));
    }
}

/// <summary>A long run keeps open only the servers of the tournaments the calendar still lists.</summary>
public sealed class CalendarServerPruningTests : IDisposable
{
    private readonly MovableTime time = new() { Now = new DateTimeOffset(2026, 12, 29, 1, 0, 0, TimeSpan.Zero) };
    private readonly HouseGameServers servers;
    private readonly Peers.House.Tournaments.TournamentCalendar calendar;

    public CalendarServerPruningTests()
    {
        calendar = new(time);
        servers = new HouseGameServers(new FakeLedger(), new RequestLog(), new SeededRandom(5), TimeProvider.System);
        servers.ServeCalendar(calendar);
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void Asking_for_a_new_tournament_closes_the_servers_of_those_no_longer_listed()
    {
        // The soonest scheduled tournament (the sit-and-gos, listed first, keep ids from 3,000,000,000 on).
        var early = calendar.List(eMoneyType.Chip).First(t => t.tid < 3_000_000_000).tid;
        Assert.NotNull(servers.TournamentEndPoint(early));

        time.Now += TimeSpan.FromHours(3);
        var later = calendar.List(eMoneyType.Chip)[^1].tid;
        Assert.NotNull(servers.TournamentEndPoint(later));

        Assert.Null(servers.TournamentEndPoint(early));
        Assert.NotNull(servers.TournamentEndPoint(HouseTournaments.Beginner));
    }

    private sealed class MovableTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
