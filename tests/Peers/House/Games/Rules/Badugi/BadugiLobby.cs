using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// What the lobby server answers for low badugi, whose rooms it lists and whose channels it hands out itself: the
/// room list of a sub type holds one list per channel of that sub type, each room carrying its channel's base bet (the
/// client finds a listed room's channel by it); a channel is handed out only to money inside its entry range, and a
/// chip channel only to a player whose day has not lost his daily limit. Every
/// refusal names the channel it refuses, as the client acts only on an answer that names low badugi.
/// </summary>
public static class BadugiLobby
{
    public static PROTOCOL_L2C_ROOMLIST_RESP RoomLists(PROTOCOL_C2L_ROOMLIST_REQ request, IHouseGameServers games) => new()
    {
        m_eGameType = request.m_eGameType,
        m_eSubType = request.m_eSubType,
        m_RoomList = BadugiRow.All.Where(row => row.SubType == request.m_eSubType).ToDictionary(row => (int)row.Id, row => new PROTOCOL_G2C_ROOM_LIST_RESP
        {
            m_vRoomList = [.. (games.RoomListOf(eGameType.LowBadugi, row.SubType, row.Id) ?? []).Select(room => new CRoomData4List
            {
                m_RoomId = room.m_RoomId,
                m_sTitle = room.m_sTitle,
                m_iMemberCount = room.m_iMemberCount,
                m_iMaxMember = room.m_iMaxMember,
                m_MinBetMoney = row.BaseBet,
            })],
        }),
    };

    /// <summary>The refusal of a low badugi channel for this account, or null when the channel takes it.</summary>
    public static eResult_Lobby? Refusal(PROTOCOL_C2L_CHANNEL_INFO_REQ request, HouseAccount account)
    {
        if (BadugiRow.Of(request.m_iChannelId) is not { } row)
        {
            return eResult_Lobby.ERR_NOT_FIND_CHANNEL;
        }

        bool chips = row.SubType is eGameSubType.Normal or eGameSubType.Friend;
        if (chips && LossLimits.Of(account.LossLevel).Exceeded(account.ChipResultToday()))
        {
            return eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP;
        }

        return row.Fits(chips ? account.Chip : account.Gold) ? null : eResult_Lobby.ERR_ENTER_MONEY;
    }
}
