using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Tests.Net.Support;
using Common.Protocol;

namespace Client.Tests.Lobby.Support;

/// <summary>
/// One lobby test's world: the network fixture with its recording presenter and loopback peers, a lobby manager
/// whose link runs on a scripted lobby server (or, asked for, on the loopback lobby peer's sockets), a fresh lobby
/// packet table, and recording screens for everything the lobby refreshes.
/// </summary>
internal sealed class LobbyRig : IDisposable
{
    public const string SevenPoker = "SevenPoker";

    private readonly ScriptedLobby? server;

    public LobbyRig(bool onLobbyPeer = false, bool realPopups = false)
    {
        // The world comes first: what the rig records into and the lobby's packet table are made in it.
        Net = new NetFixture(realPopups: realPopups);
        Screens = new RecordingNeighbours();
        Table = new CLobbyPROTOCOL_H();
        // The tables come after the title and the lobby in the build, as in the client.
        Net.World.Scenes.Register(LobbyScenes.Baccarat, _ => { }, 10);
        Net.World.Scenes.Register(LobbyScenes.BlackJack, _ => { }, 11);
        Net.World.Scenes.Register(SevenPoker, _ => { }, 12);
        Net.World.Client().Screens.Inventory = Screens;
        Net.World.Client().Screens.ProfileRefresh = Screens;
        Net.World.Client().Screens.ShopRefresh = Screens;
        Net.World.Client().Screens.Safe = Screens;
        Net.World.Client().Screens.Piggy = Screens;
        Net.World.Client().Screens.Social = Screens;
        Net.World.Client().Links.Jackpot = Screens;
        Net.World.Client().Games.InRoomMenu = Screens;
        Net.World.Client().Screens.LobbyShellRefresh = Screens;
        Net.World.Client().Screens.Attendance = Screens;
        Net.World.Client().Screens.Quests = Screens;
        Net.World.Client().Screens.TournamentLobby = Screens;
        Net.World.Client().Screens.Events = Screens;
        Net.World.Client().Screens.Shop = Screens;
        Net.World.Client().Screens.ShopScreen = Screens;
        Net.World.Client().Screens.LobbyShell = Screens;
        Net.World.Client().Screens.LobbyWebPages = Screens;
        Net.World.Client().Device.Browser = Screens;
        if (!onLobbyPeer)
        {
            server = Net.ScriptLobby(new ScriptedLobby());
        }

        Lobby = Net.StartLobby();
    }

    /// <summary>The lobby server under the link: the records sent, and the answers scripted.</summary>
    public ScriptedLobby Server => server ?? throw new InvalidOperationException("the link runs on the loopback lobby peer");

    public bool OnLobbyPeer => server is null;

    public NetFixture Net { get; }

    public RecordingNeighbours Screens { get; }

    public LobbyTcpManager Lobby { get; }

    /// <summary>Brings the link up on the scripted server; the lobby login goes out as on a first connect.</summary>
    public void Connect() => Net.BringUpLobby(Lobby);

    public CLobbyPROTOCOL_H Table { get; }

    public RecordingPresenter Presenter => Net.Screens;

    public List<string> Calls => Screens.Calls;

    public void Dispatch(PROTOCOL_BASE record) => Table._ParseRequest(record);

    /// <summary>The lobby's refresh tags, made on first use as the first tagged request makes them.</summary>
    public PacketEnum Tags => Lobby.Tags;

    public void Dispose() => Net.Dispose();
}
