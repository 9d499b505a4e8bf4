/*
 * Runs the Hi-Lo game server in-process and talks to it as a client over a real socket, checking
 * the answers to login, room information and the ways into a room. Each test logs in through
 * LoggedIn, which registers the user in the shared FakeLedger before connecting, then sends a
 * request and reads the answer. Reads are mostly strict: GameClient.Next fails if the next record
 * is of another type, so answers must be read in the order they arrive. The clock is pinned, which
 * lets the reported time be compared exactly.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>The house's Hi-Lo table over its own server: the clock it reports, its four regulars, the entries it takes and its watchers.</summary>
public sealed class HiLoHostTests : IDisposable
{
    // 2026-03-01 12:00:00 UTC.
    private static readonly DateTimeOffset Now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The same moment as Now in Unix seconds; change the two together.
    /// </summary>
    private const int NowSeconds = 1_772_366_400;

    /// <summary>
    /// The servers hold this same ledger, so a user signed in here after they start can still log
    /// in. xUnit builds a new instance of the class for each test, so no account or seat carries
    /// over to the next.
    /// </summary>
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public HiLoHostTests()
    {
        // The codec needs its key pair before the first record is encoded, so this comes before
        // any server or client exists.
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new PinnedTime(Now));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void The_login_and_the_room_information_report_the_servers_own_clock()
    {
        using var client = LoggedIn(301, out var login);
        Assert.Equal(NowSeconds, login.m_ServerTime);

        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 301 });
        // The join answer has to be read off first, or the strict read of the room information
        // below would meet it instead.
        client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 301 });

        var info = client.Next<PROTOCOL_G2C_ROOM_INFO_RESP>();
        Assert.Equal(NowSeconds, info.m_CurrentServerTime);
        Assert.IsType<CHighLowRoomData>(info.m_RoomData);
    }

    /// <summary>
    /// Four regulars and the first player fill chairs 0 to 4. The second player is still let in,
    /// but with chair -1, and the member count stays at 5 because a watcher is not counted.
    /// </summary>
    [Fact]
    public void The_first_player_takes_the_one_chair_four_regulars_leave_free_and_the_next_watches_the_full_room()
    {
        using var first = LoggedIn(302, out _);
        first.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 302, m_bIsAutoJoin = true });
        var seated = first.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();

        Assert.Equal(eResult_Game.SUCCESS, seated.m_eResult);
        Assert.Equal(5, seated.m_JoinRoomData!.m_iMemberCount);
        var chairs = seated.m_PlayerInfoList!.Select(p => Assert.IsType<CHighLowPlayerInfo>(p.m_PlayerInfo)).ToArray();
        Assert.Equal([0, 1, 2, 3, 4], chairs.Select(p => p.m_iChair).Order());
        // The regulars are told from the player by their user numbers, from 9,000,000,000 up, and
        // by nicknames made up of Hangul syllables; player 302 falls below that range.
        Assert.Equal(4, chairs.Count(p => p.m_UserSeq >= 9_000_000_000 && p.m_sNickname!.All(c => c is >= '가' and <= '힣')));

        using var second = LoggedIn(303, out _);
        second.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 303, m_bIsAutoJoin = true });
        var watching = second.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();

        Assert.Equal(eResult_Game.SUCCESS, watching.m_eResult);
        Assert.Equal(5, watching.m_JoinRoomData!.m_iMemberCount);
        // A watcher is listed among the players although the member count leaves him out; Single
        // also fails if he is listed twice.
        var own = watching.m_PlayerInfoList!.Single(p => p.m_BaseUserData!.m_UserSeq == 303);
        Assert.Equal(-1, Assert.IsType<CHighLowPlayerInfo>(own.m_PlayerInfo).m_iChair);
        // The seated player hears of the watcher unasked, and this must be the first record he
        // gets after his own join answer.
        var notice = first.Next<PROTOCOL_G2C_ROOM_NTF>();
        Assert.Contains(notice.m_ChangePlayer!, p => p.m_BaseUserData!.m_UserSeq == 303 && ((CHighLowPlayerInfo)p.m_PlayerInfo!).m_iChair == -1);

        second.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 303 });
        Assert.Equal(eResult_Game.SUCCESS, second.Next<PROTOCOL_G2C_ROOM_INFO_RESP>().m_eResult);
    }

    /// <summary>
    /// The first value only labels the case in a failure message. Each request carries user 304,
    /// the one the test logs in.
    /// </summary>
    public static TheoryData<string, PROTOCOL_BASE> Entries => new()
    {
        { "create", new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = 304, m_sRoomTitle = "하이로우 한판", m_nMaxMember = 5 } },
        { "join", new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 304, m_sRoomId = "5-1" } },
        { "one-to-one gold join", new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 304, m_bIsAutoJoin = true, m_b1vs1 = true, m_nGoldSeedMoney = 1_000 } },
        { "gold friend create", new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ { m_UserSeq = 304 } },
        { "gold create", new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = 304, m_b1vs1 = true, m_nMaxMember = 2 } },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_entry_the_table_sends_seats_the_player_in_the_hi_lo_records(string kind, PROTOCOL_BASE entry)
    {
        using var client = LoggedIn(304, out _);

        client.Send(entry);

        // The request's type decides which answer is awaited. The last arm expects the friend gold
        // room's answer, so an entry of a new request type needs an arm of its own.
        var (result, room, players) = entry switch
        {
            PROTOCOL_C2G_JOIN_ROOM_REQ => Unpack(client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>()),
            RPOTOCOL_C2G_CREATE_ROOM_REQ => Unpack(client.Next<PROTOCOL_G2C_CREATE_ROOM_RESP>()),
            _ => Unpack(client.Next<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>()),
        };
        Assert.True(result == eResult_Game.SUCCESS, kind);
        Assert.Equal(eGameType.HighLow, Assert.IsType<CHighLowRoomData>(room).m_eGameType);
        // Any chair from 0 up will do, since -1 would mean that he was let in only to watch.
        Assert.Contains(players!, p => p.m_BaseUserData!.m_UserSeq == 304 && p.m_PlayerInfo is CHighLowPlayerInfo { m_iChair: >= 0 });
    }

    /// <summary>
    /// The answers share no common shape here, as the room is m_JoinRoomData in one and
    /// m_CreateRoomData in the others, so an overload for each brings them to one tuple.
    /// </summary>
    private static (eResult_Game, CRoomData?, List<CRoomUserData>?) Unpack(PROTOCOL_G2C_JOIN_ROOM_RESP answer) => (answer.m_eResult, answer.m_JoinRoomData, answer.m_PlayerInfoList);

    private static (eResult_Game, CRoomData?, List<CRoomUserData>?) Unpack(PROTOCOL_G2C_CREATE_ROOM_RESP answer) => (answer.m_eResult, answer.m_CreateRoomData, answer.m_PlayerInfoList);

    private static (eResult_Game, CRoomData?, List<CRoomUserData>?) Unpack(PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP answer) => (answer.m_eResult, answer.m_CreateRoomData, answer.m_PlayerInfoList);

    /// <summary>
    /// The key signed in at the ledger must be the one sent in the login. The caller owns the
    /// returned client and disposes it.
    /// </summary>
    private GameClient LoggedIn(long userSeq, out PROTOCOL_G2C_LOGIN_RESP login)
    {
        var key = $"key-{userSeq}";
        ledger.SignIn(userSeq, key);
        var client = new GameClient(servers.EndPointOf(eGameType.HighLow)!);
        login = client.LogIn(userSeq, key);
        Assert.Equal(eResult_Game.SUCCESS, login.m_eResult);
        return client;
    }
}
