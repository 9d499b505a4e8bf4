namespace Client.Services;

/// <summary>Makes in-app browser pages; a platform without one answers that none is available.</summary>
public interface IWebViews
{
    bool IsAvailable { get; }

    /// <summary>A new, hidden page whose bridge messages go to <paramref name="onMessage"/>; null when no page can be made.</summary>
    IWebView? Create(Action<string> onMessage);
}
