using Client.Framework;
using Client.Services;
using Client.Startup;
using Platform.Artwork;
using Platform.Hosting;
using Platform.Text;
using Platform.Web;

namespace Client;

/// <summary>Entry point of the desktop client: reads the command line, starts up, registers the scenes and runs the window.</summary>
public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    internal static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        if (!LaunchArguments.TryParse(args, out var launch, out string error))
        {
            errors.WriteLine(error);
            return ExitUsage;
        }

        if (launch.Help)
        {
            output.Write(LaunchArguments.HelpText(ClientScenes.Names, ClientScenes.Start));
            return ExitOk;
        }

        string scene = launch.Scene ?? ClientScenes.Start;
        if (!ClientScenes.Names.Contains(scene))
        {
            errors.WriteLine($"unknown scene '{scene}'. Registered scenes: {string.Join(", ", ClientScenes.Names)}.");
            return ExitUsage;
        }

        var host = new WindowHost(new WindowHostOptions
        {
            Title = "Card Client",
            FrameLimit = launch.FrameLimit,
            ScreenshotPath = launch.ScreenshotPath,
        }, new PlatformLogBridge());
        using var startUp = host.World.Enter();
        InstallInWindow(host, args);
        // The display's picture is taken through the engine's toolkit, which must then be there from the first frame.
        if (launch.ScreenPath is not null) host.World.Client().Screens.WebViews = WindowWebViews.Open(host, host.World.Client().Secrets.Redact);
        if (launch.ScreenPath is { } screen && !WindowWebViews.ShootScreen(host, screen, launch.FrameLimit!.Value))
        {
            errors.WriteLine("--screen needs the browser engine (Debian package libwebkit2gtk-4.1-0) and a display; use --screenshot for the canvas.");
            return ExitUsage;
        }

        if (launch.DeepLink is { } link)
        {
            host.World.Client().Device.DeepLinks.Deliver(link);
        }

        try
        {
            host.Run(scene);
            return ExitOk;
        }
        catch (Exception failure) when (failure is InvalidOperationException or FileNotFoundException or IOException)
        {
            errors.WriteLine(failure.Message);
            return ExitFailed;
        }
    }

    /// <summary>Starts the client up as a player's run does: <see cref="Install"/>, then the browser views over the window, started at the first page.</summary>
    internal static void InstallInWindow(WindowHost host, IReadOnlyList<string> args)
    {
        // The font is read and parsed beside the start-up and the window's opening; the first text drawn waits for it if need be.
        SystemTextFont.LoadAhead();
        // A screen's first frame ran its drawing code, glyphs, textures and 3D backdrop all for the first time at once.
        host.DrawsScreensAhead = true;
        Install(host, args);
        host.World.Client().Screens.WebViews = WindowWebViews.OpenAtFirstPage(host, host.World.Client().Secrets.Redact);
    }

    /// <summary>Starts the client up in the host's world and registers its scenes, art and services; call inside the world's scope.</summary>
    internal static void Install(WindowHost host, IReadOnlyList<string> args)
    {
        var client = host.World.Client();
        ClientStartup.Run(args, client);
        client.Device.Browser = new BrowserHandOff(new SystemBrowser(), host.Loop.PauseUntilFocus);
        ArtSpriteSource.Install(host.World);
        ClientScenes.Register(host.World.Scenes);
        PopupServices.Install(host.World);
        AccountPopups.Install(host.World);
        ShopPopups.Install(host.World);
        Client.Shop.ReserveWithdrawTemplate.Register(host.World.Templates);
        SceneLoadingServices.Install(host.World);
    }
}
