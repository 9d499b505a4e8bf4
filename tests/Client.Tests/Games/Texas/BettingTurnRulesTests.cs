/*
 * Checks how a betting turn's amounts and allowed buttons follow from the call, the pot, my money
 * and the room's limits. Each row of the two tables is one named situation; a test turns it into a
 * control with the flags seen so far and a BettingTable, then calls BettingTurnRules. The rules
 * answer in two ways: amounts come back in the result, while the allowed buttons are written into
 * the control that was passed in. FromRequest covers a fresh request and Resumed a turn picked up
 * again.
 */
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net;

namespace Client.Tests.Games.Texas;

/// <summary>The buttons and amounts of my betting turn, over both button sets, the blind round and the AMF sub-mode.</summary>
public sealed class BettingTurnRulesTests
{
    /// <summary>
    /// With this set the three buttons are the call plus a quarter, a half and the whole of pot and
    /// call together. A call of 1,000 into 3,000 gives 2,000, 3,000 and 5,000.
    /// </summary>
    private const CommonDefine.eBattingOption One = CommonDefine.eBattingOption.option_1;
    /// <summary>
    /// With this set the first two buttons use a half and two thirds instead. A call of 1,000 into
    /// 6,000 makes 7,000, so 4,500, 5,666 (the fraction is dropped) and 8,000.
    /// </summary>
    private const CommonDefine.eBattingOption Two = CommonDefine.eBattingOption.option_2;

    /// <summary>What the hand has seen before the turn: "max", "allin", "check" (a street spread), "callorfold".</summary>
    private static CCFBetThControl Seen(string seen) => new()
    {
        isMaxBetEnd = seen.Contains("max", StringComparison.Ordinal),
        isAllinBetEnd = seen.Contains("allin", StringComparison.Ordinal),
        isCheckBetEnd = seen.Contains("check", StringComparison.Ordinal),
        isCallOrFold = seen.Contains("callorfold", StringComparison.Ordinal),
    };

    /// <summary>The allowed actions as letters: check, bbing, call, quarter, half, full, max, all-in, only call or fold.</summary>
    private static string Allowed(CCFBetThControl f) => string.Concat(
        new[] { f.isCheckAvailable, f.isBbingAvailable, f.isCallAvailable, f.isQuaterAvailable, f.isHalfAvailable, f.isFullAvailable, f.isMaxAvailable, f.isAllinAvailable, f.isCallOrFold }
            .Select((on, i) => on ? "KBCQHFMAO"[i].ToString() : string.Empty));

