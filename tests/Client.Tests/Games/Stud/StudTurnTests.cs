/*
 * Checks the two entry points of a betting turn, both fed with a record of table facts: one works
 * out the amounts, the other the buttons and the automatic-call notice. Each test sets only the
 * facts it needs and leaves the others at their defaults.
 */
using Client.Games.Stud;
using Common.Util;

namespace Client.Tests.Games.Stud;

/// <summary>The bounds of a betting turn: the ceiling, the pot-based amounts and the turn's cap.</summary>
public sealed class StudTurnTests
{
    /// <summary>
    /// The daily limit leaves 10,000,000 - 9,000,000 = 1,000,000, less than the one-game limit, so
    /// the ceiling is 999,999. Taking off the 100 already bet gives 999,899.
    /// </summary>
    [Fact]
    public void A_daily_loss_limit_below_the_one_game_limit_sets_the_ceiling_one_below_what_is_left()
    {
        var amounts = StudTurn.Amounts(new StudTurnFacts
        {
            OwnBet = 100, Call = 200, Raise = 400, Pot = 1_000, OwnMoney = 1_000_000, OneGameLimit = 5_000_000, DailyLimit = 10_000_000, TodayChip = -9_000_000,
        });

        Assert.Equal(new StudTurnAmounts(999_999, 999_899, 500, 800, 999_899, 200, 400), amounts);
    }

    /// <summary>
    /// The first row matches the call plus a share of pot and call: 200 + 1,200 / 2 = 800 and 200 +
    /// 1,200 / 4 = 500. The other rows lower both to 300 or 150.
    /// </summary>
    [Theory]
    [InlineData(1_000_000L, 1_000_000L, 800L, 500L)]
    [InlineData(300L, 1_000_000L, 300L, 300L)]
    [InlineData(1_000_000L, 150L, 150L, 150L)]
    public void Harf_and_quarter_come_from_the_pot_and_are_lowered_to_the_headroom_and_the_money(long oneGameLimit, long money, long harf, long quarter)
    {
        var amounts = StudTurn.Amounts(new StudTurnFacts { Call = 200, Pot = 1_000, OwnMoney = money, OneGameLimit = oneGameLimit });

        Assert.Equal((harf, quarter), (amounts.Harf, amounts.PotBet));
    }

    /// <summary>
    /// The ceiling is already long.MaxValue, so adding the 5,000 bet to it would wrap negative; the
    /// money alone caps the turn.
    /// </summary>
    [Fact]
    public void Unset_limits_mean_no_limit_and_do_not_overflow()
    {
        var amounts = StudTurn.Amounts(new StudTurnFacts { OwnBet = 5_000, Call = 200, Pot = 1_000, OwnMoney = 70_000 });

        Assert.Equal((long.MaxValue, 70_000L), (amounts.Ceiling, amounts.TurnCap));
    }

    /// <summary>
    /// OwnMoney is left out here, which differs from zero: the next test sets zero and still gets
    /// buttons.
    /// </summary>
    [Fact]
    public void A_seat_without_its_record_gets_no_buttons()
    {
        var plan = StudTurn.Plan(new StudTurnFacts { Call = 200, Pot = 1_000 });

        Assert.Empty(plan.Buttons);
        Assert.Null(plan.AutoCallNotice);
    }

    [Fact]
    public void In_a_gold_game_room_a_seat_without_money_is_not_answered_automatically()
    {
        var plan = StudTurn.Plan(new StudTurnFacts { SubType = eGameSubType.GoldGame, ChipTable = false, Call = 200, OwnMoney = 0 });

        Assert.Null(plan.AutoCallNotice);
        Assert.Equal([eBetting.Die, eBetting.Ddadang, eBetting.Bbing, eBetting.Check, eBetting.Call], plan.Buttons.Select(button => button.Betting));
    }
}
