/*
 * Presses the actions of a friend row, checks the request that goes out, then plays back an answer
 * and checks its toast and what it changes. The constructor opens the friends screen, lists one
 * friend and turns automatic login on, so that an answer which switches it off can be noticed. The
 * Toasts table drives one theory over the four actions; the remaining tests cover the deletion
 * box, a friend already given a gift and an answer that comes after its row is gone.
 */
using Client.Framework;
using Client.Net;
using Client.Social;
using Common.Protocol;
using Platform.UI.Controls;

namespace Client.Tests.Social;

/// <summary>Gifts, the gift to all, deletions and friend requests from a row: what goes out, the toast of each answer and what the answer changes.</summary>
public sealed class FriendAnswerTests : IDisposable
{
    private const long FriendSeq = 4242;

    private readonly FriendsRig rig = new();

    public FriendAnswerTests()
    {
        rig.OpenFriends();
        rig.Answer(FriendsRig.List(FriendsRig.Friend(FriendSeq, "바둑왕")));
        // Starts at 1 because an answer shown as an error toast is expected to leave 0 here, and
        // the others to leave it alone.
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looks the first row up again at each use, so it follows the list when a new answer or a tab
    /// switch rebuilds it.
    /// </summary>
    private Friend_Data Row => FriendsRig.Rows(rig.Screen.Friend_Pos)[0];

    /// <summary>What is pressed, the answer's result, its toast (null for none), and whether it is an error toast.</summary>
    public static TheoryData<string, int, string?, bool> Toasts => new()
    {
        { "gift", 0, "프렌즈 복권을 발송했습니다.", false },
        { "gift", 100, "유저를 찾을 수 없음.", true },
        { "gift", 1300, "이미 티켓을 보냈습니다.", false },
        { "gift", 1305, "자기 자신에게는 보낼 수 없습니다.", false },
        { "gift", 1307, null, false },
        { "all", 0, "모든 친구에게 프렌즈 복권을\r\n발송했습니다.", false },
        { "all", 1203, "유저를 찾을 수 없습니다.", true },
        { "all", 1307, "티켓을 발송 할 수 없습니다.", false },
        { "all", 1300, null, false },
        { "delete", 0, "친구 삭제가 완료", false },
        { "delete", 1301, "친구는 하루에 5명만 삭제 가능합니다.", false },
        { "delete", 100, null, false },
        { "request", 0, "친구 요청을 보냈습니다.", false },
        { "request", 101, "이미 요청을 보냈습니다.", false },
        { "request", 1302, "상대방 친구 목록이 가득 찼습니다.", false },
        { "request", 1304, "내 친구 목록이 가득 찼습니다.", false },
        { "request", 1305, "자기 자신에게는 요청을 보낼 수 없습니다.", false },
        { "request", 1308, "금일 삭제한 친구입니다.\r\n자정이 지난 뒤, 다시 시도해 주세요", false },
        { "request", 1500, null, false },
    };

    /// <summary>
    /// The same result can mean different things for different actions: 1307 is silent for a single
    /// gift but has a toast for the gift to all, and 1300 is the other way round.
    /// </summary>
    [Theory]
    [MemberData(nameof(Toasts))]
    public void Each_answer_shows_its_toast_and_changes_the_row_or_list_as_its_result_says(string press, int result, string? toast, bool error)
    {
        // Kept from before the press, so the later checks look at the very row that was pressed.
        var row = Row;
        // The base count of list requests, against which the end of the test tells whether the
        // answer caused another.
        var lists = rig.Sent<PROTOCOL_C2L_FRIEND_LIST_REQ>(1).Count;
        var code = (eResult_Lobby)result;

        switch (press)
        {
            case "gift":
                rig.Click("Send_Lotto");
                Assert.Equal(FriendSeq, rig.Sent<PROTOCOL_C2L_FRIEND_PRESENT_REQ>(1).Single().m_FriendSeq);
                rig.Answer(new PROTOCOL_L2C_FRIEND_PRESENT_RESP { m_eResult = code });
                break;
            case "all":
                rig.Click("Friend_Send_All");
                Assert.Single(rig.Sent<PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ>(1));
                rig.Answer(new PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP { m_eResult = code });
                break;
            case "delete":
                rig.Click("Delete_Friend");
                // Deleting sends nothing until the second button of the box is run, so the test
                // calls that button's action itself.
                rig.Boxes.Single().calls[1]!();
                Assert.Equal(FriendSeq, rig.Sent<PROTOCOL_C2L_FRIEND_DELETE_REQ>(1).Single().m_FriendSeq);
                rig.Answer(new PROTOCOL_L2C_FRIEND_DELETE_RESP { m_eResult = code });
                break;
            default:
                row.Adding_friend.Click();
                Assert.Equal(FriendSeq, rig.Sent<PROTOCOL_C2L_FRIEND_REQUEST_REQ>(1).Single().m_FriendSeq);
                rig.Answer(new PROTOCOL_L2C_FRIEND_REQUEST_RESP { m_eResult = code });
                break;
        }

        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Select(t => t.Body));
        Assert.All(rig.Toasts, t => Assert.Equal(1.5f, t.RemoveTime));
        // The default of -1 keeps a missing key from passing as either 0 or 1.
        Assert.Equal(error ? 0 : 1, ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin, -1));
        // The pattern takes in both names before the result is tested, so a deletion and a gift to
        // all each need result 0 to fetch the list again. A single gift does not fetch it even
        // when it succeeds.
        var listedAgain = press is "delete" or "all" && result == 0;
        // Leaves a moment for a list request that should not have been made to turn up before the
        // count.
        rig.StepSeconds(0.1f);
        Assert.Equal(lists + (listedAgain ? 1 : 0), rig.Sent<PROTOCOL_C2L_FRIEND_LIST_REQ>(lists + (listedAgain ? 1 : 0)).Count);
        if (press == "gift")
        {
            // The gift button ends up disabled after each of the gift answers in the table,
            // refusals such as 100 and 1307 included.
            Assert.Equal(ButtonState.Disabled, row.Send_Lotto.State);
        }

