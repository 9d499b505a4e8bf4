namespace Common.Util;

/// <summary>Round state of a baccarat table.</summary>
public enum eBaccaratRoundState : byte
{
    Wait = 0,
    Openning = 1,
    Ready = 2,
    Betting = 3,
    Play = 4,
    Result = 5,
    Shuffle = 6,
}
