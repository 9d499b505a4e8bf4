/*
 * Follows a cash purchase on the PC market, the rig's default. A press asks for the money info,
 * its answer leads to a reservation request, and the reservation's answer brings the billing
 * number or a refusal. The tests enter this chain at different points: by pressing a tile, by
 * calling BuyTheCashProduct or Send_Reserve on it, or by answering a reservation directly. The
 * payment flag, the chosen product and the billing number live on the shop, so a test that skips
 * the earlier steps sets what it needs there.
 */
using Client.Framework;
using Client.Services;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Shop.Store;

public sealed class CashPurchaseTests : IDisposable
{
    private readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Result 0 lets the purchase go on; a refusal code such as 1203 ends it. The empty money info
    /// only completes the message.
    /// </summary>
    private void MoneyInfoAnswered(int result = 0) =>
        rig.Answer(new ROTOCOL_L2C_MONEY_INFO_RESP { m_eResult = (eResult_Lobby)result, m_MoneyInfo = new CMoneyInfo() });

    [Fact]
    public void A_cash_press_asks_the_money_info_then_reserves_the_first_row_of_its_store_id_on_the_pc_market()
    {
        rig.Buy(3203);
        Assert.Single(rig.Sent<ROTOCOL_C2L_MONEY_INFO_REQ>(1));

        MoneyInfoAnswered();

        var reserve = Assert.Single(rig.Sent<PROTOCOL_C2L_RESERVE_BUY_REQ>(1));
        // 3203 shares "avatar_001" with 3201, which comes first in the table.
        Assert.Equal((3201u, eMarketType.PC), (reserve.m_iProductId, reserve.m_eMarketType));
        // Open ONE store purchases are asked for at the lobby's start on that market alone.
        Assert.DoesNotContain("purchases", rig.Shell.Parts.Calls);
    }

    [Fact]
    public void A_refused_money_info_drops_the_press()
    {
        rig.Buy(3001);
        MoneyInfoAnswered(1203);

        Assert.Empty(rig.SentAfterPause<PROTOCOL_C2L_RESERVE_BUY_REQ>());
    }

