using Client.Framework;
using Client.Games.Blackjack;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.House.Content;
using Peers.Tcp;
using Platform.Core;

namespace Client.Tests.Games.Blackjack.Support;

/// <summary>
/// One blackjack table test's world: the loopback peers (a scripted game server and the room directory), the network,
/// lobby and game managers, recording screens, the house's blackjack room table and the real "BlackJack" scene, whose
/// later operations are recorded. Frames are stepped on the test's thread; waits are bounded.
/// </summary>
internal sealed class BlackjackRig : IDisposable
{
    public const uint Channel = 10001;

    private readonly CBlackJack_PacketH packets = new();
    private readonly bool answersLogin;

    public BlackjackRig(bool answerLogin = true)
    {
        answersLogin = answerLogin;
        Net = new NetFixture();
        Context.Screens.Game = Screens;
        Network = Net.StartNetworkAndWait();
        Lobby = Net.StartLobby();
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        Lobby.Current_ID = Channel;
        Link = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Link.obj_loadingPanel_network = World.CreateRoot("network_loading");
        Link.channelInfo = new CChannelInfo { m_iChannelID = Channel };
        var me = new CUserData { m_UserSeq = NetFixture.UserSeq, m_sNickname = "나", m_GameMoney = 1_000_000 };
        Tcp_Manager.userData = me;
        LoadTables();
        World.Scenes.Register(BlackjackScene.SceneName, BlackjackScene.Build);
        if (answerLogin)
        {
            Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_LOGIN_REQ>(_ => [Do.Send(new PROTOCOL_G2C_LOGIN_RESP { m_UserData = me })]);
        }
    }

    public NetFixture Net { get; }

    public World World => Net.World;

    public ClientContext Context => World.Client();

    public RecordingScreens Screens { get; } = new();

    public NetworkManager Network { get; }

    public LobbyTcpManager Lobby { get; }

    public Tcp_Manager Link { get; }

    public RecordingSteps Steps { get; } = new();

    public BJ_manager Table => Context.Instances.Get<BJ_manager>() is { IsAlive: true } table ? table : throw new InvalidOperationException("no blackjack table is live");

    public IReadOnlyList<T> Received<T>()
        where T : PROTOCOL_BASE => Net.Requests.Records<T>("game");

    public void PointAtGameServer() =>
        Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", Net.Peers.Game.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), Channel);

    /// <summary>
    /// Connects as blackjack and steps until the connect routine has logged in and, when the login is answered, until
    /// the table the accepted login loads by itself stands, so no later load replaces a table under a test.
    /// </summary>
    public void Connect()
    {
        PointAtGameServer();
        var connect = Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.BLACKJACK);
        Pump(() => connect.IsFinished, "the blackjack connect");
        if (answersLogin)
        {
            Pump(() => BJ_manager.Instance is not null, "the table the accepted login loads");
        }
    }

    /// <summary>
    /// The live "BlackJack" table, loaded when none stands yet, once its controller lives; its later operations are
    /// recorded from then on.
    /// </summary>
    public BJ_manager LoadTable()
    {
        if (BJ_manager.Instance is null)
        {
            Net.Host.LoadScene(BlackjackScene.SceneName);
        }

        Pump(() => BJ_manager.Instance is not null, "the blackjack table");
        Table.Steps = Steps;
        return Table;
    }

    /// <summary>Connects, loads the table and steps until its join request reached the server; the table then carries out its own steps.</summary>
    public BJ_manager JoinedTable()
    {
        Connect();
        var table = LoadTable();
        WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();
        table.Steps = table;
        return table;
    }

    /// <summary>Hands <paramref name="record"/> to the table's packet table, as the link's dispatch does.</summary>
    public void Deliver(PROTOCOL_BASE record) => packets._ParseRequest(record);

    /// <summary>Steps until the game server has received <paramref name="count"/> records of <typeparamref name="T"/>.</summary>
    public void WaitReceived<T>(int count = 1)
        where T : PROTOCOL_BASE => Pump(() => Received<T>().Count >= count, typeof(T).Name);

    public void Pump(Func<bool> condition, string what)
    {
        if (!Net.RunUntil(condition, TimeSpan.FromSeconds(30)))
        {
            throw new TimeoutException($"waited for {what}; log:\n" + string.Join("\n", Net.Requests.Snapshot().TakeLast(20)));
        }
    }

    /// <summary>Scaled time advances at most a third of a second a frame, so time passes in tenths.</summary>
    public void Pass(float seconds)
    {
        for (float passed = 0f; passed < seconds - 0.001f; passed += 0.1f)
        {
            Net.Host.StepSeconds(0.1f);
        }
    }

    public void Dispose()
    {
        Link.CloseSocket(true);
        Net.Dispose();
    }

    private void LoadTables()
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var stem in new[] { "RoomInfo_BlackJackTemplate", "betting_info_cli_blackjackTemplate", "GameTips_LoadingTableTemplate" })
        {
            File.WriteAllBytes(TableCache.BinFolderPath + stem + ".bin", TableText.Compile(TableLayout.Of("C" + stem), HouseContent.Source(stem)));
        }

        var tables = World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
    }
}
