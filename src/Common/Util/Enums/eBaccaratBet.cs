namespace Common.Util;

/// <summary>Baccarat bet kind; values 0 to 7 also index the bet arrays and the result bit sets.</summary>
public enum eBaccaratBet : byte
{
    Banker = 0,
    Player = 1,
    Tie = 2,
    BankerPair = 3,
    PlayerPair = 4,
    Banker6 = 5,
    BankerBonus = 6,
    PlayerBonus = 7,
    Max = 8,
    Cancel = 9,
    Twice = 10,
    BeforeBet = 11,
    LeaveCancel = 12,
}
