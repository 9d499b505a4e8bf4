/*
 * Checks how the game client's Tcp_Manager takes over a tournament detail, field by field, before
 * the table is opened. Most tests build an answer with Detail, pass it to
 * saving_current_tournament and read the fields back. The ticket part also depends on the ticket
 * and item tables set in the constructor and on the held tickets, which are static lists that a
 * test fills before the call and Dispose empties. The last test goes through the lobby page
 * instead, to show that drawing a detail makes the same hand-over.
 */
using Client.Framework;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using static Client.Games.Tournament.Lobby.holdem_tournament_channel;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class HandOverTests : IDisposable
{
    private const uint ChipTicket = 4001;
    private const uint GoldTicket = 4002;
    /// <summary>
    /// A held gold ticket is recognised by this item index and not by its ticket row's id; a chip
    /// ticket is recognised by the row's id itself.
    /// </summary>
    private const int GoldTicketItem = 4202;

    private readonly TournamentLobbyRig rig = new();
    private readonly Tcp_Manager game;

    public HandOverTests()
    {
        game = rig.Shell.Game;
        // The ticket table in file order: a gold ticket of another value first, then the chip and gold tickets of 10,000.
        game.TicketTable = () =>
        [
            new CHT_ticket_infoTemplate { m_ID = 4003, m_Category = 2, m_Value = 5_000, m_ItemIndex = 4203, m_TicketName = "골드 5천" },
            new CHT_ticket_infoTemplate { m_ID = ChipTicket, m_Category = 1, m_Value = 10_000, m_ItemIndex = 4201, m_TicketName = "칩 1만 티켓" },
            new CHT_ticket_infoTemplate { m_ID = GoldTicket, m_Category = 2, m_Value = 10_000, m_ItemIndex = GoldTicketItem, m_TicketName = "골드 1만 티켓" },
        ];
        // Names exist only under the keys that should be used: 4001 for chips and 4202 for gold. A
        // lookup by the chip row's item index 4201 finds nothing and would show as a missing name.
        game.ItemRows = id => id switch
        {
            (int)ChipTicket => new CGameItemInfoTableTemplate { m_ID = ChipTicket, m_ItemName = "칩 토너먼트 티켓" },
            GoldTicketItem => new CGameItemInfoTableTemplate { m_ID = GoldTicketItem, m_ItemName = "골드 토너먼트 티켓" },
            _ => null,
        };
        // The two amounts differ, so money read from the wrong currency is noticed.
        rig.Shell.Lobby.Lobby.userInfo.m_Chip = 7_000_000;
        rig.Shell.Lobby.Lobby.userInfo.m_Gold = 80_000;
    }

    public void Dispose()
    {
        // The ticket lists are static and outlive the rig; left filled, they would change the
        // ticket found by the next test.
        Tcp_Manager.chip_tickets = [];
        Tcp_Manager.gold_tickets = [];
        rig.Dispose();
    }

    /// <summary>
    /// The change runs on the default tournament before it is wrapped in the answer, so a test
    /// names only what differs. Null prizes mean the two default ones, while an empty list is kept
    /// as empty.
    /// </summary>
    private static PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Detail(Action<CInfoTournament>? change = null, List<long>? prizes = null, byte addons = 0)
    {
        // The id is larger than 32 bits on purpose: its low 32 bits are 7, which the server
        // address test relies on.
        var tournament = new CInfoTournament
        {
            tid = 0x1_0000_0007, title = "칩 터보", money = eMoneyType.Chip, start_date = new DateTime(2025, 3, 5, 20, 0, 0), entry_max = 9,
            buyin_cash = 10_000, addon_cash = 20_000, buyin_offer_chip = 15_000, addon_offer_chip = 25_000, addon = 1, re_buy = 2, re_entry = 3,
            blind_lvup_time = 4, breake_time = 5, breake_time_cycle = 6, reward_type = eTournamentType.NonGuarantee, table_resource = "final_blue",
            use_buyin_ticket = true,
        };
        change?.Invoke(tournament);
        return new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
        {
            m_kTournament = new CTournamentDetail { m_kTournament = tournament, m_RewardChip = prizes ?? [900_000, 100_000], m_sIp = "10.0.0.9", m_nPort = 7090 },
            m_addon = addons,
        };
    }

    [Fact]
    public void Every_field_comes_from_the_answer_bytes_widened()
    {
        // 200 fits a byte but not a signed one, so it shows that the count arrives as 200 and not
        // as a negative number.
        game.saving_current_tournament(Detail(addons: 200));

        // Nine entrants give no table of six, and chips appear as money type 2016.
        Assert.Equal((new DateTime(2025, 3, 5, 20, 0, 0).Ticks, false, "칩 터보", 2016, 10_000L, 20_000L, 15_000L),
            (game.tournament_StartTime, game.tournament_Table_Player6, game.tournament_TitleStr, game.moneyType, game.tournamentBuyinMoney, game.tournamnet_addon_cash, game.tournamentEntryChip));
        // The break fields are easily swapped: the level time 4 goes to blindUpTime, the cycle 6
        // to break_cycle and the break's length 5 to resttime.
        Assert.Equal((1, 200, 2, 3, 4, 6, 5, (byte)2, "final_blue"),
            (game.tournamentAddonCount, game.myAddonCount, game.tournamentRebuyCount, game.tournamentReEntryCount, game.blindUpTime, game.break_cycle, game.resttime, game.tournamentType, game.final_table_img));
        // The first prize of the list becomes only_chip. The buy-in's 15,000 chips serve three
        // fields: the entry chips above, offer_chip and the re-buy offer.
        Assert.Equal((900_000L, 15_000L, 25_000L, 15_000L, 2016, 7_000_000L),
            (game.only_chip, game.offer_chip, game.addon_offer_money, game.rebuy_offer_money, game.money_sort, game.myHaveMoney));
        // The table finds the hand-over through the client's games, which must be this same object
        // and not a copy.
        Assert.Same(game, rig.Shell.World.Client().Games.TournamentHandOver);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(9, false)]
    [InlineData(7, false)]
    public void Only_six_entrants_at_most_make_tables_of_six(int entryMax, bool six)
    {
        // Seven is the nearest value above the limit and already switches to the larger table.
        game.saving_current_tournament(Detail(t => t.entry_max = entryMax));

        Assert.Equal(six, game.tournament_Table_Player6);
    }

    [Fact]
    public void An_empty_prize_list_hands_over_no_first_prize()
    {
        game.saving_current_tournament(Detail(prizes: []));

        // With no first element to read, the prize is zero and the call does not throw.
        Assert.Equal(0, game.only_chip);
    }

    [Theory]
    [InlineData(eMoneyType.Gold, 80_000)]
    [InlineData(eMoneyType.Chip, 7_000_000)]
    public void The_players_own_money_is_that_of_the_tournaments_currency(eMoneyType money, long held)
    {
        game.saving_current_tournament(Detail(t => t.money = money));

        Assert.Equal(held, game.myHaveMoney);
    }

    [Fact]
    public void A_chip_ticket_is_counted_by_the_first_stack_of_its_id()
    {
        // The foreign stack of 9 is passed over, and the first stack with the ticket's id gives 4;
        // the later 8 is neither added nor preferred.
        Tcp_Manager.chip_tickets = [new CItemInfo { m_iItemId = 4999, m_iItemAmount = 9 }, new CItemInfo { m_iItemId = ChipTicket, m_iItemAmount = 4 }, new CItemInfo { m_iItemId = ChipTicket, m_iItemAmount = 8 }];

        game.saving_current_tournament(Detail());

        Assert.Equal(((int)ChipTicket, "칩 토너먼트 티켓", "칩 1만 티켓", "칩", 4, true),
            (game.t_info.id, game.t_info.fullname, game.t_info.amount_name, game.t_info.money_name, game.t_info.amount, game.t_info.found));
    }

    [Fact]
    public void Gold_tickets_are_counted_one_per_item_whose_game_item_is_the_rows()
    {
        // No amounts are set, as each entry counts as one ticket: three have item 4202, while 4203
        // belongs to the ticket worth 5,000 and is left out.
        Tcp_Manager.gold_tickets = [new CItemInfo { m_iItemId = GoldTicketItem }, new CItemInfo { m_iItemId = 4203 }, new CItemInfo { m_iItemId = GoldTicketItem }, new CItemInfo { m_iItemId = GoldTicketItem }];

        game.saving_current_tournament(Detail(t => t.money = eMoneyType.Gold));

        // For gold the id handed over is the item index 4202, not the row's id 4002.
        Assert.Equal((GoldTicketItem, "골드 토너먼트 티켓", "골드 1만 티켓", "골드", 3, true),
            (game.t_info.id, game.t_info.fullname, game.t_info.amount_name, game.t_info.money_name, game.t_info.amount, game.t_info.found));
    }

    /// <summary>
    /// The last column is the expected amount name. It stays null when no ticket row is chosen, but
    /// is filled when a row matches the buy-in and the player merely holds none.
    /// </summary>
    public static TheoryData<string, Action<CInfoTournament>, string?> NoTicket => new()
    {
        { "no ticket use", t => t.use_buyin_ticket = false, null },
        { "no ticket row of that value", t => t.buyin_cash = 12_345, null },
        { "no ticket held", _ => { }, "칩 1만 티켓" },
    };

    [Theory]
    [MemberData(nameof(NoTicket))]
    public void Without_a_usable_ticket_the_ticket_stays_cleared(string because, Action<CInfoTournament> change, string? name)
    {
        game.saving_current_tournament(Detail(change));

        // Comparing inside Assert.True lets the case's description serve as the failure message.
        Assert.True((0, false, name) == (game.t_info.amount, game.t_info.found, game.t_info.amount_name), because);
    }

    [Fact]
    public void A_second_tournament_replaces_every_field_and_the_ticket()
    {
        // A ticket is held for the first tournament, so there is something to clear when the
        // second one allows no tickets.
        Tcp_Manager.chip_tickets = [new CItemInfo { m_iItemId = ChipTicket, m_iItemAmount = 2 }];
        game.saving_current_tournament(Detail());

        game.saving_current_tournament(Detail(t =>
        {
            (t.title, t.entry_max, t.money, t.buyin_cash, t.addon, t.re_buy, t.re_entry, t.table_resource, t.use_buyin_ticket) = ("골드 싯앤고", 6, eMoneyType.Gold, 50_000, 0, 0, 0, "final_red", false);
        }, prizes: [3]));

        // Gold appears as money type 2018, and the player's own money switches from 7,000,000
        // chips to 80,000 gold.
        Assert.Equal(("골드 싯앤고", true, 2018, 50_000L, 0, 0, 0, "final_red", 3L, 80_000L),
            (game.tournament_TitleStr, game.tournament_Table_Player6, game.moneyType, game.tournamentBuyinMoney, game.tournamentAddonCount, game.tournamentRebuyCount,
             game.tournamentReEntryCount, game.final_table_img, game.only_chip, game.myHaveMoney));
        // The whole ticket is back at its default, names included.
        Assert.Equal(default, game.t_info);
    }

    [Fact]
    public void Drawing_a_detail_hands_the_tournament_over_and_stores_its_servers_address()
    {
        var screen = rig.Start();

        screen.HT_get_TournamentInfo(Detail(), sign_state.signed);

        Assert.Equal("칩 터보", game.tournament_TitleStr);
        // The port becomes text, and the tournament id 0x1_0000_0007 is cut to its low 32 bits,
        // which gives 7.
        Assert.Equal(new Client.Services.GameServerEndpoint("10.0.0.9", "7090", 7u, "TOURNAMENT_HOLDEM"), rig.Shell.Network.m_Res_ServerInfo);
    }
}
