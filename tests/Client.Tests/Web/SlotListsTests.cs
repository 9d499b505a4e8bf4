/*
 * Tests two slot lists, req_slot_lobby and Slot_handler, inside a LobbyWebRig with the loopback
 * slot service behind them. The constructor swaps the rig's views and slot host for its own and
 * points the slot settings at that service, which has to happen before a list is asked for. A test
 * then shows the screen or opens the panel, runs the net fixture until a request or a visible
 * state appears, and compares the recorded requests with the tiles or rows.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Client.Framework;
using Client.Web;
using Peers.Hosting;
using Peers.Http;
using Platform.Web;
using LogEntry = Peers.Log.LogEntry;

namespace Client.Tests.Web;

/// <summary>The older slot lobby and the provider panel, each driven through its own operations against the loopback slot service.</summary>
public sealed class SlotListsTests : IDisposable
{
    /// <summary>Real time a wait may take on a busy machine while several seconds of game time pass.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The same key goes into the client's settings and into the expected signatures, so the two
    /// sides can be compared.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";

    private readonly LobbyWebRig rig = new();
    private readonly RecordingWebViews views;

    public SlotListsTests()
    {
        // The rig is a field initializer and so is complete by now. This recorder replaces the
        // rig's own views, which means rig.Page and rig.HeldProgress have no bearing on the pages
        // made here.
        views = new RecordingWebViews(nextFrame: rig.World.Dispatcher.Post);
        rig.World.Client().Screens.WebViews = views;
        // The rig had put a recorder in this place; these tests need the manager itself, whose
        // blocker and target view they read.
        rig.World.Client().Screens.WebSlotHost = pc_webview_manager.ins!;
        rig.World.Client().Settings = new ClientSettings { SlotSiteHost = Service, SlotProviderHost = Service, SlotSigningKey = Key };
    }

    public void Dispose() => rig.Dispose();

    private Net.Support.NetFixture Net => rig.Shell.Lobby.Net;

    private string Service => Net.Peers.Http.BaseAddress + PeerHost.SlotPath;

    private req_slot_lobby Older => rig.Head.Node.FindChild("req_slot_lobby")!.GetBehaviour<req_slot_lobby>()!;

    private static Slot_handler Panel => Slot_handler.ins!;

    [Fact]
    public void The_older_lobby_shows_every_game_as_a_picture_tile_and_a_second_showing_keeps_the_first_list()
    {
        var older = Older;
        older.Node.SetActive(true);
        Assert.True(Net.RunUntil(() => older.setting_rdy && !older.loading_page!.ActiveSelf, Patience));
        // The tiles keep the order of the catalogue, with the Vantor games before the bgaming
        // ones.
        Assert.Equal(SlotCatalog.Vantor.Concat(SlotCatalog.Bgaming).Select(g => g.Id), older.slots.Select(t => t.game_id));
        Assert.Equal(["token", "uidx", "lang"], Asked(SlotCatalog.ListPath).Single().Http!.Form().Select(f => f.Key));

        older.Node.SetActive(false);
        Assert.True(older.loading_page!.ActiveSelf);
        // From here the service answers with two empty lists, so a second showing that took its
        // answer over would be seen as missing tiles.
        Net.Peers.Slot.Script.OnPath(PeerHost.SlotPath + SlotCatalog.ListPath, _ => HttpAnswer.Json(SlotCatalog.List(Service, vantor: [], bgaming: [])));
        older.Node.SetActive(true);
        // The cover is down at once, before the second answer can have been waited for, because
        // the first list is still in place.
        Assert.False(older.loading_page.ActiveSelf);
        Assert.True(Net.RunUntil(() => Asked(SlotCatalog.ListPath).Count == 2, Patience));
        // The wait above ends when the request is recorded; this step leaves time for its answer
        // to do harm, if it would.
        rig.Step(0.2f);

        // Ten in both places shows that the tiles were neither cleared nor added a second time.
        Assert.Equal(10, older.slots.Count);
        Assert.Equal(10, older.slot_prf_parent!.Children.Count);
    }

    [Fact]
    public void The_older_lobbys_back_asks_for_a_relogin_and_brings_the_list_back_over_the_hidden_page()
    {
        var host = pc_webview_manager.ins!;
        host.WebViewPrefab = views;
        host.web_view_initor(Service + "/game");
        rig.Step(0.6f);
        // The page was opened on the host directly and not through a tile, so the back strip has
        // to be raised by hand.
        Older.top_back!.SetActive(true);

        Older.back!.Click();

        Assert.Equal(["51:6"], rig.Sent(1));
        Assert.True(host.blocker!.ActiveSelf);
        Assert.False(Older.top_back.ActiveSelf);
        // The view is hidden but stays the host's target, unlike in the newer slot lobby, where
        // leaving a game sets the target to null.
        Assert.False(host.target_web_view!.Visible);
    }

    [Theory]
    [InlineData(0L, "0123456789abcdef0123456789abcdef#0#")]
    [InlineData(998_877_665L, "0123456789abcdef0123456789abcdef#998877665#")]
    public void A_request_is_signed_with_the_lower_case_md5_of_key_id_and_hashes(long id, string signed)
    {
#pragma warning disable CA5351 // the provider's signature is MD5 by its protocol
        // Worked out here independently of the client: the text is key, '#', id, '#', and an id of
        // 0 is still written out. The 16 hash bytes give 32 hex letters.
        var expected = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(signed)));
#pragma warning restore CA5351

        Assert.Equal(expected, Slot_handler.Signature(Key, id));
        Assert.Equal(32, expected.Length);
    }

    [Fact]
    public void The_provider_panel_posts_its_signed_json_and_shows_the_rows_of_the_games_it_returns_a_repeated_one_landing_on_the_first_row()
    {
        rig.World.Client().Random = new Random(7);
        // A second generator with the same seed foretells the request id. This holds as long as
        // the id is the first number the panel draws from the client's Random.
        var expectedId = new Random(7).NextInt64(0, Slot_handler.RequestIdBound);
        Provider("""{"result":0,"message":"","slots":[{"slot_id":"fruit_party","slot_name":"과일","url":"https://a.test/1"},{"slot_id":"unknown","slot_name":"?","url":"https://a.test/2"},{"slot_id":"fruit_party","slot_name":"과일 파티","url":"https://a.test/3"}]}""");

        Panel.SlotLobbyOpen();
        Assert.True(Net.RunUntil(() => Panel.SlotLobbyObject!.ActiveSelf, Patience));

        var request = Asked(SlotCatalog.ProviderListPath).Single().Http!;
        Assert.StartsWith("application/json", request.Header("Content-Type"), StringComparison.Ordinal);
        using var body = JsonDocument.Parse(request.Body);
        Assert.Equal(["platform_type", "platform_id", "uidx", "lang", "requestid", "signature"], body.RootElement.EnumerateObject().Select(m => m.Name));
        Assert.Equal(("Vantor", "", 0L, "kr", expectedId), (body.RootElement.GetProperty("platform_type").GetString(), body.RootElement.GetProperty("platform_id").GetString(),
            body.RootElement.GetProperty("uidx").GetInt64(), body.RootElement.GetProperty("lang").GetString(), body.RootElement.GetProperty("requestid").GetInt64()));
        Assert.Equal(Slot_handler.Signature(Key, expectedId), body.RootElement.GetProperty("signature").GetString());
        // The answer has three records: the unknown id gets no row, and the two for fruit_party
        // share one, where the later name and link replace the earlier.
        var shown = Panel.SlotData.Where(r => r.Node.ActiveSelf).ToList();
        Assert.Equal(["fruit_party"], shown.Select(r => r.slot_id));
        Assert.Equal(("과일 파티", "https://a.test/3"), (shown[0].SlotTitle!.Text, shown[0].sSlotLink));
    }

    /// <summary>
    /// In each row one sign of failure stands alone: a result of 3 under status 200, then status
    /// 500 with a result of 0.
    /// </summary>
    [Theory]
    [InlineData(200, """{"result":3,"slots":[{"slot_id":"gold_rush","slot_name":"x","url":"https://a.test/1"}]}""")]
    [InlineData(500, """{"result":0,"slots":[{"slot_id":"gold_rush","slot_name":"x","url":"https://a.test/1"}]}""")]
    public void A_refusal_or_a_failed_request_leaves_the_panel_as_it_was(int status, string answer)
    {
        Provider(answer, status);

        Panel.SlotLobbyOpen();
        Assert.True(Net.RunUntil(() => Asked(SlotCatalog.ProviderListPath).Count == 1, Patience));
        rig.Step(0.3f);
        // The condition is never true, so this spends the full 200 milliseconds. Together with the
        // steps around it, it lets the answer arrive and be handled before the panel is checked.
        Net.RunUntil(() => false, TimeSpan.FromMilliseconds(200));
        rig.Step(0.1f);

        Assert.False(Panel.SlotLobbyObject!.ActiveSelf);
        Assert.All(Panel.SlotData, row => Assert.Equal("", row.sSlotLink));
    }

    [Theory]
    [InlineData("https://a.test/game", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    public void A_row_opens_its_web_link_in_the_panels_view_which_the_pages_close_request_hides(string link, bool opens)
    {
        var row = Panel.SlotData[0];
        row.InitData("골드 러시", link);

        row.SlotOpen_btn!.Click();
        rig.Step(0.1f);

        // A link that is not a web address does not even get a view made for it.
        Assert.Equal(opens, views.Pages.Count == 1);
        if (!opens)
        {
            return;
        }

        var page = views.Pages[0];
        Assert.Equal([link], page.Loaded);
        Assert.True(page.Visible);
        Assert.True(Panel.SlotWebClose_btn!.Node.Parent!.ActiveSelf);
        // The page's close request hides the view; the same recorded page is still there to be
        // asked.
        page.InjectCloseRequest();
        Assert.False(page.Visible);
    }

    /// <summary>
    /// Has to be called before the panel is opened, so that the scripted answer is in place when
    /// the request arrives.
    /// </summary>
    private void Provider(string answer, int status = 200) =>
        Net.Peers.Slot.Script.OnPath(PeerHost.SlotPath + SlotCatalog.ProviderListPath, _ => HttpAnswer.Json(answer, status));

    private IReadOnlyList<LogEntry> Asked(string path) => Net.Requests.Where(e => e.Http?.Path == PeerHost.SlotPath + path);
}
