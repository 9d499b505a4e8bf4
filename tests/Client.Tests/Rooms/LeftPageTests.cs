using Client.Lobby;
using Client.Rooms;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

/// <summary>Leaving a room page for another game's page while the room list keeps refreshing itself every 2 s.</summary>
public sealed class LeftPageTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public LeftPageTests() => head = rig.Shell.Start();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_refreshed_list_of_a_page_left_for_another_game_does_not_show_that_page_again()
    {
        head.Bacarrat_Button.GetBehaviour<Button>()!.Click();
        Assert.True(rig.RunUntil(() => !rig.Lobby.REQ_HTTP_ReqGameRoomList_running && head.Bacarrat_Lobby_Parent.ActiveSelf));
        rig.Shell.Lobby.Net.StepSeconds(1f);
        head.HOME_btn.GetBehaviour<Button>()!.Click();
        rig.Shell.Lobby.Net.StepSeconds(1f);
        head.Badugi_Button.GetBehaviour<Button>()!.Click();
        rig.Shell.Lobby.Net.StepSeconds(3f);

        Assert.Equal(eGameType.Baccarat, Room_Info_Ctrl.instance!.Current_T);
        Assert.False(head.Bacarrat_Lobby_Parent.ActiveSelf);
        Assert.True(head.Badugi_Lobby_Parent.ActiveSelf);
    }

    /// <summary>
    /// Every answer to a chip low-badugi list enters its channel at once, so the refresh must not ask for one again
    /// (the entry under way would start over and never end); the gold list is a list like any other.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.Normal, 0)]
    [InlineData(eGameSubType.GoldGame, 1)]
    public void The_low_badugi_page_asks_again_for_its_gold_list_only(eGameSubType listed, int askedAgain)
    {
        head.Badugi_Button.GetBehaviour<Button>()!.Click();
        var list = Room_Info_Ctrl.instance!;
        (list.Current_T, list.Current_S_Type) = (eGameType.LowBadugi, listed);
        var before = rig.LobbySent<PROTOCOL_C2L_ROOMLIST_REQ>().Count;

        rig.Shell.Lobby.Net.StepSeconds(2.5f);
        // The request crosses the loopback link: it is waited for, and where none is due a silence shows none comes.
        rig.RunUntil(() => rig.LobbySent<PROTOCOL_C2L_ROOMLIST_REQ>().Count > before, askedAgain > 0 ? null : Tests.Net.Support.NetFixture.Silence);

        Assert.True(head.Badugi_Lobby_Parent.ActiveInHierarchy);
        Assert.Equal(askedAgain, rig.LobbySent<PROTOCOL_C2L_ROOMLIST_REQ>().Count - before);
    }

    [Fact]
    public void A_gold_low_badugi_list_is_written_on_the_gold_page_shown_beside_the_low_badugi_page()
    {
        head.Badugi_Button.GetBehaviour<Button>()!.Click();
        head.Gold_badugi_Lobby_Parent.SetActive(true);
        var list = Room_Info_Ctrl.instance!;
        (list.Current_T, list.Current_S_Type, list.Room_Count) = (eGameType.LowBadugi, eGameSubType.GoldGame, 6);
        list.SAVE_Info_this_for_badugi = new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [new CRoomData4List { m_RoomId = "4-3", m_iMaxMember = 5 }] };

        list.Room_Info_Parser(1, false, false, false);

        Assert.Equal(["4-3"], head.GB_RoomParent.GetBehavioursInDescendants<Room_Info>(includeInactive: true).Where(row => row.Node.ActiveSelf).Select(row => row.My_Room_ID));
    }
}
