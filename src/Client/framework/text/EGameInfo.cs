namespace Client.Framework;

/// <summary>Game info id of the hold'em framework.</summary>
public enum EGameInfo
{
    None = -1,
    Common = 0,
    TexasHoldem = 450003,
}
