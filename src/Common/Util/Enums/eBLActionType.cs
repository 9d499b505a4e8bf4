namespace Common.Util;

/// <summary>Blackjack action kinds shared with the servers; carried by no record field.</summary>
public enum eBLActionType : byte
{
    Double = 1,
    Split = 2,
    Stand = 3,
    Hit = 4,
    EvenMoney = 5,
    Insurance = 6,
}
