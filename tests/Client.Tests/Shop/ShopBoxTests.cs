/*
 * Opens the shop's message boxes and reads the resulting nodes back: labels, ink colours, button
 * captions and which parts are active. Each test prepares its data first, since a box takes its
 * texts from a ShopPackage row, the benefit tables and the lobby's user info when it is created.
 * Buttons are then pressed through PopupRig, and the outcome is read from the rig's recorders or
 * from the next popup. BenefitTables and BenefitRow supply the membership values through the
 * shared client context.
 */
using Client.Framework;
using Client.Services;
using Client.Tests.Account.Support;
using Client.Tests.Popups.Support;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;

namespace Client.Tests.Shop;

public sealed class ShopBoxTests : IDisposable
{
    private readonly AccountRig rig = new();
    private readonly BenefitTables tables = new();

    /// <summary>
    /// Field initialisers run before this body, so the rig is already built when its context
    /// receives these tables. A box created later looks its membership benefits up here.
    /// </summary>
    public ShopBoxTests() => ClientContext.Current.Data.DataTables = tables;

    public void Dispose() => rig.Dispose();

    /// <summary>Product, pay type, cost, the price shown, whether the refund note shows and its text (null: the template's).</summary>
    public static TheoryData<int, int, uint, string, bool, string?> Products => new()
    {
        { 13, 1, 1234567, "1,234,567원", true, "해당 상품은 수령 후 청약철회가 불가능합니다." },
        { 18, 1, 0, "원", false, null },
        { 40, 2, 300, "300", false, null },
        { 5000, 2, 1500, "1,500", true, null },
    };

    /// <summary>
    /// The four ids cover different groups: 13 is a chip product, 18 and 40 are shop items, and
    /// 5000 is neither. A cost of 0 leaves only the currency suffix "원", with no digit before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_shows_its_price_in_the_colour_of_its_payment_and_the_refund_note_of_its_group(int product, int payType, uint cost, string price, bool refundShown, string? refund)
    {
        // A second copy of the box is built straight from the template, so its untouched refund
        // text can serve as the expected value for the rows that pass null.
        var template = rig.World.Templates.Find(ShopNames.TemplateFolder + ShopNames.ShopEtcInfo)!.Build();
        var templateRefund = Label(template, ShopNames.Refund).Text;

        rig.Manager.CreateMessageBox_Shop(Row(product, payType, cost), false, 2, "구매 확인", ["구매", "취소"]);

        var box = rig.Find("members_etc_popup(Clone)")!;
        // The rows use pay type 1 for cash and 2 for gems. Cash is checked on the won label in
        // gold ink, gems on the gem label in red ink.
        bool cash = payType == 1;
        var shown = Label(box, cash ? ShopNames.PriceWon : ShopNames.PriceGem);
        Assert.Equal((price, cash ? Color4.FromBytes(255, 213, 38) : Color4.FromBytes(211, 79, 78)), (shown.Text, shown.Color));
        // For cash the tuple is (true, true, false), for gems (false, false, true): the caption
        // goes with the won price, and the two prices never show together.
        Assert.Equal((cash, cash, !cash), (Shows(box, ShopNames.PriceWon), Shows(box, ShopNames.PriceCaption), Shows(box, ShopNames.PriceGem)));
        // The text is compared even when the note is hidden, because Label finds the node whether
        // or not it is active. A hidden note must therefore still hold the template's text, as for
        // product 18.
        Assert.Equal((refundShown, refund ?? templateRefund), (Shows(box, ShopNames.Refund), Label(box, ShopNames.Refund).Text));
        // The row's title becomes the body text and gains a line break at its end, so "상품 설명" is
        // expected as "상품 설명\r\n".
        Assert.Equal("상품 설명\r\n", Label(box.FindChild(ShopNames.NormalText)!, PopupNames.Body).Text);
        Assert.Equal("패키지", box.FindChild(ShopNames.ItemSprite)!.GetChild(1).GetBehaviour<Label>()!.Text);
        // The ribbon shows only for the shop item group: 18 and 40 have it, 13 and 5000 do not.
        // The name's ink below follows the same condition.
        Assert.Equal(MessageManager.IsShopItem(product), Shows(box, ShopNames.ItemName));
        // Light ink on the gold ribbon is unreadable: on it the name takes the gold buttons' dark ink.
        Assert.Equal(
            MessageManager.IsShopItem(product) ? PopupLook.GoldButtonInk : PopupLook.BodyInk,
            box.FindChild(ShopNames.ItemSprite)!.GetChild(1).GetBehaviour<Label>()!.Color);
        // Of the four ids only 5000 brings up the time card notice.
        Assert.Equal(product == 5000, Shows(box, ShopNames.TimeCardNotice));
        Assert.False(box.FindChild(ShopNames.MembersText)!.ActiveSelf);
        Assert.Equal(["구매", "취소"], Enumerable.Range(0, 2).Select(i => PopupRig.LabelText(PopupRig.ButtonOf(box, 2, i), "label")));
    }

