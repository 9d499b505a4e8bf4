using Client.Framework;
using Client.Games.Holba;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.House.Content;
using Peers.Scenarios.Holba;
using Platform.Core;

namespace Client.Tests.Games.Holba.Support;

/// <summary>
/// One Holba table test's world: the loopback peers (a Holba game server scripted by <see cref="HolbaRoom"/> and the
/// room directory), the network, lobby and game managers, recording boxes, and the real "Holba" scene. Frames are
/// stepped on the test's thread; waits are bounded.
/// </summary>
internal sealed class HolbaRig : IDisposable
{
    public const uint Channel = 1;

    private readonly Holba_PacketH packets = new();

    /// <param name="scriptServer">Whether the game server answers as <see cref="HolbaRoom"/> scripts it.</param>
    /// <param name="pageLoading">The page-loading template's build, for tests that read the pages made from it.</param>
    public HolbaRig(bool scriptServer = true, Func<Node>? pageLoading = null)
    {
        Net = new NetFixture(pageLoading: pageLoading);
        World.Scenes.Register(HolbaScene.SceneName, HolbaScene.Build, -1);
        Context.Screens.Game = Screens;
        Network = Net.StartNetworkAndWait();
        Lobby = Net.StartLobby();
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        Lobby.Current_ID = Channel;
        Lobby.current_sub_t = Common.Util.eGameSubType.GoldGame;
        Link = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Link.obj_loadingPanel_network = World.CreateRoot("network_loading");
        LoadRoomTable();
        if (scriptServer)
        {
            HolbaRoom.Script(Net.Peers.Game.Script, TimeProvider.System);
        }
    }

    public NetFixture Net { get; }

    public World World => Net.World;

    public ClientContext Context => World.Client();

    public RecordingScreens Screens { get; } = new();

    public NetworkManager Network { get; }

    public LobbyTcpManager Lobby { get; }

    public Tcp_Manager Link { get; }

    public GameManagerHolba Table => Context.Instances.Get<GameManagerHolba>() ?? throw new InvalidOperationException("no Holba table is live");

    /// <summary>The records the game server received of type <typeparamref name="T"/>.</summary>
    public IReadOnlyList<T> Received<T>()
        where T : PROTOCOL_BASE => Net.Requests.Records<T>("game");

    /// <summary>The game link points at the scripted game server.</summary>
    public void PointAtGameServer() =>
        Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", Net.Peers.Game.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), Channel);

    /// <summary>The join road as the room choice leaves it: the room named, connected and logged in as Holba; the login answer loads the scene.</summary>
    public GameManagerHolba JoinRoad(string roomId = HolbaRoom.RoomId)
    {
        Link.roomID = roomId;
        PointAtGameServer();
        Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM);
        Pump(() => GameManagerHolba.Instance is not null, "the Holba table loaded by the login answer");
        return Table;
    }

    /// <summary>A table joined by the join road and drawn from the scripted room.</summary>
    public GameManagerHolba JoinedTable()
    {
        var table = JoinRoad();
        Pump(() => table.m_Join_Room_Draw_Check, "the room drawn");
        // The room-out buttons come on a while after the join.
        Pump(() => table.uiManager is not { IsExitButtonEnabled: false }, "the room-out buttons checked");
        return table;
    }

    /// <summary>The create road as the room choice leaves it: the scene loaded at once, with no link.</summary>
    public GameManagerHolba CreateRoad(int seats = 5)
    {
        Link.HB_Is_create = true;
        Link.etc_roommake_info.m_nMaxMember = seats;
        Net.Host.LoadScene(HolbaScene.SceneName);
        Pump(() => GameManagerHolba.Instance is not null, "the Holba table");
        return Table;
    }

    /// <summary>The house's Holba room table and loading tips (without which no scene loads), as the client reads them from its cache.</summary>
    private void LoadRoomTable()
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var stem in new[] { "RoomInfo_BadugiHoldemTemplate", "GameTips_LoadingTableTemplate" })
        {
            File.WriteAllBytes(TableCache.BinFolderPath + stem + ".bin", TableText.Compile(TableLayout.Of("C" + stem), HouseContent.Source(stem)));
        }

        var tables = World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
    }

    public void Pump(Func<bool> condition, string what)
    {
        if (!Net.RunUntil(condition, TimeSpan.FromSeconds(30)))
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
