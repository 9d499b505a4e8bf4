namespace Client.Games.Holdem;

/// <summary>The pools of the hold'em scene.</summary>
public enum EPoolType
{
    None = -1,
    Common = 1,
    UI = 2,
    Game = 3,
    Tournament = 4,
    Sound = 5,
}
