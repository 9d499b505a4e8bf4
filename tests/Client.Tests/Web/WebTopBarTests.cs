/*
 * Checks the bar that lies over an open slot page: the player's figures it shows, and the way its
 * buttons pause, resume or close the page. The constructor opens a page first, waits until it
 * shows, and only then has the lobby create the bar, so each test starts with a visible page and
 * bar. Tests press the bar's buttons by node name and read the result from the host, the lobby's
 * current category and the sent requests. Two tests make a second bar, because what they check
 * happens when a bar is made or first shown.
 */
using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Shop;
using Client.Web;
using Peers.Hosting;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Web;

/// <summary>The slot pages' top bar: what it shows of the player and what its buttons do to the page.</summary>
public sealed class WebTopBarTests : IDisposable
{
    private readonly LobbyWebRig rig = new();
    private readonly pc_webview_manager host;
    private readonly web_top_handler bar;

    public WebTopBarTests()
    {
        host = pc_webview_manager.ins!;
        host.WebViewPrefab = new Platform.Web.RecordingWebViews(nextFrame: rig.World.Dispatcher.Post);
        host.web_view_initor("https://slots.example.test/game/7");
        // Covers the view's readiness and the half second before the page shows, so that a later
        // pause has a visible page to hide.
        rig.Step(0.6f);
        rig.Head.Create_web_slot_top(host.blocker);
        rig.Head.slot_web_view_top!.SetActive(true);
        bar = rig.Head.slot_web_view_top.GetBehaviour<web_top_handler>()!;
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("Members_01", true)]
    [InlineData("", false)]
    public void The_bar_shows_gems_as_plain_digits_gold_with_commas_chips_short_and_the_badge_only_when_named(string badge, bool shown)
    {
        // Three number styles meet here: gold gets commas, chips are shortened (15,000,000 /
        // 10,000 = 1500만) and gems stay plain. An empty badge name hides the badge picture.
        bar.Recive_infos("슬롯왕", "LV.12", 1_234_567, 15_000_000, 12345, badge, "avata_lobby", 1000);

        Assert.Equal(("슬롯왕", "LV.12"), (Text("nick_txt"), Text("level_txt")));
        Assert.Equal("1,234,567 골드", Text("gold_txt"));
        Assert.Equal("1500만 칩", Text("chip_txt"));
        Assert.Equal("12345", Text("gem_txt"));
        Assert.Equal("1,000 골드", Text("gold_bank_txt"));
        Assert.Equal(shown, bar.Members_img!.Node.ActiveSelf);
        Assert.Equal("avata_lobby", bar.face!.SpriteName);
        // The same 12345 gems change style when they arrive through the refresh: one 10,000 and a
        // rest of 2345 gives 1만 2345.
        bar.refresh_top_gem(12345);
        Assert.Equal("1만 2345", Text("gem_txt"));
    }

    [Theory]
    [InlineData("profile", Renewal_Head.Category.C_profile)]
    [InlineData("chip_btn", Renewal_Head.Category.C_shop)]
    [InlineData("gem_btn", Renewal_Head.Category.C_shop)]
    [InlineData("Members_btn", Renewal_Head.Category.C_inven)]
    [InlineData("piggy_btn", Renewal_Head.Category.C_piggy)]
    [InlineData("goldbank_btn", Renewal_Head.Category.C_Gold_bank)]
    public void Each_screen_button_switches_the_lobby_and_pauses_the_page_until_the_screen_gives_it_back(string button, Renewal_Head.Category category)
    {
        // Shown beforehand, so that the pause has something to hide and the resume something to
        // bring back.
        rig.Head.slot_lobby.SetActive(true);

        Press(button);

        Assert.Equal(category, rig.Head.Current_category);
        Assert.True(host.is_web_pause);
        Assert.False(host.target_web_view!.Visible);
        Assert.False(rig.Head.slot_lobby.ActiveSelf);
        // Resumes the host directly, in place of the opened screen doing so when it closes.
        host.re_act_web();
        Assert.True(host.target_web_view.Visible);
        Assert.True(rig.Head.slot_web_view_top!.ActiveSelf);
        Assert.True(rig.Head.slot_lobby.ActiveSelf);
    }

