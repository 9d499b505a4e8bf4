/*
 * Drives the house's storage box, letters and item list through a signed-in client. The
 * constructor gives each test a fresh data folder, an in-process house and one account, so what
 * one test receives or uses is not seen by another. Requests go through client.Lobby, which sends
 * one record and asserts the type of the next frame. Effects are checked by asking the lobby for
 * the list again and, through Saved, by reading the state file, so those tests also require a
 * change to be on disk by the time its answer arrives.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.House.Content;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's mailbox: what it holds, how a receive or a receive-all answers and pays, and the letters.</summary>
public sealed class HouseStorageTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    /// <summary>
    /// The order matters: the client takes its address from the running house, and the sign-in
    /// needs both. The data folder starts empty, so the account exists only from this first sign-in
    /// on, and SignIn throws if the world login is refused.
    /// </summary>
    public HouseStorageTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("mailbox1", "password12");
    }

    /// <summary>
    /// Runs in reverse of construction, so that the connection is gone before the house stops and
    /// the house has stopped before its folder is deleted.
    /// </summary>
    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Asks the lobby anew on each call, so a test can compare the box before and after a receive;
    /// keep the result in a local when one snapshot is meant.
    /// </summary>
    private List<CPresentInfo> Presents() => client.Lobby<PROTOCOL_L2C_PRESENT_LIST_RESP>(new PROTOCOL_C2L_PRESENT_LIST_REQ()).m_PresentList!;

    /// <summary>
    /// Reads the state file again at each access and fails unless it holds exactly one account. A
    /// balance to compare with must therefore be copied to a local before the request that changes
    /// it.
    /// </summary>
    private HouseAccount Saved => Assert.Single(HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts);

    [Fact]
    public void Every_present_other_than_money_names_an_item_of_the_houses_item_table()
    {
        uint[] money = [2016, 2017, 2018, 2025];
        var items = TableText.Column(HouseContent.Source("GameItemInfoTableTemplate"), "m_ID").Select(uint.Parse).ToHashSet();

        // Assert.All passes on an empty list, so this proves only that the ids resolve; that the
        // box has contents is checked by the next test.
        Assert.All(Presents().Where(p => !money.Contains(p.m_iItemId)), present => Assert.Contains(present.m_iItemId, items));
    }

    [Fact]
    public void The_mailbox_holds_every_money_kind_items_this_and_older_months_tickets_and_a_present_numbered_past_two_to_the_thirty_first()
    {
        var presents = Presents();
        var month = DateTime.Now.Month;

        // Superset takes the required ids first and allows more in the box, so adding presents to
        // the starting mailbox does not break this.
        Assert.Superset(new HashSet<uint> { 2016, 2017, 2018, 2019, 2025, 3201, 5107, 5109, 5115, 5120, 5130 }, presents.Select(p => p.m_iItemId).ToHashSet());
        // This month's ticket: in March the id is 40001 + 300 = 40301.
        Assert.Contains(presents, p => p.m_iItemId == 40001 + (month * 100));
        // The ticket of two months ago, wrapped over the new year: March gives (12 % 12) + 1 = 1,
        // so 40101, and January gives (10 % 12) + 1 = 11, so 41101.
        Assert.Contains(presents, p => p.m_iItemId == 40001 + ((((month + 9) % 12) + 1) * 100));
        Assert.Contains(presents, p => p.m_PresentSeq == HouseStorage.HighSeq && p.m_Unlimited);
        Assert.Superset(new HashSet<long> { -99, -98, -24, -23, -1500, 0, -3002 }, presents.Select(p => p.m_SenderSeq).ToHashSet());
    }

    [Fact]
    public void A_paying_present_leaves_the_mailbox_and_its_chips_are_paid_to_the_account()
    {
        // The sender is part of the filter because an item id alone need not pick out one present.
        var chips = Presents().First(p => p.m_iItemId == 2016 && p.m_SenderSeq == -1);
        var before = Saved.Chip;

        var answer = client.Lobby<PROTOCOL_L2C_RECV_PRESENT_RESP>(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_PresentSeq = chips.m_PresentSeq });

        Assert.Equal((eResult_Lobby.SUCCESS, eMoneyType.Chip, chips.m_ItemAmount), (answer.m_eResult, answer.m_ReceiveMoneyInfo!.m_eMoneyType, answer.m_ReceiveMoneyInfo.m_MoneyAmount));
        Assert.DoesNotContain(Presents(), p => p.m_PresentSeq == chips.m_PresentSeq);
        // The saved balance must rise by exactly the present's amount, which shows that the
        // receive pays once and is written to the state file.
        Assert.Equal(before + chips.m_ItemAmount, Saved.Chip);
    }

    [Fact]
    public void Gold_a_game_server_puts_in_through_the_ledger_is_listed_first_in_the_lobbys_box_and_received_into_the_account()
    {
        var user = Saved.UserSeq;
        var before = Saved.Gold;

        Assert.True(house.Ledger.PutInStorageBox(user, HouseStorage.GoldItem, 40_000, HouseStorage.HoldingLimitSender));
        // The house has a single account, so the next user number belongs to nobody and the ledger
        // answers false instead of making a box for it.
        Assert.False(house.Ledger.PutInStorageBox(user + 1, HouseStorage.GoldItem, 40_000, HouseStorage.HoldingLimitSender));

        // Index 0 is the point of the check: a present put in later comes ahead of those the
        // account started with.
        var kept = Presents()[0];
        // Literals are compared here although constants were put in, so a change to the item or
        // sender number a client receives fails this test.
        Assert.Equal((2018u, 40_000L, -25L), (kept.m_iItemId, kept.m_ItemAmount, kept.m_SenderSeq));
        var answer = client.Lobby<PROTOCOL_L2C_RECV_PRESENT_RESP>(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_PresentSeq = kept.m_PresentSeq });
        Assert.Equal(eResult_Lobby.SUCCESS, answer.m_eResult);
        Assert.Equal(before + 40_000, Saved.Gold);
    }

    /// <summary>
    /// Each item id stands for a present whose receipt is refused with its own result; the refusal
    /// must not use the present up.
    /// </summary>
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
        // Keeps only the low 32 bits, read as signed: a number such as 2,147,483,653 would become
        // -2,147,483,643. The lookup has to compare all 64 bits, or this request would find the
        // present.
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
        // The two lists run in step, one money entry for each present taken, and are not summed up
        // by currency.
        Assert.Equal(first.m_ReceivedPresentSeq!.Count, first.m_ReceiveMoneyInfoList!.Count);
        Assert.Contains(first.m_ReceiveMoneyInfoList, m => m.m_eMoneyType == eMoneyType.Gem);
        // With no money present left to take, the answer is an error result and not a success with
        // empty lists.
        Assert.Equal(eResult_Lobby.ERR_MONEY_TYPE_PRESENT, second.m_eResult);
        Assert.DoesNotContain(Presents(), p => first.m_ReceivedPresentSeq.Contains(p.m_PresentSeq));
    }

    [Fact]
    public void There_are_two_letters_of_each_kind_and_reading_one_answers_its_message_and_a_roulette_ticket_spins()
    {
        var letters = client.Lobby<PROTOCOL_L2C_POST_LIST_RESP>(new PROTOCOL_C2L_POST_LIST_REQ()).m_PostList!;
        var read = client.Lobby<PROTOCOL_L2C_READ_POST_RESP>(new PROTOCOL_C2L_READ_POST_REQ { m_PostSeq = letters[0].m_iPostSeq });
        var wheel = client.Lobby<PROTOCOL_L2C_USE_ROULETTE_RESP>(new PROTOCOL_C2L_USE_ROULETTE_REQ { m_ItemSeq = 1 });

        // The kinds are sorted before the comparison, so the order in which the lobby lists the
        // letters is left open.
        Assert.Equal([1, 1, 2, 2, 3, 3], letters.Select(l => l.m_iPostType).Order());
        Assert.False(string.IsNullOrEmpty(read.m_sPostMessage));
        Assert.Equal((HouseStorage.RouletteChips, HouseStorage.RouletteMultiply), (wheel.m_ChipAmount, wheel.m_Multiply));
    }

    private List<CItemInfo> Items() => client.Lobby<PROTOCOL_L2C_ITEM_LIST_RESP>(new PROTOCOL_C2L_ITEM_LIST_REQ()).m_ItemList!;

    /// <summary>
    /// The lobby uses items by sequence number, so the list is fetched first to turn the item id
    /// into one. First throws when the account does not hold the item, which fails the test before
    /// any use is sent.
    /// </summary>
    private PROTOCOL_L2C_USE_ITEM_RESP Use(uint itemId) =>
        client.Lobby<PROTOCOL_L2C_USE_ITEM_RESP>(new PROTOCOL_C2L_USE_ITEM_REQ { m_ItemSeq = Items().First(i => i.m_iItemId == itemId).m_ItemSeq });

    [Fact]
    public void A_new_account_holds_items_of_every_kind_the_box_tells_apart_and_the_avatars_of_the_first_collection()
    {
        var items = Items();
        var avatars = client.Lobby<PROTOCOL_L2C_AVATAR_LIST_RESP>(new PROTOCOL_C2L_AVATAR_LIST_REQ()).m_AvatarList!.Select(a => a.m_iAvatarId);

        Assert.Superset(new HashSet<uint> { 2001, 2002, 2004, 2005, 2022, 3001, 3301, 5000, 5130, 5150, 5155, 5160, 4001, 4002 }, items.Select(i => i.m_iItemId).ToHashSet());
        // Two separate rows of the same item are expected, not one row with an amount of two.
        Assert.Equal(2, items.Count(i => i.m_iItemId == 4001 && i.m_iItemType == 119));
        // Expiry is in Unix seconds, and a timed item must still have time left when the account
        // is new.
        Assert.Contains(items, i => i.m_iItemId == 2002 && !i.m_bIsInfinite && i.m_iExpireTime > DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        Assert.Superset(new HashSet<uint> { 101, 201, 102, 202 }, avatars.ToHashSet());
    }

    [Fact]
    public void Using_a_deck_puts_it_on_or_takes_it_off_and_the_user_info_says_which()
    {
        // Using a deck toggles it. 2001 is on for a new account, so using it takes it off; 2002 is
        // off, so using it puts it on.
        var off = Use(2001);
        var on = Use(2002);

        Assert.Equal((eResult_Lobby.SUCCESS, false), (off.m_eResult, off.m_ItemInfo!.m_bIsUse));
        Assert.Equal((eResult_Lobby.SUCCESS, true), (on.m_eResult, on.m_ItemInfo!.m_bIsUse));
        Assert.Equal(2002, client.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ()).m_UserInfo!.m_iCardDeck);
        Assert.Equal(2002u, Saved.CardDeck);
    }

    /// <summary>
    /// Success alone does not decide whether the item stays: 2004 is spent and leaves, 2005
    /// succeeds and stays, and the two refused items stay as they were.
    /// </summary>
    [Theory]
    [InlineData(2004u, eResult_Lobby.SUCCESS, false)]
    [InlineData(2005u, eResult_Lobby.SUCCESS, true)]
    [InlineData(5155u, eResult_Lobby.ERR_NOT_ENOUGH_ITEM, true)]
    [InlineData(2022u, eResult_Lobby.ERR_NOT_USABLE_ITEM, true)]
    public void Using_an_item_answers_by_its_rule_and_a_spent_last_one_leaves_the_list(uint itemId, eResult_Lobby result, bool stays)
    {
        var answer = Use(itemId);

        Assert.Equal(result, answer.m_eResult);
        Assert.Equal(stays, Items().Any(i => i.m_iItemId == itemId));
        if (itemId == HouseStorage.SafeEnhancer)
        {
            // The expiry should lie about 30 days ahead; a day of margin on each side absorbs the
            // time between the use and this check.
            Assert.InRange(answer.m_ItemInfo!.m_iExpireTime, DateTimeOffset.UtcNow.AddDays(29).ToUnixTimeSeconds(), DateTimeOffset.UtcNow.AddDays(31).ToUnixTimeSeconds());
        }
    }

    [Fact]
    public void An_unknown_item_number_is_not_found()
    {
        // 1L << 40 does not fit in 32 bits and would narrow to 0, so the number has to be looked
        // up at full width.
        var answer = client.Lobby<PROTOCOL_L2C_USE_ITEM_RESP>(new PROTOCOL_C2L_USE_ITEM_REQ { m_ItemSeq = 1L << 40 });

        Assert.Equal(eResult_Lobby.ERR_NOT_FIND_ITEM, answer.m_eResult);
    }
}
