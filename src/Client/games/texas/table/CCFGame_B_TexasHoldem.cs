using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Texas;

/// <summary>
/// The hold'em table controller of the "Holdem" scene: one live instance plays Texas hold'em or Omaha as the room
/// choice decided, holds what every concern of the table shares and reaches the scene's objects. Each concern
/// (entry, seats, room states, betting, cards, results, leaving) is a partial file of its own.
/// </summary>
public sealed partial class CCFGame_B_TexasHoldem : CCFGameBehaviour, IHoldemGameBehaviour, IHoldemGame, IResultPlayout
{
    public const string CCFObjectPlayer = "CCFObj_PlayerHoldem";
    public const string CCFObjectCardHoldem = "CCFObjectCardHoldem";

    private const string HoldemWidget = UIName.CCFUIGameHoldem;
    private const string DefaultCardBack = "card_back";

    private readonly TexasHoldemSenders senders = new();
    private bool claimed;

    // Scene parts and shared look-ups.
    public CCFBetThControl bettingHoldemCtrl = new();
    public CCFObj_E_TexasHoldem? env_Holdem;
    public CCFRootGameHoldemTrans? rootHoldemTrans;
    public CCFObj_Deal_TexasHoldem? dealer;
    public List<CCFObj_PlayerHoldem?> players = [.. new CCFObj_PlayerHoldem?[SeatCount]];
    public CCFUIGameHoldem? widget;
    public CCFObj_PlayerHoldem? MyPlayer;
    public IReadOnlyList<Node> pos_9 = [];
    public IReadOnlyList<Node> pos_6 = [];
    public IReadOnlyList<Node> pos_2 = [];
    public string CardBackSpriteName = DefaultCardBack;
    public CRoomInfo_TexasHoldemTemplate? ChannelData;
    public Node? objLoading;

    // Room and round.
    public string? m_CurrentRoomID = string.Empty;
    public eTexasHoldemRoundState m_CurrentRoundState;
    public bool m_Join_Room_Draw_Check;
    public long MinBetMoney;
    public long avrPotMoney;
    public int totalPlayCount;
    public int totalPlayerCount;
    public long dealerUserSeq;
    public List<CStartBettingData> GameStartBettingMoneyList = [];
    public Game_SubMode holdemSubType;
    public CommonDefine.eBattingOption battingOption = CommonDefine.eBattingOption.option_2;
    public bool isChangeBattingOptoin;
    public CommonDefine.eBattingOption nextBattingOption;
    public bool isPlayerGame;
    public bool isShowDown;
    public bool isShowGameResult;
    public bool isTryReqRoomInfo;
    public bool exit_reserve_state;

    // Cards and chips.
    public int cardTweenAniEndCount;
    public bool isRealCardOpen3D;
    public List<int> spreadCardPlayerIndexList = [];
    public Dictionary<string, int> PoketRankDict = StartingHands.NewTable();
    public int allChipCount;

    // Routine handles: each holds its running routine and is emptied when that routine ends or is stopped.
    public Routine? DealerCard_Coroutine;
    public Routine? PlayerCards_Coroutine;
    public Routine? PlayerCards_CoroutineReal;
    public Routine? ShowDownProc_Coroutine;
    public Routine? GameResult_Coroutine;
    public Routine? AutoReset_Coroutine;
    public Routine? PlayTimerSound_Coroutine;
    public Routine? WaitForChangeRoom_Coroutine;
    public Routine? WaitForReady_Coroutine;
    public Routine? JoinCheckPlayer_Coroutine;
    public Routine? CheckRemoveLoading_Coroutine;
    public Routine? update_cr;

    /// <summary>Screen seats of the largest layout.</summary>
    public const int SeatCount = 9;

    /// <summary>The one live controller; null outside the hold'em scene.</summary>
    public static CCFGame_B_TexasHoldem? ins =>
        ClientContext.Current.Instances.Get<CCFGame_B_TexasHoldem>() is { IsAlive: true } live ? live : null;

    /// <summary>Texas hold'em is played only in the hold'em mode; every other mode plays Omaha.</summary>
    public bool IsOmaha => ProjectManager.Instance.Poker_Game_Mode != Poker_Game_Mode.Holdem;

