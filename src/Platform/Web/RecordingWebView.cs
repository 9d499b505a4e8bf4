namespace Platform.Web;

/// <summary>
/// One recorded page. A load of an http or https address reports started, progress 100 and loaded at once and
/// joins the history; any other address only fails. Messages carry the origin of the address the page is on
/// when they are posted, as the real view's do.
/// </summary>
public sealed class RecordingWebView : IWebView
{
    private readonly WebViewCallbacks callbacks;
    private readonly Func<string, string> mask;
    private readonly List<string> history = [];
    private bool visible;

    internal RecordingWebView(WebViewCallbacks callbacks, Func<string, string> mask)
    {
        this.callbacks = callbacks;
        this.mask = mask;
    }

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
        if (!WebOrigin.IsWeb(address))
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
}
