/*
 * Moves gold and chips between wallet and safe, and takes gold out of the savings, for one
 * signed-in account. Each test case gets its own folder, house and client, so expected values are
 * counted from the untouched StarterKit balances. The answers carry the balances after the
 * request, so most checks need only the response. The rake-back test also goes to house.Ledger,
 * because it adds to the savings without a client request.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's safe and piggy bank over the demo account's starting balances.</summary>
public sealed class HouseSafeTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseSafeTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("demosafe", "password12");
    }

    public void Dispose()
    {
        // The client closes before its house, and the house before the folder that holds its
        // state.
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>Type, amount, the result, and the wallet and safe after it.</summary>
    public static TheoryData<eUseSafeType, long, eResult_Lobby, long, long> GoldMoves => new()
    {
        { eUseSafeType.Deposit, 1_000, eResult_Lobby.SUCCESS, StarterKit.Gold - 1_000, StarterKit.SafeGold + 1_000 },
        { eUseSafeType.Deposit, StarterKit.Gold + 1, eResult_Lobby.ERR_NOT_ENOUGH_GOLD, StarterKit.Gold, StarterKit.SafeGold },
        { eUseSafeType.Deposit, 0, eResult_Lobby.ERR_NOT_ENOUGH_GOLD, StarterKit.Gold, StarterKit.SafeGold },
        { eUseSafeType.Withdraw, StarterKit.SafeGold, eResult_Lobby.SUCCESS, StarterKit.Gold + StarterKit.SafeGold, 0 },
        { eUseSafeType.Withdraw, StarterKit.SafeGold + 1, eResult_Lobby.ERR_NOT_ENOUGH_SAFE_GOLD, StarterKit.Gold, StarterKit.SafeGold },
    };

    /// <summary>
    /// The rows sit on the limits: withdrawing the whole safe works and leaves 0, while one more
    /// than the balance is refused. A deposit of 0 gets the same error as one that is too large.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoldMoves))]
    public void Gold_moves_between_wallet_and_safe_when_the_balances_allow(eUseSafeType type, long amount, eResult_Lobby result, long wallet, long safe)
    {
        var answer = client.Lobby<PROTOCOL_L2C_USE_SAFE_RESP>(new PROTOCOL_C2L_USE_SAFE_REQ { m_eUseSafeType = type, m_Amount = amount });

        // A refused move must still answer with both balances, unchanged.
        Assert.Equal((result, wallet, safe), (answer.m_eResult, answer.m_UserGold, answer.m_SafeGold));
    }

    [Theory]
    [InlineData(eUseSafeType.Withdraw, 1_000_000L, eResult_Lobby.SUCCESS)]
    [InlineData(eUseSafeType.Withdraw, StarterKit.SafeChip + 1, eResult_Lobby.ERR_NOT_ENOUGH_SAFE_CHIP)]
    [InlineData(eUseSafeType.Deposit, StarterKit.Chip, eResult_Lobby.SUCCESS)]
    public void Chips_move_by_the_same_rules(eUseSafeType type, long amount, eResult_Lobby result)
    {
        var answer = client.Lobby<PROTOCOL_L2C_USE_SAFE_CHIP_RESP>(new PROTOCOL_C2L_USE_SAFE_CHIP_REQ { m_eUseSafeType = type, m_Amount = amount });

        Assert.Equal(result, answer.m_eResult);
        // Checks the sum, which holds for a refusal as well as a move: chips change place but none
        // appear or vanish.
        Assert.Equal(StarterKit.Chip + StarterKit.SafeChip, answer.m_UserChip + answer.m_SafeChip);
    }

    /// <summary>
    /// The savings start at 12,345.6, so taking 12,345 leaves 0.6, and 12,346 is more than they
    /// hold and is refused with nothing taken.
    /// </summary>
    [Theory]
    [InlineData(12_345L, eResult_Lobby.SUCCESS, StarterKit.Gold + 12_345, 0.6)]
    [InlineData(12_346L, eResult_Lobby.ERR_NOT_ENOUGH_GOLD, StarterKit.Gold, StarterKit.Savings)]
    public void Whole_gold_leaves_the_savings_and_the_fraction_stays(long amount, eResult_Lobby result, long wallet, double savings)
    {
        var answer = client.Lobby<PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP>(new PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ { m_Amount = amount });

        Assert.Equal((result, wallet), (answer.m_eResult, answer.m_UserGold));
        // The fraction is a double, so it is compared to six decimals and not exactly.
        Assert.Equal(savings, answer.m_RakeBackGold, 6);
    }

    [Fact]
    public void A_hands_rake_back_adds_to_the_savings_with_its_fraction_for_a_known_account_only()
    {
        var userSeq = client.World!.m_UserSeq;

        Assert.True(house.Ledger.AddSavings(userSeq, 10.5));
        // This house has a single account, so a sequence 1,000 higher belongs to nobody and the
        // call returns false.
        Assert.False(house.Ledger.AddSavings(userSeq + 1_000, 10.5));

        Assert.Equal(StarterKit.Savings + 10.5, house.Ledger.Read(userSeq, account => account.Savings), 6);
        // 12,345.6 plus 10.5 makes 12,356.1. The two fractions together give one more whole gold,
        // so 12,356 can be taken and 0.1 stays.
        var answer = client.Lobby<PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP>(new PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ { m_Amount = 12_356 });
        Assert.Equal((eResult_Lobby.SUCCESS, StarterKit.Gold + 12_356), (answer.m_eResult, answer.m_UserGold));
        Assert.Equal(0.1, answer.m_RakeBackGold, 6);
    }
}
