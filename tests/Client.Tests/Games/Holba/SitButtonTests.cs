using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>A watcher's sit buttons: the group of the room's size, their shown and hidden numbers, and a press that asks for its chair.</summary>
public sealed class SitButtonTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public SitButtonTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 7)]
    [InlineData(6, 7)]
    public void The_join_answers_room_size_picks_the_group_of_five_or_else_of_seven(int max, int buttons)
    {
        table.sit_btn_init(max);

        Assert.Equal(buttons, table.sit_btns.Length);
        Assert.Equal((max == 5, max != 5), (table.sit_btn_5_pos!.ActiveSelf, table.sit_btn_7_pos!.ActiveSelf));
    }

    [Fact]
    public void A_seven_seat_room_after_a_five_seat_group_shows_the_five_buttons_and_skips_the_numbers_the_group_lacks()
    {
        table.sit_btn_init(5);
        // A server-side move made the room seven seats without rebuilding the group; the room's chairs 1, 3 and 6 are taken.
        table.m_iMaxMember = 7;

        table.uiManager!.on_sit_btns();
        table.SetSitButton(6, false);
        table.SetSitButton(-1, true);

        Assert.Equal([false, true, false, true, true], table.sit_btns.Select(b => b!.ActiveSelf));
    }

    [Fact]
    public void A_player_who_stands_up_to_watch_sees_the_sit_buttons_of_the_free_chairs_only_each_on_its_own_chair()
    {
        // Seated on chair 3, the seats are turned so that his is at the bottom; the buttons were placed so.
        table.sit_btn_init(7);
        Assert.Equal(2, table.m_iChar_offset);
        var (first, second) = (HolbaRoom.Bots[0], HolbaRoom.Bots[1]);

        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_RoomData = HolbaRoom.Room(),
            m_PlayerInfoList = [HolbaRoom.Seat(first.Seq, first.Name, first.Chair), HolbaRoom.Seat(second.Seq, second.Name, second.Chair), HolbaRoom.Seat(HolbaRoom.PlayerSeq, "관전자", -1)],
            m_CurrentServerTime = Client.Net.Game.Tcp_Manager.m_ServerTime,
        });

        // The regulars sit on chairs 1 and 6; a watcher sees chair c in slot c - 1, and its button there.
        Assert.Equal([false, true, true, true, true, false, true], table.sit_btns.Select(b => b!.ActiveSelf));
        var slots = new UISlotPos();
        Assert.Equal(Enumerable.Range(0, 7).Select(slot => slots.GetSlotPos(slot, 7)), table.sit_btns.Select(b => b!.Transform.LocalPosition));
    }

    [Fact]
    public void A_sit_button_asks_for_its_chair()
    {
        table.sit_btn_init(7);
        table.sit_btn_7_pos!.SetActive(true);
        rig.Net.Host.Step(2);

        table.sit_btns[3]!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        rig.Pump(() => rig.Received<PROTOCOL_C2BH_PLAY_JOIN_REQ>().Count == 1, "the seat request");
        Assert.Equal(4, Assert.Single(rig.Received<PROTOCOL_C2BH_PLAY_JOIN_REQ>()).m_nSeat);
    }
}
