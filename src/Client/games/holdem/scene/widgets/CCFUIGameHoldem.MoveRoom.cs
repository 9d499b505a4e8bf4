using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Holdem;

// Moving to another room of the same kind over the room directory, and the reserved safe withdrawal.
public partial class CCFUIGameHoldem
{
    private const string HoldemScene = "Holdem";

    private eGameSubType moveRoomSubType;

    /// <summary>The move started by the button, or none.</summary>
    public Routine? MoveRoomRoutine { get; private set; }

    public bool Is_Move_room
    {
        get => Senders.MoveRoom.Is_Move_room;
        set => Senders.MoveRoom.Is_Move_room = value;
    }

    public bool move_wait
    {
        get => Senders.MoveRoom.move_wait;
        set => Senders.MoveRoom.move_wait = value;
    }

    public bool is_trespass_move
    {
        get => Senders.MoveRoom.is_trespass_move;
        set => Senders.MoveRoom.is_trespass_move = value;
    }

    /// <summary>Binds the move-room button to a move among the rooms of the joined room's kind, and lets it be pressed again.</summary>
    public void Room_move_init(PROTOCOL_TH2C_JOIN_ROOM_RESP p)
    {
        if (Move_room_btn is not { } button)
        {
            return;
        }

        moveRoomSubType = p.m_JoinRoomData?.m_eGameSubType ?? eGameSubType.Normal;
        button.OnClick.Set(OnClickMoveRoom);
        button.Enabled = true;
    }

    /// <summary>The move-room button: disabled until the next join binds it, then the move among the joined room's kind.</summary>
    public void OnClickMoveRoom()
    {
        if (Move_room_btn is not { Enabled: true } button)
        {
            return;
        }

        button.Enabled = false;
        var request = new PROTOCOL_C2HTL_ROOM_LIST_REQ
        {
            m_GameType = eGameType.TexasHoldem,
            m_SubType = moveRoomSubType,
            m_RoomInfoID = LobbyTcpManager.Instance?.Current_ID ?? 0,
        };
        MoveRoomRoutine = StartRoutine(MoveRoom(request), nameof(MoveRoom));
    }

    /// <summary>
    /// Leaves the room, waits for the leave to complete, asks the directory for the rooms and goes to the first one
    /// with a free seat that is not this one; with none, the scene is loaded again to make a room. A failed
    /// request, an answer that is no room list or a refusal tells the player and takes the table back to the lobby.
    /// </summary>
    private IEnumerator<Wait> MoveRoom(PROTOCOL_C2HTL_ROOM_LIST_REQ request)
    {
        Is_Move_room = true;
        move_wait = true;
        Senders.Send_LeaveRoom();
        yield return Wait.Until(() => !move_wait);

        using var call = FramedCall.Start(this, HttpMethod.Post, StaticStrings.ins?.http_lobby, request);
        if (call is null)
        {
            MoveRoomFailed("the room-list request could not be encoded");
            yield break;
        }

        yield return Wait.For(call);
        if (call.Reply.Outcome != WebOutcome.Done)
        {
            MoveRoomFailed($"the room directory did not answer ({call.Reply.Outcome}: {call.Reply.Error})");
            yield break;
        }

        if (call.Answer() is not PROTOCOL_HTL2C_ROOM_LIST_RESP rooms)
        {
            MoveRoomFailed("the room directory's answer is no room list");
            yield break;
        }

        if (rooms.m_eResult != eResult_Lobby.SUCCESS)
        {
            MoveRoomFailed($"the room directory refused the room list ({rooms.m_eResult})");
            yield break;
        }

        GoToRoom(rooms);
    }

    private void GoToRoom(PROTOCOL_HTL2C_ROOM_LIST_RESP rooms)
    {
        var lobby = LobbyTcpManager.Instance;
        var game = Tcp_Manager.Instance;
        var room = rooms.m_vRooms?.Find(r => r.m_iMemberCount < r.m_iMaxMember && r.m_RoomId != room_id);
        game?.isReconnect_loading = true;
        if (room is not null)
        {
            lobby?.m_isHoldemCreateRoom = false;
            is_trespass_move = true;
            lobby?.ReqChannelInfo(eGameType.TexasHoldem, rooms.m_SubType, lobby.Current_ID, room.m_RoomId);
            return;
        }

        lobby?.m_isHoldemCreateRoom = true;
        ClientContext.Current.Screens.Game.LoadAsyncScene(HoldemScene);
    }

    /// <summary>The move cannot go on: the network box, whose button leaves the table for the lobby as a normal leave does.</summary>
    private void MoveRoomFailed(string why)
    {
        Debug.Write(LogSeverity.Warning, "hold'em move room: " + why);
        var game = gameBehaviour;
        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
            Localize_manager.Localize(1837, "네트워크 연결 확인"),
            Localize_manager.Localize(1838, "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."),
            Localize_manager.Localize(326, "확인"),
            () => game?.GameExit(),
            isFullDim: true,
            name: HoldemBoxes.BoxName));
    }

    public void OpenReserveWithdraw() => ClientContext.Current.Games.ReserveWithdraw.StepInit(gameBehaviour?.MinBetMoney ?? 0);

    public void ReserveWithdrawEvent(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF data) => list_reservewithdraw.Add(data);

    /// <summary>Applies the withdrawals queued during the hand, in arrival order: my own tells me how it went; every seated one shows its new money.</summary>
    public void ReserveWithdrawAction()
    {
        foreach (var notice in list_reservewithdraw)
        {
            if (gameBehaviour?.GetUserData(notice.m_UserSeq) is not { } seat)
            {
                continue;
            }

            if (seat.userInfo.UserSeq == Tcp_Manager.userData.m_UserSeq)
            {
                ApplyMyWithdrawal(notice);
            }

            seat.userInfo.Money = notice.m_GameMoney;
            seat.uiCtrUerInfo?.SetUserMoney(unchecked((ulong)notice.m_GameMoney));
        }

        list_reservewithdraw.Clear();
    }

    private void ApplyMyWithdrawal(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice)
    {
        if (notice.m_Withdraw != 0)
        {
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.userInfo.m_SafeGold = notice.m_SafeGold;
            }

            Tcp_Manager.userData.m_GameMoney = notice.m_GameMoney;
            Label_ReserveWithdraw?.Text = "금고에서 출금이 완료되었습니다.";
            ClientContext.Current.Games.ReserveWithdraw.SettingWithdraw(0, false);
        }
        else
        {
            Label_ReserveWithdraw?.Text = "출금이 실패했습니다.";
        }

        Label_ReserveWithdraw?.Node.SetActive(true);
    }
}
