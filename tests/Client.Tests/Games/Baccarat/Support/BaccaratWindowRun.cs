using System.Globalization;
using Client.Framework;
using Client.Games.Baccarat;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Net.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.Hosting;
using Peers.House.Content;
using Peers.House.Games;
using Peers.Http;
using Peers.Log;
using Peers.Scenarios;
using Peers.Wire;
using Platform.Core;
using Platform.Hosting;
using Platform.Tests.Window;

namespace Client.Tests.Games.Baccarat.Support;

/// <summary>
/// The client in a real window, in this process, at a baccarat room of the house: a bare start scene sets what the
/// room list would and opens the link, the login answer loads the table, which asks the room directory (pointed at
/// the house's baccarat server) and joins; each frame the run may press where a stage points, and photographs it.
/// </summary>
internal sealed class BaccaratWindowRun : IDisposable
{
    private const string StartScene = "baccarat-window-start";

    private static readonly string[] CachedTables = ["RoomInfo_BaccaratTemplate.bin", "betting_info_cli_baccaratTemplate.bin", "GameTips_LoadingTableTemplate.bin", "AvatarInfoBasicTemplate.bin"];

    private readonly string folder = Directory.CreateTempSubdirectory("client-baccarat-window-").FullName;
    private readonly PeerHost peers = new(TimeSpan.FromMinutes(5));
    private readonly XTestInput mouse = new();
    private readonly List<string> reached = [];
    private WindowHost? running;

