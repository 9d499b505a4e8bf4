/*
 * Checks the recording browser views used where no browser engine runs. Most tests drive a single
 * page, injecting what a browser would do by itself, then compare the callbacks it raised and the
 * calls it wrote down. Tests of load reports and history go through Open, whose callbacks write
 * into a shared list; others build the views directly to pass a text filter or a frame queue. Two
 * tests start from the window host instead and ask for a library that cannot be loaded, which
 * makes the host fall back to these views.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Web;

namespace Platform.Tests.Web;

/// <summary>The browser stand-in of the headless host: what it reports for the addresses it is given, and what it keeps of them.</summary>
public class RecordingWebViewsTests
{
    /// <summary>
    /// Filled by the callbacks in the order they fire. xUnit builds a new instance of the class for
    /// each test, so nothing carries over between tests.
    /// </summary>
    private readonly List<string> reports = [];

    /// <summary>
    /// A refused address yields a single error line with no "started" before it. The about: scheme
    /// alone is not enough: about:blank loads while about:srcdoc fails, and a path without a host
    /// such as /game/login is not resolved against anything.
    /// </summary>
    public static TheoryData<string, string[]> Loads => new()
    {
        { "https://site.test/a", ["started https://site.test/a at 0", "loaded https://site.test/a at 100"] },
        { "http://127.0.0.1:8080/game/login", ["started http://127.0.0.1:8080/game/login at 0", "loaded http://127.0.0.1:8080/game/login at 100"] },
        { "about:blank", ["started about:blank at 0", "loaded about:blank at 100"] },
        { "about:srcdoc", ["error about:srcdoc"] },
        { "javascript:alert(1)", ["error javascript:alert(1)"] },
        { "file:///etc/passwd", ["error file:///etc/passwd"] },
        { "/game/login", ["error /game/login"] },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void Http_and_https_addresses_and_the_empty_page_start_and_load_and_any_other_fails(string address, string[] expected)
    {
        var view = Open();
        view.LoadURL(address);

        Assert.Equal(expected, reports);
    }

    /// <summary>
    /// The first GoBack has no earlier page, yet it is still written to Calls. InjectLoaded adds a
    /// history entry without adding a call, which is why Calls holds two entries after three
    /// actions.
    /// </summary>
    [Fact]
    public void Going_back_returns_to_the_page_before_and_does_nothing_on_the_first_page()
    {
        var view = Open();
        view.LoadURL("https://site.test/one");
        Assert.False(view.CanGoBack);
        view.GoBack();
        // The player followed a link: the page moved on without a load the client asked for.
        view.InjectLoaded("https://site.test/two");
        Assert.Equal(["load https://site.test/one", "back"], view.Calls);
        // Drops the reports of the earlier loads, so the last assertion sees only what going back
        // raised: a full load of the first page, from 0 to 100.
        reports.Clear();

        Assert.True(view.CanGoBack);
        view.GoBack();
        Assert.Equal(("https://site.test/one", false), (view.CurrentAddress, view.CanGoBack));
        Assert.Equal(["started https://site.test/one at 0", "loaded https://site.test/one at 100"], reports);
    }

    [Fact]
    public void Pausing_hides_the_page_and_resuming_shows_it_again()
    {
        var view = Open();
        // Shown explicitly first, so the hidden state asserted next can only come from Pause.
        view.Visible = true;

        view.Pause();
        Assert.Equal((true, false), (view.IsPaused, view.Visible));
        view.Resume();
        Assert.Equal((false, true), (view.IsPaused, view.Visible));
    }

    /// <summary>A message carries the origin of the address the page is on, whatever the message itself says.</summary>
    [Theory]
    [InlineData("https://site.test/game/login?x=1", "https://site.test:443")]
    [InlineData("http://127.0.0.1:8080/a", "http://127.0.0.1:8080")]
    [InlineData("about:blank", null)]
    public void A_posted_message_carries_the_origin_of_the_page_s_address(string address, string? origin)
    {
        var messages = new List<WebPageMessage>();
        var page = (RecordingWebView)new RecordingWebViews().Create(new WebViewCallbacks { Message = messages.Add })!;

        page.Post("""{"origin":"https://elsewhere.test"}""", address);

        Assert.Equal(new WebPageMessage("""{"origin":"https://elsewhere.test"}""", origin), Assert.Single(messages));
    }

    [Fact]
    public void Records_keep_no_secret_an_address_carries()
    {
        // The filter given here runs over text before it is recorded, for loaded addresses and for
        // scripts alike. A new kind of record that skips it would put the key into Calls.
        var views = new RecordingWebViews(text => text.Replace("s3cret-key", "***", StringComparison.Ordinal));
        var page = (RecordingWebView)views.Create(new WebViewCallbacks())!;

        page.LoadURL("https://site.test/slot?token=s3cret-key");
        page.EvaluateJS("go('s3cret-key')");

        Assert.Equal(["https://site.test/slot?token=***"], page.Loaded);
        Assert.DoesNotContain(page.Calls, call => call.Contains("s3cret-key", StringComparison.Ordinal));
        Assert.Equal(["load https://site.test/slot?token=***", "script go('***')"], page.Calls);
    }

    /// <summary>
    /// The library name matches nothing installed, so opening the engine fails on any machine. The
    /// result must be the recording views, one warning, and no per-frame work left hooked on the
    /// host.
    /// </summary>
    [Fact]
    public void Without_the_browser_engine_the_window_host_says_so_once_and_takes_the_stand_in()
    {
        var log = new RecordingLog();
        var host = new WindowHost(new WindowHostOptions(), log);

        var views = WindowWebViews.Open(host, libraries: ["libwebkit-not-installed.so.0"]);

        Assert.IsType<RecordingWebViews>(views);
        Assert.Null(host.EachFrame);
        var line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        // The library is named only where a display exists; without one the warning may give a
        // different reason, so its text is left unchecked.
        if (WindowDisplay.IsAvailable(out _)) Assert.Contains("libwebkit-not-installed.so.0", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Browser_views_opened_at_the_first_page_start_nothing_before_it_and_start_once()
    {
        var log = new RecordingLog();
        var host = new WindowHost(new WindowHostOptions(), log);

        var views = WindowWebViews.OpenAtFirstPage(host, libraries: ["libwebkit-not-installed.so.0"]);

        Assert.True(views.IsAvailable);
        Assert.Null(views.Started);
        Assert.Empty(log.Entries);

        var first = views.Create(new WebViewCallbacks());
        var second = views.Create(new WebViewCallbacks());

        var standIn = Assert.IsType<RecordingWebViews>(views.Started);
        Assert.Equal([first, second], standIn.Pages.Cast<IWebView>());
        Assert.Single(log.Entries);
    }

    [Fact]
    public void A_view_made_with_an_address_reports_initialised_once_in_the_next_frame_and_loads_nothing_until_asked()
    {
        // Stands in for the host's frame queue: actions are collected here and run only when the
        // test says the next frame has come.
        var frame = new List<Action>();
        var views = new RecordingWebViews(nextFrame: frame.Add);
        var view = (RecordingWebView)views.Create(new WebViewCallbacks { Initialised = () => reports.Add("initialised"), Loaded = a => reports.Add("loaded " + a) }, "https://slot.test/game")!;

        Assert.Empty(reports);
        Assert.Equal("https://slot.test/game", view.InitialAddress);
        frame.ForEach(run => run());
        // A second initialised signal after the queued one must be swallowed, so the list below
        // still holds one entry.
        view.InjectInitialised();
        Assert.Equal(["initialised"], reports);
        Assert.Empty(view.Loaded);
    }

    /// <summary>
    /// Setters and methods write to the same list, so their relative order can be checked.
    /// </summary>
    [Fact]
    public void The_page_modes_and_input_operations_are_recorded_in_order()
    {
        var view = Open();
        view.NativeOverlay = true;
        view.KeyboardInput = true;
        view.DragMode = WebDragMode.DragToScroll;
        view.TopEdgeOffset = -90;
        view.ResizePage(1280, 720);
        view.StopLoading();
        view.SelectAll();
        view.SendKey("");
        view.Paste();
        view.CopySelection();

        Assert.Equal(["native overlay on", "keyboard on", "drag DragToScroll", "top edge -90", "page size 1280x720", "stop", "select all", "key \"\"", "paste", "copy"], view.Calls);
        Assert.Equal((1280, 720), view.PageSize);
    }

    private RecordingWebView Open()
    {
        // Declared before Create because the callbacks read the view's progress through this
        // variable. It is still null while Create runs, so a Started or Loaded raised from inside
        // Create would throw.
        RecordingWebView? view = null;
        view = (RecordingWebView)new RecordingWebViews().Create(new WebViewCallbacks
        {
            Started = address => reports.Add($"started {address} at {view!.Progress}"),
            Loaded = address => reports.Add($"loaded {address} at {view!.Progress}"),
            Error = (address, _) => reports.Add("error " + address),
        })!;
        return view;
    }
}
