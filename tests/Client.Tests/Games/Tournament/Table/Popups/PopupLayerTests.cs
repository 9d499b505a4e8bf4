/*
 * Exercises the popups over the table with time that moves only when a test moves it. Rig.Step
 * advances the whole rig, while Popups.OnUpdate feeds seconds straight to the popup layer. Notices
 * pass through a queue that shows one at a time; countdown, banner, toast, re-buy and add-on
 * popups are nodes that are shown, hidden and reused. What they display comes from the hand-over,
 * the table and the ticket info on the manager, and the last test follows an answer as far as the
 * request that reaches the server.
 */
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table.Popups;

/// <summary>The table's popup layer on the manual clock: the notice queue, the countdowns, the banner, the toast, and the re-buy and add-on popups with their ticket rows.</summary>
public sealed class PopupLayerTests
{
    private static readonly Action Nothing = () => { };

    /// <summary>
    /// Finds notices by node name among the live children, in child order, so index 0 is the
    /// oldest. Waiting and just-closed notices are inactive but still included; filter on
    /// ActiveSelf to get the one on screen.
    /// </summary>
    private static List<HT_UINoticePopup> Notices(HudRig rig) =>
        [.. rig.Popups.Node.Children.Where(n => n.IsAlive && n.Name.StartsWith("HT_NoticePopup", StringComparison.Ordinal)).Select(n => n.GetBehaviour<HT_UINoticePopup>()!)];

    [Fact]
    public void Notices_show_one_at_a_time_and_closing_the_one_on_screen_shows_the_next()
    {
        using var rig = new HudRig();

        rig.Popups.NoticePopup("알림", "첫째");
        rig.Popups.NoticePopup("알림", "둘째");
        // The second notice is built at once and merely kept inactive. Both references are taken
        // now because the first leaves the list once its node is destroyed.
        var (first, second) = (Notices(rig)[0], Notices(rig)[1]);
        Assert.Equal((true, false, "첫째"), (first.Node.ActiveSelf, second.Node.ActiveSelf, first.contentsLabel!.Text));

        // Closing hides this notice and shows the next in the same call, but its node is destroyed
        // later, when the clock moves. activeStackPopup stays true as long as another notice takes
        // over.
        first.OnClickCloseBtn();
        Assert.Equal((false, true, true), (first.Node.ActiveSelf, second.Node.ActiveSelf, rig.Popups.activeStackPopup));
        rig.Step(0.05f);
        Assert.False(first.Node.IsAlive);

        second.OnClickCloseBtn();
        Assert.Equal((false, 0), (rig.Popups.activeStackPopup, rig.Popups.queuePopup.Count));
    }

    [Fact]
    public void Only_one_ok_cancel_notice_is_open_and_its_ok_runs_the_action_after_it_closes()
    {
        using var rig = new HudRig();
        var ran = new List<bool>();

        // The action records activeStackPopup at the moment it runs. The expected false proves
        // that the notice had already closed by then, so an action may open a new popup.
        rig.Popups.NoticePopupOkCancel("알림", "나가시겠습니까?", () => ran.Add(rig.Popups.activeStackPopup));
        // Dropped, not queued, because an ok/cancel notice is already open. Its action would add
        // true to the list if it ever ran.
        rig.Popups.NoticePopupOkCancel("알림", "또?", () => ran.Add(true));
        Assert.Single(Notices(rig));

        Notices(rig)[0].OnClickOkBtn();
        Assert.Equal([false], ran);
        // Once the first is closed a new one may open. The clock has not moved, so the old node
        // can still be among the children, hence the filter on the active one.
        rig.Popups.NoticePopupOkCancel("알림", "다시", Nothing);
        Assert.Equal("다시", Assert.Single(Notices(rig), n => n.Node.ActiveSelf).contentsLabel!.Text);

        // Cancel only closes: the action does not run.
        Notices(rig).Single(n => n.Node.ActiveSelf).OnClickCloseBtn();
        Assert.Equal([false], ran);
        Assert.False(rig.Popups.activeStackPopup);
    }

