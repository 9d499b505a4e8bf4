/*
 * Checks what the Holba server does while no hand runs: the room lists read straight from the
 * servers object, and joins, watching, chairs, emoticons and leaves sent over client links. The
 * frozen clock lets no timer fire, so the rooms stay in Wait, and seats and member counts change
 * only through what a test sends. LoggedIn gives each test its clients, each under its own user
 * id, and Join builds the request that enters or creates a room. When several clients share a
 * room, a test reads one's answer or notice before the next acts, which settles the order of
 * events across separate links.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>The house's Holba server between hands: its rooms per channel, joining, watching and creating, a watcher taking a chair, the room read again, emoticons and leaving.</summary>
public sealed class HolbaHostTests : IDisposable
{
    // 2026-03-01 12:00:00 UTC.
    private static readonly DateTimeOffset Now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The same moment as Now in whole Unix seconds, the unit in which the server sends its time.
    /// </summary>
    private const int NowSeconds = 1_772_366_400;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public HolbaHostTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(5), new FrozenTime(Now));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void Every_gold_channel_lists_a_five_and_a_seven_seat_room_with_regulars_and_the_first_one_a_full_room_too()
    {
        // The last argument is the channel. Each row below gives a room's id, its seats and its
        // members, so 1-3 is full with five of five.
        var rooms = servers.RoomListOf(eGameType.BadugiHoldem, eGameSubType.GoldGame, 1);

        Assert.Equal([("1-1", 5, 2), ("1-2", 7, 3), ("1-3", 5, 5)], rooms!.Select(r => (r.m_RoomId!, r.m_iMaxMember, r.m_iMemberCount)));
        Assert.Equal([("2-1", 5, 2), ("2-2", 7, 3)], servers.RoomListOf(eGameType.BadugiHoldem, eGameSubType.GoldGame, 2)!.Select(r => (r.m_RoomId!, r.m_iMaxMember, r.m_iMemberCount)));
        Assert.All(rooms!, r => Assert.Equal(((uint)eGameType.BadugiHoldem, 1u, 10_000L), (r.m_ServerType, r.m_Channel, r.m_MinBetMoney)));
        // A game type without rooms in this mode gives an empty list and not null.
        Assert.Empty(servers.RoomListOf(eGameType.BadugiHoldem, eGameSubType.Normal, 1)!);
    }

    [Fact]
    public void A_list_of_channel_0_holds_the_rooms_of_every_channel_for_the_lobbys_counts()
    {
        var rooms = servers.RoomListOf(eGameType.BadugiHoldem, eGameSubType.GoldGame, 0);

        // The rooms come in order of channel, and channel 1 is the only one with a third room,
        // which makes 3 + 2 + 2 = 7.
        Assert.Equal(["1-1", "1-2", "1-3", "2-1", "2-2", "3-1", "3-2"], rooms!.Select(r => r.m_RoomId));
        Assert.Equal([1u, 1u, 1u, 2u, 2u, 3u, 3u], rooms!.Select(r => r.m_Channel));
    }

    [Fact]
    public void A_join_by_room_id_seats_the_player_and_the_generic_entry_beside_it_is_not_answered()
    {
        using var client = LoggedIn(401, out var login);
        Assert.Equal(NowSeconds, login.m_ServerTime);

        // Sent ahead of the Holba join on the same link, so an answer to it would come before the
        // one read below.
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 401, m_sRoomId = "1-1" });
        client.Send(Join("1-1"));
        var joined = client.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>();

        Assert.Equal(eResult_Game.SUCCESS, joined.m_eResult);
        var room = Assert.IsType<CBadugiHoldemRoomData>(joined.m_JoinRoomData);
        // Three members are the two regulars and the player who has just joined.
        Assert.Equal(("1-1", 5, 3, eBadugiHoldemRoundState.Wait, 10_000L), (room.m_RoomId, room.m_iMaxMember, room.m_iMemberCount, room.m_eRoundState, room.m_MinBetMoney));
        var mine = Assert.Single(joined.m_PlayerInfoList!, p => p.m_PlayerInfo!.m_UserSeq == 401);
        // The regulars leave chairs 3, 4 and 5 open, and the first player to join gets 3.
        Assert.Equal((3, 1_000_000L), (Assert.IsType<CBadugiHoldemPlayerInfo>(mine.m_PlayerInfo).m_iChair, mine.m_PlayerInfo!.m_GameMoney));
    }

    /// <summary>
    /// The seats asked for and the seats given: 5 and 7 are kept, while 6, and 0 for no wish at
    /// all, become 7.
    /// </summary>
    public static TheoryData<int, int> CreatedSizes => new() { { 5, 5 }, { 7, 7 }, { 6, 7 }, { 0, 7 } };

    [Theory]
    [MemberData(nameof(CreatedSizes))]
    public void A_create_opens_a_room_of_five_or_seven_seats_any_other_count_giving_seven(int asked, int seats)
    {
        using var client = LoggedIn(402, out _);

        // The word takes the place of a room id and asks for a new room; the seat count matters
        // only here.
        client.Send(Join("create", asked));
        var created = client.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>();

        Assert.Equal(eResult_Game.SUCCESS, created.m_eResult);
        Assert.Equal((seats, 2), (created.m_JoinRoomData!.m_iMaxMember, created.m_JoinRoomData.m_iMemberCount));
        // The new room is listed in channel 1 under the id given in the answer, so others can find
        // it and join.
        Assert.Contains(servers.RoomListOf(eGameType.BadugiHoldem, eGameSubType.GoldGame, 1)!, r => r.m_RoomId == created.m_JoinRoomData.m_RoomId);
    }

    [Fact]
    public void An_unknown_or_full_room_is_refused_with_1006_and_the_others_hear_who_came()
    {
        using var unknown = LoggedIn(403, out _);
        // No channel lists a room of this id, so the join is refused. A full room is treated
        // differently, as the last client here shows: he is let in to watch.
        unknown.Send(Join("9-9"));
        Assert.Equal(eResult_Game.ERR_JOIN_ROOM, unknown.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>().m_eResult);

        using var first = LoggedIn(404, out _);
        first.Send(Join("1-1"));
        first.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
        using var second = LoggedIn(405, out _);
        second.Send(Join("1-1"));
        second.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
        // The notice names only the newcomer, not the whole table.
        var arrival = first.Next<PROTOCOL_G2C_ROOM_NTF>();
        Assert.Equal([405L], arrival.m_ChangePlayer!.Select(p => p.m_PlayerInfo!.m_UserSeq));

        using var third = LoggedIn(406, out _);
        third.Send(Join("1-1"));
        // Two regulars and the three players fill the five seats.
        Assert.Equal(5, third.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>().m_JoinRoomData!.m_iMemberCount);
        // The room is full now: the next one watches, on chair -1, until a chair frees.
        using var fourth = LoggedIn(410, out _);
        fourth.Send(Join("1-1"));
        var watching = fourth.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, watching.m_eResult);
        Assert.Equal(-1, ((CBadugiHoldemPlayerInfo)watching.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == 410).m_PlayerInfo!).m_iChair);
        // A watcher is in the player list but not in the member count, which stays at five.
        Assert.Equal(5, watching.m_JoinRoomData!.m_iMemberCount);
    }

    [Fact]
    public void A_watcher_takes_the_chair_he_asks_for_once_it_is_free_and_a_taken_chair_is_refused_with_1102()
    {
        // ToList logs each player in just once; left lazy, the query would open new clients each
        // time it was gone through.
        var players = Enumerable.Range(0, 3).Select(i => LoggedIn(420 + i, out _)).ToList();
        foreach (var player in players)
        {
            player.Send(Join("1-1"));
            // Each answer is awaited before the next player joins, so the chairs go out in order:
            // 420 gets 3, 421 gets 4 and 422 gets 5.
            player.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
        }

        using var watcher = LoggedIn(430, out _);
        watcher.Send(Join("1-1"));
        watcher.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();

        // Chair 3 is held by player 420.
        watcher.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ { m_nSeat = 3 });
        Assert.Equal(eResult_Game.ERR_ALREADY_SEATED, watcher.NextOf<PROTOCOL_BH2C_PLAY_JOIN_RESP>().m_eResult);

        // The player on chair 4 leaves; the watcher asks for it.
        players[1].Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 421 });
        // The watcher's link is separate from the leaver's, so his ask could otherwise reach the
        // house before the chair is free.
        watcher.NextOf<PROTOCOL_G2C_LEAVE_NTF>();
        watcher.Send(new PROTOCOL_C2BH_PLAY_JOIN_REQ { m_nSeat = 4 });
        var granted = watcher.NextOf<PROTOCOL_BH2C_PLAY_JOIN_RESP>();

        Assert.Equal(eResult_Game.SUCCESS, granted.m_eResult);
        Assert.Equal((430L, 4), (granted.m_MyInfo!.m_PlayerInfo!.m_UserSeq, ((CBadugiHoldemPlayerInfo)granted.m_MyInfo.m_PlayerInfo).m_iChair));
        // The others hear of him sitting down, after the arrivals they heard before.
        PROTOCOL_G2C_ROOM_NTF told;
        // Arrivals of 421 and 422 are still waiting unread on this link. The pattern takes only a
        // notice with exactly one changed player, and that one 430.
        do told = players[0].NextOf<PROTOCOL_G2C_ROOM_NTF>();
        while (told.m_ChangePlayer is not [{ m_PlayerInfo.m_UserSeq: 430 }]);
        Assert.Equal([430L], told.m_ChangePlayer!.Select(p => p.m_PlayerInfo!.m_UserSeq));
        players.ForEach(p => p.Dispose());
    }

    [Fact]
    public void A_seated_player_reads_the_room_his_cards_sends_an_emoticon_and_leaves_with_the_others_told()
    {
        using var client = LoggedIn(407, out _);
        client.Send(Join("1-2"));
        client.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
        using var other = LoggedIn(408, out _);
        other.Send(Join("1-2"));
        other.Next<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
        // Takes the other's arrival off the link first, so the reads that follow meet only the
        // answers to this client's own requests.
        client.Next<PROTOCOL_G2C_ROOM_NTF>();

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 407 });
        var info = client.Next<PROTOCOL_G2C_ROOM_INFO_RESP>();
        // Room 1-2 has three regulars, so the two players bring the list to five.
        Assert.Equal((eResult_Game.SUCCESS, NowSeconds, 5), (info.m_eResult, info.m_CurrentServerTime, info.m_PlayerInfoList!.Count));
        Assert.Equal(eBadugiHoldemRoundState.Wait, Assert.IsType<CBadugiHoldemRoomData>(info.m_RoomData).m_eRoundState);

        client.Send(new PROTOCOL_C2BH_CARD_LIST_REQ());
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_BH2C_CARD_LIST_RESP>().m_eResult);

        client.Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = 407, m_iEmoticonID = 6 });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_G2C_EMOTICON_RESP>().m_eResult);
        // The sender gets the notice as well as the answer, in that order.
        Assert.Equal((407L, 6), Shown(client.Next<PROTOCOL_G2C_EMOTICON_NTF>()));
        Assert.Equal((407L, 6), Shown(other.Next<PROTOCOL_G2C_EMOTICON_NTF>()));

        client.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 407 });
        // No hand is running, so the leave is not reserved and the completion follows straight
        // after the answer.
        Assert.False(client.Next<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        Assert.Equal(eRoomLeaveState.CompleteLeave, client.Next<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
        var left = Assert.Single(other.Next<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList!);
        Assert.Equal(407L, left.m_LeaveUserSeq);
    }

    [Fact]
    public void A_player_at_no_room_is_told_so()
    {
        // Logged in but in no room, the player still gets an answer to each request, with an error
        // in it.
        using var client = LoggedIn(409, out _);

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 409 });
        Assert.Equal(eResult_Game.ERR_NOT_IN_ROOM, client.Next<PROTOCOL_G2C_ROOM_INFO_RESP>().m_eResult);
        client.Send(new PROTOCOL_C2BH_CARD_LIST_REQ());
        Assert.Equal(eResult_Game.ERR_NOT_IN_ROOM, client.Next<PROTOCOL_BH2C_CARD_LIST_RESP>().m_eResult);
    }

    private static (long, int) Shown(PROTOCOL_G2C_EMOTICON_NTF notice) => (notice.m_SendUserSeq, notice.m_iEmoticonID);

    /// <summary>
    /// The seat count is left at 0 for a plain join and is filled in only when a room is created.
    /// </summary>
    private static PROTOCOL_C2BH_JOIN_ROOM_REQ Join(string roomId, int seats = 0) => new() { m_RoomInfoID = 1, m_sRoomId = roomId, m_nMaxMember = seats };

    /// <summary>The clock pinned and no timer ever firing, so that no hand starts while these tests look at the rooms between hands.</summary>
    private sealed class FrozenTime(DateTimeOffset now) : TimeProvider
    {
        private readonly StoppedTime stopped = new();

        /// <summary>
        /// Only the time of day and the timers are replaced; timestamps still come from the base
        /// class.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) => stopped.CreateTimer(callback, state, dueTime, period);
    }

    /// <summary>
    /// The ledger must know the key before the client presents it. The caller owns the returned
    /// client and disposes it.
    /// </summary>
    private GameClient LoggedIn(long userSeq, out PROTOCOL_G2C_LOGIN_RESP login)
    {
        var key = $"key-{userSeq}";
        ledger.SignIn(userSeq, key);
        var client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        login = client.LogIn(userSeq, key);
        return client;
    }
}
