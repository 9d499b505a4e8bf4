using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

/// <summary>
/// The handlers of the blackjack packet table: each checks its record's result code where it has one and hands the
/// record's data to the table controller. They keep no state; a record that comes while no table is loaded does what
/// needs no table and nothing else.
/// </summary>
public static partial class PacketHandler_BJ
{
    public const string TableScene = "BlackJack";

    /// <summary>The login's scene load waits this long.</summary>
    public const float SceneLoadDelay = 0.5f;

    /// <summary>High channels from this number on are the stadium's, whose join failures are a toast.</summary>
    public const uint StadiumChannels = 10000;

    private static BJ_manager? Table => BJ_manager.Instance;

    private static Tcp_Manager? Connection => Tcp_Manager.Instance;

    private static IGameScreens Screens => ClientContext.Current.Screens.Game;

    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_G2C_LOGIN_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is { } table)
        {
            table.login_rdy = true;
        }

        var connection = Connection;
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
        }
        else
        {
            Tcp_Manager.userData = _packet.m_UserData ?? new CUserData();
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_isBlackJackRoomEntered = true;
            }

            connection?.StartRoutine(Utility.LoadAsyncScene(TableScene, SceneLoadDelay), nameof(Utility.LoadAsyncScene));
            connection?.SetActive_LoadingUI(false);
        }

        if (connection is not null)
        {
            connection.m_drawingCompleted = true;
        }
    }

    public static void Handler_CSC_AUTH_ECHO_RESP(PROTOCOL_G2C_ECHO_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
        }

        if (Connection is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }

    public static void Handler_CSC_KEEP_ALIVE_REQ(PROTOCOL_C2G_KEEP_ALIVE_NTF _packet)
    {
    }

    public static void Handler_CSC_BROADCAST_EMOTICON_REQ(PROTOCOL_G2C_EMOTICON_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        Table?.Steps.ShowEmoticon(_packet.m_SendUserSeq, _packet.m_iEmoticonID);
    }

    public static void Handler_CSC_SEND_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP _packet)
    {
    }

    public static void Handler_G2C_RESERVE_WITHDRAW_RESP(PROTOCOL_G2C_RESERVE_WITHDRAW_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Screens.CreatePopupBox("금고 출금을 할 수 없습니다.", 1.5f);
            return;
        }

        Client.Shop.ReserveWithdrawManager.Instance?.SettingWithdraw(_packet.m_Withdraw, true);
    }

    public static void Handler_G2C_RESERVE_WITHDRAW_NTF(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        Table?.Steps.ReserveWithdrawEvent(_packet);
    }

    /// <summary>A join failure: the shared in-game error below the stadium's channels, the join-failure toast from them on.</summary>
    public static void ChannelTest(eResult_Game result)
    {
        if ((LobbyTcpManager.Instance?.m_SelectBaccaratChannelID ?? 0) < StadiumChannels)
        {
            Utility.Exception_InGameError(result);
        }
        else
        {
            Screens.CreatePopupBox(Localize_manager.Localize(1489, "방 참가에 실패하였습니다.\r\n다시 시도해주세요."), 1.5f);
        }
    }

    /// <summary>The game server's leave-complete: the menu's exit, at once or, for a player sent out, after his click.</summary>
    public static void Handler_CSC_SEND_LEAVE_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        var menu = ClientContext.Current.Games.InRoomMenu ?? OptionInfo.WithoutMenu;
        if (_packet.m_LeaveReason != eRoomLeaveState.ForceLeave)
        {
            menu.ExitGame();
            return;
        }

        Screens.CreateMessageBox(MessageBoxRequest.Small(1,
            Localize_manager.Localize(170, "알림"),
            Localize_manager.Localize(2211, "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다."),
            [Localize_manager.Localize(326, "확인")],
            [menu.ExitGame]));
    }
}
