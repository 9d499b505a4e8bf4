using Client.Games.Holba;
using Option = Client.Net.CommonDefine.eBattingOption;

namespace Client.Tests.Games.Holba.Betting;

/// <summary>What my betting turn allows and for how much, by button set, the blind turn, only-call, short money and headroom; and the turn resumed from a snapshot.</summary>
public sealed class TurnRulesTests
{
    public static TheoryData<Option, bool, long, long, long, long, long, long> Raises => new()
    {
        // set, blind turn, pot, call, base bet => quarter, half, full
        { Option.option_1, false, 1_000, 200, 100, 500, 800, 1_400 },
        { Option.option_1, false, 1_000, 0, 100, 250, 500, 1_000 },
        { Option.option_1, true, 1_000, 200, 100, 500, 800, 1_400 },
        { Option.option_2, false, 1_000, 200, 100, 800, 1_000, 1_400 },
        { Option.option_2, true, 1_000, 200, 100, 400, 600, 1_400 },
        // Divisions truncate: 1,001 / 4 is 250, 2 × 1,001 / 3 is 667.
        { Option.option_1, false, 1_001, 0, 100, 250, 500, 1_001 },
        { Option.option_2, false, 1_001, 0, 100, 500, 667, 1_001 },
    };

    [Theory]
    [MemberData(nameof(Raises))]
    public void The_three_raises_follow_the_button_set_and_the_blind_turn(Option set, bool blind, long pot, long call, long baseBet, long quarter, long half, long full)
    {
        Assert.Equal((quarter, half, full), GameManagerHolba.RaiseAmounts(set, blind, pot, call, baseBet));
    }

    /// <summary>One turn's expectation: check, call, quarter, half, full, max, all-in, call-or-fold.</summary>
    public sealed record Allowed(bool Check, bool Call, bool Quarter, bool Half, bool Full, bool Max, bool Allin, bool CallOrFold);

    public static TheoryData<string, Option, bool, long, long, long, long, bool, bool, Allowed> Turns => new()
    {
        // name, set, blind, pot, call, money, my total bet, only-call, a max bet this game => allowed
        { "a call of 200 into 1,000 with money to spare", Option.option_1, false, 1_000, 200, 10_000, 400, false, false, new(false, true, true, true, true, true, true, false) },
        { "nothing due", Option.option_1, false, 1_000, 0, 10_000, 400, false, false, new(true, false, true, true, true, true, true, false) },
        // Money 300 against a call of 500: the call is capped at 300; every raise is past the money, all-in stays.
        { "money below the call", Option.option_1, false, 1_000, 500, 300, 0, false, false, new(false, true, false, false, false, false, true, false) },
        { "money below the call after a max", Option.option_1, false, 1_000, 500, 300, 0, false, true, new(false, true, false, false, false, false, true, true) },
        // Only a call is open: the raises are off unless the call covers them, and so are max and all-in.
        { "only a call", Option.option_1, false, 1_000, 200, 10_000, 400, true, false, new(false, true, false, false, false, false, false, true) },
        // A call of 3 into an empty pot: the quarter (0 + 3) is no more than the call, so it stays allowed.
        { "only a call that covers the quarter", Option.option_1, false, 0, 3, 3, 0, true, false, new(false, true, true, false, false, false, false, true) },
        // The pot stands only as high as my own bet: no headroom, no max.
        { "no headroom", Option.option_1, false, 1_000, 0, 10_000, 1_000, false, false, new(true, false, true, true, true, false, true, false) },
        { "headroom past my money", Option.option_1, false, 1_000, 0, 500, 0, false, false, new(true, false, true, false, false, false, true, false) },
        // After a max all-in is closed, but money short of the raises with nothing due opens it again.
        { "a max bet this game and money short of the raises", Option.option_1, false, 1_000, 0, 200, 0, false, true, new(true, false, false, false, false, false, true, true) },
        { "a max bet this game", Option.option_1, false, 1_000, 200, 10_000, 400, false, true, new(false, true, true, true, true, false, false, true) },
        // The second set's blind raises must also pass a base bet over the call: 4 × 100 against 100 + 350.
        { "the second set's blind turn", Option.option_2, true, 1_000, 350, 10_000, 0, false, false, new(false, true, false, true, true, true, true, false) },
        { "the second set's later turn", Option.option_2, false, 1_000, 350, 10_000, 0, false, false, new(false, true, true, true, true, true, true, false) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void My_turn_allows_what_my_money_the_call_and_the_pot_leave(string name, Option set, bool blind, long pot, long call, long money, long myTotal, bool onlyCall, bool maxBetEnd, Allowed allowed)
    {
        var control = new BetThControl_Holba { isMaxBetEnd = maxBetEnd };
        long capped = Math.Min(call, money);
        var turn = new MyTurnMoney(money, capped, GameManagerHolba.RaiseAmounts(set, blind, pot, call, 100), 100, pot - myTotal);

        control.SetMyTurn(turn, onlyCall, set == Option.option_2 && blind);

        Assert.True(allowed == Of(control), name);
    }

    [Theory]
    [InlineData(0, true, true, false)]
    [InlineData(0, false, false, true)]
    [InlineData(200, true, false, true)]
    public void A_resumed_turn_checks_only_with_nothing_due_and_no_check_since_the_exchange(long call, bool checkBetEnd, bool check, bool callAllowed)
    {
        var control = new BetThControl_Holba { isCheckBetEnd = checkBetEnd, isMaxBetEnd = true, isCallOrFold = true };

        control.SetResumedTurn(new MyTurnMoney(10_000, call, GameManagerHolba.RaiseAmounts(Option.option_1, false, 1_000, call, 0), 0, 0));

        Assert.Equal((check, callAllowed), (control.isCheckAvailable, control.isCallAvailable));
        // No max in a resumed turn, all-in only without a max bet this game; call-or-fold is left as it was.
        Assert.Equal((false, false, true), (control.isMaxAvailable, control.isAllinAvailable, control.isCallOrFold));
    }

    [Fact]
    public void A_press_clears_every_allowance_but_keeps_call_or_fold_and_the_games_marks()
    {
        var control = new BetThControl_Holba { isCheckAvailable = true, isCallAvailable = true, isQuaterAvailable = true, isHalfAvailable = true, isFullAvailable = true, isMaxAvailable = true, isAllinAvailable = true, isCallOrFold = true, isCheckBetEnd = true, isMaxBetEnd = true, isAllinBetEnd = true };

        control.AllBetUnAvailable();

        Assert.Equal(new(false, false, false, false, false, false, false, true), Of(control));
        Assert.Equal((true, true, true), (control.isCheckBetEnd, control.isMaxBetEnd, control.isAllinBetEnd));
    }

    private static Allowed Of(BetThControl_Holba c) =>
        new(c.isCheckAvailable, c.isCallAvailable, c.isQuaterAvailable, c.isHalfAvailable, c.isFullAvailable, c.isMaxAvailable, c.isAllinAvailable, c.isCallOrFold);
}
