/*
 * Checks where a banner cell leads when it is pressed, and how a lottery page opens as a popup.
 * One recording object takes the place of the lobby shell, the shop, the inventory and the
 * browser, so what a cell asks of them ends up in a single ordered list that the tests compare.
 * Most tests go through Press, which builds a cell, initialises it and clicks it; the test for
 * jumps sets the cell up with Function_parser instead.
 */
using Client.Framework;
using Client.Lobby;
using Client.Social;
using Client.Tables;
using Client.Tests.Account.Support;
using Client.Tests.Lobby.Support;
using Platform.UI.Controls;

namespace Client.Tests.Lobby.Notices;

public sealed class BannerCellTests : IDisposable
{
    private readonly AccountRig rig = new();
    private readonly RecordingNeighbours screens = new();

    /// <summary>
    /// The same object is used for all four places on purpose: a jump that crosses screens, such as
    /// "lobby:C_inven" followed by "inven:item", can then be checked for its order as well.
    /// </summary>
    public BannerCellTests()
    {
        var client = rig.World.Client();
        client.Screens.LobbyShell = screens;
        client.Screens.ShopScreen = screens;
        client.Screens.Inventory = screens;
        client.Device.Browser = screens;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>An event row's link, then whether the browser gets it (else the event popup opens).</summary>
    [Theory]
    [InlineData("https://events.example.test/spring", true)]
    [InlineData("http://events.example.test/spring", true)]
    [InlineData("javascript:open('http://events.example.test')", false)]
    [InlineData("events/http_spring.html", false)]
    [InlineData("goEvent", false)]
    [InlineData("", false)]
    public void An_event_cell_leaves_for_the_browser_only_with_an_absolute_web_address(string link, bool browser)
    {
        // The row has to be in the table before the press, since the cell takes its link from
        // there.
        rig.Tables.Events.Add(new CEventListTableTemplate { m_ID = 3035, m_BannerName = "spring", m_URL = link });

        Press(Banner_Ctrl.Category.Event);

        // Two of the refused links contain "http" further in, in a script call and in a file name,
        // so looking for that word anywhere in the link would not be enough.
        Assert.Equal(browser ? [$"OpenURL({link})"] : [], screens.Calls);
        // The event popup is the exact opposite of the browser: a link that is refused, even an
        // empty one, still opens something for the player.
        Assert.Equal(!browser, rig.Find("Banner") is not null);
    }

    [Theory]
    [InlineData(Banner_Ctrl.Category.Ads, new[] { "lobby:C_Free" })]
    [InlineData(Banner_Ctrl.Category.temp, new[] { "lobby:C_shop", "shop:item" })]
    [InlineData(Banner_Ctrl.Category.none, new string[0])]
    public void A_cell_acts_by_its_kind(Banner_Ctrl.Category kind, string[] calls)
    {
        Press(kind);

        Assert.Equal(calls, screens.Calls);
    }

    [Fact]
    public void An_event_cell_without_its_row_opens_nothing_and_says_so()
    {
        // No event row was added, so the cell looks for row 0 and finds none. The log line is the
        // only trace this leaves.
        Press(Banner_Ctrl.Category.Notice);

        Assert.Empty(screens.Calls);
        Assert.Contains(rig.Popups.LogLines, l => l.Contains("no event row 0", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("shop", "gem", new[] { "lobby:C_shop", "shop:gem" })]
    [InlineData("shop", "avatar", new[] { "lobby:C_shop", "shop:avatar" })]
    [InlineData("shop", "deck", new[] { "lobby:C_shop", "shop:card" })]
    [InlineData("shop", "members", new[] { "lobby:C_shop", "shop:member" })]
    [InlineData("shop", "letter", new[] { "lobby:C_shop" })]
    [InlineData("shop", "item", new[] { "lobby:C_shop", "shop:item" })]
    [InlineData("inven", "gem", new[] { "lobby:C_inven" })]
    [InlineData("inven", "avatar", new[] { "lobby:C_inven", "inven:avata" })]
    [InlineData("inven", "deck", new[] { "lobby:C_inven", "inven:item", "inven item:Equip" })]
    [InlineData("inven", "members", new[] { "lobby:C_inven", "inven:members" })]
    [InlineData("inven", "letter", new[] { "lobby:C_inven", "inven:letter" })]
    [InlineData("inven", "item", new[] { "lobby:C_inven", "inven:item" })]
    [InlineData("inven", "freecharge", new[] { "lobby:C_inven", "lobby:C_Free" })]
    [InlineData("", "freecharge", new[] { "lobby:C_Free" })]
    [InlineData("profile", "other", new string[0])]
    public void Two_words_set_the_cell_to_jump_to_a_tab(string screen, string tab, string[] calls)
    {
        // Starts as an Ads cell, whose own action is "lobby:C_Free", so the shop and inventory
        // rows also show that the two words take precedence over the kind.
        var cell = Cell(Banner_Ctrl.Category.Ads);

        cell.Function_parser(screen, tab);
        // Init is not called here and Cell adds no button, yet one must be present after
        // Function_parser, even for words that lead nowhere such as "profile" and "other".
        cell.Banner_Func.GetBehaviour<Button>()!.Click();

        Assert.Equal(calls, screens.Calls);
    }

    [Theory]
    [InlineData(LotteryPage.GoldTemplate, "Img_lottery_05")]
    [InlineData(LotteryPage.ClubTemplate, "lottery_club")]
    public void A_lottery_page_opens_as_a_counted_popup_with_its_picture_and_the_amount_won(string template, string picture)
    {
        // The templates have to be registered first, because Open builds the page from the
        // template named.
        LotteryPageTemplates.Register(rig.World);
        // The counter is reached through the class and not through the rig, so only its rise is
        // compared and not its value.
        var before = MessageManager.message_count;

        var page = LotteryPage.Open(template, 25_000, picture)!;

        Assert.Equal(before + 1, MessageManager.message_count);
        Assert.Same(rig.Container, page.Node.Parent);
        Assert.Equal(picture, page.sprite!.SpriteName);
        // Amounts are grouped by 만, which is 10,000: 25,000 is 2 times 10,000 plus 5,000.
        Assert.Equal("2만 5000골드", page.resultText!.Text);
    }

    private void Press(Banner_Ctrl.Category kind)
    {
        var cell = Cell(kind);
        // Init runs after the kind has been set and may put a button on the node. Where it does
        // not, the next statement adds a plain one, so that the click can still be made and simply
        // does nothing.
        cell.Init();
        (cell.Banner_Func.GetBehaviour<Button>() ?? cell.Banner_Func.AddBehaviour(new Button())).Click();
    }

    private Banner_Ctrl Cell(Banner_Ctrl.Category kind)
    {
        var node = rig.World.CreateRoot("Banner_cell");
        // The cell's own node also serves as Banner_Func, so the tests find the button on the same
        // node.
        return node.AddBehaviour(new Banner_Ctrl { Banner_Func = node, cat = kind });
    }
}
