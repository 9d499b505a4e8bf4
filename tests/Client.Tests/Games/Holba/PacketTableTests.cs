/*
 * Checks the table that maps a record's category and index to its handler on a Holba connection.
 * The first two tests build a table directly and look at its keys and at what a repeated
 * registration does. The other two need a rig: one connects twice and compares the static handler
 * of each connection, and one delivers records to a drawn table and expects its state, its screens
 * and its outgoing requests to stay the same.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;

namespace Client.Tests.Games.Holba;

/// <summary>The Holba packet table: its registrations, and records arriving on a Holba link.</summary>
public sealed class PacketTableTests
{
    /// <summary>The 32 (category, index) keys in the order they are registered.</summary>
    private static readonly (int Category, int Index)[] Registrations =
    [
        (1, 2), (2, 22), (2, 2), (2, 254), (2, 17), (2, 10), (85, 12), (85, 25), (85, 0), (85, 2), (85, 11), (85, 4), (85, 8),
        (85, 13), (85, 5), (85, 7), (85, 14), (85, 21), (85, 16), (85, 17), (85, 22), (85, 19), (2, 14), (2, 253), (2, 6), (2, 24),
        (3, 100), (3, 3), (3, 4), (2, 26), (3, 11), (3, 12),
    ];

    [Fact]
    public void The_table_registers_its_32_keys_in_order()
    {
        var keys = new Holba_PacketH().m_RequestHandlers.Keys;

        // A key holds the category in its high byte and the index in its low byte: (2, 22) gives 2
        // * 256 + 22 = 534. The sequences are compared item by item, so a handler registered in
        // another place fails here even when the set of keys is the same.
        Assert.Equal(Registrations.Select(r => (ushort)((r.Category << 8) | r.Index)), keys);
    }

    [Fact]
    public void The_first_registration_of_a_key_wins()
    {
        var table = new CPROTOCOL_H_Holba();
        var calls = new List<string>();
        table._AddRequestHandler(85, 2, _ => calls.Add("first"));
        // A repeated key neither throws nor replaces the handler already there. The order of
        // registrations therefore decides which handler runs.
        table._AddRequestHandler(85, 2, _ => calls.Add("second"));

        table.m_RequestHandlers[CPROTOCOL_H_Holba.KeyOf(85, 2)](new PROTOCOL_BH2C_BETTING_REQ());

        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void Each_holba_connection_gets_a_table_of_its_own()
    {
        using var rig = new HolbaRig();
        rig.JoinRoad();
        // The handler is static and the next connection replaces it, so the first one has to be
        // kept here for the comparison.
        var first = Tcp_Manager.packetHandler;

        rig.Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM);
        // Two logins in all: the one made while joining the road, and the one of the connection
        // just started.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LOGIN_REQ>().Count == 2, "the second connection's login");

        Assert.IsType<Holba_PacketH>(first);
        Assert.IsType<Holba_PacketH>(Tcp_Manager.packetHandler);
        Assert.NotSame(first, Tcp_Manager.packetHandler);
    }

    /// <summary>
    /// Leaves out keep-alives, which may go out while the test runs and would change a count that
    /// should depend on the delivered records alone.
    /// </summary>
    private static int Sent(HolbaRig rig) => rig.Received<PROTOCOL_BASE>().Count(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF);

    [Fact]
    public void Unregistered_keys_and_the_do_nothing_handlers_change_nothing_on_a_drawn_table()
    {
        using var rig = new HolbaRig();
        var table = rig.JoinedTable();
        // Taken once the table is joined. The tuple compares by value, so the same four readings
        // at the end show any change.
        var before = (table.m_CurrentRoundState, table.room_id, table.m_iMaxMember, Sent(rig));

        // Several records carry an error result, so a handler that acted on one would be seen in
        // the boxes, the toasts or the link state checked below.
        foreach (var record in new PROTOCOL_BASE[]
        {
            new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_JOIN_ROOM },
            new PROTOCOL_BH2C_OPEN_CARD_NTF(),
            new PROTOCOL_G2C_ERROR_NTF { m_eErrorCode = eResult_Game.ERR_SESSION },
            new PROTOCOL_BH2C_BETTING_DONE(),
            new PROTOCOL_G2C_ROOM_LIST_RESP { m_eResult = eResult_Game.ERR_ONLY_GOLD_CHANNEL },
            new PROTOCOL_C2G_KEEP_ALIVE_NTF(),
        })
        {
            rig.Deliver(record);
        }

        // Gives delayed effects three frames to appear before the state is read again.
        rig.Net.Host.Step(3);
        Assert.Equal(before, (table.m_CurrentRoundState, table.room_id, table.m_iMaxMember, Sent(rig)));
        Assert.Empty(rig.Screens.Boxes);
        Assert.Empty(rig.Screens.Toasts);
        Assert.Equal(Tcp_Manager.ClientState.CONNECTED, rig.Link.state);
    }
}
