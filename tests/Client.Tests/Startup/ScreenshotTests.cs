using Client.Tests.Framework.Support;
using System.Diagnostics;
using System.Numerics;
using Client.Framework;
using Client.Startup;
using Client.Tests.Startup.Support;
using Platform.Rendering;
using Platform.Text;
using Raylib_cs;

namespace Client.Tests.Startup;

/// <summary>Runs the client executable as a user would, with --screenshot, and reads the picture it wrote.</summary>
[Trait("Category", "Window")]
public class ScreenshotTests
{
    /// <summary>Each syllable of "한글 테스트" has ink in its own measured slot and the space between the words has none.</summary>
    [WindowFact]
    public void Test_scene_draws_its_Korean_title_where_the_metrics_put_it_and_nothing_in_the_empty_corner()
    {
        using var shot = Shoot("--scene", ClientScenes.TextTest, "--frames", "3");

        TextFont font = SystemTextFont.Instance;
        RectF title = TextTestView.TitleBox(font);
        Color4 yellow = TextTestView.TitleColor;
        float left = title.Left;
        foreach (char character in TextTestView.Title)
        {
            float advance = font.Advance(character, TextTestView.TitleSize);
            var slot = new RectF(left, title.Bottom, advance, title.Height);
            int ink = shot.Count(slot, yellow);
            if (character == ' ') Assert.Equal(0, ink);
            else Assert.True(ink > slot.Width * slot.Height * 0.04f, $"'{character}' has only {ink} pixels of ink in {slot}");
            left += advance;
        }

        Assert.Equal(0, shot.Count(TextTestView.EmptyArea, yellow));
        Assert.Equal(0, shot.Count(new RectF(title.Right + 20, title.Bottom, 200, title.Height), yellow));
    }

    /// <summary>The red rating mark fills its disc on the left of the white sheet; the grey around the sheet has no red.</summary>
    [WindowFact]
    public void Without_a_scene_the_client_starts_in_the_rating_splash()
    {
        using var shot = Shoot("--frames", "2");

        Assert.True(shot.Count(RectF.FromCenter((RatingSplash.MarkCenter.X - 70) * GradeScene.StartScale, RatingSplash.MarkCenter.Y * GradeScene.StartScale, 30, 80), RatingSplash.Red) > 1800,
            "the rating mark is missing");
        Assert.Equal(0, shot.Count(RectF.FromCenter(560, 0, 60, 300), RatingSplash.Red));
    }

    /// <summary>The popup demo: the "서버 공지" box with its gold title and two body lines over the dimmed lobby, and the toast under it.</summary>
    [WindowFact]
    public void Popup_demo_shows_the_notice_box_and_the_toast_legibly_over_the_dimmed_scene()
    {
        using var shot = Shoot("--scene", PopupDemo.SceneName, "--frames", "40");

        Assert.True(shot.Count(RectF.FromCenter(0, 80, 200, 36), PopupLook.TitleInk) > 150, "the title is missing");
        Assert.True(shot.Count(RectF.FromCenter(0, 20, 560, 26), PopupLook.BodyInk) > 400, "the first body line is missing");
        Assert.True(shot.Count(RectF.FromCenter(0, -12, 560, 26), PopupLook.BodyInk) > 400, "the second body line is missing");
        Assert.True(shot.Count(RectF.FromCenter(0, PopupTemplates.ToastY, 560, 30), PopupLook.BodyInk) > 300, "the toast is missing");
        Assert.Equal(0, shot.Count(RectF.FromCenter(0, 200, 400, 40), PopupLook.BodyInk));
    }

    /// <summary>The loading page: the tip legible on its plate and the gauge held at 90%, gold up to there and empty after.</summary>
    [WindowFact]
    public void Loading_demo_shows_the_tip_on_its_plate_and_the_gauge_held_at_ninety_percent()
    {
        using var shot = Shoot("--scene", LoadingDemo.SceneName, "--frames", "60");

        Color4 gold = Color4.FromBytes(0xF2, 0xC1, 0x4E);
        Assert.True(shot.Count(RectF.FromCenter(44, -168, 640, 24), PopupLook.BodyInk) > 400, "the tip is missing");
        Assert.True(shot.Count(RectF.FromCenter(-40, -262, 600, 6), gold) > 2000, "the gauge is not filled");
        Assert.Equal(0, shot.Count(RectF.FromCenter(350, -262, 40, 6), gold));
    }

    /// <summary>
    /// A cold start against the loopback servers (their own process, as a player would run them): after the splash the
    /// title has fetched its server info, passed the version check and loaded its tables, and shows its gold logo over
    /// the spotlight with the gold account button alone on the felt: no guest button beside it.
    /// </summary>
    [WindowFact]
    public void A_cold_start_against_the_loopback_servers_reaches_the_title_with_its_logo_and_sign_in_buttons()
    {
        using var peers = LoopbackPeers.Start();
        using var shot = Shoot("--settings", peers.Settings, "--frames", "420");

        Assert.True(shot.Count(RectF.FromCenter(0, 170, 500, 90), TitleLook.LogoInk) > 2500, "the logo is missing");
        // A newcomer's console: a few lines of the client's own, none from the native libraries.
        Assert.True(shot.Console.Count < 15, string.Join('\n', shot.Console));
        Assert.DoesNotContain(shot.Console, l => !l.StartsWith('['));
        // The account button's ends, clear of its caption, are gold, with the web-account button beside it (the window
        // host has a browser); between the two, where a third button would stand, there is only felt.
        foreach (float end in new[] { -240f, -30f })
        {
            var part = RectF.FromCenter(end, -170, 30, 30);
            Assert.True(shot.Count(part, PopupLook.GoldLight) + shot.Count(part, Color4.FromBytes(0xDA, 0x9D, 0x36)) > 400, "the account button is missing");
        }

        var between = RectF.FromCenter(0, -170, 16, 30);
        Assert.Equal(0, shot.Count(between, PopupLook.GoldLight) + shot.Count(between, Color4.FromBytes(0x3A, 0x58, 0x86)));
    }

