using Client.Framework;
using Common.Protocol;

namespace Client.Net.Game;

/// <summary>The login record a game server expects first: the tournament server has its own, every other game shares one.</summary>
public static class GameLogin
{
    /// <summary>The login of <paramref name="game_type"/> with the world login's user sequence number and session key.</summary>
    public static PROTOCOL_BASE Record(Tcp_Manager.GAME_TYPE game_type)
    {
        long userSeq = ClientContext.Current.Links.Lobby?.m_userSeq ?? 0;
        string? key = ClientContext.Current.Links.Lobby?.m_userKey;
        return game_type == Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT
            ? new PROTOCOL_C2TG_LOGIN_REQ { m_UserSeq = userSeq, m_bIsAI = false, m_sKey = key }
            : new PROTOCOL_C2G_LOGIN_REQ { m_UserSeq = userSeq, m_bIsAI = false, m_sKey = key };
    }
}
