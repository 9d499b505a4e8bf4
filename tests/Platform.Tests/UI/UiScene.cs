using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Platform.Tests.UI;

/// <summary>A headless host with an interface root ("UI_Root", a panel) and helpers to place touchable boxes.</summary>
public sealed class UiScene
{
    public UiScene()
    {
        Root = World.CreateRoot("UI_Root");
        Root.AddBehaviour(new Panel());
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public Node Root { get; }

    public List<string> Journal { get; } = [];

    public RecordingLog Log => (RecordingLog)World.Log;

    /// <summary>A node at a canvas position with a sprite of the given size and depth and a touch area over it.</summary>
    public Node Box(string name, Node? parent = null, float x = 0f, float y = 0f, float width = 100f, float height = 100f, int depth = 0)
    {
        var node = new Node(name, parent ?? Root);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        node.AddBehaviour(new Sprite { Size = new Vector2(width, height), Depth = depth });
        node.AddBehaviour(new TouchArea());
        return node;
    }

    /// <summary>A child node carrying a panel of the given depth.</summary>
    public Node PanelNode(string name, int depth, Node? parent = null)
    {
        var node = new Node(name, parent ?? Root);
        node.AddBehaviour(new Panel { Depth = depth });
        return node;
    }

    /// <summary>Writes "name:event" into <see cref="Journal"/> for every pointer event of the node.</summary>
    public Node Listen(Node node)
    {
        var listener = EventListener.On(node);
        listener.Pressed += n => Journal.Add($"{n.Name}:press");
        listener.Released += n => Journal.Add($"{n.Name}:release");
        listener.Clicked += n => Journal.Add($"{n.Name}:click");
        return node;
    }

    public Vector2 ScreenAt(float x, float y) => World.Viewport.CanvasToScreen(new Vector2(x, y));

    public void ClickAt(float x, float y) => Host.Click(ScreenAt(x, y));

    /// <summary>Presses at a canvas point and moves to another over some frames, still holding.</summary>
    public void DragAndHold(Vector2 from, Vector2 to, int frames)
    {
        Host.MovePointer(ScreenAt(from.X, from.Y));
        Host.PressPointer();
        Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)frames);
            Host.MovePointer(ScreenAt(at.X, at.Y));
            Host.Step();
        }
    }
}
