/*
 * Follows a purchase through Google Play after the server has granted the reservation. The store
 * client is asked to buy, its report is held as pending and sent to the server for verification
 * after a delay, and the server's verdict decides whether the purchase is confirmed to the store.
 * Tests raise store reports through the scripted billing and server verdicts through Verdict. The
 * pending purchases are kept in the store manager's consumeProduc until a verdict settles them.
 */
using Client.Net;
using Client.Shop;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Shop.Store;

public sealed class GooglePlayTests : IDisposable
{
    /// <summary>
    /// The market has to be given at construction, because it is set before the lobby is built.
    /// </summary>
    private readonly ShopRig rig = new(eMarketType.GooglePlay);

    public void Dispose() => rig.Dispose();

    private static IAPManager Store => IAPManager.Instance!;

    /// <summary>
    /// The product id in the verdict decides which pending purchase it settles, so it must match
    /// the reported store id's product.
    /// </summary>
    private void Verdict(eResult_Lobby result, uint productId) =>
        rig.Answer(new PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP { m_eResult = result, m_iBuyProductId = productId });

    [Fact]
    public void A_granted_reservation_buys_the_answered_product_with_the_billing_number_as_payload()
    {
        // The answered id 3002 is turned into its store id "gem_550", and the billing number
        // travels as text. The price of that row, 22,000, is kept as the item cost.
        rig.Answer(new PROTOCOL_L2C_RESERVE_BUY_RESP { m_BillingSeq = 424242, m_iProductId = 3002 });

        Assert.Equal([("gem_550", "424242")], rig.Billing.Purchases);
        Assert.Equal(22_000, Store.itemCost);
    }

    [Fact]
    public void A_store_report_is_verified_a_second_and_a_half_later()
    {
        var panel = rig.World.CreateRoot("not_auto_off");
        // Starts hidden, so finding it active after the report shows that the report turned it on.
        panel.SetActive(false);
        NetworkManager.Instance!.obj_Loading_panel_Not_Auto_TurnOFF = panel;

        rig.Billing.Report("gem_330", "token-1");
        rig.Step();
        Assert.True(panel.ActiveSelf);
        // The delay is 1.5 seconds: after 1.3 nothing may have been sent, and the further 0.3
        // brings the total to 1.6, past the limit.
        rig.StepSeconds(1.3f);
        Assert.Empty(rig.Shell.Lobby.Net.LobbyRecords<PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ>());
        rig.StepSeconds(0.3f);

        var verify = Assert.Single(rig.Sent<PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ>(1));
        // The product id 3001 is found from "gem_330", and the token is the one from the innermost
        // layer of the receipt.
        Assert.Equal((3001u, Net.Support.NetFixture.AppPackageName, "token-1"), (verify.m_iProductId, verify.m_sPackageName, verify.m_sPurchaseToken));

        Verdict(eResult_Lobby.SUCCESS, 3001);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void An_instant_gem_is_paid_with_a_toast_and_a_user_info_request()
    {
        var purchase = rig.Billing.Report("gem_330", "t");
        // Such requests may have been sent earlier, so the test counts them first and then expects
        // exactly one more.
        int asked = rig.SentAfterPause<PROTOCOL_C2L_USER_INFO_REQ>().Count;
        rig.Lobby.m_userInitInfo.m_BillingAmount = 10_000;
        // A deliberately different cost. The total must go from 10,000 to 13,300, the price 3,300
        // of product 3001; using this value would give 109,000.
        Store.itemCost = 99_000;

        Verdict(eResult_Lobby.SUCCESS, 3001);

        Assert.Equal(["보석 구매에 성공하였습니다.\r\n보석이 즉시 지급되었습니다."], rig.ToastTexts);
        Assert.Equal(asked + 1, rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>(asked + 1).Count);
        Assert.Equal([purchase], rig.Billing.Confirmed);
        // The month's total grows by the verified product's price, not by the last reservation's.
        Assert.Equal(13_300, rig.Lobby.m_userInitInfo.m_BillingAmount);
    }

    [Fact]
    public void Another_product_arrives_in_the_storage_box_whose_move_button_opens_the_letters()
    {
        // The store id "gem_550" stands for product 3002, which is not paid out at once like 3001:
        // the user gets a box, and no user info request is added.
        rig.Billing.Report("gem_550", "t");
        int asked = rig.SentAfterPause<PROTOCOL_C2L_USER_INFO_REQ>().Count;

        Verdict(eResult_Lobby.SUCCESS, 3002);

        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("구매 완료", "구매 완료!\r\n내 보관함으로 이동하시겠습니까?", "취소", "이동"), (box.title, box.body, box.btn_title[0], box.btn_title[1]));
        Assert.Equal(asked, rig.SentAfterPause<PROTOCOL_C2L_USER_INFO_REQ>().Count);
        // The second button is the move button, and its callback opens the letter tab.
        box.calls[1]!();
        Assert.Equal(1, rig.StorageBox.LetterTabs);
    }

