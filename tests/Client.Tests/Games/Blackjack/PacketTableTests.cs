using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Peers.Tcp;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>The blackjack packet table: its keys, the first registration winning, and what it drops.</summary>
public sealed class PacketTableTests : IDisposable
{
    private readonly BlackjackRig rig = new();

    public void Dispose() => rig.Dispose();

    // Every record the table handles, by the key the server's category and index make.
    private static readonly ushort[] Keys =
    [
        510, 258, 514, 21535, 766, 518, 526, 765, 529, 772, 868, 771, 21512, 21514, 21510, 21509, 21529, 21521,
        21519, 21517, 21515, 21505, 21507, 21526, 21525, 21523, 21522, 21530, 21528, 21527, 21518, 21532, 21533, 522, 779, 780,
    ];

    [Fact]
    public void The_table_handles_the_thirty_six_records_of_the_blackjack_server_and_no_other_key()
    {
        var table = new CBlackJack_PacketH();
        Assert.Equal(Keys.Order(), table.m_RequestHandlers.Keys.Order());
    }

    [Fact]
    public void The_first_registration_of_a_key_wins_and_the_room_notice_and_the_echo_have_keys_of_their_own()
    {
        var table = new CBlackJack_PacketH();
        var first = table.m_RequestHandlers[766];
        table.SetHandlerRequest(2, 254, _ => { });
        Assert.Same(first, table.m_RequestHandlers[766]);
        Assert.Equal((766, 510), (CPROTOCOL_H_BlackJack.KeyOf(2, 254), CPROTOCOL_H_BlackJack.KeyOf(1, 254)));
    }

    [Fact]
    public void Records_without_a_handler_or_of_another_class_under_a_key_are_dropped()
    {
        rig.LoadTable();
        rig.Deliver(new PROTOCOL_G2C_ROOM_LIST_RESP());
        // The shared join answer under the key of no blackjack record, and a record of another class under the round state's key.
        rig.Deliver(new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_EXISTED_ROOM });
        rig.Deliver(new PROTOCOL_BASE { m_Category = ePROTOCOL_CATEGORY.CBJ_GAME, m_PacketIndex = 23 });

        Assert.Empty(rig.Screens.Toasts);
        Assert.Empty(rig.Steps.RoundRecords);
        rig.Deliver(new PROTOCOL_BJ2C_ROUND_STATE_NTF());
        Assert.Single(rig.Steps.RoundRecords);
    }

    // What the server sends behind its join answer, and what reaches the table: round records by class in arrival order,
    // boxes by title, seats by the player sitting there.
    public static TheoryData<string, PROTOCOL_BASE[], string[]> WireCases => new()
    {
        {
            "round records in the order they came",
            [new PROTOCOL_BJ2C_PLAYTURN_NTF(), new PROTOCOL_BJ2C_ROUND_STATE_NTF(), new PROTOCOL_BJ2C_BETTING_NTF(), new PROTOCOL_BJ2C_INSURANCE_NTF()],
            ["PROTOCOL_BJ2C_PLAYTURN_NTF", "PROTOCOL_BJ2C_ROUND_STATE_NTF", "PROTOCOL_BJ2C_BETTING_NTF", "PROTOCOL_BJ2C_INSURANCE_NTF"]
        },
        {
            "shared records without an entry dropped, the one behind them handled",
            [new PROTOCOL_G2C_ERROR_NTF(), new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_EXISTED_ROOM }, new PROTOCOL_G2C_FORCE_LEAVE_NTF(),
             new PROTOCOL_G2C_ROOM_LIST_RESP(), new PROTOCOL_G2C_ROOM_MASTER_NTF(), new PROTOCOL_BJ2C_ROUND_STATE_NTF()],
            ["PROTOCOL_BJ2C_ROUND_STATE_NTF"]
        },
        {
            "the room notice and the echo under their own keys",
            [new PROTOCOL_G2C_ROOM_NTF { m_ChangePlayer = [Entry(Bot, 1)] }, new PROTOCOL_G2C_ECHO_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }],
            [$"seat 1: {Bot}", "box 알림"]
        },
    };

    [Theory]
    [MemberData(nameof(WireCases))]
    public void Records_from_the_game_server_reach_their_first_registered_handler_in_order_and_unknown_ones_are_dropped(string what, PROTOCOL_BASE[] records, string[] reached)
    {
        // The records come as the answer to an echo the test sends once the table stands, so none can beat its recorder.
        rig.Net.Peers.Game.Script.Replies
            .On<PROTOCOL_C2BJ_JOIN_ROOM_REQ>(_ => [Do.Send(new PROTOCOL_BJ2C_JOIN_ROOM_RESP { m_JoinRoomData = Room() })])
            .On<PROTOCOL_C2G_ECHO_REQ>(_ => records.Select(record => Do.Send(record)));
        rig.Connect();
        // Later registrations under every key the table holds must never take a record away from the table's own handler.
        var live = Assert.IsType<CBlackJack_PacketH>(Client.Net.Game.Tcp_Manager.packetHandler);
        var stolen = new List<PROTOCOL_BASE>();
        foreach (var key in live.m_RequestHandlers.Keys.ToList())
        {
            live.SetHandlerRequest((ushort)(key >> 8), (ushort)(key & 0xFF), stolen.Add);
        }

        var table = rig.Table;
        table.Steps = rig.Steps;
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();
        // The join answer empties the link's receive queues: the echo goes out only once it is handled, or its replies could go with them.
        rig.Pump(() => table.MyRoomData.ID == Room().m_RoomId, "the join answer");
        rig.Link.SendDataToServer(new PROTOCOL_C2G_ECHO_REQ(), false);
        var arrived = rig.Net.RunUntil(() => Reached(table).Count() >= reached.Length, TimeSpan.FromSeconds(10));
        rig.Net.Host.Step(5);

        Assert.True(arrived, what);
        Assert.Equal(reached, Reached(table));
        Assert.Empty(stolen);
        Assert.True(table.IsAlive);
    }

    private IEnumerable<string> Reached(BJ_manager table) =>
        rig.Steps.RoundRecords.Select(record => record.GetType().Name)
            .Concat(table.inGameObjs.UserInfoUIs.Where(seat => seat.seq > 0).Select(seat => $"seat {seat.index}: {seat.seq}"))
            .Concat(rig.Screens.Boxes.Select(box => "box " + box.title));
}
