using Client.Lobby;
using Client.Services;
using Common.Protocol;
using Platform.Routines;

namespace Client.Tests.Rooms;

/// <summary>A room directory that keeps its list requests, each with the lobby's hold'em flag as the request found it, and answers none.</summary>
internal sealed class RecordingListRequests(Renewal_Head head) : IRoomDirectory
{
    public List<string> Requests { get; } = [];

    public IEnumerator<Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request)
    {
        yield break;
    }

    public IEnumerator<Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne)
    {
        Requests.Add($"{request.m_GameType} {request.m_SubType} {request.m_RoomInfoID} {head.Is_req_out_holdem}");
        yield break;
    }

    public void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP answer, bool holdem)
    {
    }
}
