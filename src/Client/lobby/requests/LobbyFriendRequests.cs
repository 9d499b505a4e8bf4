/*
 * Sends the friend requests behind the loading panel. Actions on a visible row first store that
 * row as the social screen's TargetFriend, so the answer can find it, and then send only the
 * friend's number. A friend request also queues a tag that tells a request from a search apart
 * from one made on a row.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of friends: lists, search, profiles, requests and gifts.</summary>
internal sealed class LobbyFriendRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    public void ReqMyFriendList() => Send(new PROTOCOL_C2L_FRIEND_LIST_REQ { m_UserSeq = UserSeq }, true);

    /// <summary>
    /// ReqFriendReqRecList sends this same packet.
    /// </summary>
    public void ReqFriendRecommendList() => Send(new PROTOCOL_C2L_FRIEND_RECOMMEND_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqFriendReqRecList"/>
    public void ReqFriendReqRecList() => ReqFriendRecommendList();

    public void ReqSearchFriend(string nickname) =>
        Send(new PROTOCOL_C2L_FRIEND_SEARCH_REQ { m_UserSeq = UserSeq, m_FriendNickname = nickname }, true);

    /// <summary>
    /// Called directly, this leaves TargetFriend as it was; the overload taking a row sets it first
    /// and then ends here.
    /// </summary>
    public void ReqFriendProfile(long friendSeq) =>
        Send(new PROTOCOL_C2L_FRIEND_PROFILE_REQ { m_UserSeq = UserSeq, m_FriendSeq = friendSeq }, true);

    /// <summary>Asks for the profile of a friend row, remembered for the answer.</summary>
    public void ReqFriendProfile(IFriendRow row)
    {
        RememberFriend(row);
        // A row without friend info still sends a request, with friend number 0.
        ReqFriendProfile(row.F_info?.m_UserSeq ?? 0);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqFriendDelete"/>
    public void ReqFriendDelete(IFriendRow row, long friendSeq)
    {
        RememberFriend(row);
        Send(new PROTOCOL_C2L_FRIEND_DELETE_REQ { m_UserSeq = UserSeq, m_FriendSeq = friendSeq }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqFriendRequest"/>
    public void ReqFriendRequest(IFriendRow? row, CFriendInfo info)
    {
        // The row's own info takes precedence over the argument: a row holding number 7 with an
        // info of 9 sends 7, while no row, or a row without info, sends 9.
        if (row is not null)
        {
            RememberFriend(row);
            info = row.F_info ?? info;
        }

        Tags.friendReqest_que.Enqueue(row is null ? PacketEnum.FRIENDREQUEST.SEARCH : PacketEnum.FRIENDREQUEST.NORMAL);
        Send(new PROTOCOL_C2L_FRIEND_REQUEST_REQ { m_UserSeq = UserSeq, m_FriendSeq = info.m_UserSeq }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqFriendPresentGold"/>
    public void ReqFriendPresentGold(IFriendRow row, long friendSeq)
    {
        RememberFriend(row);
        Send(new PROTOCOL_C2L_FRIEND_PRESENT_REQ { m_UserSeq = UserSeq, m_FriendSeq = friendSeq }, true);
    }

    public void ReqFriendAllPresentGold() => Send(new PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ { m_UserSeq = UserSeq }, true);

    /// <summary>
    /// Holds one row at a time, so a second action before the first answer replaces it. Without a
    /// social screen nothing is stored and the caller's request still goes out.
    /// </summary>
    private static void RememberFriend(IFriendRow row)
    {
        if (ClientContext.Current.Screens.Social is { } social)
        {
            social.TargetFriend = row;
        }
    }
}
