/*
 * Covers the in-room option menu, then small controls of the table and lobby: the chair change
 * popup, a button controller, a tab row, a friend entry and a channel label. The menu tests call
 * its click handlers and compare the current page with the set of menu parts that are on. The
 * control tests build bare nodes, attach the behaviour with the parts it needs and then call it.
 * Several act once before set-up or after removal to show that nothing happens then.
 */
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Layout;
using Page = Client.Games.Holdem.OptionInfo_Holdem.eOptionPage;

namespace Client.Tests.Games.Holdem;

/// <summary>The in-room menu's pages and the table's small controls.</summary>
public sealed class OptionMenuTests : IDisposable
{
    private readonly HoldemTableRig rig = new();

    public void Dispose() => rig.Dispose();

    private OptionInfo_Holdem Menu => rig.Hud.optionInfo!;

    /// <summary>
    /// Reads all six parts at once, so a page test also fails when a part of the previous page
    /// stays on.
    /// </summary>
    private (bool Open, bool Close, bool Ingame, bool GameOption, bool List, bool Room) Shown => (
        Menu.obj_menu_open!.ActiveSelf, Menu.obj_menu_close!.ActiveSelf, Menu.obj_menu_ingame!.ActiveSelf,
        Menu.obj_menu_gameOption!.ActiveSelf, Menu.obj_gameOption!.ActiveSelf, Menu.obj_roomInfo!.ActiveSelf);

    [Fact]
    public void The_menu_opens_on_its_options_and_each_page_shows_its_part()
    {
        Assert.Equal((Page.NONE, 4), (Menu.curPage, Menu.obj_menu_btn.Count));
        // The menu object is the first child of the menu's own node, so the order of children
        // matters.
        Assert.Same(Menu.Node.GetChild(0), Menu.obj_menu);

        // Opening swaps the open part for the close part and shows the in-game options.
        Menu.OnClickOption();
        Assert.Equal((Page.Option, (false, true, true, false, false, false)), (Menu.curPage, Shown));

        Menu.OnClickSetting();
        Assert.Equal((Page.GameInfo, (false, true, false, true, true, false)), (Menu.curPage, Shown));

        Menu.OnClickRoomInfo();
        Assert.Equal((Page.RoomInfo, (false, true, false, true, false, true)), (Menu.curPage, Shown));
    }

    [Fact]
    public void Closing_steps_back_to_the_options_then_closes_the_menu_then_does_nothing()
    {
        Menu.OnClickOption();
        Menu.OnClickRoomInfo();

        // From a sub page the first close goes back to the options rather than out of the menu.
        Menu.ClosePage();
        Assert.Equal(Page.Option, Menu.curPage);
        Assert.True(Menu.obj_menu_ingame!.ActiveSelf);

        Menu.ClosePage();
        Assert.Equal((Page.NONE, true, false), (Menu.curPage, Menu.obj_menu_open!.ActiveSelf, Menu.obj_menu_close!.ActiveSelf));

        // With no page open, a further close must leave the state as it is.
        Menu.ClosePage();
        Assert.Equal(Page.NONE, Menu.curPage);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_last_two_option_buttons_close_the_page(int button)
    {
        Menu.OnClickOption();

        // Buttons 2 and 3 act as close buttons: from the options page, one click ends at no page.
        Menu.obj_menu_btn[button].Click();

        Assert.Equal(Page.NONE, Menu.curPage);
    }

    [Fact]
    public void Another_page_number_only_records_itself()
    {
        // A number without a page of its own still becomes the current page and turns on the close
        // part, but shows no content.
        Menu.OpenPage((Page)7);

        Assert.Equal(((Page)7, (false, true, false, false, false, false)), (Menu.curPage, Shown));
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, false)]
    [InlineData(false, 1, false)]
    public void A_blackjack_table_made_for_one_turns_on_the_menus_extra_grid(bool blackjack, int madeFor, bool enabled)
    {
        // Both values are set before a new HUD is built, because the rig's own HUD already exists
        // by then. The grid needs a blackjack table and a maximum of one member; either alone is
        // not enough.
        rig.Context.Games.BlackjackTablePresent = blackjack;
        rig.Link.etc_roommake_info.m_nMaxMember = madeFor;

        var hud = rig.World.Add(HoldemHudTemplate.Build(new CCFUIGameHoldem())).GetBehaviour<CCFUIGameHoldem>()!;

        Assert.Equal(enabled, hud.optionInfo!.obj_menu_close!.GetChild(1).GetBehaviour<Grid>()!.Enabled);
    }

