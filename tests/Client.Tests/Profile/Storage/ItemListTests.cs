/*
 * Tests how the storage box turns the peer's item lists into its two row lists, in use and not in
 * use, and what tapping a row or answering a use does next. The constructor replaces the box's
 * table lookups with a fixed item table, one product term and two ticket categories. Build sends
 * the item list request and answers it, and the tests then read rows, dialogs, toasts, lobby
 * counters and later requests. Some rows come from no item at all: the running safe enhancer is
 * made from the money info and the class row from the members info.
 */
using Client.Lobby;
using Client.Framework;
using Client.Net.Game;
using Client.Profile;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Profile.Storage;

/// <summary>The item tab's two lists as the peer's item lists build them, and the ticket lists and counters they feed.</summary>
public sealed class ItemListTests : IDisposable
{
    /// <summary>
    /// SafeEnhancer, SafeEnhancerRow and UsedEnhancer share a kind and a name in the table and
    /// differ in role: the first has a product term, the second is the id of the client's own row,
    /// the third is an ordinary owned ticket.
    /// </summary>
    private const uint Deck = 2001, SafeEnhancer = 2004, SafeEnhancerRow = 2015, Counted = 2005, Kick = 2022, Monthly = 3301, TimeCard = 5000;
    private const uint Nickname = 5105, Lucky = 5150, ClassRefill = 5160, UsedEnhancer = 5103;
    private const uint ChipTournament = 4101, GoldTournament = 4102, Seed = 5130, RoyalPackage = 5170;
    private const long Day = 86_400;

    /// <summary>
    /// Keyed by item id. The second number of each row is the item's kind, which several ids may
    /// share, as the two tournament tickets and the two packages do.
    /// </summary>
    private static readonly Dictionary<uint, CGameItemInfoTableTemplate> Rows = new[]
    {
        StorageRig.Row(2001, 1, ItemType.CardDeck, "item_deck_gold", "황금 카드덱"),
        StorageRig.Row(2004, 103, ItemType.Ticket, "item_safe", "금고 강화권"),
        StorageRig.Row(2015, 103, ItemType.Ticket, "item_safe", "금고 강화권"),
        StorageRig.Row(2005, 5, ItemType.Ticket, "item_count", "더블 경험치"),
        StorageRig.Row(2009, 6, ItemType.Members, "members_gold", "골드 클래스"),
        StorageRig.Row(2010, 6, ItemType.Members, "members_dia", "다이아 클래스"),
        StorageRig.Row(2022, 3, ItemType.Ticket, "item_kick", "강제퇴장권"),
        StorageRig.Row(3301, 33, ItemType.Ticket, "item_month", "월간 출석권"),
        StorageRig.Row(5000, 50, ItemType.Ticket, "item_timecard", "타임카드"),
        StorageRig.Row(5103, 103, ItemType.Ticket, "common_chip_icon", "금고 강화권"),
        StorageRig.Row(5105, 105, ItemType.Ticket, "item_nickname", "닉네임 변경권"),
        StorageRig.Row(5150, 150, ItemType.Ticket, "item_lucky", "럭키찬스 초기화권"),
        StorageRig.Row(5160, 160, ItemType.Ticket, "item_refill", "클래스 칩 리필권"),
        StorageRig.Row(4101, 119, ItemType.TournamentTicket, "item_ticket_tournament", "칩 토너먼트 티켓"),
        StorageRig.Row(4102, 119, ItemType.TournamentTicket, "item_ticket_tournament", "골드 토너먼트 티켓"),
        StorageRig.Row(5130, 107, ItemType.SeedTicket, "common_quest_icon_post2", "시드 티켓"),
        StorageRig.Row(5170, 170, ItemType.Package, "item_package", "로열 패키지"),
        StorageRig.Row(5171, 170, ItemType.Package, "item_package", "슈퍼 패키지"),
    }.ToDictionary(r => r.m_ID);

    private readonly StorageRig rig = new();

