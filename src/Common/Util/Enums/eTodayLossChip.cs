namespace Common.Util;

/// <summary>The daily chip-loss limit a player chose.</summary>
public enum eTodayLossChip : byte
{
    e50 = 0,
    e250 = 1,
    eMax = 2,
}
