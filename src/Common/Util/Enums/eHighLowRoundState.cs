namespace Common.Util;

/// <summary>Round state of a hi-lo room.</summary>
public enum eHighLowRoundState : byte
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
    SelectHighLow = 20,
    CompleteHighLow = 21,
    Result = 22,
}
