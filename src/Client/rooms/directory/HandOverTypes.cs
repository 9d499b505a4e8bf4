using Client.Framework;
using Client.Net.Game;
using Common.Util;

namespace Client.Rooms;

/// <summary>
/// Which connection a game server's type gets at the hand-over and which lobby page reopens after the game. Omaha,
/// tournaments and anything newer connect as <see cref="Tcp_Manager.GAME_TYPE.NONE"/> and keep the saved page.
/// </summary>
internal static class HandOverTypes
{
    private static readonly Dictionary<eGameType, (Tcp_Manager.GAME_TYPE Connection, LoadSceneManager.Save_Lobby_Scene_Type Page)> Rows = new()
    {
        [eGameType.BlackJack] = (Tcp_Manager.GAME_TYPE.BLACKJACK, LoadSceneManager.Save_Lobby_Scene_Type.BlackJack),
        [eGameType.Baccarat] = (Tcp_Manager.GAME_TYPE.BACCARAT, LoadSceneManager.Save_Lobby_Scene_Type.Baccarat),
        [eGameType.LowBadugi] = (Tcp_Manager.GAME_TYPE.LOW_BADUKI, LoadSceneManager.Save_Lobby_Scene_Type.Badugi),
        [eGameType.HighLow] = (Tcp_Manager.GAME_TYPE.HIGH_LOW, LoadSceneManager.Save_Lobby_Scene_Type.HighLow),
        [eGameType.SevenPoker] = (Tcp_Manager.GAME_TYPE.SEVEN_POKER, LoadSceneManager.Save_Lobby_Scene_Type.SevenPoker),
        [eGameType.TexasHoldem] = (Tcp_Manager.GAME_TYPE.TEXASHOLDEM, LoadSceneManager.Save_Lobby_Scene_Type.Holdem),
        [eGameType.BadugiHoldem] = (Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM, LoadSceneManager.Save_Lobby_Scene_Type.Holba),
    };

    public static bool TryFind(eGameType serverType, out Tcp_Manager.GAME_TYPE connection, out LoadSceneManager.Save_Lobby_Scene_Type page)
    {
        var found = Rows.TryGetValue(serverType, out var row);
        (connection, page) = found ? row : (Tcp_Manager.GAME_TYPE.NONE, default);
        return found;
    }
}
