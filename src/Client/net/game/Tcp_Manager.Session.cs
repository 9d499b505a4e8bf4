using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>The player as the game server reported it at login; every common sender takes <c>m_UserSeq</c> from it.</summary>
    public static CUserData userData { get; set; } = new();

    /// <summary>The hold'em login answer, read by the hold'em widgets.</summary>
    public static PROTOCOL_G2C_LOGIN_RESP user_game_login_data { get; set; } = new();

    /// <summary>The table session's shared data, which outlives the table scenes and the links.</summary>
    public GameSession Session { get; } = new();

    public CChannelInfo channelInfo { get => Session.Channel; set => Session.Channel = value; }

    public string roomID { get => Session.RoomId; set => Session.RoomId = value; }

    public eRoomBetType roomBetType { get => Session.RoomBetType; set => Session.RoomBetType = value; }

    public ETCChannelState EtcChannel { get => Session.EntryKind; set => Session.EntryKind = value; }

    public ETC_RoomMake_Info etc_roommake_info => Session.RoomMake;

    public bool m_AppPaused { get => Session.AppPaused; set => Session.AppPaused = value; }

    public bool rakeBack_view { get => Session.ShowRakeBack; set => Session.ShowRakeBack = value; }

    public bool HB_Is_create { get => Session.HolbaCreate; set => Session.HolbaCreate = value; }

    public bool is_holdem_secret_create { get => Session.SecretHoldemCreate; set => Session.SecretHoldemCreate = value; }

    public bool holba_login_rdy { get => Session.HolbaLoginReady; set => Session.HolbaLoginReady = value; }

    public string final_table_img { get => Session.FinalTableImage; set => Session.FinalTableImage = value; }

    public Node? obj_loadingPanel_network { get => Session.LoadingPanel; set => Session.LoadingPanel = value; }

    public Template? Loadingpanel_prf { get => Session.LoadingPanelTemplate; set => Session.LoadingPanelTemplate = value; }

    public string holdem_one_password { get => Session.HoldemPassword; set => Session.HoldemPassword = value; }
}
