using Client.Framework;
using Client.Net.Game;
using Client.Shop;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Baccarat;

// Seats and watchers: taking a seat, going to watch, leaving, other players' seats, emoticons and the reserved
// withdrawal from the safe.
public sealed partial class BaccaratMgr
{
    public const string EntrySound = "se37_entry";

    public void Send_SeatSlot(int slotIndex)
    {
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_JOIN_PLAY_REQ { m_nPosition = slotIndex }, false);
        SoundManager.Instance?.PlaySound(EntrySound, 1f, 3f);
    }

    /// <summary>My seat confirmed: drawn, the free seats locked, the emoticon button by the stored option, the withdrawal button shown.</summary>
    public void Recv_SeatSlot(CBaccaratPlayerInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (slotMgr?.Recv_SeatSlot(info) != true)
        {
            return;
        }

        uiMgr?.SetEmoticonBtn(ClientPrefs.Store.GetInt("game_emoticon", 1) == 1);
        Bet_btn_Refresh();
        btn_ReserveWithdraw?.Node.SetActive(true);
    }

    /// <summary>For my own user only: the seat becomes mine and I stop watching.</summary>
    public void SetJoinPlayer(long userSeq, int beforeBetList, int slotIndex)
    {
        if (!IsMyUserSeq(userSeq))
        {
            return;
        }

        myslot = slotIndex;
        playerJoinSlot = true;
        SetBeforeBetList(beforeBetList);
        slotMgr?.EnableWaitSlot(false);
        playerWait = false;
        bettingMgr?.SetWatchMode(false);
        if (curState == eBaccaratRoundState.Betting)
        {
            SetBettingEnable(true);
            ResetBettingButtons();
        }
    }

    public void SetPlayerList(List<CRoomUserData> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        slotMgr?.SetRoomUserData(list);
        PassBtn_Refresh();
    }

    public void Recv_OtherPlayerRoomData(List<CRoomUserData> list) => SetPlayerList(list);

    /// <summary>The menu's watch entry while seated: reserves going to watch, or cancels the reservation, with the same request.</summary>
    public void TryWatchMode()
    {
        if (playerWait)
        {
            return;
        }

        bool wasReserved = observe_reserve_flag;
        observe_reserve_flag = !observe_reserve_flag;
        uiMgr?.ShowSmallToast(wasReserved ? Localize_manager.Localize(399, "관전취소") : Localize_manager.Localize(2179, "관전 예약\n되었습니다."));
        bSetWatchMode = true;
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_OBSERVE_REQ(), false);
    }

    /// <summary>My reservation to watch is due.</summary>
    public void go_watch()
    {
        bSetWatchMode = true;
        observe_reserve_flag = false;
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_OBSERVE_REQ(), false);
    }

    /// <summary>I watch now: by my request, on the way to another room, or moved by the server, which says why in a box.</summary>
    public void Recv_SetObserve()
    {
        SetObserve();
        if (bSetWatchMode)
        {
            bSetWatchMode = false;
        }
        else if (bSetWatchMoveMode)
        {
            bSetWatchMoveMode = false;
            Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);
        }
        else
        {
            World.Client().Screens.Game.CreateMessageBox(Client.Services.MessageBoxRequest.Small(1,
                Localize_manager.Localize(616, "안내"),
                Localize_manager.Localize(1789, "게임 시작 후 3회 이상 베팅하지 않아 관전 상태로 이동되었습니다."),
                [Localize_manager.Localize(333, "확인")],
                [null]));
        }

        PassBtn_Refresh();
    }

    public void SetObserve()
    {
        SetPlayerWait(true);
        btn_ReserveWithdraw?.Node.SetActive(false);
        uiMgr?.SetEmoticonBtn(false);
        // My seat empties before the free seats unlock: a seat unlocked while mine is still held keeps its dim.
        slotMgr?.LeaveSlot(myUserSeq);
        slotMgr?.EnableWaitSlot(true);
        mytotalBettingMoney = 0;
        ResetBettingButtons();
        if (ReserveWithdrawManager.Instance is { } withdraw)
        {
            withdraw.go_Main.SetActive(false);
            withdraw.SettingWithdraw(0, false);
        }
    }

    /// <summary>A refused watch request matters only on the way to another room: the move is off.</summary>
    public void Recv_ObserveCancel()
    {
        if (bSetWatchMoveMode && !bSetWatchMode)
        {
            uiMgr?.ShowSmallToast(Localize_manager.Localize(1903, "게임중에는 방이동을\n할 수 없습니다."));
            bSetWatchMoveMode = false;
        }
    }

    public void Recv_ReserveLeave(bool flag)
    {
        if (flag)
        {
            uiMgr?.ShowSmallToast(bChangeRoom ? Localize_manager.Localize(1899, "방이동을 예약\n하였습니다.") : Localize_manager.Localize(1900, "나가기 예약\n되었습니다."));
            Is_reserv = true;
        }
        else
        {
            uiMgr?.ShowSmallToast(Localize_manager.Localize(1901, "나가기 예약을\n취소 하였습니다."));
            if (playerWait)
            {
                Is_reserv = false;
                if (!bChangeEnterRoom)
                {
                    ExitTable();
                }
            }
            else
            {
                bChangeRoom = bSendCreateRoom = Is_reserv = false;
            }
        }

        if (slotMgr?.GetSlot(myslot) is { } mine)
        {
            mine.SetReserve_Exit(flag);
        }
    }

    public void Recv_ReserveLeaveSlot(long userSeq, bool flag)
    {
        if (slotMgr?.GetSlot(slotMgr.GetUserSlot(userSeq)) is { } seat)
        {
            seat.SetReserve_Exit(flag);
        }
    }

    /// <summary>Another player's completed leave: his seat empties, unless my own leave is reserved, which ends my table too.</summary>
    public void Recv_LeaveSlot(long userSeq)
    {
        if (IsMyUserSeq(userSeq) || Is_reserv)
        {
            ExitTable();
            return;
        }

        slotMgr?.LeaveSlot(userSeq);
        PassBtn_Refresh();
    }

    /// <summary>My own completed leave: a rebuild for the chosen or a new room, or the way out.</summary>
    public void Recv_LeaveMySlot()
    {
        CreateLoadingScreen();
        if (bChangeEnterRoom)
        {
            StartRoutine(ResetCreateRoomIE(false), nameof(ResetCreateRoomIE));
        }
        else if (bRecvCreateRoom)
        {
            StartRoutine(ResetCreateRoomIE(true), nameof(ResetCreateRoomIE));
        }
        else
        {
            ExitTable();
        }
    }

    /// <summary>An emoticon over its sender's seat; an id the table has no face for shows nothing.</summary>
    public void Recv_Emoticon(long userSeq, int emoticonID)
    {
        if (BaccaratEmoticons.SpriteOf(emoticonID) is { Length: > 0 } face)
        {
            slotMgr?.GetSlot(slotMgr.GetUserSlot(userSeq))?.ShowEmoticon(face);
        }
    }

    public void OpenReserveWithdraw() => ReserveWithdrawManager.Instance?.StepInit(roomInfo?.m_MinBetMoney ?? 0);

    /// <summary>A withdrawal paid by the server waits for the end of the round, where the result applies it.</summary>
    public void ReserveWithdrawEvent(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice) => list_reservewithdraw.Add(notice);
}
