using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Lobby;

// The detail popup's main tab: the tournament's title, prize, buy-in, starting stack, members, blinds, levels and
// counts, with the player's own counts in front while he is registered.
public sealed partial class Lobby_holdem_tournament
{
    public Label? info_side_title, info_all_price, info_buy_in, info_start_amount, current_members, info_min_max_count;
    public Label? info_current_blind, info_blind_level_up, info_re_buy, info_re_entry, info_add_on, info_break_cycle, info_end_entry, start_time;

    /// <summary>The re-entry line's row, hidden with it for a tournament without re-entries.</summary>
    public Node? info_re_entry_parent;

    /// <summary>The badge of a tournament that allows both re-entry and add-on.</summary>
    public Node? entry_event_pop;

    private void Draw_main_info(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer)
    {
        var detail = answer.m_kTournament!;
        var tournament = detail.m_kTournament!;
        entry?.SetActive(true);
        buy_in_pop_set(answer);
        SetLabel(current_members, detail.m_nMemberCount.ToString(CultureInfo.InvariantCulture));
        // The clock writes the state line only once the start has passed; until then it must not keep the last tournament's.
        SetLabel(info_left_time, "-");
        SetLabel(start_time, "[FF3A17]" + Localize_manager.Localize(493, "{0}일 {1}시 {2}분", tournament.start_date.Day, tournament.start_date.Hour, tournament.start_date.Minute) + "[-]");
        Draw_start_clock(tournament.status, tournament.start_date);
        SetLabel(info_all_price, TotalPrize(detail, "/" + Localize_manager.Localize(2048, "티켓{0}장", TicketCount(detail))));
        SetLabel(info_buy_in, Money(tournament.buyin_cash));
        offer_chip = tournament.buyin_offer_chip;
        SetLabel(info_start_amount, Money(tournament.buyin_offer_chip));
        SetLabel(info_min_max_count, $"{tournament.entry_min}/{tournament.entry_max}");
        SetLabel(info_current_blind, tournament.blind_lv.ToString(CultureInfo.InvariantCulture) + "LV");
        current_blind_lv = tournament.blind_lv;
        var levelUp = Localize_manager.Localize(507, "{0}분", tournament.blind_lvup_time);
        SetLabel(info_blind_level_up, levelUp);
        var breakText = Localize_manager.Localize(2147, "{0}분 휴식", tournament.breake_time);
        SetLabel(info_break_cycle, breakText);
        SetLabel(info_end_entry, Localize_manager.Localize(509, "{0}레벨", tournament.breake_time_cycle));
        if (Tcp_Manager.Instance is { } game)
        {
            (game.info_blind_lv_up, game.info_break_time) = (levelUp, breakText);
        }

        var own = my_signed.Contains(tournament.tid);
        SetLabel(info_re_buy, Counted(own, answer.m_re_buy, tournament.re_buy));
        SetLabel(info_re_entry, Counted(own, answer.m_re_entry, tournament.re_entry));
        info_re_entry?.Node.SetActive(tournament.re_entry != 0);
        info_re_entry_parent?.SetActive(tournament.re_entry != 0);
        entry_event_pop?.SetActive(tournament.re_entry != 0 && tournament.addon != 0);
        SetLabel(info_add_on, Counted(own, answer.m_addon, tournament.addon));
        SetLabel(info_side_title, tournament.title ?? "");
        Draw_paid_places(detail.m_nMemberCount);
    }

    /// <summary>The buy-in popup's amounts: the player's money of the tournament's kind, the buy-in and the stack it gives.</summary>
    public void buy_in_pop_set(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer)
    {
        if (answer.m_kTournament?.m_kTournament is not { } tournament)
        {
            return;
        }

        SetLabel(my_gold, OwnMoney(tournament.money));
        SetLabel(buy_in_gold, Money(tournament.buyin_cash));
        SetLabel(tournament_gold, Localize_manager.Localize(521, "{0}칩", Money(tournament.buyin_offer_chip)));
    }

    /// <summary>Every drawing opens on the main tab.</summary>
    private void Open_main_tab()
    {
        foreach (var (toggle, on) in new[] { (b_main_info, true), (b_ranking, false), (b_price, false), (b_Blind, false) })
        {
            if (toggle is not null)
            {
                toggle.Value = on;
            }
        }

        category_change(1);
    }

    /// <summary>"{0}회" of a count, with the player's own count in front while he is registered (1/2회).</summary>
    private static string Counted(bool own, int used, int allowed)
    {
        var text = Localize_manager.Localize(513, "{0}회", allowed);
        return own ? used.ToString(CultureInfo.InvariantCulture) + "/" + text : text;
    }

    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));
}
