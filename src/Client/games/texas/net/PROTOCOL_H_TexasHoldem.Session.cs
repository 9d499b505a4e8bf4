using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Texas;

// The game login, a room list arriving on the table's link, and the client's own keep-alive.
public static partial class PROTOCOL_H_TexasHoldem
{
    private const float SceneLoadDelay = 1f;

    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_G2C_LOGIN_RESP packet) => LogIn(packet, "입장 골드가 부족합니다. {0}", LoggedIn);

    /// <summary>
    /// The game login of either table: too little money for the entry says so and closes the link, a success runs
    /// <paramref name="loggedIn"/>, anything else is an in-game error; the link's drawing counts as done at the end.
    /// </summary>
    internal static void LogIn(PROTOCOL_G2C_LOGIN_RESP packet, string moneyShortText, Action<PROTOCOL_G2C_LOGIN_RESP, Tcp_Manager?> loggedIn)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var link = Connection;
        switch (packet.m_eResult)
        {
            case eResult_Game.ERR_GAME_MONEY_NOT_MATCHED:
                Toast(Localize_manager.Localize(1542, moneyShortText, string.Empty));
                HideManualLoadingPanel();
                link?.CloseSocket(false);
                break;
            case eResult_Game.SUCCESS:
                loggedIn(packet, link);
                break;
            default:
                Utility.Exception_InGameError(packet.m_eResult);
                break;
        }

        link?.m_drawingCompleted = true;
    }

    private static void LoggedIn(PROTOCOL_G2C_LOGIN_RESP packet, Tcp_Manager? link)
    {
        link?.StartCheckServerTime(packet.m_ServerTime);
        Tcp_Manager.userData = packet.m_UserData ?? new CUserData();
        Tcp_Manager.user_game_login_data = packet;
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_isHoldemRoomEntered = true;
            lobby.m_isAMFHoldem = ProjectManager.Instance.game_SubMode == Game_SubMode.AMF;
        }

        var world = link?.World;
        if (world?.Scenes.Active.Name != TableScene)
        {
            link?.StartRoutine(Utility.LoadAsyncScene(TableScene, SceneLoadDelay), nameof(Utility.LoadAsyncScene));
            return;
        }

        if (Table is not { } table)
        {
            return;
        }

        table.login_rdy = true;
        if (table.widget?.is_trespass_move == true)
        {
            link?.StartRoutine(Utility.LoadAsyncScene(TableScene, SceneLoadDelay, 0f, true), nameof(Utility.LoadAsyncScene));
        }
    }

    /// <summary>A room list has no place on a table link: the link closes, with a word only when the server found no gold channel.</summary>
    public static void Handler_G2C_GOLD_ROOM_LIST_RESP(PROTOCOL_G2C_ROOM_LIST_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult == eResult_Game.ERR_ONLY_GOLD_CHANNEL)
        {
            Toast(Localize_manager.Localize(1541, "채널 정보를 찾을 수 없습니다.\r\nResult : {0}", nameof(eResult_Game.ERR_ONLY_GOLD_CHANNEL)));
        }

        HideManualLoadingPanel();
        Connection?.CloseSocket(true);
        LobbyTcpManager.Instance?.m_isObserveJoin = false;
    }

    public static void Handler_CSC_KEEP_ALIVE_REQ(PROTOCOL_C2G_KEEP_ALIVE_NTF packet)
    {
    }
}
