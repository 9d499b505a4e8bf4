namespace Common.Util;

/// <summary>Round state of a tournament table.</summary>
public enum eTournamentRoundState : byte
{
    Wait = 0,
    Wait_BreakTime = 1,
    Start = 2,
    Blind = 3,
    Blind_Betting = 4,
    Flop_Spread = 5,
    Flop_SpreadComplete = 6,
    Flop = 7,
    Turn_Spread = 8,
    Turn_SpreadComplete = 9,
    Turn = 10,
    River_Spread = 11,
    River_SpreadComplete = 12,
    River = 13,
    Result = 14,
    Showdown = 15,
}
