namespace Platform.Web;

/// <summary>
/// Browser views whose engine starts at the first page a screen asks for: the engine's libraries and its toolkit
/// cost tens of MB of resident memory in every process that starts them, and most screens show no page at all.
/// </summary>
/// <param name="start">Starts the engine (or its stand-in); called once, at the first page.</param>
public sealed class DeferredWebViews(Func<IWebViews> start) : IWebViews
{
    private IWebViews? started;

    /// <summary>The views the first page started; null while no page was asked for.</summary>
    public IWebViews? Started => started;

    // Whatever starts, the engine or the recording stand-in, makes pages.
    public bool IsAvailable => started?.IsAvailable ?? true;

    public IWebView? Create(WebViewCallbacks callbacks, string? initialAddress = null) =>
        (started ??= start()).Create(callbacks, initialAddress);
}
