/*
 * Pins down the order in which a behaviour's hooks fire as nodes are added, switched, destroyed
 * and shut down. HookRecorder writes "label:hook" entries into the shared journal, ActionBehaviour
 * runs a test's own delegate inside the frame, and each Step of the headless host runs one frame.
 * Most checks compare the whole journal, so an extra, missing or misplaced hook fails them. Some
 * tests clear it first to drop the start-up entries.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class BehaviourLifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    [Fact]
    public void Created_and_enabled_run_inside_the_add_and_started_comes_before_the_first_update()
    {
        var node = host.World.CreateRoot("root");
        node.AddBehaviour(new HookRecorder(journal, "a"));
        // Checked before any Step: these two hooks belong to the add itself, while started waits
        // for the first frame.
        Assert.Equal(["a:created", "a:enabled"], journal);

        host.Step();
        Assert.Equal(["a:created", "a:enabled", "a:started", "a:update", "a:late"], journal);
    }

    [Fact]
    public void A_node_built_inactive_gets_its_hooks_when_it_first_becomes_active()
    {
        var node = new Node("inactive");
        // The node is switched off before it gets its behaviour and joins the world, so it is
        // never active on the way in.
        node.SetActive(false);
        node.AddBehaviour(new HookRecorder(journal, "a"));
        host.World.Add(node);
        host.Step();
        Assert.Empty(journal);

        node.SetActive(true);
        Assert.Equal(["a:created", "a:enabled"], journal);
        host.Step();
        // Only the third entry is checked, because this recorder also notes its updates after it.
        Assert.Equal("a:started", journal[2]);
    }

    [Fact]
    public void Deactivating_an_ancestor_disables_descendants_and_reactivating_enables_them_without_a_second_start()
    {
        var root = host.World.CreateRoot("root");
        var child = new Node("child", root);
        child.AddBehaviour(new HookRecorder(journal, "c") { RecordUpdates = false });
        host.Step();

        root.SetActive(false);
        host.Step();
        root.SetActive(true);
        host.Step();

        // One started among two enabled entries: starting happens once in a lifetime, enabling on
        // each return.
        Assert.Equal(["c:created", "c:enabled", "c:started", "c:disabled", "c:enabled"], journal);
        // The child's own switch was never touched; only its ancestor's state kept it inactive.
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void Switching_only_the_behaviour_fires_its_hooks_and_stops_its_updates()
    {
        var recorder = host.World.CreateRoot("root").AddBehaviour(new HookRecorder(journal, "a"));
        host.Step();
        journal.Clear();

        recorder.Enabled = false;
        host.Step();
        recorder.Enabled = true;
        host.Step();

        // Two frames ran, but only the second left update and late entries, and no second started
        // appears.
        Assert.Equal(["a:disabled", "a:enabled", "a:update", "a:late"], journal);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_the_node_is_found_until_then()
    {
        var root = host.World.CreateRoot("root");
        var doomed = new Node("doomed", root);
        doomed.AddBehaviour(new HookRecorder(journal, "d") { RecordUpdates = false });
        var destroyer = root.AddBehaviour(new ActionBehaviour());
        bool foundAfterDestroy = false;
        // Destroying from inside an update shows the state in mid-frame: the node must still be
        // alive and searchable after the call, and gone once Step returns.
        destroyer.Update = () =>
        {
            doomed.Destroy();
            foundAfterDestroy = root.FindDescendant("doomed") == doomed && doomed.IsAlive;
            // Clears itself so the destroy is requested only once.
            destroyer.Update = null;
        };

        host.Step();

        Assert.True(foundAfterDestroy);
        Assert.False(doomed.IsAlive);
        Assert.Null(root.FindDescendant("doomed"));
        Assert.Equal(["d:created", "d:enabled", "d:started", "d:disabled", "d:destroyed"], journal);
    }

    [Fact]
    public void Destroy_now_detaches_at_once_so_a_search_loop_ends()
    {
        var root = host.World.CreateRoot("root");
        for (int i = 0; i < 3; i++)
        {
            _ = new Node("dup", root);
        }

        int removed = 0;
        // The loop ends only if each removed node vanishes from the search at once; a removal put
        // off to the frame's end would find the same node again without end.
        while (root.FindDescendant("dup") is { } dup)
        {
            dup.DestroyNow();
            removed++;
        }

        Assert.Equal(3, removed);
        Assert.Equal(0, root.ChildCount);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_loop_goes_on()
    {
        var log = new RecordingLog();
        var quietHost = new HeadlessHost(log);
        var root = quietHost.World.CreateRoot("root");
        root.AddBehaviour(new ActionBehaviour { Update = () => throw new InvalidOperationException("boom") });
        // Added after the throwing behaviour on the same node, so its update shows that the
        // failure stopped neither the node nor the frame.
        var after = root.AddBehaviour(new HookRecorder(journal, "after"));

        quietHost.Step();

        Assert.Contains("after:update", journal);
        Assert.True(log.Contains(LogLevel.Error, "boom"));
    }

    [Fact]
    public void Pause_and_quit_notices_reach_behaviours_of_active_nodes_and_quit_destroys_everything()
    {
        var root = host.World.CreateRoot("root");
        root.AddBehaviour(new HookRecorder(journal, "a") { RecordUpdates = false });
        var hidden = new Node("hidden", root);
        hidden.SetActive(false);
        hidden.AddBehaviour(new HookRecorder(journal, "h"));
        host.Step();
        journal.Clear();

        host.Loop.NotifyPause(true);
        host.Loop.Quit();

        // The hidden recorder leaves no entry at all: it was never active, so it was never created
        // or enabled and gets no closing hooks either. For the active one, quit comes before
        // disabled and destroyed.
        Assert.Equal(["a:pause True", "a:quit", "a:disabled", "a:destroyed"], journal);
        Assert.Empty(host.World.Roots);
    }
}
