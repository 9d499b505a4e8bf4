/*
 * Checks what the lobby's menu buttons, back key and close button do to the current category of
 * Renewal_Head, and what they ask of the feature screens. The constructor starts a lobby through
 * ShellRig with known account values and empties the record of calls. A test then clicks a button
 * or calls Category_Change directly, and compares the category, the switched nodes and the texts
 * the rig's recorder wrote in call order. Account values come back inside those texts, which shows
 * that the head passed on the right data.
 */
using Client.Lobby;
using Client.Net;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Lobby.Shell;

/// <summary>The top bar's fields, the bottom menu, the close button and what the categories ask of the feature screens.</summary>
public sealed class MenuButtonTests : IDisposable
{
    private readonly ShellRig rig = new();
    private readonly Renewal_Head head;

    /// <summary>
    /// The user's gold and code are set after the start and before any click, and turn up later as
    /// "piggy 4321" and "user code AB12CD".
    /// </summary>
    public MenuButtonTests()
    {
        // Static, so it is reset before the lobby starts rather than trusted to be off after other
        // tests.
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Start();
        rig.Lobby.Lobby.userInfo = new CUserInfo { m_Gold = 4321 };
        rig.Lobby.Lobby.m_recommend_code = "AB12CD";
        // The start-up makes calls of its own; without this they would appear in the lists
        // compared below.
        rig.Screens.Calls.Clear();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Button, the category it leaves the lobby in, and what it asks of the feature screens after the profile's slot lines.</summary>
    public static TheoryData<string, Category, string[]> Buttons => new()
    {
        { "Profile_Field_Btn", Category.C_profile, [] },
        { "Chip_Field_Btn", Category.C_shop, ["shop card"] },
        { "Gold_Bank_Btn", Category.C_Gold_bank, ["safe members"] },
        { "Piggy_Bank_Btn", Category.C_piggy, ["piggy 4321"] },
        { "Gem_Field_Btn", Category.C_shop, ["shop root", "shop gem"] },
        { "Options_Btn", Category.C_Option, ["user code AB12CD"] },
        { "Members_btn", Category.C_inven, ["letters", "box members"] },
        { "B_Inven_Button", Category.C_inven, ["letters", "box letter"] },
        { "B_Shop_Button", Category.C_shop, [] },
        { "B_Quest_Button", Category.C_Quest, [] },
        { "B_Friends_Button", Category.C_Friend, [] },
        { "B_Event_Button", Category.C_event, [] },
        { "B_FreeCharge_Button", Category.C_Free, ["free count"] },
        { "Event1_Button", Category.C_Lobby, ["attendance"] },
        { "Event2_Button", Category.C_shop, ["shop member"] },
        { "Event3_Button", Category.C_piggy, ["piggy 4321"] },
        { "ads_btn", Category.C_Free, ["free count"] },
    };

    /// <summary>
    /// Runs once per row of Buttons. A row with an empty list demands that the button asks nothing
    /// more than the slot lines.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_menu_button_switches_the_category_and_opens_its_screen_tab(string button, Category category, string[] calls)
    {
        Click(button);

        Assert.Equal(category, head.Current_category);
        // Slot lines are dropped because each switch records them; the rest must match in full and
        // in order, as with "shop root" before "shop gem".
        Assert.Equal(calls, rig.Screens.Calls.Where(c => c != "slot lines"));
    }

    /// <summary>
    /// Two switches must give exactly two entries, so C_none, which names no screen, triggers the
    /// redraw too.
    /// </summary>
    [Fact]
    public void Every_category_switch_first_lets_the_profile_redraw_its_slot_lines()
    {
        head.Category_Change(Category.C_Quest);
        head.Category_Change(Category.C_none);

        Assert.Equal(["slot lines", "slot lines"], rig.Screens.Calls);
    }

    /// <summary>
    /// A repeated choice is neither a toggle nor ignored: the safe stays visible, and its refresh
    /// runs a second time.
    /// </summary>
    [Fact]
    public void Choosing_the_open_safe_again_keeps_it_shown_and_refreshes_its_membership_again()
    {
        head.Category_Change(Category.C_Gold_bank);
        head.Category_Change(Category.C_Gold_bank);

        Assert.True(head.Gold_Bank_Parent.ActiveSelf);
        Assert.Equal(2, rig.Screens.Calls.Count(c => c == "safe members"));
    }

    [Fact]
    public void Leaving_the_storage_box_hides_the_trophy_room_and_staying_in_it_does_not()
    {
        head.Category_Change(Category.C_inven);
        // Goes from the box to the box itself, which must not count as leaving it.
        head.Category_Change(Category.C_inven);
        Assert.DoesNotContain("trophy hidden", rig.Screens.Calls);

        head.Category_Change(Category.C_shop);
        Assert.Single(rig.Screens.Calls, "trophy hidden");
    }

    [Theory]
    [InlineData(Category.C_Lobby, true)]
    [InlineData(Category.C_Games, true)]
    [InlineData(Category.C_shop, false)]
    public void With_a_card_open_the_banner_mask_follows_the_category_and_the_front_page_is_left_alone(Category category, bool mask)
    {
        // Opens a card first, since the rule under test concerns switches made while a card is
        // open.
        head.Badugi_Button.GetBehaviour<Button>()!.Click();
        rig.Screens.Calls.Clear();

        head.Category_Change(category);

        // A bool prints as "True" or "False", so the shop row looks for "mask False".
        Assert.Contains($"mask {mask}", rig.Screens.Calls);
        // Even C_Lobby must not bring the front page back while a card is open.
        Assert.False(head.Button_Master.ActiveSelf);
    }

    [Fact]
    public void The_quick_slot_button_marks_and_shows_the_slot_lobby_only_while_it_is_hidden()
    {
        Click("Event4_Button");
        // By now the first click has shown the slot lobby, so this one must not be recorded again.
        Click("Event4_Button");

        Assert.True(head.slot_lobby.ActiveSelf);
        Assert.Single(rig.Screens.Calls, "quick slot");
    }

    [Fact]
    public void The_tournament_banner_opens_the_gold_tournament_page()
    {
        Click("B_HT_banner_Button");

        Assert.Equal(("HT_goldLobby", Category.C_Games), (head.Current_Opend_Game_Lobby?.Name, head.Current_category));
    }

    [Fact]
    public void The_notice_button_opens_the_notice_list_page_with_its_back_bar()
    {
        Click("Event0_Button");

        // Exactly one page may open. Title and back bar are compared; the address is not.
        var page = Assert.Single(rig.Pages.Opened);
        Assert.Equal(("공지사항", true), (page.Title, page.BackBar));
    }

    /// <summary>The back key over a screen of the lobby closes that screen, as its close button does, and asks nothing.</summary>
    [Theory]
    [InlineData(Category.C_shop)]
    [InlineData(Category.C_event)]
    [InlineData(Category.C_Quest)]
    [InlineData(Category.C_Friend)]
    [InlineData(Category.C_inven)]
    [InlineData(Category.C_Option)]
    [InlineData(Category.C_piggy)]
    [InlineData(Category.C_Games)]
    [InlineData(Category.C_Free)]
    public void The_back_key_over_a_lobby_screen_goes_back_to_the_lobby(Category screen)
    {
        head.Category_Change(screen);
        // The options head is switched on by hand for the options row alone, so there it must
        // really be closed. In the other rows it starts off and must stay so.
        head.Option_HEAD.SetActive(screen == Category.C_Option);

        head.On_back_key();

        Assert.Equal(Category.C_Lobby, head.Current_category);
        Assert.False(head.Option_HEAD.ActiveSelf);
        Assert.False(head.FreeCharge_Parent.ActiveSelf);
    }

    /// <summary>
    /// The same button has two roles: with no screen open it leads to the options, and with the
    /// options open it closes them.
    /// </summary>
    [Fact]
    public void The_settings_gear_of_the_bare_lobby_opens_the_options()
    {
        Assert.Equal(Category.C_Lobby, head.Current_category);

        Click("Option_EXIT");

        Assert.Equal(Category.C_Option, head.Current_category);
        Assert.Contains("user code AB12CD", rig.Screens.Calls);
    }

    [Theory]
    [InlineData(false, false, Category.C_Lobby)]
    [InlineData(true, true, Category.C_Option)]
    public void The_close_button_asks_to_log_out_over_a_lobby_web_page_and_otherwise_closes_the_options(bool webPage, bool optionsStay, Category after)
    {
        Click("Options_Btn");
        // Set by hand, so both rows start with the options head visible, whatever the click on the
        // button did.
        head.Option_HEAD.SetActive(true);
        rig.Pages.LobbyPageOpen = webPage;

        Click("Option_EXIT");

        Assert.Equal((optionsStay, after), (head.Option_HEAD.ActiveSelf, head.Current_category));
        // The log-out question appears only in the web page row; there the options also stay open
        // behind it.
        Assert.Equal(webPage, rig.Screens.Calls.Contains("logout asked"));
    }

    /// <summary>
    /// Takes the name of a public field of Renewal_Head. The name is resolved at run time, so
    /// renaming a field breaks the tables above without a compile error.
    /// </summary>
    private void Click(string button)
    {
        var node = (Node)typeof(Renewal_Head).GetField(button)!.GetValue(head)!;
        node.GetBehaviour<Button>()!.Click();
    }
}
