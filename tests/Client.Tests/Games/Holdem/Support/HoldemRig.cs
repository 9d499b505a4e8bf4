using Client.Framework;
using Client.Games.Holdem;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Platform.Core;
using Platform.Hosting;

namespace Client.Tests.Games.Holdem.Support;

/// <summary>
/// One test's hold'em scene: a fresh client whose boxes are recorded, whose Texas descriptor makes
/// <see cref="Manager"/>, and whose lobby chose the given channel. The scene is built with the groups the
/// test gives (none by default); templates the test registers are found by path.
/// </summary>
internal sealed class HoldemRig : IDisposable
{
    private readonly FrameworkState state = new();

    // inHoldemScene builds the scene inside an active scene named "Holdem", for what reads the scene's name.
    public HoldemRig(uint channel = 7, bool build = true, bool inHoldemScene = false)
    {
        if (inHoldemScene)
        {
            World.Scenes.Register(HoldemScene.SceneName, _ => { });
            Host.LoadScene(HoldemScene.SceneName);
        }

        Context.Screens.Game = Screens;
        var texas = Context.Games.Kinds.Find(Tcp_Manager.GAME_TYPE.TEXASHOLDEM)!;
        Context.Games.Kinds.Register(texas with { HoldemManager = () => Manager });
        Context.LobbySession.SelectTexasHoldemChannelID = channel;
        if (build)
        {
            Build();
        }
    }

    public FrameworkState State => state;

    public HeadlessHost Host => state.Host;

    public World World => state.World;

    public ClientContext Context => state.Context;

    public RecordingScreens Screens { get; } = new();

    public RecordingGameManager Manager { get; } = new();

    public CCFSystemManager System => World.FindFirst<CCFSystemManager>()!;

    public CCFPoolManager Pools => World.FindFirst<CCFPoolManager>()!;

    public CCFResourceManager Resources => World.FindFirst<CCFResourceManager>()!;

    public CCFUIManager Widgets => World.FindFirst<CCFUIManager>()!;

    public CCFInput Input => World.FindFirst<CCFInput>()!;

    public IEnumerable<string> Errors => state.Log.Entries.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Line);

    public void Build(params ResourceGroup[] groups) => HoldemScene.Build(World, groups);

    /// <summary>Registers a template whose root carries <typeparamref name="T"/> as its shown object.</summary>
    public void Register<T>(string path)
        where T : CCFObjectBase, new() => World.Templates.Register(path, () =>
        {
            var node = new Node();
            node.AddBehaviour(new T { RootObject = node });
            return node;
        });

    public void RegisterEmpty(string path) => World.Templates.Register(path, () => new Node());

    public void Dispose() => state.Dispose();
}
