/*
 * Checks how a named resource group is loaded into the Game pool, one entry per frame, with a
 * callback after the last entry. Load adds a group and starts it, rig.Host.Step moves the frames
 * on, and Pooled and completions show how far the run has come. An entry's template path comes
 * from the object tables when its id is listed there, otherwise from its kind and name. A path
 * without a registered template ends the run: the callback is not called and the path is logged.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Holdem.Support;

namespace Client.Tests.Games.Holdem;

public sealed class ResourceGroupTests : IDisposable
{
    private readonly HoldemRig rig = new();
    private readonly FakeHoldemTemplates templates = new();
    /// <summary>
    /// Counts callback runs. The test class is created anew for each case, so it starts at zero.
    /// </summary>
    private int completions;

    public ResourceGroupTests()
    {
        foreach (var name in new[] { "First", "Second", "Third" })
        {
            rig.RegisterEmpty("Object/" + name);
        }

        // Replaces the game's tables with a fake, to which the path tests add rows before loading.
        rig.Context.Games.HoldemTemplates = templates;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// With the default id of 0 these tests get the path from kind and name, so "First" resolves to
    /// "Object/First".
    /// </summary>
    private static CCFResourceData Entry(string name, uint objectId = 0) => new(EResourceType.Object, EPoolType.Game, name, objectId);

    /// <summary>
    /// Only starts the run. Nothing is pooled until the first Step, so callers must step at least
    /// once per entry.
    /// </summary>
    private void Load(params CCFResourceData[] entries)
    {
        rig.Resources.ResourceGroups.Add(new ResourceGroup("Group", entries));
        rig.Resources.LoadResource("Group", () => completions++);
    }

    private bool Pooled(string name) => rig.Pools.PoolGame!.Contains(name);

    [Fact]
    public void Entries_load_one_per_frame_in_order_and_the_completion_runs_once_after_the_last()
    {
        Load(Entry("First"), Entry("Second"), Entry("Third"));

        var pooled = new List<int>();
        for (int frame = 0; frame < 5; frame++)
        {
            // Counted before the step, so frame 0 sees 0 entries, the next frames see 1, 2 and 3,
            // and the fifth shows that nothing more is added.
            pooled.Add(new[] { "First", "Second", "Third" }.Count(Pooled));
            rig.Host.Step();
        }

        Assert.Equal([0, 1, 2, 3, 3], pooled);
        Assert.Equal(1, completions);
        Assert.Equal("First", rig.Pools.Spawn(EPoolType.Game, "First")!.Name);
    }

    [Theory]
    [InlineData("Holba", true)]
    [InlineData("TexasHoldem", false)]
    public void At_a_holba_table_the_resource_manager_loads_the_holba_group_when_it_starts(string gameType, bool loaded)
    {
        // A second rig is left unbuilt so that the game type and the template are in place before
        // its resource manager starts and decides what to load.
        using var holba = new HoldemRig(build: false);
        ProjectManager.Instance.GameType = gameType;
        holba.RegisterEmpty("Object/HolbaDealer");
        holba.Build(new ResourceGroup("GameHolba", [Entry("HolbaDealer")]));
        holba.Host.Step(3);

        Assert.Equal(loaded, holba.Pools.PoolGame!.Contains("HolbaDealer"));
    }

    [Fact]
    public void A_key_no_group_has_does_nothing()
    {
        // An unknown key is not treated as an empty group, so its callback must not run either.
        rig.Resources.LoadResource("Unknown", () => completions++);
        rig.Host.Step(3);

        Assert.Equal(0, completions);
        Assert.Null(rig.Resources.GetResourceGroup("Unknown"));
    }

    [Fact]
    public void Loading_a_pooled_group_again_adds_no_sub_pool_and_completes_again()
    {
        Load(Entry("First"), Entry("Second"));
        rig.Host.Step(3);
        var first = rig.Pools.Spawn(EPoolType.Game, "First")!;
        rig.Pools.DeSpawn(EPoolType.Game, first);

        rig.Resources.LoadResource("Group", () => completions++);
        rig.Host.Step();
        // Entries that are already pooled still take their turn, so one frame is not enough to
        // complete the second run.
        Assert.Equal(1, completions);
        rig.Host.Step(2);

        Assert.Equal(2, completions);
        // Getting the very node that was parked proves that the second load did not replace the
        // sub pool.
        Assert.Same(first, rig.Pools.Spawn(EPoolType.Game, "First"));
    }

    [Fact]
    public void The_path_comes_from_the_object_tables_when_the_id_is_known_else_from_the_kind_folder()
    {
        // Id 5 leads to resource 9, which gives "TexasHoldem/Models/TableChip". Id 77 has no row,
        // so that entry falls back to "Object/Unlisted".
        templates.Objects.Add(new(5, 9));
        templates.Resources.Add(new(9, "Models", "TableChip"));
        rig.RegisterEmpty("TexasHoldem/Models/TableChip");
        rig.RegisterEmpty("Object/Unlisted");

        Load(Entry("ByTable", objectId: 5), Entry("Unlisted", objectId: 77), Entry("First"));
        rig.Host.Step(4);

        Assert.Equal(1, completions);
        Assert.True(Pooled("ByTable"));
        Assert.True(Pooled("Unlisted"));
        // The pooled object is named after the entry and not after the asset, since later spawns
        // ask for the entry's name.
        Assert.Equal("ByTable", rig.Pools.Spawn(EPoolType.Game, "ByTable")!.Name);
    }

    [Fact]
    public void A_missing_asset_ends_the_run_without_the_completion_logs_it_and_offers_the_title()
    {
        // The missing entry sits in the middle: what came before it stays pooled, and what follows
        // is not loaded.
        Load(Entry("First"), Entry("Missing"), Entry("Second"));
        rig.Host.Step(6);

        Assert.True(Pooled("First"));
        Assert.False(Pooled("Missing"));
        Assert.False(Pooled("Second"));
        Assert.Equal(0, completions);
        Assert.Contains(rig.Errors, line => line.Contains("Object/Missing", StringComparison.Ordinal));
        Assert.Equal("dont_destory_popup", Assert.Single(rig.Screens.Boxes).name);
    }

    [Theory]
    [InlineData("..", "First")]
    [InlineData("/Object", "First")]
    [InlineData("Object/../Object", "First")]
    public void A_table_row_naming_a_path_outside_the_registry_loads_nothing_and_is_logged(string folder, string name)
    {
        // What the row would name if its path were tidied or looked up on disk.
        File.WriteAllText(Path.Combine(rig.State.Folder, name), "not an asset");
        // Makes "First" a real template, so a path such as "TexasHoldem/../First" would hit it if
        // it were shortened. Lookup has to compare the path as written.
        rig.RegisterEmpty(name);
        templates.Objects.Add(new(3, 4));
        templates.Resources.Add(new(4, folder, name));

        Load(Entry("Row", objectId: 3));
        rig.Host.Step(3);

        Assert.False(Pooled("Row"));
        Assert.Equal(0, completions);
        // The log must show the path exactly as it was joined, with its dots and slashes intact.
        Assert.Contains(rig.Errors, line => line.Contains("TexasHoldem/" + folder + "/" + name, StringComparison.Ordinal));
    }

    [Fact]
    public void A_separator_inside_an_entry_name_loads_nothing_from_a_neighbouring_folder()
    {
        // The joined path is "Object/../Object/First". Shortened, it would be the registered
        // "Object/First", so a successful load would mean the path had been tidied.
        Load(Entry("../Object/First"));
        rig.Host.Step(3);

        Assert.Equal(0, completions);
        Assert.False(Pooled("../Object/First"));
        Assert.Contains(rig.Errors, line => line.Contains("Object/../Object/First", StringComparison.Ordinal));
    }
}
