using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using static Client.Framework.LoadSceneManager;

namespace Client.Games.Common;

/// <summary>Where a connect to a directory-assigned server of one game type leads: the game's name, the lobby page to return to and the link's game type.</summary>
public sealed record ChangerTarget(string Text, Save_Lobby_Scene_Type? Page, Tcp_Manager.GAME_TYPE Connection)
{
    private static readonly ChangerTarget Unknown = new(string.Empty, null, Tcp_Manager.GAME_TYPE.NONE);

    private static readonly Dictionary<eGameType, ChangerTarget> Targets = new()
    {
        [eGameType.BlackJack] = new("BlackJack", Save_Lobby_Scene_Type.BlackJack, Tcp_Manager.GAME_TYPE.BLACKJACK),
        [eGameType.Baccarat] = new("Baccarat", Save_Lobby_Scene_Type.Baccarat, Tcp_Manager.GAME_TYPE.BACCARAT),
        [eGameType.LowBadugi] = new("LowBadugi", Save_Lobby_Scene_Type.Badugi, Tcp_Manager.GAME_TYPE.LOW_BADUKI),
        [eGameType.HighLow] = new("HighLow", Save_Lobby_Scene_Type.HighLow, Tcp_Manager.GAME_TYPE.HIGH_LOW),
        [eGameType.SevenPoker] = new("SevenPoker", Save_Lobby_Scene_Type.SevenPoker, Tcp_Manager.GAME_TYPE.SEVEN_POKER),
        [eGameType.TexasHoldem] = new("Holdem", Save_Lobby_Scene_Type.Holdem, Tcp_Manager.GAME_TYPE.TEXASHOLDEM),
        [eGameType.BadugiHoldem] = new("Holdem", Save_Lobby_Scene_Type.Holba, Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM),
    };

    /// <summary>The target of <paramref name="gameType"/>; a type outside the table names nothing, keeps the page and connects as none.</summary>
    public static ChangerTarget Of(eGameType gameType) => Targets.GetValueOrDefault(gameType, Unknown);

    /// <summary>How every table's connect begins: the network overlay shown and the lobby page to come back to saved; the target of <paramref name="gameType"/>.</summary>
    public static ChangerTarget Announce(eGameType gameType)
    {
        ClientContext.Current.Screens.Presenter.Networkd_Loading_Panel?.SetActive(true);
        var target = Of(gameType);
        if (target.Page is { } page && LoadSceneManager.instance is { } scenes)
        {
            scenes.saveLobbySceneType = page;
        }

        return target;
    }

    /// <summary>Makes the server of <paramref name="channel"/>, under this target's game name, the game server the client talks to.</summary>
    public void KeepServerOf(CChannelInfo channel)
    {
        if (NetworkManager.Instance is { } network)
        {
            network.m_Res_ServerInfo = new GameServerEndpoint(channel.m_sIP, channel.m_iPort.ToString(CultureInfo.InvariantCulture), channel.m_iChannelID, Text);
        }
    }
}
