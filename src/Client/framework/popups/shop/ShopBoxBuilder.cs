/*
 * Fills in a confirmation for one shop package, on a box that the factory creates first. The
 * membership flag picks both the template and the right-hand group to show: the benefit table with
 * its price, or the body text with a cash or gem price and a refund note. Node names and child
 * positions must match what ShopTemplates builds, because nearly every lookup here assumes that
 * the node exists.
 */
using Client.Services;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>The popup factory's builder of the shop's product confirmation.</summary>
internal sealed class ShopBoxBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const int CashPayment = 1;

    /// <inheritdoc cref="MessageManager.CreateMessageBox_Shop"/>
    public void CreateMessageBox_Shop(ShopPackage row, bool isMembers, int btnCount, string? title, IReadOnlyList<string?>? btn_title = null, IReadOnlyList<Action?>? calls = null)
    {
        // The body argument is null because the text goes into the normal group's own body label
        // further down. If the factory gives no box, there is nothing to fill.
        if (Factory.CreateMessageBox(isMembers ? MESSAGE_TYPE.SHOP_INFO : MESSAGE_TYPE.SHOP_ETC_INFO, btnCount, title, null, btn_title, calls) is not { } box)
        {
            return;
        }

        var item = box.FindChild(ShopNames.ItemSprite)!;
        item.GetBehaviour<Sprite>()!.SpriteName = row.spriteName;
        // Child 1 is the "package_name" label; BuildItem adds the well before it.
        var name = item.GetChild(1).GetBehaviour<Label>()!;
        name.Text = row.packageName;
        var itemName = item.FindChild(ShopNames.ItemName)!;
        // This must run before the name colour is chosen, since that choice reads the ribbon's
        // ActiveSelf.
        itemName.SetActive(isMembers || MessageManager.IsShopItem(row.shopPackageSeq));
        // On the gold ribbon the name takes the gold buttons' dark ink; light ink there falls under 3:1 contrast.
        name.Color = itemName.ActiveSelf ? PopupLook.GoldButtonInk : PopupLook.BodyInk;
        var price = MessageManager.PriceText(row);
        var priceColor = row.payType == CashPayment ? MessageManager.CashPriceColor : MessageManager.OtherPriceColor;
        var normal = box.FindChild(ShopNames.NormalText)!;
        var members = box.FindChild(ShopNames.MembersText)!;
        normal.SetActive(!isMembers);
        members.SetActive(isMembers);
        if (isMembers)
        {
            FillBenefits(members, row.shopPackageSeq);
            ShowPrice(members.FindChild(ShopNames.MembersPrice)!, price, priceColor);
        }
        else
        {
            bool cash = row.payType == CashPayment;
            // The won and gem labels lie on the same spot in the template, so exactly one of them
            // is switched on. The payment caption goes with cash only.
            normal.FindChild(ShopNames.PriceWon)!.SetActive(cash);
            normal.FindChild(ShopNames.PriceCaption)!.SetActive(cash);
            normal.FindChild(ShopNames.PriceGem)!.SetActive(!cash);
            ShowPrice(normal.FindChild(cash ? ShopNames.PriceWon : ShopNames.PriceGem)!, price, priceColor);
            normal.FindChild(PopupNames.Body)!.GetBehaviour<Label>()!.Text = row.title + "\r\n";
            var refund = normal.FindChild(ShopNames.Refund)!;
            // There are three outcomes: shop items hide the refund note, chips replace it with the
            // text that withdrawal is not possible, and other products keep the seven-day text of
            // the template.
            if (MessageManager.IsShopItem(row.shopPackageSeq))
            {
                refund.SetActive(false);
            }
            else if (MessageManager.IsShopChip(row.shopPackageSeq))
            {
                refund.GetBehaviour<Label>()!.Text = Localize_manager.Localize(1889, "해당 상품은 수령 후 청약철회가 불가능합니다.");
            }
        }

        ShowTimeCardNotice(box, row.shopPackageSeq == MessageManager.TimeCardProduct);
    }

    private static void FillBenefits(Node members, int productId)
    {
        // Two lookups in a row: product id to members table id, then id to benefit row. A missing
        // id gives null without asking the data tables.
        var benefits = ClientContext.Current.Data.PopupTables.MembersTableIdOf(productId) is { } id ? ClientContext.Current.Data.DataTables.GetMembers((int)id) : null;
        if (benefits is null)
        {
            Debug.Write(LogSeverity.Warning, $"shop box: product {productId} has no membership-benefit row; the benefits stay empty");
            return;
        }

        // These steps go from the members group to "table" and then to "rows".
        var rows = members.GetChild(0).GetChild(0);
        var texts = MessageManager.BenefitTexts(benefits);
        // Stops at the shorter of the two lists, so surplus texts are dropped and surplus rows
        // stay blank.
        for (int i = 0; i < texts.Length && i < rows.ChildCount; i++)
        {
            // Child 1 of a row is "cell", and its child 2 is the "value" label, after the plate
            // and the mark.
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
        // The notice sits inside the button row, not directly under the box, hence the search
        // through descendants.
        var notice = box.FindDescendant(ShopNames.TimeCardNotice)!;
        notice.SetActive(isTimeCard);
        notice.GetBehaviour<Button>()!.OnClick.Set(() =>
        {
            // Checked at the press, not when the box is built, so the lobby and the container must
            // exist at that moment; otherwise the press does nothing.
            if (ClientContext.Current.Screens.LobbyShell is not null && ProjectManager.Instance.time_carad_notice_prf is { } template && Container is { } container)
            {
                template.Instantiate(container);
            }
        });
    }
}
