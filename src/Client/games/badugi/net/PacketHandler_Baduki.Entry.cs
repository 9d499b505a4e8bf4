using Common.Protocol;

namespace Client.Games.Badugi;

// The answers that put the player into a room: join, create, friend gold create and move; they come with the room entry.
public static partial class PacketHandler_Baduki
{
    public static void Handler_CSC_ROOM_JOIN_ROOM_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CSC_ROOM_CREATE_ROOM_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_G2C_CREATE_ROOM_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);
}
