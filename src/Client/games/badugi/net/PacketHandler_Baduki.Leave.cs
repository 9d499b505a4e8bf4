using Common.Protocol;

namespace Client.Games.Badugi;

// Leaving and the room-information re-read; they come with the leave handlers.
public static partial class PacketHandler_Baduki
{
    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CSC_ROOM_LEAVE_BROADCAST_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CSC_ROOM_READ_ROOM_INFO_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);
}
