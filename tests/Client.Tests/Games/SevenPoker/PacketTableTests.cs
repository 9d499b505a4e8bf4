/*
 * Pins down the table that maps incoming Seven Poker records to handlers, and the senders for the
 * other direction. Rows is the expected table, compared with a fresh CPoker_PacketH by key, order,
 * handler name and record class. Other tests push records straight into _ParseRequest, without a
 * connection, to see what unknown keys and wrong classes do. The last test does use a connection
 * and reads back what the server received.
 */
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The Seven Poker packet table: its rows in order, what it does with keys and classes it does not know, and the senders.</summary>
public sealed class PacketTableTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>The 28 rows in their order: category, index, the record class the handler takes and the handler.</summary>
    private static readonly (int Category, int Index, Type Record, string Handler)[] Rows =
    [
        (1, 254, typeof(PROTOCOL_G2C_ECHO_RESP), "Handler_CSC_AUTH_ECHO_RESP"),
        (1, 2, typeof(PROTOCOL_G2C_LOGIN_RESP), "Handler_CSC_AUTH_LOGIN_RESP"),
        (2, 4, typeof(PROTOCOL_G2C_JOIN_ROOM_RESP), "Handler_CSC_ROOM_JOIN_RESP"),
        (2, 254, typeof(PROTOCOL_G2C_ROOM_NTF), "Handler_CSC_ROOM_BROADCAST_REQ"),
        (2, 253, typeof(PROTOCOL_G2C_LEAVE_NTF), "Handler_CSC_ROOM_LEAVE_BROADCAST_REQ"),
        (2, 6, typeof(PROTOCOL_G2C_LEAVE_ROOM_RESP), "Handler_CSC_ROOM_LEAVE_ROOM_RESP"),
        (2, 14, typeof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), "Handler_CSC_SEND_LEAVE_COMPLETE_REQ"),
        (2, 17, typeof(PROTOCOL_G2C_MOVE_ROOM_RESP), "Handler_CSC_ROOM_MOVE_ROOM_RESP"),
        (2, 10, typeof(PROTOCOL_G2C_ROOM_INFO_RESP), "Handler_CSC_READ_ROOM_INFO_RESP"),
        (2, 2, typeof(PROTOCOL_G2C_CREATE_ROOM_RESP), "Handler_CSC_CREATE_ROOM_RESP"),
        (2, 24, typeof(PROTOCOL_G2C_USER_KICK_RESP), "Handler_G2C_USER_KICK_RESP"),
        (2, 25, typeof(PROTOCOL_BASE), "Handler_G2C_USER_KICK_NTF"),
        (2, 26, typeof(PROTOCOL_G2C_ROOM_MASTER_NTF), "Handler_G2C_ROOM_MASTER_NTF"),
        (3, 3, typeof(PROTOCOL_G2C_EMOTICON_RESP), "Handler_CSC_SEND_EMOTICON_RESP"),
        (3, 100, typeof(PROTOCOL_G2C_EMOTICON_NTF), "Handler_CSC_BROADCAST_EMOTICON_REQ"),
        (3, 4, typeof(PROTOCOL_C2G_KEEP_ALIVE_NTF), "Handler_CSC_KEEP_ALIVE_REQ"),
        (3, 9, typeof(PROTOCOL_G2C_INVITE_FRIEND_RESP), "Handler_CSC_INVITE_FRIEND_RESP"),
        (21, 102, typeof(PROTOCOL_SP2C_CARD_LIST_RESP), "Handler_CSP_GAME_READ_CARD_LIST_RESP"),
        (21, 7, typeof(PROTOCOL_SP2C_BETTING_REQ), "Handler_CSP_GAME_BETTING_REQ"),
        (21, 201, typeof(PROTOCOL_SP2C_OPEN_CARD_NTF), "Handler_CSP_OPEN_CARD_USER_SEQ_REQ"),
        (21, 2, typeof(PROTOCOL_SP2C_READY_RESP), "Handler_CSP_READY_RESP"),
        (21, 3, typeof(PROTOCOL_SP2C_SPREAD_CARD_REQ), "Handler_CSP_SPREAD_CARD_REQ"),
        (21, 9, typeof(PROTOCOL_SP2C_BETTING_NTF), "Handler_CSP_BETTING_FIN"),
        (21, 6, typeof(PROTOCOL_SP2C_THROW_OPEN_CARD_RESP), "Handler_CSP_THROW_AND_OPEN_CARD_RESP"),
        (21, 10, typeof(PROTOCOL_SP2C_RESULT_REQ), "Handler_CSP_RESULT_REQ"),
        (21, 200, typeof(PROTOCOL_SP2C_ROOM_STATE_NTF), "Handler_CSP_UPDATE_ROOM_STATE_REQ"),
        (2, 22, typeof(PROTOCOL_G2C_ROOM_LIST_RESP), "GOLD_ROOM_LIST_RESP"),
        (2, 20, typeof(PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP), "Handler_G2C_CREATE_ROOM_RESP"),
    ];

    /// <summary>
    /// A key packs the category into the high byte and the index into the low one: category 2 with
    /// index 4 gives 2 * 256 + 4 = 516, and 21 with 102 gives 5478. An index must stay below 256,
    /// or it would spill into the category.
    /// </summary>
    [Fact]
    public void Every_row_is_registered_in_order_under_its_key_with_its_handler_and_record_class()
    {
        var table = new CPoker_PacketH();

        // Compares the sequences item by item, so a missing, extra or displaced row fails here
        // before any handler is looked at.
        Assert.Equal(Rows.Select(row => (ushort)((row.Category << 8) | row.Index)), table.m_RequestHandlers.Keys);
        foreach (var (category, index, record, handler) in Rows)
        {
            // The stored delegate is a wrapper, so its own method name says nothing about the row.
            // The object behind it keeps the typed handler in a property called "Handler", which
            // is read by reflection; renaming that property breaks this test.
            var target = table.m_RequestHandlers[(ushort)((category << 8) | index)].Target!;
            var registered = (Delegate)target.GetType().GetProperty("Handler")!.GetValue(target)!;
            // The first generic argument of the delegate's type is the record class the handler
            // accepts. Row (2, 25) expects PROTOCOL_BASE itself, so its handler takes the common
            // base and no class of its own.
            Assert.Equal((handler, record), (registered.Method.Name, registered.GetType().GetGenericArguments()[0]));
        }
    }

    [Fact]
    public void A_second_installation_builds_a_fresh_table_with_the_same_rows()
    {
        // Goes through the descriptor's factory, so it covers the way an installation obtains its
        // table and not just the constructor.
        var create = SevenPokerKind.Descriptor.PacketTable!;
        var first = Assert.IsType<CPoker_PacketH>(create());
        var second = Assert.IsType<CPoker_PacketH>(create());

        Assert.NotSame(first, second);
        // Two table objects could still share one dictionary, and a handler added to one would
        // then appear in the other.
        Assert.NotSame(first.m_RequestHandlers, second.m_RequestHandlers);
        Assert.Equal(first.m_RequestHandlers.Keys, second.m_RequestHandlers.Keys);
    }

    [Fact]
    public void A_key_registered_again_keeps_its_first_handler()
    {
        var table = new CPoker_PacketH();
        var first = table.m_RequestHandlers[(2 << 8) | 4];

        // Category CSC_ROOM with index 4 is the join row, key 516. The new handler throws if it is
        // ever run, and the call itself must return without an error although the key is taken.
        table.SetHandlerRequest(ePROTOCOL_CATEGORY.CSC_ROOM, 4, _ => throw new InvalidOperationException("second handler ran"));

        Assert.Same(first, table.m_RequestHandlers[(2 << 8) | 4]);
    }

    /// <summary>
    /// Mixes whole record classes with bare base records whose key is set by hand. The room list
    /// class does have a row, GOLD_ROOM_LIST_RESP; its case shows that the handler leaves the
    /// checked state alone. The property builds new records at each read, so the cases share none.
    /// </summary>
    public static TheoryData<PROTOCOL_BASE> Unregistered => new()
    {
        new PROTOCOL_C2SP_CARD_LIST_REQ { m_UserSeq = 1 },
        new PROTOCOL_G2C_ERROR_NTF(),
        new PROTOCOL_G2C_FORCE_LEAVE_NTF(),
        new PROTOCOL_BASE { Category = ePROTOCOL_CATEGORY.CSC_ROOM, PacketIndex = 8 },
        new PROTOCOL_BASE { Category = ePROTOCOL_CATEGORY.CSC_COMMON, PacketIndex = 11 },
        new PROTOCOL_BASE { Category = ePROTOCOL_CATEGORY.CSC_COMMON, PacketIndex = 12 },
        new PROTOCOL_G2C_ROOM_LIST_RESP(),
    };

    /// <summary>Unregistered keys and the game server's room list change nothing and say nothing.</summary>
    [Theory]
    [MemberData(nameof(Unregistered))]
    public void Records_the_table_does_not_handle_change_nothing_and_raise_nothing(PROTOCOL_BASE record)
    {
        rig.LoadTable();
        var table = rig.Table;
        // Takes the state a handler might touch as one tuple, which is compared by value after the
        // record has been parsed.
        var before = (table.m_RoomJoinDraw, table.isDrawRoomInfo, table.m_PlayerInfo_dict.Count, rig.Link.Screens.Boxes.Count);
        // The log is counted too: an unknown key is passed over without a line, unlike a record of
        // the wrong class, which leaves one.
        int logged = rig.Link.Log.Entries.Count;

        new CPoker_PacketH()._ParseRequest(record);

        Assert.Equal(before, (table.m_RoomJoinDraw, table.isDrawRoomInfo, table.m_PlayerInfo_dict.Count, rig.Link.Screens.Boxes.Count));
        Assert.Equal(logged, rig.Link.Log.Entries.Count);
    }

    [Fact]
    public void A_record_of_another_class_under_a_key_is_dropped_with_a_log_line_and_never_cast()
    {
        rig.LoadTable();
        // Carries the key of the join row but is an emoticon answer. Its error result would give a
        // handler something to report, so the empty list of boxes shows that none acted on it.
        var impostor = new PROTOCOL_G2C_EMOTICON_RESP { Category = ePROTOCOL_CATEGORY.CSC_ROOM, PacketIndex = 4, m_eResult = eResult_Game.ERR_KICKED_ROOM };

        new CPoker_PacketH()._ParseRequest(impostor);

        Assert.Empty(rig.Link.Screens.Boxes);
        // The line has to name both the class that came and the class the row expects, so that a
        // mismatch can be traced from the log.
        Assert.Contains(rig.Link.Log.Entries, entry => entry.Line.Contains("PROTOCOL_G2C_EMOTICON_RESP", StringComparison.Ordinal)
            && entry.Line.Contains("not a PROTOCOL_G2C_JOIN_ROOM_RESP", StringComparison.Ordinal));
    }

    [Fact]
    public void The_five_senders_put_their_records_on_the_wire_with_the_own_user_and_the_two_cards_unswapped()
    {
        rig.Connect();
        // The senders take no user argument; they read this static user, which is why 1001 is
        // expected in the records.
        userData = new CUserData { m_UserSeq = 1001 };
        var open = new CCard { m_eCardSuits = eCardSuits.Heart, m_eRank = eCardRank.King };
        var thrown = new CCard { m_eCardSuits = eCardSuits.Spade, m_eRank = eCardRank.Two };

        CPokerPacket_Send.Send_ReadCardList();
        CPokerPacket_Send.Send_SpreadCard_RESP();
        // The open card goes first here, while the expected tuple below lists the thrown card
        // first. Two cards that differ in suit and rank make a swap visible.
        CPokerPacket_Send.Send_Throw_OpenCard(open, thrown);
        // Changes the card after it was handed over. The record must still hold the king, so its
        // content may not follow later changes to the caller's object.
        open.m_eRank = eCardRank.Ace;
        CPokerPacket_Send.Send_Betting_RESP(eBetting.Harf);
        CPokerPacket_Send.Send_GameResult_RESP();
        // Records reach the server's list some time after the calls return, so the test waits for
        // all five before reading them by position.
        Client.Tests.Net.Game.Support.GameLinkRig.WaitFor(() => rig.Entries.Count == 5, "the five records");

        var sent = rig.Entries;
        // Shows category and index of each record in the order of the calls; the positions used
        // below rest on it.
        Assert.Equal([(21, 101), (21, 4), (21, 5), (21, 8), (21, 11)], sent.Select(record => ((int)record.Category, (int)record.PacketIndex)));
        Assert.Equal(1001, Assert.IsType<PROTOCOL_C2SP_CARD_LIST_REQ>(sent[0]).m_UserSeq);
        Assert.Equal(1001, Assert.IsType<PROTOCOL_C2SP_SPREAD_CARD_RESP>(sent[1]).m_UserSeq);
        var choice = Assert.IsType<PROTOCOL_C2SP_THROW_OPEN_CARD_REQ>(sent[2]);
        Assert.Equal((1001L, eCardSuits.Spade, eCardRank.Two, eCardSuits.Heart, eCardRank.King),
            (choice.m_UserSeq, choice.m_ThrowCard!.m_eCardSuits, choice.m_ThrowCard.m_eRank, choice.m_OpenCard!.m_eCardSuits, choice.m_OpenCard.m_eRank));
        var bet = Assert.IsType<PROTOCOL_C2SP_BETTING_RESP>(sent[3]);
        Assert.Equal((1001L, eBetting.Harf, eResult_Game.SUCCESS), (bet.m_UserSeq, bet.m_eBetting, bet.m_eResult));
        Assert.Equal(1001, Assert.IsType<PROTOCOL_C2SP_RESULT_RESP>(sent[4]).m_UserSeq);
    }
}