    public ItemListTests()
    {
        rig.Box.ItemRows = id => Rows.GetValueOrDefault(id);
        // Just one id has a term, so a name ending in 30일 can come from nowhere else.
        rig.Box.ItemTerms = id => id == SafeEnhancer ? 30 : 0;
        // Category 1 marks a chip ticket and 2 a gold one, and ids without a row give null. The
        // category matters because both tournament tickets share the same kind and icon.
        rig.Box.TicketRows = id => id switch
        {
            ChipTournament => new CHT_ticket_infoTemplate { m_ID = id, m_Category = 1 },
            GoldTournament => new CHT_ticket_infoTemplate { m_ID = id, m_Category = 2 },
            _ => null,
        };
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Rows that were destroyed or switched off by a rebuild are left out, so counts reflect the
    /// latest build.
    /// </summary>
    private List<Node> NotInUse => [.. rig.Box.Non_equipment_list.Children.Where(c => c.IsAlive && c.ActiveSelf)];

    private List<Node> InUse => [.. rig.Box.equipment_list.Children.Where(c => c.IsAlive && c.ActiveSelf)];

    /// <summary>
    /// An expiry of 0 stands for an item without an end, so the infinite flag is derived from it
    /// and the two cannot disagree.
    /// </summary>
    private static CItemInfo Item(long seq, uint id, int amount = 1, bool inUse = false, uint expiry = 0, int type = 0) => new()
    {
        m_ItemSeq = seq,
        m_iItemId = id,
        m_iItemAmount = amount,
        m_bIsUse = inUse,
        m_iExpireTime = expiry,
        m_bIsInfinite = expiry == 0,
        m_iItemType = type,
    };

    /// <summary>Asks for the item list as the box does and has the peer answer it.</summary>
    private void Build(params CItemInfo[] items)
    {
        rig.Lobby.ReqItemList(PacketEnum.ITEMLIST.GETLIST);
        rig.Answer(new PROTOCOL_L2C_ITEM_LIST_RESP { m_ItemList = [.. items] });
    }

    /// <summary>
    /// Item names end in a space or a suffix such as the term, which is why expected names carry a
    /// trailing space or are compared by their start.
    /// </summary>
    private static string Name(Node row) => StorageRig.Text(row, "item_sub_text");

    private static string Second(Node row) => StorageRig.Text(row, "item_sub_date");

    /// <summary>
    /// Five hours left gives the row and the warning, 72 hours the row alone, and an end one hour
    /// ago neither.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(72, true, false)]
    [InlineData(-1, false, false)]
    public void The_running_safe_enhancer_gets_a_row_while_its_end_is_ahead_and_a_warning_in_its_last_day(int hoursLeft, bool row, bool warned)
    {
        rig.Lobby.m_moneyInfio = new CMoneyInfo { m_iSafePeriod = 1, m_iSafeEndTime = (uint)(rig.Now + (hoursLeft * 3600)) };

        // The item list is empty on purpose: the row has to come from the money info's end time.
        Build();

        Assert.Equal(row, InUse.Any(r => Name(r).StartsWith("금고 강화권", StringComparison.Ordinal)));
        var box = rig.Boxes.LastOrDefault(b => b.title == "금고 강화권 기간 만료");
        Assert.Equal(warned, box is not null);
        if (warned)
        {
            Assert.Equal("[금고 강화권]의 사용기간이 5시간 남음 남았습니다. \n계속하여 혜택을 받으시려면 추가 구매가 필요합니다.\n지금 구매하시겠습니까?", box!.body);
            Assert.Equal(["취소", "구매"], box.btn_title);
            Assert.Equal("남은 기간 : 5시간 남음", Second(Assert.Single(InUse)));
        }
    }

    /// <summary>
    /// Several class types share one item row: 3110 and 3112 both show the gold class, 3114 the
    /// diamond one.
    /// </summary>
    [Theory]
    [InlineData(3110, "골드 클래스")]
    [InlineData(3112, "골드 클래스")]
    [InlineData(3114, "다이아 클래스")]
    public void A_class_gets_its_row_among_the_items_in_use(int members, string name)
    {
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = members, m_iMembersEndTime = (uint)(rig.Now + (10 * Day)) };

        Build();

        Assert.StartsWith(name, Name(Assert.Single(InUse)), StringComparison.Ordinal);
    }

