using System.Globalization;
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>
/// The HUD's panel between playing and watching: seated, I may reserve a move to watching after the hand (and take
/// it back); watching, I may ask to join, reserve a seat in a full room (and take that back). It shows how many
/// watch and my place in the waiting line, keeps the emoticon button hidden while I watch, and guards its buttons
/// against repeated taps: taps within 0.3 s are dropped, requests within 1 s of the last are not sent.
/// </summary>
public sealed class UIGameObserveHoldem : Behaviour
{
    public enum EObserveModeType
    {
        NONE = -1,
        Join = 1,
        Join_Res = 2,
        Join_Res_Cancel = 3,
        Observe_Res = 4,
        Observe_Res_Cancel = 5,
    }

    public const string EmoticonPreference = "game_emoticon";

    public Node? objNotWatching;
    public Node? objWatching;
    public Button? buttonObserveReservation;
    public Button? buttonObserveReservationCancel;
    public Button? buttonGameJoin;
    public Button? buttonGameJoinReservation;
    public Button? buttonGameJoinReservationCancel;
    public Label? labelJoinReserveNumber;
    public Label?[] labelObserverNumber = new Label?[2];
    public EObserveModeType ObserveModeType = EObserveModeType.NONE;
    public float lastButtonPressTime;
    public readonly float buttonClickDelay = 1f;
    public bool hold;
    public float hold_time_limit = 0.3f;
    public float current_time;
    public bool join_lock;

    /// <summary>The HUD whose emoticon button follows watching.</summary>
    public CCFUIGameHoldem? hud;

    private static IHoldemGameBehaviour? Game => CCFS.Game_B_Holdem;

    private IHoldemSenders Senders => World.Client().Games.HoldemSenders;

    private bool IsOmaha => Game?.IsOmaha == true;

    public void UpdateUI_ObserveMode(bool observeMode, bool isRoomFull)
    {
        ActiveWatching(observeMode);
        if (!observeMode)
        {
            ShowEmoticonByPreference();
            UpdateUI_ObserveReserve(false);
            return;
        }

        hud?.objBtnEmoticon?.SetActive(false);
        ObserveModeType = isRoomFull ? EObserveModeType.Join_Res : EObserveModeType.Join;
        Show(buttonGameJoin, false);
        Show(buttonGameJoinReservationCancel, false);
        // With free seats the empty seats' sit buttons serve for joining.
        Show(buttonGameJoinReservation, isRoomFull);
    }

    public void UpdateUI_ObserveReserve(bool isActive)
    {
        ObserveModeType = isActive ? EObserveModeType.Observe_Res_Cancel : EObserveModeType.Observe_Res;
        UpdateUI_ObserveReserve_Only(isActive);
        if (Game is { am_i_sit: true } && hud is { userInfos.Count: > 0 } table)
        {
            table.userInfos[CCFObjectCardHoldem.MyDisplaySlot(table.userInfos.Count)].ActiveReserveObserve(isActive);
        }
    }

    public void UpdateUI_ObserveReserve_Only(bool isActive)
    {
        Show(buttonObserveReservation, !isActive);
        Show(buttonObserveReservationCancel, isActive);
    }

    public void UpdateUI_JoinReserve(int reserveNum)
    {
        ObserveModeType = EObserveModeType.Join_Res_Cancel;
        Show(buttonGameJoin, false);
        Show(buttonGameJoinReservation, false);
        Show(buttonGameJoinReservationCancel, true);
        UpdateUI_JoinReserveNumber(reserveNum);
    }

    public void UpdateUI_JoinReserveNumber(int reserveNum) =>
        labelJoinReserveNumber?.Text = string.Format(CultureInfo.InvariantCulture, Localize_manager.Localize(1233, "참여 대기중 (대기 {0}번)"), reserveNum);

    public void UpdateUI_JoinReserveCancel()
    {
        ObserveModeType = EObserveModeType.Join_Res;
        Show(buttonGameJoinReservation, true);
        Show(buttonGameJoin, false);
        Show(buttonGameJoinReservationCancel, false);
    }

    /// <summary>I got a seat.</summary>
    public void UpdateUI_JoinCompleted()
    {
        ObserveModeType = EObserveModeType.Observe_Res;
        Show(buttonObserveReservation, true);
        Show(buttonObserveReservationCancel, false);
        Show(buttonGameJoin, false);
        Show(buttonGameJoinReservation, false);
        Show(buttonGameJoinReservationCancel, false);
        ActiveWatching(false);
        ShowEmoticonByPreference();
    }

