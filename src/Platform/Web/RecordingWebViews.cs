namespace Platform.Web;

/// <summary>
/// The in-app browser of the headless host, and of a window host that has no browser engine: pages that load
/// nothing, record every call and report what a browser would for the addresses they are given, driven by tests
/// (or a developer console) through the pages' inject methods.
/// </summary>
/// <param name="mask">Applied to every recorded text, so records keep no secret an address carries.</param>
public sealed class RecordingWebViews(Func<string, string>? mask = null) : IWebViews
{
    private readonly Func<string, string> mask = mask ?? (static text => text);

    public bool IsAvailable => true;

    /// <summary>Every page made, in order, destroyed ones included.</summary>
    public List<RecordingWebView> Pages { get; } = [];

    /// <summary>The one page not destroyed yet.</summary>
    /// <exception cref="InvalidOperationException">No page, or more than one, is open.</exception>
    public RecordingWebView Open => Pages.Single(page => !page.Destroyed);

    public IWebView? Create(WebViewCallbacks callbacks)
    {
        var page = new RecordingWebView(callbacks, mask);
        Pages.Add(page);
        return page;
    }
}
