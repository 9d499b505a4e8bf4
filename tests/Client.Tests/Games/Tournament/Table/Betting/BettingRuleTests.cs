/*
 * Checks the panel's calculations as plain functions, with no scene, table or clock.
 * BettingTurn.Of turns the state of a turn into amounts and availability flags, and the static
 * methods of HT_UIBettingManager work out the answer sent, the rounded pot share and the slider's
 * amount. The larger tables name each case, and that name is the failure message, so a new row
 * needs a telling one.
 */
using Client.Games.Tournament.Table;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>The betting panel's arithmetic: a turn's amounts and flags, the answer a press leaves as, the pot's rounding, the slider and the chips.</summary>
public sealed class BettingRuleTests
{
    /// <summary>
    /// Passed as the cap or headroom, it is above any stack used here, so the offer is all-in and
    /// never max.
    /// </summary>
    private const long Unlimited = long.MaxValue;

    /// <summary>
    /// In the first set the shares are taken of the pot plus the call, 1,000 + 200 = 1,200, and
    /// added to the call: 200 + 300 = 500, 200 + 600 = 800 and 200 + 1,200 = 1,400. In the last row
    /// only Call is cut to the 3,000 chips; the shares still use the full 5,000, as in 5,000 +
    /// 6,000 / 4 = 6,500.
    /// </summary>
    public static TheoryData<string, bool, bool, long, long, long, long, (long Call, long Quarter, long Half, long Full)> Amounts => new()
    {
        // case, second set, blind round, small blind, call, chips, pot, amounts
        { "first set", false, false, 100, 200, 10_000, 1_000, (200, 500, 800, 1_400) },
        { "second set after the blinds", true, false, 100, 200, 10_000, 1_000, (200, 800, 1_000, 1_400) },
        { "second set on the blind round", true, true, 500, 0, 10_000, 1_500, (0, 2_000, 3_000, 1_500) },
        { "a call above the chips", false, false, 100, 5_000, 3_000, 1_000, (3_000, 6_500, 8_000, 11_000) },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void A_turns_amounts_follow_the_button_set_and_the_call_is_at_most_the_chips(string @case, bool secondSet, bool blind, long smallBlind, long call, long chips, long pot, (long, long, long, long) amounts)
    {
        var turn = BettingTurn.Of(secondSet, onlyCall: false, blind, smallBlind, Unlimited, call, chips, pot, maxBetSeen: false);

        Assert.True(amounts == (turn.Call, turn.Quarter, turn.Half, turn.Full), @case);
    }

    /// <summary>
    /// Max and all-in exclude each other: headroom of 5,000 under 10,000 chips offers max,
    /// otherwise all-in. A max bet already seen removes both and sets CallOrFold, yet leaves the
    /// three preset flags true. The blind comparison is strict, so 2,000 against 500 + 1,500 fails
    /// while 3,000 passes.
    /// </summary>
    public static TheoryData<string, bool, bool, long, long, long, bool, (bool Quarter, bool Half, bool Full, bool Max, bool Allin, bool CallOrFold)> Flags => new()
    {
        // case, only call, blind round, call, chips, headroom, max seen, flags
        { "an open turn under no cap offers all-in, never max", false, false, 200, 10_000, Unlimited, false, (true, true, true, false, true, false) },
        { "call only", true, false, 200, 10_000, Unlimited, false, (false, false, false, false, false, true) },
        { "a max bet seen this hand", false, false, 200, 10_000, Unlimited, true, (true, true, true, false, false, true) },
        { "a table cap below the chips offers max", false, false, 200, 10_000, 5_000, false, (true, true, true, true, false, false) },
        { "no chips", false, false, 0, 0, Unlimited, false, (false, false, false, false, true, false) },
        { "presets at or above the chips", false, false, 200, 800, Unlimited, false, (false, false, false, false, true, false) },
        // On the blind round with the small blind 500: 2,000 and 3,000 must beat 500 + the call.
        { "blind round, presets beat the blind and the call", false, true, 1_000, 10_000, Unlimited, false, (true, true, true, false, true, false) },
        { "blind round, 2,000 not above 500 + 1,500", false, true, 1_500, 10_000, Unlimited, false, (false, true, true, false, true, false) },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void A_turn_offers_what_its_call_chips_and_cap_allow(string @case, bool onlyCall, bool blind, long call, long chips, long headroom, bool maxSeen, (bool, bool, bool, bool, bool, bool) flags)
    {
        // The second button set, a small blind of 500 and a pot of 1,000 are fixed for each row,
        // so the preset amounts behind the flags rest on them.
        var turn = BettingTurn.Of(secondSet: true, onlyCall, blind, 500, headroom, call, chips, 1_000, maxSeen);

        Assert.True(flags == (turn.QuarterAvailable, turn.HalfAvailable, turn.FullAvailable, turn.MaxAvailable, turn.AllinAvailable, turn.CallOrFold), @case);
    }

    /// <summary>
    /// Bets and raises are sent less the call, 1,200 - 200 = 1,000, and become a call of 0 when
    /// nothing is left over, even if no call is due. An all-in keeps its whole amount, 3,000,
    /// although the call is 5,000.
    /// </summary>
    public static TheoryData<eBetting, long, long, eBetting, long> Answers => new()
    {
        // pressed kind, amount, call due, sent kind, sent amount
        { eBetting.Raise, 1_200, 200, eBetting.Raise, 1_000 },
        { eBetting.Raise, 200, 200, eBetting.Call, 0 },
        { eBetting.Bet, 800, 0, eBetting.Bet, 800 },
        { eBetting.Bet, 0, 0, eBetting.Call, 0 },
        { eBetting.AllIn, 3_000, 5_000, eBetting.AllIn, 3_000 },
        { eBetting.Quarter, 0, 200, eBetting.Quarter, 0 },
        { eBetting.Check, 0, 0, eBetting.Check, 0 },
        // The raise panel's confirm at exactly the call: the call carries no amount.
        { eBetting.Call, 200, 200, eBetting.Call, 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_press_leaves_as_the_server_reads_it(eBetting pressed, long amount, long call, eBetting kind, long sent) =>
        Assert.Equal((kind, sent), HT_UIBettingManager.Answer(pressed, amount, call));

    /// <summary>
    /// Exact hundreds stay as they are, 700 for instance, and anything between goes up, so even 1
    /// becomes 100.
    /// </summary>
    [Theory]
    [InlineData(525, 600)]
    [InlineData(700, 700)]
    [InlineData(1_050, 1_100)]
    [InlineData(1, 100)]
    public void A_pot_share_goes_up_to_the_next_hundred(long amount, long rounded) => Assert.Equal(rounded, HT_UIBettingManager.Truncate_pot(amount));

    /// <summary>
    /// The amount is the minimum plus the value's share of the range: 400 + 0.5 x 9,600 = 5,200.
    /// Fractions are dropped, not rounded: 400 + 0.333 x 600 = 599.8 gives 599.
    /// </summary>
    [Theory]
    // value, minimum, stack, amount
    [InlineData(0f, 400, 10_000, 400)]
    [InlineData(1f, 400, 10_000, 10_000)]
    [InlineData(0.5f, 400, 10_000, 5_200)]
    [InlineData(0.333f, 400, 1_000, 599)]
    public void The_slider_moves_the_amount_in_whole_chips_between_the_minimum_and_the_stack(float value, long min, long stack, long amount) =>
        Assert.Equal(amount, HT_UIBettingManager.SliderAmount(value, min, stack));
}
