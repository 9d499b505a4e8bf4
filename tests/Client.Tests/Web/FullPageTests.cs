/*
 * Drives the lobby's web page through a recording web view and checks what each report causes:
 * packets, toasts, boxes, screen calls and whether the page stays open. A test opens a page with
 * Create_WebView, feeds it a posted message or a loaded address, steps the rig and reads its
 * records. The title given at opening selects the loss-limit handling, and the origin of a report
 * decides whether it counts. The authentication state lives on the LobbyTcpManager instance, so
 * tests that depend on it set it first.
 */
using Client.Lobby;
using Client.Net;
using Platform.Input;

namespace Client.Tests.Web;

/// <summary>The lobby's full-size page: its identity outcomes, the loss-limit path, the failure box, the start-up check and the help bar.</summary>
public sealed class FullPageTests : IDisposable
{
    /// <summary>
    /// Shares its origin with the reports that are meant to count; the same outcome from another
    /// origin is dropped.
    /// </summary>
    private const string Page = LobbyWebRig.Certification + "/certificategoogle?cp_code=7442&user_seq=700001&type=check";
    private const string Adult = "19세 미만은 게임을 이용할 수 없습니다.\r\n인증에 실패하였습니다.";
    private const string Over = "본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)";
    private const string NotMatch = "이전에 인증받은 사용자와 가입자 정보가 일치하지 않습니다.\r\n다시 시도해주세요.";

    private readonly LobbyWebRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>How the report comes (a posted message or a loaded address), its path, and what follows: "success", a failure box's body, "closed" or "open".</summary>
    public static TheoryData<bool, string, string> Outcomes => new()
    {
        { true, "/done/success", "success" },
        { false, "/done/success.php", "success" },
        { false, "/done/success", "open" },
        { true, "/done/error_adult", Adult },
        { false, "/done/error_adult.php", Adult },
        { true, "/done/error_over.php", Over },
        { true, "/done/error_over", "closed" },
        { false, "/done/error_over.php", Over },
        { true, "/done/error_not_match", NotMatch },
        { false, "/done/error_not_match.php", NotMatch },
        { false, "/done/error.php", "closed" },
        { false, "/guide/page2.html", "open" },
        { false, "/guide/page2.html?next=success.php", "open" },
        { true, "/guide/page2.html?from=error_adult", "open" },
    };

    /// <summary>
    /// The two channels read names differently. A loaded address needs the ".php" ending, so
    /// "/done/success" leaves the page open when loaded but succeeds when posted. A posted
    /// "error_over" without ".php" closes the page with no box. Names in the query string do not
    /// count, as the guide rows show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void An_identity_outcome_closes_the_page_and_acts_by_its_name_in_the_path(bool message, string path, string expected)
    {
        // Starts from None so that a Success state afterwards can come only from the report.
        LobbyTcpManager.Instance!.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.None;
        rig.Head.Create_WebView(Page, "본인인증", true);
        var page = rig.Page;

        Report(page, message, LobbyWebRig.Certification + path);
        rig.Step();

        Assert.Equal(expected == "open", !page.Destroyed);
        // The help bar lives and goes with the page.
        Assert.Equal(expected == "open", rig.Head.obj_helpTop is { IsAlive: true });
        Assert.Equal(expected == "success", LobbyTcpManager.Instance.m_iDanalAuth == (int)LobbyTcpManager.DanalAuthState.Success);
        Assert.Equal(expected == "success" ? ["51:6"] : [], rig.Sent(expected == "success" ? 1 : 0));
        Assert.Equal(expected == "success" ? ["인증이 완료되었습니다."] : [], rig.Toasts.Select(t => t.Body));
        // Any expected value other than the three keywords is itself the text of the failure box.
        Assert.Equal(expected is "success" or "closed" or "open" ? [] : [expected], rig.Boxes.Select(b => b.body));
    }

