namespace Common.Util;

/// <summary>Blackjack round phases shared with the servers; carried by no record field.</summary>
public enum eBLRoundState : byte
{
    Wait = 0,
    Shuffle = 1,
    Betting = 2,
    Deal = 3,
    DealResult = 4,
    GameResult = 5,
}
