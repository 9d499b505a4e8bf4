/*
 * Checks what the 3D pass sends to a render device: which cameras, parts, materials and lights,
 * and in what order. Each test adds cameras and two-part cards to a headless world, renders one
 * band and reads the recorded views, one for each camera drawn. Two small wrappers around the
 * recording device let a test make one node's draws fail or keep the lights beyond their frame.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class Scene3DTests
{
    private const int TableLayer = 8;
    private const int EffectLayer = 9;

    private readonly HeadlessHost host = new();
    private readonly RecordingRenderDevice3D device = new();
    private readonly Node scene;
    private readonly Material face = new("face");
    private readonly Material back = new("back");

    public Scene3DTests() => scene = host.World.CreateRoot("Scene");

    [Fact]
    public void Cameras_draw_in_depth_order_in_their_band_and_only_the_layers_they_cull_in()
    {
        // The cameras are added out of depth order, so the order they were created in can't pass
        // for sorting.
        var particles = AddCamera("ParticleCamera", depth: -0.5f, LayerMask.Of(EffectLayer));
        var main = AddCamera("MainCamera", depth: -1f, LayerMask.Of(TableLayer));
        var hud = AddCamera("HudCamera", depth: 2f, LayerMask.Everything);
        var card = AddCard("Card", TableLayer, Vector3.Zero);
        var spark = AddCard("Spark", EffectLayer, Vector3.Zero);

        host.World.ThreeD().Render(device, CameraBand.UnderInterface);
        // Depth -1 comes before -0.5. The camera at depth 2 is missing here because it belongs to
        // the band over the interface, rendered below.
        Assert.Equal([main, particles], device.Views.Select(v => v.Frame.Camera));
        // Each card shows up twice because its mesh has two parts, the face and the back.
        Assert.Equal([card, card], device.Views[0].Items.Select(i => i.Node));
        Assert.Equal([spark, spark], device.Views[1].Items.Select(i => i.Node));

        // Without clearing, the first band's views would still be in the list when the second is
        // checked.
        device.Clear();
        host.World.ThreeD().Render(device, CameraBand.OverInterface);
        Assert.Equal([hud], device.Views.Select(v => v.Frame.Camera));
    }

    [Fact]
    public void Each_part_draws_with_the_material_of_its_slot_and_hidden_renderers_or_empty_slots_draw_nothing()
    {
        AddCamera("MainCamera", -1f, LayerMask.Everything);
        var card = AddCard("Card", TableLayer, Vector3.Zero);
        var hidden = AddCard("Hidden", TableLayer, Vector3.Zero);
        hidden.SetActive(false);
        var switchedOff = AddCard("SwitchedOff", TableLayer, Vector3.Zero);
        switchedOff.GetBehaviour<MeshRenderer>()!.Enabled = false;
        var faceOnly = AddCard("FaceOnly", TableLayer, Vector3.Zero);
        // The null leaves the second slot empty, so this card should contribute its part 0 alone.
        faceOnly.GetBehaviour<MeshRenderer>()!.Materials = [face, null];

        Render();

        Assert.Equal([(card, 0, face), (card, 1, back), (faceOnly, 0, face)], device.Views[0].Items.Select(i => (i.Node, i.Part, i.Material)));
    }

    [Fact]
    public void Blended_parts_come_after_the_opaque_ones_from_the_farthest_to_the_nearest()
    {
        var camera = AddCamera("MainCamera", -1f, LayerMask.Everything);
        // From z = -10 the near card is 5 away, the solid one 10 and the far one 15.
        camera.Node.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var glass = new Material("glass") { Color = new Color4(1f, 1f, 1f, 0.5f) };
        // The blended cards are added nearest first and before the solid one, so plain insertion
        // order would fail the check.
        var near = AddCard("Near", TableLayer, new Vector3(0f, 0f, -5f), glass);
        var far = AddCard("Far", TableLayer, new Vector3(0f, 0f, 5f), glass);
        var solid = AddCard("Solid", TableLayer, Vector3.Zero);

        Render();

        Assert.Equal([solid, solid, far, far, near, near], device.Views[0].Items.Select(i => i.Node));
    }

    [Fact]
    public void A_piece_put_under_a_parent_takes_its_layer_and_is_culled_with_it()
    {
        AddCamera("MainCamera", -1f, LayerMask.Of(TableLayer));
        var holder = new Node("SeatCards", scene) { Layer = EffectLayer };
        var card = AddCard("Card", TableLayer, Vector3.Zero);
        var pip = new Node("Pip", card) { Layer = TableLayer };
        card.SetParent(holder);

        // The layer is taken over by the whole subtree: the card goes from 8 to the holder's 9,
        // and its child pip follows. The camera culls in layer 8 only, so neither is drawn.
        LayerMask.TakeParentLayer(card);
        Render();

        Assert.Equal((EffectLayer, EffectLayer), (card.Layer, pip.Layer));
        // The camera still opens its view, which is simply empty.
        Assert.Empty(device.Views[0].Items);
    }

    [Fact]
    public void Lights_reach_the_device_with_their_world_direction_and_intensity()
    {
        AddCamera("MainCamera", -1f, LayerMask.Everything);
        var lamp = new Node("Lamp", scene);
        lamp.Transform.LocalPosition = new Vector3(0f, 4f, 0f);
        // A quarter turn about x points the light straight down, the direction expected below.
        lamp.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        lamp.AddBehaviour(new Light { Kind = LightKind.Spot, Color = new Color4(1f, 0.5f, 0.25f), Intensity = 2f });
        // This light's node is inactive, so only the lamp may reach the device.
        var switchedOff = new Node("SpotLight", scene);
        switchedOff.AddBehaviour(new Light());
        switchedOff.SetActive(false);

        host.World.ThreeD().Render(new LightProbe(device), CameraBand.UnderInterface);

        var light = Assert.Single(device.Views[0].Frame.Lights);
        Assert.Equal(LightKind.Spot, light.Kind);
        Assert.True(Vector3.Distance(-Vector3.UnitY, light.Direction) < 1e-5f);
        // Intensity is already multiplied into the colour: (1, 0.5, 0.25) times 2.
        Assert.Equal(new Color4(2f, 1f, 0.5f), light.Color);
    }

    [Fact]
    public void A_part_that_fails_to_draw_is_skipped_and_reported_once_while_the_rest_is_drawn()
    {
        AddCamera("MainCamera", -1f, LayerMask.Everything);
        var broken = AddCard("Broken", TableLayer, Vector3.Zero);
        var card = AddCard("Card", TableLayer, Vector3.Zero);
        var failing = new FailingDevice(device, broken);

        host.World.ThreeD().Render(failing, CameraBand.UnderInterface);
        // The second frame shows that the failure isn't logged again and that the other card is
        // still drawn.
        host.World.ThreeD().Render(failing, CameraBand.UnderInterface);

        Assert.All(device.Views, view => Assert.Equal([card, card], view.Items.Select(i => i.Node)));
        // The log entry names the failing node by its path from the root, which is how this test
        // finds it.
        Assert.Single(((RecordingLog)host.World.Log).Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Scene/Broken", StringComparison.Ordinal));
    }

    private void Render() => host.World.ThreeD().Render(device, CameraBand.UnderInterface);

    private PerspectiveCamera AddCamera(string name, float depth, int mask) =>
        new Node(name, scene).AddBehaviour(new PerspectiveCamera { Depth = depth, CullingMask = mask });

    /// <summary>
    /// A given material fills both slots; without one the card gets the shared face and back.
    /// </summary>
    private Node AddCard(string name, int layer, Vector3 position, Material? material = null)
    {
        var node = new Node(name, scene) { Layer = layer };
        node.Transform.LocalPosition = position;
        node.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), material ?? face, material ?? back));
        return node;
    }

    /// <summary>
    /// Passes calls on to the recording device but throws for one node before its item is recorded,
    /// so the record holds only parts that were drawn.
    /// </summary>
    private sealed class FailingDevice(RecordingRenderDevice3D inner, Node failsOn) : IRenderDevice3D
    {
        public void BeginCamera(in CameraFrame frame) => inner.BeginCamera(frame);

        public void Draw(in DrawItem item)
        {
            if (item.Node == failsOn)
            {
                throw new InvalidOperationException("upload refused");
            }

            inner.Draw(item);
        }

        public void EndCamera() => inner.EndCamera();
    }

    /// <summary>Keeps a copy of each frame's lights, which the pass reuses once the frame is drawn.</summary>
    private sealed class LightProbe(RecordingRenderDevice3D inner) : IRenderDevice3D
    {
        public void BeginCamera(in CameraFrame frame) => inner.BeginCamera(frame with { Lights = [.. frame.Lights] });

        public void Draw(in DrawItem item) => inner.Draw(item);

        public void EndCamera() => inner.EndCamera();
    }
}
