/*
 * Shows one shop product, or two on a lottery tile, and leads a press to the purchase. SetInfo
 * fills the tile and wires its buttons, and AddInfo adds the second offer. A press records the
 * package in cShopPackage and the tile in the shop's choiceProduct, then asks the lobby for money
 * info. CreateBuyPopup continues from that recorded package and branches on its payment type.
 * Membership tiles skip the request and go straight to BuyTheGemProduct.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Shop;

/// <summary>One product tile of the shop: picture, name, price, highlight, its buy buttons and the buy dispatch.</summary>
public sealed partial class ProductObj : Behaviour
{
    public const int NicknameTicket = 2011;
    public const int FreeTextId = 110;

    private const int CashPayment = 1;
    private const int GemPayment = 2;
    /// <summary>
    /// Both thresholds are exclusive: 99 gems stay plain and 100 are highlighted, 21,999 won stay
    /// plain and 22,000 are highlighted.
    /// </summary>
    private const uint GemHighlightAbove = 99;
    private const uint CashHighlightAbove = 21_999;
    /// <summary>
    /// A product row with this start date counts as having none.
    /// </summary>
    private const string NoSaleStart = "0";

    public Sprite obj_itemSprite = null!;
    public Label obj_aboveItemText = null!, obj_bottomPriceText = null!, obj_bottomPriceText2 = null!;
    public Node? obj_shopEffect;
    public Button obj_button = null!, obj_button2 = null!, obj_moreInfoBtn = null!, obj_closeMoreInfoPopup = null!;
    public Node obj_moreInfoPopup = null!;
    public Label? obj_moreInfoLabel;
    public Label? m_add_chip, m_chip_wallet, m_chip_refil_count, m_add_avatar, m_gold_safe_limit, m_piggy_limit;

    public Shop_manager.SHOPTYPE shopType;
    /// <summary>
    /// The offers behind the first and second button, then the one pressed last, which
    /// CreateBuyPopup reads.
    /// </summary>
    public ShopPackage? shopPackage1, shopPackage2, cShopPackage;

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>The price as the tile shows it: "무료" for nothing, won for cash, a count for anything else.</summary>
    public static string PriceText(ShopPackage package)
    {
        // Zero has to be caught first, since the format below writes it as an empty string; 12000
        // becomes "12,000".
        if (package.cost == 0)
        {
            return Localize_manager.Localize(FreeTextId, "무료");
        }

        var amount = package.cost.ToString("#,###", CultureInfo.InvariantCulture);
        return package.payType == CashPayment
            ? Localize_manager.Localize(2163, "{0}원", amount)
            : Localize_manager.Localize(98, "{0}개", amount);
    }

    /// <summary>Lottery tiles, dear gem and cash products and products with a sale start date are highlighted.</summary>
    public static bool Highlighted(Shop_manager.SHOPTYPE group, ShopPackage package) =>
        group == Shop_manager.SHOPTYPE.LOTTERYTICKET
        || package.payType == GemPayment && package.cost > GemHighlightAbove
        || package.payType == CashPayment && package.cost > CashHighlightAbove
        || CTableManager.GetProduct(package.productId)?.m_SalesStartdate is { } start && start != NoSaleStart;

    public void SetInfo(Shop_manager.SHOPTYPE group, ShopPackage package)
    {
        shopType = group;
        shopPackage1 = package;
        obj_itemSprite.SpriteName = package.spriteName;
        obj_bottomPriceText.Text = PriceText(package);
        obj_aboveItemText.Text = package.packageName;
        obj_shopEffect?.SetActive(Highlighted(group, package));
        // Only lottery tiles get the second button and the info popup wired. PressSecond ignores
        // presses until AddInfo has set the second package.
        if (group == Shop_manager.SHOPTYPE.LOTTERYTICKET)
        {
            obj_button2.OnClick.Set(PressSecond);
            obj_moreInfoBtn.OnClick.Set(() => obj_moreInfoPopup.SetActive(!obj_moreInfoPopup.ActiveSelf));
            obj_closeMoreInfoPopup.OnClick.Set(() => obj_moreInfoPopup.SetActive(false));
        }

        obj_button.OnClick.Set(Press);
        MoreViewInformation();
    }

    /// <summary>
    /// Expects SetInfo to have run for a lottery tile, because the second button's handler is wired
    /// there.
    /// </summary>
    public void AddInfo(ShopPackage second)
    {
        shopPackage2 = second;
        obj_bottomPriceText2.Text = PriceText(second);
        obj_button2.Node.SetActive(true);
    }

    public void MoreViewInformation()
    {
        // The text is found through the product row and then its name row; if either is missing,
        // the label keeps its present text.
        if (obj_moreInfoLabel is { } label && shopPackage1 is { } package
            && CTableManager.GetProduct(package.productId) is { } row && CTableManager.GetProductName(row.m_ProductNameTableID) is { } name)
        {
            label.Text = name.nation_m_Itemcount;
        }
    }

    /// <summary>Writes the six benefit lines of the membership row.</summary>
    public void set_members_additional_info(long membersId)
    {
        if (CTableManager.GetMembers((int)membersId) is not { } row)
        {
            Debug.Write(LogSeverity.Warning, $"shop: membership {membersId} has no benefit row; its lines stay empty");
            return;
        }

        var lines = MembershipLines.Of(row);
        // Must stay in the order of MembershipLines.Of. A label the tile lacks is null and its
        // line is skipped.
        var labels = new[] { m_add_chip, m_chip_wallet, m_chip_refil_count, m_add_avatar, m_gold_safe_limit, m_piggy_limit };
        for (int i = 0; i < labels.Length; i++)
        {
            labels[i]?.Text = lines[i];
        }
    }

    /// <summary>The buy dispatch once the money info has come back for the chosen package.</summary>
    public void CreateBuyPopup(int result)
    {
        // A non-zero result, or no package chosen yet, ends the purchase here without a message.
        if (result != 0 || cShopPackage is not { } package)
        {
            return;
        }

        if (package.payType == CashPayment)
        {
            // Cash goes on without a box from this method, while gems are confirmed in GemBox
            // first. Other payment types do nothing.
            BuyTheCashProduct();
        }
        else if (package.payType == GemPayment)
        {
            GemBox(package);
        }
    }

    private void Press()
    {
        if (shopPackage1 is not { } package || package.wasSoldout)
        {
            return;
        }

        // Checked before Choose, so a refused press leaves the earlier choice untouched.
        if (package.cost == 0 && HoldsNicknameTicket())
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1569, "닉네임 변경권은 한장만\r\n 소지 할 수 있습니다."), 1.5f, 0f, 500);
            return;
        }

        Choose(package);
        // Membership tiles buy without the money info round trip, so this press does not wait for
        // CreateBuyPopup.
        if (shopType == Shop_manager.SHOPTYPE.MEMBERS)
        {
            BuyTheGemProduct();
            return;
        }

        LobbyTcpManager.Instance?.ReqMoneyInfo(Client.Lobby.PacketEnum.MONEYINFO.SHOPLIST);
    }

    private void PressSecond()
    {
        // The pattern also rejects null, so a missing second offer and a sold-out one are both
        // ignored.
        if (shopPackage2 is not { wasSoldout: false } package)
        {
            return;
        }

        Choose(package);
        LobbyTcpManager.Instance?.ReqMoneyInfo(Client.Lobby.PacketEnum.MONEYINFO.SHOPLIST);
    }

    private void Choose(ShopPackage package)
    {
        // The package is kept even when no shop screen exists; only the shop's reference to this
        // tile is then left out.
        cShopPackage = package;
        if (Shop_manager.instance is { } shop)
        {
            shop.choiceProduct = this;
        }
    }

    private void GemBox(ShopPackage package)
    {
        var shop = Shop_manager.instance;
        var cancel = Localize_manager.Localize(638, "취소");
        var buy = Localize_manager.Localize(102, "구매하기");
        // Captions and calls are paired by position: cancel has a null call and buy has the
        // action, so both lists must keep the same order.
        switch (shopType)
        {
            case Shop_manager.SHOPTYPE.MEMBERS:
                shop?.ProductBoxes.Show(package, true, package.packageName, [cancel, buy], [null, BuyTheGemProduct]);
                break;
            // This guarded case has to stand before the plain lottery case, or it would never be
            // reached. While buyLottery is set, no second confirmation opens.
            case Shop_manager.SHOPTYPE.LOTTERYTICKET when shop is { buyLottery: true }:
                break;
            case Shop_manager.SHOPTYPE.LOTTERYTICKET:
                // The lottery uses the general message box, not the product box, and its request
                // is sent only from the buy button.
                Presenter.CreateMessageBox(MessageBoxRequest.Small(2,
                    Localize_manager.Localize(1855, "복권 구매"),
                    Localize_manager.Localize(1854, "복권을 구매 하시겠습니까?"),
                    [cancel, buy],
                    [null, () => LobbyTcpManager.Instance?.ReqBuyTheLottery((uint)package.productId)]));
                break;
            default:
                shop?.ProductBoxes.Show(package, false, package.packageName, [cancel, buy], [null, BuyTheGemProduct]);
                break;
        }
    }

    /// <summary>
    /// With no inventory or no item list the answer is false, and the free product is not held
    /// back.
    /// </summary>
    private static bool HoldsNicknameTicket() =>
        ClientContext.Current.Screens.Inventory?.itemInfo_list?.Any(item => item.m_iItemId == NicknameTicket) ?? false;
}
