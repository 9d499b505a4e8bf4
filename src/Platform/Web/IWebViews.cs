namespace Platform.Web;

/// <summary>Makes in-app browser pages; a platform without one answers that none is available.</summary>
public interface IWebViews
{
    bool IsAvailable { get; }

    /// <summary>
    /// A new, hidden page that reports through <paramref name="callbacks"/> on the main loop, made with
    /// <paramref name="initialAddress"/> (not loaded until asked); it reports initialised in the next frame. Null when
    /// no page can be made.
    /// </summary>
    IWebView? Create(WebViewCallbacks callbacks, string? initialAddress = null);
}
