using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Lobby.Shell;

/// <summary>
/// A lobby scene on the scripted lobby server: the lobby rig's link and screens, the managers that outlive the
/// scene (network, game connection, scene bookkeeping) and a recording stand-in for the parts built beside the lobby.
/// The scene is built only when the test says so, after it has set the flags a table would leave.
/// </summary>
internal sealed class ShellRig : IDisposable
{
    public ShellRig()
    {
        Lobby.Net.World.Client().Screens.LobbyStartParts = Parts;
        Lobby.Net.World.Client().Screens.RoomDirectory = Directory;
        Lobby.Net.World.Client().Screens.LobbyWebPages = Pages;
        Network = Lobby.Net.StartNetwork();
        Game = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Scenes = World.CreateRoot("LoadSceneManager").AddBehaviour<LoadSceneManager>();
        Lobby.Connect();
        Lobby.Server.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>();
    }

    public LobbyRig Lobby { get; } = new();

    public RecordingParts Parts { get; } = new();

    public RecordingDirectory Directory { get; } = new();

    public RecordingPages Pages { get; } = new();

    public NetworkManager Network { get; }

    public Tcp_Manager Game { get; }

    public LoadSceneManager Scenes { get; }

    public World World => Lobby.Net.World;

    public Renewal_Head Head => World.Client().Instances.Get<Renewal_Head>() is { IsAlive: true } head ? head : throw new InvalidOperationException("no lobby controller");

    public List<MessageBoxRequest> Boxes => Lobby.Presenter.Boxes;

    /// <summary>Builds the lobby scene as a load of "2.Lobby_One" would, which starts the lobby.</summary>
    public Renewal_Head Start()
    {
        LobbyScene.Build(World);
        Lobby.Net.Host.Step();
        return Head;
    }

    /// <summary>
    /// Lobby requests sent since the link came up, the login left out, and the spotlight's list request, which the
    /// spotlight sends on its own when it starts.
    /// </summary>
    public IEnumerable<string> Sent => Lobby.Server.Sent.Where(r => r is not (PROTOCOL_C2L_LOGIN_REQ or PROTOCOL_C2L_SPOTLIGHT_REQ)).Select(r => $"{(int)r.Category}:{r.PacketIndex}");

    public void Dispose() => Lobby.Dispose();

    public sealed class RecordingParts : ILobbyStartParts
    {
        public List<string> Calls { get; } = [];

        public void Hidden_channel_loader(eGameType gameType) => Calls.Add($"hidden {gameType}");

        public void open_first_ch(eGameType gameType, eGameSubType subType) => Calls.Add($"first {gameType} {subType}");

        public void StartGoldJackpot() => Calls.Add("jackpot");
    }

    public sealed class RecordingDirectory : IRoomDirectory
    {
        public List<string> Calls { get; } = [];

        public IEnumerator<Platform.Routines.Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request)
        {
            Calls.Add($"server {request.m_GameType} {request.m_SubType} {request.m_RoomId}");
            yield break;
        }

        /// <summary>Holds the list request open for a frame, then reports that its answer reached the screen.</summary>
        public IEnumerator<Platform.Routines.Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne)
        {
            Calls.Add($"list {request.m_GameType} {request.m_SubType} {request.m_RoomInfoID}");
            yield return Platform.Routines.Wait.NextFrame;
            Calls.Add($"shown {request.m_GameType} {request.m_RoomInfoID}");
        }

        public void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP answer, bool holdem) => Calls.Add($"rooms {answer.m_eGameType} {holdem}");
    }

    public sealed class RecordingPages : ILobbyWebPages
    {
        public List<(string Url, string Title, bool BackBar)> Opened { get; } = [];

        public void Create_WebView(string url, string title, bool backBar) => Opened.Add((url, title, backBar));
    }
}
