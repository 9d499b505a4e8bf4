using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Baccarat;

/// <summary>
/// The handlers of the baccarat packet table, one per record: most check the result code and hand the record's
/// fields to the table; those with several outcomes are spelled out here. A handler that needs the table does
/// nothing while no table is loaded.
/// </summary>
public static partial class BC_PacketHandler
{
    public const string TableScene = "Baccarat_new";

    /// <summary>The high channels above this are the stadium's.</summary>
    public const uint StadiumChannelsAbove = 9999;

    private const float ToastSeconds = 1.5f;

    private static BaccaratMgr? Table => BaccaratMgr.Instance;

    private static Tcp_Manager? Connection => Tcp_Manager.Instance;

    public static void Handler_CSC_SEND_KEEP_ALIVE_REQ(PROTOCOL_C2G_KEEP_ALIVE_NTF _packet)
    {
    }

    public static void Handler_CSC_COMMON_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP _packet)
    {
    }

    public static void Handler_CBC_GAME_BETTINGEND_RESP(PROTOCOL_BC2C_BETTING_END_RESP _packet)
    {
    }

    public static void Handler_BC2C_GAME_SQUEEZE_RESP(PROTOCOL_BC2C_SQUEZEE_RESP _packet)
    {
    }

    /// <summary>
    /// A successful login keeps the game's user record, restarts the server clock and asks for the table scene a
    /// second later (nothing when it is shown already); either way a login to a stadium channel marks the stadium entered.
    /// </summary>
    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_G2C_LOGIN_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
        }
        else
        {
            Tcp_Manager.userData = _packet.m_UserData ?? new CUserData();
            if (Connection is { } connection)
            {
                connection.StartCheckServerTime(_packet.m_ServerTime);
                if (Table is { } table)
                {
                    table.login_rdy = true;
                }

                connection.StartRoutine(Utility.LoadAsyncScene(TableScene, 1f), nameof(Utility.LoadAsyncScene));
                connection.SetActive_LoadingUI(false);
            }
        }

        if (LobbyTcpManager.Instance is { m_SelectBaccaratChannelID: > StadiumChannelsAbove } lobby)
        {
            lobby.m_isBaccaratStadiumEntered = true;
        }
    }

    /// <summary>
    /// The join answer stops the table's routines first, whatever it says. A refusal in a stadium channel ends in the
    /// room-join failure box and nothing more; elsewhere the error is shown and the table goes on as joined.
    /// </summary>
    public static void Handler_CBC_ROOM_JOIN_RESP(PROTOCOL_BC2C_JOIN_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is not { } table)
        {
            return;
        }

        table.StopTableRoutines();
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            if (LobbyTcpManager.Instance is { m_SelectBaccaratChannelID: > StadiumChannelsAbove })
            {
                table.ShowExitGamePopup(Localize_manager.Localize(1932, "방 참가"), Localize_manager.Localize(1933, "실패하였습니다.\r\n다시 시도해주세요."));
                return;
            }

            Utility.Exception_InGameError(_packet.m_eResult);
        }
        else if (_packet.m_RoomData is CBaccaratRoomData room)
        {
            table.DestoryLoading();
            BaccaratMgr.EndSceneChangeCover();
            PlayGreeting();
            Connection?.SetActive_LoadingUI(false);
            table.Recv_JoinRoom(room, _packet.m_PlayerInfoList ?? [], false);
        }
        else
        {
            Debug.LogWarning("baccarat join answer without a baccarat room record: nothing applied");
        }

        table.join_room_rdy = true;
        Connection?.Baccrat_loading_ui(false);
        if (!table.is_create)
        {
            table.uiMgr?.ShowScorePopup();
        }

        table.is_create = false;
    }

    /// <summary>The dealer's greeting: one of the two intro voices, chosen at random.</summary>
    internal static void PlayGreeting() =>
        SoundManager.Instance?.PlaySound("V_DMP1_baccarat_intro" + ClientContext.Current.Random.Next(1, 3), 1f, 3f, true);

    internal static void Toast(int textId, string fallback) =>
        ClientContext.Current.Screens.Game.CreatePopupBox(Localize_manager.Localize(textId, fallback), ToastSeconds);

    internal static void HideStayingLoadingPanel() => ClientContext.Current.Links.Network?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);
}
