/*
 * Drives the friends screen through the rig, which plays the lobby server: a test opens the
 * category, feeds it list answers and reads back the rows, labels and sent requests. xUnit makes a
 * new instance of the class for each test, so each starts with its own rig and an untouched sort
 * direction. The screen must be opened before an answer is given, because the answers are checked
 * by what they do to its grid.
 */
using Client.Social;
using Common.Protocol;
using Platform.UI.Labels;

namespace Client.Tests.Social;

/// <summary>The list tab: opening it, the rows and count of a list answer, the empty list and the sort by last connection.</summary>
public sealed class FriendListTests : IDisposable
{
    private readonly FriendsRig rig = new();

    public void Dispose() => rig.Dispose();

    private Friend_Manager Screen => rig.Screen;

    [Fact]
    public void Opening_the_category_starts_on_the_list_tab_empties_the_grid_at_once_and_asks_for_the_list()
    {
        rig.OpenFriends();
        rig.Answer(FriendsRig.List(FriendsRig.Friend(1)));
        rig.Screen.Swtich_Cat(Friend_in_category.Recomend);
        var before = rig.Sent<PROTOCOL_C2L_FRIEND_LIST_REQ>(1).Count;
        rig.Screen.Swtich_Cat(Friend_in_category.list);
        rig.Answer(FriendsRig.List(FriendsRig.Friend(2)));

        // The grid holds Friend(2)'s row at this point and no answer follows, so the empty grid
        // below can only come from opening the category again.
        rig.OpenFriends();

        Assert.True(Screen.Friend_Parent.ActiveSelf);
        Assert.False(Screen.Invite_Parent.ActiveSelf || Screen.Find_Friend_Parent.ActiveSelf);
        Assert.True(Screen.Friend_btn.Value);
        Assert.Empty(Screen.Friend_Pos.Children);
        // Switching back to the list tab sends one request and the second opening another, hence
        // before + 2.
        Assert.Equal(before + 2, rig.Sent<PROTOCOL_C2L_FRIEND_LIST_REQ>(before + 2).Count);
    }

    [Fact]
    public void A_list_answer_builds_one_row_per_friend_and_the_count_against_thirty()
    {
        rig.OpenFriends();

        rig.Answer(FriendsRig.List(FriendsRig.Friend(11, "바둑왕", costume: 202), FriendsRig.Friend(12, "포커왕")));

        var rows = FriendsRig.Rows(Screen.Friend_Pos);
        var first = rows[0];
        Assert.Equal(["바둑왕", "포커왕"], rows.Select(r => r.Name_Field.Text));
        // The rig's 123,450,000 chips read as 1억 (100,000,000) plus 2345만 (23,450,000), while gold
        // is only grouped by thousands. Costume 202 finds its face through the avatar row the rig
        // adds.
        Assert.Equal(["avatar_202_s", "Lv.7", "1억 2345만", "1,234,567"], new[] { first.Img_Avata.SpriteName, first.Level_Field.Text, first.Chip_Field.Text, first.gold_Field.Text });
        Assert.NotEmpty(first.Last_Connect_Field.Text);
        Assert.True(first.Old_Parent.ActiveSelf && !first.New_Parent.ActiveSelf && !first.Adding_Parent.ActiveSelf);
        Assert.Equal("친구 수 : 2/30", Screen.Friend_Count_Text.Text);
        Assert.False(Screen.IM_SOLO.ActiveSelf);
        Assert.True(Screen.Friend_Regroup.Node.ActiveSelf && Screen.Friend_Send_All.Node.ActiveSelf);
    }

    [Fact]
    public void An_empty_list_shows_the_lonely_notice_and_hides_the_sort_and_gift_to_all()
    {
        rig.OpenFriends();

        rig.Answer(FriendsRig.List());

        Assert.Empty(Screen.Friend_Pos.Children);
        Assert.True(Screen.IM_SOLO.ActiveSelf);
        Assert.False(Screen.Friend_Regroup.Node.ActiveSelf || Screen.Friend_Send_All.Node.ActiveSelf);
        Assert.Equal("친구 수 : 0/30", Screen.Friend_Count_Text.Text);
    }

    [Fact]
    public void A_refused_list_answer_leaves_the_rows_as_they_are()
    {
        rig.OpenFriends();
        rig.Answer(FriendsRig.List(FriendsRig.Friend(11, "바둑왕")));

        // The refused answer carries a friend of its own, so a screen that ignored m_eResult would
        // replace the row.
        rig.Answer(new PROTOCOL_L2C_FRIEND_LIST_RESP { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND, m_FriendList = [FriendsRig.Friend(12)] });

        Assert.Equal(["바둑왕"], FriendsRig.Rows(Screen.Friend_Pos).Select(r => r.Name_Field.Text));
        // F_List and the grid part ways after a refusal: the stored list is empty while the old
        // row stays visible.
        Assert.Empty(Screen.F_List);
    }

    [Fact]
    public void Sorting_alternates_latest_and_oldest_connection_first_and_keeps_its_direction_across_list_answers()
    {
        // The served order (200, 300, 100) matches neither sort direction, so the three orders
        // checked below cannot be mistaken for one another.
        var list = FriendsRig.List(FriendsRig.Friend(1, "중간", updated: 200), FriendsRig.Friend(2, "최근", updated: 300), FriendsRig.Friend(3, "오래", updated: 100));
        rig.OpenFriends();
        rig.Answer(list);
        var label = Screen.Friend_Regroup.Node.GetBehaviourInDescendants<Label>()!;
        string[] Names() => [.. FriendsRig.Rows(Screen.Friend_Pos).Select(r => r.Name_Field.Text)];

        rig.Click("Friend_Regroup");
        var firstOrder = Names();
        var firstLabel = label.Text;
        // A new answer is drawn as served, without the sort, but the direction is kept: the next
        // click goes on to oldest first instead of starting over with latest.
        rig.Answer(list);
        var served = Names();
        rig.Click("Friend_Regroup");

        Assert.Equal(["최근", "중간", "오래"], firstOrder);
        Assert.Equal("접속 일자 ▼", firstLabel);
        Assert.Equal(["중간", "최근", "오래"], served);
        Assert.Equal(["오래", "중간", "최근"], Names());
        Assert.Equal("접속 일자 ▲", label.Text);
    }
}
