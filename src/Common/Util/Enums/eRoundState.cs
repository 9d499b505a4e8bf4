namespace Common.Util;

/// <summary>Round state of a low badugi room.</summary>
public enum eRoundState : byte
{
    Wait = 1,
    Ready = 2,
    Start = 3,
    Shuffle = 4,
    Spread = 5,
    FirstBetting = 6,
    FirstExchangeCard = 7,
    SecondBetting = 8,
    SecondExchangeCard = 9,
    ThirdBetting = 10,
    ThirdExchangeCard = 11,
    FourthBetting = 12,
    Result = 13,
}