    /// <summary>
    /// Max is the room maximum less my bets (1,000,000 - 2,000 = 998,000), and the slider starts at
    /// twice the call due. In the blind round before a raise the first two buttons are a fixed
    /// 2,000 and 3,000, and an amount must exceed base plus call: 2,000 is off when that sum is 500
    /// + 1,500. A call above my money is due only up to my money, 15,000 of 20,000, yet the buttons
    /// still build on the full 20,000. In AMF all-in is also held to the maximum, or to the call
    /// when only calling is allowed.
    /// </summary>
    public static TheoryData<string, CommonDefine.eBattingOption, bool, bool, bool, bool, long[], string, long[], string> Requests => new()
    {
        // case, set, blind round, raise flag, AMF, only call, {call, pot, money, base, max bet, my bets, min bet}, seen,
        // then {first, second, third, call due, max, all-in, slider minimum} and the allowed actions.
        { "raise set after a bet", Two, false, false, false, false, [1_000, 6_000, 100_000, 500, 1_000_000, 2_000, 500], "", [4_500, 5_666, 8_000, 1_000, 998_000, 100_000, 2_000], "CQHFM" },
        { "blind round before a raise", Two, true, false, false, false, [1_000, 1_500, 2_500, 500, 1_000_000, 0, 500], "", [2_000, 3_000, 3_500, 1_000, 1_000_000, 2_500, 2_000], "CQM" },
        { "blind round amount at base plus call is off", Two, true, false, false, false, [1_500, 1_500, 100_000, 500, 1_000_000, 0, 500], "", [2_000, 3_000, 4_500, 1_500, 1_000_000, 100_000, 3_000], "CHFM" },
        { "blind round skips the headroom", Two, true, false, false, false, [1_000, 1_500, 100_000, 500, 1_000, 1_000, 500], "", [2_000, 3_000, 3_500, 1_000, 0, 100_000, 2_000], "CQHM" },
        { "blind round after a raise", Two, true, true, false, false, [3_000, 4_500, 100_000, 500, 1_000_000, 0, 500], "", [6_750, 8_000, 10_500, 3_000, 1_000_000, 100_000, 6_000], "CQHFM" },
        { "quarter set with nothing to call", One, false, false, false, false, [0, 8_000, 50_000, 500, 1_000_000, 0, 500], "", [2_000, 4_000, 8_000, 0, 1_000_000, 50_000, 0], "KBQHFM" },
        { "call above my money", Two, false, false, false, false, [20_000, 10_000, 15_000, 500, 1_000_000, 0, 500], "", [35_000, 40_000, 50_000, 15_000, 1_000_000, 15_000, 30_000], "CM" },
        { "no money", Two, false, false, false, false, [0, 1_000, 0, 500, 1_000_000, 0, 500], "", [500, 666, 1_000, 0, 1_000_000, 0, 0], "KM" },
        { "no headroom", Two, false, false, false, false, [0, 1_000, 100_000, 500, 5_000, 5_000, 500], "", [500, 666, 1_000, 0, 0, 100_000, 0], "KBM" },
        { "only call", Two, false, false, false, true, [1_000, 3_000, 100_000, 500, 1_000_000, 0, 500], "", [3_000, 3_666, 5_000, 1_000, 1_000_000, 100_000, 2_000], "CMO" },
        { "a max seen leaves call or fold", One, false, false, false, false, [1_000, 3_000, 100_000, 500, 1_000_000, 0, 500], "max", [2_000, 3_000, 5_000, 1_000, 1_000_000, 100_000, 2_000], "CQHFMO" },
        { "AMF under the maximum", One, false, false, true, false, [1_000, 3_000, 100_000, 500, 50_000, 0, 500], "", [2_000, 3_000, 5_000, 1_000, 50_000, 50_000, 2_000], "MA" },
        { "AMF only call goes all-in for the call", One, false, false, true, true, [1_000, 3_000, 100_000, 500, 50_000, 0, 500], "", [2_000, 3_000, 5_000, 1_000, 50_000, 1_000, 2_000], "CMAO" },
        { "AMF after an all-in", One, false, false, true, false, [1_000, 3_000, 100_000, 500, 1_000_000, 0, 500], "allin", [2_000, 3_000, 5_000, 1_000, 1_000_000, 100_000, 2_000], "CA" },
        { "AMF without money", One, false, false, true, false, [0, 3_000, 0, 500, 1_000_000, 0, 500], "", [750, 1_500, 3_000, 0, 1_000_000, 0, 0], "K" },
    };

