/*
 * Checks the blackjack rooms by talking to running game servers through client links, backed by a
 * ledger held in memory. xUnit builds a new instance of the class for each test, so servers,
 * ledger and rooms start afresh every time. LoggedIn signs an account in at the ledger and logs a
 * client in with the same key, and Joined goes on from there into a room. The tests then send
 * requests and compare the answers, the notices the other player gets and the room list.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Blackjack;

/// <summary>The house's blackjack rooms at the wire: the listed rooms, joining by id, "auto" and "create", seats and extra seats, room information.</summary>
public sealed class BlackjackRoomsTests : IDisposable
{
    private const uint Channel = 10001;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    private readonly List<GameClient> clients = [];

    public BlackjackRoomsTests()
    {
        // The codec keys are configured before any server or client is built. The fixed seed gives
        // the servers the same random source in each test.
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(5));
    }

    public void Dispose()
    {
        // The links are closed before the servers they talk to. A test may already have disposed
        // one of these clients, so that client is disposed a second time here.
        foreach (var client in clients)
        {
            client.Dispose();
        }

        servers.Dispose();
    }

    [Fact]
    public void The_directory_lists_two_five_seat_rooms_with_regulars_per_channel_of_the_room_table()
    {
        var rooms = servers.RoomListOf(eGameType.BlackJack, eGameSubType.GoldGame, Channel)!;

        Assert.Equal(["10001-1", "10001-2"], rooms.Select(room => room.m_RoomId));
        Assert.All(rooms, room => Assert.Equal((5, Channel, 10_000L), (room.m_iMaxMember, room.m_Channel, room.m_MinBetMoney)));
        // Nobody has joined yet, so these members are the regulars alone: two in the first room
        // and three in the second.
        Assert.Equal([2, 3], rooms.Select(room => room.m_iMemberCount));
        // Asked with channel 0, the list holds twelve rooms, which at two rooms a channel makes
        // six channels.
        Assert.Equal(12, servers.RoomListOf(eGameType.BlackJack, eGameSubType.GoldGame, 0)!.Count);
    }

    [Theory]
    [InlineData("10001-1", "10001-1", 5)]
    [InlineData("auto", "10001-1", 5)]
    [InlineData("create", "10001-c1", 5)]
    public void A_join_seats_the_player_in_the_free_seat_nearest_the_middle(string asked, string room, int seats)
    {
        var me = LoggedIn(41);
        me.Send(new PROTOCOL_C2BJ_JOIN_ROOM_REQ { m_UserSeq = 41, m_RoomInfoID = Channel, m_sRoomId = asked });

        var joined = me.NextOf<PROTOCOL_BJ2C_JOIN_ROOM_RESP>();
        var data = Assert.IsType<CBlackjackRoomData>(joined.m_JoinRoomData);
        Assert.Equal((eResult_Game.SUCCESS, room, seats, eBlackjackRoundState.Wait), (joined.m_eResult, data.m_RoomId, data.m_iMaxMember, data.m_eRoundState));
        // The list also carries the regulars of a listed room, so the player is picked out by his
        // id, and he must appear exactly once.
        var mine = Assert.Single(joined.m_PlayerInfoList!, entry => entry.m_BaseUserData!.m_UserSeq == 41);
        // Seat 2 is the middle of seats 0 to 4, and the entry is his own seat, not an extra one.
        Assert.Equal((2, false), (((CBlackjackPlayerInfo)mine.m_PlayerInfo!).m_Position, ((CBlackjackPlayerInfo)mine.m_PlayerInfo!).m_bClone));
    }

    [Fact]
    public void A_one_seat_room_is_made_on_request_and_an_unknown_room_id_is_refused()
    {
        var me = LoggedIn(42);
        // A size of 1 is asked for here; the "create" case of the theory above sets no size and
        // gets five seats.
        me.Send(new PROTOCOL_C2BJ_JOIN_ROOM_REQ { m_UserSeq = 42, m_RoomInfoID = Channel, m_sRoomId = "create", m_nMaxMember = 1 });
        var joined = me.NextOf<PROTOCOL_BJ2C_JOIN_ROOM_RESP>();
        Assert.Equal(1, joined.m_JoinRoomData!.m_iMaxMember);
        Assert.Equal(0, ((CBlackjackPlayerInfo)Assert.Single(joined.m_PlayerInfoList!).m_PlayerInfo!).m_Position);

        me.Send(new PROTOCOL_C2BJ_JOIN_ROOM_REQ { m_UserSeq = 42, m_RoomInfoID = Channel, m_sRoomId = "77-9" });
        Assert.Equal(eResult_Game.ERR_NOT_EXISTED_ROOM, me.NextOf<PROTOCOL_BJ2C_JOIN_ROOM_RESP>().m_eResult);
    }

    [Fact]
    public void Extra_seats_go_only_beside_the_players_own_three_at_most_and_the_others_hear_each_seat()
    {
        var me = Joined(43, "10001-1");
        var other = Joined(44, "10001-1");
        // This player joined first, so he is told of the second arrival. It also shows that both
        // are in the room before seats are asked for.
        Assert.Equal(44, me.NextOf<PROTOCOL_G2C_ROOM_NTF>().m_ChangePlayer![0].m_BaseUserData!.m_UserSeq);

        // Seats 0 and 4 hold regulars; I sit at 2 and the other player at 1 (the nearest free seat).
        me.Send(new PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ { m_nPosition = 3 });
        Assert.Equal((eResult_Game.SUCCESS, 3), Clone(me));
        var heard = other.NextOf<PROTOCOL_G2C_ROOM_NTF>();
        Assert.True(((CBlackjackPlayerInfo)heard.m_ChangePlayer![0].m_PlayerInfo!).m_bClone);

        // Seat 1 does lie beside seat 2, but the other player holds it, so the answer is about the
        // seat being taken and not about its distance.
        me.Send(new PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ { m_nPosition = 1 });
        Assert.Equal(eResult_Game.ERR_ALREADY_SEATED, Clone(me).Result);
        // Seat 3 is held by the player's own extra seat, and that counts as taken too when he asks
        // for it as his main seat.
        me.Send(new PROTOCOL_C2BJ_JOIN_PLAY_REQ { m_nPosition = 3 });
        Assert.Equal(eResult_Game.ERR_ALREADY_SEATED, me.NextOf<PROTOCOL_BJ2C_JOIN_PLAY_RESP>().m_eResult);

        me.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 43 });
        var info = me.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();
        // Sorted by position, since the order of the list is not what is tested. The five seats
        // are a regular, the other player, the player himself, his extra seat and a regular.
        Assert.Equal([(0, false), (1, false), (2, false), (3, true), (4, false)],
            info.m_PlayerInfoList!.Select(entry => (CBlackjackPlayerInfo)entry.m_PlayerInfo!).OrderBy(p => p.m_Position).Select(p => (p.m_Position, p.m_bClone)));
        Assert.Equal(43, info.m_UserSeq);
    }

    [Fact]
    public void A_closed_link_frees_every_seat_of_its_player_and_the_others_are_told()
    {
        var me = Joined(45, "10001-1");
        var other = Joined(46, "10001-1");
        // Waits until the second arrival has been told, so the link is closed with both players
        // known to the room.
        me.NextOf<PROTOCOL_G2C_ROOM_NTF>();
        me.Dispose();

        var left = other.NextOf<PROTOCOL_G2C_LEAVE_NTF>();
        Assert.Equal((45L, eRoomLeaveState.CompleteLeave), (left.m_LeavePlayerDataList![0].m_LeaveUserSeq, left.m_LeavePlayerDataList[0].m_LeaveState));
        // Two regulars and the remaining player make three. The list is read only after the leave
        // notice has come, when the seat has been given up.
        Assert.Equal(3, servers.RoomListOf(eGameType.BlackJack, eGameSubType.GoldGame, Channel)![0].m_iMemberCount);
    }

    private static (eResult_Game Result, int Position) Clone(GameClient client)
    {
        var answer = client.NextOf<PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP>();
        return (answer.m_eResult, answer.m_nPosition);
    }

    /// <summary>
    /// Logs in and joins, and asserts the join, so a refused join fails here and not later as a
    /// missing notice.
    /// </summary>
    private GameClient Joined(long userSeq, string room)
    {
        var client = LoggedIn(userSeq);
        client.Send(new PROTOCOL_C2BJ_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_RoomInfoID = Channel, m_sRoomId = room });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_BJ2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }

    private GameClient LoggedIn(long userSeq)
    {
        // The key given to the ledger must be the one sent at login, because the ledger finds an
        // account only by id and matching key.
        ledger.SignIn(userSeq, $"key-{userSeq}", $"손님{userSeq}", 1_000_000);
        var client = new GameClient(servers.EndPointOf(eGameType.BlackJack)!);
        // Noted before the login is checked, so the client is disposed even when that assertion
        // fails.
        clients.Add(client);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        return client;
    }
}
