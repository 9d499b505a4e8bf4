namespace Common.Util;

/// <summary>Round state of a tai sai table.</summary>
public enum eTaiSaiRoundState : byte
{
    Wait = 0,
    Ready = 1,
    Betting = 2,
    RollingDice = 3,
    Result = 4,
}
