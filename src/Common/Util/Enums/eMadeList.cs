namespace Common.Util;

/// <summary>Made hand of badugi games.</summary>
public enum eMadeList : byte
{
    TwoBase = 1,
    Base = 2,
    Made = 3,
    Third = 4,
    Second = 5,
    Golf = 6,
    NONE = 0,
}
