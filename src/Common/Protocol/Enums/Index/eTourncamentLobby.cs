/*
 * Numbers five request and answer pairs from 0 to 9; eHttpLobby uses the same values, so the
 * category must be read along with the index.
 */
namespace Common.Protocol;

/// <summary>Record indexes of category TOURNAMENT_LOBBY (90): HTTP tournament lobby service.</summary>
public enum eTourncamentLobby : ushort
{
    C2TL_TOURNAMENT_LIST_REQ = 0,
    TL2C_TOURNAMENT_LIST_RESP = 1,
    C2TL_TOURNAMENT_INFO_REQ = 2,
    TL2C_TOURNAMENT_INFO_RESP = 3,
    C2TL_BLIND_TABLE_REQ = 4,
    TL2C_BLIND_TABLE_RESP = 5,
    C2TL_AI_LIST_REQ = 6,
    TL2C_AI_LIST_RESP = 7,
    C2TL_TOURNAMENT_USERDATA_REQ = 8,
    TL2C_TOURNAMENT_USERDATA_RESP = 9,
}
