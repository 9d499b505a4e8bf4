using Common.Protocol;

namespace Client.Games.HiLo;

// Leaving, moving, kicks, the room master and the emoticons: each record is handed to the table, whose
// operations for them come with its leave, kick and emoticon screens.
public static partial class PacketHandler_HighLow
{
    public static void Handler_CSC_ROOM_LEAVE_BROADCAST_REQ(PROTOCOL_G2C_LEAVE_NTF _packet) => TableFor(Checked(_packet))?.Apply_LeaveNotice(_packet);

    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP _packet) => TableFor(Checked(_packet))?.Apply_LeaveAnswer(_packet);

    public static void Handler_CSC_SEND_LEAVE_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF _packet) => TableFor(Checked(_packet))?.Apply_LeaveComplete(_packet);

    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP _packet) => TableFor(Checked(_packet))?.Apply_MoveAnswer(_packet);

    public static void Handler_G2C_USER_KICK_RESP(PROTOCOL_G2C_USER_KICK_RESP _packet) => TableFor(Checked(_packet))?.Apply_KickAnswer(_packet);

    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_G2C_ROOM_MASTER_NTF _packet) => TableFor(Checked(_packet))?.Apply_RoomMaster(_packet);

    public static void Handler_CSC_BROADCAST_EMOTICON_REQ(PROTOCOL_G2C_EMOTICON_NTF _packet) =>
        TableFor(Checked(_packet))?.Draw_Emoticon(_packet.m_SendUserSeq, _packet.m_iEmoticonID);
}
