using Peers.Wire;
using Stopwatch = System.Diagnostics.Stopwatch;
using Client.Games.Common;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Peers.Log;
using Peers.Tcp;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game.Support;

/// <summary>
/// One game-connection test's world: a headless host with the connection manager on a root, a scripted game
/// server on 127.0.0.1, a signed-in lobby session, recording screens and one recording stand-in table per game.
/// Waits are bounded; frames are stepped on the test's thread, which owns the tree.
/// </summary>
public sealed class GameLinkRig : IDisposable
{
    public const long LobbyUserSeq = 7001;
    public const long GameUserSeq = 9002;
    public const string SessionKey = "session-key-abc";
    // How long a wait for something that must happen may take; generous because a loaded machine can starve the
    // link's threads for seconds, and a wait that is met returns at once.
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    private readonly FrameworkState state = new();
    private readonly Dictionary<GAME_TYPE, List<RecordingPacketTable>> tables = [];

    public GameLinkRig()
    {
        TestCodecKeys.EnsureConfigured();
        state.Context.LogSinks = [Log];
        Server = new TcpPeer("game", Requests, TimeSpan.FromSeconds(60));
        Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", Server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        state.Context.Links.Lobby = Lobby;
        state.Context.Links.LobbyLink = LobbyLink;
        state.Context.Links.Network = Network;
        state.Context.Screens.Game = Screens;
        userData = new CUserData { m_UserSeq = GameUserSeq };
        foreach (var game in Enum.GetValues<GAME_TYPE>())
        {
            tables[game] = [];
        }

        foreach (var kind in GameKinds.Shipped)
        {
            state.Context.Games.Kinds.Register(kind with { PacketTable = () => NewTable(kind.Type) });
        }

        Manager = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Host.Step();
    }

    public RequestLog Requests { get; } = new();

    public TcpPeer Server { get; }

    public FakeLobby Lobby { get; } = new() { m_userSeq = LobbyUserSeq, m_userKey = SessionKey };

    public FakeLobbyLink LobbyLink { get; } = new();

    public FakeNetwork Network { get; } = new();

    public RecordingScreens Screens { get; } = new();

    public ConcurrentSink Log { get; } = new();

    public Tcp_Manager Manager { get; }

    public Platform.Hosting.HeadlessHost Host => state.Host;

    public Platform.Core.World World => state.World;

    /// <summary>The stand-in tables made for <paramref name="game"/>, oldest first.</summary>
    public IReadOnlyList<RecordingPacketTable> TablesOf(GAME_TYPE game) => tables[game];

    /// <summary>Steps frames (pausing a millisecond between them for the link's threads) until the condition holds; fails after the bound.</summary>
    public void PumpUntil(Func<bool> condition, string what, TimeSpan? bound = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > (bound ?? Bound))
            {
                throw new TimeoutException($"waited {watch.Elapsed.TotalMilliseconds:0} ms for {what}; server log:\n" + string.Join("\n", Requests.Snapshot()));
            }

            Host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits, without stepping frames, for something the link's threads do.</summary>
    public static void WaitFor(Func<bool> condition, string what, TimeSpan? bound = null)
    {
        if (!SpinWait.SpinUntil(condition, bound ?? Bound))
        {
            throw new TimeoutException($"waited for {what}");
        }
    }

    /// <summary>Connects for <paramref name="game"/> and steps until the login record has been handed to the send queue.</summary>
    public void ConnectAndLogIn(GAME_TYPE game)
    {
        Manager.Cor_ConnectToTcpServer(game);
        PumpUntil(() => Manager.m_ConnectToTcpServerCR is { IsFinished: true }, $"the {game} connect routine to log in");
    }

    /// <summary>The records the server received of type <typeparamref name="T"/>.</summary>
    public IReadOnlyList<T> Received<T>()
        where T : PROTOCOL_BASE => Requests.Records<T>("game");

    public void Answer<T>(Func<T, IEnumerable<TcpStep>> steps)
        where T : PROTOCOL_BASE => Server.Script.Replies.On(steps);

    /// <summary>Makes <paramref name="create"/> the packet table of <paramref name="game"/> for the rest of the test.</summary>
    public void UseTable(GAME_TYPE game, Func<Common.Util.IParseRequest> create) =>
        state.Context.Games.Kinds.Register(state.Context.Games.Kinds.Find(game)! with { PacketTable = create });

    public void Dispose()
    {
        Manager.CloseSocket(true);

        Server.Dispose();
        state.Dispose();
    }

    private RecordingPacketTable NewTable(GAME_TYPE game)
    {
        var table = new RecordingPacketTable(game, World);
        tables[game].Add(table);
        return table;
    }
}
