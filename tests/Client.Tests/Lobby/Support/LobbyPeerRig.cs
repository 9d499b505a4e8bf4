using Client.Framework;
using Client.Net;
using Client.Rooms;
using Client.Tests.Framework.Support;
using Client.Tests.Lobby.Shell;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Hosting;
using Peers.Tcp;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Lobby.Support;

/// <summary>
/// The lobby scene loaded over the loopback lobby peer with everything it builds, the room directory's real requests
/// to the peer's directory, answers written by the peer on the connection and buttons clicked where the screen
/// shows them. What a test must set before the lobby is built (stored preferences, the web account) goes in
/// <c>beforeLobby</c>.
/// </summary>
internal class LobbyPeerRig : IDisposable
{
    public const string LobbySceneName = "2.Lobby_One";

    // The answer crosses the loopback socket and the lobby's receiving thread: on a loaded machine that can take seconds.
    private static readonly TimeSpan AnswerBound = TimeSpan.FromSeconds(30);

    private readonly TcpSession session;
    private int marksWritten;
    private int marksHandled;

    public LobbyPeerRig(Action<LobbyPeerRig>? beforeLobby = null)
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        session = Shell.Lobby.Net.Peers.Lobby.WaitForSession(1, NetFixture.Patience);
        // The bare broadcast record has no handler of its own: written after answers, once the lobby has handed it
        // on, everything before it was handed on too.
        LobbyTcpManager.m_LobbyPacketHandler!._AddRequestHandler(ePROTOCOL_CATEGORY.CL_BROADCAST, 0, _ => marksHandled++);
        World.Client().Screens.RoomDirectory = new RoomDirectoryRoutines();
        Shell.Lobby.Net.Strings.http_lobby = Shell.Lobby.Net.Peers.Http.BaseAddress + PeerHost.RoomDirectoryPath;
        World.Client().Data.DataTables = Tables;
        beforeLobby?.Invoke(this);
        // The fixture's lobby scene is an empty stand-in: loaded, it names the active scene; the lobby is then built into it.
        Shell.Lobby.Net.Host.LoadScene(LobbySceneName);
        Shell.Start();
        // The scene load took the presenter's loading panel with the scene before it; the lobby's own stands in.
        var loading = World.CreateRoot("Networkd_Loading_Panel");
        loading.SetActive(false);
        Shell.Lobby.Presenter.Networkd_Loading_Panel = loading;
        Step();
    }

    public ShellRig Shell { get; } = new(onLobbyPeer: true);

    public FakeDataTables Tables { get; } = new();

    public World World => Shell.World;

    public LobbyTcpManager Lobby => Shell.Lobby.Lobby;

    public List<Client.Tests.Net.Support.RecordingPresenter.Toast> Toasts => Shell.Lobby.Presenter.Toasts;

    public List<Client.Services.MessageBoxRequest> Boxes => Shell.Boxes;

    public static string Text(Label label) => label.Text;

    /// <summary>Has the lobby peer write the records on the connection and waits (bounded) until the lobby has handed them on.</summary>
    public void Answer(params PROTOCOL_BASE[] answers)
    {
        var mark = ++marksWritten;
        session.Run([.. answers.Select(a => Do.Send(a)), Do.Send(new PROTOCOL_CL_BROADCAST_NTF())]);
        Assert.True(Shell.Lobby.Net.RunUntil(() => marksHandled >= mark, AnswerBound), "the lobby did not hand the answer on");
        Step();
    }

    public void Step(int frames = 1) => Shell.Lobby.Net.Host.Step(frames);

    public void StepSeconds(float seconds) => Shell.Lobby.Net.StepSeconds(seconds);

    /// <summary>Clicks the first shown node of that name where the screen shows it.</summary>
    public void Click(string name)
    {
        Shell.Lobby.Net.Host.ClickNode(name);
        Step();
    }

    public static void Click(Button button) => button.Click();

    /// <summary>The records of a kind the lobby peer has received, waiting for at least <paramref name="count"/> up to <paramref name="bound"/> (the fixture's patience unless given).</summary>
    public IReadOnlyList<T> Sent<T>(int count = 0, TimeSpan? bound = null) where T : PROTOCOL_BASE
    {
        Shell.Lobby.Net.RunUntil(() => Shell.Lobby.Net.LobbyRecords<T>().Count >= count, bound);
        return Shell.Lobby.Net.LobbyRecords<T>();
    }

    /// <summary>The server requests the room directory peer has received.</summary>
    public IReadOnlyList<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ> DirectoryRequests => Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>();

    public void Dispose() => Shell.Dispose();
}
