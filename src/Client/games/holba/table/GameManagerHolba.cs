using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Holba;

/// <summary>
/// The controller of the Holba (hold'em-badugi) table scene "Holba": the scene's root, reached by every Holba
/// handler, sender, routine and widget. It holds the table's whole data model; each concern (entry, ticking,
/// leaving, and the round's later concerns) is a partial file of its own.
/// </summary>
public sealed partial class GameManagerHolba : Behaviour
{
    /// <summary>Seats of a room until its join answer tells.</summary>
    public const int DefaultMaxMember = 7;

    /// <summary>Seconds of a betting timer that the closed card-open view would start.</summary>
    public const int OpenCardSeconds = 5;

    private const string DefaultCardBack = "card_back";

    private bool claimed;

    // Scene references: wired by the scene, assigned by no code of the table.
    public GameSystem? gameSystem;
    public BetThControl_Holba bettingHoldemCtrl = new();
    public GameTable_Holba? tableObj;
    public GameDealer_Holba? dealer;
    public List<PlayerObject_Holba> players = [];
    public IReadOnlyList<Node> pos_9 = [];
    public IReadOnlyList<Node> pos_6 = [];
    public IReadOnlyList<Node> pos_2 = [];
    public UIManagerHolba? uiManager;
    public Node? sit_btn_5_pos;
    public Node? sit_btn_7_pos;

    // Device and clock.
    public bool isDeviceiPad;
    public float ScreenRatio;
    public CCFTime glTime;
    public ScreenData ScreenData;
    public float fixedDeltaTime;
    private readonly UpdateList updates = new();
    private readonly UpdateList fixedUpdates = new();
    private readonly UpdateList lateUpdates = new();

    // Seats and players.
    public long myPlayerSeq;
    public PlayerObject_Holba? MyPlayer;
    public Node? playerPos;
    public bool isObserveMode;
    public int cardTweenAniEndCount;
    public long curTurnUserSeq;
    public bool isMyturn;
    private long nextExchangeSeq;
    public CMadeInfo? communityMadeInfo;
    public List<CCard>? communityExchangeRecommend;
    public bool isCardOpen3D;
    public bool isRealCardOpen3D;
    public int allChipCount;
    public Dictionary<long, HolbaUserInfo> userDatas = [];
    public List<SlotInfo> SitPlayerIndexList = [];
    public List<AliveUserData> LivePlayerSeqList = [];
    public List<CStartBettingData> GameStartBettingMoneyList = [];
    public Dictionary<string, int> PoketRankDict = StartingHands.NewRatedTable();

    // Room and round.
    public int totalPlayCount;
    public int totalPlayerCount;
    public long avrPotMoney;
    public string? m_CurrentRoomID = string.Empty;
    public int m_CurrentMemberCount;
    public eBadugiHoldemRoundState m_CurrentRoundState;
    public int m_iChar_offset;
    public bool m_Join_Room_Draw_Check;
    public bool isObserve2Join;
    public long MyTotalBetMoney;
    public long dealerUserSeq;
    public float backkey_time;
    public List<int> spreadCardPlayerIndexList = [];
    public bool isShowDown;
    public int openCardTime = OpenCardSeconds;
    public Tween? tweenDealerMark;
    public bool isMyBettingTurn;
    public Node? objLoading;
    public bool isTryChangeRoom;
    public bool isJoinFirst;
    public bool isEnterFirst;
    public int m_Pause_App_time;
    public int m_Up_App_time;
    public bool isAppFocus;
    public long MinBetMoney;
    public long RaiseMoney;
    public int m_iMaxMember = DefaultMaxMember;
    public string CardBackSpriteName = DefaultCardBack;
    public CRoomInfo_BadugiHoldemTemplate? ChannelData;
    public Queue<PROTOCOL_G2C_ROOM_NTF> joinPlayerQueue = new();
    public PROTOCOL_BH2C_BETTING_REQ? AppPause_RecvBettingReqPacket;
    public bool isMyChangeEnd;
    public int ObserverCount;
    public float lastReqReserveTime;
    public bool isRequestEnterGame;
    public long m_RoomMasterUserSeq;
    public long kickUserSeq;
    public bool isShowGameResult;
    public bool m_bReserveObserve;
    public bool isTryReqRoomInfo;
    public bool isInvalidityResult;
    private Game_SubMode subMode;
    private CommonDefine.eBattingOption bettingOption;
    public bool isChangeBattingOptoin;
    public CommonDefine.eBattingOption nextBattingOption;
    public bool isPlayerGame;
    public uint currentGameChannelID;
    public bool bCardCutting;
    private bool squeezAble;
    public bool bSqueezEnd;
    public bool bChangeCardTween;

