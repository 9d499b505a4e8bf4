/*
 * Checks how the tournament screen turns held tickets into popup lines, registration records and
 * spent items, and how its confirm press and seed-ticket popup guard what they send. The
 * constructor starts the screen on a rig and gives the game a ticket table of one chip and one
 * gold row; a test then fills the static ticket lists, hands the screen a tournament through Show,
 * and acts. Tests that wait for the network or a timeout step the rig until a toast, a flag or a
 * logged request appears. Dispose empties the static lists again, since they outlive the rig.
 */
using Client.Games.Tournament.Lobby;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Platform.UI.Controls;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>The buy-in popup's ticket line, counts and amounts, its confirm guard, the three-registration check, the seed-ticket popup and the table's ticket look-up.</summary>
public sealed class TicketTests : IDisposable
{
    /// <summary>
    /// Three ids are kept apart so that a look-up by the wrong one fails: a held chip ticket
    /// carries its row's id 4001, while a held gold ticket carries 4202, the item index of row
    /// 4002.
    /// </summary>
    private const uint ChipTicket = 4001;
    private const uint GoldTicketRow = 4002;
    private const uint GoldTicketItem = 4202;

    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;
    private readonly Tcp_Manager game;

    public TicketTests()
    {
        screen = rig.Start();
        game = rig.Shell.Game;
        // The chip row's own id is its item; the gold row counts the items of its item index.
        game.TicketTable = () =>
        [
            new CHT_ticket_infoTemplate { m_ID = ChipTicket, m_Category = 1, m_Value = 10_000, m_ItemIndex = 4201 },
            new CHT_ticket_infoTemplate { m_ID = GoldTicketRow, m_Category = 2, m_Value = 10_000, m_ItemIndex = (int)GoldTicketItem },
        ];
        // Each item pays 1 here, so get_ticket does not turn a ticket down for its reward; the
        // last test swaps this for a reward of 0.
        game.ItemRows = id => new CGameItemInfoTableTemplate { m_ID = (uint)id, m_RewardAmount = 1, m_ItemName = $"아이템 {id}" };
        rig.Shell.Lobby.Lobby.userInfo.m_Chip = 7_000_000;
        rig.Shell.Lobby.Lobby.userInfo.m_Gold = 1_234_567;
    }

    public void Dispose()
    {
        // These lists are static: a ticket left here would reach the next test, and the
        // registration without a matching ticket counts on finding both empty.
        Tcp_Manager.chip_tickets = [];
        Tcp_Manager.gold_tickets = [];
        rig.Dispose();
    }

    private static CItemInfo Item(long seq, uint id, int amount = 1) => new() { m_ItemSeq = seq, m_iItemId = id, m_iItemAmount = amount };

    /// <summary>
    /// Hands the screen an info answer directly, with no request behind it, as a tournament in
    /// registration that the player has not entered. The tests read it back as current_info. The
    /// default buy-in of 10,000 equals the value of both ticket rows, so a matching row exists
    /// unless a test passes another amount.
    /// </summary>
    private void Show(eMoneyType money, bool tickets = true, long buyIn = 10_000) => screen.HT_get_TournamentInfo(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
    {
        m_kTournament = new CTournamentDetail
        {
            m_kTournament = new CInfoTournament { tid = 11, status = eTournamentStatus.Regist, money = money, buyin_cash = buyIn, use_buyin_ticket = tickets, blind_lv = 1, breake_time_cycle = 6 },
        },
    }, holdem_tournament_channel.sign_state.no_signed);

    private (string Line, string Remain, bool Box) TicketLine => (screen.ticket_!.Text, screen.ticket_remain!.Text, screen.check_ticket!.GetBehaviour<Button>()!.Enabled);

