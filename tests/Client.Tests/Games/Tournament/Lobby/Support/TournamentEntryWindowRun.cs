using Client.Framework;
using Client.Games.Tournament.Lobby;
using Client.Games.Tournament.Table;
using Client.Lobby;
using Client.Net.Game;
using Client.Tests.House.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.House.State;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Tournament.Lobby.Support;

/// <summary>
/// A newcomer's tournament entry in the real window against the house, by the display's pointer: the chip tournament
/// card, a ticket-paid tournament's detail, the registration box, the buy-in popup with the ticket ticked, the detail
/// once registered, and the seed-ticket popup the storage box opens; then, the house's clock moved to the
/// tournament's last minute, the table he enters with its wait popup counting down to the start, and the back key's
/// question there, whose OK returns him to the lobby.
/// </summary>
internal sealed class TournamentEntryWindowRun(string pictureFolder, HouseTime clock) : HouseWindowRoad(pictureFolder, "tle-",
    (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, clock), clock: clock)
{
    private const int ToastFrames = 150;

    private const ulong Escape = 0xFF1B;

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { HT_button.ActiveInHierarchy: true }, "the chip tournament card")) yield return frame;
        var screen = head!.HT_manager!;
        // The storage box, once opened, hands its tournament tickets to the buy-in popup.
        foreach (var frame in PressUntil(() => head.B_Inven_Button, () => Tcp_Manager.chip_tickets.Count > 0, "the storage box's tickets")) yield return frame;
        // The storage box covers the front page, its home pill included; its own "닫기" leads back.
        foreach (var frame in PressUntil(() => global::Client.Profile.Inven_Manager.instance!.EXIT.Node, () => head.HT_button.ActiveInHierarchy, "the front page again")) yield return frame;
        foreach (var frame in PressUntil(() => head.HT_button, () => screen.Entry_pop!.ActiveInHierarchy, "the first row's detail")) yield return frame;
        foreach (var frame in PressUntil(() => screen.EXIT!, () => !screen.Entry_pop!.ActiveInHierarchy, "the detail closed")) yield return frame;

        // A ticket-paid tournament still in registration; it may lie below the list's fold, so its row is pressed where it stands.
        holdem_tournament_channel? row = null;
        foreach (var frame in Until(() => (row = screen.chip_channels.FirstOrDefault(r => r.channel_stat == eTournamentStatus.Regist && r.body_title.Contains("티켓", StringComparison.Ordinal)
            && r.time_info > DateTime.Now.AddMinutes(3))) is not null, "a ticket-paid tournament in registration")) yield return frame;
        row!.entry!.GetBehaviour<Button>()!.Click();
        foreach (var frame in Until(() => screen.Entry_pop!.ActiveInHierarchy && screen.watching_tid == row.id, "the tournament's detail")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("detail");

        foreach (var frame in PressUntil(() => screen.entry!, () => TwoButtonBox() is not null, "the registration box")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("registration-box");
        var confirm = TwoButtonBox()!.GetChild(1);
        foreach (var frame in PressUntil(() => confirm, () => screen.buy_in_pop_master!.ActiveInHierarchy && TwoButtonBox() is null, "the buy-in popup")) yield return frame;
        foreach (var frame in PressUntil(() => screen.check_ticket!, () => screen.checker!.ActiveInHierarchy, "the ticket ticked")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("buy-in-ticket");

        // A press is tried again only until the house hears its request: an answer slow under load must not bring a second one.
        foreach (var frame in PressUntil(() => screen.confirm!, () => Heard<PROTOCOL_C2TG_REGIST_TICKET_REQ>() > 0, "the ticket registration request")) yield return frame;
        foreach (var frame in Until(() => screen.entry_label!.Text == "등록취소", "the registration")) yield return frame;
        // The registered toast lies over the entry button for its second and a half.
        foreach (var frame in Enumerable.Repeat(true, ToastFrames)) yield return frame;
        Save("detail-registered");

        foreach (var frame in PressUntil(() => screen.EXIT!, () => !screen.Entry_pop!.ActiveInHierarchy, "the detail closed again")) yield return frame;
        var userSeq = global::Client.Net.LobbyTcpManager.m_userSeq;
        var seed = House.Ledger.Read(userSeq, a => a.Items.First(i => i.ItemId == StarterKit.ChipSeedTicket(DateTime.Now)).ItemSeq);
        // The storage box's seed-ticket row opens the popup with the ticket's name.
        ClientContext.Of(World).Screens.SeedTickets.use_seed_ticket(seed, "12월 이벤트 티켓");
        foreach (var frame in Settle()) yield return frame;
        Save("seed-ticket-popup");
        foreach (var frame in PressUntil(() => screen.use_seed_ticket_exit!, () => !screen.use_seed_ticket_pop!.ActiveInHierarchy, "the seed-ticket popup closed")) yield return frame;

        // Half a minute before the start the tournament has seated its players: he enters and waits at his table.
        clock.MoveOn(row.time_info - clock.GetLocalNow().DateTime - TimeSpan.FromSeconds(30));
        row.entry!.GetBehaviour<Button>()!.Click();
        foreach (var frame in Until(() => screen.Entry_pop!.ActiveInHierarchy && screen.entry_label!.Text == "입장하기", "the detail's entry")) yield return frame;
        foreach (var frame in PressUntil(() => screen.entry!, () => Heard<PROTOCOL_C2TG_JOIN_REQ>() > 0, "the table's join request")) yield return frame;
        foreach (var frame in Until(() => Tournament_Manager.Instance is { roomData: not null }, "the table")) yield return frame;
        HT_UIGamePopup? popups = null;
        foreach (var frame in Until(() => (popups = Tournament_Manager.Instance?.hudManager?.uiGame?.uiPopup) is { WaitPopupShown: true }
            && Client.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true, "the wait popup")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("wait-popup");
        foreach (var frame in Key(Escape)) yield return frame;
        foreach (var frame in Until(() => popups!.EXIT_pop is { Node.ActiveInHierarchy: true }, "the back key's question")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("leave-question");
        foreach (var frame in PressUntil(() => popups!.EXIT_pop!.Node.FindChild("ok")!, () => World.Scenes.Active.Name != "Tournament_Holdem", "the lobby again")) yield return frame;
    }

    private int Heard<T>() where T : PROTOCOL_BASE => House.Log.Records<T>().Count;

    private Node? TwoButtonBox() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true });
}
