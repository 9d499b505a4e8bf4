/*
 * Checks the life of the loading and lock overlays held by UI_OBJ_Handler across scene changes.
 * The tests reach them directly through rig.Overlays or through the Screens.Game presenter, which
 * must give the same picture. Overlays belong to a scene's interface root, so each scene load
 * destroys the old ones, and a test has to read the holder again to see the new ones.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Popups.Support;
using Platform.Core;
using Platform.UI;
using static Client.Tests.Popups.Support.PopupRig;

namespace Client.Tests.Popups;

public sealed class OverlayTests : IDisposable
{
    private readonly PopupRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Builds a new array from the holder's current fields at each use, so it follows replacements
    /// after a scene load. The baccarat panel is last, which lets Panels[..3] leave it out.
    /// </summary>
    private Node?[] Panels => [rig.Overlays.Networkd_Loading_Panel, rig.Overlays.Loading_Panel_Manual, rig.Overlays.Packet_Locker, rig.Overlays.baccarat_loading];

    [Fact]
    public void Each_ordinary_scene_gets_hidden_overlays_on_its_interface_root_and_a_slot_game_gets_none()
    {
        rig.Overlays.make_baccarat_loading_pannel();
        Assert.All(Panels, panel => Assert.Equal((true, false, rig.UiRoot), (panel!.IsAlive, panel.ActiveSelf, panel.Parent)));

        rig.Host.LoadScene(SlotGame);
        Assert.All(Panels, panel => Assert.False(panel!.IsAlive));
        var screens = ClientContext.Current.Screens.Game;
        // With the overlays destroyed, the presenter must accept the call and answer null rather
        // than touch a dead node.
        screens.SetNetworkLoadingPanel(true);
        Assert.Null(screens.NetworkLoadingPanelShown);
        Assert.Null(screens.BaccaratLoadingShown);
        Assert.Null(((INetworkPresenter)screens).Packet_Locker);

        rig.Host.LoadScene(Table);
        // The first three come back with the scene. The baccarat panel stays destroyed until it is
        // asked for again.
        Assert.All(Panels[..3], panel => Assert.Equal((true, false, rig.UiRoot), (panel!.IsAlive, panel.ActiveSelf, panel.Parent)));
        Assert.False(rig.Overlays.baccarat_loading!.IsAlive);

        screens.MakeBaccaratLoadingPanel();
        screens.SetBaccaratLoadingPanel(true);
        Assert.Equal(true, screens.BaccaratLoadingShown);
    }

    [Fact]
    public void In_the_title_scene_the_overlays_except_the_baccarat_panel_sort_at_30()
    {
        rig.Host.LoadScene(Title);
        rig.Overlays.make_baccarat_loading_pannel();

        // Yields null for a panel that does not use a sorting order, so the last entry tells "not
        // sorted" apart from any order number.
        int?[] orders = Panels.Select(p => p!.GetBehaviour<Panel>() is { UsesSortingOrder: true } panel ? panel.SortingOrder : (int?)null).ToArray();

        Assert.Equal([30, 30, 30, null], orders);
    }

    [Fact]
    public void A_manual_loading_panel_left_up_ten_seconds_ends_the_session_with_the_network_failure_box()
    {
        // Away from the lobby scenes, where the lobby's own link watch would report the missing link first.
        rig.Host.LoadScene(Table);
        var lobby = rig.World.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        var manual = rig.Overlays.Loading_Panel_Manual!;

        manual.SetActive(true);
        rig.StepSeconds(9);
        // Hiding and showing must restart the count: 9 + 9.9 seconds is well over ten in total,
        // yet no box may be up. The next 0.2 seconds bring the second showing to 10.1.
        manual.SetActive(false);
        manual.SetActive(true);
        rig.StepSeconds(9.9);
        Assert.Null(rig.Manager.MostTopObject());

        rig.StepSeconds(0.2);
        var box = rig.Manager.MostTopObject()!;
        Assert.Equal(("dont_destory_popup", "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."), (box.Name, LabelText(box, "body")));
        lobby.Node.DestroyNow();
    }

    [Fact]
    public void A_second_holder_removes_itself_and_the_first_keeps_serving()
    {
        var first = rig.Overlays;

        var second = rig.World.CreateRoot("Another").AddBehaviour<UI_OBJ_Handler>();
        // The extra holder is gone after this frame, and the static instance must still point to
        // the first.
        rig.Host.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, UI_OBJ_Handler.instance);
    }
}
