/*
 * Pins down how received tournament records find their handlers. Part of the tests open
 * CHoldemTournament_packetH directly and compare its handler dictionary with the expected rows, by
 * key, order, handler name and record class. The others send records through the rig and watch the
 * table's calls, the log and the drawing flag to see which are handled, dropped or ignored. The
 * rig starts without a table here, so a test that needs one calls WithTable itself.
 */
using Client.Framework;
using Client.Games.Tournament;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The tournament packet table: its 39 rows in order, the first registration of a key winning, keys it leaves alone and the room-change filter.</summary>
public sealed class PacketTableTests : IDisposable
{
    private readonly TournamentLinkRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The order is that of registration, not of the index: 45 stands after 3, and 8 before 7.
    /// Handler names are plain strings compared by reflection, so renaming a handler method means
    /// changing its row too.
    /// </summary>
    private static readonly (int Category, int Index, Type Record, string Handler)[] Rows =
    [
        (91, 1, typeof(PROTOCOL_TG2C_LOGIN_RESP), "TG2C_LOGIN_RESP"),
        (91, 3, typeof(PROTOCOL_TG2C_REGIST_RESP), "TG2C_REGIST_RESP"),
        (91, 45, typeof(PROTOCOL_TG2C_REGIST_TICKET_RESP), "TG2C_REGIST_TICKET_RESP"),
        (91, 5, typeof(PROTOCOL_TG2C_CANCEL_REGIST_RESP), "TG2C_CANCEL_REGIST_RESP"),
        (91, 8, typeof(PROTOCOL_TG2C_MOVE_NTF), "Handler_TG2C_MOVE_NTF"),
        (91, 7, typeof(PROTOCOL_TG2C_JOIN_RESP), "Handler_TG2C_JOIN_RESP"),
        (91, 11, typeof(PROTOCOL_TG2C_BETTING_REQ), "Handler_TG2C_BETTING_REQ"),
        (91, 13, typeof(PROTOCOL_TG2C_BETTING_DONE), "Handler_TG2C_BETTING_DONE"),
        (91, 14, typeof(PROTOCOL_TG2C_BETTING_NTF), "Handler_TG2C_BETTING_NTF"),
        (2, 253, typeof(PROTOCOL_G2C_LEAVE_NTF), "Handler_G2C_LEAVE_NTF"),
        (3, 3, typeof(PROTOCOL_G2C_EMOTICON_RESP), "Handler_G2C_EMOTICON_RESP"),
        (3, 100, typeof(PROTOCOL_G2C_EMOTICON_NTF), "Handler_G2C_EMOTICON_NTF"),
        (91, 35, typeof(PROTOCOL_TG2C_WAIT_STATE_NTF), "Handler_TG2C_WAIT_STATE_NTF"),
        (91, 36, typeof(PROTOCOL_TG2C_BREAK_STATE_NTF), "Handler_TG2C_BREAK_STATE_NTF"),
        (91, 37, typeof(PROTOCOL_TG2C_START_STATE_NTF), "Handler_TG2C_START_STATE_NTF"),
        (91, 9, typeof(PROTOCOL_TG2C_SPREAD_CARD_REQ), "Handler_TG2C_SPREAD_CARD_REQ"),
        (91, 38, typeof(PROTOCOL_TG2C_TURN_ORDER_NTF), "Handler_TG2C_TURN_ORDER_NTF"),
        (91, 16, typeof(PROTOCOL_TG2C_INGAME_UI_INFO_RESP), "Handler_TG2C_INGAME_UI_INFO_RESP"),
        (91, 18, typeof(PROTOCOL_TG2C_READ_ROOM_RESP), "Handler_TG2C_READ_ROOM_RESP"),
        (91, 20, typeof(PROTOCOL_TG2C_RE_BUY_RESP), "Handler_TG2C_RE_BUY_RESP"),
        (91, 21, typeof(PROTOCOL_TG2C_RE_BUY_NTF), "Handler_TG2C_RE_BUY_NTF"),
        (91, 23, typeof(PROTOCOL_TG2C_OPEN_HANDS_RESP), "Handler_TG2C_OPEN_HANDS_RESP"),
        (91, 24, typeof(PROTOCOL_TG2C_OPEN_HANDS_NTF), "Handler_TG2C_OPEN_HANDS_NTF"),
        (91, 26, typeof(PROTOCOL_TG2C_STRADDLE_RESP), "Handler_TG2C_STRADDLE_RESP"),
        (91, 28, typeof(PROTOCOL_TG2C_ADDON_RESP), "Handler_TG2C_ADDON_RESP"),
        (91, 29, typeof(PROTOCOL_TG2C_ADDON_NTF), "Handler_TG2C_ADDON_NTF"),
        (91, 31, typeof(PROTOCOL_TG2C_RE_ENTRY_RESP), "Handler_TG2C_RE_ENTRY_RESP"),
        (91, 34, typeof(PROTOCOL_TG2C_SEATED_NTF), "Handler_TG2C_SEATED_NTF"),
        (91, 39, typeof(PROTOCOL_TG2C_COMMUNITY_NTF), "Handler_TG2C_COMMUNITY_NTF"),
        (91, 40, typeof(PROTOCOL_TG2C_RESULT_NTF), "Handler_TG2C_RESULT_NTF"),
        (91, 41, typeof(PROTOCOL_TG2C_LEAVE_NTF), "Handler_TG2C_LEAVE_NTF"),
        (91, 54, typeof(PROTOCOL_TG2C_SHOWDOWN_NTF), "Handler_TG2C_SHOWDOWN_NTF"),
        (91, 42, typeof(PROTOCOL_TG2C_NEW_PLAYER_NTF), "Handler_TG2C_NEW_PLAYER_NTF"),
        (91, 32, typeof(PROTOCOL_TG2C_SELECT_REWARD_REQ), "Handler_TG2C_SELECT_REWARD_REQ"),
        (91, 47, typeof(PROTOCOL_TG2C_RE_BUY_TICKET_RESP), "TG2C_RE_BUY_TICKET_RESP"),
        (91, 49, typeof(PROTOCOL_TG2C_ADDON_TICKET_RESP), "TG2C_ADDON_TICKET_RESP"),
        (91, 53, typeof(PROTOCOL_TG2C_GIVEUP_RESP), "TG2C_GIVEUP_RESP"),
        (91, 56, typeof(PROTOCOL_TG2C_OBSERVE_JOIN_RESP), "TG2C_OBSERVE_JOIN_RESP"),
        (91, 59, typeof(PROTOCOL_TG2C_OBSERVE_MOVE_NTF), "TG2C_OBSERVE_MOVE_NTF"),
    ];

