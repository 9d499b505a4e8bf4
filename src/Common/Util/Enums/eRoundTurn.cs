namespace Common.Util;

/// <summary>Seat whose turn it is in the card games; Dealer is 0.</summary>
public enum eRoundTurn : byte
{
    FirstPlayer = 1,
    SecondPlayer = 2,
    ThirdPlayer = 3,
    FourthPlayer = 4,
    FifthPlayer = 5,
    SixthPlayer = 6,
    SeventhPlayer = 7,
    EighthPlayer = 8,
    NinthPlayer = 9,
    Dealer = 0,
}
