/*
 * Holds the table's state and takes the scene from creation to the join request. OnCreated
 * connects the seats, HUD and dealer to this controller and registers it in the client context;
 * OnDestroyed withdraws it. OnStarted starts a routine that, one frame later, runs Init_Room: it
 * copies the chosen tournament's facts, prepares the parts, clears the hand and only then sends
 * the join. ResetIngameLogic is the common way back to an empty hand, used here and by the wait
 * and break states.
 */
using Client.Framework;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's controller and the single owner of its state: it starts the scene and joins the table,
/// applies every room record, start notice, wait and break, keeps the blind levels and the per-second clock, and
/// drives the table's other parts. The server decides everything; the controller shows what it reports.
/// </summary>
public sealed partial class Tournament_Manager : SingleTonManager<Tournament_Manager>, ITournamentController, ITournamentSeatHost
{
    public const string EmoticonPreference = "game_emoticon";
    /// <summary>
    /// The stored value is the reverse of bettinOption; Init_Room converts it.
    /// </summary>
    public const string BettingOptionPreference = "betting_option";
    private const string StartVoice = "V_DW03_game_start";
    private const string LevelPrefix = "LV : ";

    public Platform.ThreeD.PerspectiveCamera? camera3d;
    public Platform.ThreeD.PerspectiveCamera? camera2d;
    public HTWorldObject_Manager? worldObjectMgr;

    /// <summary>The seat manager; the scene gives it, and the parts' seats are it.</summary>
    public HTSlot_Manager? seatManager;

    /// <summary>The HUD; the scene gives it, and the parts' HUD is it.</summary>
    public HTUI_Manager? hudManager;

    /// <summary>The table's other parts; the scene sets them.</summary>
    public ITournamentTableParts parts = new PendingTableParts();

    public int maxMember = 6;
    public bool is_initiate { get; set; }
    public string CardBackSpriteName { get; set; } = "card_back";
    public CTournamentRoomData? roomData;
    /// <summary>
    /// The current hand's starting bets: StartHand fills it and ResetIngameLogic empties it.
    /// </summary>
    public List<CStartBettingData> playerList { get; set; } = new(9);
    public List<int> spreadCardPlayerIndexList = new(9);
    public List<CCard> communityCard { get; set; } = [];
    /// <summary>
    /// Derived from dealerChair through the parts, so it has to be looked up again whenever the
    /// chair changes.
    /// </summary>
    public long dealerUserSeq { get; set; }
    /// <summary>
    /// Order matters: SetNextBlind takes the entry after the one in force as the next level.
    /// </summary>
    public List<CInfoBlind> blindInfoList = [];
    public int blindUpTime;
    public int break_cycle;
    public string final_table_img = "bg_table_final";
    public int resttime;
    /// <summary>
    /// Use TakeBlindLevel to change it in play, so that the label, next level, HUD lines and
    /// minimum bet follow.
    /// </summary>
    public CInfoBlind curBlindInfo = new();
    public CInfoBlind nextBlindInfo = new();
    public CBettingData? bettingData;
    public eTournamentRoundState curState;
    public string tournamentTitle = "";
    public int moneyType { get; set; }
    public long tournamentBuyinMoney { get; set; }
    public long tournamnet_addon_cash;
    public long tournamententryChip { get; set; }
    public int tournamentAddonCount { get; set; }
    public int curRoomAddonCount { get; set; }
    public int tournamentRebuyCount;
    public int curRoomRebuyCount { get; set; }
    public int tournamentReEntryCount;
    public int addonCount { get; set; }
    public long myHaveMoney { get; set; }
    public byte tournamentType;
    /// <summary>
    /// The bets StartHand places. It is replaced by join answers and start notices and survives
    /// ResetIngameLogic, since a hand may still need it.
    /// </summary>
    public List<CStartBettingData> startBetSlotList { get; set; } = [];
    public long totalBetMoney { get; set; }
    public long raiseMoney;
    public bool sendTournamentInfo;
    /// <summary>
    /// Follows the ante of the level in force.
    /// </summary>
    public long minBetMoney { get; set; }
    public long maxBetMoney { get; set; }
    public int bettinOption { get; set; }
    public long myTotalBetMoney;
    public long only_chip;
    public long combine_chip;
    public long mycurrent_money;
    public int dealerChair;
    public int remainTime;
    public eRoundTurn roundTurn;
    public DateTime? nextBlindTime;
    public string when_break = "";
    public DateTime? nextBreakTime;
    public DateTime? breakEndTime;
    public bool isMyBettingTurn;
    public bool isShowDown;
    public bool isPlayerGame;
    /// <summary>
    /// True while nextBattingOption waits for the next Wait state.
    /// </summary>
    public bool isChangeBattingOptoin;
    public int nextBattingOption;
    public int serverTime { get; set; }
    public int m_Pause_App_time;
    public int m_Up_App_time;
    public bool isShowdownDirecting;
    /// <summary>
    /// True from OnStarted until the first round state has been handled; it marks the one wait that
    /// may show the start countdown.
    /// </summary>
    public bool bSceneSetting;
    public bool isEmoticon;
    /// <summary>
    /// Ticks of a local time, because it is compared with LocalNow.
    /// </summary>
    public long tournament_StartTime;
    /// <summary>
    /// Seconds gathered towards the next clock tick; the remainder carries over.
    /// </summary>
    public float updateTime;
    public bool isExit;
    public bool enabelExit;
    public int current_blind_lv;
    public Node? out_notify_obj;
    public Node? no_rebuy_pop;
    /// <summary>
    /// Set once the final-table effect has been fired through ShootFinalTableOnce.
    /// </summary>
    public bool is_shoot;
    public Node? obj_INFO_EmoticonPopup;
    public Platform.UI.Controls.Button? emoticon_close_btn;

