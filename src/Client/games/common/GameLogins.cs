using Common.Protocol;

namespace Client.Games.Common;

/// <summary>The two login records of the game servers: the tournament server's own and the one every other game shares.</summary>
public static class GameLogins
{
    public static PROTOCOL_BASE Game(long userSeq, string? key) =>
        new PROTOCOL_C2G_LOGIN_REQ { m_UserSeq = userSeq, m_bIsAI = false, m_sKey = key };

    public static PROTOCOL_BASE Tournament(long userSeq, string? key) =>
        new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = userSeq, m_bIsAI = false, m_sKey = key };
}
