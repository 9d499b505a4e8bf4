using Client.Framework;
using Common.Protocol;

namespace Client.Games.Badugi;

// The room-information answer, which the table's reload waits for.
public static partial class PacketHandler_Baduki
{
    /// <summary>A refusal goes to the shared errors and ends any room move; a good answer redraws the whole table.</summary>
    public static void Handler_CSC_ROOM_READ_ROOM_INFO_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_ROOM_INFO_RESP>(packet) is not { } answer)
        {
            return;
        }

        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            Failed(answer.m_eResult);
            return;
        }

        if (answer.m_RoomData is not CLowBadugiRoomData room || badugi_manager.Instance is not { } table)
        {
            Debug.LogWarning($"Badugi room information with {answer.m_RoomData?.GetType().Name ?? "no room"} and {(badugi_manager.Instance is null ? "no" : "a")} table: dropped");
            DrawingCompleted();
            return;
        }

        table.Read_Room_Info(room, answer);
    }
}
