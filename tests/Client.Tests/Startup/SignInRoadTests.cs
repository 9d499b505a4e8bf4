/*
 * Follows a player from the splash to the lobby scene and reads the result from the servers'
 * records, the active scene, the toasts and the boxes. Tests that need a particular account script
 * the login answer with AnswerLogins before the title starts, then sign in with SignInWithAccount.
 * A new account, or one without the site clause, has to pass the terms popup first; those tests
 * wait until it is active, step one frame and then click. The hand-over to the lobby is the
 * routine held in LoadLobbyCR_m, which a refusal ends and closing the terms clears.
 */
using Client.Framework;
using Client.Net;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Peers.Scenarios;

namespace Client.Tests.Startup;

/// <summary>The whole road against the loopback servers: splash, title, a sign-in, the world login, the lobby login and the lobby scene.</summary>
public sealed class SignInRoadTests : IDisposable
{
    /// <summary>
    /// Expected where the lobby follows; its absence shows that a hand-over has not got that far.
    /// </summary>
    private const string SuccessToast = "로그인에 성공했습니다.\r\n로비로 넘어갑니다.";

    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_cold_start_grows_the_splash_in_then_opens_the_title_whose_road_ends_in_the_enabled_sign_in_buttons()
    {
        rig.Host.LoadScene(ClientScenes.Grade);
        rig.Host.Step();
        var splash = rig.World.FindActive(GradeScene.SplashName)!;
        Assert.Equal(GradeScene.StartScale, splash.Transform.LocalScale.X, 3);

        rig.StepSeconds(GradeManager.ScaleSeconds);
        Assert.Equal(1f, splash.Transform.LocalScale.X);
        // Together with the scaling time this stops two frames short of ShowSeconds, where the
        // splash must still be active. The three frames allowed next then have to bring the title,
        // so an early or a late change both fail.
        rig.StepSeconds(GradeManager.ShowSeconds - GradeManager.ScaleSeconds - 2 * rig.Host.FrameSeconds);
        Assert.Equal(ClientScenes.Grade, rig.ActiveScene);
        Assert.True(rig.Host.StepUntil(() => rig.ActiveScene == ClientScenes.Title, maxFrames: 3), "the title did not load after 1.5 s");
        Assert.True(rig.RunUntil(() => rig.Popup.Cheif_btn_cat is { ActiveSelf: true }), "the sign-in buttons did not show");

        Assert.True(rig.Popup.Btn_platform!.IsEnabled);
        // The guest button may not exist even as an inactive node, whereas the two buttons checked
        // below exist and are hidden.
        Assert.Null(rig.World.FindIncludingInactive("CCF_BT_GUEST"));
        Assert.False(rig.World.FindIncludingInactive(TitleScene.ProgressName)!.ActiveSelf);
        Assert.False(rig.Auth.CCF_OBJ_BTN_GOOGLELOGIN!.Node.ActiveSelf);
        Assert.False(rig.Auth.CCF_OBJ_BTN_ZELMORALOGIN!.Node.ActiveSelf);
        Assert.False(PermissionCheck.instance!.IsPanelShown);
        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void The_typed_own_account_goes_to_the_world_server_and_on_through_the_lobby_login_into_the_lobby()
    {
        // No login answer is scripted, so the loopback scenario replies with its guest's number
        // and nickname, which AssertLobbyLogin expects even though the login itself is an
        // own-account one.
        rig.StartTitle();
        rig.SignInWithAccount();

        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby), "the lobby did not load");
        var login = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        // The records are asked for by the base type, so a plain login would be found too; IsType
        // demands exactly the account request.
        var account = Assert.IsType<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>(login);
        Assert.Equal((ePROTOCOL_CATEGORY.CW_AUTH, (ushort)11), (account.m_Category, account.m_PacketIndex));
        Assert.Equal((eLoginType.Quorvel, "tester01", "password12", ProjectManager.clientVersion),
            (account.m_eLoginType, account.m_Account, account.m_Password, account.m_sVersionCode));
        AssertLobbyLogin();
        Assert.Contains(rig.Requests.Snapshot(), e => e.Http?.Path == "/api/user/maintenance");
        // The desktop is the PC market: the login form keeps no credentials there.
        Assert.False(OwnAccountCredentials.TryRead(out _, out _));
    }

    [Fact]
    public void A_new_account_gives_its_consent_the_push_options_and_the_site_clause_go_to_the_world_server_and_the_lobby_follows()
    {
        // The site clause is already given here, so it is the Created state that opens the terms.
        // The next test reverses this: a Normal account without the clause.
        rig.AnswerLogins(eResult_World.SUCCESS, eLoginState.Created, siteClause: true);
        rig.StartTitle();
        rig.SignInWithAccount();

        var terms = rig.Auth.CCF_TERM!;
        Assert.True(rig.RunUntil(() => terms.Node.ActiveInHierarchy), "the terms popup did not open");
        rig.Host.Step();
        Assert.False(rig.Popup.Node.ActiveSelf);
        rig.Click(terms.obj_tems_1!);
        rig.Click(terms.obj_tems_2!);
        rig.Click(terms.obj_tems_4!);
        rig.Click(terms.obj_bt_ok!);

        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby), "the lobby did not load");
        var options = Assert.Single(rig.Records<PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ>("world"));
        Assert.Equal((ePROTOCOL_CATEGORY.CW_AUTH, (ushort)5), (options.m_Category, options.m_PacketIndex));
        // Three ticks give both push options as true, while m_bSiteClause stays false in this
        // record: the clause travels in a request of its own, checked below.
        Assert.Equal((StartupRig.UserSeq, true, true, false), (options.m_UserSeq, options.m_bIsReceivePush, options.m_bIsReceiveNightPush, options.m_bSiteClause));
        // The push token sent is the device's unique identifier.
        Assert.Equal(rig.World.Client().Device.Identity.DeviceUniqueIdentifier, options.m_sPushToken);
        Assert.Equal(StartupRig.UserSeq, Assert.Single(rig.Records<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>("world")).m_UserSeq);
        Assert.Equal(1, rig.State.Prefs.GetInt(Terms.PushItemKey));
        Assert.Contains((SuccessToast, 1f, 0), rig.Screens.Toasts);
    }

    [Fact]
    public void An_account_without_the_site_clause_sees_the_terms_and_waits_half_a_second_after_the_clause_is_saved()
    {
        rig.AnswerLogins(eResult_World.SUCCESS, eLoginState.Normal, siteClause: false);
        rig.StartTitle();
        rig.SignInWithAccount();
        var terms = rig.Auth.CCF_TERM!;
        Assert.True(rig.RunUntil(() => terms.Node.ActiveInHierarchy), "the terms popup did not open");
        rig.Host.Step();
        rig.Click(terms.obj_agree!);
        rig.Click(terms.obj_bt_ok!);

        // This stops at the moment the clause is saved, inside the pause: the terms are gone, the
        // loading panel is up and the success toast must not have come yet. It may follow once
        // AfterClauseSeconds has passed.
        Assert.True(rig.RunUntil(() => rig.LobbyLink.m_bSiteClause), "the site clause was not saved");
        Assert.False(terms.Node.ActiveSelf);
        Assert.True(rig.Screens.Networkd_Loading_Panel!.ActiveSelf);
        Assert.DoesNotContain(rig.Screens.Toasts, t => t.Body == SuccessToast);
        rig.StepSeconds(AuthManager.AfterClauseSeconds);
        Assert.True(rig.RunUntil(() => rig.Screens.Toasts.Any(t => t.Body == SuccessToast)), "the success toast did not follow");
        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby), "the lobby did not load");
    }

    [Fact]
    public void A_refused_site_clause_shows_its_error_box_kept_through_the_back_key_and_the_lobby_is_not_loaded()
    {
        rig.AnswerLogins(eResult_World.SUCCESS, eLoginState.Created);
        // The login itself succeeds and only the clause request is refused, so the hand-over fails
        // after the terms were accepted.
        rig.Peers.World.Script.On<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP { m_eResult = eResult_World.ERR_ACCOUNT_SLEEP }));
        rig.StartTitle();
        rig.SignInWithAccount();
        var terms = rig.Auth.CCF_TERM!;
        Assert.True(rig.RunUntil(() => terms.Node.ActiveInHierarchy), "the terms popup did not open");
        rig.Host.Step();
        rig.Click(terms.obj_agree!);
        rig.Click(terms.obj_bt_ok!);

        // Waits for the box and for the routine to stop, since a box alone would not show that the
        // hand-over has ended. The pattern needs a routine that is present but not running; null
        // does not match.
        Assert.True(rig.RunUntil(() => rig.Screens.Boxes.Count == 1 && rig.Auth.LoadLobbyCR_m is { IsRunning: false }), "the hand-over did not end with the error box");
        var box = rig.Screens.OnlyBox;
        // The clause answer's handler reports every result it does not list as 1.
        Assert.Equal((Client.Services.MESSAGE_TYPE.M, "알림", "오류로 인해 실패하였습니다.\r\nError : ERR_UNDEFINE", "dont_destory_popup"), (box.type, box.title, box.body, box.name));
        // One more second of frames gives a hand-over that wrongly went on the time to load the
        // lobby or show its toast.
        rig.StepSeconds(1f);
        Assert.Equal(ClientScenes.Title, rig.ActiveScene);
        Assert.DoesNotContain(rig.Screens.Toasts, t => t.Body == SuccessToast);
    }

    [Fact]
    public void Closing_the_terms_stops_the_hand_over_and_logs_out_of_the_lobby()
    {
        rig.AnswerLogins(eResult_World.SUCCESS, eLoginState.Created);
        rig.StartTitle();
        rig.SignInWithAccount();
        var terms = rig.Auth.CCF_TERM!;
        Assert.True(rig.RunUntil(() => terms.Node.ActiveInHierarchy), "the terms popup did not open");
        rig.Host.Step();
        rig.Click(terms.obj_bt_close!);

        // The lobby login is already done when the terms show, so closing them has to send a
        // logout. Waiting for its record first also gives the checks below a settled state.
        var logout = rig.Requests.WaitForRecord<PROTOCOL_C2L_LOGOUT_REQ>(StartupRig.Bound, "lobby");
        Assert.Equal(StartupRig.UserSeq, logout.m_UserSeq);
        Assert.Null(rig.Auth.LoadLobbyCR_m);
        Assert.Empty(rig.Records<PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ>("world"));
    }

    /// <summary>
    /// Holds for a run without scripted answers that has reached the lobby scene: it expects the
    /// scenario's guest number, where the scripted tests use StartupRig.UserSeq. The key sent to
    /// the lobby must equal the one LobbyTcpManager keeps, and the play time must have been
    /// restarted exactly once.
    /// </summary>
    private void AssertLobbyLogin()
    {
        var lobbyLogin = Assert.Single(rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby"));
        Assert.Equal((GuestLobbyScenario.GuestUserSeq, LobbyTcpManager.m_userKey), (lobbyLogin.m_UserSeq, lobbyLogin.m_sKey));
        Assert.Equal((eResult_Lobby.SUCCESS, GuestLobbyScenario.GuestNickname), (rig.LobbyLink.Login_info!.m_eResult, rig.LobbyLink.userInfo.m_sNickname));
        Assert.Contains((SuccessToast, 1f, 0), rig.Screens.Toasts);
        Assert.Equal(1, rig.Screens.PlayTimeRestarts);
        Assert.Empty(rig.Screens.Boxes);
    }
}
