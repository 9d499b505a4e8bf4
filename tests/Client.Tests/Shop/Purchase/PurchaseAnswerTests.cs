/*
 * Checks how the shop reacts to purchase answers that carry an error. Each test chooses a tile and
 * package first, because the box can depend on the chosen group and item id as well as on the
 * code. The answer then comes in through the rig's lobby peer, and the test reads the box shown or
 * presses its button and looks at the open shop tab.
 */
using Client.Services;
using Common.Protocol;
using static Client.Shop.Shop_manager;

namespace Client.Tests.Shop.Purchase;

public sealed class PurchaseAnswerTests : IDisposable
{
    private readonly PurchaseRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>The code, the chosen tile's group and item id, then the box: full dim, title, body, buttons (none: no box).</summary>
    public static TheoryData<int, SHOPTYPE, uint, bool, string?, string?, string[]> Failures => new()
    {
        { 1505, SHOPTYPE.ITEM, 3001, true, "알림", "보석이 부족합니다.\r\n보석을 구매하시겠습니까?", ["취소", "구매"] },
        { 1506, SHOPTYPE.ITEM, 3001, false, "상점 구매", "이미 상위 클래스 효과가 적용되고 있습니다.", ["확인"] },
        { 1506, SHOPTYPE.LOTTERYTICKET, 2021, true, "알림", "클래스 구입 후 이용 가능합니다.\r\n클래스를 구입하시겠습니까?", ["취소", "구매"] },
        { 1506, SHOPTYPE.LOTTERYTICKET, 2020, true, "알림", "다이아 등급 이상 이용 가능합니다.\r\n다이아 클래스를 구입하시겠습니까?", ["취소", "구매"] },
        { 1506, SHOPTYPE.LOTTERYTICKET, 7001, false, null, null, [] },
        { 1507, SHOPTYPE.ITEM, 3001, false, "상점 구매", "이미 상위 클래스 효과가 적용되고 있습니다.", ["확인"] },
        { 1510, SHOPTYPE.ITEM, 3001, false, "상점 구매", "이미 상위 클래스 효과가 적용되고 있습니다.", ["확인"] },
        { 1511, SHOPTYPE.MEMBERS, 0, false, "클래스 기간 연장 초과", "기간 연장은 최대 99일을 초과할 수 없습니다.\r\n", ["확인"] },
        { 1500, SHOPTYPE.ITEM, 3001, false, "상점 구매", "구매에 실패했습니다.\r\n에러코드 : ERR_NOT_NEED_RESERVE", ["확인"] },
        { 1599, SHOPTYPE.ITEM, 3001, false, "상점 구매", "구매에 실패했습니다.\r\n에러코드 : 1599", ["확인"] },
    };

    /// <summary>
    /// Code 1506 is the one that branches: the ITEM group gets the higher-class notice, lottery
    /// items 2021 and 2020 get two different class offers, and lottery item 7001 gets no box. Code
    /// 1500 prints its enum name, while 1599 prints as a number, as an enum value without a name
    /// does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_purchase_shows_the_box_of_its_code_and_ends_the_lottery_purchase(
        int code, SHOPTYPE group, uint itemId, bool fullDim, string? title, string? body, string[] buttons)
    {
        // The package is built by hand so the item id can vary freely; product, pay type and cost
        // stay the same for each row.
        rig.Choose(group, new ShopPackage { productId = 3601, payType = 2, cost = 30, itemID = itemId });
        // Set beforehand so that the check after the answer proves the failure cleared it.
        PurchaseRig.Shop.buyLottery = true;

        // The lottery answer carries the code for the ITEM and MEMBERS rows too, so the box
        // follows the chosen tile and not the kind of answer.
        rig.Answer(new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_eResult = (eResult_Lobby)code });

        Assert.False(PurchaseRig.Shop.buyLottery);
        // Rows without a title expect no box, yet the lottery purchase must still have ended,
        // which is why the flag is checked first.
        if (title is null)
        {
            Assert.Empty(rig.Boxes);
            return;
        }

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, fullDim, title, body), (box.type, box.isFullDim, box.title, box.body));
        Assert.Equal(buttons, box.btn_title);
    }

    [Theory]
    [InlineData(2021)]
    [InlineData(2020)]
    public void The_purchase_button_of_a_class_offer_opens_the_shop_on_its_class_tab(uint itemId)
    {
        rig.Choose(SHOPTYPE.LOTTERYTICKET, new ShopPackage { productId = 3601, payType = 2, cost = 30, itemID = itemId });
        rig.Answer(new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_eResult = eResult_Lobby.ERR_NOT_MATCHED_MEMBERS });

        rig.Press(Assert.Single(rig.Boxes), 1);

        Assert.True(PurchaseRig.Shop.Members_Parent.ActiveSelf);
        // The gem tab must stay shut, since "구매" in the not-enough-gems box leads there and the
        // two offers share that button text.
        Assert.False(PurchaseRig.Shop.Gem_Parent.ActiveSelf);
    }

    [Fact]
    public void The_not_enough_gems_answer_opens_the_gem_tab()
    {
        rig.Choose(SHOPTYPE.ITEM, rig.Package(3302));
        // Here the error comes in the item purchase answer, so this path is covered as well as the
        // lottery one.
        rig.Answer(new PROTOCOL_L2C_BUY_ITEM_RESP { m_eResult = eResult_Lobby.ERR_NOT_ENOUGH_GEM });

        rig.Press(rig.Boxes[^1], 1);

        Assert.True(PurchaseRig.Shop.Gem_Parent.ActiveSelf);
    }
}
