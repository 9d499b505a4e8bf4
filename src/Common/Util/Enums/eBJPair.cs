namespace Common.Util;

/// <summary>Result of the blackjack pair side bet.</summary>
public enum eBJPair : int
{
    NONE = 0,
    Mixed = 1,
    Coloured = 2,
    Perpect = 3,
}
