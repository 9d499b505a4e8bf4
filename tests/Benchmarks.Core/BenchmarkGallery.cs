using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform.Core;
using Platform.Hosting;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Gallery;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Benchmarks;

/// <summary>
/// The headless cost of one frame of the widget gallery topped up to 500 widgets with 100 running tweens: the
/// frame's update alone (input routing with its hit test, behaviours, tweens), and the frame with drawing into
/// the recording context the headless host uses (panels sorting and drawing every widget).
/// </summary>
[MemoryDiagnoser]
public class BenchmarkGallery
{
    public const int WidgetCount = 500;
    public const int TweenCount = 100;

    private HeadlessHost host = null!;
    private RecordingDrawContext recorder = null!;

    public HeadlessHost Host => host;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        host.World.Scenes.Register(Gallery.SceneName, world => Gallery.Build(world));
        host.LoadScene(Gallery.SceneName);
        Fill(host.World);

        recorder = new RecordingDrawContext();
        // Past the start pass, the first paints of every sprite and the first compactions.
        host.Recorder = recorder;
        host.Step(3);
        host.Recorder = null;
    }

    [Benchmark]
    public void Update() => host.Step();

    [Benchmark]
    public void UpdateAndDraw()
    {
        host.Recorder = recorder;
        host.Step();
        host.Recorder = null;
    }

    /// <summary>Tops the built gallery up to <see cref="WidgetCount"/> widgets, fading <see cref="TweenCount"/> of them back and forth.</summary>
    public static void Fill(World world)
    {
        var tiles = new Node("Tiles", world.FindByPath(Gallery.RootName)!);
        tiles.AddBehaviour(new Panel { Depth = 5 });
        int index = 0;
        while (world.FindAll<Widget>().Count < WidgetCount)
        {
            AddTile(tiles, index++, world.FindAll<Widget>().Count == WidgetCount - 1);
        }

        var tweens = world.Tweens();
        foreach (var sprite in tiles.GetBehavioursInDescendants<Sprite>())
        {
            if (tweens.ActiveCount >= TweenCount)
            {
                break;
            }

            tweens.Fade(sprite, 0.3f, 0.5 + sprite.Depth % 7 * 0.1).Looping(-1, LoopMode.Yoyo);
        }

    }

    /// <summary>A chip with a number on it, somewhere on the canvas; the last one may be a chip alone.</summary>
    private static void AddTile(Node parent, int index, bool chipOnly)
    {
        var node = new Node($"Tile{index}", parent);
        node.Transform.LocalPosition = new Vector3(-600f + index * 53 % 1200, -330f + index * 37 % 660, 0f);
        node.AddBehaviour(new Sprite { Atlas = "chips", SpriteName = "Ingame_holdem_gold_00", Size = new Vector2(32f), Depth = index % 11 });
        if (!chipOnly)
        {
            new Node("Number", node).AddBehaviour(new Label { Text = (index % 100).ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = 14, Depth = 20, Overflow = LabelOverflow.ResizeFreely });
        }
    }
}
