/*
 * Checks how ObjectPool hands out nodes by template name, parks them when they come back and
 * reuses them. The constructor registers two templates: Chip, whose factory counts its runs in
 * built, and Hud, limited to one live instance. Tests tell reuse from building by comparing node
 * references and by that count.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Pooling;

namespace Platform.Tests.Pooling;

public class ObjectPoolTests
{
    private readonly HeadlessHost host = new();
    private readonly ObjectPool pool;
    private int built;

    public ObjectPoolTests()
    {
        pool = new ObjectPool("Game", host.World.CreateRoot("Pools"));
        pool.Add("Chip", new Template("Object/Chip", () =>
        {
            built++;
            var node = new Node("Chip");
            // The recorder gives the generic Spawn a behaviour to find on the chip.
            node.AddBehaviour(new HookRecorder());
            return node;
        }));
        pool.Add("Hud", new Template("CCFUIGroup/Hud", () => new Node("Hud")), maxLive: 1);
    }

    [Fact]
    public void A_returned_instance_is_parked_inactive_and_reused_before_a_new_one_is_built()
    {
        var table = host.World.CreateRoot("Table");
        var chip = pool.Spawn("Chip")!;
        Assert.True(chip.ActiveInHierarchy);
        Assert.Equal("Chip", chip.Name);
        // Moving the chip out of the pool's tree shows that Despawn brings it back under Root from
        // wherever it was put.
        chip.SetParent(table);

        pool.Despawn(chip);
        Assert.False(chip.ActiveSelf);
        Assert.Same(pool.Root, chip.Parent);
        Assert.Equal((0, 1), (pool.LiveCount("Chip"), pool.ParkedCount("Chip")));

        Assert.Same(chip, pool.Spawn("Chip"));
        Assert.True(chip.ActiveInHierarchy);
        Assert.NotSame(chip, pool.Spawn("Chip"));
        // The count is checked before the next line, because both chips are live by then and that
        // spawn builds a third.
        Assert.Equal(2, built);
        Assert.NotNull(pool.Spawn<HookRecorder>("Chip"));
    }

    [Fact]
    public void A_limited_template_refuses_a_second_live_instance_until_the_first_comes_back()
    {
        var hud = pool.Spawn("Hud");
        Assert.NotNull(hud);
        Assert.Null(pool.Spawn("Hud"));

        pool.Despawn(hud);
        Assert.Same(hud, pool.Spawn("Hud"));
    }

    /// <summary>
    /// A taken name makes Add return false, and the next spawn still runs the first factory, which
    /// raises built to 1. An unknown name gives null and leaves a warning in the log.
    /// </summary>
    [Fact]
    public void Unknown_names_spawn_nothing_and_a_template_added_twice_keeps_the_first()
    {
        Assert.Null(pool.Spawn("Dealer"));
        Assert.Null(pool.Spawn<HookRecorder>("Dealer"));
        Assert.False(pool.Add("Chip", new Template("Other/Chip", () => new Node("Other"))));
        pool.Spawn("Chip");
        Assert.Equal(1, built);
        Assert.True(((RecordingLog)host.World.Log).Contains(LogLevel.Warning, "'Dealer'"));
    }

    /// <summary>
    /// A foreign node keeps its parent and is not parked, so it can never be handed out as a chip.
    /// Null is accepted and does nothing.
    /// </summary>
    [Fact]
    public void Despawning_a_node_the_pool_did_not_make_only_deactivates_it()
    {
        var table = host.World.CreateRoot("Table");
        var seatPanel = new Node("SeatPanel", table);

        pool.Despawn(seatPanel);
        pool.Despawn(null);

        Assert.False(seatPanel.ActiveSelf);
        Assert.Same(table, seatPanel.Parent);
        Assert.Equal(0, pool.ParkedCount("Chip"));
    }

    /// <summary>
    /// If the second return parked the chip again, two later spawns would hand the same node to two
    /// owners, which the last assert rules out.
    /// </summary>
    [Fact]
    public void Returning_an_instance_twice_parks_it_once()
    {
        var chip = pool.Spawn("Chip")!;
        pool.Despawn(chip);
        pool.Despawn(chip);

        Assert.Equal(1, pool.ParkedCount("Chip"));
        Assert.Same(chip, pool.Spawn("Chip"));
        Assert.NotSame(chip, pool.Spawn("Chip"));
    }

    /// <summary>
    /// Covers destruction in both states: a live Hud must stop counting towards its limit of 1, and
    /// a parked Chip must be passed over when the next one is spawned.
    /// </summary>
    [Fact]
    public void An_instance_destroyed_elsewhere_is_not_reused_and_frees_its_place_under_the_limit()
    {
        var hud = pool.Spawn("Hud")!;
        hud.DestroyNow();
        Assert.NotNull(pool.Spawn("Hud"));

        var chip = pool.Spawn("Chip")!;
        pool.Despawn(chip);
        chip.DestroyNow();
        Assert.NotSame(chip, pool.Spawn("Chip"));
    }

    [Fact]
    public void Clearing_destroys_every_instance_it_made_and_forgets_the_templates()
    {
        var table = host.World.CreateRoot("Table");
        var outThere = pool.Spawn("Chip")!;
        // One instance lives under another parent and one is parked, so Clear has to reach more
        // than the nodes below Root.
        outThere.SetParent(table);
        var parked = pool.Spawn("Chip")!;
        pool.Despawn(parked);

        pool.Clear();
        // A frame runs before IsAlive is read, so the nodes need not be gone the moment Clear
        // returns.
        host.Step();

        Assert.False(outThere.IsAlive);
        Assert.False(parked.IsAlive);
        Assert.False(pool.Contains("Chip"));
        Assert.Null(pool.Spawn("Chip"));
        // Add returns true again because Clear has freed the name.
        Assert.True(pool.Add("Chip", new Template("Object/Chip", () => new Node("Chip"))));
    }
}
