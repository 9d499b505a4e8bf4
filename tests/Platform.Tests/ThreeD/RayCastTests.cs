/*
 * Casts rays into a headless world that holds a thin card above a larger felt slab, on separate
 * layers. The constructor builds that pair anew for each test case, so a test may disable or move
 * colliders without affecting another. Most casts go straight down from height 10 through both
 * boxes, which makes the expected order and distances easy to work out, and the last test builds
 * its ray from a camera instead.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class RayCastTests
{
    private const int CardLayer = 8;
    private const int TableLayer = 9;

    private readonly HeadlessHost host = new();
    private readonly Node scene;
    private readonly BoxCollider card;
    private readonly BoxCollider table;
    private readonly Ray3 down = new(new Vector3(0f, 10f, 0f), -Vector3.UnitY);

    public RayCastTests()
    {
        scene = host.World.CreateRoot("Table");
        // The card's top lies at 0.5 + 0.01 = 0.51 and the felt's at 0.1, so a ray from above
        // meets the card first.
        card = AddBox("Card", new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 0.02f, 0.9f), CardLayer);
        table = AddBox("Felt", Vector3.Zero, new Vector3(4f, 0.2f, 2.5f), TableLayer);
    }

    public static TheoryData<int, string?> Masks => new()
    {
        { LayerMask.Everything, "Card" },
        { LayerMask.Of(CardLayer, TableLayer), "Card" },
        { LayerMask.Of(TableLayer), "Felt" },
        { LayerMask.Of(3), null },
        { LayerMask.Nothing, null },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void The_nearest_collider_under_the_mask_is_hit_and_masked_out_ones_are_missed(int mask, string? expected)
    {
        bool hit = host.World.RayCast(down, 100f, mask, out var found);

        Assert.Equal(expected != null, hit);
        // The name is read only after a hit, so a miss compares null with null.
        Assert.Equal(expected, hit ? found.Node.Name : null);
    }

    [Fact]
    public void The_hit_reports_the_world_point_on_the_surface_and_all_hits_come_nearest_first()
    {
        Assert.True(host.World.RayCast(down, 100f, LayerMask.Everything, out var hit));
        Assert.Same(card, hit.Collider);
        // The ray starts at height 10 and meets the card's top at 0.51, so it travels 9.49.
        Assert.Equal(9.49f, hit.Distance, 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0f, 0.51f, 0f), hit.Point) < 1e-4f);

        var all = host.World.RayCastAll(down, 100f, LayerMask.Everything);
        Assert.Equal([card, table], all.Select(h => h.Collider));
        // A reach of 9 ends at height 1, still above the card.
        Assert.Empty(host.World.RayCastAll(down, 9f, LayerMask.Everything));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_nodes_are_not_hit()
    {
        card.Enabled = false;
        Assert.True(host.World.RayCast(down, 100f, LayerMask.Everything, out var hit));
        Assert.Same(table, hit.Collider);

        table.Node.SetActive(false);
        Assert.False(host.World.RayCast(down, 100f, LayerMask.Everything, out _));
    }

    [Fact]
    public void A_turned_and_scaled_box_is_hit_where_its_world_shape_is()
    {
        var chip = AddBox("Chip", new Vector3(3f, 0f, 0f), Vector3.One, CardLayer);
        chip.Node.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        chip.Node.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        chip.Center = new Vector3(0.5f, 0f, 0f);

        // Turned a quarter about y, the box's local +x (scaled to 2 units, centre shifted by 1) points along world -z.
        var across = new Ray3(new Vector3(3f, 0f, 5f), -Vector3.UnitZ);
        Assert.True(host.World.RayCast(across, 100f, LayerMask.Of(CardLayer), out var hit));
        // The shifted box spans local x from 0 to 2 once scaled, which is world z from 0 to -2, so
        // a ray from z = 5 enters it after 5 units.
        Assert.Equal(5f, hit.Distance, 1e-4f);

        // Across the ray the turned box is only 0.5 wide to either side of x = 3, so 3.6 misses.
        // Without the turn it would span x from 3 to 5 and be hit.
        var beside = new Ray3(new Vector3(3.6f, 0f, 5f), -Vector3.UnitZ);
        Assert.False(host.World.RayCast(beside, 100f, LayerMask.Of(CardLayer), out _));
    }

    [Fact]
    public void A_ray_from_a_camera_through_a_screen_point_picks_what_shows_there()
    {
        var node = new Node("Camera", scene);
        node.Transform.LocalPosition = new Vector3(0f, 4.2f, 4.3f);
        node.Transform.LocalEulerAngles = new Vector3(50f, 180f, 0f);
        var camera = node.AddBehaviour(new PerspectiveCamera { FieldOfView = 32f, FarClip = 50f });

        // The point lies on the card's top face, inside its half sizes of 0.3 and 0.45.
        var cardOnScreen = camera.WorldToScreenPoint(new Vector3(0.2f, 0.51f, 0.3f));
        Assert.True(camera.RayCast(new Vector2(cardOnScreen.X, cardOnScreen.Y), LayerMask.Everything, out var hit));
        Assert.Same(card, hit.Collider);
        // The same screen point now reaches the felt, because the mask lets the ray pass through
        // the card.
        Assert.True(camera.RayCast(new Vector2(cardOnScreen.X, cardOnScreen.Y), LayerMask.Of(TableLayer), out hit));
        Assert.Same(table, hit.Collider);

        // The far clip bounds the ray's reach: the card is about 5.4 units from the camera, so a
        // clip of 3 leaves it out.
        camera.FarClip = 3f;
        Assert.False(camera.RayCast(new Vector2(cardOnScreen.X, cardOnScreen.Y), LayerMask.Everything, out _));
    }

    private BoxCollider AddBox(string name, Vector3 position, Vector3 size, int layer)
    {
        var node = new Node(name, scene) { Layer = layer };
        node.Transform.LocalPosition = position;
        return node.AddBehaviour(new BoxCollider { Size = size });
    }
}
