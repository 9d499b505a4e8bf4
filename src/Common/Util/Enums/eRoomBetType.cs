namespace Common.Util;

/// <summary>Betting style of low badugi, seven poker and hi-lo rooms.</summary>
public enum eRoomBetType : byte
{
    BadugiBase = 1,
    BadugiMorning = 2,
    ChoiceFour = 11,
    ChoiceFive = 12,
}
