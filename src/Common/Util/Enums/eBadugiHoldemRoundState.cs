namespace Common.Util;

/// <summary>Round state of a holba (badugi hold'em) room.</summary>
public enum eBadugiHoldemRoundState : byte
{
    Wait = 1,
    Ready = 2,
    Start = 3,
    Blind = 4,
    Blind_Betting = 5,
    OpenCommunity = 6,
    Morning_Exchange = 7,
    Morning_Betting = 8,
    Afternoon_Exchange = 9,
    Afternoon_Betting = 10,
    Evening_Exchange = 11,
    Evening_Betting = 12,
    Result = 13,
}
