using Client.Framework;
using Client.Games.Common;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;

namespace Client.Rooms;

/// <summary>
/// Hands the player over to the game server of a stored channel: remembers the lobby page to reopen, gives the game
/// link the address and starts its connection in place of any connection still being made. Both the lobby
/// server's channel answer and the room directory's server answer end here.
/// </summary>
internal static class GameServerHandOver
{
    /// <summary>
    /// Connects to <see cref="Tcp_Manager.channelInfo"/> as a server of <paramref name="serverType"/>; a game the lobby
    /// hands no room of (omaha, tournaments, anything newer) connects as NONE and leaves the saved page.
    /// </summary>
    public static void ConnectToStoredChannel(Tcp_Manager game, eGameType serverType)
    {
        var channel = game.channelInfo;
        var kind = GameKinds.ForServerType(serverType) is { Lobby: not null } known ? known : null;
        if (kind?.Lobby is { } entry && LoadSceneManager.instance is { } scenes)
        {
            scenes.saveLobbySceneType = entry.SavedPage;
        }

        if (NetworkManager.Instance is { } network)
        {
            network.m_Res_ServerInfo = new GameServerEndpoint(channel.m_sIP, channel.m_iPort.ToString(System.Globalization.CultureInfo.InvariantCulture), channel.m_iChannelID);
        }

        game.Cor_ConnectToTcpServer(kind?.Type ?? Tcp_Manager.GAME_TYPE.NONE);
    }
}
