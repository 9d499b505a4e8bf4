using Client.Framework;
using Client.Games.Tournament.Lobby;
using Client.Lobby;
using Client.Net.Game;
using Client.Tests.House.Support;
using Common.Util;
using Peers.House.State;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Tournament.Lobby.Support;

/// <summary>
/// A newcomer's tournament entry in the real window against the house, by the display's pointer: the chip tournament
/// card, a ticket-paid tournament's detail, the registration box, the buy-in popup with the ticket ticked, the detail
/// once registered, and the seed-ticket popup the storage box opens.
/// </summary>
internal sealed class TournamentEntryWindowRun(string pictureFolder) : HouseWindowRoad(pictureFolder, "tle-")
{
    private const int ToastFrames = 150;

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

        foreach (var frame in PressUntil(() => screen.confirm!, () => screen.entry_label!.Text == "등록취소", "the registration")) yield return frame;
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
    }

    private Node? TwoButtonBox() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true });
}