    [Fact]
    public void Class_refill_tickets_are_never_listed_and_a_safe_enhancer_in_use_only_as_the_clients_own_row()
    {
        // Of four items two are listed. The refill ticket is dropped, and so is the enhancer in
        // use; no safe end time is set, so the client's own row is missing too and the in-use list
        // stays empty.
        Build(Item(1, ClassRefill), Item(2, UsedEnhancer, inUse: true, expiry: rig.Now + (uint)Day), Item(3, UsedEnhancer), Item(4, Nickname));

        Assert.Empty(InUse);
        Assert.Equal(["금고 강화권 ", "닉네임 변경권 "], NotInUse.Select(Name));
        Assert.False(rig.Box.Non_equipment_Nothing.ActiveSelf);
    }

    [Fact]
    public void Merging_sums_the_amounts_keeps_the_earlier_expiry_and_leaves_seed_and_gold_tournament_tickets_apart()
    {
        var soon = rig.Now + (uint)(2 * Day);
        var later = rig.Now + (uint)(9 * Day);

        // The items come in pairs of equal ids, one pair per merging rule: decks and chip tickets
        // become one row each, seed and gold tickets keep two, so eight items give six rows.
        Build(
            Item(1, Deck, 2, expiry: later), Item(2, Deck, 3, expiry: soon),
            Item(3, Seed, 10_000), Item(4, Seed, 20_000),
            Item(5, ChipTournament, 1, type: 119), Item(6, ChipTournament, 2, type: 119),
            Item(7, GoldTournament, 1, type: 119), Item(8, GoldTournament, 1, type: 119));

        var rows = NotInUse;
        Assert.Equal(["황금 카드덱 ", "시드 티켓 ", "시드 티켓 ", "칩 토너먼트 티켓 ", "골드 토너먼트 티켓 ", "골드 토너먼트 티켓 "], rows.Select(Name));
        // Two days left, not the sum of two expiry times decades away.
        Assert.Equal("남은 기간 : 2일 0시간 남음", Second(rows[0]));
        // The merged deck lives on under the number of the item that expires first, 2, and holds 2
        // + 3 = 5.
        Assert.Equal(5, rig.Box.itemInfo_list.Single(i => i.m_ItemSeq == 2).m_iItemAmount);
        // Rows 3 and 4 are the merged chip ticket with 1 + 2 = 3 and the first gold ticket, whose
        // second label is empty.
        Assert.Equal(["보유 수량 : 3장", ""], rows.Skip(3).Take(2).Select(Second));
    }

    [Fact]
    public void Names_carry_the_month_of_the_expiry_and_an_unused_safe_enhancer_its_products_term()
    {
        // 2025-04-10 in Korea.
        var april = (uint)new DateTimeOffset(2025, 4, 10, 12, 0, 0, TimeSpan.FromHours(9)).ToUnixTimeSeconds();

        // All three share one expiry, so the differing names come from the kind of item: the
        // monthly ticket shows the month, the enhancer its term of 30 days, the deck neither.
        Build(Item(1, Monthly, expiry: april), Item(2, SafeEnhancer, expiry: april), Item(3, Deck, expiry: april));

        Assert.Equal(["월간 출석권(4월) ", "금고 강화권 30일", "황금 카드덱 "], NotInUse.Select(Name));
    }

    /// <summary>
    /// The unit depends on the kind: 회 for the counted item and 개 for the others, except that a
    /// seed ticket shows its amount as money in units of 만, 10,000 each, so 50,000 reads 5만.
    /// </summary>
    public static TheoryData<uint, int, string> SecondLabels => new()
    {
        { Counted, 3, "보유 수량 : 3회" },
        { Seed, 50_000, "금액 : 5만" },
        { Nickname, 2, "보유 수량 : 2개" },
        { TimeCard, 1, "보유 수량 : 1개" },
        { Deck, 4, "보유 수량 : 4개" },
        { Kick, 6, "보유 수량 : 6개" },
    };

