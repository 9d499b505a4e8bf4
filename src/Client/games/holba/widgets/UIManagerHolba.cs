using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.ThreeD;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>
/// The Holba table screen, the 2D layer over the table: room number, pot and call labels, the round marks, the
/// slide-out menu with the exit and change-room buttons, the emoticon button and its choices, the notices, the
/// reserved-withdrawal button and its result label, and the win popup. The controller and the handlers reach it;
/// it decides nothing about the game.
/// </summary>
public sealed partial class UIManagerHolba : Client.Games.Holdem.CCFUIGroup
{
    public Node? objRootMenu;
    public Node? settingBtnImage;
    public Label? roomNum;
    public Label? labelPlayerCount;

    public Node? btn_ReserveWithdraw;
    public Label? Label_ReserveWithdraw;
    public Node? go_AutoCancelToast;
    public Node? objRoomPopupWait;
    public Node? objRoomPopupInvalidity;
    public Node? objKeyPads;
    public Node? objKeyPads2;
    public Node? chairChangePopup;
    public Node? effectShowDown;
    public PerspectiveCamera? spaceCamera;
    public UIGameObserveHolba? gameObserve;
    public UISettingPopup? roomInfoPopup;
    public UISlotManagerHolba? slotManagerHolba;
    public Client.Games.Holdem.UIGoldJackpot? goldJackpot;
    public UIWinInfoPopup_Holba? winInfoPopup;
    public UICardPos? throwCardPoint;
    public UIFollow3DTarget_Holba? targetPotMoneyChip;
    public UIFollow3DTarget_Holba? targetMinMaxLabel;
    public UIGoldJackpotEffect_Holba? goldJackpotEffectTh;
    public UINoticeMessage? noticeMsg;
    public Client.Rooms.create_RoomNotify? createRoomNotify;

    public Client.Rooms.create_RoomNotify? CreateRoomNotify => createRoomNotify;

    public UIGoldJackpotEffect_Holba? GoldJackpotEffectTh => goldJackpotEffectTh;

    public UIFollow3DTarget_Holba? TargetPotMoneyChip => targetPotMoneyChip;

    /// <summary>The three burn cards, taken from the table at the game's start.</summary>
    public Node?[] dealerBurnCards = [];

    /// <summary>The box of the last force-out ticket answer.</summary>
    public Node? ObjForceOutItemPopup;

    public bool IsObserverMode { get; private set; }

    public bool AreSitButtonsShown { get; private set; }

    public int ShuffleNoticesShown { get; private set; }


    /// <summary>The money text of <paramref name="money"/> with the unit of the lobby's sub type: gold, chips, none in friend rooms.</summary>
    public static string MoneyText(long money, eGameSubType subType) =>
        Util.GetLimitNumber(money.ToString(System.Globalization.CultureInfo.InvariantCulture), UnitOf(subType));

    public static string UnitOf(eGameSubType subType) => subType switch
    {
        eGameSubType.GoldGame => Localize_manager.Localize(55, "골드"),
        eGameSubType.Normal => Localize_manager.Localize(54, "칩"),
        _ => string.Empty,
    };

    /// <summary>The mark of the exchange round a state belongs to, its betting included; none for any other state.</summary>
    public static int? TurnMarkerOf(eBadugiHoldemRoundState state) => state switch
    {
        eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Morning_Betting => 0,
        eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Afternoon_Betting => 1,
        eBadugiHoldemRoundState.Evening_Exchange or eBadugiHoldemRoundState.Evening_Betting => 2,
        _ => null,
    };

    /// <summary>Once at the game's start: room buttons off, betting locked, the withdrawal button and key pads hidden, the burn cards taken from the table.</summary>
    public void WidgetInit()
    {
        var table = GameManagerHolba.Instance;
        roomInfoPopup?.Init();
        SetLabelBuyIn();
        throwCardPoint?.Init();
        throwCardPoint?.SetFollowTarget(table?.dealer?.tfDealerCard);
        targetPotMoneyChip?.SetFollowTarget(table?.tableObj?.tfPotMoneyChipPos);
        ActiveButtonExitRoom(false);
        ActiveButtonChangeRoom(false);
        InitBetting();
        btn_ReserveWithdraw?.SetActive(false);
        objKeyPads?.SetActive(false);
        objKeyPads2?.SetActive(false);
        dealerBurnCards = table?.tableObj?.dealerBurnCards ?? dealerBurnCards;
    }

    /// <summary>The buy-in label over its table anchor, shown.</summary>
    public void SetLabelBuyIn()
    {
        if (targetMinMaxLabel is { } label)
        {
            label.SetFollowTarget(GameManagerHolba.Instance?.tableObj?.Tf_MinMaxLabelPos);
            label.Node.SetActive(true);
        }
    }

    /// <summary>Open as a widget group, hung under the UI root; the screen is part of the scene and nothing opens it through the widget-group manager.</summary>
    public override void Open()
    {
        base.Open();
        CCFExt.AttachChild(Client.Games.Holdem.CCFS.UI?.UIRootTransform, Node);
    }

    public override void Remove()
    {
        base.Remove();
        CancelCall(EmoticonCall);
        throwCardPoint?.Remove();
        goldJackpot?.Remove();
        ActiveButtonExitRoom(false);
        ActiveButtonChangeRoom(false);
    }

    /// <summary>Between games: my buttons at rest, the pot emptied, the showdown effect and the win popup hidden, betting locked, the auto-cancel toast hidden.</summary>
    public void ResetWait()
    {
        bettingMgr?.Init();
        UpdatePotMoney(0);
        effectShowDown?.SetActive(false);
        ShowWinInfoPopup(false, null, 0, false, 0, 0, null);
        bettingMgr?.ActiveBettingLock();
        bettingMgr?.DisableAllinLock();
        go_AutoCancelToast?.SetActive(false);
    }

