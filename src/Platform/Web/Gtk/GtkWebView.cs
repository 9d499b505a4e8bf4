using System.Runtime.InteropServices;
using Platform.Core;

namespace Platform.Web.Gtk;

/// <summary>
/// One WebKit view in a borderless GTK top-level placed by its margins over the game window. Its pages post
/// through the script message handler "bridge"; a message's origin is read from the view's own address when
/// the message arrives.
/// </summary>
internal sealed unsafe class GtkWebView : IWebView
{
    private const string BridgeName = "bridge";

    /// <summary>Longer page messages are dropped: no page message the game reads comes near it, and a page must not make the game hold whatever it posts.</summary>
    public const int MaxMessageLength = 64 * 1024;

    private readonly GtkWebViews owner;
    private readonly WebViewCallbacks callbacks;
    private readonly ILog log;
    private readonly GCHandle self;
    private readonly nint window;
    private readonly nint view;
    private readonly nint contentManager;
    private readonly ulong[] viewSignals;
    private readonly ulong messageSignal;
    private (int Left, int Top, int Right, int Bottom) margins;
    private ViewBox placed;
    private bool visible;
    private bool shown;
    private bool destroyed;
    private bool loading;
    private string? requested;
    private int topEdgeOffset;
    private (int Width, int Height)? pageSize;

    public GtkWebView(GtkWebViews owner, WebViewCallbacks callbacks, ILog log, string? initialAddress)
    {
        this.owner = owner;
        this.callbacks = callbacks;
        this.log = log;
        InitialAddress = initialAddress;
        self = GCHandle.Alloc(this);
        nint data = GCHandle.ToIntPtr(self);

        window = GtkNative.WindowNew(GtkNative.WindowTopLevel);
        GtkNative.WindowSetDecorated(window, 0);
        GtkNative.WindowSetKeepAbove(window, 1);
        GtkNative.WindowSetSkipTaskbarHint(window, 1);
        view = WebKitNative.ViewNew();
        GtkNative.ContainerAdd(window, view);
        contentManager = WebKitNative.ViewContentManager(view);
        WebKitNative.RegisterMessageHandler(contentManager, BridgeName, 0);

        viewSignals =
        [
            GtkNative.SignalConnect(view, "load-changed", (nint)(delegate* unmanaged<nint, int, nint, void>)&OnLoadChanged, data, 0, 0),
            GtkNative.SignalConnect(view, "load-failed", (nint)(delegate* unmanaged<nint, int, nint, nint, nint, int>)&OnLoadFailed, data, 0, 0),
            GtkNative.SignalConnect(view, "notify::estimated-load-progress", (nint)(delegate* unmanaged<nint, nint, nint, void>)&OnProgress, data, 0, 0),
            GtkNative.SignalConnect(view, "close", (nint)(delegate* unmanaged<nint, nint, void>)&OnClose, data, 0, 0),
        ];
        messageSignal = GtkNative.SignalConnect(contentManager, "script-message-received::" + BridgeName,
            (nint)(delegate* unmanaged<nint, nint, nint, void>)&OnMessage, data, 0, 0);
        Follow();
        Report(c => c.Initialised?.Invoke());
    }

    public string? InitialAddress { get; }

    // A desktop view is always a window of its own over the game and takes keys once clicked.
    public bool NativeOverlay { get; set; }

    public bool KeyboardInput { get; set; }

    // The mouse selects and the wheel scrolls; a drag mode has no desktop meaning.
    public WebDragMode DragMode { get; set; }

    public int TopEdgeOffset
    {
        get => topEdgeOffset;
        set
        {
            topEdgeOffset = value;
            Follow();
        }
    }

