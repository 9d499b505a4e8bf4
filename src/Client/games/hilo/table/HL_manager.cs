using Client.Framework;
using Client.Games.Stud;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.HiLo;

/// <summary>
/// The controller of one Hi-Lo table scene: the joined room, the five seats (the player, when seated, always
/// drawn at slot 2; a watching player holds none), the cards, the bets, the round state, the references into the
/// table screen and the handles of the routines that animate it. The first controller of a scene claims
/// <see cref="Instance"/>; the packet handlers and the table's own steps act on it.
/// </summary>
public sealed partial class HL_manager : Behaviour, IStudTable
{
    public const int SeatCount = StudSeatNodes.Count;

    /// <summary>The drawn slot of the player's own seat.</summary>
    public const int MySlot = StudSeatNodes.OwnSlot;

    public const int BettingButtonCount = 9;
    public const int MessageButtonCount = 6;
    public const int ChoiceButtonCount = 3;
    public const string HiddenCardSprite = "common_card_hidden";
    public const string DeckSprite = "card_back";

    /// <summary>The role of a dealt card.</summary>
    public enum eCardCategory
    {
        NONE = 0,
        Throw = 1,
        OPEN = 2,
        DRAW = 3,
    }

    /// <summary>A card on the table; <see cref="m_Card"/> is null while it lies face down unsent.</summary>
    public sealed class Card
    {
        public CCard? m_Card;
        public Node? m_CardObj;
        public eCardCategory m_CardCategory = eCardCategory.NONE;
    }

    public sealed class SaveCard
    {
        public CCard? m_Card;
        public int m_ObjIndex;
    }

    /// <summary>One seat's open and throw choice; -1 is no choice.</summary>
    public sealed class OpenThrowCard
    {
        public int m_OpenCardIndex = -1;
        public int m_ThrowCardIndex = -1;
    }

    // Seats, keyed by drawn slot.
    public Dictionary<long, CHighLowPlayerInfo> m_PlayerInfo_dict = [];
    public int m_Real_Slot;
    public int m_iChar_offset;
    public int vacancySlot;
    public long m_OneDay_MaxLoseMoney;

    // Room.
    public string? m_CurrentRoomID;
    public bool m_RoomJoinDraw;
    public bool m_is_Chip_Game = true;
    public bool MAXBetting;
    public bool max_check;
    public bool m_limit_betting;
    public bool m_FriendGold;
    public int totalPlayCount;
    public int totalPlayerCount;
    public long avrPotMoney;
    public List<CHighLowWinInfo> m_LastFive_WinInfo = [];
    public bool isPermission_Invite;
    public Dictionary<long, float> m_InviteFriendReset = [];

    // Round.
    public eHighLowRoundState m_RoundState;
    public bool m_GameStart;
    public bool m_Intrusion_Game;
    public bool intrusion_hiddenCard;
    public bool m_Intrusion_Betting_turn;
    public bool MY_JOIN_WAIT;
    public bool m_Master_Active_Start;
    public bool m_Already_Select_Result;
    public bool isDrawRoomInfo;
    public bool m_Read_Room_Info_Only_UserData;
    public int m_BossIndex;
    public long m_Start_turnUserSeq;
    public bool m_GameExit;

    // Money.
    public long m_Min_BetMoney;
    public long m_TotalBetMoney;
    public long betMoney;
    public long m_PotMoney;
    public long callMoney;
    public long raiseMoney;
    public Dictionary<int, long> m_BettingChip = [];
    public bool[] m_AllIn_List = new bool[SeatCount];
    public List<CStartBettingData> m_StartBettingData_list = [];
    public bool m_Betting_Check_Available = true;
    public bool m_Draw_My_betting;
    public bool m_Autocall;
    public bool m_Call;
    public bool m_tension_Effect;
    public bool m_GetSaveGold;
    public PROTCOL_HL2C_BETTING_REQ? m_My_Betting_syn_packet;
    public string?[] m_hover_betmoney = new string?[BettingButtonCount];
    public string m_hover_money = string.Empty;

