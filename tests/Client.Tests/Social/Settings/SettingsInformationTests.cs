/*
 * Exercises the buttons of the settings information view: web pages, version check, support,
 * copying and account deletion. The constructor opens that view, and each test then clicks a
 * button or feeds in a lobby answer and reads what the rig recorded as pages, toasts, boxes,
 * clipboard text or sent packets. Box buttons are pressed by invoking the box's calls entry, whose
 * index matches the button's title. Effects that depend on a peer or a scene load are awaited with
 * RunUntil.
 */
using Client.Framework;
using Client.Services;
using Client.Social;
using Client.Tests.Net.Support;
using Common.Protocol;

namespace Client.Tests.Social.Settings;

/// <summary>The information buttons, the account deletion and its answers from the lobby peer.</summary>
public sealed class SettingsInformationTests : IDisposable
{
    private readonly SettingsRig rig = new();

    public SettingsInformationTests() => rig.Open(information: true);

    public void Dispose() => rig.Dispose();

    private NetFixture Net => rig.Shell.Lobby.Net;

    /// <summary>The content server with this version's folder, without its closing separator.</summary>
    private string Cdn => Net.Peers.Document.Cdn + "/" + ProjectManager.clientVersion;

    /// <summary>Each page button: the page's address and title.</summary>
    public static TheoryData<string, string, string> Pages => new()
    {
        { "TERM", "{cdn}/Guide/Termsofservice.txt", "이용약관" },
        { "privacy", "{cdn}/Guide/PrivacyPolicy.txt", "이용약관" },
        { "GAME_GUIDE", "/game/guides/ko/gameInfo.html", "게임 가이드" },
        { "Guide", "{cdn}/Guide/LIVE/ko/gameInfo.html", "게임 가이드" },
        { "MORE_VIEW", "{api}/notice/700001/5e55104e3b9c4d6f", "공지사항" },
        { "notice", "{api}/notice/700001/5e55104e3b9c4d6f", "공지사항" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_button_opens_the_lobbys_web_page_with_its_title_and_address(string button, string address, string title)
    {
        rig.Click(button);

        // The rows are static and cannot know the running rig's addresses, so they hold
        // placeholders that are filled in here. The GAME_GUIDE row has none and must match exactly
        // as written.
        var expected = address.Replace("{cdn}", Cdn, StringComparison.Ordinal).Replace("{api}", rig.Strings.api, StringComparison.Ordinal);
        Assert.Equal((expected, title, true), Assert.Single(rig.Pages.Opened));
    }

    /// <summary>
    /// The argument only picks the DEV or LIVE folder. The version folder before it comes from the
    /// client's own version through Cdn, so passing "9.9.9" does not put 9.9.9 into the address.
    /// </summary>
    [Theory]
    [InlineData("9.9.9", "/Guide/DEV/ko/gameInfo.html")]
    [InlineData("1.0.46", "/Guide/LIVE/ko/gameInfo.html")]
    public void The_guide_is_the_development_page_only_for_the_development_version(string version, string path) =>
        Assert.Equal(Cdn + path, SettingManager.GuidePath(version));

    [Fact]
    public void The_notice_address_is_masked_in_log_lines()
    {
        rig.Click("notice");

        // Looks at the address after redaction, since that is the form meant for log lines; the
        // address handed to the page itself is left unchanged.
        Assert.DoesNotContain(NetFixture.SessionKey, Debug.Secrets.Redact(rig.Pages.Opened[0].Url));
    }

    [Fact]
    public void The_version_check_against_the_server_info_peer_shows_that_the_client_is_up_to_date()
    {
        // Set before the click so that the peer reports the client's own version, which leads to
        // the up-to-date answer.
        Net.Peers.Document.Version = ProjectManager.clientVersion;

        rig.Click("UPDATE");

        // The answer comes over the network, so the toast is awaited, and any matching toast will
        // do rather than only the latest.
        Assert.True(Net.RunUntil(() => rig.Toasts.Any(t => t.Body == "최신 버전입니다.")), "no up-to-date toast");
    }

    [Fact]
    public void The_support_box_names_the_support_address_and_its_button_copies_it()
    {
        rig.Click("CS");

        var box = rig.Boxes[^1];
        Assert.Equal(("고객 지원", "문의하기 : " + NetFixture.SupportMail + "\r\n※확인을 누르면 메일 주소가 복사 됩니다.", 1), (box.title, box.body, box.btnCount));
        // Runs the box's only button; the copy is checked after this call, not after the click
        // that opened the box.
        box.calls[0]!();
        Assert.Equal(NetFixture.SupportMail, rig.World.Clipboard.Text);
    }

    [Fact]
    public void The_messenger_button_copies_its_text_and_says_so()
    {
        rig.Click("KAKAO");

        Assert.Equal(NetFixture.KakaoText, rig.World.Clipboard.Text);
        Assert.Equal(("클립보드에 복사되었습니다.", 1.5f), (rig.Toasts[^1].Body, rig.Toasts[^1].RemoveTime));
    }

    [Fact]
    public void The_copy_button_copies_the_recommendation_code_the_top_bar_wrote()
    {
        rig.World.Client().Screens.LobbyFeatures = new NoLobbyFeatureScreens();
        rig.Shell.Head.Category_Change(Client.Lobby.Renewal_Head.Category.C_Lobby);
        // The constructor has already opened the information view, so the code is set after moving
        // to the lobby category, and the options and information tab are then opened again before
        // copying.
        rig.Lobby.m_recommend_code = "REC-4242";
        rig.Click("Options_Btn");
        rig.Click("tab_info");

        rig.Click("Copy_Recommend_key");

        Assert.Equal("REC-4242", rig.World.Clipboard.Text);
        Assert.Equal(("복사되었습니다.", 150), (rig.Toasts[^1].Body, rig.Toasts[^1].Depth));
    }

    [Fact]
    public void Deletion_asks_first_and_sends_the_withdrawal_only_on_going_ahead()
    {
        rig.Click("ACCOUNT_INFO");

        var box = rig.Boxes[^1];
        Assert.Equal((MESSAGE_TYPE.M, "게임 데이터를 삭제합니다.", "탈퇴 취소", "탈퇴 진행"), (box.type, box.title, box.btn_title[0], box.btn_title[1]));
        Assert.StartsWith("게임에서 탈퇴하면", box.body, StringComparison.Ordinal);
        // The first button, which cancels, has no action at all, so pressing it can send nothing.
        Assert.Null(box.calls[0]);
        // Checked before the second action runs, which proves that opening the box alone does not
        // send the withdrawal.
        Assert.Empty(rig.Sent<PROTOCOL_C2L_WITHRAW_REQ>());
        box.calls[1]!();
        Assert.Equal(NetFixture.UserSeq, Assert.Single(rig.Sent<PROTOCOL_C2L_WITHRAW_REQ>(1)).m_UserSeq);
    }

    [Fact]
    public void A_completed_withdrawal_says_so_and_its_close_button_leaves_for_the_title()
    {
        // The answer is fed in without a request before it, and a response with no result set
        // takes the completed path.
        rig.Answer(new PROTOCOL_L2C_WITHRAW_RESP());

        var box = rig.Boxes[^1];
        Assert.Equal(("게임 탈퇴 완료", "닫기"), (box.title, Assert.Single(box.btn_title)));
        Assert.StartsWith("게임에서 탈퇴하였습니다.\r\n", box.body, StringComparison.Ordinal);
        box.calls[0]!();
        // The close action does not have to load the title at once, so the load is awaited first
        // and its half-second delay is checked afterwards.
        Assert.True(Net.RunUntil(() => Net.Screens.SceneLoads.Any(s => s.Name == "1.Title")), "the title was not loaded");
        Assert.Equal(0.5f, Net.Screens.SceneLoads.First(s => s.Name == "1.Title").Delay);
    }

    [Fact]
    public void An_account_already_being_withdrawn_is_offered_its_recovery_which_asks_the_world_server()
    {
        // This result, on the same response type as a completed withdrawal, selects the recovery
        // box instead.
        rig.Answer(new PROTOCOL_L2C_WITHRAW_RESP { m_eResult = eResult_Lobby.ERR_DB_ALREADY_EXIST });

        var box = rig.Boxes[^1];
        Assert.Equal(("", "탈퇴 처리가 진행 중인 계정입니다.\r\n탈퇴를 철회하고, 계정을 복구하시겠습니까?"), (box.title, box.body));
        Assert.Equal(["닫기", "확인"], box.btn_title);
        box.calls[0]!();
        // The counters are running totals. Closing gives (1, 0): the login button is enabled again
        // and no cancellation is asked for. Confirming then adds one to each, giving (2, 1), so
        // both buttons free the login button but only confirming asks for the recovery.
        Assert.Equal((1, 0), (Net.SignIn.LoginButtonEnables, Net.Screens.DeletionCancels));
        box.calls[1]!();
        Assert.Equal((2, 1), (Net.SignIn.LoginButtonEnables, Net.Screens.DeletionCancels));
    }
}
