/*
 * Calls the title's sign-in operations directly, on the auth manager and the login popup, and
 * reads the outcome from the loopback servers' records, the toasts, the log and the browser. xUnit
 * makes a new class instance per case, so a case gets its own StartupRig and Dispose ends it. In
 * the scripted login tests the order counts: start the title, script the world's answer, send the
 * login, wait for that answer, then read the records. A second class repeats the test login with
 * the real popup factory.
 */
using Client.Framework;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using System.Numerics;
using Client.Startup;
using Peers.Hosting;
using Peers.Http;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Startup;

/// <summary>The sign-in operations the title's controls may bind: the test and known-Google world logins, the Google disconnect, the login box and the fields' lean.</summary>
public sealed class SignInControlsTests : IDisposable
{
    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(eResult_World.SUCCESS, true)]
    [InlineData(eResult_World.ERR_ACCOUNT_BLOCKED, false)]
    [InlineData(eResult_World.ERR_CAN_NOT_FIND_LOBBY, false)]
    public void A_test_login_sends_the_callers_record_and_opens_the_lobby_link_only_when_accepted_showing_nothing_else(eResult_World result, bool opens)
    {
        rig.StartTitle();
        rig.AnswerLogins(result);

        rig.Auth.test_login(new PROTOCOL_C2W_LOGIN_REQ { m_eLoginType = eLoginType.Guest, m_eOSType = eOSType.Android, m_sVersionCode = "1.0.46" });
        rig.AwaitWorldAnswers();

        var sent = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        Assert.Equal((eLoginType.Guest, "1.0.46"), (sent.m_eLoginType, sent.m_sVersionCode));
        // A refusal has to let the wait run out: one second without a lobby login counts as none,
        // and the false result then equals opens. The accepted row gets up to five seconds.
        Assert.Equal(opens, rig.RunUntil(() => rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby").Count == 1, TimeSpan.FromSeconds(opens ? 5 : 1)));
        Assert.Empty(rig.Screens.Toasts);
    }

    /// <summary>The known-Google login's refusals are the web account's, but an unknown lobby reads as no withdrawal on record.</summary>
    [Theory]
    [InlineData(eResult_World.SUCCESS, null)]
    [InlineData(eResult_World.ERR_CAN_NOT_FIND_LOBBY, "탈퇴 신청 기록이 없습니다.")]
    [InlineData(eResult_World.ERR_ACCOUNT_ALREADY_DELETED, "이미 탈퇴 처리된 계정입니다.\r\n다른 계정으로 로그인을 시도해주세요.")]
    [InlineData(eResult_World.ERR_PLATFORM, null)]
    public void A_known_google_account_logs_in_as_google_and_a_refusal_shows_its_text(eResult_World result, string? toast)
    {
        // Without a service on the device the same call sends no login at all, as the desktop test
        // shows, so the scripted one is set first.
        ClientContext.Current.Device.GoogleSignIn = new ScriptedGoogleSignIn();
        rig.StartTitle();
        rig.AnswerLogins(result);

        rig.Auth.ReqLogin_Google("google-uid-3", "player@example.test");
        rig.AwaitWorldAnswers();

        var sent = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        Assert.Equal((eLoginType.Google, eOSType.Android, ProjectManager.clientVersion), (sent.m_eLoginType, sent.m_eOSType, sent.m_sVersionCode));
        // CCF_USER_UUID takes the e-mail address, not the "google-uid-3" passed with it. Both
        // values are expected in all four rows, so a refused login leaves them set too.
        Assert.Equal(("player@example.test", true), (rig.Auth.CCF_USER_UUID, rig.Auth.CCF_M_IS_GOOGLE_AUTH));
        Assert.Equal(eLoginType.Google, rig.Auth.WorldLogin!.m_eLoginType);
        // Null stands for two different rows, SUCCESS and ERR_PLATFORM. Toasts with a duration
        // above zero are ruled out, while an entry of zero seconds is tolerated.
        if (toast is null)
        {
            Assert.DoesNotContain(rig.Screens.Toasts, t => t.Seconds > 0f);
        }
        else
        {
            Assert.Contains(rig.Screens.Toasts, t => t.Body == toast);
        }

        Assert.Equal(result == eResult_World.SUCCESS, rig.RunUntil(() => rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby").Count == 1, TimeSpan.FromSeconds(result == eResult_World.SUCCESS ? 5 : 1)));
    }

    /// <summary>
    /// No Google service is set here. Two operations run and two log lines are expected, while the
    /// half second of frames gives a wrongly sent login time to show up.
    /// </summary>
    [Fact]
    public void On_the_desktop_the_google_operations_say_google_is_not_there_and_send_nothing()
    {
        rig.StartTitle();

        rig.Auth.ReqLogin_Google("google-uid-3", "player@example.test");
        rig.Auth.OnDisconnect();
        rig.StepSeconds(0.5f);

        Assert.Empty(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        Assert.False(rig.Auth.CCF_M_IS_GOOGLE_AUTH);
        Assert.Equal(2, rig.LogLines.Count(l => l.Contains("Google sign-in is not available on this platform", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_google_disconnect_removes_the_apps_access()
    {
        var google = new ScriptedGoogleSignIn();
        ClientContext.Current.Device.GoogleSignIn = google;
        rig.StartTitle();

        // The disconnect reaches the service during the call itself: no frame is stepped before
        // the count is read.
        rig.Auth.OnDisconnect();

        Assert.Equal(1, google.Disconnects);
    }

    [Theory]
    [InlineData("", FontStyle.Italic)]
    [InlineData("tester01", FontStyle.Normal)]
    public void Each_fields_label_leans_while_the_field_is_empty(string typed, FontStyle style)
    {
        rig.StartTitle();
        var popup = rig.Popup;
        popup.Id_field!.Value = typed;
        popup.Pw_field!.Value = typed;

        // The handlers take no argument, so they have to read the text from the fields, which is
        // why the values are set first. An empty string gives Italic, "tester01" gives Normal.
        popup.OnChangedInputFieldId();
        popup.OnChangedInputFieldPw();

        Assert.Equal((style, style), (popup.Id_field.Label!.Style, popup.Pw_field.Label!.Style));
    }

    /// <summary>An operator page's answer and whether the system browser then opens the page.</summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public void A_fetched_page_carries_the_bearer_token_and_opens_in_the_browser_only_when_it_answers(int status, bool opens)
    {
        rig.StartTitle();
        rig.Peers.WebAccount.Script.OnPath(NoticePath, _ => HttpAnswer.Text("notice", status));
        var address = rig.Peers.Http.BaseAddress + NoticePath;

        // SendRequest only yields the steps; StartRoutine runs them as the frames advance, so the
        // test steps until the routine has finished before it looks at the request and the
        // browser.
        var fetch = rig.Popup.StartRoutine(rig.Popup.SendRequest(address), "fetch page");
        Assert.True(rig.RunUntil(() => fetch.IsFinished), "the page fetch never ended");

        var request = rig.Requests.WaitFor(e => e.Http?.Path == NoticePath, StartupRig.Bound).Http!;
        Assert.Equal(("GET", "Bearer " + rig.Peers.AccessToken), (request.Method, request.Header("Authorization")));
        Assert.Equal(opens ? [address] : [], rig.Browser.Opened);
    }

    /// <summary>
    /// One address is relative, the other has a file scheme. The routine still has to finish for
    /// both, so a rejected address may not leave its caller waiting.
    /// </summary>
    [Theory]
    [InlineData("notices/today")]
    [InlineData("file:///etc/passwd")]
    public void An_address_that_is_not_a_web_page_is_neither_fetched_nor_opened(string address)
    {
        rig.StartTitle();

        var fetch = rig.Popup.StartRoutine(rig.Popup.SendRequest(address), "fetch page");
        Assert.True(rig.RunUntil(() => fetch.IsFinished), "the page fetch never ended");

        Assert.DoesNotContain(rig.Requests.Snapshot(), e => e.Http is not null && e.Http.Path.Contains("notices", StringComparison.Ordinal));
        Assert.Empty(rig.Browser.Opened);
    }

    [Fact]
    public void The_highlight_frame_moves_onto_the_chosen_control_at_its_origin_taking_its_sprites_size_once()
    {
        rig.StartTitle();
        var popup = rig.Popup;
        var frame = new Node("Selected_box");
        var frameSprite = frame.AddBehaviour<Sprite>();
        frame.SetActive(false);
        popup.Selected_box = frame;
        var first = Control("first", 180, 64, popup);
        var second = Control("second", 120, 48, popup);
        // The frame starts hidden under the first control, so the assertion after the first call
        // can hold only if that call changed the parent, copied 120 by 48 and activated the frame.
        frame.SetParent(first);

        popup.Set_func_choose_box(second);
        Assert.Equal((second, Vector3.Zero, 120f, 48f, true), (frame.Parent, frame.Transform.LocalPosition, frameSprite.Width, frameSprite.Height, frame.ActiveSelf));

        // Hiding the frame and setting a width of 10 makes a repeat visible: choosing the control
        // that already holds the frame must leave both alone, not restore 120 and show it again.
        frame.SetActive(false);
        frameSprite.Width = 10;
        popup.Set_func_choose_box(second);
        Assert.Equal((10f, false), (frameSprite.Width, frame.ActiveSelf));
    }

    /// <summary>
    /// Used both to script the answer and to build the address, so the two cannot drift apart.
    /// </summary>
    private const string NoticePath = PeerHost.WebAccountPrefix + "notices/today";

    /// <summary>
    /// Builds a control the way the highlight code has to find it: the sprite that gives the size
    /// sits on a child node, not on the control. The offset of (40, 30) tells the control's origin
    /// from the popup's, since a frame given the control's own position would not read zero.
    /// </summary>
    private static Node Control(string name, float width, float height, login_pop_handler popup)
    {
        var control = new Node(name);
        control.SetParent(popup.Node);
        control.Transform.LocalPosition = new Vector3(40, 30, 0);
        var sprite = new Node(name + "_bg").AddBehaviour<Sprite>();
        sprite.Node.SetParent(control);
        (sprite.Width, sprite.Height) = (width, height);
        return control;
    }
}

/// <summary>The title's test-login control over the run's real popup factory.</summary>
public sealed class LoginBoxControlTests : IDisposable
{
    private readonly StartupRig rig = new(realPopups: true);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_test_login_control_opens_the_login_box_once()
    {
        AccountPopups.Install(rig.World);
        rig.StartTitle();

        // Both calls run before a frame is stepped, so the second has to leave the first one's box
        // as the single child of that name.
        rig.Auth.TEstLogin();
        rig.Auth.TEstLogin();
        rig.Host.Step();

        Assert.Single(MessageManager.obj_MessageBoxPanel!.Children, c => c.Name == "popup_login(Clone)");
    }
}
