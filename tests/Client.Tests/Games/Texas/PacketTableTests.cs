/*
 * Checks the key-to-handler table that dispatches Texas records, first on its own and then through
 * a live link. The first two tests build a table directly and look at its keys and at what a
 * repeated registration does. The other two connect a TexasRig to the scripted game server, pump
 * frames until an expected record or toast shows, and then look at the handler in use, the toasts
 * and the log.
 */
using Client.Games.Texas;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Peers.Scenarios.Texas;
using Peers.Tcp;

namespace Client.Tests.Games.Texas;

/// <summary>The Texas packet table: its registrations, and records arriving on a Texas link.</summary>
public sealed class PacketTableTests
{
    /// <summary>The 32 (category, index) keys in the order they are registered.</summary>
    private static readonly (int Category, int Index)[] Registrations =
    [
        (1, 2), (81, 1), (2, 22), (2, 2), (2, 254), (2, 17), (2, 10), (81, 2), (81, 4), (81, 6), (81, 7), (81, 10), (81, 11),
        (81, 14), (81, 15), (81, 17), (81, 19), (81, 20), (2, 14), (2, 253), (2, 6), (2, 24), (3, 100), (3, 3), (3, 4),
        (2, 26), (81, 21), (81, 23), (81, 24), (81, 26), (3, 11), (3, 12),
    ];

    [Fact]
    public void The_table_registers_its_32_keys_in_order()
    {
        var keys = new CTexasHoldem_PacketH().m_RequestHandlers.Keys;

        // A key holds the category in its high byte and the index in its low one, so (81, 4)
        // becomes 81 * 256 + 4 = 20740. The comparison is ordered: moving a registration fails it
        // just as dropping one does.
        Assert.Equal(Registrations.Select(r => (ushort)((r.Category << 8) | r.Index)), keys);
    }

    [Fact]
    public void The_first_registration_of_a_key_wins()
    {
        var table = new CPROTOCOL_H_TexasHoldem();
        var calls = new List<string>();
        table._AddRequestHandler(81, 4, _ => calls.Add("first"));
        table._AddRequestHandler(81, 4, _ => calls.Add("second"));

        table.m_RequestHandlers[CPROTOCOL_H_TexasHoldem.KeyOf(81, 4)](new PROTOCOL_TH2C_BETTING_REQ());

        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void Each_connection_gets_a_table_of_its_own()
    {
        using var rig = new TexasRig();
        rig.ConnectAndLogIn();
        var first = Tcp_Manager.packetHandler;

        // Connecting again on the same link must install a new handler. Waiting for the second
        // login request makes sure the new connection is up before the handlers are compared.
        rig.Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.TEXASHOLDEM);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LOGIN_REQ>().Count == 2, "the second connection's login");

        Assert.IsType<CTexasHoldem_PacketH>(first);
        Assert.IsType<CTexasHoldem_PacketH>(Tcp_Manager.packetHandler);
        Assert.NotSame(first, Tcp_Manager.packetHandler);
    }

    [Fact]
    public void Records_without_a_key_are_dropped_without_a_trace_and_the_next_record_is_dispatched()
    {
        using var rig = new TexasRig();
        // The newest rule answers: the login comes with an open-card notice, a forced-leave notice and a time-card answer behind it.
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_LOGIN_REQ>(_ =>
        [
            Do.Send(TexasRoom.Login(1_800_000_000)),
            Do.Send(new PROTOCOL_TH2C_OPEN_CARD_NTF()),
            Do.Send(new PROTOCOL_G2C_FORCE_LEAVE_NTF()),
            Do.Send(new PROTOCOL_TH2C_TIMECARD_RESP { m_eResult = eResult_Game.ERR_UNDEFINE }),
        ]);

        rig.ConnectAndLogIn();
        // The time-card answer is sent last, so its toast shows that the two records ahead of it
        // have already been passed over.
        rig.Pump(() => rig.Screens.Toasts.Count > 0, "the time-card answer behind the dropped records");

        Assert.Equal(["사용할 수 없습니다."], rig.Screens.Toasts);
        Assert.Empty(rig.Screens.Boxes);
        Assert.DoesNotContain(rig.Net.Log.Entries, entry => entry.Line.Contains("OPEN_CARD", StringComparison.Ordinal) || entry.Line.Contains("FORCE_LEAVE", StringComparison.Ordinal));
    }
}
