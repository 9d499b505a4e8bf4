/*
 * Drives the client's world server requests and checks what each answer does to the callers, the
 * login state, the screen lock and the boxes and toasts. The constructor starts the network, the
 * lobby link and the world server manager on one fixture. A test then scripts an answer, starts a
 * request routine, often through Send, and steps the host until the callback has run or the
 * routine has finished. Answers come from the loopback peers, or from a ScriptedWeb where the
 * decoded record is enough. Login state such as LobbyTcpManager.m_userSeq is static, so tests set
 * and read it on the type.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Peers.Wire;

namespace Client.Tests.Net;

public sealed class WorldRequestTests : IDisposable
{
    /// <summary>
    /// The expected texts are spelled out here and compared character for character, line breaks
    /// included, so a change of wording in the client has to be repeated here.
    /// </summary>
    private const string NetworkTitle = "네트워크 연결";
    private const string NetworkBody = "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요.";
    private const string SessionBody = "로그인 세션 만료로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다.";
    private const string UpdateBody = "원활한 게임 진행을 위하여\r\n최신버전을 다운 받으세요.";

    private readonly NetFixture net = new();
    private readonly NetworkManager network;
    private readonly LobbyTcpManager lobby;

    public WorldRequestTests()
    {
        // The peers announce the client's own version before the network starts, so a version
        // comparison at start finds the two equal.
        net.Peers.Document.Version = ProjectManager.clientVersion;
        network = net.StartNetworkAndWait();
        lobby = net.StartLobby();
        net.StartWorldServerManager();
    }

    public void Dispose() => net.Dispose();

    /// <summary>Every world result: what a login answer hands the callers, and the box it opens (null for none).</summary>
    public static TheoryData<eResult_World, eResult_World, string?, string?> LoginResults => new()
    {
        { eResult_World.ERR_UNDEFINE, eResult_World.ERR_UNDEFINE, NetworkTitle, NetworkBody },
        { eResult_World.ERR_DB, eResult_World.ERR_DB, NetworkTitle, NetworkBody },
        { eResult_World.ERR_SESSION, eResult_World.ERR_SESSION, "알림", SessionBody },
        { eResult_World.ERR_PLATFORM, eResult_World.ERR_PLATFORM, null, null },
        { eResult_World.ERR_APPLE, eResult_World.ERR_UNDEFINE, null, null },
        { eResult_World.ERR_WRONG_VERSION, eResult_World.ERR_WRONG_VERSION, "알림", UpdateBody },
        { eResult_World.ERR_ACCOUNT_CREATED, eResult_World.ERR_UNDEFINE, null, null },
        { eResult_World.ERR_ACCOUNT_DELETED, eResult_World.ERR_ACCOUNT_DELETED, null, null },
        { eResult_World.ERR_ACCOUNT_BLOCKED, eResult_World.ERR_ACCOUNT_BLOCKED, null, null },
        { eResult_World.ERR_ACCOUNT_SLEEP, eResult_World.ERR_UNDEFINE, null, null },
        { eResult_World.ERR_CAN_NOT_FIND_LOBBY, eResult_World.ERR_CAN_NOT_FIND_LOBBY, NetworkTitle, NetworkBody },
        { eResult_World.ERR_ACCOUNT_ALREADY_DELETED, eResult_World.ERR_ACCOUNT_ALREADY_DELETED, null, null },
        { eResult_World.ERR_CS_PROCESS, eResult_World.ERR_CS_PROCESS, null, null },
        { eResult_World.ERR_ACCOUNT_ALREADY, eResult_World.ERR_UNDEFINE, null, null },
        { eResult_World.ERR_ACCOUNT_CERT_OVER, eResult_World.ERR_UNDEFINE, null, null },
        { eResult_World.ERR_ACCOUNT_CERT_NOT_FIND, eResult_World.ERR_UNDEFINE, null, null },
        { eResult_World.ERR_ACCOUNT_LOGIN_FAIL, eResult_World.ERR_UNDEFINE, null, null },
    };

    /// <summary>What the Google login tells the player for each refusal: the toast and how long it stays.</summary>
    public static TheoryData<eResult_World, string, float> GoogleToasts => new()
    {
        { eResult_World.ERR_WRONG_VERSION, "원할한 게임 진행을 위하여\r\n최신버전을 다운 받으세요.", 2f },
        { eResult_World.ERR_ACCOUNT_BLOCKED, "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.\r\n(" + NetFixture.SupportMail + ")", 1.5f },
        { eResult_World.ERR_CAN_NOT_FIND_LOBBY, "접속에 실패하였습니다.\r\n잠시 후 다시 시도해주세요.", 2f },
        { eResult_World.ERR_ACCOUNT_ALREADY_DELETED, "이미 탈퇴 처리된 계정입니다.\r\n다른 계정으로 로그인을 시도해주세요.", 1.5f },
        { eResult_World.ERR_CS_PROCESS, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: " + NetFixture.SupportMail, 1.5f },
    };

    /// <summary>The other answers' handlers: the result the callers get for an answer.</summary>
    public static TheoryData<string, eResult_World, eResult_World> OtherAnswers => new()
    {
        { "withdrawal cancel", eResult_World.ERR_ACCOUNT_ALREADY_DELETED, eResult_World.ERR_ACCOUNT_ALREADY_DELETED },
        { "withdrawal cancel", eResult_World.ERR_ACCOUNT_DELETED, eResult_World.ERR_UNDEFINE },
        { "push option", eResult_World.SUCCESS, eResult_World.SUCCESS },
        { "push option", eResult_World.ERR_ACCOUNT_SLEEP, eResult_World.ERR_UNDEFINE },
        { "site clause", eResult_World.SUCCESS, eResult_World.SUCCESS },
        { "version check", eResult_World.SUCCESS, eResult_World.ERR_UNDEFINE },
    };

    /// <summary>
    /// The flag starts at the opposite of the expected value for Created and Normal, so those rows
    /// prove that the answer changes it. The Duplicated row starts at true and proves that this
    /// state does not clear it.
    /// </summary>
    [Theory]
    [InlineData(eLoginState.Created, false, true)]
    [InlineData(eLoginState.Normal, true, false)]
    [InlineData(eLoginState.Duplicated, true, true)]
    public void A_world_login_hands_the_identity_and_the_lobby_address_to_the_lobby_link(eLoginState state, bool nickBefore, bool nickAfter)
    {
        LobbyTcpManager.m_bNeedNickSet = nickBefore;
        // The rule names the base request and also answers the guest login derived from it. The
        // 100 ms delay keeps the lock up long enough to be seen; with an immediate answer the
        // count could go from 0 to 1 and back before the first check.
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(LoginAnswer(eResult_World.SUCCESS, state)).After(TimeSpan.FromMilliseconds(100)));

        var results = Send(new PROTOCOL_C2W_LOGIN_GUEST_REQ { m_eOSType = eOSType.PC, m_sVersionCode = ProjectManager.clientVersion });
        Assert.True(net.RunUntil(() => network.screenLockCount == 1));
        Assert.True(net.Screens.Packet_Locker!.ActiveSelf);
        Assert.True(net.RunUntil(() => results.Count == 1));

        Assert.Equal(eResult_World.SUCCESS, results[0]);
        var request = net.Requests.WaitFor(e => e.Peer == "world", NetFixture.Patience);
        Assert.Equal(("GET", "application/x-www-form-urlencoded"), (request.Http!.Method, request.Http.Header("Content-Type")));
        Assert.IsType<PROTOCOL_C2W_LOGIN_GUEST_REQ>(request.Record);
        Assert.Equal((ulong)NetFixture.UserSeq, NetworkManager.userInfo.userSeq);
        // The same user number is kept in several static places, which the lobby and game
        // connections read separately, so each one is checked.
        Assert.Equal((NetFixture.UserSeq, NetFixture.UserSeq), (LobbyTcpManager.m_userSeq, Tcp_Manager.userData.m_UserSeq));
        Assert.Equal(NetFixture.SessionKey, LobbyTcpManager.m_userKey);
        // The port is the number 40123 in the answer but text in the server info, so the login has
        // to convert it.
        Assert.Equal(("127.0.0.1", "40123"), (lobby.m_Login_ServerInfo!.serverIP, lobby.m_Login_ServerInfo.serverPort));
        Assert.Equal((nickAfter, true), (LobbyTcpManager.m_bNeedNickSet, lobby.m_bSiteClause));
        Assert.Equal(0, network.screenLockCount);
        Assert.False(net.Screens.Packet_Locker.ActiveSelf);
        Assert.Empty(net.Screens.Boxes);
        // The session key is logged here on purpose: after a login the log has to hide it, so no
        // line kept by the fixture may contain it.
        Debug.Write(LogSeverity.Information, "lobby session " + LobbyTcpManager.m_userKey);
        Assert.DoesNotContain(net.LogLines, l => l.Contains(NetFixture.SessionKey, StringComparison.Ordinal));
    }

    /// <summary>
    /// The box follows the answered result, not the one handed to the callers. ERR_UNDEFINE opens
    /// the network box, while ERR_APPLE also reaches the callers as ERR_UNDEFINE but opens none, so
    /// a caller can't tell from its result whether the player has been told.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoginResults))]
    public void Every_login_result_reaches_the_callers_as_the_result_table_says_with_its_box(eResult_World answered, eResult_World expected, string? title, string? body)
    {
        var world = net.ScriptWeb(new ScriptedWeb()).On<PROTOCOL_C2W_LOGIN_REQ>(_ => LoginAnswer(answered, eLoginState.Normal));

        var results = Send(new PROTOCOL_C2W_LOGIN_GUEST_REQ());
        // ScriptedWeb answers with a completed task, so a fixed two steps are enough and no real
        // time has to pass.
        net.Host.Step(2);

        Assert.IsType<PROTOCOL_C2W_LOGIN_GUEST_REQ>(Assert.Single(world.Records));
        Assert.Equal((HttpMethod.Get, net.Strings.World_URL), (world.Calls[0].Method, world.Calls[0].Address));
        Assert.Single(results);

        Assert.Equal(expected, results[0]);
        Assert.Equal(0L, LobbyTcpManager.m_userSeq);
        if (title is null)
        {
            Assert.Empty(net.Screens.Boxes);
            return;
        }

        var box = net.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, title, body), (box.type, box.title, box.body));
        Assert.Equal("dont_destory_popup", box.name);
    }

    [Theory]
    [MemberData(nameof(GoogleToasts))]
    public void A_refused_google_login_tells_the_player_why(eResult_World answered, string toast, float seconds)
    {
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(LoginAnswer(answered, eLoginState.Normal)));

        var login = network.StartRoutine(network.google_Cor_Send_WorldServer(new PROTOCOL_C2W_LOGIN_GOOGLE_REQ()));
        // The panel is already up when StartRoutine returns, before any host step, so the routine
        // has to show it ahead of its first wait.
        Assert.True(net.Screens.Loading_Panel_Manual!.ActiveSelf);
        Assert.True(net.RunUntil(() => login.IsFinished));

        var shown = Assert.Single(net.Screens.Toasts);
        Assert.Equal((toast, seconds, 0f), (shown.Body, shown.RemoveTime, shown.StartDelay));
        Assert.False(net.Screens.Loading_Panel_Manual.ActiveSelf);
        // ERR_CAN_NOT_FIND_LOBBY is the one refusal in this table expected to leave a single box
        // besides its toast. A wrong version, which opens the update box after a guest login, is
        // told by toast here.
        Assert.Equal(answered == eResult_World.ERR_CAN_NOT_FIND_LOBBY, net.Screens.Boxes.Count == 1);
        // A refusal must stop before the lobby link is opened.
        Assert.Equal(0, net.SignIn.LobbyConnects);
    }

    [Fact]
    public void A_successful_google_login_restarts_the_play_time_reminder_and_opens_the_lobby_link()
    {
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(LoginAnswer(eResult_World.SUCCESS, eLoginState.Normal)));

        var login = network.StartRoutine(network.google_Cor_Send_WorldServer(new PROTOCOL_C2W_LOGIN_GOOGLE_REQ { m_IdToken = "google-id-token-7f3a" }));
        Assert.True(net.RunUntil(() => login.IsFinished));

        // A Google login is posted, whereas the guest login sent through Cor_Send_WorldServer goes
        // out as a GET.
        Assert.Equal("POST", net.Requests.WaitFor(e => e.Peer == "world", NetFixture.Patience).Http!.Method);
        // Both follow-up steps must happen exactly once; a second lobby connect for the same login
        // would show up as a 2.
        Assert.Equal((1, 1), (net.Screens.PlayTimeRestarts, net.SignIn.LobbyConnects));
        Assert.Equal(new DateTime(2025, 3, 5, 19, 4, 3), network.currentTime);
        Assert.Equal(NetFixture.SessionKey, LobbyTcpManager.m_userKey);
        Assert.Empty(net.Screens.Toasts);
    }

    [Fact]
    public void A_google_account_in_deletion_is_offered_to_cancel_the_deletion()
    {
        net.SignIn.CCF_M_IS_GOOGLE_AUTH = true;
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(LoginAnswer(eResult_World.ERR_ACCOUNT_DELETED, eLoginState.Normal)));

        var login = network.StartRoutine(network.google_Cor_Send_WorldServer(new PROTOCOL_C2W_LOGIN_GOOGLE_REQ()));
        Assert.True(net.RunUntil(() => login.IsFinished));

        var box = net.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, "", "이미 탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?", true), (box.type, box.title, box.body, box.isDestory));
        Assert.Equal(["닫기", "확인"], box.btn_title);
        // The indexes follow btn_title, so 0 is 닫기 and 1 is 확인. Both are pressed on the same box,
        // and together they must bring one sign-out and one cancelled deletion.
        box.Press(0);
        box.Press(1);
        Assert.Equal((1, 1), (net.SignIn.SignOuts, net.Screens.DeletionCancels));
    }

    /// <summary>
    /// Both rows get the same refusal, ERR_ACCOUNT_LOGIN_FAIL, so certify_r alone decides: with
    /// "-100" the identity page opens, with "1" it stays closed.
    /// </summary>
    [Theory]
    [InlineData("-100", true)]
    [InlineData("1", false)]
    public void A_google_login_that_needs_an_identity_check_opens_the_page_until_one_succeeded(string certified, bool opened)
    {
        net.SignIn.certify_r = certified;
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(LoginAnswer(eResult_World.ERR_ACCOUNT_LOGIN_FAIL, eLoginState.Normal)));

        var login = network.StartRoutine(network.google_Cor_Send_WorldServer(new PROTOCOL_C2W_LOGIN_GOOGLE_REQ { m_UUID = "g-1234", m_IdToken = "id-token-9" }));
        Assert.True(net.RunUntil(() => login.IsFinished));

        Assert.Equal(opened, net.SignIn.IdentityPages.Count == 1);
        if (opened)
        {
            var page = net.SignIn.IdentityPages[0];
            // The key is read back from the page, since the test can't know it beforehand. This
            // pins how the address is put together and leaves the key's value open.
            Assert.Equal(net.Strings.api + "/certificategoogle/" + page.Key, page.Address);
            Assert.Equal(("g-1234", "id-token-9"), (page.Id, page.Password));
            // The page carries the login's token as its password, so opening it must also make the
            // log hide that text, as a login does for the session key.
            Debug.Write(LogSeverity.Information, "identity check for " + page.Password);
            Assert.DoesNotContain(net.LogLines, l => l.Contains("id-token-9", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Each answer type has its own table of results that pass unchanged, and the rest become
    /// ERR_UNDEFINE. SUCCESS passes for a push option but not for a version check, and a withdrawal
    /// cancel keeps ERR_ACCOUNT_ALREADY_DELETED but not ERR_ACCOUNT_DELETED.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherAnswers))]
    public void The_other_answers_reach_the_callers_through_their_handlers(string kind, eResult_World answered, eResult_World expected)
    {
        PROTOCOL_BASE answer = kind switch
        {
            "withdrawal cancel" => new PROTOCOL_W2C_CANCEL_WITHRAW_RESP { m_eResult = answered },
            "push option" => new PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP { m_eResult = answered },
            "site clause" => new PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP { m_eResult = answered },
            _ => new PROTOCOL_W2C_VERSION_CHECK_RESP { m_eResult = answered },
        };
        // The request is the same in every row while the answer's type changes, so the handler has
        // to be chosen by the record that came back and not by the one sent.
        net.ScriptWeb(new ScriptedWeb()).On<PROTOCOL_C2W_CANCEL_WITHRAW_REQ>(_ => answer);

        var results = Send(new PROTOCOL_C2W_CANCEL_WITHRAW_REQ(), isScreenLock: false);
        net.Host.Step(2);

        Assert.Equal([expected], results);
    }

    [Fact]
    public void An_invitation_list_goes_to_the_table_of_the_game_connections_channel()
    {
        var game = net.World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        // The channel's game type picks the invitation table, so it has to be set before the
        // answer arrives.
        game.channelInfo.m_eServerType = eGameType.HighLow;
        // The two tables return different results, so the callers' result also shows which one was
        // asked: SUCCESS can come only from the HighLow table, and ERR_DB would mean the other.
        var sevenPoker = new RecordingInvites(eResult_World.ERR_DB);
        var highLow = new RecordingInvites(eResult_World.SUCCESS);
        ClientContext.Current.Games.SevenPokerInvites = sevenPoker;
        ClientContext.Current.Games.HighLowInvites = highLow;
        net.Peers.World.Script.On<PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP { m_InviteFriendInfoList = [] }));

        var results = Send(new PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ { m_UserSeq = NetFixture.UserSeq });
        Assert.True(net.RunUntil(() => results.Count == 1));

        Assert.Equal(eResult_World.SUCCESS, results[0]);
        Assert.Equal((0, 1), (sevenPoker.Calls, highLow.Calls));
    }

    [Theory]
    [InlineData(eResult_World.ERR_ACCOUNT_CERT_OVER, true)]
    [InlineData(eResult_World.ERR_ACCOUNT_ALREADY, false)]
    public void A_registration_is_posted_and_too_many_identity_checks_turn_automatic_sign_in_off(eResult_World answered, bool toast)
    {
        // Automatic sign-in starts switched on, so the row without a toast can show that it is
        // left alone.
        net.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        net.Peers.World.Script.On<PROTOCOL_C2W_REGIST_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_REGIST_ACCOUNT_RESP { m_eResult = answered }));
        var results = new List<eResult_World>();

        network.StartRoutine(network.Cor_REGI_WorldServer(new PROTOCOL_C2W_REGIST_GUEST_REQ(), results.Add, true, true));
        Assert.True(net.RunUntil(() => results.Count == 1));

        // A registration hands both results on unchanged, although a login turns the same two into
        // ERR_UNDEFINE.
        Assert.Equal(answered, results[0]);
        Assert.Equal("POST", net.Requests.WaitFor(e => e.Peer == "world", NetFixture.Patience).Http!.Method);
        Assert.Equal(toast ? [new RecordingPresenter.Toast("본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)", 4f, 0f, 3000)] : [], net.Screens.Toasts);
        // The fallback is 1, so reading 0 proves that the value was stored as off; a deleted key
        // would read as 1.
        Assert.Equal(toast ? 0 : 1, net.Prefs.GetInt(LoginPrefs.AutoLogin, 1));
        Assert.Equal(0, network.screenLockCount);
    }

    /// <summary>
    /// Four ways to get no usable answer. In each one the callback stays silent, the lock comes
    /// down and the jackpot flag ends up cleared, but the network box opens only for an error
    /// status that arrives while the jackpot flag is down.
    /// </summary>
    [Theory]
    [InlineData("error status", false)]
    [InlineData("error status from the jackpot counter", true)]
    [InlineData("undecodable answer", false)]
    [InlineData("registration answered by a login", false)]
    public void A_request_without_a_usable_answer_calls_nobody_and_takes_its_lock_down(string failure, bool jackpot)
    {
        var counter = new JackpotFlag { IsSendData = jackpot };
        ClientContext.Current.Links.Jackpot = counter;
        // The undecodable answer is a well-formed frame around bytes that are no record, so it
        // gets past the framing and fails in decoding. The login record decodes but is the wrong
        // type for a registration. Both error status rows fall through to the 502.
        var answer = failure switch
        {
            "undecodable answer" => HttpAnswer.Bytes(FrameLayout.Wrap("not a record"u8)),
            "registration answered by a login" => HttpAnswer.Record(LoginAnswer(eResult_World.SUCCESS, eLoginState.Normal)),
            _ => HttpAnswer.Text("down", 502),
        };
        net.Peers.World.Script.When(e => e.Peer == "world", _ => answer);
        var results = new List<eResult_World>();

        var request = network.StartRoutine(failure.StartsWith("registration", StringComparison.Ordinal)
            ? network.Cor_REGI_WorldServer(new PROTOCOL_C2W_REGIST_GUEST_REQ(), results.Add, true, true)
            : network.Cor_Send_WorldServer(new PROTOCOL_C2W_LOGIN_GUEST_REQ(), results.Add, true, true));
        // The callback is not expected to run, so the wait is on the routine itself and not on
        // results.
        Assert.True(net.RunUntil(() => request.IsFinished));

        Assert.Empty(results);
        Assert.Equal(0, network.screenLockCount);
        Assert.False(net.Screens.Packet_Locker!.ActiveSelf);
        Assert.False(counter.IsSendData);
        if (failure == "error status")
        {
            var box = net.Screens.OnlyBox;
            Assert.Equal((NetworkTitle, NetworkBody), (box.title, box.body));
        }
        else
        {
            Assert.Empty(net.Screens.Boxes);
        }
    }

    /// <summary>
    /// None of these addresses can be requested over HTTP, so the request fails before any peer
    /// sees it. The routine must still run to its end: if the failure escaped, the lock would stay
    /// up and the player would be stuck behind it.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/world")]
    [InlineData("not an address")]
    [InlineData("")]
    public void A_world_address_that_http_cannot_reach_ends_in_the_network_box_with_the_lock_down(string address)
    {
        // The constructor has already started the network, so the address has to be read when a
        // request is sent for this change to count.
        net.Strings.World_URL = address;
        var results = new List<eResult_World>();

        var request = network.StartRoutine(network.Cor_Send_WorldServer(new PROTOCOL_C2W_LOGIN_GUEST_REQ(), results.Add, true, true));
        Assert.True(net.RunUntil(() => request.IsFinished), "the request never ended");

        Assert.Empty(results);
        Assert.Equal(0, network.screenLockCount);
        var box = net.Screens.OnlyBox;
        Assert.Equal((NetworkTitle, NetworkBody), (box.title, box.body));
    }

    [Fact]
    public void Two_locks_in_flight_keep_the_screen_locked_until_the_last_one_is_down()
    {
        // The first answer comes after 100 ms and the second after 400 ms, which leaves about 300
        // ms in which exactly one lock is up and can be checked.
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(LoginAnswer(eResult_World.SUCCESS, eLoginState.Normal)).After(TimeSpan.FromMilliseconds(100)), times: 1);
        net.Peers.World.Script.On<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP()).After(TimeSpan.FromMilliseconds(400)));

        var first = Send(new PROTOCOL_C2W_LOGIN_GUEST_REQ());
        var second = Send(new PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ());
        // No host step has run yet, so each request has to take its lock while it is being
        // started. If it waited for the next step, the player could still press something in
        // between.
        Assert.Equal(2, network.screenLockCount);
        // Every lock adds its own child under the shared locker, so two requests show as two
        // children.
        Assert.Equal(2, net.Screens.Packet_Locker!.ChildCount);

        Assert.True(net.RunUntil(() => first.Count == 1));
        Assert.Equal(1, network.screenLockCount);
        // The first request to finish lowers the count from 2 to 1, and the locker may be hidden
        // only when it reaches 0.
        Assert.True(net.Screens.Packet_Locker.ActiveSelf);

        Assert.True(net.RunUntil(() => second.Count == 1));
        Assert.Equal(0, network.screenLockCount);
        Assert.False(net.Screens.Packet_Locker.ActiveSelf);
    }

    /// <summary>
    /// A lock belongs to the scene it was taken in, and a request may outlive that scene.
    /// </summary>
    [Fact]
    public void A_lock_from_before_a_scene_load_leaves_the_count_of_the_new_scene_alone()
    {
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(LoginAnswer(eResult_World.SUCCESS, eLoginState.Normal)).After(TimeSpan.FromMilliseconds(100)));
        net.Peers.World.Script.On<PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP()).After(TimeSpan.FromMilliseconds(400)));
        var before = Send(new PROTOCOL_C2W_LOGIN_GUEST_REQ());
        // Loading the scene resets the count to 0 while the first request is still waiting. Its
        // routine lives on, since its callback is expected further down.
        net.Host.LoadScene("2.Lobby_One");
        Assert.Equal(0, network.screenLockCount);

        var after = Send(new PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ());
        Assert.True(net.RunUntil(() => before.Count == 1));
        // The old request has just released its lock. Had it lowered the shared count, 1 would
        // have become 0 and the new scene would be unlocked while its own request is still
        // running.
        Assert.Equal(1, network.screenLockCount);
        Assert.True(net.Screens.Packet_Locker!.ActiveSelf);

        Assert.True(net.RunUntil(() => after.Count == 1));
        Assert.Equal(0, network.screenLockCount);
    }

    [Fact]
    public void The_device_id_is_reported_to_the_web_account_server_the_same_on_every_call()
    {
        // No login runs in this test, so the user number that the report carries is put into the
        // static field by hand.
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        net.Peers.WebAccount.Script.OnPath("/api/user/maintenance", _ => HttpAnswer.Empty(200));

        foreach (var _ in Enumerable.Range(0, 2))
        {
            var report = network.StartRoutine(network.sending_user_uuid());
            Assert.True(net.RunUntil(() => report.IsFinished));
        }

        // The fixture records requests to all its peers, so the reports are picked out by path
        // before they are counted.
        var reports = net.Requests.Where(e => e.Http?.Path == "/api/user/maintenance").Select(e => e.Http!).ToArray();
        Assert.Equal(2, reports.Length);
        Assert.All(reports, r => Assert.Equal(("POST", "application/x-www-form-urlencoded"), (r.Method, r.Header("Content-Type"))));
        var sent = net.Requests.Records<PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ>();
        Assert.All(sent, r => Assert.Equal(NetFixture.UserSeq, r.m_UserSeq));
        // One distinct value over both calls means that the id is stable. Two empty ids would pass
        // this as well, which is why the next check rules them out.
        Assert.Single(sent.Select(r => r.m_sPushToken).Distinct());
        Assert.False(string.IsNullOrEmpty(sent[0].m_sPushToken));
    }

    /// <summary>
    /// Starts a request and returns at once with a list that its callback fills while the host is
    /// stepped. An empty list therefore means that no result has come yet, and a second callback
    /// would show as a second entry. The caller has to step the host itself.
    /// </summary>
    private List<eResult_World> Send<T>(T record, bool isScreenLock = true) where T : PROTOCOL_BASE
    {
        var results = new List<eResult_World>();
        network.StartRoutine(network.Cor_Send_WorldServer(record, results.Add, isScreenLock, true));
        return results;
    }

    /// <summary>
    /// Builds a login answer in which only the user number depends on the result: a refusal carries
    /// 0. Lobby address and session key are filled in even for a refusal, so a handler must go by
    /// m_eResult and not by whether those fields are set.
    /// </summary>
    private static PROTOCOL_W2C_LOGIN_RESP LoginAnswer(eResult_World result, eLoginState state) => new()
    {
        m_eResult = result,
        m_UserSeq = result == eResult_World.SUCCESS ? NetFixture.UserSeq : 0,
        m_eLoginState = state,
        m_sLobbyIp = "127.0.0.1",
        m_sLobbyPort = 40123,
        m_bSiteClause = true,
        m_sKey = NetFixture.SessionKey,
    };

    /// <summary>
    /// Counts its calls and returns the result it was built with, so a test can tell two tables
    /// apart.
    /// </summary>
    private sealed class RecordingInvites(eResult_World result) : IFriendInviteHandler
    {
        public int Calls { get; private set; }

        public eResult_World InviteFriendList(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP answer)
        {
            Calls++;
            return result;
        }
    }

    /// <summary>
    /// Holds the flag that the request code reads and clears; the remaining members do nothing and
    /// are there to satisfy the interface.
    /// </summary>
    private sealed class JackpotFlag : IJackpotCounter
    {
        public bool IsSendData { get; set; }

        public ulong jackpotMoney { get; set; }

        public void UpdateTcpJackpot(bool isTcp)
        {
        }

        public void StopJackpot()
        {
        }

        public void StopAllRoutines()
        {
        }
    }
}
