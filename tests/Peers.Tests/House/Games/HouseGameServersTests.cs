/*
 * Runs the house's game servers in-process and talks to them as a game client does, over loopback
 * links. A test signs an account in at the fake ledger, connects to one game's end point, logs in
 * with the same key and then exchanges room records. The ledger is shared by the test and the
 * servers, so a change made there shows in the next answer that reads it. `Next` takes the record
 * that comes next, which makes the order of answers part of most checks, while `NextOf` reads past
 * room notices.
 */
using Peers.Wire;
using System.Net;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;

namespace Peers.Tests.House.Games;

public sealed class HouseGameServersTests : IDisposable
{
    private const string Key = "session-key-1";

    /// <summary>
    /// xUnit builds the class anew for each test case, so accounts, rooms and seats do not carry
    /// over from one to another.
    /// </summary>
    private readonly FakeLedger ledger = new();
    private readonly RequestLog log = new();
    private readonly HouseGameServers servers;

    /// <summary>
    /// The codec keys are set up before the servers exist. The fixed seed makes the servers' draws
    /// from it repeatable, and no clock is passed, so the rooms are not hurried here as they are in
    /// the Holba tests.
    /// </summary>
    public HouseGameServersTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, log, new SeededRandom(7));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void Every_game_of_the_client_has_its_own_loopback_server()
    {
        eGameType[] games =
        [
            eGameType.LowBadugi, eGameType.SevenPoker, eGameType.Baccarat, eGameType.BlackJack,
            eGameType.HighLow, eGameType.TexasHoldem, eGameType.BadugiHoldem, eGameType.Tournament_TexasHoldem,
        ];
        var endPoints = games.Select(g => servers.EndPointOf(g)).ToArray();

        Assert.All(endPoints, e => Assert.Equal(IPAddress.Loopback, e!.Address));
        // Eight games must give eight different ports; two games sharing a server would leave
        // fewer.
        Assert.Equal(games.Length, endPoints.Select(e => e!.Port).Distinct().Count());
        // A game type without a server gives null rather than throwing, which is why `Connect` may
        // be used just for games that have one.
        Assert.Null(servers.EndPointOf(eGameType.Lobby));
        Assert.Null(servers.EndPointOf(eGameType.TaiSai));
    }

    /// <summary>
    /// The account is signed in under `Key` in each case, so the answer depends on the key sent
    /// alone. A null and an empty key get the same code, apart from the one for a wrong key, and a
    /// refused login must carry no user data.
    /// </summary>
    [Theory]
    [InlineData(Key, eResult_Game.SUCCESS)]
    [InlineData("someone-elses-key", eResult_Game.ERR_INVALID_LOGIN_KEY)]
    [InlineData("", eResult_Game.ERR_EMPTY_LOGIN_KEY)]
    [InlineData(null, eResult_Game.ERR_EMPTY_LOGIN_KEY)]
    public void The_game_login_opens_only_with_the_key_of_a_signed_in_session(string? key, eResult_Game expected)
    {
        ledger.SignIn(41, Key, "강남고수", gold: 2_500_000);
        using var client = Connect(eGameType.SevenPoker);

        var answer = client.LogIn(41, key);

        Assert.Equal(expected, answer.m_eResult);
        if (expected == eResult_Game.SUCCESS)
        {
            Assert.Equal("강남고수", answer.m_UserData!.m_sNickname);
            Assert.Equal(2_500_000, answer.m_UserData.m_GameMoney);
            // The server time is in Unix seconds. The lower bound allows five seconds between the
            // answer and this check; the upper bound is merely the type's limit.
            Assert.InRange(answer.m_ServerTime, (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 5, int.MaxValue);
        }
        else Assert.Null(answer.m_UserData);
    }

    [Fact]
    public void The_tournament_server_takes_its_own_login_and_answers_with_its_own_record()
    {
        ledger.SignIn(42, Key, "토너왕");
        using var client = Connect(eGameType.Tournament_TexasHoldem);

        // Sent by hand because `GameClient.LogIn` answers with the ordinary login record, and this
        // server replies with its own type.
        client.Send(new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = 42, m_sKey = Key });

        var answer = client.Next<PROTOCOL_TG2C_LOGIN_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, answer.m_eResult);
        Assert.Equal("토너왕", answer.m_UserData!.m_sNickname);
    }

    [Fact]
    public void Dropping_a_games_connections_closes_every_link_to_it_alone_and_its_server_takes_the_next_login()
    {
        ledger.SignIn(45, Key, "재접속");
        using var first = Connect(eGameType.SevenPoker);
        // This link never logs in, so its close shows that dropping reaches links without a player
        // too.
        using var second = Connect(eGameType.SevenPoker);
        using var other = Connect(eGameType.HighLow);
        Assert.Equal(eResult_Game.SUCCESS, first.LogIn(45, Key).m_eResult);

        servers.DropConnections(eGameType.SevenPoker);

        Assert.True(first.SeesClose());
        Assert.True(second.SeesClose());
        // The echo needs no login, so it proves that the other game's link is still open and
        // served.
        other.Send(new PROTOCOL_C2G_ECHO_REQ { m_sMessage = "남은 링크" });
        Assert.Equal("남은 링크", other.Next<PROTOCOL_G2C_ECHO_RESP>().m_sEchoMessage);
        using var again = Connect(eGameType.SevenPoker);
        // The same key works again: dropping the links does not end the signed-in session.
        Assert.Equal(eResult_Game.SUCCESS, again.LogIn(45, Key).m_eResult);
    }

    [Fact]
    public void A_room_request_before_the_login_is_dropped_and_keep_alives_get_no_answer()
    {
        using var client = Connect(eGameType.SevenPoker);

        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 43, m_bIsAutoJoin = true });
        client.Send(new PROTOCOL_C2G_KEEP_ALIVE_NTF { m_UserSeq = 43 });
        // The echo serves as a fence. Records of one link are handled in order, so an answer to
        // the join or the keep-alive would arrive before the echo's and fail the `Next` below.
        client.Send(new PROTOCOL_C2G_ECHO_REQ { m_sMessage = "여보세요" });

        Assert.Equal("여보세요", client.Next<PROTOCOL_G2C_ECHO_RESP>().m_sEchoMessage);
    }

    [Fact]
    public void Entering_seats_the_player_among_bots_in_the_games_own_records()
    {
        using var client = LoggedIn(eGameType.SevenPoker, 44, gold: 2_000_000);

        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 44, m_bIsAutoJoin = true });

        var answer = client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, answer.m_eResult);
        var room = Assert.IsType<CSevenPokerRoomData>(answer.m_JoinRoomData);
        Assert.Equal(eSevenPokerRoundState.Wait, room.m_eRoundState);
        // Two bots and the player make three members, each on a chair of his own.
        Assert.Equal(3, room.m_iMemberCount);
        var players = answer.m_PlayerInfoList!.Select(p => Assert.IsType<CSevenPokerPlayerInfo>(p.m_PlayerInfo)).ToArray();
        Assert.Equal(3, players.Select(p => p.m_iChair).Distinct().Count());
        var bots = players.Where(p => p.m_UserSeq != 44).ToArray();
        Assert.Equal(2, bots.Length);
        // Bots must carry names written wholly in Hangul syllables, with no digits, spaces or
        // Latin letters.
        Assert.All(bots, b => Assert.Matches(@"^\p{IsHangulSyllables}+$", b.m_sNickname));
        Assert.All(bots, b => Assert.True(b.m_GameMoney > 0));
        Assert.Equal(2_000_000, players.Single(p => p.m_UserSeq == 44).m_GameMoney);
    }

    [Fact]
    public void Players_at_one_table_hear_of_each_other_coming_and_going()
    {
        using var first = LoggedIn(eGameType.SevenPoker, 51, "첫번째");
        using var second = LoggedIn(eGameType.SevenPoker, 52, "두번째");
        first.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 51, m_bIsAutoJoin = true });
        // The first player's own join answer is read before the second joins, so the next record
        // on his link is the notice of the newcomer.
        first.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();

        second.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 52, m_bIsAutoJoin = true });
        second.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        var entered = first.Next<PROTOCOL_G2C_ROOM_NTF>();
        Assert.IsType<CSevenPokerRoomData>(entered.m_RoomData);
        Assert.Contains(entered.m_ChangePlayer!, p => p.m_BaseUserData!.m_sNickname == "두번째");

        second.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 52 });
        // Leaving gets two records in this order: the answer that the leave is reserved, then the
        // notice that it is complete. The others at the table are told separately.
        Assert.True(second.Next<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        Assert.Equal(eRoomLeaveState.CompleteLeave, second.Next<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
        var left = Assert.Single(first.Next<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList!);
        Assert.Equal(52, left.m_LeaveUserSeq);
    }

    [Fact]
    public void A_player_whose_link_drops_gives_up_his_seat()
    {
        using var first = LoggedIn(eGameType.HighLow, 53);
        first.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 53, m_bIsAutoJoin = true });
        first.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        // Not a `using`, because closing this link midway is the event under test.
        var second = LoggedIn(eGameType.HighLow, 54);
        second.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 54, m_bIsAutoJoin = true });
        second.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        first.Next<PROTOCOL_G2C_ROOM_NTF>();

        second.Dispose();

        Assert.Equal(54, Assert.Single(first.Next<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList!).m_LeaveUserSeq);
        // Checked after the leave notice has arrived; asking right after `Dispose` could find the
        // seat still held, as the server notices the close in its own time.
        Assert.DoesNotContain(servers.RoomOf(eGameType.HighLow)!.Seats(), s => s.UserSeq == 54);
    }

    [Fact]
    public void Room_information_is_for_seated_players()
    {
        using var client = LoggedIn(eGameType.TexasHoldem, 55);

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 55 });
        // Being logged in is not enough. The room created next seats its maker, and the same
        // request then succeeds.
        Assert.Equal(eResult_Game.ERR_NOT_IN_ROOM, client.Next<PROTOCOL_G2C_ROOM_INFO_RESP>().m_eResult);

        client.Send(new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = 55 });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_eResult);
        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 55 });
        var info = client.Next<PROTOCOL_G2C_ROOM_INFO_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, info.m_eResult);
        Assert.IsType<CTexasHoldemRoomData>(info.m_RoomData);
        Assert.Equal(55, info.m_UserSeq);
    }

    [Fact]
    public void Entry_takes_the_money_the_account_holds_now_and_is_refused_once_the_session_has_ended()
    {
        using var client = LoggedIn(eGameType.HighLow, 56, gold: 10_000);
        // Settled after the game login but before the join: 10,000 + 4,000 = 14,000. A seat filled
        // from the money known at login would show 10,000.
        ledger.Settle(56, eGameType.SevenPoker, 4_000, won: true);

        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 56 });
        var seated = client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_PlayerInfoList!.Single(p => p.m_BaseUserData!.m_UserSeq == 56);
        Assert.Equal(14_000, seated.m_PlayerInfo!.m_GameMoney);

        // The room's regulars may have started a hand by now: its notices come before the leave's answers.
        client.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 56 });
        client.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>();
        client.NextOf<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>();
        // He has left his seat first, so the refusal cannot be the one for a player already in a
        // room. The link stays logged in, which shows that entry checks the session afresh.
        ledger.SignOut(56);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 56 });
        Assert.Equal(eResult_Game.ERR_SESSION, client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
    }

    [Fact]
    public void Entry_is_refused_with_the_catalogues_code_twice_seated_too_poor_or_full()
    {
        using var seated = LoggedIn(eGameType.SevenPoker, 61);
        seated.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 61 });
        seated.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        seated.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 61 });
        Assert.Equal(eResult_Game.ERR_ALREADY_IN_ROOM, seated.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);

        using var poor = LoggedIn(eGameType.SevenPoker, 62, gold: 0);
        // A refused entry takes no chair, so this player does not count towards the full table
        // below.
        poor.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 62 });
        Assert.Equal(eResult_Game.ERR_NOT_ENOUGH_GOLD, poor.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);

        // Five chairs, two bots: the fourth human finds the table full.
        var others = new[] { 63L, 64L, 65L }.Select(seq => LoggedIn(eGameType.SevenPoker, seq)).ToArray();
        // Each join waits for its answer before the next is sent, so the order is fixed: 61 and
        // two bots hold three of five chairs, 63 and 64 take the last two, and 65 is refused.
        var results = others.Select((c, i) =>
        {
            c.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 63 + i });
            return c.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult;
        }).ToArray();
        Assert.Equal([eResult_Game.SUCCESS, eResult_Game.SUCCESS, eResult_Game.ERR_ALREADY_MAX_MEMBER], results);
        foreach (var other in others) other.Dispose();
    }

    [Fact]
    public void Garbage_truncated_and_oversized_frames_leave_the_server_serving_a_well_behaved_client()
    {
        var endPoint = servers.EndPointOf(eGameType.SevenPoker)!;
        // A fixed seed gives the same bytes on each run, so a failure can be repeated. Twenty
        // rounds over four kinds make five links of each.
        var garbage = new Random(3);
        for (var i = 0; i < 20; i++)
        {
            // The link is closed at the end of each round, so a half-sent frame is followed by a
            // close and its rest never comes.
            using var bad = new GameClient(endPoint);
            var body = new byte[garbage.Next(1, 300)];
            garbage.NextBytes(body);
            var frame = Peers.Wire.FrameLayout.Wrap(body);
            switch (i % 4)
            {
                case 0: bad.SendRaw(frame); break;                                    // a frame that does not decode
                case 1: bad.SendRaw(frame[..(frame.Length / 2)]); break;              // cut off mid-frame
                case 2: bad.SendRaw(Peers.Wire.FrameLayout.Prefix(int.MaxValue)); break;   // announces far too much
                default: bad.SendRaw(Peers.Wire.FrameLayout.Prefix(-5)); break;       // a length no frame has
            }
        }

        using var good = LoggedIn(eGameType.SevenPoker, 71);
        good.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 71 });
        Assert.Equal(eResult_Game.SUCCESS, good.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
    }

    [Fact]
    public void A_link_that_keeps_sending_garbage_is_closed_and_one_that_announces_too_much_at_once()
    {
        var endPoint = servers.EndPointOf(eGameType.BlackJack)!;
        using var chatty = new GameClient(endPoint);
        // Eight frames that are framed properly but hold no record are enough to close a link; the
        // last part of the test sends seven and must still be served, which pins the limit from
        // both sides.
        for (var i = 0; i < 8; i++) chatty.SendRaw(Peers.Wire.FrameLayout.Wrap("not a record"u8));
        Assert.True(chatty.SeesClose());

        using var oversized = new GameClient(endPoint);
        // The prefix alone announces 65 * 1024 = 66,560 bytes. No body follows, so the close must
        // come from the announced length, without waiting for the data.
        oversized.SendRaw(Peers.Wire.FrameLayout.Prefix(65 * 1024));
        Assert.True(oversized.SeesClose());

        using var patient = new GameClient(endPoint);
        for (var i = 0; i < 7; i++) patient.SendRaw(Peers.Wire.FrameLayout.Wrap("not a record"u8));
        patient.Send(new PROTOCOL_C2G_ECHO_REQ { m_sMessage = "still here" });
        Assert.Equal("still here", patient.Next<PROTOCOL_G2C_ECHO_RESP>().m_sEchoMessage);
    }

    private GameClient Connect(eGameType game) => new(servers.EndPointOf(game)!);

    /// <summary>A client of the game's server, signed in and logged in as a fresh account.</summary>
    private GameClient LoggedIn(eGameType game, long userSeq, string nickname = "테스트유저", long gold = 1_000_000)
    {
        // The key is derived from the player's number, 51 giving `key-51`, so accounts in one test
        // never share one. The sign-in must come before the login, which is checked against the
        // ledger. The login answer is already read on return, and the caller has to dispose the
        // client.
        var key = $"key-{userSeq}";
        ledger.SignIn(userSeq, key, nickname, gold);
        var client = Connect(game);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, key).m_eResult);
        return client;
    }
}
