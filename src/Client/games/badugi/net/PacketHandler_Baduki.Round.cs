using Common.Protocol;

namespace Client.Games.Badugi;

// The game round's records: ready, the dealt hand, the betting request, the exchange, the result, the card list and the room state; they come with the round.
public static partial class PacketHandler_Baduki
{
    /// <summary>The ready answer: the table's chip object has nothing to do with it.</summary>
    public static void Handler_CLB_GAME_READY_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_READY_RESP>(packet) is not null)
        {
            badugi_manager.Instance?.ui_Chip_Object(false);
        }
    }

    public static void Handler_CLB_GAME_SEND_HAND_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CLB_GAME_BETTING_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CLB_GAME_EXCHANGE_CARD_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CLB_GAME_RESULT_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    public static void Handler_CLB_ROOM_READ_CARD_LIST_RESP(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    /// <summary>A room-state notice: ignored until the room information came; otherwise applied in arrival order.</summary>
    public static void Handler_CLB_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_ROOM_STATE_NTF>(packet) is { } notice && badugi_manager.Instance is { ReadRoomInfo: true } table)
        {
            table.StartRoutine(table.Draw_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ(notice), nameof(badugi_manager.Draw_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ));
        }
    }
}
