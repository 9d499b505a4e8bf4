/*
 * Connects the real client link to the house's tournament servers over the local machine and
 * checks what each request is answered with and what it does to the player's ledger. A test first
 * calls ConnectTo for one tournament, then sends records, and AwaitAnswer pumps the client until
 * the answer has been handled. The ledger is shared by the test and the house, so money and
 * tickets can be set up before a request and counted after it. xUnit builds a new instance for
 * each test, so registrations and balances do not carry over.
 */
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Peers.House.Games;
using Peers.House.Games.Rules.Tournament;
using Peers.Log;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The house's tournament servers as the client's link and senders meet them: registrations, refusals by code, cancellation, joins and give-up.</summary>
public sealed class HouseEntryTests : IDisposable
{
    private const long StartChips = 5_000_000;
    private const long StartGold = 1_000_000;
    /// <summary>
    /// An end of 0 marks a ticket that does not run out; the expired case uses 1,000 instead.
    /// </summary>
    private const uint NoEnd = 0;

    /// <summary>The house's timers run this many times faster, so a sit-and-go's fill comes within a second.</summary>
    private const int Hurry = 20;

    private readonly TournamentLinkRig rig = new();
    private readonly TournamentLedger ledger = new(GameLinkRig.LobbyUserSeq, GameLinkRig.SessionKey, StartChips, StartGold);
    private readonly HouseGameServers house;

    public HouseEntryTests()
    {
        house = new HouseGameServers(ledger, new RequestLog(), global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(Hurry));
    }

    /// <summary>
    /// The client goes first, so its link is closed while the servers it talks to still exist.
    /// </summary>
    public void Dispose()
    {
        rig.Dispose();
        house.Dispose();
    }

    /// <summary>
    /// Reads the newest tournament table of the link, so at least one connection must have been
    /// made. The list is rebuilt on each read and holds all the records handled since that table
    /// was made, in order.
    /// </summary>
    private IReadOnlyList<PROTOCOL_BASE> Answers => [.. rig.Link.TablesOf(GAME_TYPE.HOLDEM_TOURNAMENT)[^1].Handled.Select(h => h.Record)];

