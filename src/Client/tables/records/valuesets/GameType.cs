namespace Client.Tables;

/// <summary>The game (or place) a table row belongs to.</summary>
public enum GameType
{
    None = 0,
    Lobby = 1,
    BlackJack = 2,
    Baccarat = 3,
    LowBadugi = 4,
    HiLowPoker = 5,
    SevenPoker = 6,
    TexasHoldem = 7,
    TaiSai = 8,
    OmahaHoldem = 9,
    BadugiHoldem = 11,
    Hoola = 12,
    ThreeCardPoker = 13,
    All = 100,
    Shop = 101,
    Open = 102,
    Friend = 103,
}
