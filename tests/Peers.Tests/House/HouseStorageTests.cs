using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's mailbox: what it holds, how a receive or a receive-all answers and pays, and the letters.</summary>
public sealed class HouseStorageTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseStorageTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("mailbox1", "password12");
    }

    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    private List<CPresentInfo> Presents() => client.Lobby<PROTOCOL_L2C_PRESENT_LIST_RESP>(new PROTOCOL_C2L_PRESENT_LIST_REQ()).m_PresentList!;

    private HouseAccount Saved => Assert.Single(HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts);

    [Fact]
    public void The_mailbox_holds_every_money_kind_items_this_and_older_months_tickets_and_a_present_numbered_past_two_to_the_thirty_first()
    {
        var presents = Presents();
        var month = DateTime.Now.Month;

        Assert.Superset(new HashSet<uint> { 2016, 2017, 2018, 2019, 2025, 3201, 5107, 5109, 5115, 5120, 5130 }, presents.Select(p => p.m_iItemId).ToHashSet());
        Assert.Contains(presents, p => p.m_iItemId == 40001 + (month * 100));
        Assert.Contains(presents, p => p.m_iItemId == 40001 + ((((month + 9) % 12) + 1) * 100));
        Assert.Contains(presents, p => p.m_PresentSeq == HouseStorage.HighSeq && p.m_Unlimited);
        Assert.Superset(new HashSet<long> { -99, -98, -24, -23, -1500, 0, -3002 }, presents.Select(p => p.m_SenderSeq).ToHashSet());
    }

    [Fact]
    public void A_paying_present_leaves_the_mailbox_and_its_chips_are_paid_to_the_account()
    {
        var chips = Presents().First(p => p.m_iItemId == 2016 && p.m_SenderSeq == -1);
        var before = Saved.Chip;

        var answer = client.Lobby<PROTOCOL_L2C_RECV_PRESENT_RESP>(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_PresentSeq = chips.m_PresentSeq });

        Assert.Equal((eResult_Lobby.SUCCESS, eMoneyType.Chip, chips.m_ItemAmount), (answer.m_eResult, answer.m_ReceiveMoneyInfo!.m_eMoneyType, answer.m_ReceiveMoneyInfo.m_MoneyAmount));
        Assert.DoesNotContain(Presents(), p => p.m_PresentSeq == chips.m_PresentSeq);
        Assert.Equal(before + chips.m_ItemAmount, Saved.Chip);
    }

    [Theory]
    [InlineData(5102u, eResult_Lobby.ERR_DUPLICATED_AVATAR)]
    [InlineData(5103u, eResult_Lobby.ERR_ITEM_LIMIT_COUNT)]
    [InlineData(5105u, eResult_Lobby.ERR_PRESENT_TYPE)]
    public void A_present_with_a_refusing_rule_answers_its_result_and_stays(uint item, eResult_Lobby result)
    {
        var present = Presents().First(p => p.m_iItemId == item);

        var answer = client.Lobby<PROTOCOL_L2C_RECV_PRESENT_RESP>(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_PresentSeq = present.m_PresentSeq });

        Assert.Equal(result, answer.m_eResult);
        Assert.Contains(Presents(), p => p.m_PresentSeq == present.m_PresentSeq);
    }

    [Fact]
    public void A_present_asked_for_under_its_narrowed_number_is_not_found()
    {
        var narrowed = unchecked((long)(int)HouseStorage.HighSeq);

        var answer = client.Lobby<PROTOCOL_L2C_RECV_PRESENT_RESP>(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_PresentSeq = narrowed });

        Assert.Equal(eResult_Lobby.ERR_DB_NOT_FOUND, answer.m_eResult);
    }

    [Fact]
    public void Receiving_all_takes_the_paying_money_presents_once_and_then_says_there_is_nothing()
    {
        var first = client.Lobby<PROTOCOL_L2C_RECV_ALL_PRESENT_RESP>(new PROTOCOL_C2L_RECV_ALL_PRESENT_REQ());
        var second = client.Lobby<PROTOCOL_L2C_RECV_ALL_PRESENT_RESP>(new PROTOCOL_C2L_RECV_ALL_PRESENT_REQ());

        Assert.Equal(eResult_Lobby.SUCCESS, first.m_eResult);
        Assert.Equal(first.m_ReceivedPresentSeq!.Count, first.m_ReceiveMoneyInfoList!.Count);
        Assert.Contains(first.m_ReceiveMoneyInfoList, m => m.m_eMoneyType == eMoneyType.Gem);
        Assert.Equal(eResult_Lobby.ERR_MONEY_TYPE_PRESENT, second.m_eResult);
        Assert.DoesNotContain(Presents(), p => first.m_ReceivedPresentSeq.Contains(p.m_PresentSeq));
    }

    [Fact]
    public void There_are_two_letters_of_each_kind_and_reading_one_answers_its_message_and_a_roulette_ticket_spins()
    {
        var letters = client.Lobby<PROTOCOL_L2C_POST_LIST_RESP>(new PROTOCOL_C2L_POST_LIST_REQ()).m_PostList!;
        var read = client.Lobby<PROTOCOL_L2C_READ_POST_RESP>(new PROTOCOL_C2L_READ_POST_REQ { m_PostSeq = letters[0].m_iPostSeq });
        var wheel = client.Lobby<PROTOCOL_L2C_USE_ROULETTE_RESP>(new PROTOCOL_C2L_USE_ROULETTE_REQ { m_ItemSeq = 1 });

        Assert.Equal([1, 1, 2, 2, 3, 3], letters.Select(l => l.m_iPostType).Order());
        Assert.False(string.IsNullOrEmpty(read.m_sPostMessage));
        Assert.Equal((HouseStorage.RouletteChips, HouseStorage.RouletteMultiply), (wheel.m_ChipAmount, wheel.m_Multiply));
    }
}
