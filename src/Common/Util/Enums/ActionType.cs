namespace Common.Util;

/// <summary>Player action kinds shared with the servers; carried by no record field.</summary>
public enum ActionType : byte
{
    Bet = 1,
    Cut = 2,
    Stay = 3,
    Tip = 4,
    Surrnder = 5,
    None = 0,
}
