using Platform.Web;

namespace Client.Services;

/// <summary>The in-app browser where none exists (a test that does not ask for one): nothing can be opened, so the screens hide what would open one.</summary>
public sealed class NoWebViews : IWebViews
{
    public bool IsAvailable => false;

    public IWebView? Create(WebViewCallbacks callbacks, string? initialAddress = null) => null;
}
