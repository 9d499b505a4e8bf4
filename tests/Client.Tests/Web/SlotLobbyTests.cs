/*
 * Runs req_slot_lobby2 in the lobby rig, with pc_webview_manager as its host and recorded views in
 * place of a browser. Activating the head's slot_lobby node starts a showing, and ShowAndWait
 * pumps until setting_rdy, after which tiles and requests can be read. A tile click leads to a
 * session request and then to a page in host.target_web_view; the back button or the page's EXIT
 * message leaves it again. The service answers from its standing catalogue unless Script sets
 * another answer, which has to be done before the request it is meant for.
 */
using System.Numerics;
using Client.Framework;
using Client.Web;
using Peers.Hosting;
using Peers.Http;
using LogEntry = Peers.Log.LogEntry;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Layout;
using Platform.Web;

namespace Client.Tests.Web;

/// <summary>The slot lobby against the loopback slot service: showing and hiding, the tile layout, the cover, quick slot, opening and leaving a game.</summary>
public sealed class SlotLobbyTests : IDisposable
{
    /// <summary>Real time a wait may take on a busy machine while several seconds of game time pass.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private const string Mount = PeerHost.SlotPath;

    private readonly LobbyWebRig rig = new();
    private readonly pc_webview_manager host;
    private readonly RecordingWebViews views;
    private readonly req_slot_lobby2 screen;

    public SlotLobbyTests()
    {
        // The rig's field initializer has already built the lobby, so the manager and the screen
        // can be taken from their static members here.
        host = pc_webview_manager.ins!;
        views = new RecordingWebViews(nextFrame: rig.World.Dispatcher.Post);
        // Pages the host opens are recorded in this set and not in the rig's own, so tests read
        // views.Pages instead of rig.Page.
        host.WebViewPrefab = views;
        screen = req_slot_lobby2.Instance!;
        rig.World.Client().Screens.WebSlotHost = host;
    }

    public void Dispose() => rig.Dispose();

    private Net.Support.NetFixture Net => rig.Shell.Lobby.Net;

    private string Service => Net.Peers.Http.BaseAddress + Mount;

    [Fact]
    public void Showing_plays_the_slot_music_makes_the_bar_under_the_blocker_and_asks_for_the_list_and_hiding_clears_it_for_a_new_request()
    {
        // The sound manager has to exist before the showing, or there would be no music source to
        // see changing.
        var sound = Music();

        ShowAndWait();

        Assert.False(rig.Head.Button_Master.ActiveSelf);
        Assert.Equal(SoundManager.SlotMusic, sound.music_audioSource.ClipName);
        // The bar is a child of the host's blocker, so it can show on the screen only while the
        // blocker is active.
        Assert.Same(host.blocker, rig.Head.slot_web_view_top!.Parent);
        Assert.True(rig.Head.slot_web_view_top.ActiveSelf);
        var form = Asked(SlotLobbyScreen.ListPath).Single().Http!.Form();
        Assert.Equal(["token", "uidx", "lang"], form.Select(f => f.Key));
        Assert.Equal("kr", form[2].Value);
        // The catalogue holds ten records, but ocean_gems and mystery_box get no tile, which
        // leaves eight.
        Assert.Equal(8, screen.slot_prf_parent!.Children.Count);

        rig.Head.slot_lobby.SetActive(false);
        rig.Step();

        Assert.Equal(SoundManager.LobbyMusic, sound.music_audioSource.ClipName);
        // Hiding raises the cover again, so the next showing starts covered while its list is
        // being fetched.
        Assert.True(screen.loading_page!.ActiveSelf);
        Assert.Empty(screen.slot_prf_parent.Children);
        Assert.Empty(screen.slots);
        ShowAndWait();
        // The second showing has to ask the service again, because hiding threw the tiles away;
        // the older slot lobby keeps its tiles instead.
        Assert.Equal(2, Asked(SlotLobbyScreen.ListPath).Count);
    }