    [Fact]
    public void Readying_an_identity_page_turns_the_screen_upright_and_marks_the_page_open()
    {
        rig.Head.SendPacketDannal();

        // Exactly one orientation request is made, and no page has been created yet at this point.
        Assert.Equal([Client.Services.ScreenOrientation.Kind.Portrait], Client.Framework.ClientContext.Current.Device.Orientation.Requests);
        Assert.True(LobbyTcpManager.Instance!.m_isDannalOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_success_from_another_origin_changes_nothing_and_is_logged_by_origin_only(bool message)
    {
        LobbyTcpManager.Instance!.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.None;
        rig.Head.Create_WebView(Page, "본인인증", true);
        var page = rig.Page;

        Report(page, message, LobbyWebRig.Elsewhere + "/done/success.php?user_seq=700001");
        rig.Step();

        Assert.False(page.Destroyed);
        Assert.Equal((int)LobbyTcpManager.DanalAuthState.None, LobbyTcpManager.Instance.m_iDanalAuth);
        Assert.Empty(rig.Sent(0));
        var lines = rig.Log.Where(l => l.Contains("dropped", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(lines);
        // The dropped address also has a path and a user number; the log line must name the
        // origin, and the word "success" stands in for the path that has to stay out.
        Assert.All(lines, line => Assert.Contains(LobbyWebRig.Elsewhere, line, StringComparison.Ordinal));
        Assert.All(lines, line => Assert.DoesNotContain("success", line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_loss_limit_page_flips_the_limit_once_then_asks_for_a_relogin_and_a_failure_reports_1108()
    {
        rig.Head.Create_WebView(Page, Renewal_Head.LossLimitTitle, false);
        var page = rig.Page;
        // The last argument of Create_WebView was false, so the page fills the screen; pages
        // opened with true get a margin of 200 for the help bar.
        Assert.Equal((0, 0, 0, 0), page.Margins);
        page.InjectLoaded(LobbyWebRig.Certification + "/done/success.php");
        // Reports the same success a second time through the other channel; "62:15" must still go
        // out once.
        page.Post("success");
        rig.Step();
        Assert.Equal(["62:15", "51:6"], rig.Sent(2));

        // A new page can open here because the success closed the previous one.
        rig.Head.Create_WebView(Page, Renewal_Head.LossLimitTitle, false);
        rig.Page.InjectLoaded(LobbyWebRig.Certification + "/done/error.php");
        rig.Step();
        Assert.Equal(["loss limit 1108"], rig.Shell.Screens.Calls.Where(c => c.StartsWith("loss", StringComparison.Ordinal)));
    }

    [Fact]
    public void Ordinary_pages_elsewhere_are_neither_acted_on_nor_logged()
    {
        // This origin is foreign too, but the address names no outcome, so there is nothing to
        // drop or log.
        rig.Head.Create_WebView("https://guide.example.test/holdem", "게임 가이드", true);
        rig.Page.InjectLoaded("https://guide.example.test/holdem/2");

        Assert.False(rig.Page.Destroyed);
        Assert.DoesNotContain(rig.Log, l => l.Contains("dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_page_is_not_opened_while_one_is_open()
    {
        rig.Head.Create_WebView(Page, "게임 가이드", true);
        rig.Head.Create_WebView(LobbyWebRig.Certification + "/notice", "공지사항", true);

        // The second call is ignored rather than queued or swapped in: one page exists, and it
        // keeps the first one's layout and address script.
        Assert.Single(rig.Views.Pages);
        Assert.Equal((0, 200, 0, 0), rig.Page.Margins);
        Assert.Contains("script " + Renewal_Head.AddressScript, rig.Page.Calls);
    }

    [Fact]
    public void The_failure_box_signs_out_and_goes_to_the_title_a_second_later()
    {
        rig.Head.ErrAcount(Adult);
        var box = Assert.Single(rig.Boxes);
        Assert.Equal(("본인인증", "dont_destory_popup"), (box.title, box.name));

        // Runs the box's first callback directly, as pressing its button would.
        box.calls[0]!();
        rig.Step(1.2f);

        Assert.Equal(1, rig.Shell.Lobby.Net.SignIn.SignOuts);
        var load = Assert.Single(rig.Shell.Lobby.Presenter.SceneLoads);
        // The presenter records the scene load with its delay of 1 s, and the sign-out has
        // happened once by then.
        Assert.Equal(("1.Title", 1f), (load.Name, load.Delay));
    }

    [Theory]
    [InlineData(LobbyTcpManager.DanalAuthState.Ready, "웹 보드 게임은 게임 법에 따라 연 1회\r\n본인 확인을 시행하고 있습니다.\r\n게임 이용을 위해 본인확인을 하시겠습니까?")]
    [InlineData(LobbyTcpManager.DanalAuthState.None, "본인 인증이 필요합니다.\r\n본인 인증을 진행하시겠습니까?")]
    [InlineData(LobbyTcpManager.DanalAuthState.Success, null)]
    public void The_start_up_check_asks_to_verify_unless_verified_and_confirming_opens_the_renewal_in_the_web_host(LobbyTcpManager.DanalAuthState state, string? body)
    {
        LobbyTcpManager.Instance!.m_iDanalAuth = (int)state;
        rig.Head.CheckDanalAuth();
        rig.Step(0.4f);
        // No box after 0.4 s but one by 0.6 s: the question comes after a short delay, not inside
        // CheckDanalAuth.
        Assert.Empty(rig.Boxes);
        rig.Step(0.2f);

        // A null body stands for the verified state, where no box may appear.
        Assert.Equal(body is null ? [] : [body], rig.Boxes.Select(b => b.body));
        if (body is not null)
        {
            // Callback 1 is the confirming choice of this box, unlike the failure box, where
            // callback 0 is used.
            rig.Boxes[0].calls[1]!();
            Assert.Equal($"certify {LobbyWebRig.Certification}/certificategoogle/… full", rig.Host.Calls[^1]);
        }
    }

    [Fact]
    public void The_help_bars_back_button_and_the_back_key_go_back_in_the_page_and_close_it_on_its_first_page()
    {
        rig.Head.Create_WebView(LobbyWebRig.Certification + "/notice/list", "공지사항", true);
        var page = rig.Page;
        // Two further loads give the page a history of list, 3 and 4, so two steps back reach the
        // list and a third has nowhere to go and closes the page.
        page.InjectLoaded(LobbyWebRig.Certification + "/notice/3");
        page.InjectLoaded(LobbyWebRig.Certification + "/notice/4");
        var back = rig.Head.obj_helpTop!.FindChild("bt_back")!.GetBehaviour<Platform.UI.Controls.Button>()!;
        Assert.Equal("공지사항", rig.Head.obj_helpTop.FindChild("title")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);

        back.Click();
        Assert.Equal(LobbyWebRig.Certification + "/notice/3", page.CurrentAddress);
        rig.Step(0.5f);
        // The Escape key takes the same way back as the bar's button: from 3 to the list.
        rig.Shell.Lobby.Net.Host.TapKey(Key.Escape);
        rig.Step(0.5f);
        Assert.Equal(LobbyWebRig.Certification + "/notice/list", page.CurrentAddress);
        back.Click();

        Assert.True(page.Destroyed);
        Assert.Null(rig.Head.obj_helpTop);
    }

    /// <summary>
    /// Sends one address through either channel. A posted report passes the address as both
    /// arguments, so a report from another origin carries that origin in each.
    /// </summary>
    private static void Report(Platform.Web.RecordingWebView page, bool message, string address)
    {
        if (message)
        {
            page.Post(address, address);
        }
        else
        {
            page.InjectLoaded(address);
        }
    }
}
