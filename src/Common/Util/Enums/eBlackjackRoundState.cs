namespace Common.Util;

/// <summary>Round state of a blackjack table.</summary>
public enum eBlackjackRoundState : byte
{
    Wait = 0,
    Ready = 1,
    Betting = 2,
    SpreadCard = 3,
    Insurance = 4,
    CheckDealerBJ = 5,
    Play = 6,
    DealerPlay = 7,
    Result = 8,
    Shuffle = 9,
    Play_NextTurn = 10,
}
