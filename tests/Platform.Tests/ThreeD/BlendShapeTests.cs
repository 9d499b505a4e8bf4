/*
 * Checks that blend shape weights on a MeshRenderer bend a card without touching the mesh it was
 * given. Each test sets weights, then reads DrawnMesh or what the 3D pass sent to a recording
 * device. HeightAt turns a bent mesh into one number, the height at a chosen side, and the tests
 * compare that with the flat card. The mesh is shared by reference, so identity checks tell the
 * deformed copy from the original.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class BlendShapeTests
{
    private readonly HeadlessHost host = new();
    private readonly Mesh card = MeshShapes.BendableCard();
    private readonly MeshRenderer renderer;

    public BlendShapeTests()
    {
        var node = new Node("SqueezeCard3D");
        renderer = node.AddBehaviour(new MeshRenderer().WithMesh(card, new Material("front"), new Material("back")));
        // The render test reads the first view on the device, and a view needs a camera.
        node.AddBehaviour(new PerspectiveCamera());
        host.World.Add(node);
    }

    [Fact]
    public void A_bent_card_still_fades_at_its_edges()
    {
        renderer.SetBlendShapeWeight(0, 60f);

        Assert.All(renderer.DrawnMesh!.Parts, part => Assert.True(part.FadesAtTextureRim));
    }

    /// <summary>
    /// The vector names the side a channel lifts: x is right and y stands for the card's z, towards
    /// its top edge. So (1, 1) is the top right corner and (-1, 0) the left edge.
    /// </summary>
    public static TheoryData<int, Vector2> Channels => new()
    {
        { 0, new Vector2(0f, 1f) },
        { 5, new Vector2(1f, 1f) },
        { 6, new Vector2(1f, 0f) },
        { 4, new Vector2(0f, -1f) },
        { 2, new Vector2(-1f, 0f) },
        { 1, new Vector2(-1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Channels))]
    public void Each_channel_lifts_its_own_side_of_the_card_and_leaves_the_opposite_side_flat(int channel, Vector2 side)
    {
        renderer.SetBlendShapeWeight(channel, 100f);
        var face = renderer.DrawnMesh!.Parts[0];

        Assert.True(HeightAt(face, side) > 0.15f, $"channel {channel} should lift the side towards {side}");
        Assert.True(HeightAt(face, -side) < 0.001f, $"channel {channel} should leave the side towards {-side} down");
    }

    [Fact]
    public void Weights_are_held_to_0_to_100_and_blend_linearly()
    {
        renderer.SetBlendShapeWeight(0, 150f);
        float full = HeightAt(renderer.DrawnMesh!.Parts[0], Vector2.UnitY);
        // The weight is clamped when stored, not just when applied: 150 reads back as 100.
        Assert.Equal(100f, renderer.GetBlendShapeWeight(0));

        float flat = HeightAt(card.Parts[0], Vector2.UnitY);
        renderer.SetBlendShapeWeight(0, 50f);
        // Half the weight must give the midpoint: if flat were 0 and full 0.4, weight 50 would
        // give 0.2.
        Assert.Equal(flat + (full - flat) / 2f, HeightAt(renderer.DrawnMesh!.Parts[0], Vector2.UnitY), 1e-5f);

        renderer.SetBlendShapeWeight(0, -3f);
        // With no weight left the renderer hands back the shared mesh itself, not an undeformed
        // copy.
        Assert.Same(card, renderer.DrawnMesh);
        Assert.Equal(0f, renderer.GetBlendShapeWeight(0));
    }

    [Fact]
    public void The_pass_draws_the_deformed_copy_and_the_shared_mesh_stays_flat()
    {
        renderer.SetBlendShapeWeight(6, 80f);
        var device = new RecordingRenderDevice3D();

        host.World.ThreeD().Render(device, CameraBand.UnderInterface);

        var drawn = device.Views[0].Items[0].Mesh;
        Assert.NotSame(card, drawn);
        Assert.True(HeightAt(drawn.Parts[1], Vector2.UnitX) > 0.1f, "the back bends with the face");
        Assert.True(HeightAt(card.Parts[0], Vector2.UnitX) < 0.001f);
    }

    [Fact]
    public void A_channel_the_mesh_lacks_is_logged_and_changes_nothing()
    {
        // Neither index may throw or leave a weight behind, so the drawn mesh is still the shared
        // one afterwards.
        renderer.SetBlendShapeWeight(8, 50f);
        renderer.SetBlendShapeWeight(-1, 50f);

        Assert.Same(card, renderer.DrawnMesh);
        Assert.True(((RecordingLog)host.World.Log).Contains(LogLevel.Warning, "no blend shape 8"));
    }

    /// <summary>The highest point, in <paramref name="part"/>, of the flat card's vertices furthest towards <paramref name="side"/> (x right, z to the top edge).</summary>
    private float HeightAt(MeshPart part, Vector2 side)
    {
        var flat = card.Parts[0].Positions;
        // The dot product measures how far a vertex lies towards the side. For (0, 1) the maximum
        // is shared by the whole top edge, for (1, 1) only by vertices near that corner.
        float reach = flat.Max(p => p.X * side.X + p.Z * side.Y);
        float height = float.MinValue;
        for (int i = 0; i < flat.Length; i++)
        {
            // Vertices are picked by their flat position on the face, since bending may move them
            // sideways. The same index is then read in the given part, so the back must list its
            // vertices in the same order as the face.
            if (flat[i].X * side.X + flat[i].Z * side.Y > reach - 1e-5f)
            {
                height = MathF.Max(height, part.Positions[i].Y);
            }
        }

        return height;
    }
}