    /// <summary>The player scrolls the list on the second showing; the third still lays out as the first.</summary>
    [Fact]
    public void Every_showing_puts_each_tile_where_the_first_showing_put_it_on_the_screen()
    {
        var showings = new List<IReadOnlyDictionary<string, Vector2>>();
        for (var showing = 0; showing < 3; showing++)
        {
            ShowAndWait();
            rig.Step();
            // Places are taken on the screen and not relative to the parent, so a scroll offset
            // left on the list would show up as a difference.
            showings.Add(Tiles().ToDictionary(t => t.game_id, t => ScreenPlace(t.Node)));
            if (showing == 1)
            {
                // The scroll comes after the second showing's places were noted, so it can disturb
                // the third alone.
                screen.slot_prf_parent!.GetBehaviour<ScrollView>()!.MoveContent(new Vector2(-300f, 0f));
                rig.Step();
            }

            rig.Head.slot_lobby.SetActive(false);
            rig.Step();
        }

        // Without this count, three empty showings would also compare as equal.
        Assert.Equal(8, showings[0].Count);
        Assert.Equal(showings[0], showings[1]);
        Assert.Equal(showings[0], showings[2]);
    }

    private Vector2 ScreenPlace(Node node)
    {
        // The assertion names the node, so a tile that cannot be located fails with a readable
        // message and not with a default point.
        Assert.True(rig.World.ScreenLocator!.TryLocate(node, out var point), $"{node.Name} has no place on the screen");
        return point;
    }

    /// <summary>The standing catalogue's tiles: where each lands, whether it carries the "new" badge, and which records get none.</summary>
    [Theory]
    [InlineData("gold_rush", "1", 50f, 10f, -47f, 153f)]
    [InlineData("lucky_seven", "5", 300f, 10f, null, null)]
    [InlineData("aztec_sun", "9", 550f, 10f, -47f, 153f)]
    [InlineData("star_burst", "2", 770f, 105f, null, null)]
    [InlineData("dragon_pearl", "3", 770f, -105f, -27f, 40f)]
    [InlineData("wild_west", "4", 970f, 105f, null, null)]
    [InlineData("fruit_party", "6", 970f, -105f, null, null)]
    [InlineData("candy_land", "7", 1170f, 105f, -27f, 40f)]
    public void Long_tiles_line_up_in_arrival_order_and_short_ones_fill_two_rows_by_order_across_both_providers(string game, string name, float x, float y, float? badgeX, float? badgeY)
    {
        ShowAndWait();

        var tile = Tile(game);
        // The node is named after the record's order, and the quick slot looks for its tile by
        // that name.
        Assert.Equal(name, tile.Node.Name);
        // Long tiles stand 250 apart at 50, 300 and 550. The short grid then starts at 770, which
        // is 20 + 3 × 250, and its columns are 200 apart. Orders 2 and 3 fill the first column,
        // top then bottom, 4 and 6 the second, and 7 the top of the third.
        Assert.Equal((x, y), (tile.Node.Transform.LocalPosition.X, tile.Node.Transform.LocalPosition.Y));
        var badge = tile.Node.FindChild("new");
        Assert.Equal(badgeX is not null, badge is not null);
        if (badge is not null)
        {
            // The badge's place depends on the kind of tile: (-47, 153) on a long one and (-27,
            // 40) on a short one.
            Assert.Equal(new Vector3(badgeX!.Value, badgeY!.Value, 0f), badge.Transform.LocalPosition);
        }

        Assert.Equal(game is "lucky_seven" or "gold_rush" or "aztec_sun", tile is new_slot2_long);
        // The slots list is not the list of all tiles: it holds three of the eight. Tests that
        // need every tile go through Tiles() instead.
        Assert.Equal(game is "fruit_party" or "wild_west" or "candy_land", screen.slots.Contains(tile));
        Assert.DoesNotContain(Tiles(), t => t.game_id is "ocean_gems" or "mystery_box");
    }

    [Fact]
    public void Without_long_tiles_the_grid_starts_at_twenty_and_an_order_that_is_no_number_sorts_last()
    {
        // The records arrive as 3, "abc", 1, 2 and have to be sorted to a, b, c, x. Columns fill
        // from the top, so a and b stand at 20, and c and x at 220.
        Script(SlotLobbyScreen.ListPath, _ => HttpAnswer.Json(SlotCatalog.List(Service, vantor: [], bgaming:
        [
            new("c", "셋", "false", "false", "false", "3"),
            new("x", "엑스", "false", "false", "false", "abc"),
            new("a", "하나", "false", "false", "false", "1"),
            new("b", "둘", "false", "false", "false", "2"),
        ])));

        ShowAndWait();

        var places = Tiles().ToDictionary(t => t.game_id, t => (t.Node.Transform.LocalPosition.X, t.Node.Transform.LocalPosition.Y, t.Node.Transform.LocalPosition.Z));
        Assert.Equal((20f, 105f, 1f), places["a"]);
        Assert.Equal((20f, -105f, 1f), places["b"]);
        Assert.Equal((220f, 105f, 1f), places["c"]);
        Assert.Equal((220f, -105f, 1f), places["x"]);
    }

