using Client.Games.Holdem;
using Client.Net;

namespace Client.Games.Texas;

/// <summary>The table's money as my turn reads it: pot, my money, base, maximum and minimum bet, my bets this hand.</summary>
public readonly record struct BettingTable(long Pot, long Money, long BaseBet, long MaxBet, long MyTotalBet, long MinBet)
{
    /// <summary>A room row's unsigned amount as a signed one; a value past the signed range stays at its top.</summary>
    public static long Signed(ulong amount) => amount > long.MaxValue ? long.MaxValue : (long)amount;
}

/// <summary>What a betting turn offers: the three amount buttons, the call due, the maximum and the all-in amount.</summary>
public readonly record struct BettingTurnOffer(long First, long Second, long Third, long CallDue, long MaxMoney, long AllinMoney, long MinSlider);

/// <summary>
/// The buttons a betting turn of mine enables and their amounts, written into the betting control's flags. Every
/// amount is signed 64-bit and every division truncates toward zero; the server settles the bet whatever is offered.
/// </summary>
public static class BettingTurnRules
{
    /// <summary>My turn from a betting request.</summary>
    public static BettingTurnOffer FromRequest(
        CCFBetThControl flags, BettingTable table, long call, bool isOnlyCall, bool isBlindBetting, bool raiseFlag,
        CommonDefine.eBattingOption option, bool amf)
    {
        long pot = table.Pot, money = table.Money, baseBet = table.BaseBet;
        long x = pot + call;
        bool optionTwo = option == CommonDefine.eBattingOption.option_2;
        bool blindSet = optionTwo && isBlindBetting && !raiseFlag;
        long first = blindSet ? 4 * baseBet : optionTwo ? call + x / 2 : call + x / 4;
        long second = blindSet ? 6 * baseBet : optionTwo ? call + 2 * x / 3 : call + x / 2;
        long third = pot + 2 * call;
        long due = Math.Min(call, money);
        long headroom = Math.Max(table.MaxBet - table.MyTotalBet, 0);

        flags.isCallOrFold = isOnlyCall || flags.isMaxBetEnd;
        flags.isCheckAvailable = due == 0;
        flags.isBbingAvailable = due == 0 && money >= table.MinBet && !isOnlyCall;
        flags.isCallAvailable = due != 0;

        bool Affordable(long amount) => !isOnlyCall && money > 0 && amount > 0 && amount < money;
        bool BlindAmount(long amount) => Affordable(amount) && amount > baseBet + due;
        bool UnderHeadroom(long amount) => Affordable(amount) && amount < headroom;
        bool blindRule = optionTwo && isBlindBetting;
        flags.isQuaterAvailable = blindRule ? BlindAmount(first) : UnderHeadroom(first);
        flags.isHalfAvailable = blindRule ? BlindAmount(second) : UnderHeadroom(second);
        flags.isFullAvailable = UnderHeadroom(third);

        long allin = money;
        if (!amf)
        {
            flags.isMaxAvailable = true;
            flags.isAllinAvailable = false;
        }
        else
        {
            flags.isQuaterAvailable = flags.isHalfAvailable = flags.isFullAvailable = false;
            flags.isMaxAvailable = table.MaxBet - table.MyTotalBet > 0 && headroom < money;
            flags.isAllinAvailable = money > 0;
            if (isOnlyCall)
            {
                allin = due;
            }
            else
            {
                flags.isCallAvailable = flags.isMaxBetEnd || flags.isAllinBetEnd;
                allin = flags.isMaxAvailable ? headroom : money;
            }
        }

        return new(first, second, third, due, headroom, allin, 2 * due);
    }

    /// <summary>My turn without a request: the room-info resume or a time card; the quarter set from the raw call.</summary>
    public static BettingTurnOffer Resumed(CCFBetThControl flags, BettingTable table, long call, bool isCheckAvailable, long raise)
    {
        long pot = table.Pot, money = table.Money;
        long x = pot + call;
        long first = call + x / 4, second = call + x / 2, third = pot + 2 * call;
        long headroom = table.MaxBet - table.MyTotalBet;

        flags.isCheckAvailable = isCheckAvailable;
        if (call != 0)
        {
            flags.isCheckAvailable = flags.isBbingAvailable = false;
        }
        else
        {
            flags.isCheckAvailable = flags.isCheckBetEnd;
            flags.isBbingAvailable = money >= table.MinBet;
        }

        flags.isCallAvailable = !flags.isCheckAvailable;
        bool Available(long amount) => money > 0 && amount > 0 && amount < money && amount < headroom;
        flags.isQuaterAvailable = Available(first);
        flags.isHalfAvailable = Available(second);
        flags.isFullAvailable = Available(third);
        flags.isMaxAvailable = headroom < money && headroom > 0 && call < headroom && !flags.isMaxBetEnd;
        flags.isAllinAvailable = !flags.isMaxAvailable && headroom >= money && !flags.isMaxBetEnd;
        return new(first, second, third, call, headroom, money, Math.Max(raise, 2 * call));
    }
}
