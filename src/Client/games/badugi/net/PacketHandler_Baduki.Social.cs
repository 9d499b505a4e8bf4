using Common.Protocol;

namespace Client.Games.Badugi;

// Seats, watching, invitations, the forced exit, emoticons and errors; they come with the observers and invitations.
public static partial class PacketHandler_Baduki
{
    /// <summary>The forced-exit notice asks nothing of the table.</summary>
    public static void Handler_G2C_USER_KICK_NTF(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    /// <summary>The server sends nothing under the keep-alive's key.</summary>
    public static void Handler_CSC_COMMON_SEND_KEEP_ALIVE_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_LB2C_PLAY_JOIN_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_LB2C_PLAY_JOIN_NTF(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_LB2C_INQUIRY_RESERVE_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_LB2C_PLAY2OBSERVER_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_LB2C_PLAY2OBSERVER_NTF(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_ROOM_NTF>(packet) is { } notice && badugi_manager.Instance is { } table)
        {
            table.StartRoutine(table.Draw_USER_IN_BROADCAST(notice), nameof(badugi_manager.Draw_USER_IN_BROADCAST));
        }
    }

    public static void Handler_CLB_GAME_BROADCAST_ERROR_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CSC_COMMON_SERVER_ERROR_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);
}
