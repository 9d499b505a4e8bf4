using Client.Games.Holdem;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>
/// The action a pre-selected toggle fires at my turn, with its amount. <see cref="EndsTurn"/> is false for a check
/// toggle turned into a call: the buttons and my gauge still come up for the moment before the call goes out.
/// </summary>
public readonly record struct AutoBetPlan(eBetting Action, long Amount, bool EndsTurn)
{
    /// <summary>The bar's stored amounts a raise toggle sends: the call, the first, second and third button's.</summary>
    public readonly record struct Amounts(long Call, long First, long Second, long Pot);

    /// <summary>The plan of <paramref name="choice"/>, or none when nothing is selected or its action is not allowed now.</summary>
    public static AutoBetPlan? For(AutoBettingType choice, CCFBetThControl flags, Amounts amounts)
    {
        var raiseOrBet = amounts.Call != 0 ? eBetting.Raise : eBetting.Bet;
        (eBetting action, long amount, bool allowed) = choice switch
        {
            AutoBettingType.Fold => (eBetting.Die, 0L, true),
            AutoBettingType.Bbing => (eBetting.Bbing, 0L, flags.isBbingAvailable),
            AutoBettingType.Check => (flags.isCheckAvailable ? eBetting.Check : eBetting.Call, 0L, true),
            AutoBettingType.Call => (eBetting.Call, 0L, flags.isCallAvailable),
            AutoBettingType.Quater => (eBetting.Quarter, 0L, flags.isQuaterAvailable),
            AutoBettingType.Half => (eBetting.Harf, 0L, flags.isHalfAvailable),
            AutoBettingType.Full => (eBetting.Full, 0L, flags.isFullAvailable),
            AutoBettingType.Max => (eBetting.Max, 0L, flags.isMaxAvailable),
            AutoBettingType.Allin => (eBetting.AllIn, 0L, flags.isAllinAvailable),
            AutoBettingType.BB2 => (eBetting.Raise, amounts.First, flags.isQuaterAvailable),
            AutoBettingType.BB3 => (eBetting.Raise, amounts.Second, flags.isHalfAvailable),
            AutoBettingType.POT => (eBetting.Raise, amounts.Pot, flags.isFullAvailable),
            AutoBettingType.Raise_1 => (raiseOrBet, amounts.First, flags.isQuaterAvailable),
            AutoBettingType.Raise_2 => (raiseOrBet, amounts.Second, flags.isHalfAvailable),
            _ => (eBetting.NONE, 0L, false),
        };
        if (!allowed)
        {
            return null;
        }

        bool endsTurn = choice != AutoBettingType.Check || flags.isCheckAvailable;
        return new AutoBetPlan(action, amount, endsTurn);
    }
}