    [Theory]
    [MemberData(nameof(SecondLabels))]
    public void An_item_without_an_expiry_shows_its_count_by_its_kind(uint id, int amount, string label)
    {
        Build(Item(1, id, amount));

        Assert.Equal(label, Second(Assert.Single(NotInUse)));
    }

    [Fact]
    public void The_kick_and_lucky_chance_tickets_are_counted_for_the_lobby_and_the_time_card_has_its_notice_and_no_use()
    {
        // The lucky chance ticket's item number is kept next to its count, hence the 32 in the
        // check below.
        Build(Item(31, Kick, 6), Item(32, Lucky, 2), Item(33, TimeCard));

        var counts = rig.Lobby.m_UserItemCnt!;
        Assert.Equal((6, 2, 32L), (counts.m_iForceoutItemCnt, counts.m_luckychanceItemCnt, counts.m_luckychanceItemSeq));
        var card = NotInUse.Single(r => Name(r).StartsWith("타임카드", StringComparison.Ordinal));
        Assert.True(card.FindChild("time_card_notice_btn")!.ActiveSelf);
        Assert.False(card.FindChild("do_use")!.ActiveSelf);
    }

    [Fact]
    public void The_equipped_deck_is_marked_in_use_and_tournament_tickets_cannot_be_tapped_with_their_label_lowered()
    {
        rig.Lobby.userInfo.m_iCardDeck = (int)Deck;

        // The deck is in use and its id equals the user's card deck, so its row shows the mark in
        // place of the use button. The ticket carries tournament type 120.
        Build(Item(1, Deck, inUse: true, expiry: rig.Now + (uint)Day), Item(2, GoldTournament, type: 120));

        var deck = Assert.Single(InUse);
        Assert.True(deck.FindChild("use_now")!.ActiveSelf);
        Assert.False(deck.FindChild("do_use")!.ActiveSelf);
        var ticket = Assert.Single(NotInUse);
        Assert.False(ticket.GetBehaviour<Button>()!.IsEnabled);
        Assert.False(ticket.FindChild("do_use")!.ActiveSelf);
        Assert.Equal(-175f, ticket.FindChild("item_sub_date")!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Tournament_tickets_go_to_the_lobbys_lists_gold_ones_latest_expiry_first()
    {
        // Types 119 to 122 all count as tournament tickets, while 123 does not, which leaves the
        // nickname ticket out of both lists.
        Build(
            Item(1, GoldTournament, expiry: rig.Now + 100, type: 119), Item(2, ChipTournament, expiry: rig.Now + 50, type: 121),
            Item(3, GoldTournament, expiry: rig.Now + 300, type: 122), Item(4, GoldTournament, expiry: rig.Now + 100, type: 120),
            Item(5, Nickname, type: 123));

        // Expiries 300, 100 and 100 sort downwards. Of the two equal ones, item 4, which arrived
        // later, comes before item 1.
        Assert.Equal([3L, 4L, 1L], Tcp_Manager.gold_tickets.Select(t => t.m_ItemSeq));
        Assert.Equal([2L], Tcp_Manager.chip_tickets.Select(t => t.m_ItemSeq));
        Assert.Equal(3, rig.Box.dic_gold_tickets[GoldTournament]);
        // The first argument chooses the list, true for gold, so the chip ticket is found with
        // false and not with true.
        Assert.True(rig.Box.Get_ticket(false, ChipTournament));
        Assert.False(rig.Box.Get_ticket(true, ChipTournament));
    }

    [Fact]
    public void Entries_keyed_by_the_whole_item_number_a_repeat_is_skipped_and_the_build_goes_on_to_the_mail_marks()
    {
        // 2^32 + 7 has the same low 32 bits as 7, so an entry keyed by a 32-bit number would clash
        // with item 7 and lose its row.
        const long high = (1L << 32) + 7;
        rig.Box.presentInfo_list = [StorageRig.Present(1, 2016)];
        // Switched off first: with one present waiting, the dot can come on only if the build
        // passes the repeated item and reaches the mail marks.
        rig.Box.Letter_Red_Dot.SetActive(false);

        // The third item repeats number 7, so the deck gets no row, yet the kick ticket behind it
        // still does.
        Build(Item(7, Nickname), Item(high, Counted), Item(7, Deck), Item(8, Kick, 2));

        Assert.Equal(["닉네임 변경권 ", "더블 경험치 ", "강제퇴장권 "], NotInUse.Select(Name));
        Assert.True(rig.Box.Letter_Red_Dot.ActiveSelf);
    }

    [Fact]
    public void Two_reads_out_at_once_leave_the_rows_of_the_last_answer_each_once()
    {
        // As at the box's first opening: both reads are sent before either answer, and a ticket is spent between them.
        rig.Lobby.ReqAllTypeInven();
        rig.Lobby.ReqItemList(PacketEnum.ITEMLIST.GETLIST);
        // The first answer still holds the kick ticket and the second does not, so its row must
        // vanish, and the nickname ticket, present in both, must not be doubled.
        rig.Answer(
            new PROTOCOL_L2C_READ_ALL_RESP { m_ItemList = [Item(1, Nickname), Item(2, Kick)] },
            new PROTOCOL_L2C_ITEM_LIST_RESP { m_ItemList = [Item(1, Nickname)] });

        Assert.Equal(["닉네임 변경권 "], NotInUse.Select(Name));
    }

    [Fact]
    public void A_refused_list_builds_nothing_and_refreshes_the_mail_marks()
    {
        // Switched on first; there is no mail, so a refresh has to turn it off even though the
        // list was refused.
        rig.Box.Letter_Red_Dot.SetActive(true);
        rig.Lobby.ReqItemList(PacketEnum.ITEMLIST.GETLIST);
        rig.Answer(new PROTOCOL_L2C_ITEM_LIST_RESP { m_eResult = (eResult_Lobby)1300, m_ItemList = [Item(1, Nickname)] });

        Assert.Empty(NotInUse);
        Assert.False(rig.Box.Letter_Red_Dot.ActiveSelf);
    }

    /// <summary>
    /// Some rows differ in a single input. UsedEnhancer asks to extend with safe period 1 and to
    /// use with 0. Both packages are in use, but the test sets RoyalPackage + 1 as the worn deck,
    /// so that one asks to be taken off and the other to be put on.
    /// </summary>
    public static TheoryData<uint, bool, int, string, string, string[]> UseDialogs => new()
    {
        // item, in use, safe period, title, body, buttons
        { Counted, false, 0, "아이템 사용", "[더블 경험치]을 사용 하시겠습니까?", ["취소", "확인"] },
        { UsedEnhancer, false, 1, "아이템 사용", "금고강화권을 사용 중입니다.\r\n기간을 연장하시겠습니까?", ["취소", "확인"] },
        { UsedEnhancer, false, 0, "아이템 사용", "[금고 강화권]을 사용 하시겠습니까?", ["취소", "확인"] },
        { Kick, false, 0, "아이템 사용", "[강제퇴장권]은\r\n게임방에서만 사용할 수 있습니다.", ["확인"] },
        { Lucky, false, 0, "아이템 사용", "[럭키찬스 초기화권]을 사용하려면\n럭키찬스로 이동해야 합니다. 이동하시겠습니까?", ["취소", "확인"] },
        { Nickname, false, 0, "아이템 사용", "[닉네임 변경권]을 사용하려면\r\n'내 정보'로 이동해야 합니다.", ["취소", "이동"] },
        { RoyalPackage, true, 0, "아이템 사용", "[로열 패키지]\r\n장착 하시겠습니까?", ["취소", "확인"] },
        { RoyalPackage + 1, true, 0, "아이템 장착 해제", "[슈퍼 패키지]\r\n장착 해제 하시겠습니까?", ["취소", "확인"] },
        { SafeEnhancerRow, true, 0, "금고 강화권", "금고 강화권이 적용되고 있습니다.\n골드 금고 한도 1000만 증가\n골드 적립률 증가", ["확인"] },
    };

    [Theory]
    [MemberData(nameof(UseDialogs))]
    public void Tapping_a_row_opens_the_use_dialog_of_its_kind_whose_confirmation_sends_the_use_with_the_items_number(uint id, bool inUse, int safePeriod, string title, string body, string[] buttons)
    {
        // The running safe enhancer is the client's own row, made from the money info's end time.
        rig.Lobby.m_moneyInfio = new CMoneyInfo { m_iSafePeriod = safePeriod, m_iSafeEndTime = id == SafeEnhancerRow ? rig.Now + (uint)(3 * Day) : 0 };
        rig.Lobby.userInfo.m_iCardDeck = (int)RoyalPackage + 1;
        // No item is sent for the client's own enhancer row. The number used otherwise is 2^32 +
        // 5, too large for 32 bits, so a narrowed number in the use request would show up as 5.
        Build(id == SafeEnhancerRow ? [] : [Item(4_294_967_301, id, inUse: inUse, expiry: inUse ? rig.Now + (uint)Day : 0)]);
        var row = Assert.Single(inUse ? InUse : NotInUse);

        row.GetBehaviour<Button>()!.Click();

        var box = rig.Boxes[^1];
        Assert.Equal((title, body), (box.title, box.body));
        Assert.Equal(buttons, box.btn_title);
        // The lucky chance dialog has the same two buttons, but its confirmation moves to another
        // screen instead of sending a use, so it is left out.
        if (buttons is ["취소", "확인"] && id != Lucky)
        {
            box.calls[1]!();
            Assert.Equal(4_294_967_301, Assert.Single(rig.Sent<PROTOCOL_C2L_USE_ITEM_REQ>(1)).m_ItemSeq);
        }
    }

    [Fact]
    public void A_row_is_tapped_where_the_screen_shows_it()
    {
        // The item tab and its not-in-use page must be open, because the click looks for the row
        // on the screen.
        rig.Box.Switch_Cat(category_in_inven.item);
        rig.Box.Switch_Cat_In_Item(item_in_inven.Non_equip);
        Build(Item(1, Counted));

        rig.Click(NotInUse[0].Name);

        Assert.Equal("[더블 경험치]을 사용 하시겠습니까?", rig.Boxes[^1].body);
    }

    [Fact]
    public void The_nickname_tickets_move_opens_the_profile_and_asks_for_the_item_list_for_the_change()
    {
        Build(Item(1, Nickname));
        NotInUse[0].GetBehaviour<Button>()!.Click();
        // Build has already sent one list request, so the move is judged by one more than this
        // count.
        var asked = rig.Sent<PROTOCOL_C2L_ITEM_LIST_REQ>(1).Count;

        rig.Boxes[^1].calls[1]!();
        rig.Step();

        Assert.False(rig.Shell.Head.Inven_Parent.ActiveSelf);
        Assert.True(rig.World.FindFirst<User_Profile_Manager>(includeInactive: true)!.Profile_Master.ActiveSelf);
        Assert.Equal(asked + 1, rig.Sent<PROTOCOL_C2L_ITEM_LIST_REQ>(asked + 1).Count);
    }

    [Fact]
    public void A_seed_ticket_row_offers_the_tournament_lobbys_seed_ticket_with_its_number_and_name_and_the_class_row_the_class_refill()
    {
        var offers = new StandInSeedTicketOffer();
        rig.World.Client().Screens.SeedTickets = offers;
        var tables = new Screen.ProfileTables(rig.Tables);
        // Three uses a day with one already spent gives the (2 / 3) of the refill dialog.
        tables.Classes[3112] = new(m_DayUseCount: 3);
        rig.World.Client().Data.DataTables = tables;
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = 3112, m_iMembersChipRefillCount = 1, m_iMembersEndTime = rig.Now + (uint)Day };

        Build(Item(77, Seed, 10_000));
        // The seed ticket is the sole row not in use and the class row the sole one in use, so
        // index 0 is certain in both lists.
        NotInUse[0].GetBehaviour<Button>()!.Click();
        InUse[0].GetBehaviour<Button>()!.Click();

        Assert.Equal((77L, "시드 티켓 "), Assert.Single(offers.Calls));
        Assert.Equal(("클래스 무료 리필", "클래스 칩 리필을 사용 하시겠습니까?\r\n오늘 남은 횟수 (2 / 3)"), (rig.Boxes[^1].title, rig.Boxes[^1].body));
    }

    /// <summary>
    /// The deck appears twice to show both directions: with no deck worn it is put on, and with
    /// itself worn it is taken off. The refusals each have their own toast, except 1300, which has
    /// none.
    /// </summary>
    public static TheoryData<uint, int, int, string?> UseAnswers => new()
    {
        // item used, result, the deck before, toast (null: none)
        { Deck, 0, 0, "황금 카드덱을 장착했습니다." },
        { Deck, 0, (int)Deck, "장착을 해제했습니다." },
        { UsedEnhancer, 0, 0, "금고 강화권을 사용하여 기간이 연장됩니다." },
        { Counted, 0, 0, "더블 경험치을 사용하였습니다." },
        { Counted, 1201, 0, "우편이 초과되었습니다." },
        { Counted, 1211, 0, "보유 칩이 리필권 금액 초과하면\r\n사용할 수 없습니다." },
        { Counted, 1300, 0, null },
    };

    [Theory]
    [MemberData(nameof(UseAnswers))]
    public void A_use_answer_equips_extends_or_reports_and_a_success_refreshes_the_user_the_money_and_then_the_list(uint id, int result, int deck, string? toast)
    {
        rig.Lobby.m_moneyInfio = new CMoneyInfo { m_iSafePeriod = 3 };
        rig.Lobby.userInfo.m_iCardDeck = deck;
        Build(Item(5, id));
        NotInUse[0].GetBehaviour<Button>()!.Click();
        rig.Boxes[^1].calls[1]!();
        rig.Sent<PROTOCOL_C2L_USE_ITEM_REQ>(1);
        // Counted after the use request has been seen, so the requests examined later are those
        // the answer caused.
        var before = rig.Requests.Count;
        var toasts = rig.Toasts.Count;

        rig.Answer(new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = (eResult_Lobby)result, m_ItemInfo = Item(5, id, expiry: rig.Now + (uint)(40 * Day)) });

        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Skip(toasts).Select(t => t.Body));
        // A refusal ends with its toast; the refreshes below belong to success alone.
        if (result != 0)
        {
            return;
        }

