using Client.Games.Baccarat;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;

namespace Client.Tests.Games.Baccarat;

/// <summary>The baccarat packet table: its 24 keys in their order, the first registration of a key kept, unknown keys and misfit records dropped.</summary>
public sealed class PacketTableTests
{
    [Fact]
    public void The_table_registers_the_game_servers_24_records_in_order()
    {
        var table = new Baccarat_PacketH();

        Assert.Equal(
            new ushort[] { 772, 771, 868, 518, 526, 765, 766, 534, 529, 522, 258, 7937, 7950, 7951, 7952, 7939, 7943, 7944, 7946, 7948, 7949, 7941, 779, 780 },
            table.m_RequestHandlers.Keys);
    }

    [Fact]
    public void A_second_registration_of_a_key_keeps_the_first_callback()
    {
        var table = new PROTOCOL_H_Baccarat();
        var called = new List<string>();
        table.SetHandlerRequest(ePROTOCOL_CATEGORY.CBC_GAME, 1, _ => called.Add("first"));
        table.SetHandlerRequest(ePROTOCOL_CATEGORY.CBC_GAME, 1, _ => called.Add("second"));

        table.m_RequestHandlers[PROTOCOL_H_Baccarat.KeyOf(ePROTOCOL_CATEGORY.CBC_GAME, 1)](new PROTOCOL_BC2C_JOIN_ROOM_RESP());

        Assert.Equal(["first"], called);
    }

    [Fact]
    public void A_record_without_a_handler_and_a_record_of_another_class_under_a_key_are_dropped_without_touching_the_table()
    {
        using var rig = new BaccaratRig();
        var table = rig.Joined();
        var before = table.Seats().ToList();

        // 2:254 is the room notice's key; a join answer sent under it is a server's fault, not a room notice.
        var misfit = new PROTOCOL_BC2C_JOIN_ROOM_RESP { m_Category = ePROTOCOL_CATEGORY.CSC_ROOM, m_PacketIndex = 254, m_PlayerInfoList = [BaccaratRig.Seat(7, "엉뚱", 0)] };
        rig.Deliver(misfit);
        rig.Deliver(new PROTOCOL_BC2C_ROUND_STATE_NTF { m_PacketIndex = 99 });

        Assert.Equal(before, table.Seats());
    }
}