    /// <summary>
    /// Minutes are not turned into hours: 6000 seconds read 100:00. From 1 second the line reaches
    /// 00:00 and stays there instead of going negative.
    /// </summary>
    [Theory]
    // seconds, what the time line reads, then after each second
    [InlineData(65L, new[] { "01:05", "01:04", "01:03" })]
    [InlineData(6000L, new[] { "100:00", "99:59", "99:58" })]
    [InlineData(1L, new[] { "00:01", "00:00", "00:00" })]
    public void The_wait_countdown_reads_minutes_and_seconds_and_steps_once_a_second(long seconds, string[] lines)
    {
        using var rig = new HudRig();

        rig.Popups.SetWaitTimePopup(seconds);
        var seen = new List<string> { rig.Popups.waitTimeLabel!.Text };
        for (var step = 0; step < 2; step++)
        {
            // Two updates of 0.6 make 1.2 seconds, which passes one whole second and not two. Over
            // both rounds that is 2.4 seconds, still two steps, and no single update is a full
            // second long.
            rig.Popups.OnUpdate(0.6f);
            rig.Popups.OnUpdate(0.6f);
            seen.Add(rig.Popups.waitTimeLabel.Text);
        }

        Assert.Equal(lines, seen);
    }

    [Fact]
    public void Past_zero_the_countdown_reads_00_00_closes_and_opens_the_betting_menu()
    {
        using var rig = new HudRig();
        var menu = new List<bool>();
        // Collects every value passed to the betting menu, in order.
        rig.Popups.open_betting_menu = menu.Add;

        rig.Popups.SetWaitTimePopup(1);
        Assert.True(rig.Popups.waitPopupObj!.ActiveSelf);
        // The first update brings the count from 1 to 0 and the popup stays up. It takes the
        // second, going past zero, to close it.
        rig.Popups.OnUpdate(1.01f);
        Assert.True(rig.Popups.waitPopupObj.ActiveSelf);
        rig.Popups.OnUpdate(1.01f);

        Assert.Equal(("00:00", false, false), (rig.Popups.waitTimeLabel!.Text, rig.Popups.waitPopupObj.ActiveSelf, rig.Popups.isWaitPopup));
        // The menu is told false before it is told true, and nothing more: one shutting and one
        // opening for the whole countdown.
        Assert.Equal([false, true], menu);
    }

    [Theory]
    [InlineData(false, true, false, true)]
    [InlineData(true, false, true, false)]
    public void The_wait_and_the_break_take_their_own_looks(bool isBreak, bool background, bool breakPicture, bool caption)
    {
        using var rig = new HudRig();

        // Both ways in use the same countdown popup with 300 seconds, so the time reads 05:00
        // either way. The break swaps background and caption for its own picture.
        if (isBreak)
        {
            rig.Hud.SetBreakTimePopup(300);
        }
        else
        {
            rig.Hud.SetWaitTimePopup(300);
        }

        var popups = rig.Popups;
        Assert.Equal((background, breakPicture, caption, "05:00"), (popups.main_bg!.ActiveSelf, popups.breaktimeSpr!.ActiveSelf, popups.waitLabel!.Node.ActiveSelf, popups.waitTimeLabel!.Text));
    }

    [Fact]
    public void The_level_up_banner_names_the_blinds_for_two_and_a_half_seconds_and_none_shows_over_a_countdown()
    {
        using var rig = new HudRig();
        // Level, small blind, big blind and ante come out as 3LV 200/400(40).
        var level = new CInfoBlind { level = 3, sb = 200, bb = 400, ante = 40 };

        rig.Hud.SetBlindLevelUP(level);
        Assert.Equal((true, "3LV 200/400(40)"), (rig.Popups.blindLevelUpObj!.ActiveSelf, rig.Popups.blindLevelUpLabel!.Text));
        // The steps of 2.4 and 0.2 seconds stand on either side of the 2.5 second limit: still
        // shown at 2.4, gone at 2.6.
        rig.Step(2.4f);
        Assert.True(rig.Popups.blindLevelUpObj.ActiveSelf);
        rig.Step(0.2f);
        Assert.False(rig.Popups.blindLevelUpObj.ActiveSelf);

        // A running countdown keeps the banner from opening at all; the same level was shown a
        // moment earlier.
        rig.Hud.SetBreakTimePopup(60);
        rig.Hud.SetBlindLevelUP(level);
        Assert.False(rig.Popups.blindLevelUpObj.ActiveSelf);
    }

