/*
 * Feeds the lobby the server's session answers (login, relogin, logout, connection check, error
 * notice) and checks the session data, toasts, boxes, scene loads and packets that follow. Answers
 * arrive by two roads: `rig.Dispatch` hands one straight to the lobby, while `rig.Server` replies
 * to a real request once `rig.Connect` has run. A login answer counts only after a login was asked
 * for, so the direct road goes through `AnswerLogin`. `Login` and `Relogin` build answers with
 * fixed numbers that the assertions repeat. Part of the checked state is static on
 * `LobbyTcpManager` or hangs on `ClientContext.Current`, so tests set the flags they depend on.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tests.Lobby.Support;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Platform.Routines;

namespace Client.Tests.Lobby;

public sealed class SessionAnswerTests : IDisposable
{
    private const string LoginFailed = "로그인에 실패하였습니다.";
    /// <summary>
    /// Expected twice: as the toast for login result 16 and as the body of the relogin box. The
    /// comparison is exact, so the spaces round the first line break matter.
    /// </summary>
    private const string LossLimit = "일일 손실한도를 초과하여 \r\n 게임을 이용할수 없습니다.\r\n일일한도 초과 시 24시간동안 게임 이용이 제한됩니다.";
    private const string SessionBody = "로그인 세션 만료로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다.";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so
    /// toasts, boxes and calls recorded here start afresh each time and `Dispose` ends the rig
    /// after the case.
    /// </summary>
    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>A failed login's result, its toast (null for none) with seconds, and whether it takes the manual loading panel down.</summary>
    public static TheoryData<int, string?, float, bool> FailedLogins => new()
    {
        { 1002, null, 0f, false },
        { 15, "중복 로그인으로 인해\r\n접속 실패 했습니다.", 2.5f, true },
        { 16, LossLimit, 3f, false },
        { 1211, LoginFailed, 2.5f, true },
    };

    /// <summary>The scene a login answer arrives in, whether it refreshes the jackpot, and whether it says the link is back.</summary>
    public static TheoryData<string, bool, bool> LoginScenes => new()
    {
        { LobbyScenes.Baccarat, true, true },
        { LobbyScenes.BlackJack, true, false },
        { LobbyScenes.LobbyOne, true, false },
        { LobbyRig.SevenPoker, false, false },
    };

    [Fact]
    public void A_successful_login_on_the_title_fills_the_session_and_starts_the_hand_over_to_the_lobby()
    {
        // The scene decides what a successful login does: on the title it starts the hand-over,
        // while at a table it only refreshes the session.
        rig.Net.Host.LoadScene("1.Title");
        // Raised first, so that finding it down at the end shows that the login took it down.
        rig.Presenter.Networkd_Loading_Panel!.SetActive(true);
        var answer = Login(eResult_Lobby.SUCCESS, danalAuth: 1);

        AnswerLogin(answer);

        var lobby = rig.Lobby;
        // `Assert.Same` compares references: the lobby must hold the very objects of the answer,
        // so equal copies would fail here.
        Assert.Same(answer, lobby.Login_info);
        Assert.Same(answer.m_UserInfo, lobby.userInfo);
        Assert.Same(answer.m_UserInfo, ClientContext.Current.Links.Lobby!.userInfo);
        Assert.Same(answer.m_UserInitInfo, lobby.m_userInitInfo);
        Assert.Same(answer.m_PlayerInfo, lobby.m_playerInfo);
        Assert.Same(answer.m_MembersInfo, lobby.m_membersInfo);
        Assert.Same(answer.m_MoneyInfo, lobby.m_moneyInfio);
        Assert.Same(answer.m_OptionInfo, lobby.m_optionInfo);
        Assert.Equal((1, 4), (lobby.m_iDanalAuth, lobby.m_FreeChargeVideoCount));
        // Pairs each limit with its field in `Login`: 100 is `m_MaxGold`, 200 `m_MaxSafeGold`, 300
        // `m_MaxChip` and 400 `m_MaxSafeChip`. Swapping gold with chip, or a limit with its safe
        // limit, shows up as a wrong number.
        Assert.Equal((100L, 200L, 300L, 400L), (lobby.m_DefaultMaxGold, lobby.m_MaximumMaxSafeGold, lobby.m_DefaultMaxChip, lobby.m_MaximumMaxSafeChip));
        Assert.Equal((true, 5000, 7000UL, 9000UL), (LobbyTcpManager.m_bNeedNickSet, LobbyTcpManager.m_ServerTime, LobbyTcpManager.m_jackPotMoney, LobbyTcpManager.m_goldJackPotMoney));
        Assert.Equal((7000UL, 9000UL), (rig.Screens.jackpotMoney, rig.Screens.GoldJackpotMoney));
        // With `danalAuth` 1 the hand-over starts but does not move on to the lobby; with 2 it
        // does both, as the test of a second login shows.
        Assert.Equal((1, 0), (rig.Net.SignIn.HandOverStarts, rig.Net.SignIn.MovesToLobby));
        Assert.False(rig.Presenter.Networkd_Loading_Panel.ActiveSelf);
        Assert.Empty(rig.Calls);
        Assert.Empty(rig.Presenter.Toasts);
    }

    [Fact]
    public void The_servers_login_answer_comes_through_the_link_and_the_table_the_sign_in_installs()
    {
        rig.Net.Host.LoadScene("1.Title");
        rig.Net.StartNetwork();
        // The reply is registered before `Connect`, because connecting is what makes the client
        // send its login request. That request also counts as the asking, so `AnswerLogin` is not
        // needed on this road.
        rig.Server.On<PROTOCOL_C2L_LOGIN_REQ>(_ => [Login(eResult_Lobby.SUCCESS)]);

        rig.Connect();

        // The answer travels over the link, so it is not there when `Connect` returns; the client
        // has to be run until the session is filled.
        Assert.True(rig.Net.RunUntil(() => rig.Lobby.Login_info is not null), "the login answer was not handled");
        Assert.Equal("카드왕", rig.Lobby.userInfo.m_sNickname);
        Assert.Equal(1, rig.Net.SignIn.HandOverStarts);
        Assert.Equal((0, false), (rig.Lobby.m_loadingPacket, rig.Presenter.Loading_Panel_Manual!.ActiveSelf));
        Assert.Same(rig.Lobby, ClientContext.Current.Links.Lobby);
        Assert.EndsWith($"/notice/{NetFixture.UserSeq}/{NetFixture.SessionKey}", rig.Net.Strings.NoticeList, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_login_on_the_title_starts_the_hand_over_again_and_a_verified_player_moves_on_at_once()
    {
        rig.Net.Host.LoadScene("1.Title");

        AnswerLogin(Login(eResult_Lobby.SUCCESS, danalAuth: 2));
        AnswerLogin(Login(eResult_Lobby.SUCCESS, danalAuth: 2));

        // Both numbers are totals over the two answers: each login adds one start and one move, so
        // a login ignored as a repeat would leave (1, 1).
        Assert.Equal((2, 2), (rig.Net.SignIn.HandOverStarts, rig.Net.SignIn.MovesToLobby));
    }

    [Theory]
    [MemberData(nameof(LoginScenes))]
    public void A_login_at_a_table_refreshes_the_session_without_a_hand_over(string scene, bool jackpot, bool toast)
    {
        rig.Net.Host.LoadScene(scene);

        AnswerLogin(Login(eResult_Lobby.SUCCESS));

        // The two flags vary apart: baccarat refreshes and toasts, blackjack and the lobby scene
        // only refresh, and seven poker does neither, though its session is still filled.
        Assert.Equal(jackpot ? ["UpdateTcpJackpot(True)"] : [], rig.Calls);
        Assert.Equal(toast ? [new RecordingPresenter.Toast("재연결에 성공하였습니다.", 1.5f, 0f, 0)] : [], rig.Presenter.Toasts);
        Assert.Equal(0, rig.Net.SignIn.HandOverStarts);
        Assert.NotNull(rig.Lobby.Login_info);
    }

    [Theory]
    [MemberData(nameof(FailedLogins))]
    public void A_failed_login_is_told_and_keeps_the_session_of_the_login_before(int result, string? toast, float seconds, bool hidesPanel)
    {
        var before = Login(eResult_Lobby.SUCCESS);
        AnswerLogin(before);
        // The successful login before has just set this flag to true. Left on, it would take the
        // manual panel down for any answer past the check, and the rows for 1002 and 16, which
        // expect the panel to stay, would fail.
        LobbyTcpManager.m_bNeedNickSet = false;
        var manual = rig.Presenter.Loading_Panel_Manual!;
        manual.SetActive(true);
        rig.Lobby.m_loadingPacket = 2;

        AnswerLogin(Login((eResult_Lobby)result));

        // The failed answer carries a full set of user data too, so the old references survive
        // only because the result is looked at before anything is stored.
        Assert.Same(before, rig.Lobby.Login_info);
        Assert.Same(before.m_UserInfo, rig.Lobby.userInfo);
        Assert.Equal(toast is null ? [] : [new RecordingPresenter.Toast(toast, seconds, 0f, 100)], rig.Presenter.Toasts);
        Assert.Equal(!hidesPanel, manual.ActiveSelf);
        // Counts both logins: the successful one starts no hand-over either, since this test never
        // loads the title scene.
        Assert.Equal(0, rig.Net.SignIn.HandOverStarts);
    }

    [Fact]
    public void Any_login_answer_past_the_check_takes_the_manual_panel_down_while_a_nickname_is_still_needed()
    {
        LobbyTcpManager.m_bNeedNickSet = true;
        var manual = rig.Presenter.Loading_Panel_Manual!;
        manual.SetActive(true);
        rig.Lobby.m_loadingPacket = 2;

        // This result gives neither toast nor box, so the panel going down can be put down to the
        // nickname flag set above.
        AnswerLogin(Login(eResult_Lobby.ERR_OVER_CERTIFICATION));

        Assert.False(manual.ActiveSelf);
        Assert.Empty(rig.Presenter.Toasts);
        Assert.Null(rig.Lobby.Login_info);
    }

    [Fact]
    public void A_login_answer_the_check_deals_with_also_says_the_login_failed()
    {
        var manual = rig.Presenter.Loading_Panel_Manual!;
        manual.SetActive(true);
        rig.Lobby.m_loadingPacket = 2;

        AnswerLogin(Login(eResult_Lobby.ERR_SESSION));

        // One answer opens two boxes, in this order: first the general check tells of the expired
        // session, then the login handling adds its own failure. The index 1 below relies on that
        // order.
        Assert.Equal([SessionBody, LoginFailed], rig.Presenter.Boxes.Select(b => b.body));
        var failed = rig.Presenter.Boxes[1];
        Assert.Equal((MESSAGE_TYPE.S, "", 1), (failed.type, failed.title, failed.btnCount));
        Assert.False(manual.ActiveSelf);
        Assert.Null(rig.Lobby.Login_info);
    }

    [Fact]
    public void A_login_answer_no_login_asked_for_changes_nothing_and_is_logged()
    {
        rig.Net.Host.LoadScene(LobbyScenes.LobbyOne);
        var session = Login(eResult_Lobby.SUCCESS);
        AnswerLogin(session);
        // The login in the lobby scene has already recorded a jackpot refresh, so the test
        // compares with this count instead of expecting an empty list.
        var calls = rig.Calls.Count;

        // Sent without `AnswerLogin`, and the ask made for the first answer is already spent. The
        // result is left unset and reads as SUCCESS, as the log text shows, so only the missing
        // ask keeps this empty answer from wiping the session.
        rig.Dispatch(new PROTOCOL_L2C_LOGIN_RESP());

        Assert.Same(session, rig.Lobby.Login_info);
        Assert.Same(session.m_UserInfo, rig.Lobby.userInfo);
        Assert.Equal((7000UL, 9000UL), (LobbyTcpManager.m_jackPotMoney, LobbyTcpManager.m_goldJackPotMoney));
        Assert.Equal((7000UL, 9000UL), (rig.Screens.jackpotMoney, rig.Screens.GoldJackpotMoney));
        Assert.Equal(calls, rig.Calls.Count);
        Assert.Contains(rig.Net.LogLines, l => l.Contains("a lobby login answer (SUCCESS) came when no login was asked for; dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_login_answer_from_the_server_after_the_one_asked_for_is_dropped()
    {
        rig.Net.Host.LoadScene("1.Title");
        // One request gets two answers. The second has no user info and no jackpot, so taking it
        // would lose the nickname and the 7000 checked below.
        rig.Server.On<PROTOCOL_C2L_LOGIN_REQ>(_ => [Login(eResult_Lobby.SUCCESS), new PROTOCOL_L2C_LOGIN_RESP { m_eResult = eResult_Lobby.SUCCESS }]);

        rig.Connect();

        // Waits for the log line of the drop and not for the login itself; otherwise the checks
        // could run before the second answer had arrived and prove nothing.
        Assert.True(rig.Net.RunUntil(() => rig.Net.LogLines.Any(l => l.Contains("no login was asked for", StringComparison.Ordinal))), "the second answer was not dropped");
        Assert.Equal("카드왕", rig.Lobby.userInfo.m_sNickname);
        Assert.Equal(7000UL, LobbyTcpManager.m_jackPotMoney);
        Assert.Equal(1, rig.Net.SignIn.HandOverStarts);
    }

    [Fact]
    public void Logging_in_again_keeps_one_server_clock_running()
    {
        rig.Connect();

        AnswerLogin(Login(eResult_Lobby.SUCCESS));
        AnswerLogin(Login(eResult_Lobby.SUCCESS));
        foreach (var _ in Enumerable.Range(0, 10))
        {
            rig.Net.Host.StepSeconds(1f);
        }

        // The second login sets the clock to 5000 again and ten steps of one second make 5010. Two
        // clocks counting side by side would reach 5020.
        Assert.Equal(5010, LobbyTcpManager.m_ServerTime);
    }

    [Fact]
    public void A_successful_relogin_takes_the_new_data_redraws_the_lobby_and_asks_for_records_and_attendance()
    {
        rig.Connect();
        // Makes sure the link is up and the login request has reached the server before the
        // relogin answer is handed in, since the requests it triggers go out over that link.
        rig.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
        ClientContext.Current.Links.Network = new FakeNetwork();
        var answer = Relogin(eResult_Lobby.SUCCESS);

        rig.Dispatch(answer);

        Assert.Same(answer.m_UserInfo, rig.Lobby.userInfo);
        Assert.Same(answer.m_PlayerInfo, rig.Lobby.m_playerInfo);
        Assert.Same(answer.m_UserInitInfo, rig.Lobby.m_userInitInfo);
        // The list is compared in order, so moving one of these redraw steps fails the test as
        // surely as leaving it out.
        Assert.Equal(["Check_Gold", "Refreshing_Top_Info", "Update_info_via_userinfo", "About_Loose"], rig.Calls);
        Assert.Equal((11UL, 22UL), (rig.Screens.jackpotMoney, rig.Screens.GoldJackpotMoney));
        Assert.Equal([PacketEnum.PLAYERiNFO.ATTENDREWARD], rig.Tags.playerInfo_que);
        // Only these two kinds are counted, because the server's record also holds the login
        // request sent on connecting.
        var sent = rig.Server.WaitForCount(r => r is PROTOCOL_C2L_PLAYER_INFO_REQ or PROTOCOL_C2L_ATTENDANCE_INFO_REQ, 2);
        Assert.Equal([typeof(PROTOCOL_C2L_PLAYER_INFO_REQ), typeof(PROTOCOL_C2L_ATTENDANCE_INFO_REQ)], sent.Select(r => r.GetType()));
        Assert.Empty(rig.Presenter.Boxes);
    }

    [Theory]
    [InlineData(eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE, false, true, false)]
    [InlineData(eResult_Lobby.SUCCESS, true, true, true)]
    [InlineData(eResult_Lobby.SUCCESS, false, false, true)]
    [InlineData(eResult_Lobby.ERR_NOT_FIND_USER, true, false, false)]
    public void The_loss_limit_box_follows_a_relogin_over_the_limit_or_after_a_forced_leave_and_its_button_logs_out(eResult_Lobby result, bool forcedLeave, bool box, bool applied)
    {
        rig.Connect();
        rig.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
        // The forced-leave flag matters only together with a success: then the data is taken and
        // the box opens as well. Going over the limit opens the box without the flag but takes no
        // data, and another error with the flag set does neither.
        ClientContext.Current.Links.Network = new FakeNetwork { m_isForceLeaveLoseChipExceedMaxValue = forcedLeave };
        var answer = Relogin(result);

        rig.Dispatch(answer);

        Assert.Equal(applied, ReferenceEquals(answer.m_UserInfo, rig.Lobby.userInfo));
        Assert.Equal(box ? 1 : 0, rig.Presenter.Boxes.Count);
        if (box)
        {
            var limit = rig.Presenter.OnlyBox;
            Assert.Equal((MESSAGE_TYPE.M, "손실 한도 초과", LossLimit, "확인"), (limit.type, limit.title, limit.body, limit.btn_title[0]));
            limit.Press();
            rig.Server.WaitForRecord<PROTOCOL_C2L_LOGOUT_REQ>();
        }
    }

    [Fact]
    public void A_logout_answer_signs_out_stops_the_session_closes_the_link_and_goes_back_to_the_title()
    {
        rig.Net.StartNetwork();
        rig.Connect();
        // This routine never ends by itself, so finding it stopped afterwards can only be the work
        // of the logout.
        var running = rig.Lobby.StartRoutine(Forever());

        rig.Dispatch(new PROTOCOL_L2C_LOGOUT_RESP());

        Assert.Equal(1, rig.Net.SignIn.SignOuts);
        Assert.False(running.IsRunning);
        Assert.Null(rig.Lobby.Link.Connection);
        Assert.True(rig.Lobby.m_isReconnect_loading);
        Assert.Equal(new RecordingPresenter.SceneRequest("1.Title", 0f, 0f, true), Assert.Single(rig.Presenter.SceneLoads));
    }

    [Fact]
    public void An_expired_session_found_by_a_connection_check_closes_the_link_and_offers_the_way_back_to_the_title()
    {
        rig.Net.StartNetwork();
        rig.Connect();

        rig.Dispatch(new PROTOCOL_L2C_CHECK_CONNECT_RESP { m_eResult = eResult_Lobby.ERR_SESSION });

        Assert.Null(rig.Lobby.Link.Connection);
        var box = rig.Presenter.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, "알림", "데이터 사용 절약을 위해 타이틀 화면으로 이동합니다.", "dont_destory_popup", "확인"), (box.type, box.title, box.body, box.name, box.btn_title[0]));
        box.Press();
        // `Assert.Single` counts the scene loads of the whole test, so one made when the box
        // opened, on top of the one from its button, would fail.
        Assert.Equal(new RecordingPresenter.SceneRequest("1.Title", 0.5f, 0f, false), Assert.Single(rig.Presenter.SceneLoads));
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, true, true)]
    [InlineData(eResult_Lobby.SUCCESS, false, false)]
    [InlineData(eResult_Lobby.ERR_DB, true, false)]
    public void A_live_session_found_by_a_connection_check_refreshes_the_jackpot_in_the_lobby_only(eResult_Lobby result, bool inLobby, bool refreshed)
    {
        if (!inLobby)
        {
            // Outside the lobby scene there is no lobby controller.
            rig.Net.World.Client().Screens.LobbyShellRefresh = null;
        }

        rig.Dispatch(new PROTOCOL_L2C_CHECK_CONNECT_RESP { m_eResult = result });

        // ERR_DB passes quietly here, with no refresh and no box, while ERR_SESSION in the same
        // answer closes the link and opens one.
        Assert.Equal(refreshed ? ["UpdateTcpJackpot(True)"] : [], rig.Calls);
        Assert.Empty(rig.Presenter.Boxes);
    }

    [Theory]
    [InlineData(3, SessionBody)]
    [InlineData(7, "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요.")]
    public void The_servers_error_notice_ends_the_session_through_the_lobbys_own_box(int code, string body)
    {
        // Starting at 3 tells a reset from a single step down, which would leave 2.
        rig.Lobby.m_loadingPacket = 3;

        rig.Dispatch(new PROTOCOL_L2C_ERROR_NTF { m_eErrorCode = (eResult_Lobby)code });

        Assert.Equal(body, rig.Presenter.OnlyBox.body);
        Assert.Equal(0, rig.Lobby.m_loadingPacket);
    }

    /// <summary>A login answer to a login the client asked for.</summary>
    private void AnswerLogin(PROTOCOL_L2C_LOGIN_RESP answer)
    {
        // Must come before the dispatch: an answer that nobody asked for is logged and dropped,
        // and the caller's checks would then see no login at all.
        ClientContext.Current.LobbySession.LoginAsked();
        rig.Dispatch(answer);
    }

    /// <summary>
    /// The numbers all differ, so a value stored in the wrong place is noticed. Failed answers are
    /// built with the same full data, and `m_bNeedNickSet` is true, which a test has to undo if it
    /// needs the flag off.
    /// </summary>
    private static PROTOCOL_L2C_LOGIN_RESP Login(eResult_Lobby result, int danalAuth = 0) => new()
    {
        m_eResult = result,
        m_UserInfo = new CUserInfo { m_sNickname = "카드왕" },
        m_UserInitInfo = new CUserInitInfo(),
        m_PlayerInfo = new CLobbyPlayerInfo(),
        m_MembersInfo = new CMembersInfo(),
        m_MoneyInfo = new CMoneyInfo { m_MaxGold = 100, m_MaxSafeGold = 200, m_MaxChip = 300, m_MaxSafeChip = 400 },
        m_OptionInfo = new COptionInfo(),
        m_ServerTime = 5000,
        m_JackpotMoney = 7000,
        m_JackpotGold = 9000,
        m_bNeedNickSet = true,
        m_iDanalAuth = danalAuth,
        m_iFreeChargeVideoCount = 4,
    };

    /// <summary>
    /// The jackpots 11 and 22 differ from the 7000 and 9000 of `Login`, so a value left over from a
    /// login cannot pass for the relogin's.
    /// </summary>
    private static PROTOCOL_L2C_RELOGIN_RESP Relogin(eResult_Lobby result) => new()
    {
        m_eResult = result,
        m_UserInfo = new CUserInfo(),
        m_UserInitInfo = new CUserInitInfo(),
        m_PlayerInfo = new CLobbyPlayerInfo(),
        m_JackpotMoney = 11,
        m_JackpotGold = 22,
    };

    private static IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }
}
