using Peers.Hosting;
using Peers.Http;

namespace Peers.Scenarios;

/// <summary>
/// The guest lobby's servers, with a web-account login page that signs its account in as soon as it has loaded;
/// from abroad, the web lobby's login page sends the browser on to the same page on the second site, whose
/// sign-in the client must not take.
/// </summary>
public sealed class WebAccountScenario(bool abroad) : IScenario
{
    public string Name => abroad ? "web-account-abroad" : "web-account";

    public string Summary => abroad
        ? "the web-account login page moves to a second site, which posts the sign-in"
        : "the web-account login page signs its account in as soon as it has loaded";

    public void Apply(PeerHost host)
    {
        new GuestLobbyScenario().Apply(host);
        string signingIn = PageService.LoginPage(PageService.LoginUserId) + "<script>signIn();</script>";
        if (abroad)
        {
            host.Pages.Add(PageService.LoginPath, $"""<!doctype html><script>location.href = "{host.Foreign.BaseAddress}{PageService.LoginPath}";</script>""");
            host.ForeignPages.Add(PageService.LoginPath, signingIn);
        }
        else
        {
            host.Pages.Add(PageService.LoginPath, signingIn);
        }
    }
}
