using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Holba;

// The game login, a room list arriving on the table's link, and the keep-alive key.
public static partial class PROTOCOL_H_Holba
{
    private const float SceneLoadDelay = 1f;
    private const float TrespassFirstWait = 2f;

    /// <summary>
    /// The game login: too little money closes the link without a word, a success restarts the server clock, keeps
    /// my user data and loads the table (again, forced, for a room change that reconnects), and releases the waiting
    /// join; anything else is an in-game error. The link's drawing counts as done in every case.
    /// </summary>
    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_G2C_LOGIN_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var link = Connection;
        switch (packet.m_eResult)
        {
            case eResult_Game.ERR_GAME_MONEY_NOT_MATCHED:
                NetworkManager.Instance?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);
                link?.CloseSocket(false);
                break;
            case eResult_Game.SUCCESS:
                LoggedIn(packet, link);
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
        LobbyTcpManager.Instance?.m_isHolbaRoomEntered = true;
        var load = Table is { is_trespass_move: true }
            ? Utility.LoadAsyncScene(TableScene, SceneLoadDelay, TrespassFirstWait, force: true)
            : Utility.LoadAsyncScene(TableScene, SceneLoadDelay);
        link?.StartRoutine(load, nameof(Utility.LoadAsyncScene));
        link?.holba_login_rdy = true;
    }

    public static void Handler_G2C_GOLD_ROOM_LIST_RESP(PROTOCOL_G2C_ROOM_LIST_RESP packet)
    {
    }

    public static void Handler_CSC_KEEP_ALIVE_REQ(PROTOCOL_BASE packet)
    {
    }
}
