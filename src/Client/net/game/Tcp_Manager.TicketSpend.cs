using Client.Framework;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Net.Game;

// The ticket the table spends on a re-buy or an add-on, and the names of tickets and of this month's seed ticket.
public sealed partial class Tcp_Manager : ITournamentTickets
{
    int ITournamentTickets.amount
    {
        get => t_info.amount;
        set => t_info.amount = value;
    }

    /// <summary>
    /// The held item that pays with the chosen ticket: the first of its list whose item is the ticket's, when the
    /// player holds one and its item row pays something. The list follows the tournament's money, not the localised
    /// money name, so a ticket can be spent in every language.
    /// </summary>
    public CItemInfo? get_ticket()
    {
        if (!t_info.found || t_info.amount <= 0)
        {
            return null;
        }

        List<CItemInfo>? list;
        switch ((eMoneyType)moneyType)
        {
            case eMoneyType.Chip:
                list = chip_tickets;
                t_info.money_name = Localize_manager.Localize(54, "칩");
                break;
            case eMoneyType.Gold:
                list = gold_tickets;
                t_info.money_name = Localize_manager.Localize(55, "골드");
                break;
            default:
                return null;
        }

        if (t_info.id < 0 || list.FirstOrDefault(item => item.m_iItemId == (uint)t_info.id) is not { } held)
        {
            return null;
        }

        return ItemRows((int)held.m_iItemId) is { m_RewardAmount: not 0 } ? held : null;
    }

    /// <summary>The item table's Korean name of an item.</summary>
    public string event_ticket_parser_name(int itemId) => ItemRows(itemId)?.m_ItemName ?? "";

    /// <summary>This month's seed ticket's name in the current language, chips or gold.</summary>
    public string event_ticket_parser_name_from_money(bool is_chip) => ItemRows(Get_next_month_data(is_chip))?.nation_m_ItemName ?? "";

    /// <summary>This month's seed-ticket id: 4, the month in two digits, then 01 for chips or 02 for gold.</summary>
    public static int Get_next_month_data(bool is_chip) => (WallClock.LocalNow.Month * 100) + 40001 + (is_chip ? 0 : 1);
}
