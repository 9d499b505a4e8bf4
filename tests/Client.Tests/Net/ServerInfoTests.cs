/*
 * Checks the start-up download of the server document and the version checks that decide whether
 * the client may go on to sign in. The fixture's HTTP peer serves net.Peers.Document, so a test
 * changes it or overrides a path before starting the network, which asks for it at once. The
 * answer is stored in net.Strings, and a notice, failure or update box opens if needed.
 * Cor_ReqVersion later judges the stored values without a new request, whereas
 * Cor_CheckClientVersion asks the server again.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Net;

public sealed class ServerInfoTests : IDisposable
{
    /// <summary>
    /// Body of the maintenance box when the document brings a null notice.
    /// </summary>
    private const string MaintenanceBody = "점검중 입니다.\r\n앱을 종료합니다.";
    private const string UpdateBody = "원활한 게임 진행을 위하여\r\n최신버전을 다운 받으세요.";

    /// <summary>
    /// Taken from the client, so the tests follow its version. In an expression inside this class,
    /// Client means this string and not the namespace.
    /// </summary>
    private static readonly string Client = ProjectManager.clientVersion;

    private readonly NetFixture net = new();

    public void Dispose() => net.Dispose();

    /// <summary>A required version the client is older than, and one it is newer than.</summary>
    public static string NewerThanClient => Client + ".1";

    /// <summary>
    /// Counts as older as long as the client's own version is above 0.1.
    /// </summary>
    public static string OlderThanClient => "0.1";

    /// <summary>
    /// The names select the answer in the switch of the theory that uses them; one without an arm
    /// there is served as a body cut in half.
    /// </summary>
    public static TheoryData<string> BrokenAnswers => ["error status", "refused token", "body not JSON", "JSON array", "status as text", "no version", "cut body"];

    [Fact]
    public void The_document_is_asked_for_with_the_bearer_token_and_fills_the_endpoint_settings()
    {
        // The document sends null for this field, and the value stored before must survive: a null
        // does not overwrite a setting.
        net.Strings.Tournament_www = "https://tournament.before.test";
        net.Peers.Document.TournamentLobby = null;

        net.StartNetworkAndWait();

        var request = net.Requests.WaitFor(e => e.Peer == "server-info", NetFixture.Patience).Http!;
        Assert.Equal(("GET", "/version/" + Client), (request.Method, request.Path));
        Assert.Equal("Bearer " + net.Peers.AccessToken, request.Header("Authorization"));
        var site = net.Peers.Http.BaseAddress;
        var s = net.Strings;
        // Compared by position with the stored list below, so the two must keep the same order.
        // Some settings end in a slash and some do not, and both forms are checked.
        string?[] expected = [site, "DEV", site, site, site + "/", site + PeerHost.WorldPath, site + "/cdn/" + Client + "/", site + "/slot", site + "/slot", site + "/slot"];
        string?[] stored = [s.api, s.Desc, s.Webserver_URL, s.account_Main, s.BASE_URL, s.World_URL, s.cdn_URL, s.slotLobby_URL, s.Slot_Main_lobby, s.Slot_MainSever];
        Assert.Equal(expected, stored);
        Assert.Equal((0, (string?)null, Client), (s.status, s.server_notice, s.server_version));
        Assert.Equal(("https://tournament.before.test", site + PeerHost.RoomDirectoryPath), (s.Tournament_www, s.http_lobby));
        Assert.Equal(Client, s.version);
        Assert.Empty(net.Screens.Boxes);
        // The token is sent in the header but must not appear in the log.
        Assert.DoesNotContain(net.LogLines, l => l.Contains(net.Peers.AccessToken, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, "서버 점검 중입니다.", "서버 점검 중입니다.", true)]
    [InlineData(1, null, MaintenanceBody, true)]
    [InlineData(1, "", "", true)]
    [InlineData(0, "주말 이벤트 안내", "주말 이벤트 안내", false)]
    public void The_service_status_and_notice_are_shown_in_the_notice_box(int status, string? notice, string body, bool buttonQuits)
    {
        net.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        net.Peers.Document.ServerStatus = status;
        net.Peers.Document.ServerNotice = notice;

        net.StartNetwork();

        Assert.True(net.RunUntil(() => net.Screens.Boxes.Count > 0));
        // Extra frames let a second box appear if there were one; OnlyBox then expects exactly
        // one.
        net.Host.Step(3);
        var box = net.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.M, "[알림]", body, true), (box.type, box.title, box.body, box.isFullDim));
        Assert.Equal(["확인"], box.btn_title);
        Assert.Equal(0, net.Prefs.GetInt(LoginPrefs.AutoLogin, 1));
        // The flag tells whether the start-up may go on: an open service with a notice sets it,
        // maintenance does not.
        Assert.Equal(!buttonQuits, net.Strings.DownLoad_Check);
        box.Press();
        // With status 0 the button merely closes the notice; with status 1 it ends the app.
        Assert.Equal(buttonQuits, net.World.QuitRequested);
    }

    [Fact]
    public void A_service_that_is_neither_open_nor_in_maintenance_is_announced_by_the_version_check_whose_button_quits()
    {
        // Status 2 is neither open (0) nor maintenance (1). The download stores it without opening
        // a box, and the version check is the first to act on it.
        net.Peers.Document.ServerStatus = 2;
        net.Peers.Document.ServerNotice = "긴급 점검";
        var network = net.StartNetworkAndWait();
        Assert.Empty(net.Screens.Boxes);

        network.StartRoutine(network.Cor_ReqVersion(true));
        net.Host.Step(2);

        var box = net.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.M, "서버 공지", "긴급 점검"), (box.type, box.title, box.body));
        Assert.False(network.m_isVersionCheck);
        box.Press();
        Assert.True(net.World.QuitRequested);
    }

    [Fact]
    public void Settings_without_a_server_ask_nothing_and_the_log_names_the_missing_key_instead_of_an_exception_text()
    {
        // Empty settings must be in place before the network starts, as the address is read during
        // start-up.
        net.World.Client().Settings = new ClientSettings();

        net.StartNetwork();

        Assert.True(net.RunUntil(() => net.Screens.Boxes.Count > 0));
        Assert.Equal("서버 정보를 다운로드하지 못했습니다.\r\n네트워크를 확인해주세요.", net.Screens.OnlyBox.body);
        Assert.Empty(net.Requests.Where(e => e.Peer == "server-info"));
        Assert.Contains(net.LogLines, l => l.Contains("server_info_url", StringComparison.Ordinal));
        // An exception about a bad address would mention URI; the log is to name the missing
        // setting instead.
        Assert.DoesNotContain(net.LogLines, l => l.Contains("URI", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(BrokenAnswers))]
    public void A_document_that_cannot_be_had_shows_the_download_failure_box_whose_button_quits(string broken)
    {
        // The cut answer is half of a document that is valid as a whole, so the cut alone makes it
        // fail.
        var document = net.Peers.Document.ToJson(Client);
        var answer = broken switch
        {
            "error status" => HttpAnswer.Text("down", 503),
            "refused token" => HttpAnswer.Text("bad or missing bearer token", 401),
            "body not JSON" => HttpAnswer.Text("<html>maintenance</html>"),
            "JSON array" => HttpAnswer.Json("[1, 2]"),
            "status as text" => HttpAnswer.Json("{\"server_status\":\"0\",\"version\":\"" + Client + "\"}"),
            "no version" => HttpAnswer.Json("{\"server_status\":0}"),
            _ => HttpAnswer.Json(document).CutAt(document.Length / 2),
        };
        // Replaces the answer for the path prefix and has to come before the start, which sends
        // the request.
        net.Peers.Http.Override(ServerInfoService.PathPrefix, answer);

        var network = net.StartNetwork();

        Assert.True(net.RunUntil(() => net.Screens.Boxes.Count > 0));
        var box = net.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.M, "네트워크", "서버 정보를 다운로드하지 못했습니다.\r\n네트워크를 확인해주세요.", false), (box.type, box.title, box.body, box.isFullDim));
        Assert.Equal(["확인"], box.btn_title);
        Assert.False(net.Strings.DownLoad_Check);
        box.Press();
        Assert.True(net.World.QuitRequested);
        // The screen lock taken for the download has to be given back on failure too, or it would
        // stay after the box.
        Assert.Equal(0, network.screenLockCount);
    }

    [Theory]
    [InlineData("same")]
    [InlineData("older")]
    public void A_passing_check_on_the_title_enables_the_sign_in_and_starts_the_table_download(string required)
    {
        net.Peers.Document.Version = required == "same" ? Client : OlderThanClient;
        // The table manager must exist before the check passes, because the check hands over to
        // it.
        var tables = StartTables();
        net.Host.LoadScene("1.Title");
        // Set to true so that the clearing by the passing check can be seen.
        LobbyTcpManager.m_ReLoginCheck = true;
        var network = net.StartNetworkAndWait();

        network.StartRoutine(network.Cor_ReqVersion(true));
        net.Host.Step(2);

        Assert.True(network.m_isVersionCheck);
        Assert.Equal(1, net.SignIn.LoginButtonEnables);
        Assert.False(LobbyTcpManager.m_ReLoginCheck);
        Assert.Same(network, tables.VersionCheckState);
        // The progress display being shown once is the sign that the table download has begun.
        Assert.True(net.RunUntil(() => ((StalledProgress)tables.Progress).Shows == 1));
        Assert.Empty(net.Screens.Boxes);
    }

    [Fact]
    public void An_older_client_gets_the_update_box_at_the_download_and_again_at_the_check_and_no_sign_in()
    {
        net.Peers.Document.Version = NewerThanClient;
        net.Host.LoadScene("1.Title");
        var network = net.StartNetworkAndWait();

        network.StartRoutine(network.Cor_ReqVersion(true));
        net.Host.Step(2);

        // One box comes from the download and one from the check, since both compare the versions.
        Assert.Equal(2, net.Screens.Boxes.Count);
        Assert.All(net.Screens.Boxes, box =>
        {
            Assert.Equal((MESSAGE_TYPE.S, "알림", UpdateBody, false, false), (box.type, box.title, box.body, box.isDestory, box.closeButton));
            Assert.Equal(("dont_destory_popup", 1), (box.name, box.btnCount));
        });
        Assert.False(network.m_isVersionCheck);
        Assert.Equal(0, net.SignIn.LoginButtonEnables);
    }

    [Theory]
    [InlineData(eMarketType.PC, null)]
    [InlineData(eMarketType.GooglePlay, "https://store.example.test/cardclient")]
    public void The_update_box_opens_the_store_of_the_market_or_quits_the_pc_build(eMarketType market, string? store)
    {
        var browser = new RecordingBrowser();
        // The recorder takes the place of the device's browser, so the address is noted and no
        // page opens.
        ClientContext.Current.Device.Browser = browser;
        ProjectManager.Instance.Market_Platform = market;
        var network = net.StartNetwork();

        network.VersionFail();
        // VersionFail is called directly, and the box it opened is the last in the list.
        net.Screens.Boxes[^1].Press();

        // A market with a store opens its page and the app keeps running; the PC case has no page
        // and quits.
        Assert.Equal(store is null ? [] : [store], browser.Opened);
        Assert.Equal(store is null, ProjectManager.b_Application_Quit);
        Assert.Equal(store is null, net.World.QuitRequested);
    }

    [Theory]
    [InlineData("same", true, false)]
    [InlineData("newer", false, true)]
    [InlineData("error status", false, false)]
    [InlineData("not a version document", false, false)]
    public void The_on_demand_re_check_confirms_or_asks_for_the_update_and_fails_silently(string answer, bool completed, bool updateBox)
    {
        var network = net.StartNetworkAndWait();
        // Changed after start-up, so the start-up download has passed with the earlier version and
        // the re-check alone sees the new one.
        net.Peers.Document.Version = answer == "newer" ? NewerThanClient : Client;
        var infoPath = PeerHost.WebAccountPrefix + "version/info";
        if (answer == "error status")
        {
            // The body names the right version, so the status 500 alone has to make the check
            // fail.
            net.Peers.Http.Override(infoPath, HttpAnswer.Json("{\"version\":\"" + Client + "\"}", 500));
        }
        else if (answer == "not a version document")
        {
            net.Peers.Http.Override(infoPath, HttpAnswer.Text("ok"));
        }

        bool done = false;
        var check = network.StartRoutine(network.Cor_CheckClientVersion(Client, () => done = true));
        // Waits for the routine to finish, not for the callback, because two failing answers and
        // the newer version do not call it.
        Assert.True(net.RunUntil(() => check.IsFinished));

        var asked = net.Requests.WaitFor(e => e.Http?.Path == infoPath, NetFixture.Patience).Http!;
        Assert.Equal("version=" + Client, asked.Query.TrimStart('?'));
        Assert.Equal(completed, done);
        Assert.Equal(updateBox, net.Screens.Boxes.Count == 1);
    }

    [Theory]
    [InlineData("2.Lobby_One", PROTOCOL_L2C_KICK_NTF.eKick.Duplicated, true)]
    [InlineData("1.Title", PROTOCOL_L2C_KICK_NTF.eKick.Duplicated, true)]
    [InlineData("1.Title", PROTOCOL_L2C_KICK_NTF.eKick.ExchangeCoin, true)]
    [InlineData("Slot_Game", PROTOCOL_L2C_KICK_NTF.eKick.Duplicated, false)]
    [InlineData("Slot_Game", PROTOCOL_L2C_KICK_NTF.eKick.Ban, true)]
    [InlineData("1.Title", PROTOCOL_L2C_KICK_NTF.eKick.None, false)]
    public void A_lobby_scene_or_a_kick_repeats_the_version_check_on_the_stored_values(string scene, PROTOCOL_L2C_KICK_NTF.eKick kick, bool repeated)
    {
        var tables = StartTables();
        var network = net.StartNetworkAndWait();
        // The reason must be stored before the scene loads, as the load triggers the decision. A
        // lobby scene repeats the check, the title does so for a kick other than None, and the
        // slot scene does for Ban but not for Duplicated.
        network.eKick = kick;

        net.Host.LoadScene(scene);
        net.Host.Step(2);

        Assert.Equal(repeated, network.m_isVersionCheck);
        Assert.Equal(repeated && scene == "1.Title" ? 1 : 0, net.SignIn.LoginButtonEnables);
        // A repeated check does not start the table download, unlike the first check on the title.
        Assert.Equal(0, ((StalledProgress)tables.Progress).Shows);
        bool lobby = scene.StartsWith("2.Lobby", StringComparison.Ordinal);
        Assert.Equal(lobby, net.Screens.Networkd_Loading_Panel!.ActiveSelf);
        // The lobby scene uses up the kick reason; in the title and slot cases it stays stored.
        Assert.Equal(lobby ? PROTOCOL_L2C_KICK_NTF.eKick.None : kick, network.eKick);
        // One request in total: the repeat works on the values from start-up.
        Assert.Single(net.Requests.Where(e => e.Peer == "server-info"));
    }

    private CTableManager StartTables()
    {
        // Needs the fixture's world, and is called before the network starts so that the version
        // check finds the manager.
        var tables = net.World.CreateRoot("CTableManager").AddBehaviour<CTableManager>();
        // Replaces the progress display; the tests cast it back to read how often it was shown.
        tables.Progress = new StalledProgress();
        return tables;
    }

    private sealed class RecordingBrowser : IExternalBrowser
    {
        public List<string> Opened { get; } = [];

        public void OpenURL(string address) => Opened.Add(address);
    }
}