    /// <summary>
    /// The category fills the high byte and the index the low one: (91, 7) gives 91 * 256 + 7 =
    /// 23303. An index above 255 would spill into the category bits; the largest in the rows is
    /// 253.
    /// </summary>
    private static ushort Key(int category, int index) => (ushort)((category << 8) | index);

    [Fact]
    public void Every_row_is_registered_in_order_under_its_key_with_its_handler_and_record_class()
    {
        var table = new CHoldemTournament_packetH();

        // The keys are compared as a sequence, so a registration that is missing, added or moved
        // fails here before any handler is looked at.
        Assert.Equal(Rows.Select(row => Key(row.Category, row.Index)), table.m_RequestHandlers.Keys);
        foreach (var (category, index, record, handler) in Rows)
        {
            // The dictionary holds a wrapping delegate whose target keeps the typed handler in a
            // property named Handler. The method name of that inner delegate gives the handler and
            // its first generic argument the record class. The property is found by name at run
            // time, so renaming it breaks this test without a compile error.
            var target = table.m_RequestHandlers[Key(category, index)].Target!;
            var registered = (Delegate)target.GetType().GetProperty("Handler")!.GetValue(target)!;
            Assert.Equal((handler, record), (registered.Method.Name, registered.GetType().GetGenericArguments()[0]));
        }
    }

    [Fact]
    public void The_tournament_descriptor_makes_a_fresh_table_at_each_connect()
    {
        // The descriptor holds a function that makes the table, not a table, so calling it twice
        // stands for two connects.
        var create = TournamentKind.Descriptor.PacketTable!;

        var first = Assert.IsType<CHoldemTournament_packetH>(create());
        var second = Assert.IsType<CHoldemTournament_packetH>(create());

        // Two separate dictionaries with equal keys: a handler added to one connection's table
        // does not show up in the other's.
        Assert.NotSame(first.m_RequestHandlers, second.m_RequestHandlers);
        Assert.Equal(first.m_RequestHandlers.Keys, second.m_RequestHandlers.Keys);
    }

