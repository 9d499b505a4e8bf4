/*
 * Answers room look-ups with log lines only: the two request routines finish without waiting, and
 * a received list is reported by its game type alone.
 */
using Client.Framework;
using Common.Protocol;
using Platform.Routines;

namespace Client.Services;

/// <summary>The room directory until its screens exist: each request and list is logged and goes no further.</summary>
internal sealed class LoggingRoomDirectory : IRoomDirectory
{
    public IEnumerator<Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request)
    {
        Debug.Log($"room directory: server of {request.m_GameType} {request.m_SubType} asked; no directory yet");
        // Makes the method an iterator, so the log line above is written when the routine is first
        // stepped, not when it is called; that step also ends it.
        yield break;
    }

    public IEnumerator<Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne)
    {
        Debug.Log($"room directory: rooms of {request.m_GameType} {request.m_SubType} channel {request.m_RoomInfoID} asked; no directory yet");
        yield break;
    }

    public void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP answer, bool holdem) =>
        Debug.Log($"room list of {answer.m_eGameType} received; no room-list screen yet");
}
