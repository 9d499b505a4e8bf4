
namespace Client.Games.Holdem;

/// <summary>The betting control of the hold'em game; the table's widgets name a seat's action by its states.</summary>
public sealed partial class CCFBetThControl
{
    /// <summary>A new street's cards are spread and no seat has checked or gone all-in since.</summary>
    public bool isCheckBetEnd;

    /// <summary>A seat bet the maximum this hand.</summary>
    public bool isMaxBetEnd;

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

    /// <summary>A seat went all-in this hand.</summary>
    public bool isAllinBetEnd;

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
