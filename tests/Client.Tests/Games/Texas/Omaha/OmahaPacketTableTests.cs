/*
 * Checks the handler dictionary behind Omaha record dispatch: which keys it holds, in which order,
 * and what happens to records outside it. A key packs category and index into one number, and
 * _ParseRequest uses it to find the handler. The tests read m_RequestHandlers directly, as a
 * dropped record leaves no other trace.
 */
using Client.Games.Texas;
using Common.Protocol;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>The Omaha packet table's registrations, and what it does with keys it does not have.</summary>
public sealed class OmahaPacketTableTests
{
    /// <summary>The 27 (category, index) keys in the order they are registered.</summary>
    private static readonly (int Category, int Index)[] Registrations =
    [
        (1, 2), (2, 4), (2, 22), (2, 2), (2, 254), (2, 17), (2, 10), (83, 1), (83, 2), (83, 4), (83, 6), (83, 7), (83, 10),
        (83, 11), (83, 15), (83, 16), (83, 18), (83, 20), (83, 21), (2, 14), (2, 253), (2, 6), (2, 24), (3, 100), (3, 3),
        (3, 4), (2, 26),
    ];

    [Fact]
    public void The_table_registers_its_27_keys_in_order()
    {
        var keys = new COmahaHoldem_PacketH().m_RequestHandlers.Keys;

        // The category fills the high byte and the index the low one: (83, 4) becomes 83 * 256 + 4
        // = 21252. An index above 255 would spill into the category.
        Assert.Equal(Registrations.Select(r => (ushort)((r.Category << 8) | r.Index)), keys);
    }

    public static TheoryData<PROTOCOL_BASE> Unregistered => new()
    {
        new PROTOCOL_OH2C_OPEN_CARD_NTF(),
        new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_JOIN_ROOM },
        new PROTOCOL_TH2C_TIMECARD_RESP { m_eResult = eResult_Game.ERR_UNDEFINE },
        new PROTOCOL_TH2C_AMF_REFILL_NTF(),
        new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_eResult = eResult_Game.ERR_UNDEFINE },
    };

    [Theory]
    [MemberData(nameof(Unregistered))]
    public void A_record_the_Omaha_server_has_no_key_for_is_dropped(PROTOCOL_BASE record)
    {
        var table = new COmahaHoldem_PacketH();

        table._ParseRequest(record);

        // Confirms that the key is really absent, so the quiet return above was a drop and not a
        // handler that happened to do nothing.
        Assert.DoesNotContain(CPROTOCOL_H_TexasHoldem.KeyOf((ushort)record.Category, record.PacketIndex), table.m_RequestHandlers.Keys);
    }

    [Fact]
    public void The_first_registration_of_a_key_wins()
    {
        var table = new CPROTOCOL_H_OmahaHoldem();
        var calls = new List<string>();
        table._AddRequestHandler(83, 4, _ => calls.Add("first"));
        table._AddRequestHandler(83, 4, _ => calls.Add("second"));

        // Calls the stored handler directly. The second registration must neither replace the
        // first nor throw.
        table.m_RequestHandlers[CPROTOCOL_H_TexasHoldem.KeyOf(83, 4)](new PROTOCOL_OH2C_BETTING_REQ());

        Assert.Equal(["first"], calls);
    }
}
