namespace Common.Util;

/// <summary>Store a purchase reservation is made for.</summary>
public enum eMarketType : byte
{
    PC = 0,
    GooglePlay = 1,
    OneStore = 3,
    IOS = 4,
}