    [Fact]
    public void The_bar_the_lobby_makes_wears_the_lobbys_face_picture()
    {
        var lobbyFace = rig.Head.Profile_Field_Btn.FindChild("avatar")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!;
        lobbyFace.SpriteName = "avata_07";
        rig.World.Client().Screens.WebSlotHost = host;

        // The constructor's bar was made before the lobby's picture changed. A new one is needed,
        // as the picture is taken over when the bar is made.
        rig.Head.Create_web_slot_top(host.blocker);

        Assert.Equal("avata_07", rig.Head.slot_web_view_top!.GetBehaviour<web_top_handler>()!.face!.SpriteName);
    }

    [Theory]
    [InlineData("profile")]
    [InlineData("chip_btn")]
    [InlineData("gem_btn")]
    [InlineData("Members_btn")]
    [InlineData("piggy_btn")]
    [InlineData("goldbank_btn")]
    public void Closing_the_screen_a_bar_button_opened_brings_page_bar_and_slot_lobby_back(string button)
    {
        // Registered before the button is pressed, so that the closing screen has a host to give
        // the page back to.
        rig.World.Client().Screens.WebSlotHost = host;
        rig.Head.slot_lobby.SetActive(true);
        Press(button);
        // Lets the opened screen come up before the code below looks for it.
        rig.Step();

        var screens = rig.World.Client().Screens;
        // The chip and gem buttons share the shop, so they leave by the same exit. The default
        // case is the gold bank, the one button left.
        switch (button)
        {
            case "profile":
                User_Profile_Manager.instance!.Exit();
                break;
            case "Members_btn":
                ((Inven_Manager)screens.Inventory!).EXIT.Click();
                break;
            case "chip_btn" or "gem_btn":
                Screen<Shop_manager>().EXIT.Click();
                break;
            case "piggy_btn":
                Screen<piggy_manager>().EXIT.Click();
                break;
            default:
                Screen<Gold_Bank>().EXIT.Click();
                break;
        }

        Assert.False(host.is_web_pause);
        Assert.True(host.target_web_view!.Visible);
        Assert.True(rig.Head.slot_web_view_top!.ActiveSelf);
        Assert.True(rig.Head.slot_lobby.ActiveSelf);
    }

    /// <summary>
    /// Finds a screen even while it is hidden, and fails with the missing type's name instead of a
    /// bare null reference.
    /// </summary>
    private T Screen<T>() where T : Platform.Core.Behaviour =>
        rig.World.FindFirst<T>(includeInactive: true) ?? throw new InvalidOperationException($"no {typeof(T).Name} in the lobby");

    [Fact]
    public void The_class_button_opens_the_storage_box_on_its_class_tab_the_first_time_too()
    {
        // Nothing in this test has opened the box before, so the class tab has to be chosen during
        // the box's very first opening.
        Press("Members_btn");
        rig.Step();

        var box = Assert.IsType<Inven_Manager>(rig.World.Client().Screens.Inventory);
        Assert.True(box.Inven_master.ActiveInHierarchy);
        var panels = new[] { box.Letter_parent, box.Avatar_parent, box.Members_Parent, box.Item_Parent };
        // Filtering the four panels by their active state shows both that the class panel is open
        // and that the other three are closed.
        Assert.Equal(["Members_Parent"], panels.Where(p => p.ActiveSelf).Select(p => p.Name));
        Assert.True(box.Members_Btn.Value);
    }

    [Fact]
    public void The_exit_asks_for_a_relogin_closes_the_pages_and_the_slot_lobby_and_shows_the_spotlight_band()
    {
        rig.Head.slot_lobby.SetActive(true);

        Press("EXIT_btn");

        // The one relogin request. The checks after it show that page, bar and slot lobby are gone
        // as well.
        Assert.Equal(["51:6"], rig.Sent(1));
        Assert.Null(host.target_web_view);
        Assert.Null(rig.Head.slot_web_view_top);
        Assert.False(rig.Head.slot_lobby.ActiveSelf);
        Assert.True(spotlight_sys.ins!.Lobby.band.ActiveSelf);
    }