    /// <summary>
    /// The name travels with each row only to identify it in a failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void A_betting_request_offers_the_amounts_and_buttons_my_money_and_the_room_allow(
        string name, CommonDefine.eBattingOption set, bool blind, bool raiseFlag, bool amf, bool onlyCall, long[] money, string seen, long[] offer, string allowed)
    {
        // This object is both input and output: the flags seen earlier go in, and the call below
        // adds the allowed actions that Allowed reads back.
        var flags = Seen(seen);
        // The first number of the row is the call, which goes to FromRequest on its own, so the
        // table starts at index 1 with the pot.
        var table = new BettingTable(money[1], money[2], money[3], money[4], money[5], money[6]);

        var got = BettingTurnRules.FromRequest(flags, table, money[0], onlyCall, blind, raiseFlag, set, amf);

        Assert.True(offer.SequenceEqual([got.First, got.Second, got.Third, got.CallDue, got.MaxMoney, got.AllinMoney, got.MinSlider]), name + ": " + got);
        // The name sits on both sides of the comparison, so it cannot cause a mismatch but shows
        // up when the letters differ.
        Assert.Equal((name, allowed), (name, Allowed(flags)));
    }

    /// <summary>
    /// The buttons always use the quarter fractions here. The slider starts at the larger of twice
    /// the call and the raise: with a call of 2,000, a raise of 3,000 gives 4,000 and one of 9,000
    /// gives 9,000. All-in is offered when my money fits under what the maximum leaves, and Max
    /// when it does not: 10,000 against 50,000 - 45,000 gives Max. Bets past the maximum leave a
    /// negative amount, -2,000, which is kept as it is.
    /// </summary>
    public static TheoryData<string, bool, long, long, long[], string, long[], string> Resumes => new()
    {
        // case, check passed, call, raise, {pot, money, max bet, my bets, min bet}, seen,
        // then {first, second, third, max, all-in, slider minimum} and the allowed actions.
        { "nothing to call before anyone checked", true, 0, 0, [4_000, 100_000, 1_000_000, 0, 500], "", [1_000, 2_000, 4_000, 1_000_000, 100_000, 0], "BCQHFA" },
        { "nothing to call on a fresh street", true, 0, 0, [4_000, 100_000, 1_000_000, 0, 500], "check", [1_000, 2_000, 4_000, 1_000_000, 100_000, 0], "KBQHFA" },
        { "a call under the headroom", false, 2_000, 3_000, [6_000, 10_000, 50_000, 45_000, 500], "", [4_000, 6_000, 10_000, 5_000, 10_000, 4_000], "CQM" },
        { "the raise above twice the call", false, 2_000, 9_000, [6_000, 10_000, 50_000, 45_000, 500], "", [4_000, 6_000, 10_000, 5_000, 10_000, 9_000], "CQM" },
        { "bets past the maximum", true, 0, 0, [4_000, 100_000, 1_000, 3_000, 500], "check", [1_000, 2_000, 4_000, -2_000, 100_000, 0], "KB" },
        { "a max seen keeps call or fold", false, 1_000, 0, [3_000, 100_000, 1_000_000, 0, 500], "max callorfold", [2_000, 3_000, 5_000, 1_000_000, 100_000, 2_000], "CQHFO" },
    };

    /// <summary>
    /// With nothing to call, the earlier flags decide between check and call: only a street already
    /// marked as spread offers check, otherwise call takes its place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Resumes))]
    public void A_resumed_turn_offers_the_quarter_set_from_the_raw_call(
        string name, bool checkPassed, long call, long raise, long[] money, string seen, long[] offer, string allowed)
    {
        var flags = Seen(seen);
        // The base is fixed at 500 and is not part of the row, so from the maximum on the indexes
        // are one lower than in the request test.
        var table = new BettingTable(money[0], money[1], 500, money[2], money[3], money[4]);

        var got = BettingTurnRules.Resumed(flags, table, call, checkPassed, raise);

        // Six amounts are compared, not seven: the call due is not part of these rows.
        Assert.True(offer.SequenceEqual([got.First, got.Second, got.Third, got.MaxMoney, got.AllinMoney, got.MinSlider]), name + ": " + got);
        Assert.Equal((name, allowed), (name, Allowed(flags)));
    }

    /// <summary>
    /// The value is unsigned on the way in and signed in the table. A plain cast would turn the
    /// largest one into -1 and leave no room to bet, so it is held at long.MaxValue.
    /// </summary>
    [Fact]
    public void A_room_maximum_past_the_signed_range_stays_at_its_top()
    {
        Assert.Equal(long.MaxValue, BettingTable.Signed(ulong.MaxValue));
        Assert.Equal(2_000_000L, BettingTable.Signed(2_000_000));
    }
}
