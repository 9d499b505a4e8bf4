/*
 * Feeds server answers through the lobby rig's dispatch and checks what each leaves behind: the
 * lists and tables held by the lobby, the screen calls the rig records by name, and the message
 * boxes its presenter collects. Several cases carry a failed result, to pin down which effects
 * still happen and which are held back. The friend-row cases also depend on a remembered row,
 * which has to be set before the answer is dispatched. xUnit builds a new instance for each case,
 * so no recorded call or box carries over from another.
 */
using Client.Framework;
using Client.Tests.Lobby.Support;
using Common.Protocol;

namespace Client.Tests.Lobby.Answers;

/// <summary>What a handler keeps before the common check has its say, and the friend and tournament answers' own rules.</summary>
public sealed class AnswerCheckTests : IDisposable
{
    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_friend_list_with_a_handled_code_is_kept_and_drawn_before_the_session_box()
    {
        var friends = new List<CFriendInfo> { new() { m_UserSeq = 41 } };

        rig.Dispatch(new PROTOCOL_L2C_FRIEND_LIST_RESP { m_eResult = eResult_Lobby.ERR_SESSION, m_FriendList = friends });

        Assert.Same(friends, rig.Lobby.m_myFriend_list);
        Assert.Equal(["Friend_List_Info_Paser"], rig.Calls);
        Assert.Single(rig.Presenter.Boxes);
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, true)]
    [InlineData(eResult_Lobby.ERR_DB, false)]
    [InlineData(eResult_Lobby.ERR_NOT_FIND_CHANNEL, false)]
    public void Recommendations_are_kept_whatever_the_result_and_shown_only_for_a_success(eResult_Lobby result, bool shown)
    {
        // The list is empty, so only the reference check below can tell that this very list was
        // kept; a comparison by content would accept any other empty list.
        var recommended = new List<CFriendInfo>();

        rig.Dispatch(new PROTOCOL_L2C_FRIEND_RECOMMEND_RESP { m_eResult = result, m_FriendRecommedList = recommended });

        Assert.Same(recommended, rig.Lobby.m_friendRecommend_list);
        Assert.Equal(shown ? ["GetFriendRecommendList"] : [], rig.Calls);
    }

    [Fact]
    public void A_friend_answer_stopped_by_the_check_keeps_the_remembered_row_for_the_next_one()
    {
        rig.Screens.TargetFriend = rig.Screens.Row(77);

        rig.Dispatch(new PROTOCOL_L2C_FRIEND_DELETE_RESP { m_eResult = eResult_Lobby.ERR_SESSION });
        // The row must still be here after the stopped answer, or the final null would not show
        // that the second answer was the one to release it.
        Assert.NotNull(rig.Screens.TargetFriend);
        rig.Dispatch(new PROTOCOL_L2C_FRIEND_PRESENT_RESP());

        Assert.Null(rig.Screens.TargetFriend);
    }

    /// <summary>
    /// Each expected call starts with 77, the row the test remembers; the chip case shows that a
    /// failed result can still reach the row.
    /// </summary>
    public static TheoryData<PROTOCOL_BASE, string> RowAnswers => new()
    {
        { new PROTOCOL_L2C_FRIEND_DELETE_RESP(), "Request_Friend_Delete(77, 0)" },
        { new PROTOCOL_L2C_FRIEND_PRESENT_RESP { m_eResult = eResult_Lobby.ERR_NOT_ENOUGH_CHIP }, "GetSendGold(77, 1222)" },
        { new PROTOCOL_L2C_FRIEND_REQUEST_RESP(), "Request_Friend(77, 0)" },
    };

    [Theory]
    [MemberData(nameof(RowAnswers))]
    public void A_friend_answer_goes_to_the_row_that_asked_and_lets_it_go(PROTOCOL_BASE answer, string call)
    {
        rig.Screens.TargetFriend = rig.Screens.Row(77);
        rig.Tags.friendReqest_que.Enqueue(Client.Lobby.PacketEnum.FRIENDREQUEST.NORMAL);

        rig.Dispatch(answer);

        Assert.Equal([call], rig.Calls);
        Assert.Null(rig.Screens.TargetFriend);
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, null)]
    [InlineData(eResult_Lobby.ERR_INVALID_DATA, "등록 가능한 추천인이 없습니다.")]
    [InlineData(eResult_Lobby.ERR_INVALID_PARAMETER, "이미 추천인이 등록되었습니다.")]
    [InlineData(eResult_Lobby.ERR_DB, "추천인 등록에 실패했습니다.\r\n고객센터에 문의해 주세요.")]
    public void A_recommender_answer_tells_its_own_outcome_and_never_ends_the_session(eResult_Lobby result, string? body)
    {
        rig.Dispatch(new PROTOCOL_L2C_FRIEND_PARENT_RESP { m_eResult = result });

        // A null body stands for success: the relation call is recorded and no box opens.
        if (body is null)
        {
            Assert.Equal(["RelationAddSucceed"], rig.Calls);
            Assert.Empty(rig.Presenter.Boxes);
            return;
        }

        var box = rig.Presenter.OnlyBox;
        Assert.Equal((Client.Services.MESSAGE_TYPE.S, "알림", body, 1), (box.type, box.title, box.body, box.btnCount));
        // The 1 passed to GetInt is the fallback, so this holds when the preference is unset or 1
        // and fails if the answer stored another value.
        Assert.Equal(1, ClientPrefs.Store.GetInt(Client.Net.LoginPrefs.AutoLogin, 1));
    }

    [Fact]
    public void Blind_levels_replace_the_last_table()
    {
        // Key 1 is seeded so that a merge would show: it would leave 1 beside 7, while a
        // replacement leaves 7 alone.
        rig.Lobby.blind_table = new() { [1] = [] };
        var levels = new Dictionary<short, List<CInfoBlind>> { [7] = [new CInfoBlind()] };

        rig.Dispatch(new PROTOCOL_TL2C_BLIND_TABLE_RESP { m_tblBlind = levels });

        Assert.Equal([(short)7], rig.Lobby.blind_table.Keys);
    }

    [Fact]
    public void Tournament_answers_outside_the_lobby_are_dropped()
    {
        rig.Dispatch(new PROTOCOL_L2C_USE_SEED_TICKET_RESP());
        rig.Dispatch(new PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP());

        Assert.Empty(rig.Calls);
    }
}
