using Client.Framework;
using Client.Games.Common;
using Common.Protocol;

namespace Client.Net.Game;

/// <summary>The login record a game server expects first, as the game's descriptor builds it.</summary>
public static class GameLogin
{
    /// <summary>The login of <paramref name="game_type"/> with the world login's user sequence number and session key.</summary>
    public static PROTOCOL_BASE Record(Tcp_Manager.GAME_TYPE game_type) =>
        (GameKinds.Find(game_type)?.Login ?? GameLogins.Game)(ClientContext.Current.Links.Lobby?.m_userSeq ?? 0, ClientContext.Current.Links.Lobby?.m_userKey);
}