    /// <summary>
    /// 9999 has no name in the enum, so the toast carries the number itself.
    /// </summary>
    [Theory]
    [InlineData(eResult_Lobby.ERR_BUY_LIMITED, "ERR_BUY_LIMITED")]
    [InlineData((eResult_Lobby)9999, "9999")]
    public void A_refused_verification_names_its_code_and_keeps_the_purchase_pending(eResult_Lobby result, string name)
    {
        rig.Billing.Report("gem_330", "t");

        Verdict(result, 3001);

        Assert.Equal(["상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : " + name], rig.ToastTexts);
        // The purchase is neither confirmed to the store nor dropped from the pending list.
        Assert.Empty(rig.Billing.Confirmed);
        Assert.Single(Store.consumeProduc);
    }

    [Fact]
    public void An_already_consumed_verdict_settles_silently_and_with_nothing_pending_does_nothing()
    {
        // Comes before any report, so there is no pending purchase for the verdict to settle.
        Verdict(eResult_Lobby.ERR_ALREADY_CONSUMED, 3001);
        Assert.Empty(rig.Billing.Confirmed);

        var purchase = rig.Billing.Report("gem_330", "t");
        Verdict(eResult_Lobby.ERR_ALREADY_CONSUMED, 3001);

        // The purchase is still confirmed to the store, only without telling the user anything.
        Assert.Equal([purchase], rig.Billing.Confirmed);
        Assert.Empty(rig.Toasts);
        Assert.Empty(rig.Boxes);
    }

    [Fact]
    public void Two_reports_before_the_first_verdict_each_settle_by_their_own_verdict()
    {
        var first = rig.Billing.Report("gem_330", "a");
        var second = rig.Billing.Report("gem_550", "b");

        // The verdicts arrive in the opposite order to the reports. The second purchase is
        // confirmed first, which shows that matching goes by product and not by arrival.
        Verdict(eResult_Lobby.SUCCESS, 3002);
        Assert.Equal([second], rig.Billing.Confirmed);
        Verdict(eResult_Lobby.SUCCESS, 3001);

        Assert.Equal([second, first], rig.Billing.Confirmed);
    }

    /// <summary>
    /// A null toast means that the failure passes without any message, as for a declined payment.
    /// </summary>
    [Theory]
    [InlineData(Client.Services.StorePurchaseFailure.DuplicateTransaction, "구매 취소로 인하여\r\n상품 구매에 실패하였습니다.")]
    [InlineData(Client.Services.StorePurchaseFailure.UserCancelled, "구매를 취소하셨습니다.")]
    [InlineData(Client.Services.StorePurchaseFailure.PaymentDeclined, null)]
    public void A_store_failure_shows_its_toast_and_sends_nothing(Client.Services.StorePurchaseFailure reason, string? toast)
    {
        rig.Billing.Listener!.OnPurchaseFailed("gem_330", reason);

        Assert.Equal(toast is null ? [] : [toast], rig.ToastTexts);
        Assert.Empty(rig.SentAfterPause<PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ>());
    }

    [Fact]
    public void A_receipt_that_does_not_read_is_left_with_the_store()
    {
        // The outer receipt is valid JSON, but its payload is not, so reading fails at the second
        // layer. Two seconds is longer than the verification delay, so a request would have gone
        // out by then.
        rig.Billing.Listener!.ProcessPurchase(new Client.Services.StorePurchase("gem_330", "{\"Payload\": \"not json\"}"));
        rig.StepSeconds(2f);

        Assert.Empty(Store.consumeProduc);
        Assert.Empty(rig.SentAfterPause<PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ>());
    }

    [Fact]
    public void The_desktop_billing_reports_a_failed_start()
    {
        var listener = new FailureListener();

        // The failure is reported within the call, so the listener can be checked straight
        // afterwards.
        new Client.Services.UnavailableGooglePlayBilling().Initialize(IAPManager.productIDs, listener);

        Assert.True(listener.Failed);
    }

    /// <summary>
    /// Notes a failed start alone. The other callbacks are empty, so a successful start would leave
    /// Failed at false and the test would notice.
    /// </summary>
    private sealed class FailureListener : Client.Services.IGooglePlayBillingListener
    {
        public bool Failed { get; private set; }

        public void OnInitialized()
        {
        }

        public void OnInitializeFailed(string? message) => Failed = true;

        public void ProcessPurchase(Client.Services.StorePurchase purchase)
        {
        }

        public void OnPurchaseFailed(string storeId, Client.Services.StorePurchaseFailure reason)
        {
        }
    }
}