    // Cards.
    public Dictionary<int, List<Card>> m_Card_dict = [];
    public Dictionary<int, OpenThrowCard> m_OpenDisCard_dict = [];
    public Dictionary<int, List<CCard>> m_OpenCard_Index_dict = [];
    public Dictionary<int, List<int>> m_Visible_index_dict = [];
    public CCard? m_Hidden_Card;
    public bool m_AutoOpenCard;
    public bool m_Is_My_MoreThan_FourCard;
    public int m_OpenCard_EndTime;
    public CHighLowMadeInfo? m_Current_MadeInfo;
    public eHighLowMadeList_High m_Current_Round_Max_High_Made = eHighLowMadeList_High.NONE;
    public eHighLowMadeList_Low m_Current_Round_Max_Low_Made = eHighLowMadeList_Low.NONE;
    public string m_hidden_sprite = HiddenCardSprite;
    public string m_deck_sprite = DeckSprite;
    public int openIdx;
    public CCard? openCcard;

    // Handles of the long-running routines, so that a new one of a kind, a room change or a leave can stop them.
    public Routine? m_BettingTimerCoroutine;
    public Routine? m_CardOpenTimerCoroutine;
    public Routine? m_DrawOpenCardCoroutine;
    public Routine? m_PlaySound_T_Coroutine;
    public Routine? m_UseDragCardCoroutine;
    public Routine? m_GameResultCoroutine;
    public Routine? m_Active_SelectHand_CR;
    public Routine? m_DrawMyMoneyCoroutine;
    public Routine? m_DrawSpreadCardsCoroutine;
    public Routine? m_Draw_CardStatMeCoroutine;
    public Routine? m_WatchModeCoroutine;
    public Routine? m_WatchModeSendCur;
    public Routine? m_PileUpCoroutine;
    public Routine?[] m_PlayerDieCoroutine = new Routine?[SeatCount];

    // Pause, input, observers, templates, settings and the scene's test switch.
    public float m_App_Pause_time;
    public float m_Time_BackButton;
    public bool isOBtoPlay;
    public Dictionary<string, Template> obj_dict_pool = [];
    public PokerGameSetting? m_GameSetting;

    /// <summary>Set on a scene's controller to join without waiting for the connection.</summary>
    public bool isTestMode;

    private bool claimed;

    /// <summary>The controller of the table scene being played; null outside it.</summary>
    public static HL_manager? Instance => ClientContext.Current.Instances.Get<HL_manager>() is { IsAlive: true } live ? live : null;

    public bool m_IsShowHiddenCard { get; set; } = true;

    public Dictionary<int, CBaseUserData> m_CBaseUserData_dict { get; } = [];

    public long m_Votekick_Seq { get; set; }

    public Behaviour Host => this;

    /// <summary>A gold room: money is counted in gold.</summary>
    public bool GoldGameRoom() => !m_is_Chip_Game;

    /// <summary>A friend room, with chips or gold.</summary>
    public bool Is_FriendWar_Room() =>
        Connection?.channelInfo is { } channel && channel.m_eGameSubType is eGameSubType.Friend or eGameSubType.FriendGold;

    /// <summary>The player sits at the table: slot 2 holds the player's own record. Otherwise the player watches.</summary>
    public bool IsSeated() => m_PlayerInfo_dict.TryGetValue(MySlot, out var own) && own is not null && IsMyUserSeq(own.m_UserSeq);

    public void ShowEmoticonButton(bool shown) => obj_btn_emoticon?.Node.SetActive(shown);

    /// <summary>The made-hand titles are shown to a seated player only.</summary>
    public void ShowHandTitle(bool shown)
    {
        bool visible = shown && IsSeated();
        obj_hand_title_high?.SetActive(visible);
        obj_hand_title_low?.SetActive(visible);
    }

