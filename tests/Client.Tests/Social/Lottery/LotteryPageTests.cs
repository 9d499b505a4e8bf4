/*
 * Opens lottery pages, reveals them by tap or drag and checks the prize text, the effects and how
 * they close. Pages come from Open, from the head's gold and club tickets, or from a purchase
 * answer with two rewards. Revealing swaps the start page for the result page and starts a 1.7 s
 * close, which a second tap cancels. Pages are stacked by MessageManager, so a covered page
 * outlives its own close time.
 */
using System.Numerics;
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Client.Social;
using Client.Tests.Shop.Purchase;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Input;
using static Client.Shop.Shop_manager;

namespace Client.Tests.Social.Lottery;

/// <summary>The lottery pages over the lobby and its shop, the lottery table from the scenario's shop tables.</summary>
public sealed class LotteryPageTests : IDisposable
{
    private readonly PurchaseRig rig = new();

    public LotteryPageTests()
    {
        // Open reaches the manager through its static instance, so it must exist before a page is
        // made.
        rig.World.CreateRoot(nameof(MessageManager)).AddBehaviour<MessageManager>();
    }

    public void Dispose() => rig.Dispose();

    private static ShopPackage Ticket(uint item = 7001) => new() { productId = 3601, itemID = item, spriteName = "lottery_1" };

    private List<LotteryPage> Pages => rig.World.FindAll<LotteryPage>();

