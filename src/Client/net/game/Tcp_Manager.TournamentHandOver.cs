using Client.Framework;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Common.Util;

namespace Client.Net.Game;

// The hand-over: what the table needs to know of the tournament whose detail was drawn last, copied onto the game
// connection manager, which outlives the lobby scene, with the ticket that can pay its buy-in.
public sealed partial class Tcp_Manager : ITournamentHandOver
{
    /// <summary>The ticket that can pay the buy-in of the tournament handed over last.</summary>
    public struct ticket_info
    {
        public int id;
        public string? fullname;
        public string? amount_name;
        public string? money_name;
        public int amount;
        public bool found;
    }

    public long tournament_StartTime { get; private set; }

    public bool tournament_Table_Player6 { get; private set; }

    public string? tournament_TitleStr { get; private set; }

    public int moneyType { get; private set; }

    public long tournamentBuyinMoney { get; private set; }

    public long tournamnet_addon_cash { get; private set; }

    public long tournamentEntryChip { get; private set; }

    public int tournamentAddonCount { get; private set; }

    public int myAddonCount { get; private set; }

    public int tournamentRebuyCount { get; private set; }

    public int tournamentReEntryCount { get; private set; }

    public int blindUpTime { get; private set; }

    public int break_cycle { get; private set; }

    public long myHaveMoney { get; private set; }

    public byte tournamentType { get; private set; }

    /// <summary>The blind levels of the tournament, level 1 first; the detail's blind tab writes them.</summary>
    public List<CInfoBlind> blindInfoList { get; set; } = [];

    IReadOnlyList<CInfoBlind> ITournamentHandOver.blindInfoList => blindInfoList;

    string? ITournamentHandOver.final_table_img => final_table_img;

    /// <summary>The detail's start-stack text before its big blinds; the detail's main tab writes it.</summary>
    public string? info_start_chip_amount { get; set; }

    public string? info_break_time { get; set; }

    public string? info_blind_lv_up { get; set; }

    /// <summary>The first place's prize.</summary>
    public long only_chip { get; private set; }

    /// <summary>Minutes of a break.</summary>
    public int resttime { get; private set; }

    public long offer_chip { get; private set; }

    public long addon_offer_money { get; private set; }

    public long rebuy_offer_money { get; private set; }

    public int money_sort { get; private set; }

    public ticket_info t_info;

    /// <summary>The tournament-ticket table's rows in file order; tests give rows of their own.</summary>
    public Func<IEnumerable<CHT_ticket_infoTemplate>> TicketTable { get; set; } = TicketsInFileOrder;

    /// <summary>The game-item row of an item id, or null; tests give rows of their own.</summary>
    public Func<int, CGameItemInfoTableTemplate?> ItemRows { get; set; } = CTableManager.GetItem;

    /// <summary>Copies the tournament of a detail answer (result 0, a tournament present) for the table, and the ticket that can pay it.</summary>
    public void saving_current_tournament(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer)
    {
        t_info = default;
        var detail = answer.m_kTournament!;
        var tournament = detail.m_kTournament ?? new CInfoTournament();
        offer_chip = tournament.buyin_offer_chip;
        addon_offer_money = tournament.addon_offer_chip;
        rebuy_offer_money = tournament.buyin_offer_chip;
        money_sort = (int)tournament.money;
        tournament_StartTime = tournament.start_date.Ticks;
        tournament_Table_Player6 = tournament.entry_max == 6;
        tournament_TitleStr = tournament.title;
        moneyType = (int)tournament.money;
        tournamentBuyinMoney = tournament.buyin_cash;
        tournamnet_addon_cash = tournament.addon_cash;
        tournamentEntryChip = tournament.buyin_offer_chip;
        tournamentRebuyCount = tournament.re_buy;
        tournamentReEntryCount = tournament.re_entry;
        break_cycle = tournament.breake_time_cycle;
        tournamentType = (byte)tournament.reward_type;
        final_table_img = tournament.table_resource ?? "";
        tournamentAddonCount = tournament.addon;
        myAddonCount = answer.m_addon;
        only_chip = detail.m_RewardChip is [var first, ..] ? first : 0;
        blindUpTime = tournament.blind_lvup_time;
        resttime = tournament.breake_time;
        if (LobbyTcpManager.Instance?.userInfo is { } user)
        {
            myHaveMoney = tournament.money switch
            {
                eMoneyType.Gold => user.m_Gold,
                eMoneyType.Chip => user.m_Chip,
                _ => myHaveMoney,
            };
        }

        client.Games.TournamentHandOver = this;
        if (tournament.use_buyin_ticket && Find_ticket_info_from_value(tournament.buyin_cash, tournament.money) is { } row)
        {
            t_info = TicketFor(row);
        }
    }

    /// <summary>The first row of the ticket table, in file order, of this value and of the money's ticket kind (1 chips, 2 gold); none for another money.</summary>
    public CHT_ticket_infoTemplate? Find_ticket_info_from_value(long value, eMoneyType money)
    {
        var category = money switch
        {
            eMoneyType.Chip => 1,
            eMoneyType.Gold => 2,
            _ => 0,
        };
        return TicketTable().FirstOrDefault(row => row.m_Value == unchecked((ulong)value) && row.m_Category == category);
    }

    private static IEnumerable<CHT_ticket_infoTemplate> TicketsInFileOrder() =>
        CTableManager.Instance?.table_IDList.GetValueOrDefault(typeof(CHT_ticket_infoTemplate)) is { } ids
            ? ids.Select(CTableManager.GetTicket_info).OfType<CHT_ticket_infoTemplate>()
            : [];

    /// <summary>
    /// The held tickets of a ticket row: a chip ticket is one stack, counted by its amount; gold tickets are one item
    /// each, counted by the items whose game item is the row's.
    /// </summary>
    private ticket_info TicketFor(CHT_ticket_infoTemplate row)
    {
        var ticket = new ticket_info { amount_name = row.nation_m_TicketName };
        if (row.m_Category == 1)
        {
            ticket.money_name = Localize_manager.Localize(54, "칩");
            if (chip_tickets.FirstOrDefault(item => item.m_iItemId == row.m_ID) is { } stack)
            {
                (ticket.id, ticket.amount, ticket.found) = ((int)stack.m_iItemId, stack.m_iItemAmount, true);
            }
        }
        else if (row.m_Category == 2)
        {
            ticket.money_name = Localize_manager.Localize(55, "골드");
            foreach (var item in gold_tickets)
            {
                if (row.m_ItemIndex >= 0 && ItemRows((int)item.m_iItemId) is { } game && game.m_ID == (uint)row.m_ItemIndex)
                {
                    (ticket.id, ticket.found) = ((int)game.m_ID, true);
                    ticket.amount++;
                }
            }
        }

        if (ticket.found)
        {
            ticket.fullname = ItemRows(ticket.id)?.m_ItemName;
        }

        return ticket;
    }
}
