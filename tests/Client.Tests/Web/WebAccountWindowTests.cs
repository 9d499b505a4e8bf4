/*
 * Runs the real client against loopback servers in a second process and judges the sign-in by what
 * both print. SignInThroughThePage starts the servers, waits for the settings file they write,
 * starts the client with it and clicks the web-account button until the login page is requested.
 * It returns the servers' lines and the client's console once the client has ended. The scenario
 * name alone decides which site serves the page, and so whether its sign-in is accepted or
 * ignored.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Client.Tests.Startup.Support;
using Platform.Rendering;

namespace Client.Tests.Web;

/// <summary>
/// The title's web-account button in the real window, against loopback servers in a process of their own whose
/// login page posts its sign-in as soon as it has loaded. Synthetic clicks need the display to themselves.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class WebAccountWindowTests
{
    /// <summary>
    /// Part of the line the client prints when it refuses a page message; one test needs it absent,
    /// the other present.
    /// </summary>
    private const string Ignored = "a page message from outside the web lobby's site was ignored";

    [WindowFact]
    public void A_sign_in_on_the_web_account_page_reaches_the_lobby()
    {
        var (peers, console) = SignInThroughThePage("web-account");

        Assert.Contains(peers, line => line.Contains("pages", StringComparison.Ordinal) && line.Contains("GET /game/login", StringComparison.Ordinal));
        Assert.Contains(peers, line => line.Contains("PROTOCOL_C2W_LOGIN_REQ", StringComparison.Ordinal));
        Assert.Contains(peers, line => line.Contains("PROTOCOL_C2L_LOGIN_REQ", StringComparison.Ordinal));
        Assert.DoesNotContain(console, line => line.Contains(Ignored, StringComparison.Ordinal));
    }

    [WindowFact]
    public void The_same_sign_in_posted_from_the_second_site_is_dropped()
    {
        var (peers, console) = SignInThroughThePage("web-account-abroad");

        Assert.Contains(peers, line => line.Contains("foreign-pages", StringComparison.Ordinal) && line.Contains("GET /game/login", StringComparison.Ordinal));
        // The page was fetched, yet no login request followed, so the sign-in was stopped in the
        // client and not by a page that failed to open.
        Assert.DoesNotContain(peers, line => line.Contains("PROTOCOL_C2W_LOGIN_REQ", StringComparison.Ordinal));
        Assert.Contains(console, line => line.Contains(Ignored, StringComparison.Ordinal));
    }

    /// <summary>Taps "웹 계정 로그인" until the page has been asked for, then lets the client run to its frame limit.</summary>
    private static (IReadOnlyList<string> Peers, IReadOnlyList<string> Console) SignInThroughThePage(string scenario)
    {
        string folder = Directory.CreateTempSubdirectory("client-web-").FullName;
        string settings = Path.Combine(folder, "settings.json");
        var lines = new ConcurrentQueue<string>();
        using var peers = StartPeers(scenario, settings, lines);
        try
        {
            // The settings file is the sign that the servers are up; it is polled every 50 ms for
            // at most 30 seconds.
            var deadline = DateTime.UtcNow.AddSeconds(30);
            while (!File.Exists(settings) && DateTime.UtcNow < deadline) Thread.Sleep(50);
            Assert.True(File.Exists(settings), "the loopback servers wrote no settings");

            using var display = new Platform.Tests.Window.XTestInput();
            // Run returns only when the client has ended, so it goes on another thread while this
            // one does the clicking.
            var running = Task.Run(() => ClientProcess.Run(["--settings", settings, "--frames", "1200"]));
            // The window fills the 1280×720 test screen; the web-account button is the second of the two in the row.
            var button = Canvas.ToPixels(new Vector2(135f, -170f));
            // Wait(250) both paces the clicks and ends the loop if the client exits early. Clicks
            // are repeated because one made before the title is ready has no effect.
            while (!running.Wait(250) && !lines.Any(line => line.Contains("GET /game/login", StringComparison.Ordinal)))
            {
                display.MoveTo((int)button.X, (int)button.Y);
                display.Tap(1);
            }

            // Blocks until the client has used up its frames, which leaves time for the sign-in to
            // travel on after the page request; the servers' lines are copied only after that.
            var console = running.Result;
            return ([.. lines], console);
        }
        finally
        {
            // The servers are stopped before the folder holding their settings is deleted, and
            // this also happens when an assertion above fails.
            peers.Kill(entireProcessTree: true);
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Process StartPeers(string scenario, string settings, ConcurrentQueue<string> lines)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The assembly path comes first because the dotnet host runs it and hands the arguments
        // after it to the program.
        start.ArgumentList.Add(typeof(global::Peers.Program).Assembly.Location);
        foreach (string arg in new[] { "--scenario", scenario, "--settings", settings, "--minutes", "2" }) start.ArgumentList.Add(arg);
        var peers = Process.Start(start)!;
        // Data is null when the stream ends, so that is filtered out. The two handlers run on
        // background threads while the click loop reads, hence the concurrent queue.
        peers.OutputDataReceived += (_, e) => { if (e.Data is { } line) lines.Enqueue(line); };
        peers.ErrorDataReceived += (_, e) => { if (e.Data is { } line) lines.Enqueue(line); };
        // Without these two calls no line would arrive, and a full output pipe could stall the
        // servers.
        peers.BeginOutputReadLine();
        peers.BeginErrorReadLine();
        return peers;
    }
}
