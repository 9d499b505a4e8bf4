/*
 * Checks table talk mostly over the wire: a test seats one or two clients through AtFriendTable,
 * sends a request and compares the answer with the notices, the room's seats or the tickets left
 * in the ledger. xUnit builds a new instance for each test case, so ledger and servers start fresh
 * and Dispose closes the servers. The last test goes round the wire and calls BadugiTalk on a room
 * it builds itself.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules;
using Peers.House.Games.Rules.Badugi;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>
/// What players say at the house's low badugi tables besides the game: emoticons shown to the others, invitations
/// of the account's friends, the room master's forced exit with a ticket, and the regulars' emoticons now and then.
/// </summary>
public sealed class BadugiTalkTests : IDisposable
{
    private const long First = 861, Second = 862;
    private const string Key = "key-861";

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BadugiTalkTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(8), new StoppedTime());
    }

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// Signs the account into the ledger first, because the login must present the same key, then
    /// joins the fixed friend room, so two calls put two players at one table. Each step is
    /// asserted, so a failed setup shows here and not in a test's own checks. The caller disposes
    /// the client.
    /// </summary>
    private GameClient AtFriendTable(long userSeq, int tickets = 2)
    {
        ledger.SignIn(userSeq, Key, gold: 1_000_000, kickTickets: tickets);
        var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, Key).m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_sRoomId = BadugiHost.GoldFriendRoom });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }

    [Fact]
    public void An_emoticon_is_answered_to_its_sender_and_shown_to_the_others_only()
    {
        using var first = AtFriendTable(First);
        using var second = AtFriendTable(Second);

        first.Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = First, m_iEmoticonID = 1007 });
        Assert.Equal(eResult_Game.SUCCESS, first.NextOf<PROTOCOL_G2C_EMOTICON_RESP>().m_eResult);
        var shown = second.NextOf<PROTOCOL_G2C_EMOTICON_NTF>();
        Assert.Equal((First, 1007), (shown.m_SendUserSeq, shown.m_iEmoticonID));

        second.Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = Second, m_iEmoticonID = 1002 });
        // The first notice the sender of the first emoticon hears is the other player's.
        Assert.Equal(Second, first.NextOf<PROTOCOL_G2C_EMOTICON_NTF>().m_SendUserSeq);
    }

    [Theory]
    [InlineData(9001, eResult_Game.SUCCESS)]
    [InlineData(12345, eResult_Game.ERR_NOT_FIND_PLAYER)]
    public void An_invitation_of_one_of_the_accounts_friends_is_sent_and_of_anyone_else_refused(long friend, eResult_Game expected)
    {
        using var client = AtFriendTable(First);

        client.Send(new PROTOCOL_C2G_INVITE_FRIEND_REQ { m_UserSeq = First, m_FriendSeq = friend });

        Assert.Equal(expected, client.NextOf<PROTOCOL_G2C_INVITE_FRIEND_RESP>().m_eResult);
    }

    [Theory]
    [InlineData(2, eResult_Game.SUCCESS, 1)]
    [InlineData(0, eResult_Game.ERR_NOT_ENOUGHT_ITEM, 0)]
    public void The_master_forces_a_regular_out_with_a_ticket_from_his_account(int tickets, eResult_Game expected, int left)
    {
        using var client = AtFriendTable(First, tickets);
        var room = servers.RoomsOf(eGameType.LowBadugi).Single(r => r.RoomId == BadugiHost.GoldFriendRoom);
        // The regular's number is read before the request, since after a successful kick his seat
        // can no longer be looked up.
        long regular = room.Seats().First(s => s.IsBot).UserSeq;

        client.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = First, m_KickPlayer = regular });

        var answer = client.NextOf<PROTOCOL_G2C_USER_KICK_RESP>();
        // Answer and ledger must agree: from 2 tickets a success leaves 1 in both, from 0 the
        // request is refused and both stay at 0.
        Assert.Equal((expected, left, left), (answer.m_eResult, answer.m_iForceoutItemCnt, ledger.KickTickets(First)));
        // Serves both rows: after a success no seat may hold the regular, after a refusal one
        // still must.
        Assert.Equal(expected == eResult_Game.SUCCESS, room.Seats().All(s => s.UserSeq != regular));
    }

    [Fact]
    public void Now_and_then_after_a_game_a_regular_shows_an_emoticon_to_the_humans()
    {
        var room = new HouseRoom(BadugiHost.Game, new RoomPlan(5, 2), 1, new SeededRandom(3));
        var human = new RecordingMember(new HouseSeat(First, "손님", 50_000, 3, 2));
        room.Enter(human, out _);
        // AfterGame is called with no game played, so the table gets null as its second argument
        // and a callback that does nothing.
        var talk = new BadugiTalk(new GameTable(room, null!, new SeededRandom(4), TimeProvider.System, _ => { }));

        for (int game = 0; game < 30; game++)
        {
            talk.AfterGame();
        }

        var shown = human.Received.OfType<PROTOCOL_G2C_EMOTICON_NTF>().ToList();
        // Thirty games must bring at least one emoticon but fewer than one a game.
        Assert.InRange(shown.Count, 1, 29);
        var regulars = room.Seats().Where(s => s.IsBot).Select(s => s.UserSeq).ToHashSet();
        Assert.All(shown, notice => Assert.True(regulars.Contains(notice.m_SendUserSeq) && notice.m_iEmoticonID is >= 1001 and <= 1012));
    }
}
