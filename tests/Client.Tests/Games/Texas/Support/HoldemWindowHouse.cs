using System.Diagnostics;
using Client.Framework;
using Client.Tests.Startup.Support;
using Peers.Hosting;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.Log;
using Peers.Scenarios;
using Peers.Wire;
using Platform.Core;
using Platform.Hosting;
using Platform.Tests.Window;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// What every hold'em window run stands on: the loopback peers and the house's game servers, a folder of the
/// client's own, the display's mouse, and a real window whose bare start scene opens the game's link.
/// </summary>
internal sealed class HoldemWindowHouse : IDisposable
{
    private const string StartScene = "holdem-window-start";

    // Well inside the test runner's five minutes without a test ending.
    private const int LongestRunSeconds = 240;

    private readonly string folder = Directory.CreateTempSubdirectory("client-holdem-window-").FullName;
    private readonly PeerHost peers = new(TimeSpan.FromMinutes(5));

    public HoldemWindowHouse(IRandomSource? chance = null, TimeProvider? time = null)
    {
        TestCodecKeys.EnsureConfigured();
        new GuestLobbyScenario().Apply(peers);
        Servers = new HouseGameServers(new HoldemHouse.Ledger(), Log, chance ?? SecureRandomSource.Instance, time ?? TimeProvider.System);
    }

    /// <summary>What the house received.</summary>
    public RequestLog Log { get; } = new();

    public HouseGameServers Servers { get; }

    public XTestInput Mouse { get; } = new();

    /// <summary>
    /// Runs the client in a window for at most <paramref name="seconds"/> of frames and as long on the wall clock: its
    /// start scene runs <paramref name="openLink"/>, and <paramref name="prepare"/> sets what each frame does before the first.
    /// </summary>
    /// <remarks>
    /// On a loaded machine frames come slower than 60 a second, so the frame count alone could outlast the test
    /// runner's hang bound and cost the whole group; the wall bound ends a stuck run first, as a failure of its own test.
    /// </remarks>
    public void Run(int seconds, Action<World> openLink, Action<WindowHost> prepare)
    {
        var host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 60 * seconds }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, ["--settings", WindowClientSettings.Write(folder, peers)]);
            host.World.Scenes.Register(StartScene, openLink);
            prepare(host);
            var eachFrame = host.EachFrame;
            var bound = TimeSpan.FromSeconds(Math.Min(seconds, LongestRunSeconds));
            var wall = Stopwatch.StartNew();
            host.EachFrame = placement =>
            {
                eachFrame?.Invoke(placement);
                if (wall.Elapsed > bound) host.World.RequestQuit();
            };
            host.Run(StartScene);
        }
    }

    public void Dispose()
    {
        Mouse.Dispose();
        Servers.Dispose();
        peers.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
