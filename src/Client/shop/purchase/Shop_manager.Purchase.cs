/*
 * Turns the result code of a shop purchase into what the player sees. ShopBuyItemResult is the
 * entry: a nonzero code goes to ShowFailure, which picks a box by the code, and zero goes to
 * ShowSuccess, which picks the message by the product's shop type and opens one page per prize for
 * lottery tickets. Both paths rely on choiceProduct still holding the tile the purchase was made
 * from. After a success the storage box, the user info and the money are refreshed.
 */
using System.Numerics;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Social;
using Client.Tables;
using Common.Protocol;

namespace Client.Shop;

/// <summary>The answer to a gem or lottery purchase: its failure box, or the bought group's message and the refreshes that follow.</summary>
public sealed partial class Shop_manager
{
    public const string PurchaseSound = "07_gate";

    /// <summary>Lottery tickets that need a class, each with the box that offers one.</summary>
    private const uint ClassLotteryTicket = 2021, DiamondLotteryTicket = 2020;

    /// <summary>The item product that adds forced-exit tickets, and how many.</summary>
    private const uint ForceoutTickets = 2022;
    private const int ForceoutTicketsAdded = 4;

    private const int LotteryFan = 5;
    private static readonly Vector2 LotteryFanStep = new(40f, -30f);

    /// <summary>
    /// Zero is success. The lottery answer is read only when the chosen product is a lottery
    /// ticket, so it may be null for the other groups.
    /// </summary>
    public void ShopBuyItemResult(int result, PROTOCOL_L2C_BUY_LOTTERY_RESP? lottery)
    {
        if (result != 0)
        {
            buyLottery = false;
            ShowFailure(result);
            return;
        }

        SoundManager.Instance?.PlaySound(PurchaseSound);
        // Without a chosen tile or package there is no message, but the refreshes below still run,
        // because the purchase itself went through.
        if (choiceProduct is { cShopPackage: { } package } chosen)
        {
            ShowSuccess(chosen.shopType, package, lottery);
        }

        World.Client().Screens.StorageBox.OnClick_MyBag();
        Renewal_Head.instance?.ReqUpdateUserInfo();
        LobbyTcpManager.Instance?.ReqMoneyInfo(PacketEnum.MONEYINFO.NONE);
    }

    private void ShowFailure(int result)
    {
        var shopTitle = Localize_manager.Localize(1821, "상점 구매");
        switch ((eResult_Lobby)result)
        {
            // BuyTheGemProduct already compares the price with the gem count held by the client;
            // this case covers a refusal that comes back as a result code all the same.
            case eResult_Lobby.ERR_NOT_ENOUGH_GEM:
                ShopPurchaseBoxes.NotEnoughGems(Localize_manager.Localize(68, "알림"), Localize_manager.Localize(101, "취소"), fullDim: true);
                break;
            // The guarded case must stay above the plain one, which then receives lottery tickets
            // only. With no chosen product the comparison with null is true, so that also lands
            // here.
            case eResult_Lobby.ERR_NOT_MATCHED_MEMBERS when choiceProduct?.shopType != SHOPTYPE.LOTTERYTICKET:
                ShopPurchaseBoxes.Plain(shopTitle, Localize_manager.Localize(1822, "이미 상위 클래스 효과가 적용되고 있습니다."));
                break;
            case eResult_Lobby.ERR_NOT_MATCHED_MEMBERS:
                NeedsClass(choiceProduct?.cShopPackage?.itemID);
                break;
            case eResult_Lobby.ERR_BUY_LIMITED or eResult_Lobby.ERR_NOT_FIND_RESERVED_DATA:
                ShopPurchaseBoxes.Plain(shopTitle, Localize_manager.Localize(1823, "이미 상위 클래스 효과가 적용되고 있습니다."));
                break;
            case eResult_Lobby.ERR_MEMBERS_OVER_DATE:
                ShopPurchaseBoxes.Plain(Localize_manager.Localize(1824, "클래스 기간 연장 초과"), Localize_manager.Localize(1825, "기간 연장은 최대 99일을 초과할 수 없습니다.\r\n"));
                break;
            default:
                var code = (eResult_Lobby)result;
                // A code the enum defines is shown by its name, any other as its plain number, so
                // the player can always report something.
                var named = Enum.IsDefined(code) ? code.ToString() : result.ToString(System.Globalization.CultureInfo.InvariantCulture);
                ShopPurchaseBoxes.Plain(shopTitle, Localize_manager.Localize(1826, "구매에 실패했습니다.\r\n에러코드 : ") + named);
                break;
        }
    }

