using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>A move between the house's stud tables, Seven Poker's two and Hi-Lo's ordinary ones, over each game's own server.</summary>
public sealed class StudMoveTests : IDisposable
{
    private const long UserSeq = 611;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public StudMoveTests()
    {
        TestCodecKeys.EnsureConfigured();
        // The dealers never reach their first beat: the entry and the move come between hands.
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(6), new StoppedTime());
    }

    public void Dispose() => servers.Dispose();

    [Theory]
    [InlineData(eGameType.SevenPoker)]
    [InlineData(eGameType.HighLow)]
    public void A_move_leads_from_the_quick_entry_table_to_the_second_and_leaves_the_first(eGameType game)
    {
        ledger.SignIn(UserSeq, "key-611");
        using var client = new GameClient(servers.EndPointOf(game)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, "key-611").m_eResult);
        client.Send(new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_eResult);
        var tables = servers.RoomsOf(game);

        client.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = UserSeq });

        var moved = client.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, tables[1].RoomId), (moved.m_eResult, moved.m_MoveRoomData!.m_RoomId));
        Assert.Contains(tables[1].Seats(), s => s.UserSeq == UserSeq);
        Assert.DoesNotContain(tables[0].Seats(), s => s.UserSeq == UserSeq);
    }
}
