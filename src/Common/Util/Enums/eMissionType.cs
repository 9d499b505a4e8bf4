namespace Common.Util;

/// <summary>Kind of mission whose rewards are collected at once.</summary>
public enum eMissionType : byte
{
    Daily = 1,
    Counting = 2,
}
