/*
 * Builds the packets that claim or query event rewards, stamps them with the player's number and
 * sends them behind the loading panel. Two of them touch shared state first: a time-bonus claim
 * may spend an item from the session's counts, and a ticket claim queues a refresh tag.
 */
using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of attendance, time bonus, roulette and free-charge videos.</summary>
internal sealed class LobbyEventRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    public void ReqAttendInfo() => Send(new PROTOCOL_C2L_ATTENDANCE_INFO_REQ { m_UserSeq = UserSeq }, true);

    public void ReqMembersAttendReward() => Send(new PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqUpdateTimebonusReward"/>
    public void ReqUpdateTimebonusReward(bool useItem)
    {
        var request = new PROTOCOL_C2L_TIMEBONUS_REWARD_REQ { m_UserSeq = UserSeq };
        if (useItem)
        {
            // A missing ItemCnt is created and stored in the session, so the decrement below lands
            // in the shared counts and not in a temporary.
            var items = Session.m_UserItemCnt ??= new LobbyTcpManager.ItemCnt();
            request.m_ItemSeq = items.m_luckychanceItemSeq;
            items.m_luckychanceItemCnt -= 1;
        }

        Send(request, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqTimebonusTicketReward"/>
    public void ReqTimebonusTicketReward(PacketEnum.REWARDTICKET tag)
    {
        // Queued ahead of the packet, so the tag is already waiting when the answer comes.
        Tags.ticket_que.Enqueue(tag);
        Send(new PROTOCOL_C2L_TIMEBONUS_TICKET_REQ { m_UserSeq = UserSeq }, true);
    }

    public void ReqUseRouletteTicket(long itemSeq) =>
        Send(new PROTOCOL_C2L_USE_ROULETTE_REQ { m_UserSeq = UserSeq, m_ItemSeq = itemSeq }, true);

    public void ReqUpdateFreeChargeReward() => Send(new PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ { m_UserSeq = UserSeq }, true);
}
