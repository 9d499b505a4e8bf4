using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Stud;

/// <summary>
/// What a stud table controller holds and does whatever its game: the joined room, the five seats (the player,
/// when seated, drawn at slot 2), the cards and their choice, the bets, the screen references both tables bind
/// and the handles of the routines that animate them. The round itself (room states, deals, throw-and-open,
/// the hidden card, chips and folds) is written once in the partial files beside this one; a game gives its
/// records through <typeparamref name="TOpen"/> and <see cref="Entry"/>, its made hands as <typeparamref name="TMade"/>, its senders and its differences
/// through <see cref="Rules"/>.
/// </summary>
public abstract partial class StudTable<TPlayer, TOpen, TMade> : Behaviour, IStudTable, IResultPlayout
    where TPlayer : CPlayerInfo
    where TOpen : class
    where TMade : class
{
    public const int SeatCount = StudSeatNodes.Count;

    /// <summary>The drawn slot of the player's own seat.</summary>
    public const int MySlot = StudSeatNodes.OwnSlot;

    public const int BettingButtonCount = 9;
    public const int MessageButtonCount = 6;
    public const string HiddenCardSprite = "common_card_hidden";
    public const string DeckSprite = "card_back";

    /// <summary>The role of a drawn card.</summary>
    public enum eCardCategory
    {
        NONE = 0,
        Throw = 1,
        OPEN = 2,
        DRAW = 3,
    }

    /// <summary>One drawn card; <see cref="m_Card"/> is null while it lies face down and its face has not been sent.</summary>
    public sealed class Card
    {
        public CCard? m_Card;
        public Node? m_CardObj;
        public eCardCategory m_CardCategory = eCardCategory.NONE;
    }

    /// <summary>A card with the index of its screen object.</summary>
    public sealed class SaveCard
    {
        public CCard? m_Card;
        public int m_ObjIndex;
    }

    /// <summary>One seat's throw-and-open choice; -1 is no choice.</summary>
    public sealed class OpenThrowCard
    {
        public int m_OpenCardIndex = -1;
        public int m_ThrowCardIndex = -1;
    }

    // Room and account.
    public string? m_CurrentRoomID;
    public bool m_RoomJoinDraw;
    public bool isDrawRoomInfo;
    public bool m_is_Chip_Game = true;
    public bool isPermission_Invite;
    public bool MAXBetting;
    public long m_Min_BetMoney;
    public long m_TotalBetMoney;
    public int totalPlayCount;
    public int totalPlayerCount;
    public long avrPotMoney;
    public long m_OneDay_MaxLoseMoney;
    public PokerGameSetting? m_GameSetting;
    public Dictionary<string, Template> obj_dict_pool = [];

    // Seats, keyed by drawn slot.
    public int m_iChar_offset;
    public int m_Real_Slot;
    public Dictionary<long, TPlayer> m_PlayerInfo_dict = [];
    public List<CStartBettingData> m_StartBettingData_list = [];
    public int m_BossIndex;
    public long m_Start_turnUserSeq = -1;
    public bool[] m_AllIn_List = new bool[SeatCount];
    public Dictionary<int, long> m_BettingChip = [];
    public bool m_Master_Active_Start;

    // Round and cards.
    public bool m_GameStart;
    public bool m_Intrusion_Game;
    public bool intrusion_hiddenCard;
    public Dictionary<int, List<Card>> m_Card_dict = [];
    public Dictionary<int, OpenThrowCard> m_OpenDisCard_dict = [];
    public Dictionary<int, List<CCard>> m_OpenCard_Index_dict = [];
    public Dictionary<int, List<int>> m_Visible_index_dict = [];
    public CCard? m_Hidden_Card;
    public int m_OpenCard_EndTime;
    public bool m_AutoOpenCard;
    public CCard? openCcard;
    public TMade? m_Current_MadeInfo;
    public string m_hidden_sprite = HiddenCardSprite;
    public string m_deck_sprite = DeckSprite;

    // Betting.
    public long m_PotMoney;
    public long betMoney;
    public long callMoney;
    public long raiseMoney;
    public bool m_Betting_Check_Available = true;
    public bool m_Autocall;
    public bool m_FriendGold;
    public bool max_check;
    public bool m_tension_Effect;
    public bool m_GetSaveGold;
    public string?[] m_hover_betmoney = new string?[BettingButtonCount];
    public string m_hover_money = "";

    // Life cycle, pause and invitations.
    public bool m_GameExit;
    public float m_Time_BackButton;
    public double m_App_Pause_time;
    public bool m_Intrusion_Betting_turn;
    public Dictionary<long, float> m_InviteFriendReset = [];

    // Handles of the long-running routines, so a room change, a game start or a pause can stop them.
    public Routine? m_BettingTimerCR;
    public Routine? m_OpenCardTimerCR;
    public Routine? m_OpenCardDrawCR;
    public Routine? m_TimerSoundCR;
    public Routine? m_HiddenCardDragCR;
    public Routine? m_GameResultCR;
    public Routine?[] m_DieAnimationCR = new Routine?[SeatCount];
    public Routine? m_SpreadCardsCR;
    public Routine? m_MadeInfoCR;

    // The result sequence ends with the popup's hold, so while it runs the hand's end is still being shown.
    bool IResultPlayout.PlaysResult => m_GameResultCR is { IsRunning: true };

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
    public Button? obj_start;
    public Node? obj_result_popup;
    public Node? obj_result_effect;
    public Node?[] obj_center_result_money = new Node?[3];
    public Node? obj_createChips;
    public Node? saveBonus;
    public Button? m_MasterStartbtn;

    public bool m_IsShowHiddenCard { get; set; } = true;

    public Dictionary<int, CBaseUserData> m_CBaseUserData_dict { get; } = [];

    public long m_Votekick_Seq { get; set; }

    public Behaviour Host => this;

    /// <summary>The room panel's window of rooms other players have just created, where the lobby's notices of them land.</summary>
    public ICreatedRoomNotice? createRoomNotify => m_GameSetting?.createRoomNotify;

    /// <summary>What this game does where the stud tables differ.</summary>
    protected abstract StudRules Rules { get; }

    /// <summary>The round state as its number; both games number their common states alike (<see cref="StudStep"/>).</summary>
    protected abstract int Step { get; set; }

    /// <summary>The fields of one open-card entry of the game's records.</summary>
    protected abstract StudOpenEntry Entry(TOpen open);

    protected abstract bool IsFolded(TPlayer player);

    protected abstract void SetFolded(TPlayer player, bool folded);

    protected static Tcp_Manager? Connection => Tcp_Manager.Instance;

    /// <summary>A gold room: money is counted in gold.</summary>
    public bool GoldGameRoom() => !m_is_Chip_Game;

    /// <summary>A friend room, with chips or gold.</summary>
    public bool Is_FriendWar_Room() =>
        Connection?.channelInfo is { } channel && channel.m_eGameSubType is eGameSubType.Friend or eGameSubType.FriendGold;

    public void ShowEmoticonButton(bool shown) => obj_btn_emoticon?.Node.SetActive(shown);

    public abstract void ShowHandTitle(bool shown);

    // Seat mapping: the own chair drawn at slot 2.
    public bool IsMyUserSeq(long userSeq) => StudSeatMap.IsMyUserSeq(userSeq);

    /// <summary>The drawn slot of server chair <paramref name="iChair"/>.</summary>
    public int GetReal_PlayerCharIndex(int iChair) => StudSeatMap.SlotOf(iChair, m_iChar_offset);

    /// <summary>The lowest drawn slot whose player is <paramref name="userSeq"/>; -1 when none is, and at once for -1.</summary>
    public int Find_Mapping_PlayerInfo(long userSeq) => StudSeatMap.Find(m_PlayerInfo_dict, userSeq);

    protected StudSeatNodes SeatNodes => new(obj_player_obj, obj_poker_area, obj_player_infos, obj_masterIcon, obj_bossIcon, obj_waiting_message);

    public void UpdateUI_Player_UserInfo(int iSlot, string? userName, long money, long avatarSeq) =>
        StudSeats.UserInfo(SeatNodes.Info(iSlot), userName, money, avatarSeq);

    public void UpdateUI_Player_Avatar(int iSlot, int avatarSeq) => StudSeats.Avatar(SeatNodes.Info(iSlot), avatarSeq);

    public void UpdateUI_PlayerMembersIcon(int iSlot, uint membersID) => StudSeats.MembersIcon(SeatNodes.Info(iSlot), membersID);

    public void UpdateUI_PlayerLevelIcon(int iSlot, int level) => StudSeats.LevelIcon(SeatNodes.Info(iSlot), iSlot, level);

    public void Active_MasterIcon(int iSlot) => StudSeats.MasterIcon(SeatNodes, m_PlayerInfo_dict, iSlot);

    public void UpdateUI_Player_GameMoney(int iSlot, long money)
    {
        if (iSlot == -1)
        {
            return;
        }

        StudSeats.GameMoney(SeatNodes.Info(iSlot), money);
        if (m_PlayerInfo_dict.TryGetValue(iSlot, out var player))
        {
            player.m_GameMoney = money;
        }
    }
}
