using Common.Util;
using Peers.House.Games.Rules.Badugi;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>What each betting kind puts in at a low badugi turn: a base bet of 1,000, a pot of 10,000.</summary>
public sealed class BadugiBetsTests
{
    private const long BaseBet = 1_000;
    private const long Pot = 10_000;

    /// <summary>Kind, the call owed, the seat's money, what the game's cap still allows, whether only calling is allowed, and the amount (null: not allowed).</summary>
    public static TheoryData<eBetting, long, long, long, bool, long?> Costs => new()
    {
        { eBetting.Check, 0, 50_000, long.MaxValue, false, 0 },
        { eBetting.Check, 2_000, 50_000, long.MaxValue, false, null },
        { eBetting.Bbing, 0, 50_000, long.MaxValue, false, BaseBet },
        { eBetting.Bbing, 2_000, 50_000, long.MaxValue, false, null },
        { eBetting.Call, 2_000, 50_000, long.MaxValue, false, 2_000 },
        { eBetting.Ddadang, 2_000, 50_000, long.MaxValue, false, 4_000 },
        { eBetting.Ddadang, 0, 50_000, long.MaxValue, false, null },
        // (10,000 + 2,000) / 4 and / 2.
        { eBetting.Quarter, 2_000, 50_000, long.MaxValue, false, 3_000 },
        { eBetting.Harf, 2_000, 50_000, long.MaxValue, false, 6_000 },
        // Never below the call: (10,000 + 8,000) / 4 is 4,500.
        { eBetting.Quarter, 8_000, 50_000, long.MaxValue, false, 8_000 },
        // The maximum is what the money and the cap allow.
        { eBetting.Max, 2_000, 50_000, long.MaxValue, false, 50_000 },
        { eBetting.Max, 2_000, 50_000, 20_000, false, 20_000 },
        // A short stack pays what it holds.
        { eBetting.Call, 2_000, 1_500, long.MaxValue, false, 1_500 },
        { eBetting.AllIn, 2_000, 1_500, long.MaxValue, false, 1_500 },
        { eBetting.Die, 2_000, 50_000, long.MaxValue, false, 0 },
        // Only calling: every raise is refused, the call and the fold are not.
        { eBetting.Harf, 2_000, 50_000, long.MaxValue, true, null },
        { eBetting.Bbing, 0, 50_000, long.MaxValue, true, null },
        { eBetting.Call, 2_000, 50_000, long.MaxValue, true, 2_000 },
        // The cap leaves only the call: a raise is refused, the call stands.
        { eBetting.Harf, 2_000, 50_000, 2_000, false, null },
        { eBetting.Max, 2_000, 50_000, 2_000, false, null },
        { eBetting.Call, 2_000, 50_000, 2_000, false, 2_000 },
        { eBetting.SmallBlind, 0, 50_000, long.MaxValue, false, null },
    };

    [Theory]
    [MemberData(nameof(Costs))]
    public void A_kind_costs_what_the_tables_buttons_count(eBetting kind, long call, long money, long capLeft, bool onlyCall, long? expected) =>
        Assert.Equal(expected, BadugiBets.Cost(kind, call, Pot, BaseBet, money, capLeft, onlyCall));
}