    [Fact]
    public void The_toast_shows_its_text_and_is_gone_soon_after_a_second_and_a_half()
    {
        using var rig = new HudRig();

        rig.Hud.SetToastPopup("리바이 완료");
        Assert.Equal((true, "리바이 완료"), (rig.Popups.toastPopup!.ActiveSelf, rig.Popups.toastPopupLabel!.Text));
        // Still there at 1.4 seconds and gone at 1.9, which leaves room for the toast to take a
        // little longer than a second and a half.
        rig.Step(1.4f);
        Assert.True(rig.Popups.toastPopup.ActiveSelf);
        rig.Step(0.5f);
        Assert.False(rig.Popups.toastPopup.ActiveSelf);
    }

    /// <summary>
    /// From 2 the line reads 2, 1, 0 and again 0: the count stops at zero, and reaching it does not
    /// close the popup.
    /// </summary>
    [Theory]
    // seconds to decide, the lines the countdown shows second by second
    [InlineData(2, new[] { "2", "1", "0", "0" })]
    [InlineData(0, new[] { "0", "0" })]
    public void The_re_buy_popup_opens_after_a_fifth_of_a_second_and_counts_down_to_zero_where_it_stays(int seconds, string[] counts)
    {
        using var rig = new HudRig();

        rig.Hud.ShowRebuyPopup(seconds);
        Assert.False(rig.Popups.rebuyPopup!.Node.ActiveSelf);
        // Passes the opening delay of a fifth of a second without using up a whole second of the
        // count.
        rig.Step(0.25f);
        var seen = new List<string>();
        foreach (var _ in counts)
        {
            // Read before the step, so the first entry is the value the popup opens with.
            seen.Add(rig.Popups.rebuy_wait_time_txt!.Text);
            rig.Step(1f);
        }

        Assert.True(rig.Popups.rebuyPopup.Node.ActiveSelf);
        // The markup around the number is part of the label's text, so it belongs to the
        // comparison.
        Assert.Equal(counts.Select(n => $"리바이 선택까지 [F4FF00]{n}[-]초 남았습니다"), seen);
    }

    [Fact]
    public void A_negative_time_shows_the_line_without_a_count()
    {
        using var rig = new HudRig();

        // With -1 the popup still opens and the line's node is active, but its text is empty
        // rather than a zero or a negative count.
        rig.Hud.ShowRebuyPopup(-1);
        rig.Step(0.25f);

        Assert.Equal((true, true, ""), (rig.Popups.rebuyPopup!.Node.ActiveSelf, rig.Popups.rebuy_wait_time_txt!.Node.ActiveSelf, rig.Popups.rebuy_wait_time_txt.Text));
    }

    /// <summary>
    /// With money type 0 the price is written as tickets, with the plain number 1000000. Type 2016
    /// shortens the same price to 100만.
    /// </summary>
    [Theory]
    // the tournament's money, the re-buy price as the popup shows it
    [InlineData(2016, "100만")]
    [InlineData(0, "티켓 x1000000")]
    public void The_re_buy_popup_names_its_chips_the_re_buys_left_and_its_price_in_money_or_tickets(int money, string price)
    {
        using var rig = new HudRig(new HandOverStandIn { moneyType = money, tournamentRebuyCount = 3 });
        // One of the three allowed re-buys is used, so the popup must show 2 left.
        rig.Table.Table.curRoomRebuyCount = 1;

        rig.Hud.ShowRebuyPopup(10);
        rig.Step(0.25f);

        var popup = rig.Popups.rebuyPopup!;
        Assert.Equal(("리바이 안내", "리바이(10000 홀덤칩) 하시겠습니까?", "2", price), (popup.titleLabel!.Text, popup.rebuyChipGuide!.Text, popup.rebuyCount!.Text, popup.buyinCount!.Text));
        Assert.Equal((false, true), (popup.btnCount_1!.ActiveSelf, popup.btnCount_2!.ActiveSelf));
    }

