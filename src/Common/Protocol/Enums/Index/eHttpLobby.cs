/*
 * Pairs each request at an even value with its answer one higher, as in C2HTL_SERVER_INFO_REQ (6)
 * and HTL2C_SERVER_INFO_RESP (7).
 */
namespace Common.Protocol;

/// <summary>Record indexes of category HTTP_LOBBY (70): HTTP room directory.</summary>
public enum eHttpLobby : ushort
{
    C2HTL_ROOM_LIST_REQ = 0,
    HTL2C_ROOM_LIST_RESP = 1,
    C2HTL_SELECT_SERVER_INFO_REQ = 2,
    HTL2C_SELECT_SERVER_INFO_RESP = 3,
    C2HTL_CREATE_SERVER_INFO_REQ = 4,
    HTL2C_CREATE_SERVER_INFO_RESP = 5,
    C2HTL_SERVER_INFO_REQ = 6,
    HTL2C_SERVER_INFO_RESP = 7,
    C2HTL_HIDDEN_INFO_REQ = 8,
    HTL2C_HIDDEN_INFO_RESP = 9,
}
