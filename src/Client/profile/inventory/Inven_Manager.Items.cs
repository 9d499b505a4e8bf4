/*
 * Rebuilds the item tab from itemInfo_list and handles what a tap on a row starts. GetItemList
 * drives the build: it saves the ticket lists, clears the old rows, adds the client's own entries,
 * folds repeated ones together and makes the rows. A tap leads to UseItemPopup, whose confirmed
 * box sends the request through the lobby, and GetUseItem takes the answer. itemInfo_list must
 * hold the new entries before GetItemList runs, because the build edits that list and its entries
 * in place.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Profile;

// The item tab: both lists built from the last item list with the two rows the client adds itself, the ticket
// lists the tournament lobby reads, the counters the lobby keeps, and each row's use dialog and its answer.
// Rows are keyed by the entry's whole 64-bit number: a key that repeats is skipped and the build goes on.
public sealed partial class Inven_Manager
{
    /// <summary>
    /// These stand in for entry numbers of the two rows made here. They become keys in the same
    /// dictionary as the other rows in use, so they must differ from each other, or the second row
    /// would be skipped as a repeat.
    /// </summary>
    public const long SafeEnhancerRowSeq = -100, ClassRowSeq = -200;
    /// <summary>
    /// The row for a running safe enhancer carries 2015, while RemainDay and UseItemPopup treat
    /// 2004 and 2015 alike.
    /// </summary>
    public const uint SafeEnhancerRowId = 2015, SafeEnhancerId = 2004, ClassRowGoldId = 2009, ClassRowOtherId = 2010, TimeCardId = 5000, KickTicketId = 2022;
    public const int SafeEnhancerRowType = 103, ClassRowType = 104;
    public const int TournamentTicketFirstType = 119, TournamentTicketLastType = 122;
    public const string SafeEnhancer = "금고 강화권", KickTicket = "강제퇴장권", LuckyChanceTicket = "럭키찬스 초기화권";
    public const string SafeExtension = "금고 확장권", TimeCard = "타임카드";
    public const float TournamentLabelY = -175f;

    private const int GoldTicketCategory = 2;
    private static readonly uint[] CardDecks = [2001, 2002, 2026];
    private static readonly string[] DeckPackages = ["로열 패키지", "슈퍼 패키지", "명품 패키지"];

    public Template obj_item_sub = null!;
    /// <summary>
    /// Item id to the number of list entries with it, not to the sum of their amounts.
    /// </summary>
    public Dictionary<uint, int> dic_gold_tickets = [], dic_chip_tickets = [];

    /// <summary>The tournament-ticket row of an item id; the table manager's unless a test puts its own rows here.</summary>
    public Func<uint, CHT_ticket_infoTemplate?> TicketRows { get; set; } = id => CTableManager.GetTicket_info(unchecked((int)id));

    /// <summary>The days a product of an item id lasts; the shop tables' unless a test sets its own.</summary>
    public Func<uint, int> ItemTerms { get; set; } = FindProduct_ItemTerm;

    /// <summary>
    /// The worn deck's item id. It is 0 without a lobby, and Used writes 0 when a deck is taken
    /// off.
    /// </summary>
    private static uint CardDeck => unchecked((uint)(Lobby?.userInfo.m_iCardDeck ?? 0));

    public void ItemListInit()
    {
        ClearRows();
        // A new list is assigned rather than the old one cleared, so code still holding the old
        // list keeps its entries.
        itemInfo_list = [];
    }

    public void GetItemList(int result)
    {
        // Comes before the edits below, so tickets are counted from entries not yet folded
        // together. It also runs for a failed result, which then leaves the rows alone.
        save_ticket_info();
        if (result != 0)
        {
            Is_Void();
            return;
        }

        // Two reads can be out at once (the box's first opening sends two): each answer replaces the rows of the one
        // before it, or an item spent between the two would keep its row and every other would come twice.
        ClearRows();
        // Judged before the client's own entries are added. If a running safe enhancer is the only
        // thing in use, the notice is shown here and MakeRow hides it again.
        ShowEmpty(equipment_Nothing, !itemInfo_list.Any(item => item.m_bIsUse));
        ShowEmpty(Non_equipment_Nothing, !itemInfo_list.Any(item => !item.m_bIsUse));
        // Removes what the two entries added next stand for: class refill tickets, in use or not,
        // and safe enhancers in use. Unused enhancers stay, as do entries without a table row,
        // which the loop below skips.
        itemInfo_list.RemoveAll(item => ItemRows(item.m_iItemId) is { } row && (IsClassRefillTicket(row) || (item.m_bIsUse && row.m_ItemName.Contains(SafeEnhancer, StringComparison.Ordinal))));
        AddSafeEnhancerRow();
        AddClassRow();
        for (var i = 0; i < itemInfo_list.Count; i++)
        {
            var item = itemInfo_list[i];
            // An entry without a table row cannot be drawn, and a folded one is shown through the
            // later entry that took its amount.
            if (ItemRows(item.m_iItemId) is not { } row || MergeIntoLater(i, row))
            {
                continue;
            }

            MakeRow(item, row);
        }

        Is_Void();
    }

    /// <summary>Puts the tournament tickets of the item list into the lists the tournament lobby reads.</summary>
    public void save_ticket_info()
    {
        Tcp_Manager.chip_tickets = [];
        dic_gold_tickets.Clear();
        dic_chip_tickets.Clear();
        var gold = new List<CItemInfo>();
        // The range is inclusive, types 119 to 122, so the client's own entries of types 103 and
        // 104 are never taken for tickets.
        foreach (var item in itemInfo_list.Where(i => i.m_iItemType is >= TournamentTicketFirstType and <= TournamentTicketLastType))
        {
            if (TicketRows(item.m_iItemId) is not { } ticket)
            {
                continue;
            }

            // Category 2 is gold and any other category counts as chip. List and counter are
            // chosen as a pair so that they cannot drift apart. Chip tickets keep the order of the
            // item list; only the gold ones are sorted.
            var (list, counts) = ticket.m_Category == GoldTicketCategory ? (gold, dic_gold_tickets) : (Tcp_Manager.chip_tickets, dic_chip_tickets);
            list.Add(item);
            counts[item.m_iItemId] = counts.GetValueOrDefault(item.m_iItemId) + 1;
        }

        // Sorted by expiry keeping equal times in order, then reversed: the latest expiry first.
        var sorted = gold.OrderBy(item => item.m_iExpireTime).ToList();
        // Equal times therefore end in reverse list order: A expiring at 5, then B and C at 9,
        // come out as C, B, A.
        sorted.Reverse();
        Tcp_Manager.gold_tickets = sorted;
    }

    /// <summary>
    /// Answers from the counts of the last save_ticket_info, so it reflects the item list as it was
    /// then.
    /// </summary>
    public bool Get_ticket(bool isGold, uint itemId) => (isGold ? dic_gold_tickets : dic_chip_tickets).ContainsKey(itemId);

    /// <summary>The "{0}일" text of a product's term; empty for an item that is no unused safe enhancer with an expiry.</summary>
    public string RemainDay(CItemInfo item) =>
        item.m_iItemId is SafeEnhancerRowId or SafeEnhancerId && !item.m_bIsUse && item.m_iExpireTime != 0
            ? Localize_manager.Localize(221, "{0}일", ItemTerms(item.m_iItemId))
            : "";

    /// <summary>
    /// Chooses the dialog by whether the entry is in use, then by name or id. The cases compare
    /// m_ItemName with fixed Korean strings, while nation_m_ItemName only fills the texts, so the
    /// choice does not depend on the shown language. An entry in use that is no deck package, class
    /// item or safe enhancer opens nothing.
    /// </summary>
    public void UseItemPopup(CItemInfo item, CGameItemInfoTableTemplate row)
    {
        var name = row.nation_m_ItemName;
        if (item.m_bIsUse)
        {
            if (DeckPackages.Contains(row.m_ItemName))
            {
                // Putting a deck on and taking it off send the same request; only the question
                // differs. Used tells the two apart by the deck the lobby holds when the answer
                // comes.
                if (CardDeck != item.m_iItemId)
                {
                    ReqUseItem(item, row, Localize_manager.Localize(1920, "[{0}]\r\n장착 하시겠습니까?", name));
                }
                else
                {
                    ReqUseItem(item, row, Localize_manager.Localize(1919, "[{0}]\r\n장착 해제 하시겠습니까?", name), Localize_manager.Localize(2113, "아이템 장착 해제"));
                }
            }
            else if (item.m_iItemId is >= 2008 and <= ClassRowOtherId)
            {
                CheckMemberChipRefill();
            }
            else if (item.m_iItemId is SafeEnhancerId or SafeEnhancerRowId)
            {
                Presenter.CreateMessageBox(MessageBoxRequest.Medium(Localize_manager.Localize(1800, "금고 강화권"),
                    Localize_manager.Localize(1801, "금고 강화권이 적용되고 있습니다.\n골드 금고 한도 1000만 증가\n골드 적립률 증가"), PacketHandler_Lobby.OkText(), null, isFullDim: false));
            }

            return;
        }

        var title = UseTitle;
        // Only the safe enhancer and the default case lead to a use request. The others explain
        // where the item is used or offer to go there.
        switch (row.m_ItemName)
        {
            case User_Profile_Manager.NicknameTicket:
                Presenter.CreateMessageBox(MessageBoxRequest.Small(2, title, Localize_manager.Localize(1797, "[{0}]을 사용하려면\r\n'내 정보'로 이동해야 합니다.", name),
                    [CancelText(), Localize_manager.Localize(1502, "이동")], [null, MoveToNicknameChange]));
                break;
            // Applies only while a safe period of at least 1 runs, to ask about extending it. With
            // a period of 0, or without a lobby or money info, the enhancer gets the default
            // question.
            case SafeEnhancer when (Lobby?.m_moneyInfio?.m_iSafePeriod ?? 0) >= 1:
                ReqUseItem(item, row, "금고강화권을 사용 중입니다.\r\n기간을 연장하시겠습니까?");
                break;
            case KickTicket:
                Presenter.CreateMessageBox(MessageBoxRequest.Small(1, title, Localize_manager.Localize(1798, "[강제퇴장권]은\r\n게임방에서만 사용할 수 있습니다."),
                    [PacketHandler_Lobby.OkText()], [null]));
                break;
            case LuckyChanceTicket:
                Presenter.CreateMessageBox(MessageBoxRequest.Small(2, title,
                    Localize_manager.Localize(1799, "[럭키찬스 초기화권]을 사용하려면\n럭키찬스로 이동해야 합니다. 이동하시겠습니까?"),
                    [CancelText(), PacketHandler_Lobby.OkText()],
                    [null, () => Renewal_Head.instance?.OnClick_LuckyChance((Lobby?.m_userInitInfo.m_dtTimeBonusDate ?? default) < WallClock.LocalNow)]));
                // Evaluated when the button is pressed, not when the box opens: true once the
                // bonus date lies before the present moment.
                break;
            default:
                ReqUseItem(item, row, Localize_manager.Localize(2109, "[{0}]을 사용 하시겠습니까?", name));
                break;
        }
    }

    /// <summary>
    /// Only asks: the request goes out when the second button is pressed. Labels and actions match
    /// by position, so the null belongs to the cancel button, and a missing title falls back to the
    /// general one.
    /// </summary>
    public void ReqUseItem(CItemInfo item, CGameItemInfoTableTemplate row, string body, string? title = null) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, title ?? UseTitle, body, [CancelText(), PacketHandler_Lobby.OkText()],
            [null, () => Lobby?.ReqUseItem(item, row, PacketEnum.USEITEM.NORMAL)]));

    public void GetUseItem(PROTOCOL_L2C_USE_ITEM_RESP answer)
    {
        switch ((int)answer.m_eResult)
        {
            case 0:
                // Has to come before the two fields are cleared, since it falls back on
                // current.UseItemBase for an item without a table row.
                Used(answer);
                current.UseItemInfo = null;
                current.UseItemBase = null;
                // The answer carries just the used item, so the user and money info are asked for
                // anew.
                Lobby?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
                Lobby?.ReqMoneyInfo(PacketEnum.MONEYINFO.ITEMLIST);
                break;
            case 1106:
                ExceedChip_MoveShop();
                break;
            case 1201:
                Toast(Localize_manager.Localize(1422, "우편이 초과되었습니다."));
                break;
            case 1211:
                Toast(Localize_manager.Localize(1423, "보유 칩이 리필권 금액 초과하면\r\n사용할 수 없습니다."));
                break;
        }
    }

    private static string UseTitle => Localize_manager.Localize(1796, "아이템 사용");

    private static bool IsClassRefillTicket(CGameItemInfoTableTemplate row) =>
        row.m_ItemName.Contains("클래스", StringComparison.Ordinal) && row.m_ItemName.Contains("리필권", StringComparison.Ordinal);

    private static void Toast(string text) => Presenter.CreatePopupBox(text, LobbyToast.Seconds);

    private static void ShowEmpty(Node panel, bool empty)
    {
        if (panel.ActiveSelf != empty)
        {
            panel.SetActive(empty);
        }
    }

    private void ClearRows()
    {
        // Rows known to the dictionaries are switched off before they are destroyed; the lists
        // then lose whatever else stands under them.
        DestroyRows(useItemObj_dic.Values);
        DestroyRows(unuseItemObj_dic.Values);
        equipment_list.DestroyChildren();
        Non_equipment_list.DestroyChildren();
        // Emptied only after DestroyRows has read them. A key left behind would make MakeRow take
        // the next entry with that number for a repeat and draw no row.
        unuseItemObj_dic.Clear();
        useItemObj_dic.Clear();
    }

    private static void DestroyRows(IEnumerable<Node> rows)
    {
        foreach (var row in rows.Where(r => r.IsAlive))
        {
            row.SetActive(false);
            row.Destroy();
        }
    }

    private void Used(PROTOCOL_L2C_USE_ITEM_RESP answer)
    {
        var used = answer.m_ItemInfo ?? new CItemInfo();
        // The returned item's table row is preferred, then the one kept in current. With neither,
        // the name in the toasts is empty.
        var row = ItemRows(used.m_iItemId) ?? current.UseItemBase;
        var name = row?.nation_m_ItemName ?? "";
        if (CardDecks.Contains(used.m_iItemId) && Lobby is { } lobby)
        {
            // A deck works as a toggle. With 2001 worn, an answer for 2001 sets the deck to 0,
            // while one for 2002 sets it to 2002 without a step in between.
            if (lobby.userInfo.m_iCardDeck == used.m_iItemId)
            {
                lobby.userInfo.m_iCardDeck = 0;
                Toast(Localize_manager.Localize(1419, "장착을 해제했습니다."));
            }
            else
            {
                lobby.userInfo.m_iCardDeck = unchecked((int)used.m_iItemId);
                Toast(Localize_manager.Localize(1418, "{0}을 장착했습니다.", name));
            }

            return;
        }

        StorageSound.Play(StorageSound.GoodsReceived);
        // A period above 0 means an enhancer was already running, so this use extends it. The new
        // end time is stored at once because AddSafeEnhancerRow takes the row's expiry from it.
        if (row?.m_ItemName == SafeEnhancer && Lobby?.m_moneyInfio is { m_iSafePeriod: > 0 } money)
        {
            money.m_iSafeEndTime = used.m_iExpireTime;
            Toast(Localize_manager.Localize(1420, "{0}을 사용하여 기간이 연장됩니다.", name));
            return;
        }

        Toast(Localize_manager.Localize(1421, "{0}을 사용하였습니다.", name));
    }

    private void MoveToNicknameChange()
    {
        // The storage box is hidden first, and a missing head does not stop the profile from
        // opening.
        if (Renewal_Head.instance is { } head)
        {
            head.Inven_Parent.SetActive(false);
        }

        // The screen is reached through its slot: it exists before the lobby first opened it.
        World.Client().Screens.Profile?.Post_Open();
        Lobby?.ReqItemList(PacketEnum.ITEMLIST.FORNICKCHANGE);
    }

    /// <summary>
    /// Adds an entry for the running safe enhancer, built from the lobby's money info and not from
    /// the item list. An end time that has passed adds nothing. GetItemList has removed listed
    /// enhancers in use by then, so the enhancer does not appear twice.
    /// </summary>
    private void AddSafeEnhancerRow()
    {
        var end = Lobby?.m_moneyInfio?.m_iSafeEndTime ?? 0;
        var left = Utility.RemainTime_stamp(end);
        if (left <= TimeSpan.Zero)
        {
            return;
        }

        itemInfo_list.Add(new CItemInfo
        {
            m_ItemSeq = SafeEnhancerRowSeq,
            m_iItemId = SafeEnhancerRowId,
            m_iItemType = SafeEnhancerRowType,
            m_iItemAmount = 1,
            m_bIsUse = true,
            m_iExpireTime = end,
        });
        // The limit is strict: 23 hours left opens the offer, exactly 24 hours does not. The check
        // belongs to the build, so it is made again with each successful item list.
        if (left < TimeSpan.FromDays(1) && left.TotalMinutes > 0)
        {
            Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.M, 2, Localize_manager.Localize(1792, "금고 강화권 기간 만료"),
                Localize_manager.Localize(1793, "[금고 강화권]의 사용기간이 {0} 남았습니다. \n계속하여 혜택을 받으시려면 추가 구매가 필요합니다.\n지금 구매하시겠습니까?", Utility.RemainTime_stampText(end)),
                [Localize_manager.Localize(343, "취소"), Localize_manager.Localize(102, "구매")],
                [null, () => OpenShop(shop_in_category.item)]));
        }
    }

    /// <summary>
    /// Adds an entry for the user's class, with the refill count as its amount. Type 0 or missing
    /// class info adds nothing; types 3110 and 3112 get item 2009 and all other types 2010.
    /// </summary>
    private void AddClassRow()
    {
        if (Lobby?.m_membersInfo is not { m_iMembersType: not 0 } members)
        {
            return;
        }

        itemInfo_list.Add(new CItemInfo
        {
            m_ItemSeq = ClassRowSeq,
            m_iItemId = members.m_iMembersType is 3110 or 3112 ? ClassRowGoldId : ClassRowOtherId,
            m_iItemType = ClassRowType,
            m_iItemAmount = members.m_iMembersChipRefillCount,
            m_bIsUse = true,
            m_iExpireTime = members.m_iMembersEndTime,
        });
    }

    /// <summary>
    /// Folds an entry into the first later one of the same item and use, adding the amounts and keeping the earlier
    /// expiry (two expiry times added would read as a date decades away); true when it was folded.
    /// </summary>
    private bool MergeIntoLater(int index, CGameItemInfoTableTemplate row)
    {
        var item = itemInfo_list[index];
        // Seed tickets stay apart because each row shows its own amount and passes its own entry
        // number on when tapped. Tournament tickets fold only if their name contains '칩'; other
        // kinds always may.
        var merges = row.m_ItemType switch
        {
            ItemType.TournamentTicket => row.m_ItemName.Contains('칩', StringComparison.Ordinal),
            ItemType.SeedTicket => false,
            _ => true,
        };
        if (!merges)
        {
            return false;
        }

        // Looking only forward lets the sums roll on. Three entries of one item with amounts 1, 2
        // and 3 become 1, 3 and 6, and only the last gets a row, under its own entry number.
        var later = itemInfo_list.Skip(index + 1).FirstOrDefault(other => other.m_iItemId == item.m_iItemId && other.m_bIsUse == item.m_bIsUse);
        if (later is null)
        {
            return false;
        }

        // The entry object itself is changed, so other holders of it see the sum as well.
        later.m_iItemAmount += item.m_iItemAmount;
        later.m_iExpireTime = Math.Min(later.m_iExpireTime, item.m_iExpireTime);
        return true;
    }

    private void MakeRow(CItemInfo item, CGameItemInfoTableTemplate row)
    {
        // List and dictionary are both chosen by m_bIsUse and must agree, since ClearRows and the
        // repeat check below rely on the dictionaries knowing the rows.
        var list = item.m_bIsUse ? equipment_list : Non_equipment_list;
        var rows = item.m_bIsUse ? useItemObj_dic : unuseItemObj_dic;
        if (rows.ContainsKey(item.m_ItemSeq))
        {
            World.Log.Write(LogLevel.Detail, $"storage box: item entry {item.m_ItemSeq} came twice; its second row is left out");
            return;
        }

        var node = obj_item_sub.Instantiate(list);
        // Only time cards show the notice button; WireRow gives their row no tap action of its
        // own.
        if (item.m_iItemId == TimeCardId)
        {
            var notice = node.FindChild("time_card_notice_btn")!;
            notice.SetActive(true);
            notice.GetBehaviour<Button>()!.OnClick.Set(ShowTimeCardNotice);
        }

        node.FindChild("item_sub_img")!.GetChild(0).GetBehaviour<Sprite>()!.SpriteName = row.m_imageName;
        var name = node.FindChild("item_sub_text")!.GetBehaviour<Label>()!;
        // WireRow reads this finished text again: it looks for '칩' in it and hands it on when a
        // seed ticket is tapped.
        name.Text = row.nation_m_ItemName + MonthText(item) + " " + RemainDay(item);
        var second = node.FindChild("item_sub_date")!.GetBehaviour<Label>()!;
        SecondLabel(item, row, second);
        if (item.m_bIsUse && CardDeck == item.m_iItemId)
        {
            node.FindChild("use_now")!.SetActive(true);
            node.FindChild("do_use")!.SetActive(false);
        }

        rows[item.m_ItemSeq] = node;
        list.GetBehaviour<Grid>()?.Reposition();
        (item.m_bIsUse ? equipment_Nothing : Non_equipment_Nothing).SetActive(false);
        // Comes after SecondLabel because it may replace that label's text and move it.
        WireRow(node, item, row, name, second);
    }

    /// <summary>
    /// Items 3301 and 3302 carry the month of their expiry in local time: one that expires in May
    /// gets "(5월)".
    /// </summary>
    private static string MonthText(CItemInfo item) =>
        item.m_iItemId is 3301 or 3302
            ? Localize_manager.Localize(2101, "({0}월)", WallClock.ToLocal(item.m_iExpireTime).Month)
            : "";

    /// <summary>
    /// Entries that expire show the time left and end here. The others are worded by the first test
    /// that fits, so the order of the tests decides; if none fits, the label keeps the template's
    /// text. On the way it stores the lucky chance and kick ticket counts in the lobby, for entries
    /// without expiry only.
    /// </summary>
    private void SecondLabel(CItemInfo item, CGameItemInfoTableTemplate row, Label second)
    {
        if (!item.m_bIsInfinite)
        {
            second.Text = Localize_manager.Localize(1954, "남은 기간 : {0}", Utility.RemainTime_stampText(item.m_iExpireTime));
            return;
        }

        var held = Localize_manager.Localize(1917, "보유 수량") + " : ";
        if (item.m_iItemId is >= 2005 and <= 2007)
        {
            second.Text = held + Localize_manager.Localize(513, "{0}회", item.m_iItemAmount);
        }
        else if (row.m_ItemType == ItemType.SeedTicket)
        {
            second.Text = Localize_manager.Localize(2103, "금액 : {0}", Util.GetLimitNumber(item.m_iItemAmount.ToString(CultureInfo.InvariantCulture)));
        }
        else if (row.m_ItemName is User_Profile_Manager.NicknameTicket or SafeExtension or LuckyChanceTicket or SafeEnhancer or TimeCard || row.m_ItemType == ItemType.CardDeck)
        {
            second.Text = held + Localize_manager.Localize(98, "{0}개", item.m_iItemAmount);
            if (row.m_ItemName == LuckyChanceTicket && Lobby is { } lobby)
            {
                // The counter object is made on first need. It takes the entry number besides the
                // amount, and after folding that is the last entry's number.
                var counts = lobby.m_UserItemCnt ??= new LobbyTcpManager.ItemCnt();
                counts.m_luckychanceItemCnt = item.m_iItemAmount;
                counts.m_luckychanceItemSeq = item.m_ItemSeq;
            }
        }
        else if (item.m_iItemId == KickTicketId && Lobby is { } lobby)
        {
            var counts = lobby.m_UserItemCnt ??= new LobbyTcpManager.ItemCnt();
            counts.m_iForceoutItemCnt = item.m_iItemAmount;
            second.Text = held + Localize_manager.Localize(98, "{0}개", counts.m_iForceoutItemCnt);
        }
    }

    /// <summary>
    /// Decides what a tap on the row does, by item type first and the time card's id after that.
    /// Whatever matches no special case opens the use dialog.
    /// </summary>
    private void WireRow(Node node, CItemInfo item, CGameItemInfoTableTemplate row, Label name, Label second)
    {
        var tap = node.GetBehaviour<Button>()!;
        if (row.m_ItemType == ItemType.TournamentTicket)
        {
            // Tournament tickets are not used from this list, so the button is disabled and the
            // use mark hidden.
            tap.IsEnabled = false;
            node.FindChild("do_use")!.SetActive(false);
            var at = second.Node.Transform.LocalPosition;
            second.Node.Transform.LocalPosition = at with { Y = TournamentLabelY };
            // Tickets of this kind are the ones MergeIntoLater folds, so the label shows how many
            // are held.
            if (name.Text.Contains('칩', StringComparison.Ordinal))
            {
                second.Text = Localize_manager.Localize(1917, "보유 수량") + " : " + Localize_manager.Localize(1918, "{0}장", item.m_iItemAmount);
            }
        }
        else if (row.m_ItemType == ItemType.SeedTicket)
        {
            tap.OnClick.Set(() =>
            {
                StorageSound.Play(StorageSound.Click);
                // The entry number and not the item id is passed, which names this one ticket
                // among several of the same item.
                World.Client().Screens.SeedTickets.use_seed_ticket(item.m_ItemSeq, name.Text);
            });
        }
        else if (item.m_iItemId == TimeCardId)
        {
            node.FindChild("do_use")!.SetActive(false);
        }
        else
        {
            tap.OnClick.Set(() =>
            {
                StorageSound.Play(StorageSound.Click);
                UseItemPopup(item, row);
            });
        }
    }

    private void ShowTimeCardNotice()
    {
        // Shown only while the head exists and the notice's template is set; otherwise the tap
        // does nothing.
        if (Renewal_Head.instance is not null && ProjectManager.Instance.time_carad_notice_prf is { } notice)
        {
            var made = notice.Instantiate(Inven_master);
            made.Transform.Position = default;
        }
    }

    /// <summary>The term of the first product of an item, else of the first product of the first package holding it; 0 without one.</summary>
    private static int FindProduct_ItemTerm(uint itemId)
    {
        // A missing table counts as an empty one, so the search runs through and ends at 0.
        var products = CTableManager.GetProductDic()?.Values ?? [];
        if (products.FirstOrDefault(p => p.m_ItemID == itemId) is { } product)
        {
            return product.m_Term;
        }

        // Reached only when no product holds the item directly. If package 7 holds it and the
        // first product with m_PackageTableID 7 has a term of 30, the result is 30; a package
        // without a product gives 0.
        if ((CTableManager.GetPackageDic()?.Values ?? []).FirstOrDefault(p => p.m_itemTableID == itemId) is { } package)
        {
            return products.FirstOrDefault(p => p.m_PackageTableID == package.m_ID)?.m_Term ?? 0;
        }

        return 0;
    }
}