    public string? CurrentAddress => destroyed ? null : GtkNative.Text(WebKitNative.Uri(view));

    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            Follow();
        }
    }

    public int Progress { get; private set; }

    public bool CanGoBack => !destroyed && WebKitNative.CanGoBack(view) != 0;

    public bool IsPaused { get; private set; }

    public void LoadURL(string address)
    {
        if (destroyed) return;
        if (!WebOrigin.IsLoadable(address))
        {
            log.Write(LogLevel.Detail, "a browser view was asked to load an address that is not http or https; not loaded");
            owner.Report(() => callbacks.Error?.Invoke(address, "not an http or https address"));
            return;
        }

        requested = address;
        WebKitNative.LoadUri(view, address);
    }

    public void SetMargins(int left, int top, int right, int bottom)
    {
        margins = (left, top, right, bottom);
        Follow();
    }

    public void EvaluateJS(string script)
    {
        if (!destroyed) WebKitNative.EvaluateJavascript(view, script, -1, 0, 0, 0, 0, 0);
    }

    public void GoBack()
    {
        if (CanGoBack) WebKitNative.GoBack(view);
    }

    public void ClearCookies()
    {
        if (!destroyed) WebKitNative.ClearData(WebKitNative.DataManager(view), WebKitNative.WebsiteDataCookies, 0, 0, 0, 0);
    }

    public void Pause()
    {
        IsPaused = true;
        Follow();
    }

    public void Resume()
    {
        IsPaused = false;
        Follow();
    }

    public void ResizePage(int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        pageSize = (width, height);
        placed = default;
        Follow();
    }

    public void StopLoading()
    {
        if (!destroyed) WebKitNative.StopLoading(view);
    }

    public void SelectAll() => Edit("SelectAll");

    public void SendKey(string key) => EvaluateJS("document.execCommand(\"insertText\", false, " + System.Text.Json.JsonSerializer.Serialize(key) + ");");

    public void Paste() => Edit("Paste");

    public void CopySelection() => Edit("Copy");

    public void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        foreach (ulong signal in viewSignals) GtkNative.SignalDisconnect(view, signal);
        GtkNative.SignalDisconnect(contentManager, messageSignal);
        GtkNative.WidgetDestroy(window);
        self.Free();
        owner.Forget(this);
    }

    /// <summary>Shows, hides and places the view as its flags, its margins and the game window ask.</summary>
    internal void Follow()
    {
        if (destroyed) return;
        var box = ViewBox.Of(owner.Window, (margins.Left, margins.Top + topEdgeOffset, margins.Right, margins.Bottom), visible && !IsPaused);
        if (box is { } wanted && (wanted != placed || !shown))
        {
            placed = wanted;
            GtkNative.WindowMove(window, wanted.X, wanted.Y);
            GtkNative.WindowResize(window, wanted.Width, wanted.Height);
            // A page laid out for a fixed size is scaled to the view's width, as a phone's view scales it to the screen.
            if (pageSize is { } page) WebKitNative.SetZoomLevel(view, (double)wanted.Width / page.Width);
        }

        if (box.HasValue == shown) return;
        shown = box.HasValue;
        if (shown) GtkNative.WidgetShowAll(window);
        else GtkNative.WidgetHide(window);
    }

    private void Edit(string command)
    {
        if (!destroyed) WebKitNative.ExecuteEditingCommand(view, command);
    }

    private static GtkWebView? Of(nint data)
    {
        var page = GCHandle.FromIntPtr(data).Target as GtkWebView;
        return page is { destroyed: false } ? page : null;
    }

    /// <summary>Delivers a report in the coming update, unless the view has been destroyed by then.</summary>
    private void Report(Action<WebViewCallbacks> report) => owner.Report(() =>
    {
        if (!destroyed) report(callbacks);
    });

    [UnmanagedCallersOnly]
    private static void OnLoadChanged(nint webView, int loadEvent, nint data)
    {
        if (Of(data) is not { } page) return;
        // At the start the view may still name the page before; the address asked for is the one starting.
        string address = (loadEvent == WebKitNative.LoadStarted ? page.requested : null) ?? page.CurrentAddress ?? "";
        switch (loadEvent)
        {
            case WebKitNative.LoadStarted:
                page.requested = null;
                page.loading = true;
                page.Report(c => c.Started?.Invoke(address));
                page.ReportProgress();
                break;
            case WebKitNative.LoadCommitted when page.StatusCode() is >= 400 and var status:
                page.Report(c => c.HttpError?.Invoke(address, status));
                break;
            case WebKitNative.LoadFinished:
                page.loading = false;
                page.ReportProgress();
                page.Report(c => c.Loaded?.Invoke(address));
                break;
        }
    }

    [UnmanagedCallersOnly]
    private static void OnClose(nint webView, nint data)
    {
        if (Of(data) is { } page) page.Report(c => c.CloseRequested?.Invoke());
    }

    [UnmanagedCallersOnly]
    private static int OnLoadFailed(nint webView, int loadEvent, nint failingAddress, nint error, nint data)
    {
        if (Of(data) is not { } page) return 0;
        string address = GtkNative.Text(failingAddress) ?? "";
        string problem = GtkNative.ErrorMessage(error);
        page.log.Write(LogLevel.Warning, $"a browser view could not load {address}: {problem}");
        page.Report(c => c.Error?.Invoke(address, problem));
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void OnProgress(nint webView, nint property, nint data)
    {
        // Progress before the load has started belongs to it: it is reported with the start, so the game sees started, progress, loaded.
        if (Of(data) is { loading: true } page) page.ReportProgress();
    }

    private void ReportProgress()
    {
        int percent = (int)Math.Round(Math.Clamp(WebKitNative.Progress(view), 0, 1) * 100);
        owner.Report(() => Progress = percent);
    }

    [UnmanagedCallersOnly]
    private static void OnMessage(nint manager, nint result, nint data)
    {
        if (Of(data) is not { } page) return;
        string text = GtkNative.TakeText(WebKitNative.ValueToString(WebKitNative.ResultValue(result))) ?? "";
        if (text.Length > MaxMessageLength)
        {
            page.log.Write(LogLevel.Warning, $"a page message of {text.Length} characters was dropped (at most {MaxMessageLength} are read)");
            return;
        }

        // The origin is the view's, read now, not anything the page wrote into the message.
        string? origin = WebOrigin.Of(page.CurrentAddress);
        page.Report(c => c.Message?.Invoke(new WebPageMessage(text, origin)));
    }

    private int StatusCode()
    {
        nint resource = WebKitNative.MainResource(view);
        nint response = resource == 0 ? 0 : WebKitNative.ResourceResponse(resource);
        return response == 0 ? 0 : (int)WebKitNative.StatusCode(response);
    }
}
