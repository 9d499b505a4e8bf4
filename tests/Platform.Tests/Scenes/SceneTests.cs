/*
 * Exercises scene registration, loading and switching in a headless world. The constructor
 * registers two small scenes whose recorders write their lifecycle hooks to a shared journal, and
 * tests compare its order with the loaded notices they add themselves. Loads are requested on the
 * world's scene service and take effect as the host is stepped, so a test can look at the state
 * before, during and after a switch. Further scenes with a preparation task or with a build in
 * parts are registered by the tests that need them.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Routines;
using Platform.Scenes;

namespace Platform.Tests.Scenes;

public class SceneTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public SceneTests()
    {
        // Update entries are switched off so that the journal holds only lifecycle hooks and exact
        // comparisons do not depend on how many frames ran. The build index lets a scene be loaded
        // by number as well as by name.
        host.World.Scenes.Register("0.GRADE", w => w.CreateRoot("splash").AddBehaviour(new HookRecorder(journal, "splash") { RecordUpdates = false }), buildIndex: 0);
        host.World.Scenes.RegisterAlias("0.Grade", "0.GRADE");
        host.World.Scenes.Register("1.Title", w => w.CreateRoot("title").AddBehaviour(new HookRecorder(journal, "title") { RecordUpdates = false }), buildIndex: 1);
    }

    [Fact]
    public void A_load_switches_at_the_end_of_the_frame_and_the_notice_comes_between_enabled_and_started()
    {
        host.World.Scenes.SceneLoaded += scene => journal.Add($"loaded {scene.Name}");
        host.LoadScene("0.Grade");
        // The load was asked for by alias, yet the active scene reports its registered name. Code
        // that compares scene names must use that one.
        Assert.Equal(new SceneInfo("0.GRADE", 0), host.World.Scenes.Active);

        host.World.Scenes.Load(1);
        // Load only records the request. The old scene's nodes can still be found until the step
        // ends.
        Assert.NotNull(host.World.FindByPath("splash"));
        host.Step();

        Assert.Null(host.World.FindByPath("splash"));
        Assert.Equal("1.Title", host.World.Scenes.Active.Name);
        // The old scene is disabled and destroyed before the new one is created. No
        // "title:started" follows, because the start hook comes after the notice and the journal
        // is read before another frame has run.
        Assert.Equal(
            ["splash:created", "splash:enabled", "loaded 0.GRADE", "splash:started", "splash:disabled", "splash:destroyed", "title:created", "title:enabled", "loaded 1.Title"],
            journal);
    }

    [Fact]
    public void A_persistent_node_and_its_routines_survive_a_scene_load()
    {
        host.LoadScene("0.GRADE");
        var manager = host.World.CreateRoot("NetworkManager");
        manager.MarkPersistent();
        var behaviour = manager.AddBehaviour(new ActionBehaviour());
        int ticks = 0;
        var routine = behaviour.StartRoutine(Counting());

        host.LoadScene("1.Title");
        host.Step();

        Assert.True(manager.IsAlive);
        Assert.True(routine.IsRunning);
        // One tick comes from the frame that LoadScene runs and one from the explicit step, so the
        // routine missed no frame over the switch.
        Assert.Equal(2, ticks);
        Assert.Equal(["NetworkManager", "title"], host.World.Roots.Select(r => r.Name));

        IEnumerator<Wait> Counting()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                ticks++;
            }
        }
    }

    [Fact]
    public void A_held_load_waits_at_ninety_percent_until_its_activation_is_allowed()
    {
        host.LoadScene("0.GRADE");
        var load = host.World.Scenes.LoadAsync("1.Title", allowActivation: false);
        Assert.Equal(0f, load.Progress);

        // More steps than the load needs: progress must stop at the ready mark and the old scene
        // must stay active, however many frames pass.
        host.Step(3);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("0.GRADE", host.World.Scenes.Active.Name);

        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("1.Title", host.World.Scenes.Active.Name);
    }

    [Fact]
    public void A_loader_routine_on_a_persistent_node_allows_activation_once_ready_and_outlives_the_scene()
    {
        host.LoadScene("0.GRADE");
        var loader = host.World.CreateRoot("LoadSceneManager");
        // The switch destroys the old scene's nodes and ends their routines. Without this mark the
        // loader would be lost halfway and never set its flag.
        loader.MarkPersistent();
        bool finished = false;
        loader.AddBehaviour(new ActionBehaviour()).StartRoutine(Load());

        Assert.True(host.StepUntil(() => finished, maxFrames: 10));
        Assert.Equal("1.Title", host.World.Scenes.Active.Name);

        IEnumerator<Wait> Load()
        {
            var load = host.World.Scenes.LoadAsync("1.Title", allowActivation: false);
            // The loop polls progress because a held load is not done until activation is allowed.
            // Waiting for the load itself before setting AllowActivation would never end.
            while (load.Progress < SceneLoad.ReadyProgress)
            {
                yield return Wait.NextFrame;
            }

            load.AllowActivation = true;
            yield return Wait.For(load);
            finished = true;
        }
    }

    [Fact]
    public void A_prepared_scene_switches_once_its_preparation_ended_and_holds_the_loads_behind_it()
    {
        // Gives the test control over when the preparation ends: its task stays incomplete until
        // SetResult is called.
        var painted = new TaskCompletionSource();
        int started = 0;
        host.World.Scenes.Register("Table", w => w.CreateRoot("table").AddBehaviour(new HookRecorder(journal, "table") { RecordUpdates = false }));
        host.World.Scenes.Prepare("Table", _ =>
        {
            started++;
            return painted.Task;
        });
        host.LoadScene("0.GRADE");

        var table = host.World.Scenes.Load("Table");
        var title = host.World.Scenes.Load("1.Title");
        // Five frames show that the preparation is started once and not again in each frame that
        // waits for it. The title load has nothing to wait for itself, but must not overtake the
        // one ahead of it.
        host.Step(5);

        Assert.Equal(1, started);
        Assert.Equal("0.GRADE", host.World.Scenes.Active.Name);
        Assert.True(table.Progress < SceneLoad.ReadyProgress);
        Assert.False(title.IsDone);

        painted.SetResult();
        // A single step completes both loads, so the table scene is built and replaced within it.
        // The active scene alone would not show that, hence the journal check on the order of
        // creation.
        host.Step();

        Assert.True(table.IsDone);
        Assert.True(title.IsDone);
        Assert.Equal("1.Title", host.World.Scenes.Active.Name);
        Assert.True(journal.IndexOf("table:created") < journal.IndexOf("title:created"));
    }

    // However its preparation goes wrong, the scene is still built: at once, or after ten seconds of real time.
    [Theory]
    [InlineData("throws when started", 0.0, true)]
    [InlineData("fails", 0.0, true)]
    [InlineData("never ends", 9.5, false)]
    [InlineData("never ends", 10.5, true)]
    public void A_preparation_that_goes_wrong_still_lets_its_scene_build(string how, double realSeconds, bool built)
    {
        host.World.Scenes.Register("Table", w => w.CreateRoot("table"));
        // Covers an exception thrown before any task exists, a task that has already failed and a
        // task that never completes. The first two need no time to pass; the last is given up only
        // at the limit, which 9.5 s falls short of and 10.5 s exceeds.
        host.World.Scenes.Prepare("Table", _ => how switch
        {
            "throws when started" => throw new InvalidOperationException("no felt"),
            "fails" => Task.FromException(new InvalidOperationException("no felt")),
            _ => new TaskCompletionSource().Task,
        });
        host.LoadScene("0.GRADE");

        host.World.Scenes.Load("Table");
        host.Step();
        host.AdvanceRealTime(realSeconds);
        host.Step();

        Assert.Equal(built ? "Table" : "0.GRADE", host.World.Scenes.Active.Name);
    }

    // Three parts: built one a frame where the world builds so, all in the switch's frame where not. Either way the
    // notice follows the last part and a load asked for meanwhile switches only after it.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_scene_in_parts_builds_a_part_a_frame_only_where_the_world_builds_so(bool inParts, int frames)
    {
        host.World.Scenes.BuildsInParts = inParts;
        host.World.Scenes.RegisterInParts("Lobby", world => ThreeParts(world, fails: false));
        host.World.Scenes.SceneLoaded += scene => journal.Add($"loaded {scene.Name}");
        host.LoadScene("0.GRADE");

        // The second load is requested while the first is pending, to check that it cannot replace
        // a scene that is only partly built.
        var lobby = host.World.Scenes.Load("Lobby");
        var title = host.World.Scenes.Load("1.Title");
        host.Step();
        Assert.Equal(inParts, host.World.Scenes.IsBuilding);
        // Starts at 1 for the step already taken. When the scene is built at once the loop is
        // skipped and the count stays 1; in parts, two more steps make it 3. The bound of 10 keeps
        // a build that never finishes from hanging the test.
        int stepped = 1;
        while (!lobby.IsDone && stepped < 10)
        {
            Assert.Equal("Lobby", host.World.Scenes.Active.Name);
            Assert.False(title.IsDone);
            host.Step();
            stepped++;
        }

        Assert.Equal(frames, stepped);
        Assert.False(host.World.Scenes.IsBuilding);
        // Skips the first scene's entries, then keeps just enabling and notices. Four entries are
        // taken because those of the title scene may already follow.
        Assert.Equal(["part 1:enabled", "part 2:enabled", "part 3:enabled", "loaded Lobby"], journal.SkipWhile(entry => entry != "part 1:enabled").Where(entry => entry.EndsWith(":enabled", StringComparison.Ordinal) || entry.StartsWith("loaded", StringComparison.Ordinal)).Take(4));
        host.StepUntil(() => title.IsDone, 3);
        Assert.True(journal.IndexOf("loaded Lobby") < journal.IndexOf("title:created"));
    }

    [Fact]
    public void A_part_that_throws_ends_the_build_with_the_error_logged_and_the_notice_raised()
    {
        var log = new RecordingLog();
        var quiet = new HeadlessHost(log);
        quiet.World.Scenes.BuildsInParts = true;
        quiet.World.Scenes.RegisterInParts("Lobby", world => ThreeParts(world, fails: true));
        var loaded = new List<string>();
        quiet.World.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);

        // The build breaks off in its second part, yet the load still counts as done and its
        // notice is raised, so code waiting for either is not left hanging. The scene stays as far
        // as it got, without part 3.
        var lobby = quiet.World.Scenes.Load("Lobby");
        quiet.StepUntil(() => lobby.IsDone, 10);

        Assert.True(lobby.IsDone);
        Assert.Equal(["Lobby"], loaded);
        Assert.Null(quiet.World.FindByPath("part 3"));
        Assert.True(log.Contains(LogLevel.Error, "no felt"));
    }

    /// <summary>
    /// Each stretch of code up to a yield is one part, and it runs only when the caller asks for
    /// the next element. With fails set, the exception therefore comes out while the second part is
    /// being built, after its node was created.
    /// </summary>
    private IEnumerable<string> ThreeParts(World world, bool fails)
    {
        world.CreateRoot("part 1").AddBehaviour(new HookRecorder(journal, "part 1") { RecordUpdates = false });
        yield return "first";
        world.CreateRoot("part 2").AddBehaviour(new HookRecorder(journal, "part 2") { RecordUpdates = false });
        if (fails) throw new InvalidOperationException("no felt");
        yield return "second";
        world.CreateRoot("part 3").AddBehaviour(new HookRecorder(journal, "part 3") { RecordUpdates = false });
    }

    [Fact]
    public void An_unknown_scene_is_a_reported_failure()
    {
        var log = new RecordingLog();
        var quiet = new HeadlessHost(log);

        // The failure is known as soon as Load returns, without a step. The load is done as well
        // as failed, so a caller that waits for IsDone must also look at Failed.
        var load = quiet.World.Scenes.Load("Nowhere");

        Assert.True(load.Failed);
        Assert.True(load.IsDone);
        Assert.True(log.Contains(LogLevel.Error, "Nowhere"));
    }
}