    [Fact]
    public void A_cash_product_not_on_sale_shows_its_box_and_sends_nothing()
    {
        // The press itself is accepted, and the money info is answered before the refusal box is
        // looked for.
        rig.Buy(3007);
        MoneyInfoAnswered();

        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("구매 실패", "현재 구매할 수 없는 상품입니다.", "확인"), (box.title, box.body, box.btn_title[0]));
        Assert.Empty(rig.SentAfterPause<PROTOCOL_C2L_RESERVE_BUY_REQ>());
    }

    /// <summary>
    /// The ids sit at the edges of three runs: 3012 to 3017, 3060 to 3065 and 3070 to 3075. Both
    /// ends of each run ask, and the neighbours just outside, such as 3011 and 3018, do not.
    /// </summary>
    [Theory]
    [InlineData(3011, false)]
    [InlineData(3012, true)]
    [InlineData(3017, true)]
    [InlineData(3018, false)]
    [InlineData(3059, false)]
    [InlineData(3060, true)]
    [InlineData(3065, true)]
    [InlineData(3066, false)]
    [InlineData(3069, false)]
    [InlineData(3070, true)]
    [InlineData(3075, true)]
    [InlineData(3076, false)]
    public void Some_products_ask_for_confirmation_before_the_reservation(int productId, bool asks)
    {
        var tile = rig.Tile(3001);
        // Only the package on the tile changes. Its store id stays "gem_330" for every case, which
        // is why the reservation at the end names 3001 and not the id under test.
        tile.cShopPackage = new ShopPackage { productId = productId, payType = 1, cost = 1_000, pid = "gem_330", packageName = "확인 상품" };

        // Called directly, so no money info round comes before the confirmation.
        tile.BuyTheCashProduct();
        rig.Step();

        Assert.Equal(asks, rig.ProductBoxes.Shown.Count == 1);
        if (asks)
        {
            var (_, membership, title, buttons, calls) = rig.ProductBoxes.Shown[0];
            Assert.Equal((false, "확인 상품", "취소", "구매하기"), (membership, title, buttons[0], buttons[1]));
            Assert.Empty(rig.SentAfterPause<PROTOCOL_C2L_RESERVE_BUY_REQ>());
            // The second button is the buy button. Until its callback runs nothing may be sent;
            // running it carries on to the reservation.
            calls[1]!();
        }

        Assert.Equal(3001u, Assert.Single(rig.Sent<PROTOCOL_C2L_RESERVE_BUY_REQ>(1)).m_iProductId);
    }

    /// <summary>
    /// The month already holds 480,000 against a cap of 500,000. Adding 20,000 reaches exactly
    /// 500,000 and passes; adding 22,000 gives 502,000 and is refused.
    /// </summary>
    [Theory]
    [InlineData(20_000u, true)]
    [InlineData(22_000u, false)]
    public void The_monthly_cap_refuses_a_purchase_that_would_pass_it_and_lets_one_reach_it(uint cost, bool reserved)
    {
        rig.Lobby.m_userInitInfo.m_BillingAmount = 480_000;
        // Raised by hand because no press has done it. A refusal has to lower it again, while a
        // sent reservation leaves it up, and the last assertion checks both.
        ShopRig.Shop.m_PC_Payment_ing = true;
        var tile = rig.Tile(3001);
        tile.cShopPackage = new ShopPackage { productId = 3001, payType = 1, cost = cost, pid = "gem_330" };

        tile.Send_Reserve();

        Assert.Equal(reserved, rig.Sent<PROTOCOL_C2L_RESERVE_BUY_REQ>(reserved ? 1 : 0).Count == 1);
        Assert.Equal(reserved ? [] : ["1개월 기준 결제 한도는\r\n최대 50만원 입니다."], rig.ToastTexts);
        Assert.Equal(reserved, ShopRig.Shop.m_PC_Payment_ing);
    }

    [Fact]
    public void A_granted_reservation_restarts_the_watchdog_keeps_the_billing_number_and_buys_nothing_on_the_pc_market()
    {
        // Taken before the answer, so that a different object afterwards proves the watchdog was
        // started anew.
        var watchdog = rig.Shell.Head.Cor_TouchCheck_m;
        // Chosen, not pressed: a membership press goes to the gem purchase, which is not what this answer is about.
        ShopRig.Shop.choiceProduct = rig.Tile(3401);
        rig.Tile(3401).cShopPackage = rig.Tile(3401).shopPackage1;

        // No result is set, and the default value counts as a granted reservation.
        rig.Answer(new PROTOCOL_L2C_RESERVE_BUY_RESP { m_BillingSeq = 777, m_iProductId = 3401 });

        Assert.NotSame(watchdog, rig.Shell.Head.Cor_TouchCheck_m);
        Assert.Equal(777, ShopRig.Shop.BillingSeq);
        // The flags are stored as text. A key that was never written would read as the empty
        // default and fail the comparison.
        Assert.Equal(("true", "false"), (ClientPrefs.Store.GetString("isMemebers", ""), ClientPrefs.Store.GetString("isShowpopup", "")));
        Assert.Empty(rig.Billing.Purchases);
        Assert.Empty(rig.OneStore.Calls);
        Assert.Empty(rig.Toasts);
        Assert.Empty(rig.Boxes);
    }

    [Fact]
    public void A_refused_reservation_shows_the_cap_and_clears_the_payment_flag()
    {
        ShopRig.Shop.m_PC_Payment_ing = true;

        // The cap can also be reported by the server, with its own wording, different from the
        // toast shown when the client refuses by itself.
        rig.Answer(new PROTOCOL_L2C_RESERVE_BUY_RESP { m_eResult = eResult_Lobby.ERR_BUY_LIMITED });

        Assert.Equal(["한달 결제 한도는 50만원입니다."], rig.ToastTexts);
        Assert.False(ShopRig.Shop.m_PC_Payment_ing);
        // A refusal brings no billing number, so the shop's stays at 0.
        Assert.Equal(0, ShopRig.Shop.BillingSeq);
    }
}