        if (press == "request")
        {
            // The request button is greyed by the answers that show a toast; result 1500 shows
            // none and leaves it as it was.
            Assert.Equal(toast is not null, FriendLook.IsGreyed(row.Adding_friend));
        }
    }

    [Fact]
    public void The_deletion_box_asks_first_and_only_its_second_button_sends()
    {
        rig.Click("Delete_Friend");

        var box = rig.Boxes.Single();
        // The first button may carry no action at all, and running it if it does must not send a
        // deletion either.
        box.calls[0]?.Invoke();
        rig.StepSeconds(0.2f);

        Assert.Equal(Client.Services.MESSAGE_TYPE.M, box.type);
        Assert.Equal(("친구 삭제", "친구를 삭제하시겠습니까?\r\n※ 친구 삭제 이후 동일한 친구는\r\n1일 동안 다시 친구 추가 할 수 없습니다."), (box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        Assert.Empty(rig.Sent<PROTOCOL_C2L_FRIEND_DELETE_REQ>());
    }

    [Fact]
    public void A_friend_already_given_a_gift_shows_the_gift_button_greyed_and_disabled()
    {
        // Replaces the constructor's single friend with two, so the gifted and the ungifted button
        // are compared in one list.
        rig.Answer(FriendsRig.List(FriendsRig.Friend(1, gifted: true), FriendsRig.Friend(2)));

        Assert.Equal([ButtonState.Disabled, ButtonState.Normal], FriendsRig.Rows(rig.Screen.Friend_Pos).Select(r => r.Send_Lotto.State));
    }

    [Fact]
    public void An_answer_whose_row_a_tab_switch_destroyed_shows_its_toast_only()
    {
        rig.Click("Send_Lotto");
        // Switching the tab destroys the pressed row while its answer is still outstanding, so the
        // answer has no button left to disable and must still give its toast.
        rig.Screen.Swtich_Cat(Friend_in_category.list);

        rig.Answer(new PROTOCOL_L2C_FRIEND_PRESENT_RESP { m_eResult = eResult_Lobby.ERR_FRIEND_ALREAD_SEND_PRESENT });

        Assert.Equal(["이미 티켓을 보냈습니다."], rig.Toasts.Select(t => t.Body));
    }
}
