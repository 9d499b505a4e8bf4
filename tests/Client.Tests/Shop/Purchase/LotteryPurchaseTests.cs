/*
 * Covers the lottery ticket purchase, from its confirmation box to the prize pages. The shop's
 * buyLottery flag ties the steps together: it is set when the confirmation is accepted, blocks
 * another confirmation while it holds, and is cleared by tapping the top prize page.
 */
using Client.Framework;
using Client.Social;
using Common.Protocol;
using static Client.Shop.Shop_manager;

namespace Client.Tests.Shop.Purchase;

public sealed class LotteryPurchaseTests : IDisposable
{
    private readonly PurchaseRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_lottery_confirmation_sends_the_ticket_and_is_not_shown_again_while_it_is_under_way()
    {
        var tile = rig.Choose(SHOPTYPE.LOTTERYTICKET, rig.Package(3601));

        tile.CreateBuyPopup(0);
        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("복권 구매", "복권을 구매 하시겠습니까?"), (box.title, box.body));
        rig.Press(box, 1);

        Assert.Equal([3601u], rig.Sent<PROTOCOL_C2L_BUY_LOTTERY_REQ>(1).Select(r => r.m_iProductId));
        Assert.True(PurchaseRig.Shop.buyLottery);
        tile.CreateBuyPopup(0);
        // The list keeps boxes already pressed, so a single entry means the second call added
        // none.
        Assert.Single(rig.Boxes);
    }

    [Fact]
    public void Two_prizes_open_two_pages_the_last_on_top()
    {
        // The pages open through the popup factory; boxes go on to the recording presenter.
        rig.World.CreateRoot(nameof(MessageManager)).AddBehaviour<MessageManager>();
        rig.Choose(SHOPTYPE.LOTTERYTICKET, rig.Package(3601));
        // Set by hand because this test skips the confirmation that would set it.
        PurchaseRig.Shop.buyLottery = true;

        rig.Answer(new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_vReward = [(2016, 1_000_000L), (2017, 50L)] });

        var pages = rig.World.FindAll<LotteryPage>();
        Assert.Equal([1_000_000L, 50L], pages.Select(p => p.m_rewardMoney));
        Assert.All(pages, p => Assert.Equal(3601, p.m_shopPackage?.productId));
        // The page of the last reward must be on top, as the tap below goes to whatever lies in
        // front at that point.
        Assert.Same(pages[^1].Node, MessageManager.Instance!.MostTopObject());
        Assert.True(PurchaseRig.Shop.buyLottery);
        rig.Tap(pages[^1].eventTrigger_Release!.Node);
        Assert.False(PurchaseRig.Shop.buyLottery);
    }
}