    [Theory]
    [InlineData(500, """{"data":{"Vantor":[],"bgaming":[]}}""")]
    [InlineData(200, "<html>maintenance</html>")]
    [InlineData(200, """{"data":"none"}""")]
    public void A_list_answer_that_fails_or_is_no_list_hides_the_cover_and_places_no_tile(int status, string body)
    {
        Script(SlotLobbyScreen.ListPath, _ => HttpAnswer.Text(body, status));

        rig.Head.slot_lobby.SetActive(true);
        // The wait is on the cover and not on setting_rdy, which stays false after a failed list,
        // so ShowAndWait would run out its time here.
        Assert.True(Net.RunUntil(() => !screen.loading_page!.ActiveSelf, Patience));

        Assert.Empty(screen.slot_prf_parent!.Children);
        Assert.False(screen.setting_rdy);
    }

    [Fact]
    public void The_cover_waits_for_every_picture_then_a_second_the_blocker_and_a_second_more()
    {
        rig.Head.slot_lobby.SetActive(true);
        Assert.True(Net.RunUntil(() => screen.slots.Count == 3 && screen.slots.All(t => t.rdy), Patience));
        var ready = rig.World.Time.Time;

        Assert.True(Net.RunUntil(() => !screen.loading_page!.ActiveSelf, Patience));

        // After the last picture come two waits of one second, with the blocker raised between
        // them. The upper bound leaves 1.1 seconds for frames and polling.
        Assert.InRange(rig.World.Time.Time - ready, 2f, 3.1f);
        Assert.True(host.blocker!.ActiveSelf);
        Assert.True(screen.setting_rdy);
    }

    [Fact]
    public void A_picture_that_fails_keeps_its_tiles_art_and_one_that_never_comes_holds_the_cover_ten_seconds_at_most()
    {
        Script(SlotCatalog.PicturePrefix + "wild_west.png", _ => HttpAnswer.Empty(404));
        // Twenty seconds is well past the ten-second limit, so this picture cannot be what lifts
        // the cover.
        Script(SlotCatalog.PicturePrefix + "candy_land.png", _ => HttpAnswer.Empty(200).After(TimeSpan.FromSeconds(20)));

        rig.Head.slot_lobby.SetActive(true);
        Assert.True(Net.RunUntil(() => screen.slots.Count == 3, Patience));
        var placed = rig.World.Time.Time;
        // A picture answered with 404 still makes its tile ready, so a failure does not hold the
        // cover back.
        Assert.True(Net.RunUntil(() => Tile("wild_west").rdy, Patience));
        // Moves game time to about 9.2 seconds after the tiles were placed, just short of the
        // limit. If 0.5 seconds have gone by, it steps 8.7; the 0.1 floor keeps the step positive
        // when the waits above took longer.
        rig.Step((float)Math.Max(0.1, 9.2 - (rig.World.Time.Time - placed)));
        Assert.True(screen.loading_page!.ActiveSelf);

        Assert.True(Net.RunUntil(() => !screen.loading_page.ActiveSelf, Patience));
        // The ten-second limit is followed by the same closing waits, which puts the expected
        // moment near 12 seconds.
        Assert.InRange(rig.World.Time.Time - placed, 11f, 13.1f);
        // Still not ready, which shows that the limit ended the wait and not a late picture.
        Assert.False(Tile("candy_land").rdy);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("short", false)]
    [InlineData("none", false)]
    public void Quick_slot_opens_the_long_tile_of_order_one_at_once_and_nothing_when_the_first_tile_so_named_is_short(string first, bool opens)
    {
        // The standing catalogue has a long tile of order 1, gold_rush. In the "short" case spin
        // and aztec_sun both have order 1, and the short spin comes first, so nothing opens
        // although a long one follows. In the "none" case the orders are 2 and 3.
        if (first != "1")
        {
            Script(SlotLobbyScreen.ListPath, _ => HttpAnswer.Json(SlotCatalog.List(Service,
                vantor: [new("spin", "스핀", "false", "false", "false", first == "short" ? "1" : "2")],
                bgaming: [new("aztec_sun", "아즈텍 태양", "true", "true", "false", first == "short" ? "1" : "3")])));
        }

        // Asked for before the lobby is shown, so the wish has to wait until the tiles are there.
        screen.QuickSlotIn();
        ShowAndWait();

        // The result is not checked: where nothing should open, the half second only gives a wrong
        // opening time to happen.
        Net.RunUntil(() => host.target_web_view is not null, opens ? Patience : TimeSpan.FromSeconds(0.5));
        // The wish is used up even when no tile fits, so it cannot carry over to a later showing.
        Assert.False(screen.isQuick);
        Assert.Equal(opens, host.target_web_view is not null);
        Assert.Equal(opens ? ["gold_rush"] : [], Asked(SlotLobbyScreen.SessionPath).Select(e => e.Http!.FormValue("game")));
    }

