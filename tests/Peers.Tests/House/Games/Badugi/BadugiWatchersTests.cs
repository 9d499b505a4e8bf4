using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rooms;
using Peers.Log;
using Peers.Wire;
using S = Common.Util.eRoundState;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>
/// Watching a low badugi table at the house and the masters' starts: the full gold table watched on joining, the
/// queue for a chair with its place, the seat given at once or when a regular frees one, the reserved move back to
/// watching carried out after the game, and the gold and one-to-one tables dealing on their master's start.
/// </summary>
public sealed class BadugiWatchersTests : IDisposable
{
    private const long Watcher = 861, First = 862, Second = 863, Third = 864;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BadugiWatchersTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(86), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    private HouseRoom Table(RoomKind kind, eGameSubType subType = eGameSubType.GoldGame) =>
        servers.RoomsOf(eGameType.LowBadugi).Single(room => room.Plan.Kind == kind && room.Plan.SubType == subType);

    private GameClient LoggedIn(long userSeq)
    {
        ledger.SignIn(userSeq, "key-" + userSeq);
        var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, "key-" + userSeq).m_eResult);
        return client;
    }

    private GameClient Joined(long userSeq, string roomId, out PROTOCOL_G2C_JOIN_ROOM_RESP answer)
    {
        var client = LoggedIn(userSeq);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_sRoomId = roomId });
        answer = client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, answer.m_eResult);
        return client;
    }

    private static IEnumerable<long> Listed(IEnumerable<CRoomUserData>? players) => (players ?? []).Select(entry => entry.m_PlayerInfo!.m_UserSeq);

    private static PROTOCOL_LB2C_ROOM_STATE_NTF UntilRound(GameClient client, S round)
    {
        while (true)
        {
            if (client.Read() is PROTOCOL_LB2C_ROOM_STATE_NTF notice && notice.m_eRoundState == round)
            {
                return notice;
            }
        }
    }

    private static int Place(GameClient client, long userSeq)
    {
        client.Send(new PROTOCOL_C2LB_INQUIRY_RESERVE_REQ { m_UserSeq = userSeq });
        var answer = client.NextOf<PROTOCOL_LB2C_INQUIRY_RESERVE_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, answer.m_eResult);
        return answer.m_nReserve;
    }

    [Fact]
    public void At_the_full_gold_table_he_watches_queues_with_his_place_takes_the_freed_chair_and_goes_back_to_watching_after_the_game()
    {
        var full = Table(RoomKind.Full);
        using var watcher = Joined(Watcher, full.RoomId, out var joined);

        // He watches: the room lists the five regulars in their chairs and not him.
        Assert.Equal(5, joined.m_PlayerInfoList!.Count);
        Assert.DoesNotContain(Watcher, Listed(joined.m_PlayerInfoList));
        Assert.Equal([Watcher], full.Watching().Select(seat => seat.UserSeq));
        Assert.Equal(0, Place(watcher, Watcher));
        // No human sits there to be master: the regulars start their own game, the watcher counted in its notices.
        Assert.Equal(1, UntilRound(watcher, S.Start).m_nObserverCount);

        watcher.Send(new PROTOCOL_C2LB_PLAY_JOIN_REQ { m_UserSeq = Watcher });
        var queued = watcher.NextOf<PROTOCOL_LB2C_PLAY_JOIN_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, 1), (queued.m_eResult, queued.m_nReserve));
        Assert.Equal(1, Place(watcher, Watcher));

        // After the game the regular who sat longest gives up his chair, and it is his.
        var left = Assert.Single(watcher.NextOf<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList!);
        Assert.True(left.m_LeaveUserSeq >= BotRoster.FirstBotSeq);
        var seated = watcher.NextOf<PROTOCOL_LB2C_PLAY_JOIN_NTF>();
        Assert.Equal(Watcher, seated.m_MyInfo!.m_PlayerInfo!.m_UserSeq);
        Assert.InRange(((CLowBadugiPlayerInfo)seated.m_MyInfo.m_PlayerInfo).m_iChair, 1, 5);
        Assert.Equal(0, Place(watcher, Watcher));
        Assert.Equal(Watcher, full.Master);

        // Seated, he reserves watching, starts the game as its master and watches again once it is over.
        watcher.Send(new PROTOCOL_C2LB_PLAY2OBSERVER_REQ { m_UserSeq = Watcher });
        Assert.True(watcher.NextOf<PROTOCOL_LB2C_PLAY2OBSERVER_RESP>().m_bReserveObserve);
        watcher.Send(new PROTOCOL_C2G_1VS1_START_NTF { m_UserSeq = Watcher });
        UntilRound(watcher, S.Start);
        Assert.Equal(eResult_Game.SUCCESS, watcher.NextOf<PROTOCOL_LB2C_PLAY2OBSERVER_NTF>().m_eResult);
        Assert.Equal([Watcher], full.Watching().Select(seat => seat.UserSeq));
        // A regular takes the chair again, so the table stays full.
        var refilled = watcher.NextOf<PROTOCOL_G2C_ROOM_NTF>();
        Assert.Equal(5, refilled.m_ChangePlayer!.Count);
        Assert.DoesNotContain(Watcher, Listed(refilled.m_ChangePlayer));
    }

    [Fact]
    public void A_watcher_asking_when_a_chair_is_free_sits_at_once_and_a_leaving_master_passes_the_mastership_on()
    {
        var gold = Table(RoomKind.Open);
        using var first = Joined(First, gold.RoomId, out _);
        using var second = Joined(Second, gold.RoomId, out _);
        using var third = Joined(Third, gold.RoomId, out _);
        using var watcher = Joined(Watcher, gold.RoomId, out var joined);
        Assert.DoesNotContain(Watcher, Listed(joined.m_PlayerInfoList));
        Assert.Equal(First, gold.Master);

        // Nobody started a game, so the master leaves at once.
        first.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = First });
        Assert.Equal(Second, second.NextOf<PROTOCOL_G2C_ROOM_MASTER_NTF>().m_MasterUserSeq);
        Assert.Equal(Second, watcher.NextOf<PROTOCOL_G2C_ROOM_MASTER_NTF>().m_MasterUserSeq);

        watcher.Send(new PROTOCOL_C2LB_PLAY_JOIN_REQ { m_UserSeq = Watcher });
        var answer = watcher.NextOf<PROTOCOL_LB2C_PLAY_JOIN_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, 0, Watcher), (answer.m_eResult, answer.m_nReserve, answer.m_MyInfo!.m_PlayerInfo!.m_UserSeq));
        // The others hear him arrive.
        Assert.Contains(Watcher, Listed(second.NextOf<PROTOCOL_G2C_ROOM_NTF>().m_ChangePlayer));
        // Asked again while seated, he is told so.
        watcher.Send(new PROTOCOL_C2LB_PLAY_JOIN_REQ { m_UserSeq = Watcher });
        Assert.Equal(eResult_Game.ERR_ALREADY_SEATED, watcher.NextOf<PROTOCOL_LB2C_PLAY_JOIN_RESP>().m_eResult);
    }

    public static TheoryData<string> MasterStarts => ["gold", "gold friend", "one-to-one"];

    [Theory]
    [MemberData(nameof(MasterStarts))]
    public void A_gold_or_one_to_one_table_deals_each_game_only_on_its_masters_start(string table)
    {
        using var master = LoggedIn(First);
        switch (table)
        {
            case "gold":
                master.Send(new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = First });
                Assert.Equal(eResult_Game.SUCCESS, master.NextOf<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_eResult);
                break;
            case "gold friend":
                master.Send(new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ { m_UserSeq = First, m_nSeedMoney = 500, m_nMaxMember = 5 });
                Assert.Equal(eResult_Game.SUCCESS, master.NextOf<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>().m_eResult);
                break;
            default:
                master.Send(new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = First, m_b1vs1 = true });
                Assert.Equal(eResult_Game.SUCCESS, master.NextOf<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_eResult);
                break;
        }

        // Many beats pass (3 s each, hurried twenty times) without a game.
        var heard = new List<PROTOCOL_BASE>();
        while (!master.Quiet(TimeSpan.FromSeconds(1.5)))
        {
            heard.Add(master.Read()!);
        }

        Assert.DoesNotContain(heard, record => record is PROTOCOL_LB2C_ROOM_STATE_NTF);

        for (int game = 0; game < 2; game++)
        {
            master.Send(new PROTOCOL_C2G_1VS1_START_NTF { m_UserSeq = First });
            UntilRound(master, S.Start);
            UntilRound(master, S.Wait);
        }
    }
}