    [Fact]
    public void The_chair_change_popup_grows_from_nothing_each_time_it_shows()
    {
        var popup = rig.Hud.chairChangePopup!.tfChairChangePopup!;
        // The second round shows that the scale starts from zero again and not from the full size
        // left by the first.
        for (int time = 0; time < 2; time++)
        {
            rig.Hud.ActiveChairChangePopup(true);
            Assert.Equal(0f, popup.Transform.LocalScale.X);
            // After 0.1 seconds the popup is still growing; at about 0.25 in total it has reached
            // exactly full size.
            rig.Scene.Host.Step((int)(0.1f / rig.Scene.Host.FrameSeconds));
            Assert.InRange(popup.Transform.LocalScale.X, 0.5f, 0.9f);
            rig.Scene.Host.Step((int)(0.15f / rig.Scene.Host.FrameSeconds));
            Assert.Equal(1f, popup.Transform.LocalScale.X);
            rig.Hud.ActiveChairChangePopup(false);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(12, true)]
    public void A_button_controller_shows_its_subtitle_for_a_subtitle_id_and_runs_its_action(int subtitle, bool shown)
    {
        var node = rig.World.CreateRoot("button");
        var label = new Node("subtitle", node).AddBehaviour<UILabelExtension>();
        var controller = node.AddBehaviour(new UIButtonController { labelSubtitle = label, grid = node.AddBehaviour<Grid>() });
        int clicks = 0;

        // No action has been set yet, so this click does nothing, and the final count is 1 and not
        // 2.
        controller.OnClickButton();
        // A subtitle id of 0 means no subtitle and hides the label; 12 shows it.
        controller.SetButton(5, subtitle, () => clicks++);
        controller.OnClickButton();

        Assert.Equal((shown, 1), (label.Node.ActiveSelf, clicks));
    }

    [Fact]
    public void A_tab_row_opens_on_the_tab_asked_for()
    {
        var node = rig.World.CreateRoot("tabs");
        var shownObject = new Node("active", node);
        // Starts off, so that Init can be seen to switch it on.
        shownObject.SetActive(false);
        // The toggles share one group; after Init only the tab asked for is on.
        var tabs = Enumerable.Range(0, 3).Select(i => new Node("tab" + i, node).AddBehaviour(new Toggle { Group = 31 })).ToArray();
        var init = node.AddBehaviour(new UIToggleInit { Toggles = tabs, activeObject = shownObject });

        init.Init(2);

        Assert.True(shownObject.ActiveSelf);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.Value));
    }

    [Fact]
    public void A_friend_entry_hands_its_index_to_the_list_until_it_is_removed()
    {
        var node = rig.World.CreateRoot("friend");
        var entry = node.AddBehaviour(new UICtrFriendLobbyUser { labelUser = node.AddBehaviour<UILabelExtension>() });
        node.AddBehaviour(new Platform.UI.Labels.Label());
        List<int> picked = [];

        // Clicking before the entry has a user must be harmless, and the later list holding only 4
        // confirms it.
        entry.OnClickUser();
        entry.SetUserInfo(4, picked.Add, "하늘빛", "avatar_003");
        entry.OnClickUser();
        Assert.Equal("하늘빛", entry.labelUser!.Text);
        Assert.Equal([4], picked);

        entry.Remove();
        // Removal resets the index to -1 and hides the node, and this click no longer reaches the
        // list, whose count stays at 1.
        entry.OnClickUser();
        Assert.Equal((-1, false, 1), (entry.index, node.ActiveSelf, picked.Count));
    }

    [Fact]
    public void A_channel_label_shows_its_text_and_leaves_when_removed()
    {
        var node = rig.World.CreateRoot("channel");
        node.AddBehaviour(new Platform.UI.Labels.Label());
        var channel = node.AddBehaviour(new UICtrChannelLabel { labelChannel = node.AddBehaviour<UILabelExtension>() });
        // Hidden first, to show that setting the text also turns the label on.
        node.SetActive(false);

        channel.SetChannelLabel("1천골드");
        // No index was given, so it reads -1.
        Assert.Equal(("1천골드", true, -1), (channel.GetChannelLabel(), node.ActiveSelf, channel.Index));

        channel.Remove();
        Assert.False(node.ActiveSelf);
    }
}
