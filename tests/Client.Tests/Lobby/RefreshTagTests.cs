/*
 * Exercises the tags that pair lobby requests with their answers: a request queues an enum tag,
 * the matching answer takes one off, and the tag together with the result decides what is
 * refreshed. One theory calls the static refresh methods directly, one feeds answers through the
 * rig's dispatch, and the remaining tests send requests over a link to the rig's server. Effects
 * are read back from the rig's recorded calls, boxes, screens and queues. The private helpers turn
 * the names and answer types of the theory data into the right enum, queue and method.
 */
using Client.Tests.Lobby.Support;
using Common.Protocol;
using static Client.Lobby.PacketEnum;

namespace Client.Tests.Lobby;

public sealed class RefreshTagTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory row, so a row starts with its own
    /// rig, and Dispose ends that rig after the row.
    /// </summary>
    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Refresh, its tag ("none" for an empty queue), the answer's result, and what is refreshed.</summary>
    public static TheoryData<string, string, int, string[]> Refreshes => new()
    {
        { "UserInfo", "UPDATEUI", 1211, [] },
        { "UserInfo", "NONE", 0, [] },
        { "UserInfo", "SETTINGSHOP", 0, ["buyLottery off", "ReloadProducts"] },
        { "UserInfo", "SETTINGSHOP", 1211, [] },
        { "UserInfo", "LOSECHIP", 0, [] },
        { "UserInfo", "none", 0, [] },
        { "PlayerInfo", "MYINFO", 0, ["SetMyInfo"] },
        { "PlayerInfo", "MYINFO", 1209, [] },
        { "PlayerInfo", "ATTENDREWARD", 0, [] },
        { "MoneyInfo", "SHOPLIST", 1211, ["CreateBuyPopup(1211)"] },
        { "MoneyInfo", "ITEMLIST", 1211, ["ItemListInit", "item GETLIST"] },
        { "MoneyInfo", "NONE", 0, [] },
        { "OptionInfo", "SETTING", 0, ["UpdateUI_Setting"] },
        { "OptionInfo", "none", 0, [] },
        { "ItemList", "GETLIST", 1200, ["GetItemList(1200)"] },
        { "ItemList", "FORNICKCHANGE", 0, ["OpenNickPopup(0)"] },
        { "ItemList", "GOLDINOUT", 0, [] },
        { "UseItem", "NORMAL", 1202, ["GetUseItem(1202)"] },
        { "UseItem", "CARDECK", 0, [] },
        { "FriendReq", "SEARCH", 1301, ["ReqFriendRequest(1301)"] },
        { "FriendReq", "NORMAL", 1301, ["Request_Friend(77, 1301)"] },
        { "ticket", "VIDEO", 2002, ["Reward(2002)"] },
        { "ticket", "ROULETTE", 0, [] },
    };

    /// <summary>Each tagged answer, the two tags queued before it, and what the second tag refreshes on a successful answer.</summary>
    public static TheoryData<Type, string, string> TaggedAnswers => new()
    {
        { typeof(PROTOCOL_L2C_USER_INFO_RESP), "UPDATEUI SETTINGSHOP", "ReloadProducts" },
        { typeof(PROTOCOL_L2C_PLAYER_INFO_RESP), "NONE MYINFO", "SetMyInfo" },
        { typeof(ROTOCOL_L2C_MONEY_INFO_RESP), "ITEMLIST SHOPLIST", "CreateBuyPopup(0)" },
        { typeof(PROTOCOL_L2C_OPTION_INFO_RESP), "SETTING SETTING", "UpdateUI_Setting" },
        { typeof(PROTOCOL_L2C_FRIEND_REQUEST_RESP), "NORMAL SEARCH", "ReqFriendRequest(0)" },
        { typeof(PROTOCOL_L2C_TIMEBONUS_TICKET_RESP), "ROULETTE VIDEO", "Reward(0)" },
        { typeof(PROTOCOL_L2C_ITEM_LIST_RESP), "FORNICKCHANGE GETLIST", "GetItemList(0)" },
        { typeof(PROTOCOL_L2C_USE_ITEM_RESP), "CARDECK NORMAL", "GetUseItem(0)" },
    };

    /// <summary>
    /// The expected list merges three kinds of evidence: a flag that was turned off, recorded
    /// calls, and item tags newly queued. For example, MoneyInfo with ITEMLIST must yield
    /// "ItemListInit" and then "item GETLIST", because that refresh queues a follow-up item
    /// request. SETTINGSHOP gives two entries for result 0 and none for 1211.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refreshes))]
    public void Each_tag_refreshes_only_its_own_screen_and_only_for_the_results_it_names(string refresh, string tag, int result, string[] expected)
    {
        // The flag starts on so that a refresh turning it off can be seen. Row 77 is the friend
        // that the "Request_Friend(77, 1301)" row expects to find as the target.
        rig.Screens.buyLottery = true;
        rig.Screens.TargetFriend = rig.Screens.Row(77);

        // Lower-case "none" stands for an empty queue and becomes a null tag, while "NONE" is
        // parsed as a real enum member. Both cases occur in the data and must stay apart.
        Refresh(refresh, tag == "none" ? null : tag, result);

        // The flag entry goes to the front and the queued tags to the end, whatever the moment
        // they happened, so the comparison proves the order among recorded calls but not between
        // the three kinds.
        var calls = rig.Calls.AsEnumerable();
        calls = rig.Screens.buyLottery ? calls : calls.Prepend("buyLottery off");
        calls = calls.Concat(rig.Tags.item_que.Select(t => "item " + t));
        Assert.Equal(expected, calls);
    }

    /// <summary>
    /// Two tags meet three answers. With "UPDATEUI SETTINGSHOP", the failed answer uses up UPDATEUI
    /// without a refresh, the successful one takes SETTINGSHOP and reloads the products, and the
    /// third finds the queue empty. If the failed answer left its tag behind, later answers would
    /// be paired with the wrong request.
    /// </summary>
    [Theory]
    [MemberData(nameof(TaggedAnswers))]
    public void Every_tagged_answer_takes_exactly_one_tag_even_when_the_check_deals_with_its_result(Type answerType, string tags, string refresh)
    {
        var (first, second) = (tags.Split(' ')[0], tags.Split(' ')[1]);
        Queue(answerType, first);
        Queue(answerType, second);

        // The session error is dealt with by the common check, which shows the one box; the tag
        // must be gone even though no refresh runs.
        rig.Dispatch(Answer(answerType, eResult_Lobby.ERR_SESSION));
        Assert.Equal([second], QueuedTags(answerType));
        Assert.Empty(rig.Calls);
        Assert.Single(rig.Presenter.Boxes);

        rig.Dispatch(Answer(answerType, eResult_Lobby.SUCCESS));
        Assert.Empty(QueuedTags(answerType));
        Assert.Equal([refresh], rig.Calls);

        // With no tag left, a further successful answer must add nothing to the recorded calls.
        rig.Dispatch(Answer(answerType, eResult_Lobby.SUCCESS));
        Assert.Equal([refresh], rig.Calls);
    }

    /// <summary>
    /// Two requests with different tags get two equal answers. The expected calls appear a single
    /// time, so the answer paired with NONE adds none of them, and the nickname in "Parse_Info"
    /// shows that the answer's data reached the screen.
    /// </summary>
    [Fact]
    public void The_lobby_refresh_asks_for_attendance_and_presents_and_redraws_the_lobby_once_for_the_answer_that_wanted_it()
    {
        rig.Connect();
        // Sending a login clears the queued tags, so the login made by connecting has to be out
        // before the test queues its own.
        rig.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
        rig.Lobby.ReqUserInfo(USERINFO.UPDATEUI);
        rig.Lobby.ReqUserInfo(USERINFO.NONE);

        rig.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_sNickname = "카드왕" } });
        rig.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_sNickname = "카드왕" } });

        Assert.Equal(["MembersAttendReward", "Default_List", "UpdateTcpJackpot(True)", "Check_Gold", "Chip_check", "Parse_Info(카드왕)", "Refreshing_Top_Info"], rig.Calls);
        // The two follow-up requests cross the link to the server, so the test waits for both
        // before comparing; attendance must arrive ahead of the presents.
        var sent = rig.Server.WaitForCount(r => r is PROTOCOL_C2L_ATTENDANCE_INFO_REQ or PROTOCOL_C2L_PRESENT_LIST_REQ, 2);
        Assert.Equal([typeof(PROTOCOL_C2L_ATTENDANCE_INFO_REQ), typeof(PROTOCOL_C2L_PRESENT_LIST_REQ)], sent.Select(r => r.GetType()));
    }

    /// <summary>
    /// Answers to requests from before a close or a new login may no longer come, so tags kept from
    /// that time would shift the pairing of later answers. Both ways of moving on must empty the
    /// queues.
    /// </summary>
    [Theory]
    [InlineData("the link closes")]
    [InlineData("a new lobby login is sent")]
    public void Tags_of_requests_sent_before_the_session_moved_on_are_forgotten(string move)
    {
        rig.Connect();
        rig.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
        rig.Lobby.ReqUserInfo(USERINFO.SETTINGSHOP);
        rig.Lobby.ReqFriendRequest(null, new CFriendInfo { m_UserSeq = 5 });
        rig.Lobby.ReqItemList(ITEMLIST.GETLIST);

        if (move == "the link closes")
        {
            rig.Lobby.CloseSocket(false);
        }
        else
        {
            rig.Lobby.ReqLogin();
        }

        // Queued after the move, this tag must survive, which gives the counts 0, 0, 0 and 1:
        // clearing touches what was there before and not what follows.
        rig.Lobby.ReqMoneyInfo(MONEYINFO.SHOPLIST);
        Assert.Equal((0, 0, 0, 1), (rig.Tags.userInfo_que.Count, rig.Tags.friendReqest_que.Count, rig.Tags.item_que.Count, rig.Tags.moneyInfo_que.Count));
        // A late answer to the SETTINGSHOP request finds no tag, so it must not reload the
        // products.
        rig.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo() });
        Assert.DoesNotContain("ReloadProducts", rig.Calls);
    }

    /// <summary>
    /// The counterpart of the clearing test: here the tag is queued after the close, so it belongs
    /// to a request that is still to be sent and has to outlive the reconnect.
    /// </summary>
    [Fact]
    public void A_tag_queued_while_the_link_is_down_waits_with_its_request_for_the_reconnect()
    {
        rig.Connect();
        rig.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
        rig.Lobby.CloseSocket(false);

        rig.Lobby.ReqOptionInfo(OPTIONINFO.SETTING);

        // Running the rig until the server holds the request lets the link come back by itself;
        // the test never connects a second time.
        Assert.True(rig.Net.RunUntil(() => rig.Server.Records<PROTOCOL_C2L_OPTION_INFO_REQ>().Count == 1), "the request did not go out after the reconnect");
        // The tag is still queued after its request has gone out, ready for the answer to take it.
        Assert.Equal([OPTIONINFO.SETTING], rig.Tags.optionInfo_que);
    }

    /// <summary>
    /// Calls the refresh method by name, past the queues and the common result check, so a row
    /// tests the choice made from tag and result alone. The option and item-use methods take a
    /// whole answer, so the number is cast into its result field. A name without a case of its own
    /// lands on the ticket method.
    /// </summary>
    private void Refresh(string refresh, string? tag, int result)
    {
        switch (refresh)
        {
            case "UserInfo":
                UserInfoMethod(Tag<USERINFO>(tag), result);
                break;
            case "PlayerInfo":
                PlayerInfoMethod(Tag<PLAYERiNFO>(tag), result);
                break;
            case "MoneyInfo":
                MoneyInfoMethod(Tag<MONEYINFO>(tag), result);
                break;
            case "OptionInfo":
                OptionInfoMethod(Tag<OPTIONINFO>(tag), new PROTOCOL_L2C_OPTION_INFO_RESP { m_eResult = (eResult_Lobby)result });
                break;
            case "ItemList":
                ItemListMethod(Tag<ITEMLIST>(tag), result);
                break;
            case "UseItem":
                UseItemMethod(Tag<USEITEM>(tag), new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = (eResult_Lobby)result });
                break;
            case "FriendReq":
                FriendReqMethod(Tag<FRIENDREQUEST>(tag), result);
                break;
            default:
                ticketMethod(Tag<REWARDTICKET>(tag), result);
                break;
        }
    }

    /// <summary>
    /// Puts a tag straight into the queue belonging to the answer type, so no request is sent. The
    /// name is parsed with that queue's enum and throws if the enum lacks it. A type not listed
    /// goes to the item-use queue, so a new tagged answer needs a branch here and in QueuedTags.
    /// </summary>
    private void Queue(Type answerType, string tag)
    {
        var tags = rig.Tags;
        if (answerType == typeof(PROTOCOL_L2C_USER_INFO_RESP))
        {
            tags.userInfo_que.Enqueue(Enum.Parse<USERINFO>(tag));
        }
        else if (answerType == typeof(PROTOCOL_L2C_PLAYER_INFO_RESP))
        {
            tags.playerInfo_que.Enqueue(Enum.Parse<PLAYERiNFO>(tag));
        }
        else if (answerType == typeof(ROTOCOL_L2C_MONEY_INFO_RESP))
        {
            tags.moneyInfo_que.Enqueue(Enum.Parse<MONEYINFO>(tag));
        }
        else if (answerType == typeof(PROTOCOL_L2C_OPTION_INFO_RESP))
        {
            tags.optionInfo_que.Enqueue(Enum.Parse<OPTIONINFO>(tag));
        }
        else if (answerType == typeof(PROTOCOL_L2C_FRIEND_REQUEST_RESP))
        {
            tags.friendReqest_que.Enqueue(Enum.Parse<FRIENDREQUEST>(tag));
        }
        else if (answerType == typeof(PROTOCOL_L2C_TIMEBONUS_TICKET_RESP))
        {
            tags.ticket_que.Enqueue(Enum.Parse<REWARDTICKET>(tag));
        }
        else if (answerType == typeof(PROTOCOL_L2C_ITEM_LIST_RESP))
        {
            tags.item_que.Enqueue(Enum.Parse<ITEMLIST>(tag));
        }
        else
        {
            tags.useItem_que.Enqueue(Enum.Parse<USEITEM>(tag));
        }
    }

    /// <summary>
    /// Reads the queue without taking anything off. The queues hold different enums, so the tags
    /// are boxed to object and returned as names, which can be compared with the strings in the
    /// theory data.
    /// </summary>
    private IEnumerable<string> QueuedTags(Type answerType)
    {
        var tags = rig.Tags;
        IEnumerable<object> queue = answerType switch
        {
            _ when answerType == typeof(PROTOCOL_L2C_USER_INFO_RESP) => tags.userInfo_que.Cast<object>(),
            _ when answerType == typeof(PROTOCOL_L2C_PLAYER_INFO_RESP) => tags.playerInfo_que.Cast<object>(),
            _ when answerType == typeof(ROTOCOL_L2C_MONEY_INFO_RESP) => tags.moneyInfo_que.Cast<object>(),
            _ when answerType == typeof(PROTOCOL_L2C_OPTION_INFO_RESP) => tags.optionInfo_que.Cast<object>(),
            _ when answerType == typeof(PROTOCOL_L2C_FRIEND_REQUEST_RESP) => tags.friendReqest_que.Cast<object>(),
            _ when answerType == typeof(PROTOCOL_L2C_TIMEBONUS_TICKET_RESP) => tags.ticket_que.Cast<object>(),
            _ when answerType == typeof(PROTOCOL_L2C_ITEM_LIST_RESP) => tags.item_que.Cast<object>(),
            _ => tags.useItem_que.Cast<object>(),
        };
        return queue.Select(t => t.ToString()!);
    }

    /// <summary>
    /// The type is known only at run time, so the answer is created by reflection and its result
    /// field is set by name. A type without a public m_eResult field would fail here with a null
    /// reference.
    /// </summary>
    private static PROTOCOL_BASE Answer(Type answerType, eResult_Lobby result)
    {
        var answer = (PROTOCOL_BASE)Activator.CreateInstance(answerType)!;
        answerType.GetField("m_eResult")!.SetValue(answer, result);
        if (answer is PROTOCOL_L2C_USER_INFO_RESP userInfo)
        {
            // The user answer carries a nested object that is filled in here, so that its handler
            // has data to read on success.
            userInfo.m_UserInfo = new CUserInfo();
        }

        return answer;
    }

    /// <summary>
    /// Null stays null, meaning an empty queue. A name is matched with its case, and an unknown one
    /// throws, so a typo in the data fails the row.
    /// </summary>
    private static T? Tag<T>(string? name)
        where T : struct, Enum => name is null ? null : Enum.Parse<T>(name);
}
