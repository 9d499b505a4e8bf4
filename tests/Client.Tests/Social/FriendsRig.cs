using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Social;
using Client.Tests.Framework.Support;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Social;

/// <summary>
/// The lobby scene loaded on the scripted lobby server with the friends screen it builds, avatar rows for the
/// faces, answers handed to the lobby's packet table and buttons clicked where the screen shows them.
/// </summary>
internal sealed class FriendsRig : IDisposable
{
    public const string LobbySceneName = "2.Lobby_One";

    public FriendsRig()
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        World.Client().Data.DataTables = Tables;
        Tables.Avatars[101] = new FakeDataTables.AvatarRow(101, "avatar_101", "avatar_101_s");
        Tables.Avatars[202] = new FakeDataTables.AvatarRow(202, "avatar_202", "avatar_202_s");
        // The fixture's lobby scene is an empty stand-in: loaded, it names the active scene; the lobby is then built into it.
        Shell.Lobby.Net.Host.LoadScene(LobbySceneName);
        Shell.Start();
        // The scene load took the presenter's loading panel with the scene before it; the lobby's own stands in.
        var loading = World.CreateRoot("Networkd_Loading_Panel");
        loading.SetActive(false);
        Shell.Lobby.Presenter.Networkd_Loading_Panel = loading;
        Step();
    }

    public ShellRig Shell { get; } = new();

    public FakeDataTables Tables { get; } = new();

    public World World => Shell.World;

    public Friend_Manager Screen => World.Client().Instances.Get<Friend_Manager>() ?? throw new InvalidOperationException("no friends screen");

    public Friend_Search Search => World.FindFirst<Friend_Search>(includeInactive: true) ?? throw new InvalidOperationException("no search panel");

    public LobbyTcpManager Lobby => Shell.Lobby.Lobby;

    public List<Client.Tests.Net.Support.RecordingPresenter.Toast> Toasts => Shell.Lobby.Presenter.Toasts;

    public List<Client.Services.MessageBoxRequest> Boxes => Shell.Boxes;

    /// <summary>The rows of a grid, in order.</summary>
    public static List<Friend_Data> Rows(Node grid) => [.. grid.Children.Select(c => c.GetBehaviour<Friend_Data>()!)];

    public static string Text(Label label) => label.Text;

    public void OpenFriends() => World.Client().Instances.Get<Renewal_Head>()!.Category_Change(Renewal_Head.Category.C_Friend);

    /// <summary>Hands an answer to the lobby's packet table, as the link's receive routine does.</summary>
    public void Answer(PROTOCOL_BASE answer)
    {
        Shell.Lobby.Dispatch(answer);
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

    /// <summary>The records of a kind the lobby server has received, waiting (bounded) for at least <paramref name="count"/>.</summary>
    public IReadOnlyList<T> Sent<T>(int count = 0) where T : PROTOCOL_BASE
    {
        Shell.Lobby.Net.RunUntil(() => Shell.Lobby.Server.Records<T>().Count >= count);
        return Shell.Lobby.Server.Records<T>();
    }

    /// <summary>A friend list answer with the given friends, sequences from 1.</summary>
    public static PROTOCOL_L2C_FRIEND_LIST_RESP List(params CFriendInfo[] friends) => new() { m_FriendList = [.. friends] };

    public static CFriendInfo Friend(long seq, string nick = "친구", uint updated = 0, bool gifted = false, int costume = 101) => new()
    {
        m_UserSeq = seq,
        m_sNickName = nick,
        m_iCostume = costume,
        m_iLevel = 7,
        m_Chip = 123_450_000,
        m_Gold = 1_234_567,
        m_iUpdateDate = updated,
        m_bIsSendPresent = gifted,
    };

    public void Dispose() => Shell.Dispose();
}
