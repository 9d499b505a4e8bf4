namespace Common.Protocol;

/// <summary>Record indexes of category BOT_GAME (111): between a bot server and a game server.</summary>
public enum eBOT_GAME : ushort
{
    B2G_AI_COUNT_REQ = 0,
    G2B_AI_COUNT_RESP = 1,
    B2G_REFIL_REQ = 2,
    G2B_REFIL_RESP = 3,
}
