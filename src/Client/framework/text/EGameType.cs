namespace Client.Framework;

/// <summary>Game type of the hold'em framework (not the protocol's game type).</summary>
public enum EGameType
{
    None = -1,
    Common = 0,
    TexasHoldem = 4,
}
