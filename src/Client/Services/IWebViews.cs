namespace Client.Services;

/// <summary>Makes in-app browser pages; a platform without one answers that none is available.</summary>
public interface IWebViews
{
    bool IsAvailable { get; }

    /// <summary>A new, hidden page; null when no page can be made.</summary>
    IWebView? Create(WebViewHandlers handlers);
}
