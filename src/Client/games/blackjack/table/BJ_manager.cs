using Client.Framework;
using Client.Games.Blackjack.Menu;
using Common.Protocol;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;

namespace Client.Games.Blackjack;

/// <summary>
/// The controller of the "BlackJack" scene: the room as last reported, the seat panels and the table's objects, the
/// player's bets per seat, the round's flags and the handles of its routines. It enters the room the lobby chose (or
/// makes one through the room directory), sends the player's choices and shows what the game server reports; it
/// decides nothing. The first controller of a scene is the <see cref="Instance"/>; a second destroys itself.
/// </summary>
public sealed partial class BJ_manager : Behaviour, IBlackjackMenuTable, ITableSteps
{
    public BJRoom MyRoomData = new();
    public bool login_rdy;
    public bool isIngameCreate;
    public int m_PuasedNowTime;
    public bool hasInsurance;
    public int Insurance_RespCount;
    public float insure_Duration = 5f;
    public float ActionCoolTime;
    public int Current_turnGameIDX;
    public int Current_TurnPos = -1;
    public int b_turngameidx = -1;
    public float TurnTimerStartTime;
    public List<BetMoneys> MyBetMoneys = [];
    public bool Bet_Resp_Waiting;
    public int isSameBet;
    public bool Betting_Done;
    public float BettingStartTime, BettingDuration;
    public long[] m_Chip_Types = new long[6];
    public bool CheckedDealerBJ;
    public bool Spread;
    public bool Fliped;
    public List<CCard> Split_NextCard = [];
    public (float X, float Y, float Z) Cardfix = (1f, 0f, 0f);
    public List<Node> win_bust_eff_lists = [];
    public List<Button> ActionBtns = [];
    public List<Node> BetArrow = [];
    public List<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF> list_reservewithdraw = [];

    public InGameObjs_BJ inGameObjs = new();
    public Prefabs prefabs = new();
    public SeatExtras seatExtras = new();

    /// <summary>The table's scene objects: the main panel (felt, dealer, seats), the room line, the shoe and the buttons it binds.</summary>
    public Node? MainPanel, InfoUI, CardCount;
    public Button? btn_Pass, btn_ReserveWithdraw, btn_Emoticon;
    public Platform.UI.Labels.Label? Label_ReserveWithdraw;

    public const float SmallToastSeconds = 1.5f;

    private bool claimed;
    private ITableSteps? steps;
    private Platform.Routines.Routine? smallToast;

    /// <summary>The controller of the loaded "BlackJack" scene; null elsewhere.</summary>
    public static BJ_manager? Instance => ClientContext.Current.Instances.Get<BJ_manager>() is { IsAlive: true } live ? live : null;

    /// <summary>The betting, dealing, turn, insurance, result and leaving operations the table hands on to.</summary>
    public ITableSteps Steps
    {
        get => steps ?? this;
        set => steps = value;
    }