    [Fact]
    public void A_membership_shows_its_ten_benefits_and_its_price()
    {
        // Product 7 is mapped to benefit row 3. The two numbers differ, so a lookup by the product
        // id itself would find no row in the tables.
        rig.Tables.MembersIds[7] = 3;
        tables.Members[3] = new BenefitRow
        {
            m_GameChip = 100_000_000, m_GameChipLimit = 5_000_000_000, m_GameChipsafeLimit = 2_000_000_000, m_GoldLimit = 12_345,
            m_GameChipRefill = 10_000_000, m_MaxRakeBack = 30_000_000, m_safeLimit = 4_000, m_DayUseCount = 3, m_AvatarcardCount = 2,
            m_GameDiscounts = 12.5f, m_RakeBack = 0.5f,
        };

        // No button captions are passed here, unlike in the product test; the flag true selects
        // the membership layout.
        rig.Manager.CreateMessageBox_Shop(Row(7, 1, 33000), true, 2, "멤버십 구매");

        var box = rig.Find("members_popup(Clone)")!;
        var rows = box.FindChild(ShopNames.MembersText)!.GetChild(0).GetChild(0);
        // Reads the value label of the first ten rows by position, so a change in the template's
        // child order breaks this path even if the box looks the same.
        var texts = Enumerable.Range(0, 10).Select(i => rows.GetChild(i).GetChild(1).GetChild(2).GetBehaviour<Label>()!.Text).ToArray();
        // Chip amounts are shortened with 억 (100,000,000) and 만 (10,000): 5,000,000,000 becomes
        // "50억" and 30,000,000 becomes "3000만". The gold limit and the safe limit are only grouped
        // by thousands, as "12,345" and "4,000". The fifth text joins two fields, the day use
        // count 3 and the refill of 10,000,000.
        Assert.Equal(
        [
            "칩 1억", "50억", "20억", "[22CC14FF]12.5%[-]로 할인", "3회 (보유칩 1000만 이하시 사용)", "아바타 2종", "12,345", "4,000", "0.5%", "3000만",
        ], texts);
        Assert.Equal("33,000원", Label(box, ShopNames.MembersPrice).Text);
        Assert.True(Shows(box, ShopNames.ItemName));
        Assert.Equal(PopupLook.GoldButtonInk, box.FindChild(ShopNames.ItemSprite)!.GetChild(1).GetBehaviour<Label>()!.Color);
        Assert.False(box.FindChild(ShopNames.NormalText)!.ActiveSelf);
    }

    /// <summary>
    /// The free refills left are 10 minus those used: 9 used leaves 1, 0 used leaves 10. At 10 used
    /// nothing is left and the left button turns into a cancel.
    /// </summary>
    [Theory]
    [InlineData(9, "무료리필", 1)]
    [InlineData(0, "무료리필", 10)]
    [InlineData(10, "취소", 0)]
    public void The_purchase_prompt_offers_a_free_refill_while_one_is_left(int used, string left, int remaining)
    {
        // Set before the prompt is created, because the left button's caption depends on this
        // count.
        rig.Lobby.m_userInitInfo.m_iFreeChargeCount = used;
        rig.Manager.CreateBuyPopup("칩이 부족합니다", "칩을 충전하시겠습니까?", "chip_pack");
        var prompt = rig.Find("buyPopup")!;
        Assert.Equal((left, "구매하기"), (PopupRig.LabelText(PopupRig.ButtonOf(prompt, 2, 0), "label"), PopupRig.LabelText(PopupRig.ButtonOf(prompt, 2, 1), "label")));
        Assert.Equal(40, Label(prompt, PopupNames.Title).FontSize);

        PopupRig.Press(PopupRig.ButtonOf(prompt, 2, 0));
        rig.Step();

        Assert.False(prompt.IsAlive);
        // With no refill left there is no offer to answer, so the case ends once the cancel has
        // been seen to bring up one guide.
        if (remaining == 0)
        {
            Assert.Equal(1, rig.Shell.Guides);
            return;
        }

        var offer = rig.Find("FreeCharge")!;
        Assert.Equal(("무료 리필 지급 안내", $"무료 리필을 받으시겠습니까?\r\n({remaining}회 남음)"), (PopupRig.LabelText(offer, PopupNames.Title), PopupRig.LabelText(offer, PopupNames.Body)));
        // The second button of the offer is pressed, and the guide count must then stand at one,
        // as in the cancel case.
        PopupRig.Press(PopupRig.ButtonOf(offer, 2, 1));
        Assert.Equal(1, rig.Shell.Guides);
    }

