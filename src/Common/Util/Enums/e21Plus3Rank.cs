namespace Common.Util;

/// <summary>Result of the blackjack 21+3 side bet.</summary>
public enum e21Plus3Rank : int
{
    NONE = 0,
    FLUSH = 1,
    STRAIGHT = 2,
    THREE_OF_A_KIND = 3,
    STRAIGHT_FLUSH = 4,
    SUITED_THREE_OF_A_KIND = 5,
}