    /// <summary>Seconds the auto-play-cancelled toast stays.</summary>
    public const float AutoCancelToastSeconds = 2f;

    private const string AutoCancelToastCall = "auto_cancel_toast";

    /// <summary>Says that an automatic bet or exchange chosen before a pause no longer stands.</summary>
    public void ShowAutoCancelToast()
    {
        go_AutoCancelToast?.SetActive(true);
        CancelCall(AutoCancelToastCall);
        CallLater(AutoCancelToastCall, AutoCancelToastSeconds, () => go_AutoCancelToast?.SetActive(false));
    }

    /// <summary>After a room change: the menu and emoticon popup closed at once, the win popup and the created-room window hidden.</summary>
    public void ResetUI_ChangeRoom()
    {
        CloseMenuPopup();
        bettingMgr?.UpdateAllOffBettingButtons(true);
        ShowWinInfoPopup(false, null, 0, false, 0, 0, null);
        CloseEmoticonPopupInstant();
        if (createRoomNotify is { IsOpen: true } window)
        {
            window.Hide(null, true);
        }
    }

    /// <summary>The room's size: "7인방" for a seven-seat room, whoever sits in it.</summary>
    public void SetPlayerCount(int maxMember) =>
        labelPlayerCount?.Text = maxMember.ToString(System.Globalization.CultureInfo.InvariantCulture) + Localize_manager.Localize(1276, "인방");

    public void setRoomNum(string roomId) => roomNum?.Text = Localize_manager.Localize(591, "NO.") + " " + roomId;

    public void ActiveRoomPopupWait(bool isActive)
    {
        objRoomPopupWait?.SetActive(isActive);
        objRoomPopupInvalidity?.SetActive(false);
    }

    public void ActiveRoomPopupInvalidity(bool isActive)
    {
        objRoomPopupInvalidity?.SetActive(isActive);
        objRoomPopupWait?.SetActive(false);
    }

    public void ActiveChairChangePopup(bool isActive) => chairChangePopup?.SetActive(isActive);

    public void ReserveWithdrawEvent(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice) => ReserveWithdrawNotices.Add(notice);

    /// <summary>The withdrawal notices handed to the screen, in order.</summary>
    public List<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF> ReserveWithdrawNotices { get; } = [];

    /// <summary>Watching or back at a seat; a watcher has no raise slider to open.</summary>
    public void SetObserverMode(bool isObserve)
    {
        IsObserverMode = isObserve;
        bettingMgr?.SetSliderOpenBtn(!isObserve);
    }

    /// <summary>A watcher's sit buttons: every chair's shown but those of the seated.</summary>
    public void on_sit_btns()
    {
        AreSitButtonsShown = true;
        slotManagerHolba?.on_sit_btns();
    }

    public void SetPlayerSlot(int slot, long userSeq) => slotManagerHolba?.AddSlot(slot, userSeq);

    /// <summary>The slot's new panel told who sits there; false when the slot has none.</summary>
    public bool SlotInit(int slot, long userSeq, int chair)
    {
        if (slotManagerHolba?.GetPlayerSlot(slot) is not { } panel)
        {
            return false;
        }

        panel.Init(slotManagerHolba.IsSlotMe(slot), slotManagerHolba.IsSlotLeft(slot), slot, userSeq, chair);
        return true;
    }

    /// <summary>The slot's panel filled from the player record: portrait, name, money, marks, flag, and for a held user the frame and the out-of-game status.</summary>
    public void SetSlotInfo(int slot, CBadugiHoldemPlayerInfo pInfo)
    {
        ArgumentNullException.ThrowIfNull(pInfo);
        if (slotManagerHolba?.GetPlayerSlot(slot) is not { } panel)
        {
            return;
        }

        panel.Setportrait(pInfo.m_Costume);
        panel.SetUserName(pInfo.m_sNickname ?? string.Empty);
        panel.SetUserMoney(pInfo.m_GameMoney);
        panel.ShowRoomMasterIcon(pInfo.m_bRoomMaster);
        panel.ShowLeaveReserve(pInfo.m_bReserveLeave);
        panel.SetNationFlag(pInfo.m_sNation ?? string.Empty);
        if (GameManagerHolba.Instance?.GetUserData(pInfo.m_UserSeq) is { } user)
        {
            panel.SetUserMembersSprite(user.userInfo.membersSeq);
            panel.SetNonPlayerState(pInfo);
        }
    }

    /// <summary>The slot's player card filled with today's record, its forced-exit button offered when <paramref name="flag"/>.</summary>
    public void SetUserInfoPopup(int slot, int winCount, int loseCount, long todayWinMoney, int allinCount, float madePer, bool flag)
    {
        if (slotManagerHolba?.GetPlayerSlot(slot) is { } panel)
        {
            panel.SetPlayerInfoPopup(winCount, loseCount, todayWinMoney, allinCount, madePer);
            panel.InitGetoutBtn(flag);
        }
    }

    /// <summary>The notice that the exchanged cards were shuffled back into the stub.</summary>
    public void ShowShuffleNotice()
    {
        ShuffleNoticesShown++;
        noticeMsg?.ShowNotice();
    }

    private static eGameSubType SubType => LobbyTcpManager.Instance?.current_sub_t ?? eGameSubType.GoldGame;

    private static void Bind(Button? button, Action action) => button?.OnClick.Set(action);
}
