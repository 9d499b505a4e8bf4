namespace Common.Util;

/// <summary>Where a user is connected; shared with the servers, carried by no record field.</summary>
public enum eUserServerStateType : byte
{
    Disconnect = 0,
    Lobby = 1,
    BlackJack = 2,
    Baccarat = 3,
    LowBadugi = 4,
    HighLow = 5,
    SevenPoker = 6,
    TexasHoldem = 7,
}
