/*
 * Pins down how a received record finds its handler: category and index are packed into one key,
 * the table looks the key up, and a gate holds back most records while Util.Change_Room is set.
 * Some tests build a table and call _ParseRequest directly; others send the record through the rig
 * or the server, or call a handler itself. Many of them watch m_drawingCompleted on the manager,
 * the flag by which a record reports that it is done with. It is lowered first, so that whoever
 * raises it can be told.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>The Badugi packet table: its 34 rows in order, the first handler of a key kept, the room change's gate, the login and echo answers.</summary>
public sealed class PacketTableTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose()
    {
        // Tests here set this static flag, and a failed check could leave it set for the next
        // test.
        Util.Change_Room = false;
        rig.Dispose();
    }

    /// <summary>The rows in their order: category, index and the handler's name.</summary>
    private static readonly (int Category, int Index, string Handler)[] Rows =
    [
        (1, 254, "Handler_CSC_AUTH_ECHO_RESP"), (1, 2, "Handler_CSC_AUTH_LOGIN_RESP"), (2, 4, "Handler_CSC_ROOM_JOIN_ROOM_RESP"),
        (2, 6, "Handler_CSC_ROOM_LEAVE_ROOM_RESP"), (2, 14, "Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ"), (2, 253, "Handler_CSC_ROOM_LEAVE_BROADCAST_REQ"),
        (2, 17, "Handler_CSC_ROOM_MOVE_ROOM_RESP"), (2, 2, "Handler_CSC_ROOM_CREATE_ROOM_RESP"), (3, 9, "Handler_CSC_COMMON_INVITE_FRIEND_RESP"),
        (11, 13, "Handler_CLB_GAME_READY_RESP"), (11, 3, "Handler_CLB_GAME_SEND_HAND_REQ"), (11, 5, "Handler_CLB_GAME_BETTING_REQ"),
        (11, 9, "Handler_CLB_GAME_EXCHANGE_CARD_RESP"), (11, 10, "Handler_CLB_GAME_RESULT_REQ"), (11, 17, "Handler_LB2C_PLAY_JOIN_RESP"),
        (11, 18, "Handler_LB2C_PLAY_JOIN_NTF"), (11, 20, "Handler_LB2C_INQUIRY_RESERVE_RESP"), (11, 22, "Handler_LB2C_PLAY2OBSERVER_RESP"),
        (11, 23, "Handler_LB2C_PLAY2OBSERVER_NTF"), (3, 100, "Handler_CSC_COMMON_BROADCAST_EMOTICON_REQ"), (3, 3, "Handler_CSC_COMMON_SEND_EMOTICON_RESP"),
        (2, 24, "Handler_G2C_USER_KICK_RESP"), (2, 25, "Handler_G2C_USER_KICK_NTF"), (2, 26, "Handler_G2C_ROOM_MASTER_NTF"),
        (2, 254, "Handler_CSC_ROOM_BROADCAST_REQ"), (11, 100, "Handler_CLB_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ"), (11, 101, "Handler_CLB_GAME_BROADCAST_ERROR_REQ"),
        (11, 7, "Handler_CLB_GAME_BETTING_ERROR_FIN"), (3, 4, "Handler_CSC_COMMON_SEND_KEEP_ALIVE_REQ"), (3, 1, "Handler_CSC_COMMON_SERVER_ERROR_REQ"),
        (2, 10, "Handler_CSC_ROOM_READ_ROOM_INFO_RESP"), (11, 15, "Handler_CLB_ROOM_READ_CARD_LIST_RESP"), (2, 22, "GOLD_ROOM_LIST_RESP"),
        (2, 20, "Handler_G2C_CREATE_ROOM_RESP"),
    ];

    [Fact]
    public void Every_row_is_registered_in_order_under_its_key_with_its_handler()
    {
        var table = new CBaduki_PacketH();

        // A fixed count beside the list, so that a row added to both the table and the list still
        // has to be confirmed here.
        Assert.Equal(34, Rows.Length);
        // The key holds the category in the high byte and the index in the low one: (2, 4) gives
        // 512 + 4 = 516. The keys are compared as a sequence, so a row moved to another place
        // fails as well as a missing one.
        Assert.Equal(Rows.Select(row => (ushort)((row.Category << 8) | row.Index)), table.m_RequestHandlers.Keys);
        // Handlers are matched by method name, so renaming one means changing its row above.
        Assert.Equal(Rows.Select(row => row.Handler), table.m_RequestHandlers.Values.Select(handler => handler.Method.Name));
    }

    [Fact]
    public void The_descriptor_makes_a_fresh_table_at_every_connect_and_a_key_keeps_its_first_handler()
    {
        // PacketTable is a factory and not a finished table; each call has to build its own.
        var create = BadugiKind.Descriptor.PacketTable!;
        var first = Assert.IsType<CBaduki_PacketH>(create());
        var second = Assert.IsType<CBaduki_PacketH>(create());
        var join = first.m_RequestHandlers[(2 << 8) | 4];

        // Registering a taken key must neither replace the handler nor throw. The handler given
        // here is not called; the reference check below shows that it was not stored.
        first.SetHandlerRequest(2, 4, _ => throw new InvalidOperationException("second handler ran"));

        // Separate dictionaries mean that a handler changed for one connection does not reach the
        // next.
        Assert.NotSame(first.m_RequestHandlers, second.m_RequestHandlers);
        Assert.Same(join, first.m_RequestHandlers[(2 << 8) | 4]);
    }

    // Category, index, whether it passes the gate of a room move.
    public static TheoryData<int, int, bool> Gate => new()
    {
        { 2, 17, true },
        { 11, 17, true },
        { 11, 5, false },
        { 2, 4, false },
        { 1, 2, false },
        { 52, 17, true },
    };

    [Theory]
    [MemberData(nameof(Gate))]
    public void During_a_room_move_only_index_17_passes_and_anything_else_just_completes_the_drawing(int category, int index, bool passes)
    {
        rig.Connect();
        var table = new CBaduki_PacketH();
        int ran = 0;
        // A taken key keeps its first handler, and (11, 17) among others is already registered, so
        // without clearing the counting handler would not be stored.
        table.m_RequestHandlers.Clear();
        table.SetHandlerRequest((ushort)category, (ushort)index, _ => ran++);
        var record = new PROTOCOL_BASE { Category = (ePROTOCOL_CATEGORY)category, PacketIndex = (ushort)index };
        Util.Change_Room = true;
        // The counting handler does not touch this flag, so if it is raised afterwards the gate
        // did it.
        rig.Link.Manager.m_drawingCompleted = false;

        table._ParseRequest(record);

        // The gate goes by the index alone: 17 passes under categories 2, 11 and even 52, while 5,
        // 4 and 2 are held back.
        Assert.Equal(passes ? 1 : 0, ran);
        // A record held back has to be marked as done, since no handler runs that could do it.
        Assert.Equal(!passes, rig.Link.Manager.m_drawingCompleted);
        Util.Change_Room = false;
        table._ParseRequest(record);
        // With the move over, the same record runs whatever its index, so the count goes up by one
        // in both cases.
        Assert.Equal(passes ? 2 : 1, ran);
    }

    [Fact]
    public void An_unregistered_key_changes_nothing_not_even_the_drawing_flag()
    {
        rig.Connect();
        rig.Link.Manager.m_drawingCompleted = false;

        // Index 11 appears in none of the rows, so the lookup finds no handler whatever the
        // category.
        new CBaduki_PacketH()._ParseRequest(new PROTOCOL_BASE { Category = ePROTOCOL_CATEGORY.CSC_COMMON, PacketIndex = 11 });

        Assert.False(rig.Link.Manager.m_drawingCompleted);
        Assert.Empty(rig.Link.Screens.Boxes);
    }

    [Fact]
    public void The_login_keeps_the_user_and_the_clock_offset_and_loads_the_markets_table_scene()
    {
        // 2026-01-01 00:00:00 UTC on a device in Korea reads 09:00, taken as if it were UTC: 1,767,258,000.
        rig.Host.World.WallClock = new Platform.Time.WallClock(new FixedClock(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero), FixedClock.Korea));
        rig.LoadTips();
        rig.Connect();

        rig.Handle(new PROTOCOL_G2C_LOGIN_RESP { m_UserData = new CUserData { m_UserSeq = BadugiTableRig.PlayerSeq }, m_ServerTime = 1_767_257_990 });
        // The scene arrives some time after the handler has returned, so the loop is pumped until
        // it is the active one.
        rig.Link.PumpUntil(() => rig.Host.World.Scenes.Active.Name == "Baduki_pc", "the table scene");

        // The kept offset is the device's clock minus the server's: 1,767,258,000 − 1,767,257,990
        // = 10 seconds.
        Assert.Equal(10, m_ServerTime);
        Assert.Equal(BadugiTableRig.PlayerSeq, userData.m_UserSeq);
        Assert.NotNull(badugi_manager.Instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_login_or_echo_reaches_the_shared_errors_ends_the_room_move_and_loads_nothing(bool login)
    {
        rig.Connect();
        var before = rig.Host.World.Scenes.Active.Name;
        rig.Link.Manager.m_drawingCompleted = false;
        // Both flags start opposite to what is expected, so each check below shows a change made
        // by the handler.
        Util.Change_Room = true;

        // Straight to the handler: during a room move the table's gate would drop the answer.
        if (login)
        {
            PacketHandler_Baduki.Handler_CSC_AUTH_LOGIN_RESP(new PROTOCOL_G2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_KICKED_ROOM });
        }
        else
        {
            PacketHandler_Baduki.Handler_CSC_AUTH_ECHO_RESP(new PROTOCOL_G2C_ECHO_RESP { m_eResult = eResult_Game.ERR_KICKED_ROOM });
        }

        // Time for a scene load to show itself, had one been started by mistake.
        rig.Pass(1f);

        Assert.True(rig.Link.Manager.m_PacketError);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
        // If the move stayed on after a failure, the gate would go on dropping later records.
        Assert.False(Util.Change_Room);
        Assert.Equal(before, rig.Host.World.Scenes.Active.Name);
    }

    [Fact]
    public void A_good_echo_does_nothing()
    {
        rig.Connect();
        rig.Link.Manager.m_drawingCompleted = false;

        // A successful echo does not even mark its drawing as completed; both flags stay as they
        // were set.
        rig.Handle(new PROTOCOL_G2C_ECHO_RESP());

        Assert.False(rig.Link.Manager.m_PacketError);
        Assert.False(rig.Link.Manager.m_drawingCompleted);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_records_after_it_are_still_handled()
    {
        var table = new CBaduki_PacketH();
        // It marks its drawing first, so only the throw can stop the records behind it.
        table.m_RequestHandlers[(ushort)((3 << 8) | 9)] = _ =>
        {
            rig.Link.Manager.m_drawingCompleted = true;
            throw new InvalidOperationException("a bad record");
        };
        // Has to come before Connect, because the table is made by the factory at the connect.
        rig.Link.UseTable(GAME_TYPE.LOW_BADUKI, () => table);
        rig.Connect();

        // Both records are pushed together with the bad one in front. The echo carries an error
        // because a good one leaves no trace, whereas this one sets m_PacketError and so proves
        // that it was handled.
        rig.Server.Push(new PROTOCOL_G2C_INVITE_FRIEND_RESP(), new PROTOCOL_G2C_ECHO_RESP { m_eResult = eResult_Game.ERR_KICKED_ROOM });
        rig.Link.PumpUntil(() => rig.Link.Manager.m_PacketError, "the echo after the bad record");

        // The exception is swallowed for the sake of the queue, so its message in the log is the
        // remaining sign of the failure.
        Assert.Contains(rig.Link.Log.Entries, entry => entry.Line.Contains("a bad record", StringComparison.Ordinal));
    }
}
