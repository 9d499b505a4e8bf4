using System.Globalization;
using Client.Services;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>The product of the time card, whose box carries a notice button.</summary>
    public const int TimeCardProduct = 5000;

    /// <summary>Prices paid in cash.</summary>
    public static readonly Color4 CashPriceColor = Color4.FromBytes(255, 213, 38);

    /// <summary>Prices paid any other way.</summary>
    public static readonly Color4 OtherPriceColor = Color4.FromBytes(211, 79, 78);

    private const int CashPayment = 1;

    public static bool IsShopItem(int productId) => productId is >= 18 and <= 20 or >= 38 and <= 40;

    public static bool IsShopChip(int productId) => productId is >= 13 and <= 17;

    /// <summary>"1,234,567" and the unit of the pay type; a price of 0 shows the unit alone.</summary>
    public static string PriceText(ShopPackage row) =>
        string.Format(CultureInfo.InvariantCulture, "{0:#,###}", row.cost) + Utility.GetPriceUnit(row.payType);

    /// <summary>
    /// The confirmation of a shop product: its picture and name with the price and refund note, or, for a
    /// membership, the ten benefits of the membership with the price. Any button closes it after its action.
    /// </summary>
    public void CreateMessageBox_Shop(ShopPackage row, bool isMembers, int btnCount, string? title, IReadOnlyList<string?>? btn_title = null, IReadOnlyList<Action?>? calls = null)
    {
        if (CreateMessageBox(isMembers ? MESSAGE_TYPE.SHOP_INFO : MESSAGE_TYPE.SHOP_ETC_INFO, btnCount, title, null, btn_title, calls) is not { } box)
        {
            return;
        }

        var item = box.FindChild(ShopNames.ItemSprite)!;
        item.GetBehaviour<Sprite>()!.SpriteName = row.spriteName;
        item.GetChild(1).GetBehaviour<Label>()!.Text = row.packageName;
        var itemName = item.FindChild(ShopNames.ItemName)!;
        itemName.SetActive(IsShopItem(row.shopPackageSeq));
        var price = PriceText(row);
        var priceColor = row.payType == CashPayment ? CashPriceColor : OtherPriceColor;
        var normal = box.FindChild(ShopNames.NormalText)!;
        var members = box.FindChild(ShopNames.MembersText)!;
        normal.SetActive(!isMembers);
        members.SetActive(isMembers);
        if (isMembers)
        {
            itemName.SetActive(true);
            FillBenefits(members, row.shopPackageSeq);
            ShowPrice(members.FindChild(ShopNames.MembersPrice)!, price, priceColor);
        }
        else
        {
            bool cash = row.payType == CashPayment;
            normal.FindChild(ShopNames.PriceWon)!.SetActive(cash);
            normal.FindChild(ShopNames.PriceCaption)!.SetActive(cash);
            normal.FindChild(ShopNames.PriceGem)!.SetActive(!cash);
            ShowPrice(normal.FindChild(cash ? ShopNames.PriceWon : ShopNames.PriceGem)!, price, priceColor);
            normal.FindChild(PopupNames.Body)!.GetBehaviour<Label>()!.Text = row.title + "\r\n";
            var refund = normal.FindChild(ShopNames.Refund)!;
            if (IsShopItem(row.shopPackageSeq))
            {
                refund.SetActive(false);
            }
            else if (IsShopChip(row.shopPackageSeq))
            {
                refund.GetBehaviour<Label>()!.Text = Localize_manager.Localize(1889, "해당 상품은 수령 후 청약철회가 불가능합니다.");
            }
        }

        ShowTimeCardNotice(box, row.shopPackageSeq == TimeCardProduct);
    }

    /// <summary>The ten benefit texts of a membership row, in table order.</summary>
    public static string[] BenefitTexts(IMembersBenefitRow benefits)
    {
        static string Money(ulong value) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture));
        static string Grouped(long value) => Util.GetLimitNumberComma(value.ToString(CultureInfo.InvariantCulture));
        static string Decimal(float value) => value.ToString(CultureInfo.InvariantCulture);

        return
        [
            Localize_manager.Localize(54, "칩") + " " + Money(benefits.m_GameChip),
            Money(benefits.m_GameChipLimit),
            Money(benefits.m_GameChipsafeLimit),
            "[22CC14FF]" + Decimal(benefits.m_GameDiscounts) + Localize_manager.Localize(1887, "%[-]로 할인"),
            // The daily count and the condition share the row, so neither hides the other.
            benefits.m_DayUseCount.ToString(CultureInfo.InvariantCulture) + Localize_manager.Localize(269, "회") + " "
                + Localize_manager.Localize(1888, "(보유칩 {0} 이하시 사용)", Money(benefits.m_GameChipRefill)),
            Localize_manager.Localize(2096, "아바타 {0}종", benefits.m_AvatarcardCount),
            Grouped((long)Math.Min(benefits.m_GoldLimit, long.MaxValue)),
            Grouped(benefits.m_safeLimit),
            Decimal(benefits.m_RakeBack) + "%",
            Money(benefits.m_MaxRakeBack),
        ];
    }

    private static void FillBenefits(Node members, int productId)
    {
        var benefits = ClientContext.Current.Data.PopupTables.MembersTableIdOf(productId) is { } id ? ClientContext.Current.Data.DataTables.GetMembers((int)id) : null;
        if (benefits is null)
        {
            Debug.Write(LogSeverity.Warning, $"shop box: product {productId} has no membership-benefit row; the benefits stay empty");
            return;
        }

        var rows = members.GetChild(0).GetChild(0);
        var texts = BenefitTexts(benefits);
        for (int i = 0; i < texts.Length && i < rows.ChildCount; i++)
        {
            rows.GetChild(i).GetChild(1).GetChild(2).GetBehaviour<Label>()!.Text = texts[i];
        }
    }

    private static void ShowPrice(Node label, string price, Color4 color)
    {
        var text = label.GetBehaviour<Label>()!;
        text.Text = price;
        text.Color = color;
    }

    private void ShowTimeCardNotice(Node box, bool isTimeCard)
    {
        var notice = box.FindDescendant(ShopNames.TimeCardNotice)!;
        notice.SetActive(isTimeCard);
        notice.GetBehaviour<Button>()!.OnClick.Set(() =>
        {
            if (World.Client().Screens.LobbyShell is not null && ProjectManager.Instance.time_carad_notice_prf is { } template && Container is { } container)
            {
                template.Instantiate(container);
            }
        });
    }
}
