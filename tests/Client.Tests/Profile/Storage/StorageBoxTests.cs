/*
 * Drives the storage box through a lobby scene with a scripted peer and checks the panels,
 * buttons, sounds and requests that result. StorageBoxTests starts from a rig whose constructor
 * has already opened the box and waited for its first requests, so a test that checks traffic
 * counts from a number taken at its own start. StorageBoxCreationTests takes a rig without the box
 * and watches the lobby make it. xUnit builds a new instance of the class for each test case, so
 * the rig, with its lobby and box, is not shared between cases.
 */
using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Services;
using Common.Protocol;
using Platform.UI.Controls;

namespace Client.Tests.Profile.Storage;

/// <summary>The box itself: what it asks for when made, its tabs and sub-tabs, its exit and the empty-mail marks.</summary>
public sealed class StorageBoxTests : IDisposable
{
    private readonly StorageRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up through the rig at each use; the lookup throws when the scene holds no box.
    /// </summary>
    private Inven_Manager Box => rig.Box;

    [Fact]
    public void A_second_box_in_the_same_lobby_removes_itself_and_the_first_keeps_the_screens()
    {
        var second = new Inven_Manager();
        rig.World.CreateRoot("second").AddBehaviour(second);
        rig.Step();

        Assert.False(second.IsAlive);
        // The second box must neither take over the screens' reference nor clear it on its way
        // out.
        Assert.Same(Box, rig.World.Client().Screens.Inventory);
    }

    [Theory]
    [InlineData(category_in_inven.letter, "Letter_parent")]
    [InlineData(category_in_inven.members, "Members_Parent")]
    [InlineData(category_in_inven.item, "Item_Parent")]
    [InlineData(category_in_inven.avata, "Avatar_parent")]
    public void A_tab_shows_its_panel_alone_with_only_its_button_on(category_in_inven tab, string panel)
    {
        Box.Switch_Cat(tab);

        var panels = new[] { Box.Letter_parent, Box.Avatar_parent, Box.Members_Parent, Box.Item_Parent };
        Assert.Equal([panel], panels.Where(p => p.ActiveSelf).Select(p => p.Name));
        var buttons = new[] { Box.Letter_Btn, Box.Avatar_Btn, Box.Members_Btn, Box.Item_Btn };
        // A panel and its button share the name part before the underscore: "Letter_parent" gives
        // "Letter", which must match the prefix of the one button that is on.
        Assert.Equal([panel.Split('_')[0]], buttons.Where(b => b.Value).Select(b => b.Node.Name.Split('_')[0]));
    }

    [Fact]
    public void The_avatar_tab_asks_for_the_avatars_every_time_and_a_tab_number_outside_the_four_changes_nothing()
    {
        // The rig has already waited for the box's last opening request, so this count cannot be
        // raised later by a late one.
        var before = rig.Requests.Count;
        Box.Switch_Cat(category_in_inven.avata);
        Box.Switch_Cat(category_in_inven.avata);
        Box.Switch_Cat((category_in_inven)4);
        // Serves as an end marker. Its 55:7 goes out after the tab calls, so finding it directly
        // behind the two 55:5 requests shows that tab number 4 sent nothing in between.
        Box.OnClick_MyBag();

        Assert.Equal(["55:5", "55:5", "55:7"], rig.RequestsAfter(before, 3));
        Assert.True(Box.Avatar_parent.ActiveSelf && Box.Avatar_Btn.Value);
    }

    [Fact]
    public void The_avatar_tab_first_shows_its_full_list_with_that_sub_tab_chosen()
    {
        Box.Switch_Cat(category_in_inven.avata);
        rig.Step();

        Assert.True(Box.Avatar_Total_Parent.ActiveSelf && !Box.Avatar_Collection_Parent.ActiveSelf);
        Assert.True(Box.Avatar_Total_btn.Value);
        Assert.False(Box.Avatar_Collection_btn.Value);
    }

