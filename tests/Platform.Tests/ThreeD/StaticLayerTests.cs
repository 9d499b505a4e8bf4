/*
 * Drives the 3D pass with a device that keeps one picture under a key, and checks when the static
 * parts are sent again. The scene has a table on the static layer, a card on a moving one, a
 * camera and a light. Render clears the device's lists first, so they describe a single frame,
 * while the kept key lives on from frame to frame. The key thus decides whether a later frame's
 * static list stays empty.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

/// <summary>
/// A camera's static layers reach the device as a group of their own with a key, and a device that keeps its
/// picture of them gets only the moving parts until something the picture shows has changed.
/// </summary>
public class StaticLayerTests
{
    private const int TableLayer = 0;
    private const int PieceLayer = 8;

    private readonly HeadlessHost host = new();
    private readonly KeepingDevice device = new();
    private readonly PerspectiveCamera camera;
    private readonly Node table;
    private readonly Node card;
    private readonly Light lamp;

    public StaticLayerTests()
    {
        var scene = host.World.CreateRoot("Scene");
        camera = new Node("Camera", scene).AddBehaviour(new PerspectiveCamera { StaticLayers = LayerMask.Of(TableLayer) });
        camera.Node.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        table = AddPart(scene, "Table", TableLayer);
        card = AddPart(scene, "Card", PieceLayer);
        lamp = new Node("Lamp", scene).AddBehaviour(new Light());
    }

    [Fact]
    public void The_static_parts_are_drawn_once_into_the_kept_picture_and_the_moving_parts_every_frame()
    {
        Render();
        Assert.Equal([table, table], device.StaticItems.Select(i => i.Node));
        Assert.Equal([card, card], device.MovingItems.Select(i => i.Node));

        // Nothing changed, so the key matches the kept one and the device declines the static
        // group.
        Render();
        Assert.Empty(device.StaticItems);
        Assert.Equal([card, card], device.MovingItems.Select(i => i.Node));
    }

    [Fact]
    public void A_patch_of_several_areas_draws_the_picture_once_and_in_each_area_the_moving_parts_that_reach_it()
    {
        var middle = RectF.FromCenter(0f, 0f, 200f, 200f);
        // The card stands at the centre of the view, so it reaches the middle area and not this
        // one.
        var corner = new RectF(600f, 330f, 20f, 20f);
        var entered = new List<RectF>();

        // The Render helper draws the whole view, so this test clears the lists itself before
        // drawing by areas.
        device.NextFrame();
        host.World.ThreeD().RenderAreas(device, CameraBand.UnderInterface, [corner, middle], entered.Add);

        Assert.Equal([corner, middle], entered);
        Assert.Equal([table, table], device.StaticItems.Select(i => i.Node));
        // Two items are one card's two parts, drawn for the middle area alone. Drawing them for
        // the corner as well would give four.
        Assert.Equal([card, card], device.MovingItems.Select(i => i.Node));
    }

    public static TheoryData<string, bool> Changes => new()
    {
        { "the camera moves", true },
        { "a static part moves", true },
        { "a static part's colour changes", true },
        { "a light turns", true },
        { "a moving part moves", false },
        { "a moving part's colour changes", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_picture_is_drawn_again_only_when_what_it_shows_changed(string change, bool redrawn)
    {
        // The first frame fills the picture, so that the second can show whether the change made
        // it stale.
        Render();
        switch (change)
        {
            case "the camera moves": camera.Node.Transform.LocalPosition += new Vector3(0.1f, 0f, 0f); break;
            case "a static part moves": table.Transform.LocalPosition += new Vector3(0f, 0.01f, 0f); break;
            case "a static part's colour changes": table.GetBehaviour<MeshRenderer>()!.Materials[0]!.Color = new Color4(0.5f, 0.5f, 0.5f, 1f); break;
            case "a light turns": lamp.Node.Transform.LocalEulerAngles = new Vector3(30f, 0f, 0f); break;
            case "a moving part moves": card.Transform.LocalPosition += new Vector3(0.2f, 0f, 0f); break;
            case "a moving part's colour changes": card.GetBehaviour<MeshRenderer>()!.Materials[0]!.Color = new Color4(0.5f, 0.5f, 0.5f, 1f); break;
        }

        Render();
        // The lists hold the second frame only, so any static item means the picture was drawn
        // again.
        Assert.Equal(redrawn, device.StaticItems.Count > 0);
    }

    [Fact]
    public void A_camera_without_static_layers_draws_everything_as_it_always_did()
    {
        camera.StaticLayers = LayerMask.Nothing;
        Render();
        Assert.Equal(0, device.StaticOpenings);
        // No static group is opened, so the table's parts arrive in the same list as the card's.
        Assert.Equal([table, table, card, card], device.MovingItems.Select(i => i.Node));
    }

    [Fact]
    public void The_views_key_holds_while_nothing_moves_and_follows_any_part_or_debug_line()
    {
        var scene3D = host.World.ThreeD();
        ulong? still = scene3D.ViewKey();
        Assert.NotNull(still);
        Assert.Equal(still, scene3D.ViewKey());

        // The card isn't in the static picture, yet it counts here: this key stands for the whole
        // view, moving parts included.
        card.Transform.LocalPosition += new Vector3(0.2f, 0f, 0f);
        ulong? moved = scene3D.ViewKey();
        Assert.NotEqual(still, moved);

        scene3D.DebugLines.Add(new DebugLine(Vector3.Zero, Vector3.One, Color4.White, DepthTest: true), 5f);
        Assert.NotEqual(moved, scene3D.ViewKey());

        // With its only camera off, the scene has no view, and the key is null rather than some
        // number.
        camera.Enabled = false;
        Assert.Null(scene3D.ViewKey());
    }

    private void Render()
    {
        device.NextFrame();
        host.World.ThreeD().Render(device, CameraBand.UnderInterface);
    }

    /// <summary>
    /// Each part gets materials of its own, so recolouring the card can't change the table's look
    /// and its key.
    /// </summary>
    private static Node AddPart(Node scene, string name, int layer)
    {
        var node = new Node(name, scene) { Layer = layer };
        node.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), new Material(name + "_face"), new Material(name + "_back")));
        return node;
    }

    /// <summary>Keeps one picture, as the window's device does, and notes which parts were drawn into it and which over it.</summary>
    private sealed class KeepingDevice : IRenderDevice3D
    {
        /// <summary>
        /// Null until the first picture, which equals no key, so the first frame draws the static
        /// parts. NextFrame leaves it alone.
        /// </summary>
        private ulong? kept;
        private bool inStatic;

        public List<DrawItem> StaticItems { get; } = [];

        public List<DrawItem> MovingItems { get; } = [];

        public int StaticOpenings { get; private set; }

        public void NextFrame()
        {
            StaticItems.Clear();
            MovingItems.Clear();
        }

        public void BeginCamera(in CameraFrame frame)
        {
        }

        public bool BeginStatic(ulong key)
        {
            // Counted before the key is compared, so a group that is then declined counts as an
            // opening too.
            StaticOpenings++;
            // Returning false tells the pass that the picture still holds and the static parts can
            // be left out.
            if (kept == key) return false;
            kept = key;
            inStatic = true;
            return true;
        }

        public void EndStatic() => inStatic = false;

        /// <summary>
        /// Sorts items by whether a static group is open, so the pass must close the group before
        /// it draws moving parts.
        /// </summary>
        public void Draw(in DrawItem item) => (inStatic ? StaticItems : MovingItems).Add(item);

        public void EndCamera()
        {
        }
    }
}