    /// <summary>
    /// Each tournament has its own end point, which must be stored before connecting. Waiting for
    /// the login answer keeps later requests from going out ahead of the login.
    /// </summary>
    private void ConnectTo(long tid)
    {
        var server = house.TournamentEndPoint(tid)!;
        rig.Link.Network.m_Res_ServerInfo = new Client.Services.GameServerEndpoint("127.0.0.1", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        rig.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
        AwaitAnswer<PROTOCOL_TG2C_LOGIN_RESP>();
    }

    /// <summary>
    /// The count is a running total for that record type, not the number since the last call: the
    /// answer to a second request is asked for with 2, and asking for 1 again would return the
    /// first answer. An answer that has already come is returned without waiting.
    /// </summary>
    private T AwaitAnswer<T>(int count = 1)
        where T : PROTOCOL_BASE
    {
        rig.Link.PumpUntil(() => Answers.OfType<T>().Count() >= count, typeof(T).Name);
        return Answers.OfType<T>().ElementAt(count - 1);
    }

    private static void Send(PROTOCOL_BASE record) => Tcp_Manager.Instance!.SendDataToServer(record, false);

    /// <summary>
    /// The buy-in is 1,000,000, so 4,000,000 chips remain. Checking the balance after the second
    /// request shows that the refusal charged nothing, and the player is listed once.
    /// </summary>
    [Fact]
    public void A_money_registration_takes_the_buy_in_and_a_second_one_is_refused_as_already_registered()
    {
        ConnectTo(HouseTournaments.Beginner);

        Send(new PROTOCOL_C2TG_REGIST_REQ());
        Assert.Equal(eResult_Game.SUCCESS, AwaitAnswer<PROTOCOL_TG2C_REGIST_RESP>().m_eResult);
        Send(new PROTOCOL_C2TG_REGIST_REQ());

        Assert.Equal(eResult_Game.ERR_TMT_ALREADY_MEMBER, AwaitAnswer<PROTOCOL_TG2C_REGIST_RESP>(2).m_eResult);
        Assert.Equal(StartChips - 1_000_000, ledger.Chips);
        Assert.Equal([HouseTournaments.Beginner], house.TournamentEntries.Of(GameLinkRig.LobbyUserSeq));
    }

    /// <summary>
    /// The player's 1,000,000 gold does not cover this entry. The refusal must leave both the gold
    /// and the list of entries as they were.
    /// </summary>
    [Fact]
    public void The_high_stakes_gold_sit_and_go_refuses_a_newcomer_for_money_and_takes_nothing()
    {
        ConnectTo(HouseTournaments.HighStakes);

        Send(new PROTOCOL_C2TG_REGIST_REQ());

        Assert.Equal(eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, AwaitAnswer<PROTOCOL_TG2C_REGIST_RESP>().m_eResult);
        Assert.Equal(StartGold, ledger.Gold);
        Assert.Empty(house.TournamentEntries.Of(GameLinkRig.LobbyUserSeq));
    }

    /// <summary>
    /// Each refusal breaks one condition: asking for sequence 32 when 31 is held is not found, 4001
    /// at the weekly is the wrong type, 4002 at the high stakes has the wrong buy-in, an end of
    /// 1,000 has passed, and a stack of 0 is not enough. The weekly takes 4002 and the beginner
    /// 4001.
    /// </summary>
    public static TheoryData<long, HeldItem, long, uint, eResult_Game> TicketCases => new()
    {
        // tournament, the stack held, the sequence and item the request names, the answer
        { HouseTournaments.Weekly, new HeldItem(31, 4002, 120, 2, NoEnd), 31, 4002u, eResult_Game.SUCCESS },
        { HouseTournaments.Beginner, new HeldItem(31, 4001, 119, 1, NoEnd), 31, 4001u, eResult_Game.SUCCESS },
        { HouseTournaments.Weekly, new HeldItem(31, 4002, 120, 2, NoEnd), 32, 4002u, eResult_Game.ERR_TMT_TICKET_NOT_FIND_INVENTORY },
        { HouseTournaments.Weekly, new HeldItem(31, 4001, 119, 2, NoEnd), 31, 4001u, eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH },
        { HouseTournaments.Weekly, new HeldItem(31, 2022, 3, 2, NoEnd), 31, 2022u, eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH },
        { HouseTournaments.HighStakes, new HeldItem(31, 4002, 120, 2, NoEnd), 31, 4002u, eResult_Game.ERR_TMT_TICKET_BUYIN_NOT_MATCH },
        { HouseTournaments.Weekly, new HeldItem(31, 4002, 120, 2, 1_000), 31, 4002u, eResult_Game.ERR_TMT_TICKET_EXPIRED },
        { HouseTournaments.Weekly, new HeldItem(31, 4002, 120, 0, NoEnd), 31, 4002u, eResult_Game.ERR_TMT_TICKET_NOT_ENOUGHT },
    };

    [Theory]
    [MemberData(nameof(TicketCases))]
    public void A_ticket_registration_spends_one_ticket_or_is_refused_with_the_tickets_fault(long tid, HeldItem held, long invenSeq, uint itemId, eResult_Game expected)
    {
        ledger.Hold(held);
        ConnectTo(tid);

        Send(new PROTOCOL_C2TG_REGIST_TICKET_REQ { m_InvenSeq = invenSeq, m_ItemID = itemId });

        var answer = AwaitAnswer<PROTOCOL_TG2C_REGIST_TICKET_RESP>();
        // A success takes one ticket, so a stack of 2 leaves 1 and a stack of 1 leaves 0; a
        // refusal takes none. The answer's own item count is checked only on success, and chips
        // and gold must stay the same either way.
        var spent = expected == eResult_Game.SUCCESS ? 1 : 0;
        Assert.Equal((expected, invenSeq), (answer.m_eResult, answer.m_InvenSeq));
        Assert.Equal(held.Amount - spent, ledger.AmountOf(held.ItemSeq));
        if (spent == 1) Assert.Equal(held.Amount - 1, answer.m_ItemCnt);
        Assert.Equal((StartChips, StartGold), (ledger.Chips, ledger.Gold));
    }

    /// <summary>
    /// Both cancels go out back to back and their answers are told apart by order. The single
    /// ticket goes from 1 to 0 on registering and back to 1; a second cancel that also paid back
    /// would leave 2.
    /// </summary>
    [Fact]
    public void A_cancel_before_the_start_gives_the_ticket_back_and_a_second_cancel_finds_no_entrant()
    {
        ledger.Hold(new HeldItem(31, 4002, 120, 1, NoEnd));
        ConnectTo(HouseTournaments.Weekly);
        Send(new PROTOCOL_C2TG_REGIST_TICKET_REQ { m_InvenSeq = 31, m_ItemID = 4002 });
        AwaitAnswer<PROTOCOL_TG2C_REGIST_TICKET_RESP>();

        Send(new PROTOCOL_C2TG_CANCEL_REGIST_REQ());
        Send(new PROTOCOL_C2TG_CANCEL_REGIST_REQ());

        Assert.Equal(eResult_Game.SUCCESS, AwaitAnswer<PROTOCOL_TG2C_CANCEL_REGIST_RESP>().m_eResult);
        Assert.Equal(eResult_Game.ERR_TMT_NOT_FIND_MEMBER, AwaitAnswer<PROTOCOL_TG2C_CANCEL_REGIST_RESP>(2).m_eResult);
        Assert.Equal(1, ledger.AmountOf(31));
        Assert.Empty(house.TournamentEntries.Of(GameLinkRig.LobbyUserSeq));
    }

    [Fact]
    public void Before_the_tables_are_set_a_join_waits_with_2009_a_re_entry_is_wrong_state_and_a_second_give_up_is_2010()
    {
        ConnectTo(HouseTournaments.Weekly);
        // The gold is topped up before the request because this entry is paid in money, with no
        // ticket held.
        ledger.Transfer(GameLinkRig.LobbyUserSeq, TableMoney.Gold, 20_000_000);
        Send(new PROTOCOL_C2TG_REGIST_REQ());
        AwaitAnswer<PROTOCOL_TG2C_REGIST_RESP>();

        // Six requests are sent without waiting and the answers are picked out by type. Their
        // order matters: the joins and the re-entry must arrive before the give-up, and the last
        // registration after it, where it is refused as given up and not as already a member. That
        // answer is number 2 of its type because the first came during the setup.
        HTPacket_Send.Send_JoinTournamentGame();
        HTPacket_Send.Send_Join_observe();
        HTPacket_Send.send_re_entry_in_game();
        Send(new PROTOCOL_C2TG_GIVEUP_REQ());
        Send(new PROTOCOL_C2TG_GIVEUP_REQ());
        Send(new PROTOCOL_C2TG_REGIST_REQ());

        Assert.Equal(eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE, AwaitAnswer<PROTOCOL_TG2C_JOIN_RESP>().m_eResult);
        Assert.Equal(eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE, AwaitAnswer<PROTOCOL_TG2C_OBSERVE_JOIN_RESP>().m_eResult);
        Assert.Equal(eResult_Game.ERR_TMT_ALREADY_MEMBER, AwaitAnswer<PROTOCOL_TG2C_RE_ENTRY_RESP>().m_eResult);
        Assert.Equal(eResult_Game.SUCCESS, AwaitAnswer<PROTOCOL_TG2C_GIVEUP_RESP>().m_eResult);
        Assert.Equal(eResult_Game.ERR_TMT_GIVENUP_USER, AwaitAnswer<PROTOCOL_TG2C_GIVEUP_RESP>(2).m_eResult);
        Assert.Equal(eResult_Game.ERR_TMT_GIVENUP_USER, AwaitAnswer<PROTOCOL_TG2C_REGIST_RESP>(2).m_eResult);
    }

    [Fact]
    public void A_sit_and_go_fills_with_bots_and_seats_the_player_who_joins_it_at_its_table()
    {
        ConnectTo(HouseTournaments.Beginner);
        Send(new PROTOCOL_C2TG_REGIST_REQ());
        AwaitAnswer<PROTOCOL_TG2C_REGIST_RESP>();

        // This sleep is real time: the fill time is divided by the same factor the house's clock
        // runs at, and a second is added as slack. Joining earlier would risk the answer that the
        // tables are not set yet.
        Thread.Sleep(HouseTournaments.SitAndGoFill / Hurry + TimeSpan.FromSeconds(1));
        HTPacket_Send.Send_JoinTournamentGame();

        var joined = AwaitAnswer<PROTOCOL_TG2C_JOIN_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, joined.m_eResult);
        // Only one client connects, so the house supplies the other five players. Six distinct
        // chairs rule out two players sharing one, and the table is already marked as the final
        // one.
        Assert.Equal(6, joined.m_vPlayer!.Count);
        Assert.Single(joined.m_vPlayer, p => p.user_seq == GameLinkRig.LobbyUserSeq);
        Assert.Equal(6, joined.m_vPlayer.Select(p => p.m_iChair).Distinct().Count());
        Assert.True(joined.m_RoomData!.m_bFinal);
    }

}
