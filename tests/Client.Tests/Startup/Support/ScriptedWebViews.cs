using Client.Services;

namespace Client.Tests.Startup.Support;

/// <summary>An in-app browser whose pages a test drives: it records what the client asks of them and posts page messages as a page would.</summary>
internal sealed class ScriptedWebViews : IWebViews
{
    public bool IsAvailable => true;

    public List<ScriptedWebView> Pages { get; } = [];

    public ScriptedWebView Open => Assert.Single(Pages, page => !page.Destroyed);

    public IWebView? Create(Action<string> onMessage)
    {
        var page = new ScriptedWebView(onMessage);
        Pages.Add(page);
        return page;
    }
}
