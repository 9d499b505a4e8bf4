/*
 * Checks that World.Current names the right world while its code runs and is restored afterwards.
 * A frame makes its host's world current by itself; Enter does so by hand and gives a scope whose
 * disposal brings back the previous one. The value is kept per thread, and a world may be entered
 * only by its owning thread, so several tests run hosts or probes on threads of their own.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class CurrentWorldTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Every_phase_of_a_frame_and_the_scene_build_run_with_their_world_current_and_none_is_left_after()
    {
        var seen = new List<(string Phase, World? World)>();
        host.World.Scenes.Register("Table", world => seen.Add(("build", World.Current)));
        host.World.CreateRoot("probe").AddBehaviour(new ActionBehaviour
        {
            Started = () => seen.Add(("start", World.Current)),
            Update = () => seen.Add(("update", World.Current)),
        });
        host.World.Dispatcher.Post(() => seen.Add(("posted", World.Current)));
        host.Recorder = new RecordingDrawContext();

        // Posted work runs first, then start and update, and the scene is built last. The pause
        // notice comes outside that frame and must also leave no world current.
        host.LoadScene("Table");
        host.Loop.NotifyPause(true);

        Assert.Null(World.Current);
        Assert.Equal(["posted", "start", "update", "build"], seen.Select(s => s.Phase));
        Assert.All(seen, s => Assert.Same(host.World, s.World));
    }

    [Fact]
    public void An_entered_world_is_current_until_its_scope_ends_and_the_one_before_comes_back()
    {
        var other = new HeadlessHost();
        using (host.World.Enter())
        {
            using (other.World.Enter())
            {
                Assert.Same(other.World, World.Current);
                // Step enters a world that is already current; on return it must restore that
                // world, not clear it.
                other.Step();
                Assert.Same(other.World, World.Current);
            }

            Assert.Same(host.World, World.Current);
        }

        Assert.Null(World.Current);
    }

    [Fact]
    public void Two_hosts_on_two_threads_each_see_only_their_own_world_and_a_worker_sees_none()
    {
        var seenByWorker = new List<World?>();
        var failures = new List<string>();
        void RunOwnHost()
        {
            // Built inside the thread that steps it, since a world can be entered only by its
            // owner.
            var own = new HeadlessHost();
            own.World.CreateRoot("probe").AddBehaviour(new ActionBehaviour
            {
                Update = () =>
                {
                    if (!ReferenceEquals(World.Current, own.World))
                    {
                        // Both host threads share this list, and List does not allow concurrent
                        // adds.
                        lock (failures)
                        {
                            failures.Add($"thread {Environment.CurrentManagedThreadId} saw another world");
                        }
                    }
                },
            });
            own.Step(200);
        }

        var first = new Thread(RunOwnHost);
        var second = new Thread(RunOwnHost);
        var worker = new Thread(() => seenByWorker.Add(World.Current));
        // The test thread holds a world open while the others run, so a value shared between
        // threads would show up in the worker, which must see null.
        using (host.World.Enter())
        {
            first.Start();
            second.Start();
            worker.Start();
            // A bounded join turns a hang into a failure, and the lists are read only after all
            // three threads have ended.
            Assert.True(first.Join(TimeSpan.FromSeconds(10)), "the first thread did not end");
            Assert.True(second.Join(TimeSpan.FromSeconds(10)), "the second thread did not end");
            Assert.True(worker.Join(TimeSpan.FromSeconds(10)), "the worker thread did not end");
        }

        Assert.Empty(failures);
        Assert.Equal([null], seenByWorker);
    }

    [Fact]
    public void Only_the_thread_that_owns_a_world_may_enter_it()
    {
        Exception? caught = null;
        // The exception is caught on the worker and handed over, because one left unhandled on a
        // thread would end the test process.
        var worker = new Thread(() => caught = Record.Exception(() => host.World.Enter()));
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)), "the worker thread did not end");

        Assert.IsType<InvalidOperationException>(caught);
    }
}
