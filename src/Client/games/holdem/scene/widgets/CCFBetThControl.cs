using Common.Util;

namespace Client.Games.Holdem;

/// <summary>The betting control of the hold'em game; the table's widgets name a seat's action by its states.</summary>
public sealed partial class CCFBetThControl
{
    public bool isCheckAvailable;
    public bool isBbingAvailable;
    public bool isCallAvailable;
    public bool isQuaterAvailable;
    public bool isHalfAvailable;
    public bool isFullAvailable;
    public bool isMaxAvailable;
    public bool isAllinAvailable;

    /// <summary>Only calling or folding is left.</summary>
    public bool isCallOrFold;

    /// <summary>The street's betting closes on a check; set when a street's cards are spread.</summary>
    public bool isCheckBetEnd;
    public bool isMaxBetEnd;
    public bool isAllinBetEnd;

    /// <summary>Draws one seat's action: <paramref name="betMoney"/> is the pot after it, <paramref name="haveMoney"/> the seat's money left.</summary>
    public bool Bet(long userSeq, eBetting eBetType, long betMoney, long haveMoney) => false;

    /// <summary>Draws a seat's start bet at a hand's start.</summary>
    public void AnteBet(long userSeq, long betMoney)
    {
    }

    public void AllBetUnAvailable() =>
        isCheckAvailable = isBbingAvailable = isCallAvailable = isQuaterAvailable = isHalfAvailable = isFullAvailable = isMaxAvailable = isAllinAvailable = false;

    /// <summary>The action a seat took, as its icons and bet label show it.</summary>
    public enum BettingState
    {
        None = 0,
        Fold = 1,
        Bbing = 2,
        Check = 3,
        Call = 4,
        Quarter = 5,
        Half = 6,
        Full = 7,
        Max = 8,
        Allin = 9,
        SmallBlind = 10,
        BigBlind = 11,
        Ante = 12,
        Bet = 13,
        Raise = 14,
    }
}
