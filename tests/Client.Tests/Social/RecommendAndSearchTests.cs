/*
 * Covers finding new friends: recommendations, search by nickname, the friend request sent from
 * either, and the record pages of a found player. The constructor opens the friends screen, gives
 * it a list with one friend and sets the own nickname, and several cases depend on that state.
 * Tests then press controls by name through the rig, answer as the peer and compare widgets,
 * toasts and sent requests. The profile tests skip the presses and send the profile answer
 * straight away.
 */
using Client.Lobby;
using Client.Social;
using Common.Protocol;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Social;

/// <summary>The recommend tab and the search tab: what each sends, the rows and views their answers give, and the request answers of both.</summary>
public sealed class RecommendAndSearchTests : IDisposable
{
    private readonly FriendsRig rig = new();

    public RecommendAndSearchTests()
    {
        rig.OpenFriends();
        // Player 7 is a friend from here on; the found-player theory uses that for its case
        // without an add control.
        rig.Answer(FriendsRig.List(FriendsRig.Friend(7, "바둑왕")));
        // This is the nickname the own-name search is compared with, so it must match the text
        // typed in that test.
        rig.Shell.Head.Nick_Btn.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text = "나야나";
    }

    public void Dispose() => rig.Dispose();

    private Friend_Manager Screen => rig.Screen;

    private Friend_Search Search => rig.Search;

    [Fact]
    public void The_recommend_tab_asks_only_when_not_shown_and_its_refresh_then_only_locks_itself_for_three_seconds()
    {
        // This press opens the tab and sends the one request counted below; the refresh after it
        // must add none.
        rig.Click("Invite_btn");
        rig.Click("Invite_Refresh_btn");
        var refresh = Screen.Invite_Refresh_btn;
        // State is live, so it is copied at each moment, to be compared after the lock has ended.
        var locked = refresh.State;
        // 2.8 s falls just short of the three-second lock, and the 0.4 s that follow bring the
        // total to 3.2 s, just past it.
        rig.StepSeconds(2.8f);
        var stillLocked = refresh.State;
        rig.StepSeconds(0.4f);

        // A second ask, had the refresh sent one, would have reached the peer within the silence.
        Assert.Single(rig.Sent<PROTOCOL_C2L_FRIEND_RECOMMEND_REQ>(2, Net.Support.NetFixture.Silence));
        Assert.Equal([ButtonState.Disabled, ButtonState.Disabled, ButtonState.Normal], new[] { locked, stillLocked, refresh.State });
        Assert.True(Screen.Invite_Parent.ActiveSelf && Screen.Invite_btn.Value);
    }

    [Fact]
    public void Recommended_rows_carry_the_add_control_whose_press_dims_the_row_and_sends_a_search_tagged_request()
    {
        rig.Click("Invite_btn");
        rig.Answer(new PROTOCOL_L2C_FRIEND_RECOMMEND_RESP { m_FriendRecommedList = [FriendsRig.Friend(31, "추천이"), FriendsRig.Friend(32, "또추천")] });
        var row = FriendsRig.Rows(Screen.Invite_Friend_Pos)[0];

        // Both rows have a control of this name. The request for player 31 below shows that the
        // first row's was pressed.
        rig.Click("Adding_friend");

        Assert.Equal(["추천이", "또추천"], FriendsRig.Rows(Screen.Invite_Friend_Pos).Select(r => r.Name_Field.Text));
        Assert.True(row.Adding_Parent.ActiveSelf && !row.Old_Parent.ActiveSelf && !row.New_Parent.ActiveSelf);
        Assert.Equal(ButtonState.Disabled, row.Adding_friend.State);
        Assert.True(row.Add_DIM.ActiveSelf);
        Assert.Equal(31, rig.Sent<PROTOCOL_C2L_FRIEND_REQUEST_REQ>(1).Single().m_FriendSeq);
        // One request leaves one tag in the queue, and SEARCH is the kind used for requests from
        // recommended rows too.
        Assert.Equal([PacketEnum.FRIENDREQUEST.SEARCH], rig.Lobby.Tags.friendReqest_que);
        Assert.False(Screen.Didnt_Find.ActiveSelf);
        // The friend from the constructor's list had a row here, so this shows that opening the
        // recommend tab clears the friend rows.
        Assert.Empty(Screen.Friend_Pos.Children);
    }

    [Fact]
    public void An_empty_recommendation_shows_the_nothing_found_notice()
    {
        rig.Click("Invite_btn");

        rig.Answer(new PROTOCOL_L2C_FRIEND_RECOMMEND_RESP { m_FriendRecommedList = [] });

        Assert.True(Screen.Didnt_Find.ActiveSelf);
        Assert.Empty(Screen.Invite_Friend_Pos.Children);
    }

    [Fact]
    public void Searching_the_own_nickname_shows_its_toast_and_sends_nothing()
    {
        rig.Click("Open_Find_fiend_List");
        Screen.Find_Friend_Name.Value = "나야나";

        rig.Click("Find_friend_name_btn");

        // The search is refused on the client: the toast appears although no answer was given.
        Assert.Equal([("자기 자신은 검색할 수 없습니다.", 150)], rig.Toasts.Select(t => (t.Body, t.Depth)));
        Assert.Empty(rig.Sent<PROTOCOL_C2L_FRIEND_SEARCH_REQ>());
    }

