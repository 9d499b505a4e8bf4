using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private string holdemPassword = "";

    /// <summary>The player as the game server reported it at login; every common sender takes <c>m_UserSeq</c> from it.</summary>
    public static CUserData userData
    {
        get => ClientContext.Current.GameSession.UserData;
        set => ClientContext.Current.GameSession.UserData = value;
    }

    /// <summary>The hold'em login answer, read by the hold'em widgets.</summary>
    public static PROTOCOL_G2C_LOGIN_RESP user_game_login_data
    {
        get => ClientContext.Current.GameSession.LoginAnswer;
        set => ClientContext.Current.GameSession.LoginAnswer = value;
    }

    public CChannelInfo channelInfo = new();

    public string roomID = "";

    public eRoomBetType roomBetType;

    public ETCChannelState EtcChannel = ETCChannelState.None;

    /// <summary>The room being made or joined; one instance for the whole run.</summary>
    public readonly ETC_RoomMake_Info etc_roommake_info = new();

    public bool m_AppPaused;

    /// <summary>The result popups show the rakeback part.</summary>
    public bool rakeBack_view = true;

    public bool HB_Is_create;

    public bool is_holdem_secret_create;

    public bool holba_login_rdy;

    /// <summary>Background sprite of the tournament's final table.</summary>
    public string final_table_img = "Ingame_bg_final";

    /// <summary>The tables' network loading panel while they join.</summary>
    public Node? obj_loadingPanel_network;

    /// <summary>The template the tables fall back to when <see cref="obj_loadingPanel_network"/> is empty.</summary>
    public Template? Loadingpanel_prf;

    /// <summary>The private hold'em room's password; a secret, so it is masked in every log line once set.</summary>
    public string holdem_one_password
    {
        get => holdemPassword;
        set
        {
            holdemPassword = value ?? "";
            Debug.Secrets.Register(holdemPassword);
        }
    }
}
