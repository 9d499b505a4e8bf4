using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Popups.Support;

/// <summary>
/// One test's popup world: the client's frame state on a headless host with the popup factory, the overlay holder,
/// their templates and art installed, and scenes by the names the factory tells apart, each with an interface root
/// and a box container (except "NoUi"). Disposing puts every presenter and seam back.
/// </summary>
internal sealed class PopupRig : IDisposable
{
    public const string Lobby = "2.Lobby_One";
    public const string Table = "SevenPoker";
    public const string Title = "1.Title";
    public const string SlotGame = "Slot_Game";
    public const string Holdem = "Holdem";
    public const string Tournament = "Tournament_Holdem";
    public const string NoUi = "NoUi";

    private readonly FrameworkState state = new();

    public PopupRig(string scene = Lobby)
    {
        foreach (var name in new[] { Lobby, Table, Title, SlotGame, Holdem, Tournament })
        {
            World.Scenes.Register(name, BuildScene);
        }

        World.Scenes.Register(NoUi, _ => { });
        PopupServices.Install(World);
        Host.LoadScene(scene);
    }

    public HeadlessHost Host => state.Host;

    public World World => state.World;

    public FrameworkState State => state;

    public MessageManager Manager => MessageManager.Instance!;

    public UI_OBJ_Handler Overlays => UI_OBJ_Handler.instance!;

    public Node Container => MessageManager.obj_MessageBoxPanel!;

    public Node UiRoot => World.FindWithTag("UI_Root")!;

    public IEnumerable<string> LogLines => state.Log.Entries.Select(e => e.ToText());

    public static string LabelText(Node popup, string childName) => popup.FindDescendant(childName)!.GetBehaviour<Label>()!.Text;

    /// <summary>The button at <paramref name="index"/> of a box's group of <paramref name="count"/>.</summary>
    public static Node ButtonOf(Node box, int count, int index) => box.FindDescendant(PopupNames.ButtonGroup(count))!.GetChild(index);

    /// <summary>Runs a button's click actions, as a click on it does.</summary>
    public static void Press(Node button) => button.GetBehaviour<Button>()!.Click();

    /// <summary>Steps frames until <paramref name="seconds"/> of scaled time have passed since the call.</summary>
    public void StepSeconds(double seconds)
    {
        double end = World.Time.Time + seconds - 1e-6;
        while (World.Time.Time < end)
        {
            Host.Step();
        }
    }

    /// <summary>Lets hours of scaled time pass in few frames, without passing the end, then goes back to real speed.</summary>
    public void FastForward(double seconds)
    {
        const float scale = 60f;
        World.Time.TimeScale = scale;
        double end = World.Time.Time + seconds;
        while (end - World.Time.Time > 1e-3)
        {
            Host.StepSeconds((float)Math.Min(1.0 / 3.0, (end - World.Time.Time) / scale));
        }

        World.Time.TimeScale = 1f;
    }

    public void Dispose()
    {
        state.Dispose();
    }

    private static void BuildScene(World world)
    {
        var root = world.CreateRoot("Scene");
        root.Tag = "UI_Root";
        root.AddBehaviour(new Panel());
        MessageBoxContainer.Build(root);
    }
}