    [Fact]
    public void The_prompts_buy_button_opens_the_shop_and_a_cancel_only_prompt_only_closes()
    {
        // The cancel flag puts "취소" on the left button whatever the refill count would offer, and
        // pressing it must not lead to the free refill popup.
        rig.Manager.CreateBuyPopup("", "", "", _cancle: true);
        var prompt = rig.Find("buyPopup")!;
        Assert.Equal("취소", PopupRig.LabelText(PopupRig.ButtonOf(prompt, 2, 0), "label"));
        PopupRig.Press(PopupRig.ButtonOf(prompt, 2, 0));
        rig.Step();
        Assert.Null(rig.Find("FreeCharge"));

        // The first prompt has been pressed and stepped before this one is made, because both are
        // looked up by the same node name.
        rig.Manager.CreateBuyPopup("", "", "");
        PopupRig.Press(PopupRig.ButtonOf(rig.Find("buyPopup")!, 2, 1));

        // The list covers both prompts, so a single entry also shows that the cancel did not open
        // the shop.
        Assert.Equal([LobbyCategory.C_shop], rig.Shell.Categories);
    }

    /// <summary>
    /// Only the id, pay type and cost vary; the name and title are fixed, so the tests can compare
    /// them with literals.
    /// </summary>
    private static ShopPackage Row(int product, int payType, uint cost) => new()
    {
        shopPackageSeq = product,
        payType = payType,
        cost = cost,
        packageName = "패키지",
        title = "상품 설명",
        spriteName = "product_" + product,
    };

    /// <summary>
    /// Searches at any depth. A missing node, or one without a Label, throws here and fails the
    /// test at the lookup.
    /// </summary>
    private static Label Label(Node popup, string name) => popup.FindDescendant(name)!.GetBehaviour<Label>()!;

    /// <summary>
    /// Reads the node's own active flag, not whether a parent hides it.
    /// </summary>
    private static bool Shows(Node popup, string name) => popup.FindDescendant(name)!.ActiveSelf;

    /// <summary>
    /// Only the membership lookup is backed by data: a test fills Members by row id, and an id that
    /// was not added gives null. The other lookups return null or 0.
    /// </summary>
    private sealed class BenefitTables : IDataTables
    {
        public Dictionary<int, BenefitRow> Members { get; } = [];

        public IGameItemRow? GetItem(int id) => null;

        public IAvatarRow? GetAvatar(uint id) => null;

        public IMembersBenefitRow? GetMembers(int id) => Members.GetValueOrDefault(id);

        public IBettingChipRow? GetBlackjackBettingChips(int id) => null;

        public IBettingChipRow? GetBaccaratBettingChips(int id) => null;

        public int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType) => 0;
    }

    /// <summary>
    /// A value left out of the initialiser stays 0, and the two icon names stay empty, so a test
    /// sets just the benefits it wants to see formatted.
    /// </summary>
    private sealed record BenefitRow : IMembersBenefitRow
    {
        public ulong m_GameChip { get; init; }

        public ulong m_GameChipLimit { get; init; }

        public ulong m_GameChipsafeLimit { get; init; }

        public ulong m_GoldLimit { get; init; }

        public ulong m_GameChipRefill { get; init; }

        public ulong m_MaxRakeBack { get; init; }

        public int m_safeLimit { get; init; }

        public int m_DayUseCount { get; init; }

        public int m_AvatarcardCount { get; init; }

        public float m_GameDiscounts { get; init; }

        public float m_RakeBack { get; init; }

        public string m_smallicon { get; init; } = "";

        public string m_bigicon { get; init; } = "";
    }
}
