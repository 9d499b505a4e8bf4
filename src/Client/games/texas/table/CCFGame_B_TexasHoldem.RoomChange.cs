using Client.Games.Common;
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Texas;

// The room-out buttons and the move to another room of the channel behind a loading page with a tip.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>Seconds after a room entry before the room-out buttons are refreshed.</summary>
    public const float RoomOutButtonsSeconds = 4f;

    /// <summary>Seconds after a successful room change before another may start.</summary>
    public const float ChangeRoomResetSeconds = 1.5f;

    /// <summary>Seconds the loading page may stay up before the table gives up with the session error.</summary>
    public const float LoadingGiveUpSeconds = 10f;

    /// <summary>Seconds the loading page stays after the move-room answer.</summary>
    public const float LoadingRemovedSeconds = 1f;

    public const string LoadingPageName = LoadingTipPage.Name;


    /// <summary>
    /// Seated, I may change rooms between hands or once I folded, and leave unless a change is under way; watching,
    /// I may change rooms until the hand's result and always leave.
    /// </summary>
    public void UI_CheckRoomOutButton()
    {
        bool change;
        bool exit;
        if (MyPlayer is { } mine)
        {
            change = !isTryChangeRoom && (m_CurrentRoundState == eTexasHoldemRoundState.Wait
                || (m_CurrentRoundState < eTexasHoldemRoundState.Result && mine.statusInfo.isDie));
            exit = !isTryChangeRoom;
        }
        else
        {
            change = m_CurrentRoundState < eTexasHoldemRoundState.Result;
            exit = true;
        }

        widget?.ActiveButtonChangeRoom(change);
        widget?.ActiveButtonExitRoom(exit);
    }

    /// <summary>After <paramref name="wait"/> seconds (a frame when 0) the room-out buttons are refreshed, then <paramref name="completed"/> runs.</summary>
    public IEnumerator<Wait> AutoActiveRoomButtonCR(float wait, Action? completed)
    {
        yield return wait > 0f ? Wait.ForSeconds(wait) : Wait.NextFrame;
        UI_CheckRoomOutButton();
        completed?.Invoke();
    }

    /// <summary>The room-out buttons come back 4 s after a room entry.</summary>
    public void UI_StartRoomButton()
    {
        WaitForChangeRoom_Coroutine?.Stop();
        WaitForChangeRoom_Coroutine = Running(StartRoutine(
            AutoActiveRoomButtonCR(RoomOutButtonsSeconds, () => WaitForChangeRoom_Coroutine = null),
            nameof(AutoActiveRoomButtonCR)));
    }

    /// <summary>The change-room button: the move request, unless the room is not drawn yet, a change is under way, the hand is at its result or the chair-change popup is open.</summary>
    public void ChangeGameRoom()
    {
        if (m_CurrentRoomID is null || !m_Join_Room_Draw_Check)
        {
            UI_CheckRoomOutButton();
            return;
        }

        if (isTryChangeRoom || m_CurrentRoundState > eTexasHoldemRoundState.River || IsChairChangeOpen)
        {
            return;
        }

        CTexasHoldemPacket_Send.Send_MoveRoom();
    }

    /// <summary>A move was granted: the change is under way behind the loading page, with the room-out buttons off.</summary>
    public void Change_room_seq()
    {
        isTryChangeRoom = true;
        WaitForReady_Coroutine?.Stop();
        WaitForReady_Coroutine = null;
        CreateLoadingScreen();
        dealer?.ResetPlayAnim();
        SetRoomOutButtons(false);
        foreach (var label in widget?.labelExitRoom ?? [])
        {
            label?.Text = ExitText;
        }
    }

    /// <summary>The loading page with a random tip over the whole screen, given up after 10 s unless the answer removes it first.</summary>
    public void CreateLoadingScreen()
    {
        objLoading = LoadingTipPage.ShowCovering(World, LoadingTips.RowCount);

        CheckRemoveLoading_Coroutine?.Stop();
        CheckRemoveLoading_Coroutine = Tcp_Manager.Instance?.StartRoutine(CheckRemoveLoading(), nameof(CheckRemoveLoading));
    }

    /// <summary>A loading page still up 10 s on means the move never completed: it goes, and the session error ends the table.</summary>
    public IEnumerator<Wait> CheckRemoveLoading()
    {
        yield return Wait.ForSeconds(LoadingGiveUpSeconds);
        CheckRemoveLoading_Coroutine = null;
        if (LoadingPage() is not { } page)
        {
            yield break;
        }

        page.Destroy();
        objLoading = null;
        Utility.Exception_InGameError(eResult_Game.ERR_SESSION);
    }

    /// <summary>The move's answer came: the give-up stops and the loading page goes a second later.</summary>
    public void DestoryLoading()
    {
        CheckRemoveLoading_Coroutine?.Stop();
        CheckRemoveLoading_Coroutine = null;
        LoadingPage()?.Destroy(LoadingRemovedSeconds);
        objLoading = null;
    }

    /// <summary>The table is cleared of the old room and asks for the new one, whose answer draws it.</summary>
    public void ChangeRoomSuccess(List<CRoomUserData>? players, PROTOCOL_G2C_MOVE_ROOM_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer.m_MoveRoomData is not { } room)
        {
            Debug.LogWarning("Texas room change: the answer carries no room");
            return;
        }

        SetObserveMode(players, room);
        UI_JoinRoomLoading(true);
        m_bReserveObserve = false;
        WatchFlags.Is_reserve_observe = false;
        WatchPanel?.UpdateUI_ObserveReserve_Only(false);
        ObserverCount = 0;
        WatchPanel?.UpdateUI_ChangeObserver();
        isJoinFirst = true;
        StopTableRoutines();
        isAppFocus = false;
        ResetWait();
        widget?.ResetUI_ChangeRoom();
        dealerUserSeq = 0;
        StopAllTimeGuage();
        foreach (long userSeq in userDatas.Keys.ToList())
        {
            if (IsMyUserSeq(userSeq))
            {
                StandUpMyPlayer(true);
            }
            else
            {
                StandUpOtherPlayer(userSeq, eRoomLeaveState.CompleteLeave, true);
            }
        }

        foreach (var panel in all_users)
        {
            if (panel.objectPlayer is null && panel.rootWidget is { Node.ActiveSelf: true })
            {
                panel.PlayTweenUserProfile(false, null, true);
            }
        }

        m_CurrentRoundState = getTexasEnum(room switch
        {
            CTexasHoldemRoomData texas => texas.m_eRoundState,
            COmahaHoldemRoomData omaha => (eTexasHoldemRoundState)omaha.m_eRoundState,
            _ => eTexasHoldemRoundState.Wait,
        });
        widget?.widgetBettings?.Node.SetActive(MyPlayer is not null);
        m_CurrentMemberCount = Math.Clamp(room.m_iMemberCount, 0, SeatCount);
        m_iMaxMember = room.m_iMaxMember;
        RushIntoGame(false);
        StartRoutine(TryChangeRoomResetLater(), nameof(TryChangeRoomReset));
        UI_StartRoomButton();
    }

    public void TryChangeRoomReset() => isTryChangeRoom = false;

    private IEnumerator<Wait> TryChangeRoomResetLater()
    {
        yield return Wait.ForSeconds(ChangeRoomResetSeconds);
        TryChangeRoomReset();
    }

    /// <summary>The page this table put up, or one of its name left under the interface root.</summary>
    private Node? LoadingPage() => LoadingTipPage.Find(World, objLoading);
}
