using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Lobby.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>
/// A newcomer's tournament entry against the house, headless, through the lobby's screens at the window's pace:
/// registering with money and with a ticket, cancelling, joining once the tournament is about to start, watching a
/// running one, and using a seed ticket. The house's records are checked in the order it received them.
/// </summary>
// The road reads the game link's ticket lists, which are the process's: it runs alone, after the tests that change them.
[Collection(ProcessStateCollection.Name)]
public sealed class TournamentEntryRoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("house-tournament-entry-").FullName;
    private readonly HouseTime clock = new();

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_registers_with_money_cancels_and_registers_again_with_a_ticket()
    {
        using var road = new TournamentHouseRoad(data, clock, "tentry1");
        var screen = road.Screen;
        // The storage box once opened lists the tickets.
        road.OpenStorageBox(items => items.Count > 0);
        Assert.Contains(Tcp_Manager.chip_tickets, t => t.m_iItemId == 4001);
        // The storage box covers the front page, its home pill included; its own "닫기" leads back.
        road.Rig.Click(Client.Profile.Inven_Manager.instance!.EXIT.Node);
        road.OpenChipPage();

        // With money: the confirmation, the buy-in popup, the login and the registration; the label turns to cancel and the row to registered.
        var row = road.Row("터보");
        road.OpenDetail(row);
        Assert.Equal("등록하기", screen.entry_label!.Text);
        road.Register();
        Assert.True(road.Until(() => road.Toasts.Contains(("등록이 완료 되었습니다.", 1.5f, 300))), "the registered toast");
        Assert.Equal(["LOGIN_REQ", "REGIST_REQ"], road.GameHeard);
        Assert.Equal("등록취소", screen.entry_label.Text);
        Assert.True(road.Until(() => row.EntryLabel!.Text == "등록완료"), $"the row reads \"{row.EntryLabel!.Text}\"");
        Assert.Equal(StarterKit.Chip - 1_000_000, road.House.Ledger.Read(TournamentHouseRoad.UserSeq, a => a.Chip));

        // Cancelling gives the buy-in back, on the top bar too.
        road.Rig.Click(screen.entry!);
        Assert.True(road.Until(() => road.Toasts.Contains(("등록이 취소 되었습니다.", 1.5f, 300))), $"the cancelled toast: {string.Join(", ", road.GameHeard)}; {string.Join(" | ", road.Seen.Boxes.Select(b => b.title))}; signed {string.Join(",", screen.my_signed)} watching {screen.watching_tid} hit {Platform.UI.UiSystem.Of(road.Rig.World).Pointer.Hovered?.Node.Path} floor {Platform.UI.UiSystem.Of(road.Rig.World).Pointer.InputFloor} login {LobbyTcpManager.Instance!.Is_tournament_login} {Tcp_Manager.Instance!.state} {screen.main_stat} {screen.is_signed}");
        Assert.Equal(["LOGIN_REQ", "REGIST_REQ", "CANCEL_REGIST_REQ"], road.GameHeard);
        Assert.Equal("등록하기", screen.entry_label.Text);
        Assert.Equal(StarterKit.Chip, road.House.Ledger.Read(TournamentHouseRoad.UserSeq, a => a.Chip));
        road.Rig.Click(screen.EXIT!);

        // With a ticket: the ticket-paid tournament takes the daily ticket, whose count goes down.
        var ticketRow = road.Row("티켓");
        road.OpenDetail(ticketRow);
        road.Seen.Boxes.Clear();
        road.Rig.Click(screen.entry!);
        StartupPresenter.Press(Assert.Single(road.Seen.Boxes), 1);
        Assert.Equal(("[100만 티켓] 사용", "사용 가능한 [100만 티켓] 수량 : 1장"), (screen.ticket_!.Text, screen.ticket_remain!.Text));
        road.Rig.Click(screen.check_ticket!);
        Assert.True(screen.checker!.ActiveSelf);
        Assert.Equal("0", screen.buy_in_gold!.Text);
        var stack = Tcp_Manager.chip_tickets.First(t => t.m_iItemId == 4001);
        road.Rig.Click(screen.confirm!);
        Assert.True(road.Until(() => road.Toasts.Count(t => t.Body == "등록이 완료 되었습니다.") == 2), "the ticket registration's toast");
        var sent = road.House.Log.Records<PROTOCOL_C2TG_REGIST_TICKET_REQ>().Single();
        Assert.Equal((stack.m_ItemSeq, 4001u), (sent.m_InvenSeq, sent.m_ItemID));
        Assert.Equal(0, stack.m_iItemAmount);
        Assert.Equal(StarterKit.Chip, road.House.Ledger.Read(TournamentHouseRoad.UserSeq, a => a.Chip));
        Assert.Equal(0, road.House.Ledger.Read(TournamentHouseRoad.UserSeq, a => a.Items.Where(i => i.ItemSeq == stack.m_ItemSeq).Sum(i => i.Amount)));
    }

    [Fact]
    public void A_registered_player_entering_in_the_last_minute_waits_for_the_start_and_the_back_key_leaves_without_giving_up()
    {
        using var road = new TournamentHouseRoad(data, clock, "tjoin1");
        // The device's clock is the house's, as a phone's and a server's agree.
        road.Rig.World.WallClock = new Platform.Time.WallClock(clock);
        road.OpenChipPage();
        var row = road.Row("터보");
        road.OpenDetail(row);
        road.Register();
        Assert.True(road.Until(() => road.Toasts.Any(t => t.Body == "등록이 완료 되었습니다.")), "the registered toast");
        road.Rig.Click(road.Screen.EXIT!);

        // The house's clock moves to half a minute before the start: the tournament has seated its entrants.
        clock.MoveOn(row.time_info - road.House.Tournaments.Now - TimeSpan.FromSeconds(30));
        road.OpenDetail(row);
        Assert.Equal("입장하기", road.Screen.entry_label!.Text);
        road.Rig.Click(road.Screen.entry!);

        Assert.True(road.Until(() => road.Rig.ActiveScene == "Tournament_Holdem"), $"the table did not load: {road.Rig.ActiveScene}");
        Assert.Equal(Tcp_Manager.ClientState.CONNECTED, Tcp_Manager.Instance!.state);
        Assert.True(road.Until(() => Client.Games.Tournament.Table.Tournament_Manager.Instance?.roomData is not null),
            $"the table never applied its join answer: {string.Join(", ", road.GameHeard)}");

        // At his table before the start, the wait popup counts down to it.
        var table = Client.Games.Tournament.Table.Tournament_Manager.Instance!;
        var popups = table.hudManager!.uiGame!.uiPopup!;
        Assert.True(popups.WaitPopupShown, "no wait popup before the start");
        Assert.Equal(eTournamentRoundState.Wait, table.curState);
        var counted = popups.waitTimeLabel!.Text;
        Assert.Matches("^00:(2[0-9]|30)$", counted);
        Assert.True(road.Until(() => popups.waitTimeLabel.Text != counted), "the wait popup does not count");
        Assert.True(string.CompareOrdinal(popups.waitTimeLabel.Text, counted) < 0, $"the wait popup counted from {counted} to {popups.waitTimeLabel.Text}");

        // The back key asks to leave without giving up; its OK returns to the lobby and the house hears no give-up.
        road.Rig.Host.TapKey(Platform.Input.Key.Escape);
        var question = Assert.IsType<Client.Games.Tournament.Table.HT_UINoticePopup>(popups.EXIT_pop);
        Assert.True(question.Node.ActiveInHierarchy, "the back key asked nothing");
        Assert.StartsWith("게임 시작후 10핸드 안에", question.contentsLabel!.Text, StringComparison.Ordinal);
        // He reads the question before he answers it.
        road.Rig.StepSeconds(0.5f);
        road.Rig.Click(question.Node.FindChild("ok")!);
        Assert.True(road.Until(() => road.Rig.ActiveScene.StartsWith("2.Lobby", StringComparison.Ordinal)), $"the lobby after the answer: {road.Rig.ActiveScene}");
        Assert.DoesNotContain("GIVEUP_REQ", road.GameHeard);
    }

    [Fact]
    public void Entering_from_the_detail_the_moment_it_opens_seats_him_at_the_table_on_the_links_new_login()
    {
        using var road = new TournamentHouseRoad(data, clock, "tjoin2");
        road.OpenChipPage();
        var row = road.Row("터보");
        road.OpenDetail(row);
        road.Register();
        Assert.True(road.Until(() => road.Toasts.Any(t => t.Body == "등록이 완료 되었습니다.")), "the registered toast");
        road.Rig.Click(road.Screen.EXIT!);
        clock.MoveOn(row.time_info - road.House.Tournaments.Now + TimeSpan.FromSeconds(5));

        // The detail connects the game link anew; the entry is pressed before that link has logged in.
        road.OpenDetail(row);
        Assert.Equal("입장하기", road.Screen.entry_label!.Text);
        road.Rig.Click(road.Screen.entry!);

        Assert.True(road.Until(() => Client.Games.Tournament.Table.Tournament_Manager.Instance?.roomData is not null),
            $"the table never applied its join answer: {string.Join(", ", road.GameHeard)}");
        // The join went out on the new link after its login, and the house dropped nothing for want of one.
        var heard = road.GameHeard;
        Assert.Equal("LOGIN_REQ", heard.Take(heard.ToList().IndexOf("JOIN_REQ")).Last(r => r is "LOGIN_REQ" or "REGIST_REQ"));
        Assert.DoesNotContain(road.House.Log.Snapshot(), e => e.Error?.Contains("before the login", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void A_newcomer_enters_a_seed_ticket_tournament_from_its_detail_plays_it_to_his_end_and_the_storage_box_holds_what_he_won()
    {
        using var road = new TournamentHouseRoad(data, clock, "tseed2");
        // The second button set, whose all-in button stands in every turn.
        ClientContext.Of(road.Rig.World).Stores.Preferences!.SetInt(Client.Games.Tournament.Table.Tournament_Manager.BettingOptionPreference, 0);
        road.OpenChipPage();
        var row = road.Row("시드권");
        road.OpenDetail(row);
        road.Register();
        Assert.True(road.Until(() => road.Toasts.Any(t => t.Body == "등록이 완료 되었습니다.")), "the registered toast");
        road.Rig.Click(road.Screen.EXIT!);
        clock.MoveOn(row.time_info - road.House.Tournaments.Now + TimeSpan.FromSeconds(5));
        road.OpenDetail(row);
        road.Rig.Click(road.Screen.entry!);
        Assert.True(road.Until(() => Client.Games.Tournament.Table.Tournament_Manager.Instance?.roomData is not null), $"the table never applied its join answer: {string.Join(", ", road.GameHeard)}");

        // All in every hand by the panel's button; a prize won is taken as chips and seed tickets.
        var table = Client.Games.Tournament.Table.Tournament_Manager.Instance!;
        var popups = table.hudManager!.uiGame!.uiPopup!;
        var end = popups.tournamnetEndPopup!;
        var chose = false;
        Assert.True(Client.Tests.House.Support.WindowPace.Until(road.Rig, () =>
        {
            var panel = table.bettingPanel!;
            if (panel.objBtnFold!.IsOnActive() && !panel.IsActiveBettingLock()
                && new[] { panel.new_all_in_btn, panel.objBtnAllin, panel.objBtnCall, panel.objBtnCheck }.FirstOrDefault(b => b is not null && b.IsOnActive()) is { } lit)
            {
                road.Rig.Click(lit.OnObject.Parent!);
            }

            if (popups.select_reward_pop is { ActiveInHierarchy: true } && !chose)
            {
                road.Rig.Click(popups.reward_combine1!);
                chose = true;
            }

            return end.Node.ActiveInHierarchy;
        }, TimeSpan.FromSeconds(240)), $"the end view never showed: {string.Join(", ", road.GameHeard.TakeLast(8))}");

        road.Rig.Click(end.Node.FindDescendant("btn_ok")!);
        Assert.True(road.Until(() => road.Rig.ActiveScene.StartsWith("2.Lobby", StringComparison.Ordinal) && Client.Lobby.Renewal_Head.instance is { B_Inven_Button.ActiveInHierarchy: true }), $"the lobby after the end view: {road.Rig.ActiveScene}");
        var seedId = StarterKit.ChipSeedTicket(DateTime.Now);
        var seeds = road.House.Ledger.Read(TournamentHouseRoad.UserSeq, a => a.Items.Where(i => i.ItemId == seedId).Sum(i => i.Amount));

        // The top bar shows the chips the account holds: the buy-in gone, and a prize's chips back when he placed.
        var chips = road.House.Ledger.Read(TournamentHouseRoad.UserSeq, a => a.Chip);
        Assert.Equal(chose, chips > StarterKit.Chip - 1_000_000);
        var topBar = Client.Lobby.Renewal_Head.instance!.Chip_Field_Btn;
        string Shown() => topBar.GetBehaviourInDescendants<Platform.UI.Labels.Label>(includeInactive: true)?.Text ?? "";
        var expected = " " + Util.GetLimitNumber(chips.ToString(System.Globalization.CultureInfo.InvariantCulture)) + "칩";
        Assert.True(road.Until(() => Shown() == expected), $"the top bar shows \"{Shown()}\", the account holds {chips} chips (chose {chose})");

        // The storage box lists the seed tickets the account holds: one more than the starter kit's when he won and chose them.
        var pressedAt = DateTime.MinValue;
        Assert.True(road.Until(() =>
        {
            // The lobby may still be settling after the table: the button is pressed again each second until the box opens.
            if (ClientContext.Of(road.Rig.World).Screens.Inventory?.itemInfo_list is not { Count: > 0 } && DateTime.UtcNow - pressedAt > TimeSpan.FromSeconds(1))
            {
                road.Rig.Click(Client.Lobby.Renewal_Head.instance!.B_Inven_Button);
                pressedAt = DateTime.UtcNow;
            }

            return ClientContext.Of(road.Rig.World).Screens.Inventory?.itemInfo_list is { Count: > 0 } items
                && items.Where(i => i.m_iItemId == seedId).Sum(i => i.m_iItemAmount) == seeds;
        }),
            $"the storage box does not list the account's {seeds} seed tickets (chose {chose}; boxes {string.Join(" | ", road.Seen.Boxes.Select(b => b.title))}): {string.Join(",", ClientContext.Of(road.Rig.World).Screens.Inventory?.itemInfo_list?.Select(i => $"{i.m_iItemId}x{i.m_iItemAmount}") ?? [])}");
        Assert.Equal(chose ? 2 : 1, seeds);
    }

    [Fact]
    public void A_running_tournament_is_watched_from_its_observe_button()
    {
        using var road = new TournamentHouseRoad(data, clock, "twatch1");
        road.OpenChipPage();
        var running = road.Screen.chip_channels.First(r => r.channel_stat == eTournamentStatus.Open);
        road.OpenDetail(running);
        Assert.True(road.Until(() => road.GameHeard.Count > 0), "the running tournament's server heard no login");
        Assert.Equal("추가등록", road.Screen.entry_label!.Text);
        Assert.True(road.Screen.observe_btn!.ActiveInHierarchy, "the observe button is hidden");

        road.Rig.Click(road.Screen.observe_btn);

        Assert.True(road.Until(() => road.Rig.ActiveScene == "Tournament_Holdem"), $"the table did not load: {road.Rig.ActiveScene}; {string.Join(", ", road.GameHeard)}; {string.Join(" | ", road.Toasts.Select(t => t.Body))}");
        Assert.True(LobbyTcpManager.Instance!.Is_tournament_observe);
        Assert.True(road.Until(() => road.GameHeard.Contains("OBSERVE_JOIN_REQ")), $"the table did not ask to watch: {string.Join(", ", road.GameHeard)}");
    }

    [Fact]
    public void A_seed_ticket_used_from_the_storage_box_shows_its_toast_and_leaves_the_item_list()
    {
        using var road = new TournamentHouseRoad(data, clock, "tseed1");
        // The device's clock is today's, as the house's is.
        road.Rig.State.Clock.UtcNow = DateTimeOffset.UtcNow;
        var seedId = StarterKit.ChipSeedTicket(DateTime.Now);
        road.OpenStorageBox(items => items.Any(i => i.m_iItemId == seedId));
        var seed = road.House.Ledger.Read(TournamentHouseRoad.UserSeq, a => a.Items.First(i => i.ItemId == seedId).ItemSeq);

        ClientContext.Of(road.Rig.World).Screens.SeedTickets.use_seed_ticket(seed, "이달의 시드권");
        var screen = road.Screen;
        Assert.True(screen.use_seed_ticket_pop!.ActiveInHierarchy);
        Assert.Equal("이달의 시드권을 사용합니다.", screen.use_seed_ticket_body!.Text);
        screen.use_seed_ticket_check_in_input!.Value = "tester";
        road.Rig.StepSeconds(0.5f);
        road.Rig.Click(screen.use_seed_ticket_confirm!);

        Assert.True(road.Until(() => road.Toasts.Contains(("사용 완료", 1.5f, 500))), $"the used toast: {string.Join(" | ", road.Toasts.Select(t => t.Body))}; sent {road.Rig.Records<PROTOCOL_C2L_USE_SEED_TICKET_REQ>("lobby").Count}; hit {Platform.UI.UiSystem.Of(road.Rig.World).Pointer.Hovered?.Node.Path} floor {Platform.UI.UiSystem.Of(road.Rig.World).Pointer.InputFloor}; notes {string.Join(" | ", road.House.Log.Where(e => e.Error is not null).Select(e => e.Error).TakeLast(3))}");
        var used = road.Rig.Records<PROTOCOL_C2L_USE_SEED_TICKET_REQ>("lobby").Single();
        Assert.Equal((seed, 0, "tester"), (used.m_InvenSeq, used.m_UseCount, used.m_Memo));
        Assert.False(screen.use_seed_ticket_pop.ActiveInHierarchy);
        Assert.True(road.Until(() => ClientContext.Of(road.Rig.World).Screens.Inventory?.itemInfo_list is { Count: > 0 } items && items.All(i => i.m_ItemSeq != seed)),
            "the item list still holds the seed ticket");
    }
}