    /// <summary>
    /// Type 2017 gets the same captions as 2016. Gold has a type of its own, 2018, and 0 again
    /// means tickets.
    /// </summary>
    [Theory]
    // the tournament's money, the two captions
    [InlineData(2018, "보유 골드", "애드온 소모 골드")]
    [InlineData(2016, "보유 칩", "애드온 소모 칩")]
    [InlineData(0, "보유 티켓", "애드온 소모 티켓")]
    [InlineData(2017, "보유 칩", "애드온 소모 칩")]
    public void The_add_on_popup_names_the_money_it_is_paid_in(int money, string have, string consume)
    {
        using var rig = new HudRig(new HandOverStandIn { moneyType = money });

        // Unlike the re-buy popup, this one is open as soon as the click returns, so no step is
        // needed.
        rig.Info.OnClickAddon();

        var popup = rig.Popups.addonPopup!;
        Assert.Equal((true, have, consume), (popup.Node.ActiveSelf, popup.haveGoldLabel!.Text, popup.addonConsumeGold!.Text));
        // These amounts come from the rig's defaults and are the same for all four money types,
        // since the type changes the captions and not the figures.
        Assert.Equal(("500만", "50만", "1"), (popup.haveGoldvalue!.Text, popup.addonConsumeGoldValue!.Text, popup.addonremainCount!.Text));
    }

    /// <summary>
    /// A default ticket_info has found false, which hides the row, leaves its texts empty and keeps
    /// the box enabled. With found true and no tickets left the row stays visible but its box is
    /// off. An add-on price of 500,000 differs from the buy-in of 1,000,000, so two held tickets
    /// still cannot be used.
    /// </summary>
    public static TheoryData<string, ticket_info, long, bool, string, string, bool> TicketRows => new()
    {
        // case, held tickets, add-on price, row shown, ticket line, count line, box enabled
        { "none of the kind", default, 1_000_000, false, "", "", true },
        { "none left", new ticket_info { found = true, amount_name = "100만", amount = 0 }, 1_000_000, true, "[100만 티켓] 사용", "사용 가능한 티켓이 없습니다.", false },
        { "two held", new ticket_info { found = true, amount_name = "100만", amount = 2 }, 1_000_000, true, "[100만 티켓] 사용", "사용 가능한 [100만 티켓] 수량 : 2장", true },
        { "add-on priced apart", new ticket_info { found = true, amount_name = "100만", amount = 2 }, 500_000, true, "[티켓 사용 불가]", "사용 가능한 티켓이 없습니다.", false },
    };

    [Theory]
    [MemberData(nameof(TicketRows))]
    public void The_add_on_ticket_row_offers_only_a_held_ticket_of_the_buy_in_and_only_when_the_add_on_costs_the_buy_in(string what, ticket_info held, long addonPrice, bool shown, string ticket, string count, bool enabled)
    {
        // The held ticket is put on the manager by the step that runs before the HUD starts.
        using var rig = new HudRig(new HandOverStandIn { tournamnet_addon_cash = addonPrice }, r => r.Link.Manager.t_info = held);

        rig.Info.OnClickAddon();

        var row = rig.Popups.addonPopup!.ticketRow;
        // The four values are compared as one tuple inside Assert.True, because that form accepts
        // the case name as its failure message.
        Assert.True((shown, ticket, count, enabled) == (row.ticket_check_parent!.ActiveSelf, row.ticket!.Text, row.ticket_remain!.Text, row.check_ticket!.Enabled), what);
    }

    [Fact]
    public void The_check_box_switches_the_ticket_and_each_popup_opens_paying_in_cash()
    {
        using var rig = new HudRig(beforeStart: r => r.Link.Manager.t_info = new ticket_info { found = true, amount_name = "100만", amount = 1 });
        var popup = rig.Popups.rebuyPopup!;

        rig.Hud.ShowRebuyPopup(5);
        rig.Step(0.25f);
        Assert.Equal(("[100만 티켓] 사용", "사용 가능한 [100만 티켓] 수량 : 1장"), (popup.ticketRow.ticket!.Text, popup.ticketRow.ticket_remain!.Text));
        // The click changes two things together: use_ticket, which decides the payment, and the
        // visible check mark.
        popup.ticketRow.check_ticket!.Click();
        Assert.Equal((true, true), (popup.use_ticket, popup.ticketRow.checker!.ActiveSelf));

        // The popup object is reused, so a tick left from the last opening would carry over.
        // Opening has to clear both the choice and the mark.
        rig.Hud.ShowRebuyPopup(5);
        rig.Step(0.25f);
        Assert.Equal((false, false), (popup.use_ticket, popup.ticketRow.checker!.ActiveSelf));
    }

