using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.House.Content;
using Peers.Scenarios.Texas;
using Platform.Core;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// One Texas table test's world: the loopback peers (a Texas game server scripted by <see cref="TexasRoom"/> and the
/// room directory), the network, lobby and game managers, recording boxes, and the real "Holdem" scene with the
/// Texas descriptor's own manager. Frames are stepped on the test's thread; waits are bounded.
/// </summary>
internal sealed class TexasRig : IDisposable
{
    public const uint Channel = 1;

    private readonly CTexasHoldem_PacketH packets = new();

    /// <param name="scriptServer">Whether the game server answers as <see cref="TexasRoom"/> scripts it.</param>
    /// <param name="pageLoading">The page-loading template's build, for tests that read the pages made from it.</param>
    public TexasRig(bool scriptServer = true, Func<Node>? pageLoading = null)
    {
        Net = new NetFixture(HoldemScene.Build, pageLoading);
        Context.Screens.Game = Screens;
        Network = Net.StartNetworkAndWait();
        Lobby = Net.StartLobby();
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        Lobby.Current_ID = Channel;
        Link = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Link.obj_loadingPanel_network = World.CreateRoot("network_loading");
        ProjectManager.Instance.Poker_Game_Mode = Poker_Game_Mode.Holdem;
        Context.LobbySession.SelectTexasHoldemChannelID = Channel;
        LoadRoomTable();
        if (scriptServer)
        {
            TexasRoom.Script(Net.Peers.Game.Script, TimeProvider.System);
        }
    }

    public NetFixture Net { get; }

    public World World => Net.World;

    public ClientContext Context => World.Client();

    public RecordingScreens Screens { get; } = new();

    public NetworkManager Network { get; }

    public LobbyTcpManager Lobby { get; }

    public Tcp_Manager Link { get; }

    public CCFGame_B_TexasHoldem Table => Context.Instances.Get<CCFGame_B_TexasHoldem>() ?? throw new InvalidOperationException("no Texas table is live");

    /// <summary>The records the game server received of type <typeparamref name="T"/>.</summary>
    public IReadOnlyList<T> Received<T>()
        where T : PROTOCOL_BASE => Net.Requests.Records<T>("game");

    /// <summary>The game link points at the scripted game server.</summary>
    public void PointAtGameServer() =>
        Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", Net.Peers.Game.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), Channel);

    /// <summary>Connects and logs in as Texas, and steps until the login answer has been handled.</summary>
    public void ConnectAndLogIn()
    {
        PointAtGameServer();
        Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.TEXASHOLDEM);
        Pump(() => Tcp_Manager.user_game_login_data.m_UserData is not null, "the Texas login answer");
    }

    /// <summary>Loads the "Holdem" scene and steps until its table has been built.</summary>
    public CCFGame_B_TexasHoldem LoadTable()
    {
        Net.Host.LoadScene(HoldemScene.SceneName);
        Pump(() => CCFGame_B_TexasHoldem.ins is not null && CCFS.Resource?.loadComplete == true, "the Texas table to be built");
        return Table;
    }

    /// <summary>The house's Texas room table and loading tips (without which no scene loads), as the client reads them from its cache.</summary>
    private void LoadRoomTable()
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var stem in new[] { "RoomInfo_TexasHoldemTemplate", "GameTips_LoadingTableTemplate" })
        {
            File.WriteAllBytes(TableCache.BinFolderPath + stem + ".bin", TableText.Compile(TableLayout.Of("C" + stem), HouseContent.Source(stem)));
        }

        var tables = World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
    }

    // Generous for a loaded machine: a passing wait ends as soon as its condition holds.
    private static readonly TimeSpan PumpBound = TimeSpan.FromSeconds(30);

    public void Pump(Func<bool> condition, string what)
    {
        if (!Net.RunUntil(condition, PumpBound))
        {
            throw new TimeoutException($"waited for {what}; log:\n" + string.Join("\n", Net.Requests.Snapshot().TakeLast(20)));
        }
    }

    /// <summary>Hands <paramref name="record"/> to the table's packet table, as the link's dispatch does.</summary>
    public void Deliver(PROTOCOL_BASE record) => packets._ParseRequest(record);

    public void Dispose()
    {
        Link.CloseSocket(true);
        Net.Dispose();
    }
}
