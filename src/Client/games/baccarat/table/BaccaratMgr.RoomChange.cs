using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Baccarat;

// Leaving, a new room and a move: the menu's buttons, the leave request and the rebuild for the next room.
public sealed partial class BaccaratMgr : IBaccaratMenuTable
{
    bool IBaccaratMenuTable.ready_for_init => ready_for_init;

    /// <summary>The menu's leave and the back key.</summary>
    public void TryExitGame() => Send_LeaveRoom();

    /// <summary>Asks to leave; the server answers whether the leave is reserved for the round's end or done.</summary>
    public void Send_LeaveRoom()
    {
        Is_reserv = true;
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = myUserSeq }, false);
    }

    /// <summary>Whether the player may leave for another room now: a watcher always, a seated player outside the play and the result.</summary>
    public bool IsLeaveRoom()
    {
        if (playerWait || curState is not (eBaccaratRoundState.Play or eBaccaratRoundState.Result))
        {
            return true;
        }

        BC_PacketHandler.Toast(1402, "게임중 방을 이동할 수 없습니다.");
        return false;
    }

    /// <summary>The menu's new room: the leave first, the new room's join after it completes.</summary>
    public void TryCreateRoom()
    {
        if (!join_room_rdy)
        {
            BC_PacketHandler.Toast(1401, "잠시후에 다시 시도 해주세요.");
            return;
        }

        if (!IsLeaveRoom())
        {
            return;
        }

        bSendCreateRoom = true;
        Tcp_Manager.Instance?.Baccrat_loading_ui(true);
        Send_LeaveRoom();
    }

    /// <summary>The room chosen on the score board, whose id and mode the board has put in <see cref="uiMgr"/>: the leave first, its join after.</summary>
    public void Send_ChangeRoom()
    {
        if (!IsLeaveRoom())
        {
            return;
        }

        bChangeRoom = true;
        Send_LeaveRoom();
    }

    /// <summary>The menu's move to a room the server chooses; a seated player goes to watch first.</summary>
    public void TryMoveRoom()
    {
        if (!join_room_rdy)
        {
            BC_PacketHandler.Toast(1401, "잠시후에 다시 시도 해주세요.");
            return;
        }

        if (playerWait)
        {
            Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);
            return;
        }

        bSetWatchMoveMode = true;
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_OBSERVE_REQ(), false);
    }

    public void SetEmoticonBtn(bool shown) => uiMgr?.SetEmoticonBtn(shown);

    /// <summary>Drops the table's pending work and restarts the keep-alive.</summary>
    public void RefreshNetwork(bool reJoin)
    {
        StopTableRoutines();
        if (Tcp_Manager.Instance is { } link)
        {
            _ = link.TakeReceivedRecords();
            link.Stop_KeepAlive();
            link.StartAliveCheck_Baccarat();
        }
    }

    public void Recv_MoveRoomComplete()
    {
        CreateLoadingScreen();
        StartRoutine(ResetCreateRoomIE(false), nameof(ResetCreateRoomIE));
    }

    /// <summary>
    /// The rebuild for the next room: the table reset, then a new directory request and link for a new room or the
    /// chosen one. The mode is read as the routine starts, before a move answer's room is applied.
    /// </summary>
    public IEnumerator<Wait> ResetCreateRoomIE(bool create)
    {
        var mode = uiMgr?.curBaccaratMode ?? gameType;
        ready_for_init = false;
        bool reset = false;
        ResetInit_Room(() => reset = true, mode);
        yield return Wait.Until(() => reset);
        RefreshNetwork(true);
        if (create)
        {
            Send_JoinRoom(gameType, CreateRoomId);
            bRecvCreateRoom = false;
        }
        else
        {
            Send_JoinRoom(mode, uiMgr?.strCurRoomindex ?? string.Empty);
            bChangeEnterRoom = false;
        }
    }

    /// <summary>Resets the table's widgets and flags for another room, then calls <paramref name="callback"/>; the mode is not used.</summary>
    public void ResetInit_Room(Action? callback, eBaccaratMode _type)
    {
        var user = LobbyTcpManager.Instance?.userInfo;
        cardBackSuffix = LobbyTcpManager.Instance is null ? string.Empty : Utility.GetCardDeck_SpriteName(user?.m_iCardDeck ?? 0, string.Empty, string.Empty);
        SetPlayerWait(false);
        mytotalBettingMoney = 0;
        bgMgr?.ResetInit();
        bettingMgr?.ResetBettingChip();
        bettingMgr?.HideTimer();
        cardMgr?.Init();
        uiMgr?.RefreshRoom();
        slotMgr?.RefreshRoom(user?.m_iCostume ?? 0, user?.m_sNickname ?? string.Empty, user?.m_Gold ?? 0);
        myslot = -1;
        bSendCreateRoom = bRecvCreateRoom = bChangeRoom = bChangeEnterRoom = false;
        bSetWatchMode = bSetWatchMoveMode = false;
        bCheckStage = bClickStartBtn = showEventPlayCount = isSqueezeTweenTime = false;
        curState = eBaccaratRoundState.Wait;
        on_state_wait(false);
        callback?.Invoke();
    }
}
