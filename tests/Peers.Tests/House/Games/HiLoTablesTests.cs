/*
 * Runs the Hi-Lo server against a fake ledger and talks to it as a game client would. LoggedIn
 * puts an account in the ledger and logs a client in, Entered sends an entry request and returns
 * the room from the matching answer, and the tests go on from there with moves, forced exits or
 * the start of a hand. Results are read from the answers and, for moves, also from the server's
 * own rooms. The ledger is shared by all the servers a test starts, so changing an account there
 * changes what the next request finds.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>The house's Hi-Lo server and its five tables: which table an entry request finds, moves between them, forced exits and the one-to-one start.</summary>
public sealed class HiLoTablesTests : IDisposable
{
    private const long UserSeq = 511;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public HiLoTablesTests()
    {
        // The codec keys are set before the server exists and before a client exchanges its first
        // record.
        TestCodecKeys.EnsureConfigured();
        // The dealers never reach their first beat: the entries, moves and forced exits here all come between hands.
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(8), new StoppedTime());
    }

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// The key is made from the user number, so two accounts in one test never share one. Without a
    /// server in "at", the client connects to the one the constructor started.
    /// </summary>
    private GameClient LoggedIn(long userSeq = UserSeq, long gold = 1_000_000, HouseGameServers? at = null)
    {
        ledger.SignIn(userSeq, $"key-{userSeq}", gold: gold);
        var client = new GameClient((at ?? servers).EndPointOf(eGameType.HighLow)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        return client;
    }

    /// <summary>The room an entry answer puts the player in.</summary>
    private static CRoomData Entered(GameClient client, PROTOCOL_BASE request)
    {
        // The type of the request decides which answer to wait for, since each kind of entry has
        // its own response record. The "is var" pattern matches whatever comes back and only gives
        // the answer a name, so the default after it is not reached.
        client.Send(request);
        var (result, room) = request switch
        {
            PROTOCOL_C2G_JOIN_ROOM_REQ => client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>() is var a ? (a.m_eResult, a.m_JoinRoomData) : default,
            RPOTOCOL_C2G_CREATE_ROOM_REQ => client.NextOf<PROTOCOL_G2C_CREATE_ROOM_RESP>() is var b ? (b.m_eResult, b.m_CreateRoomData) : default,
            _ => client.NextOf<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>() is var c ? (c.m_eResult, c.m_CreateRoomData) : default,
        };
        Assert.Equal(eResult_Game.SUCCESS, result);
        return room!;
    }

    /// <summary>
    /// The rows show which field wins. An unknown number such as 5-99 falls back to 5-1 instead of
    /// failing, a known one is followed even to the friend table 5-4, and the one-to-one flag
    /// outranks a number: asking for 5-2 with it set still leads to 5-5.
    /// </summary>
    public static TheoryData<string, PROTOCOL_BASE, string, int, eGameSubType, bool> Entries => new()
    {
        // what the client sends, the table it finds: number, chairs, kind, one-to-one
        { "gold channel", new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq }, "5-1", 5, eGameSubType.Normal, false },
        { "quick join", new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_bIsAutoJoin = true }, "5-1", 5, eGameSubType.Normal, false },
        { "by number", new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_sRoomId = "5-2" }, "5-2", 5, eGameSubType.Normal, false },
        { "unknown number", new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_sRoomId = "5-99" }, "5-1", 5, eGameSubType.Normal, false },
        { "friend gold room", new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ { m_UserSeq = UserSeq }, "5-4", 5, eGameSubType.FriendGold, false },
        { "friend room by number", new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_sRoomId = "5-4" }, "5-4", 5, eGameSubType.FriendGold, false },
        { "one-to-one gold create", new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq, m_b1vs1 = true }, "5-5", 2, eGameSubType.Normal, true },
        { "one-to-one join naming a room", new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_b1vs1 = true, m_bIsAutoJoin = true, m_sRoomId = "5-2" }, "5-5", 2, eGameSubType.Normal, true },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_entry_request_finds_its_table(string what, PROTOCOL_BASE request, string roomId, int chairs, eGameSubType kind, bool oneToOne)
    {
        using var client = LoggedIn();

        var room = Entered(client, request);

        // The four values are compared as one tuple inside Assert.True so that the row's name can
        // serve as the failure message.
        Assert.True((roomId, chairs, kind, oneToOne) == (room.m_RoomId, room.m_iMaxMember, room.m_eGameSubType, room.m_b1vs1), what);
    }

    [Fact]
    public void A_move_takes_the_player_to_the_next_table_with_a_free_chair_to_watch_the_full_one_and_back_and_each_table_hears_of_it()
    {
        using var client = LoggedIn();
        Entered(client, new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq });
        // The list follows the table numbers, so tables[0] is 5-1, tables[1] is 5-2 and tables[2]
        // is 5-3.
        var tables = servers.RoomsOf(eGameType.HighLow);

        client.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = UserSeq });
        var moved = client.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>();

        Assert.Equal((eResult_Game.SUCCESS, "5-2"), (moved.m_eResult, moved.m_MoveRoomData!.m_RoomId));
        // He arrives at 5-2 as its room master, so the regulars already there do not hold that
        // role.
        Assert.Contains(moved.m_PlayerInfoList!, p => p.m_PlayerInfo!.m_UserSeq == UserSeq && p.m_PlayerInfo.m_bRoomMaster);
        // Both sides are checked: the old table no longer has a view for him and the new one does,
        // so a move cannot leave him at two tables.
        Assert.Null(tables[0].ViewFor(UserSeq));
        Assert.NotNull(tables[1].ViewFor(UserSeq));

        // The full table has no chair: he watches it, and from there the next one round the order is the first again.
        client.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = UserSeq });
        var watching = client.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, "5-3"), (watching.m_eResult, watching.m_MoveRoomData!.m_RoomId));
        Assert.NotNull(tables[2].ViewFor(UserSeq));
        Assert.False(tables[2].HasFreeChair());
        // From 5-3 the order wraps round to 5-1. The friend table 5-4 and the one-to-one table 5-5
        // are passed over.
        client.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = UserSeq });
        var back = client.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, "5-1"), (back.m_eResult, back.m_MoveRoomData!.m_RoomId));
    }

    /// <summary>
    /// The first two rows keep 1,000,000 gold, so only the kind of table can cause the refusal. The
    /// third sits at an ordinary table with 999, so only the money can.
    /// </summary>
    public static TheoryData<string, PROTOCOL_BASE, long, eResult_Game> Refusals => new()
    {
        { "friend table", new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ { m_UserSeq = UserSeq }, 1_000_000, eResult_Game.ERR_MOVE_ROOM },
        { "one-to-one table", new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq, m_b1vs1 = true }, 1_000_000, eResult_Game.ERR_MOVE_ROOM },
        { "money below a start bet", new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq }, 999, eResult_Game.ERR_NOT_ENOUGH_GOLD },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_move_is_refused_from_a_friend_or_one_to_one_table_and_without_the_money_for_a_start_bet(string what, PROTOCOL_BASE entry, long goldAtTheMove, eResult_Game expected)
    {
        using var client = LoggedIn();
        var room = Entered(client, entry);
        // Signing in again under the same key replaces the balance after the entry. The player
        // comes in with 1,000,000 and the move is judged on the new amount.
        ledger.SignIn(UserSeq, $"key-{UserSeq}", gold: goldAtTheMove);

        client.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = UserSeq });

        Assert.True(expected == client.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>().m_eResult, what);
        // A refused move must leave him where he was, so the table he entered still has a view for
        // him.
        Assert.NotNull(servers.RoomsOf(eGameType.HighLow).Single(r => r.RoomId == room.m_RoomId).ViewFor(UserSeq));
    }

    [Fact]
    public void The_game_login_tells_the_forced_exit_tickets_the_account_holds()
    {
        ledger.SignIn(UserSeq, $"key-{UserSeq}", kickTickets: 3);
        using var client = new GameClient(servers.EndPointOf(eGameType.HighLow)!);

        Assert.Equal(3, client.LogIn(UserSeq, $"key-{UserSeq}").m_UserData!.m_iForceoutItemCnt);
    }

    [Fact]
    public void The_master_spends_a_ticket_on_a_forced_exit_and_another_player_is_refused()
    {
        // The master is whoever enters 5-2 first, so these two entries must keep their order.
        using var master = LoggedIn();
        using var other = LoggedIn(UserSeq + 1);
        Entered(master, new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_sRoomId = "5-2" });
        Entered(other, new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq + 1, m_sRoomId = "5-2" });

        other.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = UserSeq + 1, m_KickPlayer = UserSeq });
        Assert.Equal(eResult_Game.ERR_NO_PERMISSION, other.NextOf<PROTOCOL_G2C_USER_KICK_RESP>().m_eResult);
        // Only once the refusal is in: a forced exit taken first would put its notice before that answer.
        master.Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = UserSeq, m_KickPlayer = UserSeq + 1 });

        // LoggedIn names no ticket count, so the 1 left after this forced exit rests on the number
        // FakeLedger gives by default.
        var answer = master.NextOf<PROTOCOL_G2C_USER_KICK_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, 1), (answer.m_eResult, answer.m_iForceoutItemCnt));
        Assert.Equal(eRoomLeaveState.Kicked, other.NextOf<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
    }

    [Fact]
    public void At_the_one_to_one_table_a_regular_sits_down_and_the_hand_waits_for_the_masters_start()
    {
        // The dealer beats every 0.3 s here, so the second of quiet spans several beats with no hand.
        using var beating = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(8), new HurriedTime(10));
        using var client = LoggedIn(at: beating);
        Entered(client, new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq, m_b1vs1 = true });

        // The count of 2 is the player and the regular, so both chairs are taken and only the
        // start is missing. Reading this notice first also keeps it from breaking the quiet
        // checked next.
        Assert.Equal(2, client.NextOf<PROTOCOL_G2C_ROOM_NTF>().m_RoomData!.m_iMemberCount);
        Assert.True(client.Quiet(TimeSpan.FromSeconds(1)), "a hand started before the master's start");

        client.Send(new PROTOCOL_C2G_1VS1_START_NTF { m_UserSeq = UserSeq });

        Assert.Equal(eHighLowRoundState.Ready, client.NextOf<PROTOCOL_HL2C_ROOM_STATE_NTF>().m_eRoundState);
    }
}
