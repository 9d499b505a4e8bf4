using Common.Protocol;
using Platform.Routines;

namespace Client.Services;

/// <summary>
/// The lobby's room directory side: the HTTP requests for a game server and for a room list, and the room-list screen
/// that takes the lobby server's list. Until the directory screens exist the default only logs.
/// </summary>
public interface IRoomDirectory
{
    /// <summary>Asks the room directory which server serves the entry; a successful answer is handed over to that server.</summary>
    IEnumerator<Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request);

    /// <summary>Asks the room directory for a room list and puts it on the room-list screen.</summary>
    IEnumerator<Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne);

    /// <summary>Puts a room list of the lobby server on the room-list screen; <paramref name="holdem"/> for the hold'em room page.</summary>
    void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP answer, bool holdem);
}
