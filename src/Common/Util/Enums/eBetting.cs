namespace Common.Util;

/// <summary>Betting action of the card games.</summary>
public enum eBetting : byte
{
    Check = 1,
    Bbing = 2,
    Ddadang = 3,
    Quarter = 4,
    Harf = 5,
    Max = 6,
    AllIn = 7,
    Die = 8,
    Call = 9,
    SmallBlind = 10,
    BigBlind = 11,
    Full = 12,
    Bet = 13,
    Raise = 14,
    Die_PB = 15,
    Straddle = 16,
    NONE = 0,
}
