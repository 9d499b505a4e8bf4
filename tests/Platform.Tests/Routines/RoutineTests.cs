/*
 * Pins down how routines, iterators that yield waits, are started, resumed and ended by a headless
 * world. Tests start them on a behaviour, step the host frame by frame and read counters or lists
 * that the iterators change through captured variables. Most use the shared host with frames of
 * 0.1 s; those that expect a warning or an error build their own host around a recording log.
 * Ending is covered from several sides: running out, being stopped, throwing, and losing the
 * owner's node.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Routines;

namespace Platform.Tests.Routines;

public class RoutineTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly Behaviour owner;

    public RoutineTests() => owner = host.World.CreateRoot("owner").AddBehaviour(new ActionBehaviour());

    public static TheoryData<string, float, int> TimedWaits => new()
    {
        // kind, time scale, frames of 0.1 s until the one-second wait resumes (0 = never within 30 frames)
        { "scaled", 1f, 10 },
        { "scaled", 0.5f, 20 },
        { "scaled", 0f, 0 },
        { "real", 1f, 10 },
        { "real", 0f, 10 },
    };

    [Theory]
    [MemberData(nameof(TimedWaits))]
    public void Scaled_waits_follow_the_time_scale_and_real_waits_ignore_it(string kind, float timeScale, int expectedFrame)
    {
        host.World.Time.TimeScale = timeScale;
        // The routine cannot see the loop's frame number, so it reports through this variable: 0
        // means still waiting, -1 means resumed during the step just taken. The loop then swaps -1
        // for the frame number, which also ends it. At time scale 0.5 a frame adds 0.05 s of
        // scaled time, so one second takes 20 frames.
        int resumedAt = 0;
        owner.StartRoutine(Steps());

        for (int frame = 1; frame <= 30 && resumedAt == 0; frame++)
        {
            host.Step();
            if (resumedAt == -1)
            {
                resumedAt = frame;
            }
        }

        Assert.Equal(expectedFrame, resumedAt);

        IEnumerator<Wait> Steps()
        {
            yield return kind == "scaled" ? Wait.ForSeconds(1f) : Wait.ForRealSeconds(1f);
            resumedAt = -1;
        }
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_every_wait_suspends_to_a_later_frame()
    {
        var log = new List<string>();
        var routine = owner.StartRoutine(Steps());
        Assert.Equal(["step 0"], log);

        // Neither a wait of zero seconds nor a condition that is already true lets the routine run
        // on at once. Each costs one frame, so the two waits need two steps.
        host.Step();
        Assert.Equal(["step 0", "after zero seconds"], log);
        host.Step();
        Assert.Equal(["step 0", "after zero seconds", "after true condition"], log);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            log.Add("step 0");
            yield return Wait.ForSeconds(0f);
            log.Add("after zero seconds");
            yield return Wait.Until(() => true);
            log.Add("after true condition");
        }
    }

    [Fact]
    public void A_routine_without_a_wait_finishes_inside_the_start_call()
    {
        var routine = owner.StartRoutine(Empty());
        Assert.True(routine.IsFinished);

        static IEnumerator<Wait> Empty()
        {
            yield break;
        }
    }

    [Fact]
    public void Routines_waiting_on_one_condition_resume_in_start_order_one_step_per_frame()
    {
        // Frame 1: "a" takes 1 and "b" takes 2. Frame 2: "a" takes 3 and empties the queue before
        // the condition of "b" is tested, so "b" stays suspended. Were all conditions tested
        // before any routine resumed, "b" would call Dequeue on an empty queue and throw.
        var queue = new Queue<int>([1, 2, 3]);
        var taken = new List<string>();
        owner.StartRoutine(Dispatch("a"));
        owner.StartRoutine(Dispatch("b"));

        host.Step();
        Assert.Equal(["a1", "b2"], taken);
        host.Step();
        Assert.Equal(["a1", "b2", "a3"], taken);

        IEnumerator<Wait> Dispatch(string name)
        {
            while (true)
            {
                yield return Wait.Until(() => queue.Count > 0);
                taken.Add(name + queue.Dequeue());
            }
        }
    }

    [Fact]
    public void Waiting_on_another_routine_resumes_after_it_ended_or_was_stopped()
    {
        bool resumed = false;
        // The inner routine never ends by itself, so the outer one can resume only through the
        // Stop call below. A routine can be yielded directly as a wait.
        var inner = owner.StartRoutine(Forever());
        owner.StartRoutine(Outer());
        host.Step(3);
        Assert.False(resumed);

        inner.Stop();
        host.Step();
        Assert.True(resumed);

        IEnumerator<Wait> Outer()
        {
            yield return inner;
            resumed = true;
        }
    }

    public static TheoryData<string> OwnerEndings => ["deactivate self", "deactivate parent", "destroy", "destroy now"];

    [Theory]
    [MemberData(nameof(OwnerEndings))]
    public void A_routine_stops_when_its_node_is_deactivated_or_destroyed(string ending)
    {
        var parent = host.World.CreateRoot("parent");
        var node = new Node("node", parent);
        var behaviour = node.AddBehaviour(new ActionBehaviour());
        int ticks = 0;
        var routine = behaviour.StartRoutine(Counting());
        // One step brings the routine to its second wait with one tick counted, so the ending
        // below hits a routine that is suspended, not one that has yet to run.
        host.Step();
        Assert.Equal(1, ticks);

        switch (ending)
        {
            case "deactivate self": node.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": node.Destroy(); break;
            default: node.DestroyNow(); break;
        }

        host.Step(3);
        // Both nodes are made active again to show that deactivation ended the routine for good
        // and did not just pause it: three more frames must add no tick.
        node.SetActive(true);
        parent.SetActive(true);
        host.Step(3);

        Assert.False(routine.IsRunning);
        // Destroy takes effect late enough for the routine to resume once more in the next frame,
        // giving a second tick. DestroyNow and both deactivations leave it no further step, so the
        // count stays at 1.
        Assert.Equal(ending == "destroy" ? 2 : 1, ticks);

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
    public void Disabling_only_the_behaviour_keeps_its_routines_running()
    {
        int ticks = 0;
        owner.StartRoutine(Counting());
        // The behaviour's own flag does not govern its routines. It is the node's active state
        // that ends them, so code that must halt a routine cannot rely on Enabled.
        owner.Enabled = false;
        host.Step(3);
        Assert.Equal(3, ticks);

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
    public void Starting_on_an_inactive_owner_is_refused_with_a_log_line()
    {
        var log = new RecordingLog();
        var quiet = new HeadlessHost(log);
        var node = quiet.World.CreateRoot("hidden");
        var behaviour = node.AddBehaviour(new ActionBehaviour());
        node.SetActive(false);

        // A refused start throws nothing and still returns a routine, one that is already
        // finished, so a caller can query it without a special case.
        var routine = behaviour.StartRoutine(Forever());

        Assert.True(routine.IsFinished);
        Assert.True(log.Contains(LogLevel.Warning, "refused"));
    }

    [Fact]
    public void A_step_that_throws_ends_only_that_routine_and_a_routine_can_stop_all_of_its_owner()
    {
        var log = new RecordingLog();
        var quiet = new HeadlessHost(log);
        var behaviour = quiet.World.CreateRoot("o").AddBehaviour(new ActionBehaviour());
        var failing = behaviour.StartRoutine(Failing());
        var survivor = behaviour.StartRoutine(Forever());
        // Both routines are suspended on a wait for the next frame. The failing one was started
        // first and throws first, yet the exception neither leaves Step nor keeps the survivor
        // from going on.
        quiet.Step();
        Assert.True(failing.IsFinished);
        Assert.True(survivor.IsRunning);
        Assert.True(log.Contains(LogLevel.Error, "bad step"));

        var stopper = behaviour.StartRoutine(StopEverything(behaviour));
        quiet.Step();
        Assert.False(survivor.IsRunning);
        Assert.False(stopper.IsRunning);

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("bad step");
        }

        static IEnumerator<Wait> StopEverything(Behaviour self)
        {
            yield return Wait.NextFrame;
            // Stopping from inside does not cut the current step short: the iterator's body runs
            // on to its next yield, and the stop means that it is not resumed from there.
            self.StopAllRoutines();
            yield return Wait.NextFrame;
            throw new InvalidOperationException("must not run after stopping itself");
        }
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_update_of_the_same_frame()
    {
        var journal = new List<string>();
        var node = host.World.CreateRoot("n");
        node.AddBehaviour(new HookRecorder(journal, "h"));
        // This step gets the recorder's creation, enabling and start entries out of the way.
        // Clearing the journal afterwards leaves just the hooks of the one frame under test.
        host.Step();
        journal.Clear();
        owner.StartRoutine(AtEnd());

        host.Step();

        Assert.Equal(["h:update", "h:late", "end of frame"], journal);

        IEnumerator<Wait> AtEnd()
        {
            // The routine starts between frames and suspends here. In the next step it resumes,
            // reaches the end-of-frame wait and resumes again within that same step, after the
            // late update.
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
            journal.Add("end of frame");
        }
    }

    /// <summary>
    /// Serves the tests that need a routine which ends only when something else ends it.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }
}
