using Benchmarks.Tables;
using Client.Framework;
using Client.Net;
using Client.Tables;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Common.Util;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;

namespace Client.Tests.Scenes;

/// <summary>
/// One test's scene loader: the client's frame state with the loader installed, the lobby link and network manager
/// as fakes, a loading-tips table whose row n reads "tip n" (written unless asked not to) and every scene the
/// loader is asked for, each with an interface root. It starts in <see cref="Start"/> on the PC market.
/// </summary>
internal sealed class SceneRig : IDisposable
{
    public const string Start = "Start";

    public static readonly string[] Scenes =
        ["1.Title", "2.Lobby_One", "Poker", "Poker_pc", "Baduki", "Baduki_pc", "Highlow_pc", "Holba", "Holdem", "Slot_Game", Start];

    private readonly FrameworkState state = new();

    public SceneRig(bool tipsLoaded = true)
    {
        foreach (var name in Scenes)
        {
            World.Scenes.Register(name, BuildScene);
        }

        state.Context.Links.LobbyLink = Lobby;
        state.Context.Links.Network = Network;
        var tables = World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        if (tipsLoaded)
        {
            WriteTips();
        }

        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        SceneLoadingServices.Install(World);
        ProjectManager.Instance.Market_Platform = eMarketType.PC;
        Host.LoadScene(Start);
    }

    public HeadlessHost Host => state.Host;

    public World World => state.World;

    public FrameworkState State => state;

    public FakeLobbyLink Lobby { get; } = new();

    public FakeNetwork Network { get; } = new();

    public string Active => World.Scenes.Active.Name;

    /// <summary>The root node the active scene built.</summary>
    public Node SceneRoot => World.Roots.Single(root => root.Name == Active);

    /// <summary>Every live page-loading overlay, in tree order.</summary>
    public List<Node> Overlays => [.. World.FindAll<LoadingGauge>(includeInactive: true).Select(gauge => Page(gauge.Node))];

    /// <summary>The overlay that survives the scene change: a root of its own.</summary>
    public Node FirstPage => Overlays.Single(page => page.IsPersistent);

    /// <summary>Starts a load on the long-lived loader, as the managers do.</summary>
    public void Load(string name, float delay = 0f, float new_delay = 0f, bool force = false, Platform.Audio.AudioSource? source = null) =>
        LoadSceneManager.instance!.StartRoutine(Utility.LoadAsyncScene(name, delay, new_delay, force, source));

    public void StepSeconds(double seconds)
    {
        double end = World.Time.Time + seconds - 1e-6;
        while (World.Time.Time < end)
        {
            Host.Step();
        }
    }

    public static string TipOf(Node overlay) => overlay.FindDescendant("loadign_text")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text;

    public void Dispose()
    {
        state.Dispose();
    }

    private static Node Page(Node node) => node.Name.StartsWith(NetworkManager.PageLoadingName, StringComparison.Ordinal) ? node : Page(node.Parent!);

    private static void WriteTips()
    {
        var layout = RecordLayouts.Of(nameof(CGameTips_LoadingTableTemplate));
        var rows = TableSamples.Rows(layout, LoadingTips.RowCount);
        foreach (var row in rows)
        {
            row[nameof(CGameTips_LoadingTableTemplate.m_LoadingTest)] = $"tip {row["m_ID"]}";
        }

        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "GameTips_LoadingTableTemplate.bin", TableSamples.File(layout, rows));
    }

    private static void BuildScene(World world)
    {
        var root = world.CreateRoot(world.Scenes.Active.Name);
        root.Tag = "UI_Root";
        root.AddBehaviour(new Panel());
    }
}