    [Fact]
    public void A_tile_asks_for_a_session_opens_its_page_under_the_back_strip_and_a_second_click_meanwhile_does_nothing()
    {
        ShowAndWait();
        // Both flags start at the opposite of what is expected, so the checks fail if the posted
        // reading does not run.
        var coverDuringRequest = false;
        var barDuringRequest = true;
        Script(SlotLobbyScreen.SessionPath, e =>
        {
            // The nodes are read through the world's dispatcher, and the reading is queued before
            // the answer is handed back, so it sees the state during the request.
            Net.Host.World.Dispatcher.Post(() => (coverDuringRequest, barDuringRequest) = (screen.loading_page!.ActiveSelf, rig.Head.slot_web_view_top!.ActiveSelf));
            return Session(Net.Peers.Http.BaseAddress + PageService.SlotGamePath);
        });

        Tile("star_burst").btn!.Click();
        Assert.True(Net.RunUntil(() => host.target_web_view is not null, Patience));
        Net.RunUntil(() => !screen.loading_page!.ActiveSelf, Patience);
        // Clicks a different tile while a game is open; the Single() on the session requests below
        // fails if this one sends another.
        Tile("gold_rush").btn!.Click();
        rig.Step(0.5f);

        var form = Asked(SlotLobbyScreen.SessionPath).Single().Http!.Form();
        Assert.Equal(["game", "token", "platform", "uidx", "lang"], form.Select(f => f.Key));
        Assert.Equal(("star_burst", "bgaming", "kr"), (form[0].Value, form[2].Value, form[4].Value));
        Assert.True(coverDuringRequest);
        Assert.False(barDuringRequest);
        Assert.Same(host.webview_obj_slot_size, host.target_web_view);
        Assert.Equal(Net.Peers.Http.BaseAddress + PageService.SlotGamePath, views.Pages.Single().InitialAddress);
        Assert.True(screen.top_back!.ActiveSelf);
        // The bar and the back strip change places: while a game is open the strip is up and the
        // bar is hidden.
        Assert.False(rig.Head.slot_web_view_top!.ActiveSelf);
        Assert.False(screen.loading_page!.ActiveSelf);
    }

