namespace Common.Util;

/// <summary>Direction of a safe transfer.</summary>
public enum eUseSafeType : byte
{
    None = 0,
    Deposit = 1,
    Withdraw = 2,
}
