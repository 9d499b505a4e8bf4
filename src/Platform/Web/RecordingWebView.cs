namespace Platform.Web;

/// <summary>
/// One recorded page. A load of an http or https address, or of the empty page, reports started, progress 100 and
/// loaded at once and joins the history; any other address only fails. Messages carry the origin of the address the page is on
/// when they are posted, as the real view's do.
/// </summary>
public sealed class RecordingWebView : IWebView
{
    private readonly WebViewCallbacks callbacks;
    private readonly Func<string, string> mask;
    private readonly List<string> history = [];
    private bool visible;

    private bool nativeOverlay;
    private bool keyboardInput;
    private WebDragMode dragMode;
    private int topEdgeOffset;

    internal RecordingWebView(WebViewCallbacks callbacks, Func<string, string> mask, string? initialAddress)
    {
        this.callbacks = callbacks;
        this.mask = mask;
        InitialAddress = initialAddress;
    }

    public string? InitialAddress { get; }

    public bool Initialised { get; private set; }

    public bool NativeOverlay
    {
        get => nativeOverlay;
        set => Record("native overlay " + OnOff(nativeOverlay = value));
    }

    public bool KeyboardInput
    {
        get => keyboardInput;
        set => Record("keyboard " + OnOff(keyboardInput = value));
    }

    public WebDragMode DragMode
    {
        get => dragMode;
        set => Record("drag " + (dragMode = value));
    }

    public int TopEdgeOffset
    {
        get => topEdgeOffset;
        set => Record("top edge " + (topEdgeOffset = value));
    }

    /// <summary>The layout size the page was last given; null until then.</summary>
    public (int Width, int Height)? PageSize { get; private set; }

    /// <summary>Set by a test when the page moves on without a load the client asked for (a link, a redirect).</summary>
    public string? CurrentAddress { get; set; }

    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            Record(value ? "show" : "hide");
        }
    }

    public int Progress { get; private set; }

    public bool CanGoBack => history.Count > 1;

    public bool IsPaused { get; private set; }

    public bool Destroyed { get; private set; }

    public (int Left, int Top, int Right, int Bottom) Margins { get; private set; }

    /// <summary>The addresses the client loaded, masked.</summary>
    public List<string> Loaded { get; } = [];

    /// <summary>Every call in order ("load ADDRESS", "margins 0 130 0 0", "script TEXT", "back", "clear cookies", "pause", ...), masked.</summary>
    public List<string> Calls { get; } = [];

    public void LoadURL(string address)
    {
        Record("load " + address);
        Loaded.Add(mask(address));
        if (!WebOrigin.IsLoadable(address))
        {
            callbacks.Error?.Invoke(address, "not an http or https address");
            return;
        }

        history.Add(address);
        Arrive(address);
    }

    public void SetMargins(int left, int top, int right, int bottom)
    {
        Margins = (left, top, right, bottom);
        Record($"margins {left} {top} {right} {bottom}");
    }

    public void EvaluateJS(string script) => Record("script " + script);

    public void GoBack()
    {
        Record("back");
        if (!CanGoBack)
        {
            return;
        }

        history.RemoveAt(history.Count - 1);
        Arrive(history[^1]);
    }

    public void ClearCookies() => Record("clear cookies");

    public void Pause()
    {
        IsPaused = true;
        visible = false;
        Record("pause");
    }

    public void Resume()
    {
        IsPaused = false;
        visible = true;
        Record("resume");
    }

    public void Destroy()
    {
        Destroyed = true;
        Record("destroy");
    }

    public void ResizePage(int width, int height)
    {
        PageSize = (width, height);
        Record($"page size {width}x{height}");
    }

    public void StopLoading() => Record("stop");

    public void SelectAll() => Record("select all");

    public void SendKey(string key) => Record($"key \"{key}\"");

    public void Paste() => Record("paste");

    public void CopySelection() => Record("copy");

    /// <summary>The view is ready: reported once, the frame after it was made when the views were given a frame to report in.</summary>
    public void InjectInitialised()
    {
        if (Initialised || Destroyed)
        {
            return;
        }

        Initialised = true;
        callbacks.Initialised?.Invoke();
    }

    /// <summary>The page asked to be closed.</summary>
    public void InjectCloseRequest() => callbacks.CloseRequested?.Invoke();

    public void InjectInputFocus(WebInputFocus focus) => callbacks.InputFocus?.Invoke(focus);

    /// <summary>A message the page posts through the bridge, after moving to <paramref name="address"/> when one is given.</summary>
    public void Post(string message, string? address = null)
    {
        if (address is not null)
        {
            CurrentAddress = address;
        }

        callbacks.Message?.Invoke(new WebPageMessage(message, WebOrigin.Of(CurrentAddress)));
    }

    /// <summary>The page went to <paramref name="address"/> on its own (a link the player followed) and loaded it.</summary>
    public void InjectLoaded(string address)
    {
        history.Add(address);
        Arrive(address);
    }

    public void InjectProgress(int percent)
    {
        Progress = Math.Clamp(percent, 0, 100);
    }

    public void InjectError(string address, string problem) => callbacks.Error?.Invoke(address, problem);

    public void InjectHttpError(string address, int status) => callbacks.HttpError?.Invoke(address, status);

    private void Arrive(string address)
    {
        CurrentAddress = address;
        Progress = 0;
        callbacks.Started?.Invoke(address);
        Progress = 100;
        callbacks.Loaded?.Invoke(address);
    }

    private void Record(string call) => Calls.Add(mask(call));

    private static string OnOff(bool on) => on ? "on" : "off";
}
