namespace Client.Services;

/// <summary>The in-app browser of a build that has none yet: nothing can be opened, so the screens hide what would open one.</summary>
public sealed class NoWebViews : IWebViews
{
    public bool IsAvailable => false;

    public IWebView? Create(Action<string> onMessage) => null;
}