    /// <summary>A tab of the bar, the lobby's tab it leads to, and that tab's toggle while its action runs and after.</summary>
    [Theory]
    [InlineData("UIS_TOP_C_HOLDEM", "UIS_TOP_C_HOLDEM", true, true)]
    [InlineData("UIS_TOP_G_HOLDEM", "UIS_TOP_G_HOLDEM", false, true)]
    [InlineData("UIS_TOP_G_HT", "UIS_TOP_G_HT", false, true)]
    [InlineData("UIS_TOP_C_HT", "UIS_TOP_C_HT", false, true)]
    [InlineData("UIS_TOP_HB", "UIS_TOP_HB", false, true)]
    [InlineData("UIS_TOP_G_BACCARAT", "UIS_TOP_BACCARAT", false, false)]
    [InlineData("UIS_TOP_G_BLACKJACK", "UIS_TOP_BLACKJACK", false, false)]
    public void Each_game_tab_exits_the_pages_then_runs_the_lobbys_tab_with_its_toggle(string tab, string lobbyTab, bool onDuringAction, bool onAfter)
    {
        var target = rig.Head.Node.FindDescendant(lobbyTab)!;
        var toggle = target.GetBehaviour<Toggle>()!;
        // Starts the toggle off without raising its change event, so the values seen later come
        // from the press alone.
        toggle.SetSilently(false);
        var seen = new List<(bool Toggle, bool PageOpen)>();
        // Takes its snapshot while the lobby tab's action runs. PageOpen must be false by then,
        // which proves that the exit comes before the action.
        target.GetBehaviour<Button>()!.OnClick.Set(() => seen.Add((toggle.Value, host.target_web_view is not null)));

        Press(tab);

        // A single entry means the action ran once. The toggle differs by tab: C_HOLDEM is already
        // on during the action, most others go on only afterwards, and baccarat and blackjack stay
        // off. Those two also lead to lobby tabs whose names lack the G.
        Assert.Equal([(onDuringAction, false)], seen);
        Assert.Equal(onAfter, toggle.Value);
        Assert.Equal(["51:6"], rig.Sent(1));
    }

    [Fact]
    public void The_bars_own_slot_tab_is_on_and_does_nothing()
    {
        // The page is already a slot page, so pressing this tab must neither close it nor switch
        // the toggle off.
        Press("UIS_TOP_SLOT");

        Assert.True(rig.Head.slot_web_view_top!.FindChild("UIS_TOP_SLOT")!.GetBehaviour<Toggle>()!.Value);
        Assert.NotNull(host.target_web_view);
    }

    [Fact]
    public void The_jackpot_label_of_a_bar_built_hidden_asks_for_the_jackpot_when_the_bar_shows()
    {
        // Makes a fresh bar that is left hidden, so its jackpot label has not been shown yet.
        rig.Head.Create_web_slot_top(host.blocker);
        var requests = rig.Shell.Lobby.Net.Requests;
        bool Asked(global::Peers.Log.LogEntry entry) => entry.Http?.Path == PeerHost.SlotPath + slot_jp_refresh.JackpotPath;
        // The condition is never met, so this simply runs for 200 ms and lets jackpot requests
        // from elsewhere arrive before they are counted.
        rig.Shell.Lobby.Net.RunUntil(() => false, TimeSpan.FromMilliseconds(200));
        var before = requests.Where(Asked).Count;

        rig.Head.slot_web_view_top!.SetActive(true);

        // Waits for the count to grow instead of checking at once, because the request reaches the
        // server's log some time after the bar is shown.
        Assert.True(rig.Shell.Lobby.Net.RunUntil(() => requests.Where(Asked).Count > before));
    }

    /// <summary>
    /// Clicks the button itself and not a point on the screen, so nothing drawn above it can take
    /// the press.
    /// </summary>
    private void Press(string name) => rig.Head.slot_web_view_top!.FindChild(name)!.GetBehaviour<Button>()!.Click();

    private string Text(string name) => rig.Head.slot_web_view_top!.FindChild(name)!.GetBehaviour<Label>()!.Text;
}