    /// <summary>A run against the house, its clocks <paramref name="hurry"/> times faster (the times it reports stay true).</summary>
    public BaccaratWindowRun(int hurry = 1)
    {
        TestCodecKeys.EnsureConfigured();
        new GuestLobbyScenario().Apply(peers);
        Servers = new HouseGameServers(new HoldemHouse.Ledger(), Log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(hurry));
        var port = Servers.EndPointOf(Common.Util.eGameType.Baccarat)!.Port;
        peers.RoomDirectory.Script
            .On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(r => HttpAnswer.Record(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP
            {
                m_GameType = r.m_GameType,
                m_SubType = r.m_SubType,
                m_RoomId = r.m_RoomId,
                m_ip = "127.0.0.1",
                m_port = port,
            }))
            .On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(r => HttpAnswer.Record(new PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP { m_GameType = r.m_GameType, m_SubType = r.m_SubType, m_ip = "127.0.0.1", m_port = port }))
            .On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(r => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP
            {
                m_GameType = r.m_GameType,
                m_SubType = r.m_SubType,
                m_vRooms = [.. Servers.RoomListOf(r.m_GameType, r.m_SubType, r.m_RoomInfoID) ?? []],
            }));
    }

    /// <summary>The room to make when the run's room id is <see cref="NewRoom"/>: its mode.</summary>
    public Common.Util.eBaccaratMode NewRoomMode { get; init; }

    /// <summary>The room id that makes the run create a room of its own, fresh from its shuffle.</summary>
    public const string NewRoom = "";

    /// <summary>The run's bound in real time, for a run whose stages all come within it: a loaded machine draws far fewer than 60 frames a second, so the frames' bound can last minutes.</summary>
    public TimeSpan? TimeBound { get; init; }

    public RequestLog Log { get; } = new();

    public HouseGameServers Servers { get; }

    public PeerHost Peers => peers;

    public IReadOnlyList<string> Reached => reached;

    /// <summary>The scene and the table's flags at the last frame, for a run that stops short.</summary>
    public string Seen { get; private set; } = string.Empty;

    /// <summary>Runs at <paramref name="roomId"/> until every stage is photographed into <paramref name="pictures"/>, or 120 s of frames (or <see cref="TimeBound"/>) pass.</summary>
    public void Play(string roomId, string pictures, params BaccaratStage[] stages)
    {
        Directory.CreateDirectory(pictures);
        int next = 0;
        int settled = 0;
        bool acted = false;
        var bound = System.Diagnostics.Stopwatch.StartNew();
        var host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 60 * 120 }, new PlatformLogBridge());
        running = host;
        using (host.World.Enter())
        {
            Program.Install(host, ["--settings", WindowClientSettings.Write(folder, peers)]);
            host.World.Scenes.Register(StartScene, world => OpenLink(world, roomId, NewRoomMode, Servers.EndPointOf(Common.Util.eGameType.Baccarat)!.Port, peers.Http.BaseAddress + PeerHost.RoomDirectoryPath));
            host.EachFrame = placement =>
            {
                Seen = $"{host.World.Scenes.Active.Name}, table {(BaccaratMgr.Instance is { } t ? $"ready {t.ready_for_init} joined {t.join_room_rdy} login {t.login_rdy} state {t.curState} {t.uiMgr?.roundLabel?.Text} opening {t.bOpenningPopup} room {t.roomInfo?.m_RoomId} board {t.uiMgr?.scoreHistory?.isScorePopupOpen} dots {t.uiMgr?.scoreHistory?.myDotHistoryObj.Count}/{t.uiMgr?.scoreHistory?.scorePopup?.myDotHistoryObj.Count}" : "none")}, stage {next}";
                if (next == stages.Length || bound.Elapsed > TimeBound)
                {
                    host.World.RequestQuit();
                    return;
                }

                if (BaccaratMgr.Instance is not { } table || !stages[next].Reached(table))
                {
                    return;
                }

                if (!acted && stages[next].Act is { } act)
                {
                    if (act(table) is { } press)
                    {
                        mouse.MoveTo(placement.X + press.X, placement.Y + press.Y);
                        mouse.Tap(1);
                    }

                    acted = true;
                    return;
                }

                if (stages[next].Done(table) && ++settled > stages[next].SettleFrames)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(pictures, stages[next].Name + ".png"));
                    reached.Add(stages[next].Name);
                    (next, settled, acted) = (next + 1, 0, false);
                }
            };
            host.Run(StartScene);
        }
    }

    /// <summary>Tells the running client the window was minimised (true) or restored (false), as the desktop does.</summary>
    public void NotifyPause(bool paused) => running?.Loop.NotifyPause(paused);

    /// <summary>Where a seat sits in the 1280×720 window.</summary>
    public static (int X, int Y) ScreenOf(BC_PlayerSlot seat) => ScreenOf(seat.Node);

    /// <summary>Where a node sits in the 1280×720 window.</summary>
    public static (int X, int Y) ScreenOf(Node node)
    {
        var at = node.Transform.Position;
        return ((int)(640 + at.X), (int)(360 - at.Y));
    }

    private static void OpenLink(World world, string roomId, Common.Util.eBaccaratMode mode, int port, string directory)
    {
        // The run starts past the title's server-info document, so its endpoints are kept as the title would keep them.
        var strings = world.CreateRoot(Localize_manager.EndpointObjectName).AddBehaviour<StaticStrings>();
        strings.Node.MarkPersistent();
        strings.http_lobby = directory;

        // The lobby and network managers outlive the scenes as the lobby's do: the table reads them after its load.
        world.CreateRoot("NetworkManager").AddBehaviour<NetworkManager>().Node.MarkPersistent();
        var lobby = world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        lobby.Node.MarkPersistent();
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        lobby.Current_ID = 10_000;
        lobby.userInfo = new CUserInfo { m_sNickname = "홀덤손님", m_Gold = 50_000_000, m_iCostume = 201 };
        lobby.m_isBaccaratCreateRoom = roomId == NewRoom;
        ProjectManager.Instance!.gameDetailType = (int)mode;
        Directory.CreateDirectory(TableCache.BinFolderPath);
        var content = HouseContent.Load();
        foreach (var name in CachedTables)
        {
            File.WriteAllBytes(TableCache.BinFolderPath + name, content.Files[name]);
        }

        var tables = world.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        var link = world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        link.roomID = roomId;
        NetworkManager.Instance!.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", port.ToString(CultureInfo.InvariantCulture), 10_000);
        link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.BACCARAT);
    }

    public void Dispose()
    {
        mouse.Dispose();
        Servers.Dispose();
        peers.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>A moment at the table worth a picture: when it may start, what is pressed then (a point of the window, or none), when it is there, and the frames it settles.</summary>
internal sealed record BaccaratStage(string Name, Func<BaccaratMgr, bool> Reached, Func<BaccaratMgr, bool> Done, Func<BaccaratMgr, (int X, int Y)?>? Act = null, int SettleFrames = 40);
