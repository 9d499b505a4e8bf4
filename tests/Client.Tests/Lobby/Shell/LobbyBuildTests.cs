using System.Text;
using Client.Framework;
using Client.Lobby;
using Platform.Core;

namespace Client.Tests.Lobby.Shell;

public sealed class LobbyBuildTests : IDisposable
{
    private const string Lobby = "lobby";

    private readonly ShellRig rig = new();

    public void Dispose() => rig.Dispose();

    // A window builds the lobby a part a frame behind the loading screen: it must end with the very tree a headless
    // world builds in the frame of the switch, every node where it was, switched on or off as it was, with the same behaviours.
    [Fact]
    public void A_window_builds_the_lobby_over_frames_into_the_tree_a_headless_world_builds_at_once()
    {
        var scenes = rig.World.Scenes;
        scenes.RegisterInParts(Lobby, LobbyScene.BuildInParts);

        var atOnce = scenes.Load(Lobby);
        rig.Lobby.Net.Host.Step();
        Assert.True(atOnce.IsDone);
        string headless = TreeOf(rig.World);

        scenes.BuildsInParts = true;
        var inParts = scenes.Load(Lobby);
        int frames = 0;
        while (!inParts.IsDone && frames < 50)
        {
            rig.Lobby.Net.Host.Step();
            frames++;
        }

        Assert.True(inParts.IsDone);
        Assert.InRange(frames, 3, 49);
        Assert.Equal(headless, TreeOf(rig.World));
    }

    private static string TreeOf(World world)
    {
        var tree = new StringBuilder();
        // The lobby's own root: the first lobby, once started, made roots of its own beside it.
        foreach (var root in world.Roots.Where(root => !root.IsPersistent && root.Name == PopupNames.UiRootTag)) Write(root, 0);
        return tree.ToString();

        void Write(Node node, int depth)
        {
            tree.Append(' ', depth).Append(node.Name).Append(node.ActiveSelf ? " on" : " off");
            foreach (var behaviour in node.Behaviours) tree.Append(' ').Append(behaviour.GetType().Name);
            tree.AppendLine();
            foreach (var child in node.Children) Write(child, depth + 1);
        }
    }
}
