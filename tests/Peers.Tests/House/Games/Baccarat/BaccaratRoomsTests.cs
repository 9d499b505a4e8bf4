/*
 * Runs the house's baccarat server in process and checks what its rooms send back to clients over
 * real links. Each test signs a player in through the ledger, logs a GameClient in at the baccarat
 * endpoint, joins a room and reads the typed answers in the order the house sends them. Tests
 * about what others see open a second client in the same room and read its notices. LoggedIn and
 * Joined do this setup, and a test starts its own requests only after the join has been answered.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Baccarat;

/// <summary>The house's baccarat rooms at the wire: their lists, the three joins, seats, watching, emoticons, leaving and moving.</summary>
public sealed class BaccaratRoomsTests : IDisposable
{
    /// <summary>
    /// Rooms 1001 to 1301 belong to this channel and 2001 to 2301 to the next number. Joins carry
    /// it as m_RoomInfoID.
    /// </summary>
    private const uint Channel = 10_000;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    /// <summary>
    /// xUnit builds the class anew for each test case, so every case has its own ledger and rooms,
    /// and a seat taken in one test is still free in another. The codec keys are set up before the
    /// servers are built.
    /// </summary>
    public BaccaratRoomsTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(5), new HurriedTime(1));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void Each_channel_lists_one_room_in_each_of_the_four_modes_with_three_regulars_and_empty_roads()
    {
        var rooms = servers.RoomListOf(eGameType.Baccarat, eGameSubType.GoldGame, Channel)!.Cast<CBaccaratRoomData4List>().ToList();

        // Room order is part of the check: the expected pairs are compared as a sequence, so the
        // same four rooms in another order would fail.
        Assert.Equal([("1001", eBaccaratMode.Normal), ("1101", eBaccaratMode.Normal_Squeeze), ("1201", eBaccaratMode.Super6), ("1301", eBaccaratMode.Super6_Squeeze)],
            rooms.Select(r => (r.m_RoomId!, r.m_eMode)));
        Assert.All(rooms, r => Assert.Equal((3, 7, 10_000L, Channel, 0), (r.m_iMemberCount, r.m_iMaxMember, r.m_MinBetMoney, r.m_Channel, r.m_OneMae!.Count)));
        Assert.Equal(["2001", "2101", "2201", "2301"], servers.RoomListOf(eGameType.Baccarat, eGameSubType.GoldGame, Channel + 1)!.Select(r => r.m_RoomId));
        // The lobby's baccarat page names no channel: it gets every channel's rooms.
        Assert.Equal(12, servers.RoomListOf(eGameType.Baccarat, eGameSubType.GoldGame, 0)!.Count);
    }

    /// <summary>
    /// The first row asks for Normal but names 1201, a Super6 room, and must land in Super6: the
    /// mode asked does not override a named room. With "auto" and "create" no room is named, so the
    /// mode asked decides.
    /// </summary>
    public static TheoryData<string, eBaccaratMode, eBaccaratMode, bool> Joins => new()
    {
        // room id, mode asked, mode of the room entered, a room of the list
        { "1201", eBaccaratMode.Normal, eBaccaratMode.Super6, true },
        { "auto", eBaccaratMode.Normal_Squeeze, eBaccaratMode.Normal_Squeeze, true },
        { "create", eBaccaratMode.Super6_Squeeze, eBaccaratMode.Super6_Squeeze, false },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void A_join_enters_the_room_it_names_watching_and_the_room_keeps_its_own_mode(string roomId, eBaccaratMode asked, eBaccaratMode mode, bool listed)
    {
        using var client = LoggedIn(31);

        client.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = roomId, m_eMode = asked, m_RoomInfoID = Channel });
        var answer = client.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>();

        var room = Assert.IsType<CBaccaratRoomData>(answer.m_RoomData);
        Assert.Equal((eResult_Game.SUCCESS, mode), (answer.m_eResult, room.m_eMode));
        // A room's cycle starts with the shoe's shuffle and its opening round.
        Assert.Contains(room.m_eRoundState, new[] { eBaccaratRoundState.Shuffle, eBaccaratRoundState.Openning });
        Assert.Equal(3, answer.m_PlayerInfoList!.Count);
        // The three players listed are the regulars. The newcomer enters as a watcher, so his own
        // sequence number must be missing from the list.
        Assert.DoesNotContain(answer.m_PlayerInfoList, p => p.m_PlayerInfo!.m_UserSeq == 31);
        Assert.All(answer.m_PlayerInfoList, p => Assert.InRange(Assert.IsType<CBaccaratPlayerInfo>(p.m_PlayerInfo).m_Position, 0, 6));
        // A created room must have an id outside the channel's four listed ones, while a named or
        // automatic join must land on one of them.
        Assert.Equal(listed, new[] { "1001", "1101", "1201", "1301" }.Contains(room.m_RoomId));
    }

    [Fact]
    public void A_join_naming_no_room_of_the_server_is_refused()
    {
        using var client = LoggedIn(32);

        client.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = "9999", m_RoomInfoID = Channel });

        Assert.Equal(eResult_Game.ERR_JOIN_ROOM, client.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>().m_eResult);
    }

    [Fact]
    public void A_watcher_takes_a_free_seat_the_others_hear_of_it_and_a_taken_seat_is_refused()
    {
        using var first = Joined(41, "1001", out var room);
        using var second = Joined(42, "1001", out _);
        // The player list came with the join, so it shows the seats taken at that moment. Three of
        // the seven seats, 0 to 6, are held by regulars; with regulars at 0, 2 and 5, for example,
        // this picks 1.
        var free = Enumerable.Range(0, 7).Except(room.Select(p => ((CBaccaratPlayerInfo)p.m_PlayerInfo!).m_Position)).First();

        first.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = free });
        var seated = first.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, free, 41L), (seated.m_eResult, seated.m_PlayerInfo!.m_Position, seated.m_PlayerInfo.m_UserSeq));
        // The second client is only watching, yet the notice reaches him too, with the newly
        // seated player as its single change.
        var heard = second.NextOf<PROTOCOL_G2C_ROOM_NTF>();
        Assert.Equal(free, ((CBaccaratPlayerInfo)Assert.Single(heard.m_ChangePlayer!).m_PlayerInfo!).m_Position);

        second.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = free });
        Assert.Equal(eResult_Game.ERR_ALREADY_SEATED, second.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>().m_eResult);
        // Seat 7 is one past the last seat. It gets the same refusal as a taken seat, not an error
        // of its own.
        second.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = 7 });
        Assert.Equal(eResult_Game.ERR_ALREADY_SEATED, second.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>().m_eResult);
    }

    [Fact]
    public void A_seated_player_goes_back_to_watching_and_the_others_see_his_seat_empty()
    {
        using var first = Joined(51, "1101", out var room);
        using var second = Joined(52, "1101", out _);
        var free = Enumerable.Range(0, 7).Except(room.Select(p => ((CBaccaratPlayerInfo)p.m_PlayerInfo!).m_Position)).First();
        first.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = free });
        // The seat must be confirmed before the next request, since this test is about a seated
        // player and not a watcher.
        first.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>();

        first.Send(new PROTOCOL_C2BC_OBSERVE_REQ());

        Assert.Equal(eResult_Game.SUCCESS, first.NextOf<PROTOCOL_BC2C_OBSERVE_RESP>().m_eResult);
        // Going back to watching reaches the others as a completed leave, although the player
        // himself gets an observe answer and no leave answer.
        var left = Assert.Single(second.NextOf<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList!);
        Assert.Equal((51L, eRoomLeaveState.CompleteLeave), (left.m_LeaveUserSeq, left.m_LeaveState));
    }

    [Fact]
    public void An_emoticon_is_answered_and_shown_to_the_whole_room_as_the_senders()
    {
        using var first = Joined(61, "1201", out _);
        using var second = Joined(62, "1201", out _);

        first.Send(new PROTOCOL_C2G_EMOTICON_REQ { m_iEmoticonID = 1004 });

        // The sender gets an answer of his own; the notice read from the second client is what
        // proves that the emoticon was shown to others.
        first.NextOf<PROTOCOL_G2C_EMOTICON_RESP>();
        var shown = second.NextOf<PROTOCOL_G2C_EMOTICON_NTF>();
        Assert.Equal((61L, 1004), (shown.m_SendUserSeq, shown.m_iEmoticonID));
    }

    [Fact]
    public void The_room_information_is_the_room_as_it_stands()
    {
        using var client = Joined(71, "1301", out _);

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = 71 });

        var info = client.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();
        // The count stays at 3 because the asking client is a watcher, and watchers are not in the
        // player list.
        Assert.Equal(("1301", 3), (Assert.IsType<CBaccaratRoomData>(info.m_RoomData).m_RoomId, info.m_PlayerInfoList!.Count));
    }

    [Fact]
    public void A_watchers_leave_is_answered_as_not_reserved_and_a_seated_players_completes_at_once_between_rounds()
    {
        using var watcher = Joined(81, "1001", out var room);
        watcher.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 81 });
        // The flag is what tells the two cases apart: false for a watcher, true for a seated
        // player, whose leave is then followed by a completion notice.
        Assert.False(watcher.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);

        // The list is read again through this second join, so the free seat is picked from the
        // room as the new player found it.
        using var seated = Joined(82, "1001", out room);
        var free = Enumerable.Range(0, 7).Except(room.Select(p => ((CBaccaratPlayerInfo)p.m_PlayerInfo!).m_Position)).First();
        seated.Send(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = free });
        seated.NextOf<PROTOCOL_BC2C_JOIN_PLAY_RESP>();
        seated.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 82 });
        Assert.True(seated.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        Assert.Equal(eRoomLeaveState.CompleteLeave, seated.NextOf<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
    }

    [Fact]
    public void A_watchers_move_takes_him_to_another_room_of_the_channel_and_mode()
    {
        using var client = Joined(91, "1001", out _);

        client.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = 91 });

        var moved = Assert.IsType<CBaccaratRoomData>(client.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>().m_MoveRoomData);
        // Only 1001 among the channel's four listed rooms is in Normal mode. Another Normal room
        // must therefore have an id outside those four, so the check excludes the old room and
        // does not name the new one.
        Assert.NotEqual("1001", moved.m_RoomId);
        Assert.Equal(eBaccaratMode.Normal, moved.m_eMode);
    }

    /// <summary>
    /// The ledger has to know the player and his key before the login, which presents the same key.
    /// The caller owns the returned client and disposes it.
    /// </summary>
    private GameClient LoggedIn(long userSeq)
    {
        ledger.SignIn(userSeq, $"key-{userSeq}", $"손님{userSeq}");
        var client = new GameClient(servers.EndPointOf(eGameType.Baccarat)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        return client;
    }

    /// <summary>
    /// Returns a client that is watching the room, not seated. The players handed out are those of
    /// the join answer, so they do not follow later changes, and a test that needs a free seat
    /// should pick it before others sit down.
    /// </summary>
    private GameClient Joined(long userSeq, string roomId, out List<CRoomUserData> players)
    {
        var client = LoggedIn(userSeq);
        client.Send(new PROTOCOL_C2BC_JOIN_ROOM_REQ { m_sRoomId = roomId, m_RoomInfoID = Channel });
        players = client.NextOf<PROTOCOL_BC2C_JOIN_ROOM_RESP>().m_PlayerInfoList!;
        return client;
    }
}