        // Using a deck toggles it: 0 becomes 2001 and 2001 becomes 0. Other items leave the deck
        // as it was.
        Assert.Equal(id == Deck ? (deck == 0 ? (int)Deck : 0) : deck, rig.Lobby.userInfo.m_iCardDeck);
        if (id == UsedEnhancer)
        {
            // The extended end is taken from the expiry of the answered item, 40 days ahead.
            Assert.Equal(rig.Now + (uint)(40 * Day), rig.Lobby.m_moneyInfio!.m_iSafeEndTime);
        }

        // Two requests follow the answer at once, and the item list's 55:1 is looked for as the
        // third, after the money answer below has arrived.
        Assert.Equal(["52:4", "52:8"], rig.RequestsAfter(before, 2));
        // The item being used is forgotten once the answer is handled.
        Assert.Null(rig.Box.current.UseItemInfo);
        rig.Answer(new ROTOCOL_L2C_MONEY_INFO_RESP { m_MoneyInfo = new CMoneyInfo() });
        Assert.Equal("55:1", rig.RequestsAfter(before, 3)[2]);
    }

    [Fact]
    public void A_use_refused_over_the_chip_limit_offers_a_class()
    {
        Build(Item(5, Counted));
        NotInUse[0].GetBehaviour<Button>()!.Click();
        rig.Boxes[^1].calls[1]!();
        rig.Sent<PROTOCOL_C2L_USE_ITEM_REQ>(1);

        // This result opens a message box where other refusals give a toast, and the box's opening
        // words are enough to tell it apart.
        rig.Answer(new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = (eResult_Lobby)1106 });

        Assert.StartsWith("보유가능한 게임칩 한도를 초과하였습니다.", rig.Boxes[^1].body, StringComparison.Ordinal);
    }
}
