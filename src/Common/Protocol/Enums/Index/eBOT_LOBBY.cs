namespace Common.Protocol;

/// <summary>Record indexes of category BOT_LOBBY (110): between a bot server and the lobby server.</summary>
public enum eBOT_LOBBY : ushort
{
    B2L_CHANNEL_INFO_REQ = 0,
    L2B_CHANNEL_INFO_RESP = 1,
}
