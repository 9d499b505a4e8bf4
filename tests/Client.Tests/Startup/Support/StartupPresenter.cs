using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Tests.Startup.Support;

/// <summary>
/// Records every box and toast of the sign-in road; the scene loader in front of it carries out the scene loads.
/// The three overlays are real hidden nodes under a persistent root of their own, which leaves the scenes'
/// "UI_Root" the only one.
/// </summary>
internal sealed class StartupPresenter : INetworkPresenter
{
    public StartupPresenter(World world)
    {
        var root = world.CreateRoot("Overlays");
        root.MarkPersistent();
        Networkd_Loading_Panel = Hidden(root, "Networkd_Loading_Panel");
        Loading_Panel_Manual = Hidden(root, "Loading_Panel_Manual");
        Packet_Locker = Hidden(root, "Packet_Locker");
    }

    public Node? Networkd_Loading_Panel { get; }

    public Node? Loading_Panel_Manual { get; }

    public Node? Packet_Locker { get; }

    public List<MessageBoxRequest> Boxes { get; } = [];

    public List<(string Body, float Seconds, int Depth)> Toasts { get; } = [];

    public int PlayTimeRestarts { get; private set; }

    public int DeletionCancels { get; private set; }

    public MessageBoxRequest OnlyBox => Assert.Single(Boxes);

    public void CreateMessageBox(MessageBoxRequest box) => Boxes.Add(box);

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0) => Toasts.Add((body, removeTime, depth));

    public void invoke_PlayTime() => PlayTimeRestarts++;

    public void SendPacketDeleteAccount_Cancel() => DeletionCancels++;

    public IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false) =>
        throw new InvalidOperationException("scene loads go to the scene loader");

    /// <summary>Presses button <paramref name="index"/> of a recorded box.</summary>
    public static void Press(MessageBoxRequest box, int index) => box.calls[index]?.Invoke();

    private static Node Hidden(Node root, string name)
    {
        var node = new Node(name, root);
        node.SetActive(false);
        return node;
    }
}
