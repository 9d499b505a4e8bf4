using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Badugi;

/// <summary>
/// The controller of the Badugi table scene: the room, the five seats (the player's own always in the bottom
/// slot), the round and the seat in turn, the money limits, the watching state and the handle of every running
/// routine. The first controller of a scene claims <see cref="Instance"/>; a later one removes itself. The packet
/// handlers write its fields and call its operations, each of which lives in the partial file of its concern.
/// </summary>
public sealed partial class badugi_manager : Behaviour
{
    public const int SeatCount = 5;
    public const int CardCount = 4;

    // Room and mode.
    public CLowBadugiRoomData room_Data = new();
    public eGameSubType Baduki_RoomType;
    public bool m_FriendGold;
    public bool Friend_chip;
    public List<long> MIN_MONEY = [];
    public List<long> MAX_MONEY = [];
    public int m_Max_User = SeatCount;
    public int m_MAX_CARD = CardCount;
    public int m_m_MAX_CARD = CardCount;
    public long[] Center_money = new long[2];
    public List<CRoomUserData> m_PlayerInfoList = [];
    public List<CWinInfo> m_Win_Genealogy = [];
    public List<CLowBadugiGameResult> m_OutComeUserDate = [];
    public List<int> m_Hidden_CardList = [];

    // Round and turn. RoundState 0 means no room state yet.
    public eRoundState RoundState;
    public int Me_Index = -1;
    public int m_Betting_Turn;
    public bool[] bettingTurn_Ok = new bool[3];
    public bool m_Betting_Button_Active = true;
    public bool m_Card_Share_AniEND;
    public int m_EndTime;
    public int m_InvokeTime;
    public long m_ServerRemainTime;
    public bool m_ReserveExchange_Card;
    public bool m_ReserveExchange_NotCard;

    // Joining and flags.
    public bool ReadRoomInfo;
    public bool m_Complete_JoinRoom_Raw;
    public bool m_GameJoinSuccess;
    public bool m_Me_Join;
    public bool m_isReSet;
    public bool m_AlluiClear;
    public bool m_Master_Active_Start;
    public bool m_SendGameReady;
    public bool m_Result_JoinCheck;
    public int m_PuasedNowTime;
    public NETWORK_ERROR network_state;
    public PROTOCOL_LB2C_BETTING_REQ? Betting_syn_packet;
    public long m_OneDay_MaxLoseMoney;

    // Watching.
    public PLAY_OBSERVER UserState;
    public OBSERVER_STATE UserState_Change;
    public int m_Observer_Play_Res = -1;

    // Input guards.
    public bool BackLock = true;
    public bool bet_procced;
    public float current_time;
    public float bet_limit_time = 0.1f;
    public bool btn_goahead = true;
    public string m_hover_money = string.Empty;
    public Node? m_Obj_BetButton;

    // Kept for one concern each.
    public bool m_ui_Hidden_Open;
    public bool m_Hiddne_Ani;
    public bool m_TensionCheck;
    public int m_AllCardOpen;
    public bool Me_Card_ani;
    public bool m_Change_CardPosition;
    public int m_JoinTurnUserTime;
    public string m_CardspriteName = string.Empty;
    public bool m_CardChange_Send;
    public int m_LastCall_Player;
    public bool m_Walkover;
    public bool m_GameAlldie;
    public bool m_GetSaveGold;
    public double m_rakeBack;
    public int m_EventPlayCount;
    public bool m_EventPlayMoney;
    public List<Node> m_Obj_Friend_Invite = [];
    public List<CB_InviteFriendManager> m_FriendManagerList = [];
    public Button?[] m_Watch_Button = new Button?[6];
    public Node? Obj_watch_mode;

    // Seats, created by the room-entry answers.
    public CB_UserManager[] User = [];
    public CB_UserUIManager[] User_UI = [];

    // Routine handles, stopped together by the table's clear.
    public Routine? Result_Data_Road_Coroutine;
    public Routine? delay_Card_ChangeTurn_Coroutine;
    public Routine? delay_Auto_Card_Change_Coroutine;
    public Routine? DealerCard_Coroutine;
    public Routine? DealerChangeCard_Coroutine;
    public Routine? hidden_Card_Ani_Coroutine;
    public Routine? hidden_button_Opne_Coroutine;
    public Routine? Game_Result_Coroutine;
    public Routine? Card_Stat_Me_CR;
    public Routine? Delay_UI_obj_Coroutine_Coroutine;
    public Routine? card_turn_Coroutine;
    public Routine?[] Chip_Coroutine = [];
    public Routine? ui_ChipMove_Coroutine;
    public Routine? Chip_Change_Coroutine;
    public Routine? Start_Coroutine;
    public Routine? INQUIRY_RESERVE_Coroutine;
    public Routine? ui_RoomChange_Coroutine;
    public Routine? ScreenLock_Coroutine;

    private bool claimed;

    /// <summary>The controller of the Badugi scene being played; null outside it (a destroyed one counts as absent).</summary>
    public static badugi_manager? Instance => ClientContext.Current.Instances.Get<badugi_manager>() is { IsAlive: true } live ? live : null;

    /// <summary>The room is a gold or friend gold room.</summary>
    public bool isGoldGame => Baduki_RoomType is eGameSubType.GoldGame or eGameSubType.FriendGold;

    /// <summary>The game link's channel is a friend channel.</summary>
    public static bool Is_FriendWar_Room => Client.Net.Game.Tcp_Manager.Instance?.channelInfo?.m_eGameSubType == eGameSubType.Friend;

    /// <summary>The unit of the room's money texts: gold in gold rooms, chips elsewhere.</summary>
    public string MoneyUnit => isGoldGame ? Localize_manager.Localize(55, "골드") : Localize_manager.Localize(54, "칩");

    /// <summary>The player's own seat record; null while he watches or has no seat yet.</summary>
    private CB_UserManager? MySeat => Me_Index >= 0 && Me_Index < User.Length ? User[Me_Index] : null;

    private CB_UserUIManager? MySeatUi => Me_Index >= 0 && Me_Index < User_UI.Length ? User_UI[Me_Index] : null;

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        claimed = true;
        World.Client().Instances.Set(this);
        World.Client().Games.BadugiInvites ??= new BadugiInvites();
    }

    protected override void OnDestroyed()
    {
        if (claimed)
        {
            World.Client().Instances.Clear(this);
        }
    }

    /// <summary>A routine that only waits; others wait for it by name.</summary>
    public IEnumerator<Wait> delay_coroutine(float time)
    {
        yield return Wait.ForSeconds(time);
    }

    /// <summary>Holds the watch-reservation button for <paramref name="time"/> seconds.</summary>
    public IEnumerator<Wait> button_holder(float time)
    {
        btn_goahead = false;
        yield return Wait.ForSeconds(time);
        btn_goahead = true;
    }

    /// <summary>Lets the back key work again; called by name after a delay.</summary>
    public void BackKey_Lock() => BackLock = false;

    private static void SetLabel(Node? node, string text)
    {
        if (node?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
