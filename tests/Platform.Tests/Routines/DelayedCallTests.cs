/*
 * Checks named delayed and repeating calls on a behaviour by stepping a headless world in frames
 * of 0.1 s. The callbacks append to one list, so its contents after a given number of steps show
 * which calls ran and in what order. xUnit builds a new instance for each test, which gives every
 * test a fresh world, owner and list.
 */
using Platform.Hosting;

namespace Platform.Tests.Routines;

public class DelayedCallTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly ActionBehaviour owner;
    private readonly List<string> calls = [];

    public DelayedCallTests() => owner = host.World.CreateRoot("owner").AddBehaviour(new ActionBehaviour());

    [Fact]
    public void Scheduling_a_pending_name_replaces_the_pending_call()
    {
        owner.CallLater("ChangePWConfirm", 0.3f, () => calls.Add("first"));
        host.Step();
        owner.CallLater("ChangePWConfirm", 0.3f, () => calls.Add("second"));
        // The first call would have been due at frame 3, which these steps reach. The second was
        // scheduled after frame 1, so its 0.3 s end at frame 4.
        host.Step(2);
        Assert.Empty(calls);
        Assert.True(owner.IsCallPending("ChangePWConfirm"));

        host.Step();
        Assert.Equal(["second"], calls);
        Assert.False(owner.IsCallPending("ChangePWConfirm"));
    }

    [Fact]
    public void Different_names_are_independent_and_cancel_takes_one_or_all()
    {
        owner.CallLater("a", 0.1f, () => calls.Add("a"));
        owner.CallLater("b", 0.1f, () => calls.Add("b"));
        owner.CallLater("c", 0.1f, () => calls.Add("c"));
        owner.CancelCall("b");
        host.Step();
        Assert.Equal(["a", "c"], calls);

        owner.CallLater("d", 0.1f, () => calls.Add("d"));
        owner.CancelAllCalls();
        host.Step(3);
        Assert.Equal(["a", "c"], calls);
    }

    [Fact]
    public void A_repeating_call_runs_after_its_first_delay_then_every_period_and_stops_at_time_scale_zero()
    {
        owner.CallRepeating("invoke_PlayTime", 0.5f, 0.2f, () => calls.Add($"{host.World.Time.FrameCount}"));
        host.Step(9);
        // 0.5 s is five frames and 0.2 s is two, hence frames 5, 7 and 9.
        Assert.Equal(["5", "7", "9"], calls);

        host.World.Time.TimeScale = 0f;
        host.Step(10);
        Assert.Equal(3, calls.Count);
        owner.CancelCall("invoke_PlayTime");
    }

    [Fact]
    public void Delayed_calls_go_on_while_the_node_is_inactive_and_die_with_it()
    {
        owner.CallLater("a", 0.2f, () => calls.Add("a"));
        owner.CallLater("b", 0.5f, () => calls.Add("b"));
        owner.Node.SetActive(false);
        host.Step(2);
        Assert.Equal(["a"], calls);

        owner.Node.Destroy();
        host.Step(5);
        Assert.Equal(["a"], calls);
    }
}
