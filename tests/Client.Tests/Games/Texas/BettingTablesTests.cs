/*
 * Checks the pure lookup and arithmetic helpers behind the betting bar by calling them directly,
 * with no table, network or clock running. The toggle tests build a control holding just the
 * allowed flags, pass it to AutoBetPlan.For together with one shared set of amounts, and compare
 * the returned plan. The remaining tests feed literal rows to static functions for chips, the
 * average pot, action states and time cards. The tests share only read-only data, so they can run
 * in any order.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Common.Util;
using State = Client.Games.Holdem.CCFBetThControl.BettingState;

namespace Client.Tests.Games.Texas;

/// <summary>The betting tables: pre-selected actions, chip values, the average pot, action states and voices, time-card seconds.</summary>
public sealed class BettingTablesTests
{
    /// <summary>
    /// The four amounts differ so that an expected value shows which one a toggle picked: 2,000 can
    /// only be First, 3,000 Second and 5,000 Pot.
    /// </summary>
    private static readonly AutoBetPlan.Amounts Stored = new(Call: 1_000, First: 2_000, Second: 3_000, Pot: 5_000);

    /// <summary>Flags by letter: check, bbing, call, quarter, half, full, max, all-in.</summary>
    private static CCFBetThControl Allowing(string letters) => new()
    {
        isCheckAvailable = letters.Contains('K', StringComparison.Ordinal),
        isBbingAvailable = letters.Contains('B', StringComparison.Ordinal),
        isCallAvailable = letters.Contains('C', StringComparison.Ordinal),
        isQuaterAvailable = letters.Contains('Q', StringComparison.Ordinal),
        isHalfAvailable = letters.Contains('H', StringComparison.Ordinal),
        isFullAvailable = letters.Contains('F', StringComparison.Ordinal),
        isMaxAvailable = letters.Contains('M', StringComparison.Ordinal),
        isAllinAvailable = letters.Contains('A', StringComparison.Ordinal),
    };

    /// <summary>
    /// Each row allows just the flag its toggle depends on. Check is the special case: with only a
    /// call allowed it turns into Call and does not end the set-up of the turn. The raise toggles
    /// borrow the flag of a pot button: BB2 and Raise_1 need quarter, BB3 and Raise_2 need half,
    /// POT needs full. Only those carry an amount; the other actions go out with 0.
    /// </summary>
    public static TheoryData<AutoBettingType, string, eBetting, long, bool> Planned => new()
    {
        // toggle, allowed, then the action, its amount and whether it ends my turn's set-up.
        { AutoBettingType.Fold, "", eBetting.Die, 0, true },
        { AutoBettingType.Bbing, "B", eBetting.Bbing, 0, true },
        { AutoBettingType.Check, "K", eBetting.Check, 0, true },
        { AutoBettingType.Check, "C", eBetting.Call, 0, false },
        { AutoBettingType.Call, "C", eBetting.Call, 0, true },
        { AutoBettingType.Quater, "Q", eBetting.Quarter, 0, true },
        { AutoBettingType.Half, "H", eBetting.Harf, 0, true },
        { AutoBettingType.Full, "F", eBetting.Full, 0, true },
        { AutoBettingType.Max, "M", eBetting.Max, 0, true },
        { AutoBettingType.Allin, "A", eBetting.AllIn, 0, true },
        { AutoBettingType.BB2, "Q", eBetting.Raise, 2_000, true },
        { AutoBettingType.BB3, "H", eBetting.Raise, 3_000, true },
        { AutoBettingType.POT, "F", eBetting.Raise, 5_000, true },
        { AutoBettingType.Raise_1, "Q", eBetting.Raise, 2_000, true },
        { AutoBettingType.Raise_2, "H", eBetting.Raise, 3_000, true },
    };

    /// <summary>
    /// The whole plan is compared as one value, so a right action with a wrong amount or a wrong
    /// end-of-turn flag still fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Planned))]
    public void A_pre_selected_toggle_fires_its_action_when_allowed(AutoBettingType toggle, string allowed, eBetting action, long amount, bool endsTurn) =>
        Assert.Equal(new AutoBetPlan(action, amount, endsTurn), AutoBetPlan.For(toggle, Allowing(allowed), Stored));

    /// <summary>
    /// Only check is allowed here. Fold and Check are left out of the rows because they would fire:
    /// Fold needs no flag, and Check has its own.
    /// </summary>
    [Theory]
    [InlineData(AutoBettingType.None)]
    [InlineData(AutoBettingType.Bbing)]
    [InlineData(AutoBettingType.Call)]
    [InlineData(AutoBettingType.Quater)]
    [InlineData(AutoBettingType.Half)]
    [InlineData(AutoBettingType.Full)]
    [InlineData(AutoBettingType.Max)]
    [InlineData(AutoBettingType.Allin)]
    [InlineData(AutoBettingType.BB2)]
    [InlineData(AutoBettingType.BB3)]
    [InlineData(AutoBettingType.POT)]
    [InlineData(AutoBettingType.Raise_1)]
    [InlineData(AutoBettingType.Raise_2)]
    public void A_toggle_whose_action_is_not_allowed_fires_nothing(AutoBettingType toggle) =>
        Assert.Null(AutoBetPlan.For(toggle, Allowing("K"), Stored));

    /// <summary>
    /// A call amount of zero turns Raise_1 and Raise_2 into Bet, while POT stays a Raise. The flags
    /// are the same as in the rows of Planned, so the call amount alone makes the difference.
    /// </summary>
    [Fact]
    public void The_raise_toggles_bet_when_nothing_is_to_call()
    {
        var open = Stored with { Call = 0 };

        Assert.Equal(eBetting.Bet, AutoBetPlan.For(AutoBettingType.Raise_1, Allowing("Q"), open)?.Action);
        Assert.Equal(eBetting.Bet, AutoBetPlan.For(AutoBettingType.Raise_2, Allowing("H"), open)?.Action);
        Assert.Equal(eBetting.Raise, AutoBetPlan.For(AutoBettingType.POT, Allowing("F"), open)?.Action);
    }

    /// <summary>
    /// With a minimum bet of 100 the seat multiples are 1, 10, 50, 100 and 250, and the pot
    /// multiples 1, 100, 200, 300 and 400. Red is the one colour worth the same in both places, and
    /// None is worth nothing.
    /// </summary>
    [Theory]
    [InlineData(EChipColor.Red, 100, 100)]
    [InlineData(EChipColor.Green, 1_000, 10_000)]
    [InlineData(EChipColor.Blue, 5_000, 20_000)]
    [InlineData(EChipColor.Yellow, 10_000, 30_000)]
    [InlineData(EChipColor.Purple, 25_000, 40_000)]
    [InlineData(EChipColor.None, 0, 0)]
    public void A_chip_is_worth_its_multiple_of_the_minimum_bet(EChipColor color, long seat, long pot) =>
        Assert.Equal((seat, pot), (ChipValues.Seat(color, 100), ChipValues.Pot(color, 100)));

    /// <summary>
    /// The next average is the old one plus (pot - average) / hands, with the share rounded: 12,000
    /// and 11,000 over 3 hands give -333.3, so 11,667. Halves go to the even number: 10 and 11 over
    /// 2 add 0.5, which becomes 0, while 10 and 13 add 1.5, which becomes 2. A negative result ends
    /// at 0. The last row expects one less than the pot, as a share of 16,777,217 held in single
    /// precision becomes 16,777,216.
    /// </summary>
    [Theory]
    [InlineData(0, 12_000, 1, 12_000)]
    [InlineData(12_000, 13_000, 2, 12_500)]
    [InlineData(12_000, 11_000, 3, 11_667)]
    [InlineData(10, 11, 2, 10)]
    [InlineData(10, 13, 2, 12)]
    [InlineData(10, 0, 2, 5)]
    [InlineData(3, -100, 1, 0)]
    [InlineData(1, 16_777_218, 1, 16_777_217)]
    public void The_average_pot_starts_at_the_first_pot_and_moves_by_the_rounded_share(long average, long pot, int hands, long expected) =>
        Assert.Equal(expected, AveragePot.Next(average, pot, hands));

    /// <summary>
    /// State and voice come from two separate lookups and are compared together so that they stay
    /// in step. The blinds have a state but no voice, both kinds of Die show and sound as a fold,
    /// and Ddadang, Straddle and NONE give neither.
    /// </summary>
    [Theory]
    [InlineData(eBetting.Check, State.Check, "V_UM_53_poker_check")]
    [InlineData(eBetting.Bbing, State.Bbing, "V_UM_04_poker_bbing")]
    [InlineData(eBetting.Ddadang, State.None, null)]
    [InlineData(eBetting.Quarter, State.Quarter, "V_UM_06_poker_quarter")]
    [InlineData(eBetting.Harf, State.Half, "V_UM_07_poker_half")]
    [InlineData(eBetting.Max, State.Max, "V_UM_08_poker_max")]
    [InlineData(eBetting.AllIn, State.Allin, "V_UM_51_poker_allin")]
    [InlineData(eBetting.Die, State.Fold, "V_UM_20_holdem_fold")]
    [InlineData(eBetting.Call, State.Call, "V_UM_52_poker_call")]
    [InlineData(eBetting.SmallBlind, State.SmallBlind, null)]
    [InlineData(eBetting.BigBlind, State.BigBlind, null)]
    [InlineData(eBetting.Full, State.Full, "V_UM_19_holdem_full")]
    [InlineData(eBetting.Bet, State.Bet, "V_UM_31_poker_bet")]
    [InlineData(eBetting.Raise, State.Raise, "V_UM_55_poker_raise")]
    [InlineData(eBetting.Die_PB, State.Fold, "V_UM_20_holdem_fold")]
    [InlineData(eBetting.NONE, State.None, null)]
    [InlineData(eBetting.Straddle, State.None, null)]
    public void A_server_action_is_drawn_as_its_state_and_spoken_by_its_voice(eBetting action, State state, string? voice) =>
        Assert.Equal((state, voice), (CCFBetThControl.GetBettingState(action), CCFBetThControl.BettingVoice(action)));

    /// <summary>
    /// Times are in milliseconds, and only the seconds within the minute count: 75,000 is 1:15 and
    /// gives 15, and 60,000 gives 0. Part seconds are dropped, so 45,500 gives 45. An end before
    /// now must give 0, although subtracting the unsigned values would wrap to a huge number.
    /// </summary>
    [Theory]
    [InlineData(1_000_045_500UL, 1_000_000_000UL, 45)]
    [InlineData(75_000UL, 0UL, 15)]
    [InlineData(60_000UL, 0UL, 0)]
    [InlineData(999UL, 0UL, 0)]
    [InlineData(1_000UL, 5_000UL, 0)]
    public void A_time_card_runs_for_the_seconds_part_of_its_length(ulong end, ulong now, int seconds) =>
        Assert.Equal(seconds, CCFGame_B_TexasHoldem.TimeCardSeconds(end, now));
}