    /// <summary>
    /// For item 7001 the amount decides grade and currency; 7 and 12,345 get grade 0 and no
    /// currency. Item 7002 with 1,000,000 also gets neither, though 7001 pays 100만칩 at grade 1, so
    /// the item counts as well as the amount. 12,345 is split into 1만 and 2345.
    /// </summary>
    public static TheoryData<uint, long, int, string> Prizes => new()
    {
        { 7001, 1_000_000, 1, "100만칩" },
        { 7001, 50, 0, "50보석" },
        { 7001, 30, 0, "30보석" },
        { 7001, 5_000_000, 1, "500만골드" },
        { 7001, 7, 0, "7" },
        { 7001, 12_345, 0, "1만 2345" },
        { 7002, 1_000_000, 0, "100만" },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_shop_prize_takes_its_grade_and_currency_from_its_lottery_row(uint item, long prize, int grade, string text)
    {
        var page = Open(Ticket(item), prize);

        Assert.Equal((grade, text), (page.m_grade, page.resultText!.Text));
        // Grade 1 lights the p effects and grade 0 the b effects; before the reveal only the start
        // effect may be on.
        Assert.Equal(grade == 1, page.pStartEffect!.ActiveSelf);
        Assert.Equal(grade == 0, page.bStartEffect!.ActiveSelf);
        Assert.False(page.pResultEffect!.ActiveSelf || page.bResultEffect!.ActiveSelf || page.resultPage!.ActiveSelf);
        Assert.Equal(("lottery_1", ShopNames.ItemAtlas), (page.sprite!.SpriteName, page.sprite.Atlas));
    }

    public static TheoryData<string, string, string> Tickets => new()
    {
        { "gold", LotteryPage.GoldTemplate, "Img_lottery_02" },
        { "friend", LotteryPage.GoldTemplate, "Img_lottery_05" },
        { "club", LotteryPage.ClubTemplate, "lottery_club" },
    };

    [Theory]
    [MemberData(nameof(Tickets))]
    public void Gold_and_club_tickets_pay_gold_at_grade_0_with_their_own_picture(string ticket, string template, string picture)
    {
        var head = Renewal_Head.instance!;
        switch (ticket)
        {
            case "club": head.MakeClubTicket(1_000_000, false); break;
            // Covers both gold and friend: the flag picks the friend picture, and the template
            // stays the same.
            default: head.MakeGoldTicket(1_000_000, ticket == "friend"); break;
        }

        var page = Assert.Single(Pages);
        // The node is named after the template without its folder, followed by a bracket. With no
        // slash IndexOf gives -1, and the slice then starts at 0 and keeps the whole name.
        Assert.StartsWith(template[(template.IndexOf('/') + 1)..] + "(", page.Node.Name, StringComparison.Ordinal);
        Assert.Equal((true, 0, picture, "100만골드"), (page.m_isGoldTicket, page.m_grade, page.sprite!.SpriteName, page.resultText!.Text));
        // These tickets use no lottery row: the prize is the amount handed to the head.
        Assert.Null(page.m_table);
    }

    [Theory]
    [InlineData("tap", 1_000_000L, 1)]
    [InlineData("drag", 50L, 0)]
    public void A_tap_or_a_drag_reveals_the_prize_and_the_page_closes_itself_after_1_7_s(string gesture, long prize, int grade)
    {
        // Set by hand, as Open bypasses the purchase; finding it false at the end shows that the
        // closing page reset it.
        PurchaseRig.Shop.buyLottery = true;
        var page = Open(Ticket(), prize);
        // Taken while the page is open, so its closing must bring the count down by one.
        var count = MessageManager.message_count;

        if (gesture == "tap")
        {
            rig.Tap(page.eventTrigger!.Node);
        }
        else
        {
            var at = Where(page.eventTrigger!.Node);
            rig.Shell.Lobby.Net.Host.Drag(at, at + new Vector2(120f, 0f));
        }

        Assert.Contains(LotteryPage.RevealSound, rig.Playing);
        Assert.Equal((false, true), (page.startPage!.ActiveSelf, page.resultPage!.ActiveSelf));
        Assert.Equal((grade == 1, grade == 0), (page.pResultEffect!.ActiveSelf, page.bResultEffect!.ActiveSelf));
        // Just short of the 1.7 s close; the 0.2 s below goes past it.
        rig.StepSeconds(1.6f);
        Assert.True(page.Node.IsAlive);
        Assert.True(PurchaseRig.Shop.buyLottery);

        rig.StepSeconds(0.2f);
        Assert.False(page.Node.IsAlive);
        Assert.Equal(count - 1, MessageManager.message_count);
        Assert.False(PurchaseRig.Shop.buyLottery);
    }

    [Fact]
    public void A_second_tap_while_revealed_stops_the_close_until_the_close_button()
    {
        PurchaseRig.Shop.buyLottery = true;
        var page = Open(Ticket(), 1_000_000);

        rig.Tap(page.eventTrigger!.Node);
        rig.Tap(page.eventTrigger.Node);
        // Well past 1.7 s, so a close that was still pending would have happened by now.
        rig.StepSeconds(3f);

        Assert.True(page.Node.IsAlive);
        Assert.True(page.m_isOpen);
        rig.Tap(page.eventTrigger_Release!.Node);
        Assert.False(page.Node.IsAlive);
        Assert.False(PurchaseRig.Shop.buyLottery);
    }

    [Fact]
    public void Two_prizes_open_two_pages_that_close_from_the_top_down()
    {
        rig.Choose(SHOPTYPE.LOTTERYTICKET, rig.Package(3601));
        // Two rewards in one answer open two pages; the first in the list lies underneath.
        rig.Answer(new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_vReward = [(2016, 1_000_000L), (2017, 50L)] });
        var (lower, upper) = (Pages[0], Pages[1]);

        // The lower page, revealed first, comes to its close while the upper one still covers it.
        Reveal(lower);
        rig.Tap(upper.eventTrigger!.Node);
        // Passes the close time of both pages. The lower one's falls due while it is covered and
        // is not made up for later, so it has to be closed by hand.
        rig.StepSeconds(1.8f);

        Assert.False(upper.Node.IsAlive);
        Assert.True(lower.Node.IsAlive);
        rig.Tap(lower.eventTrigger_Release!.Node);
        Assert.False(lower.Node.IsAlive);
    }

    private LotteryPage Open(ShopPackage package, long prize)
    {
        // Created through MessageManager so that the page joins its stack and is included in
        // message_count.
        var node = MessageManager.Instance!.CreateObject(rig.World.Templates.Find(LotteryPage.GoldTemplate))!;
        var page = node.GetBehaviour<LotteryPage>()!;
        page.Init(package, prize, string.Empty);
        rig.Step();
        return page;
    }

    private Vector2 Where(Node node)
    {
        // Fails the test at once if the node has no place on the screen, so that no drag starts
        // from a meaningless point.
        Assert.True(rig.World.ScreenLocator!.TryLocate(node, out var point));
        return point;
    }

    /// <summary>Taps a page's ticket as its touch area would, for a page that lies under another one.</summary>
    private void Reveal(LotteryPage page)
    {
        ((IClickHandler)page.eventTrigger!).OnClick(new PointerEvent());
        rig.Step();
    }
}