    [Fact]
    public void The_sub_tabs_of_the_item_and_avatar_tabs_switch_their_own_panels_and_send_nothing()
    {
        var before = rig.Requests.Count;

        Box.Switch_Cat_In_Item(item_in_inven.Non_equip);
        Box.Switct_cat_in_Avatar(category_in_avatar.collection);
        rig.Step();

        Assert.True(Box.Non_equipment_parent.ActiveSelf && !Box.equipment_parent.ActiveSelf && Box.Non_Equip_btn.Value && !Box.Equip_btn.Value);
        Assert.True(Box.Avatar_Collection_Parent.ActiveSelf && !Box.Avatar_Total_Parent.ActiveSelf && Box.Avatar_Collection_btn.Value);
        Assert.Equal(before, rig.Requests.Count);
    }

    [Fact]
    public void Exit_resets_the_tabs_returns_the_lobby_to_its_lobby_category_and_shows_a_paused_web_page_again()
    {
        var web = new StandInWebSlotHost();
        rig.World.Client().Screens.WebSlotHost = web;
        // The three tab levels are moved off their defaults first, so that the reset by the exit
        // button can be seen.
        Box.Switch_Cat(category_in_inven.item);
        Box.Switch_Cat_In_Item(item_in_inven.Non_equip);
        Box.Switct_cat_in_Avatar(category_in_avatar.collection);

        Box.EXIT.Click();
        rig.Step();

        Assert.True(Box.Letter_parent.ActiveSelf && !Box.Item_Parent.ActiveSelf);
        Assert.True(Box.equipment_parent.ActiveSelf && Box.Avatar_Total_Parent.ActiveSelf);
        Assert.Equal(Renewal_Head.Category.C_Lobby, rig.Shell.Head.Current_category);
        Assert.False(rig.Shell.Head.Inven_Parent.ActiveSelf);
        Assert.Equal(["resume"], web.Calls);
        Assert.Contains("se01_basic", rig.Playing);
    }

    [Theory]
    [InlineData("Members_goto_shop", "shop member")]
    [InlineData("U_dont_have_itme_goto_shop", "shop item")]
    [InlineData("U_dont_have_itme_goto_shop2", "shop item")]
    [InlineData("Avatar_Buy_btn", "shop avatar")]
    public void A_shop_button_switches_the_lobby_to_the_shop_on_its_tab(string button, string shopTab)
    {
        // Drops the calls recorded while the lobby was starting and opening the box, leaving those
        // caused by the click.
        rig.Shell.Screens.Calls.Clear();

        Button(button).Click();

        Assert.Equal(Renewal_Head.Category.C_shop, rig.Shell.Head.Current_category);
        Assert.Equal([shopTab], rig.Shell.Screens.Calls.Where(c => c.StartsWith("shop", StringComparison.Ordinal)));
        // Pressing a shop button also changes the tab left behind in the box: the avatar button
        // leaves the mail tab, the other three the item tab. Single throws if both panels or
        // neither are active.
        Assert.Equal(button == "Avatar_Buy_btn" ? Box.Letter_parent : Box.Item_Parent, new[] { Box.Letter_parent, Box.Item_Parent }.Single(p => p.ActiveSelf));
    }

    [Fact]
    public void The_shop_opens_the_mail_tab_through_the_box_seam()
    {
        // Leaves the mail tab first, since the check would otherwise pass without the seam doing
        // anything.
        Box.Switch_Cat(category_in_inven.item);

        rig.World.Client().Screens.StorageBox.OpenLetterTab();

        Assert.True(Box.Letter_parent.ActiveSelf && Box.Letter_Btn.Value);
    }

    [Fact]
    public void With_neither_letter_nor_present_the_empty_panel_shows_and_the_list_and_both_dots_hide()
    {
        rig.Answer(StorageRig.PresentList());
        rig.Answer(StorageRig.Letters());

        Assert.True(Box.Is_Void());
        Assert.True(Box.Letter_No_Recieve.ActiveSelf);
        Assert.False(Box.Letter_List_Parent.ActiveSelf || Box.Letter_Red_Dot.ActiveSelf || Box.Out_post_dot.ActiveSelf);

        // One letter that expires an hour from now is enough to fill the list, although the
        // present list is still empty.
        rig.Answer(StorageRig.Letters(StorageRig.Letter(1, 1, "점검 안내", rig.Now + 3600)));

        Assert.False(Box.Is_Void());
        Assert.False(Box.Letter_No_Recieve.ActiveSelf);
        Assert.True(Box.Letter_List_Parent.ActiveSelf && Box.Letter_Red_Dot.ActiveSelf && Box.Out_post_dot.ActiveSelf);
    }