    /// <summary>What is typed, and the not-found text the answer 100 shows for it.</summary>
    [Theory]
    [InlineData("", "입력한 닉네임이 없습니다.\r\n다시 확인해주세요.")]
    [InlineData("없는 사람", "입력한 닉네임의\r\n유저를 찾을 수 없습니다.\r\n다시한번 확인해 주세요.")]
    public void A_search_is_sent_as_typed_without_white_space_and_not_found_names_the_empty_input_apart(string typed, string notFound)
    {
        rig.Click("Open_Find_fiend_List");
        Screen.Find_Friend_Name.Value = typed;
        rig.Click("Find_friend_name_btn");

        // Has to come after the press, since the not-found text depends on what was typed and not
        // on the answer, which is the same in both cases.
        rig.Answer(new PROTOCOL_L2C_FRIEND_SEARCH_RESP { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND });

        // "없는 사람" must arrive as "없는사람". An empty input is sent as well and not stopped on the
        // client, unlike the own nickname.
        Assert.Equal(typed.Replace(" ", "", StringComparison.Ordinal), rig.Sent<PROTOCOL_C2L_FRIEND_SEARCH_REQ>(1).Single().m_FriendNickname);
        Assert.Equal(notFound, Search.obj_notfound_text.Text);
        Assert.True(Search.obj_notfound.ActiveSelf && !Search.obj_searching.ActiveSelf);
        Assert.Empty(rig.Sent<PROTOCOL_C2L_FRIEND_PROFILE_REQ>());
    }

    /// <summary>The found player's sequence, and whether the add control shows for them.</summary>
    [Theory]
    [InlineData(7L, false)]
    [InlineData(8L, true)]
    public void A_found_player_is_shown_their_profile_asked_and_a_friend_offered_no_add_control(long seq, bool addShown)
    {
        rig.Click("Open_Find_fiend_List");

        rig.Answer(new PROTOCOL_L2C_FRIEND_SEARCH_RESP { m_FriendInfo = FriendsRig.Friend(seq, "찾은이", costume: 202) });

        // The profile request follows from the search answer alone, with no further press.
        Assert.Equal(seq, rig.Sent<PROTOCOL_C2L_FRIEND_PROFILE_REQ>(1).Single().m_FriendSeq);
        // Chips are written in 억 and 만, gold with thousands separators, and the costume number 202
        // becomes part of the avatar's sprite name.
        Assert.Equal(["찾은이", "Lv. 7", "1억 2345만", "1,234,567", "avatar_202_s"],
            new[] { Search.obj_user_id.Text, Search.obj_user_level.Text, Search.obj_chip_text.Text, Search.obj_gold_text.Text, Search.obj_userface.SpriteName });
        Assert.True(Search.obj_searching.ActiveSelf);
        Assert.Equal(addShown, Search.obj_add.ActiveSelf);
    }

