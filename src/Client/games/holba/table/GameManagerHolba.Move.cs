using Client.Framework;
using Client.Games.Common;
using Client.Games.Texas;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Holba;

// The server moving me to another room: a loading page with a tip covers the table while it is cleared of the old
// room and the new one is read; the page goes about two seconds later, or a watchdog on the link gives up after 10 s.
// Also the forced leave of a watcher and the emoticons that pop beside their seats.
public sealed partial class GameManagerHolba
{
    /// <summary>Seconds the loading page may stay before the move counts as lost.</summary>
    public const float LoadingGiveUpSeconds = 10f;

    /// <summary>Seconds from the move's answer to the page's removal, and from that to its destruction.</summary>
    public const float LoadingRemovedSeconds = 1f;

    /// <summary>Seconds after a move before another room change may start.</summary>
    public const float ChangeRoomResetSeconds = 1.5f;

    private const string ChangeRoomResetCall = nameof(TryChangeRoomReset);

    /// <summary>The move's answer: the table is cleared of the old room, stands everybody up and asks for the new one, whose answer draws it.</summary>
    public void ChangeRoomSuccess(List<CRoomUserData>? playerList, PROTOCOL_G2C_MOVE_ROOM_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        MoveRoom_Success();
        if (answer.m_MoveRoomData is not CBadugiHoldemRoomData room)
        {
            Debug.Write(LogSeverity.Warning, "Holba room move: the answer carries no Holba room");
            return;
        }

        SetObserveMode(playerList ?? [], room);
        UI_JoinRoomLoading(true);
        m_bReserveObserve = false;
        uiManager?.gameObserve?.UpdateUI_ObserveReserve_Only(false);
        ObserverCount = 0;
        uiManager?.gameObserve?.UpdateUI_ChangeObserver();
        isJoinFirst = true;
        StopTableRoutines();
        isAppFocus = false;
        MoveRoom_Handle = null;
        StartRoutine(DestoryLoadingIE(LoadingRemovedSeconds), nameof(DestoryLoadingIE));
        ShowDownProc_Handle = GameResult_Handle = PlayTimerSound_Handle = CRStartBettingTimer = null;
        JoinCheckPlayer_Handle = DealerCard_Handle = PlayerCards_Handle = null;
        uiManager?.ResetWait();
        uiManager?.ResetUI_ChangeRoom();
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

        m_CurrentMemberCount = room.m_iMemberCount;
        m_Join_Room_Draw_Check = false;
        m_CurrentRoundState = room.m_eRoundState;
        m_iMaxMember = room.m_iMaxMember;
        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
        CancelCall(ChangeRoomResetCall);
        CallLater(ChangeRoomResetCall, ChangeRoomResetSeconds, TryChangeRoomReset);
        UI_StartRoomButton();
    }

    /// <summary>The move begins: no ready lock, the loading page up, the dealer at rest and both room-out buttons off.</summary>
    public void MoveRoom_Success()
    {
        WaitForReady_Handle?.Stop();
        WaitForReady_Handle = null;
        CreateLoadingScreen();
        dealer?.ResetPlayAnim();
        uiManager?.SetRoomOutButtons(false);
    }

    /// <summary>The loading page with a random tip over the whole screen, and its watchdog on the link, a running one replaced.</summary>
    public void CreateLoadingScreen()
    {
        objLoading = LoadingTipPage.ShowCovering(World);
        CheckRemoveLoading_Handle?.Stop();
        CheckRemoveLoading_Handle = Tcp_Manager.Instance?.StartRoutine(CheckRemoveLoading(), nameof(CheckRemoveLoading));
    }

    /// <summary>A loading page still up 10 s on means the move never completed: it goes, and the session error ends the table.</summary>
    public IEnumerator<Wait> CheckRemoveLoading()
    {
        yield return Wait.ForSeconds(LoadingGiveUpSeconds);
        CheckRemoveLoading_Handle = null;
        if (LoadingTipPage.Find(World, objLoading) is not { } page)
        {
            yield break;
        }

        page.Destroy();
        objLoading = null;
        Utility.Exception_InGameError(eResult_Game.ERR_SESSION);
    }

    public IEnumerator<Wait> DestoryLoadingIE(float time)
    {
        yield return Wait.ForSeconds(time);
        DestoryLoading();
    }

    /// <summary>The move's answer came: the watchdog stops and the loading page goes a second later.</summary>
    public void DestoryLoading()
    {
        CheckRemoveLoading_Handle?.Stop();
        CheckRemoveLoading_Handle = null;
        LoadingTipPage.Find(World, objLoading)?.Destroy(LoadingRemovedSeconds);
        objLoading = null;
    }

    public void TryChangeRoomReset() => isTryChangeRoom = false;

    /// <summary>A watcher's leave from the observer panel: both room-out buttons off and the leave asked for at once.</summary>
    public void SendLeaveRoom_Force()
    {
        uiManager?.SetRoomOutButtons(false);
        CTexasHoldemPacket_Send.Send_LeaveRoom();
    }

    /// <summary>An emoticon pops beside the seat of its sender, unless emoticons are switched off.</summary>
    public void UpdateEmoticon(long userSeq, int emoticonId)
    {
        if (ClientPrefs.Store.GetInt(UISettingPopup.EmoticonKey, 1) == 1)
        {
            GetPlayerArea(userSeq)?.UpdateEmoticon(emoticonId);
        }
    }
}