    public CCFBetThControl BetThControl => bettingHoldemCtrl;

    public CCFObj_E_TexasHoldem? EnvTexasHoldem => env_Holdem;

    public CCFRootGameHoldemTrans? RootTexasHoldem => rootHoldemTrans;

    /// <summary>The room row of <paramref name="channel"/> in the Texas room table, or none.</summary>
    public void SetBettingChannelData(uint channel) => ChannelData = CTableManager.TH_Loader?.GetData(channel);

    /// <summary>The renewed layout: the environment's other table and the dealer's other table material.</summary>
    public void SetChangeTable()
    {
        env_Holdem?.SetChangeTable();
        dealer?.SetChangeMat();
    }

    public void SetUserUIPos() => widget?.SetUserUIPos();

    public void Flush_test_btn()
    {
    }

    public void SetGameRoot(CCFGameRoot root) => rootHoldemTrans = root as CCFRootGameHoldemTrans;

    public override void SetEnvironment(CCFObjectEnv env) => env_Holdem = env as CCFObj_E_TexasHoldem;

    public override void SetDealer(CCFObjectDealer objDealer) => dealer = objDealer as CCFObj_Deal_TexasHoldem;

    public override void SetPlayer(CCFObjectPlayer player)
    {
        if (player is CCFObj_PlayerHoldem holdem && holdem.slotIndex >= 0 && holdem.slotIndex < players.Count)
        {
            players[holdem.slotIndex] = holdem;
        }
    }

    public override void GameInit()
    {
        holdemSubType = ProjectManager.Instance.game_SubMode;
        battingOption = holdemSubType != Game_SubMode.AMF && !IsOmaha ? CommonDefine.eBattingOption.option_2 : CommonDefine.eBattingOption.option_1;
        CardBackSpriteName = LobbyTcpManager.Instance is { } lobby
            ? Utility.GetCardDeck_SpriteName(lobby.userInfo.m_iCardDeck, DefaultCardBack, string.Empty)
            : DefaultCardBack;
        SetBettingChannelData(CCFS.GameManager.CurrentGameChannelID);
        widget = CCFS.UI?.FindOpenedWidget<CCFUIGameHoldem>(HoldemWidget);
        widget?.WidgetInit();
        env_Holdem?.Init();
        dealer?.Init();
        CardFrontMaterials.Register(World, World.Client().Games.HoldemTemplates?.PokerCards ?? []);
        CCFUtil.LoadDicCardMaterial();
        CCFS.System?.AddUpdate(this);
    }

    public override void GameRemove()
    {
        StopAllRoutines();
        ClearRoutineHandles();
        widget?.Remove();
        env_Holdem?.Remove();
        dealer?.Remove();
        userDatas.Clear();
        CCFS.System?.RemoveUpdate(this);
    }

    /// <summary>Told by the manager once the table is built: the entry request goes out.</summary>
    public void LoadCompleted() => Send_EnterRoom();

    /// <summary>The back key acts when it is released, and only through the exit attempt.</summary>
    public void OnUpdate(float dt)
    {
        if (World.Input.BackWentUp)
        {
            TryGameExit();
        }
    }

    protected override void OnCreated()
    {
        if (ins is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        claimed = true;
        var client = World.Client();
        client.Instances.Set(this);
        client.Games.HoldemGame = this;
        client.Games.ResultPlayout = this;
        client.Games.HoldemSenders = senders;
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

        if (client.Games.HoldemGame == this)
        {
            client.Games.HoldemGame = null;
        }
    }

    private void ClearRoutineHandles()
    {
        DealerCard_Coroutine = PlayerCards_Coroutine = PlayerCards_CoroutineReal = null;
        ShowDownProc_Coroutine = GameResult_Coroutine = AutoReset_Coroutine = PlayTimerSound_Coroutine = null;
        WaitForChangeRoom_Coroutine = WaitForReady_Coroutine = JoinCheckPlayer_Coroutine = null;
        EndCardOpen_Coroutine = CheckRemoveLoading_Coroutine = update_cr = CRStartBettingTimer = null;
    }
}