    private static void NeedsClass(uint? itemId)
    {
        // The item id decides between the offer of any class and the offer of diamond. Another id,
        // or null when no package is chosen, opens no box.
        switch (itemId)
        {
            case ClassLotteryTicket:
                ShopPurchaseBoxes.NeedsClass(Localize_manager.Localize(2026, "클래스 구입 후 이용 가능합니다.\r\n클래스를 구입하시겠습니까?"));
                break;
            case DiamondLotteryTicket:
                ShopPurchaseBoxes.NeedsClass(Localize_manager.Localize(1820, "다이아 등급 이상 이용 가능합니다.\r\n다이아 클래스를 구입하시겠습니까?"));
                break;
        }
    }

    private void ShowSuccess(SHOPTYPE group, ShopPackage package, PROTOCOL_L2C_BUY_LOTTERY_RESP? lottery)
    {
        var storageBox = World.Client().Screens.StorageBox;
        var lobby = LobbyTcpManager.Instance;
        switch (group)
        {
            case SHOPTYPE.GEM:
                World.Client().Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1454, "구매에 성공하셨습니다."), 1.5f);
                break;
            case SHOPTYPE.AVATA:
                ShopPurchaseBoxes.Bought(() => storageBox.OpenTab(category_in_inven.avata));
                break;
            case SHOPTYPE.CARD:
                // The bought deck is written into the client's user info at once, ahead of the
                // refresh requested afterwards. A product without a table row leaves the deck as
                // it was, and the box still opens.
                if (lobby is not null && CTableManager.GetProduct(package.productId) is { } row)
                {
                    lobby.userInfo.m_iCardDeck = unchecked((int)row.m_ItemID);
                }

                ShopPurchaseBoxes.Bought(() => storageBox.OpenTab(category_in_inven.letter));
                break;
            case SHOPTYPE.CHANCE:
                ShopPurchaseBoxes.Bought(() => storageBox.OpenTab(category_in_inven.letter));
                break;
            case SHOPTYPE.ITEM:
                // Only this item changes a count held by the client: the holder is created if
                // missing, then 4 is added. Other items just get the box.
                if (package.itemID == ForceoutTickets && lobby is not null)
                {
                    lobby.m_UserItemCnt ??= new LobbyTcpManager.ItemCnt();
                    lobby.m_UserItemCnt.m_iForceoutItemCnt += ForceoutTicketsAdded;
                }

                ShopPurchaseBoxes.Bought(() => storageBox.OpenTab(category_in_inven.item, item_in_inven.Non_equip));
                break;
            case SHOPTYPE.MEMBERS:
                lobby?.ReqPlayerInfo(PacketEnum.PLAYERiNFO.ATTENDREWARD);
                lobby?.ReqPlayerInfo(PacketEnum.PLAYERiNFO.MYINFO);
                // The callback belongs to the box's second button, while the top bar refresh below
                // stays outside it and so does not depend on the player's choice.
                ShopPurchaseBoxes.Bought(() =>
                {
                    storageBox.OpenTab(category_in_inven.members);
                    World.Client().Screens.ProfileClassLine.About_Members();
                });
                Renewal_Head.instance?.Refreshing_Top_Info();
                break;
            case SHOPTYPE.LOTTERYTICKET:
                // A missing answer or a missing prize list counts as no prizes, and no page opens.
                var prizes = lottery?.m_vReward ?? [];
                for (int i = 0; i < prizes.Count; i++)
                {
                    OpenLotteryPage(package, prizes[i].Item2, StackPlace(i, prizes.Count));
                }

                break;
        }
    }

    private void OpenLotteryPage(ShopPackage package, long prize, Vector2 place)
    {
        var template = World.Templates.Find(LotteryPage.GoldTemplate);
        // If no page can be created, this prize's page is skipped and the loop in ShowSuccess goes
        // on with the next.
        if (MessageManager.Instance?.CreateObject(template) is { } page)
        {
            page.Transform.LocalPosition = new Vector3(place, 0f);
            page.GetBehaviour<LotteryPage>()?.Init(package, prize, string.Empty);
        }
    }

    /// <summary>
    /// Pages opened together fan out down to the right, centred on the screen, so the player sees how many wait under
    /// the top one; past a few the fan starts over.
    /// </summary>
    private static Vector2 StackPlace(int index, int count)
    {
        int fanned = Math.Min(count, LotteryFan);
        // Subtracting half the span centres the fan. Three pages get factors -1, 0 and 1, so they
        // sit at (-40, 30), (0, 0) and (40, -30); two get -0.5 and 0.5, which is why the division
        // is by 2f. With seven pages the span stays at five, and index 5 lands on index 0's place,
        // (-80, 60).
        return LotteryFanStep * (index % LotteryFan - (fanned - 1) / 2f);
    }
}
