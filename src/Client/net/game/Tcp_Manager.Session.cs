/*
 * Forwards the names the table code uses to the session data behind them, so the properties keep
 * no value of their own. There are two routes: the static ones look up the session of the current
 * ClientContext at each access, while the instance ones use the GameSession created together with
 * this manager. The static ones therefore need an ambient context, which the link's threads do not
 * have, and the instance ones need a manager.
 */
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>The player as the game server reported it at login; every common sender takes <c>m_UserSeq</c> from it.</summary>
    public static CUserData userData
    {
        // World login writes m_UserSeq into this object in place
        // (CPROTOCOL_H_Login.StoreIdentity), so a null here would make that login throw.
        get => ClientContext.Current.GameSession.UserData;
        set => ClientContext.Current.GameSession.UserData = value;
    }

    /// <summary>The hold'em login answer, read by the hold'em widgets.</summary>
    public static PROTOCOL_G2C_LOGIN_RESP user_game_login_data
    {
        get => ClientContext.Current.GameSession.LoginAnswer;
        set => ClientContext.Current.GameSession.LoginAnswer = value;
    }

    // The table session's shared data, which outlives the table scenes and the links.
    private readonly GameSession session = new();

    public CChannelInfo channelInfo { get => session.Channel; set => session.Channel = value; }

    public string roomID { get => session.RoomId; set => session.RoomId = value; }

    public eRoomBetType roomBetType { get => session.RoomBetType; set => session.RoomBetType = value; }

    public ETCChannelState EtcChannel { get => session.EntryKind; set => session.EntryKind = value; }

    /// <summary>
    /// Without a setter, the session's room-making data cannot be replaced through this manager.
    /// </summary>
    public ETC_RoomMake_Info etc_roommake_info => session.RoomMake;

    public bool m_AppPaused { get => session.AppPaused; set => session.AppPaused = value; }

    public bool rakeBack_view { get => session.ShowRakeBack; set => session.ShowRakeBack = value; }

    public bool HB_Is_create { get => session.HolbaCreate; set => session.HolbaCreate = value; }

    public bool is_holdem_secret_create { get => session.SecretHoldemCreate; set => session.SecretHoldemCreate = value; }

    public bool holba_login_rdy { get => session.HolbaLoginReady; set => session.HolbaLoginReady = value; }

    /// <summary>
    /// saving_current_tournament fills it, turning a missing table resource into an empty string.
    /// </summary>
    public string final_table_img { get => session.FinalTableImage; set => session.FinalTableImage = value; }

    public Node? obj_loadingPanel_network { get => session.LoadingPanel; set => session.LoadingPanel = value; }

    public Template? Loadingpanel_prf { get => session.LoadingPanelTemplate; set => session.LoadingPanelTemplate = value; }

    public string holdem_one_password { get => session.HoldemPassword; set => session.HoldemPassword = value; }
}
