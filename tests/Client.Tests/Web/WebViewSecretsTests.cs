/*
 * Checks that addresses are masked on the two ways out of a browser view: the recorded list of
 * loaded pages and the platform's log bridge. The constructor registers a session key with
 * Debug.Secrets, and both tests then use that key inside an address.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Web;

namespace Client.Tests.Web;

/// <summary>An address that carries the session key or a token never reaches a log line or the browser stand-in's records in the clear.</summary>
public sealed class WebViewSecretsTests : IDisposable
{
    private readonly FrameworkState state = new();
    /// <summary>
    /// New for each test, so a match in the log can only come from this test's own address.
    /// </summary>
    private readonly string sessionKey = "web-session-" + Guid.NewGuid().ToString("N");

    public WebViewSecretsTests() => Debug.Secrets.Register(sessionKey);

    public void Dispose() => state.Dispose();

    [Fact]
    public void The_stand_in_the_client_installs_records_addresses_masked()
    {
        var page = (RecordingWebView)new RecordingWebViews(Debug.Secrets.Redact).Create(new WebViewCallbacks())!;

        page.LoadURL($"https://slot.example.test/lobby?key={sessionKey}");
        // This token was not registered as a secret, so it has to be masked by its parameter name,
        // unlike the key above.
        page.LoadURL("https://slot.example.test/lobby?token=eyJhbGciOi.payload.sig");

        Assert.Equal(["https://slot.example.test/lobby?key=***", "https://slot.example.test/lobby?token=***"], page.Loaded);
    }

    [Fact]
    public void A_browser_view_s_log_line_about_such_an_address_is_masked()
    {
        new PlatformLogBridge().Write(Platform.Core.LogLevel.Warning, $"a browser view could not load https://slot.example.test/?s={sessionKey}&token=abc: refused");

        var line = Assert.Single(state.Log.Entries).Line;
        Assert.DoesNotContain(sessionKey, line, StringComparison.Ordinal);
        Assert.DoesNotContain("token=abc", line, StringComparison.Ordinal);
    }
}
