/*
 * Signs a new account in to an in-process house and checks the result codes its friend requests
 * get. Each test runs on its own instance, so the gifts, requests and deletions of one test never
 * count in another. Within a test the order of calls matters, because an answer depends on what
 * was sent before it. The small helpers each send one request and hand back its list or result
 * code, which the tests compare position by position with the order of the house's lists.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's friends over the lobby connection: the lists, each friend's rule, the daily deletions and the pushed invitations.</summary>
public sealed class HouseFriendsTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseFriendsTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("friendly1", "password12");
    }

    public void Dispose()
    {
        // The connection closes before the house it talks to, and the folder goes last because the
        // house was built on its path.
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Asks the house anew on each call, so a test sees the list as its earlier gifts and deletions
    /// left it.
    /// </summary>
    private List<CFriendInfo> Friends() => client.Lobby<PROTOCOL_L2C_FRIEND_LIST_RESP>(new PROTOCOL_C2L_FRIEND_LIST_REQ()).m_FriendList!;

    private eResult_Lobby Gift(long seq) => client.Lobby<PROTOCOL_L2C_FRIEND_PRESENT_RESP>(new PROTOCOL_C2L_FRIEND_PRESENT_REQ { m_FriendSeq = seq }).m_eResult;

    private eResult_Lobby Request(long seq) => client.Lobby<PROTOCOL_L2C_FRIEND_REQUEST_RESP>(new PROTOCOL_C2L_FRIEND_REQUEST_REQ { m_FriendSeq = seq }).m_eResult;

    private eResult_Lobby Delete(long seq) => client.Lobby<PROTOCOL_L2C_FRIEND_DELETE_RESP>(new PROTOCOL_C2L_FRIEND_DELETE_REQ { m_FriendSeq = seq }).m_eResult;

    [Fact]
    public void Gifts_answer_by_each_friends_rule_and_a_second_gift_or_a_gift_to_all_left_none_is_refused()
    {
        // ToList sends the gifts at once and in list order, so result n belongs to friend n.
        var results = Friends().Select(f => Gift(f.m_UserSeq)).ToList();
        // The first friend's gift succeeded just above, which makes this one the repeat.
        var again = Gift(Friends()[0].m_UserSeq);
        // The third and fifth friends refused a gift of their own, yet the gift to all succeeds
        // and leaves every friend marked as sent, so the next one finds none left.
        var all = client.Lobby<PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP>(new PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ()).m_eResult;
        var allAgain = client.Lobby<PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP>(new PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ()).m_eResult;

        Assert.Equal([eResult_Lobby.SUCCESS, eResult_Lobby.ERR_FRIEND_ALREAD_SEND_PRESENT, eResult_Lobby.ERR_DB_NOT_FOUND, eResult_Lobby.SUCCESS, eResult_Lobby.ERR_FRIEND_DONT_APPLY_TO_MYSELF], results);
        Assert.Equal(eResult_Lobby.ERR_FRIEND_ALREAD_SEND_PRESENT, again);
        Assert.Equal((eResult_Lobby.SUCCESS, eResult_Lobby.ERR_FRIEND_REMAIN_SEND_PRESENT), (all, allAgain));
        Assert.All(Friends(), f => Assert.True(f.m_bIsSendPresent));
    }

    [Fact]
    public void Requests_answer_by_each_recommended_players_rule_and_a_deleted_friend_is_refused_until_tomorrow()
    {
        var recommended = client.Lobby<PROTOCOL_L2C_FRIEND_RECOMMEND_RESP>(new PROTOCOL_C2L_FRIEND_RECOMMEND_REQ()).m_FriendRecommedList!;
        var results = recommended.Select(p => Request(p.m_UserSeq)).ToList();
        // Kept before the deletion, since the list no longer holds the friend afterwards.
        var friend = Friends()[0].m_UserSeq;
        Delete(friend);

        Assert.Equal([eResult_Lobby.SUCCESS, eResult_Lobby.ERR_FRIEND_LIMIT_OVER_TARGET_LIST, eResult_Lobby.ERR_DB_ALREADY_EXIST, eResult_Lobby.ERR_FRIEND_LIMIT_OVER_FRIEND_LIST, eResult_Lobby.ERR_FRIEND_TODAY_REQUEST], results);
        // The first recommended player accepted the earlier request, so asking again meets an
        // existing entry.
        Assert.Equal(eResult_Lobby.ERR_DB_ALREADY_EXIST, Request(recommended[0].m_UserSeq));
        Assert.Equal(eResult_Lobby.ERR_FRIEND_TODAY_REQUEST, Request(friend));
        Assert.Equal(eResult_Lobby.ERR_FRIEND_DONT_APPLY_TO_MYSELF, Request(client.World!.m_UserSeq));
        Assert.DoesNotContain(Friends(), f => f.m_UserSeq == friend);
    }

    [Fact]
    public void Five_deletions_a_day_then_the_daily_limit()
    {
        // The list must hold exactly as many friends as the daily limit allows: one more or fewer
        // would change the run of successes expected below.
        var results = Friends().Select(f => Delete(f.m_UserSeq)).ToList();
        // By now the list is empty, yet the answer is the daily limit and not a missing friend.
        results.Add(Delete(9001));

        Assert.Equal([.. Enumerable.Repeat(eResult_Lobby.SUCCESS, HouseFriends.DailyDeletions), eResult_Lobby.ERR_FRIEND_LIMIT_OVER_DAILY_DELETE], results);
        Assert.Empty(Friends());
    }

    [Fact]
    public void A_search_finds_a_player_by_nickname_with_their_records_and_the_invite_word_pushes_two_invitations()
    {
        var found = client.Lobby<PROTOCOL_L2C_FRIEND_SEARCH_RESP>(new PROTOCOL_C2L_FRIEND_SEARCH_REQ { m_FriendNickname = "바둑왕" });
        var missing = client.Lobby<PROTOCOL_L2C_FRIEND_SEARCH_RESP>(new PROTOCOL_C2L_FRIEND_SEARCH_REQ { m_FriendNickname = "없는이" });
        var records = client.Lobby<PROTOCOL_L2C_FRIEND_PROFILE_RESP>(new PROTOCOL_C2L_FRIEND_PROFILE_REQ { m_FriendSeq = 9001 }).m_FriendProfileInfo!.m_GameBaseInfoList!;

        // Sent without waiting for a typed answer, so that the next three frames can be read raw:
        // two must be invitations, in the order checked below, and OfType drops the other wherever
        // it falls.
        client.Send(new PROTOCOL_C2L_FRIEND_SEARCH_REQ { m_FriendNickname = HouseFriends.InviteWord });
        var pushed = Enumerable.Range(0, 3).Select(_ => client.Decode(client.ReadFrame())).OfType<PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF>().ToList();

        Assert.Equal((eResult_Lobby.SUCCESS, 9001L), (found.m_eResult, found.m_FriendInfo!.m_UserSeq));
        Assert.Equal(eResult_Lobby.ERR_DB_NOT_FOUND, missing.m_eResult);
        Assert.Equal([7, 11, 101, 3, 2], records.Select(r => r.m_iGameType));
        Assert.Equal([eGameType.LowBadugi, eGameType.SevenPoker], pushed.Select(n => n.m_ChannelInfo!.m_eServerType));
    }
}
