/*
 * Drives one client against live stud game servers and checks how three requests made at a table
 * are answered. The constructor builds the servers over a fake ledger, and Seated brings a client
 * through sign-in, login and joining a room, so a test's own request always comes from a seated
 * player. Each test then reads the reply from the same connection, and Dispose stops the servers
 * once the test is done.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>Emoticons, invitations and forced-exit tickets at the house's stud tables, over each game's own server.</summary>
public sealed class StudTableTalkTests : IDisposable
{
    private const long UserSeq = 411;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public StudTableTalkTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(5), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    public static TheoryData<eGameType> Games => new() { eGameType.SevenPoker, eGameType.HighLow };

    private GameClient Seated(eGameType game)
    {
        // The ledger has to know the player and the key before the login that presents the same
        // pair.
        ledger.SignIn(UserSeq, "key-411", gold: 1_000_000);
        var client = new GameClient(servers.EndPointOf(game)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, "key-411").m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }


    [Theory]
    [MemberData(nameof(Games))]
    public void An_emoticon_is_accepted_and_shown_to_the_table_as_the_senders(eGameType game)
    {
        using var client = Seated(game);

        client.Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = UserSeq, m_iEmoticonID = 1003 });

        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_EMOTICON_RESP>().m_eResult);
        // The notice is awaited on the sender's own connection, so one client is enough to see
        // what the table is shown.
        var shown = client.NextOf<PROTOCOL_G2C_EMOTICON_NTF>();
        Assert.Equal((UserSeq, 1003), (shown.m_SendUserSeq, shown.m_iEmoticonID));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void An_invitation_is_accepted(eGameType game)
    {
        using var client = Seated(game);

        client.Send(new PROTOCOL_C2G_INVITE_FRIEND_REQ { m_UserSeq = UserSeq, m_FriendSeq = 7001 });

        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_INVITE_FRIEND_RESP>().m_eResult);
    }

    // Hi-Lo's tables have room masters: its forced exits are the room tests' (HiLoRoomsTests).
    [Theory]
    [InlineData(eGameType.SevenPoker)]
    public void A_forced_exit_ticket_is_refused_as_the_table_has_no_room_master(eGameType game)
    {
        using var client = Seated(game);

        // The caller is properly seated, so the permission error comes from the kick itself and
        // not from a missing seat.
        client.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = UserSeq, m_KickPlayer = 9_000_000_001 });

        Assert.Equal(eResult_Game.ERR_NO_PERMISSION, client.NextOf<PROTOCOL_G2C_USER_KICK_RESP>().m_eResult);
    }
}
