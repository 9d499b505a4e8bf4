namespace Platform.Web;

/// <summary>Makes in-app browser pages; a platform without one answers that none is available.</summary>
public interface IWebViews
{
    bool IsAvailable { get; }

    /// <summary>A new, hidden page that reports through <paramref name="callbacks"/> on the main loop; null when no page can be made.</summary>
    IWebView? Create(WebViewCallbacks callbacks);
}
