using Client.Framework;
using Client.Net;
using Client.Tables;
using Common.Util;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's game behaviour: it decides nothing and plays no hand. It shows the channel on its HUD and answers
/// presses on the felt with a chip at the touched point and a count on the HUD.
/// </summary>
public sealed class DemoGameBehaviour : CCFGameBehaviour, IHoldemGameBehaviour
{
    private DemoEnvironment? environment;
    private int presses;

    public DemoHud? Hud { get; set; }

    public CCFRootGameHoldemTrans? GameRoot { get; set; }

    public int Presses => presses;

    public Game_SubMode holdemSubType => Game_SubMode.None;

    public CommonDefine.eBattingOption battingOption => CommonDefine.eBattingOption.option_2;

    public CRoomInfo_TexasHoldemTemplate? ChannelData => null;

    public string CardBackSpriteName => "card_back";

    public bool isShowDown => false;

    public int m_iMaxMember { get; set; }

    public eTexasHoldemRoundState m_CurrentRoundState => default;

    public long MinBetMoney { get; set; }

    public int allChipCount { get; set; }

    public bool isMyBettingTurn { get; set; }

    public bool AppPause_RecvBettingReqPacket { get; set; }

    public bool isObserveMode => true;

    public bool isPlayerGame => false;

    public bool isChangeBattingOptoin { get; set; }

    public CommonDefine.eBattingOption nextBattingOption { get; set; }

    public bool isCardOpen3D => false;

    public long kickUserSeq { get; set; }

    public int ObserverCount => 1;

    public bool can_observe => true;

    public bool isObserve2Join { get; set; }

    public bool am_i_sit => false;

    public bool isMyRoomMaster => false;

    public bool IsOmaha => false;

    public int InGameUserCount => 0;

    /// <summary>Texas skins: 1 for a nine-seat room, else 0.</summary>
    public int GetGameType() => m_iMaxMember == 9 ? 1 : 0;

    public long GetMoneyByChip(EChipColor color) => 0;

    public long GetPotMoneyByChip(EChipColor color) => 0;

    public void ChangeBettingBtn(CommonDefine.eBattingOption option)
    {
    }

    public void ChangeGameRoom()
    {
    }

    public void TryGameExit()
    {
    }

    public void SendLeaveRoom_Force()
    {
    }

    public void GameExit()
    {
    }

    public void LoadCompleted() => Hud?.ShowTouches(presses);

    public void OnUpdate(float dt)
    {
    }

    public override void GameInit()
    {
        base.GameInit();
        Hud?.ShowChannel(CCFS.GameManager.CurrentGameChannelID);
        environment?.Felt?.onPress.AddListener(OnFeltPressed);
        CCFS.System?.AddUpdate(this);
    }

    public override void SetEnvironment(CCFObjectEnv env)
    {
        base.SetEnvironment(env);
        environment = env as DemoEnvironment;
    }

    private void OnFeltPressed(CCFTouch? touch)
    {
        presses++;
        environment?.MarkTouch(touch);
        Hud?.ShowTouches(presses);
    }
}