    /// <summary>The loopback servers of the guest-lobby scenario in a process of their own, once they wrote the client's settings.</summary>
    internal sealed class LoopbackPeers : IDisposable
    {
        private readonly string folder;
        private readonly Process process;

        private LoopbackPeers(string folder, Process process)
        {
            this.folder = folder;
            this.process = process;
        }

        public string Settings => Path.Combine(folder, "settings.json");

        public static LoopbackPeers Start()
        {
            string folder = Directory.CreateTempSubdirectory("client-peers-").FullName;
            var peers = new LoopbackPeers(folder, StartPeers(Path.Combine(folder, "settings.json")));
            try
            {
                var deadline = DateTime.UtcNow.AddSeconds(30);
                while (!File.Exists(peers.Settings) && DateTime.UtcNow < deadline) Thread.Sleep(50);
                Assert.True(File.Exists(peers.Settings), "the loopback servers wrote no settings");
                return peers;
            }
            catch
            {
                peers.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            process.Kill(entireProcessTree: true);
            process.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Process StartPeers(string settings)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(typeof(global::Peers.Program).Assembly.Location);
        foreach (string arg in new[] { "--scenario", "guest-lobby", "--settings", settings, "--minutes", "2" }) start.ArgumentList.Add(arg);
        var peers = Process.Start(start)!;
        peers.OutputDataReceived += (_, _) => { };
        peers.ErrorDataReceived += (_, _) => { };
        peers.BeginOutputReadLine();
        peers.BeginErrorReadLine();
        return peers;
    }

    internal static Screenshot Shoot(params string[] args)
    {
        string path = Path.Combine(Path.GetTempPath(), $"client-shot-{Guid.NewGuid():N}.png");
        var console = ClientProcess.Run([.. args, "--screenshot", path]);
        return new Screenshot(path, console);
    }

    internal sealed class Screenshot(string path, IReadOnlyList<string> console) : IDisposable
    {
        private readonly Image image = Raylib.LoadImage(path);

        /// <summary>What the client printed on the console from its start to its exit.</summary>
        public IReadOnlyList<string> Console => console;

        /// <summary>Pixels in a canvas rectangle within a small distance of a colour.</summary>
        public int Count(RectF canvasRect, Color4 color)
        {
            Assert.Equal((Canvas.Width, Canvas.Height), (image.Width, image.Height));
            Vector2 topLeft = Canvas.ToPixels(new Vector2(canvasRect.Left, canvasRect.Top));
            int count = 0;
            for (int y = (int)topLeft.Y; y < topLeft.Y + canvasRect.Height; y++)
                for (int x = (int)topLeft.X; x < topLeft.X + canvasRect.Width; x++)
                    if (Near(Raylib.GetImageColor(image, x, y), color)) count++;
            return count;
        }

        public void Dispose()
        {
            Raylib.UnloadImage(image);
            File.Delete(path);
        }

        private static bool Near(Color pixel, Color4 color) =>
            Math.Abs(pixel.R - color.R * 255) < 40 && Math.Abs(pixel.G - color.G * 255) < 40 && Math.Abs(pixel.B - color.B * 255) < 40;
    }
}

/// <summary>Synthetic clicks go to the window that holds the pointer: this class has the display to itself.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class AccountButtonTapTests
{
    /// <summary>
    /// A press and a release within one frame, sent through the display as <c>xdotool click</c> sends them, on "계정 로그인"
    /// of the title a cold start reaches: the login box opens, its gold login button where the title has none. The
    /// taps repeat until the client exits, since when the button shows depends on the machine's speed.
    /// </summary>
    [WindowFact]
    public void A_tap_within_one_frame_on_the_account_button_opens_the_login_box()
    {
        using var peers = ScreenshotTests.LoopbackPeers.Start();
        using var display = new Platform.Tests.Window.XTestInput();
        var shooting = Task.Run(() => ScreenshotTests.Shoot("--settings", peers.Settings, "--frames", "900"));
        // The window fills the 1280×720 test screen, so a canvas point of the row's first button (60 high at y -170) is
        // this pixel: near its lower edge, under the open box's "회원가입" row and inside its card, so the taps that go on
        // once the box is open fall on the card and open nothing over it.
        var button = Canvas.ToPixels(new Vector2(-135f, -188f));
        while (!shooting.Wait(250))
        {
            display.MoveTo((int)button.X, (int)button.Y);
            display.Tap(1);
        }

        using var shot = shooting.Result;
        // The middle of the box's gold "로그인" button.
        var loginButton = RectF.FromCenter(0, -89, 30, 16);
        Assert.True(shot.Count(loginButton, PopupLook.GoldLight) + shot.Count(loginButton, Color4.FromBytes(0xDA, 0x9D, 0x36)) > 150, "the login box did not open");
    }
}
