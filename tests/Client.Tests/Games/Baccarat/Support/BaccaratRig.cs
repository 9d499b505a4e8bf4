using System.Globalization;
using Client.Framework;
using Client.Games.Baccarat;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Content;
using Peers.Http;
using Peers.Tcp;
using Platform.Core;

namespace Client.Tests.Games.Baccarat.Support;

/// <summary>
/// One baccarat table test's world: the loopback peers (a game server and the room directory, both scripted here),
/// the network, lobby and game managers, recording boxes, the house's baccarat room table and tips, and the real
/// "Baccarat_new" scene. Frames are stepped on the test's thread; waits are bounded.
/// </summary>
internal sealed class BaccaratRig : IDisposable
{
    public const uint Channel = 10_000;
    public const string RoomId = "1001";
    public const long PlayerSeq = NetFixture.UserSeq;

    private readonly Baccarat_PacketH packets = new();

    /// <param name="pageLoading">The page-loading template's build, for tests that read the pages made from it.</param>
    public BaccaratRig(Func<Node>? pageLoading = null)
    {
        Net = new NetFixture(pageLoading: pageLoading);
        World.Scenes.Register(BaccaratScene.SceneName, BaccaratScene.Build);
        Context.Screens.Game = Screens;
        Network = Net.StartNetworkAndWait();
        Lobby = Net.StartLobby();
        LobbyTcpManager.m_userSeq = PlayerSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        Lobby.Current_ID = Channel;
        Lobby.userInfo = new CUserInfo { m_sNickname = "바카라손", m_Gold = 3_000_000, m_iCostume = 101 };
        Link = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Link.obj_loadingPanel_network = World.CreateRoot("network_loading");
        LoadTables();
    }

    public NetFixture Net { get; }

    public World World => Net.World;

    public ClientContext Context => World.Client();

    public RecordingScreens Screens { get; } = new();

    public NetworkManager Network { get; }

    public LobbyTcpManager Lobby { get; }

    public Tcp_Manager Link { get; }

    public BaccaratMgr Table => Context.Games.BaccaratTable as BaccaratMgr ?? throw new InvalidOperationException("no baccarat table is live");

    public BC_SlotMgr Seats => Table.slotMgr!;

    /// <summary>The records of type <typeparamref name="T"/> the game server received.</summary>
    public IReadOnlyList<T> Received<T>()
        where T : PROTOCOL_BASE => Net.Requests.Records<T>("game");

