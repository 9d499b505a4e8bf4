using System.Text;
using Platform.Core;

namespace Client.Framework;

// Shared state the phone build kept on this class that no screen reads: the message-box panel (boxes find their
// panel through the popup factory), the Android activity (a desktop has none, so it stays empty) and the buffers of
// number texts nothing formats any more. Kept per client, as every other slot of the class.
public static partial class Util
{
    public static Node? obj_MessageBoxPanel
    {
        get => State.MessageBoxPanel;
        set => State.MessageBoxPanel = value;
    }

    public static object? AndroidPlugin
    {
        get => State.AndroidPlugin;
        set => State.AndroidPlugin = value;
    }

    public static StringBuilder sbuilder => State.Builder;

    public static List<int> inttostring => State.IntToString;

    private static UnusedState State => ClientContext.Current.Instances.GetOrAdd(static () => new UnusedState());

    private sealed class UnusedState
    {
        public Node? MessageBoxPanel { get; set; }

        public object? AndroidPlugin { get; set; }

        public StringBuilder Builder { get; } = new();

        public List<int> IntToString { get; } = [0, 0, 0, 0];
    }
}
