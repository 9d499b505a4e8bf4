using Client.Games.Texas;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

// Who sits where as the room records tell it. The seats themselves are drawn by the seating routines; what the
// entry needs of them is here: my own watcher entry, the room's sizes, the master, and the room read again.
public sealed partial class GameManagerHolba
{
    public bool IsMyUserSeq(long userSeq) => userSeq == Tcp_Manager.userData.m_UserSeq;

    /// <summary>A bet chip's worth in the room: its base bet times 1, 5, 10, 20 and 40 from red to purple.</summary>
    public static long GetMoneyByChip(Client.Framework.EChipColor color, long minBetMoney) => minBetMoney * color switch
    {
        Client.Framework.EChipColor.Red => 1,
        Client.Framework.EChipColor.Green => 5,
        Client.Framework.EChipColor.Blue => 10,
        Client.Framework.EChipColor.Yellow => 20,
        Client.Framework.EChipColor.Purple => 40,
        _ => 0,
    };

    /// <summary>The pot a chip colour's icon stands for from: the base bet times 1, 100, 200, 300 and 400 from red to purple.</summary>
    public static long GetPotMoneyByChip(Client.Framework.EChipColor color, long minBetMoney) => minBetMoney * color switch
    {
        Client.Framework.EChipColor.Red => 1,
        Client.Framework.EChipColor.Green => 100,
        Client.Framework.EChipColor.Blue => 200,
        Client.Framework.EChipColor.Yellow => 300,
        Client.Framework.EChipColor.Purple => 400,
        _ => 0,
    };

    /// <summary>My own entry at chair -1 is taken out of the list and makes me a watcher; the room's counts follow the record.</summary>
    public void SetObserveMode(List<CRoomUserData> playerList, CBadugiHoldemRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(playerList);
        ArgumentNullException.ThrowIfNull(roomData);
        int mine = playerList.FindIndex(user => user.m_PlayerInfo is CBadugiHoldemPlayerInfo { m_iChair: -1 } info && IsMyUserSeq(info.m_UserSeq));
        if (mine >= 0)
        {
            playerList.RemoveAt(mine);
        }

        m_CurrentMemberCount = roomData.m_iMemberCount;
        m_iMaxMember = roomData.m_iMaxMember;
        isObserveMode = mine >= 0;
        uiManager?.gameObserve.UpdateUI_ObserveMode(isObserveMode, roomData.m_iMemberCount == roomData.m_iMaxMember);
    }

    /// <summary>The room as it stands: its id, round and stakes. The seats are drawn by the seating routines.</summary>
    public void SetPlayerAndRoom(List<CRoomUserData> playerList, CBadugiHoldemRoomData roomData, bool isInstant)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        room_id = roomData.m_RoomId ?? string.Empty;
        m_CurrentRoundState = roomData.m_eRoundState;
        MinBetMoney = roomData.m_MinBetMoney;
        RaiseMoney = roomData.m_RaiseMoney;
        totalPlayCount = roomData.m_iTotalPlayCount;
        totalPlayerCount = roomData.m_iTotalPlayerCount;
        avrPotMoney = roomData.m_AvrPotMoney;
        uiManager?.setRoomNum(room_id);
    }

    /// <summary>A room joined in Wait: the waiting table. Its seats are drawn by the seating routines.</summary>
    public void SetPlayerAndRoom_Wait(List<CRoomUserData> playerList, CBadugiHoldemRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        m_CurrentRoundState = roomData.m_eRoundState;
        uiManager?.setRoomNum(roomData.m_RoomId ?? string.Empty);
        uiManager?.UpdatePotMoney(0);
        uiManager?.UpdateCallMoney(0);
    }

    /// <summary>The room is read again from the server; until it answers, the table is not drawn.</summary>
    public void RushIntoGame(bool isJoin)
    {
        if (isJoin)
        {
            UI_JoinRoomLoading(true);
        }

        m_Join_Room_Draw_Check = false;
        CTexasHoldemPacket_Send.Send_ReadRoomInfo();
    }

    /// <summary>Seconds after a join or a room change before the room-out buttons are checked.</summary>
    public const float RoomButtonSeconds = 2.5f;

    private const string RoomButtonCall = "room_out_check";

    /// <summary>The room-out buttons are checked a while after the join, a check already waiting replaced.</summary>
    public void UI_StartRoomButton()
    {
        CancelCall(RoomButtonCall);
        CallLater(RoomButtonCall, RoomButtonSeconds, UI_CheckRoomOutButton);
    }

    /// <summary>
    /// The change-room and exit buttons by the round: seated, change only between games (or below the result with my
    /// hand folded) and exit whenever no room change is under way; watching, change below the result and exit always.
    /// </summary>
    public void UI_CheckRoomOutButton()
    {
        if (uiManager is not { } screen)
        {
            return;
        }

        var state = m_CurrentRoundState;
        if (MyPlayer is { } me)
        {
            bool betweenGames = state == eBadugiHoldemRoundState.Wait || (state < eBadugiHoldemRoundState.Result && me.statusInfo.isDie);
            screen.ActiveButtonChangeRoom(!isTryChangeRoom && betweenGames);
            screen.ActiveButtonExitRoom(!isTryChangeRoom);
        }
        else
        {
            screen.ActiveButtonChangeRoom(state < eBadugiHoldemRoundState.Result);
            screen.ActiveButtonExitRoom(true);
        }
    }

    /// <summary>Arrivals wait in the queue until the table is drawn and seat them one a frame.</summary>
    public void OtherPlayerJoin(PROTOCOL_G2C_ROOM_NTF notice) => joinPlayerQueue.Enqueue(notice);

    public void StandUpOtherPlayer(long userSeq, eRoomLeaveState leaveState, bool isInstant) => userDatas.Remove(userSeq);

    public void ChangeRoomMaster(long masterUserSeq) => m_RoomMasterUserSeq = masterUserSeq;

    /// <summary>The user chosen for a force-out ticket leaves at the hand's end; his kick button goes.</summary>
    public void UserKickReserve(long userSeq)
    {
    }

    /// <summary>An observer's seat is granted: he sits with the seating routines.</summary>
    public void PROTOCOL_BH2C_PLAY_JOIN_RESP(PROTOCOL_BH2C_PLAY_JOIN_RESP answer)
    {
    }

    public void ReservePlayGame(int reserveNumber, CRoomUserData? myInfo)
    {
    }

    /// <summary>I became a watcher: my seat is let go.</summary>
    public void SuccessObserveMyPlayer()
    {
        userDatas.Remove(myPlayerSeq);
        MyPlayer = null;
        myPlayerSeq = -1;
        m_iChar_offset = 0;
    }
}
