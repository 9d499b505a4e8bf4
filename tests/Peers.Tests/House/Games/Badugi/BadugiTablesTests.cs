/*
 * Checks where entries and moves place a player among the low badugi tables, and what the room
 * records tell him. Tests sign accounts into a shared fake ledger, log in through GameClient, send
 * one entry or move request and compare the answer with the tables the servers hold. SignedIn and
 * Enter carry the common steps, and SignedIn has to come first because Enter needs a logged-in
 * client. No hand is played: betting and result requests go unanswered here.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>
/// Which of the low badugi server's tables an entry lands in and where a move leads: the chip channels' quick entry
/// at the first chip table, a room made from the gold page at the gold table, and a move that never leaves the
/// money its table plays for.
/// </summary>
public sealed class BadugiTablesTests : IDisposable
{
    private const long UserSeq = 812;
    private const string Key = "key-812";
    /// <summary>
    /// These five are positions in the list RoomsOf returns, not room numbers. If the server's
    /// tables change order, the numbers here must follow.
    /// </summary>
    private const int FirstChipTable = 0;
    private const int SecondChipTable = 1;
    private const int GoldTable = 2;
    private const int OneToOneTable = 3;
    private const int FullGoldTable = 6;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public BadugiTablesTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(8), new StoppedTime());
    }

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// Sub type, then the positions of the tables its list must hold, in that order.
    /// </summary>
    public static TheoryData<eGameSubType, int[]> Lists => new()
    {
        { eGameSubType.Normal, [FirstChipTable, SecondChipTable] },
        { eGameSubType.GoldGame, [GoldTable, OneToOneTable, FullGoldTable] },
        // Friend rooms are entered by their number only.
        { eGameSubType.FriendGold, [] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_channel_lists_the_tables_of_its_sub_type_with_their_players_and_chairs(eGameSubType subType, int[] expected)
    {
        // The listing is expected to repeat whatever channel it was asked for, so the number only
        // has to match on both sides.
        const uint channel = 7;
        var tables = servers.RoomsOf(eGameType.LowBadugi);

        var listed = servers.RoomListOf(eGameType.LowBadugi, subType, channel)!;

        // Compared as sequences, so order and length count as well. For the friend sub type the
        // list must be empty but not null, since Select would throw on null.
        Assert.Equal(
            expected.Select(i => ((string?)tables[i].RoomId, tables[i].Seats().Count, tables[i].Plan.Seats, channel)),
            listed.Select(r => (r.m_RoomId, r.m_iMemberCount, r.m_iMaxMember, r.m_Channel)));
    }

    public static TheoryData<string, int> Entries => new()
    {
        { "quick entry", FirstChipTable },
        { "made room", GoldTable },
        { "made one-to-one room", OneToOneTable },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_lands_at_the_table_of_its_kind(string entry, int expected)
    {
        using var client = SignedIn(gold: 1_000_000);

        var roomId = Enter(client, entry);

        Assert.Equal(servers.RoomsOf(eGameType.LowBadugi)[expected].RoomId, roomId);
    }

    /// <summary>
    /// Way in, gold held, the move's answer, and the position of the one table where he must be
    /// found afterwards.
    /// </summary>
    public static TheoryData<string, long, eResult_Game, int> Moves => new()
    {
        { "quick entry", 1_000_000, eResult_Game.SUCCESS, SecondChipTable },
        // A chip table's move asks for chips: a player without gold still moves.
        { "quick entry", 0, eResult_Game.SUCCESS, SecondChipTable },
        // The other open tables play for chips: the gold table's player moves to the full gold table, where he watches.
        { "made room", 1_000_000, eResult_Game.SUCCESS, FullGoldTable },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_stays_within_the_money_of_its_table(string entry, long gold, eResult_Game expected, int seatedAt)
    {
        using var client = SignedIn(gold);
        Enter(client, entry);

        client.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = UserSeq });

        // Waiting for the answer before looking at the tables keeps the check below from running
        // ahead of the move.
        Assert.Equal(expected, client.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>().m_eResult);
        var tables = servers.RoomsOf(eGameType.LowBadugi);
        // Seats and watchers both count, because a move to a full table leaves him watching.
        // Expecting exactly one position also proves that he no longer holds a place at the table
        // he left.
        Assert.Equal([seatedAt], Enumerable.Range(0, tables.Count).Where(i => tables[i].Seats().Concat(tables[i].Watching()).Any(s => s.UserSeq == UserSeq)));
    }

    /// <summary>The room number, and the maximum bet its records carry (0: none).</summary>
    [Theory]
    [InlineData(Peers.House.Games.Rules.Badugi.BadugiHost.GoldFriendRoom, 100_000_000UL)]
    [InlineData(Peers.House.Games.Rules.Badugi.BadugiHost.ChipFriendRoom, 0UL)]
    public void The_gold_friend_rooms_records_carry_its_maximum_bet(string room, ulong maximum)
    {
        // Nobody has created a friend room in this test, so the maximum read here is the one the
        // room starts with.
        using var client = SignedIn(gold: 1_000_000);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_sRoomId = room });

        var joined = client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, maximum), (joined.m_eResult, joined.m_JoinRoomData!.m_MaxBetAmount));
    }

    [Fact]
    public void A_gold_friend_rooms_creator_names_its_maximum_bet_and_a_friend_who_joins_him_finds_it()
    {
        // The creator's client stays open until the test ends, so he is still connected when the
        // friend joins.
        using var creator = SignedIn(gold: 1_000_000);
        creator.Send(new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ { m_UserSeq = UserSeq, m_nSeedMoney = 500, m_nMaxMember = 4, m_nMaxBetAmount = 20_000 });
        var made = creator.NextOf<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, 20_000UL), (made.m_eResult, made.m_CreateRoomData!.m_MaxBetAmount));

        // SignedIn always uses UserSeq, so the second account is signed in and logged in by hand.
        long friendSeq = UserSeq + 1;
        ledger.SignIn(friendSeq, Key, gold: 1_000_000);
        using var friend = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, friend.LogIn(friendSeq, Key).m_eResult);
        // The friend joins by the fixed room number. Reading 20,000 there, not the 100,000,000 of
        // an uncreated room, shows that the creator's request set up this very room.
        friend.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = friendSeq, m_sRoomId = Peers.House.Games.Rules.Badugi.BadugiHost.GoldFriendRoom });
        Assert.Equal(20_000UL, friend.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_JoinRoomData!.m_MaxBetAmount);
    }

    /// <summary>
    /// Only the gold is chosen; chips stay at the fake ledger's default.
    /// </summary>
    private GameClient SignedIn(long gold)
    {
        ledger.SignIn(UserSeq, Key, gold: gold);
        var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, Key).m_eResult);
        return client;
    }

    /// <summary>
    /// Returns the number of the room entered, after asserting success. Any text other than "quick
    /// entry" makes a room, so a new kind of entry needs its own branch.
    /// </summary>
    private static string? Enter(GameClient client, string entry)
    {
        if (entry == "quick entry")
        {
            // No room number is given, which leaves the choice of table to the server.
            client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq });
            var joined = client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>();
            Assert.Equal(eResult_Game.SUCCESS, joined.m_eResult);
            return joined.m_JoinRoomData!.m_RoomId;
        }

        // The one-to-one flag is all that separates the two made rooms: set, it leads to position
        // 3, otherwise to position 2.
        client.Send(new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = UserSeq, m_b1vs1 = entry == "made one-to-one room" });
        var made = client.NextOf<PROTOCOL_G2C_CREATE_ROOM_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, made.m_eResult);
        return made.m_CreateRoomData!.m_RoomId;
    }
}
