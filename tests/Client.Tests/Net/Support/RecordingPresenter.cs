/*
 * Stands in for the client's screens: calls are kept in lists or counters, in call order, and no
 * box, toast or scene is really shown. The constructor builds the overlay nodes in the given
 * world, so that world must exist first. The overlays can be replaced or set to null afterwards.
 */
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Tests.Net.Support;

/// <summary>
/// Records every box, toast and scene load the network side asks for, and holds the three overlays as real
/// (hidden) nodes under a persistent "UI_Root", so tests read whether a panel shows.
/// </summary>
internal sealed class RecordingPresenter : INetworkPresenter
{
    public RecordingPresenter(World world)
    {
        var root = world.CreateRoot("UI_Root");
        root.MarkPersistent();
        Networkd_Loading_Panel = Hidden(root, "Networkd_Loading_Panel");
        Loading_Panel_Manual = Hidden(root, "Loading_Panel_Manual");
        Packet_Locker = Hidden(root, "Packet_Locker");
    }

    public Node? Networkd_Loading_Panel { get; set; }

    public Node? Loading_Panel_Manual { get; set; }

    public Node? Packet_Locker { get; set; }

    public List<MessageBoxRequest> Boxes { get; } = [];

    public List<Toast> Toasts { get; } = [];

    public List<SceneRequest> SceneLoads { get; } = [];

    public int PlayTimeRestarts { get; private set; }

    public int DeletionCancels { get; private set; }

    /// <summary>
    /// Fails the test unless exactly one box was recorded, so a duplicate box is caught as well as
    /// a missing one.
    /// </summary>
    public MessageBoxRequest OnlyBox => Assert.Single(Boxes);

    public void CreateMessageBox(MessageBoxRequest box) => Boxes.Add(box);

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) =>
        Toasts.Add(new Toast(body, removeTime, startDelay, depth));

    public void invoke_PlayTime() => PlayTimeRestarts++;

    public void SendPacketDeleteAccount_Cancel() => DeletionCancels++;

    public IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false)
    {
        // Being an iterator, this body runs only when the routine is first advanced: a call whose
        // result is never run records nothing. It then ends without a wait, and the scene stays
        // unloaded.
        SceneLoads.Add(new SceneRequest(name, delay, new_delay, force));
        yield break;
    }

    private static Node Hidden(Node root, string name)
    {
        var node = new Node(name, root);
        node.SetActive(false);
        return node;
    }

    public sealed record Toast(string Body, float RemoveTime, float StartDelay, int Depth);

    public sealed record SceneRequest(string Name, float Delay, float NewDelay, bool Force);
}
