/*
 * Checks how work from other threads reaches a behaviour on the main loop, through posts and
 * through handed-off tasks. The thread running the test plays the main loop: queued work runs
 * inside host.Step. Workers are joined before the step, so the results don't depend on timing.
 */
using Platform.Hosting;
using Platform.Routines;

namespace Platform.Tests.Core;

public class PostTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void A_behaviour_post_from_a_worker_runs_on_the_main_loop_in_the_next_frame()
    {
        var owner = host.World.CreateRoot("owner").AddBehaviour<ActionBehaviour>();
        int ranOn = 0;
        var worker = new Thread(() => owner.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)), "the worker thread did not end");
        // The worker has ended, yet the value is still 0: posting only queues the action.
        Assert.Equal(0, ranOn);

        host.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void A_post_dies_with_its_behaviour()
    {
        var owner = host.World.CreateRoot("owner").AddBehaviour<ActionBehaviour>();
        bool ran = false;
        // Queued while the behaviour lives, but its node is gone before the step that would run
        // it.
        owner.Post(() => ran = true);
        owner.Node.DestroyNow();

        host.Step();
        // Posting to a destroyed behaviour neither throws nor runs the action.
        owner.Post(() => ran = true);
        host.Step();

        Assert.False(ran);
    }

    [Fact]
    public void A_routine_resumes_on_a_handed_off_result_and_reads_it_on_the_main_loop()
    {
        var owner = host.World.CreateRoot("owner").AddBehaviour<ActionBehaviour>();
        var result = new TaskCompletionSource<int>();
        var read = new List<int>();
        owner.StartRoutine(Read(owner.HandOff(result.Task), read));
        host.Step(3);
        Assert.Empty(read);

        var worker = new Thread(() => result.SetResult(42));
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)), "the worker thread did not end");
        host.Step(2);

        Assert.Equal([42], read);
    }

    [Fact]
    public void A_failure_of_the_handed_off_work_is_thrown_where_the_value_is_read()
    {
        var owner = host.World.CreateRoot("owner").AddBehaviour<ActionBehaviour>();
        // The task has already failed here; the error waits in the handoff until Value is read,
        // and arrives as the IOException itself, unwrapped.
        var handoff = owner.HandOff(Task.FromException<int>(new IOException("disk gone")));
        host.Step();

        Assert.True(handoff.IsFinished);
        Assert.Equal("disk gone", Assert.Throws<IOException>(() => handoff.Value).Message);
    }

    /// <summary>
    /// Suspends until the handoff finishes, then reads it once, so the list holds a single entry.
    /// </summary>
    private static IEnumerator<Wait> Read(Handoff<int> handoff, List<int> read)
    {
        yield return Wait.For(handoff);
        read.Add(handoff.Value);
    }
}
