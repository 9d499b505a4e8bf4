namespace Client.Games.Tournament.Table;

/// <summary>What the dealer is doing, as the controller records it; nothing reads it.</summary>
public enum eDealerAnimType
{
    NONE = -1,
    Idle = 1,
    Spread = 2,
    LookAround = 3,
}