    /// <summary>The game server answers the login, a join with <see cref="JoinAnswer"/>, and a seat with that seat.</summary>
    public void ScriptGame(Func<PROTOCOL_C2BC_JOIN_ROOM_REQ, PROTOCOL_BC2C_JOIN_ROOM_RESP>? join = null)
    {
        Net.Peers.Game.Script.Replies
            .On<PROTOCOL_C2G_LOGIN_REQ>(_ => [Do.Send(new PROTOCOL_G2C_LOGIN_RESP { m_UserData = new CUserData { m_UserSeq = PlayerSeq } })])
            .On<PROTOCOL_C2BC_JOIN_ROOM_REQ>(request => [Do.Send(join?.Invoke(request) ?? JoinAnswer(request.m_eMode))])
            .On<PROTOCOL_C2BC_JOIN_PLAY_REQ>(request => [Do.Send(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = Player(PlayerSeq, "바카라손", request.m_nPosition) })]);
    }

    /// <summary>Every server request of the room directory names the scripted game server.</summary>
    public void ScriptDirectory()
    {
        var port = Net.Peers.Game.Port;
        Net.Peers.RoomDirectory.Script
            .On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(r => HttpAnswer.Record(new PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP { m_GameType = r.m_GameType, m_SubType = r.m_SubType, m_ip = "127.0.0.1", m_port = port }))
            .On<PROTOCOL_C2HTL_SERVER_INFO_REQ>(r => HttpAnswer.Record(new PROTOCOL_HTL2C_SERVER_INFO_RESP { m_GameType = r.m_GameType, m_SubType = r.m_SubType, m_ip = "127.0.0.1", m_port = port }))
            .On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(r => HttpAnswer.Record(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_GameType = r.m_GameType, m_SubType = r.m_SubType, m_RoomId = r.m_RoomId, m_ip = "127.0.0.1", m_port = port }));
    }

    public static CBaccaratRoomData Room(eBaccaratMode mode = eBaccaratMode.Normal, eBaccaratRoundState state = eBaccaratRoundState.Wait) => new()
    {
        m_RoomId = RoomId,
        m_sTitle = "바카라 입문",
        m_iMaxMember = 7,
        m_eGameType = eGameType.Baccarat,
        m_eGameSubType = eGameSubType.GoldGame,
        m_MinBetMoney = 10_000,
        m_eMode = mode,
        m_eRoundState = state,
    };

    public static CRoomUserData Seat(long seq, string name, int position) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq, m_sNickname = name },
        m_PlayerInfo = Player(seq, name, position),
    };

    public static CBaccaratPlayerInfo Player(long seq, string name, int position) => new()
    {
        m_UserSeq = seq,
        m_sNickname = name,
        m_Position = position,
        m_GameMoney = 5_000_000,
        m_Costume = 101,
        m_sNation = "KR",
    };

    /// <summary>A room in the asked mode with two regulars, at seats 1 and 4.</summary>
    public static PROTOCOL_BC2C_JOIN_ROOM_RESP JoinAnswer(eBaccaratMode mode = eBaccaratMode.Normal) => new()
    {
        m_RoomData = Room(mode),
        m_PlayerInfoList = [Seat(9_000_000_001, "부산갈매기", 1), Seat(9_000_000_004, "달빛포커", 4)],
    };

    /// <summary>Loads "Baccarat_new" as the room list does (the reconnect flag set) and steps until its controller runs.</summary>
    public BaccaratMgr LoadTable()
    {
        Link.isReconnect_loading = true;
        Net.Host.LoadScene(BaccaratScene.SceneName);
        Pump(() => BaccaratMgr.Instance is not null, "the baccarat table");
        return Table;
    }

    /// <summary>A table that joined the scripted room: loaded, its directory request answered, logged in and joined.</summary>
    public BaccaratMgr Joined(string roomId = RoomId)
    {
        ScriptGame();
        ScriptDirectory();
        Link.roomID = roomId;
        var table = LoadTable();
        Pump(() => table.join_room_rdy, "the join answer");

        // A join opens the score board over the felt; a player shuts it before he plays.
        table.uiMgr?.scoreHistory?.CloseScorePopup();
        return table;
    }

    /// <summary>The game link points at the scripted game server.</summary>
    public void PointAtGameServer() =>
        Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", Net.Peers.Game.Port.ToString(CultureInfo.InvariantCulture), Channel);

    public void Pump(Func<bool> condition, string what)
    {
        if (!Net.RunUntil(condition, TimeSpan.FromSeconds(10)))
        {
            throw new TimeoutException($"waited for {what}; log:\n" + string.Join("\n", Net.Requests.Snapshot().TakeLast(20)));
        }
    }

    /// <summary>Hands <paramref name="record"/> to the table's packet table, as the link's dispatch does.</summary>
    public void Deliver(PROTOCOL_BASE record) => packets._ParseRequest(record);

    private void LoadTables()
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var stem in new[] { "RoomInfo_BaccaratTemplate", "GameTips_LoadingTableTemplate" })
        {
            File.WriteAllBytes(TableCache.BinFolderPath + stem + ".bin", TableText.Compile(TableLayout.Of("C" + stem), HouseContent.Source(stem)));
        }

        var tables = World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
    }

    public void Dispose()
    {
        Link.CloseSocket(true);
        Net.Dispose();
    }
}
