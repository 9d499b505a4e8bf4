namespace Common.Util;

/// <summary>A yes or no decision; carried by no record field.</summary>
public enum eActionDecision : byte
{
    Yes = 1,
    No = 2,
    NoDecision = 0,
}
