/*
 * Checks what the lobby does for tournaments, with a fresh house and account for each test. The
 * blind table is read from what SignIn already received, while seed tickets are used through lobby
 * requests. Tickets are looked up and planted directly through the house's ledger, so a test can
 * set up any month without waiting for the calendar.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games.Rules.Tournament;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>What the house's lobby tells and does for the tournament lobby: the blind tables and records after the login, and the use of seed tickets.</summary>
public sealed class HouseTournamentLobbyTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseTournamentLobbyTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("seeds1", "password12");
    }

    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    private long User => client.World!.m_UserSeq;

    private PROTOCOL_L2C_USE_SEED_TICKET_RESP Use(long seq) =>
        client.Lobby<PROTOCOL_L2C_USE_SEED_TICKET_RESP>(new PROTOCOL_C2L_USE_SEED_TICKET_REQ { m_UserSeq = User, m_InvenSeq = seq, m_Memo = "tester" });

    /// <summary>
    /// Gives the sequence number of the first such item, or 0 when the account has none, so 0 reads
    /// as "not held" below.
    /// </summary>
    private long Held(uint itemId) => house.Ledger.Read(User, a => a.Items.FirstOrDefault(i => i.ItemId == itemId)?.ItemSeq ?? 0);

    [Fact]
    public void The_lobby_login_is_followed_by_the_blind_table_of_the_houses_tournaments()
    {
        // No request is needed: the table arrived as the frame after the login answer, and the
        // client kept it.
        var levels = client.BlindTables!.m_tblBlind![1];

        Assert.Equal(HouseTournaments.Blinds.Select(b => (b.level, b.sb, b.bb, b.ante)), levels.Select(b => (b.level, b.sb, b.bb, b.ante)));
    }

    [Fact]
    public void This_months_seed_ticket_is_used_once_and_leaves_the_items_and_a_second_use_is_more_than_held()
    {
        var seed = Held(StarterKit.ChipSeedTicket(DateTime.Now));

        var used = Use(seed);
        Assert.Equal((eResult_Lobby.SUCCESS, 0), (used.m_eResult, used.m_ItemInfo!.m_iItemAmount));
        Assert.Equal(0, Held(StarterKit.ChipSeedTicket(DateTime.Now)));

        // The sequence number from before the first use is sent again, since the ticket can no
        // longer be looked up.
        Assert.Equal(eResult_Lobby.ERR_NOT_ENOUGH_ITEM, Use(seed).m_eResult);
    }

    [Theory]
    [InlineData(0, eResult_Lobby.SUCCESS)]
    [InlineData(-1, eResult_Lobby.SUCCESS)]
    [InlineData(-2, eResult_Lobby.ERR_ALREADY_EXPIRED)]
    [InlineData(1, eResult_Lobby.ERR_ALREADY_EXPIRED)]
    public void A_seed_ticket_counts_in_its_own_month_and_the_month_after(int monthsFromNow, eResult_Lobby result)
    {
        // Works on months 0 to 11, and the added 12 keeps the remainder from going negative:
        // January with -2 gives (0 - 2 + 12) % 12 + 1 = 11, and December with 1 gives 24 % 12 + 1
        // = 1.
        var month = ((DateTime.Now.Month - 1 + monthsFromNow + 12) % 12) + 1;
        var id = (uint)(40001 + (month * 100));
        // Clears every ticket in the 40000 range first, so the answer can only come from the one
        // planted under the known number 777.
        house.Ledger.Change(User, false, account =>
        {
            account.Items.RemoveAll(i => i.ItemId is >= 40000 and <= 49999);
            account.Items.Add(new HouseItem { ItemSeq = 777, ItemId = id, ItemType = StarterKit.SeedTicketType, Amount = 1 });
            return true;
        }, changed => changed);

        Assert.Equal(result, Use(777).m_eResult);
    }
}
