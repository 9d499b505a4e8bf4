namespace Common.Util;

/// <summary>Round state of an omaha hold'em room.</summary>
public enum eOmahaHoldemRoundState : byte
{
    Wait = 1,
    Ready = 2,
    Start = 3,
    Blind = 4,
    Blind_Betting = 5,
    Flop_Spread = 6,
    Flop_SpreadComplete = 7,
    Flop = 8,
    Turn_Spread = 9,
    Turn_SpreadComplete = 10,
    Turn = 11,
    River_Spread = 12,
    River_SpreadComplete = 13,
    River = 14,
    Result = 15,
    Showdown = 16,
}