    public void UpdateUI_ChangeObserver()
    {
        string text = string.Format(CultureInfo.InvariantCulture, Localize_manager.Localize(1232, "{0}명 관전 중"), Game?.ObserverCount ?? 0);
        foreach (var label in labelObserverNumber)
        {
            label?.Text = text;
        }
    }

    /// <summary>Whether a move to watching is pending: the cancel of the observe reservation is shown.</summary>
    public bool IsActiveReservationCancel() => buttonObserveReservationCancel?.Node.ActiveSelf == true;

    public void ActiveWatching(bool isActive)
    {
        if (Game?.can_observe == true)
        {
            objNotWatching?.SetActive(!isActive);
            return;
        }

        objWatching?.SetActive(false);
        objNotWatching?.SetActive(false);
    }

    /// <summary>Set while a Texas join request waits for its answer; the game clears it when the answer comes.</summary>
    public void Lock_seq_join(bool @lock) => join_lock = @lock;

    public void OnClickObserveReservation()
    {
        if (!PassesTapGuard() || !RequestDue())
        {
            return;
        }

        if (Game is { isMyRoomMaster: true, InGameUserCount: > 1 })
        {
            World.Client().Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
                2,
                Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(1317, "방장일 때 관전으로 이동하거나\r\n관전 예약 시 방장 권한을 잃게 됩니다.\r\n관전예약 하시겠습니까?"),
                [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
                [null, OnClickRoomMasterObserve]));
        }
        else if (Game?.InGameUserCount <= 1)
        {
            World.Client().Screens.Game.CreatePopupBox(Localize_manager.Localize(1318, "다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다."), 1f);
        }
        else
        {
            OnClickRoomMasterObserve();
        }
    }

    /// <summary>The move to watching, asked of the seat I hold; only while that move is not reserved yet.</summary>
    public void OnClickRoomMasterObserve()
    {
        if (ObserveModeType == EObserveModeType.Observe_Res)
        {
            Senders.Send_Play2Observer(IsOmaha);
        }
    }

    public void OnClickObserveReservationCancel()
    {
        if (PassesTapGuard() && RequestDue())
        {
            Senders.Send_Play2Observer(IsOmaha);
        }
    }

    public void OnClickJoin()
    {
        if (!PassesTapGuard() || join_lock)
        {
            return;
        }

        Game?.isObserve2Join = true;
        if (!RequestDue())
        {
            return;
        }

        if (!IsOmaha)
        {
            join_lock = true;
        }

        Senders.Send_PlayJoin(IsOmaha);
    }

    public void OnClickJoinReservation()
    {
        if (!PassesTapGuard())
        {
            return;
        }

        Game?.isObserve2Join = true;
        if (RequestDue())
        {
            Senders.Send_PlayJoin(IsOmaha);
        }
    }

    public void OnClickJoinReservationCancel()
    {
        if (PassesTapGuard() && RequestDue())
        {
            Senders.Send_PlayJoin(IsOmaha);
        }
    }

    /// <summary>Leaves the room while watching; only the tap guard holds it back.</summary>
    public void OnClickObserveCancel()
    {
        if (PassesTapGuard())
        {
            Game?.SendLeaveRoom_Force();
        }
    }

    protected override void OnUpdate()
    {
        if (!hold)
        {
            return;
        }

        current_time += World.Time.DeltaTime;
        if (current_time >= hold_time_limit)
        {
            current_time = 0f;
            hold = false;
        }
    }

    private bool PassesTapGuard()
    {
        if (hold)
        {
            return false;
        }

        hold = true;
        return true;
    }

    /// <summary>A request goes out at most once a second; a sent one starts the second anew.</summary>
    private bool RequestDue()
    {
        float now = (float)World.Time.Time;
        if (lastButtonPressTime != 0f && now - lastButtonPressTime < buttonClickDelay)
        {
            return false;
        }

        lastButtonPressTime = now;
        return true;
    }

    private void ShowEmoticonByPreference()
    {
        if (ClientPrefs.Store.GetInt(EmoticonPreference, 1) == 1)
        {
            hud?.objBtnEmoticon?.SetActive(true);
        }
    }

    private static void Show(Button? button, bool shown) => button?.Node.SetActive(shown);
}