    /// <summary>Read by the add-on popup; a development build's table test sets it.</summary>
    public bool isClientTest;

    /// <summary>
    /// Within this class the name Client means this property, not the namespace. The context is
    /// read afresh on each use.
    /// </summary>
    private static ClientContext Client => ClientContext.Current;

    /// <summary>The table was entered to watch.</summary>
    public bool is_observe => Client.Links.LobbyLink?.Is_tournament_observe == true;

    /// <summary>The betting panel's minimum raise.</summary>
    public long raise_min_money
    {
        get => parts.raise_min_money;
        set => parts.raise_min_money = value;
    }

    private DateTime LocalNow => World.WallClock.LocalNow;

    protected override void OnCreated()
    {
        // The scene may lack a seat manager or HUD; whatever is absent is simply left unconnected.
        if (seatManager is { } seats)
        {
            seats.host = this;
            seats.cardHost = this;
        }

        if (hudManager is { } hud)
        {
            hud.uiGame?.table = this;
            hud.uiGame?.slots = seatManager;
            hud.uiGameInfo?.table = this;
            hud.uiGame?.uiPopup?.table = this;
        }

        Client.Games.TournamentController = this;
        Client.Games.TournamentTable = this;
        Client.Games.TournamentTablePresent = true;
        if (worldObjectMgr?.dealerObj is { } dealer)
        {
            // A delegate, so the dealer reads maxMember at the time of each call and sees later
            // changes.
            dealer.MaxMember = () => maxMember;
        }
    }

    protected override void OnDestroyed()
    {
        // Withdraws only its own registration. If another table has registered before this one is
        // destroyed, that table's entry and its present flag stay.
        if (ReferenceEquals(Client.Games.TournamentController, this))
        {
            Client.Games.TournamentController = null;
            Client.Games.TournamentTablePresent = false;
        }

        if (ReferenceEquals(Client.Games.TournamentTable, this))
        {
            Client.Games.TournamentTable = null;
        }
    }

    protected override void OnStarted()
    {
        // Must be true before any round state arrives, or the first wait would skip its countdown.
        bSceneSetting = true;
        StartRoutine(CreateRoomIE(), nameof(CreateRoomIE));
        emoticon_close_btn?.OnClick.Add(ToggleEmoticonPopup);
    }

    private IEnumerator<Wait> CreateRoomIE()
    {
        yield return Wait.NextFrame;
        isExit = false;
        enabelExit = false;
        isShowdownDirecting = false;
        Init_Room(JoinTable);
    }