    // Room moves.
    public Node?[] sit_btns = [];
    public System.Numerics.Vector3[] sit_ori_pos = [];
    public bool Is_Move_room;
    public bool move_wait;
    public bool is_trespass_move;
    public string room_id = string.Empty;

    // Routine handles: each holds its running routine and is emptied when that routine ends or is stopped.
    public Routine? CRStartBettingTimer;
    public Routine? DealerCard_Handle;
    public Routine? PlayerCards_Handle;
    public Routine? PlayerCards_HandleReal;
    public Routine? ShowDownProc_Handle;
    public Routine? GameResult_Handle;
    public Routine? PlayTimerSound_Handle;
    public Routine? WaitForChangeRoom_Handle;
    public Routine? WaitForReady_Handle;
    public Routine? JoinCheckPlayer_Handle;
    public Routine? EndCardOpen_Handle;
    public Routine? CheckRemoveLoading_Handle;
    public Routine? SetMadeInfoSync_Handle;
    public Routine? IE_login_checker;

    /// <summary>The live controller while the "Holba" scene is loaded; none otherwise.</summary>
    public static GameManagerHolba? Instance =>
        ClientContext.Current.Instances.Get<GameManagerHolba>() is { IsAlive: true } live ? live : null;

    public GameSystem? GameSystem => gameSystem;

    public bool IsDevicePad => isDeviceiPad;

    public float Now => glTime.time;

    public float FixedDeltaTime => fixedDeltaTime;

    public BetThControl_Holba BetThControl => bettingHoldemCtrl;

    public HolbaUserInfo? MyPlayerData => GetUserData(myPlayerSeq);

    /// <summary>The next seat to exchange, as the last exchange report named it.</summary>
    public long nextExchangeUserSeq
    {
        get => nextExchangeSeq;
        set => nextExchangeSeq = value;
    }

    public int InGameUserCount => userDatas.Count;

    /// <summary>Watching without a seat; setting it redraws the observer panel, in its full-room form when every seat is taken.</summary>
    public bool ObserveMode
    {
        get => isObserveMode;
        set
        {
            isObserveMode = value;
            uiManager?.gameObserve?.UpdateUI_ObserveMode(value, InGameUserCount == m_iMaxMember);
        }
    }

    /// <summary>Sets the watching flag alone.</summary>
    public bool ObserveMode_Only
    {
        get => isObserveMode;
        set => isObserveMode = value;
    }

    public Game_SubMode holdemSubType
    {
        get => subMode;
        set => subMode = value;
    }

    public CommonDefine.eBattingOption battingOption
    {
        get => bettingOption;
        set => bettingOption = value;
    }

    public bool bSqueezAble
    {
        get => squeezAble;
        set => squeezAble = value;
    }

    public uint CurrentGameChannelID
    {
        get => currentGameChannelID;
        set => currentGameChannelID = value;
    }

    /// <summary>Objects ticked after every frame, in order; read by tests and the frame benchmark.</summary>
    public int LateUpdateCount => lateUpdates.Count;

    public HolbaUserInfo? GetUserData(long userSeq) => userDatas.GetValueOrDefault(userSeq);

    public void AddUpdate(IUpdate inst) => updates.Add(inst);

    public void RemoveUpdate(IUpdate inst) => updates.Remove(inst);

    public void AddLateUpdate(IUpdate inst) => lateUpdates.Add(inst);

    public void RemoveLateUpdate(IUpdate inst) => lateUpdates.Remove(inst);

    /// <summary>The Holba room row of <paramref name="channelID"/>, or none.</summary>
    public void SetBettingChannelData(uint channelID) => ChannelData = CTableManager.BH_Loader?.GetData(channelID);

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        claimed = true;
        World.Client().Instances.Set(this);
        GameStart();
        if (LoadSceneManager.instance is { } scenes)
        {
            scenes.is_holba = true;
        }
    }

    protected override void OnDestroyed()
    {
        if (claimed)
        {
            World.Client().Instances.Clear(this);
        }
    }

    /// <summary>A user seated at the table: who, the 3D seat, display slot, chair, order of play and bet of the round.</summary>
    public sealed class HolbaUserInfo
    {
        public HoldemSeatUser userInfo = new();
        public PlayerObject_Holba? player;
        public int slot;
        public int iChair;
        public int iOrder;
        public long betMoney;

        public void GainBetMoney(long money) => betMoney += money;

        public void SetBetMoney(long money) => betMoney = money;

        public override string ToString() => $"NickName : {userInfo.NickName}, UserSeq : {userInfo.UserSeq}, slot : {slot}, iOrder : {iOrder}";
    }

    /// <summary>Which user sits in a display slot.</summary>
    public record struct SlotInfo(int slot, long userSeq);

    /// <summary>A player dealt into the hand, with the order of play.</summary>
    public sealed class AliveUserData
    {
        public int m_iOrder;
        public long userSeq;
    }
}