    /// <summary>
    /// A null type means that the answer must send no payment request.
    /// </summary>
    public static TheoryData<string, bool, bool, Type?> Answers => new()
    {
        // popup, yes, ticket checked, the request sent
        { "rebuy", false, false, null },
        { "rebuy", true, false, typeof(PROTOCOL_C2TG_RE_BUY_REQ) },
        { "rebuy", true, true, typeof(PROTOCOL_C2TG_RE_BUY_TICKET_REQ) },
        { "addon", false, false, null },
        { "addon", true, false, typeof(PROTOCOL_C2TG_ADDON_REQ) },
        { "addon", true, true, typeof(PROTOCOL_C2TG_ADDON_TICKET_REQ) },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_hides_the_popup_at_once_and_yes_sends_the_request_of_the_chosen_payment(string which, bool yes, bool ticket, Type? sent)
    {
        // The add-on price is set equal to the buy-in because otherwise the add-on's ticket box
        // would be disabled and its click could not choose the ticket. The connection is needed
        // since the requests are read at the server, and the recording tickets supply the item to
        // pay with.
        using var rig = new HudRig(new HandOverStandIn { tournamnet_addon_cash = 1_000_000 }, r =>
        {
            r.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
            r.Link.Manager.t_info = new ticket_info { found = true, amount_name = "100만", amount = 1 };
            r.Context.Games.TournamentTickets = new RecordingTickets(new CItemInfo { m_ItemSeq = 555, m_iItemId = 4001 });
        });
        // Both popups share this base type, so one pair of OnClickOK and OnClickCancel calls below
        // serves either of them.
        C_UIPopup popup;
        HT_TicketRow row;
        if (which == "rebuy")
        {
            rig.Hud.ShowRebuyPopup(5);
            rig.Step(0.25f);
            (popup, row) = (rig.Popups.rebuyPopup!, rig.Popups.rebuyPopup!.ticketRow);
        }
        else
        {
            rig.Info.OnClickAddon();
            (popup, row) = (rig.Popups.addonPopup!, rig.Popups.addonPopup!.ticketRow);
        }

        if (ticket)
        {
            row.check_ticket!.Click();
        }

        if (yes)
        {
            popup.OnClickOK();
        }
        else
        {
            popup.OnClickCancel();
        }

        rig.Step(0.05f);
        // The second value concerns the re-buy countdown line, which has to vanish with its popup.
        // For an add-on the kind test makes it false from the start.
        Assert.Equal((false, false), (popup.Node.ActiveSelf, rig.Popups.rebuy_wait_time_txt!.Node.ActiveSelf && which == "rebuy"));
        // Sent after the answer on the same connection, so once it arrives a payment request would
        // have arrived before it. This is what lets the cancel cases prove that nothing was sent.
        Tcp_Manager.Instance!.SendDataToServer(new PROTOCOL_C2TG_REGIST_REQ(), false);
        rig.Table.Link.PumpUntil(() => rig.Table.Link.Received<PROTOCOL_C2TG_REGIST_REQ>().Count == 1, "the marker record");
        // The server also holds other records, the marker among them, so just the four payment
        // requests are kept. Comparing the whole sequence also catches a request sent twice.
        var requests = rig.Table.Link.Requests.Records<PROTOCOL_BASE>("game")
            .Where(r => r is PROTOCOL_C2TG_RE_BUY_REQ or PROTOCOL_C2TG_RE_BUY_TICKET_REQ or PROTOCOL_C2TG_ADDON_REQ or PROTOCOL_C2TG_ADDON_TICKET_REQ)
            .Select(r => r.GetType());
        Assert.Equal(sent is null ? [] : [sent], requests);
    }
}
