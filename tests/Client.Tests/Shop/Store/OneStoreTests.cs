/*
 * Follows the ONE store market from connecting to the verified purchase. The first granted
 * reservation only leads to the sign-in, and a later one starts the purchase with its billing
 * number. Reports from the store client are passed to the server for verification, whose answer
 * ends in a box or a toast. The scripted client never answers by itself, so tests drive it through
 * PendingSignIn and Listener.
 */
using Client.Net;
using Client.Services;
using Client.Shop;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Shop.Store;

public sealed class OneStoreTests : IDisposable
{
    private readonly ShopRig rig = new(eMarketType.OneStore);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Grants a reservation for product 3002, which is "gem_550" at 22,000. The billing number can
    /// be varied to tell two reservations apart.
    /// </summary>
    private void Reserved(long billingSeq = 5150) => rig.Answer(new PROTOCOL_L2C_RESERVE_BUY_RESP { m_BillingSeq = billingSeq, m_iProductId = 3002 });

    [Fact]
    public void The_client_connects_on_the_one_store_market()
    {
        Assert.Equal("connect", rig.OneStore.Calls[0]);
        Assert.NotNull(rig.OneStore.Listener);
    }

    [Fact]
    public void The_first_press_signs_in_only_and_the_second_purchases_with_the_billing_number()
    {
        Reserved();
        Assert.Equal(["connect", "sign-in"], rig.OneStore.Calls);
        // Accepting the sign-in does not resume the purchase that asked for it: the call list
        // stays the same until another reservation is granted.
        rig.OneStore.PendingSignIn!(true);
        Assert.Equal(["connect", "sign-in"], rig.OneStore.Calls);

        // A new number, 5151 after 5150, shows that the purchase carries the second reservation
        // and not the first.
        Reserved(5151);

        Assert.Equal(["connect", "sign-in", "purchase gem_550 5151"], rig.OneStore.Calls);
        Assert.Equal(22_000u, Onestore_Manager.Instance!.itemCost);
    }

    [Fact]
    public void A_failed_sign_in_quits_at_once()
    {
        Reserved();

        rig.OneStore.PendingSignIn!(false);

        // The quit is requested as soon as the callback gets false, with no box or step in
        // between, and the login flag stays down.
        Assert.True(rig.World.QuitRequested);
        Assert.False(NetworkManager.Instance!.OneStore_Login);
    }

    [Fact]
    public void Each_reported_purchase_is_verified_with_its_own_payload_and_a_payload_that_is_no_number_with_the_shop_s_number()
    {
        // This is the fallback number, expected only for the third purchase, whose payload cannot
        // be read as a number.
        ShopRig.Shop.BillingSeq = 777;

        rig.OneStore.Listener!.OnPurchaseSucceeded(
        [
            new OneStorePurchase("order-1", "purchase-1", "gem_330", "pkg", "12345"),
            new OneStorePurchase("order-2", "purchase-2", "gem_550", "pkg", "12346"),
            new OneStorePurchase("order-3", "purchase-3", "gem_660", "pkg", "not a number"),
        ]);

        // One report with three purchases has to give three separate requests, in the same order.
        var sent = rig.Sent<PROTOCOL_C2L_VERIFY_ONESTORE_BILLING_REQ>(3);
        Assert.Equal(
            [(12345L, "order-1", "purchase-1", "gem_330", "pkg"), (12346L, "order-2", "purchase-2", "gem_550", "pkg"), (777L, "order-3", "purchase-3", "gem_660", "pkg")],
            sent.Select(r => (r.m_BillingSeq, r.m_sOrderId, r.m_sPurchaseId, r.m_sProductId, r.m_sPackageName)));
    }

    [Fact]
    public void A_verified_purchase_gems_included_goes_to_the_storage_box_and_asks_for_user_info()
    {
        // The reservation leaves 22,000 as the current item cost. The month's total then goes from
        // 1,000 to 23,000: on this market it grows by the reserved price, although the verdict
        // names product 3001.
        Reserved();
        rig.Lobby.m_userInitInfo.m_BillingAmount = 1_000;
        int asked = rig.SentAfterPause<PROTOCOL_C2L_USER_INFO_REQ>().Count;

        rig.Answer(new PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP { m_iBuyProductId = 3001 });

        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("구매 완료", "구매 완료!\r\n내 보관함으로 이동하시겠습니까?", "취소", "이동"), (box.title, box.body, box.btn_title[0], box.btn_title[1]));
        // Product 3001 is a gem, yet here it gets both the storage box message and one more user
        // info request.
        Assert.Equal(asked + 1, rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>(asked + 1).Count);
        Assert.Equal(23_000, rig.Lobby.m_userInitInfo.m_BillingAmount);
        box.calls[1]!();
        Assert.Equal(1, rig.StorageBox.LetterTabs);
    }

    [Fact]
    public void A_refused_verification_names_its_code()
    {
        // No reservation or report is needed first; the refusal alone produces the toast with the
        // code's name.
        rig.Answer(new PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_RESERVED_DATA });

        Assert.Equal(["상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : ERR_NOT_FIND_RESERVED_DATA"], rig.ToastTexts);
        Assert.Empty(rig.Boxes);
    }

    /// <summary>
    /// Failures of setup and an outdated store app end the program from the box's button, while a
    /// failed consume only closes the box.
    /// </summary>
    [Theory]
    [InlineData("setup", MESSAGE_TYPE.L, "앱 구동 중 오류가 발생 했습니다.\r\n다시 앱을 실행 해주세요.", true)]
    [InlineData("update", MESSAGE_TYPE.M, "원스토어 앱을 업데이트 해주세요.", true)]
    [InlineData("consume", MESSAGE_TYPE.L, "구매를 실패 했습니다.\r\n관리자에게 문의 주세요.", false)]
    public void A_client_failure_shows_its_box_whose_button_quits_or_only_closes(string report, MESSAGE_TYPE type, string body, bool quits)
    {
        var listener = rig.OneStore.Listener!;
        Action tell = report switch
        {
            "setup" => listener.OnSetupFailed,
            "update" => listener.OnNeedUpdate,
            _ => listener.OnConsumeFailed,
        };

        tell();

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((type, "알림", body, "확인"), (box.type, box.title, box.body, box.btn_title[0]));
        // The callback may be null for a button that only closes, hence the conditional call.
        box.calls[0]?.Invoke();
        Assert.Equal(quits, rig.World.QuitRequested);
    }

    [Fact]
    public void The_lobby_start_asks_for_open_purchases_on_this_market_only()
    {
        // The lobby's own start has already asked the recording parts for open purchases; the
        // lines below then run the default implementation to see what it does.
        Assert.Contains("purchases", rig.Shell.Parts.Calls);

        ((ILobbyStartParts)new DefaultStartParts()).getPurchases();

        // Connecting was recorded earlier, so the query is looked for at the end of the list.
        Assert.Equal("query", rig.OneStore.Calls[^1]);
    }

    /// <summary>
    /// Has no members of its own, so calls run the interface's default implementations. Those can
    /// be reached only through the interface type, which is why the test casts it.
    /// </summary>
    private sealed class DefaultStartParts : ILobbyStartParts;
}
