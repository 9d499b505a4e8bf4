namespace Common.Util;

/// <summary>The game a channel, room list, room or jackpot notice belongs to.</summary>
public enum eGameType : byte
{
    Lobby = 1,
    BlackJack = 2,
    Baccarat = 3,
    LowBadugi = 4,
    HighLow = 5,
    SevenPoker = 6,
    TexasHoldem = 7,
    TaiSai = 8,
    BadugiHoldem = 11,
    Tournament_TexasHoldem = 100,
    NONE = 0,
}
