using Client.Framework;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Games.HiLo;

/// <summary>
/// The controller of one Hi-Lo table scene: the joined room, the five seats (the player, when seated, always
/// drawn at slot 2; a watching player holds none), the cards, the bets, the round state, the references into the
/// table screen and the handles of the routines that animate it. The first controller of a scene claims
/// <see cref="Instance"/>; the packet handlers and the table's own steps act on it.
/// </summary>
public sealed partial class HL_manager : StudTable<CHighLowPlayerInfo, CHighLowOpenCard, CHighLowMadeInfo>
{
    public const int ChoiceButtonCount = 3;

    private static readonly StudRules HiLoRules = new()
    {
        ResultStep = (int)eHighLowRoundState.Result,
        WatcherCardsFromShoe = true,
        OpeningCardsCarryOwn = true,
        KeepsZeroStartBets = true,
        LoneFoldKeepsBoss = true,
        IconsOnlyWhileBetting = true,
        StartHiddenAlone = true,
        RebuildFliesLastCard = true,
        WatchedOwnAreaScale = 1.3f,
        ThrowWalksStartBets = true,
        Buttons = StudButtons.HiLo,
    };

    // Seats and room.
    public int vacancySlot;
    public bool m_limit_betting;
    public List<CHighLowWinInfo> m_LastFive_WinInfo = [];

    // Round.
    public eHighLowRoundState m_RoundState;
    public bool MY_JOIN_WAIT;
    public bool m_Already_Select_Result;
    public bool m_Read_Room_Info_Only_UserData;

    // Money.
    public bool m_Draw_My_betting;
    public bool m_Call;
    public PROTCOL_HL2C_BETTING_REQ? m_My_Betting_syn_packet;

    // Cards.
    public bool m_Is_My_MoreThan_FourCard;
    public eHighLowMadeList_High m_Current_Round_Max_High_Made = eHighLowMadeList_High.NONE;
    public eHighLowMadeList_Low m_Current_Round_Max_Low_Made = eHighLowMadeList_Low.NONE;
    public int openIdx;

    // Handles of this table's own long-running routines.
    public Routine? m_Active_SelectHand_CR;
    public Routine? m_DrawMyMoneyCoroutine;
    public Routine? m_WatchModeCoroutine;
    public Routine? m_WatchModeSendCur;
    public Routine? m_PileUpCoroutine;

    // Observers.
    public bool isOBtoPlay;

    /// <summary>Set on a scene's controller to join without waiting for the connection.</summary>
    public bool isTestMode;

    private bool claimed;

    // The stud round's routine handles under this table's names.
    public Routine? m_BettingTimerCoroutine { get => m_BettingTimerCR; set => m_BettingTimerCR = value; }

    public Routine? m_CardOpenTimerCoroutine { get => m_OpenCardTimerCR; set => m_OpenCardTimerCR = value; }

    public Routine? m_DrawOpenCardCoroutine { get => m_OpenCardDrawCR; set => m_OpenCardDrawCR = value; }

    public Routine? m_PlaySound_T_Coroutine { get => m_TimerSoundCR; set => m_TimerSoundCR = value; }

    public Routine? m_UseDragCardCoroutine { get => m_HiddenCardDragCR; set => m_HiddenCardDragCR = value; }

    public Routine? m_GameResultCoroutine { get => m_GameResultCR; set => m_GameResultCR = value; }

    public Routine? m_DrawSpreadCardsCoroutine { get => m_SpreadCardsCR; set => m_SpreadCardsCR = value; }

    public Routine? m_Draw_CardStatMeCoroutine { get => m_MadeInfoCR; set => m_MadeInfoCR = value; }

    public Routine?[] m_PlayerDieCoroutine => m_DieAnimationCR;

    /// <summary>The controller of the table scene being played; null outside it.</summary>
    public static HL_manager? Instance => ClientContext.Current.Instances.Get<HL_manager>() is { IsAlive: true } live ? live : null;

    /// <summary>The player sits at the table: slot 2 holds the player's own record. Otherwise the player watches.</summary>
    public bool IsSeated() => m_PlayerInfo_dict.TryGetValue(MySlot, out var own) && own is not null && IsMyUserSeq(own.m_UserSeq);

    /// <summary>The made-hand titles are shown to a seated player only.</summary>
    public override void ShowHandTitle(bool shown)
    {
        bool visible = shown && IsSeated();
        obj_hand_title_high?.SetActive(visible);
        obj_hand_title_low?.SetActive(visible);
    }

    /// <summary>Clears the card and hand state of a hand.</summary>
    public override void Init_Variables()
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
        client.Games.ResultPlayout = this;
        client.Games.HighLowInvites ??= new HiLoInvites();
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
        if (client.Games.ResultPlayout == this)
        {
            client.Games.ResultPlayout = null;
        }

        if (client.Games.HighLowTable == this)
        {
            client.Games.HighLowTable = null;
        }
    }

    // Screen references of this table's own, bound by every table build.
    public Node?[] obj_extra_money = new Node?[SeatCount];
    public Node?[] obj_choice = new Node?[SeatCount];
    public Node?[] obj_my_made = new Node?[4];
    public Node? obj_choice_hand;
    public Button?[] obj_choice_btns = new Button?[ChoiceButtonCount];
    public Node? obj_hand_title_high;
    public Node? obj_hand_scroll_high;
    public Node? obj_hand_title_low;
    public Node? obj_hand_scroll_low;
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
}
