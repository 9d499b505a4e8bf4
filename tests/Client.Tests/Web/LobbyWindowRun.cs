using Client.Framework;
using Client.Lobby;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.Hosting;
using Platform.Hosting;
using Platform.Web;
using Platform.Web.Gtk;
using Raylib_cs;

namespace Client.Tests.Web;

/// <summary>
/// A client in a real window with the browser engine, in this process, against the loopback servers: it signs in
/// with the login form, does something in the settled lobby from code, and photographs the display once a
/// condition holds. The picture stays until the run is disposed.
/// </summary>
internal sealed class LobbyWindowRun : IDisposable
{
    /// <summary>The loopback pages' backdrop (#f4f1ea).</summary>
    public static readonly Color PageColour = new(0xf4, 0xf1, 0xea, 0xff);

    private const int SettleFrames = 90;

    private readonly string folder = Directory.CreateTempSubdirectory("client-lobby-window-").FullName;
    private Image picture;
    private bool taken;

    public string Stage { get; private set; } = "title";

    public string PicturePath => Path.Combine(folder, "screen.png");

    /// <summary>Runs the client; true once the picture was taken.</summary>
    public bool Photograph(Action<PeerHost> script, Action<Renewal_Head> inLobby, Func<Renewal_Head, bool> ready)
    {
        using var servers = new StartupRig();
        servers.AnswerLogins(eResult_World.SUCCESS, nickname: "창확인");
        script(servers.Peers);
        var host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 3600 }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, ["--settings", WindowClientSettings.Write(folder, servers.Peers)]);
            host.World.Client().Screens.WebViews = WindowWebViews.Open(host, Debug.Secrets.Redact);
            if (host.World.Client().Screens.WebViews is not GtkWebViews)
            {
                return false;
            }

            var waited = 0;
            var pump = host.EachFrame!;
            host.EachFrame = placement =>
            {
                pump(placement);
                var client = host.World.Client();
                var lobby = client.Instances.Get<Renewal_Head>() is { IsAlive: true } head ? head : null;
                switch (Stage)
                {
                    case "title" when client.Instances.Get<login_pop_handler>() is { Cheif_btn_cat.ActiveSelf: true } popup:
                        popup.Id_field!.Value = "window01";
                        popup.Pw_field!.Value = "password12";
                        popup.OnLoginButton();
                        Stage = "signing in";
                        break;
                    case "signing in" when lobby is not null && ++waited > SettleFrames:
                        inLobby(lobby);
                        (Stage, waited) = ("in the lobby", 0);
                        break;
                    case "in the lobby" when lobby is not null && ready(lobby) && ++waited > SettleFrames:
                        taken = ScreenCapture.SavePng(PicturePath, placement);
                        Stage = "photographed";
                        host.World.RequestQuit();
                        break;
                }
            };
            host.Run(ClientScenes.Start);
        }

        if (taken)
        {
            picture = Raylib.LoadImage(PicturePath);
        }

        return taken;
    }

    /// <summary>The share of the picture's pixels in the rectangle (sampled every fourth) that are near <paramref name="colour"/>.</summary>
    public float Share(int left, int top, int right, int bottom, Color colour)
    {
        int hits = 0, all = 0;
        for (int y = top; y < bottom; y += 4)
        {
            for (int x = left; x < right; x += 4)
            {
                var pixel = Raylib.GetImageColor(picture, x, y);
                all++;
                if (Math.Abs(pixel.R - colour.R) < 8 && Math.Abs(pixel.G - colour.G) < 8 && Math.Abs(pixel.B - colour.B) < 8) hits++;
            }
        }

        return (float)hits / all;
    }

    public void Dispose()
    {
        if (taken)
        {
            Raylib.UnloadImage(picture);
        }

        Directory.Delete(folder, recursive: true);
    }
}
