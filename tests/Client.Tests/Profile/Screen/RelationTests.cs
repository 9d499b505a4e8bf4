/*
 * Drives the recommender section through the relation in the user info answer, the registration
 * popup and the buttons that open point pages. Registration goes from the typed nickname to a
 * request at the peer and back through its answer. For the pages, `Hosts` puts the host names into
 * the client's settings and a recording browser on the top bar, so the tests can compare complete
 * addresses without loading anything.
 */
using Client.Framework;
using Client.Net;
using Client.Profile;
using Client.Services;
using Common.Protocol;
using Platform.UI.Labels;
using Platform.Web;

namespace Client.Tests.Profile.Screen;

/// <summary>The recommender section: what each relation shows, the registration over the lobby peer, and the point pages.</summary>
public sealed class RelationTests
{
    private const string Domain = "cardhouse.test";

    /// <summary>
    /// The value 5 is outside the named relations and behaves like `eNone`: the register button
    /// shows, and the nickname stays hidden although the record holds one.
    /// </summary>
    [Theory]
    [InlineData(CUserInfo.eRelation.eParent, "", true, false, false, "")]
    [InlineData(CUserInfo.eRelation.eChild, "별빛", false, true, false, "별빛")]
    [InlineData(CUserInfo.eRelation.eNone, "", false, true, true, "")]
    [InlineData((CUserInfo.eRelation)5, "별빛", false, true, true, "")]
    public void The_relation_shows_the_point_site_button_the_recommender_or_the_register_button(CUserInfo.eRelation relation, string parent,
        bool pointSite, bool area, bool register, string nickname)
    {
        using var rig = new ProfileRig();
        rig.Open();

        rig.Answer(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_Relation = relation, m_ParentNick = parent } });

        var s = rig.Screen;
        // The area is the label's parent node, so it can be visible while the nickname is empty,
        // as it is without a recommender.
        Assert.Equal((pointSite, area, register), (s.User_Point_button.Node.ActiveSelf, s.Relation_Label.Node.Parent!.ActiveSelf, s.Relation_button.Node.ActiveSelf));
        Assert.Equal(nickname, s.Relation_Label.Text);
    }

    [Fact]
    public void An_empty_nickname_gets_a_box_and_sends_nothing()
    {
        using var rig = new ProfileRig();
        rig.Open();
        rig.Screen.Relation_button.Click();
        Assert.True(rig.Screen.Relation_Popup.ActiveSelf);

        // The input was left untouched, so this press must stop at the box.
        rig.Screen.Relation_Add_button.Click();

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, 1, "알림", "추천인 닉네임을 확인해주세요."), (box.type, box.btnCount, box.title, box.body));
        rig.Settle();
        Assert.Empty(rig.Sent<PROTOCOL_C2L_FRIEND_PARENT_REQ>());
    }

    /// <summary>The answer's result and the box it shows; null for the registration that went through.</summary>
    public static TheoryData<int, string?> Answers => new()
    {
        { 0, null },
        { 7, "등록 가능한 추천인이 없습니다." },
        { 1100, "이미 추천인이 등록되었습니다." },
        { 1205, "추천인 등록에 실패했습니다.\r\n고객센터에 문의해 주세요." },
    };

    /// <summary>
    /// Result 0 closes the popup and fills in the nickname; the other results keep the popup open
    /// and each has its own text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void A_typed_nickname_is_sent_and_the_answer_shows_it_at_once_or_keeps_the_popup_with_a_box(int result, string? refusal)
    {
        using var rig = new ProfileRig();
        rig.Open();
        var s = rig.Screen;
        s.Relation_button.Click();
        s.Relation_Input.Value = "추천왕";

        s.Relation_Add_button.Click();

        var sent = Assert.Single(rig.Sent<PROTOCOL_C2L_FRIEND_PARENT_REQ>(1));
        // The request carries the signed-in user's sequence along with the nickname.
        Assert.Equal((LobbyTcpManager.m_userSeq, "추천왕"), (sent.m_UserSeq, sent.m_Nickname));
        rig.Answer(new PROTOCOL_L2C_FRIEND_PARENT_RESP { m_eResult = (eResult_Lobby)result });

        if (refusal is null)
        {
            // The answer holds only a result, so the name shown here comes from what the player
            // typed.
            Assert.Equal(("추천왕", false, false), (s.Relation_Label.Text, s.Relation_Popup.ActiveSelf, s.Relation_button.Node.ActiveSelf));
            var toast = Assert.Single(rig.Toasts);
            Assert.Equal(("추천인 등록이\n완료되었습니다.", 1.5f), (toast.Body, toast.RemoveTime));
            Assert.Empty(rig.Boxes);
            return;
        }

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, 1, "알림", refusal), (box.type, box.btnCount, box.title, box.body));
        // The popup, the typed text and the register button all remain, so the player can correct
        // the name and try again.
        Assert.Equal((true, "추천왕", true), (s.Relation_Popup.ActiveSelf, s.Relation_Input.Value, s.Relation_button.Node.ActiveSelf));
    }

    public static TheoryData<string, string, string, string> PointPages => new()
    {
        // environment, button, address after the user sequence's stem, top bar title
        { "DEV", "slot_point_btn", "http://dev-api." + Domain + "/relations/{0}/slot", "슬롯 포인트" },
        { "DEV", "porker_point_btn", "http://dev-api." + Domain + "/relations/{0}/holdem", "포커 포인트" },
        { "LIVE", "slot_point_btn", "http://api." + Domain + "/relations/{0}/slot", "슬롯 포인트" },
        { "LIVE", "porker_point_btn", "http://api." + Domain + "/relations/{0}/holdem", "포커 포인트" },
    };

    /// <summary>
    /// The environment selects the first part of the host, dev-api or api, and the button selects
    /// the last part of the path and the title. `{0}` is filled with the user sequence when the
    /// addresses are compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(PointPages))]
    public void The_point_buttons_open_the_environments_api_host_in_the_slot_size_page_under_the_point_bar(string environment, string button, string address, string title)
    {
        using var rig = new ProfileRig();
        var views = Hosts(rig);
        // Set before the screen opens; this text decides between the development and the live
        // host.
        rig.Shell.Lobby.Net.Strings.Desc = environment;
        rig.Open();
        var s = rig.Screen;

        (button == "slot_point_btn" ? s.slot_point_btn : s.porker_point_btn).Click();
        rig.Step();

        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, address, LobbyTcpManager.m_userSeq), Assert.Single(views.Open.Loaded));
        // The title is read from the top bar that belongs to the slot web view, which shows that
        // the page opened under the right bar.
        Assert.Equal(title, rig.Shell.Head.slot_web_view_top!.FindChild("title")!.GetBehaviour<Label>()!.Text);
    }

    [Fact]
    public void The_point_site_button_opens_the_live_site_with_the_user_in_the_full_size_page_under_the_help_bar()
    {
        using var rig = new ProfileRig();
        Hosts(rig);
        rig.Open();
        // The point site button is visible only for the parent relation, so the answer has to come
        // before the press.
        rig.Answer(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_Relation = CUserInfo.eRelation.eParent } });

        rig.Screen.User_Point_button.Click();

        // This page goes through the shell's pages and not the recording browser, and it names the
        // user in the query. The final true is the full size.
        Assert.Equal([("https://points." + Domain + "/?uid=" + LobbyTcpManager.m_userSeq, "게임 포인트", true)], rig.Shell.Pages.Opened);
    }

    /// <summary>
    /// The version is compared as a whole: 9.9.8 is as live as 1.0.3, so a high number alone does
    /// not select the development site.
    /// </summary>
    [Theory]
    [InlineData("9.9.9", "https://dev-points." + Domain)]
    [InlineData("1.0.3", "https://points." + Domain)]
    [InlineData("9.9.8", "https://points." + Domain)]
    public void Only_the_development_builds_version_uses_the_development_point_site(string version, string site)
    {
        using var rig = new ProfileRig();
        // The result is built from the client's settings, so they must be filled in first; the
        // screen does not have to be open.
        Hosts(rig);

        Assert.Equal(site, User_Profile_Manager.PointSite(version));
    }

    private static RecordingWebViews Hosts(ProfileRig rig)
    {
        var client = rig.World.Client();
        // The API hosts are only the first label and get `PrimaryUrlBody` appended, whereas the
        // point site hosts are given as full names.
        client.Settings = new ClientSettings
        {
            PrimaryUrlBody = Domain, LiveApiHost = "api", DevApiHost = "dev-api", PointSiteHost = "points." + Domain, DevPointSiteHost = "dev-points." + Domain,
        };
        var views = new RecordingWebViews();
        // The lobby took its browser when it started.
        rig.Shell.Head.WebViewPrefab = views;
        return views;
    }
}