    [Fact]
    public void A_key_registered_again_keeps_its_first_handler()
    {
        var table = new CHoldemTournament_packetH();
        var first = table.m_RequestHandlers[Key(91, 7)];

        // The second registration neither throws nor replaces the first. The check is on the
        // identity of the stored delegate, so the throwing lambda is not meant to run.
        table.SetHandlerRequest(91, 7, _ => throw new InvalidOperationException("second handler ran"));

        Assert.Same(first, table.m_RequestHandlers[Key(91, 7)]);
    }

    /// <summary>
    /// No row has the keys of these records. Index 17, for one, falls between the registered 16 and
    /// 18.
    /// </summary>
    public static TheoryData<PROTOCOL_BASE> Unregistered => new()
    {
        new PROTOCOL_TG2C_RE_ENTRY_TICKET_RESP(),
        new PROTOCOL_TG2C_OBSERVE_MOVE_RESP { m_RoomData = new CTournamentRoomData() },
        new PROTOCOL_BASE { Category = ePROTOCOL_CATEGORY.TOURNAMENT_GAME, PacketIndex = 17 },
        new PROTOCOL_G2C_LEAVE_COMPLETE_NTF(),
    };

    [Theory]
    [MemberData(nameof(Unregistered))]
    public void Records_without_a_row_change_nothing_and_say_nothing(PROTOCOL_BASE record)
    {
        rig.WithTable();
        // Counted after the table is set up, so lines logged during setup do not matter; one new
        // line from the record would fail the test.
        int logged = rig.Link.Log.Entries.Count;

        rig.Receive(record);

        Assert.Empty(rig.Table.Calls);
        Assert.Empty(rig.Screens.Boxes);
        Assert.Equal(logged, rig.Link.Log.Entries.Count);
    }

    [Fact]
    public void A_record_of_another_class_under_a_key_is_dropped_with_a_log_line_and_the_next_one_is_handled()
    {
        rig.WithTable();
        // A give-up answer normally travels under index 53. Here it is given index 7, the key of
        // the join answer, so the lookup succeeds but the class does not fit.
        var impostor = new PROTOCOL_TG2C_GIVEUP_RESP { Category = ePROTOCOL_CATEGORY.TOURNAMENT_GAME, PacketIndex = 7 };

        rig.Receive(impostor);
        // The second record proves that the drop does not stop later ones: its JoinGamePlayer call
        // must be the sole one on the table.
        rig.Receive(new PROTOCOL_TG2C_SEATED_NTF { m_UserSeq = 5, m_bSeated = true });

        Assert.Equal(["JoinGamePlayer 5 True"], rig.Table.Calls);
        // The log line names the class that the key expects, not the one that arrived.
        Assert.Contains(rig.Link.Log.Entries, entry => entry.Line.Contains("not a PROTOCOL_TG2C_JOIN_RESP", StringComparison.Ordinal));
    }

    /// <summary>While another game changes rooms, records are dropped: index 17 alone without touching the drawing flag (no row has it).</summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(34, true)]
    [InlineData(17, false)]
    public void During_a_room_change_records_are_dropped_and_all_but_index_17_mark_the_drawing_done(ushort index, bool marksDrawn)
    {
        rig.WithTable();
        // Change_Room is static and switches the filter on. The drawing flag is lowered first, so
        // finding it raised afterwards can only be due to the received record.
        Util.Change_Room = true;
        rig.Link.Manager.m_drawingCompleted = false;

        // Indexes 7 and 34 have rows and need their real record classes. Index 17 has none, so a
        // bare base record with the tournament category carries it.
        rig.Receive(index switch
        {
            7 => new PROTOCOL_TG2C_JOIN_RESP { m_RoomData = new CTournamentRoomData() },
            34 => new PROTOCOL_TG2C_SEATED_NTF(),
            _ => new PROTOCOL_BASE { Category = ePROTOCOL_CATEGORY.TOURNAMENT_GAME, PacketIndex = index },
        });

        Assert.Empty(rig.Table.Calls);
        Assert.Equal(marksDrawn, rig.Link.Manager.m_drawingCompleted);
    }

    [Fact]
    public void Table_records_without_a_table_are_dropped_with_a_log_line()
    {
        // WithTable is left out on purpose of the case: the record has a row and the right class,
        // so it gets as far as the handlers and is dropped there for want of a table.
        rig.Receive(new PROTOCOL_TG2C_SEATED_NTF { m_UserSeq = 5 });

        Assert.Contains(rig.Link.Log.Entries, entry => entry.Line.Contains("PROTOCOL_TG2C_SEATED_NTF reached the tournament handlers without a table", StringComparison.Ordinal));
    }
}
