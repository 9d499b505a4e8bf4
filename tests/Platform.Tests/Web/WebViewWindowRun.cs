using System.Diagnostics;
using Peers.Http;
using Peers.Log;
using Platform.Core;
using Platform.Hosting;
using Platform.Web;
using Platform.Web.Gtk;
using Raylib_cs;

namespace Platform.Tests.Web;

/// <summary>
/// Runs the window host once with WebKit views over it, against loopback pages, and records what the game saw:
/// every callback with its frame, the progress in each frame, pictures of the display at the moments the tests
/// look at, and the cost of the per-frame GTK work with one idle and one loading view.
/// </summary>
public sealed class WebViewWindowRun : IDisposable
{
    public const int Left = 40, Top = 30, Right = 60, Bottom = 20;

    /// <summary>The colour every loopback page fills itself with.</summary>
    public static readonly Color PageColour = new(0, 200, 83, 255);

    private readonly RequestLog requests = new();
    private readonly HttpPeer site, foreign;
    private readonly string folder = Directory.CreateTempSubdirectory("webview-run-").FullName;
    private readonly List<Step> steps = [];
    private WebViewsProbe? probe;

    public WebViewWindowRun()
    {
        site = new HttpPeer(requests);
        foreign = new HttpPeer(requests);
        var pages = new PageService();
        pages.Add("/game/one", Page("""bridge("hello from one"); document.cookie = "seen=1; path=/";"""));
        pages.Add("/game/two", Page("""bridge("hello from two");"""));
        pages.Add("/game/cookie", Page("""bridge("cookie:" + document.cookie);"""));
        pages.Add("/game/big", Page("""bridge("x".repeat(70000)); bridge("after the long one");"""));
        pages.Add("/game/ticking", Page("""setInterval(() => bridge("tick"), 50);"""));
        pages.Add("/game/claim", Page("""bridge(JSON.stringify({ origin: "http://127.0.0.1:1", text: "claimed" }));"""));
        site.Mount(PageService.PathPrefix, "pages", pages);
        var foreignPages = new PageService();
        foreignPages.Add("/game/one", Page("""bridge("hello from abroad");"""));
        foreign.Mount(PageService.PathPrefix, "foreign", foreignPages);

        if (!WindowDisplay.IsAvailable(out _)) return;
        var host = new WindowHost(new WindowHostOptions { Width = 640, Height = 360, FrameLimit = 6000 }, Log);
        Views = WindowWebViews.Open(host);
        if (Views is not GtkWebViews gtk) return;
        var pump = host.EachFrame!;
        host.EachFrame = placement =>
        {
            Window = placement;
            long start = Stopwatch.GetTimestamp();
            pump(placement);
            probe?.Cost.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        Script(gtk, host.World);
        host.World.Scenes.Register("web", world => world.CreateRoot("web").AddBehaviour(new StepRunner(steps, Events, () => View, Log)));
        host.Run("web");
    }

    public RecordingLog Log { get; } = new();

    public IWebViews? Views { get; }

    /// <summary>What the game saw, in order: "started ADDRESS at PROGRESS", "progress N" (each frame it changed), "loaded ADDRESS at PROGRESS", "message TEXT from ORIGIN", "http error ADDRESS N".</summary>
    public List<string> Events { get; } = [];

    /// <summary>Per step, whether it finished inside its frame bound.</summary>
    public Dictionary<string, bool> Finished { get; } = [];

    /// <summary>Pictures of the display by name, with the game window's placement when each was taken.</summary>
    public Dictionary<string, (Image Picture, WindowPlacement Window)> Pictures { get; } = [];

    public bool CanGoBackAfterTwoPages { get; private set; }

    /// <summary>The ticking page's messages that still arrived over the 30 frames after the empty page had loaded.</summary>
    public int TicksAfterBlank { get; private set; } = -1;

    public string SiteOrigin => $"http://127.0.0.1:{site.Port}";

    public string ForeignOrigin => $"http://127.0.0.1:{foreign.Port}";

    /// <summary>Milliseconds of GTK work per frame while both views were idle, and while one of them loaded.</summary>
    public (double Mean, double Max) IdleCost { get; private set; }

    public (double Mean, double Max) LoadingCost { get; private set; }

    private IWebView? View { get; set; }

    private WindowPlacement Window { get; set; }

    public void Dispose()
    {
        foreach (var (picture, _) in Pictures.Values) Raylib.UnloadImage(picture);
        if (Environment.GetEnvironmentVariable("KEEP_WEBVIEW_PICTURES") is { } keep) foreach (var f in Directory.GetFiles(folder)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
        site.Dispose();
        foreign.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string Page(string script) => $$"""
        <!doctype html><html><head><meta charset="utf-8"></head>
        <body style="margin:0;background:rgb(0,200,83);height:100vh">
        <script>function bridge(text) { window.webkit.messageHandlers.bridge.postMessage(text); } {{script}}</script>
        </body></html>
        """;

    private void Script(GtkWebViews views, World world)
    {
        string Site(string path) => $"http://127.0.0.1:{site.Port}{path}";
        bool Saw(string text) => Events.Exists(e => e.Contains(text, StringComparison.Ordinal));
        int mark = 0;
        void Mark() => mark = Events.Count;
        bool SawSinceMark(string text) => Events.Skip(mark).Any(e => e.Contains(text, StringComparison.Ordinal));

        Add("first page", () =>
        {
            View = views.Create(Callbacks());
            View!.SetMargins(Left, Top, Right, Bottom);
            View.Visible = true;
            View.LoadURL(Site("/game/one"));
        }, () => Saw("loaded " + Site("/game/one") + " at") && Saw("message hello from one from " + SiteOrigin));
        Add("address script", () => View!.EvaluateJS("window.webkit.messageHandlers.bridge.postMessage(location.href);"),
            () => Saw("message " + Site("/game/one") + " from " + SiteOrigin));
        // Each page loads to its end before the next: a load started during another may take the other's place in the history.
        Add("claimed origin", () => View!.LoadURL(Site("/game/claim")), () => Saw("claimed\"} from " + SiteOrigin) && Saw("loaded " + Site("/game/claim") + " at"));
        Add("second page", () => View!.LoadURL(Site("/game/two")), () => Saw("loaded " + Site("/game/two") + " at"));
        Add("back", () =>
        {
            CanGoBackAfterTwoPages = View!.CanGoBack;
            Mark();
            View.GoBack();
        }, () => View!.CurrentAddress == Site("/game/claim"));
        Add("cookie kept", () => { Mark(); View!.LoadURL(Site("/game/cookie")); }, () => SawSinceMark("message cookie:seen=1 from " + SiteOrigin));
        // The game window shows a still frame again within half a second; until then the place a view left may keep
        // its pixels, so pictures after a hide or a move wait longer than that.
        Add("picture shown", () => { }, () => Settled(), () => Picture("shown"));
        Add("cookies cleared", () => View!.ClearCookies(), () => Settled(30));
        Add("cookie gone", () => { Mark(); View!.LoadURL(Site("/game/cookie")); }, () => SawSinceMark("message cookie: from " + SiteOrigin));
        Add("paused", () => View!.Pause(), () => Settled(40), () => Picture("paused"));
        Add("resumed", () => View!.Resume(), () => Settled(), () => Picture("resumed"));
        Add("moved", () => Raylib.SetWindowPosition(300, 200), () => Settled(40), () => Picture("moved"));
        Add("resized", () => Raylib.SetWindowSize(800, 420), () => Settled(40), () => Picture("resized"));
        Add("long message", () => View!.LoadURL(Site("/game/big")), () => Saw("message after the long one from " + SiteOrigin));
        Add("http error", () => View!.LoadURL(Site("/game/none")), () => Saw("http error " + Site("/game/none") + " 404"));
        Add("foreign page", () => View!.LoadURL(ForeignOrigin + "/game/one"), () => Saw("message hello from abroad from " + ForeignOrigin));
        Add("second view", () =>
        {
            Extra = views.Create(new WebViewCallbacks { Loaded = _ => extraLoads++ });
            Extra!.LoadURL(Site("/game/two"));
            Extra.Visible = true;
        }, () => extraLoads == 1 && Settled(60));
        Add("idle cost", () => probe = new WebViewsProbe(), () => Settled(120), () => IdleCost = probe!.Take());
        Add("loading cost", () => { probe = new WebViewsProbe(); Extra!.LoadURL(Site("/game/one") + "?again"); },
            () => extraLoads == 2, () => LoadingCost = probe!.Take());
        Add("ticking page", () => View!.LoadURL(Site("/game/ticking")), () => Saw("message tick from " + SiteOrigin));
        Add("blank page", () => View!.LoadURL("about:blank"), () => Saw("loaded about:blank at"));
        Add("blank settled", () => TicksAfterBlank = Events.Count(e => e.StartsWith("message tick", StringComparison.Ordinal)), () => Settled(30),
            () => TicksAfterBlank = Events.Count(e => e.StartsWith("message tick", StringComparison.Ordinal)) - TicksAfterBlank);
        Add("quit", () => world.RequestQuit(), () => true);
    }

    private IWebView? Extra { get; set; }

    private int extraLoads;

    private int settleFrames;

    private bool Settled(int frames = 20) => ++settleFrames >= frames;

    private void Picture(string name)
    {
        string path = Path.Combine(folder, name + ".png");
        if (ScreenCapture.SavePng(path, new WindowPlacement(0, 0, 1280, 720, false))) Pictures[name] = (Raylib.LoadImage(path), Window);
    }

    private void Add(string name, Action start, Func<bool> done, Action? then = null) =>
        steps.Add(new Step(name, () => { settleFrames = 0; start(); }, done, then ?? (() => { }), Finished));

    private WebViewCallbacks Callbacks() => new()
    {
        Started = address => Events.Add($"started {address} at {View?.Progress}"),
        Loaded = address => Events.Add($"loaded {address} at {View?.Progress}"),
        Message = message => Events.Add($"message {message.Text} from {message.Origin}"),
        Error = (address, problem) => Events.Add($"error {address} {problem}"),
        HttpError = (address, status) => Events.Add($"http error {address} {status}"),
    };

    private sealed record Step(string Name, Action Start, Func<bool> Done, Action Then, Dictionary<string, bool> Finished);

    private sealed class WebViewsProbe
    {
        public List<double> Cost { get; } = [];

        public (double Mean, double Max) Take() => Cost.Count == 0 ? (0, 0) : (Cost.Average(), Cost.Max());
    }

    /// <summary>Runs the steps one after another, each given at most ten seconds of frames, and notes the view's progress each frame.</summary>
    private sealed class StepRunner(List<Step> steps, List<string> events, Func<IWebView?> view, ILog log) : Behaviour
    {
        private const int FramesPerStep = 600;
        private int index = -1;
        private int framesInStep;
        private int lastProgress = -1;

        protected override void OnUpdate()
        {
            if (view() is { } page && page.Progress != lastProgress)
            {
                lastProgress = page.Progress;
                events.Add("progress " + lastProgress);
            }

            if (index >= 0 && index < steps.Count)
            {
                var step = steps[index];
                bool done = step.Done();
                if (!done && ++framesInStep < FramesPerStep) return;
                step.Finished[step.Name] = done;
                if (done) step.Then();
                else log.Write(LogLevel.Warning, $"step '{step.Name}' did not finish");
            }

            if (++index < steps.Count)
            {
                framesInStep = 0;
                steps[index].Start();
            }
        }
    }
}
