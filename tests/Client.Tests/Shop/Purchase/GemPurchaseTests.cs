/*
 * Covers purchases paid in gems, from the chosen tile to either a purchase record sent to the
 * lobby or a message box. Tests set the player's gems and membership first, since these decide the
 * outcome, then start the purchase and press the box's buttons through PurchaseRig. Sent records
 * and boxes are checked together, so a box that also sent a purchase too early would be caught.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using static Client.Shop.Shop_manager;

namespace Client.Tests.Shop.Purchase;

public sealed class GemPurchaseTests : IDisposable
{
    /// <summary>
    /// Seconds in a day, unsigned so that it adds to the membership end time without a cast.
    /// </summary>
    private const uint Day = 86_400;
    private readonly PurchaseRig rig = new();

    public void Dispose() => rig.Dispose();

    private LobbyTcpManager Lobby => rig.Lobby;

    /// <summary>
    /// The price of 3302 is 300 gems, so 300 is just enough and 299 is the first amount refused.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void Gems_at_the_price_send_the_purchase_and_one_short_offer_the_gem_tab(long gems, bool sent)
    {
        Lobby.userInfo.m_Gem = gems;
        var tile = rig.Choose(SHOPTYPE.ITEM, rig.Package(3302));

        tile.BuyTheGemProduct();

        if (sent)
        {
            Assert.Equal([3302u], rig.Sent<PROTOCOL_C2L_BUY_ITEM_REQ>(1).Select(r => r.m_iProductId));
            Assert.Empty(rig.Boxes);
            return;
        }

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, "알림", "보석이 부족합니다.\r\n보석을 구매하시겠습니까?"), (box.type, box.title, box.body));
        Assert.Equal(["취소", "구매"], box.btn_title);
        // Button 1 is "구매", which here opens the gem tab and sends no purchase.
        rig.Press(box, 1);
        Assert.True(PurchaseRig.Shop.Gem_Parent.ActiveSelf);
        Assert.DoesNotContain("56:5", rig.SentCodes);
    }

    /// <summary>The player's class, whole days left, the membership bought, the box shown and whether "구매" sends.</summary>
    public static TheoryData<int, uint, int, string, string, string[]> ClassRules => new()
    {
        { 3112, 69, 3401, "클래스 기간 연장", "클래스 기간이 99일로 연장됩니다.\r\n골드(남은 기간 : 69일 )", ["취소", "구매"] },
        { 3112, 70, 3401, "클래스 기간 연장 초과", "기간 연장은 최대 99일을 초과할 수 없습니다.\r\n골드(남은 기간 : 70일 )", ["확인"] },
        { 3113, 10, 3401, "하위 클래스 구매 불가", "하위 클래스는 구매할 수 없습니다.\r\n다이아(남은 기간 : 10일 )", ["확인"] },
        { 3112, 0, 3402, "클래스 변경 안내", "출석 보상은 우편으로 지급됩니다.\r\n골드 기간은 사라집니다.\r\n골드(남은 기간 : 0일 )", ["취소", "구매"] },
    };

    /// <summary>
    /// The first two rows sit on either side of the 99-day limit: 69 days extend to 99, so the
    /// membership adds 30, and 70 would reach 100 and is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassRules))]
    public void A_player_with_a_class_sees_the_class_rule_of_the_membership_bought(int members, uint days, int product, string title, string body, string[] buttons)
    {
        // Far more gems than needed, so a shortage cannot be the reason for the box.
        Lobby.userInfo.m_Gem = 1_000_000;
        // An hour past the whole days, so the count is not at a day's edge.
        Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = members, m_iMembersEndTime = (uint)Utility.GetUnixTime() + days * Day + 3_600 };
        var tile = rig.Choose(SHOPTYPE.MEMBERS, rig.Package(product));

        tile.BuyTheGemProduct();

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, title, body), (box.type, box.title, box.body));
        Assert.Equal(buttons, box.btn_title);
        // Presses the last button: index 1, "구매", when there are two, or index 0, "확인", when there
        // is only one.
        rig.Press(box, buttons.Length - 1);
        // A one-button box is a refusal, so nothing may be sent after its press.
        var sent = buttons.Length == 2 ? new[] { (uint)product } : [];
        Assert.Equal(sent, rig.Sent<PROTOCOL_C2L_BUY_ITEM_REQ>(sent.Length).Select(r => r.m_iProductId));
    }

    [Fact]
    public void A_player_without_a_class_buys_a_gem_priced_membership_tile_at_its_press()
    {
        // Exactly the price shown on the tile, the smallest amount that passes.
        Lobby.userInfo.m_Gem = 33_000;
        Lobby.m_membersInfo = new CMembersInfo();
        var tile = rig.World.FindAll<Client.Shop.ProductObj>(includeInactive: true).First(t => t.shopPackage1?.productId == 3401);

        Assert.Equal("33,000개", tile.obj_bottomPriceText.Text);
        // Clicks the tile itself instead of calling BuyTheGemProduct, so the path from the press
        // to the purchase is covered too.
        tile.obj_button.Click();

        Assert.Equal([3401u], rig.Sent<PROTOCOL_C2L_BUY_ITEM_REQ>(1).Select(r => r.m_iProductId));
        Assert.DoesNotContain("52:8", rig.SentCodes);
        Assert.Empty(rig.Boxes);
    }
}
