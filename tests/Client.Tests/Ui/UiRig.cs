using Client.Tests.Framework.Support;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Ui;

/// <summary>One test's screen: the client's frame state on a headless host, with a panel root to build widgets under.</summary>
internal sealed class UiRig : IDisposable
{
    public UiRig()
    {
        Root = World.CreateRoot("Screen");
        Root.AddBehaviour(new Panel());
    }

    public FrameworkState State { get; } = new();

    public World World => State.World;

    public HeadlessHost Host => State.Host;

    public Node Root { get; }

    public Node Add(string name, Node? parent = null) => new(name, parent ?? Root);

    public Label AddLabel(string name, string text = "", Node? parent = null) => Add(name, parent).AddBehaviour(new Label { Text = text });

    public Sprite AddSprite(string name, Node? parent = null) => Add(name, parent).AddBehaviour(new Sprite { SpriteName = "any" });

    /// <summary>Steps frames until <paramref name="seconds"/> of scaled time have passed since the call.</summary>
    public void StepSeconds(double seconds)
    {
        double end = World.Time.Time + seconds - 1e-6;
        while (World.Time.Time < end)
        {
            Host.Step();
        }
    }

    public void Dispose() => State.Dispose();
}
