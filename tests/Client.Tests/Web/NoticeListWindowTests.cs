using System.Text.Json;
using Client.Framework;
using Client.Lobby;
using Client.Startup;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.Hosting;
using Platform.Hosting;
using Platform.UI.Controls;
using Platform.Web;
using Platform.Web.Gtk;
using Raylib_cs;

namespace Client.Tests.Web;

/// <summary>
/// The notice list over the signed-in lobby in the real window and browser engine: the client signs in against the
/// loopback servers, the lobby's notice button is clicked from code (the scene keeps it hidden) and the display is
/// photographed once the page has loaded.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class NoticeListWindowTests
{
    /// <summary>The notice page's backdrop (#f4f1ea).</summary>
    private static readonly Color PageColour = new(0xf4, 0xf1, 0xea, 0xff);

    [WindowFact]
    public void The_notice_list_opens_under_its_help_bar_over_the_signed_in_lobby()
    {
        string folder = Directory.CreateTempSubdirectory("client-notice-").FullName;
        string picture = Path.Combine(folder, "notice.png");
        try
        {
            using var servers = new StartupRig();
            servers.AnswerLogins(eResult_World.SUCCESS, nickname: "공지확인");
            var host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 3600 }, new PlatformLogBridge());
            using (host.World.Enter())
            {
                Program.Install(host, ["--settings", WriteSettings(servers.Peers, folder)]);
                host.World.Client().Screens.WebViews = WindowWebViews.Open(host, Debug.Secrets.Redact);
                Assert.IsType<GtkWebViews>(host.World.Client().Screens.WebViews);
                var drive = new Drive(host, picture);
                var pump = host.EachFrame!;
                host.EachFrame = placement =>
                {
                    pump(placement);
                    drive.Step(placement);
                };
                host.Run(ClientScenes.Start);
                Assert.True(drive.Shot, $"the run ended at \"{drive.Stage}\"");
            }

            var shot = Raylib.LoadImage(picture);
            try
            {
                // The help bar holds the top 200 pixels; the page fills the rest of the window.
                Assert.True(Share(shot, 0, 200, 1280, 720, PageColour) > 0.5f, "the notice page does not fill the window under the help bar");
                Assert.True(Share(shot, 0, 0, 1280, 190, PageColour) < 0.05f, "the page covers the help bar");
            }
            finally
            {
                Raylib.UnloadImage(shot);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The settings the window client starts with; no codec pair, so the one the test process configured stays.</summary>
    private static string WriteSettings(PeerHost peers, string folder)
    {
        string path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["server_info_url"] = peers.ServerInfoAddress,
            ["server_info_token"] = peers.AccessToken,
            ["web_api_key"] = peers.WebApiKey,
            ["version_info_url"] = peers.Http.BaseAddress + PeerHost.WebAccountPrefix + "version/info?",
            ["data_folder"] = Path.Combine(folder, "data"),
        }));
        return path;
    }

    private static float Share(Image image, int left, int top, int right, int bottom, Color colour)
    {
        int hits = 0, all = 0;
        for (int y = top; y < bottom; y += 4)
        {
            for (int x = left; x < right; x += 4)
            {
                var pixel = Raylib.GetImageColor(image, x, y);
                all++;
                if (Math.Abs(pixel.R - colour.R) < 8 && Math.Abs(pixel.G - colour.G) < 8 && Math.Abs(pixel.B - colour.B) < 8) hits++;
            }
        }

        return (float)hits / all;
    }

    /// <summary>Signs in with the login form, clicks the notice button once the lobby has settled, and photographs the loaded page.</summary>
    private sealed class Drive(WindowHost host, string picture)
    {
        private const int SettleFrames = 90;
        private int waited;

        public string Stage { get; private set; } = "title";

        public bool Shot { get; private set; }

        public void Step(WindowPlacement placement)
        {
            var client = host.World.Client();
            switch (Stage)
            {
                case "title" when client.Instances.Get<login_pop_handler>() is { Cheif_btn_cat.ActiveSelf: true } popup:
                    popup.Id_field!.Value = "notice01";
                    popup.Pw_field!.Value = "password12";
                    popup.OnLoginButton();
                    Stage = "signing in";
                    break;
                case "signing in" when client.Instances.Get<Renewal_Head>() is { IsAlive: true } && ++waited > SettleFrames:
                    client.Instances.Get<Renewal_Head>()!.Event0_Button.GetBehaviour<Button>()!.Click();
                    (Stage, waited) = ("notice opened", 0);
                    break;
                case "notice opened" when client.Instances.Get<Renewal_Head>()?.webViewObject is { Progress: >= 100 } && ++waited > SettleFrames:
                    Shot = ScreenCapture.SavePng(picture, placement);
                    Stage = "photographed";
                    host.World.RequestQuit();
                    break;
            }
        }
    }
}
