/*
 * Sends the request for a present and turns the server's answer into toasts, boxes, sounds and
 * follow-up requests. GetMessage stores the pressed row and its present in current, checks the
 * limits for certain senders, then asks the server; GetMessageResult picks the reaction by result
 * code and relies on what current still holds. A successful answer goes through Received, which
 * removes the row, and ReceivedItem, which may go on to spend a ticket. Receive-all runs as a
 * routine because it waits for its popup before clearing up. Limit failures end in OfferClass,
 * ClassLimitBox or ItemLimitBox.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Social;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Profile;

// Receiving presents: one from its row, all from the mail tab, the roulette a received ticket spins, and the
// holding-limit dialogs that offer a class when money would go over what the player may hold.
public sealed partial class Inven_Manager
{
    /// <summary>The class that is never offered a higher one.</summary>
    public const int TopClass = 3114;

    /// <summary>Senders whose money presents are checked against the holding limits before they are asked for.</summary>
    private static readonly long[] CheckedSenders = [-99, -98, -24, -23];

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>
    /// Reads 0, meaning no class, also while there is no lobby or no class information yet.
    /// </summary>
    private static int MembersType => Lobby?.m_membersInfo?.m_iMembersType ?? 0;

    /// <summary>Receives one present, unless its money would go over a holding limit the box can tell in advance.</summary>
    public void GetMessage(long key, Node row, CPresentInfo present, string detail)
    {
        // Filled before the limit check and the request, because the answer handlers take the row,
        // the detail text and the present's amount from here. It holds one present at a time, so
        // the answer is read against the row pressed last.
        current.UseItemBase = ItemRows(present.m_iItemId);
        current.moveObj = row;
        current.UsePresentInfo = present;
        current.text = detail;
        current.key = key;
        // An early check for these senders; for others the limit shows up as an error code in the
        // answer. Returning here leaves the present list untouched and sends nothing.
        if (CheckedSenders.Contains(present.m_SenderSeq) && OverLimit(present))
        {
            Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.M, 2, ClassTitle(),
                Localize_manager.Localize(1818, "보유한도를 초과하여\r\n재화를 수령할수 없습니다.\r\n클래스를 구매하시면\r\n보유한도를 확장할 수 있습니다."),
                [CancelText(), PacketHandler_Lobby.OkText()], [null, OpenClassShop]));
            return;
        }

        // Empties the stored presents but not outbox_dict, so as long as its keys remain, Listed
        // builds no second row for a present already on screen.
        presentInfo_list.Clear();
        Lobby?.ReqGetPresent(present.m_PresentSeq);
    }

    public void Resp_Get_Item(PROTOCOL_L2C_RECV_PRESENT_RESP answer) => GetMessageResult(answer);

    public void GetMessageResult(PROTOCOL_L2C_RECV_PRESENT_RESP answer)
    {
        // Stands before the switch so that the inventory is asked for again after failures as well
        // as after success.
        Lobby?.ReqAllTypeInven();
        switch (answer.m_eResult)
        {
            case eResult_Lobby.SUCCESS:
                Received(answer);
                break;
            case eResult_Lobby.ERR_DB_NOT_FOUND:
                LobbyToast.Error(1764, "서버응답에러");
                break;
            case eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP or eResult_Lobby.ERR_NOT_ENOUGH_SAFE_CHIP or eResult_Lobby.ERR_OVER_LIMIT_CHIP:
                ExceedChip_MoveShop();
                break;
            case eResult_Lobby.ERR_DUPLICATED_AVATAR:
                LobbyToast.Show(1434, "이미 동일한 아바타를 보유 중이므로\r\n아바타를 받을 수 없습니다.");
                // The present could not be taken, so the list is requested again to rebuild the
                // rows from the server's answer.
                Lobby?.ReqGetPresentList();
                break;
            case eResult_Lobby.ERR_MEMBERS_EXPIRED:
                // The box itself tells apart a player without a class and one whose class still
                // has a limit.
                ClassLimitBox();
                break;
            case eResult_Lobby.ERR_NOT_ENOUGH_GOLD:
                LobbyToast.Show(1435, "보유하신 골드를 초과하였습니다.");
                break;
            case eResult_Lobby.ERR_NOT_ENOUGH_SAFE_GOLD or eResult_Lobby.ERR_OVER_LIMIT_GOLD:
                ExceedGold_MoveShop();
                break;
            case eResult_Lobby.ERR_PRESENT_TYPE:
                LobbyToast.Error(1436, "받을 수 없는 상품입니다.");
                break;
            case eResult_Lobby.ERR_NOT_ENOUGH_CHIP:
                LobbyToast.Show(1437, "보유하신 칩을 초과하였습니다.");
                break;
            case eResult_Lobby.ERR_ITEM_LIMIT_COUNT:
                // Uses the item id from the answer, not the one kept in current.
                ItemLimitBox(answer.m_iReceiveItemId);
                break;
            default:
                Lobby?.LogOutPoup((int)answer.m_eResult);
                break;
        }
    }

    /// <summary>
    /// Started as a routine because ReceiveAll pauses while its popup is showing.
    /// </summary>
    public void AllGetPresentResult(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer) => StartRoutine(ReceiveAll(answer), nameof(AllGetPresentResult));

    /// <summary>Starts the wheel of a roulette ticket received from the mail.</summary>
    public void GetTicket(PROTOCOL_L2C_USE_ROULETTE_RESP answer)
    {
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            LobbyToast.Error(1763, "룰렛보상을 받을 수 없습니다.");
            return;
        }

        // Without the head there is nothing to host the wheel, so the answer is dropped without a
        // message.
        if (Renewal_Head.instance is not { } head)
        {
            return;
        }

        // Both values go into the head before MakeRoulette starts, and the multiplier is read back
        // from there as its argument.
        head.timebonusChip = answer.m_ChipAmount;
        head.timebonusMulty = answer.m_Multiply;
        StartRoutine(head.MakeRoulette(Roulette.TYPE.MOVIE, head.timebonusMulty, false), nameof(Renewal_Head.MakeRoulette));
    }

    /// <summary>
    /// The argument order matters: first the text for players without a class, then the one
    /// offering a higher class, then the title. OfferClass chooses between the texts.
    /// </summary>
    public void ExceedChip_MoveShop() => OfferClass(
        Localize_manager.Localize(1758, "보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다."),
        Localize_manager.Localize(1802, "보유가능한 게임칩 한도를 초과하였습니다.\r\n상위 클래스를 구매하시겠습니까?"),
        ClassTitle());

    public void ExceedGold_MoveShop() => OfferClass(
        Localize_manager.Localize(1804, "보유한도를 초과하였습니다.\r\n클래스를 구매하시면\r\n보유한도를 올릴 수 있습니다."),
        Localize_manager.Localize(1805, "보유가능한 게임 골드 한도를 초과하였습니다.\r\n상위 클래스를 구매하시겠습니까?"),
        MembersType == 0 ? Localize_manager.Localize(1803, "한도 초과") : ClassTitle());

    /// <summary>
    /// An amount that exactly fills the room is allowed. With a maximum of 100 and 70 held, the
    /// room is 30: a present of 30 passes and one of 31 is over. Items other than chips and gold
    /// are not limited here.
    /// </summary>
    private static bool OverLimit(CPresentInfo present) => present.m_iItemId switch
    {
        OutboxMessage.Chips => ChipRoom() < present.m_ItemAmount,
        OutboxMessage.Gold => GoldRoom() < present.m_ItemAmount,
        _ => false,
    };

    /// <summary>
    /// Without a lobby the room is 0, so a positive amount counts as over the limit. The result is
    /// negative when more than the maximum is already held.
    /// </summary>
    private static long ChipRoom() => Lobby is { } lobby ? lobby.m_DefaultMaxChip - lobby.userInfo.m_Chip : 0;

    private static long GoldRoom() => Lobby is { } lobby ? lobby.m_DefaultMaxGold - lobby.userInfo.m_Gold : 0;

    private void Received(PROTOCOL_L2C_RECV_PRESENT_RESP answer)
    {
        var moneyType = answer.m_ReceiveMoneyInfo?.m_eMoneyType;
        StorageSound.Play(moneyType is eMoneyType.Chip or eMoneyType.Gold ? StorageSound.MoneyReceived : StorageSound.GoodsReceived);
        if (current.moveObj is { IsAlive: true } row)
        {
            // The row leaves the grid before Reposition, because Destroy takes effect at the end
            // of the frame and a row still in the grid would keep its place as a gap. The parent
            // is saved first, since SetParent changes it.
            var grid = row.Parent;
            row.SetParent(grid?.Parent);
            grid?.GetBehaviour<Grid>()?.Reposition();
            row.Destroy();
        }

        var reward = answer.m_ReceiveMoneyInfo?.m_MoneyAmount ?? 0;
        if (ItemRows(answer.m_iReceiveItemId) is not { } item)
        {
            // A text with the gold wording already carries its object particle, so its toast adds
            // none; other texts get one from the second format.
            LobbyToast.Show(current.text.Contains("골드를 ", StringComparison.Ordinal)
                ? Localize_manager.Localize(1432, "{0}받았습니다.", current.text)
                : Localize_manager.Localize(1433, "{0}을 받았습니다.", current.text));
        }
        else
        {
            ReceivedItem(item, answer.m_PresentSeq, reward);
        }

        // Sent after the item's own handling, whichever branch ran, so that the displayed balances
        // are refreshed.
        Lobby?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
    }

    private static void ReceivedItem(CGameItemInfoTableTemplate item, long presentSeq, long reward)
    {
        // Matches the table's m_ItemName, not the nation_m_ItemName shown to the player, so these
        // Korean literals work as keys and must equal the table's text. A match returns before the
        // type switch below.
        switch (item.m_ItemName)
        {
            case "룰렛 티켓" or "룰렛 복권":
                // Receiving a roulette ticket also uses it at once; GetTicket takes the roulette
                // answer and starts the wheel.
                Lobby?.ReqUseRouletteTicket(presentSeq);
                return;
            case "초보 스타트 팩":
                Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.STARTPACK, 1,
                    Localize_manager.Localize(1806, "다음의 아이템을 획득하였습니다!"), "", [PacketHandler_Lobby.OkText()], [null]));
                return;
            case "골드 티켓" or "골드 복권" or "프렌즈 복권":
                // The second argument is true for the friends lottery and false for the two gold
                // names.
                Renewal_Head.instance?.MakeGoldTicket(reward, item.m_ItemName == "프렌즈 복권");
                return;
            case "클럽 쿠폰":
                Renewal_Head.instance?.MakeClubTicket(reward, false);
                return;
        }

        // Reached when no name matched. Types other than these two show no message.
        switch (item.m_ItemType)
        {
            case ItemType.SeedTicket:
                LobbyToast.Show(Localize_manager.Localize(1430, "{0}을\r\n받았습니다.", item.nation_m_ItemName));
                break;
            case ItemType.TournamentTicket:
                LobbyToast.Show(1431, "티켓을 수령했습니다.", 500);
                break;
        }
    }

    private IEnumerator<Wait> ReceiveAll(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer)
    {
        // Having nothing to collect is a result code of its own, answered with a toast instead of
        // going to LogOutPoup like other failures.
        if (answer.m_eResult == eResult_Lobby.ERR_MONEY_TYPE_PRESENT)
        {
            LobbyToast.Show(1429, "수령할 재화가 없습니다.");
            Renewal_Head.instance?.ReqUpdateUserInfo();
            yield break;
        }

        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            Lobby?.LogOutPoup((int)answer.m_eResult);
            yield break;
        }

        // Requested before the money is examined, so the list is refreshed even when the answer
        // carries no money.
        Lobby?.ReqGetPresentList();
        // A missing list is treated as empty and zero amounts are dropped. The check that follows
        // guarantees ReceivedAllText at least one entry, which it needs for paid[0].
        var paid = (answer.m_ReceiveMoneyInfoList ?? []).Where(m => m.m_MoneyAmount != 0).ToList();
        if (paid.Count == 0)
        {
            LobbyToast.Show(1429, "수령할 재화가 없습니다.");
            Renewal_Head.instance?.ReqUpdateUserInfo();
            presentAllGet_list.Clear();
            yield break;
        }

        // A null text skips both the popup and the wait, and the clean-up below follows at once.
        if (ReceivedAllText(paid) is { } text)
        {
            Presenter.CreatePopupBox(text, LobbyToast.Seconds, 0f, ToastDepth);
            yield return Wait.ForSeconds(LobbyToast.Seconds);
        }

        // Runs after the popup's time has passed. It drops the rows held in letterBox_list;
        // present rows are not in that list.
        DropLetterRows();
        Renewal_Head.instance?.ReqUpdateUserInfo();
        presentAllGet_list.Clear();
    }

    private const int ToastDepth = 500;

    /// <summary>The toast of a receive-all: "all received" for mixed money, the sum of one kind, or none for a kind without a text.</summary>
    private static string? ReceivedAllText(List<CMoneyReward> paid)
    {
        var first = paid[0].m_eMoneyType;
        static bool IsGem(eMoneyType type) => type is eMoneyType.Gem or eMoneyType.GemEvent;
        // The two gem kinds count as one here: Gem with GemEvent is not mixed, while Gem with
        // Chip, or Chip with Gold, is.
        var mixed = paid.Any(m => IsGem(first) ? !IsGem(m.m_eMoneyType) : m.m_eMoneyType != first);
        if (mixed)
        {
            return Localize_manager.Localize(145, "모든 우편을 받았습니다.");
        }

        var sum = Util.GetLimitNumber(paid.Where(m => m.m_eMoneyType == first).Sum(m => m.m_MoneyAmount).ToString(CultureInfo.InvariantCulture), "");
        return first switch
        {
            eMoneyType.Chip => Localize_manager.Localize(1768, "{0}칩을 수령하였습니다.", sum),
            eMoneyType.Gem or eMoneyType.GemEvent => Localize_manager.Localize(1769, "보석 {0}개를 수령하였습니다.", sum),
            eMoneyType.Gold => Localize_manager.Localize(1770, "{0}골드를 수령하였습니다.", sum),
            _ => null,
        };
    }

    /// <summary>The box of a class holding limit: what the present's room still allows, or a class offer without a class.</summary>
    private void ClassLimitBox()
    {
        // Without a class the present's amount is not looked at; the box offers the class shop
        // instead.
        if (MembersType == 0)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(2, ClassTitle(),
                Localize_manager.Localize(1807, "클래스 종료로 인한 초과금액은\r\n클래스를 구매해야 받을수 있습니다."),
                [CancelText(), BuyText()], [null, OpenClassShop]));
            return;
        }

        // Works from the present GetMessage stored. Gold figures use Comma and chip figures Units;
        // for another item, or none, the detail stays empty and the box shows its first sentence
        // alone.
        var detail = current.UsePresentInfo switch
        {
            { m_iItemId: OutboxMessage.Gold } gold => RoomDetail(gold.m_ItemAmount, GoldRoom(), Comma,
                (1808, "{0}골드만 획득 가능합니다.\r\n({1} 골드 획득 불가)"), (1809, "{0}골드 획득 가능합니다")),
            { m_iItemId: OutboxMessage.Chips } chips => RoomDetail(chips.m_ItemAmount, ChipRoom(), Units,
                (1810, "{0}칩만 획득 가능합니다.\r\n({1} 칩 획득 불가)"), (1811, "{0}칩 획득 가능합니다")),
            _ => "",
        };
        Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.M, 2, Localize_manager.Localize(1812, "보유한도 초과"),
            Localize_manager.Localize(1813, "보유한도(금고 제외)를 초과하여,\r\n") + detail,
            [Localize_manager.Localize(708, "닫기"), Localize_manager.Localize(1502, "이동")], [null, null]));
    }

    /// <summary>
    /// Splits the amount by the room left. An amount of 100 with room for 30 gives the partial text
    /// with 30 and 70; with room for 100 or more it gives the whole text with 100.
    /// </summary>
    private static string RoomDetail(long amount, long room, Func<long, string> figure, (int Id, string Korean) partly, (int Id, string Korean) whole) =>
        room < amount
            ? Localize_manager.Localize(partly.Id, partly.Korean, figure(room), figure(amount - room))
            : Localize_manager.Localize(whole.Id, whole.Korean, figure(amount));

    /// <summary>
    /// The helper takes digits as text, and the invariant culture keeps the sign and digits the
    /// same whatever the player's locale.
    /// </summary>
    private static string Comma(long value) => Util.GetLimitNumberComma(value.ToString(CultureInfo.InvariantCulture), "");

    private static string Units(long value) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture), "");

    private static void ItemLimitBox(uint itemId)
    {
        // The same id range that SetInfo tests for tournament tickets: 3299 gets the ticket
        // wording, 3300 the general one. The count of 30 is part of the text and is not checked
        // here.
        var (title, body) = itemId is >= 3200 and <= 3299
            ? (Localize_manager.Localize(1814, "티켓 수령 실패"), Localize_manager.Localize(1815, "티켓을 30장 보유하고 있습니다.\r\n보유하신 티켓을 사용하십시오."))
            : (Localize_manager.Localize(1816, "아이템 수령 실패"), Localize_manager.Localize(1817, "아이템의 최대수량을 보유하고 있습니다.\r\n보유하신 아이템을 사용하십시오."));
        Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.M, 1, title, body, [PacketHandler_Lobby.OkText()], [null]));
    }

    /// <summary>A holding-limit offer by class: only a toast for the top class, else a box whose second button opens the class shop.</summary>
    private static void OfferClass(string withoutClass, string withClass, string title)
    {
        // Tested first because a top-class player has no higher class to buy, so a box with a shop
        // button would lead nowhere.
        if (MembersType == TopClass)
        {
            LobbyToast.Show(1428, "보유한도를 초과하였습니다.");
            return;
        }

        // Both texts arrive already localized, and the class type picks one. Cancel has no action,
        // and the buy button runs OpenClassShop.
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, title, MembersType == 0 ? withoutClass : withClass,
            [CancelText(), BuyText()], [null, OpenClassShop]));
    }

    private static void OpenClassShop() => OpenShop(shop_in_category.member);

    private static string ClassTitle() => Localize_manager.Localize(115, "클래스");

    private static string CancelText() => Localize_manager.Localize(638, "취소");

    private static string BuyText() => Localize_manager.Localize(173, "구매");
}
