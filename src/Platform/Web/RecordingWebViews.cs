namespace Platform.Web;

/// <summary>
/// The in-app browser of the headless host, and of a window host that has no browser engine: pages that load
/// nothing, record every call and report what a browser would for the addresses they are given, driven by tests
/// (or a developer console) through the pages' inject methods.
/// </summary>
/// <param name="mask">Applied to every recorded text, so records keep no secret an address carries.</param>
/// <param name="nextFrame">Runs a report in the next frame (the world's dispatcher); without it a page reports initialised only when a test injects it.</param>
public sealed class RecordingWebViews(Func<string, string>? mask = null, Action<Action>? nextFrame = null) : IWebViews
{
    private readonly Func<string, string> mask = mask ?? (static text => text);

    public bool IsAvailable => true;

    /// <summary>Every page made, in order, destroyed ones included.</summary>
    public List<RecordingWebView> Pages { get; } = [];

    /// <summary>The one page not destroyed yet.</summary>
    /// <exception cref="InvalidOperationException">No page, or more than one, is open.</exception>
    public RecordingWebView Open => Pages.Single(page => !page.Destroyed);

    public IWebView? Create(WebViewCallbacks callbacks, string? initialAddress = null)
    {
        var page = new RecordingWebView(callbacks, mask, initialAddress);
        Pages.Add(page);
        nextFrame?.Invoke(page.InjectInitialised);
        return page;
    }
}