    /// <summary>
    /// Each row gives the money, whether the tournament takes tickets, the buy-in, the chip and
    /// gold items held, then the expected line, remainder and box state. A used-up stack still
    /// names its ticket and only loses the count and the box; an item carrying the index 4201 in
    /// place of 4001 does not match, so even the name is gone.
    /// </summary>
    public static TheoryData<eMoneyType, bool, long, CItemInfo[], CItemInfo[], string, string, bool> Lines => new()
    {
        // one chip stack of three counts three; three gold items count three, one gold item of three counts one
        { eMoneyType.Chip, true, 10_000, [Item(1, ChipTicket, 3)], [], "[1만 티켓] 사용", "사용 가능한 [1만 티켓] 수량 : 3장", true },
        { eMoneyType.Gold, true, 10_000, [], [Item(2, GoldTicketItem), Item(3, GoldTicketItem), Item(4, GoldTicketItem)], "[1만 티켓] 사용", "사용 가능한 [1만 티켓] 수량 : 3장", true },
        { eMoneyType.Gold, true, 10_000, [], [Item(2, GoldTicketItem, 3)], "[1만 티켓] 사용", "사용 가능한 [1만 티켓] 수량 : 1장", true },
        // a stack used up, none held, no row for the buy-in, a tournament that takes none
        { eMoneyType.Chip, true, 10_000, [Item(1, ChipTicket, 0)], [], "[1만 티켓] 사용", "사용 가능한 티켓이 없습니다.", false },
        { eMoneyType.Chip, true, 10_000, [Item(1, 4201, 5)], [], "[티켓 사용 불가]", "사용 가능한 티켓이 없습니다.", false },
        { eMoneyType.Chip, true, 20_000, [Item(1, ChipTicket, 3)], [], "[티켓 사용 불가]", "사용 가능한 티켓이 없습니다.", false },
        { eMoneyType.Chip, false, 10_000, [Item(1, ChipTicket, 3)], [], "[티켓 사용 불가]", "사용 가능한 티켓이 없습니다.", false },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_buy_in_popup_names_the_ticket_for_the_buy_in_and_counts_those_held(eMoneyType money, bool tickets, long buyIn, CItemInfo[] chips, CItemInfo[] gold,
        string line, string remain, bool box)
    {
        (Tcp_Manager.chip_tickets, Tcp_Manager.gold_tickets) = ([.. chips], [.. gold]);
        // The lists are filled before the popup opens, because the lines are read right after the
        // opening with no further step.
        Show(money, tickets, buyIn);

        screen.Act_buy_in_pop_with_ticket(screen.current_info);

        Assert.Equal((line, remain, box), TicketLine);
    }

    [Theory]
    [InlineData(eMoneyType.Chip, "700만칩")]
    [InlineData(eMoneyType.Gold, "1,234,567골드")]
    public void Ticking_the_ticket_box_shows_the_buy_in_as_0_and_unticking_it_shows_the_buy_in_again(eMoneyType money, string own)
    {
        // The buy-in of 10,000 reads "1만", one unit of ten thousand. The player's 7,000,000 chips
        // read "700만칩" the same way, while his gold is written out in full with separators.
        Show(money);
        screen.Act_buy_in_pop_with_ticket(screen.current_info);
        Assert.Equal((own, "1만", false), (screen.my_gold!.Text, screen.buy_in_gold!.Text, screen.checker!.ActiveSelf));

        screen.check_ticket!.GetBehaviour<Button>()!.Click();
        Assert.Equal(("0", true, true), (screen.buy_in_gold.Text, screen.checker.ActiveSelf, screen.is_ticket));

        screen.check_ticket.GetBehaviour<Button>()!.Click();
        Assert.Equal(("1만", false, false), (screen.buy_in_gold.Text, screen.checker.ActiveSelf, screen.is_ticket));
    }

    /// <summary>
    /// The gold case expects item 4202, not its row's id 4002, and each case expects the sequence
    /// number from the list of its own money.
    /// </summary>
    [Theory]
    [InlineData(eMoneyType.Chip, 11L, ChipTicket)]
    [InlineData(eMoneyType.Gold, 12L, GoldTicketItem)]
    public void A_ticket_registration_names_the_held_ticket_the_popup_counted(eMoneyType money, long seq, uint item)
    {
        // The chip ticket is found by the row's id (4001), not by its item index (4201), as the popup counts it.
        Tcp_Manager.chip_tickets = [Item(10, 4201), Item(11, ChipTicket, 2)];
        Tcp_Manager.gold_tickets = [Item(12, GoldTicketItem)];
        Show(money);

        var record = screen.TicketRegistration();

        Assert.Equal((seq, item), (record.m_InvenSeq, record.m_ItemID));
    }

    [Fact]
    public void A_ticket_registration_without_a_matching_ticket_still_goes_out_with_0_and_0()
    {
        // No list is filled, so nothing matches; the record is still built, with zeros for the
        // ticket, rather than being null or throwing.
        Show(eMoneyType.Chip);

        var record = screen.TicketRegistration();

        Assert.Equal((0L, 0u), (record.m_InvenSeq, record.m_ItemID));
    }

    /// <summary>Answers each registration's read with chips while its id is among <paramref name="live"/>.</summary>
    private void AnswerReads(params long[] live) => rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(request => HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
    {
        m_kTournament = new CTournamentDetail { m_kTournament = new CInfoTournament { tid = request.m_Tid } },
        m_chip = live.Contains(request.m_Tid) ? 3_000 : 0,
    }));

