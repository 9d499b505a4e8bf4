using Client.Games.Stud;
using Common.Protocol;

namespace Client.Games.HiLo;

// Leaving, kicks, the room master, the emoticons and the world server's friend list: each record is handed to
// the table's own operation for it.
public static partial class PacketHandler_HighLow
{
    public static void Handler_CSC_ROOM_LEAVE_BROADCAST_REQ(PROTOCOL_G2C_LEAVE_NTF _packet) => TableFor(Checked(_packet))?.Apply_LeaveNotice(_packet);

    /// <summary>The answer to the player's leave request: leaving after the hand is reserved or taken back.</summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Succeeded(_packet.m_eResult))
        {
            TableFor(_packet)?.Apply_LeaveAnswer(_packet);
        }
    }

    /// <summary>The server let the player go; the lobby is told why when the player was kicked or lost too much.</summary>
    public static void Handler_CSC_SEND_LEAVE_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF _packet) =>
        StudLeaveComplete.Apply(Checked(_packet), HL_manager.Instance is { } table ? table.GameExit : null);

    public static void Handler_G2C_USER_KICK_RESP(PROTOCOL_G2C_USER_KICK_RESP _packet) => TableFor(Checked(_packet))?.Apply_KickAnswer(_packet);

    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_G2C_ROOM_MASTER_NTF _packet) => TableFor(Checked(_packet))?.Apply_RoomMaster(_packet);

    public static void Handler_CSC_BROADCAST_EMOTICON_REQ(PROTOCOL_G2C_EMOTICON_NTF _packet) =>
        TableFor(Checked(_packet))?.Draw_Emoticon(_packet.m_SendUserSeq, _packet.m_iEmoticonID);

    /// <summary>The world server's invitable friends while the player sits at a Hi-Lo table; a refusal answers 1 (undefined), else 0.</summary>
    public static eResult_World Handler_CW_AUTH_REQUEST_INVITE_FRIEND_LIST_RESP(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_World.SUCCESS)
        {
            return eResult_World.ERR_UNDEFINE;
        }

        TableFor(_packet)?.Create_InviteFriend(_packet.m_InviteFriendInfoList ?? []);
        return eResult_World.SUCCESS;
    }
}