    /// <summary>The join callback: the login is marked and the join (or the observer join) goes out.</summary>
    private void JoinTable()
    {
        if (Client.Links.LobbyLink is { } lobby)
        {
            lobby.Is_tournament_login = true;
        }

        // Without a lobby link is_observe is false, so the ordinary join is sent.
        if (is_observe)
        {
            HTPacket_Send.Send_Join_observe();
        }
        else
        {
            HTPacket_Send.Send_JoinTournamentGame();
        }
    }

    public void Init_Room(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Comes first because the HUD needs the copied title, and the seats and world objects need
        // the six-seat answer.
        var sixSeats = CopyHandOver();
        // No limit applies until a real maximum is stored.
        maxBetMoney = long.MaxValue;
        updateTime = 0f;
        // With nothing stored the default 1 turns emoticons on; any value other than 1 turns them
        // off.
        isEmoticon = ClientPrefs.Store.GetInt(EmoticonPreference, 1) == 1;
        parts.HudInit(isEmoticon, tournamentTitle);
        parts.SlotsInit(Client.Links.Lobby?.m_userSeq ?? 0, sixSeats);
        worldObjectMgr?.Init(sixSeats);
        // Stored 0 becomes option 1; stored 1, or nothing stored, becomes option 0.
        bettinOption = ClientPrefs.Store.GetInt(BettingOptionPreference, 1) == 0 ? 1 : 0;
        parts.BettingInit(bettinOption);
        CardBackSpriteName = LobbyTcpManagerCardBack();
        isChangeBattingOptoin = false;
        sendTournamentInfo = false;
        // The hand is cleared before the callback sends the join, so the reset cannot wipe what
        // the answer brings.
        ResetIngameLogic();
        callback();
        parts.VisibleStraddle(true);
    }

    /// <summary>Copies the chosen tournament's facts; the final-table image too, which the table shows once the server says the table is final.</summary>
    private bool CopyHandOver()
    {
        // With no tournament handed over the fields keep their values and the table is not treated
        // as a six-seat one.
        if (Client.Games.TournamentHandOver is not { } facts)
        {
            return false;
        }

        tournament_StartTime = facts.tournament_StartTime;
        tournamentTitle = facts.tournament_TitleStr ?? "";
        moneyType = facts.moneyType;
        tournamentBuyinMoney = facts.tournamentBuyinMoney;
        tournamnet_addon_cash = facts.tournamnet_addon_cash;
        tournamententryChip = facts.tournamentEntryChip;
        tournamentAddonCount = facts.tournamentAddonCount;
        // Both counts start from the same figure, while curRoomAddonCount holds my own.
        addonCount = facts.tournamentAddonCount;
        curRoomAddonCount = facts.myAddonCount;
        tournamentRebuyCount = facts.tournamentRebuyCount;
        tournamentReEntryCount = facts.tournamentReEntryCount;
        // A new list, so adding or removing levels here leaves the hand-over's list as it was.
        blindInfoList = [.. facts.blindInfoList];
        blindUpTime = facts.blindUpTime;
        break_cycle = facts.break_cycle;
        resttime = facts.resttime;
        myHaveMoney = facts.myHaveMoney;
        tournamentType = facts.tournamentType;
        // An absent image name keeps the default already in the field.
        if (!string.IsNullOrEmpty(facts.final_table_img))
        {
            final_table_img = facts.final_table_img;
        }

        return facts.tournament_Table_Player6;
    }

    /// <summary>
    /// Falls back to the plain back when there is no lobby or no user info yet.
    /// </summary>
    private static string LobbyTcpManagerCardBack() =>
        Client.Links.Lobby is { userInfo: { } user } ? Utility.GetCardDeck_SpriteName(user.m_iCardDeck, "card_back", "") : "card_back";

    /// <summary>
    /// Clears the hand, not the room: starting bets, pot total, dealer and blind level are not
    /// reset here, because messages store them just before the state that may call this.
    /// </summary>
    public void ResetIngameLogic()
    {
        spreadCardPlayerIndexList.Clear();
        parts.BettingResetInit();
        parts.BoardResetInit();
        parts.SlotsResetInit();
        parts.HudResetInit();
        myTotalBetMoney = 0;
        isMyBettingTurn = false;
        isShowdownDirecting = false;
        // Dims the raise controls until MyTurnGaugeStarted lifts it on my turn.
        parts.raise_dim_set(true);
        isPlayerGame = false;
        playerList.Clear();
    }
}
