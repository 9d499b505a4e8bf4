namespace Common.Util;

/// <summary>Made hand of seven poker.</summary>
public enum eSevenPokerMadeList : byte
{
    Top = 1,
    OnePair = 2,
    TwoPair = 3,
    Triple = 4,
    Straight = 5,
    Flush = 6,
    FullHouse = 7,
    FourCard = 8,
    StraightFlush = 9,
    LoyalStraightFlush = 10,
    NONE = 0,
}
