/*
 * Sends the requests that move gold or chips, switch the daily chip limit and create a room, all
 * behind the loading panel. The limit request is a toggle on the session's m_LoseChipType: 0 asks
 * for e250, any other value asks for e50. Room creation gathers its data from the game link and
 * the session, yet travels on the lobby link.
 */
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>The lobby requests of the safe, rake-back, the daily chip limit, the chip refill and room creation.</summary>
internal sealed class LobbyUserRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    public void ReqMembersChipRefill() => Send(new PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqSafeAction"/>
    public void ReqSafeAction(eUseSafeType type, long gold) =>
        Send(new PROTOCOL_C2L_USE_SAFE_REQ { m_UserSeq = UserSeq, m_eUseSafeType = type, m_Amount = gold }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqWithraw"/>
    public void ReqWithraw() => Send(new PROTOCOL_C2L_WITHRAW_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqSafeAction_chip"/>
    public void ReqSafeAction_chip(eUseSafeType type, long chips) =>
        Send(new PROTOCOL_C2L_USE_SAFE_CHIP_REQ { m_UserSeq = UserSeq, m_eUseSafeType = type, m_Amount = chips }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqrakeBackAction"/>
    public void ReqrakeBackAction(eUseSafeType type, long gold) =>
        Send(new PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ { m_UserSeq = UserSeq, m_Amount = gold }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqTodayChipLimit"/>
    public void ReqTodayChipLimit() => Send(new PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ
    {
        m_UserSeq = UserSeq,
        m_eType = Session.m_userInitInfo.m_LoseChipType == 0 ? eTodayLossChip.e250 : eTodayLossChip.e50,
    }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqCreateRoom"/>
    public void ReqCreateRoom(eRoomBetType betType)
    {
        // The room's title, bet type and member limit are read from here, so they must be filled
        // in before the call. Without this info the packet goes out with a null title, the default
        // bet type and a limit of 0.
        var room = Tcp_Manager.Instance?.etc_roommake_info;
        // The player's number comes from the game link's userData here, not from UserSeq as in the
        // other requests.
        Send(new RPOTOCOL_C2G_CREATE_ROOM_REQ
        {
            m_UserSeq = Tcp_Manager.userData.m_UserSeq,
            m_sRoomTitle = room?.m_sRoomTitle,
            m_eRoomBetType = room?.m_eRoomBetType ?? default,
            m_nMaxMember = room?.m_nMaxMember ?? 0,
            m_b1vs1 = Session.m_b1vs1,
        }, true);
    }
}
