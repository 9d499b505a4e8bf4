/*
 * Buys products by their id through the lobby and checks the result each id gets, for one account
 * signed in by the constructor. The nickname ticket test also reads the account's items from
 * house.Ledger, to see what the purchase really stored. Each test case has a new house, so a
 * purchase limit used up in one cannot affect another.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's gem and lottery purchases: a result by product, two lottery prizes of the ticket's rows.</summary>
public sealed class HouseShopTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseShopTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("shop1", "password12");
    }

    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Each row is the first purchase of a new account, so a refusal comes from the product and not
    /// from an earlier buy.
    /// </summary>
    [Theory]
    [InlineData(3302u, eResult_Lobby.SUCCESS)]
    [InlineData(3401u, eResult_Lobby.SUCCESS)]
    [InlineData(3102u, eResult_Lobby.ERR_NOT_ENOUGH_GEM)]
    [InlineData(3501u, eResult_Lobby.ERR_NOT_MATCHED_MEMBERS)]
    [InlineData(3402u, eResult_Lobby.ERR_MEMBERS_OVER_DATE)]
    public void A_gem_purchase_answers_the_result_of_its_product(uint product, eResult_Lobby result) =>
        Assert.Equal(result, client.Lobby<PROTOCOL_L2C_BUY_ITEM_RESP>(new PROTOCOL_C2L_BUY_ITEM_REQ { m_iProductId = product }).m_eResult);

    [Fact]
    public void The_free_nickname_ticket_is_given_once_into_the_storage_box_and_then_refused_as_bought_to_the_limit()
    {
        // Sums the amounts over the matching items, so the count is right whether a new ticket
        // gets its own entry or raises an existing one.
        int Tickets() => house.Ledger.Read(client.World!.m_UserSeq, account => account.Items.Where(i => i.ItemId == StarterKit.NicknameTicket).Sum(i => i.Amount));
        var before = Tickets();

        var first = client.Lobby<PROTOCOL_L2C_BUY_ITEM_RESP>(new PROTOCOL_C2L_BUY_ITEM_REQ { m_iProductId = HouseShop.FreeNicknameTicket });
        var second = client.Lobby<PROTOCOL_L2C_BUY_ITEM_RESP>(new PROTOCOL_C2L_BUY_ITEM_REQ { m_iProductId = HouseShop.FreeNicknameTicket });

        Assert.Equal((eResult_Lobby.SUCCESS, eResult_Lobby.ERR_BUY_LIMITED), (first.m_eResult, second.m_eResult));
        // Counted after both requests, so it also shows that the refused one added nothing. The
        // account need not start without tickets.
        Assert.Equal(before + 1, Tickets());
    }

    [Fact]
    public void A_lottery_ticket_wins_a_chip_prize_and_a_gem_prize()
    {
        var answer = client.Lobby<PROTOCOL_L2C_BUY_LOTTERY_RESP>(new PROTOCOL_C2L_BUY_LOTTERY_REQ { m_iProductId = 3601 });

        Assert.Equal(eResult_Lobby.SUCCESS, answer.m_eResult);
        // Each pair is an item id and its amount. The exact values and their order are expected,
        // so the prizes for this ticket must stay fixed.
        Assert.Equal([(2016, 1_000_000L), (2017, 50L)], answer.m_vReward);
    }
}
