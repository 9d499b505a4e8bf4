/*
 * Keeps the state of one baccarat table and makes that table reachable for the rest of the client.
 * OnCreated registers the object, OnStarted picks the mode and starts the CreateRoomIE routine,
 * OnUpdate turns the back key into a leave request, and OnDestroyed takes the registrations back.
 * The manager and button fields are null until BaccaratTableLayout.Build fills them, which
 * BaccaratScene does straight after adding this behaviour.
 */
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>
/// The controller of the baccarat table scene "Baccarat_new": the table's session state, the references to its
/// widget managers and every operation the packet table and the in-room menu call. It lives and dies with the
/// scene; the game connection, its keep-alive and the page-loading timer belong to <see cref="Tcp_Manager"/>.
/// </summary>
public sealed partial class BaccaratMgr : SingleTonManager<BaccaratMgr>, IBaccaratTable
{
    /// <summary>The card rows of the round being shown, an entry per place (null for a card not dealt).</summary>
    public sealed class BC_CardInfo
    {
        /// <summary>
        /// Both rows start as empty arrays, not null, so check the length before reading a place;
        /// an entry inside may still be null.
        /// </summary>
        public CBaccaratCard?[] playerCard = [];
        public CBaccaratCard?[] bankerCard = [];
    }

    /// <summary>
    /// WIN and LOSE are seen from the player side, not from the user's bet: BC_UIManager.SetResult
    /// shows the PLAYER WIN banner for WIN and the BANKER WIN one for LOSE. NONE shows no banner.
    /// </summary>
    public enum eResultType
    {
        NONE = -1,
        TIE = 0,
        WIN = 1,
        LOSE = 2,
        SUPER6 = 3,
    }

    /// <summary>
    /// Bits rather than plain numbers, because both sides can hold a pair in one round: PPair |
    /// BPair is 3.
    /// </summary>
    [Flags]
    public enum eGamePairValue
    {
        NONE = 0,
        PPair = 1,
        BPair = 2,
    }

    /// <summary>The chip codes of the betting row.</summary>
    public enum bet_money_range
    {
        /// <summary>
        /// Only this code is written out and the rest count up from it, so thousand is 25 and
        /// hundred_thousand is 30. A name inserted in the middle would shift every code after it.
        /// </summary>
        ten = 20,
        fifty,
        hundred,
        two_hundred_fifty,
        five_hundred,
        thousand,
        five_thousand,
        ten_thousand,
        twenty_five_thousand,
        fifty_thousand,
        hundred_thousand,
        milione,
        ten_milione,
        fifty_milione,
        hundred_milione,
        five_hundred_milione,
        /// <summary>
        /// Comes last as code 36 although its amount lies below milione, which is 31. Codes
        /// therefore do not sort by amount; compare the results of Translator instead.
        /// </summary>
        five_hundred_thousand,
    }

    public bool ready_for_init;
    public BC_UIManager? uiMgr;
    public BC_SlotMgr? slotMgr;
    public BC_CardManager? cardMgr;
    public BC_SqueezeMgr? squeezeMgr;
    public Node? obj_bonus_notice;
    public bool Is_reserv;
    public BC_CardInfo cardInfo = new();
    public CBaccaratRoomData? roomInfo;
    public Node? objLoading;
    public eBaccaratRoundState curState = eBaccaratRoundState.Wait;
    public eBaccaratMode gameType;
    public bool playerWait;
    public bool playerJoinSlot;
    public int m_Pause_App_time;
    public bool join_room_rdy;
    public bool is_create;
    public bool login_rdy;
    public bool is_passed_opening = true;
    public bool observe_reserve_flag;
    public Button? btn_ReserveWithdraw;
    public Label? Label_ReserveWithdraw;
    public List<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF> list_reservewithdraw = [];
    public bool bSendCreateRoom, bRecvCreateRoom, bChangeRoom, bChangeEnterRoom;
    public bool bCheckStage, bClickStartBtn, showEventPlayCount;
    public bool isSqueezeTweenTime;

    public string cardBackSuffix { get; set; } = string.Empty;

    public long myUserSeq { get; set; }

    public long mytotalBettingMoney { get; set; }

    public eGamePairValue gamePairValue { get; set; }

    public int myslot { get; set; }

    public bool bOpenning { get; set; }

    public bool bOpenningPopup { get; set; }

    public bool bSetWatchMode { get; set; }

    public bool bSetWatchMoveMode { get; set; }

    public string cardBackSprName { get; set; } = string.Empty;

    public int maxBetMoneyTieNPair { get; set; }

    public int maxBetMoneyBonus { get; set; }

    public bool isPlayerWait
    {
        get => playerWait;
        set => playerWait = value;
    }

    /// <summary>
    /// A field cannot implement an interface property, so this forwards to the public field of the
    /// same name.
    /// </summary>
    bool IBaccaratTable.ready_for_init => ready_for_init;

    protected override void OnCreated()
    {
        if (InstanceCheck())
        {
            var client = World.Client();
            client.Games.BaccaratTable = this;
            // Stored under the menu's interface type; OnDestroyed must clear the same type, or the
            // entry would outlive the scene.
            client.Instances.Set<Client.Games.Blackjack.Menu.IBaccaratMenuTable>(this);
        }
    }

    protected override void OnStarted()
    {
        // With no ProjectManager the mode falls back to Normal. The cast checks no range, so
        // gameDetailType has to hold a number of eBaccaratMode.
        gameType = ProjectManager.Instance is { } app ? (eBaccaratMode)app.gameDetailType : eBaccaratMode.Normal;
        Is_reserv = false;
        StartRoutine(CreateRoomIE(), nameof(CreateRoomIE));
        // Bound here and not in the layout; if the layout left the field null, nothing is bound
        // and no error is raised.
        btn_ReserveWithdraw?.OnClick.Set(OpenReserveWithdraw);
    }

    protected override void OnUpdate()
    {
        if (World.Input.BackWentUp)
        {
            Send_LeaveRoom();
        }
    }

    protected override void OnDestroyed()
    {
        var client = World.Client();
        client.Instances.Clear<Client.Games.Blackjack.Menu.IBaccaratMenuTable>(this);
        // Only its own registration is removed: if another table has already taken the place, that
        // reference stays.
        if (ReferenceEquals(client.Games.BaccaratTable, this))
        {
            client.Games.BaccaratTable = null;
        }
    }

    /// <summary>Whether <paramref name="userSeq"/> is the signed-in player.</summary>
    public bool IsMyUserSeq(long userSeq) => userSeq == myUserSeq;

    /// <summary>The amount of a chip code (20 to 36), -1 for any other code.</summary>
    public static int Translator(int range) => (bet_money_range)range switch
    {
        bet_money_range.ten => 10,
        bet_money_range.fifty => 50,
        bet_money_range.hundred => 100,
        bet_money_range.two_hundred_fifty => 250,
        bet_money_range.five_hundred => 500,
        bet_money_range.thousand => 1_000,
        bet_money_range.five_thousand => 5_000,
        bet_money_range.ten_thousand => 10_000,
        bet_money_range.twenty_five_thousand => 25_000,
        bet_money_range.fifty_thousand => 50_000,
        bet_money_range.hundred_thousand => 100_000,
        bet_money_range.milione => 1_000_000,
        bet_money_range.ten_milione => 10_000_000,
        bet_money_range.fifty_milione => 50_000_000,
        bet_money_range.hundred_milione => 100_000_000,
        bet_money_range.five_hundred_milione => 500_000_000,
        bet_money_range.five_hundred_thousand => 500_000,
        _ => -1,
    };
}