    /// <summary>
    /// The limit counts registrations that still have chips, not ids in the list. With ids 1, 2 and
    /// 3 and only 1 and 2 live, the reads bring 3,000, 3,000 and 0 chips, index_memory ends at 2
    /// and the registration passes; with all three live it ends at 3 and is refused.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1, 2 }, new long[] { 1, 2 }, true)]
    [InlineData(new long[] { 1, 2, 3 }, new long[] { 1, 2 }, true)]
    [InlineData(new long[] { 1, 2, 3 }, new long[] { 1, 2, 3 }, false)]
    public void The_check_lets_a_registration_through_with_two_live_registrations_and_refuses_it_with_three(long[] registered, long[] live, bool passes)
    {
        Show(eMoneyType.Chip);
        // Opened by hand, since Show only fills in the tournament; otherwise a refusal closing the
        // detail could not be told from a detail that was not open.
        screen.Entry_pop!.SetActive(true);
        AnswerReads(live);
        var passed = false;

        screen.post_IE_checker([.. registered], () => passed = true);

        // A pass sets the flag and a refusal shows a toast, so either ends the wait; the asserts
        // below tell which one came.
        Assert.True(rig.RunUntil(() => passed || rig.Toasts.Count > 0), "the check did not end");
        Assert.Equal(passes, passed);
        Assert.Equal(live.Length, screen.index_memory);
        Assert.Equal(passes ? [] : [new Toast("토너먼트는 최대 3개까지\r\n등록 가능합니다.", 1.5f, 0f, 900)], rig.Toasts);
        // Both sides are negated, so this says the detail stays open exactly when the check
        // passes.
        Assert.Equal(!passes, !screen.Entry_pop.ActiveSelf);
    }

