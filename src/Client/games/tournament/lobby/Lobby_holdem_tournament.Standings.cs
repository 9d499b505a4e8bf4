using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Lobby;

/// <summary>One line of the ranking tab; <paramref name="Mine"/> marks the player's own nickname.</summary>
public sealed record RankListRow(bool Shaded, string Rank, string Nick, bool Mine, string Money, string Table);

/// <summary>One line of the prize tab; <paramref name="Name"/> is null while no winner is shown on it.</summary>
public sealed record PriceListRow(bool Shaded, string Rank, string? Name, bool Mine, string Price);

// The detail popup's ranking and prize tabs: the standings as the tournament reports them, places numbered once it
// runs, and the prizes by place with their ticket rewards and, once paid out, the winners.
public sealed partial class Lobby_holdem_tournament
{
    public Label? price_total_price, price_ticket_on_top, price_under_n_top;

    public IReadOnlyList<RankListRow> rank_rows { get; private set; } = [];

    public IReadOnlyList<PriceListRow> price_rows { get; private set; } = [];

    private void Draw_rank(CTournamentDetail detail)
    {
        var status = detail.m_kTournament!.status;
        var numbered = status is eTournamentStatus.Open or eTournamentStatus.End or eTournamentStatus.Rewarded;
        var own = LobbyTcpManager.Instance?.userInfo?.m_sNickname;
        rank_rows = [.. (detail.m_vRank ?? []).Select((entry, i) => new RankListRow(i % 2 == 0,
            numbered ? Place(i) : "-", entry.nickname ?? "", own is not null && entry.nickname == own,
            Money(entry.chip), entry.roomidx.ToString(CultureInfo.InvariantCulture)))];
        Show_rank_rows();
    }

    private void Draw_price(CTournamentDetail detail)
    {
        var tournament = detail.m_kTournament!;
        var ranking = detail.m_vRank ?? [];
        var tickets = detail.m_RewardTicket ?? [];
        var paidOut = tournament.status == eTournamentStatus.Rewarded;
        price_rows = [.. (detail.m_RewardChip ?? []).Select((amount, i) =>
        {
            var winner = paidOut && i < ranking.Count ? ranking[i] : null;
            var price = Money(amount);
            if (i < tickets.Count)
            {
                price += " / " + (Tcp_Manager.Instance?.ItemRows(tickets[i].ticket_id)?.nation_m_ItemName ?? "")
                    + Localize_manager.Localize(2146, "{0}장", tickets[i].ticket_count);
            }

            return new PriceListRow(i % 2 == 0, Place(i), winner?.nickname, winner is not null && winner.user_seq == LobbyTcpManager.m_userSeq, price);
        })];
        Show_price_rows(paidOut);

        SetLabel(price_total_price, TotalPrize(detail, Localize_manager.Localize(2156, "/티켓 {0}장", TicketCount(detail))));
        if (tournament.reward_type == eTournamentType.SeedTicket)
        {
            return;
        }

        var count = TicketCount(detail);
        SetLabel(price_ticket_on_top, Localize_manager.Localize(817, "보너스 티켓 : {0}장", count));
        SetLabel(price_under_n_top, Localize_manager.Localize(964, "(단. {0}명 미만일 때 상금만 지급)", tournament.reward_min_player));
        price_ticket_on_top?.Node.SetActive(count != 0);
        price_under_n_top?.Node.SetActive(count != 0);
    }

    /// <summary>
    /// The total prize line: a seed-ticket tournament's summed prizes and one seed ticket of its money; any other the
    /// reward, followed by <paramref name="ticketsText"/> when tickets are given too.
    /// </summary>
    private static string TotalPrize(CTournamentDetail detail, string ticketsText)
    {
        var tournament = detail.m_kTournament!;
        if (tournament.reward_type == eTournamentType.SeedTicket)
        {
            var seedName = tournament.money switch
            {
                eMoneyType.Chip => Tcp_Manager.Instance?.event_ticket_parser_name_from_money(true) ?? "",
                eMoneyType.Gold => Tcp_Manager.Instance?.event_ticket_parser_name_from_money(false) ?? "",
                _ => "",
            };
            return Money((detail.m_RewardChip ?? []).Sum()) + " + " + seedName + Localize_manager.Localize(2146, "{0}장", 1);
        }

        return TicketCount(detail) == 0 ? Money(tournament.reward) : Money(tournament.reward) + ticketsText;
    }

    private static int TicketCount(CTournamentDetail detail) => (detail.m_RewardTicket ?? []).Sum(t => t.ticket_count);

    private static string Place(int index) => Localize_manager.Localize(1907, "{0}등", index + 1);
}
