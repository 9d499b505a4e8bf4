namespace Common.Util;

/// <summary>Rank of a playing card; Ace and HighAce are both members so that either end of a straight can be named.</summary>
public enum eCardRank : byte
{
    Ace = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Six = 6,
    Seven = 7,
    Eight = 8,
    Nine = 9,
    Ten = 10,
    Jack = 11,
    Queen = 12,
    King = 13,
    HighAce = 14,
    NONE = 0,
}
