/*
 * Tests the popups that rig.Manager builds in a scene's container: their depth and sorting,
 * buttons, dim layers and closing. PopupRig supplies the host, scenes and templates, and its
 * static helpers find and press buttons. MessageManager.message_count is the shared state to
 * watch, since it sets the depth of new boxes and decides when the container hides. Several tests
 * step the host after a press before they look at whether a box is alive or the container active.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tests.Popups.Support;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using static Client.Tests.Popups.Support.PopupRig;

namespace Client.Tests.Popups;

public sealed class MessageBoxTests : IDisposable
{
    private readonly PopupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Boxes_stack_one_depth_apart_and_the_container_hides_only_when_the_last_one_closes()
    {
        var first = rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "첫 번째")!;
        var second = rig.Manager.CreateMessageBox(MESSAGE_TYPE.M, 2, "알림", "두 번째")!;

        // The depth is 2000 plus the number of open boxes, counting the new one.
        Assert.Equal((2001, 2002, 2), (Depth(first), Depth(second), MessageManager.message_count));
        Assert.Equal(["dim_panel", "popup_s(Clone)", "popup_m(Clone)"], rig.Container.Children.Select(c => c.Name));
        Assert.Same(second, rig.Manager.MostTopObject());

        // The helper takes the number of buttons in the group and then the zero-based index, so
        // this is the second of two buttons.
        Press(ButtonOf(second, 2, 1));
        rig.Host.Step();
        // One box is still counted, so the container has to stay active.
        Assert.True(rig.Container.ActiveSelf);
        Assert.False(second.IsAlive);

        Press(ButtonOf(first, 1, 0));
        rig.Host.Step();
        Assert.False(rig.Container.ActiveSelf);
        Assert.Equal(0, MessageManager.message_count);
        Assert.Null(rig.Manager.MostTopObject());
    }

    [Fact]
    public void A_real_click_on_a_box_button_reaches_it_through_the_dim_layer()
    {
        var box = rig.Manager.CreateMessageBox(MESSAGE_TYPE.M, 1, "서버 공지", "점검 안내")!;
        rig.Host.Step(20);

        // Goes through the host's click handling by node path, unlike Press elsewhere, so a dim
        // layer that swallowed the click would leave the box open.
        rig.Host.ClickNode(ButtonOf(box, 1, 0).Path);
        rig.Host.Step();

        Assert.False(box.IsAlive);
        Assert.False(rig.Container.ActiveSelf);
    }

    [Fact]
    public void The_callers_action_runs_while_the_box_is_still_counted_and_then_the_box_closes()
    {
        var seen = new List<string>();
        var box = rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 2, "알림", "나가시겠습니까?", ["확인", "취소"],
            [() => seen.Add($"ok at {MessageManager.message_count}"), null])!;

        Press(ButtonOf(box, 2, 0));

        // The action still reads 1, so the count is lowered after it. The next check has no step
        // in between: it falls to 0 within the press itself. The null action shows that a button
        // may have none.
        Assert.Equal(["ok at 1"], seen);
        Assert.Equal(0, MessageManager.message_count);
    }

    [Fact]
    public void Without_isDestory_a_pressed_box_stays_open_until_its_caller_closes_it()
    {
        int pressed = 0;
        var box = rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문", calls: [() => pressed++], isDestory: false)!;

        // The press runs the action only; the box stays alive and counted even after a step, so
        // closing it is left to the caller.
        Press(ButtonOf(box, 1, 0));
        rig.Host.Step();

        Assert.Equal((1, true, 1), (pressed, box.IsAlive, MessageManager.message_count));
    }

    /// <summary>
    /// Null titles give both buttons the same default text, while given titles are used in order.
    /// </summary>
    public static TheoryData<string[]?, string[]> ButtonTitles => new()
    {
        { null, ["확인", "확인"] },
        { ["예", "아니오"], ["예", "아니오"] },
    };

    [Theory]
    [MemberData(nameof(ButtonTitles))]
    public void Buttons_take_the_given_titles_or_else_the_ok_text(string[]? titles, string[] expected)
    {
        var box = rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 2, "알림", "본문", titles)!;

        Assert.Equal(expected, new[] { LabelText(ButtonOf(box, 2, 0), "label"), LabelText(ButtonOf(box, 2, 1), "label") });
        // Each template holds a group per button count, and only the group for the requested count
        // may be active.
        Assert.True(box.FindChild(PopupNames.ButtonGroup(2))!.ActiveSelf);
        Assert.False(box.FindChild(PopupNames.ButtonGroup(1))!.ActiveSelf);
        Assert.Equal(("알림", "본문"), (LabelText(box, "title"), LabelText(box, "body")));
    }

    [Fact]
    public void The_close_button_shows_only_when_asked_and_then_only_closes_the_box()
    {
        int pressed = 0;
        // The two boxes differ only in isCloseButton, and both have counting actions, so pressed
        // staying 0 proves the close button runs neither of them. The null body must come out as
        // an empty label.
        var plain = rig.Manager.CreateMessageBox(MESSAGE_TYPE.ALLIN, 2, "무료 칩 충전가이드", null, ["동영상 보러가기", "무료 충전소 가기"], [() => pressed++, () => pressed++])!;
        var closable = rig.Manager.CreateMessageBox(MESSAGE_TYPE.ALLIN, 2, "무료 칩 충전가이드", null, ["동영상 보러가기", "무료 충전소 가기"], [() => pressed++, () => pressed++], isCloseButton: true)!;

        Assert.False(plain.FindChild("bt_close")!.ActiveSelf);
        Press(closable.FindChild("bt_close")!);

        rig.Host.Step();

        Assert.Equal((0, 1, false, true), (pressed, MessageManager.message_count, closable.IsAlive, plain.IsAlive));
        Assert.Equal("", LabelText(plain, "body"));
    }

    [Theory]
    [InlineData(MESSAGE_TYPE.M, true, true)]
    [InlineData(MESSAGE_TYPE.M, false, false)]
    [InlineData(MESSAGE_TYPE.L, true, false)]
    public void Only_a_medium_box_shows_its_full_dim_and_then_in_opaque_white(MESSAGE_TYPE type, bool isFullDim, bool dimShown)
    {
        var box = rig.Manager.CreateMessageBox(type, 1, "알림", "본문", isFullDim: isFullDim)!;

        var second = box.GetChild(1);
        // Both conditions are needed, because the second child of another box type can be active
        // without being the full dim.
        Assert.Equal(dimShown, second.ActiveSelf && second.Name == "full_dim");
        if (dimShown)
        {
            Assert.Equal(Color4.White, second.GetBehaviour<Widget>()!.Color);
        }
    }

    [Fact]
    public void The_one_button_form_sits_in_the_low_band_keeps_its_label_and_runs_the_action_before_closing()
    {
        // Opened first so that the depth below can tell the two counts apart: one box is open, but
        // the container already has two children.
        rig.Manager.CreateMessageBox(MESSAGE_TYPE.M, 1, "알림", "먼저 열린 상자");
        var seen = new List<int>();
        var box = rig.Manager.CreateMessageBox("알림", "한 버튼", () => seen.Add(MessageManager.message_count))!;

        // The depth here is 31 plus the one box already open; counting children would give 33.
        Assert.Equal((1 + 31, "popup_s(Clone)", "확인"), (Depth(box), box.Name, LabelText(ButtonOf(box, 1, 0), "label")));
        Press(ButtonOf(box, 1, 0));
        // Both boxes are still counted while the action runs, and only this one is gone
        // afterwards.
        Assert.Equal(2, Assert.Single(seen));
        Assert.Equal(1, MessageManager.message_count);
    }

    [Fact]
    public void A_toast_beside_one_box_takes_the_children_count_and_draws_below_the_box()
    {
        var box = rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문")!;
        var toast = rig.Manager.Out_CreatePopupBox("토스트")!;

        // The container already holds the dim panel and the box, and 31 plus 2 gives 33, far below
        // the box's 2001.
        Assert.Equal((33, 2001), (Depth(toast), Depth(box)));
        Assert.True(toast.GetBehaviour<Panel>()!.RenderOrder < box.GetBehaviour<Panel>()!.RenderOrder);
    }

    [Fact]
    public void In_the_title_scene_popups_sort_above_the_overlays_by_the_containers_children()
    {
        rig.Host.LoadScene(Title);

        var box = rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문")!;
        var panel = box.GetBehaviour<Panel>()!;

        // In this scene the sorting order decides: 62 lies above the loading overlay's 30. A popup
        // made by plain CreateObject does not get a sorting order.
        Assert.Equal((true, 62, true), (panel.UsesSortingOrder, panel.SortingOrder, panel.StartsAtOwnQueue));
        Assert.Equal(30, rig.Overlays.Networkd_Loading_Panel!.GetBehaviour<Panel>()!.SortingOrder);
        Assert.False(rig.Manager.CreateObject(rig.World.Templates.Find("CommonUI/popup_s"))!.GetBehaviour<Panel>()!.UsesSortingOrder);
    }

    [Fact]
    public void Closing_at_a_count_of_zero_keeps_zero_and_hides_the_container()
    {
        // Activated by hand, so that hiding it is visible although no box was ever counted.
        rig.Container.SetActive(true);

        rig.Manager.DestoryMessageBox();

        Assert.Equal((0, false), (MessageManager.message_count, rig.Container.ActiveSelf));
    }

    [Fact]
    public void A_scene_without_a_container_gets_no_popups_but_the_counter_still_counts_down()
    {
        rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문");
        rig.Host.LoadScene(NoUi);
        // The count from the previous scene survives here, because this scene has no container
        // that would restart it.
        Assert.Equal(1, MessageManager.message_count);

        Assert.Null(rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문"));
        Assert.Null(rig.Manager.Out_CreatePopupBox("토스트"));
        Assert.Null(rig.Manager.CreateObject(rig.World.Templates.Find("CommonUI/popup_s")));
        // Callers may still close a box they opened earlier, so the count must drop even with no
        // container to hide.
        rig.Manager.DestoryMessageBox();
        Assert.Equal(0, MessageManager.message_count);
    }

    [Fact]
    public void A_new_scene_brings_its_own_container_and_starts_counting_from_zero()
    {
        rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문");
        var old = rig.Container;

        rig.Host.LoadScene(Table);

        Assert.NotSame(old, rig.Container);
        Assert.Equal(0, MessageManager.message_count);
        // Depth 2001 again shows that stacking restarts along with the count; a leftover count
        // would give 2002.
        Assert.Equal(2001, Depth(rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문")!));
    }

    [Fact]
    public void A_named_box_takes_its_name_and_sorts_with_the_slot_lobby_while_that_shows()
    {
        var slot = rig.World.CreateRoot("slot_lobby");
        ClientContext.Current.Screens.LobbyHead = new Head(slot);

        // The layer is chosen at creation: this box keeps "slot" after the slot lobby is hidden,
        // while the later one gets "Default".
        var box = rig.Manager.CreateMessageBox(MESSAGE_TYPE.M, 1, "알림", "본문", name: "dont_destory_popup")!;
        slot.SetActive(false);
        var later = rig.Manager.CreateMessageBox(MESSAGE_TYPE.M, 1, "알림", "본문")!;

        Assert.Equal(("dont_destory_popup", "slot", "Default"), (box.Name, box.GetBehaviour<Panel>()!.EffectiveSortingLayer, later.GetBehaviour<Panel>()!.EffectiveSortingLayer));
    }

    [Fact]
    public void The_network_sides_requests_become_real_boxes_toasts_and_panels()
    {
        INetworkPresenter network = (INetworkPresenter)ClientContext.Current.Screens.Game;
        network.CreateMessageBox(MessageBoxRequest.Medium("서버 공지", "본문", "확인", null, isFullDim: true, name: "Not_Network_popup"));
        ClientContext.Current.Screens.Game.CreatePopupBox("토스트", 2f);

        Assert.True(ClientContext.Current.Screens.Game.HasMessageBox("Not_Network_popup"));
        // The toast is counted too, so one box and one toast make 2.
        Assert.Equal(2, ClientContext.Current.Screens.Game.message_count);
        Assert.True(rig.Container.FindChild("Not_Network_popup")!.GetChild(1).ActiveSelf);
        Assert.Equal(false, ClientContext.Current.Screens.Game.NetworkLoadingPanelShown);
        ClientContext.Current.Screens.Game.SetNetworkLoadingPanel(true);
        // The interface must hand out the very node that was just shown, not a copy.
        Assert.Same(rig.Overlays.Networkd_Loading_Panel, network.Networkd_Loading_Panel);
        Assert.True(network.Networkd_Loading_Panel!.ActiveSelf);
    }

    private static int Depth(Node popup) => popup.GetBehaviour<Panel>()!.Depth;

    /// <summary>
    /// A minimal lobby head that exposes only the node whose active state picks the sorting layer.
    /// </summary>
    private sealed record Head(Node? slot_lobby) : ILobbyHead;
}