    [Fact]
    public void A_read_that_fails_in_the_check_is_told_with_its_code_and_not_counted()
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL }));
        var passed = false;

        // The only read fails, leaving the count at 0, below the limit of three, so the check
        // tells the error and still lets the registration through.
        screen.post_IE_checker([1], () => passed = true);

        Assert.True(rig.RunUntil(() => passed), "the check did not pass");
        Assert.Equal([new Toast($"통신 에러가 발생 했습니다.\r\n Code : {(int)eResult_Lobby.ERR_NOT_FIND_CHANNEL}", 1.5f, 0f, 500)], rig.Toasts);
        Assert.Equal(0, screen.index_memory);
    }

    [Fact]
    public void A_second_confirm_press_while_the_first_is_handled_does_nothing_and_the_popup_closes_at_the_first()
    {
        Show(eMoneyType.Chip);
        // One registered id makes the three-registration check post one info request, which serves
        // as the mark of a handled press: two handled presses would post two.
        screen.my_signed = [1];
        AnswerReads(1);
        screen.Act_buy_in_pop_with_ticket(screen.current_info);
        // Stands for a first press still being handled; the click below must then leave the popup
        // open.
        screen.confirm_btn_act = true;

        screen.confirm!.GetBehaviour<Button>()!.Click();
        Assert.True(screen.buy_in_pop_master!.ActiveSelf);

        screen.confirm_btn_act = false;
        screen.confirm.GetBehaviour<Button>()!.Click();
        Assert.False(screen.buy_in_pop_master.ActiveSelf);
        // The request travels over HTTP: waited for (bounded), then given the time a second one would take.
        rig.RunUntil(() => rig.Posted.OfType<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>().Any());
        rig.StepSeconds(0.5f);
        Assert.Single(rig.Posted.OfType<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>());
    }

    [Fact]
    public void A_login_that_never_answers_ends_its_wait_after_30_seconds_with_the_retry_toast_and_sends_nothing()
    {
        Show(eMoneyType.Chip);
        screen.Act_buy_in_pop_with_ticket(screen.current_info);

        screen.confirm!.GetBehaviour<Button>()!.Click();
        // The two steps bracket the limit: no toast at 29 seconds, and one by 30.5.
        rig.StepSeconds(29f);
        Assert.Empty(rig.Toasts);
        rig.StepSeconds(1.5f);

        Assert.Equal([new Toast("재시도 해주세요.", 1.5f, 0f, 0)], rig.Toasts);
        // Both the guard flag and the button must come back, or the player could not follow the
        // toast's advice to try again.
        Assert.False(screen.confirm_btn_act);
        Assert.True(screen.confirm.GetBehaviour<Button>()!.Enabled);
    }

    [Fact]
    public void A_refused_login_ends_its_wait_at_once_with_the_retry_toast()
    {
        Show(eMoneyType.Chip);
        screen.Act_buy_in_pop_with_ticket(screen.current_info);
        screen.confirm!.GetBehaviour<Button>()!.Click();
        // Gives the press time to reach its wait for the login before the refusal arrives. With
        // the second step only 0.4 seconds pass, so the toast cannot come from the 30-second
        // limit.
        rig.StepSeconds(0.2f);

        Client.Games.Tournament.Table.PacketHandler_HoldemTournament.TG2C_LOGIN_RESP(new PROTOCOL_TG2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_SESSION });
        rig.StepSeconds(0.2f);

        Assert.Equal([new Toast("재시도 해주세요.", 1.5f, 0f, 0)], rig.Toasts);
        Assert.True(screen.confirm.GetBehaviour<Button>()!.Enabled);
    }

    /// <summary>
    /// Each refused row fails at one check: 99 is not among the items, 5 is of an expired month,
    /// and 6 is valid but lacks the memo. The last row passes all three and is sent, with no toast.
    /// </summary>
    public static TheoryData<long, string?, string, bool> SeedChecks => new()
    {
        { 99, "tester", "사용할 수 없는 티켓입니다.\r\n고객센터를 통해 확인해주세요.\r\n티켓 ID : 99", false },
        { 5, "tester", "만료된 티켓입니다.5", false },
        { 6, "", "확인자를 입력해주세요.", false },
        { 6, "tester", "", true },
    };

    [Theory]
    [MemberData(nameof(SeedChecks))]
    public void The_seed_popup_checks_the_ticket_its_month_and_the_memo_in_that_order_before_it_asks_the_lobby(long seq, string? memo, string toast, bool sent)
    {
        // On the rig's clock's month; the one of four months before is expired.
        var month = rig.Now.Month;
        // Goes four months back and wraps within 1 to 12: in January, (1 + 7) % 12 + 1 is 9,
        // giving 40901, and in May, (5 + 7) % 12 + 1 is 1, giving 40101. Ticket 6 takes the
        // current month, 40101 in January.
        var expired = (uint)(40001 + ((((month + 7) % 12) + 1) * 100));
        screen.InventoryItems = () => [Item(5, expired), Item(6, (uint)(40001 + (month * 100)))];
        screen.use_seed_ticket(seq, "시드권");
        screen.use_seed_ticket_check_in_input!.Value = memo ?? "";

        screen.use_seed_ticket_confirm!.GetBehaviour<Button>()!.Click();
        // A request that should go out ends the wait as soon as the lobby logs it; for the others
        // the full half second must pass without one.
        Assert.Equal(sent, rig.RunUntil(() => SeedRequests.Count > 0, TimeSpan.FromSeconds(sent ? 5 : 0.5)));

        Assert.Equal(toast == "" ? [] : [new Toast(toast, 1.5f, 0f, 500)], rig.Toasts);
        var requests = SeedRequests;
        if (sent)
        {
            // The amount field is not filled in by the test, and the count goes out as 0.
            Assert.Equal((6L, 0, "tester"), (requests[0].m_InvenSeq, requests[0].m_UseCount, requests[0].m_Memo));
            // The button stays off once the request is sent; the lobby's answer turns it on again,
            // as the test of the seed answers checks.
            Assert.False(screen.use_seed_ticket_confirm.GetBehaviour<Button>()!.Enabled);
        }
        else if (memo == "")
        {
            Assert.Equal(("", ""), (screen.use_seed_ticket_check_in_input.Value, screen.use_seed_ticket_check_in_input_itme_amount!.Value));
        }
    }

    /// <summary>
    /// Reads the lobby's own log afresh at each use, so a wait on it sees requests as they arrive.
    /// </summary>
    private IReadOnlyList<PROTOCOL_C2L_USE_SEED_TICKET_REQ> SeedRequests => rig.Peers.Log.Records<PROTOCOL_C2L_USE_SEED_TICKET_REQ>("lobby");

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, "사용 완료")]
    [InlineData(eResult_Lobby.ERR_NOT_ENOUGH_ITEM, "보유 수량을 확인해주세요.")]
    [InlineData(eResult_Lobby.ERR_ALREADY_EXPIRED, "사용 가능한 기간이 아닙니다.")]
    [InlineData(eResult_Lobby.ERR_NOT_FIND_ITEM, "사용 실패\r\n관리자에게 문의 해주세요")]
    public void Every_seed_answer_asks_for_the_items_again_tells_its_outcome_and_hides_the_popup(eResult_Lobby result, string toast)
    {
        screen.use_seed_ticket(6, "시드권");
        // Item reads may already have been logged by now, so the test waits for the count to rise
        // above this one.
        var reads = rig.Peers.Log.Records<PROTOCOL_C2L_READ_ALL_REQ>("lobby").Count;

        screen.RESP_use_seed_ticket(new PROTOCOL_L2C_USE_SEED_TICKET_RESP { m_eResult = result });

        Assert.True(rig.RunUntil(() => rig.Peers.Log.Records<PROTOCOL_C2L_READ_ALL_REQ>("lobby").Count > reads), "the items were not asked for again");
        Assert.Equal([new Toast(toast, 1.5f, 0f, 500)], rig.Toasts);
        Assert.False(screen.use_seed_ticket_pop!.ActiveSelf);
        Assert.True(screen.use_seed_ticket_confirm!.GetBehaviour<Button>()!.Enabled);
    }

    /// <summary>Every month of a year: the seed tickets it takes (its own and last month's) and this month's ids.</summary>
    public static TheoryData<int, uint[], uint[], uint, uint> Months()
    {
        var data = new TheoryData<int, uint[], uint[], uint, uint>();
        for (var month = 1; month <= 12; month++)
        {
            // January's previous month is December, so for month 1 the second valid id is 41202.
            var previous = month == 1 ? 12 : month - 1;
            // Takes the chip id of this month and the gold id of the last, so both kinds and both
            // months are covered: March gives 40301 and 40202.
            var valid = new[] { (uint)(40001 + (month * 100)), (uint)(40002 + (previous * 100)) };
            // The ten remaining months, later ones included: in March, April's 40401 counts as
            // expired just as January's 40101 does.
            var expired = Enumerable.Range(1, 12).Where(m => m != month && m != previous).Select(m => (uint)(40001 + (m * 100))).ToArray();
            data.Add(month, valid, expired, (uint)(40001 + (month * 100)), (uint)(40002 + (month * 100)));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Months))]
    public void A_seed_ticket_counts_in_its_own_month_and_the_next_and_this_months_ids_carry_the_month(int month, uint[] valid, uint[] expired, uint chip, uint gold)
    {
        // The middle of the month keeps the local month equal to the UTC one in any time zone.
        rig.Clock.UtcNow = new DateTimeOffset(2025, month, 15, 3, 0, 0, TimeSpan.Zero);

        Assert.All(valid, id => Assert.False(Tcp_Manager.Is_Expired_ticket(id), $"{id} in month {month}"));
        Assert.All(expired, id => Assert.True(Tcp_Manager.Is_Expired_ticket(id), $"{id} in month {month}"));
        // Despite its name, Get_next_month_data gives the current month's id: in March 40301 for
        // chips and 40302 for gold.
        Assert.Equal((chip, gold), ((uint)Tcp_Manager.Get_next_month_data(true), (uint)Tcp_Manager.Get_next_month_data(false)));
        Assert.Equal(month, Tcp_Manager.get_month_at_id(chip));
    }

    /// <summary>
    /// Each row gives the money, the found flag, the amount, the ticket id and the sequence number
    /// spent, or null for none. The nulls come from a gold id sought among the chip tickets, an
    /// amount of 0, and a ticket marked as not found.
    /// </summary>
    public static TheoryData<int, bool, int, uint, long?> Spends => new()
    {
        // the chip list for a chip tournament and the gold list for a gold one, whatever the money's name reads
        { (int)eMoneyType.Chip, true, 2, ChipTicket, 11 },
        { (int)eMoneyType.Gold, true, 1, GoldTicketItem, 12 },
        { (int)eMoneyType.Chip, true, 2, GoldTicketItem, null },
        { (int)eMoneyType.Chip, true, 0, ChipTicket, null },
        { (int)eMoneyType.Chip, false, 2, ChipTicket, null },
    };

    [Theory]
    [MemberData(nameof(Spends))]
    public void The_table_spends_the_first_held_ticket_of_the_tournaments_money(int money, bool found, int amount, uint id, long? spent)
    {
        Tcp_Manager.chip_tickets = [Item(11, ChipTicket, 2)];
        Tcp_Manager.gold_tickets = [Item(12, GoldTicketItem)];
        Show((eMoneyType)money);
        // A language whose money names hold neither "칩" nor "골드".
        game.t_info = new Tcp_Manager.ticket_info { id = (int)id, amount = amount, found = found, money_name = "Chips" };

        Assert.Equal(spent, game.get_ticket()?.m_ItemSeq);
    }

    [Fact]
    public void A_ticket_whose_item_pays_nothing_is_not_spent()
    {
        Tcp_Manager.chip_tickets = [Item(11, ChipTicket, 2)];
        Show(eMoneyType.Chip);
        // All else matches the first row of Spends, which spends ticket 11, so the reward of 0
        // alone makes the result null.
        game.ItemRows = id => new CGameItemInfoTableTemplate { m_ID = (uint)id, m_RewardAmount = 0 };
        game.t_info = new Tcp_Manager.ticket_info { id = (int)ChipTicket, amount = 2, found = true };

        Assert.Null(game.get_ticket());
    }
}