    Node IBlackjackMenuTable.Node => Node;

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
        client.Instances.Set<IBlackjackMenuTable>(this);
        client.Games.BlackjackTablePresent = true;
        FindSceneObjects();
    }

    protected override void OnStarted()
    {
        if (!claimed)
        {
            return;
        }

        var tweens = World.Tweens();
        tweens.DefaultClock = TweenClock.Real;
        StartRoutine(JoinOrCreateRoom(), nameof(JoinOrCreateRoom));
        if (inGameObjs.userHands.Count == 0)
        {
            for (int pos = 0; pos < BlackjackLook.Seats.Length; pos++)
            {
                inGameObjs.userHands.Add(new UserHands(pos, 0));
            }
        }

        btn_Emoticon?.Node.SetActive(false);
        init_emoticon();
        btn_Pass?.OnClick.Add(Send_Betting_Pass);
        BindBettingBar();
        sidebet_pop_setting();
        btn_ReserveWithdraw?.OnClick.Add(OpenReserveWithdraw);
    }

    protected override void OnUpdate()
    {
        if (claimed && World.Input.BackWentDown)
        {
            Send_LeaveRoom();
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
        client.Instances.Clear<IBlackjackMenuTable>(this);
        client.Games.BlackjackTablePresent = false;
        World.Tweens().DefaultClock = TweenClock.Scaled;
    }

    protected override void OnAppPause(bool paused)
    {
        if (claimed)
        {
            Paused(paused);
        }
    }

    /// <summary>The emoticon open button, at its own scale, shown or hidden.</summary>
    public void SetEmoticonBtn(bool shown)
    {
        if (btn_Emoticon is { } button)
        {
            button.Node.Transform.LocalScale = System.Numerics.Vector3.One;
            button.Node.SetActive(shown);
        }
    }

    /// <summary>The menu's leave: asks the server to let the player go.</summary>
    public void ExitGame() => Send_LeaveRoom();

    /// <summary>The table's own short notice, shown for <see cref="SmallToastSeconds"/>.</summary>
    public void ShowSmallToast(string text)
    {
        if (inGameObjs.SmallToast is not { } label)
        {
            return;
        }

        label.Text = text;
        var notice = label.Node.Parent ?? label.Node;
        notice.SetActive(true);
        smallToast?.Stop();
        smallToast = StartRoutine(HideLater(notice, SmallToastSeconds), nameof(ShowSmallToast));
    }

    /// <summary>Opens the reserved-withdrawal panel with the room's minimum bet as its seed.</summary>
    public void OpenReserveWithdraw() => Client.Shop.ReserveWithdrawManager.Instance?.StepInit(MyRoomData.MinBet);

    private static IEnumerator<Platform.Routines.Wait> HideLater(Node node, float seconds)
    {
        yield return Platform.Routines.Wait.ForSeconds(seconds);
        node.SetActive(false);
    }

    private void FindSceneObjects()
    {
        var table = World.FindActive("table");
        MainPanel = table?.FindChild("MainPanel");
        InfoUI = table?.FindChild("InfoUI");
        CardCount = table?.FindChild("CardCount");
        btn_Pass = table?.FindDescendant("btn_pass")?.GetBehaviour<Button>();
        btn_ReserveWithdraw = table?.FindChild("btn_ReserveWithdraw")?.GetBehaviour<Button>();
        btn_Emoticon = table?.FindChild("btn_emoticon")?.GetBehaviour<Button>();
        inGameObjs.ShuffleNotice = table?.FindChild("ShuffleNotice");
        inGameObjs.Waiting_Insure = table?.FindChild("Waiting_Insure");
        inGameObjs.Dealer_NoBlackJack = table?.FindChild("Dealer_NoBlackJack");
        inGameObjs.obj_INFO_EmoticonPopup = table?.FindChild("obj_INFO_EmoticonPopup");
        Label_ReserveWithdraw = table?.FindChild("Label_ReserveWithdraw")?.GetBehaviour<Platform.UI.Labels.Label>();
        var dealer = MainPanel?.FindChild("dealer");
        destroy_pos = MainPanel?.FindChild("destroy_pos");
        inGameObjs.DealerPos = dealer?.FindChild("Dealer");
        inGameObjs.DeckCardCount = CardCount?.GetChildAt(0)?.GetBehaviour<Platform.UI.Labels.Label>();
        inGameObjs.CardTomb = table?.FindChild("CardTomb");
        var bottom = table?.FindChild("bars")?.FindChild("bottom");
        inGameObjs.BettingPhaseUI = bottom?.FindChild("BettingPhaseUI");
        inGameObjs.ActionPhaseUI = bottom?.FindChild("ActionPhaseUI");
        inGameObjs.WatchPanel = table?.FindChild("WatchPanel");
        inGameObjs.obj_wait = table?.FindChild("obj_wait");
        inGameObjs.obj_waitForGameEnd = table?.FindChild("obj_waitForGameEnd");
        inGameObjs.SmallToast = table?.FindChild("SmallToast")?.FindChild("text")?.GetBehaviour<Platform.UI.Labels.Label>();
        FindBettingObjects(table);
        FindSideBetRules(table);
        var sides = MainPanel?.FindChild("side_spots");
        for (int i = 0; i < BlackjackLook.Seats.Length; i++)
        {
            var plus = sides?.FindChild("plus_bet" + (i + 1));
            var bust = sides?.FindChild("bust_it_bet" + (i + 1));
            seatExtras.plus_bet[i] = plus?.GetBehaviour<Button>();
            seatExtras.plus_label[i] = plus?.FindChild("money")?.GetBehaviour<Platform.UI.Labels.Label>();
            seatExtras.plus_21_chip_parent[i] = plus?.FindChild("chips");
            seatExtras.bust_it_bet[i] = bust?.GetBehaviour<Button>();
            seatExtras.bust_it_label[i] = bust?.FindChild("money")?.GetBehaviour<Platform.UI.Labels.Label>();
            seatExtras.bust_it_chip_parent[i] = bust?.FindChild("chips");
        }
    }
}
