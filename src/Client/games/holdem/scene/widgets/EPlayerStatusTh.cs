namespace Client.Games.Holdem;

/// <summary>The status text of a seat.</summary>
public enum EPlayerStatusTh
{
    NONE = -1,
    Wait = 1,
    Fold = 2,
    Defeat = 3,
}
