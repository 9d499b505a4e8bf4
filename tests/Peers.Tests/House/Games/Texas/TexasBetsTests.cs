/*
 * Checks TexasBets.Cost as a pure calculation, with no server or room. Each row names a situation,
 * a kind of bet and an amount; the test derives the situation from the base turn Owing and
 * compares the cost, where null means the turn does not offer that bet and 0 is a valid cost.
 */
using Common.Util;
using Peers.House.Games.Rules.Texas;

namespace Peers.Tests.House.Games.Texas;

public sealed class TexasBetsTests
{
    /// <summary>A turn that owes 20,000 into a pot of 60,000, the minimum raise 20,000, the base bet 10,000, a million on the table and 900,000 of headroom under the cap.</summary>
    private static readonly TexasBets.Turn Owing = new(Call: 20_000, Pot: 60_000, MinRaise: 20_000, BaseBet: 10_000, Money: 1_000_000, Headroom: 900_000, OnlyCall: false);

    /// <summary>
    /// Pot bets count the pot after the call: Quarter is 20,000 + (60,000 + 20,000) / 4 = 40,000,
    /// and Full is 20,000 + 80,000 = 100,000. A raise adds its amount to the call, and 10,000 is
    /// under the minimum. Money or headroom then cuts the cost, so a call of 20,000 with 15,000
    /// left costs 15,000.
    /// </summary>
    public static TheoryData<string, eBetting, long, long?> Cases => new()
    {
        { "owing", eBetting.Check, 0, null },
        { "owing", eBetting.Call, 0, 20_000 },
        { "owing", eBetting.Die, 0, 0 },
        { "owing", eBetting.Quarter, 0, 40_000 },
        { "owing", eBetting.Harf, 0, 60_000 },
        { "owing", eBetting.Full, 0, 100_000 },
        { "owing", eBetting.Raise, 30_000, 50_000 },
        { "owing", eBetting.Raise, 10_000, null },
        { "owing", eBetting.Bet, 30_000, null },
        { "owing", eBetting.Bbing, 0, null },
        { "owing", eBetting.Max, 0, 900_000 },
        { "owing", eBetting.AllIn, 0, 900_000 },
        { "owing", eBetting.SmallBlind, 0, null },
        { "nothing due", eBetting.Check, 0, 0 },
        { "nothing due", eBetting.Bbing, 0, 10_000 },
        { "nothing due", eBetting.Bet, 30_000, 30_000 },
        { "nothing due", eBetting.Bet, 10_000, null },
        { "nothing due", eBetting.Quarter, 0, 15_000 },
        { "short", eBetting.Call, 0, 15_000 },
        { "short", eBetting.AllIn, 0, 15_000 },
        { "short", eBetting.Full, 0, 15_000 },
        { "only call", eBetting.Raise, 30_000, null },
        { "only call", eBetting.Max, 0, null },
        { "only call", eBetting.Call, 0, 20_000 },
        { "only call", eBetting.AllIn, 0, 20_000 },
        { "capped", eBetting.Full, 0, 45_000 },
        { "capped", eBetting.Max, 0, 45_000 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_kind_puts_in_what_the_table_showed_for_it_within_the_money_and_the_cap(string turn, eBetting kind, long amount, long? expected)
    {
        // Each situation changes one field of Owing. Any other name is read as Owing itself, so a
        // new situation needs its own arm.
        var situation = turn switch
        {
            "nothing due" => Owing with { Call = 0 },
            "short" => Owing with { Money = 15_000 },
            "only call" => Owing with { OnlyCall = true },
            "capped" => Owing with { Headroom = 45_000 },
            _ => Owing,
        };

        Assert.Equal(expected, TexasBets.Cost(kind, amount, situation));
    }
}