    /// <summary>Session answers that open nothing: a failure, and page addresses that are no absolute web address.</summary>
    [Theory]
    [InlineData(500, "https://slots.example.test/game")]
    [InlineData(200, "javascript:alert(1)")]
    [InlineData(200, "file:///etc/passwd")]
    [InlineData(200, "data:text/html,hi")]
    [InlineData(200, "intent://slot#Intent;end")]
    [InlineData(200, "/game/slotgame")]
    public void A_failed_session_or_an_address_that_is_no_web_page_opens_nothing_and_hides_the_cover(int status, string url)
    {
        ShowAndWait();
        Script(SlotLobbyScreen.SessionPath, _ => Session(url, status));

        Tile("gold_rush").btn!.Click();
        // The request is awaited first. The cover is already down when the tile is clicked, so
        // waiting for the cover alone could end before anything had happened.
        Assert.True(Net.RunUntil(() => Asked(SlotLobbyScreen.SessionPath).Count == 1, Patience));
        Assert.True(Net.RunUntil(() => !screen.loading_page!.ActiveSelf, Patience));

        Assert.Null(host.target_web_view);
        // The refusal comes before a view is made, so there is no blank page left to clean up. The
        // row with status 500 carries a proper address, so the status alone has to stop it.
        Assert.Empty(views.Pages);
        Assert.False(screen.top_back!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_game_by_the_back_button_or_the_pages_EXIT_blanks_the_page_and_restarts_the_jackpot(bool byPage)
    {
        ShowAndWait();
        Tile("gold_rush").btn!.Click();
        // Waits until the host's loading sign is gone too, so that leaving starts from a fully
        // opened game.
        Assert.True(Net.RunUntil(() => host.target_web_view is not null && !host.loading!.ActiveSelf, Patience));
        var view = views.Pages.Single();
        var jackpots = Asked(SlotCatalog.JackpotPath).Count;
        // The requests sent so far are counted so that the check below can skip them and see just
        // what leaving adds.
        var sent = rig.Sent(0).Count;

        if (byPage)
        {
            // The message comes from the game's own address and has to lead to the same end as the
            // back button.
            view.Post("EXIT", view.InitialAddress);
            rig.Step();
        }
        else
        {
            screen.back!.Click();
        }

        Assert.Equal(["51:6"], rig.Sent(sent + 1).Skip(sent));
        Assert.True(host.blocker!.ActiveSelf);
        Assert.True(rig.Head.slot_web_view_top!.ActiveSelf);
        Assert.False(screen.top_back!.ActiveSelf);
        Assert.False(view.Visible);
        Assert.Equal("about:blank", view.CurrentAddress);
        // With the target cleared, a later tile can open a new game, and tests can use the target
        // to tell whether one is open.
        Assert.Null(host.target_web_view);
        // Any rise in the count is enough, since more than one jackpot request may have arrived by
        // the time it is read.
        Assert.True(Net.RunUntil(() => Asked(SlotCatalog.JackpotPath).Count > jackpots, Patience));
    }

    /// <summary>Only a page the view really loads ends the game: a refused address would leave it running hidden.</summary>
    [Theory]
    [InlineData("", "about:blank")]
    [InlineData("not a host", "about:blank")]
    [InlineData("http://help.example.test", "http://help.example.test/Guide/LIVE/blank.html")]
    public void Leaving_a_game_turns_its_view_to_a_blank_page_it_loads_with_or_without_a_help_host(string helpHost, string blank)
    {
        ShowAndWait();
        Tile("gold_rush").btn!.Click();
        Assert.True(Net.RunUntil(() => host.target_web_view is not null && !host.loading!.ActiveSelf, Patience));
        var view = views.Pages.Single();
        // Drops the calls made while the game was opening, so the loads compared below are those
        // of leaving.
        view.Calls.Clear();
        // Set while the game is already open, so the blank address has to be worked out from the
        // settings at the moment of leaving.
        rig.World.Client().Settings = new ClientSettings { HelpHost = helpHost };

        screen.back!.Click();

        // An empty help host and one that is no web address both fall back to about:blank; a
        // proper one gets the blank page's path added. Exactly one load is allowed.
        Assert.Equal(["load " + blank], view.Calls.Where(c => c.StartsWith("load ", StringComparison.Ordinal)));
        Assert.Equal(blank, view.CurrentAddress);
    }

    /// <summary>
    /// Builds the session answer's shape, {"data":{"url":"..."}}, with the address taken over
    /// unchecked so that refused ones can be sent too.
    /// </summary>
    private static HttpAnswer Session(string url, int status = 200) =>
        HttpAnswer.Json(new Dictionary<string, object> { ["data"] = new Dictionary<string, string> { ["url"] = url } }, status);

    private void ShowAndWait()
    {
        rig.Head.slot_lobby.SetActive(true);
        // Readiness comes only after a list was accepted, so tests that script a bad list cannot
        // use this helper.
        Assert.True(Net.RunUntil(() => screen.setting_rdy, Patience), "the slot lobby never got ready");
    }

    /// <summary>
    /// Evaluated anew on every use, so it follows the parent's present children; every child there
    /// is expected to carry a SlotTile.
    /// </summary>
    private IEnumerable<SlotTile> Tiles() => screen.slot_prf_parent!.Children.Select(c => c.GetBehaviour<SlotTile>()!);

    /// <summary>
    /// Single throws when the game has no tile or has two, so the tiles have to be placed before
    /// this is called.
    /// </summary>
    private SlotTile Tile(string game) => Tiles().Single(t => t.game_id == game);

    private IReadOnlyList<LogEntry> Asked(string path) => Net.Requests.Where(e => e.Http?.Path == Mount + path);

    private void Script(string path, Func<LogEntry, HttpAnswer> answer) => Net.Peers.Slot.Script.OnPath(Mount + path, answer);

    private SoundManager Music()
    {
        foreach (var name in new[] { SoundManager.LobbyMusic, SoundManager.SlotMusic })
        {
            // Both clips are registered before the manager is created, under separate names, so
            // ClipName can tell which music is on.
            rig.World.Audio().Library.Register(SoundManager.MusicFolder, AudioClip.Silent(name, 60f));
        }

        return rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
    }
}