    /// <summary>The request answer's result, its toast, and then: the found player cleared, the add button greyed and disabled, or greyed only.</summary>
    [Theory]
    [InlineData(0, "친구 요청을 보냈습니다.", "cleared")]
    [InlineData(101, "이미 요청을 보냈습니다.", "disabled")]
    [InlineData(1302, "상대방 친구 목록이 가득 찼습니다.", "greyed")]
    [InlineData(1304, "내 친구 목록이 가득 찼습니다.", "greyed")]
    [InlineData(1305, "자기 자신에게는 요청을 보낼 수 없습니다.", "greyed")]
    [InlineData(1308, "금일 삭제한 친구입니다.\r\n자정이 지난 뒤, 다시 시도해 주세요", "greyed")]
    [InlineData(1600, null, "shown")]
    public void A_request_from_the_search_panel_is_answered_by_its_toast_and_the_panel_change(int result, string? toast, string then)
    {
        rig.Click("Open_Find_fiend_List");
        // Player 8 is not in the constructor's friend list, so the add button is offered and can
        // be pressed.
        rig.Answer(new PROTOCOL_L2C_FRIEND_SEARCH_RESP { m_FriendInfo = FriendsRig.Friend(8, "찾은이") });
        rig.Click("obj_add_btn");
        Assert.Equal(8, rig.Sent<PROTOCOL_C2L_FRIEND_REQUEST_REQ>(1).Single().m_FriendSeq);

        // The theory passes plain numbers and casts them, which also lets it cover 1600, a result
        // with neither a toast nor a change to the panel.
        rig.Answer(new PROTOCOL_L2C_FRIEND_REQUEST_RESP { m_eResult = (eResult_Lobby)result });

        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Select(t => t.Body));
        var button = Search.obj_add_btn;
        // The grey look and the disabled state are checked apart, because a greyed button can
        // still take presses. Only result 101 sets both; the cleared case must also leave the
        // button ungreyed for the next player found.
        var shown = then switch
        {
            "cleared" => !Search.obj_searching.ActiveSelf && !FriendLook.IsGreyed(button),
            "disabled" => Search.obj_searching.ActiveSelf && FriendLook.IsGreyed(button) && button.State == ButtonState.Disabled,
            "greyed" => Search.obj_searching.ActiveSelf && FriendLook.IsGreyed(button) && button.State != ButtonState.Disabled,
            _ => Search.obj_searching.ActiveSelf && !FriendLook.IsGreyed(button),
        };
        Assert.True(shown, then);
    }

    /// <summary>A record's plays, wins, losses, today's wins, losses and draws; the hold'em page's labels; the total and today's rates.</summary>
    [Theory]
    [InlineData(10, 0, 0, 0, 0, 0, "10 전  0 승  0 패 (승률 0%)", "0 전  0 승  0 패 (승률 0%)", "0%", "0%")]
    [InlineData(5, 4, 0, 2, 0, 0, "5 전  4 승  0 패 (승률 100%)", "2 전  2 승  0 패 (승률 100%)", "100%", "100%")]
    [InlineData(3, 2, 1, 2, 0, 1, "3 전  2 승  1 패 (승률 66.6%)", "3 전  2 승  0 패 (승률 66.6%)", "66.6%", "66.6%")]
    public void The_holdem_page_writes_games_and_win_rates_cut_to_one_decimal(int plays, int wins, int losses, int todayWins, int todayLosses, int todayDraws,
        string total, string today, string totalRate, string todayRate)
    {
        // The total rate is wins over wins plus losses, not over plays: 4 wins and 0 losses in 5
        // games give 100%. With neither wins nor losses it is 0%, without a division by zero.
        rig.Answer(new PROTOCOL_L2C_FRIEND_PROFILE_RESP
        {
            m_FriendProfileInfo = new CFriendProfileInfo
            {
                m_GameBaseInfoList =
                [
                    new CGameBaseInfo { m_iGameType = 7, m_iPlayCount = plays, m_iWinCount = wins, m_iLoseCount = losses, m_iTodayWinCount = todayWins, m_iTodayLoseCount = todayLosses, m_iTodayDrawCount = todayDraws, m_TopPotMoney = 1_234_567, m_TodayWinMoney = 5_000 },
                ],
            },
        });

        var page = Search.H;
        // Today's games are the sum of wins, losses and draws, and draws lower today's rate: 2
        // wins and 1 draw give 3 games and 2 / 3. That is written as 66.6%, cut and not rounded to
        // 66.7%.
        Assert.Equal([total, today, totalRate, todayRate, "1,234,567", "5,000"],
            new[] { page.Total_Game.Text, page.Today_Game.Text, page.Total_rate!.Text, page.Today_rate!.Text, page.Max_Get.Text, page.Today_max_get.Text });
    }

    [Fact]
    public void The_other_pages_use_the_plain_format_their_own_money_forms_and_slots_count_today_from_the_losses()
    {
        // By default 1 win, 1 loss and 2 draws today, so 4 games, which makes it visible whether a
        // page counts draws in its rate.
        CGameBaseInfo Record(int type, int plays = 9) => new()
        {
            m_iGameType = type, m_iPlayCount = plays, m_iWinCount = 2, m_iLoseCount = 1, m_iTodayWinCount = 1, m_iTodayLoseCount = 1, m_iTodayDrawCount = 2,
            m_TopPotMoney = 123_450_000, m_TodayWinMoney = 7_000,
        };
        var page = Search.BC;
        // No record for this page is in the answer, so the text must survive; a page is written
        // only when its game type comes.
        page.Total_Game.Text = "before";

        // Type 2 comes twice, with 9 and then 99 plays. The page shows 9, so the first record of a
        // type is the one used.
        rig.Answer(new PROTOCOL_L2C_FRIEND_PROFILE_RESP
        {
            m_FriendProfileInfo = new CFriendProfileInfo { m_GameBaseInfoList = [Record(11), Record(101), Record(2), Record(2, plays: 99)] },
        });

        // Draws count in this page's daily rate, 1 win in 4 games or 25%, and the top pot is
        // written in 억 and 만.
        Assert.Equal(["9 전  2 승  1 패", "4 전  1 승  1 패", "66.6%", "25%", "1억 2345만", "7,000"],
            new[] { Search.HB.Total_Game.Text, Search.HB.Today_Game.Text, Search.HB.Total_rate!.Text, Search.HB.Today_rate!.Text, Search.HB.Max_Get.Text, Search.HB.Today_max_get.Text });
        // Slots show plain counts without wins or rates. Today's "1 회" is the loss count and not
        // the sum of 4, and the top amount keeps its digits.
        Assert.Equal(["9 회", "1 회", "123,450,000"], new[] { Search.S.Total_Game.Text, Search.S.Today_Game.Text, Search.S.Max_Get.Text });
        // Here draws are left out of the daily rate although they count as games: 1 win against 1
        // loss gives 50% beside 4 games.
        Assert.Equal(["9 전  2 승  1 패", "4 전  1 승  1 패", "50%"], new[] { Search.BJ.Total_Game.Text, Search.BJ.Today_Game.Text, Search.BJ.Today_rate!.Text });
        Assert.Equal("before", page.Total_Game.Text);
    }
}