    [Fact]
    public void The_read_popup_hides_itself_two_seconds_after_its_timer_starts()
    {
        Box.Read_Pop.SetActive(true);
        // Setting READ starts the count. The steps add up to 1.9 s, when the popup still shows,
        // and then 2.1 s, past the limit; afterwards the flag and the elapsed time are both back
        // at their start values, ready for another popup.
        Box.READ = true;

        rig.StepSeconds(1.9f);
        Assert.True(Box.Read_Pop.ActiveSelf);
        rig.StepSeconds(0.2f);

        Assert.False(Box.Read_Pop.ActiveSelf || Box.READ);
        Assert.Equal(0f, Box.Current_Time);
    }

    [Fact]
    public void Turning_off_or_escaping_hides_the_box_on_its_mail_tab()
    {
        Box.Switch_Cat(category_in_inven.item);
        Box.Read_Pop.SetActive(true);
        Box.READ = true;

        Box.Turn_off_With_Default();

        Assert.False(Box.Inven_master.ActiveSelf || Box.Read_Pop.ActiveSelf || Box.READ);
        Assert.True(Box.Letter_parent.ActiveSelf);

        // Shows the box again by hand, because the first half of the test has hidden it. Escaping
        // must also hide the lobby's current sector, which turning off is not checked for.
        Box.Inven_master.SetActive(true);
        rig.Shell.Head.Current_Sector_Master.SetActive(true);
        Box.Switct_cat_in_Avatar(category_in_avatar.collection);

        Box.Escape_From_Inven();

        Assert.False(Box.Inven_master.ActiveSelf || rig.Shell.Head.Current_Sector_Master.ActiveSelf);
        Assert.True(Box.Avatar_Total_Parent.ActiveSelf && Box.equipment_parent.ActiveSelf);
    }

    /// <summary>
    /// Searches hidden nodes too, as a button may sit on a tab that is not showing. A missing node
    /// and a node without a Button both end in the exception that names it.
    /// </summary>
    private Button Button(string name) => rig.World.FindIncludingInactive(name)?.GetBehaviour<Button>()
        ?? throw new InvalidOperationException($"no button {name}");
}

/// <summary>The box before the lobby has opened it: not there yet, then made on the first opening.</summary>
public sealed class StorageBoxCreationTests : IDisposable
{
    /// <summary>
    /// With openBox false the rig's constructor returns early: no category change is made and no
    /// item rows are supplied.
    /// </summary>
    private readonly StorageRig rig = new(openBox: false);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Made_the_first_time_the_lobby_opens_it_the_box_asks_for_everything_the_presents_twice_and_the_letters()
    {
        // Running a frame alone must not create the box; it takes the category change below.
        rig.Step();
        Assert.Null(rig.World.Client().Instances.Get<Inven_Manager>());
        rig.Shell.Head.Category_Change(Renewal_Head.Category.C_inven);
        // The lobby's own requests of the category go first; the box's follow on its first frame.
        Assert.Single(rig.Sent<PROTOCOL_C2L_POST_LIST_REQ>(1));
        // Requests builds a new list at each read, so one copy is kept and both slices below index
        // into the same data.
        var sent = rig.Requests;
        // The lobby's own requests hold a 55:7 as well, so the last one marks where the box's
        // begin. With a tail of 55:7, 55:3, 55:7, 55:3, 55:3, 59:2 it is the third entry, and the
        // two before it belong to the lobby.
        var own = sent.LastIndexOf("55:7");

        Assert.Equal(["55:7", "55:3", "55:3", "59:2"], sent.Skip(own));
        Assert.Equal(["55:7", "55:3"], sent.Skip(own - 2).Take(2));
        Assert.Same(rig.Box, rig.World.Client().Screens.Inventory);
    }
}
