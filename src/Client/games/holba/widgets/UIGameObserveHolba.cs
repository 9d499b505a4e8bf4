using System.Globalization;
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>
/// The panel between playing and watching: seated, I may reserve a move to watching after the hand and take it back;
/// watching, I may take a free seat, reserve one in a full room and take that back, or leave. It shows my place in
/// the waiting line and how many watch. Its mode follows the server's answers, never a press; the debounced presses
/// act at most once a second.
/// </summary>
public sealed class UIGameObserveHolba : Behaviour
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

    /// <summary>Seconds after an accepted press before a debounced press acts again.</summary>
    public const float PressSeconds = 1f;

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

    /// <summary>Engine seconds of the last accepted press; 0 before the first.</summary>
    public float lastButtonPressTime;

    public bool IsObserving => ObserveModeType is EObserveModeType.Join or EObserveModeType.Join_Res or EObserveModeType.Join_Res_Cancel;

    public bool IsRoomFull => ObserveModeType is EObserveModeType.Join_Res or EObserveModeType.Join_Res_Cancel;

    public bool IsObserveReserved => ObserveModeType == EObserveModeType.Observe_Res_Cancel;

    private static GameManagerHolba? Table => GameManagerHolba.Instance;

    public void ActiveWatching(bool isActive)
    {
        objWatching?.SetActive(false);
        objNotWatching?.SetActive(!isActive);
    }

    public void UpdateUI_ObserveMode(bool observeMode, bool isRoomFull)
    {
        ActiveWatching(observeMode);
        if (observeMode)
        {
            Table?.uiManager?.objBtnEmoticon?.SetActive(false);
            ObserveModeType = isRoomFull ? EObserveModeType.Join_Res : EObserveModeType.Join;
            Show(buttonGameJoin, !isRoomFull);
            Show(buttonGameJoinReservation, isRoomFull);
            Show(buttonGameJoinReservationCancel, false);
            Show(buttonObserveReservation, false);
            Show(buttonObserveReservationCancel, false);
            return;
        }

        ShowEmoticonByPreference();
        ObserveModeType = EObserveModeType.Observe_Res;
        // A seat taken by a room move or an answer leaves no watcher's button to press.
        Show(buttonGameJoin, false);
        Show(buttonGameJoinReservation, false);
        Show(buttonGameJoinReservationCancel, false);
        UpdateUI_ObserveReserve_Only(false);
    }

    public void UpdateUI_ObserveReserve(bool isActive)
    {
        ObserveModeType = isActive ? EObserveModeType.Observe_Res_Cancel : EObserveModeType.Observe_Res;
        UpdateUI_ObserveReserve_Only(isActive);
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
        Show(buttonGameJoin, false);
        Show(buttonGameJoinReservation, true);
        Show(buttonGameJoinReservationCancel, false);
    }

    /// <summary>The watcher has been seated.</summary>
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

    public bool IsActiveReservationCancel() => buttonObserveReservationCancel?.Node.ActiveSelf == true;

    public void UpdateUI_ChangeObserver()
    {
        string text = string.Format(CultureInfo.InvariantCulture, Localize_manager.Localize(1232, "{0}명 관전 중"), Table?.ObserverCount ?? 0);
        foreach (var label in labelObserverNumber)
        {
            label?.Text = text;
        }
    }

    /// <summary>
    /// The move to watching: a master with others seated is warned that he loses the mastership first; a lone player
    /// is told there is nobody to leave the seat to.
    /// </summary>
    public void OnClickObserveReservation()
    {
        if (!Debounced() || Table is not { } table)
        {
            return;
        }

        var screens = World.Client().Screens.Game;
        if (table.IsMyUserSeq(table.m_RoomMasterUserSeq) && table.InGameUserCount > 1)
        {
            screens.CreateMessageBox(MessageBoxRequest.Small(
                2,
                Localize_manager.Localize(559, "알림"),
                Localize_manager.Localize(1317, "방장일 때 관전으로 이동하거나\r\n관전 예약 시 방장 권한을 잃게 됩니다.\r\n관전예약 하시겠습니까?"),
                [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
                [null, OnClickRoomMasterObserve]));
        }
        else if (table.InGameUserCount == 1)
        {
            screens.CreatePopupBox(Localize_manager.Localize(1318, "다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다."), 1f);
        }
        else
        {
            OnClickRoomMasterObserve();
        }
    }

    /// <summary>The move to watching is asked for only while it is not reserved yet: a confirmation given too late sends nothing.</summary>
    public void OnClickRoomMasterObserve()
    {
        if (ObserveModeType == EObserveModeType.Observe_Res)
        {
            HolbaPacket_Send.Send_Play2Observer();
        }
    }

    /// <summary>The same request takes the reservation back; the answer tells the new state.</summary>
    public void OnClickObserveReservationCancel()
    {
        if (Debounced())
        {
            HolbaPacket_Send.Send_Play2Observer();
        }
    }

    public void OnClickJoin() => AskToJoin();

    public void OnClickJoinReservation() => AskToJoin();

    public void OnClickJoinReservationCancel()
    {
        if (Debounced())
        {
            HolbaPacket_Send.Send_PlayJoin();
        }
    }

    /// <summary>Leaves the room while watching, at once.</summary>
    public void OnClickObserveCancel() => Table?.SendLeaveRoom_Force();

    /// <summary>The table learns that the coming seat is a watcher's join, even from a press the debounce drops.</summary>
    private void AskToJoin()
    {
        Table?.isObserve2Join = true;
        if (Debounced())
        {
            HolbaPacket_Send.Send_PlayJoin();
        }
    }

    private bool Debounced()
    {
        float now = (float)World.Time.Time;
        if (lastButtonPressTime != 0f && now <= lastButtonPressTime + PressSeconds)
        {
            return false;
        }

        lastButtonPressTime = now;
        return true;
    }

    private static void ShowEmoticonByPreference() =>
        Table?.uiManager?.objBtnEmoticon?.SetActive(ClientPrefs.Store.GetInt(UISettingPopup.EmoticonKey, 1) == 1);

    private static void Show(Button? button, bool shown) => button?.Node.SetActive(shown);
}
