using Client.Framework;
using Client.Net;
using Client.Tables;
using Common.Util;
using Platform.Core;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's game behaviour: it decides nothing and plays no hand. It shows the channel on its HUD, holds the
/// users the demo seats, and answers presses on the felt with a chip at the touched point and a count on the HUD.
/// </summary>
public sealed class DemoGameBehaviour : CCFGameBehaviour, IHoldemGameBehaviour
{
    private DemoEnvironment? environment;
    private int presses;

    private readonly Dictionary<long, HoldemUserInfo> users = [];

    public DemoHud? Hud { get; set; }

    /// <summary>The tournament table's HUD while the demo plays its room in place of <see cref="Hud"/>.</summary>
    public HT_CCFUIGameHoldem? TournamentHud { get; set; }

    public CCFUIGameHoldem? widget => TournamentHud ?? (CCFUIGameHoldem?)Hud;

    public CCFObj_E_TexasHoldem? env_Holdem => environment;

    public CCFObj_Deal_TexasHoldem? dealer { get; private set; }

    public IReadOnlyList<Node> pos_9 { get; set; } = [];

    public IReadOnlyList<Node> pos_6 { get; set; } = [];

    public IReadOnlyList<Node> pos_2 { get; set; } = [];

    /// <summary>The turn-timer starts asked for, by the time they were given.</summary>
    public List<float> TimerSounds { get; } = [];

    public CCFRootGameHoldemTrans? GameRoot { get; set; }

    public int Presses => presses;

    public Game_SubMode holdemSubType { get; set; } = Game_SubMode.None;

    public CommonDefine.eBattingOption battingOption { get; set; } = CommonDefine.eBattingOption.option_2;

    /// <summary>The demo channel's room row: blinds of 1,000 and 2,000, bets up to 2,000,000.</summary>
    public CRoomInfo_TexasHoldemTemplate? ChannelData { get; set; } = new() { m_BaseBetMoney = 1_000, m_MaxBetMoney = 2_000_000 };

    public string CardBackSpriteName { get; set; } = "card_back";

    public bool isShowDown { get; set; }

    public int m_iMaxMember { get; set; }

    public eTexasHoldemRoundState m_CurrentRoundState { get; set; } = eTexasHoldemRoundState.Wait;

    public long MinBetMoney { get; set; }

    public int allChipCount { get; set; }

    public bool isMyBettingTurn { get; set; }

    public bool AppPause_RecvBettingReqPacket { get; set; }

    public bool isObserveMode { get; set; } = true;

    public bool isPlayerGame { get; set; }

    public bool isChangeBattingOptoin { get; set; }

    public CommonDefine.eBattingOption nextBattingOption { get; set; }

    public bool isCardOpen3D { get; set; }

    public long kickUserSeq { get; set; }

    public int ObserverCount { get; set; } = 1;

    public bool can_observe { get; set; } = true;

    public bool isObserve2Join { get; set; }

    public bool am_i_sit { get; set; }

    public bool isMyRoomMaster { get; set; }

    public bool IsOmaha { get; set; }

    public int InGameUserCount => users.Count;

    /// <summary>Skins: Texas 1 for a nine-seat room, else 0; Omaha 3 and 2.</summary>
    public int GetGameType() => (IsOmaha ? 2 : 0) + (m_iMaxMember == 9 ? 1 : 0);

    public long GetMoneyByChip(EChipColor color) => color switch
    {
        EChipColor.Red => MinBetMoney,
        EChipColor.Green => MinBetMoney * 10,
        EChipColor.Blue => MinBetMoney * 50,
        EChipColor.Yellow => MinBetMoney * 100,
        EChipColor.Purple => MinBetMoney * 250,
        _ => 0,
    };

    public HoldemUserInfo? GetUserData(long userSeq) => users.GetValueOrDefault(userSeq);

    /// <summary>Seats a demo user on <paramref name="panel"/>, or takes them off with null.</summary>
    public void SetUser(long userSeq, long money, UIUserInfoHoldem? panel)
    {
        if (panel is null)
        {
            users.Remove(userSeq);
            return;
        }

        users[userSeq] = new HoldemUserInfo { userInfo = { UserSeq = userSeq, Money = money }, uiCtrUerInfo = panel };
    }

    public CCFObj_PlayerHoldem? myPlayer { get; set; }

    public Platform.Routines.Routine? EndCardOpen_Coroutine { get; set; }

    public Platform.Routines.Routine? CRStartBettingTimer { get; set; }

    /// <summary>How often my card information was asked for after my cards turned up.</summary>
    public int MyCardInfoShows { get; private set; }

    public void ShowMyCardInfo(bool isPlaySound) => MyCardInfoShows++;

    public CCFBetThControl bettingHoldemCtrl { get; } = new();

    public void act_time_card_eff(bool act, long seq) =>
        widget?.userInfos.FirstOrDefault(panel => panel.objectPlayer?.PlayerSeq == seq)?.act_time_card_eff(act);

    /// <summary>How often my pocket rank was asked for.</summary>
    public int PoketRankCalls { get; private set; }

    public void SetPlayerPoketRank() => PoketRankCalls++;

    public void PlaySound_Timer(float bettingTime, Node gauge) => TimerSounds.Add(bettingTime);

    public long GetPotMoneyByChip(EChipColor color) => color switch
    {
        EChipColor.Red => MinBetMoney,
        EChipColor.Green => MinBetMoney * 100,
        EChipColor.Blue => MinBetMoney * 200,
        EChipColor.Yellow => MinBetMoney * 300,
        EChipColor.Purple => MinBetMoney * 400,
        _ => 0,
    };

    /// <summary>The betting-button sets the table switched to, in order.</summary>
    public List<CommonDefine.eBattingOption> BettingSets { get; } = [];

    public void ChangeBettingBtn(CommonDefine.eBattingOption option) => BettingSets.Add(option);

    public void ChangeGameRoom()
    {
    }

    public void TryGameExit()
    {
    }

    /// <summary>How often the table asked to leave the room at once; the demo stays.</summary>
    public int ForcedLeaves { get; private set; }

    public void SendLeaveRoom_Force() => ForcedLeaves++;

    /// <summary>How often the table asked to leave for the lobby; the demo stays.</summary>
    public int Exits { get; private set; }

    public void GameExit() => Exits++;

    public void LoadCompleted() => Hud?.ShowTouches(presses);

    public void OnUpdate(float dt)
    {
    }

    public override void GameInit()
    {
        base.GameInit();
        var games = World.Client().Games;
        games.HoldemTemplates = new DemoCardTable(games.HoldemTemplates);
        CardFrontMaterials.Register(World, games.HoldemTemplates.PokerCards ?? []);
        CCFUtil.LoadDicCardMaterial();
        Hud?.WidgetInit();
        Hud?.ShowChannel(CCFS.GameManager.CurrentGameChannelID);
        environment?.Felt?.onPress.AddListener(OnFeltPressed);
        CCFS.System?.AddUpdate(this);
    }

    public override void SetEnvironment(CCFObjectEnv env)
    {
        base.SetEnvironment(env);
        environment = env as DemoEnvironment;
    }

    public override void SetDealer(CCFObjectDealer objDealer)
    {
        base.SetDealer(objDealer);
        dealer = objDealer as CCFObj_Deal_TexasHoldem;
    }

    private void OnFeltPressed(CCFTouch? touch)
    {
        presses++;
        environment?.MarkTouch(touch);
        Hud?.ShowTouches(presses);
    }
}
