namespace Common.Util;

/// <summary>Round state of a seven poker room.</summary>
public enum eSevenPokerRoundState : byte
{
    Wait = 1,
    Ready = 2,
    Start = 3,
    Shuffle = 4,
    Spread = 5,
    ThrowNOpenCard = 6,
    ThrowComplete = 7,
    FirstSpread = 8,
    CompleteFirstSpread = 9,
    FirstBetting = 10,
    SecondSpread = 11,
    CompleteSecondSpread = 12,
    SecondBetting = 13,
    ThirdSpread = 14,
    CompleteThirdSpread = 15,
    ThirdBetting = 16,
    FourthSpread = 17,
    CompleteFourthSpread = 18,
    FourthBetting = 19,
    Result = 20,
}
