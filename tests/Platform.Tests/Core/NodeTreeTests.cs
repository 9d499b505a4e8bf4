/*
 * Checks the node tree of a world: lookups, parenting, activation, destruction and Euler angles.
 * Tests build small trees under roots of a headless host and read back what the tree reports.
 * xUnit constructs the class anew for each test case, so names such as "Root" in one test can't
 * collide with those in another. Nothing advances by itself: deferred work such as destruction
 * takes effect only when a test calls host.Step, so the place of that call is part of what is
 * tested.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class NodeTreeTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Compares squared lengths, so the tolerance of 1e-6 allows points just under 0.001 apart;
    /// exact equality would fail on rounding from rotations and matrix inverses.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.DistanceSquared(expected, actual) < 1e-6f, $"expected {expected}, got {actual}");

    [Fact]
    public void Lookups_see_inactive_nodes_in_pre_order_and_the_node_itself_counts()
    {
        var root = host.World.CreateRoot("Root");
        var hidden = new Node("Hidden", root);
        hidden.SetActive(false);
        // Both nodes share a name: this one comes first in pre-order but sits under an inactive
        // parent, the other is active. Which one a lookup returns therefore tells whether it skips
        // inactive nodes.
        var first = new Node("Label", hidden);
        var second = new Node("Label", root);

        Assert.Same(root, root.FindDescendant("Root"));
        Assert.Same(first, root.FindDescendant("Label"));
        Assert.Equal([first, second], root.FindDescendants("Label"));
        // The path begins with the name of the root itself and passes through the inactive node.
        Assert.Same(first, host.World.FindByPath("Root/Hidden/Label"));
        Assert.Null(host.World.FindByPath("Root/Nowhere/Label"));
        Assert.Same(second, host.World.FindActive("Label"));
        // The arguments are child indices, one per level: child 0 of root is "Hidden", and its
        // child 0 is the first label. An index past the end gives null instead of throwing.
        Assert.Same(first, root.GetChildAt(0, 0));
        Assert.Null(root.GetChildAt(0, 5));
    }

    [Fact]
    public void Behaviour_lookups_include_inactive_ones_only_when_asked_and_find_by_interface()
    {
        var root = host.World.CreateRoot("Root");
        root.Tag = "UI_Root";
        var hidden = new Node("Hidden", root);
        hidden.SetActive(false);
        // The behaviour itself stays enabled; it counts as inactive only because its node is
        // switched off.
        var inHidden = hidden.AddBehaviour(new ActionBehaviour());
        var visible = new Node("Visible", root).AddBehaviour(new ActionBehaviour());

        Assert.Equal([visible], root.GetBehavioursInDescendants<ActionBehaviour>());
        Assert.Equal([inHidden, visible], root.GetBehavioursInDescendants<ActionBehaviour>(includeInactive: true));
        Assert.Same(visible, host.World.FindFirst<ActionBehaviour>());
        Assert.Same(inHidden, host.World.FindFirst<ActionBehaviour>(includeInactive: true));
        Assert.Equal([inHidden, visible], host.World.FindAll<ActionBehaviour>(includeInactive: true));
        Assert.Same(hidden, host.World.FindIncludingInactive("Hidden"));
        Assert.Null(host.World.FindActive("Hidden"));
        Assert.Same(root, host.World.FindWithTag("UI_Root"));
        // One is already there, so the existing instance comes back and no second one is added.
        Assert.Same(visible, visible.Node.GetOrAddBehaviour<ActionBehaviour>());
        Assert.Null(hidden.GetBehaviour<HookRecorder>());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_takes_the_given_local_values()
    {
        var a = host.World.CreateRoot("A");
        a.Transform.LocalPosition = new Vector3(100, 50, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var b = host.World.CreateRoot("B");
        b.Transform.LocalPosition = new Vector3(-40, 0, 0);
        b.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var card = new Node("Card", a);
        card.Transform.LocalPosition = new Vector3(10, 0, 0);
        // The parent's scale applies before its position: 100 + 2 * 10 = 120 in x, and y stays at
        // 50.
        AssertNear(new Vector3(120, 50, 0), card.Transform.Position);

        // B is moved, turned by 90 degrees and unscaled, so keeping the pose forces new local
        // values; the world scale of 2 that came from A must now be held by the card itself.
        card.SetParent(b, worldPositionStays: true);
        AssertNear(new Vector3(120, 50, 0), card.Transform.Position);
        AssertNear(new Vector3(2, 2, 1), card.Transform.LossyScale);

        // This overload does the opposite: the given position is taken as local and the world
        // position follows from A, y being 50 + 2 * -170 = -290.
        card.SetParent(a, new Vector3(0, -170, 0), Vector3.Zero);
        AssertNear(new Vector3(0, -170, 0), card.Transform.LocalPosition);
        AssertNear(new Vector3(100, -290, 0), card.Transform.Position);

        // A null parent makes the node a root of the world, and without the flag the world pose is
        // kept.
        card.SetParent(null);
        Assert.Contains(card, host.World.Roots);
        AssertNear(new Vector3(100, -290, 0), card.Transform.Position);
    }

    [Fact]
    public void Moving_a_parent_moves_its_children_through_the_dirty_flag_and_negative_scale_mirrors()
    {
        var parent = host.World.CreateRoot("P");
        var child = new Node("C", parent);
        child.Transform.LocalPosition = new Vector3(5, 3, 0);
        // Reading the position first lets the child settle its world transform, so the later
        // asserts fail if a change to the parent doesn't invalidate it.
        _ = child.Transform.Position;

        parent.Transform.LocalPosition = new Vector3(1, 1, 0);
        AssertNear(new Vector3(6, 4, 0), child.Transform.Position);
        // Mirrors x about the parent's origin: 1 - 5 = -4, while y remains 1 + 3 = 4.
        parent.Transform.LocalScale = new Vector3(-1, 1, 1);
        AssertNear(new Vector3(-4, 4, 0), child.Transform.Position);
        // Going to world space and back must return the same point even under the mirrored parent.
        AssertNear(new Vector3(5, 3, 0), child.Transform.InverseTransformPoint(child.Transform.TransformPoint(new Vector3(5, 3, 0))));
    }

    [Fact]
    public void Sibling_order_can_be_set_moved_to_the_end_and_rebuilt()
    {
        var root = host.World.CreateRoot("Root");
        var nodes = Enumerable.Range(0, 4).Select(i => new Node($"n{i}", root)).ToArray();

        // From n0 n1 n2 n3 this gives n1 n2 n3 n0; moving n3 to index 0 then gives n3 n1 n2 n0.
        nodes[0].SetAsLastSibling();
        nodes[3].SiblingIndex = 0;
        Assert.Equal(["n3", "n1", "n2", "n0"], root.Children.Select(c => c.Name));

        // Detaching the nodes first makes the order afterwards depend only on the order of
        // attaching, since a newly attached child goes to the end.
        foreach (var node in nodes)
        {
            node.SetParent(null);
        }

        foreach (var node in nodes.Reverse())
        {
            node.SetParent(root);
        }

        Assert.Equal(["n3", "n2", "n1", "n0"], root.Children.Select(c => c.Name));
    }

    [Fact]
    public void A_node_cannot_become_a_child_of_its_own_descendant()
    {
        var root = host.World.CreateRoot("Root");
        var child = new Node("Child", root);

        // Root is already above the child, so accepting this would close a cycle in the tree.
        Assert.Throws<ArgumentException>(() => root.SetParent(child));
    }

    [Fact]
    public void Showing_with_descendants_sets_every_own_flag_while_plain_activation_sets_one()
    {
        var root = host.World.CreateRoot("Root");
        var panel = new Node("Panel", root);
        var inner = new Node("Inner", panel);
        panel.SetActive(false);
        inner.SetActive(false);

        // Only the panel's own flag is set; the inner node was switched off by itself and so stays
        // inactive under an active parent.
        panel.SetActive(true);
        Assert.False(inner.ActiveInHierarchy);

        panel.SetActive(false);
        // Sets the own flag of the panel and of the nodes below it, which makes the inner node
        // active in the hierarchy as well, because root is active.
        panel.ActivateWithDescendants();
        Assert.True(inner.ActiveSelf);
        Assert.True(inner.ActiveInHierarchy);
    }

    [Fact]
    public void Delayed_destroy_waits_for_scaled_time_and_destroying_children_goes_last_first()
    {
        var journal = new List<string>();
        var root = host.World.CreateRoot("Root");
        for (int i = 0; i < 3; i++)
        {
            new Node($"c{i}", root).AddBehaviour(new HookRecorder(journal, $"c{i}") { RecordUpdates = false });
        }

        var copy = new Node("copy", root);
        // A frame of the host advances 1/60 second, so a delay of one second is still pending
        // after 59 steps and ends with the 60th.
        copy.Destroy(1f);
        host.Step(59);
        Assert.True(copy.IsAlive);
        host.Step();
        Assert.False(copy.IsAlive);

        // Drops the entries from creation and the first frames, leaving the journal to hold the
        // teardown alone.
        journal.Clear();
        root.DestroyChildren();
        host.Step();
        // Children go from last to first, and one child's disabled and destroyed hooks both run
        // before the next child's begin.
        Assert.Equal(["c2:disabled", "c2:destroyed", "c1:disabled", "c1:destroyed", "c0:disabled", "c0:destroyed"], journal);
    }

    [Fact]
    public void A_destroyed_behaviour_reads_as_missing_and_its_node_stays()
    {
        var node = host.World.CreateRoot("Node");
        var behaviour = node.AddBehaviour(new ActionBehaviour());

        // Destruction is deferred: the behaviour can still be found until the next step, and only
        // then does the lookup give null.
        behaviour.Destroy();
        Assert.Same(behaviour, node.GetBehaviour<ActionBehaviour>());
        host.Step();

        Assert.False(behaviour.IsAlive);
        Assert.Null(node.GetBehaviour<ActionBehaviour>());
        Assert.True(node.IsAlive);
    }

    public static TheoryData<Vector3> Poses => new()
    {
        new Vector3(50, 180, 0),
        new Vector3(0, 90, 0),
        new Vector3(10, 20, 30),
        new Vector3(350, 270, 5),
        new Vector3(90, 45, 0),
    };

    /// <summary>
    /// Several triples can describe one rotation, so the angles read back needn't equal those
    /// written. Comparing where two axes end up settles the whole rotation, as the third axis
    /// follows from them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Poses))]
    public void Euler_angles_read_back_normalised_and_rotate_about_y_up(Vector3 degrees)
    {
        var node = host.World.CreateRoot("n");
        node.Transform.LocalEulerAngles = degrees;
        var back = node.Transform.LocalEulerAngles;

        AssertNear(EulerAngles.ToRotation(degrees).AsVector3(Vector3.UnitZ), EulerAngles.ToRotation(back).AsVector3(Vector3.UnitZ));
        AssertNear(EulerAngles.ToRotation(degrees).AsVector3(Vector3.UnitY), EulerAngles.ToRotation(back).AsVector3(Vector3.UnitY));
        // The range includes both ends, so a full turn must read back as 0 and not as 360.
        Assert.All([back.X, back.Y, back.Z], a => Assert.InRange(a, 0f, 359.9999f));
    }

    [Fact]
    public void A_quarter_turn_about_y_turns_forward_into_right_and_negative_angles_normalise()
    {
        // Fixes the sense of rotation: a positive quarter turn about y carries +Z to +X, where the
        // opposite sense would give -X.
        AssertNear(Vector3.UnitX, EulerAngles.ToRotation(new Vector3(0, 90, 0)).AsVector3(Vector3.UnitZ));
        // A z angle of -90 comes back as 360 - 90 = 270.
        AssertNear(new Vector3(0, 0, 270), EulerAngles.FromRotation(EulerAngles.ToRotation(new Vector3(0, 0, -90))));
    }
}
