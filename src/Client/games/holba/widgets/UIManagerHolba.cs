using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holba;

/// <summary>
/// The Holba table screen as the controller and the handlers reach it: the reserved-withdrawal and exit buttons,
/// the chair-change popup, the observer panel, the emoticon button and what the handlers hand to the screen. Its
/// widgets are drawn with the table.
/// </summary>
public sealed class UIManagerHolba : Behaviour
{
    /// <summary>Seconds after an emoticon answer before the emoticon button comes back.</summary>
    public const float EmoticonButtonSeconds = 3f;

    private const string EmoticonCall = "emoticon_button";

    public Node? btn_ReserveWithdraw;
    public Node? buttonExitRoom;
    public Node? chairChangePopup;
    public PerspectiveCamera? spaceCamera;
    public UIGameObserveHolba gameObserve = new();
    public Client.Games.Holdem.UIGoldJackpot? goldJackpot;

    /// <summary>The box of the last force-out ticket answer.</summary>
    public Node? ObjForceOutItemPopup;

    /// <summary>The exit button can be pressed: present and shown.</summary>
    public bool IsExitButtonEnabled => buttonExitRoom is not { ActiveSelf: false };

    public bool IsEmoticonButtonActive { get; private set; } = true;

    public bool IsObserverMode { get; private set; }

    public bool AreSitButtonsShown { get; private set; }

    public int ShuffleNoticesShown { get; private set; }

    public bool IsBettingLocked { get; private set; } = true;

    /// <summary>The withdrawal notices handed to the screen, in order.</summary>
    public List<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF> ReserveWithdrawNotices { get; } = [];

    /// <summary>The round marker on show: 0 morning, 1 afternoon, 2 evening; none between the exchange rounds.</summary>
    public int? ActiveTurnMarker { get; private set; }

    /// <summary>How often a marker was switched on; a marker already on is not switched again.</summary>
    public int TurnMarkerSwitches { get; private set; }

    /// <summary>The marker of the exchange round a state belongs to, its betting included; none for any other state.</summary>
    public static int? TurnMarkerOf(eBadugiHoldemRoundState state) => state switch
    {
        eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Morning_Betting => 0,
        eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Afternoon_Betting => 1,
        eBadugiHoldemRoundState.Evening_Exchange or eBadugiHoldemRoundState.Evening_Betting => 2,
        _ => null,
    };

    /// <summary>The round marker of <paramref name="state"/> switched on unless it already is; off for a state outside the exchange rounds.</summary>
    public void UpdateTableTurnEff(eBadugiHoldemRoundState state)
    {
        var marker = TurnMarkerOf(state);
        if (marker is not null && marker != ActiveTurnMarker)
        {
            TurnMarkerSwitches++;
        }

        ActiveTurnMarker = marker;
    }

    public void WidgetInit()
    {
    }

    public void Remove() => CancelCall(EmoticonCall);

    public void ActiveBtnEmoticon(bool isActive) => IsEmoticonButtonActive = isActive;

    /// <summary>The emoticon button comes back a while after the answer.</summary>
    public void Delay_ActiveEmoticonBtn()
    {
        CancelCall(EmoticonCall);
        CallLater(EmoticonCall, EmoticonButtonSeconds, () => ActiveBtnEmoticon(true));
    }

    public void ReserveWithdrawEvent(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice) => ReserveWithdrawNotices.Add(notice);

    public void SetObserverMode(bool isObserve) => IsObserverMode = isObserve;

    /// <summary>A watcher's sit buttons: every chair's shown but those of the seated.</summary>
    public void on_sit_btns()
    {
        AreSitButtonsShown = true;
        if (GameManagerHolba.Instance is { } table)
        {
            table.ShowSitButtons(table.userDatas.Values.Select(user => user.iChair));
        }
    }

    /// <summary>The notice that the exchanged cards were shuffled back into the stub.</summary>
    public void ShowShuffleNotice() => ShuffleNoticesShown++;

    public void DisableBettingLock() => IsBettingLocked = false;

    /// <summary>Switches the change-room and exit buttons on or off.</summary>
    public void SetRoomOutButtons(bool isActive) => buttonExitRoom?.SetActive(isActive);

    public void ResetAutoBettingToggle()
    {
    }
}
