/*
 * Drives a HouseRoom directly with three recording members, then repeats the seat requests once
 * over the wire against a running server. The constructor enters the members in order, so 71 gets
 * the chair the bot leaves free while 72 and 73 watch. The tests then ask for chairs, free one and
 * read the outcome from the room's lists and from the notices each member received. Freeing a
 * chair between hands seats the next watcher at once, while during a hand nothing moves until
 * EndHand.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>Hi-Lo's chair queue at the house: a watcher asks for a chair, waits his turn, takes a freed one; a seated player stands up after the hand.</summary>
public sealed class HiLoSeatQueueTests : IDisposable
{
    // Two chairs, one bot: the first human sits, the others watch.
    private static readonly HouseGame Game = HouseGameCatalog.All.Single(g => g.Game == eGameType.HighLow) with { Seats = 2, Bots = 1 };

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the room, its queue and the
    /// received notices start fresh each time.
    /// </summary>
    private readonly HouseRoom room = new(Game, "room-1", new SeededRandom(3));
    private readonly RecordingMember seated = Member(71);
    private readonly RecordingMember first = Member(72);
    private readonly RecordingMember second = Member(73);

    public HiLoSeatQueueTests()
    {
        // The room takes its notices from these two delegates. Giving them Hi-Lo's own records
        // lets the tests find them by type in what a member received.
        room.SeatedFromQueueNotice = userSeq => new PROTOCOL_HL2C_PLAY_JOIN_NTF { m_UserSeq = userSeq };
        room.StoodUpNotice = _ => new PROTOCOL_HL2C_PLAY2OBSERVER_NTF();
        foreach (var member in (RecordingMember[])[seated, first, second])
        {
            Assert.Equal(eResult_Game.SUCCESS, room.Enter(member, out _));
        }
    }

    public void Dispose()
    {
    }

    private static RecordingMember Member(long userSeq) => new(new HouseSeat(userSeq, $"손님{userSeq}", 50_000, 3, 2));

    [Fact]
    public void Watchers_queue_in_order_a_second_ask_leaves_the_queue_and_a_seated_player_is_not_a_watcher()
    {
        Assert.Equal(1, room.AskForChair(72));
        Assert.Equal(2, room.AskForChair(73));
        Assert.Equal((1, 2), (room.QueuePlace(72), room.QueuePlace(73)));

        // A repeated ask works as a cancel and answers -1. 72 drops to place 0, which means not
        // queued, and 73 moves up from 2 to 1.
        Assert.Equal(-1, room.AskForChair(72));

        Assert.Equal((0, 1), (room.QueuePlace(72), room.QueuePlace(73)));
        Assert.Null(room.AskForChair(71));
    }

    [Fact]
    public void A_chair_freed_between_hands_goes_to_the_first_in_the_queue_who_is_told_so()
    {
        // 73 asks before 72, the reverse of the order they entered in, so the result shows that
        // the order of asking decides.
        room.AskForChair(73);
        room.AskForChair(72);

        room.RequestLeave(seated);

        Assert.Contains(room.Seats(), seat => seat.UserSeq == 73 && !seat.IsWatching);
        Assert.Equal(73, Assert.Single(second.Received.OfType<PROTOCOL_HL2C_PLAY_JOIN_NTF>()).m_UserSeq);
        Assert.Empty(first.Received.OfType<PROTOCOL_HL2C_PLAY_JOIN_NTF>());
        Assert.Equal(1, room.QueuePlace(72));
    }

    [Fact]
    public void A_chair_freed_during_a_hand_waits_for_the_hands_end()
    {
        room.AskForChair(72);
        room.BeginHand();
        room.Drop(71);
        // The dropped player's chair is not handed on yet: 72 stays out of the seats until EndHand
        // runs.
        Assert.DoesNotContain(room.Seats(), seat => seat.UserSeq == 72);

        room.EndHand();

        Assert.Contains(room.Seats(), seat => seat.UserSeq == 72 && !seat.IsWatching);
    }

    [Fact]
    public void A_seated_player_who_asks_to_watch_stands_up_at_the_hands_end_and_his_chair_goes_to_the_queue()
    {
        room.AskForChair(72);
        room.BeginHand();

        // Each call flips the wish to stand up, so three calls leave it on when the hand ends. Two
        // would have cancelled it. A watcher such as 73 gets null.
        Assert.Equal(true, room.ToggleWatch(71));
        Assert.Equal(false, room.ToggleWatch(71));
        Assert.Equal(true, room.ToggleWatch(71));
        Assert.Null(room.ToggleWatch(73));
        room.EndHand();

        Assert.Single(seated.Received.OfType<PROTOCOL_HL2C_PLAY2OBSERVER_NTF>());
        Assert.Contains(room.Watching(), seat => seat.UserSeq == 71);
        Assert.Contains(room.Seats(), seat => seat.UserSeq == 72 && !seat.IsWatching);
    }

    [Fact]
    public void The_hilo_server_answers_the_seat_requests_and_passes_the_rest_to_the_dealer()
    {
        var ledger = new FakeLedger();
        TestCodecKeys.EnsureConfigured();
        using var servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new HurriedTime(1));
        // The order of joining matters: 302 must come first to hold a chair, so that 303 is left
        // watching and can queue.
        using var player = Joined(servers, ledger, 302);
        using var watcher = Joined(servers, ledger, 303);

        watcher.Send(new PROTOCOL_C2HL_PLAY_JOIN_REQ { m_UserSeq = 303 });
        // The inquiry only reads the place. Were it handled as a second ask, it would take 303 out
        // of the queue instead of answering 1 again.
        watcher.Send(new PROTOCOL_C2HL_INQUIRY_RESERVE_REQ { m_UserSeq = 303 });
        player.Send(new PROTOCOL_C2HL_PLAY2OBSERVER_REQ { m_UserSeq = 302 });

        Assert.Equal(1, watcher.NextOf<PROTOCOL_HL2C_PLAY_JOIN_RESP>().m_nReserve);
        Assert.Equal(1, watcher.NextOf<PROTOCOL_HL2C_INQUIRY_RESERVE_RESP>().m_nReserve);
        Assert.True(player.NextOf<PROTOCOL_HL2C_PLAY2OBSERVER_RESP>().m_bReserveObserve);
    }

    /// <summary>
    /// Signs the account in at the ledger before the client logs in with the same key, then joins a
    /// room automatically. The caller owns the returned client and disposes it.
    /// </summary>
    private static GameClient Joined(HouseGameServers servers, FakeLedger ledger, long userSeq)
    {
        ledger.SignIn(userSeq, $"key-{userSeq}", gold: 1_000_000);
        var client = new GameClient(servers.EndPointOf(eGameType.HighLow)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
