namespace Common.Util;

/// <summary>Rule set of a baccarat room.</summary>
public enum eBaccaratMode : byte
{
    Normal = 0,
    Normal_Squeeze = 1,
    Super6 = 2,
    Super6_Squeeze = 3,
    Max = 4,
}
