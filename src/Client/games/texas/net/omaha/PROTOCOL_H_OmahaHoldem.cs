using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Texas;

/// <summary>
/// The Omaha packet table's handlers. Each does what its Texas twin does, through the same shared steps, with the
/// Omaha records turned into the Texas shape the table plays from (<see cref="OmahaRecords"/>); the differences
/// are the Omaha server's own: its login, its join answer, its leave answers, its watching records and its hand.
/// </summary>
public static partial class PROTOCOL_H_OmahaHoldem
{
    private const string TableScene = "Holdem";
    private const float SceneLoadDelay = 1f;

    private static CCFGame_B_TexasHoldem? Table => CCFGame_B_TexasHoldem.ins;

    private static long MySeq => Tcp_Manager.userData.m_UserSeq;

    /// <summary>A logged-in Omaha link always loads the table scene; the login answer is not kept.</summary>
    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_G2C_LOGIN_RESP packet) =>
        PROTOCOL_H_TexasHoldem.LogIn(packet, "입장 골드가 부족합니다.{0}", static (answer, link) =>
        {
            link?.StartCheckServerTime(answer.m_ServerTime);
            Tcp_Manager.userData = answer.m_UserData ?? new CUserData();
            LobbyTcpManager.Instance?.m_isOmahaHoldemRoomEntered = true;
            link?.StartRoutine(Utility.LoadAsyncScene(TableScene, SceneLoadDelay), nameof(Utility.LoadAsyncScene));
        });

    public static void Handler_CSC_ROOM_JOIN_RESP(PROTOCOL_G2C_JOIN_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_JoinRoomData is not COmahaHoldemRoomData room)
        {
            PROTOCOL_H_TexasHoldem.EntryRefused(packet.m_eResult);
            return;
        }

        if (Table is { } table)
        {
            PROTOCOL_H_TexasHoldem.Joined(table, OmahaRecords.Users(packet.m_PlayerInfoList), OmahaRecords.Room(room));
        }
    }

    public static void Handler_CSC_CREATE_ROOM_RESP(PROTOCOL_G2C_CREATE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS || packet.m_CreateRoomData is not COmahaHoldemRoomData room)
        {
            PROTOCOL_H_TexasHoldem.EntryRefused(packet.m_eResult);
            return;
        }

        if (Table is { } table)
        {
            PROTOCOL_H_TexasHoldem.Created(table, OmahaRecords.Users(packet.m_PlayerInfoList), OmahaRecords.Room(room));
        }
    }

    /// <summary>The room as it stands: no seat count taken, a resumed turn of mine with no raise, the Omaha request kept over a pause, and no join completed.</summary>
    public static void Handler_CSC_READ_ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        Tcp_Manager.Instance?.StartCheckServerTime(packet.m_CurrentServerTime);
        if (Table is { } table && packet.m_RoomData is COmahaHoldemRoomData room)
        {
            PROTOCOL_H_TexasHoldem.LoadRoomInfo(table, packet, OmahaRecords.Users(packet.m_PlayerInfoList), OmahaRecords.Room(room), RoomInfoRules.Omaha);
        }
    }

    public static void Handler_G2C_GOLD_ROOM_LIST_RESP(PROTOCOL_G2C_ROOM_LIST_RESP packet) => PROTOCOL_H_TexasHoldem.Handler_G2C_GOLD_ROOM_LIST_RESP(packet);

    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_G2C_ROOM_NTF packet) => PROTOCOL_H_TexasHoldem.Handler_CSC_ROOM_BROADCAST_REQ(packet);

    public static void Handler_G2C_USER_KICK_RESP(PROTOCOL_G2C_USER_KICK_RESP packet) => PROTOCOL_H_TexasHoldem.Handler_G2C_USER_KICK_RESP(packet);

    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_G2C_ROOM_MASTER_NTF packet) => PROTOCOL_H_TexasHoldem.Handler_G2C_ROOM_MASTER_NTF(packet);

    public static void Handler_CSC_BROADCAST_EMOTICON_REQ(PROTOCOL_G2C_EMOTICON_NTF packet) => PROTOCOL_H_TexasHoldem.Handler_CSC_BROADCAST_EMOTICON_REQ(packet);

    /// <summary>A refused emoticon is an in-game error (the Texas table passes over it).</summary>
    public static void Handler_CSC_SEND_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
        }
    }

    public static void Handler_CSC_KEEP_ALIVE_REQ(PROTOCOL_C2G_KEEP_ALIVE_NTF packet)
    {
    }

    /// <summary>A room change: the new room is taken with no change sequence before it.</summary>
    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP packet) => PROTOCOL_H_TexasHoldem.MovedRoom(OmahaRecords.Move(packet), false);

    /// <summary>The exit answer: a refusal is an in-game error; an acceptance reserves (or cancels) my exit with its sound.</summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
            return;
        }

        Table?.MyReserveExitRoom(packet.m_bReserveLeave, true);
    }

    /// <summary>My leave is complete: there is no room change to wait for.</summary>
    public static void Handler_SEND_LEAVE_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        PROTOCOL_H_TexasHoldem.LeaveCompleted(packet);
    }

    /// <summary>Other players left and stand up by their leave state; an entry about me is passed over.</summary>
    public static void Handler_LEAVE_BROADCAST_REQ(PROTOCOL_G2C_LEAVE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        foreach (var leaver in packet.m_LeavePlayerDataList ?? [])
        {
            if (leaver.m_LeaveUserSeq != MySeq)
            {
                Table?.StandUpOtherPlayer(leaver.m_LeaveUserSeq, leaver.m_LeaveState, false);
            }
        }
    }
}
