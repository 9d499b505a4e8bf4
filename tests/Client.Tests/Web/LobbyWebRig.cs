using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tests.Lobby.Shell;
using Platform.Web;

namespace Client.Tests.Web;

/// <summary>
/// The lobby scene on the scripted lobby server with its own web pages on recording browser views; the
/// certification service answers at <see cref="Certification"/>. A page's progress after its load can be held
/// below 100, as a slow page's would be.
/// </summary>
internal sealed class LobbyWebRig : IDisposable
{
    public const string Certification = "https://cert.example.test:8443";
    public const string Elsewhere = "https://cert.example.test:9443";

    private readonly ShellRig shell = new();

    public LobbyWebRig()
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        World.Client().Screens.LobbyWebPages = new LoggingLobbyWebPages();
        World.Client().Screens.WebViews = new HeldViews(Views, () => HeldProgress);
        // The server info of the network manager's start writes the API address; the certification service replaces it after.
        shell.Lobby.Net.RunUntil(() => !string.IsNullOrEmpty(shell.Lobby.Net.Strings.api));
        shell.Lobby.Net.Strings.api = Certification;
        LobbyTcpManager.Instance!.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
        Head = shell.Start();
        // The forwards to the web view host are what these tests read, so a recorder stands in for the lobby's host.
        World.Client().Screens.WebSlotHost = Host;
        Head.my_margin = 90;
        shell.Lobby.Net.RunUntil(() => shell.Sent.Count() >= 4);
        Step(0.2f);
        startRequests = shell.Sent.Count();
    }

    private readonly int startRequests;

    public Renewal_Head Head { get; }

    public RecordingWebViews Views { get; } = new();

    /// <summary>The progress every page shows right after a load; 100 unless a test holds it lower.</summary>
    public int HeldProgress { get; set; } = 100;

    public RecordingWebView Page => Views.Open;

    public StandInWebSlotHost Host { get; } = new();

    public Platform.Core.World World => shell.World;

    public Lobby.Shell.ShellRig Shell => shell;

    public List<Client.Tests.Net.Support.RecordingPresenter.Toast> Toasts => shell.Lobby.Presenter.Toasts;

    public List<MessageBoxRequest> Boxes => shell.Boxes;

    /// <summary>The lobby requests sent after the lobby's start, once <paramref name="expected"/> of them are out (or a short wait passed).</summary>
    public IReadOnlyList<string> Sent(int expected)
    {
        shell.Lobby.Net.RunUntil(() => shell.Sent.Count() >= startRequests + expected, TimeSpan.FromSeconds(expected == 0 ? 0.2 : 3));
        return [.. shell.Sent.Skip(startRequests)];
    }

    public IEnumerable<string> Log => shell.Lobby.Net.LogLines;

    public void Step(float seconds = 0.05f) => shell.Lobby.Net.StepSeconds(seconds);

    public void Dispose() => shell.Dispose();

    private sealed class HeldViews(RecordingWebViews views, Func<int> held) : IWebViews
    {
        public bool IsAvailable => true;

        public IWebView? Create(WebViewCallbacks callbacks, string? initialAddress = null)
        {
            RecordingWebView? page = null;
            page = (RecordingWebView?)views.Create(callbacks with
            {
                Loaded = address =>
                {
                    callbacks.Loaded?.Invoke(address);
                    page?.InjectProgress(held());
                },
            }, initialAddress);
            return page;
        }
    }
}
