namespace Common.Util;

/// <summary>Outcome of a game for one player or one hand.</summary>
public enum eOutcome : byte
{
    None = 0,
    Win = 1,
    Lose = 2,
    Draw = 3,
    Walkover = 4,
    SideWin = 5,
    NotPlay = 6,
    SwingWin = 10,
    HighWin = 11,
    LowWin = 12,
    BlackJack = 20,
    DealerBust = 21,
    Bust = 22,
    Surrender = 23,
    PlayEnd = 24,
}
