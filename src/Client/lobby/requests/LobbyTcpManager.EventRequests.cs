using Client.Lobby;
using Common.Protocol;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    public void ReqAttendInfo() => SendDataToServer(new PROTOCOL_C2L_ATTENDANCE_INFO_REQ { m_UserSeq = m_userSeq }, true);

    public void ReqMembersAttendReward() => SendDataToServer(new PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ { m_UserSeq = m_userSeq }, true);

    /// <summary>
    /// Claims the time bonus; with <paramref name="useItem"/> a lucky-chance item is spent on it, counted off at once
    /// whatever the answer.
    /// </summary>
    public void ReqUpdateTimebonusReward(bool useItem)
    {
        var request = new PROTOCOL_C2L_TIMEBONUS_REWARD_REQ { m_UserSeq = m_userSeq };
        if (useItem)
        {
            var items = m_UserItemCnt ??= new ItemCnt();
            request.m_ItemSeq = items.m_luckychanceItemSeq;
            items.m_luckychanceItemCnt -= 1;
        }

        SendDataToServer(request, true);
    }

    /// <summary>Claims the reward of a time-bonus ticket; <paramref name="tag"/> says what its answer refreshes.</summary>
    public void ReqTimebonusTicketReward(PacketEnum.REWARDTICKET tag)
    {
        Tags.ticket_que.Enqueue(tag);
        SendDataToServer(new PROTOCOL_C2L_TIMEBONUS_TICKET_REQ { m_UserSeq = m_userSeq }, true);
    }

    public void ReqUseRouletteTicket(long itemSeq) =>
        SendDataToServer(new PROTOCOL_C2L_USE_ROULETTE_REQ { m_UserSeq = m_userSeq, m_ItemSeq = itemSeq }, true);

    public void ReqUpdateFreeChargeReward() => SendDataToServer(new PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ { m_UserSeq = m_userSeq }, true);
}