    /// <summary>Clears the card and hand state of a hand.</summary>
    public void Init_Variables()
    {
        Init_CardList();
        m_Visible_index_dict.Clear();
        m_OpenCard_Index_dict.Clear();
        m_AllIn_List = new bool[SeatCount];
        m_tension_Effect = false;
        m_limit_betting = false;
        m_Is_My_MoreThan_FourCard = false;
        m_Current_MadeInfo = null;
        m_Current_Round_Max_High_Made = eHighLowMadeList_High.NONE;
        m_Current_Round_Max_Low_Made = eHighLowMadeList_Low.NONE;
    }

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        claimed = true;
        var client = World.Client();
        client.Instances.Set(this);
        client.Games.HighLowTable = this;
        LoadResourceAll();
    }

    protected override void OnStarted()
    {
        if (claimed)
        {
            StartRoutine(SendPacket_JoinRoomCoroutine(true), nameof(SendPacket_JoinRoomCoroutine));
        }
    }

    protected override void OnUpdate()
    {
        if (claimed && World.Input.BackWentUp)
        {
            OnClick_BackKey();
        }
    }

    protected override void OnDestroyed()
    {
        if (!claimed)
        {
            return;
        }

        var client = World.Client();
        client.Instances.Clear(this);
        if (client.Games.HighLowTable == this)
        {
            client.Games.HighLowTable = null;
        }
    }

    // Screen references, bound by every table build.
    public Node? obj_info_ui;
    public Node? obj_ui_popup;
    public Node? obj_invite_friend;
    public Node? obj_invite_friend_popup;
    public Node? obj_invite_friend_list_grid;
    public Button? obj_btn_emoticon;
    public Node? obj_btn_emoticon_popup;
    public Button? obj_bt_out;
    public Button? obj_bt_close;
    public Node? obj_cardshoe;
    public Label? obj_total_money_label;
    public Label? obj_Call_money_label;
    public Node? obj_total_money_effect;
    public Node? obj_play_ui;
    public Node?[] obj_player_obj = new Node?[SeatCount];
    public Node?[] obj_poker_area = new Node?[SeatCount];
    public Node?[] obj_player_obj_card_position = new Node?[SeatCount];
    public Node?[] obj_result_stat = new Node?[SeatCount];
    public Node?[] obj_player_infos = new Node?[SeatCount];
    public Node?[] obj_extra_money = new Node?[SeatCount];
    public Node?[] obj_choice = new Node?[SeatCount];
    public Node?[] obj_bossIcon = new Node?[SeatCount];
    public Node?[] obj_masterIcon = new Node?[SeatCount];
    public Button?[] obj_user_info_btns = new Button?[SeatCount];
    public Node?[] obj_bet_last = new Node?[SeatCount];
    public Node?[] obj_bet_now = new Node?[SeatCount];
    public Node?[] obj_turn_frames = new Node?[SeatCount];
    public Slider?[] obj_progressbar = new Slider?[SeatCount];
    public Node?[] obj_waiting_message = new Node?[SeatCount];
    public Node?[] obj_chip_area_start = new Node?[SeatCount];
    public Node?[] obj_made_bonus = new Node?[SeatCount];
    public Node?[] obj_card_stat_other = new Node?[SeatCount];
    public Button?[] obj_player_votekick = new Button?[SeatCount];
    public Node? obj_card_stat_me;
    public Node? obj_poker_cardchoice;
    public Node? obj_open_Check;
    public Node? obj_btn_cardopen;
    public Node?[] obj_my_made = new Node?[4];
    public Node? obj_open_card_ui;
    public Node? obj_Del_Card_text;
    public Node? obj_Open_Card_text;
    public Slider? obj_open_card_gauge;
    public Node? obj_bottom_ui;
    public Node? obj_auto_betting;
    public Node? obj_bottom_message;
    public Button?[] obj_bottom_message_btns = new Button?[MessageButtonCount];
    public Button?[] obj_bottom_btns = new Button?[BettingButtonCount];
    public Node? obj_betting_ui;
    public Node? obj_bottom_bettingMax;
    public Node? obj_choice_hand;
    public Button?[] obj_choice_btns = new Button?[ChoiceButtonCount];
    public Button? obj_start;
    public Button? m_MasterStartbtn;
    public Node? obj_result_popup;
    public Node? obj_result_effect;
    public Node?[] obj_center_result_money = new Node?[3];
    public Node? obj_hand_title_high;
    public Node? obj_hand_scroll_high;
    public Node? obj_hand_title_low;
    public Node? obj_hand_scroll_low;
    public Node? obj_createChips;
    public Node? obj_watchmode;
    public Node? obj_sitDown;
    public Node? obj_sitUp;
    public Button? obj_btn_stand;
    public Button? obj_btn_stand_cancel;
    public Button? obj_btn_join;
    public Button? obj_btn_join_cancel;
    public Button? obj_btn_join_res;
    public Button? obj_btn_join_res_cancel;
    public Button? obj_btn_ObserveMade_cancel;
    public Node? saveBonus;
}
